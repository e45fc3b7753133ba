/*
 * Builds the solid body of the mine: walls and tunnels, roof, fallen west side and furniture.
 * LayOut lays the ground, then runs BuildHall, BuildRoof, BuildBreach and Furnish, and marks the
 * entrances last. They pass no results to one another and agree only through shared numbers: the
 * wall lines, Ceiling, RoofEdge and TunnelMouths. Several positions are written out again by hand,
 * such as the openings in the walls and the tracks, so moving a tunnel means changing them
 * together.
 */
using Varkent.Content.Maps.Building;
using Varkent.Content.Maps.Props;
using Varkent.Content.Textures;
using static Varkent.Content.Maps.Props.Paints;
using static Varkent.Content.Maps.Spots;
using static Varkent.Content.Models.Kit.Shapes;
using static Varkent.Content.Textures.Surfaces;

namespace Varkent.Content.Maps.Places;

// The hall, its tunnels and the night outside.
public static partial class Mine
{
    /// <summary>
    /// Used both for the openings in the walls and for the bores behind them, so that the two line
    /// up.
    /// </summary>
    private const float TunnelWidth = 3.6f;
    private const float TunnelHeight = 3.5f;

    private static readonly Surface Stone = Rock.In(0x726F6C);
    private static readonly Surface OldBrick = Brick.In(0x86645A);

    /// <summary>
    /// Middles and ground sizes of the blocks that BuildHall adds as colliders, as tall as the
    /// hall. They start half a metre behind the wall lines and must stay clear of the tunnels: the
    /// first covers x -15.5 to -10.5, while the nearest opening starts at x -8.8.
    /// </summary>
    private static readonly (float X, float Z, float Width, float Depth)[] RockBehindTheWalls =
    [
        (-13, 14, 5, 5),
        (17, 14, 9, 5),
        (18, 9, 5, 5),
        (18, -7.5f, 5, 14),
    ];

    /// <summary>
    /// Places on the underside of the roof, and lengths. Each x must lie east of RoofEdge, or the
    /// chain would hang from the sky. The longest, 3.1 m, ends 2.9 m above the floor.
    /// </summary>
    private static readonly (float X, float Z, float Length)[] Chains =
    [
        (-3, -6, 2.6f),
        (-2.4f, -6, 1.7f),
        (11, -6, 3),
        (4.5f, 9.5f, 2.4f),
        (-4, 9.5f, 1.6f),
        (-6.6f, -2, 3.1f),
        (12.5f, 1, 2.2f),
        (0, 5, 1.5f),
    ];

    /// <summary>Heaped on the broken ends of the walls, and on the roof, to hide their straight edges.</summary>
    private static readonly (float X, float Y, float Z, float Size)[] Crags =
    [
        (-16.6f, 0, -5.5f, 4.4f),
        (-16.4f, 3.2f, -6.2f, 4.2f),
        (-15, 6.2f, -7.6f, 5),
        (-16.6f, 0, 12, 4.6f),
        (-16, 3, 12.8f, 4.2f),
        (-13, 6, 13.6f, 6),
        (-7, 7, 15, 7),
        (-1, 9.6f, 4, 9),
        (-3, 9.2f, -7, 8),
    ];

