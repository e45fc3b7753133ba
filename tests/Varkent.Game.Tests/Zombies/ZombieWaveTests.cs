using Varkent.Content.Tables;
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
        game.StartZombies(0, [Simple, Crawl, Miner, Heavy], [Weapon]);
        game.Step();
        Assert.Equal((0, true), (game.Scene.All<Zombie>().Count(zombie => zombie.IsAlive), game.Shows("0 / 4 KILLS")));
    }

    [Fact]
    public void Killing_at_once_neither_repeats_nor_cuts_short_a_wave_and_every_wave_is_paid()
    {
        List<string> came = [];
        game.StartZombies(0, [Simple, Crawl, Miner], [], [Heavy, Weapon]);
        game.BeforeFrame += () =>
        {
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
        game.StartZombies(level, [Crawl]).Match.fPSPlayer.hitPoints = 10_000;
        game.Run(18);
        int Count(string name) => game.Scene.Roots.Count(root => root.Name == $"{name}(Clone)");
        Assert.Equal((dogs, spiders, flyers), (Count("Dog"), Count("Spider"), Count("Flyer")));
    }

    [Fact]
    public void The_levels_bring_in_one_new_kind_at_a_time()
    {
        HashSet<string> met = [];
        Assert.Equal(ZombieLevel.Table.Count, ZombieWaves.Levels.Count);
        Assert.All(ZombieWaves.Levels, level => Assert.InRange(level.SelectMany(wave => wave).Count(met.Add), 0, 1));
        Assert.Equal(Content.Templates.Zombies.Keys.Order(), met.Order());
    }

    [Fact]
    public void A_level_is_won_by_real_input_and_ends_in_the_kill_cam()
    {
        game.StartMatch(GameMode.Zombie, level: 1);
        Assert.Equal(Outcome.Victory, new Autoplayer(game).Play());
        Assert.Equal(9, game.Match.Totlekilled);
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
            game.Wound(3);
            game.RunUntil(() => game.CanClick("NO THANKS"));
            game.Click("NO THANKS");
        }
        game.Slay(zombie);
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
    public void A_player_who_never_fights_is_offered_the_revive_and_then_loses()
    {
        game.StartMatch(GameMode.Zombie, level: 8);
        Assert.Equal(Outcome.Defeat, new Autoplayer(game, passive: true).Play());
        Assert.True(game.Waves.OnceRevive);
        game.RunUntil(() => game.AnalyticsEvents.Contains("zombie_map_failed_8"));
    }
}
