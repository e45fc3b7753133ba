using Varkent.Content.Models.Kit;
using static Varkent.Content.Models.Kit.Shapes;

namespace Varkent.Content.Models.Characters;

/// <summary>What the shape kit needs besides, to model things that move.</summary>
public static class Sculpting
{
    /// <summary>A loft whose rings, listed from the bottom up, stay level however their centres lean.</summary>
    public static Shape Rings(int sides, params Section[] rings) =>
        Loft(sides, [.. rings.Select(ring => ring with { Center = V(0, ring.Center.Y, 0) })])
            .Warp(point => point + rings.MinBy(ring => MathF.Abs(ring.Center.Y - point.Y)).Center.Flat, 62);

    /// <summary>Level rings laid down to run from back to front: each is given by z, width, height and its rise.</summary>
    public static Shape Hull(int sides, params (float Z, float Width, float Height, float Y)[] rings) =>
        Rings(sides, [.. rings.Select(ring => new Section(ring.Z, ring.Width, ring.Height, 0.25f, z: -ring.Y))])
            .AlongZ();

    public static Shape Blob(float x, float y, float z, int sides = 8) => Sphere(0.5f, sides).Scale(x, y, z);

    public static Shape Spike(Vector3 from, Vector3 tip, float radius, int sides = 4) =>
        Tube(t => radius * (1.02f - t), sides, from, tip);

    /// <summary>A limb that tapers from one joint to the next.</summary>
    public static Shape Limb(Vector3 from, Vector3 to, int sides, params float[] radii) =>
        Loft(sides, [.. radii.Select((radius, i) => Round(from.LerpTo(to, i / (radii.Length - 1f)), radius))]);

    /// <summary>Models a part once, on the right, and gives it to both sides of a human.</summary>
    public static Shape BothSides(Func<Side, Shape> part) => Merge(Side.Both.Select(side => part(side).For(side)));

    extension(Shape shape)
    {
        /// <summary>A part modelled on the right, mirrored if it is for the left.</summary>
        public Shape For(Side side) => shape.Scale(side.Sign, 1, 1);

        public Shape On<TBone>(TBone bone)
            where TBone : struct, Enum => shape.Bind(Skeleton<TBone>.Index(bone));

        /// <summary>Follows the lower bone below one height and the upper above another.</summary>
        public Shape Between(Bone lower, float below, Bone upper, float above) =>
            shape.Bind((int)lower, V(0, below, 0), (int)upper, V(0, above, 0));

        /// <summary>Bends with the hips, the spine and the chest.</summary>
        public Shape OnTrunk() =>
            shape.Bind(point =>
                point.Y < 1.13f
                    ? new((int)Bone.Hips, (int)Bone.Spine, Mathf.SmoothStep(0.98f, 1.13f, point.Y))
                    : new((int)Bone.Spine, (int)Bone.Chest, Mathf.SmoothStep(1.13f, 1.3f, point.Y))
            );

        /// <summary>Painted in one colour, which the material's pattern leaves alone.</summary>
        public Shape Solid(int rgb) => shape.Paint(rgb).ScaleUv(0, 0);

        /// <summary>Painted, and overlaid with the material's pattern.</summary>
        public Shape Patterned(int rgb) => shape.Paint(rgb).BoxUv(0.62f);

        /// <summary>Darkens what faces down, as the shadow that a body casts on itself would.</summary>
        public Shape SelfShaded() => shape.Shade((_, normal) => 0.9f + 0.16f * MathF.Min(normal.Y + 0.3f, 0.7f));
    }
}
