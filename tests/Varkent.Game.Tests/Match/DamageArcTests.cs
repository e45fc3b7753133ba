using Varkent.Game.Controls;
using Varkent.Game.FirstPersonRig;
using Varkent.Game.Match.Hud;
using Varkent.Game.Widgets;
using Varkent.Harness.Hosting;

namespace Varkent.Game.Tests.Match;

public sealed class DamageArcTests
{
    private readonly HeadlessGame game = new();

    /// <summary>Where the arc's tip points, on the screen with y up.</summary>
    private static Vector2 Tip(HitMarkerArrow arrow)
    {
        float radians = arrow.Object.Require<Widget>().Angle * Mathf.Deg2Rad;
        return new Vector2(-MathF.Sin(radians), MathF.Cos(radians));
    }

    private HitMarkerArrow HitFrom(Vector3 place)
    {
        var shooter = game.Scene.Add("Shooter").At(place).Transform;
        DIScript.CreateIndicator(game.World, shooter);
        game.Step();
        return game.Scene.All<HitMarkerArrow>().Single();
    }

    [Theory]
    [InlineData(-12, 0, 20)]
    [InlineData(10, 5, 15)]
    [InlineData(2, -1.5f, 8)]
    [InlineData(-30, 1, 6)]
    public void An_attacker_in_view_is_pointed_at_where_he_stands_on_the_screen(float x, float y, float z)
    {
        game.StartMatch(GameMode.Shipment, level: 6, night: false).Run(0.5f);
        var eye = game.Scene.Find("Main Camera")!.GetInChildren<Camera>()!;
        var place = eye.Transform.ToWorld(new Vector3(x, y, z)) - Vector3.Up * HitMarkerArrow.ChestHeight;

        var tip = Tip(HitFrom(place));
        var onScreen =
            eye.WorldToScreen(place + Vector3.Up * HitMarkerArrow.ChestHeight).AsVector2() - game.World.ScreenSize / 2;
        var expected = Vector2.Normalize(onScreen with { Y = -onScreen.Y });
        Assert.True(Vector2.Dot(tip, expected) > 0.99f, $"points {tip}, the attacker is towards {expected}");
    }

    [Theory]
    [InlineData(8, 0, -10, 1)]
    [InlineData(-3, 4, -20, -1)]
    [InlineData(0, 0, -15, 0)]
    public void An_attacker_behind_is_pointed_at_down_the_screen_on_his_side(float x, float y, float z, int side)
    {
        game.StartMatch(GameMode.Shipment, level: 6, night: false).Run(0.5f);
        var eye = game.Scene.Find("Main Camera")!.Transform;

        var tip = Tip(HitFrom(eye.ToWorld(new Vector3(x, y, z))));
        Assert.True(tip.Y < -0.5f, $"points {tip}");
        Assert.Equal(side, MathF.Abs(tip.X) < 0.01f ? 0 : MathF.Sign(tip.X));
    }

    [Fact]
    public void The_arc_keeps_to_the_attacker_as_the_player_turns()
    {
        game.StartMatch(GameMode.Shipment, level: 6, night: false).Run(0.5f);
        var eye = game.Scene.Find("Main Camera")!.Transform;
        var arrow = HitFrom(eye.ToWorld(new Vector3(0, 0, 20)));
        Assert.True(Tip(arrow).Y > 0.99f);

        var look = game.Find<SmoothMouseLook>();
        game.MoveMouseBy(new Vector2(-90 / (LookPad.MouseTurn * look.sensitivityAmt), 0));
        game.Run(0.6f);
        Assert.True(Tip(arrow).X > 0.99f, $"points {Tip(arrow)} after a turn to the left");
    }
}
