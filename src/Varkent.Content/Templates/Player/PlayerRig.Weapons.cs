/*
 * Builds the weapons that the player carries and hangs them, inactive, under one holder on his
 * camera. BuildWeapons makes the parts that guns share, then turns each row of the tuning table
 * into a knife or a gun and adds empty hands and the grenade. A weapon starts from a view model
 * and the common handling values, which are copied and changed step by step before Held makes the
 * object. Guns are then fitted with muzzle effects and, where the row asks for it, a scope.
 * Casings, shells and grenades are registered in the rig's pool, and the weapons keep only their
 * indices.
 */
using Varkent.Content.Models.Guns;
using Varkent.Content.Sounds;
using Varkent.Content.Tables;
using Varkent.Content.Templates.Effects;
using Varkent.Game.FirstPersonRig;
using Varkent.Game.Kit;
using Varkent.Game.Weapons;

namespace Varkent.Content.Templates;

// The weapons in his hands, made from their models and their rows of the tuning table.
public sealed partial class PlayerRig
{
    /// <summary>The gun that the first levels lend.</summary>
    private const WeaponSlot IssuedGun = WeaponSlot.M5;

    /// <summary>
    /// The player's own body is on the Player layer, so a shot that starts at his eye cannot stop
    /// on his own capsule.
    /// </summary>
    private static readonly LayerMask Shootable = LayerMask.DefaultRays.Without(Layers.Player, Layers.Dead);

    /// <summary>
    /// Needs Camera, WeaponCamera, FlashLight, KillCam and the pool to be set already, since the
    /// weapons store references to them as they are built.
    /// </summary>
    private PlayerWeapons BuildWeapons(SceneObject levelManager)
    {
        // Hung on the view camera, so the weapons follow the player's look without code of their
        // own.
        var holder = Camera.Object.AddChild(new SceneObject(Names.FpsWeapons) { Layer = Layers.Gun });
        var switcher = holder.Add(
            new PlayerWeapons
            {
                LevelManager = levelManager,
                AudioSources =
                [
                    holder.Add(new AudioSource()),
                    holder.Add(new AudioSource()),
                    holder.Add(new AudioSource()),
                ],
                ChangeSound = GunSounds.Aim,
                FirstWeapon = (int)IssuedGun,
                ShadeColor = Color.Hex(0xC4CAD6),
            }
        );
        // One set of impact effects sits on the holder and serves all the weapons, instead of one
        // set for each.
        holder.With(new WeaponMount { WeaponCamera = WeaponCamera }, NewEffects());

        // Made once, before the guns, so that they share 24 casings, 8 shotgun shells and the same
        // templates. Registering these inside Gun would add a new set to the pool for each row.
        var parts = new GunParts(
            Casing: pool.Register(scene.Template(Ordnance.Casing(Ammunition.Casing(), GunSounds.Casing)), 24),
            ShotShell: pool.Register(
                scene.Template(Ordnance.Casing(Ammunition.ShotShell(), GunSounds.ShotgunCasing)),
                8
            ),
            Flash: scene.Template(Fx.MuzzleFlash().Once().OnLayer(Layers.Gun)),
            Streak: scene.Template(Fx.TracerTrail(0.018f)),
            Bullet: scene.Template(KillCamRig.Bullet()).Require<Bullet>()
        );
        // Empty hands lead the list and carry WeaponNumber 0, while the others take their number
        // from their slot. Moving a row in the table therefore changes the order here but not the
        // numbers. The grenade is not built from a row, so it is added by hand at the end.
        switcher.WeaponOrder =
        [
            EmptyHands(),
            .. GunTuning.All.Select(gun => gun.Action == GunAction.Blade ? Knife(gun) : Gun(gun, parts)),
            Grenade(),
        ];
        // The Gun layer is the one that the weapon camera draws and the world cameras leave out.
        // All weapons start inactive, the issued gun too; only its number is handed over, as
        // FirstWeapon.
        holder.With(switcher.WeaponOrder.Select(weapon => weapon.Object.OnLayer(Layers.Gun).Inactive()));
        return switcher;
    }

