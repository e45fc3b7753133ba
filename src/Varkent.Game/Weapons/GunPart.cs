using Varkent.Game.FirstPersonRig;

namespace Varkent.Game.Weapons;

/// <summary>A part of the player's weapons, which finds the others on the rig as the rig finds its own.</summary>
public abstract class GunPart : RigPart
{
    public WeaponMount Mount => field ??= Part<WeaponMount>();
    public PlayerWeapons Switcher => field ??= Part<PlayerWeapons>();
    public WeaponEffects Effects => field ??= Part<WeaponEffects>();
}
