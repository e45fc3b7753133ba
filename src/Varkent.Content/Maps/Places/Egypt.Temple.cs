/*
 * Paves the temple town and models its gate, court, avenue and dig. LayOut hands Pave, BuildAvenue
 * and BuildDig the town's own site, but BuildGate and BuildCourt get sites already moved north, so
 * their numbers count from there. Each At or Up returns a new site and leaves the old one in
 * place, while all of them write into the same draft.
 */
using Varkent.Content.Maps.Building;
using Varkent.Content.Maps.Props;
using Varkent.Content.Textures;
using static Varkent.Content.Maps.Spots;
using static Varkent.Content.Models.Kit.Shapes;
using static Varkent.Content.Textures.DesertSurfaces;

namespace Varkent.Content.Maps.Places;

// The old stones: the avenue, the gate, the court and the dig.
public static partial class Egypt
{
    private static readonly Color DryGrass = Color.Hex(0xA39A52);

    private static void Pave(Site town)
    {
        // Ground returns the site it was called on, so each At counts from the slab before: -19.5
        // + 39 puts the third at 19.5. The slabs here fill x and z from -35 to z = -8, and the
        // next row carries on to 35, so they meet without overlapping.
        town.At(0, -21.5f).Ground(Flagstones, 8, 27).At(-19.5f, 0).Ground(Sand, 31, 27).At(39, 0).Ground(Sand, 31, 27);
        town.At(0, 13.5f).Ground(Flagstones, 32, 43).At(-25.5f, 0).Ground(Sand, 19, 43).At(51, 0).Ground(Sand, 19, 43);

        // Blown sand hides the straight edges of the paving.
        var dice = town.Dice();
        foreach (float side in (float[])[-1, 1])
        {
            // A site turned East has its row running along z: nine drifts at 4.6 m reach from z =
            // -5.4 to 31.4 down the plaza's flank. All of them draw from one dice, so adding or
            // removing a drift changes those after it.
            foreach (
                var edge in town.At(side * 16, 13, East)
                    .Row(9, 4.6f)
                    .Concat(town.At(side * 11, -8).Row(3, 4))
                    .Concat(town.At(side * 4.4f, -21, East).Row(5, 5.5f))
            )
                edge.At(0, dice.Range(-0.3f, 0.3f), dice.Range(-15f, 15f))
                    .Drift(dice.Range(5f, 7f), dice.Range(2f, 3.6f), dice.Range(0.08f, 0.16f));
            town.At(side * 22, 0).Rubble(Sandstone, 22, 64, 45).Weeds(22, 64, 40, DryGrass);
        }
    }

    private static void BuildGate(Site gate)
    {
        gate.Portal(3.8f, 7, 5.6f);
        foreach (float side in (float[])[-1, 1])
        {
            gate.At(side * 8.6f, 0).Pylon(12, 14, 5, way: -side);
            // Negative z is the plaza side. With the gate at z = 12, the colossi stand at 7.1.
            gate.At(side * 5.3f, -4.9f).Colossus();
            gate.At(side * 11.5f, -8).Obelisk(15);
            gate.At(side * 13.9f, -2.75f).Pennant(18.5f, side < 0 ? Terracotta : Turquoise);
            gate.At(side * 2.6f, -7.1f).FireBowl();
        }
    }

    /// <summary>Three rows of columns. Beams still join those that stand.</summary>
    private static void BuildCourt(Site court)
    {
        const float Height = 7.6f;
        const float Bay = 5.4f;
        const char Standing = 'O';
        // The first string is the northern row, at z = 5, and the last is at -5. A capital O
        // stands, a small o is broken and a dot is a gap.
        string[] plan = ["OOOOOO", "O.OO.o", "oOOOO."];
        foreach (var (row, line) in plan.Index())
        foreach (var (i, foot) in court.At(0, (1 - row) * 5).Row(line.Length, Bay).Index())
        {
            if (line[i] == 'o')
                foot.BrokenColumn(1.6f + row * 0.9f);
            if (line[i] != Standing)
                continue;
            foot.LotusColumn(Height);
            // The length test comes first, so the last column never reads past the string. Beams
            // are 6.6 m in even bays and 4.2 m in odd ones: an even beam runs 0.6 m beyond both
            // column centres, and an odd one starts where it ends, so neighbours meet without
            // overlapping.
            if (i + 1 < line.Length && line[i + 1] == Standing)
                foot.At(Bay / 2, 0).Up(Height).Block(Inscribed, Bay + (i % 2 == 0 ? 1.2f : -1.2f), 1.1f, 1.2f);
        }
        court.At(-8.6f, 0.3f, 20).FallenColumn();
        court.At(7.6f, 0, -15).Blocks();
        court.At(14, -5.4f, 70).FallenColumn();
        court
            .At(0, 0)
            .Plinth(1.8f, 1.05f, 1.2f)
            .Up(-0.05f)
            .Add(Pigment.In(Gold), Lathe(8, (0.15f, 0), (0.1f, 0.2f), (0.4f, 0.42f), (0, 0.3f)));
        court.At(-4.4f, 8.4f).FireBowl();
        court.At(4.6f, -9.3f).FireBowl();
        court.At(-12, -9.2f).Jars();
    }

