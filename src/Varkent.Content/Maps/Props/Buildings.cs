/*
 * Puts up industrial buildings and the fittings that hang on their walls, as extension methods
 * that add shapes to a Site and return one for chaining. A fitting treats its site as a point on a
 * wall, with -Z coming out towards the looker, so a building first takes one of its faces and then
 * places fittings along it, as Cabin does with Door, Window and Cooler. Shed returns its front
 * rather than itself, ready for such fittings. Parts that overlap are set apart by small steps in
 * depth, and those steps decide which one is seen.
 */
using Varkent.Content.Maps.Building;
using Varkent.Content.Models.Kit;
using Varkent.Content.Textures;
using static Varkent.Content.Models.Kit.Shapes;
using static Varkent.Content.Textures.Surfaces;

namespace Varkent.Content.Maps.Props;

/// <summary>Buildings and their fittings. Their fronts face someone looking ahead.</summary>
public static class Buildings
{
    extension(Site site)
    {
        /// <summary>A closed, clad shed on a brick plinth, gable to the front. Gives the foot of that front.</summary>
        public Site Shed(Color paint, float width, float height, float depth)
        {
            float ridge = width * 0.14f;
            // The cladding starts on top of the 2.6 plinth and takes up the rest, so the height
            // has to be more than 2.6. The plinth is 0.1 wider on each side, and the concrete
            // course below covers that ledge.
            site.Block(Brick, width + 0.2f, 2.6f, depth + 0.2f)
                .Up(2.6f)
                .Block(Ribbed.In(paint), width, height - 2.6f, depth);
            site.Up(2.6f).Add(Concrete, Box(width + 0.3f, 0.16f, depth + 0.3f));
            site.Up(height).Add(Ribbed.In(paint), ExtrudeFront(depth, 0, (-width / 2, 0), (0, ridge), (width / 2, 0)));
            // The roof reaches half a metre past the walls at the eaves and at both gables. It is
            // laid 0.05 above the ridge of the gable piece, which fills the triangle under it.
            site.Up(height)
                .Add(
                    Steel.In(0x59626B),
                    Band(depth + 1, 0.28f, (-width / 2 - 0.5f, -0.1f), (0, ridge + 0.05f), (width / 2 + 0.5f, -0.1f))
                        .Turn(0, 90, 0)
                );
            site.Up(height + ridge)
                .Add(
                    Galvanised,
                    Lathe(8, (0.4f, 0), (0.4f, 0.7f), (0.65f, 0.7f), (0, 1.1f)).Spread(3, 0, 0, depth / 3)
                );
            // The extra 0.1 brings the site out to the face of the plinth, not the cladding.
            // Fittings placed at the foot would otherwise sink into the brick.
            var front = site.Face(0, depth / 2 + 0.1f);
            front.Add(
                Galvanised.Toned(0.8f),
                Box(0.14f, height, 0.14f).OnGround().Move(width / 2 - 0.4f, 0, -0.07f).MirrorX()
            );
            return front;
        }

        /// <summary>A shut roller door in a striped frame.</summary>
        public Site RollerDoor(Color paint, string number, float width = 4, float height = 4.2f)
        {
            const float Slat = 0.3f;
            // One bulging slat, 0.1 deep. Faces that don't look outwards are dropped, since the
            // frame and the neighbouring slats hide them.
            var slat = Extrude(width, 0, (0, 0), (-0.1f, 0.04f), (-0.1f, Slat - 0.04f), (0, Slat))
                .Without((_, facing) => facing.Z >= 0)
                .DarkBelow(0.85f);
            site.At(0, -0.06f).Add(Steel.In(paint), slat.Repeat((int)(height / Slat), 0, Slat, 0));
            site.Add(Hazard, Box(0.28f, height, 0.4f).OnGround().Move(width / 2 + 0.14f, 0, 0).MirrorX());
            site.Add(DarkSteel, Box(width + 0.7f, 0.55f, 0.7f, 0.05f).Move(0, height + 0.15f, 0));
            // The slats are set at -0.06 and bulge another 0.1, so -0.16 puts the number level
            // with their fronts. Move one and the other has to follow.
            site.At(V(0, height * 0.58f, -0.16f)).Write(number, Paints.Chalk, height * 0.36f);
            return site;
        }