    /// <summary>
    /// Made without Held, as there is no view model, animator or slot. The mesh is an empty child,
    /// so that WeaponMesh still refers to an object. HaveWeapon is left at its default here, while
    /// Held sets it to true.
    /// </summary>
    private static WeaponBehavior EmptyHands()
    {
        var hands = new SceneObject("Unarmed");
        return hands.Add(
            new WeaponBehavior
            {
                Tuning = new()
                {
                    WeaponNumber = 0,
                    Unarmed = true,
                    CanZoom = false,
                },
                WeaponMesh = hands.AddChild("Model"),
                State = { Ammo = 0 },
            }
        );
    }

    /// <summary>The model in the hands, which wears the skin chosen for its slot.</summary>
    private static ViewModel Model(WeaponSlot slot)
    {
        var model = ViewModels.Build(slot, gunNumber: -1);
        // Handed over as a function that remembers the slot, so no other skin's model is built at
        // this point.
        model.Root.Add(new ChosenSkin { Slot = slot, ModelOf = gunNumber => ViewModels.Build(slot, gunNumber).Root });
        return model;
    }

    /// <summary>What every weapon has: how it sits in the view, comes up and sounds as it is handled.</summary>
    private static WeaponTuning Handling(WeaponSlot slot, ViewModel model) =>
        new()
        {
            WeaponNumber = (int)slot,
            UnzoomPosition = model.HipPosition,
            UnzoomAngles = model.HipAngles,
            ZoomPosition = Vector3.Forward * model.EyeRelief - model.Sight,
            BulletMask = Shootable,
            ReadyTime = 0.35f,
            ShadeWeapon = true,
            NoAmmoSnd = GunSounds.DryFire,
            FireModeSnd = GunSounds.FireMode,
            LightSnd = GunSounds.Flashlight,
            FireVol = 1,
            ReadySnd = GunSounds.Draw,
            MeleeSnd = GunSounds.Bash,
        };

    /// <summary>An object on the line of sight, with its model on a child that the mount moves.</summary>
    private WeaponBehavior Held(WeaponSlot slot, ViewModel model, WeaponTuning tuning)
    {
        // The braces after State set a member of the state object that the behavior already has;
        // they do not make a new one. Callers can therefore go on to fill in ammunition on the
        // same object.
        var weapon = new SceneObject(slot.ToString());
        return weapon.Add(
            new WeaponBehavior
            {
                Tuning = tuning,
                WeaponMesh = weapon.AddChild("Model").With(model.Root),
                WeaponAnimatorComponent = model.Root.GetInChildren<Animator>(),
                LightBaseObj = FlashLight,
                State = { HaveWeapon = true },
            }
        );
    }

    /// <summary>
    /// Takes only damage, range and rate of fire from its row. The clip of 1 with reloading
    /// switched off, and the reserve of 0, are set here, so clip and reserve figures in a blade's
    /// row have no effect.
    /// </summary>
    private WeaponBehavior Knife(GunTuning row)
    {
        var model = Model(row.Slot);
        var tuning = Handling(row.Slot, model) with
        {
            Damage = row.Damage,
            Range = row.Range,
            FireRate = row.FireRate,
            BulletsPerClip = 1,
            DoReload = false,
            NonReloadWeapon = true,
            MeleeSwingDelay = 0.15f,
            FireSnd = GunSounds.KnifeSwing,
            CanZoom = false,
            PistolSprintAnim = true,
        };
        var knife = Held(row.Slot, model, tuning);
        knife.State.Ammo = 0;
        return knife;
    }

    /// <summary>
    /// Starts from the common handling and overrides it: the draw sound is removed and ReadyTime
    /// falls from 0.35 to 0.1. Its figures are all in this method, not in the tuning table.
    /// CycleSelect is switched off for this weapon alone.
    /// </summary>
    private WeaponBehavior Grenade()
    {
        var model = Model(WeaponSlot.Grenade);
        var tuning = Handling(WeaponSlot.Grenade, model) with
        {
            CycleSelect = false,
            DoReload = false,
            CanZoom = false,
            UseWeaponKick = false,
            FireOnRelease = true,
            PullSnd = GunSounds.GrenadePin,
            FireSnd = GunSounds.GrenadeThrow,
            ReadySnd = null,
            ReadyTime = 0.1f,
            PullTime = 0.4f,
            ReleaseTime = 0.15f,
            FireRate = 0.4f,

            // Held back, it flies farther and has less of its fuse left.
            ProjectilePoolIndex = pool.Register(scene.Template(Ordnance.Grenade()), 6),
            PullProjectileForce = true,
            MinimumProjForce = 13,
            ProjectileForce = 12,
            FuseTime = 2,
            ProjRotUp = 7,
            ProjRotSide = 3,
            GunAnglesTarget = new Vector3(-11, 0, 0),
            PistolSprintAnim = true,
        };
        var grenade = Held(WeaponSlot.Grenade, model, tuning);
        // Ties the count on the screen to this weapon's own object, where the behavior also sits.
        grenade.Object.Add(new GrenadeText { GrenadeAmmo = hud.GrenadeCount });
        return grenade;
    }

