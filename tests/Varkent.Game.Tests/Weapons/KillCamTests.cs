using Varkent.Game.Soldiers;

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
        last.iamlastone = true;
        last.Death();
        range.AimAt(last);
        range.Game.Press(Key.MouseLeft);
        Assert.False(range.Rig.KillCam.HasRun);
    }

    private NPC ShootTheLastEnemy()
    {
        var last = range.Dummy(0, 18, health: 0);
        last.iamlastone = true;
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
