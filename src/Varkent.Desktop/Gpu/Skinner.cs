using Silk.NET.OpenGL;

namespace Varkent.Desktop.Gpu;

/// <summary>
/// Bends skinned meshes into world space on the processor. One pose then serves the shadow and every camera, and
/// the shaders need no skinning variants.
/// </summary>
public sealed class Skinner(Device device)
{
    private readonly Dictionary<SkinnedMeshRenderer, uint> posed = [];
    private readonly List<uint> buffers = [];
    private readonly Matrix4x4[] bones = new Matrix4x4[SkinnedMeshRenderer.MostBones];
    private PlacedVertex[] vertices = [];

    public void ForgetPoses() => posed.Clear();

    /// <summary>The buffer with its posed vertices; nothing for a mesh without a skeleton.</summary>
    public uint? Pose(MeshRenderer renderer)
    {
        if (renderer is not SkinnedMeshRenderer { Mesh.Skin: not null, Bones.Length: > 0 } skinned)
            return null;
        if (posed.TryGetValue(skinned, out uint buffer))
            return buffer;
        if (posed.Count == buffers.Count)
            buffers.Add(device.Gl.GenBuffer());
        buffer = posed[skinned] = buffers[posed.Count];
        device.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        device.Gl.BufferData(BufferTargetARB.ArrayBuffer, Bend(skinned), BufferUsageARB.StreamDraw);
        return buffer;
    }

    private ReadOnlySpan<PlacedVertex> Bend(SkinnedMeshRenderer renderer)
    {
        for (int bone = 0; bone < renderer.Bones.Length; bone++)
            bones[bone] = renderer.BoneMatrix(bone);
        var (positions, normals, skin) = (renderer.Mesh.Positions, renderer.Mesh.Normals, renderer.Mesh.Skin!);
        if (vertices.Length < positions.Length)
            vertices = new PlacedVertex[positions.Length];
        for (int i = 0; i < positions.Length; i++)
        {
            var (bone, second, blend) = skin[i];
            var matrix = blend > 0 ? Matrix4x4.Lerp(bones[bone], bones[second], blend) : bones[bone];
            vertices[i] = new(Vector3.Transform(positions[i], matrix), Vector3.TransformNormal(normals[i], matrix));
        }
        return vertices.AsSpan(0, positions.Length);
    }
}
