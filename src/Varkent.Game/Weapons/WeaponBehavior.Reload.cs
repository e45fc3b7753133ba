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
    public int Ammo = 150;
    public int MaxAmmo = 999;
    public int BulletsLeft;
    public int BulletsPerClip = 30;

    /// <summary>Rounds loaded at a time. Fewer than a clip makes it load shell by shell.</summary>
    public int BulletsToReload = 50;
    public bool DoReload = true;

    /// <summary>It needs no ammunition to stay in hand.</summary>
    public bool NonReloadWeapon;

    /// <summary>For the whole clip, or for each shell.</summary>
    public float ReloadTime = 1.75f;

    /// <summary>The pace at which the model's reload clip takes just that long.</summary>
    public float ReloadAnimSpeed = 1;

    /// <summary>The sounds of changing a clip, each with the share of the time at which it comes.</summary>
    public (float At, AudioClip Clip)[] ReloadCues = [];

    /// <summary>A shell going in, and the last one.</summary>
    public AudioClip? ReloadSnd;
    public AudioClip? ReloadLastSnd;
    public UiImage? ReloadFill;

    private Routine? reload;
    private bool ReloadFillBool;
    private int bulletsReloaded;
    private float reloadStartTime = LongAgo;

    /// <summary>When the last shell went in.</summary>
    private float reloadEndTime = LongAgo;

    public bool NeedsReload => DoReload && !IsSwingWeapon && BulletsLeft < 1 && Ammo > 0;

    private bool IsEmpty => !IsSwingWeapon && (DoReload ? BulletsLeft : Ammo) <= 0;

    /// <summary>A hand with nothing left to throw.</summary>
    private bool IsSpent => !Unarmed && !DoReload && !NonReloadWeapon && Ammo < 1;
    private bool LoadsShellByShell => BulletsToReload != BulletsPerClip;

    /// <summary>A clip must be seated first, but shells may be fired once two batches are in.</summary>
    private bool ReloadIsInTheWay => Sights.Reloading && !(NextShellIsDue && BulletsLeft >= 2 * BulletsToReload);

    /// <summary>
    /// The trigger breaks off a shell reload only when the next shell would go in, which it then does not; the
    /// reload waits for the same moment, and the trigger is looked at first in that frame.
    /// </summary>
    private bool NextShellIsDue => LoadsShellByShell && Time.Now > reloadEndTime + ReloadTime;
    private bool IsSprintingOff => Walker.SprintActive && !Walker.SprintReload && !Walker.CancelSprint;

    /// <summary>Starts a reload if one would do any good, and says whether it did.</summary>
    public bool CheckForReload()
    {
        bool worthIt = DoReload && Ammo > 0 && BulletsLeft < BulletsPerClip;
        if (!worthIt || Sights.Reloading || !HasCycled || Controls.FireHold || Switcher.Switching)
            return false;
        Walker.CancelSprint = Walker.SprintActive;
        reload = Run(Reload());
        return true;
    }

    public void ChangeAmmoTextColor()
    {
        var readOut = Player.AmmoText;
        bool backup = readOut.IsBackupNonStatic;
        var shown = Switcher.WeaponOrder[backup ? (int)WeaponSlot.BackupPistol : Switcher.FirstWeapon];
        bool low = shown.BulletsLeft <= (backup ? LowBackupClip : shown.BulletsPerClip / 3);
        readOut.Magazine.SetNumber(shown.Ammo);
        readOut.GunText.Color = low ? Color.Red : Color.Yellow;
    }

    private void ShowAmmunition()
    {
        var readOut = Player.AmmoText;
        (readOut.AmmoGui, readOut.AmmoGui2) = (BulletsLeft, Ammo);
        (readOut.ShowMags, readOut.NeedsNoAmmo) = (DoReload, IsSwingWeapon || Unarmed);
        readOut.FireMode.Text =
            !OffhandMeleeAttack ? ""
            : SemiAuto ? "SINGLE"
            : BurstFire ? "BURST"
            : "AUTO";
    }

    private void ReloadWhenEmpty()
    {
        bool handsReady = (CanShoot || Walker.SprintReload) && IsRaised && !Switcher.Switching;
        if (NeedsReload && HasCycled && handsReady && !Sights.Reloading)
            reload = Run(Reload());
    }

    private bool CancelsReload()
    {
        bool sprints = IsSprintingOff && Walker.Moving && !Controls.FireHold;
        bool fires = Controls.FireHold && NextShellIsDue && bulletsReloaded >= 2 * BulletsToReload;
        if (!DoReload || MeleeActive || !(sprints || fires || Walker.HideWeapon))
            return false;
        if (!Sights.Reloading)
            return true;

        // Past half way the new clip is in, and only the flourish is lost.
        if (!LoadsShellByShell && Time.Now > reloadStartTime + ReloadTime / 2)
            Load(BulletsPerClip);
        StopReload();
        OtherFx.Stop();
        View.Animate(CameraTriggers.Idle);
        Animate(WeaponTriggers.Neutral);
        return true;
    }

    private void StopReload()
    {
        reload?.Stop();
        (Sights.Reloading, bulletsReloaded, reloadEndTime) = (false, 0, LongAgo);
    }

    private IEnumerable<Wait> Reload()
    {
        if (MeleeActive || Walker.HideWeapon || Player.LevelTime < OpeningTime || IsSprintingOff || Ammo <= 0)
            yield break;
        LeaveScopeToReload();
        (Sights.Reloading, reloadStartTime, burstState, burstShotsFired) = (true, Time.Now, false, 0);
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
            foreach (var (at, clip) in ReloadCues)
            {
                yield return UntilShareOfReload(at);
                Play(clip);
            }
            yield return UntilShareOfReload(1);
            Load(BulletsPerClip);
        }
        StopReload();
    }

    private Wait UntilShareOfReload(float share) => Wait.Seconds(reloadStartTime + share * ReloadTime - Time.Now);

    private void ShowClipReload()
    {
        bool rifle = WeaponNumber is >= (int)WeaponSlot.Ak47 and <= (int)WeaponSlot.Viper;
        View.Animate(
            PistolSprintAnim ? CameraTriggers.ReloadPistol
            : rifle ? CameraTriggers.ReloadRifle
            : CameraTriggers.ReloadCarbine
        );
        Animate(WeaponTriggers.Reload, ReloadAnimSpeed);
        ReloadFillBool = true;
    }

    /// <summary>True while more are to follow.</summary>
    private bool LoadShell()
    {
        bulletsReloaded += Load(BulletsToReload);
        reloadEndTime = Time.Now;
        bool more = BulletsLeft < BulletsPerClip && Ammo > 0;
        View.Animate(CameraTriggers.ReloadSingle);
        Animate(more ? WeaponTriggers.Reload : WeaponTriggers.Neutral, more ? ReloadAnimSpeed : 1);
        Play(more ? ReloadSnd : ReloadLastSnd);
        if (!Walker.Prone)
            PlayerModelAnim?.SetTrigger(more ? BodyTriggers.ReloadSingle : BodyTriggers.ReloadLast);
        return more;
    }

    private int Load(int most)
    {
        int rounds = Math.Min(Math.Min(most, Ammo), BulletsPerClip - BulletsLeft);
        (BulletsLeft, Ammo) = (BulletsLeft + rounds, Ammo - rounds);
        return rounds;
    }

    private void ShowReloadFill()
    {
        if (ReloadFill is null || !ShowsReloadFill())
            return;
        if (ReloadFill.Fill == 1)
            (ReloadFill.Fill, ReloadFillBool) = (0, false);
        if (ReloadFillBool)
            ReloadFill.Fill += Time.Delta * ReloadFillPerSecond;
        ReloadFill.Object.Children[0].Active = ReloadFillBool;
    }

    private bool ShowsReloadFill() =>
        World.Setup.Mode == GameMode.TeamDeathmatch
        || World.Setup.Mode.HasLevels && Switcher.FurthestLevel >= FirstLevelWithFill;
}
