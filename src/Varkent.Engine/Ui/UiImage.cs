/*
 * Turns an image into textured triangles on the draw list. Draw fits the picture into the widget's
 * rectangle, then picks one of four ways to cover it: a round sector, nine slices, a frame around
 * a clear middle, or one quad. Each goes through Brush, which carries the texture, matrix and
 * colour. Rectangles and fractions run upward here, and only Brush.Corner turns them to the
 * texture's downward direction.
 */
namespace Varkent.Engine.Ui;

public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Round from twelve o'clock.</summary>
    Clockwise,
    Anticlockwise,
}

/// <summary>A tinted picture, or without a sprite a plain rectangle.</summary>
public class UiImage : Widget
{
    private const int Octants = 8;

    public Sprite? Sprite;
    public Color Color = Color.White;
    public FillMode FillMode;

    /// <summary>Width over height to hold the picture at; 0 stretches it over the rectangle.</summary>
    public float Aspect;

    /// <summary>With an aspect: crops the picture to cover the rectangle, where it would shrink to fit inside.</summary>
    public bool Covers;

    /// <summary>How much is drawn, 0..1.</summary>
    public float Fill
    {
        get;
        // NaN would slip past the Fill <= 0 test in Draw, because comparisons with it are false.
        set => field = float.IsNaN(value) ? 0 : Mathf.Clamp01(value);
    } = 1;

    internal virtual Color Tint => Color;

    internal override void Draw(UiDrawList list, in Placement place, float alpha)
    {
        var color = Tint.WithAlpha(Tint.A * alpha);
        if (color.A <= 0 || Fill <= 0 || place.Rect.IsEmpty)
            return;
        var brush = new Brush(list, Sprite?.Texture, place.Matrix, color);
        // With Covers the picture can overhang the widget's rectangle, so the frame and plain quad
        // below intersect the two to crop it.
        var picture = PictureIn(place.Rect);
        // The "or" joins the two patterns, so Fill < 1 applies to both round modes. A full round
        // fill takes one of the other branches, where FilledPart returns the rectangle whole.
        if (Fill < 1 && FillMode is FillMode.Clockwise or FillMode.Anticlockwise)
            DrawSector(brush, picture);
        else if (Sprite is { Border: > 0 })
            DrawSliced(brush, picture, FilledPart(picture), Sprite);
        else if (Sprite is { Clear: { } clear })
            DrawFrame(brush, picture, FilledPart(picture.Intersect(place.Rect)), clear);
        else
            brush.Quad(picture, UiRect.Unit, FilledPart(picture.Intersect(place.Rect)));
    }

    private UiRect PictureIn(UiRect rect)
    {
        if (Aspect <= 0)
            return rect;
        // Both are candidate heights. For a 200 by 100 rectangle and an aspect of 1 they are 200
        // and 100: covering gives a 200 by 200 picture, fitting one of 100 by 100.
        var (byWidth, byHeight) = (rect.Size.X / Aspect, rect.Size.Y);
        var half = new Vector2(Aspect, 1) * (Covers ? MathF.Max(byWidth, byHeight) : MathF.Min(byWidth, byHeight)) / 2;
        return new UiRect(rect.Center - half, rect.Center + half);
    }

    /// <summary>
    /// Moves only the edge opposite the one the fill starts from: at 0.25, FromRight puts the left
    /// edge three quarters of the way across.
    /// </summary>
    private UiRect FilledPart(UiRect rect) =>
        FillMode switch
        {
            FillMode.FromLeft => rect with { Max = rect.At(new(Fill, 1)) },
            FillMode.FromRight => rect with { Min = rect.At(new(1 - Fill, 0)) },
            FillMode.FromBottom => rect with { Max = rect.At(new(1, Fill)) },
            FillMode.FromTop => rect with { Min = rect.At(new(0, 1 - Fill)) },
            _ => rect,
        };

