/*
 * Turns a carriage's stance, gait and lunge into animation clips baked on the look's skeleton.
 * Loops such as idling and striding go through Cycle, which asks the carriage for a figure at each
 * phase from 0 to 1. Attacks and deaths go through Keyed, which joins timed figures built by the
 * private pose members, with separate choices for prone and upright bodies. Hit needs neither look
 * nor carriage, since it only turns named joints by offsets. Sounds and the blow itself are events
 * on the clips' own timelines, so their times have to be kept in step with the keys.
 */
using Varkent.Content.Models.Characters;
using Varkent.Content.Sounds;
using Varkent.Game.Zombies;
using static Varkent.Content.Models.Kit.Shapes;

namespace Varkent.Content.Animations;

/// <summary>Makes one body's clips out of the way it carries itself.</summary>
public sealed partial class ZombieClips(ZombieLook look, Carriage carriage)
{
    /// <summary>
    /// The time of the last attack key, which Keyed also takes as the clip's length.
    /// </summary>
    private const float AttackSeconds = 1.5f;
    /// <summary>
    /// Times both the blow's pose and the call that deals it, so the two move together. It has to
    /// stay between the neighbouring keys at 0.45 and 0.86.
    /// </summary>
    private const float BlowAt = 0.68f;

    private static readonly Vector3[] Headings = [Vector3.Forward, -Vector3.Forward, Vector3.Right, -Vector3.Right];

    private Figure Stance => carriage.Stance;

    /// <summary>Standing and striding four ways, each placed at its pace in metres a second.</summary>
    public (float, float, AnimationClip)[] Paces()
    {
        var gait = carriage.Gait;
        // The idle clip sits at the centre and the four strides lie at equal distance around it.
        // At a gait speed of 1.2, the strides sideways are placed at 1.2 and -1.2 on the first
        // axis and 0 on the second.
        return [(0, 0, Idle()), .. Headings.Select(way => (way.X * gait.Speed, way.Z * gait.Speed, Stride(way)))];
    }

    public AnimationClip Idle() => Cycle("Idle", 2, carriage.Idle);

    /// <summary>
    /// One stride lasts the gait's Seconds. The carriage must give matching figures at phases 0 and
    /// 1, or the loop jumps at its seam.
    /// </summary>
    public AnimationClip Stride(Vector3 heading) =>
        Cycle("Stride", carriage.Gait.Seconds, phase => carriage.Stride(phase, heading));

    /// <param name="variant">1 rakes with the right arm, 2 brings both arms down, 3 lunges.</param>
    public AnimationClip Attack(int variant)
    {
        var (back, blow) = carriage.IsProne ? ProneBlow(variant) : UprightBlow(variant);
        // Begins and ends on Stance, so the loop closes without a jump. The blow is called once in
        // each pass, and the sound comes 0.38 seconds ahead of it.
        return Keyed(
                "Attack",
                loop: true,
                (0, Stance),
                (0.45f, back),
                (BlowAt, blow),
                (0.86f, blow.Bent(8)),
                (AttackSeconds, Stance)
            )
            .Sounding(0.3f, ZombieSounds.Attack)
            .Event<Zombie>(BlowAt, zombie => zombie.AttackPlayer());
    }

    /// <summary>It falls, lies still, and sinks out of sight before it is removed.</summary>
    public AnimationClip Death()
    {
        // Being prone is tested first, so FallsForward only matters for an upright body.
        var (falling, lying) =
            carriage.IsProne ? (Stance.Bent(-25), FaceDown)
            : carriage.FallsForward ? (OnKnees, FaceDown.Moved(0, 0.75f))
            : (Toppling, FaceUp);
        // The small shift at 0.9 and the return at 1.02 make the body jolt as it lands. Repeating
        // the same figure at 1.5 holds it still until then, and only afterwards does it sink.
        // Hunter.CorpseSeconds must therefore be later than 1.5.
        return Keyed(
                "Death",
                loop: false,
                (0, Stance),
                (
                    0.14f,
                    Stance.Bent(-26, 12).Hands(0.3f, -0.2f, 0.25f) with
                    {
                        Head = Stance.Head + V(-25, 0, 0),
                        Jaw = 35,
                    }
                ),
                (0.5f, falling),
                (0.8f, lying),
                (0.9f, lying.Shifted(0.05f, 0)),
                (1.02f, lying),
                (1.5f, lying),
                (Hunter.CorpseSeconds, lying.Moved(-0.5f))
            )
            .Sounding(0.78f, ImpactSounds.BodyFall);
    }

    /// <summary>Offsets, to be added to whatever it is doing.</summary>
    public static AnimationClip Hit() =>
        new AnimationClip(ZombieCues.Hit, Zombie.HitSeconds)
            .Turn("Spine", (0, 0), (0.1f, -14, 8, 0, Ease.Out), (0.45f, 4, 0, 0), (Zombie.HitSeconds, 0))
            .Turn("Chest", (0, 0), (0.12f, -14, 16, 6, Ease.Out), (0.5f, 3, -4, 0), (Zombie.HitSeconds, 0))
            .Turn("Head", (0, 0), (0.16f, -26, -14, 10, Ease.Out), (Zombie.HitSeconds, 0))
            .Turn("Jaw", (0, 0), (0.15f, 14, 0, 0), (Zombie.HitSeconds, 0));

    /// <summary>
    /// Built from fixed numbers and not from Stance, so bodies of different carriages end up in the
    /// same pose.
    /// </summary>
    private static Figure FaceDown =>
        Carriage
            .Prone(0.13f, V(0.22f, 0, -1.15f), heel: 150)
            .Both(side => side with { Hold = V(0.5f, 0.05f, 0.25f) }) with
        {
            Hips = V(90, 0, 0),
            Head = V(0, 65, 0),
        };

