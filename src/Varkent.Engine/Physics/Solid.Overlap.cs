/*
 * Tests whether two solids overlap, and touching counts. When either is round, its nearest axis
 * point is measured against the other like a sphere's centre. Two boxes instead overlap unless
 * some axis separates their projections.
 */
namespace Varkent.Engine.Physics;

public readonly partial record struct Solid
{
    private const int Bisections = 14;

    public bool Overlaps(in Solid other)
    {
        if (other.IsRound)
            return Separation(other, out _) <= 0;
        return IsRound ? other.Separation(this, out _) <= 0 : !HasSeparatingAxis(other);
    }

    /// <summary>
    /// Metres between this and a sphere or capsule, negative when they overlap, and the direction that takes the
    /// round one away.
    /// </summary>
    public float Separation(in Solid round, out Vector3 normal) =>
        Distance(NearestOnAxis(round), out normal) - round.Radius;

    /// <summary>The point on a sphere's or capsule's axis that is nearest to this solid.</summary>
    public Vector3 NearestOnAxis(in Solid round)
    {
        if (round.Half.Y == 0)
            return round.Center;
        var axis = round.Rotation * round.Half;
        var middle = ToLocal(round.Center);
        var along = Rotation.Inverted * axis;
        float at = 0;
        float stride = 0.5f;
        // Distance to a convex solid is convex along the axis, so the slope's sign tells on which
        // side the minimum lies. Strides of 0.5, 0.25 and so on keep the result between the ends
        // at -1 and 1.
        for (int i = 0; i < Bisections; i++, stride /= 2)
        {
            CoreDistance(middle + along * at, out var outward);
            float slope = Vector3.Dot(outward, along);
            if (MathF.Abs(slope) < 1e-6f)
                break;
            at -= MathF.CopySign(stride, slope);
        }
        return round.Center + axis * at;
    }

    private bool HasSeparatingAxis(in Solid box)
    {
        for (int i = 0; i < 3; i++)
        {
            var mine = Rotation * Axis(i);
            if (Separates(mine, box) || Separates(box.Rotation * Axis(i), box))
                return true;
            // Boxes may be parted only edge to edge. Parallel edges cross to zero, and a zero or
            // NaN axis fails the strict comparison.
            for (int j = 0; j < 3; j++)
                if (Separates(Vector3.Cross(mine, box.Rotation * Axis(j)).Normalized, box))
                    return true;
        }
        return false;
    }

    private bool Separates(Vector3 axis, in Solid box) =>
        MathF.Abs(Vector3.Dot(box.Center - Center, axis)) > Reach(axis) + box.Reach(axis);

    /// <summary>
    /// The axis must have unit length, because Radius is added unscaled.
    /// </summary>
    private float Reach(Vector3 axis) => Vector3.Dot(Vector3.Abs(Rotation.Inverted * axis), Half) + Radius;
}