    private static void DrawSliced(in Brush brush, UiRect rect, UiRect shown, Sprite sprite)
    {
        // Capped at half the shorter side so that opposite borders meet but never cross: a border
        // of 20 in a rectangle 30 wide becomes 15.
        var border = new Vector2(MathF.Min(sprite.Border, MathF.Min(rect.Size.X, rect.Size.Y) / 2));
        ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Min + border, rect.Max - border, rect.Max];
        // Texture fractions for the same four cuts, so the corners keep their size while the
        // middle cells stretch.
        ReadOnlySpan<float> uv = [0, sprite.BorderFraction, 1 - sprite.BorderFraction, 1];
        for (int y = 0; y < 3; y++)
        for (int x = 0; x < 3; x++)
        {
            var cell = new UiRect(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y));
            brush.Quad(cell, new UiRect(new(uv[x], uv[y]), new(uv[x + 1], uv[y + 1])), shown);
        }
    }

    /// <summary>The four sides around the clear middle, each with its own part of the picture.</summary>
    private static void DrawFrame(in Brush brush, UiRect rect, UiRect shown, UiRect clear)
    {
        // The picture's top row is at the top of the rectangle, whose fractions run upward.
        var (low, high) = (rect.At(new(clear.Min.X, 1 - clear.Max.Y)), rect.At(new(clear.Max.X, 1 - clear.Min.Y)));
        // The bottom and top strips take the full width, the left and right ones only the height
        // between, so no area is drawn twice, which would show with a translucent colour.
        ReadOnlySpan<UiRect> sides =
        [
            new(rect.Min, new(rect.Max.X, low.Y)),
            new(new(rect.Min.X, high.Y), rect.Max),
            new(new(rect.Min.X, low.Y), new(low.X, high.Y)),
            new(new(high.X, low.Y), new(rect.Max.X, high.Y)),
        ];
        foreach (var side in sides)
            brush.Quad(side, new UiRect((side.Min - rect.Min) / rect.Size, (side.Max - rect.Min) / rect.Size), shown);
    }

    private void DrawSector(in Brush brush, UiRect rect)
    {
        // Corners of the square lie at odd eighths of a turn, so stepping by eighths keeps a
        // triangle's outer side from cutting one off. A fill of 0.3 gives three triangles, the
        // last ending at 0.3 and not 0.375.
        for (int octant = 0; octant < Fill * Octants; octant++)
        {
            var from = OnEdge((float)octant / Octants);
            var to = OnEdge(MathF.Min(Fill, (octant + 1f) / Octants));
            brush.Triangle(rect, Anchor.Center, from, to);
        }
    }

    /// <summary>Where a clock hand that has gone a part of the way round leaves the unit square.</summary>
    private Vector2 OnEdge(float turns)
    {
        var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
        // Sine goes to x and cosine to y, so zero turns points straight up; negating x mirrors the
        // direction.
        var hand = new Vector2(FillMode == FillMode.Clockwise ? sin : -sin, cos);
        // Scales the larger component to one half, which reaches the edge: an eighth of a turn
        // clockwise lands on the top right corner.
        return Anchor.Center + hand / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
    }

    private readonly struct Brush(UiDrawList list, Texture? texture, Matrix4x4 matrix, Color color)
    {
        /// <summary>Draws as much of a cell as lies inside the shown rectangle.</summary>
        public void Quad(UiRect cell, UiRect uv, UiRect shown)
        {
            var part = cell.Intersect(shown);
            if (part.IsEmpty)
                return;
            // Trims the texture part in the same proportion as the cell, so a partly filled
            // picture is cut off and not squeezed.
            uv = new UiRect(uv.At((part.Min - cell.Min) / cell.Size), uv.At((part.Max - cell.Min) / cell.Size));
            var (low, high) = (Corner(part, uv, Anchor.BottomLeft), Corner(part, uv, Anchor.TopRight));
            list.AddTriangle(texture, low, Corner(part, uv, Anchor.TopLeft), high);
            list.AddTriangle(texture, low, high, Corner(part, uv, Anchor.BottomRight));
        }

        public void Triangle(UiRect rect, Vector2 a, Vector2 b, Vector2 c) =>
            list.AddTriangle(
                texture,
                Corner(rect, UiRect.Unit, a),
                Corner(rect, UiRect.Unit, b),
                Corner(rect, UiRect.Unit, c)
            );

        /// <summary>
        /// Takes the same fraction of both rectangles, then flips the texture's y, since vertices
        /// count it from the top.
        /// </summary>
        private UiVertex Corner(UiRect rect, UiRect uv, Vector2 fraction)
        {
            var upward = uv.At(fraction);
            return new(Vector3.Transform(new(rect.At(fraction), 0), matrix), new(upward.X, 1 - upward.Y), color);
        }
    }
}
