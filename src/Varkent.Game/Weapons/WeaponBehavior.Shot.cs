using Varkent.Game.FirstPersonRig;

namespace Varkent.Game.Weapons;

// One accepted shot: its rays, sweep or projectile, their spread, and the kick.
public sealed partial class WeaponBehavior
{
    /// <summary>In a third-person view, a hit this near the chest stops the shot whatever the camera sees.</summary>
    private const float PointBlank = 1.5f;
    private const float ChestHeight = 0.8f;
    private const float SprintBashDelay = 0.15f;

    public LayerMask bulletMask = LayerMask.DefaultRays.Without(Layers.Player);
    public float range = 100;

    /// <summary>Pellets in a shot.</summary>
    public int projectileCount = 1;

    /// <summary>How far a pellet may stray from the hip, in metres for each metre of flight.</summary>
    public float shotSpread;
    public bool useTracers = true;

    /// <summary>From the start of a swing to its hit. Above 0 it makes this a blade.</summary>
    public float meleeSwingDelay;
    public float tpMeleeSwingDelay = 1;
    public float offhandMeleeDelay = 0.15f;
    public float offhandMeleeRange = 1.5f;

    /// <summary>Above 0 it makes this a thrown weapon.</summary>
    public int projectilePoolIndex;
    public float projSpawnForward = 0.5f;
    public float projectileForce;

    /// <summary>The force grows with the pull, from the minimum on.</summary>
    public bool pullProjectileForce;
    public float minimumProjForce = 1.5f;

    /// <summary>Radians a second of tumble.</summary>
    public float projRotUp;
    public float projRotSide;
    public float fuseTime = 2;

    // The view's kick, which springs back; in tenths of a degree.
    public bool useWeaponKick = true;
    public float kickUp = 7;
    public float kickSide = 2;
    public float kickRoll = 15;
    public float kickBackAmtUnzoom = -0.025f;
    public float kickBackAmtZoom = -0.0175f;

    // The view's climb, which stays until the player pulls it down.
    public bool useViewClimb;
    public float viewClimbUp = 1;
    public float viewClimbSide = 1;
    public float viewClimbRight = 0.75f;

    // Spread and climb that grow during a string of fire; a higher number makes them grow more slowly.
    public bool useRecoilIncrease;
    public int shotsBeforeRecoil = 4;
    public float viewKickIncrease = 1.75f;
    public float aimDirRecoilIncrease = 2;

    private Vector3 weaponLookDirection;
    private Vector3 lastShotEnd;

    /// <summary>The next swing comes from the right.</summary>
    private bool swingSide;

    private IEnumerable<Wait> FireOneShot()
    {
        bool bash = meleeActive;
        if (bash && Walker.sprintActive)
            yield return Wait.Seconds(SprintBashDelay);
        hitCount = 0;
        if (bash || IsSwingWeapon)
        {
            ShowSwing(bash);
            float swingDelay = ThirdPerson ? tpMeleeSwingDelay : meleeSwingDelay;
            yield return Wait.Seconds(bash ? offhandMeleeDelay : swingDelay);
            Sweep(SprayDirection(), bash ? offhandMeleeRange : range);
            yield break;
        }

        SpendRound();
        for (int pellet = 0; pellet < projectileCount; pellet++)
        {
            if (projectilePoolIndex > 0)
                Launch(SprayDirection());
            else
                CastBullet(SprayDirection());
        }
    }

    private void ShowSwing(bool bash)
    {
        bool left = bash || !(swingSide || Player.canBackstab);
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
        if (useWeaponKick)
        {
            WeaponKick();
            Animate(WeaponTriggers.Fire);
        }
        if (doReload)
            bulletsLeft--;
        else
            ammo--;
        if (burstFire)
            burstShotsFired++;
        PlayerModelAnim?.SetTrigger(BodyTriggers.Fire);
        Object.Get<GrenadeText>()?.StoreStock();
    }

    private void CastBullet(Vector3 direction)
    {
        var line = (Look.dzAiming ? weaponLookDirection + direction : direction).Normalized;
        var hit = ThirdPerson ? CastFromChest((Eye.Forward + direction).Normalized) : Cast(Eye.Position, line, range);
        lastShotEnd = hit?.Point ?? Eye.Position + line * range;
        if (useTracers && muzzleFlash is not null)
            EmitTracers(Mount.Apparent(muzzleFlash.Position));
        if (hit is not { } first)
            return;

        var push = weaponLookDirection + direction;
        HitObject(first, push, isSecondCast: false);
        var liquidMask = bulletMask.Without(Layers.Water);
        if (first.Object.Tag == Tags.Water && Physics.Raycast(first.Point, line, out var below, range, liquidMask))
            HitObject(below, push, isSecondCast: true);
    }

    private void EmitTracers(Vector3 muzzle) =>
        Effects.BulletTracers((lastShotEnd - muzzle).Normalized, muzzle, tracerDist: 0.6f, 0, isPlayer: true);

