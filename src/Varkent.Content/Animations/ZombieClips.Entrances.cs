/*
 * Makes the clips with which zombies come into play from ceilings, roofs and the ground, and the
 * miner's scream and throw. Poses are figures derived from Stance, Dangling or Squatting with a
 * few values replaced, and Keyed moves from one to the next at the given seconds; Flip alone poses
 * the bones directly. Landing, flipping, standing up, climbing and throwing end in Stance, so that
 * ordinary movement can take over. Hang, Climb and Scream also call back into the zombie's own
 * component, so their timing drives the game and not just the picture.
 */
using Varkent.Content.Models.Characters;
using Varkent.Content.Sounds;
using Varkent.Game.Zombies;
using static Varkent.Content.Animations.Baking;
using static Varkent.Content.Models.Kit.Shapes;

namespace Varkent.Content.Animations;

// Hanging, falling, digging and getting up; and the miner's throw.
public sealed partial class ZombieClips
{
    /// <summary>
    /// Clears the stoop that Stance puts into the body, so that it hangs straight with the toes
    /// down.
    /// </summary>
    private Figure Dangling =>
        Stance.Hands(-0.14f, 0.52f, 0).Both(side => side with { Heel = 50, Toes = 0 }) with
        {
            Shift = default,
            Spine = default,
            Chest = default,
        };

    /// <summary>Down on its haunches with its hands on the ground.</summary>
    private Figure Squatting =>
        Stance.Both(side => side with { Foot = V(0.22f, 0, -0.05f), Heel = 30, Toes = 25 }) with
        {
            Shift = V(0, -0.56f, -0.12f),
            Hips = V(42, 0, 0),
            Spine = V(20, 0, 0),
            Chest = V(16, 0, 0),
            Head = V(-20, 0, 0),
            Holding = 1,
        };

    /// <summary>It kicks and twists on its chain, and lets go.</summary>
    public AnimationClip Hang()
    {
        const float Seconds = 2.6f;
        // The event sits on the last moment of the cycle, so the zombie writhes through once
        // before it lets go.
        return Cycle("Hang", Seconds, Writhing).Event<FallingZombie>(Seconds, zombie => zombie.HangToFall());

        // The waves make one, two or three whole turns in a cycle, so its ends meet. The feet get
        // opposite signs: one rises to 0.2 as the other sinks to 0.
        Figure Writhing(float phase) =>
            Dangling with
            {
                Hips = V(0, 25 * Wave(phase), 0),
                Head = V(15, 30 * Wave(2 * phase), 15 * Wave(3 * phase)),
                Left = Dangling.Left with { Foot = V(0.1f, 0.1f + 0.1f * Wave(3 * phase), 0.2f * Wave(2 * phase)) },
                Right = Dangling.Right with { Foot = V(0.1f, 0.1f - 0.1f * Wave(3 * phase), -0.2f * Wave(2 * phase)) },
            };
    }

    /// <summary>
    /// Starts from the pose that Hang moves around, and does not loop, since the length of the fall
    /// is not known here.
    /// </summary>
    public AnimationClip Plummet() =>
        Keyed(
            ZombieCues.Fall,
            loop: false,
            (0, Dangling),
            (0.6f, Dangling.Bent(20).Hands(0.4f, 0.25f, 0.1f).Shifted(-0.15f, 0))
        );

    /// <summary>
    /// Begins 0.25 short of the squat, goes 0.08 past it on impact and settles by 0.8 s.
    /// GetUpSeconds has to be more than 1.2, the time of the key before it.
    /// </summary>
    public AnimationClip Land() =>
        Keyed(
                ZombieCues.Ground,
                loop: false,
                (0, Squatting.Shifted(0.25f, 0)),
                (0.14f, Squatting.Shifted(-0.08f, 0).Bent(14)),
                (0.8f, Squatting),
                (1.2f, Squatting with { Head = V(-65, 0, 20), Jaw = 34 }),
                (FallingZombie.GetUpSeconds, Stance)
            )
            .Sounding(0, ImpactSounds.BodyFall)
            .Sounding(1, ZombieSounds.Attack);

    /// <summary>It starts upside down, as it was on the ceiling, and rights itself like a cat.</summary>
    public AnimationClip Flip()
    {
        const float Seconds = 0.5f;
        // Answers the same cue as Plummet, for a zombie that drops from a ceiling it was crawling
        // on.
        return new AnimationClip(ZombieCues.Fall, Seconds).Bake(
            look.Skeleton,
            (body, t) =>
            {
                // The part of the turn still to come, from 1 to 0: halfway through, the body is
                // rolled 90 degrees and hangs 0.15 low.
                float left = 1 - Ease.InOut.At(t / Seconds);
                // Has to come first, because the two lines after it add to the shift and hips that
                // it sets.
                Stance.ApplyTo(body);
                body.Shift += Vector3.Down * 0.3f * left;
                // Multiplied from the left, so the roll goes around the body's forward axis and
                // not around the already tilted hips.
                body[Bone.Hips] = Quaternion.Euler(0, 0, 180 * left) * body[Bone.Hips];
            }
        );
    }