    private static void BuildHall(Site mine)
    {
        Opening Tunnel(float middle) => new(middle, TunnelWidth, TunnelHeight);
        // The wall is 0.6 thick, so it is set 0.3 out to bring its inner face onto NorthWall.
        // Stepping back by 0.3 leaves a site on that face, where the lamps and signs go. The
        // openings repeat the x of the first three TunnelMouths.
        var north = mine.At(0, NorthWall + 0.3f)
            .Wall(OldBrick, 31, Ceiling, 0.6f, Tunnel(-7), Tunnel(1), Tunnel(9))
            .At(0, -0.3f);
        // Facing east, the distance along the wall grows towards -z. The opening at -4.5 from the
        // middle at z -1.5 therefore lies at z 3, where the fourth mouth is.
        var east = mine.At(EastWall + 0.3f, -1.5f, East).Wall(OldBrick, 25, Ceiling, 0.6f, Tunnel(-4.5f)).At(0, -0.3f);
        mine.At(0, SouthWall, South).RockFace(Stone, 31, Ceiling + 0.5f);
        mine.At(WestEdge, -9.5f, West).RockFace(Stone, 10, Ceiling + 2);
        foreach (var (x, z, width, depth) in RockBehindTheWalls)
            mine.At(x, z).Collider(Stone, width, Ceiling, depth);
        // Shaft numbers follow the order of TunnelMouths, as the ZombieSpawn numbers in
        // MarkEntrances do, so shaft 1 is where ZombieSpawn1 stands.
        foreach (var (i, mouth) in TunnelMouths.Index())
            BuildTunnel(mine.At(mouth), $"SHAFT {i + 1}");

        north
            .Along(-3, 3.4f)
            .EmergencyLamp(10)
            .Along(0, -1.6f)
            .Sign("DANGER", Stencil.Skull, SafetyYellow * 0.85f, Soot);
        north.Along(5, 3.4f).EmergencyLamp(10).Along(0, -1.9f).Mark(Stencil.Splatter, Color.Hex(0x58100C), 2.4f);
        east.Along(3, 3.4f)
            .EmergencyLamp(11)
            .Along(3.5f, -0.9f)
            .Write("NO WAY OUT", Color.Hex(0xC8C0A8).WithAlpha(0.7f), 0.75f);
        // The pipe is 22 long. Moving the north site 4 m east makes it run from x -7, where the
        // roof begins, to the east wall at x 15.
        foreach (var wall in (Site[])[north.At(4, 0), east])
        {
            wall.Up(5.3f)
                .Add(
                    Rust,
                    Cylinder(0.2f, 22, 8).AlongX().Move(0, 0, -0.3f)
                        + Cylinder(0.26f, 0.14f, 8).AlongX().Move(0, 0, -0.3f).Spread(7, 3.4f, 0, 0)
                );
            foreach (var damp in wall.Up(4.3f).Row(5, 4.4f))
                damp.Mark(Stencil.Streaks, Color.Hex(0x16261A).WithAlpha(0.55f), 3.5f, 3.4f);
        }
    }

    /// <summary>A timbered bore that runs ahead into the dark and a green glow.</summary>
    private static void BuildTunnel(Site mouth, string name)
    {
        const float Length = 11;
        // The bore begins behind the 0.6 m wall and ends 11.6 m from the mouth. ZombieSpawn points
        // lie 3 m in, so it must stay longer than that.
        var bore = mouth.At(0, 0.6f + Length / 2);
        foreach (float side in (float[])[-1, 1])
            bore.At(side * TunnelWidth / 2, 0, side * 90).RockFace(Stone.Toned(0.5f), Length, TunnelHeight + 0.3f, 2);
        bore.Up(TunnelHeight).Block(Stone.Toned(0.4f), TunnelWidth + 4, 2, Length);
        // Closes the far end with a nearly black slab, so that the bore seems to run on.
        bore.At(0, Length / 2).Block(Plain.In(Soot * 0.3f), TunnelWidth + 1, TunnelHeight, 0.4f);
        bore.At(V(0, 1.2f, 2)).Shine(Mist * 0.7f, 6, 5);
        mouth.At(V(0, 1.2f, 1.5f)).Glow(Mist, 6.5f, 7);
        for (int set = 0; set < 3; set++)
            mouth.At(0, set * 3 - 0.1f).TimberSet(TunnelWidth - 0.25f, TunnelHeight - 0.3f);
        mouth
            .At(V(0, TunnelHeight + 0.55f, -0.05f))
            .Add(Steel.In(0x2C4A40), Box(2.6f, 0.62f, 0.06f))
            .At(0, -0.03f)
            .Write(name, Chalk, 0.48f);
        mouth.At(V(0, 0.5f, 1.5f)).Turned(South).Vapour(Mist);
    }

