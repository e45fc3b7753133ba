using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Varkent.Game.Tests.Desktop;

/// <summary>The built program in a real window, driven by real X input.</summary>
public sealed partial class WindowTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>The boot screen's tap-to-play button at 1280×720.</summary>
    private const int TapX = 640;
    private const int TapY = 589;

    private readonly VirtualScreen screen = new();

    private string Log => screen.Read(Path.Combine("logs", "varkent.log"));

    public void Dispose() => screen.Dispose();

    [Fact]
    public void A_click_on_the_boot_screen_lets_the_menu_in_and_a_terminated_game_keeps_its_profile()
    {
        var game = screen.StartGame();
        string window = WindowOf(game);
        game.Until(() => FirstFrame.IsMatch(Log));
        output.WriteLine(FirstFrame.Match(Log).Value);

        game.Until(() =>
        {
            screen.Start("xdotool", "mousemove", "--window", window, $"{TapX}", $"{TapY}", "click", "1").Finish();
            return screen.Read("analytics.jsonl").Contains("\"event\":\"firstloadingcomplete\"");
        });
        game.Until(() => screen.Read("profile.json").Contains("IsFirtsTime"));

        Process.Start("kill", ["-TERM", $"{game.Id}"]).WaitForExit();
        var (exitCode, _, errors) = game.Finish();
        Assert.Equal(0, exitCode);
        Assert.DoesNotContain("crash", errors);
        var profile = StoreContents.Parse(File.ReadAllBytes(Path.Combine(screen.Folder, "profile.json")));
        Assert.Equal((1, 500), (profile.Ints["IsFirtsTime"], profile.Ints["TotalCoin"]));
    }

    [Fact]
    public void A_killed_game_leaves_a_whole_profile_and_the_folder_free_for_the_next()
    {
        var game = screen.StartGame("--quick-boot");
        game.Until(() => screen.Read("profile.json").Contains("IsFirtsTime"));
        Process.Start("kill", ["-KILL", $"{game.Id}"]).WaitForExit();
        Assert.NotEqual(0, game.Finish().ExitCode);

        var next = screen.StartGame("--quick-boot");
        WindowOf(next);
        next.Until(() => FirstFrame.Matches(Log).Count == 2);
        var profile = StoreContents.Parse(File.ReadAllBytes(Path.Combine(screen.Folder, "profile.json")));
        Assert.Equal((1, 500), (profile.Ints["IsFirtsTime"], profile.Ints["TotalCoin"]));
        Assert.Empty(Directory.GetFiles(screen.Folder, "*unreadable*"));
    }

    [Theory]
    [InlineData("no display", "There is no display to open a window on.")]
    [InlineData("old OpenGL", "OpenGL 3.3 is not available")]
    [InlineData("--size 5x5", "--size must be between 640x360 and 7680x4320, not '5x5'.")]
    [InlineData("--sound off", "Unrecognized command or argument '--sound'")]
    [InlineData(
        "settings {\"ads\": {\"primaryFill\": \"yes\"}}",
        "settings.json is malformed (line 1, at $.ads.primaryFill)"
    )]
    [InlineData(
        "settings {\"links\": {\"store\": \"file:///etc/passwd\"}}",
        "links.store must be an http or https address"
    )]
    [InlineData("settings {\"timeServiceHost\": \"a b/c\"", "settings.json is malformed")]
    [InlineData("a second game", "The game is already running with the data folder")]
    public void A_game_that_cannot_start_says_why_in_one_line_and_fails(string trouble, string cause)
    {
        string[] options = [];
        if (trouble == "no display")
            screen.Variables["DISPLAY"] = null;
        else if (trouble == "old OpenGL")
            screen.Variables["MESA_GL_VERSION_OVERRIDE"] = "3.0";
        else if (trouble.StartsWith("settings "))
            File.WriteAllText(Path.Combine(screen.Folder, "settings.json"), trouble["settings ".Length..]);
        else if (trouble == "a second game")
            WindowOf(screen.StartGame());
        else
            options = trouble.Split(' ');

        var (exitCode, said, errors) = screen.StartGame(options).Finish();
        Assert.Equal(2, exitCode);
        Assert.Empty(said);
        string line = Assert.Single(
            errors.Split('\n', StringSplitOptions.RemoveEmptyEntries),
            line => !line.StartsWith("ALSA lib")
        );
        Assert.StartsWith("Varkent can't start. ", line);
        Assert.Contains(cause, line);
    }

    [Fact]
    public void Without_the_game_font_the_nearest_is_used_and_the_log_names_the_package()
    {
        string config = Path.Combine(screen.Folder, "fonts.conf");
        File.WriteAllText(
            config,
            $"""
            <?xml version="1.0"?>
            <fontconfig>
              <dir>/usr/share/fonts/opentype/noto</dir>
              <cachedir>{Path.Combine(screen.Folder, "font-cache")}</cachedir>
            </fontconfig>
            """
        );
        screen.Variables["FONTCONFIG_FILE"] = config;
        var game = screen.StartGame();
        game.Until(() => FirstFrame.IsMatch(Log));
        Assert.Contains("The font Roboto Condensed is missing, so Noto Sans CJK", Log);
        Assert.Contains("Install fonts-roboto-unhinted.", Log);
    }

    private static Regex FirstFrame => FirstFramePattern();

    [GeneratedRegex(@"The first frame was on screen \d+ ms after the program started\.")]
    private static partial Regex FirstFramePattern();

    private string WindowOf(VirtualScreen.Running game)
    {
        string window = "";
        game.Until(() =>
        {
            var (_, found, _) = screen.Start("xdotool", "search", "--onlyvisible", "--name", "^Varkent$").Finish();
            window = found.Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault() ?? "";
            return window != "";
        });
        return window;
    }
}
