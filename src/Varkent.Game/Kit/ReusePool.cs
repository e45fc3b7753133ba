namespace Varkent.Game.Kit;

/// <summary>Keeps copies of small, frequent things. When all of a kind are in use, the oldest is taken again.</summary>
public sealed class ReusePool : Component
{
    private readonly List<Kind> kinds = [];

    /// <summary>Returns the index to spawn it by. Indices start at 1, so that 0 can mean "not pooled".</summary>
    public int Register(SceneObject template, int most)
    {
        kinds.Add(new Kind(template, most));
        return kinds.Count;
    }

    /// <summary>A freshly activated copy, as a root of the scene. Deactivating it gives it back.</summary>
    public SceneObject Spawn(int index, Pose pose)
    {
        var kind = kinds[index - 1];
        ref var copy = ref kind.Copies[kind.Next];
        kind.Next = (kind.Next + 1) % kind.Copies.Length;
        if (!copy.Exists())
            return copy = Scene.Create(kind.Template, pose);
        copy.Active = false;
        copy.At(pose).Active = true;
        return copy;
    }

    private sealed class Kind(SceneObject template, int most)
    {
        public SceneObject Template { get; } = template;
        public SceneObject?[] Copies { get; } = new SceneObject?[most];
        public int Next { get; set; }
    }
}
