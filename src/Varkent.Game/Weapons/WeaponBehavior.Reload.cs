/*
 * Moves rounds from the reserve, State.Ammo, into the clip, State.BulletsLeft, and shows both on
 * the HUD. CheckForReload and ReloadWhenEmpty start the Reload routine, which either seats a whole
 * clip after timed sounds or, when BulletsToReload differs from BulletsPerClip, loads batch after
 * batch. Sights.Reloading marks a reload under way and keeps those two from starting another.
 * StopReload clears that state at the end, after a shot, or when CancelsReload breaks the reload
 * off.
 */
using Varkent.Game.FirstPersonRig;

namespace Varkent.Game.Weapons;

// Ammunition, reloading, and what the HUD shows of them.
public sealed partial class WeaponBehavior
{
    private const float ReloadFillPerSecond = 0.4f;
    private const int LowBackupClip = 5;

    /// <summary>The reload ring shows once any mode has reached this level.</summary>
    private const int FirstLevelWithFill = 2;

    public UiImage? ReloadFill;

    private Routine? reload;
    private bool ReloadFillBool;
    private int bulletsReloaded;
    private float reloadStartTime = LongAgo;

    /// <summary>When the last shell went in.</summary>
    private float reloadEndTime = LongAgo;

    public bool NeedsReload => Tuning.DoReload && !IsSwingWeapon && State.BulletsLeft < 1 && State.Ammo > 0;

    /// <summary>
    /// Weapons that do not reload fire straight from the reserve, so for them Ammo is what counts.
    /// </summary>
    private bool IsEmpty => !IsSwingWeapon && (Tuning.DoReload ? State.BulletsLeft : State.Ammo) <= 0;

    /// <summary>A hand with nothing left to throw.</summary>
    private bool IsSpent => !Tuning.Unarmed && !Tuning.DoReload && !Tuning.NonReloadWeapon && State.Ammo < 1;
    private bool LoadsShellByShell => Tuning.BulletsToReload != Tuning.BulletsPerClip;

    /// <summary>A clip must be seated first, but shells may be fired once two batches are in.</summary>
    private bool ReloadIsInTheWay =>
        Sights.Reloading && !(NextShellIsDue && State.BulletsLeft >= 2 * Tuning.BulletsToReload);

    /// <summary>
    /// The trigger breaks off a shell reload only when the next shell would go in, which it then does not; the
    /// reload waits for the same moment, and the trigger is looked at first in that frame.
    /// </summary>
    private bool NextShellIsDue => LoadsShellByShell && Time.Now > reloadEndTime + Tuning.ReloadTime;
    /// <summary>
    /// A sprint stands in the way of reloading only if SprintReload does not permit both and
    /// CancelSprint has not called it off.
    /// </summary>
    private bool IsSprintingOff => Walker.SprintActive && !Walker.SprintReload && !Walker.CancelSprint;

    /// <summary>Starts a reload if one would do any good, and says whether it did.</summary>
    public bool CheckForReload()
    {
        bool worthIt = Tuning.DoReload && State.Ammo > 0 && State.BulletsLeft < Tuning.BulletsPerClip;
        if (!worthIt || Sights.Reloading || !HasCycled || Controls.FireHold || Switcher.Switching)
            return false;
        // Calls off a running sprint first; otherwise IsSprintingOff would make Reload quit at its
        // opening check.
        Walker.CancelSprint = Walker.SprintActive;
        reload = Run(Reload());
        return true;
    }

    public void ChangeAmmoTextColor()
    {
        var readOut = Player.AmmoText;
        bool backup = readOut.IsBackupNonStatic;
        // Shows the backup pistol or the primary weapon, which need not be the one in hand.
        var shown = Switcher.WeaponOrder[backup ? (int)WeaponSlot.BackupPistol : Switcher.FirstWeapon];
        // The division drops the remainder: a clip of 30 turns red at 10 rounds, a clip of 8 at 2.
        bool low = shown.State.BulletsLeft <= (backup ? LowBackupClip : shown.Tuning.BulletsPerClip / 3);
        readOut.Magazine.SetNumber(shown.State.Ammo);
        readOut.GunText.Color = low ? Color.Red : Color.Yellow;
    }

    private void ShowAmmunition()
    {
        var readOut = Player.AmmoText;
        (readOut.AmmoGui, readOut.AmmoGui2) = (State.BulletsLeft, State.Ammo);
        (readOut.ShowMags, readOut.NeedsNoAmmo) = (Tuning.DoReload, IsSwingWeapon || Tuning.Unarmed);
        readOut.FireMode.Text =
            !Tuning.OffhandMeleeAttack ? ""
            : State.SemiAuto ? "SINGLE"
            : State.BurstFire ? "BURST"
            : "AUTO";
    }

    private void ReloadWhenEmpty()
    {
        bool handsReady = (State.CanShoot || Walker.SprintReload) && IsRaised && !Switcher.Switching;
        if (NeedsReload && HasCycled && handsReady && !Sights.Reloading)
            reload = Run(Reload());
    }

    /// <summary>
    /// True means that something now forbids reloading, even if no reload was under way. A clip
    /// reload of 2 seconds broken off at 1.2 still fills the clip; at 0.8 it loads nothing.
    /// </summary>
    private bool CancelsReload()
    {
        bool sprints = IsSprintingOff && Walker.Moving && !Controls.FireHold;
        // Counts only what this reload has put in: with batches of 1, two shells must be loaded
        // before the trigger can break it off.
        bool fires = Controls.FireHold && NextShellIsDue && bulletsReloaded >= 2 * Tuning.BulletsToReload;
        if (!Tuning.DoReload || State.MeleeActive || !(sprints || fires || Walker.HideWeapon))
            return false;
        if (!Sights.Reloading)
            return true;

        // Past half way the new clip is in, and only the flourish is lost.
        if (!LoadsShellByShell && Time.Now > reloadStartTime + Tuning.ReloadTime / 2)
            Load(Tuning.BulletsPerClip);
        StopReload();
        OtherFx.Stop();
        View.Animate(CameraTriggers.Idle);
        Animate(WeaponTriggers.Neutral);
        return true;
    }

