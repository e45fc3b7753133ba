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
        Process.Start("kill", ["-KILL", $"{game.Id}"]).WaitForExit();
        Assert.NotEqual(0, game.Finish().ExitCode);

        var next = screen.StartGame("--quick-boot");
        screen.WindowOf(next);
        next.Until(() => VirtualScreen.FirstFrame.Matches(screen.Log).Count == 2);
        var profile = StoreContents.Parse(File.ReadAllBytes(Path.Combine(screen.Folder, "profile.json")));
        Assert.Equal((1, 500), (profile.Ints["IsFirtsTime"], profile.Ints["TotalCoin"]));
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
}
