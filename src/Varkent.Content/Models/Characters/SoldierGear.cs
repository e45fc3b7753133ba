/*
 * Builds the clothing and kit of a soldier as coloured shapes that are merged into a single skin.
 * Everything is modelled in place on the resting body, in metres from the feet with +z to the
 * front, and bound to the bones it has to follow. Fatigues is the base that SoldierLook starts
 * from, and the other public pieces are added to taste; Webbing also serves the zombie guard.
 * Sizes and positions are written out for the average build and do not adapt to another anatomy.
 */
using Varkent.Content.Models.Kit;
using static Varkent.Content.Models.Characters.Sculpting;
using static Varkent.Content.Models.Kit.Shapes;

namespace Varkent.Content.Models.Characters;

/// <summary>What soldiers wear below the chin.</summary>
public static class SoldierGear
{
    private const int Black = 0x1B1C1F;
    private const int Buckle = 0x9A9C98;
    private const int Brass = 0xD0A444;

    /// <summary>
    /// The one build that all kit here is fitted to. It gives the trunk, arms, legs, fists and
    /// boots, while the loose values lay cloth over them.
    /// </summary>
    private static readonly Anatomy Body = Anatomy.Average;

    /// <summary>The kit every soldier has. With a skin colour, the sleeves are rolled up.</summary>
    public static Shape Fatigues(Uniform u, int? bareArms) =>
        (Body.Trunk() + Body.Pelvis()).Patterned(u.Cloth)
        + Body.Neck().Solid(u.Vest)
        + BothSides(side => Sleeve(side, u, bareArms) + TrouserLeg(side, u))
        + Webbing(u);

    public static Shape Webbing(Uniform u) => Vest(u) + Belt(u);

    /// <summary>
    /// Takes a colour and not the uniform, so that a look can pass its accent or something duller.
    /// The tapered box is 0.17 wide at the top and 0.02 at the bottom, which makes the corner of
    /// cloth that hangs down in front. Bound to the chest alone, it does not twist with the head.
    /// </summary>
    public static Shape Scarf(int cloth) =>
        (
            Rings(
                10,
                new(1.47f, 0.24f, 0.23f, z: 0.005f),
                new(1.52f, 0.225f, 0.225f, z: 0.005f),
                new(1.575f, 0.15f, 0.15f, z: -0.012f)
            )
            + TaperedBox(x: 0.02f, y: 0.11f, z: 0.02f, topX: 0.17f, topZ: 0.05f).Turn(-24, 0, 0).Move(0, 1.45f, 0.137f)
        )
            .Solid(cloth)
            .DarkBelow(0.75f)
            .On(Bone.Chest);

    /// <summary>
    /// The pocket and the accent strip are sunk a little into the back of the main bag, so no gap
    /// opens between them.
    /// </summary>
    public static Shape Pack(Uniform u) =>
        (
            TaperedBox(x: 0.28f, y: 0.32f, z: 0.14f, topX: 0.24f, topZ: 0.11f, bevel: 0.03f)
                .Move(0, 1.3f, -0.2f)
                .Solid(u.Pouch)
            + Box(0.19f, 0.13f, 0.05f, 0.015f).Move(0, 1.23f, -0.28f).Solid(u.Vest)
            + Box(0.17f, 0.05f, 0.02f).Move(0, 1.37f, -0.258f).Solid(u.Accent)
        ).On(Bone.Chest);

    /// <summary>
    /// Sits at the back on the left. Worn along with Pack, the box lies partly inside the bag and
    /// stands out about 4 cm at its side, with the aerial still free.
    /// </summary>
    public static Shape Radio(Uniform u) =>
        (
            Box(0.07f, 0.15f, 0.06f).Move(-0.13f, 1.38f, -0.16f).Solid(Black)
            + Tube(0.005f, 4, V(-0.14f, 1.44f, -0.16f), V(-0.16f, 1.8f, -0.2f)).Solid(Black)
            + Box(0.16f, 0.07f, 0.02f).Move(0.02f, 1.38f, -0.15f).Solid(u.Accent)
        ).On(Bone.Chest);

