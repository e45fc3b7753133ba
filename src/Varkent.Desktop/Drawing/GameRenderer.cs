using Silk.NET.OpenGL;
using Varkent.Desktop.Gpu;
using Varkent.Desktop.Memory;
using Varkent.Desktop.Text;

namespace Varkent.Desktop.Drawing;

/// <summary>Draws a world: its target cameras, then the window's cameras, then the interface.</summary>
public sealed partial class GameRenderer
{
    /// <summary>The share of the depth buffer nearest the eye that is kept for the cameras laid over the main one.</summary>
    private const double OverlayDepth = 1 / 64.0;

    /// <summary>The intensity under which a sun or moon is faint: the moon over the maps at night is 0.3.</summary>
    private const float FaintSun = 0.5f;

    private readonly Device device;
    private readonly GpuMeshes meshes;
    private readonly GpuTextures textures;
    private readonly Skinner skinner;
    private readonly ViewBlock viewBlock;
    private readonly MeshPass meshPass;
    private readonly SkyPass skyPass;
    private readonly EffectPass effectPass;
    private readonly InterfacePass interfacePass;
    private readonly Surface noShadows;
    private readonly View view = new();
    private readonly List<Camera> cameras = [];
    private readonly List<Camera> overlays = [];

    /// <summary>Each drawn camera's meshes, in the order of <see cref="cameras"/>.</summary>
    private readonly List<MeshPass> sights = [];
    private readonly Dictionary<(int Width, int Height, bool ForWindow), Easel> easels = [];
    private ShadowMap? shadowMap;

    /// <summary>The scene and the step of its world whose frame <see cref="DrawAhead"/> began, and the shadows it drew.</summary>
    private (Scene Scene, long Frame, ShadowMap? Shadows)? ahead;
    private Vector2 screenSize;
    private bool timesParts;

    public GameRenderer(Device device, Fonts fonts)
    {
        this.device = device;
        var batch = new FlatBatch(device);
        meshes = new GpuMeshes(device);
        textures = new GpuTextures(device);
        skinner = new Skinner(device);
        viewBlock = new ViewBlock(device);
        meshPass = new MeshPass(device, view, meshes, textures, skinner);
        skyPass = new SkyPass(device, textures);
        effectPass = new EffectPass(device, textures, batch);
        interfacePass = new InterfacePass(device, textures, batch, fonts);
        noShadows = Surface.Shadows(device, 4);
        darkroom = new Darkroom(textures);
        Clock = new PassClock(device.Gl);
        textures.Missed += photograph => darkroom.Order(photograph, isUrgent: true);
    }

    public PassClock Clock { get; }

    /// <summary>From now on, notes each text drawn that does not fit its box or lacks a glyph.</summary>
    public void CollectTextFaults(HashSet<string> faults) => interfacePass.TextFaults = faults;

    /// <summary>
    /// Begins the next frame while the driver still finishes the last one and puts it on screen: the culling of its
    /// cameras is set going and its shadows are drawn. A software rasteriser's threads would otherwise stand idle
    /// from the end of one frame until the next had reached its first view, and the first view that reads the
    /// shadows would wait for them to be drawn. Only in a scene already shown, with no photograph to take: its
    /// <see cref="Draw"/> must come next, for the same step of the world.
    /// </summary>
    public void DrawAhead(World world)
    {
        ahead = null;
        if (world.Scene != admitted || Clock.IsOn || !darkroom.IsIdle)
            return;
        ahead = (world.Scene, world.Time.Frame, Begin(world, Stage.Of(world)));
    }

    public void Draw(World world, Surface output)
    {
        if (output.Size != screenSize)
            ReleaseEasels();
        screenSize = output.Size;
        Clock.Start();
        Develop(world.Log, wait: false);
        Clock.Mark("photographs");
        var arrived = Admit(world.Scene);
        TakeFromBacklog();
        var stage = Stage.Of(world);
        var shadows =
            ahead is var (scene, frame, begun) && scene == world.Scene && frame == world.Time.Frame && arrived is null
                ? begun
                : Begin(world, stage);
        ahead = null;

        var main = world.Scene.MainCamera;
        if (main is null)
        {
            DrawTargetCameras(stage);
            output.Bind();
            output.Clear(Color.Black);
        }
        else
        {
            var window = EaselFor(output.Width, output.Height, forWindow: true);
            LayOverlays(main, stage, window, arrived, shadows);
            DrawWindowCameras(main, stage, world.Ui.InWorld, window, shadows);
            DrawTargetCameras(stage);
            window.ShowOn(output);
            HandOver();
            Clock.Mark("smoothing");
        }
        interfacePass.DrawOnScreen(world.Ui.Screen, output);
        HandOver();
        Clock.Mark("interface");
        if (arrived is not null)
        {
            device.ForgetShadersNotNoted();
            device.LetBatchesGo();
            Reclaim.AfterLoad();
        }
        else
            SettleWhenDone();
    }

