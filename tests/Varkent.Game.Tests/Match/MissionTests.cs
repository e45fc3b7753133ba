/*
 * Plays missions in a headless game, from the choice of a level through waves, armour, pausing,
 * death and revival to pay, unlocking and the way out. A test usually writes the profile through
 * Store, starts a match, drives it with keys, clicks, kills and wounds, and then reads the match,
 * the wave state, the widgets and the store. Profile values that a match should start from are
 * written before StartMatch, since a running match keeps its mode and level. xUnit builds a new
 * instance for each case, so no profile or game carries over from one case to the next.
 */
using Varkent.Game.Match;
using Varkent.Game.Soldiers;
using Varkent.Harness.Hosting;

namespace Varkent.Game.Tests.Match;

public sealed class MissionTests
{
    private readonly HeadlessGame game = new();

    private KeyValueStore Store => game.World.Store;

    /// <summary>
    /// The index is the record played, which can differ from the level chosen: the store cell's
    /// level 14 plays record 9, yet without the banners that level 9 has. The one random value
    /// fills the last two rules, so both must agree.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Shipment, 1, 1, false, false)]
    [InlineData(GameMode.Shipment, 12, 12, false, true)]
    [InlineData(GameMode.StoreCell, 0, 0, false, false)]
    [InlineData(GameMode.StoreCell, 9, 9, true, true)]
    [InlineData(GameMode.StoreCell, 14, 9, false, true)]
    [InlineData(GameMode.Egypt, 0, 0, true, true)]
    [InlineData(GameMode.Egypt, 14, 14, false, true)]
    public void A_chosen_level_picks_its_record_and_rules(
        GameMode mode,
        int level,
        int index,
        bool banners,
        bool random
    ) => Assert.Equal(new LevelRules(index, banners, random, random), LevelTable.For(mode, level));

    [Fact]
    public void A_match_keeps_to_the_mode_and_level_it_started_with_whatever_the_profile_says_after()
    {
        var match = game.StartMatch(GameMode.Shipment, level: 5).Match;
        game.Run(1);
        // Both keys are overwritten while the match runs. If mode or level were read from the
        // store again, the tuple below would turn to deathmatch or level 0.
        Store.SetInt(Keys.Mode, (int)GameMode.TeamDeathmatch);
        Store.SetInt(Keys.Level(GameMode.Shipment), 0);
        match.FPSPlayer.HitPoints = 3;

        Assert.Equal(
            (GameMode.Shipment, 5, 5),
            (match.Mode, match.ChosenLevel, game.World.Setup.Level(GameMode.Shipment))
        );
        Assert.True(match.FPSPlayer.CanAct, "On 3 points a mission's player still acts; a deathmatch's is down.");
    }

    /// <summary>
    /// Victory pays 20 coins a kill and 10 a headshot: 7 * 20 + 3 * 10 = 170, with half as much
    /// cash, 85. Defeat pays 10 and 5, so 70 + 15 = 85, and a third in cash, where 85 / 3 drops its
    /// fraction to give 28.
    /// </summary>
    [Theory]
    [InlineData(true, 7, 3, 170, 85)]
    [InlineData(false, 7, 3, 85, 28)]
    public void A_level_pays_for_kills_and_headshots(bool won, int kills, int headshots, int coins, int cash) =>
        Assert.Equal((coins, cash), (won ? PayRate.Victory : PayRate.Defeat).For(kills, headshots));

