using Varkent.Game.FirstPersonRig;
using Varkent.Game.Kit;
using Varkent.Game.Widgets;

namespace Varkent.Game.Soldiers;

// Bursts, reloads, and where the bullets land.
public sealed partial class NPC
{
    private const int Magazine = 30;
    private const float ReloadSeconds = 2.2f;

    /// <summary>Seconds before each shot of a burst of two or three.</summary>
    private const float BurstGap = 0.1f;

    /// <summary>Metres within which a miss still hurts the soldier it was meant for.</summary>
    private const float GrazingRange = 20;

    /// <summary>Of his own colliders that a look from his eye to his muzzle may pass: arms, gun, chest.</summary>
    private const int MostOwnParts = 8;

    public required FirePointNPC ShootPoint;
    public required BulletTrail Tracer;
    public required SceneObject MagazineObject;
    public SceneObject? FireFX;

    public float Ammo = Magazine;

    /// <summary>Shots to a pull of the trigger, 1 to 3; 0 holds fire.</summary>
    public int FireMode = 3;

    /// <summary>Seconds between pulls of the trigger.</summary>
    public float FireRate = 0.5f;

    public bool UseRandomRateAndMode = true;
    public bool IsReloading;

    private SurfaceHitFx? hitFXManager;
    private float nextFire;
    private int shotsDue;
    private float nextShot;
    private float reloadEnds;

    /// <summary>
    /// Close to his cover and aiming past it, his muzzle may stand inside the container or the wall, or beyond it.
    /// A ray that starts inside a collider passes through it, so a shot from there would go through the cover.
    /// </summary>
    public bool ShootsThroughCover => WallBeforeMuzzle(out var wall) && wall.Object.Get<FPSPlayer>() is null;

    /// <summary>Drops the burst under way and pulls the trigger again no sooner than this.</summary>
    public void HoldFire(float seconds)
    {
        shotsDue = 0;
        nextFire = MathF.Max(nextFire, Time.Now + seconds);
    }

    public void MagazineOff() => MagazineObject.Active = false;

    public void MagazineOn()
    {
        MagazineObject.Active = true;
        source.PlayOneShot(Tuning.ReloadingClipSound);
    }

    /// <summary>Shots leave after the body has been posed and aimed, from where the muzzle is seen.</summary>
    protected override void OnAfterFrame()
    {
        if (shotsDue == 0 || Time.Now < nextShot)
            return;
        shotsDue--;
        nextShot += BurstGap;
        Shot();
    }

    private void Attack()
    {
        if (IsReloading && Time.Now >= reloadEnds)
            AddAmmo();
        if (VisionSensor.SelectBestTarget() is not null)
            Fire();
    }

    private void Fire()
    {
        if (Ammo <= 0 && !IsReloading && shotsDue == 0)
            Reload();
        else if (Ammo > 0 && !IsReloading && Time.Now > nextFire && FireMode is >= 1 and <= 3)
        {
            shotsDue = FireMode;
            Ammo -= FireMode;
            nextShot = Time.Now + (FireMode == 1 ? 0 : BurstGap);
            nextFire = Time.Now + FireRate;
        }
        if (UseRandomRateAndMode)
            (FireMode, FireRate) = (Random.Range(1, 3), Random.Range(0.5f, 1f));
    }

    private void Reload()
    {
        IsReloading = true;
        reloadEnds = Time.Now + ReloadSeconds;
        animator.SetBool(SoldierAnimation.Reload, true);
    }

    private void AddAmmo()
    {
        IsReloading = false;
        Ammo = Magazine;
        animator.SetBool(SoldierAnimation.Reload, false);
    }

    private void Shot()
    {
        source.PlayOneShot(Tuning.FireSFX);
        animator.Play(SoldierAnimation.Shot);
        SurfaceHitFx.Burst(FireFX);
        var muzzle = ShootPoint.Transform;
        var direction = muzzle.Forward + new Vector3(Stray(), Stray(), Stray());
        // The cover takes the bullet, as it would have if the gun had been held behind it.
        if (WallBeforeMuzzle(out var wall))
        {
            ApplyHit(wall);
            return;
        }
        if (!Physics.Raycast(muzzle.Position, direction, out var hit, mask: Tuning.ShotLayerMask))
            return;
        if (hit.Object.Get<FPSPlayer>() is { } player && !DrawnWayClear(muzzle.Position, hit.Point, player))
            return;
        ApplyHit(hit);
        Tracer.Transform.Rotation = Quaternion.LookRotation(direction);
        Tracer.BulletTracer();

        float Stray() => Random.Range(-Tuning.ShootingAccuracySpread, Tuning.ShootingAccuracySpread);
    }

    /// <summary>
    /// A container's ribs and door frames stand a little proud of its box, so a shot past the box's corner can leave
    /// from behind a corner that the player sees as solid. At the player, what is drawn takes the bullet as well, and
    /// a soldier fires only with his eye in the player's sight: never with his gun alone round a corner.
    /// </summary>
    private bool DrawnWayClear(Vector3 muzzle, Vector3 target, FPSPlayer player)
    {
        var (drawn, eye) = (Scene.Sightlines, VisionSensor.Transform.Position);
        return drawn.Clearness(eye, muzzle) > 0
            && drawn.Clearness(muzzle, target) > 0
            && drawn.Clearness(eye, player.View.Camera.Transform.Position) > 0;
    }

    /// <summary>The first thing not his own between his eye and his muzzle, if anything stands there.</summary>
    private bool WallBeforeMuzzle(out RayHit wall)
    {
        var (from, to) = (VisionSensor.Transform.Position, ShootPoint.Transform.Position);
        for (int passed = 0; passed <= MostOwnParts; passed++)
        {
            var toward = to - from;
            if (!Physics.Raycast(from, toward, out wall, toward.Length(), Tuning.ShotLayerMask, triggers: false))
                return false;
            if (wall.Object.Root != Object.Root)
                return true;
            from = wall.Point + toward.Normalized * 0.01f;
        }
        wall = default;
        return false;
    }

    private void ApplyHit(RayHit hit)
    {
        int dealt = Random.Range(Tuning.Damage / 2, Tuning.Damage);
        if (hit.Object.Get<FPSPlayer>() is not null)
        {
            gameManager?.ApplyDamageToPlayer(dealt, Transform);
            DamageDirectionIndicator.CreateIndicator(World, Transform);
        }
        if (hit.Object.GetInParent<NPC>() is { } soldier)
        {
            soldier.GetHit(dealt, Transform);
            return;
        }
        hitFXManager?.Show(hit, Transform.Position, source);
        if (CurrentTarget.Exists() && Transform.DistanceTo(CurrentTarget) < GrazingRange)
            CurrentTarget.Object.GetInParent<NPC>()?.GetHit(Tuning.Damage, Transform);
    }
}
