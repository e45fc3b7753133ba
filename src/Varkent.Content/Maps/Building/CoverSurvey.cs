namespace Varkent.Content.Maps.Building;

/// <summary>Finds the places on a map where a soldier can hide.</summary>
internal static class CoverSurvey
{
    private const float LeastHeight = 0.85f;
    private const float LeastWidth = 1.1f;
    private const float StandOff = 0.8f;
    private const float ElbowRoom = 0.6f;
    private const float Spacing = 4;

    /// <summary>Low cover is taken first, since a soldier can shoot over it.</summary>
    public static CoverPoint[] Find(IReadOnlyList<MapBox> solids, NavMesh navigation, Vector3 start)
    {
        var found = new List<CoverPoint>();
        foreach (var cover in solids.Where(Hides).OrderBy(solid => solid.Size.Y).SelectMany(Around))
        {
            var feet = cover.Pose.Position;
            if (
                found.TrueForAll(other => Vector3.Distance(other.Pose.Position, feet) > Spacing)
                && solids.All(solid => solid.DistanceTo(feet + Vector3.Up * 0.8f) > ElbowRoom)
                && navigation.Sample(feet, 0.3f, out _)
                && navigation.Reachable(start, feet)
            )
                found.Add(cover);
        }
        return [.. found];
    }

    private static bool Hides(MapBox solid) =>
        solid.Kind is SolidKind.Prop or SolidKind.Block
        && solid.Size.Y >= LeastHeight
        && MathF.Abs(solid.Bounds.Min.Y) < 0.2f;

    /// <summary>The middle of each short side, and a step in from the corners of each long one.</summary>
    private static IEnumerable<CoverPoint> Around(MapBox solid)
    {
        for (int side = 0; side < 4; side++)
        {
            var facing = solid.Pose.Rotation * Quaternion.Euler(0, side * 90, 0);
            var (width, depth) = side % 2 == 0 ? (solid.Size.X, solid.Size.Z) : (solid.Size.Z, solid.Size.X);
            float[] places =
                width < LeastWidth ? []
                : width < Spacing ? [0]
                : [1 - width / 2, width / 2 - 1];
            foreach (float across in places)
            {
                var feet = solid.Point(0, -1, 0) + facing * new Vector3(across, 0, -depth / 2 - StandOff);
                yield return new CoverPoint(new Pose(feet, facing), solid.Size.Y);
            }
        }
    }
}
