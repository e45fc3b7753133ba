/*
 * Declares the shots of the boot scene and the ads as scripts that run only when a shot is
 * arranged, not when the list is read. Boot is both a shot of its own and the first leg of the
 * app-open ad. Notice and Ad build the shots that differ only in a setting or a call.
 */
using Varkent.Game.Ads;
using Varkent.Game.Boot;
using Varkent.Harness.Hosting;

namespace Varkent.Harness.Shots;

/// <summary>The boot scene, and each kind of ad.</summary>
public sealed class ServiceShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("boot-loading", game => game.Open(SceneIndex.Boot).Run(12)),
            new("boot-tap-to-play", Boot),
            Notice("boot-quick-with-notice", StoreTrouble.RestoredFromBackup),
            Notice("boot-quick-without-backup", StoreTrouble.NoBackup),
            new(
                "ad-app-open",
                game =>
                {
                    Boot(game);
                    game.Click("TAP TO PLAY");
                    game.Step(frames: 70);
                }
            ),
            Ad("interstitial", ads => ads.ShowPrimaryMediationInterstitialAd()),
            Ad("video", ads => ads.ShowPrimaryRewardedAd()),
            Ad("banners", ads => ads.ShowStandardPrimaryBanner()),
            // The menu shows its native ad only behind the loading panel, where it covers nothing.
            new(
                "ad-native",
                game =>
                {
                    game.OpenMenu(store => store.SetInt(Keys.Mode, (int)GameMode.Egypt)).ShowLoadingPanel(true);
                    game.Run(1);
                }
            ),
            new(
                "ad-rectangle",
                game =>
                {
                    // The rectangle is requested one step before it is shown, and the last second
                    // lets the shown ad settle.
                    game.Open(SceneIndex.CoinDrop).World.Ads.RequestRectangleOnBottomRightBanner();
                    game.Step();
                    game.World.Ads.BottomShowRectanglePrimaryBanner();
                    game.Run(1);
                }
            ),
        ];

    /// <summary>
    /// Runs one second past the loading time, so the button that the app-open shot clicks is there.
    /// </summary>
    private static void Boot(HeadlessGame game) => game.Open(SceneIndex.Boot).Run(LevelLoader.LoadingSeconds + 1);

    private static Shot Notice(string name, StoreTrouble trouble) =>
        new(
            name,
            game =>
            {
                // Both values go in before the scene opens, so they hold from its first frame.
                game.World.State<LaunchOptions>().QuickBoot = true;
                game.World.Store.Trouble = trouble;
                game.Open(SceneIndex.Boot).Run(1);
            }
        );

    private static Shot Ad(string kind, Action<AdsInitializer> show) =>
        new(
            $"ad-{kind}",
            game =>
            {
                game.OpenMenu();
                show(game.World.Ads);
                game.Step(frames: 70);
            }
        );
}