    private static void BuildAvenue(Site town)
    {
        foreach (float z in (float[])[-25, -19, -13])
        {
            town.At(5.8f, z, East).Sphinx();
            town.At(-5.8f, z, West).Sphinx();
        }
        town.At(0, -4).Pool(7, 4);
        town.At(-1.6f, -21.5f, 8).Sandbags();
        town.At(2, -10.5f, -12).Crates();
        town.At(-9, -1.5f, 60).Sandbags();
        town.At(8.5f, -1, -30).Blocks();
        town.At(3.9f, -16).FireBowl();
        town.At(-3.9f, -28).FireBowl();
        foreach (
            var (x, z, height) in ((float, float, float)[])
                [(-14.5f, -3, 8.5f), (15.5f, -1, 9.5f), (10.4f, -14, 8), (9.4f, -28, 9), (-6.8f, -32, 7.5f)]
        )
            town.At(x, z).Palm(height).At(0.9f, 0.6f).Shrub();
    }

    private static void BuildDig(Site town)
    {
        BuildTerrace(town.At(23, -8));
        town.At(15.5f, -19, 50).FallenHead().Drift(7, 6, 0.4f);
        town.At(27, -25.5f, -60).Van(Turquoise * 0.8f, "SURVEY");
        // The van's tracks in from the road, swinging round to where it stands.
        var ruts = Color.Hex(0x6A4A2A).WithAlpha(0.55f);
        // The strips lie end to end: this one stops near (20.3, -22), where the next begins, and
        // the heading then swings from -60 to -100.
        town.At(22.5f, -23.2f, -60).Lying.Mark(Stencil.Tread, ruts, 2, 5);
        town.At(17.4f, -22.6f, -100).Lying.Mark(Stencil.Tread, ruts, 2, 6);
        town.At(11.5f, -23.8f, -110).Lying.Mark(Stencil.Tread, ruts, 2, 7);
        town.At(19.5f, -28.5f, 10).Ruin(heights: [0.7f, 1.4f, 2.8f, 2.1f]);
        town.At(12.5f, -9.5f, 80).FallenColumn();
        town.At(31.5f, -19).BrokenColumn(3.4f);
        town.At(27.5f, 7, -10).Ruin(heights: [1.1f, 2.8f, 3.5f, 2.1f, 1.1f]);
        town.At(19, 3.5f, 15).Crates(Paints.Olive);
        town.At(27.5f, 17, 100).Tent(Linen * 0.9f);
        town.At(27, 26, 70).Tent(Paints.Olive * 1.3f);
        town.At(19.5f, 17.5f, 80).Tarped(Turquoise * 0.8f);
        town.At(19.5f, 26.5f, 95).Generator(Paints.Mustard);
        town.At(32.6f, 21.5f, East).Jars();
        town.At(23.5f, 22.5f, 40).Floodlight(Paints.WarmLight, 6);
        town.At(22.5f, -26, 150).Floodlight(Paints.WarmLight, 6);
        town.At(32.5f, 9).Palm(10).At(-1, 1).Shrub();
        town.At(32.4f, -25).Palm(8.5f);
    }

    /// <summary>The high ground: a little shrine on a platform, with steps at both ends.</summary>
    private static void BuildTerrace(Site foot)
    {
        const float Side = 10;
        const float Run = 4.2f;
        const float Pillar = 4.4f;
        // Block returns its own foot, so each Up repeats the height just built: 2 m of base and a
        // 0.2 m slab bring the top to TerraceHeight, which the steps must climb too.
        var top = foot.Block(Inscribed, Side, TerraceHeight - 0.2f, Side)
            .Up(TerraceHeight - 0.2f)
            .Block(Flagstones, Side + 0.3f, 0.2f, Side + 0.3f)
            .Up(0.2f);
        foreach (float heading in (float[])[North, South])
        {
            // Face backs away from the centre against the heading, so North gives the southern
            // steps. They start 9.32 m out and end at 5.12, just inside the slab's rim at 5.15.
            foot.Face(heading, Side / 2 + Run + 0.12f).Steps(TerraceHeight, Run, 3);
            // Adding East picks the two sides without steps. Each gets two parapets centred 3 m
            // either way, with 2.2 m open between them.
            var edge = top.Face(heading + East, Side / 2 - 0.2f);
            foreach (var parapet in edge.Row(2, 6))
                parapet.Block(Masonry, 3.8f, 1, 0.5f);
            foreach (var column in top.Face(heading, 2.3f).Row(2, 4.6f))
                column.LotusColumn(Pillar, girth: 0.6f);
        }
        top.Up(Pillar).Block(Inscribed, 5.6f, 0.8f, 5.6f).Up(0.8f).Cornice(5.6f, 5.6f, 0.8f);
        top.FireBowl();
    }
}
