/*
 * Starts the built game on a virtual screen and ends it by a kill, by closing its window, and by a
 * polite signal while its log has no room. Each test first waits until the profile on disk holds a
 * known key, since ending the game sooner would leave nothing to check. It then ends the game,
 * reads the exit code and parses the profile from the screen's folder, which the next start
 * shares.
 */
using System.Diagnostics;

namespace Varkent.Game.Tests.Desktop;

/// <summary>How the built program ends, and what it leaves for the next start.</summary>
public sealed class ShutDownTests : IDisposable
{
    private readonly VirtualScreen screen = new();

    public void Dispose() => screen.Dispose();

    [Fact]
    public void A_killed_game_leaves_a_whole_profile_and_the_folder_free_for_the_next()
    {
        var game = screen.StartGame("--quick-boot");
        game.Until(() => screen.Read("profile.json").Contains("IsFirtsTime"));
        // KILL can't be caught, so no code of the game runs at its end: the profile must already
        // be whole on disk.
        Process.Start("kill", ["-KILL", $"{game.Id}"]).WaitForExit();
        Assert.NotEqual(0, game.Finish().ExitCode);

        var next = screen.StartGame("--quick-boot");
        screen.WindowOf(next);
        // The log holds the first frames of both runs, so the second match shows that the new game
        // has drawn.
        next.Until(() => VirtualScreen.FirstFrame.Matches(screen.Log).Count == 2);
        var profile = StoreContents.Parse(File.ReadAllBytes(Path.Combine(screen.Folder, "profile.json")));
        Assert.Equal((1, 500), (profile.Ints["IsFirtsTime"], profile.Ints["TotalCoin"]));
        // The second start must not have set a file aside as unreadable.
        Assert.Empty(Directory.GetFiles(screen.Folder, "*unreadable*"));
    }

    [Fact]
    public void Closing_the_window_ends_the_game_cleanly_with_its_profile_saved()
    {
        var game = screen.StartGame("--quick-boot");
        string window = screen.WindowOf(game);
        game.Until(() => screen.Read("profile.json").Contains("IsFirtsTime"));
        screen.Close(window);
        var (exitCode, said, errors) = game.Finish();
        Assert.Equal((0, ""), (exitCode, errors));
        var profile = StoreContents.Parse(File.ReadAllBytes(Path.Combine(screen.Folder, "profile.json")));
        Assert.Equal(500, profile.Ints["TotalCoin"]);
    }

    /// <summary>
    /// Lays a full disk over the log's folder, in a mount namespace of the game's own, and starts the game there.
    /// </summary>
    private const string OnAFullDisk = """
        set -e
        logs=$1
        shift
        mkdir -p "$logs"
        mount -t tmpfs -o size=64k full "$logs"
        head -c 1M /dev/zero >"$logs/filler" 2>/dev/null || true
        exec "$@"
        """;

    [Fact]
    public void A_log_that_cannot_be_written_is_given_up_said_once_and_the_game_ends_cleanly()
    {
        string logs = Path.Combine(screen.Folder, "logs");
        // Mounting needs root; an ordinary user gets it by being mapped to root in a user
        // namespace.
        string[] unshare = Environment.IsPrivilegedProcess ? ["--mount"] : ["--mount", "--map-root-user"];
        string game = Path.Combine(AppContext.BaseDirectory, "Varkent.Desktop.dll");
        // The second "sh" is the script's $0 and logs its $1; after the shift, "$@" is the dotnet
        // command. The script's exec keeps the process id, so the signal sent to running.Id below
        // reaches the game itself.
        var running = screen.Start(
            "unshare",
            [
                .. unshare,
                "sh",
                "-c",
                OnAFullDisk,
                "sh",
                logs,
                "dotnet",
                game,
                "--data-dir",
                screen.Folder,
                "--quick-boot",
            ]
        );
        // The profile lies outside the full folder, so it can still be written.
        running.Until(() => screen.Read("profile.json").Contains("IsFirtsTime"));
        Process.Start("kill", ["-TERM", $"{running.Id}"]).WaitForExit();

        var (exitCode, _, errors) = running.Finish();
        Assert.Equal(0, exitCode);
        // Exactly one line: the failure is neither hidden nor repeated at each write.
        string line = Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("The log can't be written, so the game goes on without it: ", line);
        var profile = StoreContents.Parse(File.ReadAllBytes(Path.Combine(screen.Folder, "profile.json")));
        Assert.Equal(500, profile.Ints["TotalCoin"]);
    }
}
