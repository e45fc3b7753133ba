/*
 * Builds the separate pieces that dress a zombie: face, hair, hat, exposed bone, overalls, chain
 * and hand tools. Body pieces are placed directly at their resting height, with the face towards
 * positive z and heads around y 1.6 to 1.8, then bound to a bone by AsHead, OnTrunk or On. Pieces
 * that must follow different builds take an Anatomy and scale or shift by its measures. Tools stay
 * unbound, laid out around a grip at the origin. Nothing is kept between calls, so pieces can be
 * made in any order and added together.
 */
using Varkent.Content.Models.Kit;
using static Varkent.Content.Models.Characters.Sculpting;
using static Varkent.Content.Models.Kit.Shapes;

namespace Varkent.Content.Models.Characters;

/// <summary>Heads, wounds, rags and tools, modelled in place on the resting body.</summary>
public static class ZombieParts
{
    public const int Gore = 0x7A1416;
    public const int OldBone = 0xE2D8B8;
    public const int Iron = 0x6E737A;
    /// <summary>
    /// Darkens the eye sockets, the nose and the lamp housing, so that they read as openings
    /// without geometry being cut.
    /// </summary>
    private const int Hollow = 0x1E1212;
    private const int Timber = 0x8A6238;

    /// <summary>Heads are drawn a little large, since they are what the player aims for.</summary>
    private const float HeadSize = 1.1f;

    /// <summary>A gaunt face whose jaw hangs on its own bone.</summary>
    public static Shape Skull(int skin) =>
        (
            Rings(
                    10,
                    new(1.615f, 0.115f, 0.17f, 0.3f, z: 0.016f),
                    new(1.66f, 0.16f, 0.2f, 0.3f, z: 0.006f),
                    new(1.715f, 0.165f, 0.208f, 0.3f),
                    new(1.765f, 0.16f, 0.2f),
                    new(1.8f, 0.1f, 0.13f),
                    new(1.81f, 0.03f, 0.05f)
                )
                .Patterned(skin)
            + Blob(0.056f, 0.048f, 0.03f, 6).Turn(0, 18, 10).Move(0.038f, 1.69f, 0.093f).MirrorX().Solid(Hollow)
            + Box(0.066f, 0.016f, 0.03f).Turn(0, 16, 16).Move(0.038f, 1.716f, 0.096f).MirrorX().Solid(skin).Shade(0.85f)
            + TaperedBox(x: 0.028f, y: 0.028f, z: 0.012f, topX: 0.006f, topZ: 0.01f)
                .Move(0, 1.657f, 0.103f)
                .Solid(Hollow)
            + Box(0.014f, 0.045f, 0.026f).Turn(-14, 25, -12).Move(0.086f, 1.68f, -0.005f).MirrorX().Solid(skin)
            + Box(0.09f, 0.07f, 0.09f).Move(0, 1.605f, 0.02f).Solid(0x3A0C0E)
            + Teeth(1.62f, -0.02f)
        ).AsHead()
        + (
            Rings(8, new(1.562f, 0.07f, 0.08f, z: 0.058f), new(1.603f, 0.125f, 0.16f, 0.3f, z: 0.022f))
                .Paint((at, normal) => Color.Hex(normal.Y > 0.9f || (at.Z > 0.08f && at.Y > 1.6f) ? Gore : skin))
                .ScaleUv(0, 0) + Teeth(1.6f, 0.018f)
        )
            .AsHead()
            .On(Bone.Jaw);

    /// <summary>
    /// Centred on the same x and y as the sockets in Skull but 0.013 further forward, so moving the
    /// sockets means moving these too.
    /// </summary>
    public static Shape Eyes(int glow) =>
        Blob(0.027f, 0.02f, 0.014f, 6).Turn(0, 18, 14).Move(0.038f, 1.69f, 0.106f).MirrorX().Paint(glow).AsHead();

