namespace Varkent.Engine.Navigation;

public sealed partial class NavMesh
{
    /// <summary>The height of the normal of the steepest walkable slope, a little over 45 degrees.</summary>
    private const float SteepestFloor = 0.69f;

    /// <summary>Metres; floors closer than this in one column are one floor.</summary>
    private const float SameFloor = 0.01f;

    /// <summary>
    /// Finds the walkable floors on the solid colliders of a tree, which need not be in a world yet. An area keeps out
    /// what lies beyond the playing field.
    /// </summary>
    public static NavMesh Bake(SceneObject root, Bounds? area = null, LayerMask? layers = null)
    {
        List<Solid> solids = [];
        Collect(root, layers ?? LayerMask.All, solids);
        var field = area ?? solids.Aggregate(new Bounds(), (all, solid) => all.Including(solid.Bounds));
        var mesh = new NavMesh(field);
        var floors = mesh.FindFloors(solids, field);
        var open = mesh.FindOpen(floors, solids);
        mesh.Keep(floors, open);
        mesh.BuildPatches();
        return mesh;
    }

    private static void Collect(SceneObject node, LayerMask layers, List<Solid> solids)
    {
        if (!node.Active)
            return;
        foreach (var component in node.Components)
        {
            if (component is Collider { Enabled: true, IsTrigger: false } collider && layers.Contains(node.Layer))
                solids.Add(collider.Shape);
        }
        foreach (var child in node.Children)
            Collect(child, layers, solids);
    }

    /// <summary>A cell for the top of each solid in each column, sorted downwards.</summary>
    private List<Cell> FindFloors(List<Solid> solids, Bounds area)
    {
        var floors = new List<Cell>(columns.Length * 3 / 2);
        foreach (var solid in solids)
        {
            var bounds = solid.Bounds;
            var (from, to) = ColumnsUnder(bounds);
            float sky = bounds.Max.Y + 1;
            for (int z = from.Z; z <= to.Z; z++)
            for (int x = from.X; x <= to.X; x++)
            {
                if (!solid.Cast(Middle(x, z, sky), Vector3.Down, float.MaxValue, out float drop, out var normal))
                    continue;
                float y = sky - drop;
                if (normal.Y >= SteepestFloor && y >= area.Min.Y - StepHeight && y <= area.Max.Y + StepHeight)
                    Insert(floors, x, z, y);
            }
        }
        return floors;
    }

    private void Insert(List<Cell> floors, int x, int z, float y)
    {
        int above = None;
        int below = columns[z * width + x];
        for (; below != None && floors[below].Y > y - SameFloor; below = floors[below].Below)
            above = below;
        if (above == None)
            columns[z * width + x] = floors.Count;
        else if (floors[above].Y > y + SameFloor)
            floors[above] = floors[above] with { Below = floors.Count };
        else
            return;
        floors.Add(new Cell((short)x, (short)z, y, below));
    }

    /// <summary>Which floors a character can stand on: uncovered, off the brink, and clear of every solid.</summary>
    private bool[] FindOpen(List<Cell> floors, List<Solid> solids)
    {
        cells = [.. floors];
        var open = new bool[cells.Length];
        foreach (int top in columns)
        {
            float ceiling = float.MaxValue;
            for (int cell = top; cell != None; (ceiling, cell) = (cells[cell].Y, cells[cell].Below))
                open[cell] = ceiling - cells[cell].Y >= Headroom && !IsBrink(cell);
        }
        foreach (var solid in solids)
            CloseAround(solid, open);
        return open;
    }

    private bool IsBrink(int cell)
    {
        for (int side = 0; side < Sides.Length; side++)
        {
            if (Beside(cell, side) == None)
                return true;
        }
        return false;
    }

    /// <summary>The floor within a step's height in the next column.</summary>
    private int Beside(int cell, int side)
    {
        int x = cells[cell].X + Sides[side].X;
        int z = cells[cell].Z + Sides[side].Z;
        int other = x >= 0 && z >= 0 && x < width && z < depth ? columns[z * width + x] : None;
        while (other != None && MathF.Abs(cells[other].Y - cells[cell].Y) > StepHeight + SameFloor)
            other = cells[other].Below;
        return other;
    }

    /// <summary>A character is a capsule from step height up; its axis may not pass through the solid, grown by its radius.</summary>
    private void CloseAround(Solid solid, bool[] open)
    {
        var grown = solid.Grown(Clearance);
        var bounds = grown.Bounds.Grown(SameFloor);
        var (from, to) = ColumnsUnder(bounds);
        for (int z = from.Z; z <= to.Z; z++)
        for (int x = from.X; x <= to.X; x++)
        for (int cell = columns[z * width + x]; cell != None; cell = cells[cell].Below)
        {
            float low = cells[cell].Y + StepHeight + Clearance;
            float high = cells[cell].Y + Headroom - Clearance;
            if (!open[cell] || low > bounds.Max.Y || high < bounds.Min.Y)
                continue;
            var knee = Middle(x, z, low);
            open[cell] = grown.Distance(knee, out _) > 0 && !grown.Cast(knee, Vector3.Up, high - low, out _, out _);
        }
    }

    /// <summary>Drops the closed floors, puts the rest in row order and links them.</summary>
    private void Keep(List<Cell> floors, bool[] open)
    {
        var kept = new List<Cell>(floors.Count);
        for (int column = 0; column < columns.Length; column++)
        {
            int top = columns[column];
            columns[column] = None;
            for (int cell = top; cell != None; cell = floors[cell].Below)
            {
                if (open[cell])
                    Insert(kept, floors[cell].X, floors[cell].Z, floors[cell].Y);
            }
        }
        cells = [.. kept];
        links = new int[cells.Length * 4];
        for (int i = 0; i < links.Length; i++)
            links[i] = Beside(i / 4, i % 4);
    }

    private ((int X, int Z) From, (int X, int Z) To) ColumnsUnder(Bounds bounds)
    {
        var (from, to) = (ColumnAt(bounds.Min), ColumnAt(bounds.Max));
        return ((Math.Max(from.X, 0), Math.Max(from.Z, 0)), (Math.Min(to.X, width - 1), Math.Min(to.Z, depth - 1)));
    }
}