    /// <summary>
    /// How many soldiers each wave of each level brings, level by level as the player plays them. The depot's later
    /// levels all play its tenth.
    /// </summary>
    // csharpier-ignore
    private static readonly Dictionary<GameMode, string[]> WaveSizes = new()
    {
        [GameMode.Shipment] =
        [
            "1", "2", "2 2 3", "3 4 4", "4 4 5", "5 4 6", "6 5 6", "7 5 6", "8 5 6", "9 6 6",
            "5 6 5 4", "5 6 5 5", "5 6 5 5", "6 6 5 5", "6 6 5 6", "6 6 5 6", "6 6 5 6", "6 6 5 7", "6 6 6 7", "6 6 6 7",
        ],
        [GameMode.StoreCell] =
        [
            "1", "3 4 4", "3 4 5", "3 4 4 4", "4 4 4 5", "4 5 5 5", "4 5 5 6", "5 5 6 6", "5 6 6 6", "5 6 6 7",
            "5 6 6 7", "5 6 6 7", "5 6 6 7", "5 6 6 7", "5 6 6 7", "5 6 6 7", "5 6 6 7", "5 6 6 7", "5 6 6 7", "5 6 6 7",
        ],
        [GameMode.Egypt] =
        [
            "2 2 3", "3 3 4 2", "4 4 6", "3 4 4 4", "4 4 4 5", "4 5 5 5", "4 5 5 6", "4 5 5 6", "5 5 5 6", "5 5 6 6",
            "5 5 6 6", "5 6 6 6", "5 6 6 6", "5 6 6 6", "5 6 6 4 4", "5 6 5 5 5", "5 6 6 5 5", "5 6 6 5 6", "6 6 6 5 7",
            "6 6 6 6 8",
        ],
    };

    [Theory]
    [InlineData(GameMode.Shipment)]
    [InlineData(GameMode.StoreCell)]
    [InlineData(GameMode.Egypt)]
    public void Each_level_of_a_map_brings_its_waves_of_so_many(GameMode mode)
    {
        for (int level = 0; level < 20; level++)
        {
            // Each level gets a game of its own, so neither soldiers nor an unlocked level pass
            // from one turn of the loop to the next.
            var played = new HeadlessGame().StartMatch(mode, level);
            var waves = played.Waves;
            string[] sizes = WaveSizes[mode][level].Split(' ');
            // The record is found by the match's CurrentLevel and not by the loop's level, because
            // several levels can share one record. Each number in a size string is one wave, so "2
            // 2 3" stands for three waves and seven soldiers.
            var record = waves.Tuning.Levels[played.Match.CurrentLevel].LevelWaves;
            Assert.Equal(sizes.Length, waves.TotalWaves);
            Assert.Equal(string.Join(" ", sizes), string.Join(" ", record.Select(wave => wave.EnemyType.Length)));
        }
    }

    /// <summary>How far off the first wave's soldiers of the dock's levels 2 to 9 hear the player, in their order.</summary>
    [Theory]
    [InlineData(2, new float[] { 15, 5 })]
    [InlineData(3, new float[] { 5, 10, 10 })]
    [InlineData(4, new float[] { 10, 10, 10, 10 })]
    [InlineData(5, new float[] { 12, 10, 10, 10, 10 })]
    [InlineData(6, new float[] { 12, 10, 12, 10, 10, 12 })]
    [InlineData(7, new float[] { 12, 12, 12, 5, 12, 12, 12 })]
    [InlineData(8, new float[] { 12, 10, 5, 5, 12, 12, 12, 5 })]
    [InlineData(9, new float[] { 12, 10, 10, 12, 5, 5, 5, 5, 5 })]
    public void The_first_wave_of_the_dock_hears_as_far_as_its_level_says(int level, float[] metres)
    {
        var waves = game.StartMatch(GameMode.Shipment, level).Waves;
        // These are the templates in the level's record, not soldiers in the scene, so the whole
        // wave is compared even where only part of it is on the field at the start.
        var first = waves.Tuning.Levels[level].LevelWaves[0].EnemyType;
        Assert.Equal(metres, first.Select(template => template.Require<NPC>().VisionSensor.HearDistance));
    }

