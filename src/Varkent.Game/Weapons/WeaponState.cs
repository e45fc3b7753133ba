namespace Varkent.Game.Weapons;

/// <summary>
/// What one of the player's weapons is doing now that others read or set: its rounds, its fire mode and how it is
/// carried. A copy of the weapon gets a copy of it.
/// </summary>
public sealed class WeaponState
{
    public bool HaveWeapon;

    /// <summary>It is being raised again after a grenade, which is quicker.</summary>
    public bool IsOffhandThrow;

    /// <summary>The reserve, or the whole stock of a weapon without a clip.</summary>
    public int Ammo = 150;
    public int BulletsLeft;

    /// <summary>It is up, not lowered for a sprint or a climb.</summary>
    public bool CanShoot = true;

    /// <summary>It is carried in the sprinting pose.</summary>
    public bool SprintAnimState;
    public bool SemiAuto;
    public bool BurstFire;
    public bool MeleeActive;
}
