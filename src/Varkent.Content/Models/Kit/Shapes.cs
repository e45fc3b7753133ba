namespace Varkent.Content.Models.Kit;

/// <summary>The solids everything is modelled from; meant for <c>using static</c>. Sizes are whole, not halves.</summary>
public static partial class Shapes
{
    private static readonly float[] BothWays = [-1, 1];

    public static Vector3 V(float x, float y, float z) => new(x, y, z);

    public static Shape Merge(params IEnumerable<Shape> shapes)
    {
        var corners = new List<Corner>();
        foreach (var shape in shapes)
            corners.AddRange(shape.Corners);
        return new([.. corners]);
    }

    public static Shape Many(int count, Func<int, Shape> each) => Merge(Enumerable.Range(0, count).Select(each));

    public static Shape Box(Vector3 size, float bevel = 0) => Box(size.X, size.Y, size.Z, bevel);

    /// <summary>Centred on the origin: 12 triangles, or 44 with a bevel.</summary>
    public static Shape Box(float x, float y, float z, float bevel = 0)
    {
        var half = Vector3.Abs(V(x, y, z)) / 2;
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)) * 0.95f);
        var inner = half - new Vector3(bevel);
        var faces = new Faces();
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];

        // The point at a corner of the box that lies in the face on one axis.
        Vector3 At(Vector3 corner, Vector3 face) => corner * inner + corner * Vector3.Abs(face) * bevel;

        for (int axis = 0; axis < 3; axis++)
            foreach (float way in BothWays)
            {
                var (n, u, v) = (axes[axis] * way, axes[(axis + 1) % 3], axes[(axis + 2) % 3]);
                faces.AddOutward(false, At(n - u - v, n), At(n + u - v, n), At(n + u + v, n), At(n - u + v, n));
                if (bevel <= 0)
                    continue;
                foreach (var edge in (Vector3[])[n + u, n - u])
                {
                    faces.AddOutward(true, At(edge - v, n), At(edge + v, n), At(edge + v, u), At(edge - v, u));
                    foreach (var corner in axis == 0 ? (Vector3[])[edge + v, edge - v] : [])
                        faces.AddOutward(true, At(corner, n), At(corner, u), At(corner, v));
                }
            }
        return faces.ToShape();
    }

    /// <summary>A box centred on the origin whose top is another size than its foot.</summary>
    public static Shape TaperedBox(float x, float y, float z, float topX, float topZ, float bevel = 0) =>
        Box(x, y, z, bevel)
            .Each(corner =>
            {
                var point = corner.Position;
                var narrowing = Vector3.Lerp(Vector3.One, V(topX / x, 1, topZ / z), point.Y / y + 0.5f);
                return corner with { Position = point * narrowing };
            })
            .Without((_, facing) => facing == Vector3.Zero)
            .Flat();

    /// <summary>A square-sectioned bar from one point to another.</summary>
    public static Shape Beam(Vector3 from, Vector3 to, float width, float height, float bevel = 0) =>
        Box(width, height, Vector3.Distance(from, to), bevel)
            .Turn(Quaternion.LookRotation(to - from))
            .Move((from + to) / 2);

    /// <summary>An upright sheet that shows a whole texture to someone looking along z.</summary>
    public static Shape Quad(float width, float height) =>
        Sheet(1, 1, (u, v) => V((u - 0.5f) * width, (0.5f - v) * height, 0));

    /// <summary>A flat convex polygon, clockwise seen from its front.</summary>
    public static Shape Polygon(params Vector3[] points)
    {
        var faces = new Faces();
        faces.Add([.. points.Select(point => new Corner(point, default))]);
        return faces.ToShape();
    }

    /// <summary>A smooth grid for cloth, leaves and ground. Seen from its front, u runs right and v down, 0..1.</summary>
    public static Shape Sheet(int columns, int rows, Func<float, float, Vector3> pointAt)
    {
        Corner At(float column, float row) =>
            new(pointAt(column / columns, row / rows), default, new Vector2(column / columns, row / rows));

        var faces = new Faces();
        for (int row = 0; row < rows; row++)
        for (int column = 0; column < columns; column++)
            faces.Add(At(column, row), At(column + 1, row), At(column + 1, row + 1), At(column, row + 1));
        return faces.ToShape().Smooth();
    }
}
