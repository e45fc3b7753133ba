namespace Varkent.Content.Models.Kit;

// Solids drawn as an outline.
public static partial class Shapes
{
    /// <summary>A side view, given as (forward, up) points in either order, made thick from left to right.</summary>
    public static Shape Extrude(float thickness, float bevel, params (float Z, float Y)[] outline)
    {
        var outer = Outline.Anticlockwise(outline);
        var inner = Outline.Inset(outer, bevel);
        float half = thickness / 2;
        float shoulder = MathF.Max(half - bevel, 0);
        static Corner At(float x, Vector2 point) => new(V(x, point.Y, point.X), default);

        var (side, rim) = (new Faces(), new Faces());
        for (int i = 0, last = outer.Length - 1; i < outer.Length; last = i++)
        {
            rim.Add(
                At(-shoulder, outer[last]),
                At(shoulder, outer[last]),
                At(shoulder, outer[i]),
                At(-shoulder, outer[i])
            );
            side.Add(At(shoulder, outer[last]), At(half, inner[last]), At(half, inner[i]), At(shoulder, outer[i]));
        }
        var bevels = side.ToShape().Smooth(32).Each(corner => corner with { OnBevel = true });
        var face = new Faces();
        foreach (var (a, b, c) in Outline.Triangles(outer))
            face.Add(At(half, inner[a]), At(half, inner[b]), At(half, inner[c]));
        var flat = face.ToShape().Each(corner => corner with { Normal = Vector3.Right });
        return rim.ToShape().Smooth(32) + (bevels + flat).MirrorX();
    }

    /// <summary>A front view, given as (right, up) points, made deep from back to front.</summary>
    public static Shape ExtrudeFront(float depth, float bevel, params (float X, float Y)[] outline) =>
        Extrude(depth, bevel, outline).Turn(0, 90, 0);

    /// <summary>A plan, given as (right, forward) points, made tall about height zero.</summary>
    public static Shape ExtrudePlan(float height, float bevel, params (float X, float Z)[] outline) =>
        ExtrudeFront(height, bevel, outline).AlongZ();

    /// <summary>A strip bent along a side view: trigger guards, handles, straps.</summary>
    public static Shape Band(float width, float thickness, params (float Z, float Y)[] path) =>
        Extrude(width, 0, Outline.Stroke(thickness, path));
}
