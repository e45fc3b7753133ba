using Varkent.Content.Textures;
using static Varkent.Content.Models.Kit.Shapes;

namespace Varkent.Content.Models;

/// <summary>The two barrels that explode, standing on their origin. Nothing else on a map is a red or orange drum.</summary>
public static class BarrelModels
{
    public const float Radius = 0.31f;
    public const float Height = 0.95f;

    private static readonly Mesh Drum = Lathe(
            16,
            (0, 0),
            (Radius, 0),
            (Radius, 0.27f),
            (Radius + 0.02f, 0.29f),
            (Radius, 0.31f),
            (Radius, 0.66f),
            (Radius + 0.02f, 0.68f),
            (Radius, 0.7f),
            (Radius, Height),
            (Radius - 0.025f, Height),
            (Radius - 0.025f, Height - 0.03f),
            (0, Height - 0.03f)
        )
        // The label's tile goes round twice, and once from top to foot.
        .Each(corner => corner with { Uv = new(corner.Uv.X * 2, 0.99f - 0.98f * corner.Position.Y / Height) })
        .DarkBelow(0.8f)
        .ToMesh();

    private static readonly Material Red = Painted(Color.Hex(0xD8301E), Color.Hex(0xFFD23C));
    private static readonly Material Orange = Painted(Color.Hex(0xF07A1C), Color.Hex(0xF4F0E4));

    /// <summary>The kind that is set down for each wave.</summary>
    public static SceneObject Explosive() => Model(Red);

    /// <summary>The kind that goes off when metal strikes it.</summary>
    public static SceneObject Fuel() => Model(Orange);

    private static SceneObject Model(Material paint) =>
        new SceneObject("Barrel Model").With(new MeshRenderer { Mesh = Drum, Material = paint });

    private static Material Painted(Color body, Color label) =>
        new()
        {
            Gloss = 0.45f,
            Texture = SurfacePainter.Tile(
                256,
                body,
                paint =>
                    paint
                        .Draw(canvas =>
                        {
                            canvas.Block(label, 0, 0.33f, 1, 0.33f);
                            canvas.Translate(0.35f, 0.345f);
                            canvas.Scale(0.003f);
                            canvas.Figure(Color.Hex(0x1C1B1A), Stencils.Outline(Stencil.Flame));
                        })
                        .Mottle(4, 4, 0.06f)
                        .Stain(
                            Color.Hex(0x4A2E20).WithAlpha(0.7f),
                            16,
                            16,
                            (_, v) => 0.02f + 0.3f * MathF.Pow(2 * v - 1, 8),
                            0.1f
                        )
                        .Lines(24, 0.12f, 0.05f, 0.8f)
            ),
        };
}
