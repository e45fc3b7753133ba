/*
 * Paints one square sheet of 8 by 8 cells holding figures, letters and digits, and tells callers
 * which part of it to show. A figure's enum value is its cell number, and letters follow from a
 * fixed cell on. PaintSheet first draws the outlined figures and letters as vectors, then goes
 * over every pixel to wear them down and to fill in the soft figures by formula. Only opacity
 * carries the shapes, as the colour is white throughout. Paint and Shine use the same sheet with
 * different blending.
 */
using SkiaSharp;

namespace Varkent.Content.Textures;

/// <summary>A figure on the stencil sheet, which takes its colour from the paint it is sprayed with.</summary>
public enum Stencil
{
    /// <summary>
    /// The order matters: each value is the figure's cell, counted from the top left along the
    /// rows. Values must stay below FirstLetterCell, or a figure would share a cell with a letter.
    /// </summary>
    Solid,
    Arrow,
    Chevrons,
    Warning,
    Flame,
    Bolt,
    Skull,
    Ring,
    Anchor,
    Globe,
    Waves,
    Star,
    Hatching,
    Grate,
    Tread,
    Crack,
    Stain,
    Splatter,
    Streaks,
    Glow,
}

/// <summary>One sheet of white letters and figures, so that every marking of a map is drawn in one call.</summary>
public static class Stencils
{
    /// <summary>The distance from one letter to the next, as a share of their height.</summary>
    public const float LetterPitch = 0.62f;

    private const int Columns = 8;
    private const int CellPixels = 128;
    private const int SheetPixels = Columns * CellPixels;
    /// <summary>
    /// The start of the fourth row. The 37 letters take cells 24 to 60 of the 64. A character not
    /// in Letters, such as a space, has index -1 and so gets cell 23, which is blank as long as no
    /// figure is given that number.
    /// </summary>
    private const int FirstLetterCell = 24;
    /// <summary>
    /// Each position here is also the index into LetterStrokes, so a new character needs its
    /// strokes at the same place there.
    /// </summary>
    private const string Letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789-";

    /// <summary>The pen strokes of each of <see cref="Letters"/>, on a grid 4 wide and 8 high.</summary>
    private static readonly string[] LetterStrokes = """
        M0 8V1L1 0H3L4 1V8M0 5H4|M0 4H3L4 3V1L3 0H0V8H3L4 7V5L3 4|M4 1.5V1L3 0H1L0 1V7L1 8H3L4 7V6.5|M0 0V8H3L4 7V1L3 0Z
        M4 0H0V8H4M0 4H3|M4 0H0V8M0 4H3|M4 1.5V1L3 0H1L0 1V7L1 8H3L4 7V4.5H2.5|M0 0V8M4 0V8M0 4H4|M2 0V8M1 0H3M1 8H3
        M4 0V7L3 8H1L0 7V6|M0 0V8M4 0V1L1.5 4L4 7V8M0 4H1|M0 0V8H4|M0 8V0H.3L2 4L3.7 0H4V8|M0 8V0H.3L3.7 8H4V0
        M1 0L0 1V7L1 8H3L4 7V1L3 0Z|M0 8V0H3L4 1V3.5L3 4.5H0|M1 0L0 1V7L1 8H3L4 7V1L3 0ZM2.5 6L4 8
        M0 8V0H3L4 1V3.5L3 4.5H0M2.5 4.5L4 7V8|M4 1.5V1L3 0H1L0 1V3L1 4H3L4 5V7L3 8H1L0 7V6.5|M0 0H4M2 0V8
        M0 0V7L1 8H3L4 7V0|M0 0V2L1.8 8H2.2L4 2V0|M0 0V8H.3L2 4L3.7 8H4V0|M0 0V1L4 7V8M4 0V1L0 7V8|M0 0V2L2 4.5L4 2V0M2 4.5V8
        M0 0H4V1L0 7V8H4|M1 0L0 1V7L1 8H3L4 7V1L3 0Z|M1 1L2 0H2.3V8|M0 1.5V1L1 0H3L4 1V3L0 7V8H4
        M0 1L1 0H3L4 1V3L3 4H2H3L4 5V7L3 8H1L0 7|M3.2 8V0H2.6L0 5V6H4|M4 0H0V3.5H3L4 4.5V7L3 8H1L0 7
        M3.5 0H1L0 1V7L1 8H3L4 7V4.5L3 3.5H0|M0 0H4V1L1.5 7.8|M1 4L0 3V1L1 0H3L4 1V3L3 4H1L0 5V7L1 8H3L4 7V5L3 4
        M.5 8H3L4 7V1L3 0H1L0 1V3.5L1 4.5H4|M1 4H3
        """.Split('|', '\n');

