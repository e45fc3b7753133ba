using Silk.NET.OpenGL;

namespace Varkent.Desktop.Gpu;

/// <summary>The part of a vertex that a skeleton moves.</summary>
public readonly record struct PlacedVertex(Vector3 Position, PackedNormal Normal)
{
    public PlacedVertex(Vector3 position, Vector3 normal)
        : this(position, PackedNormal.Of(normal)) { }
}

/// <summary>
/// Which way a vertex faces, at ten signed bits a component as the driver reads them (2_10_10_10, normalised): a third
/// of the room of three floats, and a step of a five-hundredth, which no light on a surface shows.
/// </summary>
public readonly record struct PackedNormal(uint Bits)
{
    private const float Steps = 511;

    /// <summary>Made a unit vector first, so that each component fits; a shader makes it one anyway.</summary>
    public static PackedNormal Of(Vector3 normal)
    {
        float length = normal.Length();
        var unit = length > 0 ? normal / length : Vector3.Zero;
        return new(Packed(unit.X) | Packed(unit.Y) << 10 | Packed(unit.Z) << 20);
    }

    public Vector3 Unpacked => new(Unpack(0), Unpack(10), Unpack(20));

    private static uint Packed(float component) => (uint)(int)MathF.Round(Math.Clamp(component, -1, 1) * Steps) & 0x3FF;

    private float Unpack(int shift) => Math.Max(((int)(Bits << (22 - shift)) >> 22) / Steps, -1);
}

/// <summary>A mesh in the driver's hands.</summary>
public sealed unsafe class GpuMesh : IDisposable
{
    private readonly Device device;
    private readonly uint layout;
    private readonly uint places;
    private readonly uint paints;
    private readonly uint indices;
    private readonly int indexCount;

    /// <summary>Whether its own indices are kept at two bytes each, as when two bytes can name every vertex.</summary>
    private readonly bool isShort;

    /// <summary>
    /// A layout for each pose buffer the mesh has been drawn from. Changing a layout once it has been drawn with
    /// makes a driver treat it as one that keeps changing and feed the shader differently, which recompiles the
    /// shader in the middle of play.
    /// </summary>
    private readonly Dictionary<uint, uint> posedLayouts = [];

    /// <summary>Which of the mesh's looks were given: the rest are read back as they were, absent.</summary>
    private readonly (bool Uvs, bool Shades) given;

    /// <summary>Takes the mesh's looks, which are then held here alone until <see cref="GiveBack"/>.</summary>
    public GpuMesh(Device device, Mesh mesh)
    {
        this.device = device;
        var looks = mesh.HandOver();
        try
        {
            layout = device.Gl.GenVertexArray();
            device.Gl.BindVertexArray(layout);
            int count = mesh.Positions.Length;
            places = Upload(
                BufferTargetARB.ArrayBuffer,
                count,
                i => new PlacedVertex(mesh.Positions[i], looks.Normals[i])
            );
            paints = Upload(
                BufferTargetARB.ArrayBuffer,
                count,
                i => new Paint(looks.Uvs?[i] ?? default, looks.Shades?[i] ?? VertexColor.White)
            );
            indexCount = mesh.Indices.Length;
            isShort = count <= ushort.MaxValue + 1;
            indices = isShort
                ? Upload(BufferTargetARB.ElementArrayBuffer, indexCount, i => (ushort)mesh.Indices[i])
                : Upload(BufferTargetARB.ElementArrayBuffer, indexCount, i => mesh.Indices[i]);
            Describe(places);
            given = (looks.Uvs is not null, looks.Shades is not null);
        }
        catch
        {
            mesh.TakeBack(looks);
            throw;
        }
    }

    /// <param name="pose">Vertices to use instead of its own.</param>
    public void Draw(PosedMesh? pose) => Draw(pose, indices, isShort, 0, indexCount);

    /// <summary>Draws the triangles that a stretch of another index buffer, of four bytes an index, names.</summary>
    public void Draw(PosedMesh? pose, uint indexBuffer, int first, int count) =>
        Draw(pose, indexBuffer, twoBytes: false, first, count);

    /// <summary>For having the driver compile a shader.</summary>
    public void DrawFirstTriangle() => Draw(null, indices, isShort, 0, Math.Min(indexCount, 3));

