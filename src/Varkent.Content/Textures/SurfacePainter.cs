using SkiaSharp;

namespace Varkent.Content.Textures;

/// <summary>Paints a tiling texture in layers. Places are given as (u, v) in 0..1 from the top left.</summary>
public sealed class SurfacePainter
{
    private readonly int size;
    private readonly Vector4[] pixels;
    private readonly SeededRandom random;

    /// <summary>The noise of the layer being painted, the same array for each.</summary>
    private float[]? layer;

    private SurfacePainter(int size, Color ground, int seed)
    {
        (this.size, random) = (size, new SeededRandom(seed));
        pixels = new Vector4[size * size];
        Array.Fill(pixels, ground.ToVector());
    }

    /// <summary>A texture that is painted over its ground colour when first drawn.</summary>
    public static Texture Tile(int size, Color ground, Func<SurfacePainter, SurfacePainter> layers) =>
        new(size, size, () => layers(new SurfacePainter(size, ground, size + (int)(ground.G * 255))).ToBytes())
        {
            Tiles = true,
        };

    /// <summary>Soft lighter and darker blotches, so many across and down; unequal counts give streaks.</summary>
    public SurfacePainter Mottle(int across, int down, float strength)
    {
        var noise = Noise(across, down);
        for (int i = 0; i < pixels.Length; i++)
            Scale(i, 1 + noise[i] * strength);
        return this;
    }

    /// <summary>Patches of another colour, as opaque as its alpha, over about the given share of the tile.</summary>
    public SurfacePainter Stain(Color color, int across, int down, float share, float softness = 0.4f) =>
        Stain(color, across, down, (_, _) => share, softness);

    /// <summary>Patches whose share depends on the place: rust along an edge, grime low down.</summary>
    public SurfacePainter Stain(Color color, int across, int down, Func<float, float, float> share, float softness)
    {
        var noise = Noise(across, down);
        var paint = color.WithAlpha(1).ToVector();
        for (int i = 0; i < pixels.Length; i++)
        {
            float threshold = TilingNoise.Reach * (1 - 2 * share(U(i), V(i)));
            float cover = Mathf.SmoothStep(threshold - softness, threshold + softness, noise[i]);
            pixels[i] = Vector4.Lerp(pixels[i], paint, cover * color.A * pixels[i].W);
        }
        return this;
    }

    /// <summary>Bumps, lit from the top of the tile.</summary>
    public SurfacePainter Bumps(int across, int down, float strength)
    {
        var height = Noise(across, down);
        float slopeGain = strength * size / (down * 4f);
        for (int i = 0; i < pixels.Length; i++)
            Scale(i, 1 + (height[(i + size) % pixels.Length] - height[i]) * slopeGain);
        return this;
    }

    public SurfacePainter Grain(float strength)
    {
        for (int i = 0; i < pixels.Length; i++)
            Scale(i, 1 + random.Range(-strength, strength));
        return this;
    }

    /// <summary>Multiplies each place by a brightness: ribs, grooves, weave.</summary>
    public SurfacePainter Shade(Func<float, float, float> brightness)
    {
        for (int i = 0; i < pixels.Length; i++)
            Scale(i, brightness(U(i), V(i)));
        return this;
    }

    /// <summary>Slabs, bricks or boards of varying tone, with dark joints and a lit upper edge.</summary>
    /// <param name="joint">The width of a joint, in pixels.</param>
    /// <param name="stagger">How far each row is shifted against the last, in blocks.</param>
    public SurfacePainter Blocks(int across, int down, float joint, float variety, float stagger = 0)
    {
        var tones = Enumerable.Range(0, across * down).Select(_ => 1 + random.Range(-variety, variety)).ToArray();
        return Shade(
            (u, v) =>
            {
                int row = (int)(v * down);
                float along = (u * across + row * stagger) % across;
                float fromEdge = MathF.Min(along % 1 * size / across, v * down % 1 * size / down);
                float edge =
                    fromEdge < joint ? 0.6f
                    : fromEdge < joint * 2 ? 1.08f
                    : 1;
                return tones[row * across + (int)along] * edge;
            }
        );
    }

    /// <summary>Thin wandering lines: cracks when dark, scratches when light and straight.</summary>
    /// <param name="length">In tiles.</param>
    /// <param name="wander">Radians by which a line may turn at each pixel.</param>
    public SurfacePainter Lines(int count, float length, float wander, float brightness)
    {
        for (int line = 0; line < count; line++)
        {
            var at = new Vector2(1 + random.Value, 1 + random.Value) * size;
            float course = random.Range(0, MathF.Tau);
            float heading = course;
            int steps = (int)(length * size * random.Range(0.4f, 1));
            for (int step = 0; step < steps; step++)
            {
                heading = float.Lerp(heading + random.Range(-wander, wander), course, 0.05f);
                at += new Vector2(MathF.Cos(heading), MathF.Sin(heading));
                float depth = MathF.Sin(MathF.PI * step / steps);
                Scale((int)at.Y % size * size + (int)at.X % size, float.Lerp(1, brightness, depth));
            }
        }
        return this;
    }

    /// <summary>Small stones, each with its shadow below it. The radius is in pixels.</summary>
    public SurfacePainter Pebbles(int count, int radius, float contrast)
    {
        for (int pebble = 0; pebble < count; pebble++)
        {
            var (x, y, r) = (random.Range(size, size * 2), random.Range(size, size * 2), random.Range(1, radius + 1));
            float tone = 1 + random.Range(-contrast, contrast);
            for (int dy = -r; dy <= r; dy++)
            for (int dx = -r; dx <= r; dx++)
                if (dx * dx + dy * dy <= r * r)
                    Scale((y + dy) % size * size + (x + dx) % size, tone - contrast * dy / r);
        }
        return this;
    }

    /// <summary>Draws over the tile on a canvas one unit square.</summary>
    public SurfacePainter Draw(Action<SKCanvas> draw)
    {
        var drawn = Sketch.Paint(size, size, size, draw);
        for (int i = 0; i < pixels.Length; i++)
        {
            var ink = new Vector4(drawn[i * 4], drawn[i * 4 + 1], drawn[i * 4 + 2], 255) / 255;
            pixels[i] = Vector4.Lerp(pixels[i], ink, drawn[i * 4 + 3] / 255f);
        }
        return this;
    }

    private float[] Noise(int across, int down)
    {
        layer ??= new float[pixels.Length];
        TilingNoise.Fill(layer, size, across, down, random);
        return layer;
    }

    private float U(int pixel) => (pixel % size + 0.5f) / size;

    private float V(int pixel) => (pixel / size + 0.5f) / size;

    private void Scale(int pixel, float gain) => pixels[pixel] *= new Vector4(gain, gain, gain, 1);

    private byte[] ToBytes()
    {
        var bytes = new byte[pixels.Length * 4];
        for (int i = 0; i < pixels.Length; i++)
        {
            var color = Vector4.Clamp(pixels[i], Vector4.Zero, Vector4.One) * 255;
            for (int channel = 0; channel < 4; channel++)
                bytes[i * 4 + channel] = (byte)color[channel];
        }
        return bytes;
    }
}
