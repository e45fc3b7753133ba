/*
 * Paints the particle textures in code, each from a function that gives the colour at a spot, and
 * wraps them in materials that are made once and shared. Shining makes unlit ones that add light,
 * Solid makes ones that cover what is behind them, and Fire is built by hand because it must cover
 * and yet be unlit. Smoke and Fire both start from Billow. Where SmoothStep has its larger bound
 * first, it falls from 1 to 0 as the value rises.
 */
using Varkent.Content.Textures;
using static Varkent.Engine.Maths.Mathf;

namespace Varkent.Content.Templates.Effects;

/// <summary>The pictures on particles. They are white, so each effect brings its own colours.</summary>
public static class EffectMaterials
{
    public static Material Glow { get; } = Shining(64, spot => Grey(1, MathF.Pow(Clamp01(1 - spot.Reach), 2.2f)));

    /// <summary>
    /// The light builds slowly from 0.55 outwards, only an eighth at 0.735 and full at 0.92, then
    /// drops to nothing at 1. That gives a soft inside and a crisp front.
    /// </summary>
    public static Material Ring { get; } =
        Shining(
            128,
            spot => Grey(1, MathF.Pow(InverseLerp(0.55f, 0.92f, spot.Reach), 3) * SmoothStep(1, 0.92f, spot.Reach))
        );

    /// <summary>Brightest at its right end, which leads.</summary>
    public static Material Streak { get; } =
        Shining(
            64,
            spot =>
                Grey(
                    1,
                    SmoothStep(0.9f, 0.1f, MathF.Abs(spot.Offset.Y))
                        * SmoothStep(-1, 0.5f, spot.Offset.X)
                        * SmoothStep(1, 0.8f, spot.Offset.X)
                )
        );

    /// <summary>Even along its length, for ribbons.</summary>
    public static Material Thread { get; } = Shining(32, spot => Grey(1, SmoothStep(1, 0, MathF.Abs(spot.Offset.Y))));

    /// <summary>A white-hot core with uneven orange petals.</summary>
    public static Material Flash { get; } =
        Shining(
            128,
            spot =>
            {
                float petal = MathF.Pow(MathF.Abs(MathF.Cos(spot.Turn * MathF.PI * 5)), 4);
                // The parts add up to 1 at most when petal and ray are both 1, so the longest
                // petal just reaches the edge.
                float length = 0.38f + petal * 0.4f + spot.Rays(23) * 0.22f;
                float heat = Clamp01(1 - spot.Reach / length) * (0.7f + 0.8f * Mottle.Clouds(spot.Uv, 7));
                // At heat 0.4 the colour is a solid orange, about (1, 0.78, 0.34). Near heat 1
                // green and blue both pass 1, which turns the core white.
                return new Color(1, 0.5f + heat * 0.7f, 0.15f + heat * heat * 1.2f, SmoothStep(0, 0.4f, heat));
            }
        );

    public static Material Smoke { get; } = Solid(128, Billow);

    /// <summary>Covers what lies behind it, so it keeps its colour against a bright sky.</summary>
    public static Material Fire { get; } =
        new()
        {
            Texture = Spot.Paint(
                128,
                spot =>
                {
                    var billow = Billow(spot);
                    // The darkest billow, at 0.55, gives 1.76 - 1.75, almost no heat even in the
                    // middle, so the gaps between lumps stay dull red. A shade of 0.8 gives 0.81
                    // there and 0.31 at the edge.
                    float heat = Clamp01(billow.R * 3.2f - 1.75f - spot.Reach * 0.5f);
                    return new Color(
                        0.62f + heat * 0.7f,
                        0.2f + heat * 0.85f,
                        0.1f + heat * heat * 0.8f,
                        billow.A * 1.3f
                    );
                }
            ),
            Blend = Blend.Alpha,
            Unlit = true,
        };

    /// <summary>
    /// The outline lies between 0.4 and 0.95, and its soft rim ends at 1. A slanted line parts a
    /// light face from a darker one.
    /// </summary>
    public static Material Chip { get; } =
        Solid(
            32,
            spot =>
                Grey(
                    spot.Offset.X > spot.Offset.Y * 0.4f ? 1 : 0.65f,
                    SmoothStep(0.05f, -0.05f, spot.Reach - 0.4f - spot.Rays(6) * 0.55f)
                )
        );

    public static Material Drop { get; } = Solid(32, spot => Grey(1, SmoothStep(0.9f, 0.6f, spot.Reach)));

    public static Material Splash { get; } =
        Solid(
            128,
            spot =>
            {
                // Squaring the rays keeps most of them short: a ray of 0.5 reaches 0.35, a full
                // one 0.8.
                float body = SmoothStep(0.1f, -0.1f, spot.Reach - 0.2f - MathF.Pow(spot.Rays(19), 2) * 0.6f);
                // The added term shrinks the drops outwards. A cell shows up to 0.3 in the middle,
                // 0.225 halfway out and nothing at the edge.
                float drops = SmoothStep(0.3f, 0.2f, Mottle.Cells(spot.Uv, 11).Center + spot.Reach * spot.Reach * 0.3f);
                return Grey(0.7f + 0.3f * Mottle.Clouds(spot.Uv, 6), MathF.Max(body, drops));
            }
        );

    private static Color Billow(Spot spot)
    {
        float lumps = 1 - Mottle.Cells(spot.Uv, 5, 3).Center;
        float wisps = Mottle.Clouds(spot.Uv, 5);
        // Thin spots are pushed outwards by up to 0.7, so they fade much nearer the middle and the
        // rim turns ragged. The second factor brings the density to 0 at reach 1, or thick smoke
        // would be cut off there.
        float density =
            SmoothStep(1.1f, 0.62f, spot.Reach + (1 - lumps * 0.5f - wisps * 0.5f) * 0.7f)
            * SmoothStep(1, 0.85f, spot.Reach);
        return Grey(0.55f + lumps * 0.25f + wisps * 0.25f, density);
    }

    private static Color Grey(float shade, float alpha) => new(shade, shade, shade, alpha);

    private static Material Shining(int size, Func<Spot, Color> colorAt) =>
        new()
        {
            Texture = Spot.Paint(size, colorAt),
            Blend = Blend.Additive,
            Unlit = true,
            TwoSided = true,
        };

    private static Material Solid(int size, Func<Spot, Color> colorAt) =>
        new() { Texture = Spot.Paint(size, colorAt), Blend = Blend.Alpha };
}
