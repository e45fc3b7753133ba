/*
 * Wires the clips from ZombieClips into animator controllers, with a public method for each kind
 * of zombie. Fighting adds a way of moving and its attacks, Dying adds a death reachable from any
 * state, and Flinching lays the hit offsets over the rest; the public methods join these with the
 * kind's own states. The ZombieCues names serve both as states and as the parameters that lead to
 * them, so clip names, state names and cues must agree. Attack is a number, with 0 for no attack,
 * and Death is a trigger.
 */
using Varkent.Content.Models.Characters;
using Varkent.Game.Zombies;
using static Varkent.Game.Zombies.ZombieCues;

namespace Varkent.Content.Animations;

/// <summary>Each kind of zombie's state machine.</summary>
public static class ZombieControllers
{
    private const float Fade = 0.25f;
    /// <summary>
    /// For changes that must look sudden, such as landing or dying, where Fade would look soft.
    /// </summary>
    private const float Snap = 0.08f;

    private static readonly When Dies = When.Trigger(Death);

    /// <summary>For the kinds that only walk in, or crawl in, and attack.</summary>
    public static AnimatorController Plain(ZombieLook look, Carriage carriage)
    {
        var clips = new ZombieClips(look, carriage);
        return new AnimatorController().Fighting(carriage.IsProne ? Crawl : Walk, clips).Dying(clips).Flinching();
    }

    /// <summary>
    /// The charge has its own clips and attacks, but the death comes from the march. Nothing leads
    /// from Run back to Walk.
    /// </summary>
    public static AnimatorController Helmeted(ZombieLook look, Carriage march) =>
        new AnimatorController()
            .Fighting(Walk, new(look, march))
            .Fighting(Run, new(look, Carriage.Charge))
            .Transition(Walk, Run, Fade, When.True(Run))
            .Dying(new(look, march))
            .Flinching();

    public static AnimatorController Falling(ZombieLook look, Carriage carriage)
    {
        var clips = new ZombieClips(look, carriage);
        return AnimatorController
            .Of(clips.Hang(), clips.Plummet(), clips.Land())
            .Fighting(Walk, clips)
            .Transition("Hang", Fall, Fade, When.True(Fall))
            .Transition(Fall, Ground, Snap, When.True(Ground))
            .Then(Ground, Walk)
            .Dying(clips)
            .Flinching();
    }

    public static AnimatorController Mining(ZombieLook look, Carriage carriage)
    {
        var clips = new ZombieClips(look, carriage);
        // After the climb it waits in Idle for as long as that bool is true. If the bool is
        // already false by then, it goes on to Walk.
        return AnimatorController
            .Of(clips.Climb(), clips.Idle(), clips.Scream())
            .Fighting(Walk, clips)
            .Then("Climb", Idle)
            .Transition(Idle, Walk, Fade, When.False(Idle))
            .Transition(Walk, Scream, Fade, When.True(Scream))
            .Transition(Scream, Walk, Fade, When.False(Scream))
            .Dying(clips)
            .Flinching();
    }

    /// <summary>It dies on its face until it has stood up, and on its back after that.</summary>
    public static AnimatorController FromCeiling(ZombieLook look, Carriage prone)
    {
        // Both sets of clips call their death "Death", so the prone one needs a state name of its
        // own.
        const string ProneDeath = "Prone Death";
        var (low, high) = (new ZombieClips(look, prone), new ZombieClips(look, Carriage.Prowl));
        // The crawl is played faster or slower to suit the ceiling speed: at 3 metres a second
        // with a gait of 1.5, it runs at double rate. Once Stand is true both deaths match, so the
        // one that tests it is listed ahead of the one that doesn't.
        return new AnimatorController()
            .State("Ceiling", low.Stride(Vector3.Forward), RoofCrawlZombie.CeilingSpeed / prone.Gait.Speed)
            .States(low.Flip(), low.Idle(), high.StandUp(prone.Stance), high.Death())
            .State(ProneDeath, low.Death())
            .Fighting(Crawl, low)
            .Fighting(Walk, high)
            .Transition("Ceiling", Fall, 0, When.True(Fall))
            .Transition(Fall, Idle, Snap, When.True(Idle))
            .Transition(Idle, Stand, Fade, When.True(Stand))
            .Transition(Idle, Crawl, Fade, When.False(Idle))
            .Then(Stand, Walk)
            .FromAny(Death, Fade, Dies, When.True(Stand))
            .FromAny(ProneDeath, Snap, Dies)
            .Flinching();
    }

    extension(AnimatorController controller)
    {
        /// <summary>A way of getting about, under its bool's name, and the attacks that start from it.</summary>
        private AnimatorController Fighting(string movement, ZombieClips clips)
        {
            controller.Accepts(movement).Blend(movement, Across, Ahead, clips.Paces());
            // Counts from 1 because 0 is the value that ends an attack.
            for (int variant = 1; variant <= Zombie.AttackVariants; variant++)
            {
                // Carries the movement's name, so that walking and running attacks can share a
                // controller.
                string attack = $"{movement} {Attack} {variant}";
                controller
                    .State(attack, clips.Attack(variant))
                    .Transition(movement, attack, Fade, When.Is(Attack, variant))
                    .Transition(attack, movement, Fade, When.Is(Attack, 0));
            }
            return controller;
        }

        private AnimatorController Dying(ZombieClips clips) =>
            controller.States(clips.Death()).FromAny(Death, Snap, Dies);

        // Comes last in each chain, since it opens a new layer for its states. It can enter Hit
        // without a fade because the clip's offsets start at zero.
        private AnimatorController Flinching() =>
            controller
                .Layer(additive: true)
                .Empty("Unhurt")
                .States(ZombieClips.Hit())
                .Transition("Unhurt", Hit, 0, When.True(Hit))
                .Transition(Hit, "Unhurt", Fade, When.False(Hit));
    }
}
