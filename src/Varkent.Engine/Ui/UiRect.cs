namespace Varkent.Engine.Ui;

/// <summary>An upright rectangle, from its least corner to its greatest.</summary>
public readonly record struct UiRect(Vector2 Min, Vector2 Max)
{
    public static UiRect Unbounded => new(new(-1e6f), new(1e6f));
    public static UiRect Unit => new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public bool Contains(Vector2 p) => p.X >= Min.X && p.X <= Max.X && p.Y >= Min.Y && p.Y <= Max.Y;

    public UiRect Intersect(UiRect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public bool Overlaps(UiRect other) => !Intersect(other).IsEmpty;

    /// <summary>The point at a fraction of the width and of the height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    /// <summary>The smallest upright rectangle around this one after a transformation.</summary>
    public UiRect Transformed(in Matrix4x4 matrix)
    {
        var (a, b) = (Vector2.Transform(Min, matrix), Vector2.Transform(Max, matrix));
        var (c, d) = (Vector2.Transform(new(Min.X, Max.Y), matrix), Vector2.Transform(new(Max.X, Min.Y), matrix));
        return new(
            Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)),
            Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d))
        );
    }
}
