/*
 * Makes the colour patterns of gun skins as functions from a point of the tile to a colour, and
 * bakes them into worn textures. A factory only captures its colours; the work is done when Used
 * has Texture.Of call the function for points of the tile. Most patterns reduce the point to one
 * number by waves, cells or noise, then colour it through Ramp for blends, Steps for flat bands or
 * Over for a figure on a ground. Waves and grids take whole counts per tile, so that opposite
 * edges meet.
 */
using static Varkent.Content.Textures.Mottle;

namespace Varkent.Content.Models.Guns;

/// <summary>The colour at a point of a tile.</summary>
internal delegate Color Pattern(Vector2 uv);

/// <summary>The tiling patterns of gun skins. Colours are 0xRRGGBB, the ground first.</summary>
internal static class Patterns
{
    /// <summary>
    /// Ignores the point; the variation seen on a plain skin comes from Used.
    /// </summary>
    public static Pattern Plain(int rgb) => _ => Color.Hex(rgb);

    /// <summary>
    /// Bent rings weigh 0.4 and fine streaks 0.6. The noise is far denser along y than x, 110
    /// against 5, so the streaks run along x.
    /// </summary>
    public static Pattern Wood(int dark, int light) =>
        uv => Ramp(Wave(uv.Y * 16 + Smooth(uv, 2, 5) * 3) * 0.4f + Smooth(uv, 5, 110) * 0.6f, dark, light);

    public static Pattern Woodland(params int[] colors) => uv => Patches(uv, 5, colors);

    /// <summary>
    /// Rounding the point to a grid of 48 gives square blocks of one colour. As 48 is whole, the
    /// grid also closes at the tile's edge.
    /// </summary>
    public static Pattern Digital(params int[] colors) => uv => Patches(Vector2.Round(uv * 48) / 48, 7, colors);

    /// <summary>
    /// The stripe needs wave and noise together to pass 0.98, so the noise frays and breaks the
    /// stripes instead of leaving even bands.
    /// </summary>
    public static Pattern Tiger(int ground, int stripe) =>
        uv =>
            Over(ground, stripe, Wave(uv.X * 9 + uv.Y * 2 + Clouds(uv, 5) * 1.3f) + Smooth(uv, 9, 7, 4) * 0.6f - 0.98f);

    /// <summary>
    /// Repeating a colour widens its band. Of six bands the heart takes two, up to 1/3, the ring
    /// one, up to 1/2, and the ground the rest; the noise makes the spots uneven.
    /// </summary>
    public static Pattern Leopard(int ground, int ring, int heart) =>
        uv => Steps(Cells(uv, 13).Center + Clouds(uv, 22) * 0.45f - 0.1f, heart, heart, ring, ground, ground, ground);

    /// <summary>
    /// Shears the cells into slanted shards. The factors 1, 1 and 2 are whole, so a step of one
    /// tile is still a whole step in the sheared plane.
    /// </summary>
    public static Pattern Splinter(params int[] colors) =>
        uv => Steps(Cells(new(uv.X + uv.Y, uv.Y * 2), 5).Value, colors);

    /// <summary>
    /// Hottest where Border is 0. The doubled crust holds the first third of the ramp, so the glow
    /// starts only where Border is under about 0.13.
    /// </summary>
    public static Pattern Lava(int crust, int glow, int core) =>
        uv => Ramp(1 - Cells(Wobbled(uv, 0.04f), 8).Border * 5, crust, crust, glow, core);

    /// <summary>
    /// The edge term is gone once Border passes 0.078, leaving a flat tone for each cell; on the
    /// edge itself it adds 0.7 and pushes towards white.
    /// </summary>
    public static Pattern Ice(int deep, int pale) =>
        uv => Ramp(Cells(uv, 9).Value * 0.6f + MathF.Max(0, 0.7f - Cells(uv, 9).Border * 9), deep, pale, 0xFFFFFF);

    /// <summary>
    /// The ninth power thins the veins: a wave of 0.9 still gives 0.39, but 0.5 gives only 0.002.
    /// </summary>
    public static Pattern Marble(int stone, int vein) =>
        uv => Ramp(MathF.Pow(Wave(uv.X * 3 + uv.Y * 2 + Clouds(uv, 4) * 3), 9), stone, vein);

    public static Pattern Damascus(int dark, int light) => uv => Ramp(Wave(uv.Y * 22 + Clouds(uv, 6) * 7), dark, light);

    /// <summary>
    /// Reads the noise as a height with 8 turns over its range, and draws a line where the wave is
    /// above 0.85, as on a map.
    /// </summary>
    public static Pattern Contours(int ground, int line) =>
        uv => Over(ground, line, Wave(Smooth(uv, 5, 5) * 8) - 0.85f);

    public static Pattern Engraved(int metal, int cut) =>
        uv => Over(metal, cut, Wave(Cells(uv, 9).Center * 4.5f) - 0.8f);

