namespace Varkent.Engine.Navigation;

/// <summary>
/// Where a character can walk: a grid of cells, several above one another where there are several floors, each linked
/// to the neighbours it can step to. Paths are searched over rectangles of cells, the patches.
/// </summary>
public sealed partial class NavMesh : Asset
{
    /// <summary>Metres.</summary>
    public const float CellSize = 0.25f;

    /// <summary>Metres that the mesh keeps from walls.</summary>
    public const float Clearance = 0.35f;

    internal const int None = -1;

    private const float StepHeight = 0.4f;
    private const float Headroom = 1.75f;

    /// <summary>Metres by which a point is kept inside its cell, so that rounding never puts it in the next.</summary>
    private const float Inset = 0.005f;

    // The four sides of a cell; each is two from its opposite.
    private const int East = 0,
        North = 1,
        West = 2,
        South = 3;

    private static readonly (int X, int Z)[] Sides = [(1, 0), (0, 1), (-1, 0), (0, -1)];

    private readonly Vector3 corner;
    private readonly int width;
    private readonly int depth;

    /// <summary>The topmost cell of each column.</summary>
    private readonly int[] columns;

    private Cell[] cells = [];

    /// <summary>Four to a cell: its neighbour on each side.</summary>
    private int[] links = [];

    private NavMesh(Bounds area)
    {
        corner = area.Min.Flat;
        width = (int)MathF.Ceiling(area.Size.X / CellSize);
        depth = (int)MathF.Ceiling(area.Size.Z / CellSize);
        columns = new int[width * depth];
        Array.Fill(columns, None);
    }

    /// <summary>The nearest point of the mesh, if there is one within the radius.</summary>
    public bool Sample(Vector3 point, float radius, out Vector3 nearest)
    {
        var place = Locate(point);
        nearest = place.Point;
        return place.Cell != None && Vector3.Distance(point, nearest) <= radius;
    }

    /// <summary>Whether one can walk from the mesh near one point to the mesh near the other.</summary>
    public bool Reachable(Vector3 from, Vector3 to) =>
        Locate(from) is { Cell: not None } start
        && IsAt(start.Point, from)
        && IsAt(Locate(to, IslandOf(start)).Point, to);

    internal int IslandOf(NavPlace place) => patches[cells[place.Cell].Patch].Island;

    /// <summary>The floor under a point, or else the nearest place; on one island only, if one is given.</summary>
    internal NavPlace Locate(Vector3 point, int island = None)
    {
        var (x, z) = ColumnAt(point);
        bool inside = x >= 0 && z >= 0 && x < width && z < depth;
        for (int cell = inside ? columns[z * width + x] : None; cell != None; cell = cells[cell].Below)
        {
            float above = point.Y - cells[cell].Y;
            if (above is > -StepHeight and < Headroom && (island == None || IslandOf(new(cell, point)) == island))
                return PlaceIn(cell, point);
        }
        return Nearest(point, island);
    }

    /// <summary>Moves over the mesh, sliding along its edges.</summary>
    internal NavPlace Slide(NavPlace from, Vector3 displacement)
    {
        int strides = 1 + (int)(displacement.Flat.Length() / (CellSize / 2));
        var (cell, point) = from;
        for (int i = 0; i < strides; i++)
        {
            point += displacement / strides;
            var (x, z) = ColumnAt(point);
            // The sideways step is tried again after the forward one, to get round an outer corner.
            cell = Toward(cell, x - cells[cell].X, East, West);
            cell = Toward(cell, z - cells[cell].Z, North, South);
            cell = Toward(cell, x - cells[cell].X, East, West);
            point = PlaceIn(cell, point).Point;
        }
        return new NavPlace(cell, point);
    }

    /// <summary>Whether the straight line between two places stays on the mesh.</summary>
    internal bool IsClear(NavPlace from, NavPlace to)
    {
        var start = (from.Point - corner) / CellSize;
        var line = (to.Point - from.Point) / CellSize;
        var perCell = Vector3.Abs(Solid.Reciprocal(line));
        int cell = from.Cell;
        float nextX = MathF.Abs(cells[cell].X + (line.X > 0 ? 1 : 0) - start.X) * perCell.X;
        float nextZ = MathF.Abs(cells[cell].Z + (line.Z > 0 ? 1 : 0) - start.Z) * perCell.Z;
        int acrossLeft = Math.Abs(cells[to.Cell].X - cells[cell].X);
        int alongLeft = Math.Abs(cells[to.Cell].Z - cells[cell].Z);
        while (cell != None && acrossLeft + alongLeft > 0)
        {
            if (alongLeft == 0 || (acrossLeft > 0 && nextX < nextZ))
                (cell, nextX, acrossLeft) = (Link(cell, line.X > 0 ? East : West), nextX + perCell.X, acrossLeft - 1);
            else
                (cell, nextZ, alongLeft) = (Link(cell, line.Z > 0 ? North : South), nextZ + perCell.Z, alongLeft - 1);
        }
        return cell == to.Cell;
    }

    /// <summary>Near enough to count as having reached a point, which may be the middle of someone against a wall.</summary>
    private static bool IsAt(Vector3 floor, Vector3 point) =>
        (point - floor).Flat.Length() < 1 && point.Y - floor.Y is > -1 and < Headroom;

    private int Link(int cell, int side) => links[cell * 4 + side];

    private int Toward(int cell, int offset, int up, int down) =>
        offset != 0 && Link(cell, offset > 0 ? up : down) is not None and var next ? next : cell;

    private (int X, int Z) ColumnAt(Vector3 point) =>
        ((int)MathF.Floor((point.X - corner.X) / CellSize), (int)MathF.Floor((point.Z - corner.Z) / CellSize));

    private Vector3 Middle(int x, int z, float y) =>
        corner + new Vector3((x + 0.5f) * CellSize, y, (z + 0.5f) * CellSize);

    private NavPlace Middle(int cell) => new(cell, Middle(cells[cell].X, cells[cell].Z, cells[cell].Y));

    private NavPlace PlaceIn(int cell, Vector3 point)
    {
        var middle = Middle(cell).Point;
        var half = new Vector3(CellSize / 2 - Inset).Flat;
        return new NavPlace(cell, Vector3.ClampNative(point, middle - half, middle + half));
    }

    /// <summary>Below is the next cell down in its column.</summary>
    private record struct Cell(short X, short Z, float Y, int Below, int Patch = None);
}

/// <summary>A point of the mesh and the cell it lies in.</summary>
internal readonly record struct NavPlace(int Cell, Vector3 Point);
