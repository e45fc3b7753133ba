using Silk.NET.OpenGL;

namespace Varkent.Desktop.Gpu;

/// <summary>A skinned mesh's vertices in the world, and the buffer that holds them.</summary>
public sealed class PosedMesh(uint buffer)
{
    public uint Buffer => buffer;
    public PlacedVertex[] Vertices { get; set; } = [];
}

/// <summary>
/// Bends skinned meshes into world space on the processor. One pose then serves the shadow and every camera, and
/// the shaders need no skinning variants.
/// </summary>
public sealed class Skinner(Device device)
{
    private readonly Dictionary<MeshRenderer, PosedMesh> posed = [];
    private readonly List<PosedMesh> pool = [];
    private readonly Matrix4x4[] bones = new Matrix4x4[SkinnedMeshRenderer.MostBones];

    /// <summary>
    /// The room every pose's vertices get: the most of any mesh bent so far. The poses are handed out afresh each
    /// frame, in the order the meshes are met, so a pose sized for its first mesh would be outgrown again and again.
    /// </summary>
    private int room;

    public static bool Bends(MeshRenderer renderer) =>
        renderer is SkinnedMeshRenderer { Mesh.Skin: not null, Bones.Length: > 0 };

    public void ForgetPoses() => posed.Clear();

    /// <summary>Nothing for a mesh without a skeleton.</summary>
    public PosedMesh? Pose(MeshRenderer renderer)
    {
        if (!Bends(renderer))
            return null;
        if (posed.TryGetValue(renderer, out var pose))
            return pose;
        if (posed.Count == pool.Count)
            pool.Add(new PosedMesh(device.Gl.GenBuffer()));
        pose = pool[posed.Count];
        posed[renderer] = pose;
        device.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, pose.Buffer);
        var vertices = Bend((SkinnedMeshRenderer)renderer, pose);
        device.Gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        return pose;
    }

    private ReadOnlySpan<PlacedVertex> Bend(SkinnedMeshRenderer renderer, PosedMesh pose)
    {
        for (int bone = 0; bone < renderer.Bones.Length; bone++)
            bones[bone] = renderer.BoneMatrix(bone);
        var (positions, normals, skin) = (renderer.Mesh.Positions, renderer.Mesh.Normals, renderer.Mesh.Skin!);
        if (pose.Vertices.Length < positions.Length)
        {
            room = Math.Max(room, (int)BitOperations.RoundUpToPowerOf2((uint)positions.Length));
            pose.Vertices = new PlacedVertex[room];
        }
        var vertices = pose.Vertices.AsSpan(0, positions.Length);
        for (int i = 0; i < vertices.Length; i++)
        {
            var (bone, second, blend) = skin[i];
            var matrix = blend > 0 ? Matrix4x4.Lerp(bones[bone], bones[second], blend) : bones[bone];
            vertices[i] = new(Vector3.Transform(positions[i], matrix), Vector3.TransformNormal(normals[i], matrix));
        }
        return vertices;
    }
}