    /// <summary>
    /// The spikes point backwards and are swung from -120 to 120 degrees about the vertical, which
    /// leaves the 120 degrees around the face bare. The tips cycle through heights 1.8, 1.755 and
    /// 1.71 before the tilt, so the hair looks uneven.
    /// </summary>
    public static Shape Tufts(int hair) =>
        Many(
                9,
                i =>
                    Spike(V(0, 1.775f, -0.02f), V(0, 1.8f - i % 3 * 0.045f, -0.13f), 0.05f)
                        .TurnAbout(V(0, 1.72f, 0), 8, i * 30 - 120, 0)
            )
            .Solid(hair)
            .AsHead();

    /// <summary>
    /// The lamp housing is 0.05 long about z 0.125, so its front face lies at 0.15, where HatLamp
    /// puts its disc.
    /// </summary>
    public static Shape HardHat(int shell) =>
        (
            Headgear.Bowl(rim: 0.135f).Move(0, 0.02f, 0).Patterned(shell)
            + Cylinder(0.036f, 0.05f, 8).AlongZ().Move(0, 1.8f, 0.125f).Solid(Hollow)
        ).AsHead();

    /// <summary>
    /// Shares the axis of the housing in HardHat and is narrower, 0.029 against 0.036, so a dark
    /// rim stays visible around the light.
    /// </summary>
    public static Shape HatLamp() => Cylinder(0.029f, 0.01f, 8).AlongZ().Move(0, 1.8f, 0.15f).Paint(0xFFF2C0).AsHead();

    /// <summary>An open wound on one side of the chest.</summary>
    public static Shape Ribs(Anatomy body) =>
        (
            Blob(0.15f, 0.2f, 0.05f).Solid(Gore)
            + Box(0.125f, 0.015f, 0.03f).Turn(0, 0, -12).Spread(4, 0, 0.04f, 0).Move(0, 0, 0.016f).Solid(OldBone)
        )
            .Turn(0, 20, 0)
            .Move(0.085f * body.Girth, 1.3f, 0.112f * body.Girth)
            .OnTrunk();

    /// <summary>
    /// Roots climb the back from y 1.05 to 1.45. Each spike reaches further back than the one
    /// below, from 0.6 of the length up to the whole of it, while all rise by 0.4 of it.
    /// </summary>
    public static Shape SpineSpikes(Anatomy body, float length) =>
        Many(
                6,
                i =>
                    Spike(V(0, 0, 0), V(0, length * 0.4f, -length * (0.6f + 0.08f * i)), 0.026f)
                        .Move(0, 1.05f + i * 0.08f, -0.1f * body.Girth)
            )
            .Solid(OldBone)
            .OnTrunk();

    /// <summary>The bib and braces of a pair of overalls, or of an apron.</summary>
    public static Shape Bib(Anatomy body, int cloth) =>
        body.Trunk(loose: 0.09f)
            .Without((at, _) => at.Y > 1.24f && (at.Y > 1.38f || at.Z < 0 || MathF.Abs(at.X) > 0.13f * body.Girth))
            .Patterned(cloth)
        + Band(
                0.04f,
                0.012f,
                (0.135f, 1.36f),
                (0.095f, 1.49f),
                (0, 1.52f),
                (-0.105f, 1.49f),
                (-0.135f, 1.36f),
                (-0.125f, 1.22f)
            )
            .Move(0.1f, 0, 0)
            .MirrorX()
            .Scale(body.Girth, 1, body.Girth)
            .Solid(cloth)
            .OnTrunk();

    /// <summary>
    /// Every second link is rolled a quarter turn, and links sit 0.038 apart, closer than their own
    /// breadth, so they pass through one another like a chain.
    /// </summary>
    public static Shape Shackle(Anatomy body, Side side) =>
        (
            Cylinder(0.05f, 0.05f, 8)
            + Many(3, i => Torus(0.024f, 0.007f, 6, 3).Turn(0, 0, i % 2 * 90).Move(0, 0, -0.065f - 0.038f * i))
        )
            .Move(body.Shoulder, 0.94f, 0)
            .Solid(Iron)
            .On(side.Forearm);