    private WeaponBehavior Gun(GunTuning row, GunParts parts)
    {
        var model = Model(row.Slot);
        var tuning = Handling(row.Slot, model);
        // Read from the inside out: Action, Feed, Recoil, Muzzle, Sights. Action must come before
        // Recoil, which reads the FireModeSelectable that Action sets; run earlier, Recoil would
        // find the default and give automatic guns no climb. Each step returns a changed copy, so
        // a result that is not passed on is lost.
        tuning = Sights(Muzzle(Recoil(Feed(Action(tuning, row), row, model), row), row, parts), row);
        var gun = Held(row.Slot, model, tuning);
        // A second model, built separately from the one in the hands, so the dropped gun shares no
        // object with the view model.
        gun.WeaponDropObj = scene.Template(Ordnance.Dropped(GunModels.Build(row.Slot)));
        // Guns without a choice of fire mode start as semi-automatic, and those with one start out
        // of it.
        gun.State.SemiAuto = !tuning.FireModeSelectable;
        (gun.State.BulletsLeft, gun.State.Ammo) = (row.Clip, row.Reserve);
        gun.ReloadFill = hud.ReloadRing;
        MountMuzzle(gun, model, parts);
        if (row.HasScope)
            MountScope(gun, model);
        return gun;
    }

    /// <summary>
    /// Automatic and Selective rows can change fire mode, but only Selective also gets bursts. For
    /// Automatic the pair FireModeSelectable and BurstAndAuto is true and false, for Selective true
    /// and true, and for other actions false and false.
    /// </summary>
    private static WeaponTuning Action(WeaponTuning gun, GunTuning row) =>
        gun with
        {
            Damage = row.Damage,
            ProjectileCount = row.Pellets,
            Range = row.Range,
            FireRate = row.FireRate,
            ShotSpread = row.Spread,
            FireSnd = GunSounds.Shot(row.Slot),
            FireModeSelectable = row.Action is GunAction.Automatic or GunAction.Selective,
            BurstAndAuto = row.Action == GunAction.Selective,
            OffhandMeleeAttack = true,
            MeleeAttackTime = 0.5f,
            OffhandMeleeRange = 2,
            PistolSprintAnim = row.IsPistol,
        };

    /// <summary>
    /// A tube is loaded one round at a time, anything else a whole clip at once. The animation is
    /// sped up or slowed to fit the row's time: a model's reload of 3 seconds with a ReloadTime of
    /// 2 plays at 1.5. ReloadTime must not be zero, as it is the divisor.
    /// </summary>
    private static WeaponTuning Feed(WeaponTuning gun, GunTuning row, ViewModel model) =>
        gun with
        {
            BulletsPerClip = row.Clip,
            BulletsToReload = row.Action == GunAction.Tube ? 1 : row.Clip,
            ReloadTime = row.ReloadTime,
            ReloadAnimSpeed = model.ReloadSeconds / row.ReloadTime,
            ReloadSnd = GunSounds.ShellIn,
            ReloadLastSnd = GunSounds.Pump,
            ReloadCues = [(0.17f, GunSounds.MagazineOut), (0.61f, GunSounds.MagazineIn), (0.76f, GunSounds.Bolt)],
        };

