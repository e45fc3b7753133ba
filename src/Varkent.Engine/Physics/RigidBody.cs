namespace Varkent.Engine.Physics;

/// <summary>
/// A small thing that falls, bounces and comes to rest, shaped by the colliders on and below its object. It gives way
/// to every solid it meets and pushes none. Its object is placed between steps, so it glides in slow motion too.
/// </summary>
public sealed partial class RigidBody : Component
{
    /// <summary>Metres per second, and radians per second, below which it counts as still.</summary>
    private const float RestingSpeed = 0.12f;

    private const float RestingSpin = 0.9f;
    private const float SecondsToSleep = 0.4f;

    /// <summary>Radians per second.</summary>
    private const float FastestSpin = 40;

    private bool isLoose;
    private float stillFor;
    private Vector3 velocity;
    private Vector3 spin;

    /// <summary>Of its centre of mass: now, when the substep began, and when the step began.</summary>
    private Vector3 position,
        lastPosition,
        stepPosition;

    private Quaternion rotation,
        lastRotation,
        stepRotation;

    /// <summary>Its object's origin, seen from its centre of mass.</summary>
    private Vector3 origin;

    private Pose placed;

    /// <summary>Kilograms.</summary>
    public float Mass { get; set; } = 1;

    /// <summary>How fast it loses speed, per second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.3f;

    /// <summary>The share of its speed that it keeps off a surface, 0..1.</summary>
    public float Bounce { get; set; }

    public float Friction { get; set; } = 0.6f;
    public bool UseGravity { get; set; } = true;
    public bool FreezeRotation { get; set; }

    /// <summary>Debris lies on its trigger colliders and passes through characters, so it is in nobody's way.</summary>
    public bool IsDebris { get; set; }

    /// <summary>A kinematic body stays where its object is put, and ignores forces.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                (isLoose, velocity, spin) = (false, default, default);
        }
    }

    public Vector3 Velocity
    {
        get => velocity;
        set => (velocity, Leader.stillFor) = (value, 0);
    }

    /// <summary>Radians per second about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => spin;
        set => (spin, Leader.stillFor) = (value, 0);
    }

    public bool IsAsleep => Leader.stillFor > SecondsToSleep;

    internal RagdollJoint? Joint { get; private set; }
    internal Quaternion Rotation => rotation;
    internal float InverseInertia { get; private set; }

    /// <summary>A ragdoll sleeps and wakes as one, by its topmost body.</summary>
    private RigidBody Leader => Joint?.Parent.Leader ?? this;

    /// <summary>Newtons, for the length of one physics step.</summary>
    public void AddForce(Vector3 force, Vector3? at = null) => AddImpulse(force * Clock.PhysicsStep, at);

    /// <summary>Newton seconds, at a point of the world or else through its centre of mass.</summary>
    public void AddImpulse(Vector3 impulse, Vector3? at = null)
    {
        if (!TakeUpPlace())
            return;
        Velocity += impulse / Mass;
        spin += Vector3.Cross((at ?? position) - position, impulse) * InverseInertia;
    }

    /// <summary>An impulse that fades to nothing at the radius, as if from a point <c>upward</c> metres lower.</summary>
    public void AddExplosion(float impulse, Vector3 center, float radius, float upward = 0)
    {
        if (!TakeUpPlace())
            return;
        float strength = 1 - Mathf.InverseLerp(0, radius, Vector3.Distance(position, center));
        AddImpulse((position - center + Vector3.Up * upward).Normalized * impulse * strength);
    }

    /// <summary>False if it has nothing to do in this step.</summary>
    internal bool BeginStep()
    {
        if (!TakeUpPlace() || IsAsleep)
            return false;
        (stepPosition, stepRotation) = (position, rotation);
        FindNeighbours();
        return true;
    }

    internal void Advance(Vector3 gravity, float seconds)
    {
        (lastPosition, lastRotation) = (position, rotation);
        velocity = (velocity + (UseGravity ? gravity * seconds : default)) / (1 + Drag * seconds);
        spin = FreezeRotation ? default : spin.ClampedTo(FastestSpin) / (1 + AngularDrag * seconds);
        position += velocity * seconds;
        rotation = Turned(rotation, spin * seconds);
        (pushed, twisted) = (default, default);
    }

    internal void EndStep()
    {
        float speed = Vector3.Distance(position, stepPosition) / Clock.PhysicsStep;
        if (Joint is null)
            stillFor += Clock.PhysicsStep;
        if (speed > RestingSpeed || spin.Length() > RestingSpin || (Joint is null && !UseGravity && speed > 0))
            Leader.stillFor = 0;
        if (Joint is null && IsAsleep)
            (velocity, spin) = (default, default);
        ReportContacts();
    }

    /// <summary>Puts its object between where the last step began and where it ended.</summary>
    internal void Place(float blend)
    {
        if (!isLoose || !IsLive)
            return;
        var turned = stepRotation.SlerpTo(rotation, blend);
        if (!FreezeRotation)
            Transform.Rotation = turned;
        // A jointed bone keeps its length whatever error the joint has left.
        if (Joint is null)
            Transform.Position = stepPosition.LerpTo(position, blend) + turned * origin;
        placed = Transform.Pose;
    }

    internal Vector3 ArmTo(Vector3 local) => rotation * local;

    internal Vector3 ToWorld(Vector3 local) => position + rotation * local;

    internal Vector3 ToLocal(Vector3 point) => rotation.Inverted * (point - position);

    protected override void OnDisabled() => isLoose = false;

    private static Quaternion Turned(Quaternion q, Vector3 radians) =>
        Quaternion.Normalize(q + new Quaternion(radians / 2, 0) * q);

    /// <summary>Starts from its object's place when it has just come loose or been moved by hand.</summary>
    private bool TakeUpPlace()
    {
        if (IsKinematic || !IsLive)
            return false;
        if (isLoose && (Joint is not null || Transform.Position == placed.Position))
            return true;
        isLoose = true;
        stillFor = 0;
        placed = Transform.Pose;
        stepRotation = rotation = placed.Rotation;
        MeasureColliders();
        stepPosition = position;
        origin = ToLocal(placed.Position);
        if (Object.Get<RagdollJoint>() is { } joint && joint.Parent.TakeUpPlace())
            (Joint = joint).Attach(this);
        else
            Joint = null;
        return true;
    }
}
