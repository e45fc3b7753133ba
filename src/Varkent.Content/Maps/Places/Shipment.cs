using Varkent.Content.Maps.Building;
using Varkent.Content.Maps.Props;
using static Varkent.Content.Maps.Spots;
using static Varkent.Content.Models.Kit.Shapes;

namespace Varkent.Content.Maps.Places;

/// <summary>
/// A container dock in the late sun, with water to the north and west. The quay, the middle lane and the shed road
/// run from west to east, and the alleys between the stacks join them.
/// </summary>
public static partial class Shipment
{
    private const float HalfWidth = 36;
    private const float HalfDepth = 32;

    /// <summary>On a jetty off the west quay, out of the player's reach.</summary>
    public static readonly Pose Helipad = Spot(-47, 17, 140);

    private static readonly Lighting LateSun = new(
        new Atmosphere
        {
            Sky = new Sky
            {
                Zenith = Color.Hex(0x3570B8),
                Horizon = Color.Hex(0xEBD3B4),
                Glow = Color.Hex(0xFFC985),
                CloudColor = Color.Hex(0xFFEBD2),
            },
            FogDistance = 420,
            SkyAmbient = Color.Hex(0x9AB2D8),
            GroundAmbient = Color.Hex(0xA08A72),
        },
        Heading: 238,
        Elevation: 29,
        Color.Hex(0xFFDCAA),
        Intensity: 1.25f
    );

    public static Map Map { get; } =
        new("Shipment", new Bounds(V(-HalfWidth, -1, -HalfDepth), V(HalfWidth, 6, HalfDepth)), LayOut)
        {
            Day = LateSun,
            Night = LateSun.AtNight(0.4f),
            PlayerStarts = [Spot(-30, -1, 75), Spot(-2.5f, -27, 5), Spot(-31, 25, 100)],
            TeamSpawns = FacingIn((-33, 3), (-32, -5), (-33, 12), (-33, -23), (-29, 27), (-28, 3)),
            EnemySpawns = FacingIn(
                (33, -27),
                (32, -13),
                (33, -2),
                (33, 15.5f),
                (31, 27),
                (24, -12),
                (22, 16),
                (14.5f, -13),
                (17, 28),
                (8, -21.5f),
                (3, 12),
                (-10, -21),
                (-17, 14.5f),
                (-22, -28),
                (-33, -18),
                (-33, 9),
                (-28, 29),
                (-9, 29),
                (-19, -11),
                (14, -29)
            ),
            PatrolPoints = FacingIn(
                (0, -3),
                (-12, 0),
                (12, 0),
                (24, 1),
                (-23, 0),
                (-2, -13),
                (-2, -25),
                (4, 23),
                (-8, 16),
                (7, 14),
                (14, -8),
                (-20, -8),
                (20, 23)
            ),
            Barrels = FacingIn(
                (5.5f, 2.6f),
                (-9, -11.5f),
                (17.5f, 20),
                (-20, 7.5f),
                (30.5f, -4),
                (10, -24),
                (-16, -22)
            ),
            FuelDrums = FacingIn((-7.5f, 20), (16, -5), (-23.5f, -19)),
            Robot = Spot(21, 25, West),
            Views =
            [
                new("dock", V(-30, 4.6f, -4.5f), V(2, 8.5f, 17), 55),
                new("start", V(-30, Eye, -1), V(0, 4, 7)),
                new("quay", V(-27, Eye, 24), V(10, 6, 26)),
                new("lane", V(24, Eye, -19.5f), V(24, 3, 0)),
                new("road", V(28, Eye, -26), V(-10, 3, -27)),
                new("deck", V(0, Containers.Height + Eye, 6), V(-30, 2, 14)),
                new("plaza", V(12, Eye, 1), V(-14, 2.5f, -10)),
                new("alley", V(-2.5f, Eye, -27), V(0, 5, 0)),
            ],
        };

    private static void LayOut(Site dock)
    {
        Pave(dock);
        BuildEdges(dock);
        StackContainers(dock);
        BuildDeck(dock.At(-2, 6.2f));
        FurnishQuay(dock);
        FurnishLanes(dock);
        FurnishRoad(dock);
        BuildHarbour(dock);
    }
}
