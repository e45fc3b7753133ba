using Varkent.Game.Match;

namespace Varkent.Game.Weapons;

// How the weapon is held: up or lowered, at the hip or behind a scope, lit or in shade.
public sealed partial class WeaponBehavior
{
    /// <summary>A drop this deep brings the weapon up out of a sprint.</summary>
    private const float LongFall = 0.75f;
    private const float ShadeRate = 5;
    private const float ShadeCheckTime = 0.25f;
    private const float SunDistance = 80;

    /// <summary>Where the model rests in the view, at the hip and with its sights at the eye.</summary>
    public Vector3 UnzoomPosition;
    public Vector3 ZoomPosition;

    /// <summary>Euler degrees by which the model is turned at the hip. Shots do not follow it.</summary>
    public Vector3 UnzoomAngles;

    /// <summary>Euler degrees by which shots leave off the line of sight, as a throw is lofted.</summary>
    public Vector3 GunAnglesTarget;

    /// <summary>Degrees of roll at a full sidestep.</summary>
    public float StrafeRoll = 3;

    /// <summary>It is held in one hand, and comes up from a sprint sooner.</summary>
    public bool PistolSprintAnim;

    public bool CanZoom = true;
    public float ZoomFOV = 55;
    public float ZoomSensitivity = 0.3f;
    public bool ShowAimingCrosshair = true;
    public bool ShowZoomedCrosshair;

    // A weapon that guards instead of aiming: the share of a blow it stops, and the cosine of the cone it covers.
    public bool ZoomIsBlock;
    public bool OnlyBlockMelee;
    public float BlockDefenseAmt = 0.5f;
    public float BlockCoverage = 0.45f;
    public float BlockRoll = 30;
    public float BackstabRoll = 30;
    public AudioClip? BlockSound;

    public bool ScopeZoom;

    /// <summary>From raising the sights to the scope filling the view.</summary>
    public float ZoomWaitTime;
    public SceneObject? GunScopeUI;
    public SceneObject[] OtherThenScopeGunObjects = [];
    public Transform? MuzzleZoomPos;
    public Transform? MuzzleUnzoomPos;

    /// <summary>It darkens where the sun does not reach the player.</summary>
    public bool ShadeWeapon;

    /// <summary>The lamp that the light control switches, if this weapon leaves a hand free for it.</summary>
    public SceneObject? LightBaseObj;
    public AudioClip? LightSnd;

    /// <summary>It is up, not lowered for a sprint or a climb.</summary>
    public bool CanShoot = true;

    /// <summary>It is carried in the sprinting pose.</summary>
    public bool SprintAnimState;

    /// <summary>It has come back up since the last sprint.</summary>
    private bool sprintState = true;
    private float recoveryTime = LongAgo;
    private float roll;
    private bool scoped;
    private Routine? zoomIn;
    private Routine? backToScope;
    private List<MeshRenderer> modelRenderers = [];
    private Color smoothedColor = Color.White;
    private bool shaded;
    private float lastUpdate = LongAgo;

    private bool HasRecoveredFromSprint => Time.Now > recoveryTime + (PistolSprintAnim ? 0.2f : 0.4f);
    private EnemyWaveController? Waves => field ??= Switcher.LevelManager.Get<EnemyWaveController>();
    private BasicCrossHairGameMode CrossHair => field ??= Switcher.LevelManager.Require<BasicCrossHairGameMode>();

    /// <summary>The share of a blow that the weapon stops, with the sound of it.</summary>
    internal float Block(Transform? attacker, bool isMeleeAttack)
    {
        if (!ZoomIsBlock || !Player.Zoomed || attacker is null || OnlyBlockMelee && !isMeleeAttack)
            return 0;
        if (Vector3.Dot((attacker.Position - Player.Transform.Position).Flat.Normalized, Eye.Forward) < BlockCoverage)
            return 0;
        Play(BlockSound);
        return BlockDefenseAmt;
    }

