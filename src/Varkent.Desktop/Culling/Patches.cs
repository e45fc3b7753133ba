using System.Runtime.CompilerServices;

namespace Varkent.Desktop.Culling;

/// <summary>A run of a mesh's triangles that lie close together.</summary>
/// <param name="LargestArea">Square metres of its largest triangle.</param>
public readonly record struct Patch(Bounds Bounds, int First, int End, float LargestArea);

/// <summary>A mesh cut into patches that can be left out one by one.</summary>
public sealed class Patches
{
    private const int MostTriangles = 64;

    /// <summary>Metres across which a patch takes any triangle, and beyond which it takes none that widens it.</summary>
    private const float Snug = 2.5f;
    private const float Widest = 9;

    private static readonly ConditionalWeakTable<Mesh, Patches> Known = [];

    private Patches(Mesh mesh)
    {
        List<Patch> all = [];
        for (int i = 0; i < mesh.Indices.Length / 3; i++)
        {
            var (a, b, c) = Corners(mesh, i);
            var alone = new Patch(
                new Bounds(a, a).Including(b).Including(c),
                i,
                i + 1,
                Plane(mesh, i).AsVector3().Length()
            );
            if (all.Count > 0 && Joined(all[^1], alone) is { } joined)
                all[^1] = joined;
            else
                all.Add(alone);
        }
        All = [.. all];
    }

    public Patch[] All { get; }

    /// <summary>
    /// A triangle's plane, scaled by its area; dotted with a point, it is positive in front. Worked out as it is
    /// wanted, which costs the culling less than keeping one for each of a map's hundreds of thousands of triangles.
    /// </summary>
    public static Vector4 Plane(Mesh mesh, int triangle)
    {
        var (a, b, c) = Corners(mesh, triangle);
        var normal = Vector3.Cross(b - a, c - a) / 2;
        return new Vector4(normal, -Vector3.Dot(normal, a));
    }

    /// <summary>Worked out once for each mesh, on any thread.</summary>
    public static Patches Of(Mesh mesh) => Known.GetValue(mesh, static key => new Patches(key));

    /// <summary>Drops what was worked out for a mesh that is not drawn for now; it is worked out again if it is.</summary>
    public static void Forget(Mesh mesh) => Known.Remove(mesh);

    private static (Vector3, Vector3, Vector3) Corners(Mesh mesh, int triangle)
    {
        var corners = mesh.Indices.AsSpan(triangle * 3, 3);
        return (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
    }

    private static Patch? Joined(Patch patch, Patch next)
    {
        var bounds = patch.Bounds.Including(next.Bounds);
        var (before, after) = (patch.Bounds.Size.Length(), bounds.Size.Length());
        bool fits = after < Snug || after < before * (after < Widest ? 1.5f : 1.02f);
        return fits && next.End - patch.First <= MostTriangles
            ? new Patch(bounds, patch.First, next.End, MathF.Max(patch.LargestArea, next.LargestArea))
            : null;
    }
}
