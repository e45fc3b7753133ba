using Varkent.Desktop.Culling;
using Varkent.Desktop.Gpu;

namespace Varkent.Desktop.Drawing;

/// <summary>Everything a scene may come to draw, hidden objects and templates included.</summary>
public sealed class Inventory
{
    public Inventory(Scene scene)
    {
        var parts = scene.AllParts.ToList();
        Meshes = [.. parts.OfType<MeshRenderer>()];
        HasBeam = parts.Any(part => part is Light { Kind: LightKind.Spot });
        ShowsOnRequest = scene.ShowsOnRequest;
        EffectMaterials = [.. parts.Select(EffectMaterial).OfType<Material>().Distinct()];
        Textures = TexturesOf(parts);
        // Effects are small, and all are ready before the first shot.
        var effectTextures = EffectMaterials.Select(material => material.Texture).OfType<Texture>();
        Shown = [.. TexturesOf(Stage.Shown<Component>(scene)).Union(effectTextures)];
        Hidden = [.. Textures.Except(Shown)];
        Pictures = [.. Textures.Where(SpriteAtlas.Takes).Except(TexturesOf(parts.Where(part => part is not UiImage)))];
    }

    public List<MeshRenderer> Meshes { get; }
    public List<Material> EffectMaterials { get; }
    public List<Texture> Textures { get; }

    /// <summary>Those of the textures that the scene shows from the start, and those of effects.</summary>
    public List<Texture> Shown { get; }

    /// <summary>The rest: what templates and hidden objects would draw.</summary>
    public List<Texture> Hidden { get; }

    /// <summary>Those of the textures that only the interface draws, from the atlas, where it has room.</summary>
    public HashSet<Texture> Pictures { get; }

    public bool HasBeam { get; }

    /// <summary>Whether the scene shows what it hides only when asked: see <see cref="Scene.ShowsOnRequest"/>.</summary>
    public bool ShowsOnRequest { get; }

    /// <summary>
    /// Does the slow work that needs no driver, on every core: the textures shown from the start are painted, the
    /// rest wait for <see cref="Backlog"/>. May be called on any thread.
    /// </summary>
    public void Prepare(GpuTextures textures)
    {
        textures.PaintAhead(Shown);
        Parallel.ForEach(Meshes.Where(part => !Skinner.Bends(part)), part => Patches.Of(part.Mesh));
    }

    public static Texture? TextureOf(Material material) => material.Water ? SkyNoise.Ripples : material.Texture;

    private static List<Texture> TexturesOf(IEnumerable<Component> parts)
    {
        var all = parts.ToList();
        var materials = all.OfType<MeshRenderer>().Select(mesh => mesh.Material).Concat(all.Select(EffectMaterial));
        return
        [
            .. materials
                .Select(material => material is null ? null : TextureOf(material))
                .Concat(all.OfType<UiImage>().Select(image => image.Sprite?.Texture))
                .Concat(all.OfType<Camera>().Select(camera => camera.Backdrop == Backdrop.Sky ? SkyNoise.Clouds : null))
                .OfType<Texture>()
                .Distinct(),
        ];
    }

    private static Material? EffectMaterial(Component part) =>
        part switch
        {
            ParticleSystem system => system.Effect.Material,
            Ribbon ribbon => ribbon.Material,
            Decal decal => decal.Material,
            _ => null,
        };
}
