using System.Runtime.CompilerServices;

namespace Varkent.Content.Maps.Building;

/// <summary>
/// Props that are modelled and merged on first use, and can then be put into any number of scenes. What is modelled
/// is kept while a scene holds objects made from it, and modelled again once none does: a map's meshes run to
/// megabytes, and a photograph of it must not keep them for the rest of the game.
/// </summary>
public sealed class Scenery(string name, Action<Site> layOut) : Asset
{
    public const string FarAreas = "FarAreas";
    public const string NightOnly = "NightLights";

    private readonly Lock modelling = new();
    private readonly WeakReference<Built?> last = new(null);

    /// <summary>Each root that <see cref="Create"/> made keeps what it was made from.</summary>
    private readonly ConditionalWeakTable<SceneObject, Built> keptBy = [];

    public IReadOnlyList<MapBox> Solids => Modelled().Solids;

    /// <summary>Its objects, with a child for the far areas and an inactive one for what only shows at night.</summary>
    public SceneObject Create()
    {
        var built = Modelled();
        var root = new SceneObject(name).With(CreateColliders(built));
        keptBy.Add(root, built);
        var (far, night) = (root.AddChild(FarAreas), root.AddChild(NightOnly).Inactive());
        SceneObject ParentFor(Zone zone) =>
            zone switch
            {
                Zone.Far => far,
                Zone.Night => night,
                _ => root,
            };

        foreach (var (zone, material, mesh) in built.Batches)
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
        foreach (var (zone, pose, create) in built.Fittings)
            ParentFor(zone).AddChild(create().At(pose));
        return root;
    }

    public SceneObject CreateColliders() => CreateColliders(Modelled());

    private static SceneObject CreateColliders(Built built) =>
        new SceneObject("Colliders").With(built.Solids.Select(solid => solid.Create()));

    private Built Modelled()
    {
        lock (modelling)
        {
            if (!last.TryGetTarget(out var built))
                last.SetTarget(built = Build(layOut));
            return built;
        }
    }

    private static Built Build(Action<Site> layOut)
    {
        var draft = new Draft();
        layOut(new Site(draft));
        return new(Batches.Merge(draft), draft.Solids, draft.Fittings);
    }

    private sealed record Built(Batch[] Batches, List<MapBox> Solids, List<Fitting> Fittings);
}
