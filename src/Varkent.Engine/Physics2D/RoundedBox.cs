namespace Varkent.Engine.Physics2D;

/// <summary>
/// A shape about the origin. Two of them touch just when the offset between them lies in their sum, so every test
/// between shapes is a test of a point.
/// </summary>
internal readonly record struct RoundedBox(Vector2 Half, float Radius)
{
    /// <summary>A gap this small counts as touching.</summary>
    public const float Skin = 0.01f;

    public static RoundedBox operator +(RoundedBox a, RoundedBox b) => new(a.Half + b.Half, a.Radius + b.Radius);

    /// <summary>From its edge to a point; negative inside. The normal is the shortest way out.</summary>
    public float Gap(Vector2 point, out Vector2 normal)
    {
        var beyond = Vector2.Abs(point) - Half;
        var outside = Vector2.Max(beyond, Vector2.Zero);
        float distance = outside.Length();
        var direction =
            distance > 0 ? outside / distance
            : beyond.X > beyond.Y ? Vector2.UnitX
            : Vector2.UnitY;
        normal = Vector2.CopySign(direction, point);
        return (distance > 0 ? distance : MathF.Max(beyond.X, beyond.Y)) - Radius;
    }

    /// <summary>Whether a point touches it anywhere on a straight way, found by stepping as far as is surely free.</summary>
    public bool IsCrossedBy(Vector2 from, Vector2 to)
    {
        float length = Vector2.Distance(from, to);
        for (float along = 0; along < length; )
        {
            float gap = Gap(Vector2.Lerp(from, to, along / length), out _);
            if (gap <= Skin)
                return true;
            along += gap;
        }
        return Gap(to, out _) <= Skin;
    }
}
