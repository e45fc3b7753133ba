/*
 * Plays the timed rewards through from start to end and pictures each step on the way. A reward is
 * an ordered array of Stage, and Story makes one shot of each stage by playing the array from its
 * start up to that stage. A stage can therefore rely on what the earlier ones left on the screen,
 * and only the first one opens a scene. The remaining shots cover the locked and offline cases and
 * the notices about the saved game.
 */
using Varkent.Game.Online;
using Varkent.Game.Rewards;
using Varkent.Harness.Hosting;

namespace Varkent.Harness.Shots;

/// <summary>Each timed reward in each of its states.</summary>
public sealed class RewardShots : IShotList
{
    /// <summary>
    /// The offer comes up by itself when the menu opens on this store, so the first stage needs no
    /// click. The open chest is pictured 1.9 seconds after CLAIM: one second in the stage before
    /// and 0.9 in its own.
    /// </summary>
    private static readonly Stage[] Daily =
    [
        new("offer", game => game.OpenMenu(FourthDay)),
        new("chest-shaking", game => ClickAndWait(game, "CLAIM", 1)),
        new("chest-open", game => game.Run(0.9f)),
        new("claimed", game => ClickAndWait(game, "OK", 0.5f)),
    ];

    /// <summary>
    /// The waits for SPIN AGAIN and Back do more than time a picture: the stage after each clicks
    /// that control at once, without waiting for it.
    /// </summary>
    private static readonly Stage[] Wheel =
    [
        new("ready", game => Open(game, "WHEEL")),
        new("spinning", game => ClickAndWait(game, "SPIN", 7)),
        new("card", WaitForCard),
        new("video-offer", game => game.RunUntil(() => game.CanClick("SPIN AGAIN")), Settle: 1),
        new("extra-spin", game => ClickAndWait(game, "SPIN AGAIN", 4)),
        new("cooling", game => game.RunUntil(() => game.CanClick("Back")), Settle: 1),
        new("cooling-in-menu", game => ClickAndWait(game, "Back", 1)),
    ];

    private static readonly Stage[] Slots =
    [
        new("ready", game => Open(game, "SLOTS")),
        new("spinning", game => ClickAndWait(game, "Lever", 0.3f)),
        new("dealt", game => game.RunUntil(() => game.CanClick("Card 1")), Settle: 1.5f),
        new("turned", game => game.ClickThrough("Card 1", "Card 2", "Card 3")),
        new("card", WaitForCard),
        new(
            "bonus",
            game =>
            {
                // DONE is waited for but not pressed: it shows that the cards are finished with,
                // and the last stage needs it to leave.
                game.RunUntil(() => game.CanClick("DONE"));
                ClickAndWait(game, "Bonus Card", 1);
            }
        ),
        new("cooling-in-menu", game => ClickAndWait(game, "DONE", 1)),
    ];

    private static readonly Stage[] CoinDrop =
    [
        new("swinging", game => game.Open(SceneIndex.CoinDrop).Run(0.5f)),
        new("falling", game => ClickAndWait(game, "DROP", 1.3f)),
        new("landed", game => game.RunUntil(() => game.Find<DropToyCoin>().Celebration.Active), Settle: 0.5f),
    ];

    public IEnumerable<Shot> Shots =>
        [
            new("rewards-daily-locked", game => Open(game, "DAILY")),
            new("rewards-menu-no-internet", NoInternet),
            new(
                "rewards-daily-waiting-on-its-tile",
                game =>
                {
                    game.OpenMenu(FourthDay);
                    // The offer opens with the menu, and closing it leaves the reward unclaimed on
                    // its tile.
                    ClickAndWait(game, "Close", 1);
                }
            ),
            NoticeOver("rewards-daily-with-notice", StoreTrouble.NoBackup, game => game.OpenMenu(FourthDay)),
            NoticeOver(
                "match-hud-with-notice",
                StoreTrouble.CannotSave,
                game => game.StartMatch(GameMode.Shipment, level: 2, night: false)
            ),
            NoticeOver(
                "deathmatch-with-notice",
                StoreTrouble.CannotSave,
                game => game.StartMatch(GameMode.TeamDeathmatch).Run(4)
            ),
            .. Story("daily", Daily),
            .. Story("wheel", Wheel),
            .. Story("slots", Slots),
            .. Story("coin-drop", CoinDrop),
        ];

