/*
 * Builds what soldiers do with the rifle: carrying, aiming, shooting, reloading and standing at
 * ease. A pose turns the chest and head first and calls Hold last, because the arms hang from the
 * chest and a later turn would pull the hands off the gun. Aim and Shot share the pose in Shoulder
 * and differ only in the kick they feed it. Those two, Carry and Reload are baked through Arms,
 * which leaves out the LowerBody bones so that BuildController can lay them over the leg clips.
 * StandEasy bakes the whole skeleton and plays without layers.
 */
using Varkent.Content.Models.Characters;
using Varkent.Game.Soldiers;
using static Varkent.Content.Animations.Baking;
using static Varkent.Content.Models.Kit.Shapes;

namespace Varkent.Content.Animations;

// The rifle is placed first, in model space, and the hands then reach for it.
public static partial class SoldierClips
{
    private static readonly Vector3 Shouldered = new(0.115f, 1.42f, 0.3f);
    private static readonly Vector3 Lowered = new(0.11f, 1.2f, 0.25f);
    private static readonly Vector3 LoweredAngles = new(24, -52, -12);
    private static readonly Vector3 CheekOnStock = new(9, 2, -9);

    private static AnimationClip Carry() =>
        Arms(
            new("Carry", 6, loop: true),
            (body, t) =>
            {
                // The divisors go into the clip's 6 seconds a whole number of times, two breaths
                // and one sweep of the head, so the loop closes without a jump.
                float breath = Wave(t / 3);
                body.Turn(Bone.Chest, -2 + breath, -4);
                body.Face(Bone.Head, Quaternion.Euler(2, 16 * Wave(t / 6), 0));
                Hold(body, Lowered + V(0, 0.005f * breath, 0), LoweredAngles);
            }
        );

    private static AnimationClip Aim() =>
        Arms(new("Aim", 2, loop: true), (body, t) => Shoulder(body, 0.04f * Wave(t / 2)));

    private static AnimationClip Shot()
    {
        // Starts at 0.6 so that the gun has already jumped on the first frame, and ends at 0, the
        // middle of Aim's sway, which is the state that follows.
        var kick = new Curve((0, 0.6f), (0.04f, 1, Ease.Out), (0.22f, 0));
        return Arms(new("Shot", 0.22f), (body, t) => Shoulder(body, kick.Evaluate(t)));
    }

    /// <summary>The left hand pulls the magazine, fetches another from the vest, seats it and works the bolt.</summary>
    private static AnimationClip Reload()
    {
        // Offsets from the left hand's usual place on the rifle, in the rifle's space, so they tip
        // along with the gun.
        var (well, pouch, bolt) = (V(0, -0.09f, -0.15f), V(-0.2f, -0.25f, -0.16f), V(0, 0.1f, -0.14f));
        // Past 1 at 1.42 s the gun dips a little farther, just after the magazine is seated at
        // 1.38 s.
        var tipped = new Curve((0, 0), (0.3f, 1), (1.35f, 1), (1.42f, 1.12f), (1.8f, 0.9f), (2.15f, 0));
        var hand = new Curve(
            (0, 0),
            (0.35f, well),
            (0.45f, well),
            (0.7f, V(-0.22f, -0.28f, 0)),
            (0.95f, pouch),
            (1.25f, well * 1.5f),
            (1.38f, well, Ease.In),
            (1.62f, bolt),
            (1.76f, bolt + V(0, 0, -0.08f)),
            (2.1f, 0)
        );
        // The events are timed to the hand curve: the magazine comes off at 0.45 s, as the hand
        // leaves the well, and goes on at 1.36 s, just before the hand is home. Move one and the
        // other must follow.
        return Arms(
                new("Reload", 2.2f),
                (body, t) =>
                {
                    float share = tipped.Evaluate(t);
                    body.Turn(Bone.Chest, 3, 24 - 14 * share);
                    body.Face(Bone.Head, Quaternion.Euler(CheekOnStock + V(14, 0, 9) * share));
                    Hold(body, Shouldered + V(0.02f, -0.14f, -0.02f) * share, V(-32, -24, -25) * share, hand.Vector(t));
                }
            )
            .Event<NPC>(0.45f, soldier => soldier.MagazineOff())
            .Event<NPC>(1.36f, soldier => soldier.MagazineOn());
    }