    /// <summary>
    /// Seven bands: paint up to 4/7, one dark rim, then rust. The rim therefore borders each patch.
    /// </summary>
    public static Pattern Rust(int paint, int rust) =>
        uv => Steps(Clouds(uv, 7) + Clouds(uv, 30) * 0.25f - 0.1f, paint, paint, paint, paint, 0x3A2A22, rust, rust);

    /// <summary>
    /// The wave peaks at the middle of the tile, so the later colours gather there and the first
    /// ones stay at its sides.
    /// </summary>
    public static Pattern Flames(params int[] colors) =>
        uv => Ramp(Wave(uv.X) * 0.7f + Smooth(Wobbled(uv, 0.05f), 4, 22) * 0.8f - 0.3f, colors);

    /// <summary>
    /// The star test comes first, so stars stay pure white whatever the cloud behind them.
    /// </summary>
    public static Pattern Nebula(params int[] colors) =>
        uv => Cells(uv, 26).Center < 0.11f ? Color.White : Ramp(Clouds(uv, 4) * 1.8f - 0.4f, colors);

    /// <summary>
    /// Follows the line where the noise crosses 0.5. At a distance of 1/14, about 0.07, the ramp is
    /// back to 0, and the doubled sky thins the bolt further.
    /// </summary>
    public static Pattern Lightning(int sky, int bolt) =>
        uv => Ramp(1 - MathF.Abs(Clouds(uv, 5, 8) - 0.5f) * 14, sky, sky, bolt, 0xFFFFFF);

    public static Pattern Splatter(int ground, params int[] paints) =>
        uv => Cells(Wobbled(uv, 0.06f), 9) is { Center: < 0.4f } blob ? Steps(blob.Value, paints) : Color.Hex(ground);

    /// <summary>
    /// Even squares of the checkerboard shade along x and odd ones along y, like threads over and
    /// under. The count of 44 is even, so the alternation also holds across the tile's edge.
    /// </summary>
    public static Pattern Carbon(int dark, int light) =>
        uv => Ramp(Wave((Cell(uv.X * 44) + Cell(uv.Y * 44)) % 2 == 0 ? uv.X * 44 : uv.Y * 44), dark, light);

    public static Pattern Hazard(int ground, int stripe) => uv => Over(ground, stripe, Wave((uv.X + uv.Y) * 6) - 0.5f);

    /// <summary>
    /// The y term shifts the bands by up to 0.4 of a repeat and back, five times a tile, which
    /// folds straight stripes into points.
    /// </summary>
    public static Pattern Chevrons(params int[] colors) =>
        uv => Steps(Part(uv.X * 4 + MathF.Abs(Part(uv.Y * 5) - 0.5f) * 0.8f), colors);

    public static Pattern Racing(params int[] colors) => uv => Steps(Part(uv.X * 2 - uv.Y * 2), colors);

    /// <summary>
    /// The product is positive where both slanted waves lie on the same side of 0.5, which gives
    /// alternating diamonds. The factor 4 restores the range of -1 to 1 for Over.
    /// </summary>
    public static Pattern Harlequin(int first, int second) =>
        uv => Over(first, second, (Wave(uv.X * 6 + uv.Y * 9) - 0.5f) * (Wave(uv.X * 6 - uv.Y * 9) - 0.5f) * 4);

    /// <summary>
    /// Bands across and bands down each give half the colour, so a colour is pure only where it
    /// crosses itself.
    /// </summary>
    public static Pattern Tartan(params int[] colors) =>
        uv => Color.Lerp(Steps(Part(uv.X * 5), colors), Steps(Part(uv.Y * 5), colors), 0.5f);

    /// <summary>
    /// The dot radius grows from 0 at the tile's sides to 0.75 in the middle. A cell's corner is
    /// only 0.71 from its centre, so dots there merge into a solid field.
    /// </summary>
    public static Pattern Halftone(int ground, int dot) =>
        uv => Over(ground, dot, Wave(uv.X) * 0.75f - FromMiddle(uv.X * 30, uv.Y * 30));

    public static Pattern Scales(int dark, int light) =>
        uv =>
        {
            // Rows of scales follow uv.X and the scales in a row follow uv.Y. The 36 rows are an
            // even number, so the half-step stagger matches at the edge.
            var point = new Vector2(uv.Y * 18, uv.X * 36);
            // Distance from a scale's centre in the given row, scaled so that 1 is its rim. Odd
            // rows are shifted by half a scale.
            float Reach(int row) => new Vector2(Part(point.X + row * 0.5f) - 0.5f, (point.Y - row) / 2).Length() * 2;
            float own = Reach(Cell(point.Y));
            // Outside its own row's scale the point belongs to the next row, seen through the gap.
            // At 0.4 off centre and 0.9 up the row, own is 1.2, so the next row is used.
            return Ramp(own < 1 ? own : Reach(Cell(point.Y) + 1), dark, dark, light);
        };

