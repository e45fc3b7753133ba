using Varkent.Game.FirstPersonRig;

namespace Varkent.Game.Weapons;

// One accepted shot: its rays, sweep or projectile, their spread, and the kick.
public sealed partial class WeaponBehavior
{
    /// <summary>In a third-person view, a hit this near the chest stops the shot whatever the camera sees.</summary>
    private const float PointBlank = 1.5f;
    private const float ChestHeight = 0.8f;
    private const float SprintBashDelay = 0.15f;

    public LayerMask BulletMask = LayerMask.DefaultRays.Without(Layers.Player);
    public float Range = 100;

    /// <summary>Pellets in a shot.</summary>
    public int ProjectileCount = 1;

    /// <summary>How far a pellet may stray from the hip, in metres for each metre of flight.</summary>
    public float ShotSpread;
    public bool UseTracers = true;

    /// <summary>From the start of a swing to its hit. Above 0 it makes this a blade.</summary>
    public float MeleeSwingDelay;
    public float TpMeleeSwingDelay = 1;
    public float OffhandMeleeDelay = 0.15f;
    public float OffhandMeleeRange = 1.5f;

    /// <summary>Above 0 it makes this a thrown weapon.</summary>
    public int ProjectilePoolIndex;
    public float ProjSpawnForward = 0.5f;
    public float ProjectileForce;

    /// <summary>The force grows with the pull, from the minimum on.</summary>
    public bool PullProjectileForce;
    public float MinimumProjForce = 1.5f;

    /// <summary>Radians a second of tumble.</summary>
    public float ProjRotUp;
    public float ProjRotSide;
    public float FuseTime = 2;

    // The view's kick, which springs back; in tenths of a degree.
    public bool UseWeaponKick = true;
    public float KickUp = 7;
    public float KickSide = 2;
    public float KickRoll = 15;
    public float KickBackAmtUnzoom = -0.025f;
    public float KickBackAmtZoom = -0.0175f;

    // The view's climb, which stays until the player pulls it down.
    public bool UseViewClimb;
    public float ViewClimbUp = 1;
    public float ViewClimbSide = 1;
    public float ViewClimbRight = 0.75f;

    // Spread and climb that grow during a string of fire; a higher number makes them grow more slowly.
    public bool UseRecoilIncrease;
    public int ShotsBeforeRecoil = 4;
    public float ViewKickIncrease = 1.75f;
    public float AimDirRecoilIncrease = 2;

    private Vector3 weaponLookDirection;
    private Vector3 lastShotEnd;

    /// <summary>The next swing comes from the right.</summary>
    private bool swingSide;

    private IEnumerable<Wait> FireOneShot()
    {
        bool bash = MeleeActive;
        if (bash && Walker.SprintActive)
            yield return Wait.Seconds(SprintBashDelay);
        hitCount = 0;
        if (bash || IsSwingWeapon)
        {
            ShowSwing(bash);
            float swingDelay = ThirdPerson ? TpMeleeSwingDelay : MeleeSwingDelay;
            yield return Wait.Seconds(bash ? OffhandMeleeDelay : swingDelay);
            Sweep(SprayDirection(), bash ? OffhandMeleeRange : Range);
            yield break;
        }

        SpendRound();
        for (int pellet = 0; pellet < ProjectileCount; pellet++)
        {
            if (ProjectilePoolIndex > 0)
                Launch(SprayDirection());
            else
                CastBullet(SprayDirection());
        }
    }

    private void ShowSwing(bool bash)
    {
        bool left = bash || !(swingSide || Player.CanBackstab);
        View.Animate(left ? CameraTriggers.SwingLeft : CameraTriggers.SwingRight, left ? 1.6f : 1.7f);
        var (hands, body) = (bash, left) switch
        {
            (true, _) => (WeaponTriggers.Melee, BodyTriggers.Bash),
            (_, true) => (WeaponTriggers.SwingLeft, BodyTriggers.SwingLeft),
            _ => (WeaponTriggers.SwingRight, BodyTriggers.SwingRight),
        };
        Animate(hands);
        PlayerModelAnim?.SetTrigger(body);
        if (!bash)
            swingSide = left;
    }

    private void SpendRound()
    {
        if (UseWeaponKick)
        {
            WeaponKick();
            Animate(WeaponTriggers.Fire);
        }
        if (DoReload)
            BulletsLeft--;
        else
            Ammo--;
        if (BurstFire)
            burstShotsFired++;
        PlayerModelAnim?.SetTrigger(BodyTriggers.Fire);
        Object.Get<GrenadeText>()?.StoreStock();
    }

    private void CastBullet(Vector3 direction)
    {
        var line = (Look.DzAiming ? weaponLookDirection + direction : direction).Normalized;
        var hit = ThirdPerson ? CastFromChest((Eye.Forward + direction).Normalized) : Cast(Eye.Position, line, Range);
        lastShotEnd = hit?.Point ?? Eye.Position + line * Range;
        if (UseTracers && MuzzleFlash is not null)
            EmitTracers(Mount.Apparent(MuzzleFlash.Position));
        if (hit is not { } first)
            return;

        var push = weaponLookDirection + direction;
        HitObject(first, push, isSecondCast: false);
        var liquidMask = BulletMask.Without(Layers.Water);
        if (first.Object.Tag == Tags.Water && Physics.Raycast(first.Point, line, out var below, Range, liquidMask))
            HitObject(below, push, isSecondCast: true);
    }

