namespace Varkent.Game.Weapons;

/// <summary>Ties the grenade weapon's ammunition to the profile's stock and to its counter on the HUD.</summary>
public sealed class GrenadeText : Component
{
    public required UiText GrenadeAmmo;

    private WeaponBehavior Weapon => Object.Require<WeaponBehavior>();

    internal void TakeStock() => Weapon.State.Ammo = Store.GetInt(Keys.Grenade);

    internal void StoreStock()
    {
        Store.SetInt(Keys.Grenade, Weapon.State.Ammo);
        GrenadeAmmo.SetNumber(Weapon.State.Ammo);
    }
}
