/*
 * Models heads and headwear as shapes placed at the height of a standing figure's head, with the
 * face towards positive z. Face, Balaclava and GasMask each fill the same Skull rings at full
 * size, so use one of them at a time or their surfaces coincide. The other public shapes are made
 * to be added over a head. Shell, Strap, Visor and Eyes supply the shared parts, and EyeLine keeps
 * eyes, lenses and slits level. Nothing here is bound to a bone, so the caller must do that.
 */
using Varkent.Content.Models.Kit;
using static Varkent.Content.Models.Characters.Sculpting;
using static Varkent.Content.Models.Kit.Shapes;

namespace Varkent.Content.Models.Characters;

/// <summary>Faces, and what is worn over them, modelled in place on the resting head.</summary>
public static class Headgear
{
    private const int Black = 0x17181B;
    private const int Rubber = 0x26282C;
    /// <summary>
    /// Moves the eyes and what covers them together. Skull, noses and ears have their own heights
    /// and do not follow.
    /// </summary>
    private const float EyeLine = 1.688f;

    /// <summary>
    /// Rings from chin to crown: height, width, depth, and z to push the lower ones forward into a
    /// chin. Shell picks rings by index, so adding or removing one changes where the hair begins.
    /// </summary>
    private static readonly Section[] Skull =
    [
        new(1.555f, 0.075f, 0.08f, 0.3f, z: 0.055f),
        new(1.585f, 0.135f, 0.16f, 0.3f, z: 0.025f),
        new(1.645f, 0.162f, 0.2f, 0.3f, z: 0.008f),
        new(1.7f, 0.17f, 0.208f, 0.3f, z: 0.002f),
        new(1.755f, 0.164f, 0.2f, 0.2f),
        new(1.792f, 0.115f, 0.145f),
        new(1.805f, 0.04f, 0.06f),
    ];

    /// <summary>
    /// The hair is an enlarged skull with the face cut out. Above y 1.755 it is whole; from there
    /// down to 1.7 it is dropped in front of z 0.045, and below that in front of -0.03, which bares
    /// the ears. A point at y 1.73 and z 0.06 goes, while one at z 0.03 stays.
    /// </summary>
    public static Shape Face(int skin, int hair) =>
        Rings(10, Skull).Solid(skin)
        + Eyes(hair)
        + TaperedBox(x: 0.034f, y: 0.05f, z: 0.044f, topX: 0.014f, topZ: 0.012f)
            .Move(0, 1.664f, 0.106f)
            .Solid(skin)
            .Shade(0.95f)
        + Box(0.046f, 0.006f, 0.01f).Move(0, 1.614f, 0.104f).Solid(skin).Tint(new(0.6f, 0.42f, 0.4f))
        + Box(0.016f, 0.046f, 0.028f).Turn(-10, 20, 0).Move(0.087f, 1.672f, -0.005f).MirrorX().Solid(skin).Shade(0.9f)
        + Shell(2, 7).Without((at, _) => at.Y < 1.755f && at.Z > (at.Y < 1.7f ? -0.03f : 0.045f)).Solid(hair);

    /// <summary>
    /// The top ring is wider than the skull, 0.176 against about 0.166, but only 0.09 deep. Its
    /// front therefore sinks into the face and only the sides climb the cheeks. The last box is the
    /// moustache.
    /// </summary>
    public static Shape Beard(int hair) =>
        Rings(
                10,
                new(1.54f, 0.08f, 0.08f, 0.3f, z: 0.065f),
                new(1.575f, 0.146f, 0.17f, 0.3f, z: 0.032f),
                new(1.61f, 0.162f, 0.18f, 0.3f, z: 0.024f),
                new(1.67f, 0.176f, 0.09f, 0.6f, z: 0.02f)
            )
            .Solid(hair)
        + TaperedBox(x: 0.085f, y: 0.016f, z: 0.016f, topX: 0.05f, topZ: 0.012f).Move(0, 1.628f, 0.107f).Solid(hair);

    /// <summary>
    /// The eye opening is not a hole but a strip of skin 2% larger than the cloth, kept only in
    /// front of z 0.06.
    /// </summary>
    public static Shape Balaclava(int cloth, int skin) =>
        Rings(10, Skull).Solid(cloth)
        + Strap(EyeLine + 0.003f, 0.044f, 1.02f).Without((at, _) => at.Z < 0.06f).Solid(skin)
        + Eyes(Black)
        + TaperedBox(x: 0.05f, y: 0.05f, z: 0.04f, topX: 0.016f, topZ: 0.016f).Move(0, 1.655f, 0.104f).Solid(cloth);

