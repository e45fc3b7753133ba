/*
 * Lays out the playable ground of the dock: paving and painted lines, container stacks that form
 * the lanes, a raised deck, and cover and clutter by area. Pave, StackContainers and the Furnish
 * methods place everything in the dock's own coordinates, with x to the east and z to the north,
 * while BuildDeck works around the middle of the site it is given. Nothing checks for overlaps.
 * Positions depend on one another by number alone, so moving a stack means looking at the props,
 * weeds and markings near it.
 */
using Varkent.Content.Maps.Building;
using Varkent.Content.Maps.Props;
using Varkent.Content.Textures;
using static Varkent.Content.Maps.Props.Paints;
using static Varkent.Content.Maps.Spots;
using static Varkent.Content.Models.Kit.Shapes;
using static Varkent.Content.Textures.Surfaces;

namespace Varkent.Content.Maps.Places;

// What stands within the fence.
public static partial class Shipment
{
    private const float Short = Containers.Short;
    private const float Long = Containers.Long;
    /// <summary>
    /// The z of the line on which the cranes stand. Pave puts the rails either side of it, and
    /// BuildHarbour sets its distant cranes on it too, so that they all share one track.
    /// </summary>
    private const float CraneLine = 24;

    private static readonly Color DryGrass = Color.Hex(0x8F9448);

    /// <summary>
    /// Strips of weeds for FurnishLanes, along x. Those beside container stacks lie 1.4 m from the
    /// stack's middle, just outside its face: the stack at z -18.5 has its strip at z -19.9. Move
    /// both together.
    /// </summary>
    private static readonly (float X, float Z, float Length)[] WeedyWalls =
    [
        (7, -19.9f, 12),
        (-12, -19.4f, 12),
        (-2, 3.6f, 12),
        (15, 12.9f, 12),
        (-26, -11.8f, 7),
        (-22, 9.6f, 6),
    ];

    private static void Pave(Site dock)
    {
        // Slabs cover z -23 to 33 and the asphalt below takes over from -33 to -23. Both span x
        // -37 to 39, the hole that the harbour's water and land leave open.
        dock.At(1, 5).Ground(Slabs, 76, 56);
        dock.At(1, -28).Ground(Asphalt, 76, 10);
        dock.Grime(70, 62, 130);

        dock.Line((-35, -27.5f), (36, -27.5f), Chalk, gap: 2).Line((-35, -23.2f), (36, -23.2f), SafetyYellow);
        dock.Line((-35, -3.6f), (36, -3.6f), SafetyYellow).Line((-35, 3.2f), (36, 3.2f), SafetyYellow);
        dock.Line((-35, 16.8f), (36, 16.8f), Chalk).Line((-35, CraneLine), (36, CraneLine), Chalk, gap: 2);
        // Rails run half a gauge to either side of the crane line. Each is a dark painted strip
        // with a thin steel bar on top, 71 long about x 0.5, so that it ends where the strip does,
        // at x -35 and 36.
        foreach (float rail in (float[])[CraneLine - Harbour.CraneGauge / 2, CraneLine + Harbour.CraneGauge / 2])
        {
            dock.Line((-35, rail), (36, rail), Soot, width: 0.4f);
            dock.At(0.5f, rail).Add(Galvanised, Box(71, 0.05f, 0.1f).OnGround());
        }
        foreach (var arrow in dock.Row(4, 17))
            arrow.Turned(East).Lying.Mark(Stencil.Arrow, Chalk.WithAlpha(0.7f), 1.5f, 2.8f);
        foreach (var (i, bay) in dock.At(-2.5f, -5.5f).Row(3, 17).Index())
            bay.Lying.Write($"A{i + 1}", SafetyYellow.WithAlpha(0.75f), 2);
        dock.At(-17, -25.4f, East).Lying.Write("SLOW", Chalk.WithAlpha(0.75f), 1.4f);
        // The marks are 3.6 wide at steps of 3.3, so they join into one hatched strip.
        foreach (var hatch in dock.At(4, 26.6f).Row(3, 3.3f))
            hatch.Lying.Mark(Stencil.Hatching, SafetyYellow.WithAlpha(0.7f), 3.6f);
        foreach (var drain in dock.At(0, -2.6f).Row(5, 13).Concat(dock.At(0, -22.4f).Row(4, 15)))
            drain.Drain();
    }