        // Each part reaches further out than the one behind it: the frame to 0.05, the leaf to
        // 0.07 and the glass at 0.08.
        public Site Door(Color paint) =>
            site.Add(DarkSteel, Box(1.2f, 2.2f, 0.1f).OnGround() + Box(0.16f, 0.04f, 0.26f).Move(0.36f, 1.05f, 0))
                .Add(Steel.In(paint), Box(1, 2.08f, 0.14f).OnGround())
                .Add(Glass, Quad(0.4f, 0.55f).Move(0, 1.6f, -0.08f));

        /// <summary>Centred on the site, with so many panes side by side; lit from within at night.</summary>
        public Site Window(int panes, float height = 1, bool lit = true)
        {
            const float Pane = 0.8f;
            // Each pane is 0.08 narrower than its pitch, and the frame behind shows through the
            // gaps as bars. Four panes make a frame 3.28 wide.
            var glass = Quad(Pane - 0.08f, height - 0.1f).Spread(panes, Pane, 0, 0);
            site.Add(Steel.In(Paints.Chalk), Box(panes * Pane + 0.08f, height + 0.06f, 0.1f));
            // Brightens the glass towards the top like a reflected sky. With a height of 1, the
            // shade runs from 0.96 at the bottom edge to 2.04 at the top.
            site.Add(Glass, glass.Move(0, 0, -0.06f).Shade((point, _) => 1.5f + point.Y / height * 1.2f));
            // The same panes again for the night, 0.015 in front of the day glass so that the glow
            // covers it.
            if (lit)
                site.In(Zone.Night)
                    .Add(Glowing.In(Paints.WarmLight * 0.85f), glass.Move(0, 0, -0.075f).DarkBelow(0.7f));
            return site;
        }

        /// <summary>A cooling unit on a wall, centred on the site.</summary>
        public Site Cooler()
        {
            site.Add(Galvanised.Toned(1.2f), Box(1, 0.7f, 0.4f, 0.03f).Move(0, 0, -0.2f));
            // The box is 0.4 deep with its back on the wall, so the grate goes at -0.4, on its
            // front. The streaks below use the wall itself, so they stay at depth zero.
            site.At(V(-0.15f, 0, -0.4f)).Mark(Stencil.Grate, Paints.Soot, 0.55f);
            site.Along(0, -0.95f).Mark(Stencil.Streaks, Paints.Soot.WithAlpha(0.4f), 1, 1.2f);
            return site;
        }

        /// <summary>A switch box on a wall, with its conduit running up from the ground. The site is at the wall's foot.</summary>
        public Site SwitchBox()
        {
            site.Add(
                Steel.In(0x8A9A8C),
                Box(0.6f, 0.8f, 0.2f).Move(0, 1.5f, -0.1f) + Box(0.3f, 0.35f, 0.14f).Move(0.55f, 1.4f, -0.07f)
            );
            site.Add(Galvanised, Box(0.05f, 2.6f, 0.05f).OnGround().Move(0.15f, 0, -0.03f).Repeat(2, 0.4f, 0, 0));
            // The yellow plate lies on the box's front at -0.2, and the bolt comes 0.004 further
            // out so that the two don't flicker.
            site.At(V(0, 1.55f, -0.2f))
                .Mark(Stencil.Solid, Paints.SafetyYellow, 0.34f)
                .At(0, -0.004f)
                .Mark(Stencil.Bolt, Paints.Soot, 0.3f);
            return site;
        }

        /// <summary>A rain pipe, and the damp behind it. The site is at the wall's foot.</summary>
        public Site Downpipe(float height)
        {
            site.Along(0, 1.2f).Mark(Stencil.Streaks, Paints.Soot.WithAlpha(0.35f), 1.4f, 2.4f);
            // The pipe is traced from the top down and kicks out from the wall below 0.45, so the
            // height must be greater than that.
            return site.Add(
                Galvanised.Toned(0.8f),
                Tube(0.08f, 5, V(0, height, -0.1f), V(0, 0.45f, -0.1f), V(0, 0.3f, -0.14f), V(0, 0.15f, -0.35f))
            );
        }