    /// <summary>A cloth tied over nose and mouth.</summary>
    public static Shape Bandana(int cloth) =>
        Rings(
                10,
                new(1.49f, 0.02f, 0.02f, z: 0.115f),
                new(1.58f, 0.16f, 0.21f, z: 0.025f),
                new(1.664f, 0.182f, 0.245f, z: 0.014f)
            )
            .Solid(cloth);

    /// <summary>
    /// The lens is smaller than the rubber but stands 0.01 further forward, so the rubber shows as
    /// a frame round it. Size widens and deepens the goggles without making them taller.
    /// </summary>
    public static Shape Goggles(int lens, float y = EyeLine + 0.004f, float size = 1) =>
        Strap(y, 0.026f, 1.07f * size).Solid(Black)
        + (Visor(0.158f, 0.056f, 0.088f).Solid(Rubber) + Visor(0.14f, 0.038f, 0.098f).Solid(lens).DarkBelow(0.55f))
            .Scale(size, 1, size)
            .Move(0, y, 0);

    public static Shape Shades() =>
        Strap(EyeLine + 0.012f, 0.008f, 1.06f).Solid(Black)
        + TaperedBox(x: 0.044f, y: 0.032f, z: 0.01f, topX: 0.062f, topZ: 0.01f)
            .Turn(0, 14, 0)
            .Move(0.036f, EyeLine, 0.11f)
            .MirrorX()
            .Solid(Black);

    /// <summary>
    /// Each lens is narrower than its metal ring but 0.006 longer, so it stands out 0.003 beyond
    /// it.
    /// </summary>
    public static Shape GasMask(int lens) =>
        Rings(10, Skull).Solid(Rubber)
        + (Cylinder(0.033f, 0.02f, 8).Solid(0x5A5F66) + Cylinder(0.026f, 0.026f, 8).Solid(lens))
            .Turn(90, 22, 0)
            .Move(0.042f, EyeLine, 0.1f)
            .MirrorX()
        + Cone(0.052f, 0.07f, 0.03f, 8).Turn(112, 0, 0).Move(0, 1.612f, 0.118f).Solid(Black)
        + Cylinder(0.034f, 0.04f, 8).Turn(110, 55, 0).Move(0.068f, 1.592f, 0.1f).MirrorX().Solid(0x6B7178);

    /// <summary>A plain steel bowl with a flared rim.</summary>
    public static Shape Bowl(float rim = 0.108f) =>
        Lathe(
                12,
                (0, 0.01f),
                (rim, -0.004f),
                (0.106f, 0.02f),
                (0.101f, 0.06f),
                (0.078f, 0.1f),
                (0.04f, 0.12f),
                (0, 0.124f)
            )
            .Scale(1, 1, 1.2f)
            .Turn(-11, 0, 0)
            .Move(0, 1.708f, 0.002f);

    /// <summary>
    /// The band repeats the stretch, tilt and position used in Bowl. Change them in both places or
    /// it comes away from the steel.
    /// </summary>
    public static Shape Helmet(int shell, int band) =>
        Bowl().Patterned(shell)
        + Lathe(12, (0.11f, 0.012f), (0.106f, 0.046f))
            .Scale(1, 1, 1.2f)
            .Turn(-11, 0, 0)
            .Move(0, 1.708f, 0.002f)
            .Solid(band)
        + Box(0.014f, 0.024f, 0.1f).Turn(-11, 0, 0).Move(0.108f, 1.728f, -0.01f).MirrorX().Solid(Black)
        + Box(0.04f, 0.045f, 0.022f).Turn(-28, 0, 0).Move(0, 1.785f, 0.112f).Solid(Black)
        + Cylinder(0.04f, 0.034f, 8).AlongX().Move(0.098f, 1.672f, -0.005f).MirrorX().Solid(Rubber)
        + Rod(V(0.086f, 1.65f, 0.01f), V(0.04f, 1.562f, 0.07f)).MirrorX().Solid(Black);

    /// <summary>An armoured face plate with a slit to see through.</summary>
    public static Shape FacePlate(int plate, int slit) =>
        Rings(
                8,
                new(1.545f, 0.08f, 0.1f, z: 0.07f),
                new(1.61f, 0.18f, 0.2f, z: 0.04f),
                new(1.74f, 0.2f, 0.22f, z: 0.028f)
            )
            .Flat()
            .Solid(plate)
        + Visor(0.17f, 0.022f, 0.114f).Move(0, EyeLine, 0).Solid(slit)
        + Box(0.008f, 0.045f, 0.01f).Spread(3, 0.022f, 0, 0).Move(0, 1.625f, 0.133f).Solid(Black);

