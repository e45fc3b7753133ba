using Varkent.Content.Maps.Building;
using Varkent.Content.Maps.Props;
using Varkent.Content.Textures;
using static Varkent.Content.Maps.Props.Paints;
using static Varkent.Content.Maps.Spots;
using static Varkent.Content.Models.Kit.Shapes;
using static Varkent.Content.Textures.Surfaces;

namespace Varkent.Content.Maps.Places;

// The warehouse, inside and out. Places are given from the middle of its floor.
public static partial class StoreCell
{
    private const float HallWidth = 36;
    private const float HallDepth = 24;
    private const float Eaves = 8;
    private const float Ridge = 2.6f;
    private const float Plinth = 2.6f;
    private const float DoorHeight = 4.6f;
    private const float CatwalkHeight = 3.3f;

    private static void BuildWarehouse(Site hall)
    {
        var south = CladWall(hall.Face(North, HallDepth / 2), HallWidth, new(4, 5, DoorHeight), new(13, 2.2f, Plinth));
        var north = CladWall(hall.Face(South, HallDepth / 2), HallWidth, new Opening(0, 2.6f, Plinth));
        var west = CladWall(hall.Face(East, HallWidth / 2), HallDepth, new Opening(2, 5, DoorHeight));
        var east = CladWall(hall.Face(West, HallWidth / 2), HallDepth, new Opening(-2, 5, DoorHeight));
        south.Along(8, 6.5f).Write("STORE CELL", Chalk, 2);
        south.Along(-9, 6.9f).Window(16, 1);
        south.Along(8.8f, 1.6f).Sign("HARD HATS", Stencil.Warning, SafetyYellow, Soot);
        south.Along(13, 3.3f).WallLamp(WarmLight);
        south.Along(16, 3.8f).Cooler();
        north.Along(0, 3.3f).WallLamp(WarmLight, alwaysOn: true);
        south.Along(10.6f, 0).SwitchBox();
        foreach (var pipe in north.Row(4, 11))
            pipe.Downpipe(Eaves).Along(2, 1.6f).Write($"N{pipe.Dice().Range(1, 9)}", Navy.WithAlpha(0.8f), 0.9f);
        foreach (var box in north.Row(2, 22))
            box.SwitchBox().Along(1.8f, 3.4f).Cooler();
        foreach (var window in north.Up(6.2f).Row(4, 8.5f))
            window.Window(5, 1.2f);
        DressGable(west, "B7", 1);
        DressGable(east, "A7", -1);
        BuildRoof(hall);
        BuildCatwalk(hall.At(0, HallDepth / 2 - 1.6f));
        FurnishHall(hall);
    }

    /// <param name="side">1 if its door is to the right of its middle, else -1.</param>
    private static void DressGable(Site gable, string name, float side)
    {
        gable.Along(-6 * side, 5.2f).Write(name, SafetyYellow, 3.4f);
        gable.Along(-4 * side, 0).SwitchBox().Along(-7 * side, 0).Downpipe(Eaves);
        gable.Along(2 * side, 5.8f).WallLamp(WarmLight);
        gable.Along(8 * side, 3.6f).Cooler().Along(0, -2).Sign("FIRE POINT", Stencil.Flame, RustRed, Chalk);
        gable
            .At(V(0, Eaves, 0.15f))
            .Add(Ribbed.In(SteelBlue), ExtrudeFront(0.3f, 0, (-HallDepth / 2, 0), (0, Ridge), (HallDepth / 2, 0)));
    }

