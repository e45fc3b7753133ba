/*
 * Builds the large pieces of a port: a gantry crane, a container ship, a mooring post, ropes, a
 * lighthouse and a buoy. The crane joins its legs and portal to the shape from Boom, and Trolley
 * hangs a container under it. The ship stacks painted bands from Hull, then FitOutDeck and Bridge
 * furnish the deck. Hull and the deck plating both take their outline from DeckPlan, which is why
 * they meet at ShipDeck. Positive z points out over the water for the crane and to the bow for the
 * ship.
 */
using Varkent.Content.Maps.Building;
using Varkent.Content.Models.Kit;
using Varkent.Content.Textures;
using static Varkent.Content.Models.Kit.Shapes;
using static Varkent.Content.Textures.Surfaces;

namespace Varkent.Content.Maps.Props;

/// <summary>The large things of a port.</summary>
public static class Harbour
{
    /// <summary>Metres between a crane's two rails.</summary>
    public const float CraneGauge = 11;

    private const float CraneWidth = 16;
    /// <summary>
    /// Legs, portal, boom and trolley cables are all measured from this height, so they move
    /// together when it changes.
    /// </summary>
    private const float GirderHeight = 27;
    private const float ShipBeam = 21;
    private const float ShipDeck = 6.5f;

    private static readonly Shape Anchor =
        Band(0.5f, 0.35f, (-1.1f, -0.3f), (-0.7f, -1.1f), (0, -1.35f), (0.7f, -1.1f), (1.1f, -0.3f)).Turn(0, 90, 0)
        + Box(0.3f, 2.4f, 0.5f)
        + Cylinder(0.55f, 0.6f, 8).AlongZ().Move(0, 1.3f, 0.1f);

    extension(Site site)
    {
        /// <summary>Stands on four legs about the site, with its boom reaching ahead over the water.</summary>
        /// <param name="hoist">Metres above the quay at which its container hangs.</param>
        public Site GantryCrane(Color paint, string number, float hoist)
        {
            var steel = Steel.In(paint);
            var (x, z) = (CraneWidth / 2, CraneGauge / 2);
            // The first turn sets the two rails apart in depth, and the turn back lets the feet
            // spread sideways, square to the site: x is 8 either way and z 5.5.
            foreach (var rail in site.Turned(90).Row(2, CraneGauge))
            foreach (var foot in rail.Turned(-90).Row(2, CraneWidth))
            {
                foot.AddSolid(
                    Hazard,
                    Box(3.8f, 0.8f, 1.1f, 0.06f).Move(0, 0.75f, 0) + Box(3.4f, 0.4f, 0.7f).OnGround().Shade(0.2f)
                );
                foot.Add(steel, ExtrudeFront(1.25f, 0.04f, (-1.6f, 1.1f), (-0.6f, 2.3f), (0.6f, 2.3f), (1.6f, 1.1f)));
                foot.AddSolid(steel, Box(1.15f, GirderHeight - 1, 1.15f, 0.06f).OnGround().Move(0, 1, 0));
            }
            // Repeat lifts a second copy by 16 m, so the cross beams lie at 10 and at 26, one
            // metre below GirderHeight.
            var portal =
                Box(CraneWidth, 1.7f, 1).Move(0, 10, z).MirrorZ().Repeat(2, 0, GirderHeight - 11, 0)
                + (
                    Box(0.9f, 1.3f, CraneGauge).Move(x, 10, 0).Repeat(2, 0, GirderHeight - 11, 0)
                    + Beam(V(x, 10.5f, -z), V(x, GirderHeight - 1.5f, z), 0.6f, 0.6f)
                ).MirrorX();
            site.Add(steel, portal).Add(Steel.In(Paints.Chalk), Boom());
            // The walkway's rail stands on the lower beam, whose top is at 10 + 1.7 / 2 = 10.85.
            // The ladder below starts at 2.3 and climbs 8.5, to end just beneath it.
            site.Add(Steel.In(Paints.SafetyYellow), Barriers.Rail(V(-x, 10.85f, -z - 0.4f), V(x, 10.85f, -z - 0.4f)));
            site.Up(10).Face(0, z + 0.5f).Write($"PORT VARKENT {number}", Paints.Chalk, 1.25f);
            site.Up(10).Face(180, z + 0.5f).Write(number, Paints.Chalk, 1.25f);
            site.At(x, -z - 0.65f).Up(2.3f).Ladder(8.5f);
            site.At(V(0, GirderHeight + 1.7f, -9)).Add(Ribbed.In(paint), Box(7, 4, 9).OnGround());
            site.At(V(0, GirderHeight + 14.5f, z)).Beacon(Color.Hex(0xFF4030));
            Trolley(site.At(0, 1), hoist);
            return site;
        }

