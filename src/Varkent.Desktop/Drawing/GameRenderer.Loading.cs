using Varkent.Desktop.Gpu;

namespace Varkent.Desktop.Drawing;

// Everything that would otherwise be a hitch in play is done while a scene loads or in its first frame.
public sealed partial class GameRenderer
{
    /// <summary>The stamp of what is loaded only for a photograph, which is let go straight after.</summary>
    private const int Passing = -100;

    /// <summary>Photographs of up to this many pixels are taken at twice their size, for cleaner edges.</summary>
    private const int LargestDoubled = 1280 * 720;

    private readonly Darkroom darkroom;
    private Scene? admitted;
    private int sceneCount;

    /// <summary>Paints a scene's textures and orders its photographs. For the thread that has just built it.</summary>
    public void Prepare(Scene scene) => Prepare(new Inventory(scene));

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
            darkroom.Order(photograph, isUrgent: false);
    }

    /// <summary>Loads all of a scene not seen before and lets go of the last one's; nothing for a known scene.</summary>
    private Inventory? Admit(Scene scene)
    {
        if (scene == admitted)
            return null;
        admitted = scene;
        var inventory = new Inventory(scene);
        Prepare(inventory);
        darkroom.KeepOnly(inventory.Textures);
        SetStamp(++sceneCount);
        foreach (var renderer in inventory.Meshes)
            _ = meshes[renderer.Mesh];
        foreach (var texture in inventory.Textures)
            _ = textures[texture];
        ReleaseOlderThan(sceneCount);
        return inventory;
    }

    /// <summary>Has the driver compile every shader that the scene may need. The view is then drawn over it.</summary>
    private void Rehearse(Inventory inventory, Surface surface, ShadowMap? shadows)
    {
        Begin(surface, shadows);
        foreach (var renderer in inventory.Meshes)
            meshPass.Rehearse(renderer, inventory.HasBeam);
        foreach (var material in inventory.EffectMaterials)
            effectPass.Rehearse(material, view, surface);
        if (shadows is not null)
            skyPass.DrawFlare(view, always: true);
    }

    private void Develop(Log log, bool wait)
    {
        try
        {
            if (darkroom.TakeReady(wait) is var (photograph, scene))
                Take(photograph, scene);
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
        using var easel = new Easel(device, photograph.Width * scale, photograph.Height * scale);
        using var shadows =
            stage.Sun is { CastsShadows: true } && !camera.StudioLight ? NewShadowMap(ShadowSize) : null;
        SetStamp(Passing);
        skinner.ForgetPoses();
        DrawInto(target, camera, stage, easel, shadows);
        device.Bind(target.Handle);
        textures.MakeMipmaps();
        SetStamp(sceneCount);
        ReleaseOlderThan(Passing + 1);
    }

    private void SetStamp(int stamp) => meshes.Stamp = textures.Stamp = stamp;

    private void ReleaseOlderThan(int stamp)
    {
        meshes.ReleaseOlderThan(stamp);
        textures.ReleaseOlderThan(stamp);
    }
}
