/*
 * Closes the dock in and fills the view beyond it. BuildEdges sets quay walls to the north and
 * west, containers and a fence to the east, and sheds with a gate to the south. BuildHarbour then
 * lays water and land around the 76 by 66 m site and adds ships, cranes, a jetty, a breakwater and
 * the skyline. Distant things go into the Outskirts or Far zone, while what must stop shots is a
 * collider in the dock's own zone.
 */
using Varkent.Content.Maps.Building;
using Varkent.Content.Maps.Props;
using Varkent.Content.Textures;
using static Varkent.Content.Maps.Props.Paints;
using static Varkent.Content.Maps.Spots;
using static Varkent.Content.Models.Kit.Shapes;
using static Varkent.Content.Textures.Surfaces;

namespace Varkent.Content.Maps.Places;

// The edges of the dock and what lies beyond them.
public static partial class Shipment
{
    private const float WaterLevel = -1.8f;

    private static void BuildEdges(Site dock)
    {
        BuildQuayEdge(dock.At(1, HalfDepth), 76);
        BuildQuayEdge(dock.At(-HalfWidth, 0, West), 66);

        // East: a wall of containers, and a fence across the quay.
        dock.At(37.3f, -26).Stack(Long, Navy, Mustard);
        // The four stacks stand 12.4 m apart, and the fence begins where the last one ends, near z
        // 17.4. Moving one opens a gap in the boundary.
        dock.At(37.3f, -13.6f).Stack(Long, RustRed, Teal, Mustard);
        dock.At(37.3f, -1.2f).Stack(Long, Teal, Chalk);
        dock.At(37.3f, 11.2f).Stack(Long, Mustard, RustRed, Navy);
        dock.At(36.1f, 24.7f, East).Fence(14.6f).Along(1, 1.6f).Sign("NO ENTRY", Stencil.Warning, RustRed, Chalk);

        // South: the sheds, with a fenced gate between them.
        BuildShed(dock.At(-21, -42.1f, South), Teal, 30, "NORVIK FREIGHT", 1);
        // With widths of 30 and 33, the sheds end at x -6 and begin again at x 4, exactly the span
        // of the 10 m gate. Being 20 deep, they have their fronts on the gate's line, z -32.1.
        BuildShed(dock.At(20.5f, -42.1f, South), Chalk * 0.9f, 33, "TERMINAL 2", 4);
        var gate = dock.At(-1, -32.1f, South).Fence(10);
        gate.Along(2, 1.6f).Sign("GATE 3", Stencil.Anchor, Navy, Chalk);
        gate.In(Zone.Outskirts).At(1.5f, 12, 175).Van(Navy, "MERIDA");
    }

    /// <summary>A kerb and a rail along the site, with the water ahead.</summary>
    private static void BuildQuayEdge(Site edge, float length)
    {
        // The kerb rises from -3, below the water, to 0.2, which is where the railing starts.
        edge.At(0, 0.6f).Up(-3).Block(Concrete, length, 3.2f, 0.9f);
        edge.At(0, 0.15f).Add(Hazard, Box(length, 0.16f, 0.04f).Move(0, 0.1f, 0));
        edge.At(0, 0.3f).Up(0.2f).Railing(length, SafetyYellow);
        // The cast drops the fraction: a 66 m edge gets five posts and a 76 m edge six. An edge
        // under 12 m would get none.
        foreach (var post in edge.At(0, -0.5f).Row((int)(length / 12), 12))
            post.MooringPost();
        foreach (var place in edge.At(3, 0.22f).Up(0.9f).Row(3, 22))
            place.Add(Steel.In(Orange), Torus(0.3f, 0.07f, 10, 5).AlongZ());
    }

    private static void BuildShed(Site lot, Color paint, float width, string name, int firstDoor)
    {
        var front = lot.Shed(paint, width, 7.8f, 20);
        // Only the red channel decides: above 0.5 the paint counts as light and gets dark
        // lettering.
        front.At(V(0, 8.7f, 0.1f)).Write(name, paint.R > 0.5f ? RustRed : Chalk, 1.6f);
        foreach (var (i, door) in front.Row(3, 9.5f).Index())
        {
            // The leading zero is fixed text, so door numbers keep two digits only up to 9.
            door.RollerDoor(i == 1 ? Mustard : Navy, $"0{firstDoor + i}");
            door.Along(0, 6.5f).Window(6, 0.9f, lit: i != 1);
            foreach (var bollard in door.At(0, -0.5f).Row(2, 5.2f))
                bollard.Bollard();
        }
        front.Along(width / 2 - 2.2f, 0).SwitchBox();
        front.Along(-4.7f, 0).Door(RustRed).Along(0, 3.2f).WallLamp(WarmLight);
        front.Along(4.7f, 3.6f).Cooler().Along(0, -2).Sign("NO SMOKING", Stencil.Flame, Chalk, RustRed);
    }

