/*
 * Describes each kind of zombie as an anatomy, a recipe for its lit flesh and clothes, a recipe
 * for what glows, and a size. Most recipes start with Bare, which has no trunk, and lay Shirt,
 * Trousers and trinkets over it; a kind without a shirt must add body.Trunk itself, as the Brute
 * and the Lurker do. Nothing is modelled until Raise is first called on a look, which then builds
 * both meshes and keeps them for later bodies. All shapes are in unscaled rest space, and the size
 * is applied to the finished object.
 */
using Varkent.Content.Models.Kit;
using static Varkent.Content.Models.Characters.Sculpting;
using static Varkent.Content.Models.Characters.ZombieParts;
using static Varkent.Content.Models.Kit.Shapes;

namespace Varkent.Content.Models.Characters;

/// <summary>One kind of zombie's body. Its meshes are modelled when first asked for.</summary>
/// <param name="flesh">All that is lit.</param>
/// <param name="glow">What shines on its head.</param>
public sealed class ZombieLook(Anatomy body, Func<Anatomy, Shape> flesh, Func<Shape> glow, float size = 1) : Asset
{
    /// <summary>
    /// The recipe is given the same anatomy that sets the shoulders of Skeleton, so the arms are
    /// modelled where their joints will be.
    /// </summary>
    private readonly Lazy<Mesh> skin = new(() => flesh(body).SelfShaded().ToMesh());
    /// <summary>
    /// Kept out of the skin because it is drawn with another material and must not be darkened by
    /// SelfShaded. Raise hangs it rigidly on the head, so the bone index 0 given here does not
    /// decide what it follows.
    /// </summary>
    private readonly Lazy<Mesh> lights = new(() => glow().Bind(0).ToMesh());

    public Anatomy Body { get; } = body;
    /// <summary>
    /// Belongs to this look and not to humans at large, since the shoulder joints depend on the
    /// build. Unlike the meshes it is made at once.
    /// </summary>
    public Skeleton<Bone> Skeleton { get; } = Human.WithShoulders(body.Shoulder);

    /// <summary>Factor on the whole body.</summary>
    public float Size { get; } = size;

    /// <summary>
    /// Gives an object bones, skin and eyes; call it once for each object, as it adds children and
    /// a renderer every time. The meshes are shared between the bodies of one look, while the bones
    /// in the returned rig are this body's own.
    /// </summary>
    public Rig<Bone> Raise(SceneObject root)
    {
        var rig = Skeleton.Raise(root, skin.Value, Hides.Rotten);
        // Attach shifts the part back by the head's rest position, so eyes modelled in place on
        // the standing body land where they were drawn.
        rig.Attach(Bone.Head, "Eyes", lights.Value, Hides.Glow);
        // Replaces whatever scale the root had. Bones and eyes are below the root and grow with
        // it: at 1.2, a joint modelled at 1.5 m ends up at 1.8 m.
        root.Transform.LocalScale = new Vector3(Size);
        return rig;
    }
}

/// <summary>Each kind has an outline and a main colour of its own, light enough to be told by moonlight.</summary>
public static class ZombieLooks
{
    /// <summary>
    /// This and the next three are skin colours, handed to Bare. The Brute passes his to the trunk
    /// as well, and the two must match for the skin to look whole.
    /// </summary>
    private const int Green = 0x9DB585;
    private const int Ashen = 0xB4BDB6;
    private const int Bruised = 0x8C8296;
    private const int Jaundiced = 0xBDB67E;
    private const int Leather = 0x3C3128;
    /// <summary>
    /// This and the next two colour the eyes, and go only into the glowing mesh.
    /// </summary>
    private const int Amber = 0xFFD23A;
    private const int Bile = 0xB8FF48;
    private const int Blood = 0xFF3A2A;

    /// <summary>A clerk in what is left of a shirt and tie.</summary>
    public static ZombieLook Shambler { get; } =
        new(
            new(Girth: 0.92f, Brawn: 0.85f),
            body =>
                Bare(body, Green)
                + Tufts(0x3A3028)
                + Shirt(body, 0xBFC6C4, sleeve: 1.22f)
                + Trousers(body, 0x56607A, hem: 0.24f)
                + Ribs(body)
                + TaperedBox(x: 0.06f, y: 0.26f, z: 0.012f, topX: 0.025f, topZ: 0.012f)
                    .Turn(-6, 0, -8)
                    .Move(-0.02f, 1.36f, 0.128f)
                    .Solid(0xB02428)
                    .OnTrunk()
                + body.Boot(Side.Left, Leather, Leather).For(Side.Left),
            () => Eyes(Amber)
        );

