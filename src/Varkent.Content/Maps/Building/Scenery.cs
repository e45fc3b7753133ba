namespace Varkent.Content.Maps.Building;

/// <summary>Props that are modelled and merged once, on first use, and can then be put into any number of scenes.</summary>
public sealed class Scenery(string name, Action<Site> layOut) : Asset
{
    public const string FarAreas = "FarAreas";
    public const string NightOnly = "NightLights";

    private readonly Lazy<Built> built = new(() => Build(layOut));

    public IReadOnlyList<MapBox> Solids => built.Value.Solids;

    /// <summary>Its objects, with a child for the far areas and an inactive one for what only shows at night.</summary>
    public SceneObject Create()
    {
        var root = new SceneObject(name).With(CreateColliders());
        var (far, night) = (root.AddChild(FarAreas), root.AddChild(NightOnly).Inactive());
        SceneObject ParentFor(Zone zone) =>
            zone switch
            {
                Zone.Far => far,
                Zone.Night => night,
                _ => root,
            };

        foreach (var (zone, material, mesh) in built.Value.Batches)
        {
            var renderer = new MeshRenderer
            {
                Mesh = mesh,
                Material = material,
                Static = true,
                CastsShadows = zone == Zone.Play && !material.Unlit,
            };
            ParentFor(zone).AddChild("Scenery").Add(renderer);
        }
        foreach (var (zone, pose, create) in built.Value.Fittings)
            ParentFor(zone).AddChild(create().At(pose));
        return root;
    }

    public SceneObject CreateColliders() => new SceneObject("Colliders").With(Solids.Select(solid => solid.Create()));

    private static Built Build(Action<Site> layOut)
    {
        var draft = new Draft();
        layOut(new Site(draft));
        return new(Batches.Merge(draft), draft.Solids, draft.Fittings);
    }

    private sealed record Built(Batch[] Batches, List<MapBox> Solids, List<Fitting> Fittings);
}
