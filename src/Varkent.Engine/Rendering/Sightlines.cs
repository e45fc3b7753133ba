namespace Varkent.Engine.Rendering;

/// <summary>
/// How much of what lies behind the scene's still scenery shows through it, as the scenery is drawn: walls and
/// leaves hide all, chain-link as much as its wires cover, glows nothing. What moves is left out.
/// </summary>
public sealed class Sightlines(Scene scene)
{
    private readonly List<Screen> screens = [];
    private int version = -1;

    /// <summary>1 where nothing drawn stands between the two points, 0 where something solid does.</summary>
    public float Clearness(Vector3 from, Vector3 to)
    {
        Refresh();
        var along = to - from;
        var inverse = new Vector3(1 / along.X, 1 / along.Y, 1 / along.Z);
        float clear = 1;
        foreach (var screen in screens)
        {
            if (!TriangleTree.Meets(screen.Bounds.Min, screen.Bounds.Max, from, inverse))
                continue;
            var (near, far) = screen.IsPlaced
                ? (Vector3.Transform(from, screen.WorldToMesh), Vector3.Transform(to, screen.WorldToMesh))
                : (from, to);
            if (screen.Coverage >= 1)
            {
                if (screen.Tree.Crosses(near, far))
                    return 0;
            }
            else
                clear *= MathF.Pow(1 - screen.Coverage, screen.Tree.Crossings(near, far));
        }
        return clear;
    }

    /// <summary>The still scenery is made when the scene loads, and what shows only at night comes on later.</summary>
    private void Refresh()
    {
        var renderers = scene.All<MeshRenderer>();
        if (renderers.Version == version)
            return;
        version = renderers.Version;
        screens.Clear();
        foreach (var renderer in renderers)
        {
            float coverage = renderer.Material.Coverage * renderer.Tint.A;
            if (renderer is not { Static: true, Enabled: true } || !renderer.Object.ActiveInScene || coverage <= 0)
                continue;
            var matrix = renderer.Transform.Matrix;
            Matrix4x4.Invert(matrix, out var worldToMesh);
            screens.Add(new(renderer.Bounds, renderer.Mesh.Tree, coverage, matrix != Matrix4x4.Identity, worldToMesh));
        }
    }

    private readonly record struct Screen(
        Bounds Bounds,
        TriangleTree Tree,
        float Coverage,
        bool IsPlaced,
        Matrix4x4 WorldToMesh
    );
}
