namespace Varkent.Engine.Physics;

/// <summary>Pins the origin of its object's body to a body higher up the skeleton, and limits how far it turns there.</summary>
public sealed class RagdollJoint : Component
{
    /// <summary>Radians a substep, so that a pose beyond the limits relaxes into them and does not snap.</summary>
    private const float Easing = 0.006f;

    /// <summary>The share of the turn between the two bodies that is lost in each substep, like muscle tone.</summary>
    private const float Damping = 0.02f;

    private Quaternion rest = Quaternion.Identity;
    private Vector3 anchor;
    private Vector3 parentAnchor;
    private float excess;

    public required RigidBody Parent { get; init; }

    /// <summary>Degrees about the bone's own axes, from the pose in which it was created.</summary>
    public Vector3 Min { get; init; } = new(-45);

    public Vector3 Max { get; init; } = new(45);

    internal void Attach(RigidBody body)
    {
        anchor = body.ToLocal(Transform.Position);
        parentAnchor = Parent.ToLocal(Transform.Position);
        excess = BeyondLimits(body).Length();
    }

    internal void Solve(RigidBody body)
    {
        var beyond = BeyondLimits(body);
        excess = MathF.Max(MathF.Min(excess, beyond.Length()) - Easing, 0);
        var turn = Parent.Rotation * rest * -beyond.Normalized * (beyond.Length() - excess);
        turn += (Parent.AngularVelocity - body.AngularVelocity) * (Damping * PhysicsWorld.Substep);
        float share = body.InverseInertia / MathF.Max(body.InverseInertia + Parent.InverseInertia, 1e-6f);
        body.Twist(turn * share);
        Parent.Twist(turn * (share - 1));

        var (arm, parentArm) = (body.ArmTo(anchor), Parent.ArmTo(parentAnchor));
        var gap = Parent.ToWorld(parentAnchor) - body.ToWorld(anchor);
        var pull = gap / (body.Compliance(arm, gap.Normalized) + Parent.Compliance(parentArm, gap.Normalized));
        body.Push(arm, pull);
        Parent.Push(parentArm, -pull);
    }

    protected override void OnCreated() => rest = Parent.Transform.Rotation.Inverted * Transform.Rotation;

    /// <summary>In radians, as an axis scaled by an angle.</summary>
    private Vector3 BeyondLimits(RigidBody body)
    {
        var bend = (Parent.Rotation * rest).Inverted * body.Rotation;
        var axis = new Vector3(bend.X, bend.Y, bend.Z) * MathF.CopySign(1, bend.W);
        var angles = axis.Normalized * (2 * MathF.Atan2(axis.Length(), MathF.Abs(bend.W)));
        return angles - Vector3.Clamp(angles, Min * Mathf.Deg2Rad, Max * Mathf.Deg2Rad);
    }
}
