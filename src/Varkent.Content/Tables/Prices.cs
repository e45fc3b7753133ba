using Varkent.Game.Menu;

namespace Varkent.Content.Tables;

/// <summary>
/// What things cost. A won level pays from about 200 coins and 100 gold to four times that, so there is always something
/// two or three levels away. A skin can be bought without its gun, so it never costs less than the gun does.
/// </summary>
public static class Prices
{
    /// <summary>By gun number, in the currency that the variant is sold for.</summary>
    // csharpier-ignore
    public static readonly IReadOnlyDictionary<int, (int Price, int Videos)> Guns = new Dictionary<int, (int, int)>
    {
        [2] = (450, 2),    [3] = (800, 3),    [4] = (450, 3),    // pistol
        [12] = (900, 3),   [18] = (550, 4),                      // M5
        [6] = (400, 3),                                          // M4
        [13] = (1100, 4),  [19] = (650, 4),                      // Ak47
        [8] = (1500, 5),   [14] = (900, 6),   [20] = (2000, 6),  // Excalibur
        [9] = (1100, 7),   [15] = (1200, 7),  [22] = (1400, 8),  // Viper
        [10] = (2800, 9),  [16] = (3000, 9),  [21] = (3300, 10), // T86
        [11] = (3800, 12), [17] = (4000, 12), [23] = (4400, 14), // Tech MDR
        [27] = (1100, 4),  [29] = (700, 5),                      // sniper
        [26] = (1200, 4),  [28] = (1500, 5),                     // Operator
        [35] = (800, 3),   [39] = (1100, 4),                     // shotgun
        [33] = (800, 5),   [36] = (1900, 6),  [40] = (1050, 7),  // combat shotgun
        [34] = (1300, 4),  [37] = (1600, 5),  [38] = (850, 5),   // shorty
    };

    /// <summary>The store's packs, all sold for gold.</summary>
    public static readonly IReadOnlyDictionary<StoreItem, (int Count, int Gold)[]> Packs = new Dictionary<
        StoreItem,
        (int, int)[]
    >
    {
        [StoreItem.Grenades] = [(3, 45), (10, 130), (25, 280)],
        [StoreItem.Helmets] = [(2, 30), (6, 80), (15, 170)],
        [StoreItem.Vests] = [(2, 30), (6, 80), (15, 170)],
        [StoreItem.HealthKits] = [(2, 50), (6, 130), (15, 290)],
        [StoreItem.Coins] = [(200, 100), (550, 250), (1200, 500), (2600, 1000)],
    };
}