    [Fact]
    public void The_dock_sends_three_at_a_time_from_afar_and_replaces_the_dead()
    {
        game.StartMatch(GameMode.Shipment, level: 5);
        var player = game.Match.FPSPlayer.Transform;
        // Level 5 opens with a wave of five. Three are on the field and two still wait, but
        // AliveEnemies counts them all.
        Assert.Equal((3, 5), (game.Enemies.Count, game.Waves.AliveEnemies));
        Assert.All(game.Enemies, soldier => Assert.True(soldier.Transform.DistanceTo(player) > 24));
        Assert.Equal([12f, 10, 10], game.Enemies.Select(soldier => soldier.VisionSensor.HearDistance));

        var first = game.Enemies;
        game.Kill(first[0]);
        Assert.True(game.Shows("BODYKILL") && game.Shows("X 1"));
        // The kill takes one from the wave's five, while a waiting soldier fills the gap and keeps
        // three on the field.
        Assert.Equal((3, 4), (game.Enemies.Count, game.Waves.AliveEnemies));
        // Taking away those present before the kill leaves just the newcomer, and Single fails if
        // nobody or more than one came.
        var replacement = Assert.Single(game.Enemies.Except(first));
        Assert.True(replacement.Transform.DistanceTo(player) >= 20);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
    [InlineData(11)]
    [InlineData(12)]
    public void A_replacement_never_comes_in_within_twenty_metres_of_a_player_who_stands_near_the_entry_points(int seed)
    {
        // On the east side of the dock five entry points lie between ten and twenty metres from the player; across
        // these draws some land on them, and none of those may be taken.
        var dock = new HeadlessGame(seed);
        dock.StartMatch(GameMode.Shipment, level: 5);
        var first = dock.Enemies;
        // The player is moved after the first three have come in and before the kill, so the
        // replacement's entry point is chosen against his new place.
        dock.Waves.FPSMain.Transform.Position = new Vector3(25, 0.95f, 0);
        dock.Kill(first[0]);
        var replacement = Assert.Single(dock.Enemies.Except(first));
        var player = dock.Match.FPSPlayer.Transform;
        Assert.True(replacement.Transform.DistanceTo(player) >= 20, $"{replacement.Transform.DistanceTo(player)}");
    }

    [Fact]
    public void Each_wave_comes_in_from_afar_three_seconds_after_the_last_under_its_banner_of_three_seconds()
    {
        game.StartMatch(GameMode.Egypt, level: 1);
        var (waves, time, player) = (game.Waves, game.World.Time, game.Match.FPSPlayer);
        var banner = waves.WaveTextObject;
        // The soldiers' fire is not what is looked at here.
        game.BeforeFrame += () => player.HitPoints = 100;
        List<string> read = [];
        // Each turn follows one wave: its banner shows about one second after the wave comes and
        // is gone about four seconds after, which makes three seconds on screen. Both times are
        // measured from the wave's coming, so the second range includes the first second.
        while (true)
        {
            float came = time.Now;
            Assert.All(game.Enemies, soldier => Assert.True(soldier.Transform.DistanceTo(player.Transform) >= 25));
            game.RunUntil(() => banner.ActiveInScene, 2);
            Assert.InRange(time.Now - came, 0.9f, 1.1f);
            read.Add(string.Join(" ", banner.Children.Select(child => child.Require<UiText>().Shown)));
            game.RunUntil(() => !banner.ActiveInScene, 4);
            Assert.InRange(time.Now - came, 3.9f, 4.1f);
            // The last wave leaves the loop alive. Killing it here would win the level, and the
            // wait for a higher wave count would then run out.
            if (waves.WaveCount == waves.TotalWaves)
                break;

            // The count is kept before the kills, since the next wave is recognised by its rising
            // above this value.
            int wave = waves.WaveCount;
            game.Enemies.ForEach(game.Kill);
            float cleared = time.Now;
            game.RunUntil(() => waves.WaveCount > wave, 4);
            Assert.InRange(time.Now - cleared, 2.9f, 3.1f);
        }
        // This level has four waves, so the banners read Wave 1, Wave 2, Wave 3 and Final wave:
        // the last has no number.
        Assert.Equal([.. Enumerable.Range(1, waves.TotalWaves - 1).Select(wave => $"Wave {wave}"), "Final wave"], read);

        game.Enemies.ForEach(game.Kill);
        game.RunUntil(() => game.CanClick("NEXT"));
        Assert.Contains("egypt_map_level_complete_1", game.AnalyticsEvents);
    }

    [Fact]
    public void The_tower_lookout_holds_his_post_where_a_player_who_may_not_move_can_see_him()
    {
        game.StartMatch(GameMode.StoreCell, level: 0);
        var lookout = Assert.Single(game.Enemies);
        // A graze tells him where the player is.
        lookout.GetHit(1, game.Match.FPSPlayer.Transform);
        game.Run(20);
        var match = game.Match;
        // The player starts with 100 hit points and 25 each on helmet and vest, 150 together.
        // Armour can take a hit without any loss of hit points, so the sum is what shows that he
        // was struck.
        Assert.True(match.FPSPlayer.HitPoints + match.HelmetValue + match.VestValue < 150, "He never hit.");
        Assert.True(
            Vector3.Distance(lookout.Transform.Position, Content.Maps.Places.StoreCell.TowerPost.Position) < 1.5f
        );
    }

    [Fact]
    public void Victory_pays_and_unlocks_once_doubles_once_and_leads_to_the_next_level()
    {
        // The level played must be the highest one unlocked, or winning it would not move the key
        // from 2 to 3.
        Store.SetInt(Keys.LevelUnlock(GameMode.Shipment), 2);
        game.StartMatch(GameMode.Shipment, level: 2).WinMission();
        int kills = game.Match.TotalKilled,
            pay = kills * 20;
        game.RunUntil(() => game.CanClick("DOUBLE REWARD"));
        // A new player's 500 coins are the base. Seven kills, for example, would pay 140 coins and
        // 70 cash, and 280 and 140 once doubled.
        Assert.Equal((500 + pay, 3), (Store.GetInt(Keys.TotalCoin), Store.GetInt("Mode1LevelUnlock")));
        Assert.True(game.Shows($"{kills} X 20") && game.Shows($"{pay}") && game.Shows($"{pay / 2}"));
        Assert.Equal(["shipment_map_start_2", "shipment_map_level_complete_2"], MatchEvents());

        game.Click("DOUBLE REWARD");
        game.RunUntil(() => game.Shows($"{2 * pay}") && game.CanClick("NEXT"));
        // The ad's completion is reported a second time, and the totals below still hold one
        // doubling.
        game.Match.DoubleYourRewardAdCompleted();
        Assert.Equal((500 + 2 * pay, 10 + pay), (Store.GetInt(Keys.TotalCoin), Store.GetInt(Keys.TotalCash)));

        // Won again, the level pays again but unlocks nothing more.
        ClickAndLoad("RESTART");
        game.WinMission();
        game.RunUntil(() => game.CanClick("NEXT"));
        Assert.Equal((500 + 3 * pay, 3), (Store.GetInt(Keys.TotalCoin), Store.GetInt("Mode1LevelUnlock")));

        ClickAndLoad("NEXT");
        // The time scale is checked as well, because a new match that kept the old panel's stopped
        // clock would load but not play.
        Assert.Equal((3, 1f), (game.Match.CurrentLevel, game.World.Time.Scale));
    }

    [Fact]
    public void Next_after_the_last_level_goes_to_the_menu_and_a_replay_unlocks_nothing()
    {
        // Levels count from 0, so level 19 is the twentieth and an unlock value of 20 means all
        // are already won.
        Store.SetInt(Keys.LevelUnlock(GameMode.StoreCell), 20);
        game.StartMatch(GameMode.StoreCell, level: 19).WinMission();
        game.RunUntil(() => game.CanClick("NEXT"));
        game.Click("NEXT");
        Assert.True(game.World.State<MatchState>().Mode2NextButtonClicked);
        game.RunUntil(() => game.Scene.Index == SceneIndex.Menu);
        Assert.Equal((19, 20), (Store.GetInt("M2Level"), Store.GetInt("Mode2LevelUnlock")));
        Assert.Contains("store_cell_level_complete_19", game.AnalyticsEvents);
    }

    [Fact]
    public void Armour_takes_whole_hits_helmet_first_and_each_key_spends_one_item_only_when_needed()
    {
        Store.SetInt(Keys.ArmorHelmet, 1);
        var match = game.StartMatch(GameMode.Shipment, level: 2).Match;
        // The helmet is still full at this press, so the single one owned is not spent; the store
        // count after the second round of keys depends on that.
        game.Press(Key.Digit4);
        foreach (float hit in (float[])[22, 10, 10, 15, 30])
            match.ApplyDamageToPlayer(hit, null);
        // The helmet goes from 25 to 3 and then to -7, since it takes the whole of the hit that
        // breaks it. The vest then takes 10 and 15, which uses up its 25, and the last 30 comes
        // off the 100 hit points.
        Assert.Equal((-7f, 0f, 70f), (match.HelmetValue, match.VestValue, match.FPSPlayer.HitPoints));

        foreach (var key in (Key[])[Key.Digit4, Key.Digit4, Key.Digit6, Key.Digit6])
            game.Press(key);
        // Of the two presses of each key just one works: the helmet returns to 25 and the kit
        // lifts 70 to 95. The second kit is kept, as 95 does not call for it.
        Assert.Equal((25f, 95f), (match.HelmetValue, match.FPSPlayer.HitPoints));
        Assert.Equal((0, 1), (Store.GetInt(Keys.ArmorHelmet), Store.GetInt(Keys.HealthKit)));

        // The new helmet takes nothing until its bar has climbed back, at 10 a second.
        game.Run(1.5f);
        // After 1.5 seconds the bar has climbed 15 of its 25 points, so the helmet is not ready.
        // The vest is empty, and the hit goes straight to the hit points, from 95 to 85.
        match.ApplyDamageToPlayer(10, null);
        Assert.Equal((25f, 85f), (match.HelmetValue, match.FPSPlayer.HitPoints));
        game.Run(1.5f);
        foreach (float hit in (float[])[10, 15, 10])
            match.ApplyDamageToPlayer(hit, null);
        // Three seconds are enough for the full bar. The helmet takes 10 and 15, and the last 10
        // brings 85 down to 75.
        Assert.Equal((0f, 75f), (match.HelmetValue, match.FPSPlayer.HitPoints));

        foreach (var key in (Key[])[Key.Digit4, Key.Digit5, Key.Digit6])
            game.Press(key);
        // No helmet is left to put on, the vest is renewed from the store, and the kit stays
        // unspent at 75 hit points, although it was used at 70.
        Assert.Equal((0f, 25f, 75f), (match.HelmetValue, match.VestValue, match.FPSPlayer.HitPoints));
        Assert.Equal(
            (0, 2, 1),
            (Store.GetInt(Keys.ArmorHelmet), Store.GetInt(Keys.ArmorVest), Store.GetInt(Keys.HealthKit))
        );
    }

    [Fact]
    public void A_player_who_declines_the_revive_at_his_last_hit_point_still_walks_and_fires()
    {
        game.StartMatch(GameMode.Shipment, level: 2).Wound(1);
        game.RunUntil(() => game.CanClick("NO THANKS"));
        game.Click("NO THANKS");
        var (player, gun) = (game.Match.FPSPlayer, game.Match.PlayerWeapons);
        var before = player.Transform.Position;
        game.Press(Key.W, seconds: 0.5f);
        // The rounds are counted just before the shot, so that the difference of one belongs to
        // this press.
        int loaded = gun.Current.State.BulletsLeft;
        game.Press(Key.MouseLeft);
        Assert.Equal((1f, false), (player.HitPoints, game.Waves.LevelFailed));
        Assert.True(Vector3.Distance(before, player.Transform.Position) > 0.5f);
        Assert.Equal(loaded - 1, gun.Current.State.BulletsLeft);
    }

    [Fact]
    public void The_revive_is_offered_below_five_and_heals_fifty()
    {
        var player = game.StartMatch(GameMode.Shipment, level: 2).Match.FPSPlayer;
        // Wound sets the hit points to the number given and does not subtract it, so the two calls
        // try both sides of the limit: 5 brings no offer, 4 does, and 4 + 50 gives 54.
        game.Wound(5);
        game.Step(3);
        Assert.False(game.CanClick("REVIVE"));
        game.Wound(4);
        game.Run(1);
        game.Click("REVIVE");
        game.RunUntil(() => game.Waves.OnceRevive);
        Assert.Equal(54, player.HitPoints);
    }

    [Theory]
    [InlineData(GameMode.Shipment, 2, 12)]
    [InlineData(GameMode.Zombie, 0, 15)]
    public void A_revived_player_has_all_the_promised_health_for_two_seconds_before_the_enemies_strike_again(
        GameMode mode,
        int level,
        float untilTheyCome
    )
    {
        var player = game.StartMatch(mode, level).Match.FPSPlayer;
        game.Run(untilTheyCome);
        game.Wound(20);
        // The enemies bring him down to the offer themselves, so they are at him and striking when it comes.
        game.RunUntil(() => game.Waves.RevivePanel.Active, 60);
        // The enemies decide how many points are left when the offer comes, so the later checks
        // are made against this value and not a fixed number.
        float left = player.HitPoints;
        game.Click("REVIVE");
        game.RunUntil(() => player.HitPoints > left);

        Assert.Equal(left + 50, Lowest(1.9f));
        // This shows that the quiet two seconds came from the revive and not from enemies who had
        // gone or stopped attacking.
        Assert.True(game.TryRunUntil(() => player.HitPoints < left + 50, 10), "they never strike again");

        float Lowest(float seconds)
        {
            float least = player.HitPoints;
            // The points are read after every step, so a brief loss is caught even if they have
            // risen again by the end.
            for (float end = game.World.Time.Now + seconds; game.World.Time.Now < end; game.Step())
                least = MathF.Min(least, player.HitPoints);
            return least;
        }
    }

    [Fact]
    public void A_revived_player_plays_on_and_loses_at_his_next_death()
    {
        game.StartMatch(GameMode.Shipment, level: 2).Wound(0);
        // While the revive is on offer, Escape must not open the pause menu over it.
        game.Press(Key.Escape);
        Assert.False(game.Shows("PAUSED"));
        game.Run(1);
        game.Click("REVIVE");
        game.RunUntil(() => game.Waves.OnceRevive);

        var player = game.Match.FPSPlayer;
        var before = player.Transform.Position;
        game.Press(Key.W, seconds: 0.5f);
        Assert.True(
            Vector3.Distance(before, player.Transform.Position) > 0.5f,
            $"{before} {player.Transform.Position} {player.HitPoints} {player.CanAct} {game.World.Time.Scale} {game.Waves.OpenStep} {game.Waves.RevivePanel.Active} {string.Join(",", game.ShownWidgets.OfType<UiText>().Select(t => t.Text).Where(t => t.Length > 3).Take(25))}"
        );

        // The one revive is spent, so this death leads to the failure panel without a second
        // offer.
        game.Wound(0);
        game.RunUntil(() => game.Shows("LEVEL FAILED"), timeout: 4);
        Assert.Equal(0, Store.GetInt("Mode1LevelUnlock"));
    }

    [Fact]
    public void Dying_with_the_last_enemy_brings_the_offer_and_declining_it_is_defeat()
    {
        game.StartMatch(GameMode.Shipment, level: 2);
        // Waves are cleared until the last one has come, with a step after each round of kills so
        // that replacements and the next wave can enter.
        while (game.Waves.WaveCount < game.Waves.TotalWaves)
        {
            game.Enemies.ForEach(game.Kill);
            game.Step();
        }
        game.Enemies.ForEach(game.Kill);
        // The wound follows the last kills directly, which puts victory and death to the game
        // together. The checks below expect defeat alone.
        game.Wound(0);
        game.RunUntil(() => game.CanClick("NO THANKS"));
        game.Click("NO THANKS");
        // A dead man's keys spend nothing.
        var owned = Store.Snapshot();
        foreach (var key in (Key[])[Key.Digit4, Key.Digit5, Key.Digit6])
            game.Press(key);
        game.RunUntil(() => game.CanClick("RESTART"));
        Assert.True(game.Waves is { LevelFailed: true, LevelComplete: false });
        Assert.True(game.Match.FPSPlayer.HitPoints <= 0);

        int kills = game.Match.TotalKilled,
            pay = kills * 10;
        Assert.Equal(
            (owned.Ints[Keys.ArmorHelmet], owned.Ints[Keys.ArmorVest], owned.Ints[Keys.HealthKit]),
            (Store.GetInt(Keys.ArmorHelmet), Store.GetInt(Keys.ArmorVest), Store.GetInt(Keys.HealthKit))
        );
        // Cash is a whole-number third of the coins: seven kills pay 70 coins and 23 cash on top
        // of the 500 and 10 a new player has.
        Assert.Equal((500 + pay, 10 + pay / 3), (Store.GetInt(Keys.TotalCoin), Store.GetInt(Keys.TotalCash)));
        Assert.True(game.Shows($"{kills} X 10") && game.Shows($"{pay}") && game.Shows($"{pay / 3}"));
        Assert.Equal(["shipment_map_start_2", "shipment_map_level_failed_2"], MatchEvents());

        ClickAndLoad("RESTART");
        Assert.False(game.Waves.OnceRevive);
    }

    [Fact]
    public void Escape_and_losing_the_focus_pause_and_nothing_happens_behind_the_loading_panel()
    {
        game.StartMatch(GameMode.Shipment, level: 2).Press(Key.Escape);
        Assert.Equal(0, game.World.Time.Scale);
        game.Run(1);
        game.Press(Key.Escape);
        Assert.Equal(1, game.World.Time.Scale);

        game.Post(new InputEvent.FocusLost());
        game.RunUntil(() => game.CanClick("HOME"));
        game.Click("HOME");
        // Home has been clicked but the menu is not loaded yet. Neither death nor Escape may open
        // a panel or stop the clock in between, as that could hold up the way to the menu.
        game.Wound(0);
        game.Press(Key.Escape);
        Assert.Equal((1f, false), (game.World.Time.Scale, game.Waves.RevivePanel.Active));
        game.RunUntil(() => game.Scene.Index == SceneIndex.Menu);
        Assert.Equal(1, game.World.Audio.ListenerVolume);
    }

    [Fact]
    public void Losing_the_focus_pauses_without_the_ad_that_the_pause_button_asks_for()
    {
        game.StartMatch(GameMode.Shipment, level: 2).Post(new InputEvent.FocusLost());
        game.Step(2);
        Assert.True(game.Shows("PAUSED") && game.World.Time.Scale == 0);
        // Both ways of pausing stop the clock; the ad shows as a suspended world, which is what
        // tells them apart.
        Assert.False(game.World.IsSuspended);

        game.Click("RESUME");
        game.Press(Key.Escape); // the pause button's key
        game.Step(2);
        Assert.True(game.World.IsSuspended);
    }

    /// <remarks>Taken literally, a key out of range would leave the rules at none: nobody would come, and the
    /// empty level would be won at once and unlock the next. So it is read as the nearest level.</remarks>
    [Theory]
    [InlineData(GameMode.Shipment, 99, 19)]
    [InlineData(GameMode.Egypt, -1, 0)]
    public void A_level_key_out_of_range_plays_the_nearest_level_with_its_soldiers(GameMode mode, int key, int level)
    {
        var match = game.StartMatch(mode, key).Match;
        Assert.Equal((level, true), (match.CurrentLevel, match.EnemySpawnRandomBool));
        game.RunUntil(() => game.Enemies.Count > 0, timeout: 10);
        // An empty level would be won without a kill, so some time passes before the unlock key
        // and the panel are checked.
        game.Run(3);
        Assert.Equal(0, Store.GetInt(Keys.LevelUnlock(mode)));
        Assert.False(match.LevelCompletePanel.Panel.ActiveInScene);
    }

    [Theory]
    [InlineData(1, 99, -1)]
    [InlineData(2, -3, 30)]
    [InlineData(77, 0, 5)]
    public void A_profile_out_of_range_still_gives_a_match_that_can_be_left(int mode, int level, int gun)
    {
        // Music that is not a number and a negative grenade count join the bad mode, level or gun
        // of each case. The test passes if the match runs, takes a key, pauses and offers the way
        // home.
        Store.SetFloat(Keys.Music, float.NaN);
        Store.SetInt(Keys.Grenade, -4);
        game.StartMatch((GameMode)mode, level, gun).Run(1);
        game.Press(Key.Digit1);
        game.Press(Key.Escape);
        game.RunUntil(() => game.CanClick("HOME"));
    }

    /// <summary>
    /// The names keep their order, so comparing the whole list also catches an event sent twice or
    /// out of turn.
    /// </summary>
    private string[] MatchEvents() => [.. game.AnalyticsEvents.Where(name => name.StartsWith("shipment_map_"))];

    private void ClickAndLoad(string button)
    {
        // RESTART loads the same kind of scene again, so the wait is for a different scene object
        // and not for another scene index. The old one must be kept before the click.
        var left = game.Scene;
        game.Click(button);
        game.RunUntil(() => game.Scene != left);
    }
}