    private static void BuildHarbour(Site dock)
    {
        // Two sheets form an L that meets at x -37: this one lies west of the dock, the next north
        // of z 33. Neither runs beneath the site.
        dock.Up(WaterLevel).At(-400, 0).Water(726, 1500);
        dock.Up(WaterLevel).At(363, 391).Water(800, 716);
        var beyond = dock.In(Zone.Outskirts);
        beyond.At(339, 0).Ground(Slabs, 600, 66);
        beyond.At(301, -333).Ground(Asphalt, 676, 600);
        beyond.At(42, 45.5f, West).Ship(Color.Hex(0x27486B), "NORTHERN STAR");
        // So that shots strike its hull and its cargo.
        dock.At(51.5f, 45.5f).Up(WaterLevel).Collider(Steel, 85, 8.3f, 21);
        // The hull's collider tops out at 6.5, so this one, standing on dock level, adds 2.6 m of
        // cargo above it.
        dock.At(39, 45.5f).Collider(Steel, 64, 9.1f, 18);
        dock.At(1, 36.7f, 14).Up(WaterLevel).At(0, 3).Collider(Steel, 17, 8.3f, 6);
        beyond.At(-5, 31.5f).Up(0.45f).Rope(Cloth, V(-6, 5.8f, 8.6f), 0.06f, 0.5f);
        beyond.At(19, 31.5f).Up(0.5f).Rope(Cloth, V(-12, 5.8f, 3.6f), 0.06f, 0.9f);
        beyond.At(58, CraneLine).GantryCrane(Teal, "08", hoist: 17);
        beyond.At(54, -10).ContainerYard(9, 3, 2, 5);
        beyond.At(76, 22).ContainerYard(3, 1, 1, 3);
        beyond.At(45, 23, 290).Lorry(Mustard);
        BuildJetty(beyond.At(Helipad.Position));
        beyond.At(-36.7f, 27, 75).Current().WindsockMast();
        dock.In(Zone.Far).At(V(-22, 19, 34)).Birds(Chalk);
        beyond.At(-70, 60).Up(WaterLevel).Buoy(Color.Hex(0xE0402A));
        beyond.At(-95, -5).Up(WaterLevel).Buoy(Color.Hex(0x30B070));
        BuildBreakwater(beyond.At(-150, 95, 215));
        beyond.Town(fromHeading: 95, toHeading: 185, distance: 150, blocks: 24, tallest: 55);
        // The two ranges overlap from 195 to 215 to hide the seam, and leave open sea between
        // headings 285 and 320.
        beyond.Hills(-40, 215, 430, 110, Color.Hex(0x2C5448), Color.Hex(0x4A5E62));
        beyond.Hills(195, 285, 520, 60, Color.Hex(0x2C4A52), Color.Hex(0x46566A));

        var far = dock.In(Zone.Far);
        far.At(104, CraneLine).GantryCrane(Mustard, "09", hoist: 8);
        far.At(-210, 210, 60).Up(-1).Ship(RustRed * 0.7f, "KALDEN");
        far.At(-10, -85).StorageTank(RustRed, 11, 16);
        far.At(18, -92).StorageTank(Teal, 10, 20);
        far.At(55, -110).Chimney(58);
        far.At(68, -104).Chimney(46);
    }

    private static void BuildJetty(Site pad)
    {
        pad.Up(-0.6f)
            .Add(Slabs.Toned(0.7f), Cylinder(9, 1.2f, 8))
            .Add(Rust, Cylinder(0.45f, 3, 6).Move(7.5f, -1, 0).Around(8, Vector3.Up));
        // Set 2 cm lower than the pad it overlaps, so that the two tops do not flicker against
        // each other.
        pad.Up(-0.62f).Add(Slabs, Box(4, 1.2f, 4).Move(8.5f, 0, 0));
        pad.Lying.Mark(Stencil.Ring, SafetyYellow, 14).Write("H", Chalk, 7);
        // The pad's flat sides are only 8.3 m from its middle, so lamps at 8.5 m fit just at the
        // corners, hence the half step of 22.5 degrees.
        for (int corner = 0; corner < 8; corner++)
            pad.Turned(corner * 45 + 22.5f).At(0, 8.5f).Up(0.15f).Beacon(Color.Hex(0x60FF90), 0.1f);
    }

    private static void BuildBreakwater(Site head)
    {
        head.Up(1).Lighthouse();
        // Stones 12 wide at steps of 7.5 overlap into one unbroken bank, whose top is 1.7 above
        // dock level.
        foreach (var stone in head.At(0, 54, East).Up(WaterLevel).Row(16, 7.5f))
            stone.Boulder(Rock, 12, 3.5f, 11);
    }
}
