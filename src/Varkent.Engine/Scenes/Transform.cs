/*
 * Keeps an object's local position, rotation and scale as the source of truth, and derives its
 * world matrix and rotation from them on demand. A change to a local part marks this transform and
 * those below it stale; the next read of a world value recomputes it, pulling the parent up to
 * date first. World setters work backwards, turning the given value into a local one through the
 * parent. Code that changes an object's parent must call MarkStale, since the cached values depend
 * on it.
 */
namespace Varkent.Engine.Scenes;

/// <summary>An object's place, relative to its parent and in the world. World values are cached until it moves.</summary>
public sealed class Transform
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 matrix;
    /// <summary>
    /// Kept beside the matrix because the matrix rows also carry scale.
    /// </summary>
    private Quaternion rotation;
    /// <summary>
    /// Counts recomputations, not changes: two moves with no read between them raise it by one.
    /// </summary>
    private int version;
    private bool stale = true;

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }
    public Transform? Parent => Object.Parent?.Transform;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        // With an unrotated, unscaled parent at (10, 0, 0), setting (12, 0, 0) stores a local (2,
        // 0, 0).
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().rotation;
        set => LocalRotation = Quaternion.Normalize(Parent is { } parent ? parent.Rotation.Inverted * value : value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The scale in the world, along the object's own axes.</summary>
    public Vector3 Scale => new(Matrix.X.Length(), Matrix.Y.Length(), Matrix.Z.Length());

    /// <summary>From local to world space, for <c>Vector3.Transform</c>.</summary>
    public ref readonly Matrix4x4 Matrix => ref Fresh().matrix;

    /// <summary>Changes whenever this object or one above it has moved.</summary>
    public int Version => Fresh().version;

    public Vector3 Forward => Rotation * Vector3.Forward;
    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Pose Pose => new(Position, Rotation);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    /// <summary>
    /// A matrix flattened by a zero scale has no inverse, and then the result is the zero vector.
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public float DistanceTo(Transform other) => Vector3.Distance(Position, other.Position);

    public void MoveTo(Pose pose) => (Position, Rotation) = pose;

    public void LookAt(Vector3 point) => Rotation = Quaternion.LookRotation(point - Position);

    /// <summary>Turns about its own axes, in degrees.</summary>
    public void Rotate(float x, float y, float z) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(x, y, z));

    /// <summary>
    /// The early exit relies on a fresh transform having only fresh ones above it, which Recompute
    /// ensures by reading the parent's matrix.
    /// </summary>
    internal void MarkStale()
    {
        // Whatever lies below a stale transform is stale already.
        if (stale)
            return;
        stale = true;
        foreach (var child in Object.Children)
            child.Transform.MarkStale();
    }

    private void Change<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        // An equal value keeps the caches and the version as they are.
        if (part.Equals(value))
            return;
        part = value;
        MarkStale();
    }

    private Transform Fresh()
    {
        if (stale)
            Recompute();
        return this;
    }

    private void Recompute()
    {
        matrix = Matrix4x4.CreateFromQuaternion(localRotation);
        // Scaling the rows applies scale before rotation, along the object's own axes; the
        // translation set afterwards stays unscaled.
        matrix.X *= localScale.X;
        matrix.Y *= localScale.Y;
        matrix.Z *= localScale.Z;
        matrix.Translation = localPosition;
        rotation = localRotation;
        if (Parent is { } parent)
        {
            // Reading the parent's Matrix refreshes it if stale, so this must come before the bare
            // rotation field is read below.
            matrix *= parent.Matrix;
            rotation = parent.rotation * localRotation;
        }
        version++;
        stale = false;
    }
}