    private static void BuildRoof(Site mine)
    {
        const float Width = EastWall + 1 - RoofEdge;
        var roof = mine.Up(Ceiling);
        roof.At(RoofEdge + Width / 2, -1.5f).Block(Stone.Toned(0.8f), Width, 0.7f, 27);
        // Roofs only the south-west corner, x -16 to -7 and z -15 to -6. North of that the west
        // side stays open to the sky.
        roof.At((WestEdge + RoofEdge) / 2 - 0.5f, -10.5f).Block(Stone.Toned(0.8f), RoofEdge - WestEdge + 1, 0.7f, 9);
        var girder = Box(Width, 0.4f, 0.08f).Move(0, -0.2f, 0) + Box(Width, 0.06f, 0.36f).Move(0, -0.42f, 0);
        // The girders hang 0.45 m below the roof and stick out 1 m past its broken edge. They keep
        // out of z -2.5 to 7, where the roof points of MarkEntrances lie, so that crawlers meet
        // only the flat timbers.
        foreach (float z in (float[])[-11, -6, 9.5f])
            roof.At(RoofEdge + Width / 2 - 1, z).Add(Rust, girder);
        mine.At(-5.5f, -6).Column(Ceiling);
        mine.At(7.5f, -6).Column(Ceiling);
        mine.At(-6.3f, 6.5f, East).Column(Ceiling);
        mine.At(10, 4.8f).Column(Ceiling);
        // This lamp and the next hang on the two columns at z -6 and must move with them.
        mine.At(V(7.5f, 3.2f, -6)).Face(North, 0.3f).EmergencyLamp(11);
        mine.At(V(-5.5f, 3.2f, -6)).Face(West, 0.3f).EmergencyLamp(6);
        mine.At(V(-10, 4, 3)).Glow(Color.Hex(0x4880FF), 13, 2.5f);
        foreach (var (x, z, length) in Chains)
            roof.At(x, z).Chain(length);
        roof.At(V(-5, -0.45f, -6)).Rope(Rubber, V(12, 0, 0), 0.025f, 1).Rope(Rubber, V(-1.3f, 0, 12.5f), 0.025f, 1.2f);
        roof.At(1, -5).HangingLamp(ColdLight, 1.4f, 0).Up(-2.4f).Glow(ColdLight, 9, 1.5f);
        // Flat enough for the crawlers to pass over.
        roof.At(RoofEdge + Width / 2, -1.5f)
            .Add(Mining.Timber.Toned(0.75f), Box(0.3f, 0.08f, 25).Spread(9, 2.5f, 0, 0));
        roof.At(V(4, -0.85f, -8.6f))
            .Add(
                Galvanised.Toned(0.6f),
                Cylinder(0.45f, 22, 10).AlongX() + Cylinder(0.52f, 0.12f, 10).AlongX().Spread(8, 2.8f, 0, 0)
            );
    }

    private static void BuildBreach(Site mine)
    {
        // One run of dice serves the whole breach: adding, removing or reordering a draw changes
        // the shapes drawn after it.
        var dice = mine.Dice();
        // Broken slabs along the open edge of the roof. They are 2.1 wide at steps of 2, so
        // neighbours overlap whatever their tilt.
        foreach (var edge in mine.At(RoofEdge, 3, West).Up(Ceiling).Row(9, 2))
        {
            edge.Tilted(dice.Range(-4f, 22f), dice.Range(-8f, 8f))
                .Add(
                    Stone.Toned(0.8f),
                    TaperedBox(x: 2.1f, y: 0.6f, z: dice.Range(1.2f, 3.6f), topX: 1.5f, topZ: 1).OnGround()
                );
            // Added to the untilted edge, so the bars do not lean with their slab. Both bars of a
            // pair share one random droop.
            edge.Add(
                Rust,
                Tube(0.025f, 3, V(0, 0.3f, 0), V(0.1f, 0.1f, 2), V(0.3f, dice.Range(-1.4f, 0), 2.8f))
                    .Spread(2, 0.7f, 0, 0)
            );
        }
        // At least 2.8 wide at steps of 2.1, the boulders leave no gap on the ground, yet at 2.4
        // high or less they let the moonlight in above them.
        foreach (var stone in mine.At(WestEdge - 0.4f, 3.2f, West).Row(8, 2.1f))
            stone.Boulder(Stone, dice.Range(2.8f, 3.8f), dice.Range(1.2f, 2.4f), 3);
        foreach (var (x, y, z, size) in Crags)
            mine.At(V(x, y, z)).Boulder(Stone, size, size * 0.7f, size);
        mine.At(-9.9f, NorthWall).SwitchBox().Along(-2.4f, 3.6f).Mark(Stencil.Crack, Soot, 4.5f);
        // The slab leans by 38 degrees; the second tilt takes that lean out again, so that its
        // collider does not slope with it.
        mine.At(-13, 9.6f, 25)
            .Tilted(-38, 6)
            .Add(Concrete.Toned(0.75f), Box(3.4f, 0.5f, 5.5f))
            .Tilted(38)
            .Collider(Concrete, 3, 1.6f, 3);
        mine.Add(Rust, Beam(V(-14.5f, 0.3f, -3.6f), V(-7.4f, Ceiling, -5.6f), 0.3f, 0.42f));
        mine.At(-10.5f, 2.5f).Boulder(Stone, 1.9f, 1.1f, 1.6f);
        mine.At(-11, 3).Rubble(Concrete.Toned(0.7f), 8, 15, 90).Weeds(7, 14, 40, Color.Hex(0x6A7F52));

        var outside = mine.In(Zone.Outskirts);
        // Reaches from x -220 to -20, where the ground of the hall begins.
        outside.At(-120, 0).Ground(Dirt.In(0x6A6A58), 200, 300);
        outside.At(-40, 19, 20).Headframe();
        outside
            .At(-36, -6, 280)
            .Shed(Color.Hex(0x6A7068), 11, 4.6f, 9)
            .Up(1.7f)
            .Window(3, lit: false)
            .Along(3, 1.2f)
            .EmergencyLamp(7);
        foreach (var spot in outside.Dotted((-21, 0), (-24, 15), (-31, 8), (-17, 22)))
            spot.DeadTree(spot.Dice().Range(7f, 11f));
        // Headings run past 360 so that the sweep passes through the west. The hills below go from
        // 180 by way of 270 to 400, which is a heading of 40.
        outside.Wood(235, 375, 55, 44, Color.Hex(0x2C4438));
        outside.Hills(180, 400, 100, 42, Color.Hex(0x2A3A34), Color.Hex(0x4A5A58));
    }

