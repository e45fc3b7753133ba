/*
 * Checks the arc that shows the player where a hit came from: its angle, its place round the
 * crosshair and its life from fading in to leaving the scene. The tests start a match, place a
 * bare Shooter transform relative to the player's eye, raise the arc through HitBy and read the
 * widget that draws it. Bearings grow clockwise while widget angles grow anticlockwise, so the
 * expected angles carry the opposite sign.
 */
using Varkent.Game.Controls;
using Varkent.Game.FirstPersonRig;
using Varkent.Game.Widgets;
using Varkent.Harness.Hosting;

namespace Varkent.Game.Tests.Match;

public sealed class DamageArcTests
{
    private readonly HeadlessGame game = new();

    private Transform Eye => game.Scene.Find("Main Camera")!.Transform;

    private static Widget Drawn(HitMarkerArrow arrow) => arrow.Object.Require<Widget>();

    /// <summary>Where the arc's tip points, on the screen with y up.</summary>
    private static Vector2 Tip(HitMarkerArrow arrow)
    {
        // The widget's angle runs anticlockwise from straight up: 0 gives (0, 1), and -90, for a
        // shooter on the right, gives (1, 0).
        float radians = Drawn(arrow).Angle * Mathf.Deg2Rad;
        return new Vector2(-MathF.Sin(radians), MathF.Cos(radians));
    }

    /// <summary>A shooter this many degrees to the right of the way the player looks, metres off and above his eye.</summary>
    private Transform ShooterAt(float bearing, float distance, float height)
    {
        // Only the heading of the eye is used, so a view tilted up or down does not tilt the
        // offset; height is added separately.
        var ahead = Quaternion.Euler(0, Eye.Forward.Heading + bearing, 0) * Vector3.Forward;
        return game.Scene.Add("Shooter").At(Eye.Position + ahead * distance + Vector3.Up * height).Transform;
    }

    /// <summary>
    /// Steps one frame so that the arc is up to date when read. Single throws if another arc is
    /// still in the scene.
    /// </summary>
    private HitMarkerArrow HitBy(Transform shooter)
    {
        DamageDirectionIndicator.CreateIndicator(game.World, shooter);
        game.Step();
        return game.Scene.All<HitMarkerArrow>().Single();
    }

    private void StartMatch() => game.StartMatch(GameMode.Shipment, level: 6, night: false).Run(0.5f);

    [Theory]
    [InlineData(0, 20, 0, 0)]
    [InlineData(180, 15, 0, 180)]
    [InlineData(15, 20, 0, -15)]
    [InlineData(-15, 20, 0, 15)]
    [InlineData(90, 12, 0, -90)]
    [InlineData(-90, 12, 0, 90)]
    [InlineData(170, 10, 0, -170)]
    [InlineData(-170, 10, 0, 170)]
    [InlineData(0, 6, 9, 0)]
    [InlineData(0, 4, -1.6f, 0)]
    [InlineData(180, 5, -1.6f, 180)]
    [InlineData(-40, 3, 12, 40)]
    public void The_arc_turns_with_the_shooters_bearing_from_the_players_heading(
        float bearing,
        float distance,
        float height,
        float anticlockwise
    )
    {
        StartMatch();
        var arrow = HitBy(ShooterAt(bearing, distance, height));
        float angle = Drawn(arrow).Angle;
        // The difference is taken round the circle, so an arc at -180 passes for an expected 180.
        Assert.True(MathF.Abs(Mathf.DeltaAngle(anticlockwise, angle)) < 0.5f, $"turned {angle} degrees");
    }

    [Fact]
    public void Ahead_points_up_behind_down_and_right_to_the_right()
    {
        StartMatch();
        foreach (var (bearing, way) in new[] { (0, Vector2.UnitY), (180, -Vector2.UnitY), (90, Vector2.UnitX) })
        {
            var tip = Tip(HitBy(ShooterAt(bearing, 10, 0)));
            Assert.True(Vector2.Dot(tip, way) > 0.99f, $"a shooter at {bearing} degrees is pointed at by {tip}");
            // The arc has to run out before the next shooter strikes, as HitBy accepts only one in
            // the scene.
            game.Run(3);
        }
    }

    [Fact]
    public void The_arc_is_drawn_where_it_points_on_a_ring_about_190_pixels_round_the_crosshair()
    {
        StartMatch();
        foreach (int bearing in new[] { 0, 90, 180, -45 })
        {
            var arrow = HitBy(ShooterAt(bearing, 10, 0));
            var drawn = Drawn(arrow);
            var crosshair = drawn.Container!.ScreenRect.Center;
            var fromCrosshair = drawn.ScreenRect.Center - crosshair;
            var pointed = Tip(arrow) with { Y = -Tip(arrow).Y }; // pixels run down the screen
            // The widget's position stays on the crosshair while the centre of its rectangle lies
            // out on the ring, so a turn of the widget carries the arc round.
            Assert.Equal(crosshair, drawn.ScreenPosition);
            Assert.InRange(fromCrosshair.Length(), 185, 210);
            Assert.True(Vector2.Dot(Vector2.Normalize(fromCrosshair), pointed) > 0.99f, $"drawn at {fromCrosshair}");
            game.Run(3);
        }
    }

    [Fact]
    public void The_arc_keeps_to_the_shooter_as_the_player_turns_and_after_the_shooter_is_gone()
    {
        StartMatch();
        var shooter = ShooterAt(0, 20, 0);
        var arrow = HitBy(shooter);
        Assert.True(Tip(arrow).Y > 0.99f);

        shooter.Object.Destroy();
        var look = game.Find<SmoothMouseLook>();
        // Dividing by the degrees turned per pixel gives the mouse travel for 90 degrees to the
        // left. The spot that was straight ahead is then on the right, so the tip goes from (0, 1)
        // to (1, 0).
        game.MoveMouseBy(new Vector2(-90 / (LookPad.MouseTurn * look.SensitivityAmt), 0));
        game.Run(0.6f);
        Assert.True(Tip(arrow).X > 0.99f, $"points {Tip(arrow)} after a turn to the left");
    }

    [Fact]
    public void The_arc_fades_in_holds_two_seconds_and_fades_out_and_a_new_hit_brings_it_back()
    {
        StartMatch();
        var shooter = ShooterAt(30, 15, 0);
        var arrow = HitBy(shooter);
        // Counted from the hit, the arc is about half faded in at 0.1 seconds, full at 0.3 and
        // still at 2.1, and fading at 2.5.
        game.Run(0.1f);
        Assert.InRange(Drawn(arrow).Alpha, 0.3f, 0.7f);
        game.Run(0.2f);
        Assert.Equal(1, Drawn(arrow).Alpha);
        game.Run(1.8f);
        Assert.Equal(1, Drawn(arrow).Alpha);
        game.Run(0.4f);
        Assert.InRange(Drawn(arrow).Alpha, 0.01f, 0.9f);

        // A hit during the fade renews the same arc and its hold: 1.9 seconds later it is full,
        // though the first hit is over four seconds old. After 2.8 seconds it has left the scene,
        // so the next hit needs a new one.
        Assert.Same(arrow, HitBy(shooter));
        game.Run(1.9f);
        Assert.Equal(1, Drawn(arrow).Alpha);
        game.Run(0.9f);
        Assert.Empty(game.Scene.All<HitMarkerArrow>());

        Assert.NotSame(arrow, HitBy(shooter));
    }
}
