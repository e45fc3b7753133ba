namespace Varkent.Content.Maps.Building;

/// <summary>Tells what a map's solids hide, and how much of the sky they keep from a point.</summary>
internal sealed class Occlusion
{
    private const float CellSize = 2;

    /// <summary>How many metres off a surface to feel for solids, and how much a touch there darkens it.</summary>
    private static readonly (float Reach, float Darkening)[] Feelers = [(0.35f, 0.16f), (0.9f, 0.17f), (2, 0.17f)];

    private readonly Dictionary<(int, int), List<MapBox>> cells = [];

    public Occlusion(IEnumerable<MapBox> solids)
    {
        foreach (var solid in solids.Where(solid => solid.IsSeen))
        {
            var reach = solid.Bounds.Grown(Feelers[^1].Reach);
            var ((left, near), (right, far)) = (CellOf(reach.Min), CellOf(reach.Max));
            for (int x = left; x <= right; x++)
            for (int z = near; z <= far; z++)
            {
                if (!cells.TryGetValue((x, z), out var cell))
                    cells[(x, z)] = cell = [];
                cell.Add(solid);
            }
        }
    }

    /// <summary>1 in the open, about a half deep in a corner.</summary>
    public float Brightness(Vector3 point, Vector3 normal)
    {
        float brightness = 1;
        foreach (var (reach, darkening) in Feelers)
        {
            var tip = point + normal * reach;
            float room = reach;
            foreach (var solid in Near(tip))
                room = MathF.Min(room, solid.DistanceTo(tip));
            brightness -= darkening * (1 - room / reach);
        }
        return brightness;
    }

    /// <summary>Whether a triangle lies in, or flat against, one block.</summary>
    public bool Hides(Vector3 a, Vector3 b, Vector3 c)
    {
        const float Slack = 0.005f;
        var lift = Vector3.Cross(b - a, c - a).Normalized * Slack * 4;
        foreach (var solid in Near(a))
        {
            bool Holds(Vector3 point) => solid.DistanceTo(point + lift) < Slack;
            if (solid.Kind != SolidKind.Prop && Holds(a) && Holds(b) && Holds(c))
                return true;
        }
        return false;
    }

    private static (int, int) CellOf(Vector3 point) =>
        ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Z / CellSize));

    private ReadOnlySpan<MapBox> Near(Vector3 point) =>
        System.Runtime.InteropServices.CollectionsMarshal.AsSpan(cells.GetValueOrDefault(CellOf(point)));
}
