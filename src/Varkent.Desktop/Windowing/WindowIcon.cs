/*
 * Paints a 128 by 128 icon in memory as three layers of SVG path data, the later ones covering the
 * earlier, and returns the raw pixels, four bytes each in RGBA order.
 */
using SkiaSharp;

namespace Varkent.Desktop.Windowing;

/// <summary>An amber V in a sight's ring, on the interface's navy plate with its cut corners.</summary>
public static class WindowIcon
{
    public const int Side = 128;

    public static byte[] Paint()
    {
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Draw(canvas, "M24 2H126V104L104 126H2V24Z", new SKColor(12, 30, 44));
        // Two half-circle arcs of radius 44 close a ring about the centre, (64, 64).
        Draw(canvas, "M20 64a44 44 0 1 0 88 0a44 44 0 1 0-88 0M64 10V30M10 64H30M98 64H118", SKColors.White, line: 6);
        Draw(canvas, "M34 38H53L64 76L75 38H94L72 102H56Z", new SKColor(255, 179, 26));
        return bitmap.Bytes;
    }

    private static void Draw(SKCanvas canvas, string outline, SKColor color, float line = 0)
    {
        // A positive line width strokes the outline; the default 0 fills it.
        using var path = SKPath.ParseSvgPathData(outline);
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        (paint.IsStroke, paint.StrokeWidth) = (line > 0, line);
        canvas.DrawPath(path, paint);
    }
}
