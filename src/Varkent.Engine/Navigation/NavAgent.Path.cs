namespace Varkent.Engine.Navigation;

public sealed partial class NavAgent
{
    /// <summary>Seconds between searches for a destination that keeps moving, and between looks along the path.</summary>
    private const float ReplanInterval = 0.4f;

    /// <summary>Metres; a destination that moves further at once is a new one, and is planned for at once.</summary>
    private const float NewDestination = 0.75f;

    /// <summary>Metres from a corner at which it turns for the next even if it cannot see it.</summary>
    private const float CornerReached = 0.1f;

    private readonly List<NavPlace> path = [];
    private Vector3? destination;
    private Vector3 plannedFor;
    private float nextReview;

    /// <summary>Reads as the end of the path, which is the point asked for if that is on the mesh and within reach.</summary>
    public Vector3 Destination
    {
        get => path.Count > 0 ? path[^1].Point : Transform.Position;
        set
        {
            if (!Enabled)
                return;
            bool isNew = destination is not { } old || Vector3.Distance(old, value) > NewDestination;
            destination = value;
            if (isNew)
                Plan();
        }
    }

    public PathStatus PathStatus { get; private set; }

    /// <summary>Metres along the path; 0 without one.</summary>
    public float RemainingDistance
    {
        get
        {
            var (sum, from) = (0f, place.Point);
            foreach (var corner in path)
                (sum, from) = (sum + (corner.Point - from).Flat.Length(), corner.Point);
            return sum;
        }
    }

    public bool HasArrived => RemainingDistance <= MathF.Max(StoppingDistance, CornerReached);

    /// <summary>Whether this very point is what it was last told to go to.</summary>
    public bool IsBoundFor(Vector3 point) => destination == point;

    private void Plan()
    {
        if (!OnMesh || destination is not { } goal)
            return;
        PathStatus = mesh!.FindPath(place, goal, path, World.State<PathSearch>());
        plannedFor = goal;
        nextReview = Time.Now + ReplanInterval;
    }

    private void KeepPathFresh()
    {
        if (path.Count > 0 && Time.Now >= nextReview)
        {
            nextReview = Time.Now + ReplanInterval;
            if (destination != plannedFor || !mesh!.IsClear(place, path[0]))
                Plan();
        }
        while (
            path.Count > 1
            && ((path[0].Point - place.Point).Flat.Length() < CornerReached || mesh!.IsClear(place, path[1]))
        )
            path.RemoveAt(0);
    }

    /// <summary>Full speed for the next corner, less when it has to brake for the end.</summary>
    private Vector3 AlongPath()
    {
        if (HasArrived)
            return default;
        float braking = MathF.Sqrt(2 * Acceleration * (RemainingDistance - StoppingDistance + CornerReached / 2));
        return (path[0].Point - place.Point).Flat.Normalized * MathF.Min(Speed, braking);
    }
}
