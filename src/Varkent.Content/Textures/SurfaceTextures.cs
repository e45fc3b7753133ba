/*
 * Declares each texture as a chain of painter layers handed to Tile, which runs the chain only
 * when the texture is first drawn. Layers work in written order on one array of pixels, so a later
 * Shade or Blocks darkens what is already there, while a later Stain or Draw covers it. They also
 * share one random sequence, seeded from the tile size and the ground's green, so changing either,
 * or adding or moving a layer that uses chance, alters the patterns after it. Surfaces gives the
 * results their tints and sizes in metres.
 */
using SkiaSharp;
using static Varkent.Content.Textures.SurfacePainter;

namespace Varkent.Content.Textures;

/// <summary>The recipes of the tiling textures behind <see cref="Surfaces"/>.</summary>
internal static class SurfaceTextures
{
    /// <summary>
    /// Must stay above the textures, since static fields are set in written order and Weave and
    /// Windows pass this to Tile at once.
    /// </summary>
    private static readonly Color Pale = Color.Hex(0xE6E6E6);
    private static readonly Color Grime = Color.Hex(0x4A4238);
    private static readonly Color Rust = Color.Hex(0x8A5230);

    /// <summary>
    /// Slabs are 256 pixels wide and pixel centres lie 0.5, 1.5 and 2.5 from their left or top
    /// edge, so a joint of 1.5 gives one dark pixel, then two light.
    /// </summary>
    public static readonly Texture Paving = Tile(
        512,
        Color.Hex(0xE4E2DE),
        paint =>
            paint
                .Mottle(4, 4, 0.06f)
                .Mottle(32, 32, 0.035f)
                .Stain(Grime.WithAlpha(0.2f), 6, 6, 0.2f)
                .Blocks(across: 2, down: 2, joint: 1.5f, variety: 0.045f)
                .Lines(9, 0.3f, 0.6f, 0.66f)
                .Pebbles(900, 1, 0.1f)
                .Grain(0.035f)
    );

    public static readonly Texture CastPanels = Tile(
        512,
        Color.Hex(0xE8E7E3),
        paint =>
            paint
                .Mottle(4, 4, 0.06f)
                .Mottle(24, 2, 0.04f)
                .Stain(Grime.WithAlpha(0.2f), 20, 2, 0.22f)
                .Bumps(32, 32, 0.06f)
                .Lines(5, 0.25f, 0.5f, 0.75f)
                .Pebbles(400, 2, 0.09f)
                .Grain(0.03f)
    );

    public static readonly Texture Tarmac = Tile(
        512,
        Color.Hex(0xD8D8D8),
        paint =>
            paint
                .Mottle(3, 3, 0.07f)
                .Mottle(24, 24, 0.04f)
                .Stain(Grime.WithAlpha(0.22f), 5, 5, 0.2f, 0.25f)
                .Lines(12, 0.4f, 0.7f, 0.58f)
                .Pebbles(5000, 1, 0.12f)
                .Grain(0.06f)
    );

    /// <summary>
    /// Half a brick of stagger over 16 rows comes to 8 whole bricks, so the bond carries on where
    /// the tile repeats; an odd number of rows would break it.
    /// </summary>
    public static readonly Texture Brickwork = Tile(
        512,
        Color.Hex(0xE2E0DE),
        paint =>
            paint
                .Blocks(across: 6, down: 16, joint: 3, variety: 0.13f, stagger: 0.5f)
                .Mottle(4, 4, 0.1f)
                .Bumps(32, 32, 0.12f)
                .Stain(Grime.WithAlpha(0.35f), 8, 2, 0.28f)
                .Grain(0.04f)
    );

    public static readonly Texture Earth = Tile(
        512,
        Color.Hex(0xDCDAD6),
        paint =>
            paint
                .Mottle(4, 4, 0.11f)
                .Bumps(16, 16, 0.2f)
                .Stain(Grime.WithAlpha(0.25f), 6, 6, 0.25f)
                .Pebbles(2200, 2, 0.14f)
                .Pebbles(160, 5, 0.2f)
                .Grain(0.05f)
    );

    public static readonly Texture Crag = Tile(
        512,
        Color.Hex(0xD6D5D4),
        paint =>
            paint.Mottle(2, 12, 0.14f).Bumps(5, 8, 0.34f).Bumps(32, 32, 0.1f).Lines(26, 0.3f, 0.5f, 0.55f).Grain(0.04f)
    );

    public static readonly Texture Boards = Tile(
        256,
        Color.Hex(0xE6E3DE),
        paint =>
            paint
                .Mottle(2, 64, 0.1f)
                .Mottle(3, 3, 0.06f)
                .Blocks(across: 1, down: 6, joint: 2, variety: 0.09f, stagger: 0.37f)
                .Stain(Grime.WithAlpha(0.25f), 3, 12, 0.2f)
                .Grain(0.025f)
    );

