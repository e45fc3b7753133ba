using Varkent.Content.Tables;
using Varkent.Harness.Hosting;

namespace Varkent.Game.Tests.Menu;

/// <summary>What the armoury sells, as this game ships it.</summary>
internal static class Armoury
{
    private const bool Coins = false,
        Gold = true;

    /// <summary>
    /// Every gun number the armoury sells: the start of its profile keys, what it is sold for and how many videos give
    /// it free. The numbers are written out here, so that changing a price or a key is a decision and not a slip.
    /// </summary>
    // csharpier-ignore
    public static readonly (int Gun, string Stem, bool ForGold, int Price, int Videos)[] PaidGuns =
    [
        (2, "Pistol1", Coins, 450, 2),       (3, "Pistol2", Coins, 800, 3),       (4, "Pistol3", Gold, 450, 3),
        (6, "M4", Gold, 400, 3),             (8, "E471", Coins, 1500, 5),         (9, "V1", Gold, 1100, 7),
        (10, "T1", Coins, 2800, 9),          (11, "TM1", Coins, 3800, 12),        (12, "MP52", Coins, 900, 3),
        (13, "AK472", Coins, 1100, 4),       (14, "E472", Gold, 900, 6),          (15, "V2", Gold, 1200, 7),
        (16, "T2", Coins, 3000, 9),          (17, "TM2", Coins, 4000, 12),        (18, "MP53", Gold, 550, 4),
        (19, "AK473", Gold, 650, 4),         (20, "E473", Coins, 2000, 6),        (21, "T3", Coins, 3300, 10),
        (22, "V3", Gold, 1400, 8),           (23, "TM3", Coins, 4400, 14),        (26, "S11", Coins, 1200, 4),
        (27, "S21", Coins, 1100, 4),         (28, "S12", Coins, 1500, 5),         (29, "S22", Gold, 700, 5),
        (33, "ShotGun21", Gold, 800, 5),     (34, "ShotGun31", Coins, 1300, 4),   (35, "ShotGun11", Coins, 800, 3),
        (36, "ShotGun22", Coins, 1900, 6),   (37, "ShotGun32", Coins, 1600, 5),   (38, "ShotGun33", Gold, 850, 5),
        (39, "ShotGun12", Coins, 1100, 4),   (40, "ShotGun23", Gold, 1050, 7),
    ];

    public static readonly int[] FreeGuns = [0, 1, 5, 7, 24, 25, 32];

    /// <summary>From the armoury's page, shows each gun and each of its skins in turn, as a player taps them.</summary>
    public static void ShowEachGun(HeadlessGame game, Action<int> shown)
    {
        foreach (var category in GunCatalogue.Categories)
        {
            game.ClickThrough(category.Title);
            foreach (var (gun, number) in category.Guns.SelectMany(gun => gun.Numbers.Select(number => (gun, number))))
            {
                if (game.CanClick(gun.Name))
                    game.Click(gun.Name);
                if (gun.Numbers.Length > 1)
                    game.Click($"Skin {number}");
                shown(number);
            }
        }
    }
}
