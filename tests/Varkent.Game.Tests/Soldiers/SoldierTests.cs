/*
 * Puts single soldiers on a parade ground, with the player at the origin and walls and cover
 * points as each test needs, and runs the game until the soldier reaches a state or a time limit
 * passes. The tests follow him through taking cover, searching, shooting, reloading and dying.
 * Many first change his Tuning, which is replaced as a whole by a changed copy, or raise the
 * player's hit points to 1000 so that the player outlives the shooting.
 */
using Varkent.Game.Match;
using Varkent.Game.Soldiers;

namespace Varkent.Game.Tests.Soldiers;

public class SoldierTests
{
    /// <summary>
    /// A wall 1.6 m high and half a metre thick, from x 3 to 12. The cover point lies 0.8 m behind
    /// its far face, and the straight line to it from the origin crosses the wall at about x 6.6.
    /// </summary>
    private static readonly Bounds Barricade = new(new(3, 0, 19), new(12, 1.6f, 19.5f));
    private static readonly Vector3 BehindBarricade = new(7, 0, 20.3f);

    [Fact]
    public void Cover_is_the_nearest_point_that_is_free_hidden_and_not_close_to_the_enemy()
    {
        // Measured from the asking point (0, 0, 14), exposed is 2 m away with no wall before it,
        // and tooClose is 7.6 m away, hidden by the second wall but also only 7.6 m from the
        // player. BehindBarricade follows at 9.4 m and further at 11.8 m, so a search by distance
        // alone would choose wrongly twice.
        Vector3 exposed = new(0, 0, 16),
            tooClose = new(-3, 0, 7),
            further = new(10, 0, 20.3f);
        var ground = new ParadeGround(
            [Barricade, new(new(-5, 0, 5), new(-1, 3, 6))],
            [exposed, tooClose, further, BehindBarricade]
        );
        Cover? Ask() => ground.Game.Find<CoverList>().FindClosestCover(new(0, 0, 14), ground.Player.Transform.Position);

        foreach (var expected in (Vector3[])[BehindBarricade, further])
        {
            Assert.Equal(expected, Ask()!.Transform.Position);
            // Taking the place is what makes the next question give the next nearest one.
            Ask()!.Occupied = true;
        }
        // The two points left are unoccupied, yet neither is offered: no cover is better than a
        // bad one.
        Assert.Null(Ask());
    }

