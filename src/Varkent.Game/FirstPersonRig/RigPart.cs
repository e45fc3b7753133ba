using Varkent.Game.Kit;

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
    public IPlayerArms Arms => field ??= Part<IPlayerArms>();
    public IGunMount GunMount => field ??= Part<IGunMount>();
    public ReusePool Pool => field ??= Part<ReusePool>();

    // The pool sits on the rig's topmost object.
    protected T Part<T>()
        where T : class =>
        Object.GetInParent<ReusePool>()?.Object.GetInChildren<T>()
        ?? throw new InvalidOperationException($"The rig has no {typeof(T).Name}.");
}