    private static void Furnish(Site mine)
    {
        // The four tracks lie on the middle lines of the tunnels, at x 1, -7 and 9 and at z 3, and
        // end inside the bores. The first two carts below stand on them; the third lies off the
        // rails with its load spilt.
        mine.At(1, 4).Track(35);
        mine.At(-7, 9).Track(24);
        mine.At(9, 14).Track(14);
        mine.At(18, 3, East).Track(13);
        mine.At(1, -12.9f).OreCart(RustRed * 0.8f, laden: true);
        mine.At(-7, 3.4f).OreCart(Olive, laden: true);
        mine.At(-1.8f, -4.6f, 62)
            .OreCart(RustRed * 0.8f, laden: false)
            .At(0, 1.8f)
            .Rubble(Stone.Toned(0.6f), 1.8f, 1.8f, 18);
        mine.At(4.2f, -6.5f, 8).Sandbags(4, 4);
        mine.At(11, -12, 180).Cabin(Olive, "PIT CONTROL");
        mine.At(13.8f, -6.5f, East).Generator(Mustard * 0.85f);
        mine.At(-9.5f, -12.4f, 8).Crates();
        mine.At(-12.5f, -8, 10).Pipes(Rust, 4);
        mine.At(-3.5f, -12.9f, 10).Drums(Olive).At(-1.3f, 0.2f).Pallets(4);
        mine.At(4.5f, -12.8f, 70).CableReel(Soot);
        mine.At(-3, 10.1f).Crate(1.1f, Color.Hex(0x8A6A48)).At(1.2f, 0.2f).Drum(Navy);
        mine.At(-12.6f, -4.4f).Brazier();
        mine.At(5.2f, 10.2f, 10)
            .FallenDrum(Olive)
            .At(0, -1.2f)
            .Lying.Mark(Stencil.Stain, Mist * 0.8f, 2.6f)
            .Shine(Mist * 0.5f, 3.4f);
        mine.At(14.3f, -1.4f).Boulder(Stone, 2, 1.3f, 2.2f);
        mine.At(14.2f, 10.3f, 30).Boulder(Stone, 2.4f, 2.2f, 2.2f);
        mine.At(13.7f, 8.2f, East).Hopper();
        mine.At(V(0, 3, SouthWall + 0.25f)).Turned(South).EmergencyLamp(10);
        mine.At(2, -1).Rubble(Stone, 24, 24, 110).Grime(24, 22, 30);
        foreach (var spot in mine.Dotted((2.6f, -3), (8, 6.5f), (-4, -8), (-0.6f, 8)))
            spot.Lying.Mark(Stencil.Splatter, Color.Hex(0x4E0E0A).WithAlpha(0.8f), 2.2f);
    }
}
