/*
 * Applies one ray hit of this weapon. HitObject pushes the body, chooses by layer between a damage
 * receiver, a soldier's box and a creature, and then shows the impact unless this is the second
 * cast. Route confirms the hit to the player and passes a gun or knife key to the box, which works
 * out the damage. If the owner is flagged IAmLastOne and is not dead once that damage is dealt,
 * StartKillCam sends a visible bullet to him.
 */
using Varkent.Game.Soldiers;
using Varkent.Game.Zombies;

namespace Varkent.Game.Weapons;

// What a hit does, by the layer and the components of what was hit; and the start of the kill cam.
public sealed partial class WeaponBehavior
{
    private const int MostFleshImpacts = 3;

    /// <summary>A target nearer than this gets a slower bullet, so that the flight takes no less time.</summary>
    private const float FullSpeedDistance = 10;

    public BulletTimeController? BulletTimeController;
    public Bullet? BulletPrefab;
    public Transform? BulletSpawnTransform;

    /// <summary>Flesh hits of the present shot.</summary>
    private int hitCount;

    /// <summary>This weapon has started its kill cam.</summary>
    private bool callOnce;

    private float DamageAmt => State.MeleeActive ? Tuning.OffhandMeleeDamage : Tuning.Damage;

    /// <param name="isSecondCast">The shot has gone on under water, where it hurts but shows nothing.</param>
    public void HitObject(RayHit hit, Vector3 directionArg, bool isSecondCast)
    {
        if (hit.Collider.Body is { UseGravity: true } body)
            body.AddImpulse(directionArg * (Tuning.Force / 100f), hit.Point);
        switch (hit.Object.Layer)
        {
            // A damage receiver takes precedence, so an object that has one does not reach
            // HitSoldier. A Breakable without one matches no case and only shows the impact.
            case Layers.Default or Layers.Prop or Layers.Breakable when hit.Object.Get<IDamageReceiver>() is { } prop:
                prop.ApplyDamage(DamageAmt);
                Player.UpdateHitTime();
                break;
            case Layers.Default or Layers.Prop:
                HitSoldier(hit);
                break;
            case Layers.Creature:
                HitCreature(hit);
                break;
        }
        if (!isSecondCast)
            ShowImpact(hit);
    }

    /// <summary>
    /// Needs a hit box with an Npc on the hit object; HitSoldier has checked both before calling.
    /// </summary>
    public void ActionCamForNPC(RayHit hit)
    {
        var soldier = hit.Object.Require<PlayerHitTarget>().Npc!;
        soldier.StopEnemyForActionCam();
        StartKillCam(hit, markerParent: soldier.Object);
    }

    public void ActionCamForZombies(RayHit hit)
    {
        hit.Object.Root.Require<ZombieHealthManager>().StopEnemyForActionCam();
        StartKillCam(hit, markerParent: hit.Object);
    }

    /// <summary>
    /// Only weapons that Route treats as guns qualify, and a missing controller rules the kill cam
    /// out. A weapon with a controller must also have BulletPrefab and BulletSpawnTransform
    /// assigned.
    /// </summary>
    private bool CanStartKillCam => Tuning.OffhandMeleeAttack && !callOnce && BulletTimeController is { HasRun: false };

    private void HitSoldier(RayHit hit)
    {
        // A box under a zombie root is left alone here; zombies are hurt through the Creature
        // layer.
        if (hit.Object.Get<PlayerHitTarget>() is not { } box || hit.Object.Root.Get<ZombieHealthManager>() is not null)
            return;
        Route(box, KillKeys.SoldierShot, KillKeys.SoldierKnifed);
        // The soldier route needs an Npc but the creature route does not, so a body box without
        // one can still pass damage to its root. On a head box this key has no route.
        if (Tuning.OffhandMeleeAttack)
            box.RouteShot(KillKeys.CreatureShot, (int)DamageAmt, Transform);
        if (box.Npc is { IAmLastOne: true, IsDead: false } && CanStartKillCam)
            ActionCamForNPC(hit);
    }

    private void HitCreature(RayHit hit)
    {
        // The checks below do not exclude one another: an object may be hit as a robot and through
        // its box as well.
        if (hit.Object.Get<MiniSoldierBehavior>() is { } robot)
        {
            robot.GetHit((int)DamageAmt, Transform);
            Player.ConfirmHit(onHead: false);
        }
        if (hit.Object.Get<PlayerHitTarget>() is not { } box)
            return;
        if (hit.Object.Root.Get<ZombieHealthManager>() is { } zombie)
        {
            Route(box, KillKeys.ZombieShot, KillKeys.ZombieKnifed);
            if (zombie is { IAmLastOne: true, IsDead: false } && CanStartKillCam)
                ActionCamForZombies(hit);
        }
        if (hit.Object.Get<LeapingBeast>() is not null)
            Route(box, KillKeys.CreatureShot, KillKeys.CreatureKnifed);
        if (hit.Object.Root.Get<FlyEnemyZM>() is not null)
            Route(box, KillKeys.FlyerShot, KillKeys.FlyerShot);
    }

    private void Route(PlayerHitTarget box, string gunKey, string knifeKey)
    {
        // Asked before the damage is dealt, so that the hit that kills is still confirmed.
        if (box.IsLiveEnemy)
            Player.ConfirmHit(onHead: box.ShotType == PlayerHitTarget.Head);
        // The cast drops the fraction: 12.7 is sent as 12.
        box.RouteShot(Tuning.OffhandMeleeAttack ? gunKey : knifeKey, (int)DamageAmt, Transform);
    }

    private void ShowImpact(RayHit hit)
    {
        bool swing = IsSwingWeapon || State.MeleeActive;
        if (hit.Object.Tag != Tags.Flesh)
        {
            Effects.ImpactEffects(hit.Collider, hit.Point, npcAttack: false, swing, hit.Normal);
            // Triggers get the effect but no lasting mark, and flesh gets no mark either.
            if (!hit.Collider.IsTrigger)
                Effects.BulletMarks(hit, swing);
        }
        else if (++hitCount <= MostFleshImpacts)
            Effects.ImpactEffects(hit.Collider, hit.Point - Eye.Forward * 0.2f, npcAttack: false, swing, hit.Normal);
    }

    /// <summary>
    /// The marker sits at the centre of the hit collider's bounds, and the bullet is turned towards
    /// it before launch. It hangs under the parent given, so it moves along with that object.
    /// </summary>
    private void StartKillCam(RayHit hit, SceneObject markerParent)
    {
        var marker = markerParent.AddChild(new SceneObject("Bullet Destination") { Tag = Tags.BulletDestination });
        var target = marker.Transform.Position = hit.Collider.Bounds.Center;
        var bullet = Scene.Create(BulletPrefab!.Object, Pose.Looking(BulletSpawnTransform!.Position, target));
        float distance = Vector3.Distance(target, Transform.Position);
        // A target 4 metres away gets 0.4 of the top speed, which makes the flight last as long as
        // 10 metres at full speed. From 10 metres on the factor stays 1.
        float shootingForce = Tuning.MaxActionCamBulletSpeed * MathF.Min(distance / FullSpeedDistance, 1);
        bullet.Require<Bullet>().Launch(shootingForce, hit.Object.Transform, marker);
        BulletTimeController!.StartSequence(bullet.Require<Bullet>(), target);
        Player.Zoomed = false;
        // The player is held still for the sequence, and callOnce closes CanStartKillCam for this
        // weapon.
        Walker.IsKinematic = callOnce = true;
    }
}
