using Varkent.Game.Controls;

namespace Varkent.Game.FirstPersonRig;

/// <summary>What the player asks for in this frame. A "press" lasts one frame, a "hold" as long as the control.</summary>
public sealed class InputControl : RigPart
{
    /// <summary>Real seconds. A shorter press of the aim control leaves the sights up; a longer one is a hold.</summary>
    private const float AimHoldTime = 0.3f;

    public float moveX;
    public float moveY;
    public float lookX;
    public float lookY;
    public bool fireHold;
    public bool firePress;

    /// <summary>Auto-fire has its finger on the trigger, and works it as fast as any gun allows.</summary>
    public bool autoFireHold;
    public bool zoomPress;

    /// <summary>A long hold of the aim control has just ended.</summary>
    public bool zoomRelease;
    public bool reloadPress;
    public bool jumpPress;
    public bool crouchPress;
    public bool crouchHold;
    public bool sprintHold;
    public bool grenadePress;
    public bool grenadeHold;
    public bool meleePress;
    public bool fireModePress;
    public bool flashlightPress;

    /// <summary>False during an automatic sprint, when the player runs on whatever the stick does.</summary>
    public bool joystickoffandon = true;

    private float aimHeldFor;

    public TouchRig Rig => field ??= Scene.First<TouchRig>()!;

    public override int Order => StepOrder.Input;

    protected override void OnFrame()
    {
        ReadMovement();
        ReadAim();
        (lookX, lookY) = (Rig.Look.X, Rig.Look.Y);
        (fireHold, firePress) = Read(RigAction.Fire);
        (crouchHold, crouchPress) = Read(RigAction.Crouch);
        (grenadeHold, grenadePress) = Read(RigAction.Grenade);
        autoFireHold = false;
        reloadPress = Rig.Pressed(RigAction.Reload);
        jumpPress = Rig.Pressed(RigAction.Jump);
        meleePress = Rig.Pressed(RigAction.Bash);
        fireModePress = Rig.Pressed(RigAction.FireMode);
        flashlightPress = Rig.Pressed(RigAction.Light);
    }

    protected override void OnAfterFrame() => Rig.DecideCursor();

    protected override void OnDisabled() => Input.CursorCaptured = false;

    private void ReadMovement()
    {
        moveX = Rig.Move.X;
        moveY = joystickoffandon ? Rig.Move.Y : 1;

        // A thumb can't stay on the sprint button and aim too, so a tap lasts while the stick is forward.
        bool keptByStick = Input.TouchMode && sprintHold && moveY > 0.5f;
        sprintHold = !joystickoffandon || keptByStick || Rig.Held(RigAction.Sprint);
    }

    private void ReadAim()
    {
        (bool held, zoomPress) = Read(RigAction.Aim);
        zoomRelease = !held && aimHeldFor > AimHoldTime;
        aimHeldFor = held ? aimHeldFor + Time.RealDelta : 0;
    }

    private (bool Held, bool Pressed) Read(RigAction action) => (Rig.Held(action), Rig.Pressed(action));
}
