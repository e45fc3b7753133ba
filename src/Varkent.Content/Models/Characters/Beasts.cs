/*
 * Models the hound, the spider and the winged creature, each as a Beast made from five joint
 * positions, its right limbs, a material and functions for trunk, limb and eyes. Beast calls those
 * functions only when a mesh is first needed. It calls the limb function for left limbs too, with
 * the right limb's points but the left limb's bones, and flips the result. So limb functions model
 * at positive x only, while trunks mirror their own paired parts. Shapes stand in the rest pose
 * with literal coordinates, which must be changed by hand when a joint moves.
 */
using Varkent.Content.Models.Kit;
using static Varkent.Content.Models.Characters.BeastBone;
using static Varkent.Content.Models.Characters.Sculpting;
using static Varkent.Content.Models.Characters.ZombieParts;
using static Varkent.Content.Models.Kit.Shapes;

namespace Varkent.Content.Models.Characters;

/// <summary>The hound, the spider and the winged creature.</summary>
public static class Beasts
{
    private const int Pelt = 0x9A8068;
    private const int Mane = 0x4A3C36;
    private const int Shell = 0x76588C;
    /// <summary>
    /// Shared by the abdomen's plates and spikes, the knees and the upper part of the fangs.
    /// </summary>
    private const int Marking = 0xF0702A;
    private const int Scales = 0x7E8F8A;
    private const int Membrane = 0xB8503E;

    /// <summary>A starved hound, 0.9 m at the shoulder, with bone showing through.</summary>
    public static Beast Dog { get; } =
        new(
            [V(0, 0.66f, 0.1f), V(0, 0.68f, -0.1f), V(0, 0.72f, -0.56f), V(0, 0.76f, 0.48f), V(0, 0.76f, 0.68f)],
            [
                new(Body, V(0.15f, 0.62f, 0.3f), V(0.16f, 0.34f, 0.16f), V(0.15f, 0.05f, 0.3f)),
                new(Rear, V(0.13f, 0.64f, -0.43f), V(0.16f, 0.38f, -0.25f), V(0.15f, 0.05f, -0.48f)),
            ],
            Hides.Rotten,
            DogTrunk,
            DogLeg,
            () => Blob(0.05f, 0.028f, 0.04f, 6).Turn(0, 0, 22).Move(0.062f, 0.865f, 0.765f).MirrorX().Paint(0xFF3A2A)
        );

    /// <summary>Two metres from foot to foot.</summary>
    public static Beast Spider { get; } =
        new(
            [V(0, 0.42f, 0.1f), V(0, 0.46f, -0.15f), V(0, 0.55f, -0.9f), V(0, 0.44f, 0.3f), V(0, 0.4f, 0.52f)],
            [SpiderLimb(32), SpiderLimb(70), SpiderLimb(108), SpiderLimb(145)],
            Hides.Chitin,
            SpiderTrunk,
            SpiderLeg,
            () =>
                (
                    Sphere(0.04f, 6).Move(0.05f, 0.52f, 0.54f)
                    + Sphere(0.024f, 6).Move(0.125f, 0.52f, 0.5f)
                    + Sphere(0.022f, 6).Move(0.075f, 0.58f, 0.48f)
                )
                    .MirrorX()
                    .Paint(0xB8FF48)
        );

    /// <summary>Beaked and crested, on leather wings of 2.5 m. Its origin is the middle of its body.</summary>
    public static Beast Flyer { get; } =
        new(
            [V(0, 0, 0), V(0, 0, -0.15f), V(0, 0, -0.36f), V(0, 0.06f, 0.24f), V(0, 0.1f, 0.42f)],
            [new(Body, V(0.09f, 0.05f, 0.12f), V(0.58f, 0.05f, 0.3f), V(1.28f, 0.05f, -0.02f))],
            Hides.Rotten,
            FlyerTrunk,
            Wing,
            () => Blob(0.035f, 0.035f, 0.055f, 6).Move(0.055f, 0.175f, 0.46f).MirrorX().Paint(0xFFD23A)
        );

