using Varkent.Content.Models.Guns;
using Varkent.Content.Sounds;
using Varkent.Content.Tables;
using Varkent.Content.Templates.Effects;
using Varkent.Game.FirstPersonRig;
using Varkent.Game.Weapons;

namespace Varkent.Content.Templates;

// The weapons in his hands, made from their models and their rows of the tuning table.
public sealed partial class PlayerRig
{
    /// <summary>The gun that the first levels lend.</summary>
    private const WeaponSlot IssuedGun = WeaponSlot.M5;

    private static readonly LayerMask Shootable = LayerMask.DefaultRays.Without(Layers.Player, Layers.Dead);

    private PlayerWeapons BuildWeapons(SceneObject levelManager)
    {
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
        holder.With(new WeaponMount { WeaponCamera = WeaponCamera }, NewEffects());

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
        switcher.WeaponOrder =
        [
            EmptyHands(),
            .. GunTuning.All.Select(gun => gun.Action == GunAction.Blade ? Knife(gun) : Gun(gun, parts)),
            Grenade(),
        ];
        holder.With(switcher.WeaponOrder.Select(weapon => weapon.Object.OnLayer(Layers.Gun).Inactive()));
        return switcher;
    }

    private static WeaponBehavior EmptyHands()
    {
        var hands = new SceneObject("Unarmed");
        return hands.Add(
            new WeaponBehavior
            {
                WeaponNumber = 0,
                WeaponMesh = hands.AddChild("Model"),
                Unarmed = true,
                CanZoom = false,
                Ammo = 0,
            }
        );
    }

    /// <summary>What every weapon has: an object on the line of sight, with its model on a child that the mount moves.</summary>
    private WeaponBehavior Held(WeaponSlot slot, out ViewModel model)
    {
        model = ViewModels.Build(slot, gunNumber: -1);
        model.Root.Add(new ChosenSkin { Slot = slot, ModelOf = gunNumber => ViewModels.Build(slot, gunNumber).Root });
        var weapon = new SceneObject(slot.ToString());
        return weapon.Add(
            new WeaponBehavior
            {
                WeaponNumber = (int)slot,
                WeaponMesh = weapon.AddChild("Model").With(model.Root),
                WeaponAnimatorComponent = model.Root.GetInChildren<Animator>(),
                UnzoomPosition = model.HipPosition,
                UnzoomAngles = model.HipAngles,
                ZoomPosition = Vector3.Forward * model.EyeRelief - model.Sight,
                HaveWeapon = true,
                BulletMask = Shootable,
                ReadyTime = 0.35f,
                ShadeWeapon = true,
                LightBaseObj = FlashLight,
                NoAmmoSnd = GunSounds.DryFire,
                FireModeSnd = GunSounds.FireMode,
                LightSnd = GunSounds.Flashlight,
                FireVol = 1,
                ReadySnd = GunSounds.Draw,
                MeleeSnd = GunSounds.Bash,
            }
        );
    }

    private WeaponBehavior Knife(GunTuning tuning)
    {
        var knife = Held(tuning.Slot, out _);
        (knife.Damage, knife.Range, knife.FireRate) = (tuning.Damage, tuning.Range, tuning.FireRate);
        (knife.BulletsPerClip, knife.Ammo, knife.DoReload, knife.NonReloadWeapon) = (1, 0, false, true);
        (knife.MeleeSwingDelay, knife.FireSnd) = (0.15f, GunSounds.KnifeSwing);
        (knife.CanZoom, knife.PistolSprintAnim) = (false, true);
        return knife;
    }

    private WeaponBehavior Grenade()
    {
        var grenade = Held(WeaponSlot.Grenade, out _);
        grenade.Object.Add(new GrenadeText { GrenadeAmmo = hud.GrenadeCount });
        (grenade.CycleSelect, grenade.DoReload, grenade.CanZoom, grenade.UseWeaponKick) = (false, false, false, false);
        (grenade.FireOnRelease, grenade.PullSnd, grenade.FireSnd, grenade.ReadySnd) = (
            true,
            GunSounds.GrenadePin,
            GunSounds.GrenadeThrow,
            null
        );
        (grenade.ReadyTime, grenade.PullTime, grenade.ReleaseTime, grenade.FireRate) = (0.1f, 0.4f, 0.15f, 0.4f);

        // Held back, it flies farther and has less of its fuse left.
        grenade.ProjectilePoolIndex = pool.Register(scene.Template(Ordnance.Grenade()), 6);
        (grenade.PullProjectileForce, grenade.MinimumProjForce, grenade.ProjectileForce) = (true, 13, 12);
        (grenade.FuseTime, grenade.ProjRotUp, grenade.ProjRotSide) = (2, 7, 3);
        (grenade.GunAnglesTarget, grenade.PistolSprintAnim) = (new Vector3(-11, 0, 0), true);
        return grenade;
    }

    private WeaponBehavior Gun(GunTuning tuning, GunParts parts)
    {
        var gun = Held(tuning.Slot, out var model);
        gun.WeaponDropObj = scene.Template(Ordnance.Dropped(GunModels.Build(tuning.Slot)));
        FitAction(gun, tuning);
        FitFeed(gun, tuning, model);
        FitRecoil(gun, tuning);
        FitMuzzle(gun, tuning, model, parts);
        FitSights(gun, tuning, model);
        return gun;
    }

