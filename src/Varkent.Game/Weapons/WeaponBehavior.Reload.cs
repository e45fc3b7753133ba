using Varkent.Game.FirstPersonRig;

namespace Varkent.Game.Weapons;

// Ammunition, reloading, and what the HUD shows of them.
public sealed partial class WeaponBehavior
{
    private const float ReloadFillPerSecond = 0.4f;
    private const int LowBackupClip = 5;

    /// <summary>The reload ring shows once any mode has reached this level.</summary>
    private const int FirstLevelWithFill = 2;

    /// <summary>The reserve, or the whole stock of a weapon without a clip.</summary>
    public int ammo = 150;
    public int maxAmmo = 999;
    public int bulletsLeft;
    public int bulletsPerClip = 30;

    /// <summary>Rounds loaded at a time. Fewer than a clip makes it load shell by shell.</summary>
    public int bulletsToReload = 50;
    public bool doReload = true;

    /// <summary>It needs no ammunition to stay in hand.</summary>
    public bool nonReloadWeapon;

    /// <summary>For the whole clip, or for each shell.</summary>
    public float reloadTime = 1.75f;

    /// <summary>The pace at which the model's reload clip takes just that long.</summary>
    public float reloadAnimSpeed = 1;

    /// <summary>The sounds of changing a clip, each with the share of the time at which it comes.</summary>
    public (float At, AudioClip Clip)[] reloadCues = [];

    /// <summary>A shell going in, and the last one.</summary>
    public AudioClip? reloadSnd;
    public AudioClip? reloadLastSnd;
    public UiImage? reloadFill;

    private Routine? reload;
    private bool ReloadFillBool;
    private int bulletsReloaded;
    private float reloadStartTime = LongAgo;

    /// <summary>When the last shell went in.</summary>
    private float reloadEndTime = LongAgo;

    public bool NeedsReload => doReload && !IsSwingWeapon && bulletsLeft < 1 && ammo > 0;

    private bool IsEmpty => !IsSwingWeapon && (doReload ? bulletsLeft : ammo) <= 0;

    /// <summary>A hand with nothing left to throw.</summary>
    private bool IsSpent => !unarmed && !doReload && !nonReloadWeapon && ammo < 1;
    private bool LoadsShellByShell => bulletsToReload != bulletsPerClip;

    /// <summary>A clip must be seated first, but shells may be fired once two batches are in.</summary>
    private bool ReloadIsInTheWay => Sights.reloading && !(NextShellIsDue && bulletsLeft >= 2 * bulletsToReload);

    /// <summary>
    /// The trigger breaks off a shell reload only when the next shell would go in, which it then does not; the
    /// reload waits for the same moment, and the trigger is looked at first in that frame.
    /// </summary>
    private bool NextShellIsDue => LoadsShellByShell && Time.Now > reloadEndTime + reloadTime;
    private bool IsSprintingOff => Walker.sprintActive && !Walker.sprintReload && !Walker.cancelSprint;

    /// <summary>Starts a reload if one would do any good, and says whether it did.</summary>
    public bool CheckForReload()
    {
        bool worthIt = doReload && ammo > 0 && bulletsLeft < bulletsPerClip;
        if (!worthIt || Sights.reloading || !HasCycled || Controls.fireHold || Switcher.switching)
            return false;
        Walker.cancelSprint = Walker.sprintActive;
        reload = Run(Reload());
        return true;
    }

    public void ChangeAmmoTextColor()
    {
        var readOut = Player.ammoText;
        bool backup = readOut.isbackupnonstatic;
        var shown = Switcher.weaponOrder[backup ? (int)WeaponSlot.BackupPistol : Switcher.firstWeapon];
        bool low = shown.bulletsLeft <= (backup ? LowBackupClip : shown.bulletsPerClip / 3);
        readOut.Magzine.SetNumber(shown.ammo);
        readOut.GunText.Color = low ? Color.Red : Color.Yellow;
    }

    private void ShowAmmunition()
    {
        var readOut = Player.ammoText;
        (readOut.ammoGui, readOut.ammoGui2) = (bulletsLeft, ammo);
        (readOut.showMags, readOut.needsNoAmmo) = (doReload, IsSwingWeapon || unarmed);
        readOut.FireMode.Text =
            !offhandMeleeAttack ? ""
            : semiAuto ? "SINGLE"
            : burstFire ? "BURST"
            : "AUTO";
    }

