namespace Varkent.Content.Textures;

/// <summary>What a piece of scenery is made of. Most textures are pale, and take their colour from the tint.</summary>
/// <param name="Tag">Picks footsteps, and the burst and mark of a hit.</param>
/// <param name="TileSize">Metres that the texture covers before it repeats.</param>
public sealed record Surface(Material Material, string Tag, float TileSize)
{
    public Color Tint { get; init; } = Color.White;

    /// <summary>The same surface in a colour given as 0xRRGGBB.</summary>
    public Surface In(int rgb) => In(Color.Hex(rgb));

    public Surface In(Color tint) => this with { Tint = tint };

    /// <summary>Lighter above 1, darker below.</summary>
    public Surface Toned(float gain) => In(Tint * gain);
}
