/*
 * Takes zombies and creatures through their lives in a headless game: arriving, reaching the
 * player, striking, being hit and dying. Only and Drawn start level 0 with a single kind and
 * return the zombie that appears, Drawn going through seeds until chance gives the wanted variant.
 * FightAndKill is the common path, checking the blow, the upright stance, the death and the
 * tallies. Hit sends damage through a hit box as a shot would, and MovePlayer shifts the player at
 * once to test misses and pursuit.
 */
using Varkent.Content.Screens;
using Varkent.Game.FirstPersonRig;
using Varkent.Game.Match;
using Varkent.Game.Weapons;
using Varkent.Game.Zombies;
using Varkent.Harness.Hosting;
using static Varkent.Game.Zombies.ZombieKinds;

namespace Varkent.Game.Tests.Zombies;

public sealed class ZombieTests
{
    private static readonly Vector3 FarCorner = new(9, 0, -11);

    /// <summary>
    /// Not readonly, because a seeded test and each try in Drawn replace it. The LINQ query in
    /// Drawn is lazy and stops at the first match, so this field is left on the game that holds the
    /// returned zombie. Tally and Blow read through it on every use and so follow the change.
    /// </summary>
    private HeadlessGame game = new();

    private ZombieTally Tally => game.World.State<ZombieTally>();

    /// <summary>The last blow that reached the player, whether his armour took it or not.</summary>
    private (Transform? From, float Damage) Blow => (game.Match.FPSPlayer.LastAttacker, game.Match.FPSPlayer.Damage);

    /// <summary>
    /// The columns are kind, seed, starting health and the damage of one blow. A fixed seed per row
    /// keeps the chance elements repeatable.
    /// </summary>
    [Theory]
    [InlineData(Simple, 1, 70, 5)]
    [InlineData(Heavy, 2, 90, 12)]
    [InlineData(Crawl, 3, 70, 5)]
    [InlineData(Helmet, 4, 90, 7)]
    [InlineData(Weapon, 5, 90, 7)]
    [InlineData(Falling, 6, 70, 5)]
    public void Each_kind_enters_reaches_the_player_hurts_him_and_dies_counted_once(
        string kind,
        int seed,
        float health,
        float damage
    )
    {
        game = new HeadlessGame(seed);
        var zombie = Only<Zombie>(kind);
        Assert.Equal(health, zombie.MyHealth);
        FightAndKill(zombie, damage);
    }

