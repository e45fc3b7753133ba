/*
 * Builds the gloved hands that hold the weapons, as meshes ready to place in the weapon's space.
 * Each public method picks a pose, listing the wrist, finger and thumb joints about the middle of
 * the held thing, and gives them to Posed. Posed derives the palm's direction and size from those
 * joints, adds a Digit for each finger and the thumb, and joins a Forearm at the wrist. Joints run
 * from root to tip and fingers from the index down, an order on which the palm's facing depends.
 */
using Varkent.Content.Models.Kit;
using static Varkent.Content.Models.Kit.Shapes;

namespace Varkent.Content.Models.Guns;

/// <summary>A gloved hand and its sleeve, in the weapon's millimetres, with the middle of what it holds.</summary>
internal sealed record Hand(Vector3 Hold, Piece[] Pieces);

/// <summary>
/// The ways a hand holds a thing. Each gives its joints about the middle of what is held, so fingers lie on it.
/// </summary>
internal static class Hands
{
    /// <summary>
    /// Colours the palm, the digits and the glove's wrist alike, so that no seam shows where these
    /// separately built parts meet.
    /// </summary>
    private const int Glove = 0x6E6048;
    private const int Padding = 0x302F2B;
    /// <summary>
    /// Also fixed inside Cupping, so the left hand fits a right hand that was posed with the
    /// default rake.
    /// </summary>
    private const float Rake = 18;

    /// <summary>
    /// Shared by OnGrip and Cupping: given the same shift, both hands close round the same point.
    /// </summary>
    private static readonly Vector3 GripMiddle = V(0, -72, -52);
    /// <summary>
    /// Lies at heights 24 to 34, above the three wrapped fingers that start at 0. It goes first in
    /// the list, so its root is one end of the knuckle line that Posed measures.
    /// </summary>
    private static readonly Vector3[] TriggerFinger = [V(31, 24, -2), V(25, 31, 34), V(9, 34, 56), V(-7, 33, 56)];

    /// <summary>The right hand on a pistol grip that leans back by the rake, in degrees.</summary>
    public static Hand OnGrip(Vector3 shift = default, float rake = Rake) =>
        Posed(
            new(GripMiddle + shift, Quaternion.Euler(rake, 0, 0)),
            wrist: V(20, -8, -78),
            fingers: [TriggerFinger, .. Wrapped(3, 0, 24, 33)],
            thumb: [V(8, 4, -58), V(-16, 22, -40), V(-25, 27, -12), V(-24, 24, 16)],
            toElbow: V(0.36f, -0.42f, -0.83f)
        );

    /// <summary>The left hand closed round the right one on a pistol.</summary>
    public static Hand Cupping(Vector3 shift) =>
        Posed(
            new(GripMiddle + shift, Quaternion.Euler(Rake, 0, 0)),
            wrist: V(-36, -24, -62),
            fingers:
            [
                .. Wrapped(4, 0, 36, 50)
                    .Select(finger => finger.Select(joint => V(-joint.X, joint.Y, joint.Z + 4)).ToArray()),
            ],
            thumb: [V(-34, -8, -44), V(-35, 8, -8), V(-28, 16, 26), V(-23, 18, 54)],
            toElbow: V(-0.55f, -0.42f, -0.72f),
            left: true
        );

    /// <summary>The left hand under a handguard of this size, thumb along the near side.</summary>
    public static Hand Cradling(Vector3 middle, float width, float height)
    {
        // Edges of the handguard seen from its middle. For a width of 45 and a height of 52 they
        // are 22.5 and -26, and the joints below add the thickness of the fingers to them.
        var (side, under) = (width / 2, -height / 2);
        // Goes from under the guard, round its far side and up it. The z * 0.25 slants the knuckle
        // line, and reach scales only how high the last two joints climb: 0.85 takes the tip 40.8
        // above the lower edge instead of 48.
        Vector3[] Finger(float z, float reach) =>
            [
                V(side - 14 - z * 0.25f, under - 15, z),
                V(side + 9, under + 3, z + 14),
                V(side + 10, under + 28 * reach, z + 21),
                V(side + 4, under + 48 * reach, z + 25),
            ];
        // No turn is needed, as the guard lies along z like the joints. The falling z of the four
        // fingers, 36 to -23, keeps the index foremost.
        return Posed(
            new(middle, Quaternion.Identity),
            wrist: V(-side - 26, under - 40, -48),
            fingers: [Finger(36, 1), Finger(16, 1.06f), Finger(-4, 1), Finger(-23, 0.85f)],
            thumb:
            [
                V(-side - 20, under - 26, -30),
                V(-side - 15, under + 1, -4),
                V(-side - 10, under + 22, 22),
                V(-side - 7, under + 32, 50),
            ],
            toElbow: V(-0.56f, -0.42f, -0.72f),
            left: true
        );
    }