    public static Pattern Honeycomb(int cell, int wall) =>
        uv =>
        {
            // Is 0 at a cell's middle and 0.5 on the hexagon's edge.
            static float Hexagon(float x, float y) =>
                MathF.Max(MathF.Abs(Part(x) - 0.5f), MathF.Abs(Part(x) - 0.5f) / 2 + MathF.Abs(Part(y) - 0.5f) * 1.5f);
            var (x, y) = (uv.X * 14, uv.Y * 8);
            // Two grids half a cell apart make the honeycomb, and the smaller distance picks the
            // nearer cell. The wall begins at 0.44, just short of the edge at 0.5.
            return Over(cell, wall, (MathF.Min(Hexagon(x, y), Hexagon(x + 0.5f, y + 0.5f)) - 0.44f) * 2);
        };

    public static Pattern Circuit(int board, int trace) =>
        uv =>
        {
            var (x, y) = (uv.X * 24, uv.Y * 24);
            // One number for the whole cell, so all its points choose the same shape below.
            float kind = Hash(Cell(x), Cell(y));
            // Distance to a line along x, to one along y, or to a ring of radius 0.3. The first
            // two run through cell middles, so equal neighbours join up.
            float away =
                kind < 0.6f ? MathF.Abs(Part(y) - 0.5f)
                : kind < 0.78f ? MathF.Abs(Part(x) - 0.5f)
                : MathF.Abs(FromMiddle(x, y) - 0.3f);
            return Over(board, trace, 0.09f - away);
        };

    /// <summary>Paints a pattern with the stains, grain and scratches of use.</summary>
    public static Texture Used(Pattern pattern, int size = 384) =>
        Texture.Of(
            size,
            size,
            uv =>
            {
                // The last noise has one step for every two pixels, 192 at the default size, and
                // so gives fine grain at any size.
                float grain = 0.82f + Clouds(uv, 8, 20) * 0.28f + Smooth(uv, size / 2, size / 2) * 0.08f;
                // Only noise above 0.93 leaves a mark. The counts 9 and 120 stretch it into long
                // thin lines, and adding uv.X slants them by one whole tile, which keeps the edges
                // matched.
                float scratch = Mathf.SmoothStep(0.93f, 1, Smooth(new(uv.X, uv.Y + uv.X), 9, 120, 7));
                // Scratches go over the darkened colour and lighten it by at most 16 percent.
                return Color.Lerp(pattern(uv) * grain, Color.White, scratch * 0.16f);
            },
            tiles: true
        );

    /// <summary>
    /// The last layer that covers the point wins, like paint laid on in order. Layer 0 always
    /// passes, so Last finds a colour if at least one was given. Later layers need more noise,
    /// 0.545, 0.57 and 0.595, and cover less.
    /// </summary>
    private static Color Patches(Vector2 uv, int count, int[] colors) =>
        Color.Hex(
            colors
                .Where((_, layer) => layer == 0 || Clouds(uv, count + layer, layer * 9) > 0.52f + layer * 0.025f)
                .Last()
        );

    /// <summary>
    /// The differing last arguments keep the two shifts apart; equal ones would push only along the
    /// diagonal.
    /// </summary>
    private static Vector2 Wobbled(Vector2 uv, float by) => uv + new Vector2(Clouds(uv, 12, 3), Clouds(uv, 12, 6)) * by;

    /// <summary>
    /// Spaces the colours evenly from 0 to 1, clamps what lies outside and blends neighbours. With
    /// four colours, 0.5 gives place 1.5, halfway from the second to the third. Needs at least two
    /// colours.
    /// </summary>
    private static Color Ramp(float along, params int[] colors)
    {
        float place = Mathf.Clamp01(along) * (colors.Length - 1);
        // The cap keeps from + 1 inside the array when along is 1; the blend is then 1 and gives
        // the last colour.
        int from = Math.Min((int)place, colors.Length - 2);
        return Color.Lerp(Color.Hex(colors[from]), Color.Hex(colors[from + 1]), place - from);
    }

    /// <summary>
    /// Flat bands of equal width: with four colours, 0.6 gives 2.4 and so the third. Values below 0
    /// or from 1 up take the first or last colour, so callers need not limit their sums.
    /// </summary>
    private static Color Steps(float along, params int[] colors) =>
        Color.Hex(colors[Math.Clamp(Cell(along * colors.Length), 0, colors.Length - 1)]);

    /// <summary>The second colour where the depth is above zero, with a soft edge.</summary>
    private static Color Over(int ground, int figure, float depth) => Ramp(depth * 9 + 0.5f, ground, figure);

    /// <summary>
    /// 0 at whole turns and 1 at half turns, hence equal at both edges of a tile for a whole count.
    /// </summary>
    private static float Wave(float turns) => 0.5f - float.CosPi(turns * 2) / 2;

    /// <summary>
    /// Distance from the middle of the unit cell, from 0 to about 0.71 at a corner.
    /// </summary>
    private static float FromMiddle(float x, float y) => new Vector2(Part(x) - 0.5f, Part(y) - 0.5f).Length();

    private static float Part(float value) => Mathf.Repeat(value, 1);

    /// <summary>
    /// Floors before the cast, because a cast alone rounds towards zero and would put -0.5 in cell
    /// 0 instead of -1.
    /// </summary>
    private static int Cell(float value) => (int)MathF.Floor(value);
}
