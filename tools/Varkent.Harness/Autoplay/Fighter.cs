/*
 * Decides in each frame where the player looks, walks and shoots, but only asks for it through
 * Hands, whose Act must follow to post the input. Think first renews the list of foes and the
 * target when a glance is due. It then fights the target, or stands before it if passive, once the
 * reaction time is over, and seeks until then. What a glance found is used until the next one, so
 * an enemy may be gone by the time it is acted on.
 */
using Varkent.Game.Controls;
using Varkent.Game.FirstPersonRig;
using Varkent.Game.Soldiers;
using Varkent.Game.Weapons;

namespace Varkent.Harness.Autoplay;

/// <summary>Seeks out the nearest enemy, or with only its screen to go on scouts for one, and fights whoever comes into view.</summary>
public sealed class Fighter
{
    /// <summary>Seconds between looks round.</summary>
    private const float GlanceTime = 0.13f;

    // Metres.
    private const float SightsRange = 15;
    private const float BiteRange = 6;
    private const float BladeRange = 10;
    private const float PassiveRange = 5;
    private const float SprintRange = 25;
    private const float SquadRange = 6;

    private readonly FPSPlayer player;
    private readonly Hands hands;
    private readonly SeededRandom random;
    private readonly bool passive;
    private readonly Skill skill;
    private readonly Eyes eyes;
    private readonly Gaze gaze;
    private readonly Legs legs;
    private readonly Scout? scout;
    /// <summary>
    /// From the last glance, the nearest first, including those out of view.
    /// </summary>
    private List<Foe> foes = [];
    private Foe? target;
    /// <summary>
    /// When the target was last chosen. Both the reaction time and the settling of the aim count
    /// from here.
    /// </summary>
    private float targetSince;
    private float nextGlance;
    private float nextSidestep;
    private int sidestep;

    public Fighter(FPSPlayer player, Hands hands, SeededRandom random, bool passive, Skill skill)
    {
        (this.player, this.hands, this.random, this.passive, this.skill) = (player, hands, random, passive, skill);
        eyes = new Eyes(player, skill.ScreenOnly);
        gaze = new Gaze(player, hands, random, skill);
        legs = new Legs(player, hands, random);
        scout = skill.ScreenOnly ? new Scout(player, legs, gaze, random) : null;
    }

    /// <summary>A blade in hand, and the enemy in view but well out of its reach: a lesson's lane, or a tower.</summary>
    public bool WantsAGun => Weapon.IsSwingWeapon && target is { Exposed: not null, Distance: > BladeRange };

    private float Now => player.World.Time.Now;
    private WeaponBehavior Weapon => player.Switcher().Current;

    /// <summary>Metres within which the weapon in hand is likely to hit.</summary>
    private float UsefulRange =>
        Weapon.IsSwingWeapon ? Weapon.Tuning.Range * 0.8f
        : Weapon.Tuning.ProjectileCount > 1 ? 0.6f / Weapon.Tuning.ShotSpread
        : Weapon.Tuning.ScopeZoom ? 70
        : 38;

    public void Think()
    {
        if (Now >= nextGlance)
            Glance();
        // A turn towards a creature takes up the whole frame: nothing else is asked for.
        if (scout?.TurnsToACreature() == true)
            return;
        // A target chosen at 10.0 with a reaction time of 0.3 is not fought before 10.3. The part
        // may have vanished since the glance, hence the check that it exists.
        if (target is { Exposed: { } part } && part.Exists() && Now >= targetSince + skill.ReactionTime)
        {
            if (passive)
                StandBefore(target);
            else
                Fight(target, part);
        }
        else
            Seek();
    }

    /// <summary>Straight ahead, for a lesson's lane.</summary>
    public void WalkTowards(Vector3 point)
    {
        // The point is raised or lowered to eye height, so the view stays level.
        gaze.TurnTo(point with { Y = eyes.Position.Y });
        legs.Step((point - eyes.Position).Flat.Normalized);
    }

    private void Glance()
    {
        (foes, nextGlance) = (eyes.Look(), Now + GlanceTime);
        scout?.Saw(foes);
        var nearest = foes.Find(foe => foe.Exposed is not null);
        var kept = foes.Find(foe => foe.Exposed is not null && foe.Root == target?.Root);
        // Keeps to its target unless another is at most half as far, so that it does not waver
        // between two. At 15 m it is kept with another at 8 m, but dropped for one at 7 m. If kept
        // is found, nearest is too, as kept is itself in view.
        if (kept is not null && kept.Distance < nearest!.Distance * 2)
            target = kept;
        else
            (target, targetSince) = (nearest, Now);
    }

