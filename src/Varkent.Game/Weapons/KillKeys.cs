/*
 * Constant strings that name weapon and target kind; the weapon passes one to
 * PlayerHitTarget.RouteShot, which looks it up together with the hit zone. A key without a route
 * for that zone, such as ZombieBlasted on a head, does nothing.
 */
namespace Varkent.Game.Weapons;

/// <summary>What caused a hit, as told to a hit box.</summary>
public static class KillKeys
{
    public const string SoldierShot = "Weaponkill";
    public const string SoldierKnifed = "Weaponknifekill";
    public const string SoldierBlasted = "explosionkill";
    public const string ZombieShot = "ZombieWeaponkill";
    public const string ZombieKnifed = "ZombieWeaponknifekill";
    public const string ZombieBlasted = "Zombieexplosionkill";
    public const string CreatureShot = "kuttaWeaponkill";
    public const string CreatureKnifed = "kuttaknifeWeaponkill";
    public const string FlyerShot = "pteraWeaponkill";
    public const string FlyerKnifed = "pteraknifeWeaponkill";
}
