/*
 * Builds palms, a pool and the surrounding desert as extension methods on Site. Palm and Shrub
 * share Crown, which arranges copies of Frond in a spiral, and they pass it their dice so that one
 * sequence of rolls shapes the whole plant. Pool and Dunes work out their own geometry from the
 * sizes they are given.
 */
using Varkent.Content.Maps.Building;
using Varkent.Content.Models.Kit;
using static Varkent.Content.Models.Kit.Shapes;
using static Varkent.Content.Textures.DesertSurfaces;
using static Varkent.Content.Textures.Surfaces;

namespace Varkent.Content.Maps.Props;

/// <summary>Palms, water and dunes.</summary>
public static class Oasis
{
    private static readonly Color Young = Color.Hex(0x7FB040);
    private static readonly Color Old = Color.Hex(0x3F7232);

    extension(Site site)
    {
        public Site Palm(float height)
        {
            const int Rings = 11;
            var dice = site.Dice();
            // A level offset of 8% to 20% of the height, in a random direction, by which the crown
            // stands away from the foot.
            var lean =
                Quaternion.Euler(0, dice.Range(0f, 360f), 0) * Vector3.Forward * height * dice.Range(0.08f, 0.2f);
            // Squaring t for the lean makes the trunk leave the ground upright and bend more as it
            // rises. Spine(1) is also where the crown is placed.
            Vector3 Spine(float t) => Vector3.Up * height * t + lean * t * t;
            // Eleven segments need twelve rings. The radius falls from 0.33 at the foot towards
            // 0.17, and odd rings are wider and brighter, which makes the ridges of the bark.
            var trunk = Loft(
                6,
                [
                    .. Enumerable
                        .Range(0, Rings + 1)
                        .Select(i =>
                            Round(Spine((float)i / Rings), 0.17f + 0.16f / (i + 1) + i % 2 * 0.025f) with
                            {
                                Color = Color.White * (i % 2 == 0 ? 0.75f : 1),
                            }
                        ),
                ]
            );
            // The collider is an upright box 3 m high and ignores the lean.
            site.Add(Masonry.In(0x9A7650) with { TileSize = 1.2f }, trunk).Collider(Planks, 0.45f, 3, 0.45f);
            site.At(Spine(1))
                .Add(Fronds, Crown(17, 3.3f, dice))
                .Add(Plain.In(0xC8781E), Sphere(0.22f, 4).Move(0.25f, -0.3f, 0).Around(3, Vector3.Up));
            return site.Zone == Zone.Play ? site.Weeds(1.6f, 1.6f, 5, Young * 0.85f) : site;
        }

        /// <summary>A young palm without a trunk, knee high.</summary>
        public Site Shrub() => site.Up(0.15f).Add(Fronds, Crown(8, 1.3f, site.Dice(), lowest: -30));

        /// <summary>A tiled basin with a kerb low enough to step over, and lily pads.</summary>
        public Site Pool(float width, float depth)
        {
            const float Kerb = 0.32f;
            var dice = site.Dice();
            // A side facing left or right swaps width and depth, so that its kerb has the right
            // length and distance.
            foreach (
                var (heading, across, deep) in ((float, float, float)[])
                    [(0, width, depth), (90, depth, width), (180, width, depth), (270, depth, width)]
            )
                site.Face(heading, deep / 2)
                    .At(0.25f, 0)
                    .Block(Sandstone, across, Kerb, 0.5f)
                    .Add(Pigment.In(Turquoise), Box(across - 0.1f, 0.1f, 0.52f).Move(0, 0.2f, 0));
            // The collider starts 0.1 lower and is 0.1 thick, so its top is level with the water.
            site.Up(0.16f)
                .Add(PoolWater, Quad(width, depth).AlongZ())
                .Up(-0.1f)
                .Collider(PoolWater, width, 0.1f, depth);
            // Each pad lies a millimetre above the last, so pads that overlap do not flicker.
            for (int i = 0; i < 12; i++)
                site.At(V(dice.Range(-0.4f, 0.4f) * width, 0.165f + i * 0.001f, dice.Range(-0.4f, 0.4f) * depth))
                    .Add(Plain.In(Young * dice.Range(0.7f, 1)), Lathe(7, (dice.Range(0.13f, 0.26f), 0), (0, 0.01f)));
            return site;
        }

        /// <summary>Open desert all round, level near this site and swelling beyond the given distance.</summary>
        public Site Dunes(float from, float to)
        {
            Vector3 PointAt(float u, float v)
            {
                // The square crowds the rings near the inner edge: v of 1 is that edge, and 0.5 is
                // only a quarter of the way out.
                float reach = from + (to - from) * (1 - v) * (1 - v);
                var point = Quaternion.Euler(0, u * 360, 0) * Vector3.Forward * reach;
                // One minus the size of a sine gives sharp ridges with rounded hollows, always
                // between 0 and 1.
                float crest =
                    1 - MathF.Abs(MathF.Sin(point.X * 0.021f + point.Z * 0.013f + 1.5f * MathF.Sin(point.Z * 0.019f)));
                // Dunes may grow by 0.14 per metre up to 17, reached about 121 m out. The inner
                // edge lies 0.3 down, so it tucks under the ground.
                return point with { Y = crest * MathF.Min((reach - from) * 0.14f, 17) - 0.3f };
            }
            return site.Add(Sand with { TileSize = 24 }, Sheet(64, 14, PointAt));
        }
    }

    /// <summary>Fronds from upright to drooping; the lowest is pitched down by so many degrees.</summary>
    private static Shape Crown(int fronds, float length, SeededRandom dice, float lowest = 22) =>
        Many(
            fronds,
            i =>
                Frond()
                    .Scale(length * dice.Range(0.85f, 1.1f))
                    .Turn(float.Lerp(-70, lowest, (float)i / fronds), i * 137.5f, 0)
                    .Tint(Color.Lerp(Young, Old, (float)i / fronds))
        );

    /// <summary>
    /// Models the leaflets of one side and mirrors them. Each is a triangle whose foot on the rib
    /// is longer than the spacing, so neighbours overlap, and they are longest near the middle.
    /// </summary>
    private static Shape Frond()
    {
        const int Pairs = 9;
        static Vector3 Rib(float t) => V(0, t * 0.2f - t * t * 0.5f, t);
        return Many(
                Pairs,
                i =>
                {
                    float t = (float)i / Pairs;
                    float reach = 0.06f + 0.17f * float.SinPi(t * 0.85f + 0.08f);
                    return Polygon(Rib(t), Rib(t + 1.35f / Pairs), Rib(t + 1.7f / Pairs) + V(reach, -reach * 0.45f, 0))
                        .Shade(0.8f + t * 0.3f);
                }
            )
            .MirrorX();
    }
}
