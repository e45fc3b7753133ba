namespace Varkent.Engine.Physics;

/// <summary>A solid, or a trigger volume, that follows its object's place and scale. An object may have several.</summary>
public abstract class Collider : Component
{
    private const int Unmeasured = -1;

    private int measuredAt = Unmeasured;
    private Solid shape;
    private Bounds bounds;

    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Relative to its object.</summary>
    public Quaternion Rotation
    {
        get;
        set => Reshape(ref field, value);
    } = Quaternion.Identity;

    /// <summary>A trigger stops rays but nothing else, and reports what enters it.</summary>
    public bool IsTrigger
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The layers whose overlaps its object is told of.</summary>
    public LayerMask Senses { get; set; } = LayerMask.All;

    /// <summary>One collider that it passes through, such as its thrower's.</summary>
    public Collider? Ignored { get; set; }

    /// <summary>The body on its object, or the nearest above.</summary>
    public RigidBody? Body => Object.GetInParent<RigidBody>();

    public ref readonly Solid Shape => ref Measured().shape;
    public ref readonly Bounds Bounds => ref Measured().bounds;

    internal bool InTree { get; set; }
    internal bool HasMoved { get; set; }

    /// <summary>Its centre when triggers were last tested.</summary>
    internal Vector3 SweptFrom { get; set; }

    public Vector3 ClosestPoint(Vector3 point) => Shape.ClosestPoint(point);

    /// <summary>Makes its latest move a jump, which sets off no trigger on the way.</summary>
    public void ForgetPath() => SweptFrom = Shape.Center;

    internal Collider Measured()
    {
        if (measuredAt != Transform.Version)
            Measure();
        return this;
    }

    /// <summary>Half the size of its core and the radius around it, at a scale along its own axes.</summary>
    protected abstract (Vector3 Half, float Radius) Extent(Vector3 scale);

    protected void Reshape<T>(ref T part, T value)
    {
        part = value;
        measuredAt = Unmeasured;
    }

    protected override void OnEnabled()
    {
        ForgetPath();
        HasMoved = InTree = false;
        Physics.Add(this);
    }

    protected override void OnDisabled() => Physics.Remove(this);

    private void Measure()
    {
        var scale = Transform.Scale;
        if (!Rotation.IsIdentity)
            scale = new(ScaleAlong(Vector3.Right), ScaleAlong(Vector3.Up), ScaleAlong(Vector3.Forward));
        var (half, radius) = Extent(scale);
        shape = new Solid(Transform.ToWorld(Center), Transform.Rotation * Rotation, half, radius);
        bounds = shape.Bounds;
        measuredAt = Transform.Version;
        HasMoved = true;

        float ScaleAlong(Vector3 axis) => (Rotation * axis * Transform.Scale).Length();
    }
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    protected override (Vector3, float) Extent(Vector3 scale) => (Vector3.Abs(Size) * scale / 2, 0);
}

public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    protected override (Vector3, float) Extent(Vector3 scale) => (Vector3.Zero, Radius * Solid.Greatest(scale));
}

/// <summary>Stands along y, unless turned by its rotation.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    /// <summary>Between the centres of its two end caps, in its object's space.</summary>
    public static CapsuleCollider Between(Vector3 from, Vector3 to, float radius) =>
        new()
        {
            Center = (from + to) / 2,
            Rotation = Quaternion.FromTo(Vector3.Up, to - from),
            Radius = radius,
            Height = Vector3.Distance(from, to) + 2 * radius,
        };

    protected override (Vector3, float) Extent(Vector3 scale)
    {
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        return (Vector3.Up * MathF.Max(Height * scale.Y / 2 - radius, 0), radius);
    }
}
