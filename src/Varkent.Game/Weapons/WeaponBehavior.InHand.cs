/*
 * Implements IGunInHand by passing on tuning values and the melee state, so that the rig can work
 * through that interface alone.
 */
using Varkent.Game.FirstPersonRig;

namespace Varkent.Game.Weapons;

// What the player's rig reads of the gun in hand.
public sealed partial class WeaponBehavior
{
    bool IGunInHand.CanZoom => Tuning.CanZoom;
    float IGunInHand.ZoomFOV => Tuning.ZoomFOV;
    float IGunInHand.ZoomSensitivity => Tuning.ZoomSensitivity;
    bool IGunInHand.ShowAimingCrosshair => Tuning.ShowAimingCrosshair;
    bool IGunInHand.ShowZoomedCrosshair => Tuning.ShowZoomedCrosshair;
    bool IGunInHand.MeleeActive => State.MeleeActive;

    /// <summary>
    /// The plain call binds to the class's own Block; an explicit member cannot be called this way,
    /// so nothing recurses.
    /// </summary>
    float IGunInHand.Block(Transform? attacker, bool isMeleeAttack) => Block(attacker, isMeleeAttack);
}
