/*
 * Computes two textures of gradient noise that repeat without a seam. CloudAt and RippleAt turn a
 * texture coordinate into a colour through Layers, which sums octaves of Wave, which in turn
 * blends slopes from one shared table. The tiling rests on whole cell counts, by which Wave wraps
 * its lattice.
 */
namespace Varkent.Desktop.Drawing;

/// <summary>The tiling noise from which the shaders make clouds and ripples.</summary>
public static class SkyNoise
{
    private const int Lattice = 256;

    /// <summary>
    /// Stays above the textures, as static initialisers run in textual order and painting reads
    /// this table.
    /// </summary>
    private static readonly Vector2[] Slopes = RandomSlopes();

    /// <summary>r: density; g: over a half where the cloud thickens towards the light.</summary>
    public static Texture Clouds { get; } = Texture.Of(512, 512, CloudAt, tiles: true);

    /// <summary>r and g: the water's slope along x and z, level at a half.</summary>
    public static Texture Ripples { get; } = Texture.Of(128, 128, RippleAt, tiles: true);

    private static Color CloudAt(Vector2 uv)
    {
        float density = Layers(uv, cells: 5, octaves: 6);
        float towardsLight = Layers(uv + new Vector2(0.008f, 0.011f), cells: 5, octaves: 4);
        return new Color(0.5f + density * 0.55f, 0.5f + (towardsLight - density) * 0.9f, 0);
    }

    private static Color RippleAt(Vector2 uv)
    {
        const float Step = 1 / 128f;
        const float Steepness = 2.6f;
        // The difference between one texel ahead and one behind, so level water gives 0 and is
        // stored as 0.5.
        float Rise(Vector2 way) => Layers(uv + way * Step, 8, 3) - Layers(uv - way * Step, 8, 3);
        return new Color(0.5f + Rise(Vector2.UnitX) * Steepness / 2, 0.5f + Rise(Vector2.UnitY) * Steepness / 2, 0);
    }

    private static float Layers(Vector2 uv, int cells, int octaves)
    {
        float sum = 0;
        // Adding 1 keeps uv - Step above zero, where the int cast rounds down and indices stay
        // valid; it shifts by whole cells, so the pattern is unchanged.
        for (int octave = 0; octave < octaves; octave++)
            sum += Wave(uv + Vector2.One, cells << octave) / (1 << octave);
        return sum;
    }

    private static float Wave(Vector2 uv, int cells)
    {
        var place = uv * cells;
        var (column, row) = ((int)place.X, (int)place.Y);
        var inside = place - new Vector2(column, row);
        var ease = inside * inside * (new Vector2(3) - inside * 2);
        // With 5 cells, the right corner of column 4 is 5 % 5 = 0, the left edge again. Cells must
        // not exceed Lattice; the finest here is 5 << 5 = 160.
        float Corner(int x, int y) =>
            Vector2.Dot(Slopes[(row + y) % cells * Lattice + (column + x) % cells], inside - new Vector2(x, y));
        return float.Lerp(
            float.Lerp(Corner(0, 0), Corner(1, 0), ease.X),
            float.Lerp(Corner(0, 1), Corner(1, 1), ease.X),
            ease.Y
        );
    }

    private static Vector2[] RandomSlopes()
    {
        var random = new SeededRandom(7);
        var slopes = new Vector2[Lattice * Lattice];
        foreach (ref var slope in slopes.AsSpan())
            (slope.X, slope.Y) = MathF.SinCos(random.Range(0, MathF.Tau));
        return slopes;
    }
}