    /// <summary>
    /// A frame's first work, which draws nothing on the window: its interface is laid out, its cameras' culling set
    /// going and the sun's shadows drawn.
    /// </summary>
    private ShadowMap? Begin(World world, Stage stage)
    {
        (device.DrawCalls, device.Triangles) = (0, 0);
        // Poses are bent anew into the same buffers, which a camera's culling left running by a frame cut short by a
        // fault may still be reading.
        foreach (var sight in sights)
            sight.AwaitSift();
        skinner.ForgetPoses();

        var main = world.Scene.MainCamera;
        world.Ui.Draw(main?.Transform.Rotation ?? Quaternion.Identity);
        SortCameras(world.Scene);
        FindOverlays(main);
        PrepareSights(main, stage);
        Clock.Mark("prepare");
        if (main is null)
            return null;
        // The rasteriser's threads are handed first what needs no culling, the sun's shadows, then the window's
        // cameras, the weapon's few meshes before the main view's, while the culling of the cameras that draw into
        // a texture goes on: the minimap's, of a whole map from above, takes longest.
        var shadows = UpdateShadows(main, stage);
        Clock.Mark("shadows");
        return shadows;
    }

    /// <summary>
    /// Sets a software rasteriser's threads to work on what has been drawn on the window so far, which they would
    /// otherwise take up only when it is put on screen: the smoothing while the interface is laid out, the interface
    /// while the next frame is stepped and begun.
    /// </summary>
    private void HandOver()
    {
        if (device.IsSoftware)
            device.Gl.Flush();
    }

    private void SortCameras(Scene scene)
    {
        cameras.Clear();
        foreach (var camera in scene.All<Camera>())
        {
            int place = cameras.Count;
            while (place > 0 && cameras[place - 1].Depth > camera.Depth)
                place--;
            cameras.Insert(place, camera);
        }
    }

    /// <summary>Sets every camera's meshes to be culled, each on a core of its own while the first are drawn.</summary>
    private void PrepareSights(Camera? main, Stage stage)
    {
        for (int i = 0; i < cameras.Count; i++)
        {
            if (sights.Count == i)
                sights.Add(new MeshPass(device, new View(), meshes, textures, skinner));
            var camera = cameras[i];
            float? aspect =
                camera.Target is { } target ? target.Width / (float)target.Height
                : camera == main || overlays.Contains(camera) ? main!.Aspect
                : null;
            if (aspect is { } drawn)
                sights[i].Prepare(camera, stage, drawn, inBackground: !Clock.IsOn, overlays.Contains(camera));
        }
    }

    private MeshPass SightOf(Camera camera) => sights[cameras.IndexOf(camera)];

    private ShadowMap? UpdateShadows(Camera main, Stage stage)
    {
        view.Set(main, stage, main.Aspect);
        if (view.Stage.Sun is not { CastsShadows: true } sun)
            return null;
        int size = sun.Intensity < FaintSun ? FaintShadowSize : ShadowSize;
        if (shadowMap?.Size != size)
        {
            shadowMap?.Dispose();
            shadowMap = NewShadowMap(size);
        }
        shadowMap.Update(view);
        return shadowMap;
    }

    /// <summary>Clears the window's easel and draws the solid meshes of what is laid over the main camera.</summary>
    private void LayOverlays(Camera main, Stage stage, Easel easel, Inventory? arrived, ShadowMap? shadows)
    {
        view.Set(main, stage, main.Aspect);
        if (arrived is not null)
            Rehearse(arrived, easel.Surface, shadows);
        Clock.Mark("rehearsal");

        // The main camera has covered whatever came before it. What is laid over it, the weapon, is drawn first and
        // nearest of all in depth, so that none of the view behind it is lit only to be painted over.
        easel.Surface.Bind();
        easel.Surface.Clear(main.Backdrop == Backdrop.Color ? main.Background : null);
        for (int i = 0; i < overlays.Count; i++)
        {
            SetOverlay(i, stage, main.Aspect);
            Begin(easel.Surface, OverlayShadows(i, shadows));
            var sight = SightOf(overlays[i]);
            sight.Ready();
            sight.DrawSolid();
        }
        Clock.Mark("overlays, solid");
    }

    private void DrawWindowCameras(Camera main, Stage stage, UiDrawList signs, Easel easel, ShadowMap? shadows)
    {
        device.Gl.DepthRange(overlays.Count > 0 ? OverlayDepth : 0, 1);
        view.Set(main, stage, main.Aspect);
        timesParts = true;
        DrawView(easel.Surface, SightOf(main), shadows, isLaidOver: overlays.Count > 0);
        timesParts = false;
        interfacePass.DrawInWorld(signs, view, easel.Surface);
        Clock.Mark("signs");

        for (int i = 0; i < overlays.Count; i++)
        {
            SetOverlay(i, stage, main.Aspect);
            DrawView(easel.Surface, SightOf(overlays[i]), OverlayShadows(i, shadows), isOverlay: true);
        }
        device.Gl.DepthRange(0, 1);
        Clock.Mark("overlays, see-through");
    }

