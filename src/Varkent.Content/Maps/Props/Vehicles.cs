/*
 * Models parked vehicles from primitive shapes and adds them to a site, grouped by surface, with a
 * few plain boxes as colliders. Forward is +Z, and heights are measured from the site's ground.
 * The lorry is the common base: it calls the cab and axle helpers, then hands back a site raised
 * to its deck. The van and the tanker build their loads on that raised site but return the ground
 * site they were called on, so a chain after them carries on at ground level.
 */
using Varkent.Content.Maps.Building;
using Varkent.Content.Textures;
using static Varkent.Content.Models.Kit.Shapes;
using static Varkent.Content.Textures.Surfaces;

namespace Varkent.Content.Maps.Props;

/// <summary>Parked machines, facing along their site's heading.</summary>
public static class Vehicles
{
    /// <summary>
    /// Height of the walking surface. The boards, 0.04 thick and centred 0.02 lower, end exactly
    /// here, while the bed below them stops 1 cm short, so the two tops never share a plane.
    /// </summary>
    private const float DeckHeight = 1.25f;

    extension(Site site)
    {
        // Profile points are (z, y) pairs, extruded across X. The parts are merged by surface
        // before they are added, and the two axles differ in radius but both stand on the ground.
        public Site Forklift(Color paint)
        {
            var body = Extrude(
                1.2f,
                0.06f,
                (-1.3f, 0.3f),
                (-1.38f, 0.9f),
                (-1.15f, 1.25f),
                (-0.55f, 1.25f),
                (-0.5f, 0.95f),
                (0.05f, 0.95f),
                (0.1f, 0.55f),
                (0.5f, 0.55f),
                (0.6f, 1.15f),
                (0.85f, 1.1f),
                (0.9f, 0.3f)
            );
            // MirrorX binds before the plus, so only the side post is doubled. The five roof bars
            // are already centred and span 1.04 m front to back.
            var cage =
                Band(0.07f, 0.07f, (-0.7f, 1.2f), (-0.68f, 2.2f), (0.45f, 2.2f), (0.78f, 1.1f))
                    .Move(0.52f, 0, 0)
                    .MirrorX() + Box(1.1f, 0.04f, 0.1f).Move(0, 2.23f, -0.1f).Spread(5, 0, 0, 0.26f);
            // Repeat climbs from the first bar: 0.5, 1.18, 1.86 and 2.54, all within uprights that
            // reach from 0.13 to 2.63.
            var mast =
                Box(0.1f, 2.5f, 0.14f).Move(0.36f, 1.38f, 1.02f).MirrorX()
                + Box(0.9f, 0.1f, 0.1f).Move(0, 0.5f, 1.08f).Repeat(4, 0, 0.68f, 0);
            var forks = Band(0.12f, 0.05f, (1.16f, 0.8f), (1.16f, 0.08f), (2.25f, 0.05f)).Move(0.3f, 0, 0).MirrorX();
            var seat =
                Box(0.5f, 0.12f, 0.48f, 0.04f).Move(0, 1, -0.2f) + Box(0.5f, 0.55f, 0.12f, 0.04f).Move(0, 1.3f, -0.45f);
            var wheel = Torus(0.16f, 0.02f, 8, 4).Turn(-35, 0, 0).Move(0, 1.32f, 0.48f);
            var beacon = Cylinder(0.06f, 0.12f, 6).Move(0.45f, 2.3f, -0.62f);
            var tailPlate = Box(1, 0.26f, 0.06f).Turn(-7, 0, 0).Move(0, 0.62f, -1.34f);
            site.Add(Steel.In(paint), body).Add(DarkSteel, cage + mast + forks).Add(Rubber, seat + wheel);
            site.Add(Steel.In(Paints.Orange), beacon).Add(Hazard, tailPlate);
            Axle(site.At(0, 0.5f), 0.36f, 0.55f);
            Axle(site.At(0, -0.85f), 0.3f, 0.55f);
            site.At(0, 1.02f).Collider(DarkSteel, 0.85f, 2.6f, 0.2f);
            // The body box is only as high as the bodywork. The barrier's 2.25 matches the top of
            // the cage roof bars.
            site.At(0, -0.22f).Collider(Steel.In(paint), 1.35f, 1.25f, 2.3f).Barrier(1.2f, 2.25f, 2.2f);
            return site;
        }

        /// <summary>A lorry 9.5 m long whose bare deck is centred on the site. Gives the site on that deck.</summary>
        public Site Lorry(Color paint)
        {
            Cab(site.At(0, 4.4f), paint);
            // Set 0.9 forward of the deck's middle, so that it runs from -3.3 to 5.1 and carries
            // the cab as well as the bed.
            var chassis = Box(1, 0.35f, 8.4f).Move(0, 0.85f, 0.9f);
            var bumper = Box(2.3f, 0.14f, 0.1f).Move(0, 0.6f, -3.15f);
            var bed = Box(2.5f, 0.2f, 6.4f).Move(0, DeckHeight - 0.11f, 0);
            var boards = Box(2.3f, 0.04f, 6.2f).Move(0, DeckHeight - 0.02f, 0);
            var fuelTanks = Cylinder(0.3f, 1.4f, 10, 0.05f).AlongZ().Move(0.9f, 0.68f, 1.6f).MirrorX();
            var tailLights = Box(0.35f, 0.12f, 0.05f).Move(0.95f, 0.95f, -3.2f).MirrorX();
            site.Add(DarkSteel, chassis + bumper).Add(Steel.In(paint * 0.6f), bed).Add(Planks.Toned(0.8f), boards);
            site.Add(Galvanised, fuelTanks).Add(Steel.In(0xC22A1E), tailLights);
            // The rear pair stands 1.15 apart, more than a wheel's diameter of 1, so the tyres
            // don't cut into each other.
            foreach (float z in (float[])[-2.1f, -0.95f, 4.3f])
                Axle(site.At(0, z), 0.5f, 1.05f);
            // The collider is laid from the ground before Up is applied; reversing the two would
            // lift the box off the ground. The cab brings its own collider.
            return site.Collider(DarkSteel, 2.5f, DeckHeight, 6.4f).Up(DeckHeight);
        }

