namespace Varkent.Game.Weapons;

/// <summary>
/// What one of the player's weapons is, fixed when it is built: its kind, numbers and sounds. What it is doing now
/// is its <see cref="WeaponState"/>, and the objects of the scene it works with are fields of the weapon itself.
/// Times are scaled seconds and distances metres.
/// </summary>
public sealed record WeaponTuning
{
    // What it is and how it comes up.
    public required int WeaponNumber { get; init; }
    public bool CycleSelect { get; init; } = true;

    /// <summary>The empty hands.</summary>
    public bool Unarmed { get; init; }
    public float ReadyTime { get; init; } = 0.6f;
    public float OffhandThrowReadyMod { get; init; } = 0.4f;
    public AudioClip? ReadySnd { get; init; }
    public AudioClip? NoAmmoSnd { get; init; }

    // Its shots as heard and seen at the gun, and its spent cases.

    /// <summary>Seconds between shots.</summary>
    public float FireRate { get; init; } = 0.097f;
    public bool FireableUnderwater { get; init; } = true;

    /// <summary>It can't be fired from a third-person view.</summary>
    public bool DisableFiring { get; init; }
    public AudioClip? FireSnd { get; init; }
    public AudioClip? MeleeSnd { get; init; }
    public float FireVol { get; init; } = 0.9f;
    public bool SpawnsShell { get; init; }
    public int ShellRBPoolIndex { get; init; }
    public float ShellEjectDelay { get; init; }
    public int ShellDuration { get; init; } = 5;

    /// <summary>Metres a second, shared out by the three factors after it.</summary>
    public float ShellForce { get; init; } = 0.2f;
    public float ShellUp { get; init; } = 0.75f;
    public float ShellSide { get; init; } = 1;
    public float ShellForward { get; init; } = 0.1f;

    // What a hit does.
    public int Damage { get; init; } = 20;
    public float OffhandMeleeDamage { get; init; } = 100;

    /// <summary>The push on a loose body, in hundredths of a newton-second.</summary>
    public int Force { get; init; } = 200;

    /// <summary>Metres a scaled second.</summary>
    public float MaxActionCamBulletSpeed { get; init; }

    // Its ammunition and reloading.
    public int MaxAmmo { get; init; } = 999;
    public int BulletsPerClip { get; init; } = 30;

    /// <summary>Rounds loaded at a time, at most a clip. Fewer than a clip makes it load shell by shell.</summary>
    public int BulletsToReload
    {
        get => Math.Clamp(field, 0, BulletsPerClip);
        init;
    } = 50;
    public bool DoReload { get; init; } = true;

    /// <summary>It needs no ammunition to stay in hand.</summary>
    public bool NonReloadWeapon { get; init; }

    /// <summary>For the whole clip, or for each shell.</summary>
    public float ReloadTime { get; init; } = 1.75f;

    /// <summary>The pace at which the model's reload clip takes just that long.</summary>
    public float ReloadAnimSpeed { get; init; } = 1;

    /// <summary>The sounds of changing a clip, each with the share of the time at which it comes.</summary>
    public (float At, AudioClip Clip)[] ReloadCues { get; init; } = [];

    /// <summary>A shell going in, and the last one.</summary>
    public AudioClip? ReloadSnd { get; init; }
    public AudioClip? ReloadLastSnd { get; init; }

    // One shot: its rays, sweep or throw, its spread and its kick.
    public LayerMask BulletMask { get; init; } = LayerMask.DefaultRays.Without(Layers.Player);
    public float Range { get; init; } = 100;

    /// <summary>Pellets in a shot.</summary>
    public int ProjectileCount { get; init; } = 1;

    /// <summary>How far a pellet may stray from the hip, in metres for each metre of flight.</summary>
    public float ShotSpread { get; init; }
    public bool UseTracers { get; init; } = true;

    /// <summary>From the start of a swing to its hit. Above 0 it makes this a blade.</summary>
    public float MeleeSwingDelay { get; init; }
    public float TpMeleeSwingDelay { get; init; } = 1;
    public float OffhandMeleeDelay { get; init; } = 0.15f;
    public float OffhandMeleeRange { get; init; } = 1.5f;

    /// <summary>Above 0 it makes this a thrown weapon.</summary>
    public int ProjectilePoolIndex { get; init; }
    public float ProjSpawnForward { get; init; } = 0.5f;
    public float ProjectileForce { get; init; }

