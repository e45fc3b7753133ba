namespace Varkent.Game.Soldiers;

/// <summary>Bends a chain of bones, after the animator has posed them, until the weapon points at the target.</summary>
public sealed class AimIKLite : Component
{
    /// <summary>From the root of the chain towards the weapon.</summary>
    public required Transform[] Bones;

    public required Transform AimTransform;

    /// <summary>The direction to aim, in the space of <see cref="AimTransform"/>.</summary>
    public Vector3 Axis = Vector3.Forward;

    public Transform? Target;
    public int Iterations = 4;

    /// <summary>How far from the animated aim to the target it goes, 0..1.</summary>
    public float Weight = 1;

    private Vector3 Aim => AimTransform.Rotation * Axis;

    protected override void OnAfterFrame()
    {
        if (!Target.Exists() || Weight == 0)
            return;
        // A point nearer than the muzzle could only be reached by folding the spine, so it is pushed out.
        var toTarget = Target.Position - Bones[^1].Position;
        float reach = MathF.Max(toTarget.Length(), 3 * Bones[^1].DistanceTo(AimTransform));
        var goal = Vector3.Lerp(
            AimTransform.Position + Aim * reach,
            Bones[^1].Position + toTarget.Normalized * reach,
            Weight
        );
        for (int pass = 0; pass < Iterations; pass++)
        {
            for (int i = 0; i < Bones.Length; i++)
            {
                var correction = Quaternion.FromTo(Aim, goal - AimTransform.Position);
                Bones[i].Rotation =
                    Quaternion.Identity.SlerpTo(correction, (i + 1f) / Bones.Length) * Bones[i].Rotation;
            }
        }
    }
}

/// <summary>Marks a soldier's muzzle; shots leave along its forward axis.</summary>
public sealed class FirePointNPC : Component;