        /// <summary>A lorry with a box body and its owner's name.</summary>
        public Site Van(Color paint, string owner)
        {
            var deck = site.Lorry(paint).Block(Steel.In(Paints.Chalk), 2.5f, 2.5f, 6.3f);
            // Mirrored front to back here and left to right when added, so one post becomes four,
            // while the eaves become two.
            var corners = Box(0.1f, 2.54f, 0.1f).Move(1.22f, 1.25f, 3.12f).MirrorZ();
            var eaves = Box(0.1f, 0.1f, 6.2f).Move(1.22f, 2.48f, 0);
            var shutter = Box(2.2f, 0.26f, 0.04f).Move(0, 0.25f, -3.16f).Repeat(8, 0, 0.29f, 0);
            deck.Add(Galvanised, (corners + eaves).MirrorX()).Add(Galvanised.Toned(1.15f), shutter);
            // The width given to Flanks is that of the box body, so name and stripe lie on its
            // walls.
            foreach (var side in deck.Flanks(2.5f))
            {
                side.Along(0, 1.55f).Write(owner, paint, 1);
                side.Along(0, 0.6f).Mark(Stencil.Solid, paint, 6.1f, 0.35f);
            }
            return site;
        }

        /// <summary>A lorry with a tank.</summary>
        public Site Tanker(Color paint)
        {
            var deck = site.Lorry(paint);
            // The outline is turned about an upright axis, then laid along Z. Raising it by its
            // own radius of 1.1 rests it on the deck.
            var tank = Lathe(14, (0, -3.1f), (0.7f, -3), (1.1f, -2.7f), (1.1f, 2.7f), (0.7f, 3), (0, 3.1f))
                .AlongZ()
                .Move(0, 1.1f, 0);
            // Two centimetres wider than the tank, so that the hoops show; they end up at z -2 and
            // 2.
            var hoops = Lathe(14, (1.12f, -0.12f), (1.12f, 0.12f)).AlongZ().Move(0, 1.1f, 0).Spread(2, 0, 0, 4);
            var hatches = Cylinder(0.3f, 0.25f, 8).Move(0, 2.25f, 0).Spread(2, 0, 0, 2.4f);
            deck.AddSolid(Galvanised.Toned(1.25f), tank).Add(Steel.In(paint), hoops + hatches);
            // A 14-sided ring 2.2 across its corners is only about 2.14 across its flats, so 2.16
            // keeps the lettering close to the metal.
            foreach (var side in deck.Flanks(2.16f))
                side.Along(0, 1.1f).Write("WATER", paint, 0.5f);
            return site;
        }
    }

    private static void Cab(Site cab, Color paint)
    {
        var shell = Extrude(
            2.35f,
            0.08f,
            (-1, 1.1f),
            (-1, 3),
            (0.55f, 3),
            (0.8f, 2.8f),
            (1.05f, 1.8f),
            (1.05f, 0.6f),
            (0.55f, 0.6f),
            (0.4f, 1.1f)
        );
        // Slightly wider than the shell's 2.35, so one extrusion shows as a window on both sides.
        // The beam follows the slope of the shell's front to make the windscreen.
        var panes =
            Extrude(2.38f, 0, (-0.35f, 1.95f), (-0.35f, 2.7f), (0.62f, 2.7f), (0.84f, 1.85f))
            + Beam(V(0, 1.9f, 1.02f), V(0, 2.72f, 0.815f), 2.05f, 0.04f);
        var trim =
            Box(2.45f, 0.32f, 0.3f, 0.04f).Move(0, 0.6f, 1.02f)
            + Box(1.4f, 0.08f, 0.05f).Move(0, 0.98f, 1.06f).Repeat(5, 0, 0.15f, 0)
            + Box(0.2f, 0.45f, 0.07f).Move(1.38f, 2.3f, 0.75f).MirrorX()
            + Box(2.2f, 0.05f, 0.35f).Turn(15, 0, 0).Move(0, 2.82f, 0.92f);
        var headlights = Box(0.32f, 0.2f, 0.05f).Move(0.92f, 1.02f, 1.06f).MirrorX();
        var exhaust = Cylinder(0.08f, 2.3f, 6).Move(1, 2.2f, -1.1f);
        cab.Add(Steel.In(paint), shell).Add(Glass, panes).Add(DarkSteel, trim);
        cab.Add(Steel.In(0xFFF4D0), headlights).Add(Galvanised, exhaust);
        cab.Collider(Steel.In(paint), 2.4f, 3, 2.3f);
    }

    /// <summary>
    /// Adds a left and a right wheel. The reach runs from the centre line to the middle of a tyre,
    /// and the lift by one radius sets the tyre on the ground. For radius 0.5 and reach 1.05 the
    /// width is 0.35 and the hub sits at 1.225, just inside the lorry's half width of 1.25.
    /// </summary>
    private static void Axle(Site site, float radius, float reach)
    {
        float width = radius * 0.7f;
        site.Add(Rubber, Cylinder(radius, width, 12, radius * 0.14f).AlongX().Move(reach, radius, 0).MirrorX());
        site.Add(
            Galvanised,
            Cone(radius * 0.55f, 0.06f, radius * 0.3f, 8).AlongX().Move(reach + width / 2, radius, 0).MirrorX()
        );
    }
}