    /// <summary>Each drawn on a square of 100 units: what is filled, and what is stroked.</summary>
    private static readonly Dictionary<Stencil, (string Fill, string Strokes)> Figures = new()
    {
        [Stencil.Solid] = ("M0 0H100V100H0Z", ""),
        [Stencil.Arrow] = ("M50 4L90 46H64V96H36V46H10Z", ""),
        [Stencil.Chevrons] = ("M50 4L94 34V56L50 26L6 56V34ZM50 44L94 74V96L50 66L6 96V74Z", ""),
        [Stencil.Warning] = ("M45 36H55L53 64H47ZM46 69H54V77H46Z", "M50 10L93 86H7Z"),
        [Stencil.Flame] = (
            "M52 4Q56 30 70 40L74 28Q100 80 62 94Q70 72 50 56Q30 76 38 94Q2 78 26 34L33 48Q32 20 52 4",
            ""
        ),
        [Stencil.Bolt] = ("M62 4L22 56H46L36 96L78 40H54Z", ""),
        [Stencil.Skull] = (
            "M50 6Q88 6 86 46L80 62L68 68V90H58V78H54V90H46V78H42V90H32V68L20 62L14 46Q12 6 50 6"
                + "M26 38L44 44L42 56L28 54ZM74 38L72 54L58 56L56 44ZM50 56L55 68H45Z",
            ""
        ),
        [Stencil.Ring] = ("M50 4A46 46 0 1 0 50 96A46 46 0 1 0 50 4M50 9A41 41 0 1 1 50 91A41 41 0 1 1 50 9", ""),
        [Stencil.Anchor] = (
            "M6 70L12 48L30 62ZM94 70L88 48L70 62Z",
            "M50 26V88M32 36H68M16 62Q50 114 84 62M50 8A8 8 0 1 0 50.1 8"
        ),
        [Stencil.Globe] = ("", "M50 9A41 41 0 1 0 50.1 9M50 9Q14 50 50 91Q86 50 50 9M13 37H87M13 63H87"),
        [Stencil.Waves] = ("", "M10 28Q30 6 50 28T90 28M10 50Q30 28 50 50T90 50M10 72Q30 50 50 72T90 72"),
        [Stencil.Star] = ("M50 4L61 38H97L68 59L79 94L50 73L21 94L32 59L3 38H39Z", ""),
        [Stencil.Hatching] = ("", "M7 7H93V93H7ZM9 36L36 9M9 64L64 9M9 91L91 9M36 91L91 36M64 91L91 64"),
        [Stencil.Grate] = ("", "M7 7H93V93H7ZM21 9V91M35 9V91M50 9V91M65 9V91M79 9V91M9 50H91"),
    };

    /// <summary>
    /// Must stay above Paint and Shine: their initialisers read it, and would find null if it came
    /// later.
    /// </summary>
    public static readonly Texture Sheet = new(SheetPixels, SheetPixels, PaintSheet);

    /// <summary>Paint on a wall or the ground.</summary>
    public static readonly Material Paint = new()
    {
        Texture = Sheet,
        Blend = Blend.Alpha,
        Overlay = true,
    };

    /// <summary>Light lying on a surface or hanging in the air.</summary>
    public static readonly Material Shine = new()
    {
        Texture = Sheet,
        Blend = Blend.Additive,
        Overlay = true,
        Unlit = true,
    };

    /// <summary>The filled part of a figure, as SVG path data on a square of 100 units.</summary>
    public static string Outline(Stencil figure) => Figures[figure].Fill;

    /// <summary>The top left and bottom right corners of a figure on the sheet.</summary>
    public static (Vector2 From, Vector2 To) Area(Stencil figure) =>
        Cell((int)figure, new Vector2(figure == Stencil.Solid ? 0.2f : 0.01f));

    /// <summary>The same for a capital, a digit or a dash.</summary>
    public static (Vector2 From, Vector2 To) Area(char letter) =>
        Cell(FirstLetterCell + Letters.IndexOf(letter), new Vector2((1 - LetterPitch) / 2, 0.01f));

    /// <summary>
    /// The margin is a share of a cell, cut from each side to keep neighbours out of the picture.
    /// Arrow is cell 1, so its left and right edges are 1.01 / 8 = 0.126 and 1.99 / 8 = 0.249. A
    /// letter's side margin of 0.19 leaves a strip 0.62 wide, which matches LetterPitch.
    /// </summary>
    private static (Vector2, Vector2) Cell(int cell, Vector2 margin)
    {
        var corner = new Vector2(cell % Columns, cell / Columns);
        return ((corner + margin) / Columns, (corner + Vector2.One - margin) / Columns);
    }