    /// <summary>The force grows with the pull, from the minimum on.</summary>
    public bool PullProjectileForce { get; init; }
    public float MinimumProjForce { get; init; } = 1.5f;

    /// <summary>Radians a second of tumble.</summary>
    public float ProjRotUp { get; init; }
    public float ProjRotSide { get; init; }
    public float FuseTime { get; init; } = 2;

    // The view's kick, which springs back; in tenths of a degree.
    public bool UseWeaponKick { get; init; } = true;
    public float KickUp { get; init; } = 7;
    public float KickSide { get; init; } = 2;
    public float KickRoll { get; init; } = 15;
    public float KickBackAmtUnzoom { get; init; } = -0.025f;
    public float KickBackAmtZoom { get; init; } = -0.0175f;

    // The view's climb, which stays until the player pulls it down.
    public bool UseViewClimb { get; init; }
    public float ViewClimbUp { get; init; } = 1;
    public float ViewClimbSide { get; init; } = 1;
    public float ViewClimbRight { get; init; } = 0.75f;

    // Spread and climb that grow during a string of fire; a higher number makes them grow more slowly.
    public bool UseRecoilIncrease { get; init; }
    public int ShotsBeforeRecoil { get; init; } = 4;
    public float ViewKickIncrease { get; init; } = 1.75f;
    public float AimDirRecoilIncrease { get; init; } = 2;

    // How it is held, aimed and guarded with.

    /// <summary>Where the model rests in the view, at the hip and with its sights at the eye.</summary>
    public Vector3 UnzoomPosition { get; init; }
    public Vector3 ZoomPosition { get; init; }

    /// <summary>Euler degrees by which the model is turned at the hip. Shots do not follow it.</summary>
    public Vector3 UnzoomAngles { get; init; }

    /// <summary>Euler degrees by which shots leave off the line of sight, as a throw is lofted.</summary>
    public Vector3 GunAnglesTarget { get; init; }

    /// <summary>Degrees of roll at a full sidestep.</summary>
    public float StrafeRoll { get; init; } = 3;

    /// <summary>It is held in one hand, and comes up from a sprint sooner.</summary>
    public bool PistolSprintAnim { get; init; }
    public bool CanZoom { get; init; } = true;
    public float ZoomFOV { get; init; } = 55;
    public float ZoomSensitivity { get; init; } = 0.3f;
    public bool ShowAimingCrosshair { get; init; } = true;
    public bool ShowZoomedCrosshair { get; init; }

    // A weapon that guards instead of aiming: the share of a blow it stops, and the cosine of the cone it covers.
    public bool ZoomIsBlock { get; init; }
    public bool OnlyBlockMelee { get; init; }
    public float BlockDefenseAmt { get; init; } = 0.5f;
    public float BlockCoverage { get; init; } = 0.45f;
    public float BlockRoll { get; init; } = 30;
    public float BackstabRoll { get; init; } = 30;
    public AudioClip? BlockSound { get; init; }
    public bool ScopeZoom { get; init; }

    /// <summary>From raising the sights to the scope filling the view.</summary>
    public float ZoomWaitTime { get; init; }

    /// <summary>It darkens where the sun does not reach the player.</summary>
    public bool ShadeWeapon { get; init; }
    public AudioClip? LightSnd { get; init; }

    // Its trigger: fire modes, the bash, and a throw's pull.
    public bool FireModeSelectable { get; init; }

    /// <summary>Bursts are one of the modes to switch through.</summary>
    public bool BurstAndAuto { get; init; }
    public int BurstShots { get; init; } = 3;
    public AudioClip? FireModeSnd { get; init; }

    /// <summary>It can bash. This is also what makes its kills a gun's instead of a knife's.</summary>
    public bool OffhandMeleeAttack { get; init; }
    public float MeleeAttackTime { get; init; } = 0.3f;
    public bool AllowDownwardMelee { get; init; } = true;
    public bool MeleeIfNoAmmo { get; init; }

    /// <summary>It is drawn back while the control is held and let fly on release.</summary>
    public bool FireOnRelease { get; init; }
    public float PullTime { get; init; } = 0.5f;
    public float ReleaseTime { get; init; } = 0.5f;

    /// <summary>How long a pull takes to reach full strength.</summary>
    public float MaxHoldTime { get; init; } = 3;
    public AudioClip? PullSnd { get; init; }
}
