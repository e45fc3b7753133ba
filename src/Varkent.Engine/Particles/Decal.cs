namespace Varkent.Engine.Particles;

/// <summary>
/// A square picture lying in its object's x-z plane and facing up its y axis: a bullet hole, a scorch, a minimap
/// marker. All those of one material are drawn in one call. Fade it by its tint.
/// </summary>
public sealed class Decal : Renderer
{
    public required Material Material { get; set; }

    /// <summary>Metres along a side, before the object's scale.</summary>
    public float Size { get; set; } = 1;
}
