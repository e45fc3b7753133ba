/*
 * Describes the bearing of a zombie as a stance, a gait and a few amounts of sway, swing and limp,
 * and turns them into poses. The presets are variations on Upright, or on Prone for those that
 * crawl. Idle sways the stance on the spot, and Stride lays the walking motion over Idle, calling
 * Step once per side with the right half a stride behind. Both take a phase in which 1 is a full
 * cycle and use whole multiples of it, so the poses repeat cleanly.
 */
using Varkent.Game.Zombies;
using static Varkent.Content.Animations.Baking;
using static Varkent.Content.Models.Kit.Shapes;

namespace Varkent.Content.Animations;

/// <summary>How one kind of zombie holds itself and gets about.</summary>
public sealed record Carriage(Figure Stance, Gait Gait)
{
    /// <summary>
    /// Must stay above the presets: static initialisers run in textual order, and a preset built
    /// earlier would start from an all-zero Figure. The lambda ignores its argument, so both sides
    /// begin alike.
    /// </summary>
    private static readonly Figure Upright = new Figure { Shift = V(0, -0.06f, 0), Jaw = 14 }.Both(_ =>
        new()
        {
            Hand = V(0.07f, -0.5f, 0.08f),
            Hold = V(0.3f, 0.05f, 0.45f),
            Wrist = V(0, -35, 0),
            Foot = V(0.13f, 0, 0),
            Toes = 8,
        }
    );

    /// <summary>Degrees by which it rolls from side to side.</summary>
    public float Sway { get; init; } = 5;

    /// <summary>Metres by which its hands swing.</summary>
    public float Swing { get; init; } = 0.08f;

    /// <summary>At 1 the right foot is dragged instead of lifted.</summary>
    public float Limp { get; init; }

    /// <summary>Degrees by which its head jerks about.</summary>
    public float Twitch { get; init; }

    /// <summary>Metres that it throws itself forward in an attack.</summary>
    public float Lunge { get; init; } = 0.4f;

    /// <summary>
    /// False unless a preset sets it; neither Idle nor Stride depends on it.
    /// </summary>
    public bool FallsForward { get; init; }
    /// <summary>
    /// Holding above 0 means the hands follow their holds on the ground, so Stride and Step take
    /// this as crawling and drop the bob, the heel roll and the turned-out toes.
    /// </summary>
    public bool IsProne => Stance.Holding > 0;

    /// <summary>Both arms out, head on one side, dragging a leg.</summary>
    public static Carriage Shamble { get; } =
        new(
            Upright.Bent(14, -8) with
            {
                Head = V(-10, 8, 16),
                Left = Upright.Left with { Hand = V(0, -0.14f, 0.47f), Wrist = V(0, -50, -25) },
                Right = Upright.Right with { Hand = V(-0.02f, -0.03f, 0.52f), Wrist = V(0, -50, -35) },
            },
            new(Speed: 1.1f, Seconds: 1.1f, Planted: 0.58f, Lift: 0.08f)
        )
        {
            // Cuts the right foot's lift from 0.08 m to 0.012 m and turns its toes out by 38
            // degrees more, while the left steps normally.
            Limp = 1,
            Swing = 0.03f,
            Sway = 7,
        };

    /// <summary>
    /// The head's pitch of -16 cancels the 16 degrees that Bent shares between spine and chest, so
    /// the face stays level. Other stooping presets counter their bend in the same way, in part or
    /// nearly in full.
    /// </summary>
    public static Carriage Lumber { get; } =
        new(
            Upright
                .Bent(16)
                .Both(side => side with { Hand = V(0.24f, -0.42f, 0.12f), Foot = V(0.2f, 0, 0), Toes = 20 }) with
            {
                Head = V(-16, 0, 0),
            },
            new(Speed: 0.8f, Seconds: 1.35f, Planted: 0.62f, Lift: 0.11f)
        )
        {
            Sway = 10,
            Swing = 0.16f,
            FallsForward = true,
        };

    /// <summary>Stiff-backed, as it was drilled.</summary>
    public static Carriage March { get; } =
        new(Upright.Bent(-5) with { Head = V(8, -6, -8) }, new(Speed: 0.85f, Seconds: 1.3f, Planted: 0.6f, Lift: 0.13f))
        {
            Swing = 0.2f,
            Sway = 3,
        };