    /// <summary>
    /// The torso is bound to both Rear and Body, with reference points at z -0.3 and 0.05, either
    /// side of the Rear joint at -0.1. The eight spikes along the back run from z -0.45 to 0.39.
    /// They stay at y 0.76 up to the third, then climb 0.02 each to 0.86, and grow from 0.1 to
    /// 0.198 tall. The head's fangs have a negative length and the jaw's a positive one, so the two
    /// rows point at each other.
    /// </summary>
    private static Shape DogTrunk() =>
        (
            Hull(
                    8,
                    (-0.6f, 0.1f, 0.12f, 0.68f),
                    (-0.45f, 0.27f, 0.28f, 0.66f),
                    (-0.18f, 0.19f, 0.2f, 0.7f),
                    (0.06f, 0.33f, 0.4f, 0.65f),
                    (0.3f, 0.38f, 0.48f, 0.66f),
                    (0.5f, 0.25f, 0.3f, 0.75f)
                )
                .Patterned(Pelt)
            + (
                Blob(0.05f, 0.24f, 0.26f).Solid(Gore)
                + Box(0.03f, 0.22f, 0.02f).Turn(14, 0, 0).Spread(4, 0, 0, 0.055f).Move(0.016f, 0, 0).Solid(OldBone)
            )
                .Turn(0, 12, 0)
                .Move(0.148f, 0.65f, 0.04f)
                .MirrorX()
            + Many(
                    8,
                    i =>
                        Spike(Vector3.Zero, V(0, 0.1f + i * 0.014f, -0.09f), 0.04f)
                            .Move(0, 0.76f + MathF.Max(i - 2, 0) * 0.02f, -0.45f + i * 0.12f)
                )
                .Solid(Mane)
        ).Bind((int)Rear, V(0, 0, -0.3f), (int)Body, V(0, 0, 0.05f))
        + Tube(t => 0.034f - 0.028f * t, 5, V(0, 0.72f, -0.55f), V(0, 0.74f, -0.74f), V(0, 0.84f, -0.95f))
            .Solid(Mane)
            .On(Tail)
        + (
            Hull(
                    8,
                    (0.44f, 0.2f, 0.24f, 0.76f),
                    (0.62f, 0.24f, 0.24f, 0.82f),
                    (0.75f, 0.19f, 0.16f, 0.83f),
                    (0.8f, 0.125f, 0.09f, 0.805f),
                    (0.97f, 0.09f, 0.065f, 0.795f)
                )
                .Patterned(Pelt)
            + Blob(0.07f, 0.05f, 0.055f, 6).Move(0, 0.818f, 0.965f).Solid(Mane)
            + Blob(0.07f, 0.04f, 0.12f, 6).Move(0.05f, 0.9f, 0.68f).MirrorX().Solid(Mane)
            + Spike(V(0.08f, 0.89f, 0.62f), V(0.13f, 1.07f, 0.52f), 0.055f).MirrorX().Solid(Mane)
            + Fangs(0.04f, 0.77f, 0.78f, -0.045f)
        ).On(Head)
        + (
            Hull(6, (0.64f, 0.15f, 0.08f, 0.73f), (0.94f, 0.07f, 0.035f, 0.738f)).Solid(Gore)
            + Fangs(0.03f, 0.75f, 0.76f, 0.035f)
        ).On(Jaw);

    /// <summary>
    /// Starts 0.12 above the root so that the limb runs up into the torso. The sphere at the joint
    /// is slightly thicker than the 0.046 radius where the two segments meet, which covers the seam
    /// as they bend. The paw is modelled round the origin and then moved to the tip. The bones are
    /// upper, upper + 1 and upper + 2, as Beast numbers them.
    /// </summary>
    private static Shape DogLeg(BeastLimb leg, int upper) =>
        Limb(leg.Root + V(-0.02f, 0.12f, 0), leg.Joint, sides: 6, radii: [0.06f, 0.105f, 0.075f, 0.046f])
            .Patterned(Pelt)
            .Bind(upper)
        + (Sphere(0.048f, 6).Move(leg.Joint) + Limb(leg.Joint, leg.Tip, sides: 6, radii: [0.046f, 0.032f, 0.032f]))
            .Solid(Mane)
            .Bind(upper + 1)
        + (
            Blob(0.1f, 0.08f, 0.15f, 6).Solid(Mane)
            + Spike(V(0, 0, 0.05f), V(0, -0.035f, 0.125f), 0.014f, 3).Spread(3, 0.028f, 0, 0).Solid(OldBone)
        )
            .Move(leg.Tip + V(0, -0.01f, 0.03f))
            .Bind(upper + 2);

