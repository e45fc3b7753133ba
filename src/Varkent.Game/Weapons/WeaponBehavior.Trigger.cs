/*
 * Turns the controls of each frame into calls of Fire. Handle runs these steps in an order that
 * matters: ClickWhenEmpty clears waterFireState once the trigger is up, PullAndRelease may raise
 * doReleaseFire, WorkTrigger reads both and may start a burst, and ContinueBurst fires from that
 * burst in the same frame. Bash comes before WorkTrigger, so that a held gun trigger gives way to
 * it.
 */
namespace Varkent.Game.Weapons;

// From the controls to requests for a shot: fire modes, bursts, the bash, and a throw's pull and release.
public sealed partial class WeaponBehavior
{
    /// <summary>Degrees below the horizon from which a bash counts as downward.</summary>
    private const float SteepLook = 70;

    /// <summary>This press of the trigger has had its shot.</summary>
    private bool semiState;

    /// <summary>The empty click is armed; it sounds once a press.</summary>
    private bool cantFireState;
    private bool burstState;
    /// <summary>
    /// This hold of the trigger has already begun its burst.
    /// </summary>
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
    /// <summary>
    /// Seconds of pull, capped at MaxHoldTime. It outlasts the release because Launch takes force
    /// and fuse from it before zeroing it.
    /// </summary>
    private float fireHoldTimer;

    /// <summary>The pull's strength, 0 to 1.</summary>
    private float FireHoldMult => fireHoldTimer / Tuning.MaxHoldTime;
    private bool HandsAreFree => !Walker.HoldingObject && !Walker.HideWeapon && !View.Rotating;

    public void CancelWeaponPull(bool neutralAnim)
    {
        // This runs on each frame that the player cannot act or the weapon is hidden, so the
        // source is stopped only during a throw; otherwise other sounds on it would be cut off.
        if (releaseAnimState)
            OtherFx.Stop();
        (releaseAnimState, fireOnReleaseState, fireHoldTimer) = (false, false, 0);
        if (neutralAnim)
            Animate(WeaponTriggers.Neutral);
    }

    private void WorkTrigger()
    {
        bool asked = Tuning.FireOnRelease ? doReleaseFire && !waterFireState : Controls.FireHold && !State.MeleeActive;

        // A fresh press counts even while another control, or auto-fire, keeps the trigger down.
        if (!asked || Controls.FirePress)
            burstHold = semiState = false;
        if (!asked)
            return;
        // Single shots win when both flags are set. Automatic fire asks again on each frame the
        // trigger is held.
        if (State.SemiAuto || !State.BurstFire)
        {
            // A single shot uses the press up whether the gun took it or not.
            Fire();
            semiState = State.SemiAuto;
        }
        else if (!burstHold && burstShotsFired < Tuning.BurstShots)
            burstState = burstHold = true;
    }

    private void ContinueBurst()
    {
        if (!burstState || !State.BurstFire)
            return;
        // The burst runs on without the trigger. SpendRound does the counting, so a call of Fire
        // that spends no round does not shorten it.
        if (
            !State.CanShoot
            || Sights.Reloading
            || Switcher.Switching
            || !IsRaised
            || burstShotsFired >= Tuning.BurstShots
        )
            (burstShotsFired, burstState) = (0, false);
        else
            Fire();
    }

    private void ClickWhenEmpty()
    {
        // The click stays armed through a long hold, so a gun that runs dry under the trigger
        // still clicks once.
        if (!Controls.FireHold)
        {
            (waterFireState, cantFireState) = (false, true);
            SampleAudioClock();
        }
        else if (
            cantFireState
            && State.CanShoot
            && Tuning.DoReload
            && State.BulletsLeft <= 0
            && State.Ammo <= 0
            && !Tuning.MeleeIfNoAmmo
        )
        {
            Play(Tuning.NoAmmoSnd);
            cantFireState = false;
        }
    }

