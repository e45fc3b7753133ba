/*
 * Paints the marks left on surfaces, each a texture computed from a function that gives the colour
 * at a Spot. Hole and Slash make such functions for pits and cuts, Scorch supplies its own, and
 * Painted wraps the result in an alpha-blended overlay material. Marks are static and made once,
 * so decals of one kind share a material.
 */
using Varkent.Content.Textures;
using static Varkent.Engine.Maths.Mathf;

namespace Varkent.Content.Templates.Effects;

/// <summary>A mark left on a surface. Its size is in metres.</summary>
public sealed record Mark(Material Material, float Size)
{
    /// <summary>
    /// Makes a new Decal at each call, but the Material is shared: changing it alters each decal of
    /// this mark.
    /// </summary>
    public Decal Decal() => new() { Material = Material, Size = Size };
}

/// <summary>What bullets, blades and blasts leave behind.</summary>
public static class Marks
{
    /// <summary>
    /// Must stay above the marks, since static initialisers run in the order written and the
    /// painting reads it.
    /// </summary>
    private static readonly Color Pit = Color.Hex(0x0D0B0A);

    public static Mark Dirt { get; } =
        Hole(0.2f, 0x4A3A26, 0.2f, spot => 0.4f + Mottle.Clouds(spot.Uv, 6) * 0.35f, softness: 0.3f);
    /// <summary>
    /// The sixth power keeps only the strongest rays: 0.9 becomes 0.53 but 0.5 only 0.016. That
    /// gives a few long cracks.
    /// </summary>
    public static Mark Stone { get; } =
        Hole(0.17f, 0xB5AFA3, 0.17f, spot => 0.3f + spot.Rays(9) * 0.3f + MathF.Pow(spot.Rays(41), 6) * 0.4f);
    public static Mark Metal { get; } = Hole(0.11f, 0xC9CDD2, 0.24f, spot => 0.42f + spot.Rays(13) * 0.2f);

    /// <summary>
    /// The sine peaks at Turn 0.25 and 0.75 and is 0 at 0 and 0.5, so splinters run long in two
    /// opposite directions, as along a grain.
    /// </summary>
    public static Mark Wood { get; } =
        Hole(
            0.16f,
            0xE6C690,
            0.16f,
            spot => 0.25f + MathF.Pow(MathF.Abs(MathF.Sin(spot.Turn * MathF.Tau)), 6) * spot.Rays(53) * 0.7f
        );

    public static Mark Glass { get; } =
        Hole(0.3f, 0xE8F8FF, 0.06f, spot => 0.16f + MathF.Pow(spot.Rays(61), 5) * 0.85f);

    public static Mark DirtSlash { get; } = Slash(0x5C4B36);
    public static Mark MetalSlash { get; } = Slash(0xD8DCE0);
    public static Mark WoodSlash { get; } = Slash(0xE6C690);

    public static Mark Scorch { get; } =
        Painted(
            3.6f,
            spot =>
                Pit.WithAlpha(
                    0.85f
                        * SmoothStep(
                            0.95f,
                            0.2f,
                            spot.Reach + spot.Rays(37) * 0.2f * spot.Reach + Mottle.Clouds(spot.Uv, 6) * 0.15f
                        )
                )
        );

    /// <summary>A black pit in a crater of bared material, inside a smudge.</summary>
    private static Mark Hole(float size, int bared, float pit, Func<Spot, float> craterReach, float softness = 0.04f) =>
        Painted(
            size,
            spot =>
            {
                // The edges are given in falling order, so this is 1 inside the crater and 0
                // outside. With softness 0.04 and a crater reaching 0.4, it is 1 at 0.36, 0.5 at
                // 0.4 and 0 at 0.44.
                float crater = SmoothStep(softness, -softness, spot.Reach - craterReach(spot));
                float depth = SmoothStep(pit * 1.7f, pit * 0.8f, spot.Reach);
                var facet = Color.Hex(bared) * (0.55f + spot.Rays(11, 5) * 0.45f);
                // Falls to 0 at Reach 1, so that the smudge has no hard outline.
                float smudge = 0.5f * SmoothStep(1, 0.25f, spot.Reach);
                return Color.Lerp(Pit, facet, crater * (1 - depth)).WithAlpha(MathF.Max(crater, smudge));
            }
        );

    private static Mark Slash(int bared) =>
        Painted(
            0.32f,
            spot =>
            {
                float taper = 1 - spot.Offset.X * spot.Offset.X;
                // Distance from the bowed centre line in half-widths, which shrink with taper
                // towards the ends. Below, alpha is full up to 0.7 and gone at 1.2.
                float across =
                    (spot.Offset.Y - taper * 0.1f) / (taper * (0.04f + Mottle.Smooth(spot.Uv, 24, 1) * 0.04f));
                return Color
                    .Lerp(Pit, Color.Hex(bared), SmoothStep(-0.2f, 0.3f, across))
                    .WithAlpha(SmoothStep(1.2f, 0.7f, MathF.Abs(across)));
            }
        );

    private static Mark Painted(float size, Func<Spot, Color> colorAt) =>
        new(
            new Material
            {
                Texture = Spot.Paint(128, colorAt),
                Blend = Blend.Alpha,
                Overlay = true,
            },
            size
        );
}
