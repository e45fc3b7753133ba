namespace Varkent.Game.Weapons;

// From the controls to requests for a shot: fire modes, bursts, the bash, and a throw's pull and release.
public sealed partial class WeaponBehavior
{
    /// <summary>Degrees below the horizon from which a bash counts as downward.</summary>
    private const float SteepLook = 70;

    public bool fireModeSelectable;
    public bool semiAuto;
    public bool burstFire;

    /// <summary>Bursts are one of the modes to switch through.</summary>
    public bool burstAndAuto;
    public int burstShots = 3;
    public AudioClip? fireModeSnd;

    /// <summary>It can bash. This is also what makes its kills a gun's instead of a knife's.</summary>
    public bool offhandMeleeAttack;
    public float meleeAttackTime = 0.3f;
    public bool allowDownwardMelee = true;
    public bool meleeIfNoAmmo;
    public bool meleeActive;

    /// <summary>It is drawn back while the control is held and let fly on release.</summary>
    public bool fireOnRelease;
    public float pullTime = 0.5f;
    public float releaseTime = 0.5f;

    /// <summary>How long a pull takes to reach full strength.</summary>
    public float maxHoldTime = 3;
    public AudioClip? pullSnd;

    /// <summary>This press of the trigger has had its shot.</summary>
    private bool semiState;

    /// <summary>The empty click is armed; it sounds once a press.</summary>
    private bool cantFireState;
    private bool burstState;
    private bool burstHold;
    private int burstShotsFired;
    private float lastMeleeTime = LongAgo;

    /// <summary>A pull has begun and has not been let go yet.</summary>
    private bool fireOnReleaseState;

    /// <summary>From the start of a pull until the arm has come forward.</summary>
    private bool releaseAnimState;
    private bool doReleaseFire;
    private float pullTimer = LongAgo;
    private float releaseTimer = LongAgo;
    private float fireHoldTimer;

    /// <summary>The pull's strength, 0 to 1.</summary>
    private float fireHoldMult => fireHoldTimer / maxHoldTime;
    private bool HandsAreFree => !Walker.holdingObject && !Walker.hideWeapon && !View.rotating;

    public void CancelWeaponPull(bool neutralAnim)
    {
        if (releaseAnimState)
            otherfx.Stop();
        (releaseAnimState, fireOnReleaseState, fireHoldTimer) = (false, false, 0);
        if (neutralAnim)
            Animate(WeaponTriggers.Neutral);
    }

    private void WorkTrigger()
    {
        bool asked = fireOnRelease ? doReleaseFire && !waterFireState : Controls.fireHold && !meleeActive;

        // A fresh press counts even while another control, or auto-fire, keeps the trigger down.
        if (!asked || Controls.firePress)
            burstHold = semiState = false;
        if (!asked)
            return;
        if (semiAuto || !burstFire)
        {
            // A single shot uses the press up whether the gun took it or not.
            Fire();
            semiState = semiAuto;
        }
        else if (!burstHold && burstShotsFired < burstShots)
            burstState = burstHold = true;
    }

    private void ContinueBurst()
    {
        if (!burstState || !burstFire)
            return;
        if (!canShoot || Sights.reloading || Switcher.switching || !IsRaised || burstShotsFired >= burstShots)
            (burstShotsFired, burstState) = (0, false);
        else
            Fire();
    }

    private void ClickWhenEmpty()
    {
        if (!Controls.fireHold)
        {
            (waterFireState, cantFireState) = (false, true);
            SampleAudioClock();
        }
        else if (cantFireState && canShoot && doReload && bulletsLeft <= 0 && ammo <= 0 && !meleeIfNoAmmo)
        {
            Play(noammoSnd);
            cantFireState = false;
        }
    }

    private void SwitchFireMode()
    {
        if (!Controls.fireModePress || !canShoot || Sights.reloading)
            return;
        (burstShotsFired, burstState, doReleaseFire) = (0, false, false);
        if (!fireModeSelectable)
            return;
        if (semiAuto)
            (semiAuto, burstFire) = (false, burstFire || burstAndAuto);
        else if (burstAndAuto && burstFire)
            burstFire = false;
        else
            semiAuto = true;
        Play(fireModeSnd);
    }

    private void Bash()
    {
        bool recovered = Time.Now > lastMeleeTime + meleeAttackTime;
        meleeActive &= !recovered;
        bool outOfRounds = meleeIfNoAmmo && !IsSwingWeapon && bulletsLeft <= 0 && ammo <= 0;
        bool asked = Controls.meleePress || Controls.firePress && outOfRounds;
        if (!asked || !offhandMeleeAttack || !recovered || !CanBash())
            return;
        (meleeActive, lastMeleeTime, nextFireTime, lastFireTime) = (true, Time.Now, 0, 0);
        StopReload();
        otherfx.Stop();
        Fire();
    }

    private bool CanBash() =>
        HandsAreFree
        && IsRaised
        && HasCycled
        && (allowDownwardMelee || Eye.EulerAngles.X < SteepLook)
        && !(Switcher.offhandThrowActive || fireHoldTimer > 0 || burstState)
        && !(Walker.prone && Walker.moving);

    private void PullAndRelease()
    {
        if (!fireOnRelease || ammo < 1 || meleeActive || !HandsAreFree)
            return;
        bool held = Switcher.offhandThrowActive ? Switcher.pullGrenadeState : Controls.fireHold;
        if (held && HasCycled && Time.Now > releaseTimer + releaseTime)
            Pull();
        else if (fireOnReleaseState && IsRaised && Time.Now > pullTimer + pullTime)
        {
            (fireOnReleaseState, releaseTimer) = (false, Time.Now);
            Animate(WeaponTriggers.Fire);
            PlayerModelAnim?.SetTrigger(BodyTriggers.Throw);
        }
        else if (releaseAnimState && !fireOnReleaseState && Time.Now > releaseTimer + releaseTime)
            (doReleaseFire, releaseAnimState) = (!Sights.reloading, false);
    }

    private void Pull()
    {
        fireHoldTimer = MathF.Min(fireHoldTimer + Time.Delta, maxHoldTime);
        if (!fireOnReleaseState)
        {
            Animate(WeaponTriggers.Pull);
            Play(pullSnd);
            (fireOnReleaseState, releaseAnimState, doReleaseFire, pullTimer) = (true, true, false, Time.Now);
        }
        Switcher.pullGrenadeState &= Controls.grenadeHold;
    }
}