    /// <summary>
    /// Each colour given to Stack is one container, so the number of colours sets the height.
    /// Length runs the way the site faces: East or West lays a stack along x, South along z. The
    /// stacks block both sight and passage, so a change here reshapes the lanes.
    /// </summary>
    private static void StackContainers(Site dock)
    {
        // The walls of the east lane.
        dock.At(20.8f, -14.9f).Stack(Long, Teal, RustRed);
        dock.At(20.8f, -5.7f, South).Stack(Short, Mustard);
        dock.At(18.3f, -17.9f).Stack(Short, Navy);
        dock.At(27.2f, -17.9f).Stack(Short, RustRed, Chalk, Teal);
        // The upper container is added by hand rather than as a second colour, because it sits 2.4
        // m off centre along the lower one.
        dock.At(27.2f, -8.7f, South).Stack(Long, Mustard).Up(Containers.Height).At(0, -2.4f).Container(Navy);

        // Between the middle lane and the road.
        dock.At(7, -18.5f, East).Stack(Long, RustRed, Mustard);
        dock.At(9.5f, -16, West).Stack(Short, Teal);
        dock.At(7, -8.5f, 100).OpenContainer(Navy);
        dock.At(-12, -18, West).Stack(Long, Teal, Navy);
        dock.At(-9.2f, -15.5f, West).Stack(Short, Mustard);
        dock.At(-14, -8.4f, 12).Stack(Short, RustRed);

        // Between the middle lane and the quay.
        dock.At(15.5f, 11.5f, East).Stack(Long, Navy, Teal, RustRed);
        dock.At(14, 9, East).Stack(Short, Mustard, Chalk);
        dock.At(28.5f, 9, 20).OpenContainer(RustRed);
        dock.At(-22.5f, 11, East).Stack(Short, Teal, Mustard);
        dock.At(-28, 7.8f, 4).Stack(Short, RustRed);
        dock.At(26.5f, 19.9f, 84).Stack(Short, Teal);
        dock.At(-15, 30.3f, East).Stack(Short, RustRed);
        dock.At(-9.5f, 13.2f, 96).OpenContainer(Mustard);
    }

    /// <summary>The high ground: two containers side by side, with a flight at each end.</summary>
    private static void BuildDeck(Site deck)
    {
        // The ground length of a flight, used both to place the stairs and to build them.
        const float Run = 4.2f;
        // Placed 1.2 m to either side of the middle, the two containers touch and form one deck
        // 4.8 m wide.
        deck.At(0, -1.2f, East).Container(RustRed, Long);
        deck.At(0, 1.2f, West).Container(Teal, Long);
        // The foot stands a full run before the container's end, less 4 cm, so that the top step
        // bites into the deck and leaves no gap. The second flight mirrors it on the other
        // container, which puts the ways up at opposite corners.
        deck.At(-Long / 2 - Run + 0.04f, -1.2f, East).Stairs(Containers.Height, Run, SafetyYellow);
        deck.At(Long / 2 + Run - 0.04f, 1.2f, West).Stairs(Containers.Height, Run, SafetyYellow);
        // Cover on the deck is placed from here, and its z must stay within 2.4 of the middle or
        // it would hang over the side.
        var top = deck.Up(Containers.Height);
        top.At(-1.5f, -2.1f).Sandbags(5, 4);
        top.At(2, 2.1f).Sandbags(4, 4);
        top.At(5.2f, -1.6f, 10).Crate(1, Olive);
        top.At(-3.8f, 2.3f).Railing(4.2f, SafetyYellow);
    }

    private static void FurnishQuay(Site dock)
    {
        // Stands on the rails that Pave laid, above the hatched strip, which has the same middle
        // at x 4.
        dock.At(4, CraneLine).GantryCrane(RustRed, "07", hoist: 12.5f);
        dock.At(9, 22, 80).Lorry(Teal).Container(Chalk);
        dock.At(0.5f, 27.3f, 10).Crates();
        dock.At(-1.5f, 14.2f, 8).Tarped(Olive);
        dock.At(-12, 18.3f, -8).RoadBlock();
        dock.At(-20, 28.6f, 20).Drums(Navy);
        dock.At(-24, 19, 70).Pipes(Rust);
        dock.At(-32.5f, 20, 30).CableReel(Soot);
        dock.At(-33.5f, 29.6f, 40).Crates(Olive);
        dock.At(-25, 30.2f).Tyres(3);
        dock.At(22, 29.6f, 5).Tarped(Navy);
        dock.At(27.5f, 25, 95).RoadBlock();
        dock.At(34, 22, 60).CableReel(Orange);
        dock.At(34.6f, 30, 5).Pallets(7);
        dock.At(-15.5f, 17, 200).Floodlight(WarmLight);
        dock.At(23, 13.6f, 170).Floodlight(WarmLight);
        foreach (var spot in dock.Dotted((-1.2f, 20), (0.2f, 20.4f), (15, 26.4f), (15.6f, 27.6f), (-10, 19.4f)))
            spot.TrafficCone();
    }

