/*
 * Feeds keys, mouse moves and touches to a simulated firing range and checks what the player, his
 * gun and the cursor do. Each test builds its own FiringRange, so nothing is shared between them.
 * A key given to KeyDown stays held through later calls, which lets a test walk while it presses
 * something else. Input takes effect as the game advances, so a step or a timed press comes before
 * the checks.
 */
using Varkent.Content.Maps.Places;
using Varkent.Game.Controls;
using Varkent.Game.Tests.Weapons;

namespace Varkent.Game.Tests.FirstPersonRig;

public class ControlTests
{
    [Theory]
    [InlineData(Key.None, 4.3f)]
    [InlineData(Key.Shift, 7)]
    [InlineData(Key.C, 2.3f)]
    public void He_walks_sprints_and_creeps(Key with, float metresPerSecond)
    {
        var range = new FiringRange();
        range.Game.KeyDown(with);
        range.Game.Press(Key.W, 3);
        // He starts at Z 0 and walks for 3 seconds, so the distance over 3 is the speed: 12.9 m
        // gives 4.3.
        Assert.Equal(metresPerSecond, range.Feet.Z / 3, tolerance: 0.2f);
    }

    [Fact]
    public void He_jumps_onto_a_crate_but_cannot_stand_up_under_a_beam()
    {
        var range = new FiringRange();
        range.Wall(new(0, 0.35f, 6), new(2, 0.7f, 10));
        // The crate's top is at 0.35 + 0.35 = 0.7 and the beam's underside at 2.7 - 0.5 = 2.2,
        // which leaves 1.5 m between them. The beam begins at Z 9 - 2 = 7, so standing he is
        // stopped just short of that.
        range.Wall(new(0, 2.7f, 9), new(2, 1, 4));
        range.Game.KeyDown(Key.W);
        range.Game.Press(Key.Space, 2.5f);
        Assert.Equal(0.7f, range.Feet.Y, tolerance: 0.02f);
        Assert.InRange(range.Feet.Z, 6, 7);

        // W is still held, so at the creeping speed of 2.3 he covers about 1.8 m and ends up under
        // the beam, where the next press can't raise him.
        range.Game.Press(Key.C, 0.8f);
        range.Game.Press(Key.C);
        Assert.True(range.Player.Walker.Crouched);
    }

    [Fact]
    public void A_hidden_control_has_no_working_key()
    {
        var range = new FiringRange();
        range.Hud.JoyStick.Active = range.Hud.Fire.Active = false;
        range.Game.KeyDown(Key.W);
        range.Game.Press(Key.MouseLeft, 0.5f);
        Assert.Equal((0, 30), (range.Feet.Z, range.Gun.State.BulletsLeft));
    }

    [Fact]
    public void The_cursor_is_free_in_a_pause_and_the_click_that_ends_it_fires_nothing()
    {
        var range = new FiringRange();
        var world = range.Game.World;
        Assert.True(world.Input.CursorCaptured);
        world.Time.Scale = 0;
        range.Game.Step();
        Assert.False(world.Input.CursorCaptured);

        // The button goes down in the pause and is still down when time runs again; the full 30
        // rounds show that this hold is not taken as fire.
        range.Game.KeyDown(Key.MouseLeft);
        range.Game.Step();
        world.Time.Scale = 1;
        range.Game.Run(0.5f);
        Assert.Equal((true, 30), (world.Input.CursorCaptured, range.Gun.State.BulletsLeft));

        range.Game.Press(Key.Tab);
        Assert.False(world.Input.CursorCaptured);
    }