    /// <summary>Tools are gripped at their origin and point along z.</summary>
    public static Shape Axe() =>
        Haft(0.75f, 0xB02A22)
        + Extrude(
                0.03f,
                0.013f,
                (0.6f, 0.06f),
                (0.68f, 0.06f),
                (0.69f, -0.04f),
                (0.77f, -0.2f),
                (0.52f, -0.2f),
                (0.59f, -0.04f)
            )
            .Paint(0x9AA0A6)
            .Worn(0.5f);

    /// <summary>
    /// Steps of 137 degrees keep the nine spikes from lining up: 0, 137, 274, 51 and so on. Each
    /// starts on the axis, so its root is buried in the wood.
    /// </summary>
    public static Shape SpikedClub() =>
        Limb(V(0, 0, -0.12f), V(0, 0, 0.8f), sides: 7, radii: [0.02f, 0.022f, 0.04f, 0.056f, 0.05f]).Paint(Timber)
        + Many(9, i => Spike(Vector3.Zero, V(0.15f, 0, 0), 0.016f).Turn(0, 0, i * 137).Move(0, 0, 0.5f + i * 0.032f))
            .Paint(0xC4C8CC);

    /// <summary>
    /// The head is 0.032 thick where it crosses the haft and thins evenly to 0.003 at both tips,
    /// which curve back towards the hand.
    /// </summary>
    public static Shape Pickaxe() =>
        Haft(0.8f, Timber)
        + Tube(
                t => 0.032f - 0.058f * MathF.Abs(t - 0.5f),
                4,
                V(0, -0.33f, 0.62f),
                V(0, -0.16f, 0.72f),
                V(0, 0, 0.74f),
                V(0, 0.16f, 0.72f),
                V(0, 0.33f, 0.62f)
            )
            .Paint(0x9AA0A6);

    extension(Shape shape)
    {
        /// <summary>Tears a garment's lowest edge into points.</summary>
        public Shape Ragged(float depth = 0.07f)
        {
            // The extra millimetre lets corners of the bottom edge count as lowest despite
            // rounding.
            float hem = shape.Bounds.Min.Y + 0.001f;
            // Whatever lies flat at the hem goes first, so no closing face is dragged down with
            // the points. Corners left at that level are then lowered and darkened; those above
            // are untouched.
            return shape
                .Without((at, _) => at.Y < hem)
                .Each(corner =>
                    corner.Position.Y > hem
                        ? corner
                        : corner with
                        {
                            Position = Torn(corner.Position),
                            Color = corner.Color * 0.75f,
                        }
                );

            // The drop depends only on x and z, so corners sharing a position move together and no
            // seam opens. It ranges from zero to depth: x 0.1 and z 0 give |sin 9.7|, about 0.27,
            // or 0.019 at the default depth.
            Vector3 Torn(Vector3 at) => at + Vector3.Down * depth * MathF.Abs(MathF.Sin(at.X * 97 + at.Z * 61));
        }

        // Enlarges about height 1.6, so the neck end stays put while 1.8 becomes 1.82. Head pieces
        // need this exactly once to stay aligned. The jaw calls On again afterwards to replace the
        // head bone with its own.
        public Shape AsHead() => shape.Move(0, -1.6f, 0).Scale(HeadSize).Move(0, 1.6f, 0).On(Bone.Head);
    }

    /// <summary>
    /// Runs 0.12 behind the origin, so the haft shows on both sides of the gripping hand.
    /// </summary>
    private static Shape Haft(float length, int color) =>
        Limb(V(0, 0, -0.12f), V(0, 0, length), sides: 6, radii: [0.019f, 0.022f]).Paint(color);

    /// <summary>
    /// A negative length points the teeth down, for the upper row. Alternate teeth are 1.4 times as
    /// long. Turning before the forward move bends the row into an arc of radius 0.05, from -55 to
    /// 55 degrees; the other order would flatten and widen it.
    /// </summary>
    private static Shape Teeth(float gum, float length) =>
        Many(
                6,
                i =>
                    Spike(V(0, gum, 0.05f), V(0, gum + length * (1 + i % 2 * 0.4f), 0.05f), 0.011f, 3)
                        .Turn(0, i * 22 - 55, 0)
                        .Move(0, 0, 0.045f)
            )
            .Solid(OldBone);
}
