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
    public Vector3 unzoomPosition;
    public Vector3 zoomPosition;

    /// <summary>Euler degrees by which the model is turned at the hip. Shots do not follow it.</summary>
    public Vector3 unzoomAngles;

    /// <summary>Euler degrees by which shots leave off the line of sight, as a throw is lofted.</summary>
    public Vector3 gunAnglesTarget;

    /// <summary>Degrees of roll at a full sidestep.</summary>
    public float strafeRoll = 3;

    /// <summary>It is held in one hand, and comes up from a sprint sooner.</summary>
    public bool PistolSprintAnim;

    public bool canZoom = true;
    public float zoomFOV = 55;
    public float zoomSensitivity = 0.3f;
    public bool showAimingCrosshair = true;
    public bool showZoomedCrosshair;

    // A weapon that guards instead of aiming: the share of a blow it stops, and the cosine of the cone it covers.
    public bool zoomIsBlock;
    public bool onlyBlockMelee;
    public float blockDefenseAmt = 0.5f;
    public float blockCoverage = 0.45f;
    public float blockRoll = 30;
    public float backstabRoll = 30;
    public AudioClip? blockSound;

    public bool ScopeZoom;

    /// <summary>From raising the sights to the scope filling the view.</summary>
    public float zoomwaittime;
    public SceneObject? GunScopeUI;
    public SceneObject[] OtherThenScopeGunObjects = [];
    public Transform? MuzzleZoomPos;
    public Transform? MuzzleUnzoomPos;

    /// <summary>It darkens where the sun does not reach the player.</summary>
    public bool shadeWeapon;

    /// <summary>The lamp that the light control switches, if this weapon leaves a hand free for it.</summary>
    public SceneObject? lightBaseObj;
    public AudioClip? lightSnd;

    /// <summary>It is up, not lowered for a sprint or a climb.</summary>
    public bool canShoot = true;

    /// <summary>It is carried in the sprinting pose.</summary>
    public bool sprintAnimState;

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
    private EnemyWaveContoller? Waves => field ??= Switcher.levelManager.Get<EnemyWaveContoller>();
    private BasicCrossHairGameMode CrossHair => field ??= Switcher.levelManager.Require<BasicCrossHairGameMode>();

    /// <summary>The share of a blow that the weapon stops, with the sound of it.</summary>
    internal float Block(Transform? attacker, bool isMeleeAttack)
    {
        if (!zoomIsBlock || !Player.zoomed || attacker is null || onlyBlockMelee && !isMeleeAttack)
            return 0;
        if (Vector3.Dot((attacker.Position - Player.Transform.Position).Flat.Normalized, Eye.Forward) < blockCoverage)
            return 0;
        Play(blockSound);
        return blockDefenseAmt;
    }

    protected override void OnAfterFrame()
    {
        float posed =
            !HasCycled ? 0
            : Player.canBackstab ? backstabRoll
            : Player.zoomed && zoomIsBlock ? blockRoll
            : 0;
        float target = posed - Walker.inputX * strafeRoll * (1 - Sights.Aim * 0.7f);
        roll = Mathf.Lerp(roll, target, Mathf.Damp(7, Time.Delta));

        var (position, rotation) = Mount.PoseOf(this);
        var toView = Transform.LocalRotation.Inverted;
        weaponMesh.At(new Pose(toView * position, toView * rotation * Quaternion.Euler(0, 0, roll)));
        weaponMesh.Transform.LocalScale = new Vector3(ThirdPerson ? 0.001f : 1);
    }

    private void RaiseOrLower()
    {
        bool climbs = Walker.hideWeapon && Walker.climbing && Walker.lowerGunForClimb;
        Sights.climbMove = climbs ? (IsSwingWeapon ? -1.4f : -0.4f) : 0;
        if (Walker.hideWeapon)
            CancelWeaponPull(neutralAnim: false);
        canShoot = !climbs && (Walker.hideWeapon || !IsCarriedLow());
        if (canShoot && !sprintState)
            recoveryTime = Time.Now;
        sprintState = canShoot;
    }

    private bool IsCarriedLow()
    {
        bool needed =
            Sights.reloading && !Walker.sprintReload
            || Walker.crouched
            || Walker.cancelSprint
            || Player.zoomed && !IsSwingWeapon
            || Walker.jumping
            || Walker.fallingDistance > LongFall
            || Controls.fireHold && !Walker.prone;
        bool onTheMove = Walker.forwardSprintOnly ? Walker.inputY != 0 : Walker.moving;
        return (Walker.sprintActive || Walker.prone) && !needed && (onTheMove || Walker.prone && Walker.inputX != 0);
    }

    private void ShowSprintPose() => sprintAnimState = !canShoot && !Walker.hideWeapon && Walker.moving && !meleeActive;

    private void FollowZoom()
    {
        if (Controls.zoomPress || Controls.zoomRelease)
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
        yield return Wait.Seconds(zoomwaittime);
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
        muzzleFlash!.Object.SetParent((shown ? MuzzleZoomPos : MuzzleUnzoomPos)!.Object, keepWorldPlace: false);
    }

    private void LeaveScopeToReload()
    {
        if (!Player.zoomed)
            return;
        Player.zoomed = false;
        backToScope = Run(BacktoScope());
    }

    private IEnumerable<Wait> BacktoScope()
    {
        yield return Wait.Seconds(reloadTime);
        Player.zoomed = !Walker.sprintActive;
    }

    private void SwitchLight()
    {
        if (lightBaseObj is null || !Controls.flashlightPress)
            return;
        Play(lightSnd);
        lightBaseObj.Active = !lightBaseObj.Active;
    }

    private void Shade()
    {
        if (Time.Now > lastUpdate + ShadeCheckTime && Switcher.sunLightObj is { } sun)
        {
            lastUpdate = Time.Now;
            shaded = shadeWeapon && Cast(Eye.Position - Eye.Up * 0.25f, -sun.Forward, SunDistance) is not null;
        }
        smoothedColor = Color.Lerp(smoothedColor, shaded ? Switcher.shadeColor : Color.White, Time.Delta * ShadeRate);
        foreach (var renderer in modelRenderers)
            renderer.Tint = smoothedColor;
    }
}
