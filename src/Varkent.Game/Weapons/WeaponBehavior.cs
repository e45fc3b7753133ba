using Varkent.Game.FirstPersonRig;

namespace Varkent.Game.Weapons;

/// <summary>
/// One of the player's weapons. Its tuning decides what kind it is: a blade has a swing delay, a thrown weapon a
/// projectile, and any other is a gun. Times are scaled seconds and distances metres.
/// </summary>
public sealed partial class WeaponBehavior : GunPart, IGunInHand
{
    /// <summary>A time long enough ago for every delay to have passed.</summary>
    private const float LongAgo = -16;

    /// <summary>Nothing is raised or reloaded while the level is younger than this.</summary>
    internal const float OpeningTime = 2;

    /// <summary>What it is, fixed when it is built.</summary>
    public required WeaponTuning Tuning { get; init; }

    /// <summary>What it is doing now.</summary>
    public readonly WeaponState State = new();

    /// <summary>What is seen of it; placed by the mount each frame.</summary>
    public required SceneObject WeaponMesh;
    public Animator? WeaponAnimatorComponent;

    /// <summary>The body seen in a third-person view.</summary>
    public Animator? PlayerModelAnim;
    public SceneObject? WeaponDropObj;

    private float startTime = LongAgo;
    private float readyTimeAmt;

    public bool IsSwingWeapon => Tuning.MeleeSwingDelay > 0;
    public override int Order => StepOrder.Weapon;

    private bool IsRaised => Time.Now > startTime + readyTimeAmt;
    private bool ThirdPerson => Look.ThirdPerson;
    private Transform Eye => View.Transform;
    private AudioSource FireFx => Switcher.AudioSources[0];
    private AudioSource OtherFx => Switcher.AudioSources[1];
    private AudioSource AutoFireAudioSource2 => Switcher.AudioSources[2];

    /// <summary>Called by the switcher as it brings the weapon up.</summary>
    public void InitializeWeapon()
    {
        firingPauseMinimumTime = Tuning.FireRate;
        CancelWeaponPull(neutralAnim: false);
        Walker.HideWeapon = IsSpent;
        if (Tuning.Unarmed || IsSpent || Player.LevelTime <= OpeningTime || !Switcher.Switching)
            return;

        StopReload();
        startTime = Time.Now;
        readyTimeAmt = State.IsOffhandThrow ? Tuning.ReadyTime * Tuning.OffhandThrowReadyMod : Tuning.ReadyTime;
        if (!State.IsOffhandThrow)
        {
            Play(Tuning.ReadySnd);
            if (!Switcher.OffhandThrowActive)
                Animate(WeaponTriggers.Ready);
        }
        State.IsOffhandThrow = false;
    }

    /// <summary>The switcher runs this for every weapon as the match starts, in hand or not.</summary>
    internal void Prepare()
    {
        State.BulletsLeft = IsSwingWeapon
            ? Tuning.BulletsPerClip
            : Math.Clamp(State.BulletsLeft, 0, Tuning.BulletsPerClip);
        Object.Get<GrenadeText>()?.TakeStock();
        State.Ammo = Math.Clamp(State.Ammo, 0, Tuning.MaxAmmo);
        Transform.LocalEulerAngles = Tuning.GunAnglesTarget;
        modelRenderers = WeaponMesh.GetAllInChildren<MeshRenderer>();
    }

    /// <summary>Ends whatever it was doing, as the switcher starts to lower it.</summary>
    internal void PutAway()
    {
        if (Sights.Reloading && LoadsShellByShell)
            Animate(WeaponTriggers.Neutral);
        StopReload();
        OtherFx.Stop();
        backToScope?.Stop();
        CloseScope();
        (State.MeleeActive, burstState, burstShotsFired) = (false, false, 0);
        (sprintState, State.SprintAnimState) = (true, false);
    }

    protected override void OnFrame()
    {
        ShowReloadFill();
        FollowZoom();
        ChangeAmmoTextColor();
        OtherFx.Pitch = Time.Scale;
        FireFx.Pitch = AutoFireAudioSource2.Pitch = firePitch * Time.Scale;
        if (Time.Scale <= 0 || Time.Delta <= 0)
            return;

        weaponLookDirection = Transform.Parent!.Forward;
        Walker.HideWeapon |= IsSpent;
        Shade();
        ShowAmmunition();
        if (Tuning.Unarmed)
            return;
        if (Player.CanAct)
            Handle();
        else
            CancelWeaponPull(neutralAnim: false);
        ShowSprintPose();
    }

    private void Handle()
    {
        if (!CancelsReload())
            ReloadWhenEmpty();
        RaiseOrLower();
        ClickWhenEmpty();
        SwitchFireMode();
        if (Controls.ReloadPress)
            CheckForReload();
        PullAndRelease();
        Bash();
        WorkTrigger();
        ContinueBurst();
        SwitchLight();
    }

    private void Play(AudioClip? clip)
    {
        if (clip is not null)
            OtherFx.PlayOneShot(clip);
    }

    private void Animate(string trigger, float speed = 1)
    {
        if (WeaponAnimatorComponent is not { } animator)
            return;
        animator.Speed = speed;
        animator.SetTrigger(trigger);
    }
}

/// <summary>Triggers of the animator on a weapon's model.</summary>
public static class WeaponTriggers
{
    public const string Neutral = "Neutral";
    public const string Ready = "Ready";
    public const string Fire = "Fire";
    public const string Reload = "Reload";
    public const string Melee = "Melee";
    public const string SwingLeft = "MeleeSwingLeft";
    public const string SwingRight = "MeleeSwingRight";
    public const string Pull = "Pull";
}

/// <summary>Triggers of the animator on the body seen in a third-person view.</summary>
public static class BodyTriggers
{
    public const string Fire = "Fire";
    public const string Bash = "OffhandMelee";
    public const string SwingLeft = "SwingLeft";
    public const string SwingRight = "SwingRight";
    public const string Throw = "Throw";
    public const string ReloadSingle = "ReloadSingle";
    public const string ReloadLast = "ReloadLast";
}
