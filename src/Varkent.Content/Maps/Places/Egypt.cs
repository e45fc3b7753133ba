/*
 * Defines the temple town as a Map: its bounds, its light by day and night, and the poses and
 * camera views a match needs. The Map is given LayOut as a delegate, and its scenery runs it on a
 * site that already has barriers along the four sides. LayOut then passes that site, or one moved
 * from it, to the building methods. Spawns, patrol points and views are plain coordinates, so they
 * must be checked by hand whenever a prop moves.
 */
using Varkent.Content.Maps.Building;
using static Varkent.Content.Maps.Spots;
using static Varkent.Content.Models.Kit.Shapes;

namespace Varkent.Content.Maps.Places;

/// <summary>
/// A temple town under a high sun. The market street, the avenue of sphinxes and the dig run from south to north;
/// the south lane, the plaza before the gate and the court of columns behind it join them.
/// </summary>
public static partial class Egypt
{
    /// <summary>
    /// Half the side of the square play area. The bounds, border walls and far street houses follow
    /// it, but the paving is written out in numbers that reach 35.
    /// </summary>
    private const float Half = 34;
    /// <summary>
    /// Shared by the terrace, its steps and the camera that looks out from it.
    /// </summary>
    private const float TerraceHeight = 2.2f;

    /// <summary>
    /// Static initializers run from top to bottom, so this must stay above Map, which reads it at
    /// once.
    /// </summary>
    private static readonly Lighting HighSun = new(
        new Atmosphere
        {
            Sky = new Sky
            {
                Zenith = Color.Hex(0x1F68C8),
                Horizon = Color.Hex(0xDDE0DC),
                Glow = Color.Hex(0xFFF0CC),
                Clouds = 0.22f,
            },
            FogDistance = 520,
            SkyAmbient = Color.Hex(0x9CB0EE),
            GroundAmbient = Color.Hex(0xBBA088),
        },
        Heading: 132,
        Elevation: 43,
        Color.Hex(0xFFEBCB),
        Intensity: 1.05f
    );

    public static Map Map { get; } =
        new("Egypt", new Bounds(V(-Half, -1, -Half), V(Half, 6, Half)), LayOut)
        {
            // At 0.4 the gain in AtNight is (0.4 / 0.4) ^ (1 / 2.2) = 1, so the night colours are
            // used as written. A lower value would brighten them.
            Day = HighSun,
            Night = HighSun.AtNight(0.4f),
            PlayerStarts = [Spot(0, -29, North), Spot(-22, -29, 5), Spot(30, -29, -35)],
            TeamSpawns = FacingIn((-2, -31), (2.5f, -31), (-9, -30), (9, -30), (-17, -30), (16, -31)),
            EnemySpawns = FacingIn(
                (0, 30),
                (-11, 31.5f),
                (11, 31.5f),
                (-7, 16.5f),
                (7, 16.5f),
                (-22, 31),
                (-31, 25),
                (-31, 14),
                (21, 31),
                (31.5f, 31),
                (31.5f, 14),
                (31.5f, 1),
                (31.5f, -13),
                (31, -31),
                (19, -23),
                (-12.5f, -17),
                (-23, -31),
                (-24, -9),
                (-24.5f, 4),
                (10, -31.5f),
                (-10, -31.5f)
            ),
            PatrolPoints = FacingIn(
                (0, 2),
                (0, 12),
                (0, 22),
                (-11, 22),
                (11, 22),
                (-20, 15),
                (20, 13),
                (-21, -3),
                (-21, -17),
                (13, -3),
                (0, -17),
                (0, -29),
                (13, -25),
                (29, -20)
            ),
            Barrels = FacingIn((3, 3.2f), (-18.5f, -7), (15, -12), (-6, 22), (23, 19), (-8.5f, -26), (-23, 22)),
            FuelDrums = FacingIn((25.5f, -20), (-18.2f, 5), (9, 27)),
            Robot = Spot(20, 8, 230),
            Views =
            [
                new("temple", V(-3.5f, 4.2f, -17), V(3, 7, 12), 55),
                new("avenue", V(0, Eye, -29), V(0, 5, 10)),
                new("market", V(-22, Eye, -27), V(-20.5f, 3, 0)),
                new("plaza", V(-10, Eye, -5), V(4, 5.5f, 8)),
                new("court", V(-17, Eye, 22.5f), V(10, 4, 24)),
                new("terrace", V(20, TerraceHeight + Eye, -7), V(-4, 4, 6)),
                new("dig", V(13, Eye, -29), V(26, 4, -4)),
                new("town", V(3, Eye, 0), V(-20, 3, -14)),
            ],
        };

    /// <summary>
    /// Every call starts from the same unmoved town, so no step shifts the next.
    /// </summary>
    private static void LayOut(Site town)
    {
        Pave(town);
        BuildGate(town.At(0, 12));
        BuildCourt(town.At(0, 24.5f));
        BuildAvenue(town);
        BuildMarket(town);
        BuildDig(town);
        BuildEdges(town);
        BuildDesert(town);
    }
}
