using SkiaSharp;

namespace Varkent.Content.Screens;

/// <summary>Paints a small picture on a grid 100 units wide, y down. Outlines are given as SVG path data.</summary>
public sealed class Painter
{
    private const float GridWidth = 100;

    private readonly SKCanvas canvas;
    private readonly SKPaint paint;

    private Painter(SKCanvas canvas, SKPaint paint) => (this.canvas, this.paint) = (canvas, paint);

    /// <summary>A texture that is painted when it is first drawn. The ink starts white.</summary>
    public static Texture Texture(int width, int height, Action<Painter> draw) =>
        new(width, height, () => Pixels(width, height, draw));

    public Painter Ink(Color color)
    {
        (paint.Shader, paint.Color, paint.BlendMode) = (null, ToSkia(color), SKBlendMode.SrcOver);
        return this;
    }

    public Painter Ink(int rgb) => Ink(Color.Hex(rgb));

    public Painter Ink(int topRgb, int bottomRgb) =>
        Ink(Color.Hex(topRgb), Color.Hex(bottomRgb), Vector2.Zero, new(0, GridWidth));

    /// <summary>A gradient between two points.</summary>
    public Painter Ink(Color first, Color last, Vector2 from, Vector2 to)
    {
        Ink(Color.White);
        paint.Shader = SKShader.CreateLinearGradient(
            new(from.X, from.Y),
            new(to.X, to.Y),
            [ToSkia(first), ToSkia(last)],
            SKShaderTileMode.Clamp
        );
        return this;
    }

    /// <summary>What is drawn next rubs out, until the ink is set again.</summary>
    public Painter Eraser()
    {
        Ink(Color.White).paint.BlendMode = SKBlendMode.DstOut;
        return this;
    }

    public Painter Fill(string outline) => Path(outline, 0);

    /// <summary>A line with round ends and corners.</summary>
    public Painter Line(string outline, float width = 8) => Path(outline, width);

    public Painter Disc(float x, float y, float radius) => Ring(x, y, radius, 0);

    public Painter Ring(float x, float y, float radius, float width)
    {
        canvas.DrawCircle(x, y, radius, Pen(width));
        return this;
    }

    public Painter Box(float x, float y, float width, float height, float rounding = 0)
    {
        canvas.DrawRoundRect(x, y, width, height, rounding, rounding, Pen(0));
        return this;
    }

    /// <summary>A star whose points and notches lie on two circles.</summary>
    public Painter Star(float x, float y, int points, float outer, float inner)
    {
        var corners = Enumerable
            .Range(0, points * 2)
            .Select(i => (Radius: i % 2 == 0 ? outer : inner, Angle: i * MathF.PI / points))
            .Select(c => $"{x + c.Radius * MathF.Sin(c.Angle):0.##} {y - c.Radius * MathF.Cos(c.Angle):0.##}");
        return Fill($"M{string.Join(" L", corners)}Z");
    }

    /// <summary>Draws something turned clockwise about the grid's middle.</summary>
    public Painter Turned(float degrees, Action<Painter> draw) =>
        Under(SKMatrix.CreateRotationDegrees(degrees, GridWidth / 2, GridWidth / 2), draw);

    /// <summary>Draws something several times, evenly round the grid's middle.</summary>
    public Painter Around(int times, Action<Painter> draw)
    {
        for (int i = 0; i < times; i++)
            Turned(i * 360f / times, draw);
        return this;
    }

    /// <summary>Draws something and its mirror image.</summary>
    public Painter Mirrored(Action<Painter> draw)
    {
        draw(this);
        return Under(SKMatrix.CreateScale(-1, 1, GridWidth / 2, 0), draw);
    }

    /// <summary>Draws something scaled, with the corner of its grid at a point.</summary>
    public Painter Placed(float x, float y, float scale, Action<Painter> draw) =>
        Under(SKMatrix.CreateScaleTranslation(scale, scale, x, y), draw);

    private Painter Under(SKMatrix matrix, Action<Painter> draw)
    {
        canvas.Save();
        canvas.Concat(matrix);
        draw(this);
        canvas.Restore();
        return this;
    }

    private Painter Path(string outline, float width)
    {
        using var path = SKPath.ParseSvgPathData(outline) ?? throw new FormatException($"Bad outline: {outline}");
        canvas.DrawPath(path, Pen(width));
        return this;
    }

    private SKPaint Pen(float width)
    {
        (paint.IsStroke, paint.StrokeWidth) = (width > 0, width);
        return paint;
    }

    private static byte[] Pixels(int width, int height, Action<Painter> draw)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = SKColors.White,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Clear();
        canvas.Scale(width / GridWidth);
        draw(new Painter(canvas, paint));
        return bitmap.Bytes;
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
