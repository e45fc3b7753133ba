namespace Varkent.Game.Weapons;

// From the controls to requests for a shot: fire modes, bursts, the bash, and a throw's pull and release.
public sealed partial class WeaponBehavior
{
    /// <summary>Degrees below the horizon from which a bash counts as downward.</summary>
    private const float SteepLook = 70;

    public bool FireModeSelectable;
    public bool SemiAuto;
    public bool BurstFire;

    /// <summary>Bursts are one of the modes to switch through.</summary>
    public bool BurstAndAuto;
    public int BurstShots = 3;
    public AudioClip? FireModeSnd;

    /// <summary>It can bash. This is also what makes its kills a gun's instead of a knife's.</summary>
    public bool OffhandMeleeAttack;
    public float MeleeAttackTime = 0.3f;
    public bool AllowDownwardMelee = true;
    public bool MeleeIfNoAmmo;
    public bool MeleeActive;

    /// <summary>It is drawn back while the control is held and let fly on release.</summary>
    public bool FireOnRelease;
    public float PullTime = 0.5f;
    public float ReleaseTime = 0.5f;

    /// <summary>How long a pull takes to reach full strength.</summary>
    public float MaxHoldTime = 3;
    public AudioClip? PullSnd;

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
    private float FireHoldMult => fireHoldTimer / MaxHoldTime;
    private bool HandsAreFree => !Walker.HoldingObject && !Walker.HideWeapon && !View.Rotating;

    public void CancelWeaponPull(bool neutralAnim)
    {
        if (releaseAnimState)
            OtherFx.Stop();
        (releaseAnimState, fireOnReleaseState, fireHoldTimer) = (false, false, 0);
        if (neutralAnim)
            Animate(WeaponTriggers.Neutral);
    }

    private void WorkTrigger()
    {
        bool asked = FireOnRelease ? doReleaseFire && !waterFireState : Controls.FireHold && !MeleeActive;

        // A fresh press counts even while another control, or auto-fire, keeps the trigger down.
        if (!asked || Controls.FirePress)
            burstHold = semiState = false;
        if (!asked)
            return;
        if (SemiAuto || !BurstFire)
        {
            // A single shot uses the press up whether the gun took it or not.
            Fire();
            semiState = SemiAuto;
        }
        else if (!burstHold && burstShotsFired < BurstShots)
            burstState = burstHold = true;
    }

    private void ContinueBurst()
    {
        if (!burstState || !BurstFire)
            return;
        if (!CanShoot || Sights.Reloading || Switcher.Switching || !IsRaised || burstShotsFired >= BurstShots)
            (burstShotsFired, burstState) = (0, false);
        else
            Fire();
    }

    private void ClickWhenEmpty()
    {
        if (!Controls.FireHold)
        {
            (waterFireState, cantFireState) = (false, true);
            SampleAudioClock();
        }
        else if (cantFireState && CanShoot && DoReload && BulletsLeft <= 0 && Ammo <= 0 && !MeleeIfNoAmmo)
        {
            Play(NoAmmoSnd);
            cantFireState = false;
        }
    }

    private void SwitchFireMode()
    {
        if (!Controls.FireModePress || !CanShoot || Sights.Reloading)
            return;
        (burstShotsFired, burstState, doReleaseFire) = (0, false, false);
        if (!FireModeSelectable)
            return;
        if (SemiAuto)
            (SemiAuto, BurstFire) = (false, BurstFire || BurstAndAuto);
        else if (BurstAndAuto && BurstFire)
            BurstFire = false;
        else
            SemiAuto = true;
        Play(FireModeSnd);
    }

    private void Bash()
    {
        bool recovered = Time.Now > lastMeleeTime + MeleeAttackTime;
        MeleeActive &= !recovered;
        bool outOfRounds = MeleeIfNoAmmo && !IsSwingWeapon && BulletsLeft <= 0 && Ammo <= 0;
        bool asked = Controls.MeleePress || Controls.FirePress && outOfRounds;
        if (!asked || !OffhandMeleeAttack || !recovered || !CanBash())
            return;
        (MeleeActive, lastMeleeTime, nextFireTime, lastFireTime) = (true, Time.Now, 0, 0);
        StopReload();
        OtherFx.Stop();
        Fire();
    }

    private bool CanBash() =>
        HandsAreFree
        && IsRaised
        && HasCycled
        && (AllowDownwardMelee || Eye.EulerAngles.X < SteepLook)
        && !(Switcher.OffhandThrowActive || fireHoldTimer > 0 || burstState)
        && !(Walker.Prone && Walker.Moving);

    private void PullAndRelease()
    {
        if (!FireOnRelease || Ammo < 1 || MeleeActive || !HandsAreFree)
            return;
        bool held = Switcher.OffhandThrowActive ? Switcher.PullGrenadeState : Controls.FireHold;
        if (held && HasCycled && Time.Now > releaseTimer + ReleaseTime)
            Pull();
        else if (fireOnReleaseState && IsRaised && Time.Now > pullTimer + PullTime)
        {
            (fireOnReleaseState, releaseTimer) = (false, Time.Now);
            Animate(WeaponTriggers.Fire);
            PlayerModelAnim?.SetTrigger(BodyTriggers.Throw);
        }
        else if (releaseAnimState && !fireOnReleaseState && Time.Now > releaseTimer + ReleaseTime)
            (doReleaseFire, releaseAnimState) = (!Sights.Reloading, false);
    }

    private void Pull()
    {
        fireHoldTimer = MathF.Min(fireHoldTimer + Time.Delta, MaxHoldTime);
        if (!fireOnReleaseState)
        {
            Animate(WeaponTriggers.Pull);
            Play(PullSnd);
            (fireOnReleaseState, releaseAnimState, doReleaseFire, pullTimer) = (true, true, false, Time.Now);
        }
        Switcher.PullGrenadeState &= Controls.GrenadeHold;
    }
}