    private void EmitTracers(Vector3 muzzle) =>
        Effects.BulletTracers((lastShotEnd - muzzle).Normalized, muzzle, tracerDist: 0.6f, 0, isPlayer: true);

    /// <summary>The camera picks the target, unless something stands right before the body.</summary>
    private RayHit? CastFromChest(Vector3 line)
    {
        var chest = Player.Transform.Position + Player.Transform.Up * ChestHeight;
        var pastBody = Eye.Position + Eye.Forward * Vector3.Distance(Eye.Position, chest);
        var aimPoint = Cast(pastBody, line, Range)?.Point ?? Eye.Position + line * 20;
        var hit = Cast(chest, (aimPoint - chest).Normalized, Range);
        return hit is { Distance: >= PointBlank } ? Cast(JustBehindBody, line, Range) : hit;
    }

    private Vector3 JustBehindBody => Eye.Position + Eye.Forward * (0.9f * Eye.DistanceTo(Player.Transform));

    private RayHit? Cast(Vector3 from, Vector3 line, float length) =>
        Physics.Raycast(from, line, out var hit, length, BulletMask) ? hit : null;

    private void Sweep(Vector3 direction, float reach)
    {
        var line = ThirdPerson ? Eye.Forward : (weaponLookDirection + direction).Normalized;
        float length = reach + (ThirdPerson ? View.ZoomDistance : 0);
        float sweep = length + reach * Walker.PlayerHeightMod / 2;
        bool swept = Physics.SphereCast(
            Eye.Position,
            0.3f * Walker.Capsule.Radius,
            line,
            out var hit,
            sweep,
            BulletMask
        );
        if ((swept ? hit : Cast(Eye.Position, line, length)) is { } struck)
            HitObject(struck, line, isSecondCast: false);
    }

    private void Launch(Vector3 direction)
    {
        // Thrown at a wall, it must start on this side of it.
        float ahead = MathF.Min(ProjSpawnForward, Cast(Eye.Position, Eye.Forward, 1)?.Distance / 2 ?? ProjSpawnForward);
        var from = ThirdPerson ? JustBehindBody : Eye.Position + Eye.Forward * ahead;
        var projectile = Pool.Spawn(ProjectilePoolIndex, new Pose(from, Eye.Rotation));
        projectile.Require<Collider>().Ignored = Walker.Capsule;

        var body = projectile.Require<RigidBody>();
        var tumble = new Vector3(ProjRotUp * Random.Range(1, 1.5f), ProjRotSide * Random.Range(1, 1.5f), 0);
        (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Eye.Rotation * tumble);
        float strength = PullProjectileForce ? MinimumProjForce + ProjectileForce * FireHoldMult : ProjectileForce;
        body.AddImpulse((ThirdPerson ? Eye.Forward : direction) * strength);
        projectile.Get<LiveGrenade>()?.FuseTimeAmt = 0.2f + FuseTime * (1 - FireHoldMult);
        fireHoldTimer = 0;
    }

    /// <summary>The way of one pellet; not of length one.</summary>
    public Vector3 SprayDirection()
    {
        bool singleShots = FireModeSelectable && SemiAuto;
        float share = (Player.Zoomed && !IsSwingWeapon, singleShots) switch
        {
            (true, true) => 1 / 5f,
            (true, false) => 1 / 3f,
            (false, true) => 1 / 2f,
            _ => 1,
        };
        float spread = ShotSpread * share * (Walker.Crouched ? 0.75f : 1);
        spread *= UseRecoilIncrease ? RecoilGrowth(AimDirRecoilIncrease) : 1;
        var local = new Vector3(spread * Random.Range(-1f, 1), spread * Random.Range(-1f, 1), 1);
        return (ThirdPerson ? Eye : Transform).Rotation * local;
    }

    private float RecoilGrowth(float slowness) =>
        bulletsJustFired > ShotsBeforeRecoil
            ? MathF.Pow(bulletsJustFired - ShotsBeforeRecoil + 1, 1.2f / slowness)
            : 1.2f;

    private void WeaponKick()
    {
        if (ThirdPerson)
            return;
        bool braced = Player.Zoomed || Walker.Prone;
        float loose = Walker.Crouched && Walker.Moving ? 2.75f : 1.75f;
        float side = KickSide * (braced ? 1 : loose) * Random.Range(-2f, 2);
        float up = KickUp * (braced ? 1 : loose) * Random.Range(1.5f, 2);
        float rollAmt = KickRoll * (braced ? 1 : 0.5f);
        float roll = rollAmt * Random.Range(0.5f, 1) * (Random.Chance(0.5f) ? 1 : -1);
        View.Kick(new Vector3(-up, -side, roll / 4) / 10);

        // The gun rolls half as much again as the view, but never past the whole amount.
        float gunRoll = Math.Clamp(roll * 1.5f, -rollAmt, rollAmt);
        Mount.Jolt(
            Vector3.Forward * (Player.Zoomed ? KickBackAmtZoom : KickBackAmtUnzoom),
            new Vector3(-up, side, gunRoll) / 6
        );
        if (UseViewClimb && !Look.DzAiming)
            Climb(up, side);
    }

    private void Climb(float up, float side)
    {
        float growth = Walker.Prone ? 0.5f : RecoilGrowth(ViewKickIncrease);
        Look.RecoilY += (UseRecoilIncrease ? growth / 6 : 1) * up * 0.125f * ViewClimbUp;
        Look.RecoilX += (UseRecoilIncrease ? growth / 2 : 1) * (ViewClimbRight + side * 0.25f * ViewClimbSide);
    }
}
