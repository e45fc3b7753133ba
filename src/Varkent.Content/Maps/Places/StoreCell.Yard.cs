using Varkent.Content.Maps.Building;
using Varkent.Content.Maps.Props;
using Varkent.Content.Textures;
using static Varkent.Content.Maps.Props.Paints;
using static Varkent.Content.Maps.Spots;
using static Varkent.Content.Models.Kit.Shapes;
using static Varkent.Content.Textures.Surfaces;

namespace Varkent.Content.Maps.Places;

// The yard, its walls and the country beyond.
public static partial class StoreCell
{
    private static readonly Color Grass = Color.Hex(0x6C8F4A);

    private static void Pave(Site depot)
    {
        depot.At(0, -15).Ground(Asphalt.In(0x86888C), 72, 34);
        depot.At(0, 17).Ground(Slabs.In(0xB2B5B6), 72, 30);
        depot.Grime(66, 60, 130);
        depot
            .Line((-2, -30), (-2, -2), Chalk, gap: 2)
            .Line((-7, -30), (-7, -15), SafetyYellow)
            .Line((3.5f, -30), (3.5f, -2), SafetyYellow);
        depot.At(-4.5f, -24, South).Lying.Write("STOP", Chalk.WithAlpha(0.75f), 1.6f);
        depot.At(0.8f, -16).Lying.Mark(Stencil.Arrow, Chalk.WithAlpha(0.7f), 1.5f, 2.8f);
        depot.At(-2, -0.4f).Lying.Mark(Stencil.Hatching, SafetyYellow.WithAlpha(0.7f), 4.6f);
        foreach (var bay in depot.At(-22, -27).Row(5, 3.2f))
            bay.Line((0, -3), (0, 2.5f), Chalk);
        foreach (var drain in depot.At(0, -14.5f).Row(5, 12))
            drain.Drain();
    }

    private static void FurnishYard(Site depot)
    {
        depot.At(Tower).Watchtower(SteelBlue);
        depot.At(11, -13, 60).Tanker(RustRed);
        depot.At(-15, -21, 95).Stack(Containers.Short, SteelBlue);
        depot.At(-27, -12.5f, 8).OpenContainer(Mustard);
        depot.At(8, -3, 100).Stack(Containers.Short, Chalk * 0.85f);
        depot.At(24, -5, 75).Stack(Containers.Short, Navy, SafetyYellow * 0.9f);
        depot.At(8, -28.5f, South).Cabin(Navy, "GUARD ROOM").Face(North, 1.5f).Along(-2.2f, 2.4f).WallLamp(WarmLight);
        depot.At(5.6f, -20.4f, 85).Sandbags(4, 4);
        depot.At(-4.5f, -19, 8).RoadBlock();
        depot.At(0.6f, -10, -10).RoadBlock();
        depot.At(-22, -19.5f, 50).Crates();
        depot.At(-15, -12, 20).Pallets(8).At(1.4f, 0.3f, 9).Pallets(2);
        depot.At(18.5f, -24, 80).Sandbags();
        depot.At(13.5f, -23.6f, 100).Tarped(Navy);
        depot.At(14, -18.3f, 20).Drums(SteelBlue).At(-1.3f, 0.3f).Drum(Olive);
        depot.At(20.5f, -29.6f, East).Stack(Containers.Short, Olive);
        depot.At(25, -21, 15).Crate(1.2f, Olive);
        depot.At(32.6f, -6, 2).Pipes(Rust);
        depot.At(29, -25, 20).Crates(Olive);
        depot.At(31.5f, -18, East).Generator(SafetyYellow);
        depot.At(16, -4.5f, 35).CableReel(Navy);
        depot.At(-32.4f, -24, East).Skip(Olive);
        depot.At(-9, -29.6f).Tyres(4).At(1.05f, 0.2f).Tyres(2);
        depot.At(-8.5f, -15.5f, 250).Floodlight(ColdLight);
        depot.At(16.5f, -8.5f, 60).Floodlight(ColdLight);
        depot.At(-29.5f, -17, 230).Floodlight(WarmLight);
        foreach (var spot in depot.Dotted((-6.4f, -20), (2.6f, -9), (4, -14.4f), (-12.6f, -6), (-17.6f, -11.5f)))
            spot.TrafficCone();
        depot.At(Tower).Lying.Mark(Stencil.Hatching, SafetyYellow.WithAlpha(0.6f), 6.5f);
    }

