/*
 * Checks how a zombie level runs from its first wave to victory or defeat, and that the level
 * tables hold what is expected. Custom waves passed to StartZombies keep most runs short, while
 * the level-table tests read the shipped levels or start them through StartMatch. Slay and Wound
 * force deaths and injuries at chosen moments, and results are read from on-screen text, buttons,
 * stored coins and analytics events. Two tests hand the controls to an Autoplayer, one fighting
 * and one passive, to play a whole level.
 */
using Varkent.Content.Tables;
using Varkent.Game.Match;
using Varkent.Game.Weapons;
using Varkent.Game.Zombies;
using Varkent.Harness.Autoplay;
using Varkent.Harness.Hosting;
using static Varkent.Game.Zombies.ZombieKinds;

namespace Varkent.Game.Tests.Zombies;

public sealed class ZombieWaveTests
{
    private readonly HeadlessGame game = new();

    [Fact]
    public void The_kill_count_reads_against_the_first_waves_size_before_it_comes()
    {
        // The arrays are successive waves, so the counter must read 4 from the first and leave out
        // the weapon zombie of the second, even with nobody alive yet.
        game.StartZombies(0, [Simple, Crawl, Miner, Heavy], [Weapon]);
        game.Step();
        Assert.Equal((0, true), (game.Scene.All<Zombie>().Count(zombie => zombie.IsAlive), game.Shows("0 / 4 KILLS")));
    }

