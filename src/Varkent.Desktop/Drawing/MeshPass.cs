using System.Diagnostics.CodeAnalysis;
using System.Runtime.ExceptionServices;
using Silk.NET.OpenGL;
using Varkent.Desktop.Culling;
using Varkent.Desktop.Gpu;

namespace Varkent.Desktop.Drawing;

/// <summary>Draws a view's meshes: the solid ones from near to far, the see-through ones from far to near.</summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "The event is only waited on and never asked for its handle, so it holds nothing to release."
)]
public sealed class MeshPass : IThreadPoolWorkItem
{
    /// <summary>Metres added to the distance of what must wait for all the rest: floors, or with the order reversed, overlays.</summary>
    private const float Furthest = 1000;
    private const float OverlayBias = -1.5f;

    /// <summary>Tiled and mipmapped as a surface's picture is, so that the driver draws with it as with theirs.</summary>
    private static readonly Texture White = new(4, 4, () => Enumerable.Repeat((byte)255, 4 * 4 * 4).ToArray())
    {
        Tiles = true,
    };

    /// <summary>
    /// After this many triangles a software rasteriser's threads are set to work, while more are prepared. Its threads
    /// wait for one another at the end of each batch, but less than they wait for a long batch to be handed over: a
    /// frame took 1 to 1.5 ms less than with twice as many, and no less with fewer.
    /// </summary>
    private const int TrianglesPerFlush = 2500;

    private readonly Device device;
    private readonly View view;
    private readonly GpuMeshes meshes;
    private readonly GpuTextures textures;
    private readonly Skinner skinner;
    private readonly Sieve sieve;
    private readonly uint indexBuffer;
    private readonly Lamps lamps = new();
    private readonly List<(MeshRenderer Renderer, Bounds Bounds, PosedMesh? Pose)> inView = [];
    private readonly List<Portion> solid = [];
    private readonly List<Portion> seeThrough = [];
    private readonly HashSet<(Switches, bool Tiles, bool Even)> rehearsed = [];

    /// <summary>Set while no culling runs; the pass itself is the work handed to a core, so a frame allocates nothing.</summary>
    private readonly ManualResetEventSlim sifted = new(initialState: true);
    private ExceptionDispatchInfo? siftFault;
    private bool isUploaded;
    private bool isLaidOver;

    public MeshPass(Device device, View view, GpuMeshes meshes, GpuTextures textures, Skinner skinner)
    {
        (this.device, this.view, this.meshes, this.textures, this.skinner) = (device, view, meshes, textures, skinner);
        sieve = new Sieve(view, lamps);
        indexBuffer = device.Gl.GenBuffer();
    }

    public View View => view;

    /// <summary>
    /// Finds what a camera sees now, and the pose of each skinned mesh among it, then culls and orders it, on another
    /// core if so asked, while the driver is fed other views.
    /// </summary>
    /// <param name="isLaidOver">It is drawn over the main camera's view, as the weapon is.</param>
    public void Prepare(Camera camera, Stage stage, float aspect, bool inBackground, bool isLaidOver = false)
    {
        // A frame cut short by a fault may have left its culling running, or failed and not yet said so.
        AwaitSift();
        this.isLaidOver = isLaidOver;
        view.Set(camera, stage, aspect);
        lamps.Gather(view);
        FindInView();
        isUploaded = false;
        if (inBackground)
        {
            sifted.Reset();
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }
        else
            Sift();
    }

    /// <summary>Waits for the culling, once, and hands its triangles to the driver.</summary>
    public void Ready()
    {
        AwaitSift();
        if (isUploaded)
            return;
        isUploaded = true;
        device.Gl.BindBuffer(BufferTargetARB.CopyWriteBuffer, indexBuffer);
        device.Gl.BufferData(BufferTargetARB.CopyWriteBuffer, sieve.Indices, BufferUsageARB.StreamDraw);
    }

    void IThreadPoolWorkItem.Execute()
    {
        try
        {
            Sift();
        }
        catch (Exception fault)
        {
            siftFault = ExceptionDispatchInfo.Capture(fault);
        }
        finally
        {
            sifted.Set();
        }
    }

    /// <summary>Waits for the culling under way, and passes on its fault once.</summary>
    public void AwaitSift()
    {
        sifted.Wait();
        var fault = siftFault;
        siftFault = null;
        fault?.Throw();
    }

