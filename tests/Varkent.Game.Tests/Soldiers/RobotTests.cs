/*
 * Stages a parade ground with a robot 20 m ahead of the player and follows the grenades it lobs.
 * One test moves the player after the throw and measures the fuse, the place of the burst and the
 * damage. The other lets the robot throw until 30 points are lost, destroys it and looks for what
 * remains.
 */
using Varkent.Game.FirstPersonRig;
using Varkent.Game.Match;
using Varkent.Game.Soldiers;

namespace Varkent.Game.Tests.Soldiers;

public class RobotTests
{
    [Theory]
    [InlineData(4, 10)]
    [InlineData(6.5f, 20)]
    [InlineData(9, 0)]
    public void Its_grenade_bursts_where_the_player_stood(float metresMoved, float damage)
    {
        var ground = new ParadeGround();
        var stone = ground.Game.Scene.Add(new SceneObject("Arch") { Tag = Tags.Stone }.At(new Vector3(0, 7, 10)));
        stone.Add(new BoxCollider { Size = new(4, 6, 1) });
        ground.Robot(z: 20);
        ground.Game.Find<SmoothMouseLook>().OriginalRotation = Quaternion.Identity;
        ground.Game.RunUntil(() => ground.Game.Scene.All<Grenade>().Count > 0);
        var grenade = ground.Game.Scene.All<Grenade>()[0];
        // Moved only once the grenade exists, so the burst near the origin shows that the target
        // was fixed at the throw.
        ground.MovePlayer(new(metresMoved, 0, 0));

        Assert.InRange(ground.TimeUntil(() => grenade.HasExploded), 1.5f, 2.1f);
        Assert.InRange(grenade.Transform.Position.Flat.Length(), 0, 1);
        // The rows do not fall off evenly: 4 m away costs 10 points, 6.5 m costs 20 and 9 m
        // nothing.
        Assert.Equal(100 - damage, ground.Player.HitPoints);
        // The robot that lobbed it stood in view ahead.
        var tally = ground.Game.Find<DamageTally>();
        Assert.Equal((damage, 0f), (tally.Taken, tally.Unseen));
        ground.Game.Step();
        Assert.True(stone.Exists());
    }

    [Fact]
    public void It_throws_again_and_again_until_destroyed_and_leaves_nothing_behind()
    {
        var ground = new ParadeGround();
        var (game, robot) = (ground.Game, ground.Robot(z: 20));
        ground.Player.HitPoints = ground.Player.MaximumHitPoints = 1000;
        game.RunUntil(() => ground.Player.HitPoints <= 970);

        robot.GetHit(robot.Health, ground.Player.Transform);
        game.RunUntil(() => robot.IsDead, 3);
        Assert.True(robot.DeathEffect.Active);
        game.Run(5.1f);

        Assert.False(robot.Exists());
        Assert.Null(game.Scene.Find("GrendaeDestination"));
        // Still 10, whereas a soldier's death brings this count to 9: a robot is not one of the
        // wave.
        Assert.Equal(10, game.Waves.AliveEnemies);
    }
}