    /// <summary>
    /// Heading is in degrees from straight ahead and must lie between 0 and 180, to keep the limb
    /// on the right. All the legs hang from Body, so the abdomen on Rear can move without dragging
    /// them.
    /// </summary>
    private static BeastLimb SpiderLimb(float heading)
    {
        // A point the given distance out from a centre at z 0.12. With heading 32 and 1.02 metres
        // it gives x 0.54 and z 0.99.
        Vector3 Out(float metres, float y) => V(0, y, 0.12f) + Quaternion.Euler(0, heading, 0) * V(0, 0, metres);
        return new(Body, Out(0.16f, 0.42f), Out(0.58f, 0.86f), Out(1.02f, 0));
    }

    /// <summary>
    /// The abdomen is modelled round the origin, then tilted and moved as one, so its markings stay
    /// in place on it. The four plates are lifted to 0.285, just under its half height of 0.29, and
    /// turned to 55, 25, -5 and -35 degrees. The stretch of 1.48 along z matches the abdomen's own
    /// length over height, 0.86 / 0.58. Nothing is bound to Tail, and Jaw carries the pair of
    /// fangs.
    /// </summary>
    private static Shape SpiderTrunk() =>
        Blob(0.44f, 0.28f, 0.56f, 10).Move(0, 0.42f, 0.1f).Paint(Shell).On(Body)
        + (
            Blob(0.66f, 0.58f, 0.86f, 10).Paint(Shell)
            + Many(
                    4,
                    i =>
                        ExtrudePlan(0.03f, 0, (0, 0.07f), (0.15f, -0.04f), (0, 0), (-0.15f, -0.04f))
                            .Move(0, 0.285f, 0)
                            .Turn(55 - i * 30, 0, 0)
                )
                .Scale(1, 1, 1.48f)
                .Paint(Marking)
            + Many(
                    3,
                    i =>
                        Spike(V(0, 0.25f, 0), V(0, 0.44f, -0.08f), 0.035f).Turn(0, 0, -48).Move(0, 0, 0.16f - i * 0.17f)
                )
                .MirrorX()
                .Paint(Marking)
        )
            .Turn(16, 0, 0)
            .Move(0, 0.62f, -0.52f)
            .On(Rear)
        + Blob(0.32f, 0.27f, 0.32f).Move(0, 0.47f, 0.4f).Paint(Shell).Shade(0.8f).On(Head)
        + Tube(t => 0.05f - 0.046f * t, 5, V(0.06f, 0.42f, 0.5f), V(0.09f, 0.36f, 0.63f), V(0.04f, 0.2f, 0.65f))
            .MirrorX()
            .Paint((at, _) => Color.Hex(at.Y < 0.3f ? OldBone : Marking))
            .On(Jaw);

    /// <summary>
    /// The knee ball belongs to the lower bone and covers the seam. The leg tapers to a point, so
    /// nothing is bound to the third bone, upper + 2.
    /// </summary>
    private static Shape SpiderLeg(BeastLimb leg, int upper) =>
        Limb(leg.Root, leg.Joint, sides: 5, radii: [0.04f, 0.056f, 0.036f]).Paint(Shell).Bind(upper)
        + (
            Sphere(0.052f, 6).Move(leg.Joint).Paint(Marking)
            + Limb(leg.Joint, leg.Tip, sides: 5, radii: [0.038f, 0.046f, 0.028f, 0.005f]).Paint(Shell)
        ).Bind(upper + 1);

