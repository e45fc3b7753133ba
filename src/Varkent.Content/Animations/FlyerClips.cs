/*
 * Bakes the flyer's three clips and wires them into one controller. The Attack condition switches
 * between the looping Fly and Peck, and Fall is added as a triggered state. Fly and Peck share
 * Flap for body and wings, while Fall poses the body itself and uses just Spread. Flap assigns the
 * whole pose, so Peck adds its own changes afterwards.
 */
using Varkent.Content.Models.Characters;
using Varkent.Content.Sounds;
using Varkent.Game.Zombies;
using static Varkent.Content.Animations.Baking;
using static Varkent.Content.Models.Characters.BeastBone;
using static Varkent.Content.Models.Kit.Shapes;

namespace Varkent.Content.Animations;

/// <summary>How the winged creature flies, pecks and falls.</summary>
public static class FlyerClips
{
    /// <summary>
    /// Names both the clip and the state in the transitions, which have to agree.
    /// </summary>
    private const string Flying = "Fly";

    public static AnimatorController Controller { get; } =
        AnimatorController
            .Of(Fly(), Peck())
            .Transition(Flying, ZombieCues.Attack, 0.25f, When.True(ZombieCues.Attack))
            .Transition(ZombieCues.Attack, Flying, 0.25f, When.False(ZombieCues.Attack))
            .Triggered(Fall(), fade: 0.1f);

    /// <summary>It looks out for the player at every wingbeat.</summary>
    private static AnimationClip Fly()
    {
        // One beat fills the loop. The sound falls at a quarter of it, where the inner wing is at
        // its highest, 44 degrees, and starts down.
        const float Beat = 0.55f;
        return new AnimationClip(Flying, Beat, loop: true)
            .Bake(Beasts.Flyer.Skeleton, (body, t) => Flap(body, t / Beat, rearing: 20))
            .Sounding(Beat / 4, ZombieSounds.WingBeat)
            .Event<FlyEnemyZM>(0, flyer => flyer.CheckPlayerInRange());
    }

    private static AnimationClip Peck()
    {
        const float Seconds = 1.6f;
        const float Strike = 0.95f;
        // Draws back until 0.7 s, then darts forward to reach 1 at Strike, when PlayerDamage runs.
        var dart = new Curve((0, 0), (0.7f, -0.25f), (Strike, 1, Ease.In), (Seconds, 0));
        return new AnimationClip(ZombieCues.Attack, Seconds, loop: true)
            .Bake(
                Beasts.Flyer.Skeleton,
                (body, t) =>
                {
                    float near = dart.Evaluate(t);
                    // Four whole beats fit the clip, so the loop closes. Rearing drops from 75 to
                    // 45 degrees at the strike.
                    Flap(body, 4 * t / Seconds, rearing: 75 - 30 * near);
                    // Added to the bob that Flap has just assigned; calling Flap later would wipe
                    // it out. It runs from -0.45 m at rest to 0.45 m at the strike.
                    body.Shift += V(0, 0, 0.9f * near - 0.45f);
                    body.Turn(Jaw, 18 + 26 * MathF.Abs(near));
                }
            )
            .Sounding(0.5f, ZombieSounds.FlierScreech)
            .Event<FlyEnemyZM>(Strike, flyer => flyer.PlayerDamage());
    }

    private static AnimationClip Fall() =>
        new AnimationClip(ZombieCues.Death, Hunter.CorpseSeconds).Bake(
            Beasts.Flyer.Skeleton,
            (body, t) =>
            {
                float limp = Ease.Out.At(t / 0.8f);
                // Holds its height until 1.5 s, then sinks half a metre by the end of the clip.
                body.Shift = Vector3.Down * 0.5f * Mathf.SmoothStep(1.5f, Hunter.CorpseSeconds, t);
                body.Turn(Body, 0, 140 * limp, 180 * limp);
                body.Turn(Head, 20 * limp, 50 * limp);
                body.Turn(Jaw, 30);
                // The flapping dies away as limp nears 1, while the outer wings fold to -45
                // degrees.
                Spread(body, 50 * (1 - limp) * Wave(3 * t), -45 * limp);
            }
        );

    /// <param name="rearing">Degrees by which it stands up in the air; its head stays on its prey.</param>
    private static void Flap(Poser<BeastBone> body, float phase, float rearing)
    {
        body.Shift = V(0, -0.06f * Wave(phase), 0);
        body.Turn(Body, -rearing);
        // Takes back 85% of the body's pitch, so at a rearing of 20 the head is 3 degrees off
        // level before its nod.
        body.Turn(Head, rearing * 0.85f + 5 * Wave(phase));
        body.Turn(Jaw, 14);
        body.Turn(Tail, 14 * Wave(phase - 0.2f));
        // The outer wing lags by 0.18 of a beat, so the wing bends as it flaps.
        Spread(body, 8 + 36 * Wave(phase), 32 * Wave(phase - 0.18f) - 10);
    }

    /// <summary>Degrees by which the inner and the outer wing are raised.</summary>
    private static void Spread(Poser<BeastBone> body, float inner, float outer)
    {
        foreach (var (wing, limb) in Beasts.Flyer.Limbs.Index())
        {
            // The sign of the tip's x mirrors the roll, so that one positive angle raises the
            // wings on both sides.
            body.Turn(Beast.Upper(wing), 0, 0, inner * MathF.Sign(limb.Tip.X));
            body.Turn(Beast.Lower(wing), 0, 0, outer * MathF.Sign(limb.Tip.X));
        }
    }
}
