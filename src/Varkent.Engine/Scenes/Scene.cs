namespace Varkent.Engine.Scenes;

/// <summary>The objects of one screen or map. It is built with no world, on any thread, and then activated.</summary>
[Shared]
public sealed partial class Scene(int index)
{
    /// <summary>Its number among the game's scenes.</summary>
    public int Index { get; } = index;

    /// <summary>
    /// What it hides is shown only when a person asks for it, a page or a panel at a time, never in the middle of a
    /// fight: so what it hides may wait packed, and be unpacked in the frame that first shows it.
    /// </summary>
    public bool ShowsOnRequest { get; set; }

    public LiveList<SceneObject> Roots { get; } = new();
    public LiveList<SceneObject> Templates { get; } = new();

    /// <summary>Every component it holds, hidden ones and those of templates too: all that it may come to show.</summary>
    public IEnumerable<Component> AllParts =>
        Roots.Concat(Templates).SelectMany(root => root.GetAllInChildren<Component>());

    internal World? World { get; set; }

    public SceneObject Add(string name) => Add(new SceneObject(name));

    /// <summary>Makes a detached tree a root of the scene and returns it.</summary>
    public SceneObject Add(SceneObject tree)
    {
        Roots.Add(tree);
        if (World is not null)
        {
            tree.Enter(World);
            World.Lifecycle.Refresh(tree);
        }
        return tree;
    }

    /// <summary>Keeps a detached tree as something to create copies from, and returns it.</summary>
    public SceneObject Template(SceneObject tree)
    {
        Templates.Add(tree.Inactive());
        return tree;
    }

    /// <summary>An active copy of a template, as a root of the scene.</summary>
    public SceneObject Create(SceneObject template, Pose pose) => Add(CopyOf(template).At(pose));

    public SceneObject Create(SceneObject template, Vector3 position, Quaternion rotation) =>
        Create(template, new Pose(position, rotation));

    /// <summary>An active copy of a template under a parent, in the template's own local place.</summary>
    public SceneObject Create(SceneObject template, SceneObject parent) => parent.AddChild(CopyOf(template));

    /// <summary>The first active object of that name.</summary>
    public SceneObject? Find(string name) => FirstActive(Roots, name, static (node, name) => node.Name == name);

    /// <summary>The first active object with that tag.</summary>
    public SceneObject? FindTagged(string tag) => FirstActive(Roots, tag, static (node, tag) => node.Tag == tag);

    /// <summary>Every active object with that tag, in the order of the tree.</summary>
    public List<SceneObject> FindAllTagged(string tag)
    {
        List<SceneObject> found = [];
        foreach (var root in Roots)
            root.AddTree(found, tag, static (node, tag) => node.ActiveInScene && node.Tag == tag);
        return found;
    }

    /// <summary>The first such component on an active object, enabled or not, created yet or not. Walks the scene.</summary>
    public T? First<T>()
        where T : class => FirstActive(Roots, "", static (node, _) => node.Get<T>() is not null)?.Get<T>();

    /// <summary>The live components of a class or interface, kept up to date; cheap enough for every frame.</summary>
    public LiveList<T> All<T>()
        where T : class => World!.Lifecycle.All<T>();

    private static SceneObject CopyOf(SceneObject template)
    {
        var copy = template.Copy();
        copy.Name += "(Clone)";
        copy.Active = true;
        return copy;
    }

    private static SceneObject? FirstActive(
        LiveList<SceneObject> nodes,
        string text,
        Func<SceneObject, string, bool> matches
    )
    {
        foreach (var node in nodes)
        {
            if (node.Active && (matches(node, text) ? node : FirstActive(node.Children, text, matches)) is { } found)
                return found;
        }
        return null;
    }
}
