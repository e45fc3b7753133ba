using Varkent.Content.Maps.Building;
using Varkent.Content.Maps.Props;
using static Varkent.Content.Maps.Spots;
using static Varkent.Content.Models.Kit.Shapes;

namespace Varkent.Content.Maps.Places;

/// <summary>
/// A walled depot on a cool morning. One route runs through the warehouse, one across the lorry yard to its south
/// and one along the alley behind it; the watchtower overlooks the yard.
/// </summary>
public static partial class StoreCell
{
    private const float HalfWidth = 34;
    private const float HalfDepth = 31;

    private static readonly Pose Tower = Spot(25, -21);

    /// <summary>Where the first level's lookout stands, at the tower's west rail.</summary>
    public static readonly Pose TowerPost = new(Tower.Position + V(-1.1f, Depot.TowerDeck, 0), 200);

    /// <summary>Where the player begins that level, with a clear shot at him.</summary>
    public static readonly Pose TowerShot = Spot(3, -21, East);

    private static readonly Lighting Morning = new(
        new Atmosphere
        {
            Sky = new Sky
            {
                Zenith = Color.Hex(0x3C78C8),
                Horizon = Color.Hex(0xCADFEC),
                Glow = Color.Hex(0xFFF3DA),
                Clouds = 0.5f,
            },
            FogDistance = 380,
            SkyAmbient = Color.Hex(0x9CB8E0),
            GroundAmbient = Color.Hex(0x8C8C8E),
        },
        Heading: 205,
        Elevation: 34,
        Color.Hex(0xFFF4E0),
        Intensity: 1.05f
    );

    public static Map Map { get; } =
        new("Store Cell", new Bounds(V(-HalfWidth, -1, -HalfDepth), V(HalfWidth, 8, HalfDepth)), LayOut)
        {
            Day = Morning,
            Night = Morning.AtNight(1.41f),
            PlayerStarts = [Spot(-27, -24, 45), Spot(-3, -27, 0), Spot(-30, -6, 80)],
            TeamSpawns = FacingIn((-31, -20), (-24, -27.5f), (-31, -11), (-19, -27), (-30.5f, 0), (-30, -27)),
            EnemySpawns = FacingIn(
                (31, 28),
                (22, 28),
                (8, 28.5f),
                (-10, 28.5f),
                (-30, 28),
                (-29, 17),
                (31, 15),
                (31.5f, 2),
                (31, -11),
                (31, -28),
                (14, -29),
                (9, 23.5f),
                (-9, 23.5f),
                (-21.5f, 23.5f),
                (9.5f, 5),
                (21, 9),
                (-31, -14),
                (-12, -28),
                (-19, 5.2f)
            ),
            PatrolPoints = FacingIn(
                (-6, 12),
                (4, 12),
                (-16, 12),
                (17, 12),
                (-28, 11),
                (-2, -3),
                (-3, -13),
                (12, -9),
                (-18, -17),
                (18, 0),
                (-27, -3),
                (-2, 5.5f),
                (8, -19)
            ),
            Barrels = FacingIn((1.8f, -1), (14.5f, 16.5f), (-8, 14), (16.5f, -17), (-25.6f, 7), (-9, -18), (23, 22)),
            FuelDrums = FacingIn((27, 3.5f), (-14, 27.2f), (16, -27)),
            Robot = Spot(20, 17, South),
            Views =
            [
                new("depot", V(-6.5f, 2.8f, -25.5f), V(3, 4.4f, -2), 54),
                new("start", V(-27, Eye, -24), V(0, 4, 0)),
                new("tower", TowerShot.Position + V(0, Eye, 0), TowerPost.Position),
                new("hall", V(11, Eye, 12), V(-20, 2.5f, 13)),
                new("catwalk", V(6, CatwalkHeight + Eye, 24), V(-12, 1, 6)),
                new("docks", V(6, Eye, -11), V(-16, 2.5f, 0)),
                new("alley", V(24, Eye, 28.5f), V(-10, 3, 28.5f)),
                new("east", V(19, Eye, -1), V(25, 3, 20)),
            ],
        };

    private static void LayOut(Site depot)
    {
        Pave(depot);
        BuildWarehouse(depot.At(-6, 14));
        BuildDocks(depot.At(-15, 0));
        FurnishYard(depot);
        FurnishBackways(depot);
        BuildWalls(depot);
        BuildCountry(depot);
    }
}
