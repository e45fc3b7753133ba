namespace Varkent.Game.FirstPersonRig;

/// <summary>The player's legs: walking, sprinting, crouching and jumping. Metres and seconds.</summary>
public sealed class FPSRigidBodyWalker : RigPart
{
    public const float StandingHeight = 1.9f;
    private const float CrouchedHeight = 1.25f;
    private const float EyeBelowTop = 0.2f;
    private const float WalkSpeed = 4.3f;
    private const float SprintSpeed = 7;
    private const float CrouchSpeed = 2.3f;
    private const float AimingPace = 0.62f;
    private const float Gravity = 17;
    private const float JumpSpeed = 5.6f;

    /// <summary>Downward speed that keeps the feet on ramps and steps.</summary>
    private const float GroundPull = 3;

    /// <summary>How quickly the legs reach the speed asked for, as rates of decay.</summary>
    private const float GroundGrip = 13;
    private const float AirGrip = 2.5f;

    /// <summary>A jump still counts this long after leaving a ledge.</summary>
    private const float LedgeGrace = 0.12f;
    private const float HardLandingSpeed = 4.5f;

    /// <summary>The sound of a step on a surface with some tag.</summary>
    public required Func<string, AudioClip> FootstepOn;
    public required AudioClip JumpSound;
    public required AudioClip LandSound;
    public required AudioSource FeetAudio;

    /// <summary>Forward input is needed to sprint.</summary>
    public bool ForwardSprintOnly = true;

    /// <summary>A reload may go on during a sprint.</summary>
    public bool SprintReload;

    public float InputX;
    public float InputY;
    public bool Moving;
    public bool Crouched;
    public bool Jumping;
    public bool SprintActive;

    /// <summary>Firing, aiming or reloading has broken off the sprint that is asked for.</summary>
    public bool CancelSprint;
    public float FallingDistance;

    /// <summary>The weapon is out of sight, as an empty grenade hand is.</summary>
    public bool HideWeapon;

    /// <summary>The body stays where it is, as it does from the kill cam on.</summary>
    public bool IsKinematic;

    // Stances that the weapons allow for; the maps so far have no ladder, deep water or crawlway to set them.
    public bool Prone;
    public bool Climbing;
    public bool LowerGunForClimb = true;
    public bool HoldingBreath;
    public bool LowerGunForSwim = true;
    public bool HoldingObject;

    /// <summary>Extra height over the standard body, which lengthens a swing's reach.</summary>
    public float PlayerHeightMod;

    private float lastGrounded;
    private float fellFrom;

    public Vector3 Velocity { get; private set; }
    public bool Grounded => Motor.Grounded;

    /// <summary>Steps taken, with the share of the present one. The view and the weapon bob in time with it.</summary>
    public float Stride { get; private set; }

    /// <summary>Ground speed as a multiple of a walk; 0 in the air.</summary>
    public float Pace => Grounded ? Velocity.Flat.Length() / WalkSpeed : 0;

    public Vector3 Feet => Transform.Position + Vector3.Down * (StandingHeight / 2);
    public float EyeHeight => (Crouched ? CrouchedHeight : StandingHeight) - EyeBelowTop;
    public CapsuleCollider Capsule => field ??= Object.Require<CapsuleCollider>();
    public override int Order => StepOrder.Player;

    private CharacterMotor Motor => field ??= Object.Require<CharacterMotor>();

    private float TopSpeed =>
        (
            SprintActive ? SprintSpeed
            : Crouched ? CrouchSpeed
            : WalkSpeed
        ) * (Player.Zoomed ? AimingPace : 1);

