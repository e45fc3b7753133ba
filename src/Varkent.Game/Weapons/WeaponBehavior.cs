using Varkent.Game.FirstPersonRig;

namespace Varkent.Game.Weapons;

/// <summary>
/// One of the player's weapons. Its values decide what kind it is: a blade has a swing delay, a thrown weapon a
/// projectile, and any other is a gun. Times are scaled seconds and distances metres.
/// </summary>
public sealed partial class WeaponBehavior : RigPart
{
    /// <summary>A time long enough ago for every delay to have passed.</summary>
    private const float LongAgo = -16;

    /// <summary>Nothing is raised or reloaded while the level is younger than this.</summary>
    internal const float OpeningTime = 2;

    public required int weaponNumber;

    /// <summary>What is seen of it; placed by the mount each frame.</summary>
    public required SceneObject weaponMesh;
    public Animator? WeaponAnimatorComponent;

    /// <summary>The body seen in a third-person view.</summary>
    public Animator? PlayerModelAnim;
    public SceneObject? weaponDropObj;

    public bool haveWeapon;
    public bool cycleSelect = true;

    /// <summary>The empty hands.</summary>
    public bool unarmed;

    public float readyTime = 0.6f;
    public float offhandThrowReadyMod = 0.4f;
    public AudioClip? readySnd;
    public AudioClip? noammoSnd;

    /// <summary>It is being raised again after a grenade, which is quicker.</summary>
    public bool isOffhandThrow;

    private float startTime = LongAgo;
    private float readyTimeAmt;

    public bool IsSwingWeapon => meleeSwingDelay > 0;
    public override int Order => StepOrder.Weapon;

    private bool IsRaised => Time.Now > startTime + readyTimeAmt;
    private bool ThirdPerson => Look.thirdPerson;
    private Transform Eye => View.Transform;
    private AudioSource firefx => Switcher.aSources[0];
    private AudioSource otherfx => Switcher.aSources[1];
    private AudioSource autoFireAsource2 => Switcher.aSources[2];

    /// <summary>Called by the switcher as it brings the weapon up.</summary>
    public void InitializeWeapon()
    {
        firingPauseMinimumTime = fireRate;
        CancelWeaponPull(neutralAnim: false);
        Walker.hideWeapon = IsSpent;
        if (unarmed || IsSpent || Player.LevelTime <= OpeningTime || !Switcher.switching)
            return;

        StopReload();
        startTime = Time.Now;
        readyTimeAmt = isOffhandThrow ? readyTime * offhandThrowReadyMod : readyTime;
        if (!isOffhandThrow)
        {
            Play(readySnd);
            if (!Switcher.offhandThrowActive)
                Animate(WeaponTriggers.Ready);
        }
        isOffhandThrow = false;
    }

    /// <summary>The switcher runs this for every weapon as the match starts, in hand or not.</summary>
    internal void Prepare()
    {
        bulletsLeft = IsSwingWeapon ? bulletsPerClip : Math.Clamp(bulletsLeft, 0, bulletsPerClip);
        bulletsToReload = Math.Clamp(bulletsToReload, 0, bulletsPerClip);
        Object.Get<GrenadeText>()?.TakeStock();
        ammo = Math.Clamp(ammo, 0, maxAmmo);
        Transform.LocalEulerAngles = gunAnglesTarget;
        modelRenderers = weaponMesh.GetAllInChildren<MeshRenderer>();
    }

    /// <summary>Ends whatever it was doing, as the switcher starts to lower it.</summary>
    internal void PutAway()
    {
        if (Sights.reloading && LoadsShellByShell)
            Animate(WeaponTriggers.Neutral);
        StopReload();
        otherfx.Stop();
        backToScope?.Stop();
        CloseScope();
        (meleeActive, burstState, burstShotsFired) = (false, false, 0);
        (sprintState, sprintAnimState) = (true, false);
    }

    protected override void OnFrame()
    {
        ShowReloadFill();
        FollowZoom();
        ChangeAmmoTextColor();
        otherfx.Pitch = Time.Scale;
        firefx.Pitch = autoFireAsource2.Pitch = firePitch * Time.Scale;
        if (Time.Scale <= 0 || Time.Delta <= 0)
            return;

        weaponLookDirection = Transform.Parent!.Forward;
        Walker.hideWeapon |= IsSpent;
        Shade();
        ShowAmmunition();
        if (unarmed)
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
        if (Controls.reloadPress)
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
            otherfx.PlayOneShot(clip);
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