    public static Shape Beret(int cloth) =>
        Strap(1.745f, 0.022f, 1.04f).Solid(Black)
        + Blob(0.235f, 0.085f, 0.24f, 10).Turn(-8, 0, -15).Move(0.02f, 1.786f, 0).Solid(cloth)
        + Box(0.026f, 0.032f, 0.01f).Turn(0, -20, 0).Move(-0.035f, 1.79f, 0.108f).Solid(0xE2B84A);

    public static Shape Cap(int cloth, int badge) =>
        Rings(10, new(1.728f, 0.182f, 0.222f, 0.3f), new(1.785f, 0.165f, 0.2f, 0.2f), new(1.818f, 0.08f, 0.11f))
            .Patterned(cloth)
        + ExtrudePlan(0.01f, 0, (-0.08f, 0), (0.08f, 0), (0.06f, 0.11f), (-0.06f, 0.11f))
            .Turn(8, 0, 0)
            .Move(0, 1.742f, 0.075f)
            .Solid(cloth)
        + Box(0.05f, 0.03f, 0.01f).Turn(-12, 0, 0).Move(0, 1.768f, 0.103f).Solid(badge);

    /// <summary>
    /// The ear cups are mirrored but the microphone is not: it stays on the side of negative x.
    /// </summary>
    public static Shape Headset() =>
        Cylinder(0.04f, 0.034f, 8).AlongX().Move(0.098f, 1.672f, -0.005f).MirrorX().Solid(Rubber)
        + Tube(0.005f, 4, V(-0.105f, 1.66f, 0.01f), V(-0.09f, 1.62f, 0.09f), V(-0.04f, 1.61f, 0.125f)).Solid(Black);

    /// <summary>
    /// The face opening is cut below y 1.75 and in front of z 0.06. It shows the inside of the
    /// cloth, hence the two sides.
    /// </summary>
    public static Shape Hood(int cloth) =>
        Rings(
                10,
                new(1.5f, 0.24f, 0.22f, z: -0.03f),
                new(1.62f, 0.225f, 0.27f, z: -0.015f),
                new(1.74f, 0.215f, 0.28f),
                new(1.81f, 0.14f, 0.24f, z: 0.01f),
                new(1.84f, 0.03f, 0.12f)
            )
            .Without((at, _) => at.Z > 0.06f && at.Y < 1.75f)
            .TwoSided()
            .Patterned(cloth);

    /// <summary>
    /// One eye is built round the origin, then turned, moved and mirrored. The pupil is 0.003
    /// deeper than the white, so it stands out in front instead of sharing its surface.
    /// </summary>
    private static Shape Eyes(int brow) =>
        (
            Box(0.03f, 0.013f, 0.006f).Solid(0xE8E4DC)
            + Box(0.013f, 0.013f, 0.009f).Move(-0.002f, 0, 0).Solid(0x23201E)
            + Box(0.042f, 0.011f, 0.014f).Turn(0, 0, 9).Move(0, 0.014f, 0).Solid(brow)
        )
            .Turn(0, 14, 0)
            .Move(0.037f, EyeLine, 0.104f)
            .MirrorX();

    /// <summary>
    /// Takes Skull rings from the first index up to, but not including, the second: 2 and 7 give
    /// the rings from y 1.645 to the crown. It grows only sideways and in depth.
    /// </summary>
    private static Shape Shell(int from, int to, float size = 1.04f) =>
        Rings(10, Skull[from..to]).Scale(size, 1, size).Move(0, 0.003f, 0);

    /// <summary>
    /// A band centred on y that copies the skull's widest ring. Size must be above 1 to clear the
    /// head: 1.02 leaves 0.0017 at each side.
    /// </summary>
    private static Shape Strap(float y, float height, float size) =>
        Rings(10, new(y - height / 2, 0.17f, 0.208f, 0.3f), new(y + height / 2, 0.17f, 0.208f, 0.3f))
            .Scale(size, 1, size)
            .Move(0, 0, 0.002f);

    /// <summary>
    /// A six-sided plan with a flat back and a front face half the full width, so the sides slant
    /// away. It is placed only in z; callers set the height.
    /// </summary>
    private static Shape Visor(float width, float height, float z) =>
        ExtrudePlan(
                height,
                0,
                (-width / 2, -0.02f),
                (width / 2, -0.02f),
                (width / 2, 0.008f),
                (width / 4, 0.034f),
                (-width / 4, 0.034f),
                (-width / 2, 0.008f)
            )
            .Move(0, 0, z);

    private static Shape Rod(Vector3 from, Vector3 to) => Tube(0.008f, 4, from, to);
}