    /// <summary>Bloated, half as wide again as a man and a head taller.</summary>
    public static ZombieLook Brute { get; } =
        new(
            new(Girth: 1.5f, Brawn: 1.75f, Belly: 0.11f),
            body =>
                Bare(body, Bruised)
                + body.Trunk().Patterned(Bruised)
                + Trousers(body, 0x5E5240, hem: 0.3f)
                + BothSides(side => body.Boot(side, Leather, Leather))
                + SpineSpikes(body, 0.16f)
                + Boils().On(Bone.Chest)
                + Stitches().OnTrunk(),
            () => Eyes(Blood),
            size: 1.2f
        );

    /// <summary>A guard. His helmet is a thing apart, since it comes off.</summary>
    public static ZombieLook Guard { get; } =
        new(
            Anatomy.Average,
            body =>
                Bare(body, Ashen)
                + Shirt(body, 0x7C8A58, sleeve: 1.02f)
                + Trousers(body, 0x6C7850, hem: 0.26f)
                + BothSides(side => body.Boot(side, Leather, Leather))
                + SoldierGear.Webbing(new(0x7C8A58, 0x474E3A, 0x8E8A66, Leather, OldBone)),
            () => Eyes(Amber)
        );

    /// <summary>
    /// Armed closes the right hand into a fist, but no tool is merged into this skin. The cap is
    /// stretched to an oval before it is tilted, so that the longer axis tilts with it; bib and
    /// apron share a colour and read as one piece.
    /// </summary>
    public static ZombieLook Butcher { get; } =
        new(
            new(Girth: 1.18f, Brawn: 1.3f, Belly: 0.03f),
            body =>
                Bare(body, Jaundiced, armed: true)
                + Shirt(body, 0xA8362E, sleeve: 1.3f)
                + Trousers(body, 0x44464C, hem: 0.26f)
                + BothSides(side => body.Boot(side, Leather, Leather))
                + Bib(body, 0xE6E0D0)
                + Apron(0xE6E0D0)
                + Cylinder(0.09f, 0.04f, 10)
                    .Scale(1, 1, 1.22f)
                    .Turn(-10, 0, 6)
                    .Move(0, 1.755f, 0)
                    .Solid(0xA8362E)
                    .AsHead(),
            () => Eyes(Blood),
            size: 1.06f
        );

    /// <summary>Starved, in a convict's orange, with the irons still on its wrists.</summary>
    public static ZombieLook Convict { get; } =
        new(
            new(Girth: 0.8f, Brawn: 0.7f),
            body =>
                Bare(body, Ashen)
                + Shirt(body, 0xF07E24, sleeve: 1.36f)
                + Trousers(body, 0xF07E24, hem: 0.42f)
                + Tufts(0xC8C4B8)
                + BothSides(side => Shackle(body, side))
                + Box(0.09f, 0.04f, 0.01f).Move(-0.06f, 1.37f, 0.112f).Solid(0xEEEEE6).OnTrunk(),
            () => Eyes(Bile),
            size: 1.04f
        );

    /// <summary>
    /// The pickaxe is modelled about its own origin, so it is moved to wrist plus palm, the place
    /// of the closed right fist, and then made rigid on that hand. Taking the wrist from the
    /// anatomy keeps it there if the build changes. The bright leg bands use 0.2 of looseness to
    /// lie outside trousers of 0.06. The hat is part of the lit skin, its lamp part of the glow.
    /// </summary>
    public static ZombieLook Miner { get; } =
        new(
            new(Girth: 1.08f, Brawn: 1.1f),
            body =>
                Bare(body, Green, armed: true)
                + Shirt(body, 0xB8AC94, sleeve: 1.14f)
                + Trousers(body, 0x3E6AA0, hem: 0.26f)
                + Bib(body, 0x3E6AA0)
                + BothSides(side =>
                    body.Boot(side, Leather, Leather) + body.Leg(side, 0.36f, 0.41f, 0.2f).Solid(0xE8F04A)
                )
                + HardHat(0xF2C028)
                + Pickaxe().Move(body.Wrist + Human.Palm).On(Bone.HandR),
            () => Eyes(Bile) + HatLamp()
        );

    /// <summary>The thing on the ceiling: skin, bone and claws.</summary>
    public static ZombieLook Lurker { get; } =
        new(
            new(Girth: 0.74f, Brawn: 0.66f),
            body =>
                Bare(body, 0xDCCFC4, claws: 0.24f)
                + body.Trunk().Patterned(0xDCCFC4)
                + Trousers(body, 0x5A4A44, hem: 0.74f)
                + Ribs(body).MirrorX()
                + SpineSpikes(body, 0.22f),
            () => Eyes(Blood)
        );

