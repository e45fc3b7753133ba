namespace Varkent.Content.Models.Kit;

/// <summary>
/// Triangles being modelled. A shape never changes: every step gives a new one, so a part can be used many times.
/// Begin with <see cref="Shapes"/>, join with <c>+</c>, and end with <see cref="ToMesh"/>.
/// </summary>
public sealed partial class Shape
{
    private readonly Corner[] corners;

    /// <param name="corners">Three to a triangle, clockwise seen from outside.</param>
    public Shape(Corner[] corners) => this.corners = corners;

    public static Shape Empty { get; } = new([]);

    public ReadOnlySpan<Corner> Corners => corners;
    public int TriangleCount => corners.Length / 3;
    public Bounds Bounds => corners.Aggregate(Bounds.Empty, (bounds, corner) => bounds.Including(corner.Position));

    public static Shape operator +(Shape a, Shape b) => new([.. a.corners, .. b.corners]);

    public Shape Move(float x, float y, float z) => Move(new Vector3(x, y, z));

    public Shape Move(Vector3 by) => Each(corner => corner with { Position = corner.Position + by });

    /// <summary>Euler degrees about the origin.</summary>
    public Shape Turn(float x, float y, float z) => Turn(Quaternion.Euler(x, y, z));

    public Shape Turn(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    public Shape TurnAbout(Vector3 pivot, float x, float y, float z) => Move(-pivot).Turn(x, y, z).Move(pivot);

    /// <summary>Lays an upright shape down, its top pointing forward.</summary>
    public Shape AlongZ() => Turn(90, 0, 0);

    /// <summary>Lays an upright shape down, its top pointing right.</summary>
    public Shape AlongX() => Turn(0, 0, -90);

    public Shape Scale(float by) => Scale(by, by, by);

    public Shape Scale(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Raised or lowered until its lowest point is at height zero.</summary>
    public Shape OnGround() => Move(0, -Bounds.Min.Y, 0);

    public Shape Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var moved = Each(corner =>
            corner with
            {
                Position = Vector3.Transform(corner.Position, matrix),
                Normal = Vector3.TransformNormal(corner.Normal, forNormals).Normalized,
            }
        );
        return matrix.GetDeterminant() < 0 ? moved.Rewound() : moved;
    }

    /// <summary>Bends, tapers or roughens by moving every point; faces meeting under the angle stay smooth.</summary>
    public Shape Warp(Func<Vector3, Vector3> move, float smoothBelow = 35) =>
        Each(corner => corner with { Position = move(corner.Position) }).Smooth(smoothBelow);

    /// <summary>The shape together with its reflection from left to right.</summary>
    public Shape MirrorX() => this + Scale(-1, 1, 1);

    public Shape MirrorY() => this + Scale(1, -1, 1);

    public Shape MirrorZ() => this + Scale(1, 1, -1);

    /// <summary>A row that begins where the shape stands.</summary>
    public Shape Repeat(int count, float x, float y, float z) => Shapes.Many(count, i => Move(x * i, y * i, z * i));

    /// <summary>A row whose middle is where the shape stands.</summary>
    public Shape Spread(int count, float x, float y, float z) =>
        Repeat(count, x, y, z).Move(new Vector3(x, y, z) * (1 - count) / 2);

    /// <summary>Copies evenly round an axis through the origin.</summary>
    public Shape Around(int count, Vector3 axis) =>
        Shapes.Many(count, i => Turn(Quaternion.AngleAxis(360f * i / count, axis)));

    public Shape InsideOut() => Each(corner => corner with { Normal = -corner.Normal }).Rewound();

    public Shape TwoSided() => this + InsideOut();

    /// <summary>Drops the triangles that nobody will see, chosen by their centre and facing.</summary>
    public Shape Without(Func<Vector3, Vector3, bool> hidden)
    {
        var kept = new List<Corner>(corners.Length);
        for (int i = 0; i < corners.Length; i += 3)
        {
            var center = (corners[i].Position + corners[i + 1].Position + corners[i + 2].Position) / 3;
            if (!hidden(center, FaceNormal(i)))
                kept.AddRange(corners.AsSpan(i, 3));
        }
        return new([.. kept]);
    }

    public Shape Each(Func<Corner, Corner> change)
    {
        var changed = new Corner[corners.Length];
        for (int i = 0; i < changed.Length; i++)
            changed[i] = change(corners[i]);
        return new(changed);
    }

    /// <summary>Equal corners become one vertex. The mesh is skinned if asked, or if any corner is bound.</summary>
    public Mesh ToMesh(bool skinned = false)
    {
        var numbers = new Dictionary<Corner, int>(corners.Length / 2);
        var vertices = new List<Corner>();
        var indices = new int[corners.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            if (!numbers.TryGetValue(corners[i], out indices[i]))
            {
                numbers[corners[i]] = indices[i] = vertices.Count;
                vertices.Add(corners[i]);
            }
        }
        return new Mesh
        {
            Positions = [.. vertices.Select(v => v.Position)],
            Normals = [.. vertices.Select(v => v.Normal)],
            Uvs = [.. vertices.Select(v => v.Uv)],
            Colors = [.. vertices.Select(v => v.Color)],
            Skin = skinned || vertices.Any(v => v.Skin != default) ? [.. vertices.Select(v => v.Skin)] : null,
            Indices = indices,
        };
    }

    private Shape Rewound()
    {
        Corner[] turned = [.. corners];
        for (int i = 0; i < turned.Length; i += 3)
            (turned[i + 1], turned[i + 2]) = (turned[i + 2], turned[i + 1]);
        return new(turned);
    }

    private Vector3 FaceNormal(int first) =>
        Faces.Facing(corners[first].Position, corners[first + 1].Position, corners[first + 2].Position);
}
