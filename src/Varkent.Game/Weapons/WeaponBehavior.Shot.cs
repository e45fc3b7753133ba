/*
 * Carries out one accepted shot as a timed sequence. FireOneShot first settles whether it is a
 * blow or a discharge; a blow waits and then sweeps once, while a discharge spends one round and
 * sends out each pellet as a ray or a pooled projectile. Pellet directions come from
 * SprayDirection with the spread in them but unnormalised, so whoever needs a unit vector must
 * normalise it. Kick and view climb are applied as the round is spent, before the first pellet
 * leaves.
 */
using Varkent.Game.FirstPersonRig;

namespace Varkent.Game.Weapons;

// One accepted shot: its rays, sweep or projectile, their spread, and the kick.
public sealed partial class WeaponBehavior
{
    /// <summary>In a third-person view, a hit this near the chest stops the shot whatever the camera sees.</summary>
    private const float PointBlank = 1.5f;
    private const float ChestHeight = 0.8f;
    private const float SprintBashDelay = 0.15f;

    /// <summary>
    /// OnFrame copies the parent's forward into this on each frame that time runs; it is the aim
    /// before spread is added.
    /// </summary>
    private Vector3 weaponLookDirection;
    private Vector3 lastShotEnd;

    /// <summary>The next swing comes from the right.</summary>
    private bool swingSide;

    private IEnumerable<Wait> FireOneShot()
    {
        // Read once, before any wait: Bash can clear State.MeleeActive while this sequence sleeps,
        // and the blow must stay the kind it began as.
        bool bash = State.MeleeActive;
        if (bash && Walker.SprintActive)
            yield return Wait.Seconds(SprintBashDelay);
        hitCount = 0;
        if (bash || IsSwingWeapon)
        {
            ShowSwing(bash);
            float swingDelay = ThirdPerson ? Tuning.TpMeleeSwingDelay : Tuning.MeleeSwingDelay;
            yield return Wait.Seconds(bash ? Tuning.OffhandMeleeDelay : swingDelay);
            Sweep(SprayDirection(), bash ? Tuning.OffhandMeleeRange : Tuning.Range);
            yield break;
        }

        // Blows have left by now, so they cost no ammunition; a discharge costs one round however
        // many pellets it has.
        SpendRound();
        for (int pellet = 0; pellet < Tuning.ProjectileCount; pellet++)
        {
            if (Tuning.ProjectilePoolIndex > 0)
                Launch(SprayDirection());
            else
                CastBullet(SprayDirection());
        }
    }

    private void ShowSwing(bool bash)
    {
        // A left swing sets swingSide and a right one clears it, so swings alternate; a possible
        // backstab forces the right, and a bash leaves the turn untouched.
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
        if (Tuning.UseWeaponKick)
        {
            WeaponKick();
            Animate(WeaponTriggers.Fire);
        }
        if (Tuning.DoReload)
            State.BulletsLeft--;
        else
            State.Ammo--;
        if (State.BurstFire)
            burstShotsFired++;
        PlayerModelAnim?.SetTrigger(BodyTriggers.Fire);
        Object.Get<GrenadeText>()?.StoreStock();
    }

    private void CastBullet(Vector3 direction)
    {
        var line = (Look.DzAiming ? weaponLookDirection + direction : direction).Normalized;
        var hit = ThirdPerson
            ? CastFromChest((Eye.Forward + direction).Normalized)
            : Cast(Eye.Position, line, Tuning.Range);
        // A miss ends at full range, so the tracer, drawn before the check for a hit, has an end
        // to fly to either way.
        lastShotEnd = hit?.Point ?? Eye.Position + line * Tuning.Range;
        if (Tuning.UseTracers && MuzzleFlash is not null)
            EmitTracers(Mount.Apparent(MuzzleFlash.Position));
        if (hit is not { } first)
            return;

        var push = weaponLookDirection + direction;
        HitObject(first, push, isSecondCast: false);
        // The second ray starts on the water's surface, so the water layer is taken out of its
        // mask lest it meet that surface again. It gets the full range anew.
        var liquidMask = Tuning.BulletMask.Without(Layers.Water);
        if (
            first.Object.Tag == Tags.Water
            && Physics.Raycast(first.Point, line, out var below, Tuning.Range, liquidMask)
        )
            HitObject(below, push, isSecondCast: true);
    }

