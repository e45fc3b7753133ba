using Varkent.Game.Kit;
using Varkent.Game.Weapons;

namespace Varkent.Game.FirstPersonRig;

/// <summary>A component of the player's rig, which finds the rig's other parts on first use.</summary>
public abstract class RigPart : Component
{
    public FPSPlayer Player => field ??= Part<FPSPlayer>();
    public FPSRigidBodyWalker Walker => field ??= Part<FPSRigidBodyWalker>();
    public InputControl Controls => field ??= Part<InputControl>();
    public SmoothMouseLook Look => field ??= Part<SmoothMouseLook>();
    public ViewCamera View => field ??= Part<ViewCamera>();
    public SightsAim Sights => field ??= Part<SightsAim>();
    public WeaponMount Mount => field ??= Part<WeaponMount>();
    public PlayerWeapons Switcher => field ??= Part<PlayerWeapons>();
    public WeaponEffects Effects => field ??= Part<WeaponEffects>();
    public ReusePool Pool => field ??= Part<ReusePool>();

    // The pool sits on the rig's topmost object.
    private T Part<T>()
        where T : class =>
        Object.GetInParent<ReusePool>()?.Object.GetInChildren<T>()
        ?? throw new InvalidOperationException($"The rig has no {typeof(T).Name}.");
}