    /// <summary>The notice of trouble with the saved game, which the boot scene leaves over every scene after it.</summary>
    private static Shot NoticeOver(string name, StoreTrouble trouble, Action<HeadlessGame> open) =>
        new(
            name,
            game =>
            {
                // Set before the boot scene is opened, which is when it can take effect.
                game.World.State<LaunchOptions>().QuickBoot = true;
                game.Open(SceneIndex.Boot).Run(1);
                open(game);
                // Set only once the scene to be covered is open, so the notice comes up over that
                // scene and has a second to appear.
                game.World.Store.Trouble = trouble;
                game.Run(1);
            }
        );

    /// <summary>One shot for each stage, which plays all the stages up to it.</summary>
    private static IEnumerable<Shot> Story(string name, Stage[] stages) =>
        stages.Select(
            (stage, index) =>
                new Shot(
                    $"rewards-{name}-{stage.Name}",
                    game =>
                    {
                        // The range includes the stage itself: index 2 of Daily plays offer,
                        // chest-shaking and chest-open. The seven stages of Wheel are played 1 + 2
                        // + ... + 7 = 28 times in all, so a long early stage costs time in each
                        // later shot.
                        foreach (var played in stages[..(index + 1)])
                        {
                            played.Play(game);
                            // The settling time of earlier stages passes here too, so a stage
                            // starts from the same moment in whichever shot it is played.
                            game.Run(played.Settle);
                        }
                    }
                )
        );

    private static void FourthDay(KeyValueStore store)
    {
        // Unlocks just enough levels for the daily reward to be on offer. The rewards-daily-locked
        // picture opens the menu without this.
        store.SetInt(Keys.LevelUnlock(GameMode.Shipment), DailyReward.LevelsBeforeDaily);
        store.SetInt(DailyReward.WeekKey, 2);
        store.SetInt(DailyReward.WeekDayKey, 4);
    }

    private static void NoInternet(HeadlessGame game)
    {
        // Put in place before the menu opens, so that the menu does not ask the usual service
        // first.
        game.World.Provide<ITimeService>(new Unreachable());
        // The levels are unlocked so that the missing time, and not a lack of progress, is what
        // the picture shows.
        game.OpenMenu(store => store.SetInt(Keys.LevelUnlock(GameMode.Shipment), DailyReward.LevelsBeforeDaily));
        game.Run(1);
    }

    private static void Open(HeadlessGame game, string tile)
    {
        game.OpenMenu();
        ClickAndWait(game, tile, 1);
    }

    private static void ClickAndWait(HeadlessGame game, string control, float seconds)
    {
        // Clicks at once, unlike the Click of the match shots, so the control must be ready by the
        // time this is called.
        game.Click(control);
        game.Run(seconds);
    }

    private static void WaitForCard(HeadlessGame game)
    {
        game.RunUntil(() => game.Shows("TOTAL"));
        game.Run(0.85f);
    }

    private sealed class Unreachable : ITimeService
    {
        /// <summary>
        /// Gives null as an already finished task, so the game meets the missing answer without a
        /// wait or any use of the network.
        /// </summary>
        public Task<string?> Ask(string url, IReadOnlyDictionary<string, string> headers, CancellationToken cancel) =>
            Task.FromResult<string?>(null);
    }

    /// <param name="Settle">Seconds to let pass afterwards.</param>
    private sealed record Stage(string Name, Action<HeadlessGame> Play, float Settle = 0);
}
