namespace Varkent.Engine.Scenes;

/// <summary>
/// A named node that holds components. A new one is detached and inert: it comes to life when it, or a tree it
/// belongs to, is part of a world's running scene.
/// </summary>
public sealed partial class SceneObject
{
    public const string Untagged = "Untagged";

    private bool active = true;

    public SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = Untagged;

    /// <summary>0..31; picks what collides with it and which cameras draw it.</summary>
    public int Layer { get; set; }

    /// <summary>A lasting root object is carried over into each new scene.</summary>
    public bool Lasting { get; set; }

    public Transform Transform { get; }
    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public LiveList<SceneObject> Children { get; } = new();
    public LiveList<Component> Components { get; } = new();

    /// <summary>Unset while detached, in a template, or in a scene that has not been activated yet.</summary>
    public World? World { get; private set; }

    /// <summary>Its own switch; it runs only when all above it are active too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            World?.Lifecycle.Refresh(this);
        }
    }

    public bool ActiveInScene { get; private set; }

    /// <summary>Its names from the root down, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal bool IsDestroyed { get; private set; }

    public T Add<T>(T component)
        where T : Component
    {
        component.Object = this;
        Components.Add(component);
        if (ActiveInScene)
            component.Refresh();
        return component;
    }

    /// <summary>Adds components and returns the object, for building a tree in one expression.</summary>
    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            Add(component);
        return this;
    }

    /// <summary>Adds children and returns the object.</summary>
    public SceneObject With(params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            AddChild(child);
        return this;
    }

    /// <summary>Sets its place relative to its parent and returns the object.</summary>
    public SceneObject At(Pose pose)
    {
        (Transform.LocalPosition, Transform.LocalRotation) = pose;
        return this;
    }

    public SceneObject At(Vector3 position) => At(new Pose(position, Transform.LocalRotation));

    /// <summary>Switches it off and returns the object.</summary>
    public SceneObject Inactive()
    {
        Active = false;
        return this;
    }

    public SceneObject Tagged(string tag)
    {
        Tag = tag;
        return this;
    }

    /// <summary>Puts it and everything below it on a layer, and returns the object.</summary>
    public SceneObject OnLayer(int layer)
    {
        Layer = layer;
        foreach (var child in Children)
            child.OnLayer(layer);
        return this;
    }

    /// <summary>Makes an empty child on the same layer and returns it.</summary>
    public SceneObject AddChild(string name) => AddChild(new SceneObject(name) { Layer = Layer });

    /// <summary>Adopts a child, which keeps its local place, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPlace: false);
        return child;
    }

    /// <summary>With no parent it becomes a root of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlace = true)
    {
        if (keepWorldPlace)
        {
            var (pose, scale) = (Transform.Pose, Transform.Scale);
            Relink(parent);
            Transform.MoveTo(pose);
            Transform.LocalScale = scale / (parent?.Transform.Scale ?? Vector3.One);
        }
        else
            Relink(parent);

        if (World is null && parent?.World is { } world)
            Enter(world);
        World?.Lifecycle.Refresh(this);
    }

    /// <summary>Makes it the last of its parent's children; a widget is then drawn on top of the others.</summary>
    public void MoveToLast() => MoveToPlace(Parent!.Children.Count - 1);

    public void MoveToPlace(int index)
    {
        Parent!.Children.Remove(this);
        Parent.Children.Insert(index, this);
    }

    /// <summary>Removes it with everything below it, at the end of the frame in which the scaled delay runs out.</summary>
    public void Destroy(float delay = 0) => World?.Lifecycle.DestroyLater(this, null, delay);

    /// <summary>A detached copy of the tree, whose inner references point at the copy.</summary>
    public SceneObject Copy()
    {
        var copy = TreeCopier.Copy(this);
        copy.Parent = null;
        copy.Transform.MarkStale();
        copy.Enter(null);
        return copy;
    }

    public override string ToString() => Path;

    internal void Enter(World? world)
    {
        World = world;
        ActiveInScene = false;
        foreach (var component in Components)
            component.ForgetLifecycle();
        foreach (var child in Children)
            child.Enter(world);
    }

    /// <summary>Works out anew which objects of the tree run, and collects the components of those that changed.</summary>
    internal void UpdateActivity(List<Component> changed)
    {
        bool runs = active && !IsDestroyed && (Parent?.ActiveInScene ?? true);
        if (runs == ActiveInScene)
            return;
        ActiveInScene = runs;
        foreach (var component in Components)
            changed.Add(component);
        foreach (var child in Children)
            child.UpdateActivity(changed);
    }

    /// <summary>Kept by a <see cref="Recycler"/>: destroying it puts it away instead.</summary>
    internal bool IsRecycled { get; set; }

    /// <summary>Destroys it, or puts away one that is kept for reuse.</summary>
    internal void DestroyOrPutAway()
    {
        if (IsRecycled && !IsDestroyed)
            Active = false;
        else
            DestroyNow();
    }

    /// <summary>
    /// Readies a tree that was put away to come back as new: its components will be created, enabled and started
    /// again, with none of their routines or delayed calls, and nothing in it is due to be destroyed.
    /// </summary>
    internal SceneObject Renew()
    {
        World!.Lifecycle.ForgetDestructionsIn(this);
        RenewTree();
        return this;
    }

    private void RenewTree()
    {
        foreach (var component in Components)
            component.Renew();
        foreach (var child in Children)
            child.RenewTree();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Active = false;
        FinishTree();
        (Parent?.Children ?? World!.Scene.Roots).Remove(this);
    }

    private void FinishTree()
    {
        foreach (var component in Components)
            component.Finish();
        IsDestroyed = true;
        foreach (var child in Children)
            child.FinishTree();
    }

    private void Relink(SceneObject? parent)
    {
        (Parent?.Children ?? World?.Scene.Roots)?.Remove(this);
        Parent = parent;
        (Parent?.Children ?? World?.Scene.Roots)?.Add(this);
        Transform.MarkStale();
    }
}
