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
                levelManager = levelManager,
                aSources =
                [
                    holder.Add(new AudioSource()),
                    holder.Add(new AudioSource()),
                    holder.Add(new AudioSource()),
                ],
                changesnd = GunSounds.Aim,
                firstWeapon = (int)IssuedGun,
                shadeColor = Color.Hex(0xC4CAD6),
            }
        );
        holder.With(new WeaponMount { weaponCamera = WeaponCamera }, NewEffects());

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
        switcher.weaponOrder =
        [
            EmptyHands(),
            .. GunTuning.All.Select(gun => gun.Action == GunAction.Blade ? Knife(gun) : Gun(gun, parts)),
            Grenade(),
        ];
        holder.With(switcher.weaponOrder.Select(weapon => weapon.Object.OnLayer(Layers.Gun).Inactive()));
        return switcher;
    }

    private static WeaponBehavior EmptyHands()
    {
        var hands = new SceneObject("Unarmed");
        return hands.Add(
            new WeaponBehavior
            {
                weaponNumber = 0,
                weaponMesh = hands.AddChild("Model"),
                unarmed = true,
                canZoom = false,
                ammo = 0,
            }
        );
    }

    /// <summary>What every weapon has: an object on the line of sight, with its model on a child that the mount moves.</summary>
    private WeaponBehavior Held(WeaponSlot slot, out ViewModel model)
    {
        model = ViewModels.Build(slot, gunNumber: -1);
        model.Root.Add(new ChosenSkin { slot = slot, modelOf = gunNumber => ViewModels.Build(slot, gunNumber).Root });
        var weapon = new SceneObject(slot.ToString());
        return weapon.Add(
            new WeaponBehavior
            {
                weaponNumber = (int)slot,
                weaponMesh = weapon.AddChild("Model").With(model.Root),
                WeaponAnimatorComponent = model.Root.GetInChildren<Animator>(),
                unzoomPosition = model.HipPosition,
                unzoomAngles = model.HipAngles,
                zoomPosition = Vector3.Forward * model.EyeRelief - model.Sight,
                haveWeapon = true,
                bulletMask = Shootable,
                readyTime = 0.35f,
                shadeWeapon = true,
                lightBaseObj = FlashLight,
                noammoSnd = GunSounds.DryFire,
                fireModeSnd = GunSounds.FireMode,
                lightSnd = GunSounds.Flashlight,
                fireVol = 1,
                readySnd = GunSounds.Draw,
                meleeSnd = GunSounds.Bash,
            }
        );
    }

    private WeaponBehavior Knife(GunTuning tuning)
    {
        var knife = Held(tuning.Slot, out _);
        (knife.damage, knife.range, knife.fireRate) = (tuning.Damage, tuning.Range, tuning.FireRate);
        (knife.bulletsPerClip, knife.ammo, knife.doReload, knife.nonReloadWeapon) = (1, 0, false, true);
        (knife.meleeSwingDelay, knife.fireSnd) = (0.15f, GunSounds.KnifeSwing);
        (knife.canZoom, knife.PistolSprintAnim) = (false, true);
        return knife;
    }

    private WeaponBehavior Grenade()
    {
        var grenade = Held(WeaponSlot.Grenade, out _);
        grenade.Object.Add(new GrenadeText { GrenadeAmmo = hud.GrenadeCount });
        (grenade.cycleSelect, grenade.doReload, grenade.canZoom, grenade.useWeaponKick) = (false, false, false, false);
        (grenade.fireOnRelease, grenade.pullSnd, grenade.fireSnd, grenade.readySnd) = (
            true,
            GunSounds.GrenadePin,
            GunSounds.GrenadeThrow,
            null
        );
        (grenade.readyTime, grenade.pullTime, grenade.releaseTime, grenade.fireRate) = (0.1f, 0.4f, 0.15f, 0.4f);

        // Held back, it flies farther and has less of its fuse left.
        grenade.projectilePoolIndex = pool.Register(scene.Template(Ordnance.Grenade()), 6);
        (grenade.pullProjectileForce, grenade.minimumProjForce, grenade.projectileForce) = (true, 13, 12);
        (grenade.fuseTime, grenade.projRotUp, grenade.projRotSide) = (2, 7, 3);
        (grenade.gunAnglesTarget, grenade.PistolSprintAnim) = (new Vector3(-11, 0, 0), true);
        return grenade;
    }

    private WeaponBehavior Gun(GunTuning tuning, GunParts parts)
    {
        var gun = Held(tuning.Slot, out var model);
        gun.weaponDropObj = scene.Template(Ordnance.Dropped(GunModels.Build(tuning.Slot)));
        FitAction(gun, tuning);
        FitFeed(gun, tuning, model);
        FitRecoil(gun, tuning);
        FitMuzzle(gun, tuning, model, parts);
        FitSights(gun, tuning, model);
        return gun;
    }

    private static void FitAction(WeaponBehavior gun, GunTuning tuning)
    {
        (gun.damage, gun.projectileCount, gun.range) = (tuning.Damage, tuning.Pellets, tuning.Range);
        (gun.fireRate, gun.shotSpread, gun.fireSnd) = (tuning.FireRate, tuning.Spread, GunSounds.Shot(tuning.Slot));
        gun.fireModeSelectable = tuning.Action is GunAction.Automatic or GunAction.Selective;
        gun.semiAuto = !gun.fireModeSelectable;
        gun.burstAndAuto = tuning.Action == GunAction.Selective;
        (gun.offhandMeleeAttack, gun.meleeAttackTime, gun.offhandMeleeRange) = (true, 0.5f, 2);
        gun.PistolSprintAnim = tuning.IsPistol;
    }

    private void FitFeed(WeaponBehavior gun, GunTuning tuning, ViewModel model)
    {
        bool tube = tuning.Action == GunAction.Tube;
        (gun.bulletsLeft, gun.bulletsPerClip, gun.ammo) = (tuning.Clip, tuning.Clip, tuning.Reserve);
        gun.bulletsToReload = tube ? 1 : tuning.Clip;
        (gun.reloadTime, gun.reloadAnimSpeed) = (tuning.ReloadTime, model.ReloadSeconds / tuning.ReloadTime);
        (gun.reloadSnd, gun.reloadLastSnd) = (GunSounds.ShellIn, GunSounds.Pump);
        gun.reloadCues = [(0.17f, GunSounds.MagazineOut), (0.61f, GunSounds.MagazineIn), (0.76f, GunSounds.Bolt)];
        gun.reloadFill = hud.ReloadRing;
    }

    private static void FitRecoil(WeaponBehavior gun, GunTuning tuning)
    {
        (gun.kickUp, gun.kickSide, gun.kickRoll) = (tuning.Kick * 0.6f, tuning.Kick * 0.18f, 4 + tuning.Kick * 0.6f);
        gun.kickBackAmtUnzoom = -0.008f - tuning.Kick * 0.003f;
        gun.kickBackAmtZoom = gun.kickBackAmtUnzoom * 0.5f;

        // Only sustained fire climbs and scatters, so that short bursts pay.
        gun.useViewClimb = gun.useRecoilIncrease = gun.fireModeSelectable;
        (gun.viewClimbUp, gun.viewClimbSide, gun.viewClimbRight) = (0.5f, 0.35f, 0.01f);
        (gun.viewKickIncrease, gun.aimDirRecoilIncrease) = (3.5f, 4.5f);
    }

    private void FitMuzzle(WeaponBehavior gun, GunTuning tuning, ViewModel model, GunParts parts)
    {
        bool tube = tuning.Action == GunAction.Tube;
        var muzzle = model.Muzzle.Object.AddChild("Muzzle Flash");
        muzzle.AddChild("Effect");
        (gun.muzzleFlash, gun.muzzleVFXPrefab) = (muzzle.Transform, parts.Flash);
        // One streak shows a bullet well; a cloud of shot needs a spark for each pellet.
        gun.useTracers = tube;
        gun.bullet_Trail_script = gun.Object.AddChild("Trail").Add(new bullet_trail { tracerEffect = parts.Streak });

        gun.reticle = hud.Reticle;

        (gun.spawnShell, gun.shellEjectPosition) = (true, model.Eject);
        gun.shellRBPoolIndex = tube ? parts.ShotShell : parts.Casing;
        (gun.shellForce, gun.shellForward) = (2.4f, 1.2f);
        gun.shellEjectDelay = tuning.FireRate > 0.5f ? tuning.FireRate * 0.45f : 0;

        (gun.bulletTimeController, gun.bulletPrefab) = (KillCam, parts.Bullet);
        (gun.bulletSpawnTransform, gun.maxactioncanbulletSpeed) = (Camera.Transform, KillCamRig.BulletSpeed);
    }

    private void FitSights(WeaponBehavior gun, GunTuning tuning, ViewModel model)
    {
        // The picture moves about as fast under the hand at any magnification.
        (gun.zoomFOV, gun.zoomSensitivity) = (tuning.ZoomFov, tuning.ZoomFov / SightsAim.RestingFieldOfView * 0.9f);
        if (!tuning.HasScope)
            return;
        (gun.ScopeZoom, gun.showZoomedCrosshair, gun.zoomwaittime) = (true, true, 0.16f);
        (gun.GunScopeUI, gun.OtherThenScopeGunObjects) = (hud.Scope, [model.Root]);
        gun.MuzzleUnzoomPos = model.Muzzle;
        gun.MuzzleZoomPos = gun.Object.AddChild("Scoped Muzzle").At(new Vector3(0, -0.42f, 1.1f)).Transform;
    }

    /// <summary>What all guns share: two indices of the pool, and three templates.</summary>
    private sealed record GunParts(int Casing, int ShotShell, SceneObject Flash, SceneObject Streak, Bullet Bullet);
}
