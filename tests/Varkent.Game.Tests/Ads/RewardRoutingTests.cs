/*
 * Plays rewarded videos through each of the two ad networks and checks that the player is paid
 * only for a whole video, and only what the moment allows. Every test first calls Start, which
 * builds the game so that one network serves the video, and then drives the game by its buttons or
 * through ShowVideo. Most tests run the same video twice, closing it early and then watching it
 * out, so the second half also shows that a refused reward can still be earned. Results are read
 * from the saved store, the match or the text on the screen.
 */
using Varkent.Game.Ads;
using Varkent.Harness.Hosting;
using Varkent.Providers.Configuration;

namespace Varkent.Game.Tests.Ads;

public sealed class RewardRoutingTests
{
    /// <summary>
    /// Null until Start has run, so a test that touches the game or Store before calling it fails
    /// at once.
    /// </summary>
    private HeadlessGame game = null!;

    private KeyValueStore Store => game.World.Store;

    public enum Network
    {
        Primary,
        Fallback,
    }

    /// <summary>
    /// Rows with a null key must change no number at all. They cover unknown codes, a code in the
    /// wrong case ("FREECOIN" is not FreeCoin), no code, and codes such as Revive or SkipLevel that
    /// pay nothing in the menu.
    /// </summary>
    [Theory]
    [InlineData(Network.Primary, RewardCodes.FreeCoin, Keys.TotalCoin, 200)]
    [InlineData(Network.Fallback, RewardCodes.FreeCoin, Keys.TotalCoin, 200)]
    [InlineData(Network.Primary, RewardCodes.FreeCash, Keys.TotalCash, 100)]
    [InlineData(Network.Fallback, RewardCodes.FreeCash, Keys.TotalCash, 100)]
    [InlineData(Network.Primary, RewardCodes.Grenade, Keys.GrenadeAdCount, 1)]
    [InlineData(Network.Fallback, RewardCodes.Grenade, Keys.GrenadeAdCount, 1)]
    [InlineData(Network.Primary, RewardCodes.Vest, Keys.VestAdCount, 1)]
    [InlineData(Network.Fallback, RewardCodes.Vest, Keys.VestAdCount, 1)]
    [InlineData(Network.Primary, RewardCodes.Helmet, Keys.HelmetAdCount, 1)]
    [InlineData(Network.Fallback, RewardCodes.Helmet, Keys.HelmetAdCount, 1)]
    [InlineData(Network.Primary, RewardCodes.HealthKit, Keys.HealthKitAdCount, 1)]
    [InlineData(Network.Fallback, RewardCodes.HealthKit, Keys.HealthKitAdCount, 1)]
    [InlineData(Network.Primary, "spinwheel", null, 0)]
    [InlineData(Network.Fallback, "FREECOIN", null, 0)]
    [InlineData(Network.Primary, RewardCodes.None, null, 0)]
    [InlineData(Network.Fallback, "", null, 0)]
    [InlineData(Network.Primary, RewardCodes.TimeAdd, null, 0)]
    [InlineData(Network.Fallback, RewardCodes.SkipLevel, null, 0)]
    [InlineData(Network.Fallback, RewardCodes.Revive, null, 0)]
    [InlineData(Network.Primary, RewardCodes.DoubleReward, null, 0)]
    public void A_watched_video_grants_what_its_code_names_in_the_menu_and_one_closed_early_nothing(
        Network network,
        string code,
        string? key,
        int gain
    )
    {
        Start(network);
        game.OpenMenu();
        Store.SetString(Keys.FromToCallThis, code);
        // Taken after the code is stored, so that the test's own write does not count as a change.
        var before = Store.Snapshot();

        ShowVideo();
        // Four seconds of frames, after which Escape closes the video before its end.
        game.Step(game.World.Time.TargetFrameRate * 4);
        game.Press(Key.Escape);
        game.Step();
        Assert.False(game.World.IsSuspended);
        Assert.Equivalent(before, Store.Snapshot(), strict: true);

        // The code is not stored again: the second video pays by what the early close left in the
        // store.
        ShowVideo();
        game.WaitOutAd();
        game.Step(2);
        var after = Store.Snapshot();
        if (key is not null)
        {
            // A key never written counts as 0 before, so a first reward of 200 must leave exactly
            // 200. The key is then taken out of both snapshots, and all the other numbers must
            // match.
            Assert.Equal(before.Ints.GetValueOrDefault(key) + gain, after.Ints[key]);
            before.Ints.Remove(key);
            after.Ints.Remove(key);
        }
        Assert.Equivalent(before.Ints, after.Ints, strict: true);
        // This log line appears only when the fallback network showed the video, which proves that
        // the row went through the network it names.
        Assert.Equal(network == Network.Fallback, game.LogLines.Contains("AdShowComplete_Rewarded_Android"));
    }

