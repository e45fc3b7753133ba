/*
 * Builds the grenadier robot out of a skeleton, a body mesh and a separate mesh for its lights.
 * The joint positions feed both the skeleton and the shapes, which are modelled in the rest pose
 * and bound to bones part by part. The meshes are made once, when the class is initialised, and
 * shared by the robots that Build raises. Static fields are set from top to bottom, so the joint
 * positions must stay above Skeleton and Body, or those would be built from zeros.
 */
using Varkent.Content.Animations;
using Varkent.Content.Models.Kit;
using static Varkent.Content.Models.Characters.Sculpting;
using static Varkent.Content.Models.Kit.Shapes;

namespace Varkent.Content.Models.Characters;

/// <summary>
/// Skeleton lists its joints in this same order, with each parent ahead of its children.
/// </summary>
public enum RobotBone
{
    Pelvis,
    Hull,
    Launcher,
    ThighL,
    ShinL,
    FootL,
    ThighR,
    ShinR,
    FootR,
}

/// <summary>The grenadier: an armoured pod, 2.3 m tall, on two legs that bend backwards.</summary>
/// <param name="Launcher">The mouth of the launcher.</param>
/// <param name="Core">Unlit and white, so that its tint is the colour it glows in.</param>
public sealed record RobotModel(
    SceneObject Root,
    Rig<RobotBone> Rig,
    SceneObject Launcher,
    SceneObject Eye,
    MeshRenderer Core
)
{
    private const int Armour = 0x59616B;
    private const int Frame = 0x272A30;
    private const int Red = 0xD42428;
    private const int Chrome = 0xB9BEC4;
    private const int Hazard = 0xF0B21E;

    private static readonly Vector3 Hip = V(0.4f, 1.32f, 0);
    /// <summary>
    /// Lies 0.42 behind both hip and ankle, which makes the leg fold backwards. The plates in Leg
    /// have their own outlines and must be redrawn if this moves.
    /// </summary>
    private static readonly Vector3 Knee = V(0.4f, 0.8f, -0.42f);
    private static readonly Vector3 Ankle = V(0.4f, 0.16f, 0);
    /// <summary>
    /// Tubes are modelled round the origin and moved here, so this one value shifts the joint, the
    /// launcher and the launch point together.
    /// </summary>
    private static readonly Vector3 Mount = V(0, 2.02f, -0.15f);
    /// <summary>
    /// Turns a right joint into its left one: the hip at x 0.4 becomes -0.4.
    /// </summary>
    private static readonly Vector3 Mirror = V(-1, 1, 1);

    /// <summary>
    /// Pelvis is the root and names itself as parent. Positions are in model space, not relative to
    /// the parent.
    /// </summary>
    public static Skeleton<RobotBone> Skeleton { get; } =
        new(
            (RobotBone.Pelvis, RobotBone.Pelvis, V(0, Hip.Y, 0)),
            (RobotBone.Hull, RobotBone.Pelvis, V(0, 1.5f, 0)),
            (RobotBone.Launcher, RobotBone.Hull, Mount),
            (RobotBone.ThighL, RobotBone.Pelvis, Hip * Mirror),
            (RobotBone.ShinL, RobotBone.ThighL, Knee * Mirror),
            (RobotBone.FootL, RobotBone.ShinL, Ankle * Mirror),
            (RobotBone.ThighR, RobotBone.Pelvis, Hip),
            (RobotBone.ShinR, RobotBone.ThighR, Knee),
            (RobotBone.FootR, RobotBone.ShinR, Ankle)
        );

    /// <summary>
    /// The left leg is modelled again with its own bones and then flipped. Mirroring the right leg
    /// would leave both legs bound to the right one's bones.
    /// </summary>
    private static readonly Mesh Body = Merge(
            Pelvis().On(RobotBone.Pelvis),
            Pod().On(RobotBone.Hull),
            Tubes().Move(Mount).On(RobotBone.Launcher),
            Leg(RobotBone.ThighR, RobotBone.ShinR, RobotBone.FootR),
            Leg(RobotBone.ThighL, RobotBone.ShinL, RobotBone.FootL).Scale(-1, 1, 1)
        )
        .Worn(0.2f)
        .SelfShaded()
        .ToMesh();

    /// <summary>
    /// Kept out of Body because it needs its own unlit material and tint. Each light sits on a part
    /// of Pod and must move with it: the rear strips reach z -0.635, just 0.005 beyond the box
    /// behind them.
    /// </summary>
    private static readonly Mesh Lights = Merge(
            Blob(0.25f, 0.25f, 0.14f, 12).Move(0, 1.68f, 0.55f),
            Box(0.34f, 0.035f, 0.04f).Move(0, 1.915f, 0.43f),
            Box(0.02f, 0.14f, 0.035f).Spread(3, 0, 0, 0.075f).Move(0.5f, 1.7f, -0.1f).MirrorX(),
            Box(0.36f, 0.03f, 0.02f).Spread(3, 0, 0.07f, 0).Move(0, 1.72f, -0.625f)
        )
        .Paint(Color.White)
        .ToMesh();

    public static RobotModel Build(string name = "Robot")
    {
        var root = new SceneObject(name).With(new Animator(RobotClips.Controller));
        var rig = Skeleton.Raise(root, Body, Hides.Steel);
        // Marks are given in model space. The launch point comes to (0, 2.2, 0.47), midway between
        // the two barrels and 0.01 in front of their mouths.
        return new(
            root,
            rig,
            rig.Mark(RobotBone.Launcher, "Launch Point", Mount + V(0, 0.18f, 0.62f)),
            rig.Mark(RobotBone.Hull, "Eye", V(0, 1.9f, 0.5f)),
            rig.Attach(RobotBone.Hull, "Core", Lights, Hides.Glow)
        );
    }

    /// <summary>
    /// The axle is 0.8 long and so reaches x 0.4 on either side, where the hips are. It takes its
    /// height from Hip but not its length.
    /// </summary>
    private static Shape Pelvis() =>
        TaperedBox(x: 0.3f, y: 0.3f, z: 0.3f, topX: 0.5f, topZ: 0.46f, bevel: 0.04f).Move(0, 1.28f, 0).Paint(Armour)
        + Cylinder(0.09f, 0.8f, 8).AlongX().Move(0, Hip.Y, 0).Paint(Frame)
        + Cylinder(0.2f, 0.14f, 10).Move(0, 1.47f, 0).Paint(Frame);

    /// <summary>
    /// Extruded outlines are pairs of z and y, given thickness along x. The hull is 0.72 wide, so
    /// its sides lie at 0.36, exactly where the red plates, 0.14 thick and centred on 0.43, begin.
    /// The aerial is on one side only.
    /// </summary>
    private static Shape Pod() =>
        Merge(
            Extrude(
                    0.72f,
                    0.07f,
                    (-0.45f, 1.52f),
                    (0.36f, 1.48f),
                    (0.56f, 1.58f),
                    (0.55f, 1.8f),
                    (0.34f, 2.0f),
                    (-0.36f, 2.02f),
                    (-0.52f, 1.86f)
                )
                .Paint(Armour),
            Extrude(0.14f, 0.035f, (-0.38f, 1.56f), (0.2f, 1.54f), (0.4f, 1.72f), (0.24f, 1.96f), (-0.42f, 1.94f))
                .Move(0.43f, 0, 0)
                .MirrorX()
                .Paint(Red),
            Box(0.02f, 0.18f, 0.27f).Move(0.495f, 1.7f, -0.1f).MirrorX().Paint(Frame),
            Torus(0.15f, 0.04f, 12, 4).AlongZ().Move(0, 1.68f, 0.56f).Paint(Frame),
            Box(0.46f, 0.09f, 0.14f, 0.02f).Move(0, 1.915f, 0.37f).Paint(Frame),
            Box(0.5f, 0.32f, 0.16f, 0.03f).Move(0, 1.72f, -0.55f).Paint(Frame),
            Cylinder(0.03f, 0.3f, 6).AlongZ().Move(0.24f, 1.5f, 0.5f).MirrorX().Paint(Frame),
            Tube(0.008f, 4, V(-0.28f, 2, -0.38f), V(-0.3f, 2.62f, -0.5f)).Paint(Frame)
        );

    /// <summary>
    /// The origin is the launcher's joint. Six stripes 0.07 wide stand 0.072 apart, from x -0.18 to
    /// 0.18, alternating in colour. Each barrel's outline runs along the outside to 0.36, then back
    /// inside to 0.2, which leaves a bore 0.16 deep.
    /// </summary>
    private static Shape Tubes() =>
        Merge(
            Cylinder(0.11f, 0.3f, 8).AlongX().Paint(Frame),
            Box(0.42f, 0.24f, 0.5f, 0.04f).Move(0, 0.18f, 0.02f).Paint(Armour),
            Many(
                6,
                i => Box(0.07f, 0.25f, 0.07f).Move((i - 2.5f) * 0.072f, 0.18f, 0.2f).Paint(i % 2 == 0 ? Hazard : Frame)
            ),
            Lathe(
                    8,
                    (0.075f, 0),
                    (0.075f, 0.26f),
                    (0.095f, 0.27f),
                    (0.095f, 0.36f),
                    (0.06f, 0.36f),
                    (0.06f, 0.2f),
                    (0, 0.2f)
                )
                .AlongZ()
                .Move(0.1f, 0.18f, 0.25f)
                .MirrorX()
                .Paint(Frame)
        );

    /// <summary>
    /// Models the leg at positive x whichever bones it is given; Body flips the left one. In the
    /// foot, the toe is mirrored before it moves out to the hip's x, which gives two splayed toes
    /// on one foot. Mirrored after that move, the second toe would land under the other leg.
    /// </summary>
    private static Shape Leg(RobotBone thigh, RobotBone shin, RobotBone foot) =>
        Merge(
                Joint(Hip, 0.17f, 0.24f),
                Extrude(0.2f, 0.035f, (0.16f, 1.26f), (-0.12f, 1.44f), (-0.48f, 0.92f), (-0.3f, 0.78f))
                    .Move(Hip.X, 0, 0)
                    .Paint(Armour),
                Extrude(0.03f, 0, (0.02f, 1.14f), (-0.2f, 1.26f), (-0.3f, 1.12f), (-0.11f, 1.01f))
                    .Move(Hip.X + 0.095f, 0, 0)
                    .Paint(Red)
            )
            .On(thigh)
        + Merge(
                Joint(Knee, 0.125f, 0.25f),
                Limb(Knee, Ankle, sides: 6, radii: [0.07f, 0.05f]).Paint(Frame),
                Limb(Knee + V(0, -0.12f, -0.08f), Ankle + V(0, 0, -0.12f), sides: 5, radii: [0.03f, 0.022f])
                    .Paint(Chrome),
                Extrude(0.17f, 0.03f, (-0.28f, 0.76f), (-0.38f, 0.66f), (-0.1f, 0.26f), (0.02f, 0.3f), (-0.1f, 0.58f))
                    .Move(Hip.X, 0, 0)
                    .Paint(Red)
            )
            .On(shin)
        + Merge(
                Joint(Ankle, 0.085f, 0.2f),
                Extrude(0.11f, 0.02f, (-0.05f, 0), (0.42f, 0), (0.38f, 0.06f), (0.14f, 0.14f), (-0.05f, 0.14f))
                    .Turn(0, 14, 0)
                    .Move(0.05f, 0, 0)
                    .MirrorX()
                    .Move(Hip.X, 0, 0)
                    .Paint(Armour),
                Extrude(0.14f, 0.02f, (-0.3f, 0), (0, 0), (0, 0.14f), (-0.2f, 0.09f)).Move(Hip.X, 0, 0).Paint(Frame)
            )
            .On(foot);

    /// <summary>
    /// The chrome pin has half the radius but is 0.03 longer, so it shows 0.015 at each end.
    /// </summary>
    private static Shape Joint(Vector3 at, float radius, float width) =>
        (Cylinder(radius, width, 10).Paint(Frame) + Cylinder(radius / 2, width + 0.03f, 6).Paint(Chrome))
            .AlongX()
            .Move(at);
}