    /// <summary>The camera picks the target, unless something stands right before the body.</summary>
    private RayHit? CastFromChest(Vector3 line)
    {
        var chest = Player.Transform.Position + Player.Transform.Up * ChestHeight;
        var pastBody = Eye.Position + Eye.Forward * Vector3.Distance(Eye.Position, chest);
        var aimPoint = Cast(pastBody, line, range)?.Point ?? Eye.Position + line * 20;
        var hit = Cast(chest, (aimPoint - chest).Normalized, range);
        return hit is { Distance: >= PointBlank } ? Cast(JustBehindBody, line, range) : hit;
    }

    private Vector3 JustBehindBody => Eye.Position + Eye.Forward * (0.9f * Eye.DistanceTo(Player.Transform));

    private RayHit? Cast(Vector3 from, Vector3 line, float length) =>
        Physics.Raycast(from, line, out var hit, length, bulletMask) ? hit : null;

    private void Sweep(Vector3 direction, float reach)
    {
        var line = ThirdPerson ? Eye.Forward : (weaponLookDirection + direction).Normalized;
        float length = reach + (ThirdPerson ? View.zoomDistance : 0);
        float sweep = length + reach * Walker.playerHeightMod / 2;
        bool swept = Physics.SphereCast(
            Eye.Position,
            0.3f * Walker.Capsule.Radius,
            line,
            out var hit,
            sweep,
            bulletMask
        );
        if ((swept ? hit : Cast(Eye.Position, line, length)) is { } struck)
            HitObject(struck, line, isSecondCast: false);
    }

    private void Launch(Vector3 direction)
    {
        // Thrown at a wall, it must start on this side of it.
        float ahead = MathF.Min(projSpawnForward, Cast(Eye.Position, Eye.Forward, 1)?.Distance / 2 ?? projSpawnForward);
        var from = ThirdPerson ? JustBehindBody : Eye.Position + Eye.Forward * ahead;
        var projectile = Pool.Spawn(projectilePoolIndex, new Pose(from, Eye.Rotation));
        projectile.Require<Collider>().Ignored = Walker.Capsule;

        var body = projectile.Require<RigidBody>();
        var tumble = new Vector3(projRotUp * Random.Range(1, 1.5f), projRotSide * Random.Range(1, 1.5f), 0);
        (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Eye.Rotation * tumble);
        float strength = pullProjectileForce ? minimumProjForce + projectileForce * fireHoldMult : projectileForce;
        body.AddImpulse((ThirdPerson ? Eye.Forward : direction) * strength);
        projectile.Get<LiveGrenade>()?.fuseTimeAmt = 0.2f + fuseTime * (1 - fireHoldMult);
        fireHoldTimer = 0;
    }

    /// <summary>The way of one pellet; not of length one.</summary>
    public Vector3 SprayDirection()
    {
        bool singleShots = fireModeSelectable && semiAuto;
        float share = (Player.zoomed && !IsSwingWeapon, singleShots) switch
        {
            (true, true) => 1 / 5f,
            (true, false) => 1 / 3f,
            (false, true) => 1 / 2f,
            _ => 1,
        };
        float spread = shotSpread * share * (Walker.crouched ? 0.75f : 1);
        spread *= useRecoilIncrease ? RecoilGrowth(aimDirRecoilIncrease) : 1;
        var local = new Vector3(spread * Random.Range(-1f, 1), spread * Random.Range(-1f, 1), 1);
        return (ThirdPerson ? Eye : Transform).Rotation * local;
    }

    private float RecoilGrowth(float slowness) =>
        bulletsJustFired > shotsBeforeRecoil
            ? MathF.Pow(bulletsJustFired - shotsBeforeRecoil + 1, 1.2f / slowness)
            : 1.2f;

    private void WeaponKick()
    {
        if (ThirdPerson)
            return;
        bool braced = Player.zoomed || Walker.prone;
        float loose = Walker.crouched && Walker.moving ? 2.75f : 1.75f;
        float side = kickSide * (braced ? 1 : loose) * Random.Range(-2f, 2);
        float up = kickUp * (braced ? 1 : loose) * Random.Range(1.5f, 2);
        float rollAmt = kickRoll * (braced ? 1 : 0.5f);
        float roll = rollAmt * Random.Range(0.5f, 1) * (Random.Chance(0.5f) ? 1 : -1);
        View.Kick(new Vector3(-up, -side, roll / 4) / 10);

        // The gun rolls half as much again as the view, but never past the whole amount.
        float gunRoll = Math.Clamp(roll * 1.5f, -rollAmt, rollAmt);
        Mount.Jolt(
            Vector3.Forward * (Player.zoomed ? kickBackAmtZoom : kickBackAmtUnzoom),
            new Vector3(-up, side, gunRoll) / 6
        );
        if (useViewClimb && !Look.dzAiming)
            Climb(up, side);
    }

    private void Climb(float up, float side)
    {
        float growth = Walker.prone ? 0.5f : RecoilGrowth(viewKickIncrease);
        Look.recoilY += (useRecoilIncrease ? growth / 6 : 1) * up * 0.125f * viewClimbUp;
        Look.recoilX += (useRecoilIncrease ? growth / 2 : 1) * (viewClimbRight + side * 0.25f * viewClimbSide);
    }
}