    /// <summary>Touches neither the driver nor the scene.</summary>
    private void Sift()
    {
        sieve.Begin();
        foreach (var (renderer, _, _) in inView)
        {
            if (renderer is { Static: true, Material.Blend: Blend.Opaque, Tint.A: >= 1 })
                sieve.AddCover(renderer);
        }
        solid.Clear();
        seeThrough.Clear();
        foreach (var (renderer, bounds, pose) in inView)
        {
            var into = IsSeeThrough(renderer) ? seeThrough : solid;
            uint around = TakesLamps(SwitchesFor(renderer)) ? lamps.Reaching(bounds) : 0;
            int first = into.Count;
            sieve.Sift(renderer, bounds, pose, around, nearFirst: into == solid && !renderer.Material.Overlay, into);
            for (int i = first; i < into.Count; i++)
                into[i] = into[i] with { Distance = Turn(into[i], bounds) };
        }
        solid.Sort(static (a, b) => Compare(a, b));
        seeThrough.Sort(static (a, b) => Compare(a, b));
    }

    /// <summary>Lets go of the view and of what it saw, until the next <see cref="Prepare"/>.</summary>
    public void Forget()
    {
        AwaitSift();
        inView.Clear();
        solid.Clear();
        seeThrough.Clear();
        view.Forget();
    }

    public void DrawSolid() => Draw(solid);

    public void DrawSeeThrough() => Draw(seeThrough);

    /// <summary>
    /// Draws one triangle of a mesh under every kind of lamp, unless its like has been drawn since
    /// <see cref="ForgetRehearsals"/>. Drivers compile a shader when it is first drawn with, which must not happen at
    /// the first shot.
    /// </summary>
    /// <param name="isLaidOver">It is drawn by a camera laid over the main one.</param>
    public void Rehearse(MeshRenderer renderer, bool withBeam, bool isLaidOver)
    {
        foreach (var (switches, key) in Rehearsals(renderer, withBeam, isLaidOver))
        {
            if (rehearsed.Add(key) && Use(renderer, switches) is not null)
                meshes[renderer.Mesh].DrawFirstTriangle();
        }
        device.SetDepthBias(0);
    }

    /// <summary>For a new scene, whose first frame must draw with every shader it will use, or lose it.</summary>
    public void ForgetRehearsals() => rehearsed.Clear();

    /// <summary>
    /// Whether a mesh needs a shader that has not been compiled through another like it, nor is claimed by one
    /// chosen before; what it needs is claimed.
    /// </summary>
    public bool ClaimRehearsal(
        MeshRenderer renderer,
        bool withBeam,
        bool isLaidOver,
        HashSet<(Switches, bool, bool)> claimed
    )
    {
        bool claims = false;
        foreach (var (_, key) in Rehearsals(renderer, withBeam, isLaidOver))
            claims |= !rehearsed.Contains(key) && claimed.Add(key);
        return claims;
    }

    private IEnumerable<(Switches Switches, (Switches, bool Tiles, bool Even) Key)> Rehearsals(
        MeshRenderer renderer,
        bool withBeam,
        bool isLaidOver
    )
    {
        var plain = SwitchesFor(renderer);
        var texture = TextureFor(renderer.Material, plain);
        bool even = texture is null || BitOperations.IsPow2(texture.Width * texture.Height);
        foreach (var lights in LightKinds(TakesLamps(plain), withBeam, isLaidOver))
            yield return (plain | lights, (plain | lights, texture?.Tiles ?? false, even));
    }

    /// <summary>The ways a mesh may be lit, each a shader of its own that the scene's first frame compiles.</summary>
    public static IEnumerable<Switches> LightKinds(bool takesLamps, bool withBeam, bool isLaidOver)
    {
        yield return Switches.None;
        if (!takesLamps)
            yield break;
        yield return Lit(Switches.Lamps, isLaidOver);
        if (withBeam)
            yield return Lit(Switches.Lamps | Switches.Beam, isLaidOver);
    }

    /// <summary>
    /// The lamps are worked out at the corners of what is laid over the view: the weapon's triangles are a few
    /// centimetres across and metres from any lamp, so its light changes too little across one to be told apart from
    /// light worked out at each pixel, and its highlights and shadows, which it is read by, still are.
    /// </summary>
    /// <remarks>
    /// A beam is always drawn with the lamps, whose unused places are dark: what the beam alone reaches is little,
    /// and a shader of its own for it held as much as any other.
    /// </remarks>
    public static Switches Lit(Switches lamps, bool isLaidOver)
    {
        if ((lamps & Switches.Beam) != 0)
            lamps |= Switches.Lamps;
        return isLaidOver && lamps != Switches.None ? lamps | Switches.CornerLit : lamps;
    }

