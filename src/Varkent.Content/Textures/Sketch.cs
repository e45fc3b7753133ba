using SkiaSharp;

namespace Varkent.Content.Textures;

/// <summary>Short-hand for drawing flat figures into a texture.</summary>
public static class Sketch
{
    /// <summary>The bytes of a picture drawn on a clear canvas whose unit is <paramref name="scale"/> pixels.</summary>
    public static byte[] Paint(int width, int height, float scale, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        bitmap.Erase(SKColors.Transparent);
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(scale);
        draw(canvas);
        return bitmap.Bytes;
    }

    /// <summary>Fills, or draws lines if given their width.</summary>
    public static SKPaint Ink(Color color, float lineWidth = 0) =>
        new()
        {
            ColorF = new SKColorF(color.R, color.G, color.B, color.A),
            IsAntialias = true,
            IsStroke = lineWidth > 0,
            StrokeWidth = lineWidth,
        };

    extension(SKCanvas canvas)
    {
        public void Block(Color color, float x, float y, float width, float height)
        {
            using var ink = Ink(color);
            canvas.DrawRect(x, y, width, height, ink);
        }

        public void Disc(Color color, float x, float y, float radius, float lineWidth = 0)
        {
            using var ink = Ink(color, lineWidth);
            canvas.DrawCircle(x, y, radius, ink);
        }

        public void Stroke(Color color, float lineWidth, float fromX, float fromY, float toX, float toY)
        {
            using var ink = Ink(color, lineWidth);
            canvas.DrawLine(fromX, fromY, toX, toY, ink);
        }

        /// <summary>Draws a figure given as SVG path data.</summary>
        public void Figure(Color color, string pathData, float lineWidth = 0)
        {
            using var ink = Ink(color, lineWidth);
            using var path = SKPath.ParseSvgPathData(pathData);
            ink.StrokeJoin = SKStrokeJoin.Bevel;
            ink.StrokeCap = SKStrokeCap.Square;
            canvas.DrawPath(path, ink);
        }
    }
}