    private void ReloadWhenEmpty()
    {
        bool handsReady = (canShoot || Walker.sprintReload) && IsRaised && !Switcher.switching;
        if (NeedsReload && HasCycled && handsReady && !Sights.reloading)
            reload = Run(Reload());
    }

    private bool CancelsReload()
    {
        bool sprints = IsSprintingOff && Walker.moving && !Controls.fireHold;
        bool fires = Controls.fireHold && NextShellIsDue && bulletsReloaded >= 2 * bulletsToReload;
        if (!doReload || meleeActive || !(sprints || fires || Walker.hideWeapon))
            return false;
        if (!Sights.reloading)
            return true;

        // Past half way the new clip is in, and only the flourish is lost.
        if (!LoadsShellByShell && Time.Now > reloadStartTime + reloadTime / 2)
            Load(bulletsPerClip);
        StopReload();
        otherfx.Stop();
        View.Animate(CameraTriggers.Idle);
        Animate(WeaponTriggers.Neutral);
        return true;
    }

    private void StopReload()
    {
        reload?.Stop();
        (Sights.reloading, bulletsReloaded, reloadEndTime) = (false, 0, LongAgo);
    }

    private IEnumerable<Wait> Reload()
    {
        if (meleeActive || Walker.hideWeapon || Player.LevelTime < OpeningTime || IsSprintingOff || ammo <= 0)
            yield break;
        LeaveScopeToReload();
        (Sights.reloading, reloadStartTime, burstState, burstShotsFired) = (true, Time.Now, false, 0);
        if (LoadsShellByShell)
        {
            while (LoadShell())
            {
                while (!NextShellIsDue)
                    yield return Wait.Frame;
            }
        }
        else
        {
            ShowClipReload();
            foreach (var (at, clip) in reloadCues)
            {
                yield return UntilShareOfReload(at);
                Play(clip);
            }
            yield return UntilShareOfReload(1);
            Load(bulletsPerClip);
        }
        StopReload();
    }

    private Wait UntilShareOfReload(float share) => Wait.Seconds(reloadStartTime + share * reloadTime - Time.Now);

    private void ShowClipReload()
    {
        bool rifle = weaponNumber is >= (int)WeaponSlot.Ak47 and <= (int)WeaponSlot.Viper;
        View.Animate(
            PistolSprintAnim ? CameraTriggers.ReloadPistol
            : rifle ? CameraTriggers.ReloadRifle
            : CameraTriggers.ReloadCarbine
        );
        Animate(WeaponTriggers.Reload, reloadAnimSpeed);
        ReloadFillBool = true;
    }

    /// <summary>True while more are to follow.</summary>
    private bool LoadShell()
    {
        bulletsReloaded += Load(bulletsToReload);
        reloadEndTime = Time.Now;
        bool more = bulletsLeft < bulletsPerClip && ammo > 0;
        View.Animate(CameraTriggers.ReloadSingle);
        Animate(more ? WeaponTriggers.Reload : WeaponTriggers.Neutral, more ? reloadAnimSpeed : 1);
        Play(more ? reloadSnd : reloadLastSnd);
        if (!Walker.prone)
            PlayerModelAnim?.SetTrigger(more ? BodyTriggers.ReloadSingle : BodyTriggers.ReloadLast);
        return more;
    }

    private int Load(int most)
    {
        int rounds = Math.Min(Math.Min(most, ammo), bulletsPerClip - bulletsLeft);
        (bulletsLeft, ammo) = (bulletsLeft + rounds, ammo - rounds);
        return rounds;
    }

    private void ShowReloadFill()
    {
        if (reloadFill is null || !ShowsReloadFill())
            return;
        if (reloadFill.Fill == 1)
            (reloadFill.Fill, ReloadFillBool) = (0, false);
        if (ReloadFillBool)
            reloadFill.Fill += Time.Delta * ReloadFillPerSecond;
        reloadFill.Object.Children[0].Active = ReloadFillBool;
    }

    private bool ShowsReloadFill() =>
        Store.Mode == GameMode.TeamDeathmatch || Store.Mode.HasLevels && Switcher.FurthestLevel >= FirstLevelWithFill;
}