    private void Seek()
    {
        Aim(false);
        // A clip of 30 is topped up below 18 rounds, but not while a target is in view and the
        // reaction time still runs.
        if (!passive && Weapon.State.BulletsLeft < Weapon.Tuning.BulletsPerClip * 0.6f && target is null)
            hands.Tap(RigAction.Reload);
        if (scout is not null)
        {
            scout.Seek();
            return;
        }
        // The list is sorted by distance, so the first that still exists is the nearest.
        if (foes.Find(foe => foe.Root.Exists()) is not { } nearest)
            return;
        var leader = passive ? null : Spearhead(nearest);
        var goal = (leader ?? nearest.Root.Transform).Position;
        // Without a leader the comparison with null is false, and it heads for the enemy itself.
        // Within 6 m of the leader it stops and faces the enemy; otherwise it looks where it
        // walks.
        var way = leader?.DistanceTo(player.Transform) < SquadRange ? Vector3.Zero : legs.GoTo(goal);
        gaze.TurnTo(way == Vector3.Zero ? nearest.Root.Transform.Position + Vector3.Up : eyes.Position + way * 10);
        if (
            nearest.Distance > SprintRange
            && !player.Sights.Reloading
            && Weapon.State.BulletsLeft == Weapon.Tuning.BulletsPerClip
        )
            hands.Hold(RigAction.Sprint);
    }

    private void StandBefore(Foe foe)
    {
        gaze.TurnTo(foe.Root.Transform.Position + Vector3.Up);
        if (foe.Distance > PassiveRange)
            legs.GoTo(foe.Root.Transform.Position);
    }

    private void Fight(Foe foe, Collider part)
    {
        // Turns the angle still missing into metres at the enemy's distance: 2 degrees at 20 m is
        // about 0.7 m. The angle is the one before this frame's turn.
        float missBy = gaze.TurnTo(part.Bounds.Center, Now - targetSince) * Mathf.Deg2Rad * foe.Distance;
        bool inRange = foe.Distance < UsefulRange;
        Aim(
            foe.Distance > SightsRange
                && Weapon.Tuning is { CanZoom: true, ProjectileCount: 1 }
                && !player.Sights.Reloading
        );
        // It opens fire a little beyond the useful range, at up to 49.4 m for one of 38, while it
        // still closes in below.
        if (missBy < skill.FairMiss && foe.Distance < UsefulRange * 1.3f)
            Shoot();

        var towards = (foe.Root.Transform.Position - eyes.Position).Flat.Normalized;
        // A biter between 6 m and the useful range is shot from where it stands, and with a blade
        // in reach it stands too.
        if (!inRange)
            legs.GoTo(foe.Root.Transform.Position);
        else if (foe.Bites && foe.Distance < BiteRange && !Weapon.IsSwingWeapon)
            BackAway(towards);
        else if (!foe.Bites && !Weapon.IsSwingWeapon)
            Sidestep(towards);
    }

    /// <summary>The team mate nearest to an enemy: in a deathmatch it stays with its squad.</summary>
    private Transform? Spearhead(Foe foe)
    {
        // A soldier who is no friend counts as float.MaxValue away, which is not less than the
        // start value, so with no friends the answer is null.
        var (nearest, least) = ((Transform?)null, float.MaxValue);
        foreach (var soldier in player.Scene.All<NPC>())
        {
            float distance = soldier.Tuning.IAmPlayerFriend
                ? soldier.Transform.DistanceTo(foe.Root.Transform)
                : float.MaxValue;
            if (distance < least)
                (nearest, least) = (soldier.Transform, distance);
        }
        return nearest;
    }

    private void Shoot()
    {
        // A tap lets go between presses, so each shot or burst gets a press of its own; an
        // automatic weapon keeps firing while held.
        if (Weapon.State.SemiAuto || Weapon.State.BurstFire)
            hands.Tap(RigAction.Fire);
        else
            hands.Hold(RigAction.Fire);
    }

    private void Aim(bool downSights)
    {
        // The button is treated as a toggle: it is pressed only while the view is not yet as
        // wanted, so this can be called in every frame.
        if (player.Zoomed != downSights)
            hands.Tap(RigAction.Aim);
    }

    private void BackAway(Vector3 towards)
    {
        // Straight back first, then 40 degrees to either side of that, then almost sideways. If no
        // way is open it stays put.
        foreach (float degrees in (ReadOnlySpan<float>)[180, 140, -140, 95, -95])
        {
            var way = Quaternion.Euler(0, degrees, 0) * towards;
            if (!legs.IsOpen(way, 2))
                continue;
            legs.Step(way);
            return;
        }
    }

    /// <summary>Keeps moving while it reloads, and stands to shoot.</summary>
    private void Sidestep(Vector3 towards)
    {
        // A side is kept for 0.7 to 1.4 seconds, as a new choice in each frame would only make it
        // jitter.
        if (Now >= nextSidestep)
            (sidestep, nextSidestep) = (random.Chance(0.5f) ? 90 : -90, Now + random.Range(0.7f, 1.4f));
        var way = Quaternion.Euler(0, sidestep, 0) * towards;
        if (player.Sights.Reloading && legs.IsOpen(way, 1))
            legs.Step(way);
    }
}