    private void EmitTracers(Vector3 muzzle) =>
        Effects.BulletTracers((lastShotEnd - muzzle).Normalized, muzzle, tracerDist: 0.6f, 0, isPlayer: true);

    /// <summary>The camera picks the target, unless something stands right before the body.</summary>
    private RayHit? CastFromChest(Vector3 line)
    {
        var chest = Player.Transform.Position + Player.Transform.Up * ChestHeight;
        // Starting as far out as the chest keeps things between camera and body from being picked;
        // with nothing in view, a point 20 m from the eye serves.
        var pastBody = Eye.Position + Eye.Forward * Vector3.Distance(Eye.Position, chest);
        var aimPoint = Cast(pastBody, line, Tuning.Range)?.Point ?? Eye.Position + line * 20;
        var hit = Cast(chest, (aimPoint - chest).Normalized, Tuning.Range);
        // A chest hit at 1 m is returned as it is; one at 6 m yields to the camera's own ray, and
        // a miss from the chest stays a miss.
        return hit is { Distance: >= PointBlank } ? Cast(JustBehindBody, line, Tuning.Range) : hit;
    }

    private Vector3 JustBehindBody => Eye.Position + Eye.Forward * (0.9f * Eye.DistanceTo(Player.Transform));

    private RayHit? Cast(Vector3 from, Vector3 line, float length) =>
        Physics.Raycast(from, line, out var hit, length, Tuning.BulletMask) ? hit : null;

    private void Sweep(Vector3 direction, float reach)
    {
        var line = ThirdPerson ? Eye.Forward : (weaponLookDirection + direction).Normalized;
        // The cast starts at the camera, so its distance is added in third person. In first
        // person, with reach 2 and PlayerHeightMod 1, the sphere travels 3, and the thin ray,
        // tried only if the sphere meets nothing, 2.
        float length = reach + (ThirdPerson ? View.ZoomDistance : 0);
        float sweep = length + reach * Walker.PlayerHeightMod / 2;
        bool swept = Physics.SphereCast(
            Eye.Position,
            0.3f * Walker.Capsule.Radius,
            line,
            out var hit,
            sweep,
            Tuning.BulletMask
        );
        if ((swept ? hit : Cast(Eye.Position, line, length)) is { } struck)
            HitObject(struck, line, isSecondCast: false);
    }

    private void Launch(Vector3 direction)
    {
        // Thrown at a wall, it must start on this side of it.
        float ahead = MathF.Min(
            Tuning.ProjSpawnForward,
            Cast(Eye.Position, Eye.Forward, 1)?.Distance / 2 ?? Tuning.ProjSpawnForward
        );
        var from = ThirdPerson ? JustBehindBody : Eye.Position + Eye.Forward * ahead;
        var projectile = Pool.Spawn(Tuning.ProjectilePoolIndex, new Pose(from, Eye.Rotation));
        projectile.Require<Collider>().Ignored = Walker.Capsule;

        // Speeds are overwritten and not added to, so motion left from a pooled object's earlier
        // use cannot carry over.
        var body = projectile.Require<RigidBody>();
        var tumble = new Vector3(
            Tuning.ProjRotUp * Random.Range(1, 1.5f),
            Tuning.ProjRotSide * Random.Range(1, 1.5f),
            0
        );
        (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Eye.Rotation * tumble);
        float strength = Tuning.PullProjectileForce
            ? Tuning.MinimumProjForce + Tuning.ProjectileForce * FireHoldMult
            : Tuning.ProjectileForce;
        body.AddImpulse((ThirdPerson ? Eye.Forward : direction) * strength);
        projectile.Get<LiveGrenade>()?.FuseTimeAmt = 0.2f + Tuning.FuseTime * (1 - FireHoldMult);
        // Zeroed only after strength and fuse have read it through FireHoldMult. With FuseTime 4,
        // a half pull gives a fuse of 2.2 s and a full one 0.2 s.
        fireHoldTimer = 0;
    }

