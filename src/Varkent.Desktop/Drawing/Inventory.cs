using Varkent.Desktop.Culling;
using Varkent.Desktop.Gpu;

namespace Varkent.Desktop.Drawing;

/// <summary>Everything a scene may come to draw, hidden objects and templates included.</summary>
public sealed class Inventory
{
    public Inventory(Scene scene)
    {
        var parts = scene.Roots.Concat(scene.Templates).SelectMany(root => root.GetAllInChildren<Component>()).ToList();
        Meshes = [.. parts.OfType<MeshRenderer>()];
        HasBeam = parts.Any(part => part is Light { Kind: LightKind.Spot });
        EffectMaterials = [.. parts.Select(EffectMaterial).OfType<Material>().Distinct()];
        var materials = Meshes.Select(mesh => mesh.Material).Concat(EffectMaterials);
        Textures =
        [
            .. materials
                .Select(material => material.Water ? SkyNoise.Ripples : material.Texture)
                .Concat(parts.OfType<UiImage>().Select(image => image.Sprite?.Texture))
                .Concat(
                    parts.OfType<Camera>().Select(camera => camera.Backdrop == Backdrop.Sky ? SkyNoise.Clouds : null)
                )
                .OfType<Texture>()
                .Distinct(),
        ];
    }

    public List<MeshRenderer> Meshes { get; }
    public List<Material> EffectMaterials { get; }
    public List<Texture> Textures { get; }
    public bool HasBeam { get; }

    /// <summary>Does the slow work that needs no driver, on every core. May be called on any thread.</summary>
    public void Prepare(GpuTextures textures)
    {
        textures.PaintAhead(Textures);
        Parallel.ForEach(Meshes.Where(part => !Skinner.Bends(part)), part => Patches.Of(part.Mesh));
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