    private void SwitchFireMode()
    {
        if (!Controls.FireModePress || !State.CanShoot || Sights.Reloading)
            return;
        (burstShotsFired, burstState, doReleaseFire) = (0, false, false);
        if (!Tuning.FireModeSelectable)
            return;
        // With BurstAndAuto the order is automatic, single, burst, automatic. BurstFire stays set
        // under single fire, so a gun with bursts but no automatic goes back to bursts.
        if (State.SemiAuto)
            (State.SemiAuto, State.BurstFire) = (false, State.BurstFire || Tuning.BurstAndAuto);
        else if (Tuning.BurstAndAuto && State.BurstFire)
            State.BurstFire = false;
        else
            State.SemiAuto = true;
        Play(Tuning.FireModeSnd);
    }

    private void Bash()
    {
        bool recovered = Time.Now > lastMeleeTime + Tuning.MeleeAttackTime;
        // This can only clear the flag: a bash ends MeleeAttackTime after it began.
        State.MeleeActive &= !recovered;
        bool outOfRounds = Tuning.MeleeIfNoAmmo && !IsSwingWeapon && State.BulletsLeft <= 0 && State.Ammo <= 0;
        bool asked = Controls.MeleePress || Controls.FirePress && outOfRounds;
        if (!asked || !Tuning.OffhandMeleeAttack || !recovered || !CanBash())
            return;
        (State.MeleeActive, lastMeleeTime, nextFireTime, lastFireTime) = (true, Time.Now, 0, 0);
        StopReload();
        OtherFx.Stop();
        // MeleeActive has to be set by now, since FireOneShot reads it to choose the blow over a
        // discharge.
        Fire();
    }

    /// <summary>
    /// A fireHoldTimer above zero bars the bash from the start of a pull until Launch or a cancel
    /// has zeroed it.
    /// </summary>
    private bool CanBash() =>
        HandsAreFree
        && IsRaised
        && HasCycled
        && (Tuning.AllowDownwardMelee || Eye.EulerAngles.X < SteepLook)
        && !(Switcher.OffhandThrowActive || fireHoldTimer > 0 || burstState)
        && !(Walker.Prone && Walker.Moving);

    private void PullAndRelease()
    {
        if (!Tuning.FireOnRelease || State.Ammo < 1 || State.MeleeActive || !HandsAreFree)
            return;
        // An offhand throw follows PullGrenadeState instead of the trigger. With PullTime 0.5 and
        // ReleaseTime 0.3, a quick tap starts the throwing animation after 0.5 s and asks for the
        // projectile after 0.8 s, unless a reload is running then.
        bool held = Switcher.OffhandThrowActive ? Switcher.PullGrenadeState : Controls.FireHold;
        if (held && HasCycled && Time.Now > releaseTimer + Tuning.ReleaseTime)
            Pull();
        else if (fireOnReleaseState && IsRaised && Time.Now > pullTimer + Tuning.PullTime)
        {
            (fireOnReleaseState, releaseTimer) = (false, Time.Now);
            Animate(WeaponTriggers.Fire);
            PlayerModelAnim?.SetTrigger(BodyTriggers.Throw);
        }
        else if (releaseAnimState && !fireOnReleaseState && Time.Now > releaseTimer + Tuning.ReleaseTime)
            (doReleaseFire, releaseAnimState) = (!Sights.Reloading, false);
    }

    private void Pull()
    {
        fireHoldTimer = MathF.Min(fireHoldTimer + Time.Delta, Tuning.MaxHoldTime);
        if (!fireOnReleaseState)
        {
            Animate(WeaponTriggers.Pull);
            Play(Tuning.PullSnd);
            (fireOnReleaseState, releaseAnimState, doReleaseFire, pullTimer) = (true, true, false, Time.Now);
        }
        // Letting go of the grenade control ends the hold here; this line cannot start one.
        Switcher.PullGrenadeState &= Controls.GrenadeHold;
    }
}
