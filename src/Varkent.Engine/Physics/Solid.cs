namespace Varkent.Engine.Physics;

/// <summary>
/// A solid in world space: every point within <c>Radius</c> of a box, its core. A box has no radius, a sphere's core
/// is a point and a capsule's is a line along y, so one set of formulas serves all three.
/// </summary>
public readonly partial record struct Solid(Vector3 Center, Quaternion Rotation, Vector3 Half, float Radius)
{
    /// <summary>Metres within which a cast counts as touching.</summary>
    private const float Touch = 1e-4f;

    private const int CastRefinements = 24;

    public static Solid Box(Vector3 center, Vector3 size, Quaternion rotation) => new(center, rotation, size / 2, 0);

    public static Solid Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, default, radius);

    /// <summary>Between the centres of its two end caps.</summary>
    public static Solid Capsule(Vector3 from, Vector3 to, float radius) =>
        new(
            (from + to) / 2,
            Quaternion.FromTo(Vector3.Up, to - from),
            Vector3.Up * (Vector3.Distance(from, to) / 2),
            radius
        );

    /// <summary>A sphere or a capsule.</summary>
    public bool IsRound => Half.X == 0 && Half.Z == 0;

    /// <summary>The radius of the largest sphere that fits inside.</summary>
    public float Thickness => Radius + MathF.Min(Half.X, MathF.Min(Half.Y, Half.Z));

    public Bounds Bounds
    {
        get
        {
            var reach = new Vector3(Radius) + Vector3.Abs(Rotation * Vector3.Up) * Half.Y;
            if (!IsRound)
                reach +=
                    Vector3.Abs(Rotation * Vector3.Right) * Half.X + Vector3.Abs(Rotation * Vector3.Forward) * Half.Z;
            return new Bounds(Center - reach, Center + reach);
        }
    }

    public Solid Grown(float margin) => this with { Radius = Radius + margin };

    public Solid Moved(Vector3 offset) => this with { Center = Center + offset };

    /// <summary>Metres from the surface, negative inside, and the direction that leads out.</summary>
    public float Distance(Vector3 point, out Vector3 normal)
    {
        float distance = CoreDistance(ToLocal(point), out normal);
        normal = Rotation * normal;
        return distance - Radius;
    }

    /// <summary>The point itself when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        float distance = Distance(point, out var normal);
        return point - normal * MathF.Max(distance, 0);
    }

    /// <summary>Where a ray of unit direction enters. A ray that starts inside misses.</summary>
    public bool Cast(Vector3 origin, Vector3 direction, float length, out float distance, out Vector3 normal)
    {
        var from = ToLocal(origin);
        var along = Rotation.Inverted * direction;
        var outer = Half + new Vector3(Radius);
        var inverse = Reciprocal(along);
        Vector3 a = (-outer - from) * inverse,
            b = (outer - from) * inverse;
        var entries = Vector3.Min(a, b);
        float leave = MathF.Min(Least(Vector3.Max(a, b)), length);
        distance = Greatest(entries);
        normal = default;
        if (distance > leave || leave < 0)
            return false;
        if (Radius > 0)
            return Refine(from, along, leave, ref distance, out normal);
        normal = Rotation * -Vector3.CopySign(GreatestAxis(entries), along);
        return distance >= 0;
    }

    /// <summary>Of the faces that meet where a contact has this normal, the one that looks most nearly up.</summary>
    public Vector3 UppermostFace(Vector3 normal)
    {
        if (IsRound)
            return normal;
        var local = Rotation.Inverted * normal;
        var best = Vector3.Down;
        for (int axis = 0; axis < 3; axis++)
        {
            var face = Rotation * (Axis(axis) * MathF.Sign(local[axis]));
            if (MathF.Abs(local[axis]) > 0.01f && face.Y > best.Y)
                best = face;
        }
        return best;
    }

    /// <summary>One over each component, kept finite so that slab tests never meet a NaN.</summary>
    internal static Vector3 Reciprocal(Vector3 v) =>
        Vector3.One / Vector3.CopySign(Vector3.MaxNative(Vector3.Abs(v), new Vector3(1e-12f)), v);

    internal static float Greatest(Vector3 v) => float.MaxNative(v.X, float.MaxNative(v.Y, v.Z));

    internal static float Least(Vector3 v) => float.MinNative(v.X, float.MinNative(v.Y, v.Z));

    private static Vector3 Axis(int index) => Vector3.Zero.WithElement(index, 1);

    private static Vector3 GreatestAxis(Vector3 v) =>
        Axis(
            v.X >= v.Y && v.X >= v.Z ? 0
            : v.Y >= v.Z ? 1
            : 2
        );

    private Vector3 ToLocal(Vector3 point) => Rotation.Inverted * (point - Center);

    private float CoreDistance(Vector3 local, out Vector3 normal)
    {
        var outside = local - Vector3.ClampNative(local, -Half, Half);
        float distance = outside.Length();
        if (distance > 1e-6f)
        {
            normal = outside / distance;
            return distance;
        }
        var depths = Vector3.Abs(local) - Half;
        normal = Vector3.CopySign(GreatestAxis(depths), local);
        return Greatest(depths);
    }

    /// <summary>
    /// Walks a ray from the enclosing box to the rounded surface. Distance to a convex solid is convex along the
    /// ray, so each Newton step falls short of the surface and never past it.
    /// </summary>
    private bool Refine(Vector3 from, Vector3 along, float leave, ref float distance, out Vector3 normal)
    {
        normal = default;
        if (distance < 0 && CoreDistance(from, out _) < Radius)
            return false;
        distance = MathF.Max(distance, 0);
        for (int i = 0; i < CastRefinements && distance <= leave; i++)
        {
            float gap = CoreDistance(from + along * distance, out var outward) - Radius;
            float approach = -Vector3.Dot(outward, along);
            if (approach <= 0)
                return false;
            if (gap < Touch)
            {
                normal = Rotation * outward;
                return true;
            }
            distance += gap / approach;
        }
        return false;
    }
}
