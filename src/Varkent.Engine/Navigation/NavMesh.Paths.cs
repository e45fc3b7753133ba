namespace Varkent.Engine.Navigation;

public enum PathStatus
{
    /// <summary>There is no destination, or no mesh to start from.</summary>
    None,
    Complete,

    /// <summary>The path ends as near as one can get.</summary>
    Partial,
}

/// <summary>Room to search in. Meshes are shared between threads, so each world brings its own.</summary>
internal sealed class PathSearch
{
    public PriorityQueue<int, float> Open { get; } = new();
    public List<NavPlace> Trail { get; } = [];
    public Visit[] Visits { get; private set; } = [];

    /// <summary>Marks the visits of the search under way; older ones count as not made.</summary>
    public int Stamp { get; private set; }

    public void Begin(int patches)
    {
        if (Visits.Length < patches)
            Visits = new Visit[patches];
        Stamp++;
        Open.Clear();
        Trail.Clear();
    }

    /// <summary>The best way into a patch so far: from the cell <c>Exit</c> of the patch before to <c>Entry</c>.</summary>
    public record struct Visit(int Stamp, float Cost, NavPlace Entry, int Exit, bool Closed = false);
}

public sealed partial class NavMesh
{
    /// <summary>Room for the searches of a caller that brings none, kept for the next on the same thread.</summary>
    [ThreadStatic]
    private static (PathSearch Search, List<NavPlace> Path)? ownRoom;

    /// <summary>Fills the list with the corners to walk through, the last being where the path ends.</summary>
    public PathStatus FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        var (search, path) = ownRoom ??= (new PathSearch(), []);
        path.Clear();
        var status = Locate(from) is { Cell: not None } start ? FindPath(start, to, path, search) : PathStatus.None;
        corners.Clear();
        foreach (var place in path)
            corners.Add(place.Point);
        return status;
    }

    internal PathStatus FindPath(NavPlace start, Vector3 destination, List<NavPlace> path, PathSearch search)
    {
        path.Clear();
        var goal = Locate(destination, IslandOf(start));
        if (goal.Cell == None)
            goal = start;
        if (IsClear(start, goal))
            path.Add(goal);
        else
        {
            SearchPatches(start, goal, search);
            Straighten(start, search.Trail, path);
        }
        return IsAt(goal.Point, destination) ? PathStatus.Complete : PathStatus.Partial;
    }

    /// <summary>A*, which leaves the trail from the goal back to the start: two cells for every gate passed.</summary>
    private void SearchPatches(NavPlace start, NavPlace goal, PathSearch search)
    {
        search.Begin(patches.Count);
        var visits = search.Visits;
        var (first, last) = (cells[start.Cell].Patch, cells[goal.Cell].Patch);
        visits[first] = new(search.Stamp, 0, start, None);
        search.Open.Enqueue(first, 0);
        while (search.Open.TryDequeue(out int patch, out _) && patch != last)
        {
            if (visits[patch].Closed)
                continue;
            visits[patch].Closed = true;
            var here = visits[patch].Entry.Point;
            foreach (var gate in patches[patch].Gates)
            {
                ref var next = ref visits[gate.To];
                bool known = next.Stamp == search.Stamp;
                if (known && next.Closed)
                    continue;
                int exit = BestCrossing(patches[patch], gate, here, goal.Point);
                var entry = Middle(Link(exit, gate.Side));
                float cost = visits[patch].Cost + Vector3.Distance(here, entry.Point);
                float estimate = cost + Vector3.Distance(entry.Point, goal.Point);
                if (known && estimate >= next.Cost + Vector3.Distance(next.Entry.Point, goal.Point))
                    continue;
                next = new(search.Stamp, cost, entry, exit);
                search.Open.Enqueue(gate.To, estimate);
            }
        }
        search.Trail.Add(goal);
        for (int patch = last; patch != first; patch = cells[visits[patch].Exit].Patch)
        {
            search.Trail.Add(visits[patch].Entry);
            search.Trail.Add(Middle(visits[patch].Exit));
        }
    }

    /// <summary>The gate's cell that makes the way from one point to another through it shortest.</summary>
    private int BestCrossing(Patch patch, Gate gate, Vector3 from, Vector3 to)
    {
        if (gate.First == gate.Last)
            return gate.First;
        var (a, b) = (Middle(gate.First).Point, Middle(gate.Last).Point);
        int across = gate.Side is East or West ? 0 : 2;
        float before = MathF.Abs(a[across] - from[across]);
        float after = MathF.Abs(a[across] - to[across]);
        var crossing = Vector3.Lerp(from, to, before / MathF.Max(before + after, CellSize));
        return CellOf(patch, Vector3.ClampNative(crossing, Vector3.MinNative(a, b), Vector3.MaxNative(a, b)));
    }

    /// <summary>Keeps only the places of the trail beyond which the view from the last one kept is cut off.</summary>
    private void Straighten(NavPlace start, List<NavPlace> trail, List<NavPlace> path)
    {
        for (int i = trail.Count - 1; i > 0; i--)
        {
            if (!IsClear(start, trail[i - 1]))
                path.Add(start = trail[i]);
        }
        path.Add(trail[0]);
    }
}
