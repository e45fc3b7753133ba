using System.Runtime.InteropServices;

namespace Varkent.Engine.Physics;

/// <summary>
/// A world's colliders and bodies. Scenery sits in a tree; whatever moves, triggers or listens is kept in a short
/// list beside it. Nothing has to be declared static: a collider that moves leaves the tree by itself.
/// </summary>
[Shared]
public sealed partial class PhysicsWorld(World world)
{
    /// <summary>This many new colliders that stand still are worth building the tree anew.</summary>
    private const int WorthRebuilding = 48;

    /// <summary>Frames in which every collider of the tree is asked once whether it has moved.</summary>
    private const int FramesPerRound = 4;

    private readonly LayerMask[] matrix = [.. Enumerable.Repeat(LayerMask.All, 32)];
    private readonly ColliderTree tree = new();
    private readonly List<Collider> settled = [];
    private readonly List<Collider> loose = [];
    private int newcomers;

    /// <summary>Colliders gone from the tree since it was built, which it holds on to until it is built again.</summary>
    private int leavers;

    /// <summary>Metres per second squared.</summary>
    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>Whether two layers touch and trigger each other; all do until told otherwise.</summary>
    public void SetCollision(int layer, int other, bool collide)
    {
        matrix[layer] = collide ? matrix[layer] | LayerMask.Of(other) : matrix[layer].Without(other);
        matrix[other] = collide ? matrix[other] | LayerMask.Of(layer) : matrix[other].Without(layer);
    }

    public LayerMask CollidingWith(int layer) => matrix[layer];

    internal static bool Ignore(Collider a, Collider b) => a == b || a.Ignored == b || b.Ignored == a;

    internal void Add(Collider collider)
    {
        loose.Add(collider);
        newcomers++;
    }

    internal void Remove(Collider collider)
    {
        if (collider.InTree)
            leavers++;
        else
            loose.Remove(collider);
        collider.InTree = false;
    }

    /// <summary>Once a frame, after the physics steps and before the frame steps.</summary>
    internal void BeginFrame()
    {
        PlaceBodies();
        ReleaseMovers();
        if (newcomers >= WorthRebuilding || leavers >= WorthRebuilding)
            Settle();
        if (world.Time.Delta > 0)
            FireTriggers();
    }

    private static bool CanSettle(Collider collider) =>
        !collider.Measured().HasMoved && !collider.IsTrigger && collider.Body is null && !Listens(collider);

    private void ReleaseMovers()
    {
        for (int i = (int)(world.Time.Frame % FramesPerRound); i < settled.Count; i += FramesPerRound)
        {
            if (settled[i] is not { InTree: true } collider || !collider.Measured().HasMoved)
                continue;
            collider.InTree = false;
            loose.Add(collider);
        }
    }

    private void Settle()
    {
        newcomers = 0;
        if (loose.Count(CanSettle) < WorthRebuilding && leavers < WorthRebuilding)
            return;
        leavers = 0;
        settled.RemoveAll(collider => !collider.InTree);
        settled.AddRange(loose.Where(CanSettle));
        foreach (var collider in settled)
            collider.InTree = true;
        loose.RemoveAll(collider => collider.InTree);
        tree.Build(CollectionsMarshal.AsSpan(settled));
    }

    private void Search<T>(ref T search, LayerMask mask)
        where T : struct, IColliderSearch
    {
        tree.Search(ref search, mask);
        foreach (var collider in CollectionsMarshal.AsSpan(loose))
        {
            if (mask.Contains(collider.Object.Layer) && search.Reaches(collider.Bounds))
                search.Visit(collider);
        }
    }
}
