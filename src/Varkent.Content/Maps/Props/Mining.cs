/*
 * Builds the furniture of a mine as extension methods on Site, composing Shape values in metres
 * with x to the right, y up and z ahead. A method usually models one side or one part, mirrors or
 * repeats it, and hands the result to Add with a surface. What is drawn and what blocks movement
 * are given separately, so a change of size has to be made in both. Random variation comes from
 * the site's dice, where adding or reordering draws changes the values that later draws get. Gauge
 * ties the track to the cart that stands on it.
 */
using Varkent.Content.Maps.Building;
using Varkent.Content.Models.Kit;
using Varkent.Content.Textures;
using static Varkent.Content.Models.Kit.Shapes;
using static Varkent.Content.Textures.Surfaces;

namespace Varkent.Content.Maps.Props;

/// <summary>What is left in a deserted mine.</summary>
public static class Mining
{
    public static readonly Surface Timber = Planks.In(0x8A6A48);

    /// <summary>
    /// Distance between the centres of the rails. The track and the cart's wheels both halve it, so
    /// they stay in line when it changes.
    /// </summary>
    private const float Gauge = 1;

    extension(Site site)
    {
        /// <summary>A rough wall running from left to right, seen when looking ahead, with solid rock behind it.</summary>
        public Site RockFace(Surface rock, float length, float height, float depth = 1)
        {
            // Shifts the two waves below by up to 9 radians, so that walls with different rolls
            // bulge in different places.
            var phase = site.Dice().InsideUnitSphere() * 9;
            // Maps u from 0 to 1 onto left to right about the centre, and v from 0 at the top to 1
            // at the ground.
            Vector3 PointAt(float u, float v)
            {
                var (x, y) = ((u - 0.5f) * length, (1 - v) * height);
                // The waves add up to at most 0.3 either way, so the bulge stays between 0 and 0.6
                // and does not hollow the wall.
                float bulge =
                    0.3f
                    + 0.18f * MathF.Sin(x * 1.3f + y * 2.1f + phase.X)
                    + 0.12f * MathF.Sin(x * 3.7f - y * 2.9f + phase.Y);
                // The fourth power keeps the lean near the top: 1.1 at the top edge, but only
                // about 0.07 halfway down.
                float overhang = MathF.Pow(1 - v, 4) * 1.1f;
                // Both side edges stay straight at 0.35, whatever the waves do, so neighbouring
                // walls can meet there without a gap.
                return V(x, y, u is 0 or 1 ? 0.35f : 0.35f - bulge - overhang);
            }
            // At least two columns are needed, since with one each point would lie on a straight
            // side edge and nothing would bulge. Rows have no such minimum, so the height should
            // be 0.9 or more.
            site.Add(rock, Sheet(Math.Max(2, (int)(length / 0.9f)), (int)(height / 0.9f), PointAt).Flat());
            // The solid part is a plain box whose front lies on the site's own line. The bulges in
            // front of it are only drawn.
            site.At(0, depth / 2).Collider(rock, length, height, depth);
            return site;
        }

        /// <summary>Narrow rails running ahead, centred on the site.</summary>
        public Site Track(float length)
        {
            var dice = site.Dice();
            // Row spreads things sideways, so the site is turned to make the sleepers follow the
            // track. A length of 10 gives 12 of them, as the division rounds down.
            foreach (var sleeper in site.Turned(90).Row((int)(length / 0.8f), 0.8f))
                sleeper
                    .Turned(dice.Range(-4f, 4f))
                    .Add(Timber.Toned(dice.Range(0.6f, 0.9f)), Box(0.22f, 0.05f, 1.6f).OnGround());
            // Rails 0.08 high and centred at 0.09 start at 0.05, which is the top of the sleepers.
            return site.Add(Steel.In(0x9A8F88), Box(0.07f, 0.08f, length).Move(Gauge / 2, 0.09f, 0).MirrorX());
        }

        public Site OreCart(Color paint, bool laden)
        {
            // Dropping the faces that point up opens the tub, which spans 0.45 to 1.25 in height.
            var tub = TaperedBox(x: 0.9f, y: 0.8f, z: 1.5f, topX: 1.25f, topZ: 1.85f)
                .Without((_, facing) => facing.Y > 0.9f)
                .Move(0, 0.85f, 0);
            // Follows the tub's upper edge, whose half sizes are 0.625 and 0.925.
            var rim =
                Box(0.08f, 0.09f, 1.95f).Move(0.63f, 1.25f, 0).MirrorX()
                + Box(1.3f, 0.09f, 0.08f).Move(0, 1.25f, 0.93f).MirrorZ();
            var bands = Beam(V(0.46f, 0.45f, 0.45f), V(0.63f, 1.22f, 0.5f), 0.1f, 0.05f).MirrorX().MirrorZ();
            // Wheels of radius 0.21 centred at 0.33 reach down to 0.12, just into the rails, whose
            // top is at 0.13.
            var wheels = Cylinder(0.21f, 0.09f, 10).AlongX().Move(Gauge / 2, 0.33f, 0.5f).MirrorX().MirrorZ();
            // The darker copy turned inside out gives the open tub visible inner walls.
            site.Add(Steel.In(paint), tub + tub.InsideOut().Shade(0.5f))
                .Add(DarkSteel, rim + bands + wheels + Box(0.8f, 0.14f, 2).Move(0, 0.4f, 0));
            // The heap runs from 0.97 to 1.27, so it fills the mouth of the tub and hides that
            // there is nothing beneath.
            if (laden)
                site.Up(1.12f)
                    .Add(Rock.Toned(0.5f), TaperedBox(x: 1.1f, y: 0.3f, z: 1.7f, topX: 0.4f, topZ: 0.9f))
                    .Up(0.1f)
                    .Rubble(Rock.Toned(0.6f), 0.8f, 1.4f, 14);
            return site.Collider(Steel.In(paint), 1.2f, 1.3f, 1.85f);
        }

