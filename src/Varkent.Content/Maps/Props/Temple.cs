/*
 * Builds temple architecture and its ruins as extension methods on Site, from whole gates down to
 * drifts of sand. Larger pieces are assembled from smaller ones: Pylon, Portal and TempleWall end
 * in a Cornice, ClosedPortal starts from a Portal, and the standing columns share Shaft, which
 * wraps a Drum. Sizes are passed down so that the parts meet. Painted shapes go on Pigment, while
 * carvings are flat pictures set just in front of a wall so that they are not buried in it.
 * Colliders are simpler than what is drawn.
 */
using Varkent.Content.Maps.Building;
using Varkent.Content.Models.Kit;
using Varkent.Content.Templates.Effects;
using Varkent.Content.Textures;
using static Varkent.Content.Models.Kit.Shapes;
using static Varkent.Content.Textures.DesertSurfaces;
using static Varkent.Content.Textures.Surfaces;

namespace Varkent.Content.Maps.Props;

/// <summary>What a temple is built from, and what it falls into. Fronts face someone looking ahead.</summary>
public static class Temple
{
    /// <summary>
    /// Foot radius of a column of girth 1. Drum narrows it to about 0.68 at the top, which the
    /// fixed radii of the capital and of the broken ends are fitted to.
    /// </summary>
    private const float ColumnRadius = 0.72f;

    private static readonly Color Firelight = Color.Hex(0xFFA850);

    extension(Site site)
    {
        /// <summary>One leaning tower of a gate, with a procession that walks to the right if the way is 1.</summary>
        public Site Pylon(float width, float height, float depth, float way)
        {
            // Metres that each face moves inwards per metre of height. A width of 10 and a height
            // of 12 leave 8.44 at the top.
            const float Lean = 0.065f;
            // Height of the inscribed foot. With the 2 m band at the top, the tower has to be
            // higher than 6 for masonry to remain between.
            const float Dado = 4;
            Vector3 Corner(float y) => V(width / 2 - y * Lean, y, depth / 2 - y * Lean);
            // Cuts a slice from the leaning tower. Both ends are taken from Corner, so stacked
            // slices meet in one unbroken slope.
            Shape Storey(float from, float to) =>
                TaperedBox(
                        x: Corner(from).X * 2,
                        y: to - from,
                        z: Corner(from).Z * 2,
                        topX: Corner(to).X * 2,
                        topZ: Corner(to).Z * 2
                    )
                    .Move(0, (from + to) / 2, 0);

            site.Add(Inscribed, Storey(0, Dado).DarkBelow(0.8f) + Storey(height - 2, height))
                .Add(Masonry, Storey(Dado, height - 2));
            // A round moulding up one corner, mirrored to the other three, covers the edges where
            // the faces meet.
            site.Add(Sandstone, Tube(0.2f, 6, Corner(0), Corner(height)).MirrorX().MirrorZ());
            // Two upright boxes stand in for the slope, the upper one narrower by almost a metre.
            site.Collider(Masonry, width - 0.15f, Dado, depth - 0.15f)
                .Up(Dado)
                .Collider(Masonry, width - 1, height - Dado, depth - 1);
            site.Up(height).Cornice(Corner(height).X * 2, Corner(height).Z * 2, 1.3f);
            foreach (float heading in (float[])[0, 180])
            {
                // Tilts the picture by the angle of the lean, about 3.7 degrees, so that it lies
                // flat on the face.
                var face = site.Face(heading, depth / 2 + 0.03f).Tilted(MathF.Atan(Lean) * Mathf.Rad2Deg);
                // Seen from behind, left and right change places, so the sign flips to keep the
                // procession going the same way round the tower.
                float walk = heading == 0 ? way : -way;
                // Centred on the masonry: a height of 12 gives 7, midway between 4 and 10. A
                // negative walk mirrors the picture, and the offset of 1 brings it back into the
                // range from 0 to 1.
                face.Along(0, (Dado + height - 2) / 2)
                    .Add(
                        Carvings.Procession,
                        Quad(width * 0.8f, width * 0.54f).ScaleUv(walk, 1, walk < 0 ? 1 : 0),
                        Color.White
                    );
            }
            return site;
        }

