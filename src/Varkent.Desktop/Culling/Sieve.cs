using System.Runtime.InteropServices;
using Varkent.Desktop.Drawing;
using Varkent.Desktop.Gpu;

namespace Varkent.Desktop.Culling;

/// <summary>The triangles of one mesh that one call draws.</summary>
/// <param name="Distance">Metres to where most of them are.</param>
/// <param name="Lamps">The set of lamps that reaches them.</param>
public readonly record struct Portion(
    MeshRenderer Renderer,
    int FirstIndex,
    int IndexCount,
    float Distance,
    uint Lamps
);

/// <summary>
/// Lets through only the triangles that can be seen: in view, facing the eye and not behind a wall. A software
/// rasteriser spends some fifty times as long on a triangle as it takes to leave it out here.
/// </summary>
public sealed class Sieve(View view, Lamps lamps)
{
    /// <summary>The least solid angle at which a triangle is worth counting as cover.</summary>
    private const float SmallestCover = 0.0006f;

    private readonly Cover cover = new();
    private readonly List<(int Patch, float Distance, uint Lamps, int Group)> seen = [];
    private readonly List<uint> lampSets = [];
    private int[] indices = [];
    private int count;
    private bool hasCover;

    /// <summary>What the portions point into.</summary>
    public ReadOnlySpan<int> Indices => indices.AsSpan(0, count);

    public void Begin()
    {
        (count, hasCover) = (0, false);
    }

    /// <summary>Lets a solid mesh hide what is sifted later.</summary>
    public void AddCover(MeshRenderer renderer)
    {
        if (view.Camera.OrthographicSize is not null || renderer is SkinnedMeshRenderer)
            return;
        if (!hasCover)
            cover.Clear(view.WorldToClip);
        hasCover = true;
        var (mesh, model) = (renderer.Mesh, renderer.Transform.Matrix);
        var (patches, eye) = (Patches.Of(mesh), EyeIn(model));
        Vector3 Corner(int index) => Vector3.Transform(mesh.Positions[mesh.Indices[index]], model);
        foreach (var patch in patches.All)
        {
            var nearest = Vector3.Clamp(eye.AsVector3(), patch.Bounds.Min, patch.Bounds.Max);
            float distance = MathF.Max(Vector3.Distance(nearest, eye.AsVector3()), 4);
            float leastArea = SmallestCover * distance * distance;
            if (patch.LargestArea < leastArea || !view.Sees(patch.Bounds.Transformed(model)))
                continue;
            for (int i = patch.First; i < patch.End; i++)
            {
                if (Vector4.Dot(Patches.Plane(mesh, i), eye) > leastArea * distance)
                    cover.Add(Corner(i * 3), Corner(i * 3 + 1), Corner(i * 3 + 2));
            }
        }
    }

    /// <summary>Adds what can be seen of a mesh: in several portions, where its parts are lit by different lamps.</summary>
    /// <param name="pose">A skinned mesh's vertices as they stand in the world.</param>
    /// <param name="nearFirst">Otherwise its triangles keep their order.</param>
    public void Sift(
        MeshRenderer renderer,
        Bounds bounds,
        PosedMesh? pose,
        uint lampsAround,
        bool nearFirst,
        List<Portion> into
    )
    {
        if (hasCover && cover.Hides(bounds))
            return;
        if (indices.Length < count + renderer.Mesh.Indices.Length)
            Array.Resize(ref indices, (count + renderer.Mesh.Indices.Length) * 2);
        if (pose is not null)
        {
            into.Add(SiftPosed(renderer, pose, view.DistanceTo(bounds), lamps.Strongest(lampsAround, bounds.Center)));
            return;
        }

        FindSeenPatches(renderer, renderer.Static ? lampsAround : lamps.Strongest(lampsAround, bounds.Center));
        if (nearFirst)
            seen.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        GroupByLamps();
        for (int group = 0; group < lampSets.Count; group++)
        {
            if (SiftPatches(renderer, group) is { IndexCount: > 0 } portion)
                into.Add(portion);
        }
    }

