namespace Varkent.Engine.Navigation;

public sealed partial class NavMesh
{
    /// <summary>Cells along a patch's side. Larger patches search faster and judge distances worse.</summary>
    private const int LargestPatch = 16;

    /// <summary>Cells; a smaller island, such as the top of a crate, is never where a point is looked for.</summary>
    private const int SmallestIsland = 48;

    private readonly List<Patch> patches = [];

    /// <summary>The patches that are large enough to matter, with their boxes side by side for a quick scan.</summary>
    private (Bounds Bounds, Patch Patch)[] searchable = [];

    private void BuildPatches()
    {
        for (int cell = 0; cell < cells.Length; cell++)
        {
            if (cells[cell].Patch == None)
                patches.Add(GrowPatch(cell));
        }
        foreach (var patch in patches)
            FindGates(patch);
        List<Patch> kept = [];
        foreach (var patch in patches)
        {
            if (patch.Island == None && Flood(patch) is var island && island.Sum(p => p.Cells.Length) >= SmallestIsland)
                kept.AddRange(island);
        }
        searchable = [.. kept.Select(patch => (patch.Bounds, patch))];
    }

    /// <summary>Takes a row of free cells eastwards, then as many whole rows northwards as there are.</summary>
    private Patch GrowPatch(int first)
    {
        List<int> taken = [first];
        while (taken.Count < LargestPatch && IsFree(Link(taken[^1], East)))
            taken.Add(Link(taken[^1], East));
        int across = taken.Count;
        while (taken.Count < across * LargestPatch && HasFreeRowAfter(taken, across))
        {
            for (int i = 0; i < across; i++)
                taken.Add(Link(taken[^across], North));
        }
        var bounds = Bounds.Empty;
        foreach (int cell in taken)
        {
            cells[cell].Patch = patches.Count;
            bounds = bounds.Including(Middle(cell).Point);
        }
        return new Patch(patches.Count, [.. taken], across, bounds.Grown(CellSize / 2));
    }

    private bool IsFree(int cell) => cell != None && cells[cell].Patch == None;

    private bool HasFreeRowAfter(List<int> taken, int across)
    {
        for (int i = across; i > 0; i--)
        {
            int next = Link(taken[^i], North);
            if (!IsFree(next) || (i > 1 && Link(next, East) != Link(taken[^(i - 1)], North)))
                return false;
        }
        return true;
    }

    private void FindGates(Patch patch)
    {
        int rows = patch.Cells.Length / patch.Across;
        AddGates(patch, South, 0, 1, patch.Across);
        AddGates(patch, North, patch.Cells.Length - patch.Across, 1, patch.Across);
        AddGates(patch, West, 0, patch.Across, rows);
        AddGates(patch, East, patch.Across - 1, patch.Across, rows);
    }

    private void AddGates(Patch patch, int side, int first, int stride, int count)
    {
        for (int start = 0, end = 1; start < count; end++)
        {
            if (end < count && Beyond(end) == Beyond(start))
                continue;
            if (Beyond(start) != None)
                patch.Gates.Add(new Gate(Beyond(start), side, CellAt(start), CellAt(end - 1)));
            start = end;
        }

        int CellAt(int i) => patch.Cells[first + i * stride];
        int Beyond(int i) => Link(CellAt(i), side) is not None and var next ? cells[next].Patch : None;
    }

    private List<Patch> Flood(Patch first)
    {
        List<Patch> island = [first];
        first.Island = first.Index;
        for (int i = 0; i < island.Count; i++)
        {
            foreach (var gate in island[i].Gates)
            {
                if (patches[gate.To].Island != None)
                    continue;
                patches[gate.To].Island = first.Index;
                island.Add(patches[gate.To]);
            }
        }
        return island;
    }

    private NavPlace Nearest(Vector3 point, int island)
    {
        var best = new NavPlace(None, point);
        float least = float.MaxValue;
        foreach (ref var entry in searchable.AsSpan())
        {
            var onBox = Vector3.ClampNative(point, entry.Bounds.Min, entry.Bounds.Max);
            if (Vector3.DistanceSquared(point, onBox) >= least || (island != None && entry.Patch.Island != island))
                continue;
            var place = PlaceIn(CellOf(entry.Patch, point), point);
            if (Vector3.DistanceSquared(point, place.Point) is var distance && distance < least)
                (best, least) = (place, distance);
        }
        return best;
    }

    private int CellOf(Patch patch, Vector3 point)
    {
        var (x, z) = ColumnAt(Vector3.ClampNative(point, patch.Bounds.Min, patch.Bounds.Max));
        var first = cells[patch.Cells[0]];
        int row = Math.Clamp(z - first.Z, 0, patch.Cells.Length / patch.Across - 1);
        return patch.Cells[row * patch.Across + Math.Clamp(x - first.X, 0, patch.Across - 1)];
    }

    /// <summary>A run of cells along one side of a patch that all lead into one other patch.</summary>
    private readonly record struct Gate(int To, int Side, int First, int Last);

    /// <summary>A rectangle of cells, row by row. Any straight line inside it can be walked.</summary>
    private sealed record Patch(int Index, int[] Cells, int Across, Bounds Bounds)
    {
        public List<Gate> Gates { get; } = [];

        /// <summary>The same for all patches that can be reached from one another.</summary>
        public int Island { get; set; } = None;
    }
}
