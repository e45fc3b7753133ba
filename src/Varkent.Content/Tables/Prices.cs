using Varkent.Game.Menu;

namespace Varkent.Content.Tables;

/// <summary>
/// What things cost. A won level pays some 300 coins and 150 gold, and more later on, so there is always something
/// two or three levels away. A skin can be bought without its gun, so it never costs less than the gun does.
/// </summary>
public static class Prices
{
    /// <summary>By gun number, in the currency that the variant is sold for.</summary>
    // csharpier-ignore
    public static readonly IReadOnlyDictionary<int, (int Price, int Videos)> Guns = new Dictionary<int, (int, int)>
    {
        [2] = (400, 2),    [3] = (600, 2),    [4] = (300, 2),    // pistol
        [12] = (700, 3),   [18] = (400, 3),                      // M5
        [6] = (350, 3),                                          // M4
        [13] = (800, 3),   [19] = (450, 3),                      // Ak47
        [8] = (1100, 4),   [14] = (650, 5),   [20] = (1400, 5),  // Excalibur
        [9] = (750, 5),    [15] = (850, 6),   [22] = (950, 6),   // Viper
        [10] = (1900, 7),  [16] = (2100, 7),  [21] = (2300, 8),  // T86
        [11] = (2600, 9),  [17] = (2800, 9),  [23] = (3000, 10), // Tech MDR
        [27] = (800, 3),   [29] = (500, 4),                      // sniper
        [26] = (900, 3),   [28] = (1100, 4),                     // Operator
        [35] = (600, 2),   [39] = (800, 3),                      // shotgun
        [33] = (550, 4),   [36] = (1300, 5),  [40] = (750, 5),   // combat shotgun
        [34] = (900, 3),   [37] = (1100, 4),  [38] = (600, 4),   // shorty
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