        /// <summary>The flaring, striped top of a wall of this width and depth.</summary>
        public Site Cornice(float width, float depth, float height)
        {
            // How much wider the top is than the wall, in total, so each side overhangs by half of
            // it.
            float flare = height * 0.7f;
            site.Add(Sandstone, Box(width + height * 0.25f, height * 0.2f, depth + height * 0.25f, height * 0.07f));
            site.Add(
                Sandstone,
                TaperedBox(x: width, y: height * 0.8f, z: depth, topX: width + flare, topZ: depth + flare).OnGround()
            );
            // Fills the last fifth of the height, from 0.8 to 1, on top of the flaring part.
            site.Add(
                Sandstone.Toned(1.05f),
                Box(width + flare, height * 0.2f, depth + flare).Move(0, height * 0.9f, 0)
            );
            Color[] paints = [Turquoise, Terracotta, Turquoise, Lapis];
            Shape Leaves(float across, float deep)
            {
                // Aims at one leaf per 0.45 of the height and rounds down. A side of 5 at height 1
                // gets 11, which are then spread evenly over the whole side.
                int count = (int)(across / (height * 0.45f));
                // The angle is that of the flare, 0.35 out over 0.8 up. At 0.45 of the height the
                // slope has come out by 0.28 of the flare, and 0.02 more keeps the leaf clear of
                // the stone. All three depend on the factor in flare.
                var leaf = Quad(height * 0.26f, height * 0.66f)
                    .Turn(-23.6f, 0, 0)
                    .Move(0, height * 0.45f, -deep / 2 - flare * 0.28f - 0.02f);
                return Many(
                        count,
                        i => leaf.Move((i - (count - 1) / 2f) * across / count, 0, 0).Paint(paints[i % paints.Length])
                    )
                    .MirrorZ();
            }
            // The second pair of sides is made with width and depth swapped, then turned a
            // quarter.
            return site.Add(Pigment, Leaves(width, depth) + Leaves(depth, width).Turn(0, 90, 0));
        }

        /// <summary>Two jambs and a lintel under a winged sun.</summary>
        public Site Portal(float opening, float height, float depth)
        {
            const float Jamb = 1.3f;
            float width = opening + Jamb * 2;
            // Spacing the jambs by the opening plus one jamb leaves exactly the opening between
            // their inner faces.
            foreach (var jamb in site.Row(2, opening + Jamb))
                jamb.Block(Inscribed, Jamb, height, depth);
            // A quarter as high as it is wide. The site stays at its underside, so an eighth of
            // the width is its middle and a quarter its top.
            var lintel = site.Up(height).Block(Masonry, width, width / 4, depth);
            foreach (float heading in (float[])[0, 180])
                lintel
                    .Face(heading, depth / 2 + 0.02f)
                    .Along(0, width / 8)
                    .Add(Carvings.WingedSun, Quad(width * 0.95f, width * 0.24f), Color.White);
            lintel.Up(width / 4).Cornice(width, depth, 0.9f);
            return site;
        }

        /// <summary>A portal shut by doors with bronze bands.</summary>
        public Site ClosedPortal(float opening, float height)
        {
            // The doors fill the depth from 0.6 to 0.3 before the centre, recessed behind the
            // front of the jambs at 0.9.
            site.Portal(opening, height, 1.8f).At(0, -0.45f).Block(Planks.In(Turquoise * 0.75f), opening, height, 0.3f);
            var bands =
                Box(opening, 0.16f, 0.06f).Move(0, 0.6f, 0).Repeat(4, 0, height / 4, 0)
                + Box(0.12f, height, 0.08f).OnGround();
            // Moves the bands and the two rings together onto the front of the doors.
            return site.Add(
                Pigment.In(Gold * 0.8f),
                (bands + Torus(0.2f, 0.035f, 8, 4).AlongZ().Move(0.4f, 1.5f, 0).MirrorX()).Move(0, 0, -0.63f)
            );
        }

