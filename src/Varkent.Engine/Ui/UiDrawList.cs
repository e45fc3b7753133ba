using System.Runtime.InteropServices;

namespace Varkent.Engine.Ui;

/// <summary>Uv (0, 0) is the texture's top left; the colour is sRGB with straight alpha.</summary>
public readonly record struct UiVertex(Vector3 Position, Vector2 Uv, Color Color);

/// <summary>Either a run of triangles with one texture (none: plain colour), or one text.</summary>
/// <param name="Clip">Pixels outside are left alone.</param>
public readonly record struct UiDraw(Texture? Texture, int FirstVertex, int VertexCount, UiRect Clip, UiTextDraw? Text);

/// <summary>A text to lay out in a box from (0, 0) to BoxSize, y down, which Matrix takes to the list's space.</summary>
/// <param name="Text">Translated and free of markup; may hold line breaks.</param>
/// <param name="Runs">Parts with a colour of their own, which still take Color's alpha.</param>
/// <param name="Alignment">0 is left or top, 1 is right or bottom.</param>
public readonly record struct UiTextDraw(
    string Text,
    ColorRun[] Runs,
    Color Color,
    float FontSize,
    bool Bold,
    bool Wraps,
    bool ShrinksToFit,
    bool Shadow,
    Vector2 Alignment,
    Vector2 BoxSize,
    Matrix4x4 Matrix
);

/// <summary>What to draw, back to front. It is refilled every frame and keeps its memory.</summary>
public sealed class UiDrawList
{
    private readonly List<UiDraw> draws = [];
    private readonly List<UiVertex> vertices = [];

    public ReadOnlySpan<UiDraw> Draws => CollectionsMarshal.AsSpan(draws);

    /// <summary>Three to a triangle, in either winding.</summary>
    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    internal UiRect Clip { get; set; } = UiRect.Unbounded;

    internal void Clear()
    {
        draws.Clear();
        vertices.Clear();
    }

    internal void Add(in UiTextDraw text) => draws.Add(new UiDraw(null, vertices.Count, 0, Clip, text));

    internal void AddTriangle(Texture? texture, in UiVertex a, in UiVertex b, in UiVertex c)
    {
        if (draws.Count > 0 && draws[^1] is { Text: null } last && last.Texture == texture && last.Clip == Clip)
            draws[^1] = last with { VertexCount = last.VertexCount + 3 };
        else
            draws.Add(new UiDraw(texture, vertices.Count, 3, Clip, null));
        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
    }
}
