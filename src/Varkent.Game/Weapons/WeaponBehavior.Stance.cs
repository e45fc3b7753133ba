/*
 * Decides whether the weapon can be used or is carried low, opens and closes the scope, and places
 * and tints the model. RaiseOrLower writes State.CanShoot and has to run before the trigger steps
 * and ShowSprintPose, which read it. FollowZoom keeps the scope in step with the aim, using one
 * routine for the delay before it opens and another for the return after a reload. OnAfterFrame
 * lays the weapon's own roll over the mount's pose.
 */
namespace Varkent.Game.Weapons;

// How the weapon is held: up or lowered, at the hip or behind a scope, lit or in shade.
public sealed partial class WeaponBehavior
{
    /// <summary>A drop this deep brings the weapon up out of a sprint.</summary>
    private const float LongFall = 0.75f;
    private const float ShadeRate = 5;
    private const float ShadeCheckTime = 0.25f;
    private const float SunDistance = 80;

    public SceneObject? GunScopeUI;
    public SceneObject[] OtherThenScopeGunObjects = [];
    public Transform? MuzzleZoomPos;
    public Transform? MuzzleUnzoomPos;

    /// <summary>The lamp that the light control switches, if this weapon leaves a hand free for it.</summary>
    public SceneObject? LightBaseObj;

    /// <summary>It has come back up since the last sprint.</summary>
    private bool sprintState = true;
    /// <summary>
    /// When CanShoot last turned from false to true; HasRecoveredFromSprint measures from it.
    /// </summary>
    private float recoveryTime = LongAgo;
    private float roll;
    private bool scoped;
    private Routine? zoomIn;
    private Routine? backToScope;
    private List<MeshRenderer> modelRenderers = [];
    private Color smoothedColor = Color.White;
    private bool shaded;
    private float lastUpdate = LongAgo;

    private bool HasRecoveredFromSprint => Time.Now > recoveryTime + (Tuning.PistolSprintAnim ? 0.2f : 0.4f);
    /// <summary>
    /// A null result is not kept, so the lookup repeats at each use until something is found;
    /// callers must allow for null.
    /// </summary>
    private IWeaponMatch? Waves => field ??= Switcher.LevelManager.Get<IWeaponMatch>();
    private BasicCrossHairGameMode CrossHair => field ??= Switcher.LevelManager.Require<BasicCrossHairGameMode>();

    /// <summary>The share of a blow that the weapon stops, with the sound of it.</summary>
    internal float Block(Transform? attacker, bool isMeleeAttack)
    {
        if (!Tuning.ZoomIsBlock || !Player.Zoomed || attacker is null || Tuning.OnlyBlockMelee && !isMeleeAttack)
            return 0;
        // BlockCoverage is a cosine: 0.5 admits 60 degrees to either side of a level view. The
        // eye's forward is not flattened, so looking up or down narrows that arc.
        if (
            Vector3.Dot((attacker.Position - Player.Transform.Position).Flat.Normalized, Eye.Forward)
            < Tuning.BlockCoverage
        )
            return 0;
        Play(Tuning.BlockSound);
        return Tuning.BlockDefenseAmt;
    }

    protected override void OnAfterFrame()
    {
        float posed =
            !HasCycled ? 0
            : Player.CanBackstab ? Tuning.BackstabRoll
            : Player.Zoomed && Tuning.ZoomIsBlock ? Tuning.BlockRoll
            : 0;
        // At StrafeRoll 5, a full sidestep leans the weapon 5 degrees from the hip and 1.5 when
        // fully aimed.
        float target = posed - Walker.InputX * Tuning.StrafeRoll * (1 - Sights.Aim * 0.7f);
        roll = Mathf.Lerp(roll, target, Mathf.Damp(7, Time.Delta));

        var (position, rotation) = Mount.PoseOf(this);
        // The inverse takes out the local rotation that Prepare gave this transform. The roll is
        // multiplied in last, so it turns the model about its own forward axis.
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
        // A hidden weapon that is not lowered for a climb counts as able to shoot; HandsAreFree is
        // what holds back the bash and the pull then. sprintState still has the previous answer
        // until the last line, so the recovery time is stamped just once, as CanShoot turns true.
        State.CanShoot = !climbs && (Walker.HideWeapon || !IsCarriedLow());
        if (State.CanShoot && !sprintState)
            recoveryTime = Time.Now;
        sprintState = State.CanShoot;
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
        // ForwardSprintOnly leaves out pure sidesteps, but a prone player crawling sideways still
        // lowers the weapon.
        bool onTheMove = Walker.ForwardSprintOnly ? Walker.InputY != 0 : Walker.Moving;
        return (Walker.SprintActive || Walker.Prone) && !needed && (onTheMove || Walker.Prone && Walker.InputX != 0);
    }

    private void ShowSprintPose() =>
        State.SprintAnimState = !State.CanShoot && !Walker.HideWeapon && Walker.Moving && !State.MeleeActive;

    private void FollowZoom()
    {
        // A touch of the zoom control overrides the return to the scope that LeaveScopeToReload
        // has planned.
        if (Controls.ZoomPress || Controls.ZoomRelease)
            backToScope?.Stop();
        if (!Tuning.ScopeZoom || !Sights.IsAiming || Waves is { LevelFailed: true })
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
        yield return Wait.Seconds(Tuning.ZoomWaitTime);
        CrossHair.ScopeCrossHair();
        ShowScope(true);
    }

    private void CloseScope()
    {
        // FollowZoom calls this on every frame out of aim, so a repeat must do nothing. The guard
        // also keeps weapons without ScopeZoom away from ShowScope, which needs the scope objects
        // to be set.
        if (!scoped)
            return;
        scoped = false;
        Waves?.SniperScopeZoom = false;
        // An aim dropped during the wait must not open the scope afterwards.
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
        yield return Wait.Seconds(Tuning.ReloadTime);
        Player.Zoomed = !Walker.SprintActive;
    }

    private void SwitchLight()
    {
        if (LightBaseObj is null || !Controls.FlashlightPress)
            return;
        Play(Tuning.LightSnd);
        LightBaseObj.Active = !LightBaseObj.Active;
    }

    private void Shade()
    {
        if (Time.Now > lastUpdate + ShadeCheckTime && Switcher.SunLightObj is { } sun)
        {
            lastUpdate = Time.Now;
            // The ray runs against the sun's direction and uses the bullet mask, so what stops
            // bullets casts shade.
            shaded = Tuning.ShadeWeapon && Cast(Eye.Position - Eye.Up * 0.25f, -sun.Forward, SunDistance) is not null;
        }
        // A frame of 0.02 s closes a tenth of the gap, which smooths over the ray being cast only
        // every 0.25 s.
        smoothedColor = Color.Lerp(smoothedColor, shaded ? Switcher.ShadeColor : Color.White, Time.Delta * ShadeRate);
        foreach (var renderer in modelRenderers)
            renderer.Tint = smoothedColor;
    }
}
