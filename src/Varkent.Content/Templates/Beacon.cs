/*
 * Makes the two glowing shapes of a marker, a pulsing ring on the ground and a still column of
 * light. Both share one additive material, so darker paint simply adds less light.
 */
using Varkent.Content.Screens;
using static Varkent.Content.Models.Kit.Shapes;

namespace Varkent.Content.Templates;

/// <summary>The light that marks where the player should go next.</summary>
internal static class Beacon
{
    private const float Radius = 0.6f;
    private const float Height = 1.4f;

    private static readonly Material Glow = new()
    {
        Color = Theme.Amber,
        Unlit = true,
        Blend = Blend.Additive,
        TwoSided = true,
    };
    /// <summary>
    /// Lifted 0.04 with a tube 0.025 thick, the ring clears the ground by 0.015.
    /// </summary>
    private static readonly Mesh RingMesh = Torus(Radius, 0.025f, 28, 4).Move(0, 0.04f, 0).ToMesh();

    /// <summary>
    /// Brightness falls with the square of the height: 0.45 at the foot, 0.2 at a third and 0 at
    /// the top. The extra ring of points at a third gives the curve a place to bend.
    /// </summary>
    private static readonly Mesh ColumnMesh = Lathe(20, (Radius, 0), (Radius, Height / 3), (Radius, Height))
        .Paint((point, _) => Color.White * (0.45f * MathF.Pow(1 - point.Y / Height, 2)))
        .ToMesh();

    private static readonly AnimationClip Pulse = new AnimationClip("Pulse", 1.2f, loop: true).Scale(
        "",
        (0, 1),
        (0.6f, 1.25f),
        (1.2f, 1)
    );

    public static SceneObject Ring() => Glowing("Ring", RingMesh).With(new Animator(Pulse) { RealTime = true });

    public static SceneObject Column() => Glowing("Column", ColumnMesh);

    private static SceneObject Glowing(string name, Mesh mesh) =>
        new SceneObject(name).With(new MeshRenderer { Mesh = mesh, Material = Glow });
}