    private static AnimationClip StandEasy()
    {
        const float Seconds = 12;
        var glance = new Curve(
            (0, 0),
            (2.5f, 0),
            (3.3f, -2, -30, 0),
            (5, 0, -34, 0),
            (5.9f, 0),
            (8, 0),
            (8.7f, 3, 22, 2),
            (10, 2, 25, 2),
            (11, 0)
        );
        return new AnimationClip("At Ease", Seconds, loop: true).Bake(
            Human.Skeleton,
            (body, t) =>
            {
                var (breath, weight, look) = (Wave(t / 4), Wave(t / Seconds), glance.Vector(t));
                // Hold below adds the same 0.025 sideways, so the rifle sways with the hips while
                // the feet stay planted.
                body.Shift = V(0.025f * weight, -0.022f, 0);
                body.Turn(Bone.Hips, 0, 6, 2 * weight);
                body.Step(Side.Left, V(-0.18f, 0, 0.06f), 0, -12);
                body.Step(Side.Right, V(0.18f, 0, -0.05f), 0, 20);
                body.Turn(Bone.Spine, 1, 0, -2.5f * weight);
                body.Turn(Bone.Chest, -3 - breath, 2 + look.Y * 0.12f);
                body.Face(Bone.Head, Quaternion.Euler(look));
                Hold(body, Lowered + V(0.025f * weight, 0.006f * breath, -0.02f), LoweredAngles + V(2 * breath, -8, 0));
            }
        );
    }

    /// <param name="kick">1 at the height of the recoil.</param>
    private static void Shoulder(Poser<Bone> body, float kick)
    {
        // At full kick the chest pitches from 3 to -2 degrees and the rifle comes back 5.5 cm;
        // Aim's 0.04 moves it only about 2 mm.
        body.Turn(Bone.Chest, 3 - 5 * kick, 24 + 4 * kick);
        body.Face(Bone.Head, Quaternion.Euler(CheekOnStock + V(-4, 0, 0) * kick));
        Hold(body, Shouldered + V(0, 0.008f, -0.055f) * kick, V(-3 * kick, 0, 0));
    }

    /// <param name="leftHand">Metres off the foregrip, in the rifle's space.</param>
    private static void Hold(Poser<Bone> body, Vector3 grip, Vector3 angles, Vector3 leftHand = default)
    {
        var rifle = Quaternion.Euler(angles);
        // The rifle's turn is the hand's turn times InHand.Rotation, so the inverse gives the hand
        // from the rifle. The wrist then goes where the palm, not the wrist, meets the grip.
        var right = rifle * ServiceRifle.InHand.Rotation.Inverted;
        body.Reach(Bone.HandR, grip - right * Human.Palm, V(1, -0.9f, -0.3f));
        body.Face(Bone.HandR, right);
        body.Reach(Bone.HandL, grip + rifle * (ServiceRifle.LeftWrist.Position + leftHand), V(-0.55f, -1, 0));
        body.Face(Bone.HandL, rifle * ServiceRifle.LeftWrist.Rotation);
    }

    private static AnimationClip Arms(AnimationClip clip, Action<Poser<Bone>, float> pose) =>
        clip.Bake(
            Human.Skeleton,
            (body, t) =>
            {
                // The spine is posed only so that the arms are solved from the torso the leg layer
                // will supply; it is in LowerBody and so is not among the bones baked here.
                body.Turn(Bone.Spine, Steady);
                pose(body, t);
            },
            Human.Skeleton.Bones.Except(LowerBody)
        );
}
