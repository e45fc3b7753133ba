using Silk.NET.OpenGL;
using SkiaSharp;
using Varkent.Desktop.Gpu;

namespace Varkent.Desktop.Text;

/// <summary>One texture that holds every glyph in use, at every size in use, packed in rows.</summary>
public sealed class GlyphAtlas(Device device)
{
    private const int Side = 2048;

    /// <summary>A small glyph is rasterised at this many offsets within a pixel, so that letters stand evenly.</summary>
    private const int Phases = 3;
    private const float LargestExactSize = 56;

    private readonly Dictionary<(Glyph Glyph, float Size, int Phase), (UiRect Box, UiRect Uv)> known = [];
    private (int X, int Y, int RowHeight) pen;

    public uint Texture { get; } = device.NewTexture(Side, Side, InternalFormat.R8);

    /// <summary>The size to rasterise at. Large texts are often animated, so they share a few sizes and are scaled.</summary>
    public static float SizeFor(float pixels) =>
        pixels <= LargestExactSize ? MathF.Round(pixels * 2) / 2 : MathF.Min(MathF.Ceiling(pixels / 24) * 24, 192);

    /// <summary>Starts afresh when nearly full. Call it only while no glyph waits to be drawn.</summary>
    public void MakeRoom()
    {
        if (pen.Y < Side * 3 / 4)
            return;
        known.Clear();
        pen = default;
    }

    /// <summary>Its pixels relative to the pen, and where they are in the texture.</summary>
    public (UiRect Box, UiRect Uv) Find(Glyph glyph, float size, float offset)
    {
        var key = (glyph, size, Phase: size > LargestExactSize / 2 ? 0 : (int)(offset * Phases));
        if (!known.TryGetValue(key, out var found))
            known[key] = found = Rasterise(glyph, size, key.Phase / (float)Phases);
        return found;
    }

    private unsafe (UiRect Box, UiRect Uv) Rasterise(Glyph glyph, float size, float offset)
    {
        using var font = Fonts.Sized(glyph.Face, size);
        font.MeasureText([glyph.Id], out var ink);
        var box = SKRectI.Inflate(SKRectI.Ceiling(ink, outwards: true), 2, 1);
        if (pen.X + box.Width > Side)
            pen = (0, pen.Y + pen.RowHeight, 0);
        if (pen.Y + box.Height > Side)
            return default;

        using var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var builder = new SKTextBlobBuilder();
        builder.AddRun([glyph.Id], font);
        using var blob = builder.Build();
        canvas.Clear();
        canvas.DrawText(blob, offset - box.Left, -box.Top, paint);

        var (width, height) = ((uint)box.Width, (uint)box.Height);
        var pixels = (void*)bitmap.GetPixels();
        device.Bind(Texture);
        device.Gl.TexSubImage2D(
            GLEnum.Texture2D,
            0,
            pen.X,
            pen.Y,
            width,
            height,
            GLEnum.Red,
            GLEnum.UnsignedByte,
            pixels
        );
        var (corner, extent) = (new Vector2(pen.X, pen.Y), new Vector2(width, height));
        pen = (pen.X + box.Width, pen.Y, Math.Max(pen.RowHeight, box.Height));
        return (new(new(box.Left, box.Top), new(box.Right, box.Bottom)), new(corner / Side, (corner + extent) / Side));
    }
}