    /// <summary>In a mesh's own space; a direction when the camera has no perspective.</summary>
    private Vector4 EyeIn(in Matrix4x4 model)
    {
        var eye = view.Camera.OrthographicSize is null ? new Vector4(view.Eye, 1) : new Vector4(-view.Forward, 0);
        return Matrix4x4.Invert(model, out var inverse) ? Vector4.Transform(eye, inverse) : default;
    }

    private void FindSeenPatches(MeshRenderer renderer, uint lampsAround)
    {
        seen.Clear();
        ref readonly var model = ref renderer.Transform.Matrix;
        var patches = Patches.Of(renderer.Mesh).All;
        for (int i = 0; i < patches.Length; i++)
        {
            var bounds = patches[i].Bounds.Transformed(model);
            if (!view.Sees(bounds) || hasCover && cover.Hides(bounds))
                continue;
            bool ownLamps = renderer.Static && lampsAround != 0;
            uint reaching = ownLamps
                ? lamps.Strongest(lamps.Reaching(bounds, lampsAround), bounds.Center)
                : lampsAround;
            seen.Add((i, Vector3.Distance(view.Eye, bounds.Center), reaching, 0));
        }
    }

    /// <summary>Patches share a call while their lamps fit one; those that no lamp reaches get the cheaper shader.</summary>
    private void GroupByLamps()
    {
        lampSets.Clear();
        foreach (ref var patch in CollectionsMarshal.AsSpan(seen))
        {
            while (patch.Group < lampSets.Count && !MayShare(lampSets[patch.Group], patch.Lamps))
                patch.Group++;
            if (patch.Group == lampSets.Count)
                lampSets.Add(0);
            lampSets[patch.Group] |= patch.Lamps;
        }

        bool MayShare(uint set, uint own) => set == 0 || own == 0 ? set == own : lamps.FitOneCall(set | own);
    }

    private Portion SiftPatches(MeshRenderer renderer, int group)
    {
        var (patches, corners) = (Patches.Of(renderer.Mesh), renderer.Mesh.Indices);
        var (eye, twoSided) = (EyeIn(renderer.Transform.Matrix), renderer.Material.TwoSided);
        var (first, weights, distances) = (count, float.Epsilon, 0f);
        foreach (var (index, distance, _, itsGroup) in CollectionsMarshal.AsSpan(seen))
        {
            if (itsGroup != group)
                continue;
            var patch = patches.All[index];
            for (int i = patch.First; i < patch.End; i++)
                Keep(corners, i * 3, twoSided | Vector4.Dot(Patches.Plane(renderer.Mesh, i), eye) > 0);
            float shareOfView = patch.LargestArea / (distance * distance + 1);
            (weights, distances) = (weights + shareOfView, distances + shareOfView * distance);
        }
        return new Portion(renderer, first, count - first, distances / weights, lampSets[group]);
    }

    private Portion SiftPosed(MeshRenderer renderer, PosedMesh pose, float distance, uint reaching)
    {
        var (first, corners, eye) = (count, renderer.Mesh.Indices, EyeIn(Matrix4x4.Identity));
        var vertices = pose.Vertices;
        for (int i = 0; i < corners.Length; i += 3)
        {
            var a = vertices[corners[i]].Position;
            var normal = Vector3.Cross(vertices[corners[i + 1]].Position - a, vertices[corners[i + 2]].Position - a);
            Keep(corners, i, renderer.Material.TwoSided | Vector3.Dot(normal, eye.AsVector3() - a * eye.W) > 0);
        }
        return new Portion(renderer, first, count - first, distance, reaching);
    }

    /// <summary>Writes the triangle either way, since a branch here would be guessed wrong half the time.</summary>
    private void Keep(int[] corners, int first, bool kept)
    {
        (indices[count], indices[count + 1], indices[count + 2]) = (
            corners[first],
            corners[first + 1],
            corners[first + 2]
        );
        count += (kept ? 1 : 0) * 3;
    }
}
