using Varkent.Game.Kit;

namespace Varkent.Game.Weapons;

// Whether a request becomes a shot, when it sounds, and what is seen of it at the gun.
public sealed partial class WeaponBehavior
{
    /// <summary>Metres within which soldiers hear a shot, whoever pulled the trigger.</summary>
    private const float HeardWithin = 60;

    /// <summary>Slower weapons keep game time; faster ones keep the audio clock's, so that their rhythm is even.</summary>
    private const float AudioClockRate = 0.3f;
    private const float AudioClockSampleTime = 2;

    /// <summary>How far ahead of its time a shot may be scheduled.</summary>
    private const double SchedulingTime = 0.1;

    /// <summary>The pause after which shots no longer count as one string of fire.</summary>
    private const float StringOfFire = 0.2f;

    /// <summary>Its first child carries the muzzle effect.</summary>
    public Transform? MuzzleFlash;
    public SceneObject? MuzzleVFXPrefab;
    public BulletTrail? BulletTrailScript;
    public ReticleAnimation? Reticle;

    public Transform? ShellEjectPosition;
    public Transform? ShellEjectPositionTP;

    /// <summary>A flash goes off at every shot, and a gun that fires fast has several alive at once.</summary>
    private Recycler? flashes;

    private double nextFireTime;
    private double lastFireTime;
    private double firingPauseMinimumTime = 0.05;

    /// <summary>A reading of the audio clock, to tell whether it runs.</summary>
    private double oldTime;
    private float oldTimeChecked;
    private bool audioDisabled;
    private bool curAutofireAudioSource;
    private bool waterFireState;
    private float firePitch = 1;
    private float shootStartTime = LongAgo;
    private int bulletsJustFired;

    private bool HasCycled => Time.Now > shootStartTime + Tuning.FireRate;

    /// <summary>One request for a shot. A refused one changes no ammunition.</summary>
    public void Fire()
    {
        if (View.Rotating || Tuning.DisableFiring && ThirdPerson)
            return;
        if (!State.MeleeActive && (IsEmpty || State.SemiAuto && semiState || IsDrowned() || ReloadIsInTheWay))
            return;
        bool isUp = State.CanShoot && !Switcher.Switching && (HasRecoveredFromSprint || ThirdPerson);
        if ((isUp || doReleaseFire || State.MeleeActive) && IsRaised && ShotIsDue())
            Shoot();
    }

    private bool IsDrowned()
    {
        if (!Walker.HoldingBreath || Tuning.FireableUnderwater && !Walker.LowerGunForSwim)
            return false;
        if (cantFireState)
        {
            Play(Tuning.NoAmmoSnd);
            (waterFireState, cantFireState) = (true, false);
        }
        return true;
    }

    private bool ShotIsDue()
    {
        double time = ReadShotClock();
        if (time < lastFireTime + 0.8 * Tuning.FireRate)
            return false;

        // A request that is late only by the length of a frame keeps the rhythm.
        if (time > lastFireTime + firingPauseMinimumTime + Time.RealDelta)
            nextFireTime = time;
        return (Time.Scale >= 1 || HasCycled) && time > nextFireTime - SchedulingTime;
    }

    private double ReadShotClock()
    {
        bool byAudio = Audio.Clock != oldTime && Tuning.FireRate < AudioClockRate;
        if (byAudio == audioDisabled)
            (audioDisabled, lastFireTime, nextFireTime) = (!byAudio, 0, 0);
        return byAudio ? Audio.Clock : Time.Now;
    }

    private void SampleAudioClock()
    {
        if (Time.Now > oldTimeChecked + AudioClockSampleTime)
            (oldTime, oldTimeChecked) = (Audio.Clock, Time.Now);
    }

    private void Shoot()
    {
        firePitch = Random.Range(0.96f, 1);
        SoundShot();
        (lastFireTime, nextFireTime) = (nextFireTime, nextFireTime + Tuning.FireRate);
        StopReload();
        if (Time.Now > shootStartTime + Tuning.FireRate + StringOfFire)
            bulletsJustFired = 0;
        Run(FireOneShot());
        if (!IsSwingWeapon && !State.MeleeActive)
        {
            bulletsJustFired++;
            Reticle?.Shot = true;
            if (Tuning.OffhandMeleeAttack)
            {
                FlashMuzzle();
                Soldiers.CoverList.Of(Scene)?.NotifyNPCAboutShot(Transform.Position, HeardWithin);
            }
            if (Tuning.SpawnsShell)
                Run(SpawnShell());
        }
        if (!Walker.HoldingObject)
            (shootStartTime, doReleaseFire) = (Time.Now, false);
    }

    private void SoundShot()
    {
        if ((State.MeleeActive ? Tuning.MeleeSnd : Tuning.FireSnd) is not { } clip)
            return;
        if (State.MeleeActive || Time.Scale != 1)
            FireFx.PlayOneShot(clip, Tuning.FireVol);
        else
            PlayerAltAutoFireSources(audioDisabled ? Audio.Clock : nextFireTime);
    }

    /// <summary>Two sources take turns, so that a shot does not cut off the one before it.</summary>
    private void PlayerAltAutoFireSources(double playTime)
    {
        var source = curAutofireAudioSource ? FireFx : AutoFireAudioSource2;
        (source.Clip, source.Volume) = (Tuning.FireSnd, Tuning.FireVol);
        source.PlayScheduled(playTime);
        curAutofireAudioSource = !curAutofireAudioSource;
    }

    private void FlashMuzzle()
    {
        if (MuzzleFlash is null || MuzzleVFXPrefab is null)
            return;
        var anchor = MuzzleFlash.Object.Children[0];
        (flashes ??= new Recycler(MuzzleVFXPrefab)).Create(Scene, anchor);
        if (BulletTrailScript is not { } trail)
            return;

        // From where the muzzle is seen to where the shot went.
        trail.Transform.MoveTo(Pose.Looking(Mount.Apparent(anchor.Transform.Position), lastShotEnd));
        trail.BulletTracer();
    }

    private IEnumerable<Wait> SpawnShell()
    {
        if (Tuning.ShellEjectDelay > 0)
            yield return Wait.Seconds(Tuning.ShellEjectDelay);
        if ((ThirdPerson ? ShellEjectPositionTP : ShellEjectPosition) is not { } port)
            yield break;
        var thrown = new Vector3(
            Tuning.ShellSide * Random.Range(0.7f, 1.1f),
            Tuning.ShellUp * Random.Range(0.6f, 1.1f),
            Tuning.ShellForward * Random.Range(0.4f, 0.6f)
        );
        var from = new Pose(ThirdPerson ? port.Position : Mount.Apparent(port.Position), port.Rotation);
        var velocity = (ThirdPerson ? port : Transform).Rotation * thrown * Tuning.ShellForce + Walker.Velocity;
        Pool.Spawn(Tuning.ShellRBPoolIndex, from)
            .Require<ShellCasing>()
            .InitializeShell(velocity, Tuning.ShellDuration);
    }
}
