/*
 * Bakes the clips of a legged creature from poses computed as functions of time. Run, Taunt,
 * Pounce and Death pass a pose lambda to Clip, and Legs bends the limbs towards foot offsets.
 * Order matters inside a lambda: Legs solves against the body as posed so far, so calling it last
 * keeps the feet where they are aimed, while Death calls it first so that the legs roll over with
 * the body. Timed events call back into LeapingBeast.
 */
using Varkent.Content.Models.Characters;
using Varkent.Content.Sounds;
using Varkent.Game.Zombies;
using static Varkent.Content.Animations.Baking;
using static Varkent.Content.Models.Characters.BeastBone;
using static Varkent.Content.Models.Kit.Shapes;

namespace Varkent.Content.Animations;

/// <summary>The clips of a creature that runs on legs.</summary>
/// <param name="Footfalls">When in a stride each leg comes down, in the order of the beast's limbs.</param>
/// <param name="Spring">0 for a rigid body that glides over its legs, 1 for a back that bounds.</param>
/// <param name="DeathRoll">Degrees by which it rolls over as it dies.</param>
public sealed record BeastClips(Beast Beast, Gait Gait, float[] Footfalls, float Spring, float DeathRoll)
{
    /// <summary>
    /// With Planted at 0.3, the first two legs cover phases 0 to 0.4 and the last two 0.46 to 0.86.
    /// In the gaps between, no foot is down, so it bounds.
    /// </summary>
    public static BeastClips Dog { get; } =
        new(
            Beasts.Dog,
            new(Speed: 3.8f, Seconds: 0.5f, Planted: 0.3f, Lift: 0.18f),
            [0, 0.1f, 0.56f, 0.46f],
            Spring: 1,
            DeathRoll: 88
        );

    /// <summary>
    /// Legs pair up half a stride apart, such as 0 with 0.5 and 0.55 with 0.05. As Planted is 0.5,
    /// one leg of each pair is down at any phase.
    /// </summary>
    public static BeastClips Spider { get; } =
        new(
            Beasts.Spider,
            new(Speed: 2.6f, Seconds: 0.4f, Planted: 0.5f, Lift: 0.16f),
            [0, 0.5f, 0.55f, 0.05f, 0.1f, 0.6f, 0.65f, 0.15f],
            Spring: 0.15f,
            DeathRoll: 180
        );

    /// <summary>Its first moment, which only starts the taunt.</summary>
    public AnimationClip Arrive() =>
        new AnimationClip("Arrive", 1).Event<LeapingBeast>(0, creature => creature.Run(creature.TauntingPlayer()));

    public AnimationClip Run() =>
        Clip(
                ZombieCues.Run,
                Gait.Seconds,
                loop: true,
                (body, t) =>
                {
                    float phase = t / Gait.Seconds;
                    body.Shift = V(0, -0.05f + 0.04f * Wave(phase + 0.4f), 0) * Spring;
                    body.Turn(Body, 7 * Spring * Wave(phase + 0.2f));
                    // A stiff back swaps pitch for yaw: the dog gets 16 and 0 degrees, the spider
                    // 2.4 and 5.1.
                    body.Turn(Rear, -16 * Spring * Wave(phase + 0.05f), 6 * (1 - Spring) * Wave(phase));
                    body.Turn(Head, (14 - 8 * Wave(phase + 0.2f)) * Spring);
                    body.Turn(Jaw, 18 + 8 * Wave(phase));
                    body.Turn(Tail, 20 * Wave(phase));
                    // Gait.Foot touches down at phase 0, so the subtraction makes a leg land when
                    // the stride reaches its footfall.
                    Legs(body, leg => Gait.Foot(phase - Footfalls[leg]));
                }
            )
            // Its feet patter on the earth as it comes, so that one coming up from behind is heard.
            .Sounding(0, Patter)
            .Sounding(Gait.Seconds / 2, Patter);

    private static readonly AudioClip Patter = ImpactSounds.Footstep(Tags.Dirt);

    /// <summary>It rears up and shows its teeth.</summary>
    public AnimationClip Taunt()
    {
        var rearing = new Curve((0, 0), (0.35f, 1), (0.9f, 1), (1.3f, 0));
        return Clip(
                "Taunt",
                1.3f,
                loop: false,
                (body, t) =>
                {
                    float up = rearing.Evaluate(t);
                    body.Shift = V(0, 0.02f, -0.08f) * up;
                    body.Turn(Body, -18 * up);
                    body.Turn(Head, -30 * up, 0, 8 * up * Wave(4 * t));
                    body.Turn(Jaw, 10 + 30 * up);
                    // At full height this lifts the spider's first two legs by 0.68 m; at Spring 1
                    // the feet stay put.
                    Legs(body, leg => leg < 2 ? V(0, 0.8f, 0.1f) * up * (1 - Spring) : default);
                }
            )
            .Event<LeapingBeast>(0.25f, creature => creature.TauntAudioSound());
    }

