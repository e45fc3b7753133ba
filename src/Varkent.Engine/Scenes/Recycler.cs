namespace Varkent.Engine.Scenes;

/// <summary>
/// Creates copies of one template as <see cref="Scene.Create(SceneObject, Pose)"/> does, and keeps them: destroying a
/// copy only puts it away, and the next one asked for is a copy put away, brought back as though it had just been
/// made. Nothing alive is ever taken back, so once there are as many as are ever alive at once, a copy costs nothing.
/// </summary>
/// <remarks>
/// A copy comes back last among its siblings, with its components created, enabled and started again after all that
/// are alive, so that it runs exactly where a new one would. What it held in its last life, each component resets in
/// those steps.
/// </remarks>
public sealed class Recycler(SceneObject template)
{
    private readonly List<SceneObject> copies = [];

    /// <summary>An active copy, as a root of the scene.</summary>
    public SceneObject Create(Scene scene, Pose pose)
    {
        if (PutAway() is not { } copy)
            return Keep(scene.Create(template, pose));
        copy.SetParent(null, keepWorldPlace: false);
        copy.At(pose).Active = true;
        return copy;
    }

    /// <summary>An active copy under a parent, in the template's own local place.</summary>
    public SceneObject Create(Scene scene, SceneObject parent)
    {
        if (PutAway() is not { } copy)
            return Keep(scene.Create(template, parent));
        copy.SetParent(parent, keepWorldPlace: false);
        var place = template.Transform;
        copy.At(new Pose(place.LocalPosition, place.LocalRotation)).Transform.LocalScale = place.LocalScale;
        copy.Active = true;
        return copy;
    }

    private SceneObject Keep(SceneObject copy)
    {
        copy.IsRecycled = true;
        copies.Add(copy);
        return copy;
    }

    /// <summary>One that was put away, made ready to come back; those that were destroyed with a parent are let go.</summary>
    private SceneObject? PutAway()
    {
        copies.RemoveAll(static copy => !copy.Exists());
        foreach (var copy in copies)
        {
            if (!copy.Active)
                return copy.Renew();
        }
        return null;
    }
}
