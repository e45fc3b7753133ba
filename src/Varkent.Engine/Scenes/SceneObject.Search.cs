namespace Varkent.Engine.Scenes;

// Searches see inactive objects and disabled components too. T may be an interface.
public sealed partial class SceneObject
{
    public T? Get<T>()
        where T : class
    {
        foreach (var component in Components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>For a component that the scene must supply.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>On this object or, depth first, below it.</summary>
    public T? GetInChildren<T>()
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in Children)
        {
            if (child.GetInChildren<T>() is { } found)
                return found;
        }
        return null;
    }

    /// <summary>On this object or the nearest above it.</summary>
    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>Depth first, each object's own before those below it.</summary>
    public List<T> GetAllInChildren<T>()
        where T : class
    {
        List<T> found = [];
        AddAllInChildren(found);
        return found;
    }

    /// <summary>This object and all below it, depth first.</summary>
    public List<SceneObject> Tree()
    {
        List<SceneObject> nodes = [];
        AddTree(nodes, "", static (_, _) => true);
        return nodes;
    }

    /// <summary>Adds this object and those below it that match, depth first, and makes nothing else.</summary>
    internal void AddTree(List<SceneObject> nodes, string text, Func<SceneObject, string, bool> matches)
    {
        if (matches(this, text))
            nodes.Add(this);
        foreach (var child in Children)
            child.AddTree(nodes, text, matches);
    }

    private void AddAllInChildren<T>(List<T> found)
        where T : class
    {
        foreach (var component in Components)
        {
            if (component is T item)
                found.Add(item);
        }
        foreach (var child in Children)
            child.AddAllInChildren(found);
    }

    /// <summary>The child that the scene must supply under a name, or a path such as "Arm/Hand".</summary>
    public SceneObject Child(string path) =>
        FindChild(path) ?? throw new InvalidOperationException($"{Path} has no child \"{path}\".");

    public SceneObject? FindChild(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        foreach (var child in Children)
        {
            if (path.SequenceEqual(child.Name))
                return child;
            if (slash >= 0 && path[..slash].SequenceEqual(child.Name))
                return child.FindChild(path[(slash + 1)..]);
        }
        return null;
    }

    /// <summary>The first object of that name at any depth, this one included.</summary>
    public SceneObject? FindInTree(string name)
    {
        if (Name == name)
            return this;
        foreach (var child in Children)
        {
            if (child.FindInTree(name) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Gives a message to each of its components that takes it, disabled or not. None need do.</summary>
    public void Send<TMessage>(Action<TMessage> deliver)
        where TMessage : class => Send<TMessage, Action<TMessage>>(deliver, static (to, call) => call(to));

    /// <summary>The same with a value, so that the delivery captures nothing.</summary>
    public void Send<TMessage, TValue>(TValue value, Action<TMessage, TValue> deliver)
        where TMessage : class
    {
        foreach (var component in Components)
        {
            if (!ActiveInScene || component is not TMessage receiver)
                continue;
            try
            {
                deliver(receiver, value);
            }
            catch (Exception fault)
            {
                World!.Log.Fault(fault, component);
            }
        }
    }
}
