/*
 * Lists the guns the menu shows, by category, and looks up the rest of what it shows by weapon
 * slot. A ListedGun stores only a name and a slot; its skins come from GunTable and its bars from
 * GunTuning on each read, so a change of tuning reaches the menu by itself.
 */
using Varkent.Game.Menu;

namespace Varkent.Content.Tables;

/// <summary>A gun as the menu lists it.</summary>
public sealed record ListedGun(string Name, WeaponSlot Slot)
{
    /// <summary>One for each skin; the plain one comes first.</summary>
    public int[] Numbers => GunTable.Groups.First(group => group.Slot == Slot).GunNumbers;

    /// <summary>The bars follow the gun's real tuning.</summary>
    public AboutWeapon Stats
    {
        get
        {
            // Of throws if the slot has no row in GunTuning.All, so add the row before listing a
            // gun.
            var tuning = GunTuning.Of(Slot);
            // Ratings run from 0 to 1 and the bars to 100: a pistol's clip of 12 out of 40 shows
            // as 30.
            return new(
                Name,
                tuning.DamageRating * 100,
                tuning.ReloadRating * 100,
                tuning.FireRateRating * 100,
                tuning.ClipRating * 100
            );
        }
    }
}

public sealed record GunCategory(string Title, params ListedGun[] Guns);

public static class GunCatalogue
{
    /// <summary>
    /// The name is only shown; the slot decides the gun, as with "M4" on the Mp4 slot.
    /// </summary>
    public static readonly IReadOnlyList<GunCategory> Categories =
    [
        new("MELEE", [new("Knife", WeaponSlot.Knife)]),
        new("PISTOL", [new("Pistol", WeaponSlot.Pistol)]),
        new(
            "ASSAULT",
            new("M5", WeaponSlot.M5),
            new("M4", WeaponSlot.Mp4),
            new("Ak47", WeaponSlot.Ak47),
            new("Excalibur AK47", WeaponSlot.Excalibur),
            new("Viper ES8", WeaponSlot.Viper),
            new("T86 Assault", WeaponSlot.T86),
            new("Tech MDR", WeaponSlot.TechMdr)
        ),
        new(
            "SHOTGUN",
            new("Shotgun", WeaponSlot.Shotgun),
            new("Combat ShotGun", WeaponSlot.CombatShotgun),
            new("Shorty", WeaponSlot.Shorty)
        ),
        new("SNIPER", new("Sniper", WeaponSlot.Sniper), new("Operator", WeaponSlot.NewSniper)),
    ];

    public static IEnumerable<ListedGun> Guns => Categories.SelectMany(category => category.Guns);
}
