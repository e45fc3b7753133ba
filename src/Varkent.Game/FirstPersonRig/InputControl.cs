using Varkent.Game.Controls;

namespace Varkent.Game.FirstPersonRig;

/// <summary>What the player asks for in this frame. A "press" lasts one frame, a "hold" as long as the control.</summary>
public sealed class InputControl : RigPart
{
    /// <summary>Real seconds. A shorter press of the aim control leaves the sights up; a longer one is a hold.</summary>
    private const float AimHoldTime = 0.3f;

    public float MoveX;
    public float MoveY;
    public float LookX;
    public float LookY;
    public bool FireHold;
    public bool FirePress;

    /// <summary>Auto-fire has its finger on the trigger, and works it as fast as any gun allows.</summary>
    public bool AutoFireHold;
    public bool ZoomPress;

    /// <summary>A long hold of the aim control has just ended.</summary>
    public bool ZoomRelease;
    public bool ReloadPress;
    public bool JumpPress;
    public bool CrouchPress;
    public bool CrouchHold;
    public bool SprintHold;
    public bool GrenadePress;
    public bool GrenadeHold;
    public bool MeleePress;
    public bool FireModePress;
    public bool FlashlightPress;

    /// <summary>False during an automatic sprint, when the player runs on whatever the stick does.</summary>
    public bool JoystickOffAndOn = true;

    private float aimHeldFor;

    public TouchRig Rig => field ??= Scene.First<TouchRig>()!;

    public override int Order => StepOrder.Input;

    protected override void OnFrame()
    {
        ReadMovement();
        ReadAim();
        (LookX, LookY) = (Rig.Look.X, Rig.Look.Y);
        (FireHold, FirePress) = Read(RigAction.Fire);
        (CrouchHold, CrouchPress) = Read(RigAction.Crouch);
        (GrenadeHold, GrenadePress) = Read(RigAction.Grenade);
        AutoFireHold = false;
        ReloadPress = Rig.Pressed(RigAction.Reload);
        JumpPress = Rig.Pressed(RigAction.Jump);
        MeleePress = Rig.Pressed(RigAction.Bash);
        FireModePress = Rig.Pressed(RigAction.FireMode);
        FlashlightPress = Rig.Pressed(RigAction.Light);
    }

    protected override void OnAfterFrame() => Rig.DecideCursor();

    protected override void OnDisabled() => Input.CursorCaptured = false;

    private void ReadMovement()
    {
        MoveX = Rig.Move.X;
        MoveY = JoystickOffAndOn ? Rig.Move.Y : 1;

        // A thumb can't stay on the sprint button and aim too, so a tap lasts while the stick is forward.
        bool keptByStick = Input.TouchMode && SprintHold && MoveY > 0.5f;
        SprintHold = !JoystickOffAndOn || keptByStick || Rig.Held(RigAction.Sprint);
    }

    private void ReadAim()
    {
        (bool held, ZoomPress) = Read(RigAction.Aim);
        ZoomRelease = !held && aimHeldFor > AimHoldTime;
        aimHeldFor = held ? aimHeldFor + Time.RealDelta : 0;
    }

    private (bool Held, bool Pressed) Read(RigAction action) => (Rig.Held(action), Rig.Pressed(action));
}
