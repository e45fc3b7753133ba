namespace Varkent.Engine.Navigation;

/// <summary>
/// Finds its way over the scene's mesh, round the other agents. It either carries its object along or, when something
/// else moves the object, follows it and says where to go. Calls on a disabled agent do nothing.
/// </summary>
public sealed partial class NavAgent : Component
{
    /// <summary>Metres within which it is put on the mesh.</summary>
    private const float SnapRange = 4;

    /// <summary>Metres by which its object may be moved by hand before that counts as a jump.</summary>
    private const float JumpDistance = 1;

    /// <summary>How fast the object's height follows the mesh's, per second; it smooths steps.</summary>
    private const float ClimbRate = 18;

    private NavMesh? mesh;
    private NavPlace place = new(NavMesh.None, default);

    /// <summary>Metres per second.</summary>
    public float Speed { get; set; } = 3.5f;

    public float Acceleration { get; set; } = 12;

    /// <summary>Degrees per second.</summary>
    public float AngularSpeed { get; set; } = 360;

    /// <summary>Metres short of the path's end.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>Metres that it keeps for itself among other agents.</summary>
    public float Radius { get; set; } = 0.4f;

    public bool UpdatesPosition { get; set; } = true;
    public bool UpdatesRotation { get; set; } = true;

    /// <summary>A stopped agent keeps its path.</summary>
    public bool IsStopped
    {
        get;
        set => field = Enabled ? value : field;
    }

    public Vector3 Velocity
    {
        get;
        set => field = Enabled ? value : field;
    }

    /// <summary>Where and how fast it wants to go now, with the others avoided.</summary>
    public Vector3 DesiredVelocity { get; private set; }

    public bool OnMesh => IsLive && place.Cell != NavMesh.None;

    /// <summary>After those who tell it where to go.</summary>
    public override int Order => 10;

    /// <summary>Jumps, with its object, to the mesh nearest to a point. False if there is none within range.</summary>
    public bool Warp(Vector3 point, float range = SnapRange)
    {
        if (!IsLive)
            return false;
        mesh ??= NavSurface.MeshOf(Scene);
        if (mesh is null)
            return false;
        place = mesh.Locate(point);
        if (Vector3.Distance(place.Point, point) > range)
            place = place with { Cell = NavMesh.None };
        if (!OnMesh)
            return false;
        Transform.Position = place.Point;
        Plan();
        return true;
    }

    /// <summary>Moves itself and its object over the mesh, sliding along its edges.</summary>
    public void Move(Vector3 displacement)
    {
        if (!OnMesh)
            return;
        place = mesh!.Slide(place, displacement);
        float height = Mathf.Lerp(Transform.Position.Y, place.Point.Y, Mathf.Damp(ClimbRate, Time.Delta));
        Transform.Position = place.Point with { Y = height };
    }

    protected override void OnEnabled() => Warp(Transform.Position);

    protected override void OnDisabled() => DesiredVelocity = default;

    protected override void OnFrame()
    {
        if (Time.Delta == 0 || !FollowObject())
            return;
        KeepPathFresh();
        DesiredVelocity = IsStopped ? default : Avoiding(AlongPath());
        Velocity = Vector3.MoveTowards(Velocity, DesiredVelocity, Acceleration * Time.Delta);
        Move(Separation() + (UpdatesPosition ? Velocity * Time.Delta : default));
        if (UpdatesRotation && Velocity.Flat.Length() > 0.05f)
        {
            var ahead = Quaternion.LookRotation(Velocity.Flat);
            Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, ahead, AngularSpeed * Time.Delta);
        }
    }

    private bool FollowObject()
    {
        var moved = Transform.Position - place.Point;
        if (!OnMesh || moved.Length() > JumpDistance)
            return Warp(Transform.Position);
        place = mesh!.Slide(place, moved);
        return true;
    }
}