    protected override void OnFrame()
    {
        bool acts = Player.CanAct && !IsKinematic;
        (InputX, InputY) = acts ? (Controls.MoveX, Controls.MoveY) : (0, 0);
        Moving = InputX != 0 || InputY != 0;

        // Even while paused: the tutorial waits for this very press.
        if (acts && Controls.CrouchPress)
            Crouch(!Crouched);
        if (Player.IsDefeated)
            Look.Enabled = false;
        if (Time.Delta <= 0)
            return;

        DecideSprint();
        if (acts && Controls.JumpPress)
            Jump();
        if (IsKinematic)
            Velocity = Vector3.Zero;
        else
            Move();
        TakeSteps();
        World.State<VitalStats>().Dead = Object.Require<FPSPlayer>().HitPoints <= 0;
    }

    protected override void OnStarted() => Crouch(false);

    private void Crouch(bool down)
    {
        if (down != Crouched && Motor.TryResize(down ? CrouchedHeight : StandingHeight))
            Crouched = down;
        World.State<StanceController>().Crouch = Crouched;
    }

    private void DecideSprint()
    {
        bool asked = Controls.SprintHold && (ForwardSprintOnly ? InputY > 0.3f : Moving);
        bool busy = Controls.FireHold || Look.HoldsTrigger || Player.Zoomed || Arms.OffhandThrowActive;
        if (SprintActive && Controls.ReloadPress && !SprintReload && Arms.Current.CheckForReload())
            busy = true;

        // A reload that has broken off a sprint is seen through; a sprint begun during a reload cancels that.
        CancelSprint = asked && (busy || CancelSprint && (Sights.Reloading || Arms.Current.NeedsReload));
        if (asked && !CancelSprint && Crouched && !SprintActive)
            Crouch(false);
        SprintActive = asked && !CancelSprint && !Crouched;
    }

    private void Jump()
    {
        if (Crouched)
            Crouch(false);
        else if (!Jumping && Time.Now - lastGrounded < LedgeGrace)
        {
            Velocity = Velocity with { Y = JumpSpeed };
            Jumping = true;
            FeetAudio.PlayOneShot(JumpSound);
        }
    }

    private void Move()
    {
        var facing = Quaternion.Euler(0, Look.Transform.Forward.Heading, 0);
        var wanted = facing * new Vector3(InputX, 0, InputY).ClampedTo(1) * TopSpeed;
        var level = Velocity.Flat.LerpTo(wanted, Mathf.Damp(Grounded ? GroundGrip : AirGrip, Time.Delta));
        bool standing = Grounded && Velocity.Y <= 0;
        float rise = standing ? 0 : Velocity.Y - Gravity * Time.Delta;

        var before = Transform.Position;
        Transform.Rotation = facing;
        Motor.Move((level + Vector3.Up * (standing ? -GroundPull : (Velocity.Y + rise) / 2)) * Time.Delta);

        // What a wall took away is not kept, or the legs would run on the spot against it.
        float made = (Transform.Position - before).Flat.Length() / Time.Delta;
        Velocity = level.ClampedTo(MathF.Max(made, level.Length() / 2)) with { Y = rise };
        if (Motor.HitCeiling && rise > 0)
            Velocity = Velocity.Flat;
        if (Grounded && rise <= 0)
            Land(-rise);
        fellFrom = Grounded ? Transform.Position.Y : MathF.Max(fellFrom, Transform.Position.Y);
        FallingDistance = fellFrom - Transform.Position.Y;
    }

    private void Land(float speed)
    {
        (Jumping, lastGrounded, Velocity) = (false, Time.Now, Velocity.Flat);
        if (speed < HardLandingSpeed)
            return;
        View.Dip(speed);
        FeetAudio.PlayOneShot(LandSound);
    }

    private void TakeSteps()
    {
        int before = (int)Stride;
        Stride += MathF.Sqrt(Pace) * 2.5f * Time.Delta;
        if ((int)Stride != before && Pace > 0.2f && Motor.Ground is { } ground)
            FeetAudio.PlayOneShot(FootstepOn(ground.Object.Tag), Crouched ? 0.35f : 0.8f * Pace);
    }
}
