/*
 * Turns changes in a world's object tree into ordered calls of component steps. Refresh has the
 * components under changed trees settle their own state, and one that becomes live or stops being
 * so calls back into Track, which updates the sorted step lists, the type indexes and the queue of
 * unstarted ones. Step empties that queue through StartPending before it calls anything.
 * Destruction is only noted by DestroyLater and carried out by DestroyDue.
 */
namespace Varkent.Engine.Scenes;

/// <summary>Keeps track of a world's live components: starts them, steps them in order and destroys them.</summary>
internal sealed class Lifecycle(World world)
{
    /// <summary>
    /// (0, 7) goes before (1, 3). Created components have distinct serials, so only a component
    /// itself compares equal, which the search in Track relies on.
    /// </summary>
    private static readonly Comparer<Component> InOrder = Comparer<Component>.Create(
        (a, b) => (a.Order, a.Serial).CompareTo((b.Order, b.Serial))
    );

    private readonly (Steps Step, List<Component> Takers)[] stepLists =
    [
        (Steps.PhysicsStep, []),
        (Steps.Frame, []),
        (Steps.AfterFrame, []),
    ];

    private readonly Dictionary<Type, IIndex> indexes = [];
    private readonly List<Component> unstarted = [];
    /// <summary>
    /// Shared by StartPending and Step: each leaves it empty, and Step fills it only after
    /// StartPending has returned.
    /// </summary>
    private readonly List<Component> batch = [];
    private readonly Stack<List<Component>> spareLists = [];
    private readonly List<(SceneObject Object, Component? Only, double At)> doomed = [];
    private long serial;

    public long NextSerial() => ++serial;

    /// <summary>Wakes, or puts to sleep, what lies under an object whose switch or parent has changed.</summary>
    public void Refresh(params ReadOnlySpan<SceneObject> trees)
    {
        // A step called below may switch other objects and so re-enter this method; each nested
        // call needs a list of its own.
        var changed = spareLists.TryPop(out var spare) ? spare : [];
        foreach (var tree in trees)
            tree.UpdateActivity(changed);
        // By Order alone, as new components get their serials only in the loop below, in this very
        // sequence.
        SortStably(changed);
        foreach (var component in changed)
            component.Refresh();
        changed.Clear();
        spareLists.Push(changed);
    }

    /// <summary>Enters a component that has come to life in the lists, or takes out one that has left it.</summary>
    public void Track(Component component)
    {
        var ownSteps = component.OwnSteps;
        foreach (var (step, takers) in stepLists)
        {
            if ((ownSteps & step) == 0)
                continue;
            // When absent, the search gives the complement of the insertion point, hence ~place.
            // Order must not change while a component is live, or its removal would miss it.
            int place = takers.BinarySearch(component, InOrder);
            if (component.IsLive)
                takers.Insert(~place, component);
            else
                takers.RemoveAt(place);
        }
        foreach (var index in indexes.Values)
            index.Track(component);
        // One switched off and on before its start is queued twice; Start ignores the second call.
        if (component is { IsLive: true, IsStarted: false })
            unstarted.Add(component);
    }

    public LiveList<T> All<T>()
        where T : class
    {
        if (!indexes.TryGetValue(typeof(T), out var index))
        {
            // Built by one walk at the first request; from then on Track keeps it current.
            indexes[typeof(T)] = index = new Index<T>();
            foreach (var root in world.Scene.Roots)
                TrackLive(root, index);
        }
        return ((Index<T>)index).Items;
    }

    private static void TrackLive(SceneObject node, IIndex index)
    {
        foreach (var component in node.Components)
        {
            if (component.IsLive)
                index.Track(component);
        }
        foreach (var child in node.Children)
            TrackLive(child, index);
    }

    public void StartPending()
    {
        // A start may bring more to life. Track queues those in unstarted, not in the batch being
        // walked, and the loop repeats until none remain.
        while (unstarted.Count > 0)
        {
            batch.AddRange(unstarted);
            unstarted.Clear();
            batch.Sort(InOrder);
            foreach (var component in batch)
                component.Start();
            batch.Clear();
        }
    }

    public void Step(Steps step, SceneObject? within = null)
    {
        StartPending();
        foreach (var list in stepLists)
        {
            if (list.Step == step)
                batch.AddRange(list.Takers);
        }
        foreach (var component in batch)
        {
            // The batch is a snapshot, so an earlier call may have put this one to sleep. One that
            // wakes meanwhile waits for a later step.
            if (component is { IsLive: true, IsStarted: true } && (within is null || component.Object.Root == within))
                component.Call(step);
        }
        batch.Clear();
    }

    public void DestroyLater(SceneObject target, Component? only, float delay) =>
        doomed.Add((target, only, world.Time.Read(real: false) + delay));

    public void DestroyDue()
    {
        int kept = 0;
        // Keeps entries not yet due by moving them forward: of due, later, later, the last two
        // move to 0 and 1, and one slot is cut. Destroying may append entries, which this pass
        // also reaches as Count is read afresh.
        for (int i = 0; i < doomed.Count; i++)
        {
            var (target, only, at) = doomed[i];
            if (target.IsDestroyed)
                continue;
            if (at > world.Time.Read(real: false))
                doomed[kept++] = doomed[i];
            else if (only is null)
                target.DestroyOrPutAway();
            else
            {
                // Finish first, so that its last steps run while it is still among the object's
                // components.
                only.Finish();
                target.Components.Remove(only);
            }
        }
        doomed.RemoveRange(kept, doomed.Count - kept);
    }

    /// <summary>Drops every destruction that is due in a tree.</summary>
    public void ForgetDestructionsIn(SceneObject tree)
    {
        int kept = 0;
        for (int i = 0; i < doomed.Count; i++)
        {
            if (!IsIn(doomed[i].Object, tree))
                doomed[kept++] = doomed[i];
        }
        doomed.RemoveRange(kept, doomed.Count - kept);
    }

    private static bool IsIn(SceneObject? node, SceneObject tree)
    {
        while (node is not null && node != tree)
            node = node.Parent;
        return node == tree;
    }

    /// <summary>By insertion, since nearly all have the same order and must keep their place in the tree.</summary>
    private static void SortStably(List<Component> components)
    {
        for (int i = 1; i < components.Count; i++)
        {
            for (int j = i; j > 0 && components[j - 1].Order > components[j].Order; j--)
                (components[j - 1], components[j]) = (components[j], components[j - 1]);
        }
    }

    private interface IIndex
    {
        void Track(Component component);
    }

    private sealed class Index<T> : IIndex
        where T : class
    {
        public LiveList<T> Items { get; } = new();

        public void Track(Component component)
        {
            if (component is not T item)
                return;
            if (component.IsLive)
                Items.Add(item);
            else
                Items.Remove(item);
        }
    }
}
