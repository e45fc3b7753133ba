using Varkent.Content.Maps.Building;
using Varkent.Content.Maps.Props;
using static Varkent.Content.Maps.Spots;
using static Varkent.Content.Models.Kit.Shapes;
using static Varkent.Content.Textures.Surfaces;

namespace Varkent.Content.Maps.Places;

/// <summary>
/// A ruined mine station. The player holds the south end of its hall; four tunnels open into the north and east,
/// and the west side has fallen in and lets the moon through.
/// </summary>
public static partial class Mine
{
    /// <summary>Metres to the flat underside of the roof, along which some zombies crawl.</summary>
    public const float Ceiling = 6;

    private const float WestEdge = -15;
    private const float EastWall = 15;
    private const float SouthWall = -14;
    private const float NorthWall = 11;

    /// <summary>West of this the roof is gone.</summary>
    private const float RoofEdge = -7;

    private static readonly Color Mist = Color.Hex(0x58D890);

    /// <summary>Each on the line of its wall, looking into the tunnel.</summary>
    private static readonly Pose[] TunnelMouths =
    [
        Spot(-7, NorthWall),
        Spot(1, NorthWall),
        Spot(9, NorthWall),
        Spot(EastWall, 3, East),
    ];

    private static readonly Lighting Moonlight = new(
        new Atmosphere
        {
            Sky = Sky.Night with { Horizon = Color.Hex(0x1E4448), Glow = Color.Hex(0x5A8C98) },
            FogColor = Color.Hex(0x2C6046),
            FogDistance = 38,
            SkyAmbient = Color.Hex(0x9DB8BC),
            GroundAmbient = Color.Hex(0x84988A),
        },
        Heading: 292,
        Elevation: 27,
        Color.Hex(0x9CC4FF),
        Intensity: 1.1f
    );

    public static Map Map { get; } =
        new("Mine", new Bounds(V(WestEdge, -1, SouthWall), V(EastWall + 4.5f, 4, NorthWall + 4.5f)), LayOut)
        {
            Day = Moonlight,
            Night = Moonlight,
            PlayerStarts = [Spot(1, -10)],
            Barrels = FacingIn((-3.5f, 6.5f), (5.8f, 7.5f), (11.5f, -0.5f), (-8, -1.5f)),

            Views =
            [
                new("hall", V(5.5f, 1.5f, -4.5f), V(-9, 3.5f, 6.5f), 58),
                new("start", V(1, Eye, -10), V(1, 2.2f, 10)),
                new("breach", V(-2, Eye, -1), V(-20, 6, 6)),
                new("back", V(-4, Eye, 8), V(6, 2.2f, -12)),
                new("tunnel", V(4, Eye, 3), V(14, 2, 7)),
            ],
        };

    private static void LayOut(Site mine)
    {
        mine.At(3, 5).Ground(Dirt.In(0x696256), 46, 42);
        BuildHall(mine);
        BuildRoof(mine);
        BuildBreach(mine);
        Furnish(mine);
        MarkEntrances(mine);
    }

    /// <summary>The points at which each kind of zombie and creature comes in.</summary>
    private static void MarkEntrances(Site mine)
    {
        const float HangingFeet = 2.6f;
        const float HangingHands = 2.1f;
        foreach (var (i, mouth) in TunnelMouths.Index())
        {
            mine.At(mouth).At(0, 3).Point($"ZombieSpawn{i + 1}");
            mine.At(mouth).At(0, -4).Point($"ZombieMove{i + 1}");
        }
        foreach (var (i, mouth) in TunnelMouths[1..].Index())
            mine.At(mouth).At(0, 1.5f).Point($"CreatureSpawn{i + 1}");
        foreach (var (i, patch) in mine.Dotted((-4.5f, 0.5f), (5, 3), (10.5f, -3.5f)).Index())
            patch.BrokenEarth().Point($"MinerPoint{i + 1}");
        foreach (var (i, hook) in mine.Dotted((-2, 2.8f), (7, 0.3f)).Index())
            hook.Up(HangingFeet)
                .Point($"HangPoint{i + 1}")
                .Up(Ceiling - HangingFeet)
                .Chain(Ceiling - HangingFeet - HangingHands);

        var roof = mine.Up(Ceiling);
        roof.At(11, 7).Point("RoofSpawn1");
        foreach (var (i, z) in ((float[])[7, 4.5f, 2, 0]).Index())
            roof.At(3.5f, z).Point($"RMP{i + 1}");
        roof.At(3.5f, -2.5f).Point("RoofDrop1");
        roof.At(12, -1.5f).Point("RoofSpawn2");
        roof.At(-1.5f, -1.5f).Point("RoofDrop2");
        mine.At(V(-24, 9, 7)).Point("FlySpawn");
        mine.At(V(-4, 4.2f, 3)).Point("FlyStart");
    }
}
