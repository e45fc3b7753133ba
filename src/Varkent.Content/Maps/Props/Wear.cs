/*
 * Scatters flat marks and small meshes over the ground around a site, without adding a collider.
 * Lines and drains are placed exactly; grime, weeds and rubble take a random source from the site
 * and draw each item's place from one shared helper. The draws come from a single sequence, so
 * adding, removing or reordering one changes everything drawn after it. Each method returns the
 * site it was given, ready for chaining.
 */
using Varkent.Content.Maps.Building;
using Varkent.Content.Textures;
using static Varkent.Content.Models.Kit.Shapes;
using static Varkent.Content.Textures.Surfaces;

namespace Varkent.Content.Maps.Props;

/// <summary>The small things on the ground: paint, stains, weeds and litter. None can be touched.</summary>
public static class Wear
{
    extension(Site site)
    {
        /// <summary>A painted line, in lengths short enough to darken with the ground; dashed if there are gaps.</summary>
        public Site Line((float, float) from, (float, float) to, Color paint, float gap = 0, float width = 0.16f)
        {
            var (middle, length) = site.Between(from, to);
            // Rounding up keeps each piece at 4 m or less: 10 m gives three pieces of 3.33. The
            // gap is then taken off each piece, so it must stay smaller than the piece.
            int dashes = (int)MathF.Ceiling(length / 4);
            foreach (var dash in middle.Row(dashes, length / dashes))
                dash.Lying.Mark(Stencil.Solid, paint.WithAlpha(0.72f), length / dashes - gap, width);
            return site;
        }

        public Site Drain()
        {
            // The grate is a little larger than the soot under it and is shifted 4 mm on the lying
            // site's own axes, which keeps the two marks out of one plane.
            site.Lying.Mark(Stencil.Solid, Paints.Soot, 0.8f)
                .At(0, -0.004f)
                .Mark(Stencil.Grate, Color.Hex(0x6B6660), 0.9f);
            return site;
        }

        /// <summary>Oil, cracks, tyre marks and scraps, strewn over an area about the site.</summary>
        public Site Grime(float width, float depth, int count)
        {
            var dice = site.Dice();
            for (int i = 0; i < count; i++)
            {
                var spot = Somewhere(site, dice, width, depth);
                // Drawn on every pass, even for the kinds that don't use it.
                var dark = Paints.Soot.WithAlpha(dice.Range(0.18f, 0.42f));
                // The kind follows the index, not chance, so the mix stays even: a count of 8
                // gives two treads, two cracks and one of each other kind.
                _ = (i % 6) switch
                {
                    0 => spot.Lying.Mark(Stencil.Tread, dark, 1.9f, dice.Range(5f, 8f)),
                    1 => spot.Lying.Mark(Stencil.Crack, Paints.Soot.WithAlpha(0.6f), dice.Range(1.5f, 3)),
                    2 => spot.Lying.Mark(Stencil.Splatter, dark, dice.Range(0.8f, 1.8f)),
                    3 => spot.Add(Cardboard.In(Paints.Chalk), Quad(0.22f, 0.3f).Turn(84, 0, 0).Move(0, 0.03f, 0)),
                    4 => spot.Add(Planks.Toned(0.8f), Box(0.1f, 0.03f, dice.Range(0.4f, 1.1f)).OnGround()),
                    _ => spot.Lying.Mark(Stencil.Stain, dark, dice.Range(1.5f, 3.2f), dice.Range(1.2f, 2.2f)),
                };
            }
            return site;
        }

        public Site Weeds(float width, float depth, int tufts, Color leaf)
        {
            var dice = site.Dice();
            for (int i = 0; i < tufts; i++)
            {
                // Each blade is one triangle, 5 cm wide at the foot and leaning outwards to its
                // tip, then turned to a random side about the tuft's middle.
                var blades = Many(
                    6,
                    _ =>
                        Polygon(
                                V(-0.025f, 0, 0.04f),
                                V(0, dice.Range(0.2f, 0.5f), dice.Range(0.08f, 0.3f)),
                                V(0.025f, 0, 0.04f)
                            )
                            .Turn(0, dice.Range(0f, 360f), 0)
                );
                // Normals are overwritten after the blades are made two-sided, so both faces take
                // light as level ground does instead of one side going dark.
                var litFromAbove = blades
                    .TwoSided()
                    .DarkBelow(0.6f)
                    .Each(corner => corner with { Normal = Vector3.Up });
                Somewhere(site, dice, width, depth).Add(Plain.In(leaf * dice.Range(0.8f, 1.15f)), litFromAbove);
            }
            return site;
        }

        /// <summary>Stones too small to stumble over.</summary>
        public Site Rubble(Surface surface, float width, float depth, int count)
        {
            var dice = site.Dice();
            for (int i = 0; i < count; i++)
            {
                float size = dice.Range(0.1f, 0.4f);
                // All sides scale with the one size: 0.4 gives a stone 0.4 by 0.24 by 0.32,
                // narrowing towards the top. It is later raised by only a quarter of its height.
                var chip = TaperedBox(x: size, y: size * 0.6f, z: size * 0.8f, topX: size * 0.55f, topZ: size * 0.5f)
                    .Turn(dice.Range(-25f, 25f), 0, dice.Range(-25f, 25f));
                Somewhere(site, dice, width, depth).Up(size * 0.15f).Add(surface.Toned(dice.Range(0.75f, 1.1f)), chip);
            }
            return site;
        }
    }

    /// <summary>
    /// Draws x, z and heading in that order. The area is centred on the site, so a width of 10
    /// gives x from -5 to 5.
    /// </summary>
    private static Site Somewhere(Site site, SeededRandom dice, float width, float depth) =>
        site.At(dice.Range(-0.5f, 0.5f) * width, dice.Range(-0.5f, 0.5f) * depth, dice.Range(0f, 360f));
}