    [Fact]
    public void Killing_at_once_neither_repeats_nor_cuts_short_a_wave_and_every_wave_is_paid()
    {
        List<string> came = [];
        // The middle wave is empty on purpose: it still counts towards "3 / 3", and the level has
        // to move past it with nobody to kill.
        game.StartZombies(0, [Simple, Crawl, Miner], [], [Heavy, Weapon]);
        game.BeforeFrame += () =>
        {
            // Whatever is alive dies before each frame, the fastest clearing possible. ToList
            // copies the matches first because slaying changes the scene, and the name is noted
            // before the kill so that the list holds the order of arrival.
            foreach (var zombie in game.Scene.All<Zombie>().Where(zombie => zombie.IsAlive).ToList())
            {
                came.Add(zombie.Object.Require<ZombieHealthManager>().MyName);
                game.Slay(zombie);
            }
        };

        game.RunUntil(() => game.Shows("WAVE: 1 / 3") && game.Shows("3 / 3 KILLS"));
        game.RunUntil(() => game.Waves.LevelComplete);
        Assert.Equal([Simple, Crawl, Miner, Heavy, Weapon], came);
        Assert.True(game.Shows("WAVE: 3 / 3") && game.Shows("2 / 2 KILLS"));
        game.RunUntil(() => game.CanClick("NEXT"));
        // Five zombies came, so the total is 500 + 5 * 20 = 600. A wave left unpaid or paid twice
        // would change it.
        Assert.Equal(500 + 5 * 20, game.World.Store.GetInt(Keys.TotalCoin));
        Assert.Contains("zombie_map_complete_0", game.AnalyticsEvents);
    }

    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(5, 0, 7, 0)]
    [InlineData(12, 5, 5, 0)]
    // The flock has filled the shared count when the dogs are due; that clears it, and the flock runs long.
    [InlineData(9, 0, 0, 10)]
    public void A_level_looses_its_creatures(int level, int dogs, int spiders, int flyers)
    {
        // The large reserve keeps the player alive through 18 seconds of bites, so the counts are
        // not cut short by a defeat.
        game.StartZombies(level, [Crawl]).Match.FPSPlayer.HitPoints = 10_000;
        game.Run(18);
        int Count(string name) => game.Scene.Roots.Count(root => root.Name == $"{name}(Clone)");
        Assert.Equal((dogs, spiders, flyers), (Count("Dog"), Count("Spider"), Count("Flyer")));
    }

    [Fact]
    public void The_levels_bring_in_one_new_kind_at_a_time()
    {
        HashSet<string> met = [];
        Assert.Equal(ZombieLevel.Table.Count, ZombieWaves.Levels.Count);
        // HashSet.Add returns true only for a kind not met before, so the count is the number of
        // newcomers in a level. The set carries over from level to level, which makes their order
        // matter. The last assertion then requires that every template has turned up by the end.
        Assert.All(ZombieWaves.Levels, level => Assert.InRange(level.SelectMany(wave => wave).Count(met.Add), 0, 1));
        Assert.Equal(Content.Templates.Zombies.Keys.Order(), met.Order());
    }

    /// <summary>
    /// A line for each level, a word for each wave, a letter for each zombie in the order it comes: s simple, c crawler,
    /// h helmet, f falling, w weapon, m miner, B heavy, r ceiling crawler.
    /// </summary>
    // csharpier-ignore
    private static readonly string[] Script =
    [
        "sss sssss", "sshs shsss", "sshs hfshs", "sfsc fshfcs", "swsc fwshs wcfsw",
        "smsc mhsmf wmcshm", "scBs fBwms Bhscwm", "srsc rfhrs rBmwrs", "hscfw mrBsch wfrmhB", "ffsrr hhcwms BwrfmcB",
        "mmscm wBhrfs hrwcBfms", "cscscs frfrfr hwhwmB BsBwrmh", "swhfm rcBswh mfrwBcs hhBrwmf",
        "rrfms hwcBsf wmrhBfc BwhsrmfB", "hhhss mwfrcB sBrwhmf wwrBfhmc", "sfcsrmh wBhfrmc rrffmmsw BhwBhwcsr",
        "wsmfhc rBwshmf hcrwBfms BBwhrfmsw", "fmrsch wwhBsrf mBhcrwfs rhwBmfrwB", "shwcfm Brmhwsf hwrBcfmh wBrhfmBwsr",
        "scfhmr wBshrfm hhwwrrmf BcwrBfhms BwhBrmwfhB",
    ];

    /// <summary>
    /// Keyed by the name each template carries. A kind missing here makes the lookup throw, so a
    /// new zombie needs a letter before it can enter the script.
    /// </summary>
    private static readonly Dictionary<string, char> Letters = new()
    {
        ["SimpleZombie"] = 's',
        ["CrawlZombie"] = 'c',
        ["HelmetZombie"] = 'h',
        ["FallingZombie"] = 'f',
        ["WeaponZombie"] = 'w',
        ["MinerZombie"] = 'm',
        ["HeavyZombie"] = 'B',
        ["RoofCrawlZombie"] = 'r',
    };

    [Fact]
    public void Each_level_brings_its_waves_of_its_zombies_in_order()
    {
        var spawner = game.StartMatch(GameMode.Zombie).Find<ZombieSpawnManager>();
        Assert.Equal(20, spawner.Tuning.Levels.Length);
        // Builds one string per level in the form of Script: letters joined within a wave, a space
        // between waves. Level 0 gives "sss sssss", a wave of three simple zombies and then one of
        // five.
        var played = spawner.Tuning.Levels.Select(level =>
            string.Join(
                " ",
                level.LevelWaves.Select(wave =>
                    string.Concat(
                        wave.EnemyType.Select(template => Letters[template.Require<ZombieHealthManager>().MyName])
                    )
                )
            )
        );
        Assert.Equal(Script, played);
    }

    /// <summary>What a light zombie and a heavy one of each level are handed: health, then the damage of a blow.</summary>
    [Theory]
    [InlineData(0, 70, 90, 5, 7)]
    [InlineData(1, 70, 100, 5, 7)]
    [InlineData(2, 80, 100, 5, 7)]
    [InlineData(3, 85, 110, 7, 10)]
    [InlineData(4, 90, 120, 7, 10)]
    [InlineData(5, 90, 130, 10, 12)]
    [InlineData(6, 100, 130, 10, 12)]
    [InlineData(7, 110, 135, 10, 14)]
    [InlineData(8, 115, 140, 12, 14)]
    [InlineData(9, 120, 150, 12, 14)]
    [InlineData(10, 125, 150, 12, 14)]
    [InlineData(11, 130, 160, 14, 16)]
    [InlineData(12, 130, 170, 14, 16)]
    [InlineData(13, 140, 180, 14, 18)]
    [InlineData(14, 150, 185, 14, 18)]
    [InlineData(15, 160, 190, 16, 20)]
    [InlineData(16, 160, 200, 16, 20)]
    [InlineData(17, 170, 200, 16, 20)]
    [InlineData(18, 175, 205, 16, 20)]
    [InlineData(19, 180, 210, 16, 20)]
    public void A_levels_zombies_are_as_strong_as_its_row(int level, int light, int heavy, int blow, int heavyBlow)
    {
        // The light zombie and the heavy one are in separate waves, so the second appears only
        // after the first is slain, and each can be met alone. Health and damage are cast to int,
        // so a fraction would be dropped before comparing.
        game.StartZombies(level, [Simple], [Heavy]);
        game.Match.FPSPlayer.HitPoints = 10_000;
        var first = game.Meet<Zombie>().Object.Require<ZombieHealthManager>();
        Assert.Equal((light, blow), ((int)first.MyHealth, (int)first.MyDamage));
        game.Slay(first.Object.Require<Zombie>());
        game.RunUntil(() => game.Scene.All<Zombie>().Any(zombie => zombie.IsAlive), 10);
        var second = game.Scene.All<Zombie>().First(zombie => zombie.IsAlive).Object.Require<ZombieHealthManager>();
        Assert.Equal((heavy, heavyBlow), ((int)second.MyHealth, (int)second.MyDamage));
    }

    [Fact]
    public void A_level_is_won_by_real_input_and_ends_in_the_kill_cam()
    {
        game.StartMatch(GameMode.Zombie, level: 1);
        Assert.Equal(Outcome.Victory, new Autoplayer(game).Play());
        // Level 1 is "sshs shsss" in the script, 4 + 5 = 9 zombies.
        Assert.Equal(9, game.Match.TotalKilled);
        Assert.True(game.Find<BulletTimeController>().HasRun);
    }

    // A creature or a ball can still strike once the last zombie is down.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_player_dead_when_the_last_zombie_falls_is_offered_the_revive_if_unused_else_loses(bool spentOffer)
    {
        game.StartZombies(0, [Crawl]);
        var zombie = game.Meet<Zombie>();
        if (spentOffer)
        {
            // Three hit points is low enough to bring up the offer, and turning it down uses it up
            // before the zombie dies.
            game.Wound(3);
            game.RunUntil(() => game.CanClick("NO THANKS"));
            game.Click("NO THANKS");
        }
        game.Slay(zombie);
        // No frame runs between the last kill and this wound, so the game meets victory and death
        // together. Death has to win: the level must not be complete while the offer is open, nor
        // after it is declined.
        game.Wound(0);
        if (!spentOffer)
        {
            game.RunUntil(() => game.CanClick("NO THANKS"));
            Assert.False(game.Waves.LevelComplete);
            game.Click("NO THANKS");
        }
        game.RunUntil(() => game.CanClick("RESTART"));
        Assert.True(game.Waves is { LevelFailed: true, LevelComplete: false });
    }

    [Fact]
    public void The_revive_is_offered_below_seven_and_heals_fifty()
    {
        game.StartZombies(0, [Crawl]);
        var player = game.Match.FPSPlayer;
        game.Meet<Zombie>();
        // Seven is the first value that brings no offer and six the highest that does. Accepting
        // at six gives 6 + 50 = 56, which also shows that Wound sets the hit points that are left
        // rather than subtracting.
        game.Wound(7);
        game.Step(3);
        Assert.False(game.CanClick("REVIVE"));
        game.Wound(6);
        game.Run(1);
        game.Click("REVIVE");
        game.RunUntil(() => game.Waves.OnceRevive);
        Assert.Equal(56, player.HitPoints);
    }

    [Fact]
    public void A_player_who_never_fights_is_offered_the_revive_and_then_loses()
    {
        game.StartMatch(GameMode.Zombie, level: 8);
        // The passive player lets the zombies win. OnceRevive shows that the offer came up on the
        // way, and the failure event is waited for because it may arrive some frames after the
        // defeat.
        Assert.Equal(Outcome.Defeat, new Autoplayer(game, passive: true).Play());
        Assert.True(game.Waves.OnceRevive);
        game.RunUntil(() => game.AnalyticsEvents.Contains("zombie_map_failed_8"));
    }
}