        /// <summary>Runs from left to right.</summary>
        public Site TempleWall(float length, float height)
        {
            site.Block(Masonry, length, height, 1.2f).Up(height).Cornice(length, 1.2f, 0.8f);
            // One bay per full 8 m: a length of 20 gives two, centred, and less than 8 gives none.
            // Only the front is decorated.
            foreach (var bay in site.At(0, -0.6f).Row((int)(length / 8), 8))
            {
                // Each pilaster stands at the right end of its bay, from 2.4 to 4.
                bay.Add(Inscribed, Box(1.6f, height, 0.3f).Move(3.2f, height / 2, 0).DarkBelow(0.8f));
                // The middle of the 6.4 m between two pilasters is 0.8 to the left. The picture is
                // as wide as the wall is high, so it fits up to a height of 6.4.
                bay.Along(-0.8f, height * 0.55f)
                    .Add(Carvings.Procession, Quad(height, height * 0.66f).Move(0, 0, -0.02f), Color.White);
            }
            return site;
        }

        /// <summary>A carved shaft under a painted capital like an open flower.</summary>
        public Site LotusColumn(float height, float girth = 1)
        {
            // Leaves room for the capital, which is 1.7 high at girth 1. A height of 10 gives a
            // shaft of 8.3, and the height must exceed 1.7 times the girth.
            float neck = height - 1.7f * girth;
            Color[] rings = [Turquoise, Gold, Terracotta, Gold];
            // Four rings of 0.13 reach 0.52, where the bell starts.
            var collar = Many(
                rings.Length,
                i => Lathe(10, (0.7f, i * 0.13f), (0.7f, i * 0.13f + 0.13f)).Paint(rings[i])
            );
            var bell = Lathe(10, (0.68f, 0.52f), (0.78f, 0.95f), (1.25f, 1.35f), (1.25f, 1.42f), (0, 1.42f))
                .Paint(Sandstone.Tint);
            // One upright triangle, leaning outwards with the bell, is repeated ten times round
            // it.
            var petals = Polygon(V(-0.2f, 0.55f, -0.69f), V(0, 1.33f, -1.2f), V(0.2f, 0.55f, -0.69f))
                .Paint(Turquoise)
                .Around(10, Vector3.Up);
            // The capital is modelled at girth 1 and scaled as a whole, so its parts keep fitting
            // each other.
            site.Shaft(neck, girth)
                .Up(neck)
                .Add(
                    Pigment,
                    (collar + bell + petals + Box(1.2f, 0.3f, 1.2f).Move(0, 1.56f, 0).Paint(Sandstone.Tint)).Scale(
                        girth
                    )
                );
            return site;
        }

        public Site BrokenColumn(float height)
        {
            // The shaft has no lid of its own, so a thin disc closes it, and a boulder sunk
            // slightly into that makes the broken edge.
            site.Shaft(height, 1)
                .Up(height)
                .Add(Sandstone, Cylinder(0.68f, 0.02f, 10))
                .Up(-0.05f)
                .Boulder(Sandstone, 1.15f, 0.4f, 1.1f);
            return site.Rubble(Sandstone, 3.4f, 3.4f, 6);
        }

        /// <summary>Two drums of a column, lying from left to right.</summary>
        public Site FallenColumn()
        {
            // Drums 1.7 long at a spacing of 1.85 leave a small gap. Their centres lie at 0.6,
            // less than their radius, so they rest slightly sunk in the sand.
            foreach (var drum in site.Row(2, 1.85f))
                drum.Turned(drum.Dice().Range(-7f, 7f))
                    .Add(Inscribed.Material, Drum(1.7f).Move(0, -0.85f, 0).AlongX().Move(0, 0.6f, 0), Color.White)
                    .Add(Sandstone, Cylinder(0.68f, 1.7f, 10).AlongX().Move(0, 0.6f, 0));
            // One box covers both drums and the gap, and ignores how they are turned: 1.85 plus
            // 1.7 is 3.55.
            return site.Collider(Sandstone, 3.55f, 1.25f, 1.3f);
        }