    /// <summary>It crouches, springs at the player and hops back, which is how it bites from three metres.</summary>
    public AnimationClip Pounce()
    {
        const float Seconds = 1.4f;
        const float Bite = 0.62f;
        // Both ends are 0, so the loop closes without a jump. The key at Bite, 1.4 m forward,
        // coincides with the jaw shutting and with PlayerDamage.
        var leap = new Curve(
            (0, 0),
            (0.35f, 0),
            (0.5f, 0, 0.5f, 0.9f),
            (Bite, 0, 0.55f, 1.4f),
            (0.82f, 0, 0, 1.25f),
            (0.92f, 0, 0, 1.2f),
            (1.1f, 0, 0.18f, 0.5f),
            (1.28f, 0)
        );
        var crouch = new Curve((0, 0), (0.3f, 1), (0.42f, 0), (0.8f, 0), (0.88f, 0.7f), (1.05f, 0));
        var maw = new Curve((0, 12), (0.52f, 46), (Bite, 0, Ease.In), (Seconds, 12));
        return Clip(
                ZombieCues.AttackCopy,
                Seconds,
                loop: true,
                (body, t) =>
                {
                    var flight = leap.Vector(t);
                    body.Shift = flight + V(0, -0.16f, -0.1f) * crouch.Evaluate(t);
                    body.Turn(Body, -50 * flight.Y);
                    body.Turn(Head, 20 * flight.Y);
                    body.Turn(Jaw, maw.Evaluate(t));
                    // The feet travel with the flight but not with the crouch, which therefore
                    // bends the legs. At Bite, where Y is 0.55, the first two reach a further 0.33
                    // m forward and the others trail by 0.22 m.
                    Legs(body, leg => flight + (leg < 2 ? V(0, 0.9f, 0.6f) : V(0, 0, -0.4f)) * flight.Y);
                }
            )
            .Event<LeapingBeast>(0.35f, creature => creature.AttackSound())
            .Event<LeapingBeast>(Bite, creature => creature.PlayerDamage());
    }

    public AnimationClip Death()
    {
        // The shift that brings the Body bone from its rest height to 0.2 m; the last height key
        // then sinks the corpse 0.7 m more.
        float drop = 0.2f - Beast.Skeleton[Body].Y;
        var height = new Curve(
            (0, 0),
            (0.18f, 0.2f),
            (0.5f, drop, Ease.In),
            (1.5f, drop),
            (Hunter.CorpseSeconds, drop - 0.7f)
        );
        return Clip(
            ZombieCues.Death,
            Hunter.CorpseSeconds,
            loop: false,
            (body, t) =>
            {
                float over = Ease.InOut.At(t / 0.5f);
                // Fades from 0.065 m to nothing at 1.3 s; Max keeps it from growing again with the
                // sign turned.
                float spasm = 0.05f * MathF.Max(1.3f - t, 0);
                // Solved before the body is shifted or turned, so these offsets are in the
                // unrolled body's frame. For the spider, minus 0.17 m points up once it lies on
                // its back.
                Legs(
                    body,
                    leg =>
                        over
                        * (
                            V(0, 0.05f - 0.2f * (1 - Spring) + spasm * Wave(5 * t + leg * 0.3f), 0)
                            - Beast.Limbs[leg].Tip.Flat * 0.55f * (1 - Spring)
                        )
                );
                body.Shift = V(0, height.Evaluate(t), 0);
                body.Turn(Body, 0, 0, DeathRoll * over);
                body.Turn(Rear, -25 * over * (1 - Spring));
                body.Turn(Jaw, 30 * over);
            }
        );
    }

    private void Legs(Poser<BeastBone> body, Func<int, Vector3> offset)
    {
        foreach (var (leg, limb) in Beast.Limbs.Index())
        {
            body.Reach(Beast.End(leg), limb.Tip + offset(leg), limb.Bend);
            // Needs Reach first, because Face works against the parent's current rotation. The
            // pitch stops at 50 degrees, reached at a lift of about 0.17 m.
            body.Face(Beast.End(leg), Quaternion.Euler(MathF.Min(offset(leg).Y * 300, 50), 0, 0));
        }
    }

    private AnimationClip Clip(string name, float seconds, bool loop, Action<Poser<BeastBone>, float> pose) =>
        new AnimationClip(name, seconds, loop).Bake(Beast.Skeleton, pose);
}