    /// <summary>
    /// Both sides start from the left side of Stance and ignore their own, so the body lies
    /// symmetrically even if its stance is lopsided.
    /// </summary>
    private Figure FaceUp =>
        new Figure
        {
            Shift = V(0, -0.83f, -0.62f),
            Hips = V(-90, 0, 0),
            Head = V(0, -35, 0),
            Jaw = 28,
        }.Both(_ =>
            Stance.Left with
            {
                Hand = V(0.44f, -0.06f, -0.12f),
                Wrist = V(0, 80, 0),
                Foot = V(0.26f, 0, 0.16f),
                Heel = -65,
                Toes = 25,
            }
        );

    private Figure Toppling => Stance.Hands(0.25f, 0.05f, 0.42f).Shifted(-0.3f, -0.42f) with { Hips = V(-38, 0, 0) };

    /// <summary>
    /// The feet are offset from where the stance has them, but Shift and Hips replace the stance's
    /// values outright.
    /// </summary>
    private Figure OnKnees =>
        Stance.Hands(0.12f, -0.5f, 0).Both(side => side with { Foot = side.Foot + V(0, 0, -0.2f), Heel = 70 }) with
        {
            Shift = V(0, -0.43f, 0.18f),
            Hips = V(14, 0, 0),
        };

    private (Figure Back, Figure Blow) UprightBlow(int variant)
    {
        var back = Stance.Shifted(0, -0.08f) with { Jaw = 34 };
        // The left foot goes 0.2 beyond the lunge and the right stays 0.4 short of it, which adds
        // 0.6 to the stride. With a lunge of 0.5, they move by 0.7 and 0.1.
        var blow = Stance.Shifted(-0.1f, carriage.Lunge) with
        {
            Jaw = 30,
            Left = Stance.Left with { Foot = Stance.Left.Foot + V(0, 0, carriage.Lunge + 0.2f) },
            Right = Stance.Right with
            {
                Foot = Stance.Right.Foot + V(0, 0, carriage.Lunge - 0.4f),
                Heel = 40,
                Wrist = V(55, 0, 0),
            },
        };
        // Each arm gives the wound-up figure and then the striking one. The rake swings its second
        // twist angle from 45 to -45. Any number besides 1 and 2 gets the lunge.
        return variant switch
        {
            1 => (
                back.Twisted(-14, 45) with
                {
                    Right = back.Right with { Hand = V(0.3f, 0.34f, -0.12f) },
                },
                blow.Twisted(10, -45) with
                {
                    Right = blow.Right with { Hand = V(-0.2f, -0.05f, 0.5f) },
                }
            ),
            2 => (back.Bent(-30).Hands(-0.05f, 0.48f, 0.02f), blow.Twisted(20, 0).Hands(-0.1f, -0.06f, 0.52f)),
            _ => (
                back.Bent(-10).Hands(0.42f, 0.05f, 0.05f),
                blow.Bent(22).Hands(-0.06f, 0.14f, 0.5f) with
                {
                    Head = Stance.Head + V(-22, 0, 18),
                }
            ),
        };
    }

    private (Figure Back, Figure Blow) ProneBlow(int variant)
    {
        var (back, blow) = (Stance.Bent(-42) with { Jaw = 36 }, Stance.Bent(-22).Moved(0, carriage.Lunge));
        // Heights are counted from the stance's own Shift. If that is -0.8, a raised hand is held
        // at 0.95 and a clawing one at 0.55, while its reach grows from 0.1 to 1.
        FigureSide Raised(FigureSide side) => side with { Hold = V(0.4f, Stance.Shift.Y + 1.75f, 0.1f) };
        FigureSide Clawing(FigureSide side) => side with { Hold = V(0.08f, Stance.Shift.Y + 1.35f, 1) };
        // Here the third variant is a strike with the left arm; the body moves forward by the
        // carriage's Lunge in all of them.
        return variant switch
        {
            1 => (back with { Right = Raised(back.Right) }, blow with { Right = Clawing(blow.Right) }),
            2 => (back.Both(Raised), blow.Both(Clawing)),
            _ => (back with { Left = Raised(back.Left) }, blow with { Left = Clawing(blow.Left) }),
        };
    }

    /// <summary>
    /// Time is divided by the length to get the phase, so 0.5 seconds into a clip of 2 gives 0.25.
    /// The length must be above zero.
    /// </summary>
    private AnimationClip Cycle(string name, float seconds, Func<float, Figure> atPhase) =>
        new AnimationClip(name, seconds, loop: true).Bake(
            look.Skeleton,
            (body, t) => atPhase(t / seconds).ApplyTo(body)
        );

    /// <summary>
    /// Needs at least one key, in order of time, because the last one's time becomes the clip's
    /// length.
    /// </summary>
    private AnimationClip Keyed(string name, bool loop, params (float Time, Figure Pose)[] keys)
    {
        var figure = Figure.Through(keys);
        return new AnimationClip(name, keys[^1].Time, loop).Bake(look.Skeleton, (body, t) => figure(t).ApplyTo(body));
    }
}

public static class ClipSounds
{
    /// <summary>Plays a sound on the animated object's own source.</summary>
    public static AnimationClip Sounding(this AnimationClip clip, float seconds, AudioClip sound) =>
        clip.Event<AudioSource>(seconds, source => source.PlayOneShot(sound));
}
