using Varkent.Desktop.Culling;
using Varkent.Desktop.Gpu;
using Varkent.Desktop.Memory;

namespace Varkent.Desktop.Drawing;

// Everything that would otherwise be a hitch in play is done while a scene loads or in its first frame.
public sealed partial class GameRenderer
{
    /// <summary>The stamp of what is loaded only for a photograph, which is let go straight after.</summary>
    private const int Passing = -100;

    /// <summary>Photographs of up to this many pixels are taken at twice their size, for cleaner edges.</summary>
    private const int LargestDoubled = 1280 * 720;

    /// <summary>Painted textures handed to the driver in one frame: each costs a millisecond or two.</summary>
    private const int BacklogPerFrame = 3;

    /// <summary>Bytes of pixels painted after a load that are worth a frame's pause to compact away.</summary>
    private const long LargeLeftovers = 32 << 20;

    private readonly Darkroom darkroom;
    private Scene? admitted;
    private int sceneCount;
    private Backlog? backlog;

    /// <summary>
    /// Counts the scenes shown and those prepared on a loading thread, each of which leaves work to later frames.
    /// </summary>
    private int changes;

    /// <summary>The count when the frames last found that work done and what it threw away given back.</summary>
    private int settledAt;

    /// <summary>What the frames have painted and photographed since they last settled.</summary>
    private (long Painted, bool Photographed) leftovers;

    /// <summary>The scene's textures that go on the interface's atlas.</summary>
    private HashSet<Texture> pictures = [];

    /// <summary>What the scene shown now may draw.</summary>
    private Inventory? inventory;

    /// <summary>
    /// Raised on the drawing thread with the scene shown, once what its load left to the frames after it, or the
    /// preparing of a scene built behind it, is done and what that threw away given back.
    /// </summary>
    public event Action<Scene>? Settled;

    /// <summary>
    /// Paints a scene's textures, unpacks its shelved photographs and orders the rest. For the thread that has just
    /// built it.
    /// </summary>
    public void Prepare(Scene scene)
    {
        Prepare(new Inventory(scene));
        // After the photographs are ordered, so that the frames cannot find them all taken before they are.
        Interlocked.Increment(ref changes);
    }

    /// <summary>Draws, waiting for every photograph in the picture instead of leaving it out.</summary>
    public void DrawComplete(World world, Surface output)
    {
        darkroom.IsPaused = true;
        Draw(world, output);
        while (darkroom.HasUrgentWork)
        {
            while (darkroom.HasUrgentWork)
                Develop(world.Log, wait: true);
            Draw(world, output);
        }
    }

    private void Prepare(Inventory inventory)
    {
        inventory.Prepare(textures);
        foreach (var photograph in inventory.Textures.OfType<Photograph>())
        {
            if (!StaysPacked(photograph, inventory))
                textures.UnpackAhead(photograph);
            darkroom.Order(photograph, isUrgent: false);
        }
    }

    /// <summary>
    /// A whole-screen picture that a scene hides, as a match hides the loading screen it shows on leaving, is let go
    /// to the shelf as soon as it is taken and stays packed there until it is shown: 7.7 MB in the driver for a
    /// picture that is seen only as the scene ends, against an unpacking of 20 ms in the frame that shows it. So is
    /// every photograph that the menu hides, which shows it only when asked: the pictures of the modes on their
    /// pages, of the guns in the armoury and the soldiers' faces, 20 MB, for an unpacking of about 10 ms for a mode's
    /// picture and under a millisecond for a gun's on the page that first shows them.
    /// </summary>
    private static bool StaysPacked(Texture texture, Inventory inventory) =>
        texture is Photograph { Width: var width, Height: var height }
        && (width * height > LargestDoubled || inventory.ShowsOnRequest)
        && !inventory.Shown.Contains(texture);

