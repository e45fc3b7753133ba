namespace Varkent.Content.Models.Kit;

/// <summary>Gathers triangles, clockwise seen from outside, and drops those without area.</summary>
internal sealed class Faces
{
    private readonly List<Corner> corners = [];

    /// <summary>The way a triangle faces; zero if it has no area.</summary>
    public static Vector3 Facing(Vector3 a, Vector3 b, Vector3 c)
    {
        var cross = Vector3.Cross(b - a, c - a);
        return cross.LengthSquared() > 1e-20f ? Vector3.Normalize(cross) : Vector3.Zero;
    }

    /// <summary>A convex polygon. Corners that bring no normal take the face's.</summary>
    public void Add(params ReadOnlySpan<Corner> polygon)
    {
        for (int i = 2; i < polygon.Length; i++)
        {
            var facing = Facing(polygon[0].Position, polygon[i - 1].Position, polygon[i].Position);
            if (facing == Vector3.Zero)
                continue;
            foreach (var corner in (ReadOnlySpan<Corner>)[polygon[0], polygon[i - 1], polygon[i]])
                corners.Add(corner.Normal == Vector3.Zero ? corner with { Normal = facing } : corner);
        }
    }

    /// <summary>A flat convex polygon of a solid that holds the origin, with its points in either order.</summary>
    public void AddOutward(bool onBevel, params Vector3[] points)
    {
        var facing = Facing(points[0], points[1], points[2]);
        if (Vector3.Dot(facing, points[0]) < 0)
            (points, facing) = ([.. Enumerable.Reverse(points)], -facing);
        Add([.. points.Select(point => new Corner(point, facing) { OnBevel = onBevel })]);
    }

    public Shape ToShape() => new([.. corners]);
}