    /// <summary>
    /// Route and stance are both drawn by chance, so Drawn searches for a crawler with exactly the
    /// wanted pair.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void A_ceiling_crawler_drops_by_either_route_and_comes_on_upright_or_on_all_fours(
        int route,
        bool standsUp
    ) =>
        FightAndKill(
            Drawn<RoofCrawlZombie>(RoofCrawl, crawler => (crawler.MyNum, crawler.StandsUp) == (route, standsUp)),
            8
        );

    [Fact]
    public void A_miner_climbs_out_and_swings() =>
        FightAndKill(Drawn<MinerZombie>(Miner, miner => !miner.IsFarAttack), 5);

    [Fact]
    public void A_thrown_ball_hurts_once_for_double_and_one_that_misses_is_removed()
    {
        var miner = Drawn<MinerZombie>(Miner, miner => miner.IsFarAttack);
        StripArmour();
        // Read after the armour is gone, so that the whole throw shows in the hit points. The ball
        // costs 10 where the miner's swing costs 5.
        float before = game.Match.FPSPlayer.HitPoints;
        game.RunUntil(() => game.Scene.All<ZombieBall>().Count == 1);
        Assert.InRange(miner.Transform.DistanceTo(game.Match.FPSPlayer.Transform), 4, 4.3f);
        game.Run(1);
        Assert.Equal(before - 10, game.Match.FPSPlayer.HitPoints);

        game.RunUntil(() => game.Scene.All<ZombieBall>().Count == 1);
        var ball = game.Scene.All<ZombieBall>()[0];
        // The player is moved once the second ball is in the air, so it has to miss. It must
        // vanish within 5 seconds, and the total loss stays at the first ball's 10.
        MovePlayer(FarCorner);
        game.RunUntil(() => !ball.Exists(), timeout: 5);
        Assert.Equal(before - 10, game.Match.FPSPlayer.HitPoints);
    }

    [Fact]
    public void A_blow_misses_a_player_who_has_left_and_the_zombie_comes_after_him_wherever_he_goes()
    {
        var zombie = Only<Zombie>(Falling);
        game.RunUntil(() => zombie.IsAttacking);
        MovePlayer(FarCorner);
        // The wait above ends as the attack begins, before a blow has landed. The player is then
        // out of reach, and calling the strike by hand shows that distance is checked at that
        // moment: LastAttacker is still null.
        zombie.AttackPlayer();
        game.Step();
        Assert.Null(Blow.From);
        Assert.False(zombie.IsAttacking);

        MovePlayer(new(-4, 0, -8));
        game.RunUntil(() => Blow.From == zombie.Transform);
    }

    [Fact]
    public void Hits_stop_a_zombie_now_and_then_colour_its_bar_and_knock_its_helmet_off()
    {
        var zombie = Only<HelmetZombie>(Helmet);
        var (agent, bar) = (zombie.Object.Require<NavAgent>(), zombie.Object.GetInChildren<UiSlider>()!);
        game.RunUntil(() => zombie.IsHunting);

        // This kind starts with 90 health, so hits of 44, 10 and 14, taken at face value, leave
        // 46, 36 and 22, which show as good, amber and danger. The first hit stops it, the second
        // about 0.9 seconds later does not, and the third, more than 2 seconds after that, does
        // again.
        Hit(zombie, 44, thenWait: 0.3f);
        Assert.Equal((true, false, Theme.Good), (agent.IsStopped, zombie.IsRun, bar.FillImage!.Color));
        game.Run(0.6f);
        Hit(zombie, 10, thenWait: 0.3f);
        Assert.Equal((false, true, Theme.Amber), (agent.IsStopped, zombie.IsRun, bar.FillImage.Color));
        Assert.Null(zombie.Helmet.Parent);

        game.Run(2);
        Assert.False(zombie.Helmet.Exists());
        Assert.Equal(HelmetZombie.RunSpeed, agent.Velocity.Length(), 0.05f);
        Hit(zombie, 14, thenWait: 0.1f);
        Assert.Equal((true, Theme.Danger), (agent.IsStopped, bar.FillImage.Color));
    }

    [Theory]
    [InlineData(Falling)]
    [InlineData(RoofCrawl)]
    public void One_killed_overhead_falls_to_the_floor_and_stays_dead(string kind)
    {
        var zombie = Only<Zombie>(kind);
        // FightAndKill allows about 2 seconds for a body to disappear, so the wait stays just
        // under that to leave a position to read.
        Hit(zombie, 1000, thenWait: 1.9f);
        Assert.Equal(0, zombie.Transform.Position.Y, 0.05f);
        Assert.Equal((true, false), (zombie.MyDeath, zombie.IsHunting));
    }

    [Fact]
    public void The_last_zombie_stands_for_the_kill_cam_until_the_player_comes_close()
    {
        var zombie = Only<Zombie>(Simple);
        game.RunUntil(() => game.Find<ZombieSpawnManager>().WaveCount == 1);
        // The hit equals its full 70 health, yet as the last one it still counts as alive a second
        // later. Its death goes through only when the player is brought within 3 units below.
        Hit(zombie, 70, thenWait: 1);
        Assert.Equal((true, 1), (zombie.Object.Require<ZombieHealthManager>().IAmLastOne, Tally.AliveEnemies));

        MovePlayer(zombie.Transform.Position - Vector3.Forward * 3);
        game.Step(2);
        Assert.True(zombie.MyDeath);
    }

    [Theory]
    [InlineData(8, "Dog")]
    [InlineData(2, "Spider")]
    [InlineData(1, "Flyer")]
    public void A_creature_bites_follows_a_player_who_runs_and_dies_uncounted(int level, string name)
    {
        game.StartZombies(level, [Crawl]);
        game.RunUntil(() => game.Scene.Find($"{name}(Clone)") is not null);
        var creature = game.Scene.Find($"{name}(Clone)")!.Require<Creature>();
        // Other creatures are removed before each frame so that only this one can bite. ToList
        // finishes the query before the first is destroyed, since destroying changes the set being
        // read.
        game.BeforeFrame += () =>
            game
                .Scene.All<Creature>()
                .Where(other => other != creature)
                .ToList()
                .ForEach(other => other.Object.Destroy());
        game.RunUntil(() => Blow.From == creature.Transform);

        MovePlayer(FarCorner);
        float armour = game.Match.HelmetValue;
        // The bite is forced while the player is far off, so unchanged armour shows that it checks
        // reach for itself.
        creature.PlayerDamage();
        Assert.Equal(armour, game.Match.HelmetValue);
        game.RunUntil(() => creature.Transform.DistanceTo(game.Match.FPSPlayer.Transform) <= 3, timeout: 8);

        creature.Object.GetInChildren<PlayerHitTarget>()!.RouteShot(KillKeys.CreatureShot, 1000, game.Match.Transform);
        game.RunUntil(() => !creature.Exists(), timeout: 2.2f);
        // The one still alive is the crawler that started the level; the creature adds to neither
        // count.
        Assert.Equal((1, 0), (Tally.AliveEnemies, Tally.MatchKills));
    }

    [Fact]
    public void A_flyer_keeps_clear_of_the_players_eyes_while_it_strikes_and_when_he_walks_into_it()
    {
        game.StartZombies(1, [Crawl]);
        var flyer = game.Meet<FlyEnemyZM>();
        var (look, eye) = (game.Find<SmoothMouseLook>(), game.Scene.Find("Main Camera")!.Transform);
        float nearest = float.PositiveInfinity;
        game.BeforeFrame += () =>
        {
            // Runs before each frame to record the closest approach and keep the camera turned to
            // the flyer, so that holding W walks straight at it. Pitch is negated because
            // RotationY runs opposite to the Euler angle.
            nearest = MathF.Min(nearest, eye.DistanceTo(flyer.Transform));
            var angles = Quaternion.LookRotation(flyer.Transform.Position - eye.Position).EulerAngles;
            (look.RotationX, look.RotationY) = (angles.Y, -angles.X);
        };
        game.RunUntil(() => Blow.From == flyer.Transform, timeout: 30);
        game.KeyDown(Key.W);
        game.Run(2);
        game.KeyUp(Key.W);
        // The lower bound is the clearance from the eyes; the upper one proves that the flyer
        // really came close.
        Assert.InRange(nearest, 1.4f, 3);
    }

    private T Only<T>(string kind)
        where T : Zombie => game.StartZombies(0, [kind]).Meet<T>();

    /// <summary>Tries seeds until chance makes the wanted variant.</summary>
    private T Drawn<T>(string kind, Func<T, bool> wanted)
        where T : Zombie =>
        Enumerable
            .Range(1, 40)
            .Select(seed => (game = new HeadlessGame(seed)).StartZombies(0, [kind]).Meet<T>())
            .First(wanted);

    /// <summary>
    /// Expects a living zombie and the exact damage of one blow. Armour goes first and the hit
    /// points are read after that, because a helmet would otherwise absorb the blow and the wait
    /// would run on.
    /// </summary>
    private void FightAndKill(Zombie zombie, float damage)
    {
        StripArmour();
        float before = game.Match.FPSPlayer.HitPoints;
        game.RunUntil(() => game.Match.FPSPlayer.HitPoints < before, timeout: 60);
        Assert.Equal((zombie.Transform, before - damage), (Blow.From, game.Match.FPSPlayer.HitPoints));
        Assert.Equal(1, zombie.Transform.Up.Y, 0.01f);
        Assert.Equal(0, zombie.Transform.Position.Y, 0.1f);

        Hit(zombie, (int)zombie.MyHealth, thenWait: 0.1f);
        // The hit above has already killed it. This second call must change nothing, which the
        // single kill in the tallies below confirms.
        zombie.Death();
        Assert.True(game.Shows("BODYKILL"));
        game.RunUntil(() => !zombie.Exists(), timeout: 2.1f);
        Assert.Equal((0, 1, 1), (Tally.AliveEnemies, Tally.WaveEnemyKilled, game.Match.TotalKilled));
        Assert.Equal(before - damage, game.Match.FPSPlayer.HitPoints);
    }

    /// <summary>
    /// Goes through the zombie's first hit box rather than lowering its health directly, so
    /// stopping, bar colour and death all follow as from a real shot.
    /// </summary>
    private void Hit(Zombie zombie, int damage, float thenWait)
    {
        zombie.Object.GetInChildren<PlayerHitTarget>()!.RouteShot(KillKeys.ZombieShot, damage, game.Match.Transform);
        game.Run(thenWait);
    }

    private void StripArmour() => game.Wound(99);

    private void MovePlayer(Vector3 feet) => game.Waves.FPSMain.Transform.Position = feet;
}
