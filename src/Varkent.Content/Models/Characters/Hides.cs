namespace Varkent.Content.Models.Characters;

/// <summary>The materials of everything that walks. Each pattern is white at its corner, for parts it must spare.</summary>
public static class Hides
{
    private const int Size = 128;

    public static Material Camouflage { get; } = new() { Texture = Pattern(CamouflageAt), Rim = 0.55f };

    /// <summary>Brighter than life, since it is only ever seen at night.</summary>
    public static Material Rotten { get; } =
        new()
        {
            Texture = Pattern(StainAt),
            Color = Color.White * 1.2f,
            Rim = 1,
        };

    public static Material Chitin { get; } = new() { Gloss = 0.55f, Rim = 0.7f };

    public static Material Steel { get; } =
        new()
        {
            Gloss = 0.5f,
            Metal = 0.25f,
            Rim = 0.4f,
        };

    public static Material Glow { get; } = new() { Unlit = true, Fogged = false };

    private static Texture Pattern(Func<Vector2, Color> colorAt) =>
        Texture.Of(Size, Size, uv => Apart(uv, Vector2.Zero) < 0.04f ? Color.White : colorAt(uv), tiles: true);

    private static Color CamouflageAt(Vector2 uv) =>
        Blotch(uv, 1) > 0.55f ? new(0.62f, 0.62f, 0.6f)
        : Blotch(uv, 2) > 0.1f ? new(0.8f, 0.81f, 0.76f)
        : Color.White;

    private static Color StainAt(Vector2 uv)
    {
        var grime = Color.Lerp(
            Color.White,
            new(0.66f, 0.68f, 0.58f),
            (Blotch(uv, 3) * 0.7f + 0.2f) * Mathf.SmoothStep(0, 0.25f, Apart(uv, Vector2.Zero))
        );
        float pool =
            1 - 5 * MathF.Min(Apart(uv, new(0.16f, 0.2f)), 1.3f * Apart(uv, new(0.8f, 0.72f))) + Blotch(uv, 4) * 0.3f;
        return Color.Lerp(grime, new(0.5f, 0.2f, 0.17f), Mathf.SmoothStep(0.15f, 0.5f, pool));
    }

    /// <summary>The distance between two points, the short way round the tile.</summary>
    private static float Apart(Vector2 a, Vector2 b) => (a - b - Vector2.Round(a - b)).Length();

    /// <summary>Crossing waves, each a whole number to the tile. Mostly within ±1.</summary>
    private static float Blotch(Vector2 uv, int seed)
    {
        ReadOnlySpan<Vector2> waves = [new(1, 2), new(2, -1), new(3, 2), new(-1, 4), new(4, -3), new(5, 4), new(-3, 8)];
        float sum = 0;
        for (int i = 0; i < waves.Length; i++)
            sum += MathF.Sin(Vector2.Dot(uv, waves[i]) * MathF.Tau + seed * (i + 1) * (i + 2.4f)) / (2 + i * 0.4f);
        return sum;
    }
}
