namespace Varkent.Engine.Rendering;

/// <summary>
/// Triangles. A triangle (a, b, c) faces the way <c>Cross(b - a, c - a)</c> points, which is clockwise seen from
/// outside. Every vertex array that is given is as long as <see cref="Positions"/>.
/// </summary>
public sealed class Mesh : Asset
{
    public required Vector3[] Positions
    {
        get;
        init
        {
            field = value;
            Bounds = value.Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point));
        }
    }

    public required Vector3[] Normals { get; init; }

    /// <summary>Three to a triangle.</summary>
    public required int[] Indices { get; init; }

    /// <summary>(0, 0) is a texture's top left corner.</summary>
    public Vector2[]? Uvs { get; init; }

    /// <summary>
    /// Multiplied into the material's colour: paint, tint and baked darkening. White when absent. Kept as
    /// <see cref="Shades"/>.
    /// </summary>
    public Color[]? Colors
    {
        init => Shades = value is null ? null : Array.ConvertAll(value, VertexColor.Of);
    }

    /// <summary>
    /// The <see cref="Colors"/> at the half precision a driver is given them in, which halves what the hundreds of
    /// thousands of vertices of a map hold of them.
    /// </summary>
    public VertexColor[]? Shades { get; private init; }

    /// <summary>The bones each vertex follows under a <see cref="SkinnedMeshRenderer"/>.</summary>
    public BoneWeight[]? Skin { get; init; }

    public Bounds Bounds { get; private init; }

    /// <summary>A square of one metre in the x-y plane, seen from behind its origin (looking along z).</summary>
    public static Mesh Quad { get; } =
        new()
        {
            Positions = [new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0), new(-0.5f, -0.5f, 0)],
            Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
            Uvs = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
            Indices = [0, 1, 2, 0, 2, 3],
        };
}

/// <summary>A vertex's colour, at half precision.</summary>
public readonly record struct VertexColor(Half R, Half G, Half B, Half A)
{
    public static readonly VertexColor White = Of(Color.White);

    public static VertexColor Of(Color color) => new((Half)color.R, (Half)color.G, (Half)color.B, (Half)color.A);
}

/// <summary>A vertex follows one bone, or is shared between two: <paramref name="Blend"/> is the second's share.</summary>
public readonly record struct BoneWeight(int Bone, int Second = 0, float Blend = 0);
