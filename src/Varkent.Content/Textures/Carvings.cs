/*
 * Draws the temple's decoration from SVG path data, in small drawing units that canvas scaling
 * turns into pixels. Procession and WingedSun are transparent overlays made through Relief, while
 * Inscription paints straight onto the canvas of a stone tile and is called by the desert
 * surfaces. All of them end in Engrave, which cuts a lit groove; Inlay first fills the shape with
 * paint. Both leave the canvas where they found it, so the drawing loops can rely on their own
 * running translations.
 */
using SkiaSharp;
using static Varkent.Content.Textures.DesertSurfaces;

namespace Varkent.Content.Textures;

/// <summary>The picture writing and painted reliefs of the temple.</summary>
public static class Carvings
{
    private static readonly Color Cut = Color.Hex(0x6B4826);
    private static readonly Color LitEdge = Color.Hex(0xF6E2BA);
    private static readonly Color Flesh = Color.Hex(0xB8683E);
    private static readonly Color[] Paints = [Turquoise, Terracotta, Lapis, Gold];

    /// <summary>Each in a square of ten.</summary>
    private static readonly string[] Signs =
    [
        "M5 4C0 -1 10 -1 5 4V10M2 5H8",
        "M1 4Q5 1 9 4Q5 7 1 4M5 3V5M4 6V9M5 6Q7 10 9 8",
        "M0 4L2 2 4 4 6 2 8 4 10 2M0 8L2 6 4 8 6 6 8 8 10 6",
        "M1 3L3 1 5 2 5 4 9 8 4 7 3 4ZM4 7V10H2M6 8V10",
        "M3 10V0Q7 3 3 8M7 10V0Q11 3 7 8",
        "M5 2A3 3 0 1 0 5.1 2M5 5h.1",
        "M1 5H9Q5 12 1 5M3 2H7",
        "M0 8Q2 4 4 7T8 6V2H10",
        "M5 3Q9 6 5 9Q1 6 5 3M3 4L1 1M7 4L9 1M3 8L1 10M7 8L9 10",
        "M4 8H1V2H9V8H6",
        "M1 9L5 1 9 9Z",
        "M6 1V9H1L4 7V1Z",
    ];

    /// <summary>A king, a jackal and a falcon, each over the same striding body, 50 wide and 100 tall.</summary>
    private static readonly (Color Paint, string Path)[][] Heads =
    [
        [
            (Flesh, "M20 13H28L31 19 29 20 28 24H21Z"),
            (Linen, "M20 10Q21 -2 26 1L29 13Z"),
            (Terracotta, "M19 19L15 1 18 1 21 10 29 9 29 14 23 15Z"),
        ],
        [
            (Color.Hex(0x33302E), "M20 13L21 3 24 11 26 3 27 13 37 18 36 20 27 22 21 24Z"),
            (Lapis, "M17 14H22L23 32H17Z"),
        ],
        [
            (Terracotta, "M24 1A5.5 5.5 0 1 0 24.1 1Z"),
            (Linen, "M20 14Q27 9 30 16L33 20 28 20 27 24H21Z"),
            (Lapis, "M18 13H23V32H17Z"),
        ],
    ];

    /// <summary>
    /// Listed from back to front: each piece is painted over those before it, so the order decides
    /// what covers what.
    /// </summary>
    private static readonly (Color Paint, string Path)[] Body =
    [
        (Flesh, "M19 60L16 78 13 95 13 98 25 98 18 94 22 78 26 62ZM25 60L31 78 34 95 34 98 46 98 39 94 37 77 33 60Z"),
        (Flesh, "M11 27L8 44 9 58 13 58 12 44 16 32ZM37 27L39 39 47 36 48 40 36 44 32 33Z"),
        (Flesh, "M11 27H21V22H27V27H37L29 46H20Z"),
        (Linen, "M20 45H29L38 63H17Z"),
        (Gold, "M20 44H29L30 47H27L30 63H25L24 47H19Z"),
        (Turquoise, "M15 27H33Q24 40 15 27Z"),
        (Gold, "M45 16L50 20 47 20V98H45.5Z"),
    ];

    /// <summary>Three figures walking to the right, three wide to two tall.</summary>
    public static Material Procession { get; } =
        Relief(
            768,
            512,
            5,
            canvas =>
            {
                foreach (var head in Heads)
                {
                    foreach (var (paint, path) in Body.Concat(head))
                        Inlay(canvas, paint, path, 0.7f);
                    // The shift adds up, putting the figures at 0, 51 and 102. The last ends at
                    // 152, just inside the 768 / 5 = 153.6 units of the picture.
                    canvas.Translate(51, 0);
                }
            }
        );