    /// <summary>Steel sheet over a concrete plinth. Gives the foot of its outer face.</summary>
    private static Site CladWall(Site site, float length, params Opening[] doors)
    {
        site.Wall(Concrete, length + 0.4f, Plinth, 0.4f, doors);
        site.In(Zone.Outskirts)
            .Wall(
                Concrete.In(0x4A5058),
                length + 0.46f,
                0.5f,
                0.46f,
                [.. doors.Select(door => door with { Height = Plinth })]
            );
        Opening[] tall =
        [
            .. doors.Where(door => door.Height > Plinth).Select(door => door with { Height = door.Height - Plinth }),
        ];
        site.Up(Plinth).Wall(Ribbed.In(SteelBlue), length + 0.3f, Eaves - Plinth, 0.3f, tall);
        site.Up(Eaves - 0.2f).Add(Steel.In(SafetyYellow), Box(length + 0.5f, 0.4f, 0.45f));
        foreach (var (middle, width, height) in doors)
        {
            var frame = Box(0.25f, height, 0.55f).OnGround().Move(width / 2 + 0.1f, 0, 0).MirrorX();
            site.At(middle, 0)
                .Add(Hazard, frame)
                .Up(height + 0.2f)
                .Add(DarkSteel, Box(width + 0.6f, 0.5f, 0.8f, 0.05f));
        }
        return site.At(0, -0.2f);
    }

    /// <summary>Every other bay of the south slope is open in part, and lets the sun in.</summary>
    private static void BuildRoof(Site hall)
    {
        const int Bays = 6;
        const float Bay = HallWidth / Bays,
            Half = HallDepth / 2;
        float slope = float.Hypot(Half, Ridge);
        float pitch = MathF.Atan2(Ridge, Half) * Mathf.Rad2Deg;
        var sheet = Ribbed.In(0x8E99A3);
        hall.At(V(0, Eaves + Ridge / 2, Half / 2)).Tilted(pitch).Block(sheet, HallWidth + 1, 0.12f, slope + 0.8f);
        foreach (var bay in hall.At(V(0, Eaves + Ridge / 2, -Half / 2)).Tilted(-pitch).Row(Bays, Bay))
        {
            foreach (var strip in bay.Row(2, Bay - 1.8f))
                strip.Block(sheet, 1.8f, 0.12f, slope + 0.8f);
            bay.At(0, -slope / 2 + 0.8f).Block(sheet, Bay - 3.6f, 0.12f, 2.4f);
            bay.Add(DarkSteel, Box(Bay, 0.1f, 0.1f).Spread(5, 0, 0, 2.4f));
        }
        Vector3 Rafter(float z) => V(0, Ridge * (1 - z / Half), z);
        var truss =
            Beam(Rafter(0), Rafter(Half), 0.18f, 0.26f)
            + Box(0.18f, 0.22f, Half).Move(0, -0.4f, Half / 2)
            + Many(
                4,
                i =>
                    Beam(Rafter(i * 3), V(0, -0.4f, i * 3 + 1.5f), 0.08f, 0.08f)
                    + Beam(Rafter(i * 3 + 3), V(0, -0.4f, i * 3 + 1.5f), 0.08f, 0.08f)
            );
        foreach (var frame in hall.Row(Bays - 1, Bay))
            frame.Up(Eaves - 0.15f).Add(Steel.In(Navy), truss.MirrorZ());
        foreach (var (i, lamp) in hall.Up(Eaves - 0.6f).Row(Bays - 1, Bay).Index())
        {
            lamp.At(0, -2).HangingLamp(WarmLight, 1.6f, i % 2 == 0 ? 15 : 0);
            lamp.At(0, 6.5f).HangingLamp(WarmLight, 1.2f, 0);
        }
    }

    private static void BuildCatwalk(Site walk)
    {
        const float Length = 28,
            Width = 2.7f,
            Run = 5.2f;
        walk.Catwalk(Length, Width, CatwalkHeight);
        walk.At(0, -Width / 2).Up(CatwalkHeight).Railing(Length - 4.6f, SafetyYellow);
        foreach (var end in walk.Row(2, Length - 2.3f))
            end.At(0, -Width / 2 - Run).Stairs(CatwalkHeight, Run, SafetyYellow);
        foreach (var end in walk.Up(CatwalkHeight).Row(2, Length))
            end.Turned(East).Railing(Width, SafetyYellow);
        walk.Up(CatwalkHeight).At(-3, 0.8f).Crate(0.9f, Olive);
        walk.At(V(0, 6, 1.44f)).Write("ZERO ACCIDENTS - 003 DAYS", Chalk.WithAlpha(0.85f), 0.9f);
    }

