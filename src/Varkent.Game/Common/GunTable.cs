namespace Varkent.Game.Common;

/// <summary>The weapons, by their slot in the player's hands.</summary>
public enum WeaponSlot
{
    EmptyHands,
    Knife,
    Pistol,
    M5,
    Mp4,
    Ak47,
    Excalibur,
    Viper,
    T86,
    TechMdr,
    Sniper,
    NewSniper,
    Shotgun,
    CombatShotgun,
    Shorty,
    BackupPistol,
    Grenade,
}

/// <summary>One weapon that can be taken into a match. Each of its gun numbers is a skin.</summary>
public sealed record GunGroup(WeaponSlot Slot, string AnalyticsSuffix, params int[] GunNumbers)
{
    /// <summary>Its place among the weapon button's pictures.</summary>
    public int Picture => (int)Slot - 1;
}

public static class GunTable
{
    public static readonly IReadOnlyList<GunGroup> Groups =
    [
        new(WeaponSlot.Knife, "_gun_select_is_Knife", 0),
        new(WeaponSlot.Pistol, "_gun_select_is_pistol", 1, 2, 3, 4),
        new(WeaponSlot.M5, " _gun_select_is_M5", 5, 12, 18),
        new(WeaponSlot.Mp4, "_gun_select_is_mp4", 6),
        new(WeaponSlot.Ak47, "_gun_select_is_Ak-47", 7, 13, 19),
        new(WeaponSlot.Excalibur, "_gun_select_is_Excalibur_Ak47", 8, 14, 20),
        new(WeaponSlot.Viper, "_gun_select_is_Viber", 9, 15, 22),
        new(WeaponSlot.T86, "_gun_select_is_t86", 10, 16, 21),
        new(WeaponSlot.TechMdr, "_gun_select_is_Tech MDR", 11, 17, 23),
        new(WeaponSlot.Sniper, "_gun_select_is_Sniper", 25, 27, 29),
        new(WeaponSlot.NewSniper, "_gun_select_is_New_Sniper", 24, 26, 28),
        new(WeaponSlot.Shotgun, "_gun_select_is_shotgun", 32, 35, 39),
        new(WeaponSlot.CombatShotgun, "_gun_select_is_combat_shotgun", 33, 36, 40),
        new(WeaponSlot.Shorty, "_gun_select_is_shorty", 34, 37, 38),
    ];

    /// <summary>Nothing for a number that is no gun, such as 30 and 31.</summary>
    public static GunGroup? Of(int gunNumber) => Groups.FirstOrDefault(group => group.GunNumbers.Contains(gunNumber));
}