    /// <summary>From all fours it unfolds in jerks, and shrieks.</summary>
    public AnimationClip StandUp(Figure prone)
    {
        var shriek = Stance.Bent(-55).Hands(0.46f, 0.1f, -0.08f) with { Head = V(-25, 0, 0), Jaw = 40 };
        // The first key is the caller's own pose, so the zombie rises from just as it lay.
        // StandUpSeconds has to be more than 4.2, and the scream starts 0.2 s before the mouth is
        // fully open.
        return Keyed(
                ZombieCues.Stand,
                loop: false,
                (0, prone),
                (0.7f, prone with { Head = prone.Head + V(0, 0, 60) }),
                (1.6f, Squatting),
                (2.1f, Squatting.Bent(0, 30)),
                (2.9f, Stance.Bent(25).Hands(0.05f, -0.5f, 0)),
                (3.4f, shriek),
                (4.2f, shriek.Bent(-6, 25)),
                (RoofCrawlZombie.StandUpSeconds, Stance)
            )
            .Sounding(3.2f, ZombieSounds.Scream);
    }

    /// <summary>A hand breaks the ground; then it hauls itself out by the rim of the hole.</summary>
    public AnimationClip Climb()
    {
        const float Seconds = 3.2f;
        var reaching = Dangling.Hands(0.1f, 0.5f, 0.1f);
        // The hands are pinned to the rim at Hold while depth shrinks from 1.3 to 0.9, so the body
        // seems to be pulled up by them. The head tilts back by as much as the body bends, which
        // keeps the face up.
        Figure Hauling(float depth, float bend) =>
            Dangling.Bent(bend).Moved(-depth).Both(side => side with { Hold = V(0.38f, 0.06f, 0.25f) }) with
            {
                Holding = 1,
                Head = V(-bend, 0, 0),
                Jaw = 32,
            };
        // The arms go up from 2.3 to 1.62 below in the first 0.4 s, which brings out a hand before
        // the body. The miner is told only at the last key, when it stands free.
        return Keyed(
                "Climb",
                loop: false,
                (0, reaching.Moved(-2.3f)),
                (0.4f, reaching.Moved(-1.62f)),
                (1, Hauling(1.3f, 10)),
                (1.6f, Hauling(0.95f, 35)),
                (1.9f, Hauling(0.9f, 45)),
                (2.5f, Squatting),
                (Seconds, Stance)
            )
            .Sounding(0.05f, ZombieSounds.DirtBurst)
            .Event<MinerZombie>(Seconds, miner => miner.MinerExitFromDirt());
    }

    /// <summary>It screams, scoops up a lump with its free hand and hurls it.</summary>
    public AnimationClip Scream()
    {
        // Times both the forward key of the arm and the event, so the lump leaves the hand at the
        // end of the swing.
        const float Release = 1.85f;
        var howl = Stance.Bent(-55).Hands(0.36f, -0.25f, -0.1f) with { Head = V(-20, 0, 0), Jaw = 40 };
        // Replaces the left hand's place alone, so the right arm keeps what the figure gives it.
        Figure LeftHand(Figure figure, float x, float y, float z) =>
            figure with
            {
                Left = figure.Left with { Hand = V(x, y, z) },
            };
        // The left hand goes down to -0.53 for the scoop, back to -0.3 behind the shoulder and
        // forward to 0.5 at Release. Stance at both ends lets the loop close.
        return Keyed(
                ZombieCues.Scream,
                loop: true,
                (0, Stance),
                (0.35f, howl),
                (0.8f, howl.Bent(-6)),
                (1.2f, LeftHand(Stance.Bent(30).Shifted(-0.25f, 0), 0.05f, -0.53f, 0.05f)),
                (1.62f, LeftHand(Stance.Bent(-45, -50), 0.2f, 0.3f, -0.3f)),
                (Release, LeftHand(Stance.Bent(-15, 35).Shifted(0, 0.15f), -0.05f, 0.15f, 0.5f)),
                (2.8f, Stance)
            )
            .Sounding(0.2f, ZombieSounds.Scream)
            .Event<MinerZombie>(Release, miner => miner.ScreamAnimationEvent());
    }
}
