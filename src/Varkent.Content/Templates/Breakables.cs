/*
 * Makes a glass bottle that breaks when shot, from one mesh and one material that all bottles
 * share. Each bottle gets its own debris effect, which is handed to BreakableProp and not added as
 * a child.
 */
using Varkent.Content.Templates.Effects;
using Varkent.Game.Match;
using static Varkent.Content.Models.Kit.Shapes;

namespace Varkent.Content.Templates;

/// <summary>Small things that are there to be shot.</summary>
internal static class Breakables
{
    private const float BottleHeight = 0.3f;

    /// <summary>
    /// The profile runs from the foot up as radius and height. It starts and ends at radius 0,
    /// which closes the bottom and the top.
    /// </summary>
    private static readonly Mesh BottleMesh = Lathe(
            10,
            (0, 0),
            (0.042f, 0),
            (0.042f, 0.17f),
            (0.016f, 0.23f),
            (0.016f, BottleHeight),
            (0, BottleHeight)
        )
        .Paint(0x3E9A52)
        .ToMesh();

    /// <summary>
    /// The colour comes from the mesh's paint, so this sets only the shine.
    /// </summary>
    private static readonly Material Glass = new() { Gloss = 0.9f, Rim = 0.6f };

    /// <summary>It stands on its origin.</summary>
    public static SceneObject Bottle() =>
        new SceneObject("Bottle") { Tag = Tags.Glass, Layer = Layers.Breakable }.With(
            new MeshRenderer
            {
                Mesh = BottleMesh,
                Material = Glass,
                CastsShadows = false,
            },
            new BoxCollider
            {
                Center = Vector3.Up * (BottleHeight / 2),
                Size = new(0.1f, BottleHeight, 0.1f),
                IsTrigger = true,
            },
            new BreakableProp { HitPoints = 1, Debris = Fx.GlassImpact().Scaled(1.6f).Playing() }
        );
}
