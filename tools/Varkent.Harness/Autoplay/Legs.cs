using Varkent.Game.Controls;
using Varkent.Game.FirstPersonRig;

namespace Varkent.Harness.Autoplay;

/// <summary>Finds the autoplayer's way about the map, and works it loose when it snags.</summary>
public sealed class Legs(FPSPlayer player, Hands hands, SeededRandom random)
{
    private const float ReplanTime = 0.5f;
    private const float CornerReached = 0.45f;

    /// <summary>Less than this many metres in a second of walking is a snag.</summary>
    private const float Snagged = 0.4f;
    private const float WriggleTime = 0.6f;

    private readonly List<Vector3> corners = [];
    private float nextPlan;
    private Vector3 checkedAt;
    private float walkedFor;
    private Vector3 wriggle;
    private float wriggleUntil;

    private Vector3 Feet => player.Walker.Feet;
    private Clock Time => player.World.Time;
    private NavMesh Mesh => field ??= NavSurface.MeshOf(player.Scene)!;

    /// <summary>Returns the level direction in which the path leads, or zero at its end.</summary>
    public Vector3 GoTo(Vector3 goal)
    {
        if (Time.Now >= nextPlan)
        {
            Mesh.FindPath(Feet, goal, corners);
            nextPlan = Time.Now + ReplanTime;
        }
        while (corners is [var next, ..] && (next - Feet).Flat.Length() < CornerReached)
            corners.RemoveAt(0);
        var way = corners is [var corner, ..] ? (corner - Feet).Flat.Normalized : Vector3.Zero;
        Step(way);
        return way;
    }

    /// <summary>There is floor some metres away in that direction, and nothing in between.</summary>
    public bool IsOpen(Vector3 way, float metres)
    {
        var end = Feet + way * metres;
        return Mesh.Sample(end, 0.3f, out _)
            && !player.World.Physics.Linecast(Feet + Vector3.Up * 0.6f, end + Vector3.Up * 0.6f);
    }

    /// <summary>Walks in a direction of the world, whichever way the view is turned.</summary>
    public void Step(Vector3 way)
    {
        if (way == Vector3.Zero)
            return;
        WatchForSnags();
        if (Time.Now < wriggleUntil)
            way = wriggle;
        var local = Quaternion.Euler(0, -player.Look.Transform.Forward.Heading, 0) * way;
        hands.Walk = new Vector2(local.X, local.Z);
    }

    private void WatchForSnags()
    {
        walkedFor += Time.Delta;
        if (walkedFor < 1)
            return;
        if (Vector3.Distance(checkedAt, Feet) < Snagged && !player.Walker.Crouched)
        {
            (wriggle, wriggleUntil) = (random.OnUnitSphere().Flat.Normalized, Time.Now + WriggleTime);
            hands.Tap(RigAction.Jump);
        }
        (checkedAt, walkedFor) = (Feet, 0);
    }
}