        /// <summary>A laden container ship 120 m long, its bow ahead. The site is at the height of the quay.</summary>
        public Site Ship(Color paint, string name)
        {
            // The hull is four bands of colour, from 3 m below the site to ShipDeck. Each starts
            // at the height where the one before it ends; a difference would leave a slit.
            site.Add(Concrete.In(0x8E3326), Hull(-3, -0.4f)).Add(Concrete.In(Paints.Chalk), Hull(-0.4f, -0.1f));
            site.Add(Concrete.In(paint), Hull(-0.1f, ShipDeck - 0.5f))
                .Add(Concrete.In(Paints.Chalk), Hull(ShipDeck - 0.5f, ShipDeck));
            FitOutDeck(site.Up(ShipDeck));
            Bridge(site.Up(ShipDeck).At(0, -42), paint);
            // The anchors lie on the bow panel between DeckPlan's second and third points, which
            // at 3.6 m up are x 5.8, z 51.3 and x 9.2, z 42.2. Their place and turn are set by
            // hand and must follow any change to those points.
            site.At(7.7f, 47.6f, -110).Up(3.6f).Add(DarkSteel, Anchor);
            site.At(-7.7f, 47.6f, 110).Up(3.6f).Add(DarkSteel, Anchor);
            foreach (var side in site.At(0, 17).Flanks(ShipBeam))
                side.Up(3.7f).Write(name, Paints.Chalk, 2.6f);
            // Name and streaks keep to the straight part of the hull, z -52 to 33, where the sides
            // stand at full beam. The nine streaks run from -47 to 29.
            foreach (var scupper in site.Up(4).At(0, -9).Flanks(ShipBeam).SelectMany(side => side.Row(9, 9.5f)))
                scupper.Mark(Stencil.Streaks, Color.Hex(0x7A4526).WithAlpha(0.6f), 1.6f, 4);
            return site;
        }

        public Site MooringPost() =>
            site.AddSolid(
                DarkSteel,
                Lathe(
                    10,
                    (0.42f, 0),
                    (0.42f, 0.06f),
                    (0.24f, 0.12f),
                    (0.22f, 0.48f),
                    (0.38f, 0.58f),
                    (0.32f, 0.72f),
                    (0, 0.76f)
                )
            );

        /// <summary>A rope or cable that sags on its way from this site to a point given from it.</summary>
        public Site Rope(Surface surface, Vector3 to, float radius, float sag) =>
            site.Add(surface, Tube(radius, 4, Curve(4, Vector3.Zero, to / 2 - Vector3.Up * sag, to)));

        // Five sections of 4 m, each starting at the radius where the last one ended: 3 to 2.75,
        // then 2.75 to 2.5. They end at 20 m, so the gallery and lantern heights depend on their
        // number.
        public Site Lighthouse()
        {
            site.Add(
                Plain,
                Many(
                    5,
                    i =>
                        Lathe(10, (3 - i * 0.25f, i * 4), (2.75f - i * 0.25f, i * 4 + 4))
                            .Paint(i % 2 == 0 ? Paints.Chalk : Paints.RustRed)
                )
            );
            site.Up(20).Add(Plain.In(0x30363C), Cylinder(2.5f, 0.5f, 10) + Cone(1.9f, 1.8f, 0, 10).Move(0, 3.4f, 0));
            site.Up(21.4f).Add(Glowing.In(Paints.WarmLight), Cylinder(1.3f, 2.2f, 8)).Beacon(Paints.WarmLight, 1.5f);
            return site;
        }

