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
    public required Func<string, AudioClip> footstepOn;
    public required AudioClip jumpSound;
    public required AudioClip landSound;
    public required AudioSource feet;

    /// <summary>Forward input is needed to sprint.</summary>
    public bool forwardSprintOnly = true;

    /// <summary>A reload may go on during a sprint.</summary>
    public bool sprintReload;

    public float inputX;
    public float inputY;
    public bool moving;
    public bool crouched;
    public bool jumping;
    public bool sprintActive;

    /// <summary>Firing, aiming or reloading has broken off the sprint that is asked for.</summary>
    public bool cancelSprint;
    public float fallingDistance;

    /// <summary>The weapon is out of sight, as an empty grenade hand is.</summary>
    public bool hideWeapon;

    /// <summary>The body stays where it is, as it does from the kill cam on.</summary>
    public bool isKinematic;

    // Stances that the weapons allow for; the maps so far have no ladder, deep water or crawlway to set them.
    public bool prone;
    public bool climbing;
    public bool lowerGunForClimb = true;
    public bool holdingBreath;
    public bool lowerGunForSwim = true;
    public bool holdingObject;

    /// <summary>Extra height over the standard body, which lengthens a swing's reach.</summary>
    public float playerHeightMod;

    private float lastGrounded;
    private float fellFrom;

    public Vector3 Velocity { get; private set; }
    public bool Grounded => Motor.Grounded;

    /// <summary>Steps taken, with the share of the present one. The view and the weapon bob in time with it.</summary>
    public float Stride { get; private set; }

    /// <summary>Ground speed as a multiple of a walk; 0 in the air.</summary>
    public float Pace => Grounded ? Velocity.Flat.Length() / WalkSpeed : 0;

    public Vector3 Feet => Transform.Position + Vector3.Down * (StandingHeight / 2);
    public float EyeHeight => (crouched ? CrouchedHeight : StandingHeight) - EyeBelowTop;
    public CapsuleCollider Capsule => field ??= Object.Require<CapsuleCollider>();
    public override int Order => StepOrder.Player;

    private CharacterMotor Motor => field ??= Object.Require<CharacterMotor>();

    private float TopSpeed =>
        (
            sprintActive ? SprintSpeed
            : crouched ? CrouchSpeed
            : WalkSpeed
        ) * (Player.zoomed ? AimingPace : 1);

    protected override void OnFrame()
    {
        bool acts = Player.CanAct && !isKinematic;
        (inputX, inputY) = acts ? (Controls.moveX, Controls.moveY) : (0, 0);
        moving = inputX != 0 || inputY != 0;

        // Even while paused: the tutorial waits for this very press.
        if (acts && Controls.crouchPress)
            Crouch(!crouched);
        if (Player.IsDefeated)
            Look.Enabled = false;
        if (Time.Delta <= 0)
            return;

        DecideSprint();
        if (acts && Controls.jumpPress)
            Jump();
        if (isKinematic)
            Velocity = Vector3.Zero;
        else
            Move();
        TakeSteps();
        World.State<Soldiers.VitalStats>().dead = Object.Require<FPSPlayer>().hitPoints <= 0;
    }

    protected override void OnStarted() => Crouch(false);

    private void Crouch(bool down)
    {
        if (down != crouched && Motor.TryResize(down ? CrouchedHeight : StandingHeight))
            crouched = down;
        World.State<Soldiers.StanceController>().crouch = crouched;
    }

    private void DecideSprint()
    {
        bool asked = Controls.sprintHold && (forwardSprintOnly ? inputY > 0.3f : moving);
        bool busy = Controls.fireHold || Look.HoldsTrigger || Player.zoomed || Switcher.offhandThrowActive;
        if (sprintActive && Controls.reloadPress && !sprintReload && Switcher.Current.CheckForReload())
            busy = true;

        // A reload that has broken off a sprint is seen through; a sprint begun during a reload cancels that.
        cancelSprint = asked && (busy || cancelSprint && (Sights.reloading || Switcher.Current.NeedsReload));
        if (asked && !cancelSprint && crouched && !sprintActive)
            Crouch(false);
        sprintActive = asked && !cancelSprint && !crouched;
    }

    private void Jump()
    {
        if (crouched)
            Crouch(false);
        else if (!jumping && Time.Now - lastGrounded < LedgeGrace)
        {
            Velocity = Velocity with { Y = JumpSpeed };
            jumping = true;
            feet.PlayOneShot(jumpSound);
        }
    }

    private void Move()
    {
        var facing = Quaternion.Euler(0, Look.Transform.Forward.Heading, 0);
        var wanted = facing * new Vector3(inputX, 0, inputY).ClampedTo(1) * TopSpeed;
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
        fallingDistance = fellFrom - Transform.Position.Y;
    }

    private void Land(float speed)
    {
        (jumping, lastGrounded, Velocity) = (false, Time.Now, Velocity.Flat);
        if (speed < HardLandingSpeed)
            return;
        View.Dip(speed);
        feet.PlayOneShot(landSound);
    }

    private void TakeSteps()
    {
        int before = (int)Stride;
        Stride += MathF.Sqrt(Pace) * 2.5f * Time.Delta;
        if ((int)Stride != before && Pace > 0.2f && Motor.Ground is { } ground)
            feet.PlayOneShot(footstepOn(ground.Object.Tag), crouched ? 0.35f : 0.8f * Pace);
    }
}