    /// <summary>The way of one pellet; not of length one.</summary>
    public Vector3 SprayDirection()
    {
        bool singleShots = Tuning.FireModeSelectable && State.SemiAuto;
        float share = (Player.Zoomed && !IsSwingWeapon, singleShots) switch
        {
            (true, true) => 1 / 5f,
            (true, false) => 1 / 3f,
            (false, true) => 1 / 2f,
            _ => 1,
        };
        // A ShotSpread of 0.12, zoomed on automatic and crouched, gives 0.12 / 3 * 0.75 = 0.03.
        float spread = Tuning.ShotSpread * share * (Walker.Crouched ? 0.75f : 1);
        spread *= Tuning.UseRecoilIncrease ? RecoilGrowth(Tuning.AimDirRecoilIncrease) : 1;
        // The forward part is 1, so a spread of 0.05 strays up to about 2.9 degrees on each axis.
        var local = new Vector3(spread * Random.Range(-1f, 1), spread * Random.Range(-1f, 1), 1);
        return (ThirdPerson ? Eye : Transform).Rotation * local;
    }

    /// <summary>
    /// Up to ShotsBeforeRecoil the factor is a flat 1.2. With that limit at 3 and slowness 1.2, a
    /// count of 4 gives 2 and of 5 gives 3; a larger slowness flattens the curve, and it must be
    /// above zero.
    /// </summary>
    private float RecoilGrowth(float slowness) =>
        bulletsJustFired > Tuning.ShotsBeforeRecoil
            ? MathF.Pow(bulletsJustFired - Tuning.ShotsBeforeRecoil + 1, 1.2f / slowness)
            : 1.2f;

    private void WeaponKick()
    {
        if (ThirdPerson)
            return;
        bool braced = Player.Zoomed || Walker.Prone;
        // Standing unbraced with KickUp 1, up falls between 2.6 and 3.5; the view gets a tenth of
        // it and the gun a sixth.
        float loose = Walker.Crouched && Walker.Moving ? 2.75f : 1.75f;
        float side = Tuning.KickSide * (braced ? 1 : loose) * Random.Range(-2f, 2);
        float up = Tuning.KickUp * (braced ? 1 : loose) * Random.Range(1.5f, 2);
        float rollAmt = Tuning.KickRoll * (braced ? 1 : 0.5f);
        float roll = rollAmt * Random.Range(0.5f, 1) * (Random.Chance(0.5f) ? 1 : -1);
        View.Kick(new Vector3(-up, -side, roll / 4) / 10);

        // The gun rolls half as much again as the view, but never past the whole amount.
        float gunRoll = Math.Clamp(roll * 1.5f, -rollAmt, rollAmt);
        Mount.Jolt(
            Vector3.Forward * (Player.Zoomed ? Tuning.KickBackAmtZoom : Tuning.KickBackAmtUnzoom),
            new Vector3(-up, side, gunRoll) / 6
        );
        if (Tuning.UseViewClimb && !Look.DzAiming)
            Climb(up, side);
    }

    private void Climb(float up, float side)
    {
        // Growth counts only with UseRecoilIncrease: 1.2 becomes a factor of 0.2 upward and 0.6
        // sideways. Both results are added to what Look already holds.
        float growth = Walker.Prone ? 0.5f : RecoilGrowth(Tuning.ViewKickIncrease);
        Look.RecoilY += (Tuning.UseRecoilIncrease ? growth / 6 : 1) * up * 0.125f * Tuning.ViewClimbUp;
        Look.RecoilX +=
            (Tuning.UseRecoilIncrease ? growth / 2 : 1) * (Tuning.ViewClimbRight + side * 0.25f * Tuning.ViewClimbSide);
    }
}