        // The tilt comes first, so the body and its light lean together.
        public Site Buoy(Color paint) =>
            site.Tilted(6)
                .Add(
                    Plain.In(paint),
                    Lathe(8, (1, -0.3f), (1, 0.5f), (0.4f, 0.7f), (0.15f, 2.8f), (0.4f, 2.8f), (0, 3.5f))
                )
                .Up(3.6f)
                .Beacon(paint, 0.15f);
    }

    private static Shape Boom()
    {
        const float Back = -17,
            Tip = 40;
        var apex = V(1.2f, GirderHeight + 14, CraneGauge / 2);
        // Just inside the top of the girder, which reaches 28.65, so that the stays end in steel
        // and not in the air.
        Vector3 OnGirder(float z) => V(2.2f, GirderHeight + 1.5f, z);
        var half = Merge(
            Box(0.9f, 1.7f, Tip - Back).Move(2.2f, GirderHeight + 0.8f, (Tip + Back) / 2),
            Beam(V(CraneWidth / 2, GirderHeight, CraneGauge / 2), apex, 0.7f, 0.7f),
            Beam(OnGirder(-CraneGauge / 2), apex, 0.5f, 0.5f),
            Merge(((float[])[Back + 1, 21, Tip - 3]).Select(z => Beam(apex, OnGirder(z), 0.22f, 0.22f)))
        );
        // The cross ties start 0.3 m in from the back, and eight steps of 7.05 take the ninth to
        // 39.7, as far in from the tip. Moving Back or Tip means working out the step again.
        return half.MirrorX()
            + Box(4, 0.6f, 0.6f).Move(0, GirderHeight + 1.2f, Back + 0.3f).Repeat(9, 0, 0, 7.05f)
            + Box(3.4f, 0.9f, 1.2f).Move(0, apex.Y, apex.Z);
    }

    private static void Trolley(Site site, float hoist)
    {
        // Top of the hanging container, where the cables end. With a hoist of 10 it is 12.6, which
        // leaves 14.4 m of cable; the hoist must stay below 24.4 for them to have any length.
        float top = hoist + Containers.Height;
        site.Up(GirderHeight - 0.6f).Add(DarkSteel, Box(5.4f, 0.9f, 4));
        site.At(V(0, GirderHeight - 2.3f, -3))
            .Add(Steel.In(Paints.SafetyYellow), Box(2.2f, 2.5f, 2.6f, 0.2f))
            .Add(Glass, Box(2.25f, 1.1f, 2.65f));
        site.Up(top)
            .Add(DarkSteel, Box(0.07f, GirderHeight - top, 0.07f).OnGround().Move(1.8f, 0, 0.7f).MirrorX().MirrorZ());
        site.Up(top)
            .Add(
                Steel.In(Paints.SafetyYellow),
                Box(5.8f, 0.5f, 1.5f).Move(0, 0.45f, 0) + Box(0.4f, 0.4f, 2.5f).Move(2.85f, 0.2f, 0).MirrorX()
            );
        site.Up(hoist).Turned(90).Container(Paints.Mustard);
    }

    /// <summary>The hull's outline at a height, clockwise from the bow, which rakes forward as it rises.</summary>
    private static Vector3[] DeckPlan(float y)
    {
        // The rake fades out along the bow: the tip takes all of it, the next points 0.8 and 0.4,
        // and the straight sides none. At deck height the tip stands at 57 + 5.2 = 62.2.
        float rake = y * 0.8f;
        float side = ShipBeam / 2;
        Vector3[] starboard =
        [
            V(0.2f, y, 57 + rake),
            V(side * 0.55f, y, 49 + rake * 0.8f),
            V(side * 0.88f, y, 41 + rake * 0.4f),
            V(side, y, 33),
            V(side, y, -52),
            V(side * 0.7f, y, -58),
        ];
        // Port mirrors starboard in reverse order, so that the outline runs on from the stern back
        // to the bow as one loop of twelve points.
        return [.. starboard, .. starboard.Reverse().Select(point => point with { X = -point.X })];
    }

