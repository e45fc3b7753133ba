namespace Varkent.Content.Textures;

/// <summary>A place on a square picture, measured from its middle.</summary>
public readonly record struct Spot(Vector2 Uv)
{
    /// <summary>From -1 to 1, right and down.</summary>
    public Vector2 Offset => Uv * 2 - Vector2.One;

    /// <summary>1 on the largest circle that fits.</summary>
    public float Reach => Offset.Length();

    /// <summary>The way round, 0 to 1.</summary>
    public float Turn => MathF.Atan2(Offset.Y, Offset.X) / MathF.Tau + 0.5f;

    public static Texture Paint(int size, Func<Spot, Color> colorAt) =>
        Texture.Of(size, size, uv => colorAt(new Spot(uv)));

    /// <summary>Noise that changes only with the way round.</summary>
    public float Rays(int count, int seed = 0) => Mottle.Smooth(new Vector2(Turn, 0), count, 1, seed);
}
