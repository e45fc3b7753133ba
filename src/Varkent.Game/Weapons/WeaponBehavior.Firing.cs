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
    private const double schedulingTime = 0.1;

    /// <summary>The pause after which shots no longer count as one string of fire.</summary>
    private const float StringOfFire = 0.2f;

    /// <summary>Seconds between shots.</summary>
    public float fireRate = 0.097f;
    public bool fireableUnderwater = true;

    /// <summary>It can't be fired from a third-person view.</summary>
    public bool disableFiring;
    public AudioClip? fireSnd;
    public AudioClip? meleeSnd;
    public float fireVol = 0.9f;

    /// <summary>Its first child carries the muzzle effect.</summary>
    public Transform? muzzleFlash;
    public SceneObject? muzzleVFXPrefab;
    public bullet_trail? bullet_Trail_script;
    public ReticleAnimation? reticle;

    public bool spawnShell;
    public int shellRBPoolIndex;
    public Transform? shellEjectPosition;
    public Transform? shellEjectPositionTP;
    public float shellEjectDelay;
    public int shellDuration = 5;

    /// <summary>Metres a second, shared out by the three factors after it.</summary>
    public float shellForce = 0.2f;
    public float shellUp = 0.75f;
    public float shellSide = 1;
    public float shellForward = 0.1f;

    /// <summary>A flash goes off at every shot, and a gun that fires fast has several alive at once.</summary>
    private Recycler? flashes;

    private double nextFireTime;
    private double lastFireTime;
    private double firingPauseMinimumTime = 0.05;

    /// <summary>A reading of the audio clock, to tell whether it runs.</summary>
    private double oldTime;
    private float oldTimeChecked;
    private bool audioDisabled;
    private bool curAutofireAsource;
    private bool waterFireState;
    private float firePitch = 1;
    private float shootStartTime = LongAgo;
    private int bulletsJustFired;

    private bool HasCycled => Time.Now > shootStartTime + fireRate;

    /// <summary>One request for a shot. A refused one changes no ammunition.</summary>
    public void Fire()
    {
        if (View.rotating || disableFiring && ThirdPerson)
            return;
        if (!meleeActive && (IsEmpty || semiAuto && semiState || IsDrowned() || ReloadIsInTheWay))
            return;
        bool isUp = canShoot && !Switcher.switching && (HasRecoveredFromSprint || ThirdPerson);
        if ((isUp || doReleaseFire || meleeActive) && IsRaised && ShotIsDue())
            Shoot();
    }

    private bool IsDrowned()
    {
        if (!Walker.holdingBreath || fireableUnderwater && !Walker.lowerGunForSwim)
            return false;
        if (cantFireState)
        {
            Play(noammoSnd);
            (waterFireState, cantFireState) = (true, false);
        }
        return true;
    }

    private bool ShotIsDue()
    {
        double time = ReadShotClock();
        if (time < lastFireTime + 0.8 * fireRate)
            return false;

        // A request that is late only by the length of a frame keeps the rhythm.
        if (time > lastFireTime + firingPauseMinimumTime + Time.RealDelta)
            nextFireTime = time;
        return (Time.Scale >= 1 || HasCycled) && time > nextFireTime - schedulingTime;
    }

    private double ReadShotClock()
    {
        bool byAudio = Audio.Clock != oldTime && fireRate < AudioClockRate;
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
        (lastFireTime, nextFireTime) = (nextFireTime, nextFireTime + fireRate);
        StopReload();
        if (Time.Now > shootStartTime + fireRate + StringOfFire)
            bulletsJustFired = 0;
        Run(FireOneShot());
        if (!IsSwingWeapon && !meleeActive)
        {
            bulletsJustFired++;
            reticle?.shot = true;
            if (offhandMeleeAttack)
            {
                FlashMuzzle();
                Soldiers.CoverList.Of(Scene)?.NotifyNPCAboutShot(Transform.Position, HeardWithin);
            }
            if (spawnShell)
                Run(SpawnShell());
        }
        if (!Walker.holdingObject)
            (shootStartTime, doReleaseFire) = (Time.Now, false);
    }

    private void SoundShot()
    {
        if ((meleeActive ? meleeSnd : fireSnd) is not { } clip)
            return;
        if (meleeActive || Time.Scale != 1)
            firefx.PlayOneShot(clip, fireVol);
        else
            PlayerAltAutoFireSources(audioDisabled ? Audio.Clock : nextFireTime);
    }

    /// <summary>Two sources take turns, so that a shot does not cut off the one before it.</summary>
    private void PlayerAltAutoFireSources(double playTime)
    {
        var source = curAutofireAsource ? firefx : autoFireAsource2;
        (source.Clip, source.Volume) = (fireSnd, fireVol);
        source.PlayScheduled(playTime);
        curAutofireAsource = !curAutofireAsource;
    }

    private void FlashMuzzle()
    {
        if (muzzleFlash is null || muzzleVFXPrefab is null)
            return;
        var anchor = muzzleFlash.Object.Children[0];
        (flashes ??= new Recycler(muzzleVFXPrefab)).Create(Scene, anchor);
        if (bullet_Trail_script is not { } trail)
            return;

        // From where the muzzle is seen to where the shot went.
        trail.Transform.MoveTo(Pose.Looking(Mount.Apparent(anchor.Transform.Position), lastShotEnd));
        trail.BulletTracer();
    }

    private IEnumerable<Wait> SpawnShell()
    {
        if (shellEjectDelay > 0)
            yield return Wait.Seconds(shellEjectDelay);
        if ((ThirdPerson ? shellEjectPositionTP : shellEjectPosition) is not { } port)
            yield break;
        var thrown = new Vector3(
            shellSide * Random.Range(0.7f, 1.1f),
            shellUp * Random.Range(0.6f, 1.1f),
            shellForward * Random.Range(0.4f, 0.6f)
        );
        var from = new Pose(ThirdPerson ? port.Position : Mount.Apparent(port.Position), port.Rotation);
        var velocity = (ThirdPerson ? port : Transform).Rotation * thrown * shellForce + Walker.Velocity;
        Pool.Spawn(shellRBPoolIndex, from).Require<ShellCasing>().InitializeShell(velocity, shellDuration);
    }
}