    /// <summary>Four times as wide as it is tall.</summary>
    public static Material WingedSun { get; } =
        Relief(
            512,
            128,
            5.12f,
            canvas =>
            {
                // The picture is 100 by 25 units, so this puts the origin midway across, where the
                // wings can be mirrored about it.
                canvas.Translate(50, 10);
                // The flip after each pass draws the second wing as a mirror image, and the second
                // flip undoes the first. Longer layers come first so that shorter ones lie on top.
                // For reach 48, feather 0 ends at (48, -7) and feather 5 at (33, 8), so the tips
                // slope down and inwards.
                for (int wing = 0; wing < 2; wing++, canvas.Scale(-1, 1))
                    foreach (var (reach, paint) in ((int, Color)[])[(48, Lapis), (36, Turquoise), (22, Gold)])
                        for (int feather = 5; feather >= 0; feather--)
                            Inlay(
                                canvas,
                                paint,
                                $"M4 {feather - 5}L{reach - feather * 3} {feather * 3 - 7}l-3 3L4 {feather - 2}Z",
                                0.35f
                            );
                // Drawn last to cover the roots of the wings. The arc ends 0.1 away from its start
                // because SVG drops an arc whose two ends coincide; Z closes the gap.
                Inlay(canvas, Terracotta, "M0 -8A8 8 0 1 0 .1 -8Z", 0.8f);
            }
        );

    /// <summary>Fills a tile with two storeys of signs in columns, each under a painted frieze.</summary>
    internal static void Inscription(SKCanvas canvas)
    {
        const int Columns = 10;
        const int Rows = 4;
        const float Pitch = 16;
        // Half the tile's width of 160 units, so two storeys of 80 fill the square exactly.
        const float Storey = Columns * Pitch / 2;
        // A fixed seed gives the same wall each time. Adding or reordering draws from it changes
        // the signs that follow.
        var dice = new SeededRandom(7);
        // Expects a canvas whose unit is the whole tile, and makes that 160 units.
        canvas.Scale(1 / (Columns * Pitch));
        for (int storey = 0; storey < 2; storey++, canvas.Translate(0, Storey))
        {
            // Forty blocks are a whole number of rounds through the four paints, so the frieze
            // carries on unbroken where tiles meet.
            for (int i = 0; i < Columns * 4; i++)
                canvas.Block(Paints[i % Paints.Length].WithAlpha(0.75f), i * Pitch / 4 + 0.4f, 5, Pitch / 4 - 0.8f, 6);
            canvas.Block(Turquoise.WithAlpha(0.8f), 0, 1, Columns * Pitch, 2.6f);
            Engrave(
                canvas,
                Cut,
                $"M0 4.2H{Columns * Pitch}M0 12H{Columns * Pitch}M0 {Storey - 0.5f}H{Columns * Pitch}",
                0.5f
            );
            for (int column = 0; column < Columns; column++)
            {
                Engrave(canvas, Cut, $"M{column * Pitch + 0.5f} 15V{Storey - 3}", 0.4f);
                for (int row = 0; row < Rows; row++)
                {
                    // Puts the canvas back after each sign; without it the shifts would pile up.
                    using var moved = new SKAutoCanvasRestore(canvas);
                    // A sign ten wide covers 3.4 to 13.4 of its 16, clear of the column lines. The
                    // last row starts at 63 and ends at 73, above the line's end at 77.
                    canvas.Translate(column * Pitch + 3.4f, 18 + row * 15);
                    Engrave(canvas, dice.Chance(0.25f) ? dice.Pick(Paints) * 0.75f : Cut, dice.Pick(Signs), 0.95f);
                }
            }
        }
    }

    /// <summary>A groove, with the sun on its lower lip.</summary>
    private static void Engrave(SKCanvas canvas, Color paint, string path, float width)
    {
        // The light copy is drawn first, a little right and down, and the dark cut then covers all
        // but its edge. The second shift cancels the first, so callers keep their origin.
        canvas.Translate(width * 0.3f, width * 0.5f);
        canvas.Figure(LitEdge, path, width);
        canvas.Translate(width * -0.3f, width * -0.5f);
        canvas.Figure(paint.WithAlpha(0.85f), path, width);
    }

    /// <summary>
    /// The groove comes after the fill, which would otherwise bury it. The paint is slightly
    /// transparent, so the stone shows through.
    /// </summary>
    private static void Inlay(SKCanvas canvas, Color paint, string path, float outline)
    {
        canvas.Figure(paint.WithAlpha(0.88f), path);
        Engrave(canvas, Cut, path, outline);
    }

    /// <summary>
    /// The scale is in pixels per drawing unit. Whatever the drawing leaves untouched stays
    /// transparent, so the wall behind shows there.
    /// </summary>
    private static Material Relief(int width, int height, float scale, Action<SKCanvas> draw) =>
        new()
        {
            Texture = new(width, height, () => Sketch.Paint(width, height, scale, draw)),
            Blend = Blend.Alpha,
            Overlay = true,
        };
}
