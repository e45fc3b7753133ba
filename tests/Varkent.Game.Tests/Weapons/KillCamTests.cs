/*
 * Follows the slow-motion film of the bullet that kills the last enemy, from the shot until normal
 * play returns. ShootTheLastEnemy sets up the target, fires and confirms that filming began;
 * AssertItEnds then waits for it to stop and checks that time scale and ammo display are restored.
 * In between, the tests add a bystander, cramped walls, a vanished target or a pause. The corpse
 * test goes the other way and expects no film.
 */
using Varkent.Game.Soldiers;
using Varkent.Game.Weapons;

namespace Varkent.Game.Tests.Weapons;

public class KillCamTests
{
    private readonly FiringRange range = new(WeaponSlot.NewSniper);

    private Clock Time => range.Game.World.Time;

    [Fact]
    public void The_bullet_passes_a_bystander_kills_its_target_and_gives_the_game_back()
    {
        var last = ShootTheLastEnemy();
        var bystander = range.Dummy(0, 9);
        Assert.Equal((true, false, false), (Time.Scale < 0.5f, range.Hud.Ammo.Object.ActiveInScene, last.IsDead));

        range.Game.RunUntil(() => last.IsDead, 3);
        Assert.True(range.Rig.KillCam.IsFilming && range.Game.World.Input.CursorCaptured);
        AssertItEnds();
        Assert.False(bystander.IsDead);
    }

    [Fact]
    public void It_ends_even_when_walls_leave_no_room_or_the_target_vanishes()
    {
        // The two walls leave a gap 1.4 wide from z = 13 to 21, with the target at 18 inside it.
        // The log line confirms that the camera found a place taken before the target is removed.
        range.Wall(new(0.8f, 2, 17), new(0.2f, 4, 8));
        range.Wall(new(-0.8f, 2, 17), new(0.2f, 4, 8));
        var last = ShootTheLastEnemy();
        range.Game.RunUntil(() => range.Game.LogLines.Contains("not free"), 3);
        last.Object.Destroy();
        AssertItEnds();
    }

    [Fact]
    public void A_pause_holds_it()
    {
        var last = ShootTheLastEnemy();
        Time.Scale = 0;
        // Eight seconds is longer than the six AssertItEnds allows, so a film that ignored the
        // pause would be over by now.
        range.Game.Run(8);
        Assert.Equal((0, false), (Time.Scale, last.IsDead));
        Time.Scale = 1;
        AssertItEnds();
        Assert.True(last.IsDead);
    }

    [Fact]
    public void A_corpse_gets_none()
    {
        var last = range.Dummy(0, 18);
        last.IAmLastOne = true;
        last.Death();
        range.Game.Run(3);

        // Once he lies still, the shot goes into one of his hit boxes and not into the rifle he dropped.
        var eye = range.Rig.Look.Transform;
        // A box qualifies only if the ray from the eye to its centre meets that same box first,
        // which rules out boxes hidden behind the rifle or another limb.
        var box = last
            .Object.GetAllInChildren<PlayerHitTarget>()
            .Select(target => target.Object.Require<Collider>())
            .First(collider => Strikes(eye.Position, collider.Bounds.Center) == collider);
        range.AimAt(box.Bounds.Center);
        Assert.Equal(box, Strikes(eye.Position, eye.Position + eye.Forward));

        range.Game.Press(Key.MouseLeft);
        Assert.False(range.Rig.KillCam.HasRun);
    }

    /// <summary>
    /// Uses the gun's own bullet mask, so it sees what a bullet would. The direction is normalised
    /// to make 100 a distance in units; null means nothing was struck.
    /// </summary>
    private Collider? Strikes(Vector3 from, Vector3 towards) =>
        range.Game.World.Physics.Raycast(
            from,
            (towards - from).Normalized,
            out var hit,
            100,
            range.Gun.Tuning.BulletMask
        )
            ? hit.Collider
            : null;

    private NPC ShootTheLastEnemy()
    {
        // Health is 0, yet he does not count as dead until the bullet arrives. IAmLastOne has to
        // be set before the shot for the film to start.
        var last = range.Dummy(0, 18, health: 0);
        last.IAmLastOne = true;
        range.AimAt(last);
        range.Game.Press(Key.MouseLeft);
        Assert.True(range.Rig.KillCam.IsFilming);
        return last;
    }

    private void AssertItEnds()
    {
        range.Game.RunUntil(() => !range.Rig.KillCam.IsFilming, 6);
        Assert.Equal((1, true), (Time.Scale, range.Hud.Ammo.Object.ActiveInScene));
    }
}
