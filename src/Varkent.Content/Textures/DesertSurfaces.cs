/*
 * Defines the desert's palette and its surfaces, each a material with a tag and a tile size. Most
 * textures are painted in near-white and coloured afterwards through In, so one texture can serve
 * several tints. The stone ones share Weathered as their finish, and sand gets its waves from
 * Ripples. Static fields are set in the order of the text, so the colours must stay above the
 * surfaces that read them.
 */
using static Varkent.Content.Textures.SurfacePainter;
using static Varkent.Content.Textures.Surfaces;

namespace Varkent.Content.Textures;

/// <summary>The surfaces and colours of the desert.</summary>
public static class DesertSurfaces
{
    public static readonly Color Turquoise = Color.Hex(0x27AFB0);
    public static readonly Color Lapis = Color.Hex(0x2C549C);
    public static readonly Color Gold = Color.Hex(0xF2BE45);
    public static readonly Color Terracotta = Color.Hex(0xC05C38);
    public static readonly Color Linen = Color.Hex(0xF2E8D0);

    private static readonly Color Stone = Color.Hex(0xDDBB88);
    /// <summary>
    /// The base of the tiles that are tinted later. Inscribed multiplies Stone into it beforehand
    /// instead, because a tint over the whole would also discolour its painted signs.
    /// </summary>
    private static readonly Color Pale = Color.Hex(0xEAE8E4);
    private static readonly Color Patina = Color.Hex(0x8A6238);

    public static readonly Surface Sand = Matt(
            Tile(512, Pale, paint => paint.Shade(Ripples).Mottle(4, 4, 0.05f).Pebbles(160, 2, 0.16f).Grain(0.045f)),
            Tags.Dirt,
            6
        )
        .In(0xE6C48E);

    public static readonly Surface Masonry = Matt(
            Tile(
                512,
                Pale,
                paint => Weathered(paint.Blocks(across: 4, down: 8, joint: 2, variety: 0.07f, stagger: 0.5f))
            ),
            Tags.Stone,
            5.6f
        )
        .In(Stone);

    public static readonly Surface Flagstones = Matt(
            Tile(
                512,
                Pale,
                paint =>
                    Weathered(paint.Blocks(across: 4, down: 6, joint: 2, variety: 0.08f, stagger: 0.33f))
                        .Stain(Color.Hex(0xF4E2C0).WithAlpha(0.85f), 5, 5, 0.25f, 0.25f)
                        .Grain(0.03f)
            ),
            Tags.Stone,
            6
        )
        .In(0xCDB48E);

    /// <summary>Dressed stone without joints, for statues and mouldings.</summary>
    public static readonly Surface Sandstone = Matt(Tile(256, Pale, Weathered), Tags.Stone, 3).In(Stone);

    /// <summary>Painted stone: the shape's own colours show as they are.</summary>
    public static readonly Surface Pigment = Sandstone.In(Color.White);

    /// <summary>Covered in rows of picture writing. Its colours are in the texture.</summary>
    public static readonly Surface Inscribed = Matt(
        Tile(
            1024,
            Stone * Pale,
            paint =>
                Weathered(paint.Draw(Carvings.Inscription).Stain((Stone * Pale).WithAlpha(0.8f), 7, 7, 0.17f, 0.2f))
        ),
        Tags.Stone,
        4
    );

    /// <summary>
    /// The steps are layers. The blocks and their patina go on first, and the pale coat then hides
    /// part of them, so brickwork shows where the plaster is gone; laid after the coat, the blocks
    /// would lie on top of it.
    /// </summary>
    public static readonly Surface Plaster = Matt(
        Tile(
            512,
            Pale,
            paint =>
                paint
                    .Blocks(across: 10, down: 24, joint: 2, variety: 0.12f, stagger: 0.5f)
                    .Stain(Patina.WithAlpha(0.3f), 2, 2, 1)
                    .Stain(Pale, 4, 4, 0.84f, 0.04f)
                    .Mottle(4, 4, 0.05f)
                    .Bumps(24, 24, 0.07f)
                    .Stain(Patina.WithAlpha(0.13f), 18, 2, 0.25f)
                    .Lines(7, 0.2f, 0.6f, 0.72f)
                    .Grain(0.025f)
        ),
        Tags.Concrete,
        5
    );

    /// <summary>
    /// Two-sided, so that flat leaves can be seen from behind as well.
    /// </summary>
    public static readonly Surface Fronds = new(new Material { TwoSided = true }, Tags.Wood, 1);

    public static readonly Surface PoolWater = new(
        new Material { Water = true, Color = Color.Hex(0x149A9C) },
        Tags.Water,
        4
    );

    /// <summary>
    /// Applied after joints or signs are drawn, so the wear runs across them too. A change here
    /// alters masonry, flagstones, sandstone, pigment and the inscribed walls together.
    /// </summary>
    private static SurfacePainter Weathered(SurfacePainter paint) =>
        paint
            .Mottle(4, 4, 0.06f)
            .Mottle(3, 40, 0.035f)
            .Stain(Patina.WithAlpha(0.17f), 12, 3, 0.25f)
            .Bumps(32, 32, 0.09f)
            .Lines(8, 0.2f, 0.6f, 0.72f)
            .Pebbles(300, 2, -0.1f)
            .Grain(0.03f);

    private static float Ripples(float u, float v)
    {
        var uv = new Vector2(u, v);
        // The sine repeats for each whole step of the sum in brackets, so there are 22 ripples
        // down the tile, slanting by five across it. Both numbers must stay whole, or the waves
        // break at the tile's edge. The noise bends them by up to 2.2 ripples.
        float crest = float.SinPi((v * 22 + u * 5 + Mottle.Smooth(uv, 6, 5) * 2.2f) * 2);
        // The second noise flattens the ripples in places. The result stays within 0.92 to 1.04.
        return 0.98f + crest * 0.06f * Mottle.Smooth(uv, 3, 4, 2);
    }
}
