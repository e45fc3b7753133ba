/*
 * Follows the daily reward through its 24-hour wait, its four weeks of prizes and its lock. Tests
 * open the menu, claim through the panel, and move on with RestartAt, which starts the game again
 * at a chosen moment. Claim checks the chest's text against the Prizes table and the wallets
 * against the profile, while the tests check amounts, tiles and the stored week and day. Week and
 * WeekDay in the store count from 1, the table's indexes from 0.
 */
namespace Varkent.Game.Tests.Rewards;

public sealed class DailyRewardTests : RewardTest
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    /// <summary>What each day of the four weeks pays: coins on days 1, 3 and 5, gold on the others.</summary>
    // csharpier-ignore
    private static readonly string[][] Prizes =
    [
        ["100 COINS", "15 GOLD", "200 COINS", "25 GOLD", "300 COINS", "40 GOLD", "100 GOLD"],
        ["150 COINS", "20 GOLD", "250 COINS", "35 GOLD", "400 COINS", "50 GOLD", "150 GOLD"],
        ["200 COINS", "25 GOLD", "350 COINS", "45 GOLD", "500 COINS", "65 GOLD", "200 GOLD"],
        ["250 COINS", "30 GOLD", "450 COINS", "55 GOLD", "750 COINS", "80 GOLD", "300 GOLD"],
    ];

    [Fact]
    public void The_offer_comes_24_hours_after_the_last_even_while_the_menu_stays_open()
    {
        OpenMenu();
        var offered = Game.Clock.Now;
        Claim();

        // Eight seconds before the day is over the offer is still closed, and it must open without
        // a restart.
        RestartAt(offered + Day - TimeSpan.FromSeconds(8));
        OpenMenu();
        Assert.False(Game.CanClick("CLAIM"));
        Assert.Matches("^00:00:0[4-8]$", TileState("DAILY"));
        Assert.True(Game.TryRunUntil(() => Game.CanClick("CLAIM"), 12));
        Assert.InRange(Game.Clock.Now - offered, Day, Day + TimeSpan.FromSeconds(2));

        // The second offer was left unclaimed; one day further on there is again something to
        // claim.
        RestartAt(offered + 2 * Day + TimeSpan.FromSeconds(1));
        OpenMenu();
        Assert.True(Game.CanClick("CLAIM"));
    }

    [Fact]
    public void Four_weeks_pay_each_days_amount_once_and_then_begin_again()
    {
        OpenMenu();
        // One pass more than the 28 days, so that the last must find week 1, day 1 again.
        for (int claim = 0; claim <= 4 * 7; claim++)
        {
            // Claim 9, for example, gives 9 / 7 = 1 and 9 % 7 = 2, which the profile holds as week
            // 2, day 3.
            var (week, day) = (claim / 7 % 4, claim % 7);
            Assert.Equal((week + 1, day + 1), (Store.GetInt("Week"), Store.GetInt("WeekDay")));
            var tiles = Rewards.WeekDayButtons;
            Assert.Equal(day, Array.FindIndex(tiles, tile => tile.Highlight.Object.ActiveInScene));
            // Only the earlier days of the current week are marked, so the marks must be gone when
            // a week begins.
            Assert.Equal(day, tiles.Count(tile => tile.ClaimedMark.Object.ActiveInScene));
            Assert.Equal($"WEEK {week + 1}", Rewards.WeekText.Text);

            var (amount, paysCoins) = Prize(week + 1, day + 1);
            var before = Wallet;
            // The first claim is made twice, and the wallet must still grow by one prize.
            Claim(twice: claim == 0);
            Assert.Equal(
                paysCoins ? (before.Coins + amount, before.Gold) : (before.Coins, before.Gold + amount),
                Wallet
            );

            RestartAt(Game.Clock.Now + Day);
            OpenMenu();
        }
        // The 29th claim paid day 1 of the new round, so the profile now stands at day 2.
        Assert.Equal((1, 2), (Store.GetInt("Week"), Store.GetInt("WeekDay")));
    }

    [Fact]
    public void An_offer_left_unclaimed_waits_on_its_tile_until_the_menu_is_left()
    {
        OpenMenu();
        // The panel has opened by itself with the offer; closing it must not use the offer up.
        Game.Click("Close");
        Game.Run(0.5f);
        Assert.Equal((true, "READY !!"), (Rewards.OfferAttention.Object.ActiveInScene, TileState("DAILY")));
        Game.Click("DAILY");
        Claim();
        Assert.False(Rewards.OfferAttention.Object.ActiveInScene);
        Assert.Matches("^23:59:5", TileState("DAILY"));
        Assert.Equal(2, Store.GetInt("WeekDay"));
    }

    [Fact]
    public void Before_the_second_level_is_won_there_is_no_daily_reward()
    {
        // One less than the value at which the daily reward is offered.
        Game.OpenMenu(store => store.SetInt("Mode1LevelUnlock", 1));
        Game.Run(2);
        Assert.Equal(("LOCKED", false), (TileState("DAILY"), Rewards.DailyRewardPanel.Object.ActiveInScene));
        Assert.False(Store.HasKey("Time"));
        // The locked tile still takes the click, and answers with the condition for unlocking it.
        Game.Click("DAILY");
        Assert.True(Game.Shows("WIN 2 SHIPMENT LEVELS TO UNLOCK"));
    }

    /// <summary>Claims the offer on the panel and waits for the chest to show what it paid.</summary>
    private void Claim(bool twice = false)
    {
        // Read before the click, because claiming moves the profile on to the next day.
        var (day, week) = (Store.GetInt("WeekDay"), Store.GetInt("Week"));
        Game.Click("CLAIM");
        // Calls the claim directly, as a second press would, before the chest has finished.
        if (twice)
            Rewards.ClaimReward();
        string caption = Prizes[week - 1][day - 1];
        Game.RunUntil(() => Game.CanClick("OK"), 5);
        Assert.True(Game.Shows(caption), $"The chest of week {week}, day {day} does not read {caption}.");
        AssertWalletsShowProfile();
        Game.Click("OK");
        Game.Run(0.5f);
        Assert.False(Game.CanClick("CLAIM"));
    }

    private static (int Amount, bool PaysCoins) Prize(int week, int day)
    {
        // "100 COINS" becomes 100 and true, "15 GOLD" 15 and false.
        string[] caption = Prizes[week - 1][day - 1].Split(' ');
        return (int.Parse(caption[0]), caption[1] == "COINS");
    }
}
