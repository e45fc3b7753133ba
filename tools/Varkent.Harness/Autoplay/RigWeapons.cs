using Varkent.Game.FirstPersonRig;
using Varkent.Game.Weapons;

namespace Varkent.Harness.Autoplay;

internal static class RigWeapons
{
    /// <summary>The weapons on the player's rig, which the rig itself knows only by what it asks of them.</summary>
    public static PlayerWeapons Switcher(this FPSPlayer player) => (PlayerWeapons)player.Arms;
}
