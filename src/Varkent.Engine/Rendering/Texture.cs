namespace Varkent.Engine.Rendering;

/// <summary>A picture. It is only painted when something first draws it, so a run without a window never pays.</summary>
public class Texture : Asset
{
    private readonly Func<byte[]>? paint;

    /// <param name="paint">Gives sRGB bytes with straight alpha (r, g, b, a), top row first. Runs on any thread.</param>
    public Texture(int width, int height, Func<byte[]> paint)
        : this(width, height) => this.paint = paint;

    protected Texture(int width, int height) => (Width, Height) = (width, height);

    public int Width { get; }
    public int Height { get; }

    /// <summary>Repeats beyond its edges; otherwise the edge pixels are stretched.</summary>
    public bool Tiles { get; init; }

    /// <summary>Blends between pixels; otherwise they are drawn as squares.</summary>
    public bool Smooth { get; init; } = true;

    /// <summary>Paints by asking for the colour at the centre of each pixel, given as (u, v) in 0..1.</summary>
    public static Texture Of(int width, int height, Func<Vector2, Color> colorAt, bool tiles = false) =>
        new(width, height, () => PaintEachPixel(width, height, colorAt)) { Tiles = tiles };

    /// <summary>Its alpha over all its pixels, 0 to 1. Painted once to find out.</summary>
    public float MeanAlpha => Opaqueness.Mean;

    /// <summary>The share of its pixels that a cutout draws: those whose alpha is a half or more.</summary>
    public float SolidShare => Opaqueness.Solid;

    private Opaqueness Opaqueness => field ??= Opacity();

    /// <summary>Paints anew on every call; the renderer keeps the result.</summary>
    public byte[] Paint() => paint?.Invoke() ?? new byte[Width * Height * 4];

    private Opaqueness Opacity()
    {
        var pixels = Paint();
        int count = pixels.Length / 4;
        if (count == 0)
            return new(0, 0);
        long sum = 0;
        int solid = 0;
        for (int i = 3; i < pixels.Length; i += 4)
        {
            sum += pixels[i];
            if (pixels[i] >= 128)
                solid++;
        }
        return new(sum / (255f * count), solid / (float)count);
    }

    private static byte[] PaintEachPixel(int width, int height, Func<Vector2, Color> colorAt)
    {
        var pixels = new byte[width * height * 4];
        for (int i = 0; i < width * height; i++)
        {
            var uv = new Vector2((i % width + 0.5f) / width, (i / width + 0.5f) / height);
            var color = Vector4.Clamp(colorAt(uv).ToVector(), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
            for (int channel = 0; channel < 4; channel++)
                pixels[i * 4 + channel] = (byte)color[channel];
        }
        return pixels;
    }
}

internal sealed record Opaqueness(float Mean, float Solid);

/// <summary>A picture that a <see cref="Camera"/> draws into: the minimap, a model viewer.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);