    /// <summary>
    /// The stride takes its speed from HelmetZombie.RunSpeed, so the planted foot keeps pace if
    /// that constant changes. Planted below a half leaves both feet off the ground twice a stride,
    /// for 0.06 of it each time.
    /// </summary>
    public static Carriage Charge { get; } =
        new(
            Upright.Bent(38).Hands(0.1f, -0.12f, 0.38f) with
            {
                Head = V(-36, 0, 0),
                Jaw = 30,
            },
            new(HelmetZombie.RunSpeed, Seconds: 0.66f, Planted: 0.44f, Lift: 0.16f)
        )
        {
            Swing = 0.14f,
        };

    /// <summary>Leading with one shoulder, the weapon raised over the other.</summary>
    public static Carriage Stalk { get; } =
        new(
            Upright.Bent(12, 22) with
            {
                Head = V(-4, -22, 0),
                Right = Upright.Right with { Hand = V(0.2f, -0.05f, 0.24f), Wrist = V(10, 20, 0) },
            },
            new(Speed: 1.15f, Seconds: 1.15f, Planted: 0.58f, Lift: 0.07f)
        )
        {
            // A partial limp: the right foot keeps about three quarters of its lift, and its toes
            // turn out by 11.4 degrees more.
            Limp = 0.3f,
        };

    /// <summary>Arched back with dangling arms, in quick broken steps.</summary>
    public static Carriage Totter { get; } =
        new(
            Upright.Bent(-16).Both(side => side with { Hand = V(0.12f, -0.5f, -0.06f), Toes = -18 }) with
            {
                Head = V(22, 0, -32),
            },
            new(Speed: 1.45f, Seconds: 0.78f, Planted: 0.55f, Lift: 0.07f)
        )
        {
            Twitch = 12,
            Sway = 9,
            Swing = 0.15f,
            FallsForward = true,
        };

    /// <summary>Bent double by a life under low roofs.</summary>
    public static Carriage Stoop { get; } =
        new(
            Upright.Bent(46).Shifted(-0.07f, -0.08f) with
            {
                Head = V(-44, 0, 0),
                Right = Upright.Right with { Hand = V(0.1f, -0.4f, 0.12f), Wrist = V(20, 0, 0) },
            },
            new(Speed: 1.05f, Seconds: 1.05f, Planted: 0.6f, Lift: 0.06f)
        )
        {
            Lunge = 0.9f,
            FallsForward = true,
        };

    /// <summary>On tiptoe with its knees bent and its claws spread.</summary>
    public static Carriage Prowl { get; } =
        new(
            Upright
                .Bent(40)
                .Shifted(-0.14f, -0.05f)
                .Both(side =>
                    side with
                    {
                        Hand = V(0.32f, -0.16f, 0.24f),
                        Foot = V(0.2f, 0, 0),
                        Heel = 30,
                        Toes = 22,
                    }
                ) with
            {
                Head = V(-42, 0, 0),
                Jaw = 26,
            },
            new(Speed: 1.7f, Seconds: 0.85f, Planted: 0.52f, Lift: 0.16f)
        )
        {
            Twitch = 7,
        };

    /// <summary>On its belly, hand over hand.</summary>
    public static Carriage Drag { get; } =
        new(
            Prone(height: 0.15f, foot: V(0.2f, 0, -1.17f), heel: 150).Bent(-36) with
            {
                Head = V(-42, 0, 8),
            },
            new(Speed: 0.85f, Seconds: 1.05f, Planted: 0.55f, Lift: 0.14f)
        )
        {
            // While prone, Limp applies to both legs, so each foot travels a tenth as far and the
            // arms do the pulling.
            Limp = 1,
            Sway = 9,
        };

    /// <summary>On all fours like a lizard, on the floor or the ceiling.</summary>
    public static Carriage Scuttle { get; } =
        new(
            Prone(height: 0.5f, foot: V(0.34f, 0, -0.62f), heel: 55).Bent(14) with
            {
                Head = V(-78, 0, 0),
            },
            new(Speed: 1.5f, Seconds: 0.62f, Planted: 0.5f, Lift: 0.13f)
        )
        {
            // Limp stays at 0 here, unlike in Drag, so the legs step as fully as the hands.
            Twitch = 6,
            Sway = 10,
        };