    private static Shape Hull(float from, float to)
    {
        var (low, high) = (DeckPlan(from), DeckPlan(to));
        // Joins points of the same index, which works because DeckPlan gives the same number at
        // any height. The remainder closes the loop from the last point to the first. The band has
        // no top or bottom.
        return Many(low.Length, i => Polygon(low[i], low[(i + 1) % low.Length], high[(i + 1) % low.Length], high[i]));
    }

    private static void FitOutDeck(Site deck)
    {
        const float Edge = ShipBeam / 2 - 0.1f;
        var plating = ExtrudePlan(0.1f, 0, [.. DeckPlan(ShipDeck).Select(point => (point.X, point.Z))]);
        var rails = Barriers.Rail(V(Edge, 0, -52), V(Edge, 0, 32)).MirrorX();
        var breakwater = Box(17, 2.2f, 0.4f).OnGround().Move(0, 0, 37.5f);
        var winch = Cylinder(0.9f, 2.4f, 8) + Cylinder(1.3f, 0.2f, 8).Spread(2, 0, 2.4f, 0);
        var mast = Cone(0.35f, 11, 0.12f, 6).OnGround() + Box(3.5f, 0.15f, 0.15f).Move(0, 8, 0);
        deck.Add(Concrete.In(0x7A5646), plating).Add(Steel.In(Paints.Chalk), rails + breakwater);
        deck.Add(DarkSteel, winch.AlongX().Move(3.2f, 1.2f, 43).MirrorX());
        deck.At(0, 48).Add(Steel.In(Paints.Chalk), mast).Up(11).Beacon(Paints.ColdLight);
        // The stacks take up about 18 m of the 21 m beam and run from z -28.9 to 34.9, between the
        // front of the bridge at -36.5 and the breakwater at 37.5. More bays would run into one of
        // them.
        deck.At(0, 3).ContainerYard(7, 5, 1, 4);
    }

    private static void Bridge(Site site, Color paint)
    {
        const float Storey = 2.9f;
        const int Storeys = 5;
        var cabins = Box(17, Storey * Storeys, 11).OnGround();
        var galleries = Box(18.5f, 0.25f, 12.5f).Move(0, Storey, 0).Repeat(Storeys - 1, 0, Storey, 0);
        var wheelhouse = Box(23, 3, 8, 0.3f).OnGround();
        var mast = Cone(0.4f, 8, 0.15f, 6).Move(0, 7, 0) + Box(6, 0.2f, 0.3f).Move(0, 7.5f, 0);
        var white = Concrete.In(0xF4F2EA);
        var top = site.Add(white, cabins + galleries).Up(Storey * Storeys);
        // Each pane box is 0.05 proud of the wheelhouse on two opposite sides and short of it on
        // the others, so the glass shows on four sides and leaves the corners solid.
        top.Add(white, wheelhouse + mast).Up(1.8f).Add(Glass, Box(23.1f, 1, 7) + Box(22, 1, 8.1f));

        var funnel = site.At(0, -9)
            .Add(
                Concrete.In(Paints.RustRed),
                TaperedBox(x: 6, y: 20, z: 5, topX: 4.5f, topZ: 4, bevel: 0.5f).OnGround()
            );
        funnel.Up(20.5f).Add(Concrete.In(paint), Box(4.7f, 2, 4.2f, 0.3f));
        for (int storey = 0; storey < Storeys; storey++)
        {
            var level = site.Up(storey * Storey + 1.6f);
            // Windows go on the flanks and the side towards the bow; the funnel stands behind, and
            // that side has none. They use the cabins' width of 17 and half depth of 5.5, and must
            // change with them.
            var atTheSides = level.Flanks(17).SelectMany(side => side.Row(4, 2.5f));
            foreach (var window in level.Face(180, 5.5f).Row(6, 2.5f).Concat(atTheSides))
                window.Window(1, 0.9f, lit: window.Dice().Chance(0.5f));
        }
    }
}
