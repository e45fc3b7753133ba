namespace Varkent.Content.Models.Kit;

/// <summary>One corner of one of a shape's triangles.</summary>
public readonly record struct Corner(Vector3 Position, Vector3 Normal, Vector2 Uv = default)
{
    public Color Color { get; init; } = Color.White;
    public BoneWeight Skin { get; init; }

    /// <summary>Belongs to a bevel, where paint wears and light catches.</summary>
    public bool OnBevel { get; init; }
}

/// <summary>One ring of a loft, square to the line through the centres.</summary>
/// <param name="Width">Across x, or across z where the loft sets off along x.</param>
/// <param name="Depth">Across the remaining direction.</param>
/// <param name="Squareness">0 is an ellipse, 1 nearly a rectangle.</param>
public readonly record struct Section(Vector3 Center, float Width, float Depth, float Squareness = 0)
{
    /// <summary>A ring on an upright loft.</summary>
    public Section(float y, float width, float depth, float squareness = 0, float x = 0, float z = 0)
        : this(new Vector3(x, y, z), width, depth, squareness) { }

    public Color Color { get; init; } = Color.White;
    public BoneWeight Skin { get; init; }
}
