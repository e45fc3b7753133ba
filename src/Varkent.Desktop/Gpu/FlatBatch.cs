using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Varkent.Desktop.Gpu;

/// <summary>The colour has its alpha multiplied in; with an alpha of 0 it adds its light.</summary>
public readonly record struct FlatVertex(Vector3 Position, Vector2 Uv, Vector4 Color);

/// <summary>Collects unlit triangles, and draws each run that shares a texture and a clip in one call.</summary>
public sealed unsafe class FlatBatch
{
    private readonly Device device;
    private readonly uint layout;
    private readonly uint buffer;
    private List<FlatVertex> vertices = [];
    private readonly List<(Brush Brush, int First)> runs = [];
    private List<FlatVertex> regrouped = [];
    private readonly List<(int First, int End)> spans = [];
    private readonly List<(Brush Brush, UiRect Bounds)> runBounds = [];
    private readonly List<(Brush Brush, UiRect Bounds)> groups = [];
    private int[] groupOf = [];

    /// <summary>Samples level 0 alone, for pictures shown at half their size or more.</summary>
    private readonly uint wholeSampler;

    public FlatBatch(Device device)
    {
        this.device = device;
        device.Gl.BindVertexArray(layout = device.Gl.GenVertexArray());
        device.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer = device.Gl.GenBuffer());
        const VertexAttribPointerType Floats = VertexAttribPointerType.Float;
        device.Feed(VertexInput.Position, 3, Floats, sizeof(FlatVertex), 0);
        device.Feed(VertexInput.Uv, 2, Floats, sizeof(FlatVertex), sizeof(Vector3));
        device.Feed(VertexInput.Color, 4, Floats, sizeof(FlatVertex), sizeof(Vector3) + sizeof(Vector2));
        wholeSampler = device.Gl.GenSampler();
        foreach (
            var (name, value) in (ReadOnlySpan<(SamplerParameterI, GLEnum)>)
                [
                    (SamplerParameterI.MinFilter, GLEnum.Linear),
                    (SamplerParameterI.MagFilter, GLEnum.Linear),
                    (SamplerParameterI.WrapS, GLEnum.ClampToEdge),
                    (SamplerParameterI.WrapT, GLEnum.ClampToEdge),
                ]
        )
            device.Gl.SamplerParameter(wholeSampler, name, (int)value);
    }

    public static Vector4 Premultiplied(Color color) => color.WithAlpha(1).ToVector() * Mathf.Clamp01(color.A);

    /// <summary>Sets what the next triangles are drawn with.</summary>
    /// <param name="whole">
    /// The picture is shown at half its size or more, where a texture whose mipmaps are chosen as the interface's are
    /// (the nearest level, a half level sharper) is read at its own level alone; a software rasteriser reads it so
    /// without working out a level for every block of pixels, which is a tenth of the interface's cost.
    /// </param>
    public void Use(Switches switches, uint texture, UiRect? clip = null, bool whole = false)
    {
        var brush = new Brush(switches, texture, clip, whole);
        if (runs.Count == 0 || runs[^1].Brush != brush)
            runs.Add((brush, vertices.Count));
    }

    /// <summary>The same for a texture, or plain colour. False if the texture has nothing to show yet.</summary>
    public bool Use(GpuTexture? texture, UiRect? clip = null)
    {
        Use(texture is null ? Switches.None : Switches.Textured, texture?.Handle ?? 0, clip);
        return texture?.IsReady ?? true;
    }

    public void Add(in FlatVertex vertex) => vertices.Add(vertex);

    /// <summary>Corners in order around the edge.</summary>
    public void AddQuad(in FlatVertex a, in FlatVertex b, in FlatVertex c, in FlatVertex d)
    {
        // Written in place: a list built for the call would be an allocation for every glyph and particle.
        int start = vertices.Count;
        CollectionsMarshal.SetCount(vertices, start + 6);
        var quad = CollectionsMarshal.AsSpan(vertices).Slice(start, 6);
        (quad[0], quad[1], quad[2], quad[3], quad[4], quad[5]) = (a, b, c, a, c, d);
    }

    /// <summary>A parallelogram from its top left corner and two sides.</summary>
    public void AddQuad(Vector3 corner, Vector3 across, Vector3 down, UiRect uv, Vector4 color) =>
        AddQuad(
            new(corner, uv.Min, color),
            new(corner + across, new(uv.Max.X, uv.Min.Y), color),
            new(corner + across + down, uv.Max, color),
            new(corner + down, new(uv.Min.X, uv.Max.Y), color)
        );

    /// <summary>Draws what was collected on the bound surface, and starts afresh.</summary>
    /// <param name="isFlat">
    /// All lies in the plane of the screen, so that runs that do not overlap may be drawn in any order, and those
    /// with one texture and clip are drawn in one call.
    /// </param>
    public void Flush(in Matrix4x4 toClip, Surface surface, bool isFlat = false)
    {
        if (isFlat)
            Regroup();
        if (vertices.Count > 0)
        {
            device.Gl.BindVertexArray(layout);
            device.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
            ReadOnlySpan<FlatVertex> all = CollectionsMarshal.AsSpan(vertices);
            device.Gl.BufferData(BufferTargetARB.ArrayBuffer, all, BufferUsageARB.StreamDraw);
            for (int i = 0; i < runs.Count; i++)
                Draw(
                    runs[i].Brush,
                    runs[i].First,
                    i + 1 < runs.Count ? runs[i + 1].First : all.Length,
                    toClip,
                    surface
                );
            device.Set(EnableCap.ScissorTest, false);
            device.Gl.BindSampler(0, 0);
        }
        vertices.Clear();
        runs.Clear();
    }

    /// <summary>Draws together the runs that share a brush, where the picture stays the same.</summary>
    private void Regroup()
    {
        spans.Clear();
        runBounds.Clear();
        for (int i = 0; i < runs.Count; i++)
        {
            int first = runs[i].First,
                end = i + 1 < runs.Count ? runs[i + 1].First : vertices.Count;
            spans.Add((first, end));
            runBounds.Add((runs[i].Brush, BoundsOf(first, end)));
        }
        if (groupOf.Length < runs.Count)
            groupOf = new int[runs.Count * 2];
        Regrouping.Assign(CollectionsMarshal.AsSpan(runBounds), groupOf, groups);

        runs.Clear();
        regrouped.Clear();
        var all = CollectionsMarshal.AsSpan(vertices);
        for (int group = 0; group < groups.Count; group++)
        {
            runs.Add((groups[group].Brush, regrouped.Count));
            for (int i = 0; i < spans.Count; i++)
            {
                if (groupOf[i] == group)
                    regrouped.AddRange(all[spans[i].First..spans[i].End]);
            }
        }
        (vertices, regrouped) = (regrouped, vertices);
    }

    private UiRect BoundsOf(int first, int end)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var vertex in CollectionsMarshal.AsSpan(vertices)[first..end])
            (min, max) = (Vector2.Min(min, vertex.Position.AsVector2()), Vector2.Max(max, vertex.Position.AsVector2()));
        return new UiRect(min, max);
    }

    private void Draw(Brush brush, int first, int end, in Matrix4x4 toClip, Surface surface)
    {
        if (end == first)
            return;
        device.Set(EnableCap.ScissorTest, brush.Clip is not null);
        if (brush.Clip?.Intersect(new UiRect(Vector2.Zero, surface.Size)) is { } clip)
        {
            var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(Vector2.Max(clip.Min, clip.Max)));
            float firstRow = surface.IsWindow ? surface.Height - max.Y : min.Y;
            device.Gl.Scissor((int)min.X, (int)firstRow, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
        }
        device.Use("flat", brush.Switches).Set(Uniform.Model, toClip);
        device.Bind(brush.Texture);
        device.Gl.BindSampler(0, brush.Whole ? wholeSampler : 0);
        device.Gl.DrawArrays(PrimitiveType.Triangles, first, (uint)(end - first));
        device.DrawCalls++;
    }

    private readonly record struct Brush(Switches Switches, uint Texture, UiRect? Clip, bool Whole);
}
