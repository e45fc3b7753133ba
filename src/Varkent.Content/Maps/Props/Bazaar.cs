/*
 * Builds desert town props out of simple shapes with the front towards -Z, adds them to the Site
 * it is called on and hands a Site back, so that a caller chooses the place first and chains the
 * building after it. House is the deepest path: it raises the walls and roof, then calls Frontage
 * for each heading asked for, which cuts that wall into bays and fills them through Doorway,
 * Shutters and Rug. One dice runs through House and its frontages, so an extra draw anywhere
 * shifts the choices that follow. Dome and Awning are shared pieces that House, Tower, Stall and
 * Doorway set on top of their own work.
 */
using Varkent.Content.Maps.Building;
using Varkent.Content.Models.Kit;
using Varkent.Content.Textures;
using static Varkent.Content.Models.Kit.Shapes;
using static Varkent.Content.Textures.DesertSurfaces;
using static Varkent.Content.Textures.Surfaces;

namespace Varkent.Content.Maps.Props;

/// <summary>The houses and market of a desert town. Fronts face someone looking ahead.</summary>
public static class Bazaar
{
    /// <summary>
    /// Floor height shared by House and Frontage. The walls, the row of beam ends and the upper
    /// windows are measured from it, so they move together.
    /// </summary>
    private const float Storey = 3.2f;

    private static readonly Surface Timber = Planks.In(0x86603C);
    private static readonly Color[] Dyes = [Turquoise, Terracotta, Lapis, Gold, Color.Hex(0xA82E3C)];
    private static readonly int[] Washes = [0xE8CFA2, 0xF2E8D2, 0xDDAE7C, 0xE4C08E, 0xEAD9BA, 0xD39A72];
    private static readonly int[] Wares = [0xF08A1E, 0xC8321E, 0x8CB030, 0xF2C832, 0x7A3A22];

    /// <summary>
    /// The profile runs up the outside to the rim at 0.97 and then drops to 0.85 on the axis, which
    /// gives a sunken mouth instead of a flat lid.
    /// </summary>
    private static readonly Shape Jar = Lathe(
            7,
            (0.14f, 0),
            (0.32f, 0.35f),
            (0.33f, 0.6f),
            (0.14f, 0.85f),
            (0.19f, 0.97f),
            (0, 0.85f)
        )
        .DarkBelow(0.7f);

    extension(Site site)
    {
        /// <summary>Flat-roofed and plastered. Only the sides at the given headings get doors and windows.</summary>
        public Site House(float width, float depth, int storeys, params float[] sides)
        {
            var dice = site.Dice();
            // The random part lifts the roof above the last full storey: two storeys give 6.4 plus
            // 0.5 to 1.1. Frontage relies on that margin, since it sets beam ends at exactly
            // storeys * Storey, below the roof.
            var (wall, height) = (Plaster.In(dice.Pick(Washes)), storeys * Storey + dice.Range(0.5f, 1.1f));
            site.Block(wall, width, height, depth)
                .Add(wall.Toned(1.05f), Box(width + 0.24f, 0.2f, depth + 0.24f).Move(0, height, 0));
            // One corner piece is mirrored over both axes to reach all four corners. Its foot is
            // at height + 0.075, inside the 0.2 slab that is centred on the roof line, so no gap
            // shows.
            site.Add(
                wall,
                TaperedBox(x: 0.6f, y: 0.55f, z: 0.6f, topX: 0.2f, topZ: 0.2f)
                    .Move(width / 2 - 0.2f, height + 0.35f, depth / 2 - 0.2f)
                    .MirrorX()
                    .MirrorZ()
            );
            if (dice.Chance(0.35f))
                site.Up(height).Dome(MathF.Min(width, depth) * 0.33f, dice.Chance(0.5f) ? Turquoise : Linen);
            else
                site.At(width * 0.15f, depth * 0.1f)
                    .Up(height)
                    .Add(wall.Toned(0.95f), Box(width * 0.45f, 2, depth * 0.5f).OnGround());
            foreach (float heading in sides)
            {
                // A heading of 0 or 180 looks at the width and lies half the depth away; otherwise
                // the two swap. For a house 8 wide and 6 deep, heading 90 gives a wall 6 across at
                // a distance of 4. Headings are expected to be quarter turns, as the box has no
                // other faces.
                var (across, deep) = heading % 180 == 0 ? (width, depth) : (depth, width);
                Frontage(site.Face(heading, deep / 2), across, storeys, dice);
            }
            return site;
        }

