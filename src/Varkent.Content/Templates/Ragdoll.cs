using Varkent.Content.Models.Characters;
using Varkent.Content.Sounds;
using Varkent.Game.Soldiers;
using Varkent.Game.Weapons;

namespace Varkent.Content.Templates;

/// <summary>A soldier's hit boxes, which are also the bodies that he falls as.</summary>
public static class Ragdoll
{
    /// <summary>Gives the bones their boxes, bodies and joints.</summary>
    public static void Fit(Rig<Bone> rig)
    {
        // Limits are degrees about the bone's x, y and z; a positive x swings a hanging limb backwards.
        var hips = Part(Bone.Hips, Across(-0.01f, 0.05f, 0.15f), kilograms: 14);
        var chest = Part(Bone.Spine, Along(0.14f, 0.31f, 0.18f), 20, hips, new(-20, -30, -20), new(45, 30, 20));
        chest.Object.Add(new BodyThud { Sound = ImpactSounds.BodyFall });
        var skull = new SphereCollider { Center = new(0, 0.11f, 0.01f), Radius = 0.145f };
        Part(Bone.Head, skull, 5, chest, new(-35, -55, -30), new(40, 55, 30));
        skull.Object.Require<PlayerHitTarget>().ShotType = PlayerHitTarget.Head;
        foreach (var side in Side.Both)
        {
            // A limb swings far out to its own side, and hardly at all across the body.
            float Least(float spread) => side.Sign < 0 ? -spread : -10;
            float Most(float spread) => side.Sign > 0 ? spread : 10;

            var arm = Part(
                side.UpperArm,
                Along(-0.02f, -0.26f, 0.075f),
                3,
                chest,
                new(-110, -50, Least(90)),
                new(40, 50, Most(90))
            );
            Part(side.Forearm, Along(-0.03f, -0.3f, 0.06f), 2.5f, arm, new(-125, -15, -5), new(-5, 15, 5));
            var thigh = Part(
                side.Thigh,
                Along(-0.05f, -0.38f, 0.105f),
                8,
                hips,
                new(-85, -25, Least(40)),
                new(15, 25, Most(40))
            );
            Part(side.Shin, Along(-0.03f, -0.42f, 0.09f), 5, thigh, new(3, -5, -3), new(120, 5, 3));
        }

        RigidBody Part(
            Bone bone,
            Collider box,
            float kilograms,
            RigidBody? parent = null,
            Vector3 min = default,
            Vector3 max = default
        )
        {
            var part = rig[bone];
            part.Tag = Tags.Flesh;
            box.IsTrigger = true;
            box.Senses = LayerMask.Of(Layers.IgnoreRays);
            part.With(box, new PlayerHitTarget());
            if (parent is not null)
                part.Add(
                    new RagdollJoint
                    {
                        Parent = parent,
                        Min = min,
                        Max = max,
                    }
                );
            return part.Add(Limp(kilograms));
        }
    }

    /// <summary>A body that its bone carries until it is let go.</summary>
    public static RigidBody Limp(float kilograms) =>
        new()
        {
            Mass = kilograms,
            IsKinematic = true,
            IsDebris = true,
            Friction = 0.8f,
            AngularDrag = 1.5f,
        };

    private static CapsuleCollider Along(float from, float to, float radius) =>
        CapsuleCollider.Between(Vector3.Up * from, Vector3.Up * to, radius);

    private static CapsuleCollider Across(float height, float half, float radius) =>
        CapsuleCollider.Between(new(-half, height, 0), new(half, height, 0), radius);
}