    private static void FurnishHall(Site hall)
    {
        hall.At(-6.5f, 2.8f).Racking(3);
        hall.At(6.5f, 2.8f).Racking(3);
        hall.At(-6.5f, 6.6f).Racking(3);
        hall.At(6.5f, 6.6f).Racking(2);
        foreach (var (i, cell) in hall.At(-8.5f, -9.4f, South).Row(3, 4.6f).Index())
        {
            cell.Cage($"0{i + 1}", 4.5f, 4.7f);
            _ = i switch
            {
                0 => cell.At(0.7f, 1.4f).Crates(Olive),
                1 => cell.At(1.3f, 1.4f).Drums(Navy).At(-2.5f, 0).Cartons(3),
                _ => cell.At(0.8f, 1.5f).Tarped(Teal),
            };
        }
        hall.At(-3, -3.6f, 110).Forklift(SafetyYellow).At(0, 1.8f).Up(0.06f).Crate(1);
        hall.At(7.5f, -4.6f, 15).Crates();
        hall.At(13, 0.4f, 80).Tarped(Olive);
        hall.At(-13, -0.2f, 95).Sandbags();
        hall.At(9.5f, -10.8f).Cartons(3).At(-1.3f, 0, 5).Pallets(6);
        hall.At(16.8f, -7, 5).Drums(SteelBlue);
        hall.At(-17, 4, East).Generator(Olive);
        hall.Line((-17, 1.2f), (17, 1.2f), SafetyYellow).Line((-17, -6), (17, -6), SafetyYellow);
        hall.At(4, -9).Lying.Mark(Stencil.Arrow, Chalk.WithAlpha(0.7f), 1.5f, 2.6f);
    }

    /// <summary>A platform at lorry height along the south wall, under a canopy, with a flight at each end.</summary>
    private static void BuildDocks(Site docks)
    {
        const float Length = 16,
            Depth = 3.6f,
            Height = 1.2f,
            Run = 2.2f;
        var top = docks.Block(Concrete, Length, Height, Depth).Up(Height);
        top.At(0, -Depth / 2).Add(Hazard, Box(Length, 0.22f, 0.08f).Move(0, -0.1f, 0));
        docks.At(-Length / 2 - Run, 0.75f, East).Stairs(Height, Run, SafetyYellow);
        docks.At(Length / 2 + Run, 0.75f, West).Stairs(Height, Run, SafetyYellow);
        foreach (var (i, door) in top.At(0, Depth / 2).Row(3, 5.2f).Index())
        {
            door.RollerDoor(i == 1 ? SafetyYellow * 0.9f : Navy, $"{i + 1}", 3.2f, 3.3f);
            door.At(V(0, -0.6f, -Depth)).Add(Rubber, Box(0.3f, 0.6f, 0.25f).Spread(2, 2, 0, 0));
        }
        top.At(0, 0.2f).Up(4.3f).Tilted(-6).Block(Ribbed.In(Chalk), Length + 1, 0.15f, Depth);
        top.Add(DarkSteel, Beam(V(0, 4.2f, -1.4f), V(0, 6, 1.8f), 0.05f, 0.05f).Spread(4, 5.2f, 0, 0));
        top.At(2.6f, 0).Up(4.3f).HangingLamp(WarmLight, 0.4f, 0).In(Zone.Night).Up(-1.2f).Lamp(WarmLight, 13, 1.5f);
        top.At(-2.6f, 1).Cartons();
        top.At(2.6f, 1.1f, 8).Crate(1.1f);
        docks.At(-5.2f, -5.3f, South).Van(Navy, "VOLTA");
        docks.At(5.2f, -5.3f, South).Lorry(SafetyYellow).At(0, 1.6f, East).Tarped(Olive);
        foreach (var bay in docks.Row(4, 5.2f))
            bay.Line((0, -2), (0, -13), Chalk);
    }
}