    private static void FitAction(WeaponBehavior gun, GunTuning tuning)
    {
        (gun.Damage, gun.ProjectileCount, gun.Range) = (tuning.Damage, tuning.Pellets, tuning.Range);
        (gun.FireRate, gun.ShotSpread, gun.FireSnd) = (tuning.FireRate, tuning.Spread, GunSounds.Shot(tuning.Slot));
        gun.FireModeSelectable = tuning.Action is GunAction.Automatic or GunAction.Selective;
        gun.SemiAuto = !gun.FireModeSelectable;
        gun.BurstAndAuto = tuning.Action == GunAction.Selective;
        (gun.OffhandMeleeAttack, gun.MeleeAttackTime, gun.OffhandMeleeRange) = (true, 0.5f, 2);
        gun.PistolSprintAnim = tuning.IsPistol;
    }

    private void FitFeed(WeaponBehavior gun, GunTuning tuning, ViewModel model)
    {
        bool tube = tuning.Action == GunAction.Tube;
        (gun.BulletsLeft, gun.BulletsPerClip, gun.Ammo) = (tuning.Clip, tuning.Clip, tuning.Reserve);
        gun.BulletsToReload = tube ? 1 : tuning.Clip;
        (gun.ReloadTime, gun.ReloadAnimSpeed) = (tuning.ReloadTime, model.ReloadSeconds / tuning.ReloadTime);
        (gun.ReloadSnd, gun.ReloadLastSnd) = (GunSounds.ShellIn, GunSounds.Pump);
        gun.ReloadCues = [(0.17f, GunSounds.MagazineOut), (0.61f, GunSounds.MagazineIn), (0.76f, GunSounds.Bolt)];
        gun.ReloadFill = hud.ReloadRing;
    }

    private static void FitRecoil(WeaponBehavior gun, GunTuning tuning)
    {
        (gun.KickUp, gun.KickSide, gun.KickRoll) = (tuning.Kick * 0.6f, tuning.Kick * 0.18f, 4 + tuning.Kick * 0.6f);
        gun.KickBackAmtUnzoom = -0.008f - tuning.Kick * 0.003f;
        gun.KickBackAmtZoom = gun.KickBackAmtUnzoom * 0.5f;

        // Only sustained fire climbs and scatters, so that short bursts pay.
        gun.UseViewClimb = gun.UseRecoilIncrease = gun.FireModeSelectable;
        (gun.ViewClimbUp, gun.ViewClimbSide, gun.ViewClimbRight) = (0.5f, 0.35f, 0.01f);
        (gun.ViewKickIncrease, gun.AimDirRecoilIncrease) = (3.5f, 4.5f);
    }

    private void FitMuzzle(WeaponBehavior gun, GunTuning tuning, ViewModel model, GunParts parts)
    {
        bool tube = tuning.Action == GunAction.Tube;
        var muzzle = model.Muzzle.Object.AddChild("Muzzle Flash");
        muzzle.AddChild("Effect");
        (gun.MuzzleFlash, gun.MuzzleVFXPrefab) = (muzzle.Transform, parts.Flash);
        // One streak shows a bullet well; a cloud of shot needs a spark for each pellet.
        gun.UseTracers = tube;
        gun.BulletTrailScript = gun.Object.AddChild("Trail").Add(new BulletTrail { TracerEffect = parts.Streak });

        gun.Reticle = hud.Reticle;

        (gun.SpawnsShell, gun.ShellEjectPosition) = (true, model.Eject);
        gun.ShellRBPoolIndex = tube ? parts.ShotShell : parts.Casing;
        (gun.ShellForce, gun.ShellForward) = (2.4f, 1.2f);
        gun.ShellEjectDelay = tuning.FireRate > 0.5f ? tuning.FireRate * 0.45f : 0;

        (gun.BulletTimeController, gun.BulletPrefab) = (KillCam, parts.Bullet);
        (gun.BulletSpawnTransform, gun.MaxActionCamBulletSpeed) = (Camera.Transform, KillCamRig.BulletSpeed);
    }

    private void FitSights(WeaponBehavior gun, GunTuning tuning, ViewModel model)
    {
        // The picture moves about as fast under the hand at any magnification.
        (gun.ZoomFOV, gun.ZoomSensitivity) = (tuning.ZoomFov, tuning.ZoomFov / SightsAim.RestingFieldOfView * 0.9f);
        if (!tuning.HasScope)
            return;
        (gun.ScopeZoom, gun.ShowZoomedCrosshair, gun.ZoomWaitTime) = (true, true, 0.16f);
        (gun.GunScopeUI, gun.OtherThenScopeGunObjects) = (hud.Scope, [model.Root]);
        gun.MuzzleUnzoomPos = model.Muzzle;
        gun.MuzzleZoomPos = gun.Object.AddChild("Scoped Muzzle").At(new Vector3(0, -0.42f, 1.1f)).Transform;
    }

    /// <summary>What all guns share: two indices of the pool, and three templates.</summary>
    private sealed record GunParts(int Casing, int ShotShell, SceneObject Flash, SceneObject Streak, Bullet Bullet);
}
