/*
 * Checks the waits on the wheel and slots tiles, and how they and the daily reward behave when the
 * time service is down or gives an absurd answer. A wait is kept in the profile as a stamp, split
 * over one key for each part of the date. Tests write such a stamp with StampAt or let a play
 * leave one, open the menu, then read the tile's text and whether it can be used. RestartAt
 * carries the profile on to a later moment. The clock, service and store are shared through
 * RewardTest.
 */
namespace Varkent.Game.Tests.Rewards;

public sealed class CoolDownTests : RewardTest
{
    /// <summary>
    /// The wheel waits one hour and the slots two, so a wheel stamp half an hour old leaves 30
    /// minutes, seen as 29:58 or 29:59 once the menu is open. Negative hours put the stamp in the
    /// future; 69,000,000 hours is more than 7,800 years.
    /// </summary>
    public static TheoryData<string, double, string> Stamps =>
        new()
        {
            // Tile, hours since the stamp on the service's clock, and the state it shows.
            { "WHEEL", 0.5, "^00:29:5[89]$" },
            { "SLOTS", 1.5, "^00:29:5[89]$" },
            // A stamp ahead of the service's clock holds no longer than the reward's own wait.
            { "WHEEL", -10 / 60.0, "^00:59:5[89]$" },
            { "SLOTS", -30, "^01:59:5[89]$" },
            { "WHEEL", -69_000_000, "^00:59:5[89]$" },
            { "WHEEL", 1, "^READY !!$" },
            { "SLOTS", 25, "^READY !!$" },
        };

    [Theory]
    [MemberData(nameof(Stamps))]
    public void A_stamp_in_the_profile_holds_its_tile_until_its_time_is_up(string tile, double hoursAgo, string state)
    {
        // Read before the menu opens, because the clock runs on while it does.
        var now = Game.Clock.Now;
        Game.OpenMenu(store => StampAt(store, tile, now.AddHours(-hoursAgo).DateTime));
        Assert.Matches(state, TileState(tile));
        Assert.Equal(state.Contains("READY"), Game.CanClick(tile));
    }

    [Theory]
    [InlineData("WHEEL", 1)]
    [InlineData("SLOTS", 2)]
    public void A_countdown_that_runs_out_asks_again_and_lights_its_tile(string tile, int hours)
    {
        var now = Game.Clock.Now;
        // The stamp is six seconds short of the full wait, so the tile opens shut and must light
        // within the ten seconds allowed.
        Game.OpenMenu(store => StampAt(store, tile, now.AddHours(-hours).AddSeconds(6).DateTime));
        Assert.False(Game.CanClick(tile));
        Assert.True(Game.TryRunUntil(() => Game.CanClick(tile), 10));
        Assert.Equal("READY !!", TileState(tile));
    }

    [Theory]
    [InlineData(13, 1)]
    [InlineData(2, 30)]
    [InlineData(0, 0)]
    public void A_stamp_that_is_no_real_date_counts_as_none(int month, int day)
    {
        Game.OpenMenu(store =>
        {
            // A fresh stamp would hold the tile for an hour; spoiling its month and day afterwards
            // is what must free it.
            StampAt(store, "WHEEL", Game.Clock.Now.DateTime);
            store.SetInt("SpinWheelMonth", month);
            store.SetInt("SpinWheelDay", day);
        });
        Assert.True(Game.CanClick("WHEEL"));
    }

    [Fact]
    public void Without_the_service_nothing_is_stamped_until_it_answers()
    {
        Service.IsDown = true;
        var now = Game.Clock.Now;
        // 90 minutes of the slots' two hours are gone, which leaves 30 to count down.
        OpenMenu(store => StampAt(store, "SLOTS", now.AddMinutes(-90).DateTime));
        Game.Run(45);
        Assert.All(["DAILY", "WHEEL", "SLOTS"], tile => Assert.Equal("NO INTERNET!!", TileState(tile)));
        Assert.False(IsOn("WHEEL") || IsOn("SLOTS") || Rewards.DailyRewardPanel.Object.ActiveInScene);
        // The missing key shows that no daily wait was begun while the time was unknown.
        Assert.False(Store.HasKey("Time"));

        Service.IsDown = false;
        var back = Game.Clock.Now.DateTime;
        Game.RunUntil(() => Game.CanClick("CLAIM"), 25);
        Assert.Equal(("READY !!", true, false), (TileState("WHEEL"), IsOn("WHEEL"), IsOn("SLOTS")));
        // The 45 s without service, and up to 25 s more until it answers, bring the 30 minutes
        // down to 28 or 29.
        Assert.Matches("^00:2[89]:", TileState("SLOTS"));
        // The stamp holds whole seconds, so it may lie up to a second before the moment it stands
        // for.
        Assert.InRange(DailyStamp(), back.AddSeconds(-1), Game.Clock.Now.DateTime);
    }