    /// <summary>
    /// Shoot calls this at each shot, reload or not, so a null routine is allowed. Reload also
    /// calls it as its last step to clear the shared state.
    /// </summary>
    private void StopReload()
    {
        reload?.Stop();
        (Sights.Reloading, bulletsReloaded, reloadEndTime) = (false, 0, LongAgo);
    }

    private IEnumerable<Wait> Reload()
    {
        // Looked at once, at the start; whatever comes up later has to go through CancelsReload.
        if (
            State.MeleeActive
            || Walker.HideWeapon
            || Player.LevelTime < OpeningTime
            || IsSprintingOff
            || State.Ammo <= 0
        )
            yield break;
        LeaveScopeToReload();
        (Sights.Reloading, reloadStartTime, burstState, burstShotsFired) = (true, Time.Now, false, 0);
        if (LoadsShellByShell)
        {
            // The first batch goes in at once and each further one a ReloadTime after the last. A
            // clip of 8 holding 5, with batches of 1 and enough in reserve, is filled at 0, 1 and
            // 2 times ReloadTime; the third LoadShell returns false and ends the loop.
            while (LoadShell())
            {
                while (!NextShellIsDue)
                    yield return Wait.Frame;
            }
        }
        else
        {
            ShowClipReload();
            // Cues must be listed in rising order, because each wait begins only after the cue
            // before it has sounded.
            foreach (var (at, clip) in Tuning.ReloadCues)
            {
                yield return UntilShareOfReload(at);
                Play(clip);
            }
            yield return UntilShareOfReload(1);
            // The rounds move only now, so the counts stay unchanged while the clip animation
            // plays.
            Load(Tuning.BulletsPerClip);
        }
        StopReload();
    }

    /// <summary>
    /// Measured from the start of the reload, so that late frames do not add up. With a ReloadTime
    /// of 2, share 0.25 falls at 0.5 seconds; asked at 0.3, it waits 0.2.
    /// </summary>
    private Wait UntilShareOfReload(float share) =>
        Wait.Seconds(reloadStartTime + share * Tuning.ReloadTime - Time.Now);

    private void ShowClipReload()
    {
        // A range test on slot numbers, so it depends on the order of WeaponSlot. PistolSprintAnim
        // is looked at first and wins.
        bool rifle = Tuning.WeaponNumber is >= (int)WeaponSlot.Ak47 and <= (int)WeaponSlot.Viper;
        View.Animate(
            Tuning.PistolSprintAnim ? CameraTriggers.ReloadPistol
            : rifle ? CameraTriggers.ReloadRifle
            : CameraTriggers.ReloadCarbine
        );
        Animate(WeaponTriggers.Reload, Tuning.ReloadAnimSpeed);
        ReloadFillBool = true;
    }

    /// <summary>True while more are to follow.</summary>
    private bool LoadShell()
    {
        bulletsReloaded += Load(Tuning.BulletsToReload);
        reloadEndTime = Time.Now;
        // Worked out after loading, so the last batch already gets the closing animation and
        // sound.
        bool more = State.BulletsLeft < Tuning.BulletsPerClip && State.Ammo > 0;
        View.Animate(CameraTriggers.ReloadSingle);
        Animate(more ? WeaponTriggers.Reload : WeaponTriggers.Neutral, more ? Tuning.ReloadAnimSpeed : 1);
        Play(more ? Tuning.ReloadSnd : Tuning.ReloadLastSnd);
        if (!Walker.Prone)
            PlayerModelAnim?.SetTrigger(more ? BodyTriggers.ReloadSingle : BodyTriggers.ReloadLast);
        return more;
    }

    private int Load(int most)
    {
        // The smallest of request, reserve and free room decides. Asking for 30 with 12 in a clip
        // of 30 and 10 in reserve moves 10, leaving 22 and 0; the sum of both counts does not
        // change.
        int rounds = Math.Min(Math.Min(most, State.Ammo), Tuning.BulletsPerClip - State.BulletsLeft);
        (State.BulletsLeft, State.Ammo) = (State.BulletsLeft + rounds, State.Ammo - rounds);
        return rounds;
    }

    private void ShowReloadFill()
    {
        if (ReloadFill is null || !ShowsReloadFill())
            return;
        // At 0.4 a second the ring needs 2.5 seconds from empty to full, whatever the weapon's
        // ReloadTime. A full ring is emptied, and its first child is hidden below.
        if (ReloadFill.Fill == 1)
            (ReloadFill.Fill, ReloadFillBool) = (0, false);
        if (ReloadFillBool)
            ReloadFill.Fill += Time.Delta * ReloadFillPerSecond;
        ReloadFill.Object.Children[0].Active = ReloadFillBool;
    }

    /// <summary>
    /// Team deathmatch shows the ring at once, modes with levels only from the set level on, and
    /// other modes not at all.
    /// </summary>
    private bool ShowsReloadFill() =>
        World.Setup.Mode == GameMode.TeamDeathmatch
        || World.Setup.Mode.HasLevels && Switcher.FurthestLevel >= FirstLevelWithFill;
}