    [Fact]
    public void A_soldier_runs_to_cover_kneels_and_comes_out_again_to_look()
    {
        var ground = new ParadeGround([Barricade], [BehindBarricade]);
        var soldier = ground.Enemy(1, 22);
        ground.Game.RunUntil(() => soldier is { Crouching: true, DestinationReached: true }, 8);
        Assert.Equal(0, Vector3.Distance(soldier.Transform.Position, BehindBarricade), 0.3f);
        // Kept now, while he holds it, so that the place itself can be asked later whether it was
        // given up.
        var cover = soldier.Cover!;

        Assert.InRange(ground.TimeUntil(() => soldier.LookingForTarget), 0.9f, 2.2f);
        // Both must be false: he has stood up, and the place is open to others as soon as he
        // leaves it to look.
        Assert.False(cover.Occupied || soldier.Crouching);
        ground.Game.RunUntil(() => !soldier.LookingForTarget, 8);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_soldier_who_has_lost_the_player_waits_where_he_last_was_and_knows_no_more(bool usesCover)
    {
        var ground = new ParadeGround([Barricade, new(new(-30, 0, -20), new(-10, 4, -19))], [BehindBarricade]);
        var soldier = ground.Enemy(1, 22);
        soldier.Tuning = soldier.Tuning with { UseCoverList = usesCover };
        // With cover, the player slips away while the soldier is already searching; without it, as
        // soon as the first round is spent, which shows that he had seen the player.
        ground.Game.RunUntil(() => usesCover ? soldier.LookingForTarget : soldier.Ammo < 30);
        var standing = soldier.Transform.Position;
        ground.MovePlayer(new(-20, 0, -22));

        // Behind the wall the player is neither seen nor heard (once the last sweep's sight of him has gone), so the
        // search ends where he was, or never starts.
        ground.Game.Run(0.2f);
        Assert.False(ground.Game.TryRunUntil(() => soldier.VisionSensor.SelectBestTarget() is not null, 25));
        // A soldier who uses cover walks to the player's last known place, the origin. One who
        // does not stays where he stood when the player vanished.
        var waitsAt = usesCover ? Vector3.Zero : standing;
        Assert.Equal(0, Vector3.Distance(soldier.Transform.Position.Flat, waitsAt.Flat), 1.5f);

        // Back in the open, the player must be noticed again, which shows that the soldier was
        // waiting and not stuck.
        ground.MovePlayer(new(0, 0, -6));
        ground.Game.RunUntil(() => soldier.VisionSensor.SelectBestTarget() is not null, 5);
        Assert.False(soldier.LookingForTarget);
    }

    [Fact]
    public void He_empties_his_magazine_into_the_player_and_reloads()
    {
        var ground = new ParadeGround();
        ground.Player.HitPoints = ground.Player.MaximumHitPoints = 1000;
        var soldier = ground.Enemy(0, 8);
        soldier.Tuning = soldier.Tuning with { Damage = 10, ShootingAccuracySpread = 0 };
        HashSet<float> hits = [];
        // The player's last damage is sampled before each frame, and the set keeps one of each
        // value, so it ends up holding the whole spread of hits.
        ground.Game.BeforeFrame += () => hits.Add(ground.Player.Damage);

        ground.Game.RunUntil(() => soldier.IsReloading);
        // With Damage at 10 a hit costs a whole number from 5 to 9, half the figure up to one
        // below it. The 0 is from the frames before the first hit.
        Assert.Equal([0, 5, 6, 7, 8, 9], hits.Order());
        // Thirty rounds that all land would cost between 150 and 270, so the band leaves room for
        // some misses.
        Assert.InRange(1000 - ground.Player.HitPoints, 100, 280);
        ground.Game.RunUntil(() => !soldier.MagazineObject.Active, 1);
        // More than 26 rather than exactly 30, as he may fire again before the condition is looked
        // at.
        ground.Game.RunUntil(() => soldier is { IsReloading: false, Ammo: > 26, MagazineObject.Active: true }, 2.3f);
    }

    [Fact]
    public void A_shot_does_not_pass_through_what_stands_between_his_eye_and_his_muzzle()
    {
        var ground = new ParadeGround();
        ground.Player.HitPoints = ground.Player.MaximumHitPoints = 1000;
        var soldier = ground.Enemy(0, 8);
        (soldier.Debug, soldier.FireMode) = (true, 0);
        soldier.Tuning = soldier.Tuning with { ShootingAccuracySpread = 0 };
        // Lets him settle into his stance first, because the post is placed from where his eye and
        // muzzle are now.
        ground.Game.Run(1);
        var (eye, muzzle) = (soldier.VisionSensor.Transform.Position, soldier.ShootPoint.Transform.Position);
        // A post halfway along his gun, as the edge of a container stands when he aims past it close to it.
        var post = new SceneObject("Post").With(new BoxCollider { Center = (eye + muzzle) / 2, Size = new(0.08f) });
        ground.Game.Scene.Add(post);
        ground.Game.Step();
        var (physics, target) = (ground.Game.World.Physics, ground.Player.Transform.Position);
        // Both lines to the player must be clear, or the test proves nothing. Only the stretch
        // from eye to muzzle meets the post, so a shot checked from either end alone would get
        // through.
        Assert.False(physics.Linecast(eye, target, Vision.Walls), "he sees past it");
        Assert.False(physics.Linecast(muzzle, target, Vision.Walls), "the way from his muzzle is clear");

        (soldier.FireMode, soldier.UseRandomRateAndMode) = (3, false);
        // Waits for about nine rounds of thirty, so that the untouched hit points cannot come from
        // his holding fire.
        ground.Game.RunUntil(() => soldier.Ammo <= 21, 10);
        ground.Game.Run(0.5f);
        Assert.Equal(1000, ground.Player.HitPoints);

        // No shot lands, so the damage is dealt by hand to see how the tally files it: all 10
        // points count as unseen because of a wall.
        ground.Game.Find<GameManager>().ApplyDamageToPlayer(10, soldier.Transform);
        Assert.Equal(10f, ground.Game.Find<DamageTally>().UnseenBy(Blindside.Wall));
    }

    /// <summary>
    /// Drawn with nothing to touch before the player: a container's rib standing proud of its box, chain-link, and a
    /// plank that hides the soldier's eye from the player's but leaves the way of the bullet clear.
    /// </summary>
    [Theory]
    [InlineData(0, 2.5f, 1, false)]
    [InlineData(0, 2.5f, 0.25f, true)]
    [InlineData(1.45f, 1.62f, 1, false)]
    public void At_the_player_what_is_drawn_in_the_way_takes_the_shot_unless_it_is_see_through(
        float bottom,
        float top,
        float coverage,
        bool lands
    )
    {
        var ground = new ParadeGround();
        ground.Player.HitPoints = ground.Player.MaximumHitPoints = 1000;
        var soldier = ground.Enemy(0, 8);
        (soldier.Debug, soldier.UseRandomRateAndMode) = (true, false);
        soldier.Tuning = soldier.Tuning with { ShootingAccuracySpread = 0 };
        // The panel is 2 m wide and stands halfway between the player at 0 and the soldier at 8.
        // It is only drawn, so a test against colliders alone would let each shot through.
        ground.Draw(new(new(-1, bottom, 4), new(1, top, 4.1f)), coverage);

        ground.Game.RunUntil(() => soldier.Ammo <= 21, 10);
        ground.Game.Run(0.5f);
        // Only whether anything landed is compared, since the number of hits is not fixed.
        Assert.Equal(lands, ground.Game.Find<DamageTally>().Taken > 0);
    }

    [Fact]
    public void Death_counts_once_frees_his_cover_and_leaves_a_body_and_a_health_kit()
    {
        var ground = new ParadeGround([Barricade], [BehindBarricade]);
        var (game, soldier) = (ground.Game, ground.Enemy(1, 22));
        game.RunUntil(() => soldier.Cover is not null);
        // Collected while he is whole, so that the same bodies can be followed after his death and
        // until they are removed.
        var bodies = soldier.Object.GetAllInChildren<RigidBody>();

        soldier.Health = 0;
        game.Run(4);
        // A second death on purpose: the counts below must still show one kill and nine left
        // alive.
        soldier.Death();

        Assert.Equal((9, 1), (game.Waves.AliveEnemies, game.Waves.TKills));
        Assert.False(game.Find<Cover>().Occupied);
        Assert.Single(game.Scene.All<HealthPickup>());
        Assert.All(bodies, body => Assert.InRange(body.Transform.Position.Y, -0.1f, 0.5f));
        Assert.All(bodies, body => Assert.True(body.IsAsleep, body.ToString()));
        // Takes the time since his health ran out to 5.1 s, by which the bodies must be gone,
        // though at 4 s they still lay there asleep.
        game.Run(1.1f);
        Assert.DoesNotContain(bodies, body => body.Exists());
    }

    [Fact]
    public void The_last_enemy_stays_up_for_the_kill_cam_until_the_player_comes_near()
    {
        var ground = new ParadeGround();
        var soldier = ground.Enemy(0, 15);
        soldier.Debug = true;
        (ground.Game.Waves.AliveEnemies, soldier.Health) = (1, 0);

        ground.Game.Run(1);
        // His health is 0 but he is not dead yet: as the last one alive he is held back while the
        // player is 15 m off.
        Assert.True(soldier is { IAmLastOne: true, IsDead: false });

        // Brings the player to within about 8 m, which releases the death in the next two frames.
        ground.MovePlayer(new(0, 0, 7));
        ground.Game.Step(2);
        Assert.True(soldier.IsDead);
    }

    [Fact]
    public void A_soldier_off_the_mesh_is_put_back_on_it()
    {
        var ground = new ParadeGround();
        var soldier = ground.Enemy(70, 0);
        ground.Game.Step(2);

        // He was placed at x 70, and two frames later stands at about 39.6, where the mesh ends on
        // that side.
        Assert.Equal(39.6f, soldier.Transform.Position.X, 0.3f);
    }
}