        public Site Obelisk(float height)
        {
            // Everything from here on is measured from the top of the plinth.
            var top = site.Plinth(2.3f, 1.3f, 2.3f).Collider(Sandstone, 1.4f, height, 1.4f);
            top.Add(
                Inscribed.In(0xFFDCCB),
                TaperedBox(x: 1.58f, y: height, z: 1.58f, topX: 0.95f, topZ: 0.95f).OnGround()
            );
            // Starts with the width at which the shaft ends, 0.95, and closes to a point.
            top.Up(height).Add(Steel.In(Gold), TaperedBox(x: 0.95f, y: 1.2f, z: 0.95f, topX: 0, topZ: 0).OnGround());
            return site;
        }

        /// <summary>A mast with a long pennant.</summary>
        public Site Pennant(float height, Color cloth)
        {
            // The cloth is 1.2 high at the mast and 0.2 at its tip. The sag grows with the square
            // of the distance, and the wave is multiplied by it too, so the edge at the mast stays
            // still.
            var flag = Sheet(
                8,
                1,
                (u, v) => V(u * 3.4f, height - 0.3f - u * u * 1.3f - v * (1.2f - u), MathF.Sin(u * 9) * 0.25f * u)
            );
            // A sheet has no thickness, so it is doubled to be seen from both sides.
            return site.Add(Planks.In(0x8A6038), Cone(0.17f, height, 0.07f, 6).OnGround())
                .Add(Cloth.In(cloth), flag.TwoSided());
        }

        /// <summary>Cut blocks left where they fell, chest high.</summary>
        public Site Blocks()
        {
            site.AddSolid(Sandstone, Box(2, 1.1f, 1.2f, 0.07f).OnGround());
            site.At(1.45f, 0.2f, 12).AddSolid(Inscribed, Box(1.1f, 0.85f, 1.3f, 0.07f).OnGround());
            // Lies on the first block, whose height is also 1.1.
            site.At(-0.3f, 0, -9).Up(1.1f).AddSolid(Sandstone.Toned(0.92f), Box(1.1f, 0.6f, 0.9f, 0.07f).OnGround());
            return site.Rubble(Sandstone, 4.5f, 3.2f, 7).Drift(4.2f, 2.8f);
        }

        /// <summary>What stands of a wall that ran from left to right, in steps of these heights.</summary>
        public Site Ruin(params float[] heights)
        {
            const float Step = 1.4f;
            // Pairs each place in the row, from left to right, with its height. Blocks as wide as
            // the spacing stand without gaps.
            foreach (var (course, height) in site.Row(heights.Length, Step).Zip(heights))
                course.Block(Masonry, Step, height, 1);
            return site.Rubble(Sandstone, heights.Length * Step + 1, 3, heights.Length * 2)
                .Drift(heights.Length * Step + 1, 3);
        }

        /// <summary>Stone steps that climb ahead.</summary>
        public Site Steps(float rise, float run, float width)
        {
            const int Tiers = 3;
            // Picks the count that brings a step closest to 0.2. A rise of 1.25 gives 6 steps of
            // about 0.21, so the last one still ends exactly at the rise.
            int steps = (int)MathF.Round(rise / 0.2f);
            // Each step is a box down to the ground, so the flight looks solid from the side.
            var flight = Many(
                steps,
                i => Box(width, rise * (i + 1) / steps, run / steps).OnGround().Move(0, 0, run * (i + 0.5f) / steps)
            );
            // Treads stay brighter than risers so that the edges can be told apart. Movement
            // follows a smooth ramp, not the steps.
            site.Add(Sandstone, flight.Shade((_, facing) => facing.Y > 0.5f ? 1 : 0.85f))
                .Ramp(Sandstone, rise, run, width);
            // Three tiers approximate the slope with boxes. The fill stays 0.1 below the ramp's
            // height at the tier's near edge, so it does not poke through; the first tier would
            // get a negative height and is skipped.
            for (int i = 0; i < Tiers; i++)
            {
                var tier = site.At(0, run * (i + 0.5f) / Tiers);
                // The side walls touch the flight and stand 0.45 above the ramp at the far end of
                // their tier.
                foreach (var cheek in tier.Row(2, width + 0.6f))
                    cheek.Block(Masonry, 0.6f, rise * (i + 1) / Tiers + 0.45f, run / Tiers);
                // Fills the room under the ramp.
                if (i > 0)
                    tier.Collider(Sandstone, width, rise * i / Tiers - 0.1f, run / Tiers);
            }
            return site;
        }