        // The profile is drawn for a radius of 1 and scaled as a whole, so the height follows the
        // radius: 1.5 gives a tip 2.625 above the site. The site marks the foot of the dome.
        public Site Dome(float radius, Color glaze) =>
            site.Add(
                Pigment.In(glaze),
                Lathe(10, (1, 0), (1.06f, 0.35f), (0.92f, 0.75f), (0.55f, 1.1f), (0.06f, 1.35f), (0, 1.75f))
                    .Scale(radius)
            );

        public Site Tower(float height)
        {
            // The profile starts at -1, so each gallery flares out of the shaft below the height
            // it is moved to. The upper one is the same shape at 0.85, to follow the taper.
            var gallery = Lathe(8, (1.5f, -1), (2.5f, 0), (2.5f, 0.9f), (0, 0.9f)).Flat();
            site.Add(
                Plaster.In(Washes[0]),
                Cone(2.1f, height, 1.3f, 8).Flat().OnGround()
                    + gallery.Move(0, height * 0.55f, 0)
                    + gallery.Scale(0.85f).Move(0, height * 0.86f, 0)
            );
            site.Add(Plain.In(0x3A2C22), Box(0.5f, 1.5f, 2.72f).Around(4, Vector3.Up).Move(0, height * 0.95f, 0));
            // Dome hands back the raised site, so Up(-1) counts from there and puts the beacon at
            // height - 1, inside the tower's head.
            site.Up(height).Dome(1.5f, Turquoise).Up(-1).Beacon(Paints.WarmLight, 0.6f);
            return site;
        }

        /// <summary>A counter of fruit and spice under a striped canopy.</summary>
        public Site Stall(Color dye)
        {
            var dice = site.Dice();
            site.AddSolid(Timber.Toned(1.25f), Box(2.6f, 0.9f, 1.1f).OnGround().DarkBelow());
            site.Add(Cloth.In(dye * 0.85f), Box(2.2f, 0.55f, 1.14f).Move(0, 0.64f, 0));
            site.Add(
                Timber,
                (
                    Box(0.08f, 2.45f, 0.08f).Move(1.35f, 1.22f, -0.6f)
                    + Box(0.08f, 2.9f, 0.08f).Move(1.35f, 1.45f, 0.6f)
                ).MirrorX()
            );
            // The cloth starts behind the back posts and falls 0.6 over its reach of 2, ending at
            // z -1.25. At the front posts, z -0.6, it hangs at about 2.43, and their tops are at
            // 2.445. Changing the reach, the drop or this point means changing the posts too.
            site.At(V(0, 2.95f, 0.75f)).Awning(3.1f, 2, dye);
            foreach (var basket in site.Up(0.9f).Row(4, 0.62f))
            {
                // Heap and basket are one shape with two paints, so the surface they go on is
                // white and the paint alone gives the colour.
                var heap = Lathe(7, (0.25f, 0.14f), (0.15f, 0.3f), (0, 0.4f)).Flat().Paint(dice.Pick(Wares));
                basket
                    .At(0, dice.Range(-0.2f, 0.15f))
                    .Add(
                        Cloth.In(Color.White),
                        heap + Lathe(7, (0.19f, 0), (0.29f, 0.17f), (0.2f, 0.15f)).Paint(0xB08A50)
                    );
            }
            site.In(Zone.Night)
                .At(V(0.9f, 2.2f, -0.7f))
                .Add(Glowing.In(Paints.WarmLight), Sphere(0.09f, 5))
                .Halo(Paints.WarmLight * 0.5f, 1.2f);
            return site;
        }

