using System.Runtime.InteropServices;

namespace Varkent.Engine.Physics;

/// <summary>What a search of the broad phase is looking for, and what it does with each candidate.</summary>
internal interface IColliderSearch
{
    bool Reaches(in Bounds bounds);

    void Visit(Collider collider);
}

/// <summary>A bounding-box hierarchy over colliders that stand still.</summary>
internal sealed class ColliderTree
{
    /// <summary>One node to a collider and one to a branch, in the order a search meets them.</summary>
    private readonly List<Node> nodes = [];

    public void Build(Span<Collider> colliders)
    {
        nodes.Clear();
        if (colliders.Length > 0)
            AddBranch(colliders, new float[colliders.Length]);
    }

    public void Search<T>(ref T search, LayerMask mask)
        where T : struct, IColliderSearch
    {
        var all = CollectionsMarshal.AsSpan(nodes);
        for (int i = 0; i < all.Length; )
        {
            ref var node = ref all[i];
            bool reached = search.Reaches(node.Bounds);
            if (reached && node.Leaf is { InTree: true } collider && mask.Contains(collider.Object.Layer))
                search.Visit(collider);
            i = reached ? i + 1 : node.End;
        }
    }

    private void AddBranch(Span<Collider> colliders, Span<float> keys)
    {
        int index = nodes.Count;
        if (colliders.Length == 1)
        {
            nodes.Add(new Node(colliders[0].Bounds, index + 1, colliders[0]));
            return;
        }
        nodes.Add(default);
        int half = Split(colliders, keys);
        AddBranch(colliders[..half], keys[..half]);
        int second = nodes.Count;
        AddBranch(colliders[half..], keys[half..]);
        nodes[index] = new Node(nodes[index + 1].Bounds.Including(nodes[second].Bounds), nodes.Count, null);
    }

    /// <summary>Sorts along the axis over which the centres spread most, and gives the middle.</summary>
    private static int Split(Span<Collider> colliders, Span<float> keys)
    {
        var centres = Bounds.Empty;
        foreach (var collider in colliders)
            centres = centres.Including(collider.Shape.Center);
        var spread = centres.Size;
        int axis =
            spread.X >= spread.Y && spread.X >= spread.Z ? 0
            : spread.Y >= spread.Z ? 1
            : 2;
        for (int i = 0; i < colliders.Length; i++)
            keys[i] = colliders[i].Shape.Center[axis];
        keys.Sort(colliders);
        return colliders.Length / 2;
    }

    /// <summary>End is the index just past the node's descendants.</summary>
    private readonly record struct Node(Bounds Bounds, int End, Collider? Leaf);
}