    /// <summary>
    /// Setting Holding to 1 makes IsProne true and places the hands by Hold instead of Hand. Shift
    /// replaces Upright's own, so a height of 0.15 gives -0.82 and 0.5 gives -0.47. The toes turn
    /// out only while the heel is under 90 degrees: 45 for Scuttle's 55, none for Drag's 150.
    /// </summary>
    public static Figure Prone(float height, Vector3 foot, float heel) =>
        (Upright with { Shift = V(0, height - 0.97f, -0.35f), Hips = V(84, 0, 0), Holding = 1, Jaw = 24 }).Both(side =>
            side with
            {
                Hold = V(0.33f, 0.07f, 0.26f),
                Wrist = V(0, -60, 45),
                Foot = foot,
                Heel = heel,
                Toes = heel < 90 ? 45 : 0,
            }
        );

    /// <summary>Swaying on the spot.</summary>
    public Figure Idle(float phase) =>
        Stance.Bent(3 * Wave(phase), 4 * Wave(phase + 0.3f)) with
        {
            Head = Stance.Head + V(0, Twitch * Wave(3 * phase), 6 * Wave(phase)),
            Jaw = Stance.Jaw + 8 * Wave(2 * phase),
        };

    /// <summary>
    /// The left foot lands at phase 0 and the right at 0.5. The heading scales the steps: (0, 0, 1)
    /// walks forward at the gait's full speed, and a zero heading leaves just the lift.
    /// </summary>
    public Figure Stride(float phase, Vector3 heading)
    {
        float roll = Sway * Wave(phase);
        float twist = Sway * Wave(phase + 0.25f);
        // Two small rises a stride, one for each step, plus a single larger one that a limp adds.
        float bob = 0.02f * Wave(2 * phase - 0.35f) + 0.025f * Limp * Wave(phase);
        var idle = Idle(phase);
        // The chest sits on the hips and overturns them: with Sway 5 the hips twist by 5 and the
        // chest by -7.5, leaving the shoulders 2.5 degrees the other way. The left heading has its
        // x flipped because a side's x points away from the body.
        return idle with
        {
            Shift = Stance.Shift + V(-0.004f * roll, IsProne ? 0 : bob - 0.02f, 0),
            Hips = Stance.Hips + V(0, twist, -roll / 2),
            Chest = idle.Chest + V(2 * Wave(2 * phase), -1.5f * twist, roll * 1.3f),
            Left = Step(Stance.Left, phase, heading * V(-1, 1, 1), IsProne ? Limp : 0),
            Right = Step(Stance.Right, phase + 0.5f, heading, Limp),
        };
    }

    /// <summary>
    /// The factor dragged runs from 0 to 1 and takes away up to 85% of the lift. An upright zombie
    /// keeps the full fore and aft travel, so that the dragged foot still matches the ground.
    /// </summary>
    private FigureSide Step(FigureSide side, float phase, Vector3 heading, float dragged)
    {
        // Sideways steps are shorter, or the legs would cross.
        var foot =
            Gait.Foot(phase, heading * V(0.6f, 1, 1)) * V(1, 1 - 0.85f * dragged, IsProne ? 1 - 0.9f * dragged : 1);
        // The hand is furthest back as the foot on its side lands, and Hold runs half a stride off
        // that foot, so opposite limbs move together. Heel roll fades with the forward part of the
        // heading, which keeps sidesteps flat.
        return side with
        {
            Hand = side.Hand + V(0, 0.25f * Wave(2 * phase), -Wave(phase + 0.25f)) * Swing,
            Hold = side.Hold + Gait.Foot(phase + 0.5f, heading),
            Foot = side.Foot + foot,
            Heel = side.Heel + (IsProne ? 0 : 30 * Gait.Roll(phase) * MathF.Abs(heading.Z)),
            Toes = side.Toes + (IsProne ? 0 : 38 * dragged),
        };
    }
}