        /// <summary>An ore bin on legs, fed by a chute from above.</summary>
        public Site Hopper()
        {
            // The funnel ends and the upper box begins at 3.2. The striped band is slightly wider
            // than both and covers that seam.
            var bin =
                TaperedBox(x: 0.6f, y: 1.2f, z: 0.6f, topX: 2.1f, topZ: 2.1f).Move(0, 2.6f, 0)
                + Box(2.1f, 1, 2.1f).Move(0, 3.7f, 0);
            site.Add(Steel.In(Paints.Mustard * 0.75f), bin).Add(Hazard, Box(2.16f, 0.25f, 2.16f).Move(0, 3.25f, 0));
            // One leg at a corner is turned about the middle to make all four.
            site.Add(Rust, Box(0.14f, 3.3f, 0.14f).OnGround().Move(1, 0, 1).Around(4, Vector3.Up));
            site.Add(Rust, Beam(V(0, 4.1f, 0.3f), V(0, 6.4f, 3), 0.9f, 0.6f));
            return site.Boulder(Rock.Toned(0.45f), 2.2f, 1, 2.2f).Barrier(2.1f, 4, 2.1f);
        }

        /// <summary>Two props and a cap, to walk through.</summary>
        public Site TimberSet(float width, float height)
        {
            // The props stand half the width to each side. They alone are made solid here, while
            // the cap and braces are only drawn.
            foreach (var prop in site.Row(2, width))
                prop.AddSolid(Timber, Box(0.32f, height, 0.32f).OnGround());
            // Rises 0.9 over a run of 0.9, which makes a brace at 45 degrees whatever the size of
            // the set.
            var braces = Beam(V(width / 2, height - 0.9f, 0), V(width / 2 - 0.9f, height, 0), 0.2f, 0.2f).MirrorX();
            return site.Add(Timber, Box(width + 0.8f, 0.34f, 0.38f).Move(0, height + 0.15f, 0) + braces);
        }

        /// <summary>A riveted column on a footing, braced at its head.</summary>
        public Site Column(float height)
        {
            // The striped sleeve starts on top of the footing and is wider than the column, 0.56
            // against 0.5, so it shows around it.
            site.Block(Concrete.Toned(0.7f), 0.9f, 0.5f, 0.9f).Up(0.5f).Add(Hazard, Box(0.56f, 0.9f, 0.56f).OnGround());
            // Two plates joined by a darker web form an H section.
            site.Add(
                Rust,
                Box(0.5f, height, 0.07f).OnGround().Move(0, 0, 0.22f).MirrorZ()
                    + Box(0.1f, height, 0.44f).OnGround().Shade(0.7f)
            );
            site.Add(Rust, Beam(V(0, height - 1.5f, 0), V(1.3f, height - 0.2f, 0), 0.18f, 0.18f).MirrorX());
            return site.Collider(Rust, 0.5f, height, 0.5f);
        }

        /// <summary>Hangs from this site, and ends in a hook.</summary>
        public Site Chain(float length)
        {
            // Spacing of the links, shorter than a stretched link, so that neighbours overlap.
            const float Pitch = 0.17f;
            var link = Torus(0.05f, 0.016f, 4, 3).AlongZ().Scale(1, 2.2f, 1);
            var hook = Tube(
                0.025f,
                4,
                V(0, 0.25f, 0),
                V(0, 0.1f, 0),
                V(-0.1f, 0, 0),
                V(0, -0.12f, 0),
                V(0.11f, -0.02f, 0)
            );
            // Links alternate by a quarter turn, as in a real chain. The count rounds down: a
            // length of 2 gives 11 links, the last centred at 1.7, and the hook's shank reaches up
            // to 1.75 to meet it.
            return site.Add(
                Galvanised.Toned(0.8f),
                Many((int)(length / Pitch), i => link.Turn(0, i * 90, 0).Move(0, -i * Pitch, 0))
                    + hook.Move(0, -length, 0)
            );
        }