    [Fact]
    public void A_spin_while_the_service_is_down_is_stamped_at_the_spin_when_the_service_answers_again()
    {
        Game.OpenMenu();
        Service.IsDown = true;
        Game.ClickThrough("WHEEL");
        // Taken before the press, as the wait must count from here and not from the later answer.
        var spun = Game.Clock.Now;
        Game.Click("SPIN");
        Game.Run(5);
        Assert.Equal("NO INTERNET!!", TileState("WHEEL"));
        Service.IsDown = false;
        Game.RunUntil(() => TileState("WHEEL") != "NO INTERNET!!", 30);
        // The service is back after about five seconds, so a tile that recovered within 15 s of
        // the spin would mean too short a pause between requests.
        Assert.True(Game.Clock.Now - spun > TimeSpan.FromSeconds(15), "The service was asked again too soon.");

        // The restart shows that the stamp in the profile, and not only the running game, holds
        // the moment of the spin.
        RestartAt(Game.Clock.Now.AddMinutes(1));
        Game.OpenMenu();
        AssertTileCountsFrom("WHEEL", spun, TimeSpan.FromHours(1));
    }

    [Fact]
    public void An_answer_that_is_no_plausible_present_is_none_and_a_stamp_once_taken_from_one_waits_a_day_at_most()
    {
        OpenMenu();
        Assert.True(Game.CanClick("CLAIM"));
        var offered = Game.Clock.Now;
        var stamp = DailyStamp();

        // Both answers are valid dates at the ends of DateTime's range, so it is their distance
        // from the present that must rule them out.
        foreach (string answer in new[] { "31-12-9999 23:59:59", "01-01-0001 00:00:00" })
        {
            RestartAt(offered.AddHours(1));
            Service.Answer = answer;
            OpenMenu();
            Game.Run(2);
            Assert.All(["DAILY", "WHEEL", "SLOTS"], tile => Assert.Equal("NO INTERNET!!", TileState(tile)));
            Assert.False(Game.CanClick("CLAIM") || IsOn("WHEEL") || IsOn("SLOTS"));
            Assert.Equal(stamp, DailyStamp());
        }

        // What an answer of the year 9999 left behind, when such answers were taken.
        Store.SetInt("Year", 9999);
        RestartAt(offered.AddHours(2));
        OpenMenu();
        // The stamp far ahead is cut down to a full day from this opening, and the year in the
        // profile is corrected with it.
        Assert.Matches("^23:59:5[89]$", TileState("DAILY"));
        Assert.Equal(offered.AddHours(2).Year, Store.GetInt("Year"));
        // The wait was begun anew two hours after the offer, so it ends 26 hours after it; two
        // seconds are added for margin.
        RestartAt(offered.AddHours(26).AddSeconds(2));
        OpenMenu();
        Assert.True(Game.CanClick("CLAIM"));
    }

    /// <summary>The moment that the daily reward's wait began, as the profile holds it.</summary>
    private DateTime DailyStamp() =>
        new(
            Store.GetInt("Year"),
            Store.GetInt("Month"),
            Store.GetInt("Day"),
            Store.GetInt("Hour"),
            Store.GetInt("Minute"),
            Store.GetInt("Seconds")
        );

    /// <summary>
    /// Reads the button's own flag, so it can be asked while the daily panel is open.
    /// </summary>
    private bool IsOn(string tile) => Game.Widget<UiButton>(tile).Interactable;

    /// <summary>Writes the stamp that a play of that tile's reward leaves behind it, under the keys that saved games hold.</summary>
    private static void StampAt(KeyValueStore store, string tile, DateTime at)
    {
        // The wheel's wait is 3600 s; any other name is taken for the slots, with 7200 s.
        var (prefix, running, length, seconds) =
            tile == "WHEEL"
                ? ("SpinWheel", "SpinWheelTimerStart", "SpinWheelTimer", 3600)
                : ("SlotMachine", "SlotMachineStart", "SlotMachineTimer", 7200);
        (string Part, int Value)[] parts =
        [
            ("Year", at.Year),
            ("Month", at.Month),
            ("Day", at.Day),
            ("Hour", at.Hour),
            ("Minute", at.Minute),
            ("Seconds", at.Second),
        ];
        foreach (var (part, value) in parts)
            store.SetInt(prefix + part, value);
        // Stores that the wait is running and how long it lasts, beside the moment it began.
        store.SetInt(running, 1);
        store.SetFloat(length, seconds);
    }
}
