/*
 * Plays the first minutes of the built game through its window: waits for the first frame, clicks
 * until the loading is logged as complete, ends the process with TERM and reads the saved profile
 * back.
 */
using System.Diagnostics;

namespace Varkent.Game.Tests.Desktop;

/// <summary>The built program in a real window, driven by real X input.</summary>
public sealed class WindowTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>The boot screen's tap-to-play button at 1280×720.</summary>
    private const int TapX = 640;
    private const int TapY = 589;

    private readonly VirtualScreen screen = new();

    public void Dispose() => screen.Dispose();

    [Fact]
    public void A_click_on_the_boot_screen_lets_the_menu_in_and_a_terminated_game_keeps_its_profile()
    {
        var game = screen.StartGame();
        string window = screen.WindowOf(game);
        game.Until(() => VirtualScreen.FirstFrame.IsMatch(screen.Log));
        output.WriteLine(VirtualScreen.FirstFrame.Match(screen.Log).Value);

        game.Until(() =>
        {
            // Until repeats this about every half second, so a click that comes before the button
            // is ready does no harm.
            screen.Start("xdotool", "mousemove", "--window", window, $"{TapX}", $"{TapY}", "click", "1").Finish();
            return screen.Read("analytics.jsonl").Contains("\"event\":\"firstloadingcomplete\"");
        });
        // The profile has to be on disk before the signal, or the check below could not tell a
        // kept profile from one never written.
        game.Until(() => screen.Read("profile.json").Contains("IsFirtsTime"));

        Process.Start("kill", ["-TERM", $"{game.Id}"]).WaitForExit();
        var (exitCode, _, errors) = game.Finish();
        Assert.Equal((0, ""), (exitCode, errors));
        var profile = StoreContents.Parse(File.ReadAllBytes(Path.Combine(screen.Folder, "profile.json")));
        Assert.Equal((1, 500), (profile.Ints["IsFirtsTime"], profile.Ints["TotalCoin"]));
    }
}