    [Fact]
    public void A_menu_code_finishing_in_a_match_grants_nothing()
    {
        // The code that pays 200 coins in the menu is used here, so only the running match can
        // account for the coins staying as they were.
        Start(Network.Primary);
        game.StartMatch(GameMode.Shipment, level: 2);
        Store.SetString(Keys.FromToCallThis, RewardCodes.FreeCoin);
        int coins = Store.GetInt(Keys.TotalCoin);
        ShowVideo();
        game.WaitOutAd();
        game.Step(2);
        Assert.Equal(coins, Store.GetInt(Keys.TotalCoin));
    }

    [Theory]
    [InlineData(Network.Primary)]
    [InlineData(Network.Fallback)]
    public void A_revive_is_granted_through_either_network_only_for_a_whole_video(Network network)
    {
        Start(network);
        game.StartMatch(GameMode.Shipment, level: 2).Wound(0);
        game.Run(1);

        game.Click("REVIVE");
        game.Step(game.World.Time.TargetFrameRate * 2);
        game.Click("Close Ad");
        game.Step(2);
        // After an early close the player is not revived, the game runs again and the offer is
        // still there, which the second attempt below depends on.
        Assert.False(game.Waves.OnceRevive || game.World.IsSuspended);
        Assert.True(game.CanClick("REVIVE"));

        game.Click("REVIVE");
        game.WaitOutAd();
        game.RunUntil(() => game.Waves.OnceRevive);
        Assert.True(game.Match.FPSPlayer.HitPoints > 0);
    }

    [Theory]
    [InlineData(Network.Primary)]
    [InlineData(Network.Fallback)]
    public void A_gun_video_counts_toward_the_gun_on_offer_only_when_watched_to_its_end(Network network)
    {
        Start(network);
        game.OpenMenu();
        game.ClickThrough("WEAPONS", "M4");
        // The number of videos the gun asks for, as its button shows it: "0 / 3" after the closed
        // video and "1 / 3" after the watched one.
        const int Videos = 3;

        game.Click("Watch Video");
        game.Step(game.World.Time.TargetFrameRate * 3);
        game.Press(Key.Escape);
        game.Run(0.5f);
        Assert.True(game.Shows($"0 / {Videos}\nGET IT FREE"));

        game.Click("Watch Video");
        game.WaitOutAd();
        game.Run(0.5f);
        Assert.True(game.Shows($"1 / {Videos}\nGET IT FREE"));
    }

    [Theory]
    [InlineData(Network.Primary)]
    [InlineData(Network.Fallback)]
    public void A_video_for_another_spin_spins_the_wheel_only_when_watched_to_its_end(Network network)
    {
        Start(network);
        game.OpenMenu();
        game.ClickThrough("WHEEL", "SPIN");
        // The first spin has to come to rest before another is offered, so the test waits up to 20
        // seconds for the button.
        game.RunUntil(() => game.CanClick("SPIN AGAIN"), 20);
        PaysOnlyWhenWatchedToTheEnd("SPIN AGAIN", settle: 10);
        // One video buys one spin, so the offer must be gone once the wheel has paid.
        Assert.False(game.CanClick("SPIN AGAIN"));
    }

