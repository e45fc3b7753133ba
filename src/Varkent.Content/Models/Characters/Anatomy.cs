/*
 * Generates body parts as stacks of cross-sections at their standing heights in metres, scaled by
 * the build factors and bound to bones. Most parts go through one slicing helper that can cut a
 * part to a height range, which is how sleeves and boot shafts reuse the limb's own outline.
 * Shapes are scaled first, then moved into place, then bound, because the blends between bones are
 * set by height on the finished body. The side argument only chooses bones; the geometry stays on
 * the right.
 */
using Varkent.Content.Models.Kit;
using static Varkent.Content.Models.Characters.Sculpting;
using static Varkent.Content.Models.Kit.Shapes;

namespace Varkent.Content.Models.Characters;

/// <summary>The unpainted parts of a human body, bound to their bones. Limbs are modelled on the right.</summary>
/// <param name="Girth">Factor on the thickness of trunk and legs.</param>
/// <param name="Brawn">Factor on the thickness of the arms.</param>
/// <param name="Belly">Metres that the stomach stands out.</param>
public sealed record Anatomy(float Girth = 1, float Brawn = 1, float Belly = 0)
{
    public static Anatomy Average { get; } = new();

    /// <summary>
    /// Only three quarters of the width follows Girth, so a Girth of 1.2 widens the shoulders by
    /// 1.15. Arms and wrists hang from this value and move with it.
    /// </summary>
    public float Shoulder => Human.ShoulderWidth * (0.25f + 0.75f * Girth);

    /// <summary>The right wrist at rest.</summary>
    public Vector3 Wrist => V(Shoulder, 0.9f, 0);

    /// <summary>
    /// The belly deepens the lower rings and also shifts them forward. Half of any added depth
    /// would go backwards, but the shift of 0.6 outweighs it, so the growth shows in front and the
    /// back stays nearly flat. Looseness is added to Girth, not multiplied.
    /// </summary>
    public Shape Trunk(float from = 0, float loose = 0) =>
        Cut(
                10,
                from,
                2,
                Girth + loose,
                new(1.0f, 0.32f, 0.22f, 0.4f),
                new(1.11f, 0.31f + Belly * 0.6f, 0.21f + Belly, 0.35f, z: Belly * 0.6f),
                new(1.24f, 0.35f + Belly * 0.3f, 0.235f + Belly * 0.7f, 0.4f, z: Belly * 0.4f),
                new(1.38f, 0.39f, 0.25f, 0.45f, z: 0.005f),
                new(1.47f, 0.38f, 0.2f, 0.35f, z: -0.01f),
                new(1.53f, 0.17f, 0.13f, z: -0.015f)
            )
            .OnTrunk();

    /// <summary>
    /// Reaches up to 1.02 while the trunk starts at 1.0, and down past the leg tops at 0.98, so
    /// that the joints overlap without gaps.
    /// </summary>
    public Shape Pelvis() =>
        Cut(
                10,
                0,
                2,
                Girth,
                new(0.83f, 0.12f, 0.12f),
                new(0.91f, 0.325f, 0.23f, 0.4f),
                new(1.02f, 0.325f, 0.225f, 0.4f)
            )
            .On(Bone.Hips);

    public Shape Neck() =>
        Cut(8, 0, 2, Girth, new(1.49f, 0.125f, 0.125f, z: -0.01f), new(1.62f, 0.105f, 0.11f))
            .Between(Bone.Chest, 1.5f, Bone.Head, 1.6f);

    /// <summary>The stretch of an arm between two heights; sleeves are cut a little loose.</summary>
    public Shape Arm(Side side, float from = 0, float to = 2, float loose = 0) =>
        Cut(
                8,
                from,
                to,
                Brawn + loose,
                new(0.895f, 0.06f, 0.068f),
                new(1.07f, 0.098f, 0.104f),
                new(1.16f, 0.096f, 0.1f, z: -0.008f),
                new(1.26f, 0.116f, 0.128f),
                new(1.42f, 0.135f, 0.145f),
                new(1.485f, 0.105f, 0.12f, x: -0.012f),
                new(1.505f, 0.03f, 0.05f, x: -0.03f)
            )
            .Move(Shoulder, 0, 0)
            .Between(side.Forearm, 1.1f, side.UpperArm, 1.22f);

    /// <summary>
    /// Two blends meet at 0.7, where both give the thigh full weight, so no seam forms. The knee
    /// passes from shin to thigh between 0.43 and 0.58, with equal shares at 0.505; the hip blend
    /// starts at 0.84.
    /// </summary>
    public Shape Leg(Side side, float from = 0, float to = 2, float loose = 0) =>
        Cut(
                8,
                from,
                to,
                Girth + loose,
                new(0.08f, 0.075f, 0.085f),
                new(0.22f, 0.105f, 0.115f),
                new(0.37f, 0.135f, 0.155f, z: -0.008f),
                new(0.5f, 0.138f, 0.148f, z: 0.015f),
                new(0.6f, 0.152f, 0.168f, z: 0.012f),
                new(0.82f, 0.168f, 0.205f, z: 0.005f),
                new(0.98f, 0.135f, 0.185f, x: -0.014f)
            )
            .Move(Human.HipWidth, 0, 0)
            .Bind(point =>
                point.Y < 0.7f
                    ? new((int)side.Shin, (int)side.Thigh, Mathf.SmoothStep(0.43f, 0.58f, point.Y))
                    : new((int)side.Thigh, (int)Bone.Hips, Mathf.SmoothStep(0.84f, 1.02f, point.Y))
            );