    private void DrawTargetCameras(Stage stage)
    {
        for (int i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].Target is { } target)
                DrawInto(textures[target], sights[i], stage, EaselFor(target.Width, target.Height), shadows: null);
        }
        Clock.Mark("target cameras");
    }

    /// <summary>The window's cameras after the main one, in order; each is laid over what came before.</summary>
    private void FindOverlays(Camera? main)
    {
        overlays.Clear();
        if (main is null)
            return;
        for (int i = cameras.IndexOf(main) + 1; i < cameras.Count; i++)
        {
            if (cameras[i].Target is null)
                overlays.Add(cameras[i]);
        }
    }

    /// <summary>Each overlay has a slice of the depth nearer than the last one's, in front of the main camera's.</summary>
    private void SetOverlay(int index, Stage stage, float aspect)
    {
        double slice = OverlayDepth / overlays.Count;
        device.Gl.DepthRange(OverlayDepth - slice * (index + 1), OverlayDepth - slice * index);
        view.Set(overlays[index], stage, aspect);
    }

    private ShadowMap? OverlayShadows(int index, ShadowMap? shadows) => overlays[index].StudioLight ? null : shadows;

    private int ShadowSize => device.IsSoftware ? 3072 : 4096;

    /// <summary>
    /// For a light fainter than <see cref="FaintSun"/>, as the moon over a map at night is: the edges of its shadows
    /// show too little for texels two thirds the size to be told apart, and its map holds 10 MB less.
    /// </summary>
    private int FaintShadowSize => device.IsSoftware ? 2048 : 4096;

    private ShadowMap NewShadowMap(int size) => new(device, meshes, textures, skinner, size);

    /// <param name="parts">Draws the picture in so many columns and as many rows, each the easel's size.</param>
    private void DrawInto(
        GpuTexture target,
        MeshPass sight,
        Stage stage,
        Easel easel,
        ShadowMap? shadows,
        int parts = 1
    )
    {
        view.Set(sight.View.Camera, stage, easel.Surface.Width / (float)easel.Surface.Height);
        shadows?.Update(view);
        for (int row = 0; row < parts; row++)
        {
            for (int column = 0; column < parts; column++)
            {
                if (parts > 1)
                    view.DrawPart(parts, column, row);
                DrawView(easel.Surface, sight, shadows);
                easel.ShowOn(target.Surface!, parts, column, row);
            }
        }
        target.IsReady = true;
    }

    /// <param name="isOverlay">Its solid meshes have been drawn already, and its surface is not cleared.</param>
    /// <param name="isLaidOver">The surface is cleared already, and overlays lie in the nearest depth.</param>
    private void DrawView(
        Surface surface,
        MeshPass sight,
        ShadowMap? shadows,
        bool isOverlay = false,
        bool isLaidOver = false
    )
    {
        var camera = view.Camera;
        Begin(surface, shadows);
        if (!isOverlay && !isLaidOver)
            surface.Clear(camera.Backdrop == Backdrop.Color ? camera.Background : null);
        sight.Ready();
        effectPass.Gather(view);
        MarkPart("gather");

        if (!isOverlay)
            sight.DrawSolid();
        MarkPart("solid");
        if (camera.Backdrop == Backdrop.Sky)
            skyPass.DrawSky(view);
        MarkPart("sky");
        sight.DrawSeeThrough();
        MarkPart("see-through");
        effectPass.DrawDecals(view, surface);
        MarkPart("decals");
        effectPass.DrawEffects(view, surface);
        MarkPart("effects");
        if (camera.Backdrop == Backdrop.Sky && shadows is not null)
        {
            // Over the whole view, but under the overlays.
            device.Gl.DepthRange(isLaidOver ? OverlayDepth : 0, isLaidOver ? OverlayDepth : 0);
            skyPass.DrawFlare(view, testsDepth: isLaidOver);
            device.Gl.DepthRange(isLaidOver ? OverlayDepth : 0, 1);
        }
    }

    private void MarkPart(string pass)
    {
        if (timesParts)
            Clock.Mark(pass);
    }

    private void Begin(Surface surface, ShadowMap? shadows)
    {
        surface.Bind();
        viewBlock.Upload(view, shadows);
        device.Gl.ActiveTexture(TextureUnit.Texture0 + Device.ShadowUnit);
        device.Bind(shadows?.Texture ?? noShadows.Texture);
        device.Gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <param name="forWindow">
    /// The window's own: a camera that draws into a texture of the window's size has another, as it draws while the
    /// window's view is still on its easel.
    /// </param>
    private Easel EaselFor(int width, int height, bool forWindow = false) =>
        easels.TryGetValue((width, height, forWindow), out var easel)
            ? easel
            : easels[(width, height, forWindow)] = new(device, width, height);

    private void ReleaseEasels()
    {
        foreach (var easel in easels.Values)
            easel.Dispose();
        easels.Clear();
    }
}