        /// <summary>Striped cloth that slopes from this site back towards the looker, and ends in a fringe.</summary>
        public Site Awning(float width, float reach, Color dye, float drop = 0.3f)
        {
            // The lowest bit is set so that the count is odd and both outer stripes get the dye,
            // as even indices do. A width of 3.4 gives 8, which becomes 9. It also keeps the count
            // at 1 or more, which PointAt's callers divide by.
            int stripes = (int)(width / 0.4f) | 1;
            // Maps across (0 left, 1 right) and v (0 at the hung edge, 1 at the front) to a point
            // on the cloth. The sine adds a sag that is zero at both edges: with a reach of 2 and
            // a drop of 0.3, the middle is 0.44 down and the front 0.6.
            Vector3 PointAt(float across, float v) =>
                V((across - 0.5f) * width, -v * reach * drop - float.SinPi(v) * reach * 0.07f, -v * reach);
            Shape Stripe(int i)
            {
                // The fringe starts from the same v = 1 points as the front of the sheet, so the
                // two join without a seam.
                var (left, right) = (PointAt((float)i / stripes, 1), PointAt((i + 1f) / stripes, 1));
                var fringe = Polygon(
                    left,
                    right,
                    right - V(0, 0.14f, 0),
                    (left + right) / 2 - V(0, 0.26f, 0),
                    left - V(0, 0.14f, 0)
                );
                return (Sheet(1, 3, (u, v) => PointAt((i + u) / stripes, v)) + fringe).Paint(i % 2 == 0 ? dye : Linen);
            }
            return site.Add(Canvas, Many(stripes, Stripe));
        }

        /// <summary>A line of little flags from left to right.</summary>
        public Site Bunting(float length)
        {
            int count = (int)(length / 0.6f);
            // Takes a float so that the division keeps its fraction and flags can ask for points
            // between whole steps. Each flag spans 0.8 of a step, which leaves a gap of 0.2. The
            // count must be at least 1, so the length starts at 0.6.
            Vector3 Along(float i) => V((i / count - 0.5f) * length, -float.SinPi(i / count) * length * 0.08f, 0);
            var flags = Many(
                count,
                i =>
                    Polygon(Along(i), Along(i + 0.8f), Along(i + 0.4f) - V(0, 0.5f, -0.08f))
                        .Paint(Dyes[i % Dyes.Length])
            );
            // The rope gets the same sag, 0.08 of the length, as Along. If one changes without the
            // other, the flags leave the rope.
            site.At(Along(0)).Rope(Timber, Vector3.Right * length, 0.015f, length * 0.08f);
            return site.Add(Canvas, flags);
        }

        /// <summary>Hangs on a wall, or lies on the ground.</summary>
        public Site Rug(float width, float height)
        {
            var dice = site.Dice();
            var (field, border) = (dice.Pick(Dyes) * 0.8f, dice.Pick(Dyes) * 0.6f);
            // Ordered from back to front on a unit square, so the order decides what covers what.
            Shape[] layers =
            [
                Quad(1, 1).Paint(border),
                Quad(0.84f, 0.9f).Paint(Linen),
                Quad(0.78f, 0.86f).Paint(field),
                Quad(0.42f, 0.42f).Turn(0, 0, 45).Paint(Linen),
                Quad(0.3f, 0.3f).Turn(0, 0, 45).Paint(border)
                    + Quad(0.09f, 0.09f).Turn(0, 0, 45).Move(0.27f, 0.32f, 0).MirrorX().MirrorY().Paint(Gold),
            ];
            // Each layer sits 0.004 nearer the looker than the one before, from -0.02 to -0.036,
            // to keep flat faces from flickering through each other. The scale leaves z at 1 so
            // that a rug of any size keeps these distances.
            return site.Add(
                Cloth.In(Color.White),
                Many(layers.Length, i => layers[i].Move(0, 0, -0.02f - i * 0.004f)).Scale(width, height, 1)
            );
        }

        public Site Jars()
        {
            site.Add(Pigment.In(Terracotta), Jar.Scale(1.15f).Move(-0.3f, 0, 0.15f))
                .Add(Pigment.In(0xD9A070), Jar.Scale(0.9f).Move(0.4f, 0, 0.2f));
            // The jars are drawn with Add alone, and this one box stands in for all three when
            // something bumps into them.
            return site.Add(Pigment.In(Turquoise), Jar.Scale(0.65f).Move(0.1f, 0, -0.33f))
                .Collider(Pigment, 1.2f, 0.9f, 0.9f);
        }