    /// <summary>
    /// Loads what a scene not seen before shows, starts on the rest and lets go of the last one's; nothing for a
    /// known scene.
    /// </summary>
    private Inventory? Admit(Scene scene)
    {
        if (scene == admitted)
            return null;
        admitted = scene;
        // A camera that the last scene had and this one lacks would keep that scene whole.
        foreach (var sight in sights)
            sight.Forget();
        device.NoteShaders();
        meshPass.ForgetRehearsals();
        var inventory = this.inventory = new Inventory(scene);
        LetGoOfAllBut(inventory);
        // The last scene's objects, the pixels of its photographs read back to the shelf and what the load threw away
        // are given back before this scene's meshes, textures and shaders are added to what the process holds.
        Reclaim.AfterLoad();
        Prepare(inventory);
        darkroom.KeepOnly(inventory.Textures);
        textures.KeepWaitingOnly(inventory.Textures.ToHashSet());
        foreach (var renderer in inventory.Meshes)
            _ = meshes[renderer.Mesh];
        textures.Atlas.Clear();
        pictures = inventory.Pictures;
        foreach (var texture in inventory.Shown)
        {
            if (!pictures.Contains(texture) || textures.Atlas.Find(texture) is null)
                _ = textures[texture];
        }
        // The painted pixels and the meshes' parts, now in the driver, are given back before the shaders are compiled.
        Reclaim.AfterLoad();
        StartBacklog(inventory);
        Interlocked.Increment(ref changes);
        leftovers = default;
        return inventory;
    }

    /// <summary>
    /// Lets go of what the last scene had loaded and this one does not use before anything of this one is loaded, so
    /// that the driver never holds both scenes.
    /// </summary>
    private void LetGoOfAllBut(Inventory inventory)
    {
        SetStamp(++sceneCount);
        foreach (var renderer in inventory.Meshes)
            meshes.Keep(renderer.Mesh);
        foreach (var texture in inventory.Textures)
        {
            if (!StaysPacked(texture, inventory))
                textures.Keep(texture);
        }
        ReleaseOlderThan(sceneCount);
        device.LetBatchesGo();
    }

    /// <summary>
    /// Keeps what the scene may draw later and is loaded already. The rest is painted in the background and, but for
    /// the atlas's pictures, waits packed out of the driver until it is first drawn: the menu so holds some 40 MB less,
    /// its hidden pages and the finishes of every gun, and so does the next scene's load, which is built while the
    /// menu's textures are still held; a match holds 7 to 10 MB less, the finishes of the player's other weapons and
    /// of the guns that the fallen drop, for an unpacking of 2 to 4 ms a finish in the frame that first shows it.
    /// </summary>
    private void StartBacklog(Inventory inventory)
    {
        backlog?.Dispose();
        List<Texture> unpainted = [];
        foreach (var texture in inventory.Hidden)
        {
            if (StaysPacked(texture, inventory) || textures.IsWaiting(texture))
                continue;
            if (textures.Holds(texture) || texture is Photograph or RenderTexture)
                _ = textures[texture];
            else
                unpainted.Add(texture);
        }
        var forAtlas = pictures;
        backlog =
            unpainted.Count > 0
                ? new Backlog(
                    unpainted,
                    texture =>
                        forAtlas.Contains(texture) ? GpuTextures.PaintNow(texture) : GpuTextures.PaintPacked(texture)
                )
                : null;
    }

    /// <summary>Hands the driver a few of the textures painted in the background.</summary>
    private void TakeFromBacklog()
    {
        for (
            int i = 0;
            i < BacklogPerFrame && backlog is not null && backlog.TryTake(out var texture, out var pixels);
            i++
        )
        {
            if (!pictures.Contains(texture))
                textures.Wait(texture, pixels);
            else if (!textures.Atlas.Take(texture, pixels))
                textures.Load(texture, pixels);
            leftovers.Painted += texture.Width * texture.Height * 4;
        }
        if (backlog is { IsDone: true })
            backlog = null;
    }

    /// <summary>Once the backlog and the darkroom are through, what their painting threw away is collected.</summary>
    private void SettleWhenDone()
    {
        int seen = Volatile.Read(ref changes);
        if (seen == settledAt || backlog is not null || !darkroom.IsIdle)
            return;
        settledAt = seen;
        Reclaim.AfterBackgroundWork(compacts: leftovers.Painted >= LargeLeftovers || leftovers.Photographed);
        leftovers = default;
        if (admitted is not null)
            Settled?.Invoke(admitted);
    }