    private static bool IsSeeThrough(MeshRenderer renderer) =>
        renderer.Material.Blend is Blend.Alpha or Blend.Additive || renderer.Tint.A < 1;

    private static bool TakesLamps(Switches switches) => (switches & (Switches.Unlit | Switches.Water)) == 0;

    /// <summary>Equals keep the order of the scene, so that they do not flicker.</summary>
    private static int Compare(Portion a, Portion b) =>
        a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance) : a.FirstIndex - b.FirstIndex;

    private float Turn(Portion portion, Bounds bounds)
    {
        if (IsSeeThrough(portion.Renderer))
            return portion.Renderer.Material.Overlay ? -Furthest : -Vector3.Distance(view.Eye, bounds.Center);
        bool isFloor = bounds.Max.Y < view.Eye.Y - 1 && bounds.Size.X > bounds.Size.Y * 4;
        return portion.Distance + (isFloor ? Furthest : 0) + (portion.Renderer.Material.Water ? Furthest : 0);
    }

    private void FindInView()
    {
        inView.Clear();
        for (int i = 0; i < view.Stage.Renderers.Count; i++)
        {
            if (view.Stage.Renderers[i] is not MeshRenderer { Tint.A: > 0 } renderer || !view.Draws(renderer))
                continue;
            var bounds = renderer.Bounds;
            if (view.Sees(bounds))
                inView.Add((renderer, bounds, skinner.Pose(renderer)));
        }
    }

    private void Draw(List<Portion> portions)
    {
        int flushed = device.Triangles;
        foreach (var (renderer, first, count, _, reaching) in portions)
        {
            if (Use(renderer, SwitchesFor(renderer) | Lit(lamps.SwitchesFor(reaching), isLaidOver)) is not { } program)
                continue;
            lamps.Upload(reaching, program, view.Eye);
            meshes[renderer.Mesh].Draw(skinner.Pose(renderer), indexBuffer, first, count);
            if (device.IsSoftware && device.Triangles - flushed > TrianglesPerFlush)
            {
                device.Gl.Flush();
                flushed = device.Triangles;
            }
        }
        device.SetDepthBias(0);
    }

    /// <summary>What a surface is drawn with: its picture, ripples for water, white, or nothing if unlit and plain.</summary>
    private static Texture? TextureFor(Material material, Switches switches) =>
        material.Water ? SkyNoise.Ripples
        : (switches & Switches.Textured) != 0 ? material.Texture ?? White
        : null;

    private Switches SwitchesFor(MeshRenderer renderer)
    {
        var material = renderer.Material;
        var switches = IsSeeThrough(renderer) ? Switches.Blended : Switches.None;
        if (!device.IsSoftware)
            switches |= Switches.Fine;
        if (material.Water)
            return switches | Switches.Water;
        if (material.Blend == Blend.Cutout)
            switches |= Switches.Cutout;
        if (material.Unlit || material.Blend == Blend.Additive)
            return switches | Switches.Unlit | (material.Texture is null ? Switches.None : Switches.Textured);
        // A lit surface without a picture is drawn with a white one, so that it shares the shaders of those with one.
        switches |= Switches.Textured;
        bool matt = material is { Gloss: 0, Rim: 0, Emission: { R: 0, G: 0, B: 0 } };
        return matt ? switches : switches | Switches.Shiny;
    }

    /// <summary>Sets up all but the lamps; nothing if its texture is not ready. The sieve has culled the back faces.</summary>
    private ShaderProgram? Use(MeshRenderer renderer, Switches switches)
    {
        var material = renderer.Material;
        if (TextureFor(material, switches) is { } texture && !textures.Bind(texture))
            return null;
        bool blended = (switches & Switches.Blended) != 0;
        device.SetState(testDepth: true, writeDepth: !blended, blended);
        device.SetDepthBias(material.Overlay ? OverlayBias : 0);

        var program = device.Use("surface", switches);
        var scrolled = material.Scroll * view.Stage.Seconds;
        program.Set(Uniform.Model, Skinner.Bends(renderer) ? Matrix4x4.Identity : renderer.Transform.Matrix);
        program.Set(Uniform.Tint, (material.Color * renderer.Tint).ToVector());
        program.Set(Uniform.Scroll, new Vector4(scrolled - Vector2.Truncate(scrolled), material.TwoSided ? 1 : 0, 0));
        program.Set(Uniform.Finish, new Vector4(material.Gloss, material.Metal, material.Rim, material.Fogged ? 1 : 0));
        program.Set(Uniform.Emission, material.Emission.WithAlpha(material.Blend == Blend.Additive ? 0 : 1).ToVector());
        return program;
    }
}