    /// <summary>
    /// The shares follow v, which is 0 at the top: grime reaches 0.75 at the foot, while the first
    /// rust falls from 0.45 at the top to about 0.03 halfway down. Shade follows so that the ribs
    /// shape rust and scratches too, and their number must be whole for the edges to meet.
    /// </summary>
    public static readonly Texture Corrugation = Tile(
        512,
        Color.Hex(0xEDEDED),
        paint =>
            paint
                .Mottle(3, 2, 0.04f)
                .Mottle(32, 2, 0.03f)
                .Stain(Grime.WithAlpha(0.3f), 16, 2, (_, v) => 0.05f + 0.7f * MathF.Pow(v, 5), 0.6f)
                .Stain(Rust.WithAlpha(0.55f), 32, 3, (_, v) => 0.45f * MathF.Pow(1 - v, 4), 0.3f)
                .Stain(Rust.WithAlpha(0.8f), 20, 20, (_, v) => 0.35f * MathF.Pow(v, 10), 0.08f)
                .Lines(26, 0.12f, 0.05f, 0.8f)
                .Shade((u, _) => Rib(u * 8 % 1))
                .Grain(0.015f)
    );

    public static readonly Texture WornPaint = Tile(
        256,
        Color.Hex(0xF0F0F0),
        paint =>
            paint
                .Mottle(4, 4, 0.04f)
                .Stain(Grime.WithAlpha(0.16f), 12, 2, 0.25f)
                .Stain(Rust.WithAlpha(0.55f), 14, 14, 0.02f, 0.08f)
                .Lines(20, 0.1f, 0.05f, 0.85f)
                .Grain(0.015f)
    );

    public static readonly Texture Weave = Tile(
        256,
        Pale,
        paint => paint.Mottle(4, 4, 0.07f).Bumps(3, 6, 0.14f).Mottle(128, 8, 0.03f).Mottle(8, 128, 0.03f)
    );

    /// <summary>
    /// The stripe phase grows by exactly 2 across the tile, so the edges meet. Along the top, u is
    /// light up to 0.25 and dark up to 0.5.
    /// </summary>
    public static readonly Texture HazardStripes = Tile(
        128,
        Color.Hex(0xF0BC28),
        paint =>
            paint
                .Shade((u, v) => (u + v) * 2 % 1 < 0.5f ? 1 : 0.17f)
                .Stain(Color.Hex(0x77726A).WithAlpha(0.7f), 8, 8, 0.1f, 0.1f)
                .Grain(0.04f)
    );

    public static readonly Texture Windows = Tile(256, Pale, paint => paint.Mottle(4, 2, 0.05f).Draw(DrawWindows));

    /// <summary>
    /// The clear ground has the wires' own colour because Draw blends colour along with alpha, and
    /// another ground would tint their soft edges.
    /// </summary>
    public static readonly Texture WireMesh = Tile(
        64,
        Color.Hex(0xAAB2B6).WithAlpha(0),
        paint => paint.Draw(DrawWires)
    );

    public static readonly Texture WireCoil = Tile(
        128,
        Color.Hex(0xAAB2B6).WithAlpha(0),
        paint => paint.Draw(DrawCoils)
    );

    /// <summary>The brightness across one rib: its face, a flank in shade, the valley, a flank in the light.</summary>
    private static float Rib(float across) =>
        across switch
        {
            < 0.38f => 0.96f,
            < 0.52f => 0.62f,
            < 0.86f => 0.76f + (across - 0.52f) * 0.3f,
            _ => 1.07f,
        };

    private static void DrawWindows(SKCanvas canvas)
    {
        const int Count = 8;
        const float Bay = 1f / Count;
        var random = new SeededRandom(Count);
        for (int i = 0; i < Count * Count; i++)
        {
            var pane = Color.Hex(0x56708C) * random.Range(0.7f, 1.3f);
            // Whole-number division gives the row: pane 10 is in column 2, row 1, and starts near
            // (0.27, 0.16).
            canvas.Block(pane, (i % Count + 0.15f) * Bay, (i / Count + 0.25f) * Bay, 0.7f * Bay, 0.45f * Bay);
        }
    }

    private static void DrawCoils(SKCanvas canvas)
    {
        // The rings at 0 and 1 show two halves of one ring, which join where the tile repeats.
        for (float x = -0.5f; x <= 1.5f; x += 0.5f)
            canvas.Disc(Color.Hex(0xAAB2B6), x, 0.52f, 0.44f, lineWidth: 0.03f);
    }

    private static void DrawWires(SKCanvas canvas)
    {
        var wire = Color.Hex(0xAAB2B6);
        // Starts beyond both sides because diagonals from there still cross the tile; a spacing
        // that divides 1 keeps the mesh unbroken between tiles.
        for (float x = -1; x <= 2; x += 0.25f)
        {
            canvas.Stroke(wire, 0.02f, x, 0, x + 1, 1);
            canvas.Stroke(wire, 0.02f, x, 0, x - 1, 1);
        }
    }
}