    private void Draw(PosedMesh? pose, uint indexBuffer, bool twoBytes, int first, int count)
    {
        device.Gl.BindVertexArray(LayoutFor(pose));
        device.Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        var (type, size) = twoBytes ? (GLEnum.UnsignedShort, sizeof(ushort)) : (GLEnum.UnsignedInt, sizeof(int));
        device.Gl.DrawElements(GLEnum.Triangles, (uint)count, type, (void*)(first * size));
        device.DrawCalls++;
        device.Triangles += count / 3;
    }

    /// <summary>Reads the looks back into the mesh, which may be drawn again by a later scene. Before disposing.</summary>
    public void GiveBack(Mesh mesh)
    {
        int count = mesh.Positions.Length;
        var normals = mesh.Skin is null
            ? Read(places, count, (PlacedVertex vertex) => vertex.Normal.Unpacked)
            : mesh.Normals;
        mesh.TakeBack(
            new VertexLooks(
                normals,
                given.Uvs ? Read(paints, count, (Paint vertex) => vertex.Uv) : null,
                given.Shades ? Read(paints, count, (Paint vertex) => vertex.Color) : null
            )
        );
    }

    public void Dispose()
    {
        device.Gl.DeleteVertexArray(layout);
        foreach (uint posed in posedLayouts.Values)
            device.Gl.DeleteVertexArray(posed);
        device.Gl.DeleteBuffers([places, paints, indices]);
    }

    private uint LayoutFor(PosedMesh? pose)
    {
        if (pose is null)
            return layout;
        if (!posedLayouts.TryGetValue(pose.Buffer, out uint posed))
        {
            posedLayouts[pose.Buffer] = posed = device.Gl.GenVertexArray();
            device.Gl.BindVertexArray(posed);
            Describe(pose.Buffer);
        }
        return posed;
    }

    /// <summary>Has the bound layout read positions and normals from one buffer, and the rest from the mesh's own.</summary>
    private void Describe(uint placesBuffer)
    {
        device.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, placesBuffer);
        device.Feed(VertexInput.Position, 3, VertexAttribPointerType.Float, sizeof(PlacedVertex), 0);
        device.Feed(
            VertexInput.Normal,
            4,
            VertexAttribPointerType.Int2101010Rev,
            sizeof(PlacedVertex),
            sizeof(Vector3),
            normalized: true
        );
        device.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, paints);
        device.Feed(VertexInput.Uv, 2, VertexAttribPointerType.Float, sizeof(Paint), 0);
        device.Feed(VertexInput.Color, 4, VertexAttribPointerType.HalfFloat, sizeof(Paint), sizeof(Vector2));
    }

    private uint Upload<T>(BufferTargetARB target, int count, Func<int, T> itemAt)
        where T : unmanaged
    {
        uint buffer = device.Gl.GenBuffer();
        device.Gl.BindBuffer(target, buffer);
        if (count == 0)
            return buffer;
        device.Gl.BufferData(target, (nuint)(count * sizeof(T)), null, BufferUsageARB.StaticDraw);
        var items = (T*)device.Gl.MapBuffer(target, BufferAccessARB.WriteOnly);
        for (int i = 0; i < count; i++)
            items[i] = itemAt(i);
        device.Gl.UnmapBuffer(target);
        return buffer;
    }

    /// <summary>
    /// Reads one part of each vertex straight from the driver's copy, so that a scene's worth of meshes let go is not
    /// first copied whole: a map's come to 300,000 vertices and more.
    /// </summary>
    private TPart[] Read<TVertex, TPart>(uint buffer, int count, Func<TVertex, TPart> part)
        where TVertex : unmanaged
    {
        var parts = new TPart[count];
        if (count == 0)
            return parts;
        device.Gl.BindBuffer(BufferTargetARB.CopyReadBuffer, buffer);
        var vertices = (TVertex*)device.Gl.MapBuffer(BufferTargetARB.CopyReadBuffer, BufferAccessARB.ReadOnly);
        for (int i = 0; i < count; i++)
            parts[i] = part(vertices[i]);
        device.Gl.UnmapBuffer(BufferTargetARB.CopyReadBuffer);
        return parts;
    }

    private readonly record struct Paint(Vector2 Uv, VertexColor Color);
}

public sealed class GpuMeshes(Device device) : Residents<Mesh, GpuMesh>
{
    protected override GpuMesh Load(Mesh mesh) => new(device, mesh);

    protected override void Releasing(Mesh mesh, GpuMesh held) => held.GiveBack(mesh);
}