        /// <summary>A bowl on a stand, lit at night.</summary>
        public Site FireBowl()
        {
            site.AddSolid(
                Sandstone,
                TaperedBox(x: 0.6f, y: 1.1f, z: 0.6f, topX: 0.4f, topZ: 0.4f, bevel: 0.04f).OnGround()
            );
            var bowl = site.Up(1.1f)
                .Add(Steel.In(0x8A6230), Lathe(8, (0.15f, 0), (0.45f, 0.2f), (0.5f, 0.34f), (0.42f, 0.34f), (0, 0.2f)));
            // The flames, halo and lamp all hang from this night-zone site, while the stand and
            // bowl stay in the zone of the caller.
            var fire = bowl.In(Zone.Night).Up(0.4f).Place(() => Fx.Fire().Scaled(1.4f));
            fire.Up(0.2f).Halo(Firelight * 0.4f, 2.4f).Up(0.9f).Lamp(Firelight, 14, 1.9f);
            return site;
        }

        /// <summary>Sand blown into a low heap about this site.</summary>
        public Site Drift(float width, float depth, float height = 0.22f) =>
            site.Add(
                Sand,
                Lathe(9, (0.5f, -0.1f), (0.33f, 0.45f), (0.15f, 0.9f), (0, 1)).Scale(width, height, depth).Smooth()
            );

        /// <summary>Rough courses below, and the last of the smooth casing at the top.</summary>
        public Site Pyramid(float height)
        {
            const int Courses = 22;
            // The side shrinks evenly from 1.6 times the height to nothing. The parameter is a
            // float so that the division keeps its fraction.
            float Side(float course) => height * 1.6f * (1 - course / Courses);
            var dice = site.Dice();
            Shape Course(int i)
            {
                // The top five courses keep the casing.
                bool cased = i >= Courses - 5;
                // A cased course narrows right to the foot of the next one, which gives a smooth
                // slope. A rough one goes only 72% of the way and leaves a ledge: at a height of
                // 22, about 0.22 on each side.
                float top = Side(i + (cased ? 1 : 0.72f));
                return TaperedBox(x: Side(i), y: height / Courses, z: Side(i), topX: top, topZ: top)
                    .Move(0, height * (i + 0.5f) / Courses, 0)
                    .Shade(cased ? 1.08f : dice.Range(0.88f, 0.98f));
            }
            return site.Add(Masonry.In(0xD8AC70) with { TileSize = 38 }, Many(Courses, Course));
        }

        // Base, written drum and collider of a standing column. Girth widens the drum but leaves
        // its height alone, so the writing, which is fitted to the height in units of 4 m, is not
        // stretched upwards.
        private Site Shaft(float height, float girth) =>
            site.Add(Sandstone, Cylinder(0.95f * girth, 0.3f, 10, 0.07f).OnGround())
                .Add(Inscribed.Material, Drum(height).Scale(girth, 1, girth), Color.White)
                .Collider(Sandstone, 1.3f * girth, height, 1.3f * girth);
    }

    /// <summary>With the writing wrapped once round it.</summary>
    private static Shape Drum(float height) =>
        Lathe(10, (ColumnRadius, 0), (ColumnRadius * 0.95f, height))
            .ScaleUv(1, height / 4, 0, -height / 4)
            .DarkBelow(0.85f);
}
