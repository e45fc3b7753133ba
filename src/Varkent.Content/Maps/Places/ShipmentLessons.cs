using Varkent.Content.Maps.Building;
using Varkent.Content.Maps.Props;
using Varkent.Content.Textures;
using static Varkent.Content.Maps.Props.Paints;
using static Varkent.Content.Maps.Spots;
using static Varkent.Content.Models.Kit.Shapes;
using static Varkent.Content.Textures.Surfaces;

namespace Varkent.Content.Maps.Places;

/// <summary>Where the first two levels on the dock teach the controls.</summary>
public static class ShipmentLessons
{
    /// <summary>The first lesson runs north up the lane between the eastern stacks, which is this wide.</summary>
    public const float LaneWidth = 4;

    private const float Lane = 24;

    /// <summary>Metres under the obstacle: too low to walk, high enough to crouch.</summary>
    private const float Headroom = 1.5f;

    public static readonly Pose KnifeStart = Spot(Lane, -19.5f);

    /// <summary>Two steps before the obstacle.</summary>
    public static readonly Pose CrouchPrompt = Spot(Lane, -14);

    public static readonly Pose Obstacle = Spot(Lane, -11.5f);
    public static readonly Pose KillPosition = Spot(Lane, -5.3f);

    /// <summary>With his back to the lane.</summary>
    public static readonly Pose Sentry = Spot(Lane, -4);

    /// <summary>The second lesson looks east along the quay, with the sun behind.</summary>
    public static readonly Pose ShootingStart = Spot(-22, 24, East);

    /// <summary>Where each of its two soldiers begins, and where he walks to.</summary>
    public static readonly (Pose From, Pose To)[] Walkers =
    [
        (Spot(-5, 21.2f, 320), Spot(-9, 25.6f)),
        (Spot(-3.5f, 26.5f, 220), Spot(-7, 22.6f)),
    ];

    /// <summary>The pipes to crouch under; they are only there for the first lesson.</summary>
    public static Scenery LowPipes { get; } = new("Low Pipes", dock => BuildPipes(dock.At(Obstacle)));

    /// <summary>Shuts the lane behind the player, and points the way.</summary>
    public static Scenery WallAndArrows { get; } = new("Wall And Arrows", dock => BuildWall(dock.At(KnifeStart)));

    private static void BuildPipes(Site site)
    {
        site.Up(Headroom).Add(Hazard, Box(LaneWidth, 0.3f, 0.7f).OnGround()).Barrier(LaneWidth, 2, 0.7f);
        site.Add(
            Steel.In(Teal),
            Cylinder(0.2f, LaneWidth, 10).AlongX().Move(0, Headroom + 0.5f, 0).Repeat(2, 0, 0.42f, 0)
        );
        site.Add(DarkSteel, Box(0.16f, 2.7f, 0.8f).OnGround().Move(LaneWidth / 2 - 0.06f, 0, 0).MirrorX());
        site.At(V(0, Headroom + 0.72f, -0.2f)).Sign("LOW", Stencil.Warning, SafetyYellow, Soot, 0.9f);
    }

    private static void BuildWall(Site start)
    {
        start.At(0, -1.4f, South).Fence(LaneWidth);
        foreach (float ahead in (float[])[3, 6, 10.5f, 13])
            start.At(0, ahead).Lying.Mark(Stencil.Chevrons, SafetyYellow, 1.2f);
    }
}