    private static void FurnishBackways(Site depot)
    {
        depot.At(28, 9).StorageTank(SafetyYellow, 3, 8, "FUEL");
        depot.At(27.5f, 21).StorageTank(SteelBlue, 3, 6.5f, "WATER");
        depot.At(28, 15).Up(4.5f).Add(Galvanised, Cylinder(0.22f, 7, 8).AlongZ().Spread(2, 0.7f, 0, 0));
        depot.At(23.5f, 8, East).Fence(9).Along(0, 1.6f).Sign("FLAMMABLE", Stencil.Flame, SafetyYellow, Soot);
        depot.At(21.5f, 3.5f).Lying.Mark(Stencil.Hatching, SafetyYellow.WithAlpha(0.6f), 3.4f);
        depot.At(20.8f, 6.4f, 20).Lying.Write("NO SMOKING", Chalk.WithAlpha(0.7f), 0.6f);
        depot.At(19.2f, 5.5f).Drain();
        depot.At(17.5f, 6, 10).RoadBlock();
        depot.At(18, 22, 4).Pipes(Steel.In(SteelBlue));
        depot.At(22, 13.5f, 30).Drums(Olive);
        depot.At(13.2f, 19, East).Skip(RustRed);
        depot.At(15, 29.9f).Crates();
        depot.At(2, 27.1f).Tarped(Navy);
        depot.At(-4, 30).Drums(SteelBlue);
        depot.At(-19, 29.9f, 3).Cartons().At(1.3f, 0).Pallets(5);
        depot.At(-26, 26.9f).Generator(Olive);
        depot.At(-32.4f, 21.5f).Stack(Containers.Short, RustRed, SteelBlue);
        depot.At(-27, 19.5f, 20).Crates();
        depot.At(-31.5f, 6, 12).Tarped(Olive);
        depot.At(-28.5f, 1, 160).RoadBlock();
        depot.At(-33, 12.5f).Tyres(3);
        depot.At(32.5f, 25, 45).Floodlight(WarmLight);
    }

    private static void BuildWalls(Site depot)
    {
        const float GateWidth = 12;
        Site[] sides =
        [
            depot.At(0, HalfDepth + 0.2f).PerimeterWall(HalfWidth * 2, SteelBlue),
            depot.At(HalfWidth + 0.2f, 0, East).PerimeterWall(HalfDepth * 2, SteelBlue),
            depot.At(-HalfWidth - 0.2f, 0, West).PerimeterWall(HalfDepth * 2, SteelBlue),
        ];
        foreach (var side in sides)
            side.At(0, -0.8f)
                .Weeds(60, 0.4f, 30, Grass)
                .At(-7, 0.25f)
                .Up(2.3f)
                .Sign("KEEP OUT", Stencil.Warning, Chalk, RustRed, 1.5f);
        var gate = depot.At(-2, -HalfDepth - 0.2f, South).Fence(GateWidth, 3.2f);
        gate.At(19, 0).PerimeterWall(26, SteelBlue);
        gate.At(-21, 0).PerimeterWall(30, SteelBlue);
        gate.Up(5.6f)
            .Add(
                Steel.In(Navy),
                Box(GateWidth + 1, 1.3f, 0.3f) + Box(0.3f, 5, 0.3f).Move(GateWidth / 2, -3, 0).MirrorX()
            )
            .At(0, -0.15f)
            .Write("SUPPLY DEPOT 7", Chalk, 1);
        gate.In(Zone.Outskirts).At(2, 13, 182).Van(Olive, "ARMY");
    }

    private static void BuildCountry(Site depot)
    {
        var beyond = depot.In(Zone.Outskirts);
        // Four meadows, laid like the sails of a mill about the walls.
        foreach (float heading in (float[])[North, East, South, West])
            beyond.Up(-0.05f).Turned(heading).At(200 - HalfDepth, 200 + HalfDepth).Ground(Dirt.In(Grass), 400, 400);
        beyond.At(-2, -132).Ground(Asphalt, 10, 200);
        beyond.At(30, 52, 20).WaterTower(SteelBlue, "VK7").Up(22).Birds(Soot * 2);
        beyond.At(-58, 4, West).Shed(Olive, 30, 9, 26).At(V(0, 7.5f, 0.1f)).Write("HANGAR 2", Chalk, 2);
        beyond.At(56, -6, East).Shed(RustRed, 24, 8, 24).Up(6.4f).Window(14, 1.2f);
        beyond.Wood(-75, 70, 58, 60, Color.Hex(0x3E6B48));
        beyond.Wood(115, 172, 55, 26, Color.Hex(0x3E6B48));
        beyond.Wood(192, 250, 55, 26, Color.Hex(0x3E6B48));
        beyond.Hills(0, 360, 190, 52, Color.Hex(0x4A7048), Color.Hex(0x5C7F56));
        depot.In(Zone.Far).Hills(0, 360, 350, 190, Color.Hex(0x4E6680), Color.Hex(0xFFFFFF));
    }
}