        /// <summary>A hand cart loaded with sacks, its shafts on the ground ahead.</summary>
        public Site Cart()
        {
            var wheel = Torus(0.52f, 0.05f, 10, 4) + Box(1, 0.05f, 0.05f).Around(3, Vector3.Up);
            var bed =
                Box(1.3f, 0.1f, 2)
                + (Box(0.06f, 0.4f, 2).Move(0.62f, 0.25f, 0) + Box(0.07f, 0.07f, 1.5f).Move(0.45f, 0, 1.7f)).MirrorX();
            site.Add(Timber, wheel.AlongX().Move(0.76f, 0.56f, -0.1f).MirrorX());
            // Tilting about the axle's neighbourhood brings the shafts down. Their ends are 2.45
            // ahead, so 14 degrees lowers them by about 0.59 from 0.66, almost to the ground. A
            // new bed height or shaft length needs a new angle.
            site.Up(0.66f)
                .Tilted(14)
                .Add(Timber.Toned(1.3f), bed)
                .Add(Cloth, Cargo.Sack.Scale(1.7f).Move(0, 0.3f, 0).Spread(3, 0, 0, 0.55f));
            // Taken from the untilted site, so the box stays level. It ends 1 ahead of the middle
            // and leaves most of the shafts out.
            return site.Collider(Timber, 1.5f, 1.15f, 2);
        }

        public Site Well()
        {
            // The profile goes up the outside, over the rim and down the inside to 0.3. The water
            // lies at 0.45 and is slightly wider than the shaft, so it hides the open end.
            site.AddSolid(Masonry, Lathe(10, (1.05f, 0), (1, 0.95f), (0.72f, 0.95f), (0.72f, 0.3f)).DarkBelow(0.7f));
            site.Add(Plain.In(0x123A40), Cylinder(0.75f, 0.1f, 10).Move(0, 0.45f, 0));
            site.Add(
                Timber,
                Box(0.12f, 2.4f, 0.12f).Move(0.88f, 1.2f, 0).MirrorX()
                    + Cylinder(0.08f, 2.1f, 6).AlongX().Move(0, 2.2f, 0)
                    + Box(0.02f, 0.7f, 0.02f).Move(0, 1.85f, 0)
            );
            return site.Add(Pigment.In(Terracotta), Jar.Scale(0.4f).Move(0, 1.15f, 0));
        }

        /// <summary>A diggers' ridge tent, laced shut.</summary>
        public Site Tent(Color cloth)
        {
            site.Add(
                Cloth.In(cloth),
                ExtrudeFront(4.4f, 0.08f, (-1.8f, 0), (1.8f, 0), (1.7f, 1.7f), (0, 2.8f), (-1.7f, 1.7f))
                    .DarkBelow(0.75f)
            );
            site.Add(
                Cloth.In(cloth * 0.8f),
                ExtrudeFront(4.9f, 0, Outline.Stroke(0.04f, (-2, 1.6f), (0, 2.9f), (2, 1.6f)))
            );
            // The dark flap stands at 2.22, just outside the cloth's end at 2.2, and MirrorZ
            // repeats it at the back.
            site.Add(
                Cloth.In(cloth * 0.4f),
                Polygon(V(-0.55f, 0, -2.22f), V(0, 2.3f, -2.22f), V(0.55f, 0, -2.22f)).MirrorZ()
            );
            site.Add(Timber, Box(0.07f, 3.1f, 0.07f).Move(0, 1.55f, 2.28f).MirrorZ());
            return site.Collider(Cloth, 3.5f, 2.1f, 4.4f);
        }
    }

    /// <summary>Thin cloth that the sun shows through.</summary>
    private static Surface Canvas { get; } =
        new(new Material { Texture = Cloth.Material.Texture, TwoSided = true }, Tags.Dirt, 1.5f);