        /// <summary>A site office, 7 m by 3 and 2.7 tall.</summary>
        public Site Cabin(Color trim, string name)
        {
            site.Block(Ribbed.In(Paints.Chalk), 7, 2.6f, 3);
            site.Add(
                Steel.In(trim),
                Box(7.2f, 0.22f, 3.2f).Move(0, 2.6f, 0)
                    + Box(0.18f, 2.5f, 0.18f).OnGround().Move(3.46f, 0, 1.46f).MirrorX().MirrorZ()
            );
            // The distances are half the block's size, 1.5 of 3 and 3.5 of 7. They must change
            // with it, or the fittings float or sink.
            var (front, back) = (site.Face(0, 1.5f), site.Face(180, 1.5f));
            front.Along(-2.2f, 0).Door(trim);
            front.Along(1, 1.45f).Window(4);
            front.Along(1, 2.24f).Write(name, trim, 0.36f);
            back.Along(-1.5f, 1.5f).Window(2);
            back.Along(1.6f, 1.9f).Cooler();
            site.Face(90, 3.5f).Along(0, 1.5f).Window(2);
            site.Face(270, 3.5f).Along(0, 1.5f).Sign("SAFETY FIRST", Stencil.Warning, Paints.SafetyYellow, Paints.Soot);
            return site;
        }

        /// <summary>An upright storage tank with a band of colour and a ladder.</summary>
        /// <param name="contents">Stencilled on the side that faces south-west, beside the ladder.</param>
        public Site StorageTank(Color band, float radius, float height, string contents = "")
        {
            // Shared by the shell and each ring around it, so that their flats line up. With
            // another count, the flats of a ring only 0.025 proud would cut into the shell.
            const int Sides = 20;
            var shell = Lathe(
                Sides,
                (radius, 0),
                (radius, height),
                (radius * 0.5f, height + radius * 0.14f),
                (0, height + radius * 0.18f)
            );
            site.Add(Concrete.In(0xE4E4DE), shell)
                .Add(Steel.In(band), Lathe(Sides, (radius + 0.04f, height * 0.68f), (radius + 0.04f, height * 0.82f)));
            // Stands 0.1 above the edge of the shell, so its inner side can be seen from above and
            // it needs both sides drawn.
            site.Add(
                DarkSteel,
                Lathe(Sides, (radius + 0.05f, height - 0.15f), (radius + 0.05f, height + 0.1f)).TwoSided()
            );
            Shape Ring(float y, float proud, float tall) =>
                Lathe(Sides, (radius + proud, y), (radius + proud, y + tall));
            site.Add(Concrete.Toned(0.88f), Lathe(Sides, (radius + 0.3f, 0), (radius + 0.3f, 0.35f), (radius, 0.42f)));
            site.Add(DarkSteel, Ring(height * 0.3f, 0.025f, 0.07f) + Ring(height * 0.5f, 0.025f, 0.07f));
            site.At(0, -radius - 0.1f).Ladder(height + 1);
            // Without contents nothing is written. The text is shifted by 0.3 for each letter, so
            // four letters move it by 1.2.
            if (contents.Length > 0)
                site.Face(45, radius + 0.04f)
                    .Along(-contents.Length * 0.3f, height * 0.45f)
                    .Write(contents, band * 0.75f, 0.9f);
            // Three square boxes, turned by 30 degrees each, stand in for the round shell.
            // Together their outline stays between about 0.87 and 1.06 of the radius; a single box
            // would either stick out at the corners or let things far into the sides.
            foreach (float heading in (float[])[0, 30, 60])
                site.Turned(heading).Collider(Steel, radius * 1.5f, height, radius * 1.5f);
            return site;
        }

        /// <summary>Only to look at.</summary>
        public Site Ladder(float height) =>
            site.Add(
                Galvanised.Toned(0.7f),
                Box(0.05f, height, 0.05f).OnGround().Move(0.25f, 0, 0).MirrorX()
                    + Box(0.5f, 0.035f, 0.035f)
                        .Without((_, facing) => facing.X != 0)
                        .Move(0, 0.3f, 0)
                        .Repeat((int)(height / 0.4f), 0, 0.4f, 0)
            );
    }
}
