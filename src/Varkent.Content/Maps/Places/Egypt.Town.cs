/*
 * Furnishes the inhabited part of the temple town, closes its borders and sets the scenery beyond.
 * BuildMarket and BuildEdges work on the town's own site, in the play zone, where blocks and
 * colliders can be touched. BuildDesert switches to the Outskirts and Far zones, where the same
 * props are only seen. LayOut calls all three with the same site, and none depends on what another
 * has placed.
 */
using Varkent.Content.Maps.Building;
using Varkent.Content.Maps.Props;
using static Varkent.Content.Maps.Spots;
using static Varkent.Content.Textures.DesertSurfaces;

namespace Varkent.Content.Maps.Places;

// The living town, its walls and the desert beyond them.
public static partial class Egypt
{
    /// <summary>
    /// The far houses form an unbroken row from z = -34 to 10, so a changed frontage means moving
    /// its neighbours. Their backs stand on x = -Half. Faces are named by the way one looks at
    /// them, within the house's own heading: North is the street front, and West is the open north
    /// end of the last house.
    /// </summary>
    private static void BuildMarket(Site town)
    {
        // The houses between the street and the avenue, with an alley between them.
        town.At(-13, -23.5f)
            .House(7, 8, 1, North, East, South, West)
            .Face(East, 3.5f)
            .Along(2, 3)
            .WallLamp(Paints.WarmLight);
        town.At(-13.5f, -11)
            .House(7, 7, 2, North, East, South, West)
            .Face(South, 3.5f)
            .Along(1.3f, 3)
            .WallLamp(Paints.WarmLight);

        // The far side of the street, as (middle, frontage, depth, storeys).
        foreach (
            var (z, width, depth, storeys) in ((float, float, float, int)[])
                [(-29.5f, 9, 8, 2), (-21, 8, 7, 1), (-12.5f, 9, 8, 2), (-4, 8, 6, 1), (5, 10, 8, 2)]
        )
            town.At(depth / 2 - Half, z, West).House(width, depth, storeys, z > 0 ? [North, West] : [North]);

        town.At(-25.6f, -21, West).Stall(Terracotta);
        town.At(-18.4f, -12, East).Stall(Turquoise);
        town.At(-26.4f, -4, West).Stall(Lapis);
        town.At(-19.5f, 1.5f, 20).Stall(Gold);
        town.At(-19.6f, -22.5f, 25).Cart();
        town.At(-25.3f, -14.5f, West).Jars();
        town.At(-25.3f, -27, West).Jars();
        town.At(-12, -6.9f).Jars();
        town.At(-24.6f, 8, 80).Crates();
        town.At(-22.5f, -12, 80).Lying.Rug(2, 3);
        town.At(-24, -2.5f, -5).Lying.Rug(1.8f, 2.6f);
        // Nine metres about x = -21.5 reach from -26 to -17, the house fronts on either side of
        // the street.
        town.At(-21.5f, -9).Up(6).Bunting(9).At(0, -5).Bunting(9);
        town.At(-21.3f, -26).Up(3.9f).Bunting(9.6f);
        town.At(-26, -11.2f, West).Up(3).WallLamp(Paints.WarmLight);
        town.At(-26, 3.7f, West).Up(3).WallLamp(Paints.WarmLight);

        // The grove at the street's north end.
        town.At(-25, 18).Well();
        town.At(-27.5f, 27, 15).Ruin(1.1f, 2.1f, 2.8f, 1.1f);
        town.At(-19.5f, 26, 160).Cart();
        town.At(-19.5f, 10.5f, -20).Blocks();
        town.At(-28.5f, 21).FireBowl();
        foreach (
            var (x, z, height) in ((float, float, float)[])
                [(-31.5f, 19, 9), (-28.5f, 12.5f, 11), (-21.5f, 19.5f, 8), (-31.5f, 31.5f, 10.5f), (-18, 32, 9)]
        )
            town.At(x, z).Palm(height).At(0.8f, -0.7f).Shrub();
    }

    private static void BuildEdges(Site town)
    {
        town.At(0, Half + 0.7f).ClosedPortal(3.4f, 5.5f);
        // Walls 32 m long, centred at -19 and 19, leave 6 m open for the closed portal.
        foreach (var wall in town.At(0, Half + 0.6f).Row(2, 38))
            wall.TempleWall(32, 5);
        town.At(-Half - 0.6f, 22, West).TempleWall(24, 4);

        // The east wall is broken low, so that the pyramids show over it.
        float[] worn = [3.5f, 3.5f, 2.8f, 2.1f, 2.1f, 1.4f, 2.1f, 2.1f, 2.8f, 2.8f];
        // Turning every other stretch round brings like ends together, 2.8 against 2.8 and 3.5
        // against 3.5, so the wall's top has no jumps at the joints.
        foreach (var (i, stretch) in town.At(Half + 0.5f, 0, East).Row(5, 14).Index())
            stretch.Turned(i * 180).Ruin(worn);

        town.At(0, -Half - 0.7f, South).ClosedPortal(3.6f, 4.6f);
        foreach (float side in (float[])[-1, 1])
        foreach (var (i, lot) in town.At(side * 19.1f, -Half - 3.5f, South).Row(4, 8).Index())
            lot.House(8, 7, 1 + i % 2, North);
    }

    private static void BuildDesert(Site town)
    {
        var beyond = town.In(Zone.Outskirts);
        // Laid 5 cm low, because this sheet also passes beneath the town and would otherwise
        // coincide with its paving.
        beyond.Up(-0.05f).Ground(Sand, 150, 150);
        beyond.Dunes(58, 720);
        beyond.At(230, 290).Pyramid(150);
        beyond.At(360, 70, 30).Pyramid(120);
        beyond.At(-190, 330, -12).Pyramid(135);
        beyond.At(190, -45, 20).Pyramid(42);
        beyond.At(-44, -16).Tower(27);
        beyond.At(16, -52).Tower(21);
        beyond.At(-48, 8).House(16, 16, 3, West).Up(10).Dome(6.5f, Turquoise);
        beyond.At(0, 46).Pylon(24, 15, 8, way: 1);

        var dice = town.Dice();
        // Ten houses, from heading 150 to 258, each showing its front to the town. At 58 m, 12
        // degrees is about 12 m, just enough for an 11 m frontage.
        for (float heading = 150; heading < 262; heading += 12)
            beyond.Turned(heading).At(0, dice.Range(58f, 64f)).House(11, 10, dice.Range(2, 5), North);
        foreach (float heading in (float[])[-52, -44, -33, -25, 24, 33, 58, 66, 71, 98, 112, 118, 172, 200])
            beyond.Turned(heading).At(0, dice.Range(50f, 56f)).Palm(dice.Range(9f, 14f));

        var far = town.In(Zone.Far);
        far.At(62, 12, 70).Obelisk(11);
        foreach (var column in far.At(56, -8, 80).Row(4, 5.4f))
            column.LotusColumn(7.6f);
        far.Hills(170, 320, 480, 70, Color.Hex(0xD2A870), Color.Hex(0xB88458));
    }
}