    private static void FurnishLanes(Site dock)
    {
        dock.At(-22, 3.4f, 100).RoadBlock();
        dock.At(-17.5f, -2.4f, 75).Sandbags();
        dock.At(-7, -2.2f, 20).Crates();
        // The cartons sit 1.8 m ahead and 6 cm up, on the forks, and follow the forklift if it is
        // moved or turned.
        dock.At(4.5f, -1.6f, 240).Forklift(Mustard).At(0, 1.8f).Up(0.06f).Cartons();
        dock.At(15.5f, 2.4f, 80).RoadBlock();
        dock.At(19.5f, 5.5f, 30).Drums(Teal);
        dock.At(29.5f, 1, 100).Tarped(Teal);
        dock.At(-5, -9.5f, 30).CableReel(Orange);
        dock.At(0.8f, -13, 5).Sandbags();
        dock.At(12, -12.8f, 10).Pallets(8).At(-1.4f, -0.2f, 8).Pallets(3);
        dock.At(16.5f, -9.5f, 95).Generator(Mustard);
        dock.At(-16.5f, -15.6f, 4).Cartons().At(1.35f, 0, 6).Cartons(1);
        dock.At(-16, 8.6f, 35).Crates();
        dock.At(7.4f, 11.2f).Drum(Navy).At(0.7f, 0.3f).Drum(Chalk).At(-0.6f, 1, 40).FallenDrum(Navy);
        dock.At(34.6f, -8, East).Crates();
        dock.At(30, -19, East).Skip(Teal);
        dock.At(34.8f, 6).Tyres(4).At(-0.2f, 1.1f).Tyres(2);
        dock.At(-34, -10, 5).Pipes(Galvanised);
        dock.At(-34.2f, 15.6f, 12).Drums(Mustard);

        // Everything on the office is placed from its own site, which is turned by 180 degrees, so
        // offsets run against the dock's axes: 2 m behind it is 2 m north.
        var office = dock.At(-26.5f, -13.5f, 180).Cabin(Teal, "DOCK OFFICE");
        office.Up(2.7f).At(0.5f, 0.1f, 2).Cabin(RustRed, "CUSTOMS");
        var balcony = office.At(-1.5f, -2).Up(2.62f).Add(DarkSteel, Box(3, 0.1f, 1));
        balcony.Add(Steel.In(SafetyYellow), Barriers.Rail(V(-1.45f, 0, -0.45f), V(1.45f, 0, -0.45f)));
        // The ladder stands 0.3 m past the end of the balcony and rises about a metre above its
        // floor.
        office.At(-3.3f, -1.6f).Ladder(3.7f);
        office.Face(0, 1.5f).Along(-1.1f, 2.1f).WallLamp(WarmLight);
        office.At(1.5f, 2.3f).Generator(Olive);
        dock.At(-26, -7, 10).RoadBlock();
        dock.At(-9.8f, -6, 230).Floodlight(ColdLight);
        dock.At(18.6f, -3.6f, 140).Floodlight(ColdLight);
        foreach (var (x, z, length) in WeedyWalls)
            dock.At(x, z).Weeds(length, 0.25f, 7, DryGrass);
    }

    private static void FurnishRoad(Site dock)
    {
        dock.At(-13, -30.5f, West).Van(RustRed, "OSTRA");
        dock.At(4, -24.6f, 12).RoadBlock();
        // Offsets and turns add up along the chain, since each is measured from the item before
        // it. Moving the first cartons shifts all three.
        dock.At(8, -31.2f).Cartons().At(1.4f, 0.1f, 5).Cartons(3).At(1.4f, -0.1f, -8).Pallets(5);
        dock.At(17.5f, -25.5f, 60).Forklift(Orange);
        dock.At(24, -30.6f, 4).Skip(Navy);
        dock.At(30, -24.3f, 70).Crates();
        dock.At(-27, -24, 100).Sandbags();
        dock.At(-30, -30.3f, -6).Tarped(Mustard);
        dock.At(-6.5f, -21.5f, 15).Drums(Navy);
        dock.At(-34.4f, -27).Tyres(3);
        foreach (var spot in dock.Dotted((6.4f, -25.4f), (1.6f, -24), (-20.5f, -27.6f), (21, -23)))
            spot.TrafficCone();
        // Runs 0.4 m in front of the sheds and the gate, whose shared line is z -32.1.
        dock.At(0, -31.7f).Weeds(70, 0.3f, 30, DryGrass);
    }
}