    /// <summary>
    /// One tank is modelled on the right and mirrored. At x 0.072 the band, of radius 0.069, ends 3
    /// mm short of the middle, so the two never touch; moving them inwards or widening them uses up
    /// that gap.
    /// </summary>
    public static Shape Tanks(Uniform u) =>
        (Cylinder(0.065f, 0.36f, 8, 0.03f).Solid(u.Accent) + Cylinder(0.069f, 0.04f, 8).Solid(Black))
            .Move(0.072f, 1.3f, -0.2f)
            .MirrorX()
            .On(Bone.Chest);

    /// <summary>
    /// Strap and rounds are laid out level and turned together afterwards, so the spacing of 0.034
    /// runs along the strap. The rounds are moved 0.012 forward to stand out from its face, which
    /// lies at 0.007.
    /// </summary>
    public static Shape Bandolier(Uniform u) =>
        (
            Box(0.42f, 0.055f, 0.014f).Solid(u.Accent)
            + Box(0.018f, 0.07f, 0.016f).Spread(7, 0.034f, 0, 0).Move(0, 0, 0.012f).Solid(Brass)
        )
            .Turn(0, 0, 48)
            .Move(0, 1.3f, 0.158f)
            .MirrorZ()
            .On(Bone.Chest);

    /// <summary>Collar, pauldrons, groin flap and greaves.</summary>
    public static Shape Plates(Uniform u) =>
        Rings(8, new(1.46f, 0.3f, 0.27f), new(1.59f, 0.25f, 0.24f, z: -0.015f)).Flat().Solid(u.Vest).On(Bone.Chest)
        + Box(0.25f, 0.13f, 0.04f, 0.015f).Turn(-10, 0, 0).Move(0, 1.375f, 0.152f).Solid(u.Accent).Worn().On(Bone.Chest)
        + TaperedBox(x: 0.09f, y: 0.18f, z: 0.025f, topX: 0.18f, topZ: 0.03f)
            .Move(0, 0.89f, 0.135f)
            .Solid(u.Vest)
            .On(Bone.Hips)
        + BothSides(side =>
            TaperedBox(x: 0.17f, y: 0.12f, z: 0.21f, topX: 0.13f, topZ: 0.15f, bevel: 0.025f)
                .Turn(0, 0, -28)
                .Move(0.245f, 1.47f, 0)
                .Solid(u.Accent)
                .Worn()
                .On(side.UpperArm)
            + TaperedBox(x: 0.08f, y: 0.24f, z: 0.04f, topX: 0.115f, topZ: 0.05f)
                .Move(Human.HipWidth, 0.32f, 0.06f)
                .Solid(u.Pouch)
                .On(side.Shin)
        );

    /// <summary>
    /// Only null means long sleeves; a colour of 0 still rolls them up. Cloth then ends at 1.1 and
    /// skin at 1.11, and this overlap of 1 cm, with the skin drawn in and the cloth let out, is
    /// covered by the looser cuff from 1.085 to 1.135. The accent band needs its 0.17 to lie
    /// outside a sleeve of 0.08.
    /// </summary>
    private static Shape Sleeve(Side side, Uniform u, int? bareArms) =>
        (
            bareArms is { } skin
                ? Body.Arm(side, from: 1.1f, loose: 0.08f).Patterned(u.Cloth)
                    + Body.Arm(side, to: 1.11f, loose: -0.08f).Solid(skin)
                    + Body.Arm(side, 1.085f, 1.135f, 0.2f).Solid(u.Cloth)
                : Body.Arm(side, loose: 0.08f).Patterned(u.Cloth)
        )
        + Body.Arm(side, 1.3f, 1.385f, 0.17f).Solid(u.Accent)
        + Body.Fist(side).Solid(u.Leather);