    protected override void OnAfterFrame()
    {
        float posed =
            !HasCycled ? 0
            : Player.CanBackstab ? BackstabRoll
            : Player.Zoomed && ZoomIsBlock ? BlockRoll
            : 0;
        float target = posed - Walker.InputX * StrafeRoll * (1 - Sights.Aim * 0.7f);
        roll = Mathf.Lerp(roll, target, Mathf.Damp(7, Time.Delta));

        var (position, rotation) = Mount.PoseOf(this);
        var toView = Transform.LocalRotation.Inverted;
        WeaponMesh.At(new Pose(toView * position, toView * rotation * Quaternion.Euler(0, 0, roll)));
        WeaponMesh.Transform.LocalScale = new Vector3(ThirdPerson ? 0.001f : 1);
    }

    private void RaiseOrLower()
    {
        bool climbs = Walker.HideWeapon && Walker.Climbing && Walker.LowerGunForClimb;
        Sights.ClimbMove = climbs ? (IsSwingWeapon ? -1.4f : -0.4f) : 0;
        if (Walker.HideWeapon)
            CancelWeaponPull(neutralAnim: false);
        CanShoot = !climbs && (Walker.HideWeapon || !IsCarriedLow());
        if (CanShoot && !sprintState)
            recoveryTime = Time.Now;
        sprintState = CanShoot;
    }

    private bool IsCarriedLow()
    {
        bool needed =
            Sights.Reloading && !Walker.SprintReload
            || Walker.Crouched
            || Walker.CancelSprint
            || Player.Zoomed && !IsSwingWeapon
            || Walker.Jumping
            || Walker.FallingDistance > LongFall
            || Controls.FireHold && !Walker.Prone;
        bool onTheMove = Walker.ForwardSprintOnly ? Walker.InputY != 0 : Walker.Moving;
        return (Walker.SprintActive || Walker.Prone) && !needed && (onTheMove || Walker.Prone && Walker.InputX != 0);
    }

    private void ShowSprintPose() => SprintAnimState = !CanShoot && !Walker.HideWeapon && Walker.Moving && !MeleeActive;

    private void FollowZoom()
    {
        if (Controls.ZoomPress || Controls.ZoomRelease)
            backToScope?.Stop();
        if (!ScopeZoom || !Sights.IsAiming || Waves is { LevelFailed: true })
            CloseScope();
        else if (!scoped)
        {
            scoped = true;
            Waves?.SniperScopeZoom = true;
            Waves?.DisableSprintOnButtonClick();
            zoomIn = Run(ZoomIn());
        }
    }

    private IEnumerable<Wait> ZoomIn()
    {
        yield return Wait.Seconds(ZoomWaitTime);
        CrossHair.ScopeCrossHair();
        ShowScope(true);
    }

    private void CloseScope()
    {
        if (!scoped)
            return;
        scoped = false;
        Waves?.SniperScopeZoom = false;
        zoomIn?.Stop();
        CrossHair.NonScopeCrossHair();
        ShowScope(false);
    }

    private void ShowScope(bool shown)
    {
        GunScopeUI!.Active = shown;
        foreach (var part in OtherThenScopeGunObjects)
            part.Tree().ForEach(node => node.Get<MeshRenderer>()?.Enabled = !shown);
        MuzzleFlash!.Object.SetParent((shown ? MuzzleZoomPos : MuzzleUnzoomPos)!.Object, keepWorldPlace: false);
    }

    private void LeaveScopeToReload()
    {
        if (!Player.Zoomed)
            return;
        Player.Zoomed = false;
        backToScope = Run(BackToScope());
    }

    private IEnumerable<Wait> BackToScope()
    {
        yield return Wait.Seconds(ReloadTime);
        Player.Zoomed = !Walker.SprintActive;
    }

    private void SwitchLight()
    {
        if (LightBaseObj is null || !Controls.FlashlightPress)
            return;
        Play(LightSnd);
        LightBaseObj.Active = !LightBaseObj.Active;
    }

    private void Shade()
    {
        if (Time.Now > lastUpdate + ShadeCheckTime && Switcher.SunLightObj is { } sun)
        {
            lastUpdate = Time.Now;
            shaded = ShadeWeapon && Cast(Eye.Position - Eye.Up * 0.25f, -sun.Forward, SunDistance) is not null;
        }
        smoothedColor = Color.Lerp(smoothedColor, shaded ? Switcher.ShadeColor : Color.White, Time.Delta * ShadeRate);
        foreach (var renderer in modelRenderers)
            renderer.Tint = smoothedColor;
    }
}