    /// <summary>
    /// The only limbs this creature has are its wings, so its legs are plain trunk parts bound to
    /// Rear. The upper beak goes with Head and the lower with Jaw, so moving Jaw opens it.
    /// </summary>
    private static Shape FlyerTrunk() =>
        Hull(
                8,
                (-0.38f, 0.07f, 0.07f, 0),
                (-0.2f, 0.17f, 0.17f, -0.01f),
                (0.08f, 0.27f, 0.29f, -0.02f),
                (0.26f, 0.12f, 0.13f, 0.06f)
            )
            .Patterned(Scales)
            .On(Body)
        + (
            Tube(t => 0.04f - 0.024f * t, 5, V(0.07f, -0.05f, -0.2f), V(0.12f, -0.2f, -0.16f), V(0.1f, -0.27f, -0.32f))
                .Solid(Scales)
            + Spike(V(0, 0, 0), V(0, -0.11f, 0.04f), 0.014f, 3)
                .Spread(3, 0.028f, 0, 0)
                .Move(0.1f, -0.26f, -0.32f)
                .Solid(OldBone)
        )
            .MirrorX()
            .On(Rear)
        + (
            Spike(V(0, 0, -0.35f), V(0, 0, -1), 0.036f).Solid(Scales)
            + ExtrudePlan(0.012f, 0, (0, -0.8f), (0.08f, -0.95f), (0, -1.1f), (-0.08f, -0.95f)).Solid(Membrane)
        ).On(Tail)
        + (
            Hull(
                    6,
                    (0.22f, 0.11f, 0.11f, 0.05f),
                    (0.34f, 0.1f, 0.12f, 0.12f),
                    (0.44f, 0.14f, 0.15f, 0.16f),
                    (0.52f, 0.1f, 0.1f, 0.155f)
                )
                .Solid(Scales)
            + Hull(6, (0.51f, 0.1f, 0.09f, 0.155f), (0.68f, 0.055f, 0.055f, 0.145f), (0.86f, 0.008f, 0.01f, 0.11f))
                .Solid(0xE0BE6A)
            + Extrude(0.022f, 0.008f, (0.52f, 0.2f), (0.36f, 0.34f), (0.12f, 0.42f), (0.34f, 0.16f)).Solid(Membrane)
            + Fangs(0.022f, 0.125f, 0.55f, -0.035f)
        ).On(Head)
        + Hull(6, (0.42f, 0.09f, 0.05f, 0.09f), (0.8f, 0.01f, 0.01f, 0.09f)).Solid(0xC09A50).On(Jaw);

    /// <summary>
    /// Bones numbered upper and upper + 1 carry the whole wing; nothing is bound to upper + 2.
    /// </summary>
    private static Shape Wing(BeastLimb wing, int upper)
    {
        // The trailing edge from tip to root. Points 2 and 4 are finger ends, and the points
        // between are notches that scallop the skin. Only the first and last follow the limb, so
        // reshape the others if it changes.
        Vector3[] edge =
        [
            wing.Tip,
            V(0.98f, 0.02f, -0.1f),
            V(0.9f, 0.05f, -0.4f),
            V(0.66f, 0.02f, -0.24f),
            V(0.48f, 0.05f, -0.48f),
            V(0.3f, 0.02f, -0.26f),
            V(0.05f, 0.02f, -0.32f),
            wing.Root,
        ];
        // Eight edge points give seven triangles, fanned out from the joint. The skin has no
        // thickness, so it needs both sides to be seen from above and below.
        var skin = Many(edge.Length - 1, i => Polygon(wing.Joint, edge[i], edge[i + 1])).TwoSided().Patterned(Membrane);
        // The fingers end at edge points 0, 2 and 4, so the order of that array matters.
        var bones =
            Limb(wing.Root, wing.Joint, sides: 5, radii: [0.05f, 0.026f])
            + Many(3, i => Spike(wing.Joint, edge[2 * i], 0.024f));
        // The two reference points lie at equal distances from the joint's x of 0.58, which puts
        // the fold there.
        return (
            skin + bones.Solid(Scales) + Spike(wing.Joint, wing.Joint + V(0.02f, 0, 0.15f), 0.024f).Solid(OldBone)
        ).Bind(upper, V(0.5f, 0, 0), upper + 1, V(0.66f, 0, 0));
    }

    /// <summary>
    /// Four teeth a side, 0.05 apart from z forwards, the front one 1.6 times as long: a length of
    /// -0.045 makes it -0.072. A negative length points down.
    /// </summary>
    private static Shape Fangs(float x, float y, float z, float length) =>
        Many(4, i => Spike(V(x, y, z), V(x, y + length * (i == 3 ? 1.6f : 1), z), 0.013f, 3).Move(0, 0, i * 0.05f))
            .MirrorX()
            .Solid(OldBone);
}
