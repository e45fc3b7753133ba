/*
 * Checks full-screen ads, banners and the native panel in a whole game without a window, with ads
 * from a primary or a fallback network. OpenMenu has to come first in a test, because it creates
 * the game that the other helpers and properties use. Ads are then shown through Ads, time moves
 * only by stepping frames, and the outcome is read from the suspended state, the texts on screen
 * and the log.
 */
using Varkent.Game.Ads;
using Varkent.Harness.Hosting;
using Varkent.Providers.Configuration;

namespace Varkent.Game.Tests.Ads;

public sealed class AdTests
{
    private HeadlessGame game = null!;

    /// <summary>
    /// Looked up at each use, so it follows when a test replaces the game.
    /// </summary>
    private AdsInitializer Ads => game.World.Ads;

    private int FramesPerSecond => game.World.Time.TargetFrameRate;

    public enum Network
    {
        Primary,
        Fallback,
    }

    [Theory]
    [InlineData(Network.Primary, "esc")]
    [InlineData(Network.Primary, "Close Ad")]
    [InlineData(Network.Fallback, "esc")]
    [InlineData(Network.Fallback, "Close Ad")]
    public void An_interstitial_closes_at_once_when_the_player_asks(Network network, string close)
    {
        OpenMenu(network);
        ShowInterstitial(network);
        // One second in, the countdown would read 2, which is the text that must be gone after
        // closing.
        game.Step(FramesPerSecond);
        Assert.True(game.World.IsSuspended);

        if (close == "esc")
            game.Press(Key.Escape);
        else
            game.Click(close);
        game.Step();
        Assert.False(game.World.IsSuspended || game.Shows("CLOSES IN 2"));
    }

    [Theory]
    [InlineData(Network.Primary)]
    [InlineData(Network.Fallback)]
    public void An_interstitial_closes_by_itself_after_three_seconds(Network network)
    {
        OpenMenu(network);
        ShowInterstitial(network);
        game.Step();
        Assert.True(game.Shows("CLOSES IN 3"));
        // ShowInterstitial has already stepped one frame, so this reaches frame 3 * rate - 1, the
        // last before the end: 179 at 60 frames per second. Three more frames pass the end with a
        // little to spare.
        game.Step(3 * FramesPerSecond - 3);
        Assert.True(game.World.IsSuspended && game.Shows("CLOSES IN 1"));
        game.Step(3);
        Assert.False(game.World.IsSuspended);
    }

    [Theory]
    [InlineData(Network.Primary)]
    [InlineData(Network.Fallback)]
    public void A_video_counts_down_five_seconds(Network network)
    {
        OpenMenu(network);
        Ads.ShowPrimaryRewardedAd();
        for (int left = 5; left > 0; left--)
        {
            game.Step();
            Assert.True(game.Shows($"REWARD IN {left}"), $"{left} s are not shown as left.");
            // Each round takes one second, its first frame being used to read the text. The last
            // round is one frame shorter, so the ad is still open after 5 * rate - 1 frames.
            game.Step(FramesPerSecond - (left == 1 ? 2 : 1));
        }
        Assert.True(game.World.IsSuspended);
        // Within a frame of the fifth second, whatever the frame rate adds up to.
        game.Step(2);
        Assert.False(game.World.IsSuspended);
    }

    [Fact]
    public void A_full_screen_ad_stops_the_game_clock_and_silences_the_game()
    {
        var mixer = new Mixer();
        OpenMenu(Network.Primary, mixer);
        var hum = new AudioClip(
            "Hum",
            1,
            _ => [.. Enumerable.Range(0, AudioClip.SampleRate).Select(i => 0.3f * MathF.Sin(i * 0.05f))]
        );
        game.Scene.Add(new SceneObject("Hum"))
            .Add(
                new AudioSource
                {
                    Clip = hum,
                    Loop = true,
                    PlaysOnEnable = true,
                }
            );
        // The limit is in real time, not game time. Loudness steps the game itself, so the loop
        // moves on although its body only checks the deadline.
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (Loudness(mixer) < 0.01f)
            Assert.True(DateTime.UtcNow < deadline, "The hum was never heard.");

        float before = game.World.Time.Now;
        Ads.ShowPrimaryRewardedAd();
        game.Step(FramesPerSecond);
        // A second of frames has passed, yet the game clock may differ by no more than 0.05.
        Assert.Equal(before, game.World.Time.Now, 0.05f);
        Loudness(mixer); // through the fade
        Assert.True(Loudness(mixer) < 1e-4f);

        game.WaitOutAd();
        game.Step(FramesPerSecond);
        Assert.True(game.World.Time.Now > before + 0.5f && Loudness(mixer) > 0.01f);
    }

    [Fact]
    public void The_fallback_interstitial_is_ready_from_the_second_placement_on()
    {
        OpenMenu(Network.Fallback);
        // The first placement finds nothing ready and only starts the load. Its success is in the
        // log two frames later, so ShowInterstitial below goes straight to the second placement.
        Ads.ShowPrimaryMediationInterstitialAd();
        game.Step(2);
        Assert.False(game.World.IsSuspended);

        ShowInterstitial(Network.Fallback);
        Assert.True(game.World.IsSuspended);
    }