    /// <summary>A fist round a hilt that lies along the bore.</summary>
    public static Hand OnHilt() =>
        Posed(
            new(Vector3.Zero, Quaternion.Euler(90, 0, 0)),
            wrist: V(26, -34, -66),
            fingers: Wrapped(4, 30, 21, 26),
            thumb: [V(12, -14, -52), V(-10, 14, -36), V(-21, 30, -14), V(-22, 36, 10)],
            toElbow: V(0.12f, 0.42f, -0.9f)
        );

    /// <summary>
    /// The four fingers lie at heights 22, 2.5, -17 and -36.5 about the middle. The 25 degree turn
    /// swings the hand and wrist round the upright axis, but not the direction of the forearm,
    /// which is given in the weapon's space.
    /// </summary>
    public static Hand OnGrenade() =>
        Posed(
            new(Vector3.Zero, Quaternion.Euler(0, 25, 0)),
            wrist: V(38, -42, -66),
            fingers: Wrapped(4, 22, 37, 38),
            thumb: [V(24, -30, -56), V(-2, -16, -48), V(-26, -4, -33), V(-37, 4, -12)],
            toElbow: V(0.3f, -0.62f, -0.72f)
        );

    /// <summary>Right-hand fingers round an upright bar, from the top one down, at these distances from its axis.</summary>
    private static Vector3[][] Wrapped(int count, float top, float side, float front) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => top - i * 19.5f)
                .Select(y =>
                    new[]
                    {
                        V(side + 7, y + 2, -2),
                        V(side * 0.8f, y, front),
                        V(-side * 0.45f, y - 1, front + 2),
                        V(-side, y - 2, front * 0.4f),
                    }
                ),
        ];

    /// <param name="toElbow">In the weapon's space; the joints are in that of the hold.</param>
    private static Hand Posed(
        Pose hold,
        Vector3 wrist,
        Vector3[][] fingers,
        Vector3[] thumb,
        Vector3 toElbow,
        bool left = false
    )
    {
        // Turns before it moves, so that the shape turns about the middle of the held thing and
        // not about the weapon's origin.
        Shape Placed(Shape shape) => shape.Turn(hold.Rotation).Move(hold.Position);

        // Roots of the outermost fingers; their midpoint is the middle of the knuckles. At least
        // one finger is needed, and two with separate roots to give the cross product below a
        // direction.
        var (first, last) = (fingers[0][0], fingers[^1][0]);
        var toKnuckles = (first + last) / 2 - wrist;
        // Points out of the back of the hand. On the right-hand grip the product of the way to the
        // knuckles and the way down them comes out near +X; a left hand is a mirror image, so its
        // sign is flipped to keep the back outward.
        var back = Vector3.Cross(toKnuckles, last - first).Normalized * (left ? -1 : 1);
        // Takes palm space to joint space: there z runs from wrist to knuckles and y out of the
        // back of the hand. Placed must follow to reach the weapon.
        Shape AtWrist(Shape shape) => shape.Turn(Quaternion.LookRotation(toKnuckles, back)).Move(wrist);
        // About 77 for the default grip. The palm and guard are sized from it, so moving a wrist
        // or knuckle resizes them too.
        float length = toKnuckles.Length();

        // The first number of each row is its place along the palm. The rows stay in ascending
        // order only while the length is above about 9, since the third must pass 4. The last row
        // goes 9 past the knuckles, to bury the finger roots.
        var palm = GunParts.Hull(
            0.45f,
            (-14, 0, 44, 34),
            (4, 0, 56, 42),
            (length * 0.45f, 0, 78, 36),
            (length - 4, 0, 82, 26),
            (length + 9, 0, 70, 14)
        );
        // Raised along y, which AtWrist turns to the back of the hand. The plate stays 10 short of
        // the knuckles whatever the length, while the bars behind it scale with the hand.
        var guard =
            Box(66, 9, 24, 4).Move(0, 13, length - 10)
            + Box(11, 6, length * 0.4f, 2.5f).Move(0, 17, length * 0.45f).Spread(3, 16, 0, 0);
        // Covers 35 to 80 percent of the way from root to second joint, leaving both bends free.
        // These points and back are already in joint space, so unlike the guard the pads skip
        // AtWrist.
        var pads = fingers.Select(finger =>
            Tube(7.5f, 6, finger[0].LerpTo(finger[1], 0.35f), finger[0].LerpTo(finger[1], 0.8f)).Move(back * 4.5f)
        );
        // The thumb's root is 19 against 10.6 for a finger, which fills out the ball of the thumb.
        var digits = Merge(fingers.Select(finger => Digit(finger, 10.6f, 8.6f))) + Digit(thumb, 19, 9.6f);
        // The wrist turns with the hold, but toElbow does not: a different rake moves the
        // forearm's start and leaves its direction alone.
        var arm = new Pose(hold.Position + hold.Rotation * wrist, Quaternion.LookRotation(toElbow));
        // Only the palm is painted here, because Digit colours its own sections. BoxUv comes after
        // placing, so palm and digits are mapped together from their final positions.
        return new(
            hold.Position,
            [
                new(Finish.Rubber, Placed(AtWrist(palm).Paint(Glove) + digits).BoxUv(70)),
                GunParts.Matt(Padding, Placed(AtWrist(guard) + Merge(pads))),
                .. Forearm(left)
                    .Select(piece => piece with { Shape = piece.Shape.Turn(arm.Rotation).Move(arm.Position) }),
            ]
        );
    }

    /// <summary>A finger with a crease at each joint and a rounded, padded tip.</summary>
    private static Shape Digit(Vector3[] joints, float root, float tip)
    {
        // Given to Curve and tested again in Ring; the two must agree for the creases to fall on
        // the joints.
        const int Steps = 4;
        var path = Curve(Steps, joints);
        // Direction of the last stretch of the path, along which the rounded tip is carried past
        // the final joint.
        var onward = (path[^1] - path[^2]).Normalized;
        var (cloth, pad) = (Color.Hex(Glove), Color.Hex(Padding));
        Section Ring(Vector3 point, int i)
        {
            // Runs from 1 at the root to 0 at the last point. Its square makes the digit slim
            // early: halfway along a finger the radius is 8.6 + 2 * 0.25 = 9.1.
            float left = 1 - i / (path.Length - 1f);
            bool joint = i % Steps == 0 && i > 0;
            return Round(point, float.Lerp(tip, root, left * left) + (joint ? 0.5f : 0)) with
            {
                Color = joint ? cloth * 0.72f : cloth,
            };
        }
        // Both distances are in tip radii. For a finger tip of 8.6 the two ends sit 5.2 and 8.2
        // beyond the joint with radii 6.5 and 2.2, which rounds it off.
        Section End(float beyond, float radius) =>
            Round(path[^1] + onward * tip * beyond, tip * radius) with
            {
                Color = pad,
            };
        return Loft(8, [.. path.Select(Ring), End(0.6f, 0.75f), End(0.95f, 0.25f)]);
    }

    /// <summary>From the wrist forward along z, and long enough never to end in view.</summary>
    private static Piece[] Forearm(bool withWatch)
    {
        // The squared step packs rows close at the wrist and spreads them further out, from 62 to
        // about 698. The warp pushes points in and out from the axis by up to 3.2, making folds
        // about 48 apart along z; the small x and y terms slant them so they are not plain rings.
        var sleeve = GunParts
            .Hull(
                0.1f,
                [.. Enumerable.Range(0, 18).Select(i => (62f + i * i * 2.2f, 0f, 74f + i * 2.6f, 68f + i * 2.6f))]
            )
            .Warp(
                point =>
                    point
                    + (point with { Z = 0 }).Normalized
                        * 3.2f
                        * MathF.Sin(point.Z * 0.13f + point.X * 0.06f + point.Y * 0.04f),
                80
            );
        // Ends at 73 while the sleeve starts at 62, so the overlap hides the sleeve's open end.
        var cuff = GunParts.Hull(0.1f, (44, 0, 56, 50), (46, 0, 70, 64), (70, 0, 77, 71), (73, 0, 68, 62));
        // The glove starts at -12, behind the wrist, to run into the palm, and ends at 50 inside
        // the cuff. The padding is a strap a few millimetres wider than the glove it circles.
        Piece[] arm =
        [
            GunParts.Matt(Glove, GunParts.Hull(0.2f, (-12, 0, 42, 36), (2, 0, 54, 47), (50, 0, 59, 52))),
            GunParts.Matt(
                Padding,
                GunParts.Hull(0.2f, (14, 0, 54, 47), (16, 0, 61, 54), (34, 0, 62, 55), (36, 0, 55, 48))
            ),
            new(Finish.Cloth, (sleeve + cuff.Shade(0.8f)).BoxUv(230)),
        ];
        // Centred at 25, within the strap's 14 to 36. The two watch hands are 0.4 higher than the
        // face so that they show on top of it.
        Piece[] watch =
        [
            GunParts.Steel(Cylinder(17, 10, 14, 2).Move(0, 29, 25)),
            GunParts.Glowing(0x16302C, Cylinder(12.5f, 1, 14).Move(0, 34, 25)),
            GunParts.Glowing(0x7CF0C8, Box(1.4f, 1, 10).Move(0, 34.4f, 29), Box(8, 1, 1.6f).Move(3.5f, 34.4f, 25)),
        ];
        return withWatch ? [.. arm, .. watch] : arm;
    }
}