    /// <summary>
    /// Turns the single Kick figure of a row into separate movements. A Kick of 2 gives 1.2 up,
    /// 0.36 to the side and a roll of 5.2; a Kick of 0 still leaves a roll of 4.
    /// </summary>
    private static WeaponTuning Recoil(WeaponTuning gun, GunTuning row)
    {
        // With a Kick of 2 this is -0.008 - 0.006 = -0.014 from the hip, and half of that, -0.007,
        // through the sights.
        float kickBack = -0.008f - row.Kick * 0.003f;
        return gun with
        {
            KickUp = row.Kick * 0.6f,
            KickSide = row.Kick * 0.18f,
            KickRoll = 4 + row.Kick * 0.6f,
            KickBackAmtUnzoom = kickBack,
            KickBackAmtZoom = kickBack * 0.5f,

            // Only sustained fire climbs and scatters, so that short bursts pay.
            UseViewClimb = gun.FireModeSelectable,
            UseRecoilIncrease = gun.FireModeSelectable,
            ViewClimbUp = 0.5f,
            ViewClimbSide = 0.35f,
            ViewClimbRight = 0.01f,
            ViewKickIncrease = 3.5f,
            AimDirRecoilIncrease = 4.5f,
        };
    }

    /// <summary>
    /// Tube guns throw shotgun shells, and the rest throw casings. The case leaves at once unless
    /// FireRate is above 0.5; then it waits 45 per cent of that time, so 0.8 gives a delay of 0.36,
    /// while exactly 0.5 gives none.
    /// </summary>
    private static WeaponTuning Muzzle(WeaponTuning gun, GunTuning row, GunParts parts)
    {
        bool tube = row.Action == GunAction.Tube;
        return gun with
        {
            // One streak shows a bullet well; a cloud of shot needs a spark for each pellet.
            UseTracers = tube,
            SpawnsShell = true,
            ShellRBPoolIndex = tube ? parts.ShotShell : parts.Casing,
            ShellForce = 2.4f,
            ShellForward = 1.2f,
            ShellEjectDelay = row.FireRate > 0.5f ? row.FireRate * 0.45f : 0,
            MaxActionCamBulletSpeed = KillCamRig.BulletSpeed,
        };
    }

    /// <summary>
    /// Sensitivity shrinks with the field of view: sights that show half of the resting angle get
    /// 0.5 * 0.9 = 0.45.
    /// </summary>
    private static WeaponTuning Sights(WeaponTuning gun, GunTuning row)
    {
        // The picture moves about as fast under the hand at any magnification.
        gun = gun with
        {
            ZoomFOV = row.ZoomFov,
            ZoomSensitivity = row.ZoomFov / SightsAim.RestingFieldOfView * 0.9f,
        };
        // Guns without a scope keep the defaults for these three values.
        return row.HasScope ? gun with { ScopeZoom = true, ShowZoomedCrosshair = true, ZoomWaitTime = 0.16f } : gun;
    }

    /// <summary>The flash, streak, spent cases and kill-cam bullet that leave the gun.</summary>
    private void MountMuzzle(WeaponBehavior gun, ViewModel model, GunParts parts)
    {
        var muzzle = model.Muzzle.Object.AddChild("Muzzle Flash");
        muzzle.AddChild("Effect");
        (gun.MuzzleFlash, gun.MuzzleVFXPrefab) = (muzzle.Transform, parts.Flash);
        // Hangs from the weapon's own object, beside the model, so it is not under the root that
        // MountScope lists.
        gun.BulletTrailScript = gun.Object.AddChild("Trail").Add(new BulletTrail { TracerEffect = parts.Streak });
        gun.Reticle = hud.Reticle;
        gun.ShellEjectPosition = model.Eject;
        (gun.BulletTimeController, gun.BulletPrefab, gun.BulletSpawnTransform) = (
            KillCam,
            parts.Bullet,
            Camera.Transform
        );
    }

    /// <summary>The scope's picture, and the muzzle's place while it is shown.</summary>
    private void MountScope(WeaponBehavior gun, ViewModel model)
    {
        (gun.GunScopeUI, gun.OtherThenScopeGunObjects) = (hud.Scope, [model.Root]);
        gun.MuzzleUnzoomPos = model.Muzzle;
        // Also outside the model, for the same reason: 0.42 below the weapon's origin and 1.1
        // ahead of it.
        gun.MuzzleZoomPos = gun.Object.AddChild("Scoped Muzzle").At(new Vector3(0, -0.42f, 1.1f)).Transform;
    }

    /// <summary>What all guns share: two indices of the pool, and three templates.</summary>
    private sealed record GunParts(int Casing, int ShotShell, SceneObject Flash, SceneObject Streak, Bullet Bullet);
}
