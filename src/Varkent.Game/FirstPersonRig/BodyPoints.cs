namespace Varkent.Game.FirstPersonRig;

/// <summary>
/// Points on a body as it is drawn: some of its skin's vertices, bent by its bones as they stand, and the middle,
/// top and bottom of each rigid part it carries. They come highest and lowest first, so that a look at a body in the
/// open settles on its first few.
/// </summary>
internal sealed class BodyPoints
{
    private readonly SceneObject body;
    private readonly List<(SkinnedMeshRenderer Renderer, int[] Vertices)> skins = [];
    private readonly List<MeshRenderer> parts = [];

    /// <param name="spreads">The vertices looked for on each mesh, shared by every body that wears it.</param>
    public BodyPoints(SceneObject body, int perSkin, Dictionary<Mesh, int[]> spreads)
    {
        this.body = body;
        foreach (var renderer in body.GetAllInChildren<MeshRenderer>())
        {
            if (renderer.Material.Coverage <= 0 || renderer.Object.Layer == Layers.Minimap)
                continue;
            if (renderer is SkinnedMeshRenderer { Mesh.Skin: not null } skin)
                skins.Add((skin, SpreadOf(skin.Mesh, perSkin, spreads)));
            else if (renderer is not SkinnedMeshRenderer)
                parts.Add(renderer);
        }
        Most = skins.Sum(skin => skin.Vertices.Length) + parts.Count * 3;
    }

    /// <summary>Counted once: asked at every look, it would otherwise cost a little garbage each time.</summary>
    public int Most { get; }

    /// <summary>Writes where the points stand now; returns how many it wrote.</summary>
    public int Place(Vector3[] points)
    {
        int count = 0;
        if (!body.Exists())
            return 0;
        foreach (var (renderer, vertices) in skins)
        {
            if (!IsShown(renderer))
                continue;
            var (positions, weights) = (renderer.Mesh.Positions, renderer.Mesh.Skin!);
            foreach (int vertex in vertices)
            {
                var (point, weight) = (positions[vertex], weights[vertex]);
                var first = Vector3.Transform(point, renderer.BoneMatrix(weight.Bone));
                points[count++] =
                    weight.Blend > 0
                        ? Vector3.Lerp(
                            first,
                            Vector3.Transform(point, renderer.BoneMatrix(weight.Second)),
                            weight.Blend
                        )
                        : first;
            }
        }
        foreach (var part in parts)
        {
            if (!IsShown(part))
                continue;
            var bounds = part.Mesh.Bounds;
            var (middle, half) = (bounds.Center, bounds.Size.Y * 0.4f);
            var matrix = part.Transform.Matrix;
            points[count++] = Vector3.Transform(middle + Vector3.UnitY * half, matrix);
            points[count++] = Vector3.Transform(middle - Vector3.UnitY * half, matrix);
            points[count++] = Vector3.Transform(middle, matrix);
        }
        return count;
    }

    public Vector3 Middle(Vector3[] points, int count)
    {
        var sum = Vector3.Zero;
        for (int i = 0; i < count; i++)
            sum += points[i];
        return count == 0 ? body.Transform.Position : sum / count;
    }

    private static bool IsShown(Renderer renderer) => renderer.Enabled && renderer.Object.ActiveInScene;

    /// <summary>Sorting a mesh's vertices is most of what a new body costs, in time and in garbage.</summary>
    private static int[] SpreadOf(Mesh mesh, int count, Dictionary<Mesh, int[]> spreads)
    {
        if (!spreads.TryGetValue(mesh, out var vertices))
            spreads[mesh] = vertices = Spread(mesh, count);
        return vertices;
    }

    /// <summary>Vertices from the top of the rest pose to its bottom at even steps, then taken from both ends inward.</summary>
    private static int[] Spread(Mesh mesh, int count)
    {
        var positions = mesh.Positions;
        var byHeight = Enumerable.Range(0, positions.Length).OrderBy(i => positions[i].Y).ToArray();
        count = Math.Min(count, byHeight.Length);
        var even = new int[count];
        for (int i = 0; i < count; i++)
            even[i] = byHeight[(int)((i + 0.5f) / count * byHeight.Length)];
        var outsideIn = new int[count];
        for (int i = 0; i < count; i++)
            outsideIn[i] = i % 2 == 0 ? even[count - 1 - i / 2] : even[i / 2];
        return outsideIn;
    }
}
