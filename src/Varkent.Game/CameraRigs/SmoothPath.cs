/*
 * Flattens the curve once, at construction, into points with running distances. Lookups walk that
 * table and blend two neighbours, so equal steps of distance cover nearly equal ground; DollyCart
 * adds to its distance every frame.
 */
namespace Varkent.Game.CameraRigs;

/// <summary>A Catmull-Rom curve through waypoints in its object's space, measured by distance along it.</summary>
public sealed class SmoothPath : Component
{
    private const int SamplesPerLeg = 12;

    private readonly List<(Vector3 Point, float Distance)> samples = [];

    public SmoothPath(params Vector3[] waypoints)
    {
        samples.Add((waypoints[0], 0));
        // Steps start at 1 because t = 0 would repeat the previous leg's end; three waypoints give
        // 25 samples.
        for (int leg = 0; leg < waypoints.Length - 1; leg++)
        for (int step = 1; step <= SamplesPerLeg; step++)
        {
            var point = Between(At(leg - 1), At(leg), At(leg + 1), At(leg + 2), step / (float)SamplesPerLeg);
            // Length is read before the add, so it is still the previous sample's distance.
            samples.Add((point, Length + Vector3.Distance(samples[^1].Point, point)));
        }

        // End waypoints stand in for missing neighbours: At(-1) is waypoint 0.
        Vector3 At(int index) => waypoints[Math.Clamp(index, 0, waypoints.Length - 1)];
    }

    public float Length => samples[^1].Distance;

    /// <summary>In the world; past either end, that end.</summary>
    public Vector3 PointAt(float distance)
    {
        // Blending needs a pair of samples, hence at least two waypoints.
        int next = 1;
        while (next < samples.Count - 1 && samples[next].Distance < distance)
            next++;
        var (from, to) = (samples[next - 1], samples[next]);
        return Transform.ToWorld(from.Point.LerpTo(to.Point, Mathf.InverseLerp(from.Distance, to.Distance, distance)));
    }

    /// <summary>
    /// At t = 1 the bracket sums to 2 * (to - from), so each leg ends exactly on its waypoint.
    /// </summary>
    private static Vector3 Between(Vector3 before, Vector3 from, Vector3 to, Vector3 after, float t) =>
        from
        + 0.5f
            * t
            * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
}