    [Fact]
    public void With_no_fill_anywhere_nothing_shows_and_each_failure_is_logged()
    {
        OpenMenu(fill: (false, false));
        Ads.ShowPrimaryMediationInterstitialAd();
        Ads.ShowPrimaryRewardedAd();
        Ads.ShowStandardPrimaryBanner();
        game.Step(FramesPerSecond);
        Assert.False(game.World.IsSuspended || game.Shows("AD"));
        Assert.Contains("Error loading Ad Unit: Rewarded_Android - NoFill - No fill.", game.LogLines);
    }

    [Theory]
    [InlineData("Standard Banner", true)]
    [InlineData("Adaptive Banner", true)]
    [InlineData("Rectangle Banner", true)]
    [InlineData("Standard Banner", false)]
    public void A_banner_shows_once_loaded_and_hides_when_told(string banner, bool fill)
    {
        OpenMenu(fill: (fill, true));
        // Puts the adaptive banner in a known hidden state, so that its case depends on show
        // alone.
        Ads.HideAdaptiveBanner();
        var (show, hide) = Banner(banner);
        show();
        game.Step(2);
        // Without primary fill the banner stays away although the fallback network has fill: it
        // does not stand in for banners.
        Assert.Equal(fill, Shown(banner));

        hide();
        game.Step();
        Assert.False(Shown(banner));
        show();
        // One frame is enough now, as the banner was loaded by the first show.
        game.Step();
        Assert.Equal(fill, Shown(banner));
    }

    [Fact]
    public void The_native_panel_is_shown_only_with_an_ad_to_fill_it()
    {
        OpenMenu(fill: (false, true));
        Ads.ShowMainMenuNativeAdvance();
        // A canvas that was never created counts as not shown, just like an inactive one.
        Assert.False(Ads.NativeAdCanvas?.Active ?? false);

        game = new HeadlessGame();
        game.Open(SceneIndex.Boot);
        game.Step(2);
        Assert.True(Ads.NativeAdCanvas!.Active && game.Shows("VARKENT"));
    }

    /// <summary>
    /// The fallback network has fill in both cases. It gets its turn only because the primary one
    /// is left without.
    /// </summary>
    private void OpenMenu(Network network, Mixer? mixer = null) =>
        OpenMenu(fill: (network == Network.Primary, true), mixer);

    private void OpenMenu((bool Primary, bool Fallback) fill, Mixer? mixer = null)
    {
        game = new HeadlessGame(services: setup =>
            setup with
            {
                Settings = new Settings
                {
                    Ads = new AdSettings { PrimaryFill = fill.Primary, FallbackFill = fill.Fallback },
                },
            }
        );
        // Set before the menu opens; null leaves the game without a mixer.
        game.World.Audio.Mixer = mixer;
        game.OpenMenu();
    }

    /// <summary>The fallback network has its interstitial ready only after a first placement has asked for one.</summary>
    private void ShowInterstitial(Network network)
    {
        // The log tells whether the fallback ad has loaded. If it has not, one placement is spent
        // on asking for it, and the two frames let it arrive.
        if (network == Network.Fallback && !game.LogLines.Contains("Working loading Ad Unit: Interstitial_Android"))
        {
            Ads.ShowPrimaryMediationInterstitialAd();
            game.Step(2);
        }
        Ads.ShowPrimaryMediationInterstitialAd();
        game.Step();
    }

    /// <summary>
    /// The actions belong to the game that is current at this call, so fetch them after OpenMenu.
    /// </summary>
    private (Action Show, Action Hide) Banner(string name) =>
        name switch
        {
            "Standard Banner" => (Ads.ShowStandardPrimaryBanner, Ads.HideStandardPrimaryBanner),
            "Adaptive Banner" => (Ads.ShowAdaptiveBanner, Ads.HideAdaptiveBanner),
            _ => (
                () =>
                {
                    // The rectangle needs a request of its own before it can be shown. The line
                    // added to the log serves as a flag that lasts as long as this game, so a
                    // second show does not ask again.
                    if (!game.LogLines.Contains("rectangle requested"))
                    {
                        Ads.RequestRectangleOnBottomRightBanner();
                        game.LogLines.Add("rectangle requested");
                        game.Step(2);
                    }
                    Ads.BottomShowRectanglePrimaryBanner();
                },
                Ads.BottomHideRectanglePrimaryBanner
            ),
        };

    private bool Shown(string canvas) => game.Scene.Roots.Any(root => root.Name == canvas && root.ActiveInScene);

    /// <summary>
    /// Root mean square of four buffers, 16384 samples in all. It steps the game one frame before
    /// each buffer, so every call also moves the game on by four frames. A plain sine of height 0.3
    /// would give about 0.21, far above the 0.01 that counts as heard.
    /// </summary>
    private float Loudness(Mixer mixer)
    {
        var samples = new float[4096];
        float sum = 0;
        for (int i = 0; i < 4; i++)
        {
            game.Step();
            mixer.Render(samples);
            sum += samples.Sum(sample => sample * sample);
        }
        return MathF.Sqrt(sum / (4 * samples.Length));
    }
}