    /// <summary>
    /// Modelled around the wrist as origin, with the hand hanging towards negative Y and the thumb
    /// in front.
    /// </summary>
    public Shape Fist(Side side) =>
        AtWrist(
            side,
            Rings(6, new(-0.115f, 0.05f, 0.075f, 0.5f), new(-0.07f, 0.078f, 0.1f, 0.6f), new(0.02f, 0.066f, 0.076f))
                + Limb(V(-0.02f, -0.02f, 0.03f), V(-0.03f, -0.085f, 0.055f), sides: 4, radii: [0.022f, 0.015f])
        );

    /// <summary>An open hand with hooked fingers.</summary>
    public Shape Claw(Side side, float length = 0.11f) =>
        AtWrist(
            side,
            Rings(6, new(-0.09f, 0.034f, 0.1f, 0.6f), new(-0.03f, 0.048f, 0.088f, 0.4f), new(0.02f, 0.052f, 0.06f))
                + Many(4, i => Finger(V(0, -0.08f, (i - 1.5f) * 0.026f), V(0, -length, (i - 1.5f) * 0.016f)))
                + Finger(V(-0.01f, -0.02f, 0.035f), V(0, -0.06f, 0.055f))
        );

    /// <summary>
    /// Length grows only with the root of the bulk: 1.44 makes the foot 1.44 times as high but 1.2
    /// times as long. Scaling comes before the move, or the feet would also drift apart.
    /// </summary>
    public Shape Foot(Side side, float bulk = 1) =>
        Hull(
                8,
                (-0.075f, 0.07f, 0.09f, 0.055f),
                (-0.03f, 0.1f, 0.14f, 0.075f),
                (0.05f, 0.105f, 0.125f, 0.068f),
                (0.13f, 0.112f, 0.078f, 0.045f),
                (0.195f, 0.075f, 0.055f, 0.036f)
            )
            .Scale(bulk * MathF.Sqrt(Girth), bulk, MathF.Sqrt(bulk))
            .Move(Human.HipWidth, 0, 0)
            .On(side.Foot);

    /// <summary>
    /// The shaft is the leg itself cut at 0.27 and loosened, so it encloses the shin. The sole
    /// takes the same root of Girth as the foot's width to stay in line with it, and is lifted by
    /// half its thickness.
    /// </summary>
    public Shape Boot(Side side, int leather, int sole) =>
        Foot(side).Solid(leather)
        + Leg(side, to: 0.27f, loose: 0.16f).Solid(leather)
        + ExtrudePlan(
                0.028f,
                0,
                (-0.04f, -0.085f),
                (0.04f, -0.085f),
                (0.062f, 0.12f),
                (0.036f, 0.205f),
                (-0.036f, 0.205f),
                (-0.062f, 0.12f)
            )
            .Scale(MathF.Sqrt(Girth), 1, 1)
            .Move(Human.HipWidth, 0.014f, 0)
            .On(side.Foot)
            .Solid(sole);

    /// <summary>
    /// The reach is an offset from the knuckle, not a point. The tip bends 3.5 cm towards the body,
    /// and the radius tapers from 0.014 to 0.004.
    /// </summary>
    private static Shape Finger(Vector3 knuckle, Vector3 reach) =>
        Tube(t => 0.014f - 0.01f * t, 4, knuckle, knuckle + reach * 0.6f, knuckle + reach + V(-0.035f, 0, 0));

    /// <summary>
    /// Scaled about the origin before it is moved, so the hand stays on the wrist. The root tempers
    /// the growth: a Brawn of 1.44 gives a hand 1.2 times as large.
    /// </summary>
    private Shape AtWrist(Side side, Shape hand) => hand.Scale(MathF.Sqrt(Brawn)).Move(Wrist).On(side.Hand);

    /// <summary>
    /// Rings must be listed from lowest to highest. The range is clamped to them, so the defaults
    /// of 0 and 2 mean the whole part; a range must overlap the part.
    /// </summary>
    private static Shape Cut(int sides, float from, float to, float thickness, params Section[] rings)
    {
        (from, to) = (MathF.Max(from, rings[0].Center.Y), MathF.Min(to, rings[^1].Center.Y));
        // Strict comparisons keep a ring at either end from appearing twice. A leg cut at 0.27
        // keeps 0.08 and 0.22 and gains a ring at 0.27, a third of the way to 0.37, with width
        // 0.115 before thickness is applied.
        Section[] kept = [At(from), .. rings.Where(ring => ring.Center.Y > from && ring.Center.Y < to), At(to)];
        // Thickness leaves the centres alone, so a stouter limb keeps its axis.
        return Rings(sides, [.. kept.Select(r => r with { Width = r.Width * thickness, Depth = r.Depth * thickness })]);

        Section At(float y)
        {
            // At the lowest ring the search gives 0, which has no ring below it; using 1 instead
            // makes t zero and returns that lowest ring.
            int above = Math.Max(1, Array.FindIndex(rings, ring => ring.Center.Y >= y));
            var (a, b) = (rings[above - 1], rings[above]);
            float t = Mathf.InverseLerp(a.Center.Y, b.Center.Y, y);
            return new(
                a.Center.LerpTo(b.Center, t),
                Mathf.Lerp(a.Width, b.Width, t),
                Mathf.Lerp(a.Depth, b.Depth, t),
                Mathf.Lerp(a.Squareness, b.Squareness, t)
            );
        }
    }
}
