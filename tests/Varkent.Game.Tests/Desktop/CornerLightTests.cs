using Varkent.Desktop.Culling;
using Varkent.Desktop.Drawing;

namespace Varkent.Game.Tests.Desktop;

/// <summary>
/// Which triangles have their lamps worked out at the corners alone: those whose sides are a tenth or less of their
/// distance from the lamp, and everything the weapon's camera sees.
/// </summary>
public sealed class CornerLightTests
{
    /// <summary>A box that every lamp of these tests reaches.</summary>
    private static readonly Bounds Around = new(new(-10, -10, -10), new(10, 10, 10));

    [Theory]
    // A square of this side, this far in front of a lamp of range 10 m, under the main camera or the weapon's.
    [InlineData(0.05f, 3f, false, true)] // a prop's small triangles, metres from the lamp
    [InlineData(0.25f, 3f, false, true)]
    [InlineData(0.35f, 3f, false, false)] // a tenth of 3 m is 0.3 m
    [InlineData(1f, 3f, false, false)] // a wall, whose pool would show the triangles' steps
    [InlineData(0.05f, 0.3f, false, false)] // small, but a hand's breadth from the lamp
    [InlineData(1f, 3f, true, true)] // the weapon
    public void Small_triangles_far_from_their_lamp_and_the_weapons_are_lit_at_their_corners(
        float side,
        float fromLamp,
        bool laidOver,
        bool atCorners
    )
    {
        var (portions, lamps) = Sift(side, Lamp(new Vector3(0, 0, 5 - fromLamp), LightKind.Point), laidOver);

        var portion = Assert.Single(portions);
        Assert.NotEqual(0u, portion.Lamps);
        Assert.Equal(atCorners, portion.LitAtCorners);
        Assert.Equal(fromLamp, lamps.Nearest(portion.Lamps, new Bounds(new(-1, -1, 5), new(1, 1, 5))), 3);
    }

    [Fact]
    public void A_spot_whose_cone_misses_the_triangles_does_not_count_as_near_them()
    {
        // The flashlight 30 cm beyond a small square, shining away from it as from the weapon, then back at it; a lamp
        // 1.85 m above it.
        var flashlight = Lamp(new Vector3(0, 0, 5.3f), LightKind.Spot, range: 38);
        var above = Lamp(new Vector3(0, 1.9f, 5), LightKind.Point);
        var square = new Bounds(new(-0.05f, -0.05f, 5), new(0.05f, 0.05f, 5));

        flashlight.Transform.LocalRotation = Quaternion.LookRotation(Vector3.UnitZ);
        var (portions, lamps) = Sift(0.1f, flashlight, laidOver: false, above);
        Assert.Equal(1.85f, lamps.Nearest(lamps.Reaching(Around), square), 2);
        Assert.True(Assert.Single(portions).LitAtCorners);

        flashlight.Transform.LocalRotation = Quaternion.LookRotation(-Vector3.UnitZ);
        (portions, lamps) = Sift(0.1f, flashlight, laidOver: false, above);
        Assert.Equal(0.3f, lamps.Nearest(lamps.Reaching(Around), square), 2);
        Assert.False(Assert.Single(portions).LitAtCorners);
    }

    private static SceneObject Lamp(Vector3 place, LightKind kind, float range = 10) =>
        new SceneObject("Lamp")
            .At(place)
            .With(
                new Light
                {
                    Kind = kind,
                    Range = range,
                    Intensity = 1,
                    SpotAngle = 46,
                }
            );

    /// <summary>Sifts a square facing a camera at the origin, 5 m ahead, as a draw would.</summary>
    private static (List<Portion> Portions, Lamps Lamps) Sift(
        float side,
        SceneObject lamp,
        bool laidOver,
        SceneObject? another = null
    )
    {
        var scene = new Scene(0);
        var camera = new Camera();
        scene.Add(new SceneObject("Eye").With(camera));
        var square = new MeshRenderer { Mesh = Mesh.Quad };
        var squareObject = new SceneObject("Square").At(new Vector3(0, 0, 5)).With(square);
        squareObject.Transform.LocalScale = new Vector3(side);
        scene.Add(squareObject);
        scene.Add(lamp);
        if (another is not null)
            scene.Add(another);

        var (view, lamps) = (new View(), new Lamps());
        view.Set(camera, Stage.Of(scene), 16 / 9f);
        lamps.Gather(view);
        var sieve = new Sieve(view, lamps) { LightsAtCorners = laidOver };
        List<Portion> portions = [];
        sieve.Begin();
        sieve.Sift(square, square.Bounds, null, lamps.Reaching(square.Bounds), nearFirst: true, portions);
        return (portions, lamps);
    }
}