    /// <summary>
    /// Dresses one wall, whose site is at the foot of the wall's middle. It draws from the dice of
    /// the house, so the fronts differ from one another and their order in House matters.
    /// </summary>
    private static void Frontage(Site wall, float width, int storeys, SeededRandom dice)
    {
        var dye = dice.Pick(Dyes[..3]);
        // Rounds down but keeps one bay for narrow walls: 6 wide gives 2 bays, 2 wide gives 1.
        // Made into an array because the length is needed before the loop.
        var bays = wall.Row(Math.Max(1, (int)(width / 2.6f)), 2.6f).ToArray();
        int doorway = dice.Range(0, bays.Length);
        wall.Add(
            Plaster.In(Color.Lerp(dye, Linen, 0.35f) * 0.8f),
            Box(width + 0.04f, 0.9f, 0.05f).OnGround().DarkBelow(0.7f)
        );
        wall.Add(Timber, Box(0.13f, 0.13f, 0.9f).Move(0, storeys * Storey, 0).Spread((int)(width / 1.1f), 1.1f, 0, 0));
        wall.At(dice.Range(-1f, 1f), 0).Drift(width * 0.7f, 2);
        foreach (var (i, bay) in bays.Index())
        {
            // The doorway was drawn before the loop, so a wall gets no more than one. The rug is
            // centred at 1.9 and 2 tall, so it starts where the painted band ends at 0.9.
            if (i == doorway)
                Doorway(bay, dye, dice.Chance(0.6f));
            else if (dice.Chance(0.3f))
                bay.Along(0, 1.9f).At(0, -0.03f).Rug(1.4f, 2);
            else
                Shutters(bay.Along(0, 1.5f), dye, dice.Chance(0.5f));
            // Starts at 1 because the branch above has filled the ground floor; a house of one
            // storey skips it. Sills come 1 above each floor, so the first is at 4.2.
            for (int storey = 1; storey < storeys; storey++)
                Shutters(bay.Along(0, storey * Storey + 1), dye, dice.Chance(0.5f));
        }
    }

    /// <summary>
    /// A half circle of radius width / 2 sits on straight sides, with its crown at the given
    /// height: 1.2 by 2.35 is straight up to 1.75. The height must be at least half the width.
    /// Faces towards the wall are dropped, as they can't be seen.
    /// </summary>
    private static Shape Arch(float width, float height, float depth) =>
        ExtrudeFront(
                depth,
                0,
                [(-width / 2, 0), (width / 2, 0), .. Outline.Arc(0, height - width / 2, width / 2, 0, 180, 5)]
            )
            .Without((_, facing) => facing.Z > 0.5f);

    private static void Doorway(Site foot, Color dye, bool shaded)
    {
        foot.Add(Pigment.In(Linen), Arch(1.6f, 2.55f, 0.12f))
            .Add(Planks.In(dye), Arch(1.2f, 2.35f, 0.15f).DarkBelow(0.7f));
        foot.Add(Timber.Toned(0.4f), Box(1.2f, 0.06f, 0.17f).Move(0, 0.5f, 0).Repeat(2, 0, 1.1f, 0));
        // At 3.1 the cloth falls 0.42 and the fringe hangs 0.26 more, so it ends at about 2.42.
        // The width of 2.4 keeps it inside its 2.6 bay.
        if (shaded)
            foot.Up(3.1f).Awning(2.4f, 1.4f, dye);
    }

    private static void Shutters(Site sill, Color dye, bool lit)
    {
        sill.Add(Pigment.In(0x33281F), Arch(0.7f, 1.15f, 0.05f)).Add(Pigment.In(Linen), Box(1, 0.09f, 0.26f));
        sill.Add(
            Planks.In(dye),
            Box(0.36f, 1, 0.1f).Move(0.55f, 0.55f, 0).MirrorX() + Box(0.04f, 1.1f, 0.08f).Move(0, 0.55f, 0)
        );
        // The glow is 0.07 deep, between the dark opening at 0.05 and the middle bar at 0.08, so
        // it covers the opening while the bar still stands out against it.
        if (lit)
            sill.In(Zone.Night).Add(Glowing.In(0xFFB860), Arch(0.62f, 1.1f, 0.07f));
    }
}