    /// <summary>A road worker with nothing below the knees.</summary>
    public static ZombieLook Dragger { get; } =
        new(
            Anatomy.Average,
            body =>
                Bare(body, Jaundiced, legs: false)
                + Tufts(0x6A3A22)
                + Shirt(body, 0xB0BE38, sleeve: 1.4f)
                + Trousers(body, 0x4A5668, hem: 0.48f)
                + body.Trunk(1.2f, 0.1f).Without((at, _) => at.Y > 1.24f).Solid(0xE8ECEC)
                + SpineSpikes(body, 0.07f)
                + BothSides(side =>
                    body.Leg(side, 0.43f, 0.52f, -0.1f).Solid(Gore)
                    + Limb(
                            V(Human.HipWidth, 0.45f, 0),
                            V(Human.HipWidth, 0.26f, 0),
                            sides: 5,
                            radii: [0.024f, 0.018f, 0.026f]
                        )
                        .Solid(OldBone)
                        .On(side.Shin)
                ),
            () => Eyes(Amber)
        );

    /// <summary>Head and limbs; the trunk is left to the shirt.</summary>
    private static Shape Bare(Anatomy body, int skin, bool armed = false, bool legs = true, float claws = 0.12f) =>
        Skull(skin)
        + body.Neck().Patterned(skin)
        + BothSides(side =>
            body.Arm(side).Patterned(skin)
            + (armed && side == Side.Right ? body.Fist(side) : body.Claw(side, claws))
                .Paint((at, _) => Color.Lerp(Color.Hex(skin), Color.Hex(Gore), (0.84f - at.Y) * 9))
                .ScaleUv(0, 0)
            + (legs ? body.Leg(side, to: 0.8f, loose: -0.12f) + body.Foot(side, 0.82f) : Shape.Empty).Patterned(skin)
        );

    /// <summary>
    /// The only trunk that a clothed kind has, so leaving it out leaves a hole between the limbs.
    /// Sleeve is the height at which the sleeves end, raised by 0.05 on the right and lowered as
    /// much on the left: 1.22 gives 1.27 and 1.17, so they are torn unevenly. A greater value means
    /// a shorter sleeve.
    /// </summary>
    private static Shape Shirt(Anatomy body, int cloth, float sleeve) =>
        body.Trunk(loose: 0.05f).Patterned(cloth).Ragged(0.1f)
        + BothSides(side => body.Arm(side, sleeve + side.Sign * 0.05f, loose: 0.18f).Patterned(cloth).Ragged());

    /// <summary>
    /// Hem is a height too: 0.24 comes down near the ankle, 0.74 leaves little more than shorts.
    /// Bare legs stop at 0.8, so a hem above that would open a gap between skin and cloth.
    /// </summary>
    private static Shape Trousers(Anatomy body, int cloth, float hem) =>
        body.Pelvis().Patterned(cloth) + BothSides(side => body.Leg(side, hem, loose: 0.06f).Patterned(cloth).Ragged());

    /// <summary>Hangs from the waist, and is pushed about by the thighs.</summary>
    private static Shape Apron(int cloth) =>
        Sheet(
                4,
                3,
                (u, v) =>
                    V(
                        (0.5f - u) * (0.4f + 0.06f * v),
                        1.04f - 0.52f * v,
                        0.165f + 0.02f * v - 0.4f * (u - 0.5f) * (u - 0.5f)
                    )
            )
            .Patterned(cloth)
            .Ragged(0.04f)
            .Bind(at =>
                at.Y > 0.8f
                    ? new((int)Bone.Hips)
                    : new((int)Bone.ThighL, (int)Bone.ThighR, Mathf.SmoothStep(-0.12f, 0.12f, at.X))
            );

    /// <summary>
    /// Strews seven lumps round a point on the left shoulder. Each is turned 137 degrees on from
    /// the last and sits further out and lower, while the radius cycles through 0.04, 0.058 and
    /// 0.076. For i = 4 that is a radius of 0.058, a turn of 548 or 188 degrees, 0.096 out and
    /// 0.008 below the point. No bone is set here; the caller does that.
    /// </summary>
    private static Shape Boils() =>
        Many(
                7,
                i =>
                    Sphere(0.04f + i % 3 * 0.018f, 6)
                        .Move(
                            V(-0.22f, 1.46f, 0)
                                + Quaternion.Euler(0, i * 137, 0) * V(0.04f + i * 0.014f, 0.04f - i * 0.012f, 0)
                        )
            )
            .Solid(0xC8D060);

    /// <summary>
    /// Five bars, 0.05 apart, span 0.2 of a cut 0.26 long, and being 0.01 deeper than it they stand
    /// out from its face. The tilt and the z of 0.275 are fixed numbers that suit the Brute's
    /// belly, so they need changing along with his build. The caller binds the result by height,
    /// which works only because it has been moved into place here.
    /// </summary>
    private static Shape Stitches() =>
        (Box(0.02f, 0.26f, 0.03f).Solid(Gore) + Box(0.08f, 0.01f, 0.04f).Spread(5, 0, 0.05f, 0).Solid(Leather))
            .Turn(-13, 0, 8)
            .Move(0.02f, 1.22f, 0.275f);
}