    private static byte[] PaintSheet()
    {
        // At 1.28 pixels to the unit, a cell of 100 units fills its 128 pixels.
        var pixels = Sketch.Paint(SheetPixels, SheetPixels, CellPixels / 100f, DrawFigures);
        // The fixed seed wears the sheet in the same way each time.
        var wear = TilingNoise.Field(SheetPixels, 64, 64, new SeededRandom(1));
        for (int i = 0; i < wear.Length; i++)
        {
            var (x, y) = (i % SheetPixels, i / SheetPixels);
            // Runs from -1 at the cell's left and top to almost 1 at its right and bottom; pixel
            // 64 is 0.
            var place = new Vector2(x % CellPixels, y % CellPixels) * 2 / CellPixels - Vector2.One;
            // Soft figures give their own opacity. For the rest, letter cells included, SoftFigure
            // returns null and the drawn opacity is used, thinned by wear: noise up to 0.3 takes
            // nothing, noise of 1 leaves 0.55. The index wear[x] reads the noise's top row, so it
            // is the same all the way down a column.
            float cover =
                SoftFigure((Stencil)(y / CellPixels * Columns + x / CellPixels), place, wear[i], wear[x])
                ?? pixels[i * 4 + 3] / 255f * (1 - 0.45f * Mathf.SmoothStep(0.3f, 1, wear[i]));
            // Clear pixels are made white too, so that blending between neighbouring pixels
            // doesn't darken the edges.
            pixels.AsSpan(i * 4, 3).Fill(255);
            pixels[i * 4 + 3] = (byte)(Mathf.Clamp01(cover) * 255);
        }
        return pixels;
    }

    /// <summary>The opacity of the figures that have no outline, at a place in -1..1.</summary>
    private static float? SoftFigure(Stencil figure, Vector2 place, float noise, float columnNoise)
    {
        // 1 in the middle, 0 on the largest circle that fits, and below 0 in the corners.
        float inside = 1 - place.Length();
        float insideSides = Mathf.SmoothStep(1, 0.6f, MathF.Abs(place.X));
        // A SmoothStep whose first edge is the larger one falls instead of rising. Streaks are
        // strongest at the top and fade out between 0.5 and 1 depending on the column, which gives
        // runs of uneven length. Tread is two bands around 0.7 left and right of the middle, full
        // within 0.1 of that line and gone at 0.22.
        return figure switch
        {
            Stencil.Glow => MathF.Pow(Mathf.SmoothStep(0, 1, inside), 1.5f),
            Stencil.Stain => Mathf.SmoothStep(0.2f, 0.6f, inside + noise * 0.16f),
            Stencil.Splatter => Mathf.SmoothStep(0.5f, 0.58f, inside + noise * MathF.Min(0.45f, inside * 2)),
            Stencil.Streaks => insideSides * Mathf.SmoothStep(0.5f + columnNoise * 0.5f, -1.2f, place.Y),
            Stencil.Tread => Mathf.SmoothStep(1, 0.2f, MathF.Abs(place.Y))
                * Mathf.SmoothStep(0.22f, 0.1f, MathF.Abs(MathF.Abs(place.X) - 0.7f))
                * (0.7f + noise * 0.3f),
            _ => null,
        };
    }

    private static void DrawFigures(SKCanvas canvas)
    {
        foreach (var (figure, (fill, strokes)) in Figures)
            InCell(
                canvas,
                (int)figure,
                () =>
                {
                    // The leading move gives figures with nothing to fill, such as the globe, a
                    // valid path without area. In the others the figure's own first move replaces
                    // it.
                    canvas.Figure(Color.White, "M0 0" + fill);
                    if (strokes != "")
                        canvas.Figure(Color.White, strokes, 7);
                }
            );
        // Kept out of Figures because it needs a much finer line than the 7 units used there.
        InCell(canvas, (int)Stencil.Crack, () => canvas.Figure(Color.White, CrackStrokes, 1.1f));
        for (int i = 0; i < Letters.Length; i++)
            InCell(
                canvas,
                FirstLetterCell + i,
                () =>
                {
                    // Centres the letter: 4 by 8 grid units at 9 each make 36 by 72, which leaves
                    // 32 at the sides and 14 above and below.
                    canvas.Translate(32, 14);
                    canvas.Scale(9);
                    canvas.Figure(Color.White, LetterStrokes[i], 1.55f);
                }
            );
    }

    private const string CrackStrokes =
        "M5 58L18 52L24 55L37 44L49 48L58 39L71 42L80 30L95 26M37 44L35 31L41 22L38 8M49 48L54 62L50 70L60 81L59 93"
        + "M54 62L67 66L75 62L88 72M24 55L22 68L14 77";

    /// <summary>
    /// Gives the drawing its own 100 by 100 space, so cell 24 starts at (0, 300). Save and Restore
    /// also undo what the drawing does to the canvas, such as the letters' scaling. Nothing is
    /// clipped, so strokes beyond the square would spill into the next cell.
    /// </summary>
    private static void InCell(SKCanvas canvas, int cell, Action draw)
    {
        canvas.Save();
        canvas.Translate(cell % Columns * 100, cell / Columns * 100);
        draw();
        canvas.Restore();
    }
}