    /// <summary>
    /// Has the driver compile every shader that the scene may need, and its way of making mipmaps. A mesh whose
    /// texture waits in the backlog is passed over where another like it has been drawn, and its texture loaded now
    /// where none has. The view is then drawn over it.
    /// </summary>
    private void Rehearse(Inventory inventory, Surface surface, ShadowMap? shadows)
    {
        bool IsLaidOver(MeshRenderer renderer) =>
            overlays.Exists(camera => (camera.LayerMask >> renderer.Object.Layer & 1) != 0);

        Begin(surface, shadows);
        List<MeshRenderer> waiting = [];
        foreach (var renderer in inventory.Meshes)
        {
            if (Inventory.TextureOf(renderer.Material) is not { } texture || textures.Holds(texture))
                meshPass.Rehearse(renderer, inventory.HasBeam, IsLaidOver(renderer));
            else
                waiting.Add(renderer);
        }
        HashSet<(Switches, bool, bool)> claimed = [];
        waiting.RemoveAll(renderer =>
            !meshPass.ClaimRehearsal(renderer, inventory.HasBeam, IsLaidOver(renderer), claimed)
        );
        textures.PaintAhead(waiting.Select(renderer => Inventory.TextureOf(renderer.Material)!).Distinct());
        foreach (var renderer in waiting)
            meshPass.Rehearse(renderer, inventory.HasBeam, IsLaidOver(renderer));
        foreach (var material in inventory.EffectMaterials)
            effectPass.Rehearse(material, view, surface);
        textures.RehearseMipmaps(inventory.Textures);
        if (shadows is not null)
        {
            // Under a view's overlays, the flare is depth-tested against them.
            skyPass.DrawFlare(view, always: true);
            skyPass.DrawFlare(view, always: true, testsDepth: true);
        }
    }

    private void Develop(Log log, bool wait)
    {
        try
        {
            if (darkroom.TakeReady(wait) is var (photograph, scene, wasUrgent))
            {
                Take(photograph, scene);
                if (!wasUrgent && inventory is not null && StaysPacked(photograph, inventory))
                    textures.Shelve(photograph);
                device.LetBatchesGo();
                leftovers.Photographed = true;
            }
        }
        catch (Exception fault)
        {
            log.Fault(fault, nameof(Photograph));
        }
    }

    private void Take(Photograph photograph, Scene scene)
    {
        const int ShadowSize = 2048;
        var (target, stage, camera) = (textures[photograph], Stage.Of(scene), Stage.Shown<Camera>(scene).First());
        int scale = photograph.Width * photograph.Height <= LargestDoubled ? 2 : 1;
        // Doubled, it is drawn a quarter at a time on an easel of its own size: the easel and what the driver keeps
        // for it take a quarter of the memory, some 30 MB less for a whole-screen picture.
        int parts = scale == 2 && photograph.Width % 2 == 0 && photograph.Height % 2 == 0 ? 2 : 1;
        using var easel = new Easel(device, photograph.Width * scale / parts, photograph.Height * scale / parts);
        using var shadows =
            stage.Sun is { CastsShadows: true } && !camera.StudioLight ? NewShadowMap(ShadowSize) : null;
        SetStamp(Passing);
        skinner.ForgetPoses();
        meshPass.Prepare(camera, stage, easel.Surface.Width / (float)easel.Surface.Height, inBackground: false);
        DrawInto(target, meshPass, stage, easel, shadows, parts);
        meshPass.Forget();
        device.Bind(target.Handle);
        textures.MakeMipmaps(photograph);
        SetStamp(sceneCount);
        ReleaseOlderThan(Passing + 1);
    }

    private void SetStamp(int stamp) => meshes.Stamp = textures.Stamp = stamp;

    private void ReleaseOlderThan(int stamp)
    {
        // A mesh kept by a model's cache for a later scene keeps its patches only while it is drawn.
        foreach (var mesh in meshes.ReleaseOlderThan(stamp))
            Patches.Forget(mesh);
        textures.ReleaseOlderThan(stamp);
        textures.PackShelf();
    }
}