    /// <summary>
    /// Modelled on the right for either side, since BothSides mirrors it; side picks the bones and
    /// the colour of the thigh box. The leg is in two pieces that overlap from 0.36 to 0.37, so
    /// that only the lower one is bagged out. The knee pad, from 0.435 to 0.565, lies wholly
    /// between the two heights given to Between, and so bends with both shin and thigh.
    /// </summary>
    private static Shape TrouserLeg(Side side, Uniform u) =>
        (Body.Leg(side, from: 0.36f, loose: 0.1f) + Body.Leg(side, 0.245f, 0.37f, 0.1f).Warp(Bloused, 62)).Patterned(
            u.Cloth
        )
        + Body.Boot(side, u.Leather, Black)
        + Box(0.105f, 0.13f, 0.05f, 0.022f)
            .Move(Human.HipWidth, 0.5f, 0.082f)
            .Solid(u.Vest)
            .Between(side.Shin, 0.4f, side.Thigh, 0.7f)
        + Box(0.045f, 0.15f, 0.12f, 0.014f)
            .Turn(0, 0, -5)
            .Move(0.188f, 0.73f, 0.005f)
            .Solid(side == Side.Right ? u.Leather : u.Pouch)
            .On(side.Thigh);

    /// <summary>Trousers bag out where they are tucked into the boots.</summary>
    private static Vector3 Bloused(Vector3 point) =>
        point.Y > 0.3f ? point : point + (point.Flat - V(Human.HipWidth, 0, 0)) * 0.28f;

    /// <summary>
    /// OnTrunk comes last because it chooses bones by final height: straps and pouches must be in
    /// place before it. Pouch flaps are 0.084 wide and set 0.088 apart, which leaves 4 mm between
    /// them.
    /// </summary>
    private static Shape Vest(Uniform u) =>
        (
            Rings(
                    10,
                    new(1.08f, 0.36f, 0.26f, 0.6f),
                    new(1.25f, 0.4f, 0.29f, 0.65f),
                    new(1.34f, 0.36f, 0.295f, 0.7f, z: 0.003f),
                    new(1.44f, 0.27f, 0.265f, 0.8f)
                )
                .Solid(u.Vest)
            + Band(0.06f, 0.02f, (0.125f, 1.42f), (0.07f, 1.505f), (-0.08f, 1.505f), (-0.125f, 1.42f))
                .Move(0.11f, 0, 0)
                .MirrorX()
                .Solid(u.Vest)
            + Box(0.09f, 0.045f, 0.012f).Turn(-8, 0, 0).Move(0, 1.345f, 0.148f).Solid(u.Accent)
            + Pouch(u, 0.08f, 0.14f).Spread(3, 0.088f, 0, 0).Move(0, 1.18f, 0.155f)
        ).OnTrunk();

    /// <summary>
    /// Rigid on the hips. It ends at 1.04 and the vest begins at 1.08, so the trunk has some room
    /// to bend between them.
    /// </summary>
    private static Shape Belt(Uniform u) =>
        (
            Rings(10, new(0.985f, 0.35f, 0.25f, 0.45f), new(1.04f, 0.34f, 0.245f, 0.45f)).Solid(u.Leather)
            + Box(0.055f, 0.04f, 0.012f).Move(0, 1.012f, 0.123f).Solid(Buckle)
            + Pouch(u, 0.1f, 0.11f).Turn(0, 125, 0).Move(0.165f, 0.99f, -0.095f).MirrorX()
        ).On(Bone.Hips);

    /// <summary>
    /// Modelled round the origin, for the caller to turn, spread and move. The flap is scaled from
    /// the height: for 0.14 it runs from 0.032 to 0.074, just over the body's top at 0.07, and it
    /// is deeper than the body, so it covers the rim.
    /// </summary>
    private static Shape Pouch(Uniform u, float width, float height) =>
        TaperedBox(x: width * 0.88f, y: height, z: 0.045f, topX: width, topZ: 0.055f).Solid(u.Pouch).DarkBelow(0.75f)
        + Box(width + 0.004f, height * 0.3f, 0.064f).Move(0, height * 0.38f, 0).Solid(u.Pouch).Shade(1.15f);
}