    [Theory]
    [InlineData(Network.Primary)]
    [InlineData(Network.Fallback)]
    public void A_video_for_the_bonus_card_turns_it_only_when_watched_to_its_end(Network network)
    {
        Start(network);
        game.OpenMenu();
        game.ClickThrough("SLOTS", "SPIN");
        foreach (string card in (string[])["Card 1", "Card 2", "Card 3"])
        {
            // A card may not take a click straight after the one before it, so each is waited for.
            game.RunUntil(() => game.CanClick(card), 20);
            game.Click(card);
        }
        // The last card's prize is shown, and taken away with a tap.
        game.RunUntil(() => game.CanClick("Reward"), 20);
        game.Click("Reward");
        game.RunUntil(() => game.CanClick("Bonus Card"), 20);
        PaysOnlyWhenWatchedToTheEnd("Bonus Card", settle: 5);
    }

    /// <summary>A video closed after three seconds pays nothing, and one watched again to its end pays.</summary>
    private void PaysOnlyWhenWatchedToTheEnd(string button, float settle)
    {
        // The settle time after the early close gives a prize paid by mistake the chance to show
        // up before the counts are compared. The wheel is given 10 seconds and the card 5.
        var before = Belongings();
        game.Click(button);
        game.Step(game.World.Time.TargetFrameRate * 3);
        game.Press(Key.Escape);
        game.Run(settle);
        Assert.Equal(before, Belongings());

        game.Click(button);
        game.WaitOutAd();
        // A change in any one count ends the wait, whichever prize it was; the amount is not
        // checked.
        game.RunUntil(() => !Belongings().SequenceEqual(before), 20);
    }

    /// <summary>What a prize may add to.</summary>
    private int[] Belongings() => [.. Keys.Belongings.Select(Store.GetInt)];

    [Theory]
    [InlineData(Network.Primary)]
    [InlineData(Network.Fallback)]
    public void A_doubled_reward_is_paid_through_either_network_only_for_a_whole_video(Network network)
    {
        Start(network);
        game.StartMatch(GameMode.Shipment, level: 2).WinMission();
        game.RunUntil(() => game.CanClick("DOUBLE REWARD"));
        // Read once the offer is up, so that only coins paid from here on count as the doubled
        // part.
        int coins = Store.GetInt(Keys.TotalCoin);

        game.Click("DOUBLE REWARD");
        game.Step(game.World.Time.TargetFrameRate * 2);
        game.Press(Key.Escape);
        game.Run(1);
        Assert.Equal(coins, Store.GetInt(Keys.TotalCoin));

        game.Click("DOUBLE REWARD");
        game.WaitOutAd();
        // The video adds 20 coins for each kill of the match, so 10 kills must bring exactly 200
        // more.
        game.RunUntil(() => Store.GetInt(Keys.TotalCoin) == coins + game.Match.TotalKilled * 20);
    }

    /// <summary>
    /// Chooses the network by the primary one's rewarded unit id: set, the primary network shows
    /// the video; empty, the request passes on to the fallback one.
    /// </summary>
    private void Start(Network network) =>
        game = new HeadlessGame(services: setup =>
            setup with
            {
                Settings = new Settings
                {
                    Ads = new AdSettings
                    {
                        // An unset id leaves the primary network with nothing to give, just as no fill does.
                        Units = new() { Rewarded = network == Network.Primary ? "rewarded" : "" },
                    },
                },
            }
        );

    /// <summary>
    /// The request goes to the primary network in both cases, and Start has already settled which
    /// one answers. The game must be suspended one step later, so callers can count on a video
    /// being open.
    /// </summary>
    private void ShowVideo()
    {
        game.World.Ads.ShowPrimaryRewardedAd();
        game.Step();
        Assert.True(game.World.IsSuspended);
    }
}