    [Fact]
    public void Three_fingers_walk_turn_and_fire_at_once()
    {
        var range = new FiringRange(touch: true);
        var (game, stick) = (range.Game, range.Hud.JoyStick.ScreenRect.Center);
        // Fingers 1 and 2 are never lifted, so they keep walking and firing through the 30 frames
        // of the drag. Screen Y grows downwards, so this one pushes the stick up.
        game.Post(new InputEvent.FingerDown(1, stick - Vector2.UnitY * 80));
        game.Post(new InputEvent.FingerDown(2, range.Hud.RightFire.ScreenRect.Center));
        game.Drag(new(700, 250), new(700 + 20 / LookPad.FingerTurn, 250), frames: 30);

        Assert.InRange(range.Rig.Look.RotationX, 38, 42);
        Assert.InRange(range.Feet.Length(), 1.5f, 3);
        Assert.InRange(range.Gun.State.BulletsLeft, 20, 26);
        Assert.False(game.World.Input.CursorCaptured);
    }

    [Fact]
    public void The_view_stops_short_of_straight_up()
    {
        var range = new FiringRange();
        range.Game.MoveMouseBy(new Vector2(0, -1500));
        range.Game.Step();
        // Looking up is a negative angle, and the large mouse move runs into the limit at -85.
        Assert.Equal(-85, range.Rig.Look.Transform.EulerAngles.X, tolerance: 0.01f);
    }

    [Fact]
    public void A_fallen_player_keeps_his_gun_and_his_view_until_defeat_is_declared()
    {
        var range = new FiringRange();
        // He survives 99 and can still walk; the single point below is what fells him.
        range.Player.ApplyDamage(99);
        range.Game.Press(Key.W, 0.5f);
        float walked = range.Feet.Z;
        Assert.True(walked > 1);

        range.Player.ApplyDamage(1);
        range.Game.Press(Key.W, 1);
        // Up to half a metre is allowed after the fall, although W is held for a whole second.
        Assert.InRange(range.Feet.Z - walked, 0, 0.5f);
        Assert.Equal((true, false), (range.Rig.Look.Enabled, range.Gun.Tuning.Unarmed));

        range.Game.World.State<ArmsState>().DropWP = true;
        range.Game.Step();
        Assert.Equal((false, true), (range.Rig.Look.Enabled, range.Gun.Tuning.Unarmed));
        Assert.NotNull(range.Game.Scene.Find("Dropped Weapon(Clone)"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_long_random_walk_never_leaves_the_dock_or_passes_through_a_wall(int seed)
    {
        var range = new FiringRange();
        var (game, random, map) = (range.Game, new SeededRandom(seed), Shipment.Map);
        game.Scene.Find("Floor")!.Destroy();
        game.Scene.Add(map.Create().Root);
        range.Rig.Main.At(random.Pick(map.PlayerStarts).Position);
        game.World.Time.TargetFrameRate = 30;
        game.KeyDown(Key.W);
        // At 30 frames a second this is three minutes of play. W is not among the keys picked
        // below, so he keeps pushing forward.
        for (int frame = 0; frame < 30 * 180; frame++)
        {
            // Shift and Space are listed twice, so each comes up 2 times in 7 and the others once.
            // The pick is made every frame, even when unused, so moving it changes the walk that a
            // seed gives.
            var key = random.Pick([Key.A, Key.D, Key.Shift, Key.Shift, Key.Space, Key.Space, Key.C]);
            if (random.Chance(0.15f))
                game.Post(random.Chance(0.5f) ? new InputEvent.KeyDown(key) : new InputEvent.KeyUp(key));
            if (random.Chance(0.02f))
                game.MoveMouseBy(Vector2.UnitX * random.Range(-1200f, 1200));
            var before = range.Player.Transform.Position;
            game.Step();
            var after = range.Player.Transform.Position;
            Assert.True(map.PlayBounds.Grown(0.1f).Contains(after), $"Left the map at {after}");
            // The line joins the positions before and after the step, so a thin wall jumped over
            // within one frame is caught too. His own layer is left out so that his collider
            // doesn't count.
            Assert.False(
                game.World.Physics.Linecast(before, after, LayerMask.All.Without(Layers.Player)),
                $"Passed a wall at {after}"
            );
        }
    }
}
