/*
 * Launches the built game as a separate process on its own X display and checks its exit code, its
 * terminal output and its window or message box. A case first prepares the environment variables
 * or the files in the data folder, then starts the game, because both have to be in place when the
 * process begins. Cases that need a running game wait for a window, a box or a log line before
 * acting on it. Finish then waits for the exit and hands back the code and both streams.
 */
using System.Diagnostics;

namespace Varkent.Game.Tests.Desktop;

/// <summary>How the built program starts, or says why it can't.</summary>
public sealed class StartUpTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so no display, folder or variable carries over
    /// from one to the next.
    /// </summary>
    private readonly VirtualScreen screen = new();

    public void Dispose() => screen.Dispose();

    [Theory]
    [InlineData("no display", "There is no display to open a window on.")]
    [InlineData("old OpenGL", "OpenGL 3.3 is not available")]
    [InlineData("--size 5x5", "--size must be between 640x360 and 7680x4320, not '5x5'.")]
    [InlineData("--sound off", "Unrecognized command or argument '--sound'")]
    [InlineData(
        "settings {\"ads\": {\"primaryFill\": \"yes\"}}",
        "settings.json is malformed (line 1, at $.ads.primaryFill)"
    )]
    [InlineData("a second game", "The game is already running with the data folder")]
    public void A_game_that_cannot_start_says_why_in_one_line_and_fails(string trouble, string cause)
    {
        // Stays empty unless the trouble matches none of the branches below and is itself a
        // command line: "--size 5x5" becomes "--size" and "5x5".
        string[] options = [];
        // Start writes DISPLAY first and applies Variables after it, so a null here takes the
        // display away again.
        if (trouble == "no display")
            (screen.Variables["DISPLAY"], screen.Variables["CI"]) = (null, null);
        else if (trouble == "old OpenGL")
            screen.Variables["MESA_GL_VERSION_OVERRIDE"] = "3.0";
        else if (trouble.StartsWith("settings "))
            File.WriteAllText(Path.Combine(screen.Folder, "settings.json"), trouble["settings ".Length..]);
        else if (trouble == "a second game")
            screen.WindowOf(screen.StartGame());
        else
            options = trouble.Split(' ');

        // For "a second game" this is the second launch on the same folder. The first one's window
        // was already visible, and Dispose ends it.
        var (exitCode, said, errors) = screen.StartGame(options).Finish();
        Assert.Equal(2, exitCode);
        Assert.Empty(said);
        // Dropping empty entries removes the one after the final line break; a second line of text
        // would still fail Single.
        string line = Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("Varkent can't start. ", line);
        Assert.Contains(cause, line);
    }

    [Theory]
    [InlineData(null, null)]
    [InlineData("wayland-0", null)]
    [InlineData("wayland-0", "run/user")]
    public void Without_a_desktop_session_the_window_opens_with_nothing_said_on_the_terminal(
        string? waylandDisplay,
        string? runtimeFolder
    )
    {
        (screen.Variables["WAYLAND_DISPLAY"], screen.Variables["XDG_RUNTIME_DIR"]) = (waylandDisplay, runtimeFolder);
        var game = screen.StartGame();
        game.Until(() => VirtualScreen.FirstFrame.IsMatch(screen.Log));
        // Process.Kill would send a signal that no program can handle; TERM lets the game end by
        // itself with code 0.
        Process.Start("kill", ["-TERM", $"{game.Id}"]).WaitForExit();
        var (exitCode, said, errors) = game.Finish();
        Assert.Equal((0, "", ""), (exitCode, said, errors));
    }

    [Theory]
    [InlineData(new string[0], "960x540")]
    [InlineData(new[] { "--size", "854x480" }, "854x480")]
    public void The_window_opens_at_the_size_saved_in_the_settings_unless_the_command_line_says_another(
        string[] options,
        string size
    )
    {
        File.WriteAllText(
            Path.Combine(screen.Folder, "profile.json"),
            """{"ints": {}, "floats": {}, "strings": {"Resolution": "960x540"}}"""
        );
        var game = screen.StartGame(options);
        string window = screen.WindowOf(game);
        var (_, geometry, _) = screen.Start("xdotool", "getwindowgeometry", window).Finish();
        Assert.Contains($"Geometry: {size}", geometry);
    }

    [Fact]
    public void With_a_display_the_reason_is_also_shown_in_a_box_and_the_game_ends_when_it_is_closed()
    {
        File.WriteAllText(Path.Combine(screen.Folder, "settings.json"), """{"links": {"store": 5}}""");
        // The screen sets CI by default to say that nobody can close a box, so it has to go before
        // the start.
        screen.Variables["CI"] = null;
        var game = screen.StartGame();
        string box = screen.BoxOf(game, "Varkent can't start");
        // Read gives an empty string for a missing file, so this holds when no profile was written
        // while the box is open.
        Assert.Equal("", screen.Read("profile.json"));

        // No window manager was started to give the box the keyboard, so the pointer is put inside
        // it before Return is pressed.
        screen.Start("xdotool", "mousemove", "--window", box, "20", "20", "key", "Return").Finish();
        var (exitCode, _, errors) = game.Finish();
        Assert.Equal(2, exitCode);
        Assert.StartsWith("Varkent can't start. ", errors);
        Assert.Contains("settings.json is malformed (line 1, at $.links.store)", errors);
    }
}
