using Varkent.Game.Controls;
using Varkent.Game.Soldiers;
using Varkent.Game.Zombies;

namespace Varkent.Game.FirstPersonRig;

/// <summary>Turns the view, and watches what lies under its centre for the crosshair and for auto-fire.</summary>
public sealed class SmoothMouseLook : RigPart
{
    /// <summary>Seconds after being placed during which the view snaps instead of gliding.</summary>
    private const float SnapTime = 0.1f;

    public required UiSlider SensitivitySlider;
    public required SceneObject LeftFire;
    public required SceneObject RightFire;
    public required SceneObject autoFireOn;
    public required SceneObject autoFireOff;

    public float sensitivity = 4;

    /// <summary>The sensitivity in force, which the sights lower.</summary>
    public float sensitivityAmt = 4;

    // Degrees; x is the turn to the right and y the tilt upward.
    public float minimumX = -360;
    public float maximumX = 360;
    public float minimumY = -85;
    public float maximumY = 85;
    public float rotationX;
    public float rotationY;
    public float recoilX;
    public float recoilY;

    /// <summary>The share of the way to where it should look that the view turns in a sixtieth of a second.</summary>
    public float smoothSpeed = 0.35f;

    /// <summary>The weapon moves within a dead zone, and the view stays.</summary>
    public bool dzAiming;
    public bool invertVerticalLook;
    public bool thirdPerson;
    public bool autoFirebool;

    /// <summary>The last thing aimed at that is worth a shot.</summary>
    public SceneObject? Enemy;

    private float playerMovedTime;

    /// <summary>The last aim ray found something worth a shot; unlike the crosshair, the sky clears it.</summary>
    private bool hasTarget;

    /// <summary>The way he faces before any turning. Setting it makes him face that way at once.</summary>
    public Quaternion originalRotation
    {
        get;
        set
        {
            field = value;
            (rotationX, rotationY, recoilX, recoilY) = (0, 0, 0, 0);
            playerMovedTime = Time.Now;
            Transform.Rotation = value;
        }
    } = Quaternion.Identity;

    /// <summary>Degrees turned in this frame, x to the right and y up.</summary>
    public Vector2 Turn { get; private set; }

    /// <summary>Auto-fire has a target under the centre, and no lesson has taken the trigger away.</summary>
    public bool HoldsTrigger => autoFirebool && hasTarget && Controls.Rig.Offers(RigAction.Fire);

    public override int Order => StepOrder.Look;

    public static float ClampAngle(float angle, float min, float max) => Math.Clamp(angle % 360, min, max);

    public void AutoFireSwitchFunction(bool autoFire)
    {
        autoFirebool = autoFireOn.Active = autoFire;
        LeftFire.Active = RightFire.Active = autoFireOff.Active = !autoFire;
        Store.SetInt(Keys.Autofire, autoFire ? 1 : 0);
    }

    protected override void OnStarted()
    {
        if (Store.GetInt(Keys.Autofire) is (0 or 1) and var setting)
            AutoFireSwitchFunction(setting == 1);
        SensitivitySlider.Value = Store.GetFloat(Keys.Sensitivity);
        sensitivity = sensitivityAmt = SensitivitySlider.Value;
        originalRotation = Quaternion.Euler(Transform.Parent!.EulerAngles with { Z = 0 });
    }

    protected override void OnFrame()
    {
        sensitivity = SensitivitySlider.Value;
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
        var turn = new Vector2(Controls.lookX, invertVerticalLook ? -Controls.lookY : Controls.lookY);
        Turn = dzAiming ? Vector2.Zero : turn * sensitivityAmt * Time.Scale;
        (rotationX, rotationY) = (rotationX + Turn.X, rotationY + Turn.Y);
        if (maximumY - Turn.Y < recoilY)
            (rotationY, recoilY) = (rotationY + recoilY, 0);
        if (maximumX - Turn.X < recoilX)
            (rotationX, recoilX) = (rotationX + recoilX, 0);
        rotationX = ClampAngle(rotationX, minimumX, maximumX);
        rotationY = ClampAngle(rotationY, minimumY - recoilY, maximumY - recoilY);
    }

    private void TurnView()
    {
        if (thirdPerson)
            return;
        var target = originalRotation * Quaternion.Euler(-(rotationY + recoilY), rotationX + recoilX, 0);
        bool glides = Time.Now - playerMovedTime > SnapTime;
        var turned = glides ? Transform.Rotation.SlerpTo(target, smoothSpeed * Time.RealDelta * 60) : target;
        Transform.EulerAngles = turned.EulerAngles with { Z = 0 };
    }

    private void CheckRayOnEnemyForAutoFire(SceneObject aimedAt)
    {
        bool worthAShot = IsWorthAShot(aimedAt);

        // A team mate's health shows as an enemy's does, but he is no target.
        var watched = worthAShot || IsTeamMate(aimedAt) ? aimedAt.Root : null;
        if (watched != Enemy && Enemy.Exists())
        {
            Enemy.Get<NPC>()?.HideMyCanvas();
            Enemy.Get<MiniSoldierBehavior>()?.HideMyCanvas();
        }
        Player.IsEnemy = hasTarget = worthAShot;
        if (watched is null)
            return;
        Enemy = watched;
        watched.Get<NPC>()?.UpdateMyCanvasStatus();
        watched.Get<MiniSoldierBehavior>()?.UpdateMyCanvasStatus();
        if (HoldsTrigger)
            Controls.fireHold = Controls.autoFireHold = true;
    }

    private static bool IsWorthAShot(SceneObject part) =>
        part.Tag switch
        {
            Tags.FlamableBarrel => true,
            Tags.Flesh => part.Root.Get<ZombieHealthManager>() is not null
                || part.Root.Get<NPC>() is { iamplayerFriend: false }
                || part.Get<OtherEnemy>() is not null
                || part.Root.Get<FlyEnemyZM>() is not null,
            Tags.Robot => part.Root.Get<MiniSoldierBehavior>() is not null,
            _ => false,
        };

    private static bool IsTeamMate(SceneObject part) =>
        part.Tag == Tags.Flesh && part.Root.Get<NPC>() is { iamplayerFriend: true };
}