        /// <summary>Dark, turned soil in a ring of clods, low enough to walk over.</summary>
        public Site BrokenEarth()
        {
            // The profile climbs from the rim to 0.16 at radius 1 and sinks again towards the
            // middle. Shade grows with distance, from 0.3 at the centre to about 0.98 at the rim.
            var mound = Lathe(9, (1.5f, 0), (1, 0.16f), (0.6f, 0.04f), (0, 0.02f))
                .Flat()
                .Shade((point, _) => 0.3f + point.Flat.Length() * 0.45f);
            site.Lying.Mark(Stencil.Stain, Paints.Soot.WithAlpha(0.6f), 5.5f);
            return site.Add(Dirt.Toned(0.7f), mound).Rubble(Dirt.Toned(0.65f), 3.2f, 3.2f, 22);
        }

        /// <summary>A caged emergency bulb on a wall or a column, which shines back towards someone looking ahead.</summary>
        public Site EmergencyLamp(float range)
        {
            var light = Color.Hex(0xFF9A40);
            // The three bars reach from 0.02 to 0.24 in front of the site and so enclose the bulb,
            // which lies between 0.07 and 0.21.
            site.Add(
                DarkSteel,
                Box(0.3f, 0.42f, 0.14f) + Box(0.27f, 0.025f, 0.22f).Move(0, 0, -0.13f).Spread(3, 0, 0.11f, 0)
            );
            // Each At starts from the place before it, so the halo ends up 0.29 and the light 1.19
            // in front of the wall.
            site.At(0, -0.14f)
                .Add(Glowing.In(0xFFC880), Box(0.2f, 0.3f, 0.14f, 0.04f))
                .At(0, -0.15f)
                .Halo(light * 0.7f, 1.8f)
                .At(0, -0.9f)
                .Glow(Color.Hex(0xFF8228), range, 16);
            return site;
        }

        /// <summary>The winding tower over a shaft.</summary>
        public Site Headframe()
        {
            const float Height = 20;
            // Only the right half is modelled; the mirror at the end adds the left. The third leg
            // is a stay that starts 13 m nearer the viewer.
            var legs =
                Beam(V(3, 0, 0), V(1.6f, Height, 0), 0.45f, 0.45f)
                + Beam(V(3, 0, 4), V(1.6f, Height, 3), 0.45f, 0.45f)
                + Beam(V(3, 0, -13), V(1.6f, Height, 0), 0.55f, 0.55f);
            // Four bays of 5 m fill the height of 20. The legs draw in by 1.4 over that height,
            // hence 0.35 a bay, and the stay comes about 3.2 closer each time. Changing Height
            // means reworking these numbers.
            var ties = Many(
                4,
                i =>
                    Beam(V(-3 + i * 0.35f, i * 5, 0), V(2.65f - i * 0.35f, i * 5 + 5, 0), 0.18f, 0.18f)
                    + Beam(V(3 - i * 0.35f, i * 5, 4), V(2.65f - i * 0.35f, i * 5 + 5, 0), 0.18f, 0.18f)
                    + Beam(
                        V(2.65f - i * 0.35f, i * 5 + 5, 4),
                        V(2.65f - i * 0.35f, i * 5 + 5, -9.7f + i * 3.2f),
                        0.22f,
                        0.22f
                    )
            );
            var wheel = (Torus(2.6f, 0.16f, 16, 4) + Box(5.2f, 0.1f, 0.1f).Around(5, Vector3.Up))
                .AlongX()
                .Move(0.9f, Height + 2.8f, 1.2f);
            // Sits at 26, the tip of the mast added below.
            site.Up(Height + 6).Add(Glowing.In(0xFF4030), Sphere(0.2f, 4)).Halo(Color.Hex(0xB02818), 2.5f);
            // The platform and mast are already centred, so they join after the mirroring and are
            // not doubled.
            return site.Add(
                Rust,
                (legs + ties + wheel).MirrorX()
                    + Box(5, 0.4f, 6).Move(0, Height, 1.2f)
                    + Box(0.12f, 6, 0.12f).Move(0, Height + 3, 0)
            );
        }

        public Site DeadTree(float height)
        {
            var dice = site.Dice();
            // The middle point has gone 65% of the way out but only 40% of the way up, so a limb
            // spreads first and then climbs. Its radius shrinks to 15% at the tip.
            Shape Limb(Vector3 from, Vector3 reach, float radius) =>
                Tube(t => radius * (1 - 0.85f * t), 5, from, from + reach * V(0.65f, 0.4f, 0.65f), from + reach);
            // Boughs start between 30% and 75% of the height and get shorter upwards. Steps of 137
            // degrees keep successive ones from growing above each other.
            var boughs = Many(
                7,
                i =>
                    Limb(
                        V(0, height * (0.3f + i * 0.075f), 0),
                        Quaternion.Euler(0, i * 137 + dice.Range(0f, 40f), 0) * V(0, 0.26f, 0.3f - i * 0.025f) * height,
                        height * 0.018f
                    )
            );
            return site.Add(Plain.In(0x4A423C), Limb(Vector3.Zero, V(0.2f, height, 0), height * 0.04f) + boughs);
        }
    }
}
