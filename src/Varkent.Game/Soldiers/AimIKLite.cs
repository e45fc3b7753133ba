namespace Varkent.Game.Soldiers;

/// <summary>Bends a chain of bones, after the animator has posed them, until the weapon points at the target.</summary>
public sealed class AimIKLite : Component
{
    /// <summary>From the root of the chain towards the weapon.</summary>
    public required Transform[] bones;

    public required Transform aimTransform;

    /// <summary>The direction to aim, in the space of <see cref="aimTransform"/>.</summary>
    public Vector3 axis = Vector3.Forward;

    public Transform? target;
    public int iterations = 4;

    /// <summary>How far from the animated aim to the target it goes, 0..1.</summary>
    public float weight = 1;

    private Vector3 Aim => aimTransform.Rotation * axis;

    protected override void OnAfterFrame()
    {
        if (!target.Exists() || weight == 0)
            return;
        // A point nearer than the muzzle could only be reached by folding the spine, so it is pushed out.
        var toTarget = target.Position - bones[^1].Position;
        float reach = MathF.Max(toTarget.Length(), 3 * bones[^1].DistanceTo(aimTransform));
        var goal = Vector3.Lerp(
            aimTransform.Position + Aim * reach,
            bones[^1].Position + toTarget.Normalized * reach,
            weight
        );
        for (int pass = 0; pass < iterations; pass++)
        {
            for (int i = 0; i < bones.Length; i++)
            {
                var correction = Quaternion.FromTo(Aim, goal - aimTransform.Position);
                bones[i].Rotation =
                    Quaternion.Identity.SlerpTo(correction, (i + 1f) / bones.Length) * bones[i].Rotation;
            }
        }
    }
}

/// <summary>Marks a soldier's muzzle; shots leave along its forward axis.</summary>
public sealed class FirePointNPC : Component;
