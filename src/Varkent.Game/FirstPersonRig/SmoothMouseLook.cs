using Varkent.Game.Controls;

namespace Varkent.Game.FirstPersonRig;

/// <summary>Turns the view, and watches what lies under its centre for the crosshair and for auto-fire.</summary>
public sealed class SmoothMouseLook : RigPart
{
    /// <summary>Seconds after being placed during which the view snaps instead of gliding.</summary>
    private const float SnapTime = 0.1f;

    public required UiSlider SensitivitySlider;
    public required SceneObject LeftFire;
    public required SceneObject RightFire;
    public required SceneObject AutoFireOn;
    public required SceneObject AutoFireOff;

    public float Sensitivity = 4;

    /// <summary>The sensitivity in force, which the sights lower.</summary>
    public float SensitivityAmt = 4;

    // Degrees; x is the turn to the right and y the tilt upward.
    public float MinimumX = -360;
    public float MaximumX = 360;
    public float MinimumY = -85;
    public float MaximumY = 85;
    public float RotationX;
    public float RotationY;
    public float RecoilX;
    public float RecoilY;

    /// <summary>The share of the way to where it should look that the view turns in a sixtieth of a second.</summary>
    public float SmoothSpeed = 0.35f;

    /// <summary>The weapon moves within a dead zone, and the view stays.</summary>
    public bool DzAiming;
    public bool InvertVerticalLook;
    public bool ThirdPerson;
    public bool AutoFireBool;

    /// <summary>The last thing aimed at that is worth a shot.</summary>
    public SceneObject? Enemy;

    private float playerMovedTime;

    /// <summary>The last aim ray found something worth a shot; unlike the crosshair, the sky clears it.</summary>
    private bool hasTarget;

    /// <summary>The way he faces before any turning. Setting it makes him face that way at once.</summary>
    public Quaternion OriginalRotation
    {
        get;
        set
        {
            field = value;
            (RotationX, RotationY, RecoilX, RecoilY) = (0, 0, 0, 0);
            playerMovedTime = Time.Now;
            Transform.Rotation = value;
        }
    } = Quaternion.Identity;

    /// <summary>Degrees turned in this frame, x to the right and y up.</summary>
    public Vector2 Turn { get; private set; }

    /// <summary>Auto-fire has a target under the centre, and no lesson has taken the trigger away.</summary>
    public bool HoldsTrigger => AutoFireBool && hasTarget && Controls.Rig.Offers(RigAction.Fire);

    public override int Order => StepOrder.Look;

    public static float ClampAngle(float angle, float min, float max) => Math.Clamp(angle % 360, min, max);

    public void AutoFireSwitchFunction(bool autoFire)
    {
        AutoFireBool = AutoFireOn.Active = autoFire;
        LeftFire.Active = RightFire.Active = AutoFireOff.Active = !autoFire;
        Store.SetInt(Keys.Autofire, autoFire ? 1 : 0);
    }

    protected override void OnStarted()
    {
        if (Store.GetInt(Keys.Autofire) is (0 or 1) and var setting)
            AutoFireSwitchFunction(setting == 1);
        SensitivitySlider.Value = Store.GetFloat(Keys.Sensitivity);
        Sensitivity = SensitivityAmt = SensitivitySlider.Value;
        OriginalRotation = Quaternion.Euler(Transform.Parent!.EulerAngles with { Z = 0 });
    }

    protected override void OnFrame()
    {
        Sensitivity = SensitivitySlider.Value;
        if (Time.Scale > 0 && Time.Delta > 0)
        {
            TakeInput();
            TurnView();
        }

        // The sky leaves the crosshair as it was.
        hasTarget = false;
        if (Physics.Raycast(Transform.Position, Transform.Forward, out var hit))
            CheckRayOnEnemyForAutoFire(hit.Object);
    }

    protected override void OnDisabled() => (Player.IsEnemy, hasTarget, Turn) = (false, false, Vector2.Zero);

    private void TakeInput()
    {
        var turn = new Vector2(Controls.LookX, InvertVerticalLook ? -Controls.LookY : Controls.LookY);
        Turn = DzAiming ? Vector2.Zero : turn * SensitivityAmt * Time.Scale;
        (RotationX, RotationY) = (RotationX + Turn.X, RotationY + Turn.Y);
        if (MaximumY - Turn.Y < RecoilY)
            (RotationY, RecoilY) = (RotationY + RecoilY, 0);
        if (MaximumX - Turn.X < RecoilX)
            (RotationX, RecoilX) = (RotationX + RecoilX, 0);
        RotationX = ClampAngle(RotationX, MinimumX, MaximumX);
        RotationY = ClampAngle(RotationY, MinimumY - RecoilY, MaximumY - RecoilY);
    }

    private void TurnView()
    {
        if (ThirdPerson)
            return;
        var target = OriginalRotation * Quaternion.Euler(-(RotationY + RecoilY), RotationX + RecoilX, 0);
        bool glides = Time.Now - playerMovedTime > SnapTime;
        var turned = glides ? Transform.Rotation.SlerpTo(target, SmoothSpeed * Time.RealDelta * 60) : target;
        Transform.EulerAngles = turned.EulerAngles with { Z = 0 };
    }

    private void CheckRayOnEnemyForAutoFire(SceneObject aimedAt)
    {
        bool worthAShot = IsWorthAShot(aimedAt);

        // A team mate's health shows as an enemy's does, but he is no target.
        var watched = worthAShot || IsTeamMate(aimedAt) ? aimedAt.Root : null;
        if (watched != Enemy && Enemy.Exists())
        {
            Enemy.Get<IWatchedHealth>()?.HideMyCanvas();
        }
        Player.IsEnemy = hasTarget = worthAShot;
        if (watched is null)
            return;
        Enemy = watched;
        watched.Get<IWatchedHealth>()?.UpdateMyCanvasStatus();
        if (HoldsTrigger)
            Controls.FireHold = Controls.AutoFireHold = true;
    }

    private static bool IsWorthAShot(SceneObject part) =>
        part.Tag switch
        {
            Tags.FlammableBarrel => true,
            Tags.Flesh => part.Root.Get<IQuarry>()
                is { Body: Tags.Flesh, SightedByItsPart: false, IAmPlayerFriend: false }
                || part.Get<IQuarry>() is { SightedByItsPart: true },
            Tags.Robot => part.Root.Get<IQuarry>() is { Body: Tags.Robot },
            _ => false,
        };

    private static bool IsTeamMate(SceneObject part) =>
        part.Tag == Tags.Flesh && part.Root.Get<IQuarry>() is { IAmPlayerFriend: true };
}
