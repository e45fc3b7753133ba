namespace Varkent.Engine.Rendering;

/// <summary>
/// Triangles. A triangle (a, b, c) faces the way <c>Cross(b - a, c - a)</c> points, which is clockwise seen from
/// outside. Every vertex array that is given is as long as <see cref="Positions"/>.
/// </summary>
public sealed class Mesh : Asset
{
    private Vector3[]? normals;
    private Vector2[]? uvs;
    private VertexColor[]? shades;
    private bool isHandedOver;

    public required Vector3[] Positions
    {
        get;
        init
        {
            field = value;
            Bounds = value.Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point));
        }
    }

    public required Vector3[] Normals
    {
        get => normals ?? throw HeldElsewhere();
        init => normals = value;
    }

    /// <summary>Three to a triangle.</summary>
    public required int[] Indices { get; init; }

    /// <summary>(0, 0) is a texture's top left corner.</summary>
    public Vector2[]? Uvs
    {
        get => isHandedOver ? throw HeldElsewhere() : uvs;
        init => uvs = value;
    }

    /// <summary>
    /// Multiplied into the material's colour: paint, tint and baked darkening. White when absent. Kept as
    /// <see cref="Shades"/>.
    /// </summary>
    public Color[]? Colors
    {
        init => shades = value is null ? null : Array.ConvertAll(value, VertexColor.Of);
    }

    /// <summary>
    /// The <see cref="Colors"/> at the half precision a driver is given them in, which halves what the hundreds of
    /// thousands of vertices of a map hold of them.
    /// </summary>
    public VertexColor[]? Shades => isHandedOver ? throw HeldElsewhere() : shades;

    /// <summary>The bones each vertex follows under a <see cref="SkinnedMeshRenderer"/>.</summary>
    public BoneWeight[]? Skin { get; init; }

    public Bounds Bounds { get; private init; }

    /// <summary>Its triangles in nested boxes, for lines of sight; sorted on first use, on whichever thread asks.</summary>
    public TriangleTree Tree => field ??= new TriangleTree(Positions, Indices);

    /// <summary>
    /// Gives up what only drawing reads, for a driver that keeps its own copy: the looks are then held once, not
    /// twice. A skinned mesh keeps its normals, which are bent on the processor. Positions and indices stay, for
    /// culling and collisions.
    /// </summary>
    public VertexLooks HandOver()
    {
        if (isHandedOver)
            throw new InvalidOperationException("A mesh's looks are handed over once, until they are given back.");
        var looks = new VertexLooks(normals!, uvs, shades);
        (isHandedOver, uvs, shades) = (true, null, null);
        if (Skin is null)
            normals = null;
        return looks;
    }

    /// <summary>Takes back the looks of <see cref="HandOver"/>, read from the driver's copy as it lets it go.</summary>
    public void TakeBack(VertexLooks looks)
    {
        if (!isHandedOver)
            throw new InvalidOperationException("Only a mesh whose looks were handed over takes them back.");
        (isHandedOver, normals, uvs, shades) = (false, looks.Normals, looks.Uvs, looks.Shades);
    }

    private InvalidOperationException HeldElsewhere() =>
        new("The driver holds this mesh's normals, texture places and colours; read them from its copy.");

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

/// <summary>What a mesh's vertices show besides their places; each array, where given, is one to a vertex.</summary>
public readonly record struct VertexLooks(Vector3[] Normals, Vector2[]? Uvs, VertexColor[]? Shades);

/// <summary>A vertex's colour, at half precision.</summary>
public readonly record struct VertexColor(Half R, Half G, Half B, Half A)
{
    public static readonly VertexColor White = Of(Color.White);

    public static VertexColor Of(Color color) => new((Half)color.R, (Half)color.G, (Half)color.B, (Half)color.A);
}

/// <summary>A vertex follows one bone, or is shared between two: <paramref name="Blend"/> is the second's share.</summary>
public readonly record struct BoneWeight(int Bone, int Second = 0, float Blend = 0);
