/*
 * Assembles the soldiers' two animator controllers and makes the clips for legs, falling and
 * flinching. BuildController describes three gaits, FourWays turns each into four Stride clips,
 * and these are blended around Stand or Kneel by the movement input. Leg clips go through Legs,
 * which bakes just the LowerBody bones, while the rifle clips bake the rest, so the first two
 * layers do not compete for a bone. Transitions refer to states by their clips' names, so renaming
 * a clip means changing the strings in BuildController too.
 */
using Varkent.Content.Models.Characters;
using Varkent.Content.Sounds;
using static Varkent.Content.Animations.Baking;
using static Varkent.Content.Models.Kit.Shapes;

namespace Varkent.Content.Animations;

/// <summary>
/// How soldiers move. The first layer walks the legs and holds the spine steady over them, the second handles the
/// rifle from the chest up, and the third adds flinches; so any way of moving goes with any way of holding the gun.
/// </summary>
public static partial class SoldierClips
{
    /// <summary>Metres a second at full input and animator speed 1. A moving soldier's animator runs twice as fast.</summary>
    public const float RootSpeed = 1.6f;

    /// <summary>
    /// Serves both as the walk clips' place in the blend and as the walk's share of RootSpeed, so
    /// that stride and input stay in proportion: 0.45 of 1.6 is 0.72 metres a second.
    /// </summary>
    private const float WalkingInput = 0.45f;

    private static readonly AudioClip Footfall = ImpactSounds.Footstep(Tags.Concrete);

    /// <summary>
    /// Divides the skeleton between the layers: Legs bakes these bones and Arms all others. The
    /// spine belongs here because the leg poses must undo the turning of the hips beneath it.
    /// </summary>
    private static readonly Bone[] LowerBody =
    [
        Bone.Hips,
        Bone.Spine,
        Bone.ThighL,
        Bone.ShinL,
        Bone.FootL,
        Bone.ThighR,
        Bone.ShinR,
        Bone.FootR,
    ];

    /// <summary>The spine's Euler angles in model space, on which the rifle poses are built.</summary>
    private static readonly Vector3 Steady = new(6, 12, 0);

    /// <summary>
    /// Built on first use and then shared. The delay also matters for order: C# does not define the
    /// order in which static fields in different files of a partial class are set, and the clips
    /// read fields from both.
    /// </summary>
    private static readonly Lazy<AnimatorController> Fighting = new(BuildController);
    private static readonly Lazy<AnimatorController> Resting = new(() => AnimatorController.Of(StandEasy()));

    public static AnimatorController Controller => Fighting.Value;
    public static AnimatorController AtEase => Resting.Value;

    private static AnimatorController BuildController()
    {
        // Planted above 0.5 means the feet overlap on the ground, as in the walk; at the run's
        // 0.35 there are moments with neither foot down. Stride also uses 0.5 to tell the two
        // apart.
        var walk = new Gait(RootSpeed * WalkingInput, Seconds: 2, Planted: 0.56f, Lift: 0.08f);
        var run = new Gait(RootSpeed, Seconds: 1.4f, Planted: 0.35f, Lift: 0.24f);
        var sneak = new Gait(RootSpeed * 0.55f, Seconds: 1.5f, Planted: 0.55f, Lift: 0.07f);
        const float Fade = 0.25f;
        // States and transitions belong to the layer begun last, so the order of this chain
        // matters. In the rifle layer Shot is given only its way out, into Aim. The additive layer
        // rests in the empty state Unhurt, which leaves the others' pose as it is.
        return new AnimatorController()
            .Accepts("Turn", "Jump", "JumpLeg")
            .Blend(
                "Grounded",
                "Horizontal",
                "Forward",
                [(0, 0, Stand()), .. FourWays(walk, WalkingInput, 0.07f), .. FourWays(run, 1, 0.09f)]
            )
            .Blend("Crouching", "Horizontal", "Forward", [(0, 0, Kneel()), .. FourWays(sneak, 0.7f, 0.34f)])
            .States(Fall())
            .Transition("Grounded", "Crouching", Fade, When.True("Crouch"))
            .Transition("Crouching", "Grounded", Fade, When.False("Crouch"))
            .Transition("Grounded", "Airborne", Fade, When.False("OnGround"), When.Below("Jump", -2))
            .Transition("Airborne", "Grounded", 0.1f, When.True("OnGround"))
            .Layer()
            .States(Carry(), Aim(), Shot(), Reload())
            .FromAny("Reload", 0.15f, When.True("Reload"))
            .Transition("Reload", "Aim", Fade, When.False("Reload"))
            .Transition("Carry", "Aim", Fade, When.True("LookAtTarget"))
            .Then("Aim", "Carry", 0.4f, When.False("LookAtTarget"))
            .Then("Shot", "Aim", 0.05f)
            .Layer(additive: true)
            .Empty("Unhurt")
            .Triggered(Flinch(), then: "Unhurt");
    }

    private static AnimationClip Stand() =>
        Legs(
            "Stand",
            2,
            (body, phase) =>
            {
                // The feet are set at fixed places below, so lowering the body bends the knees and
                // the breathing does not slide the soles.
                body.Shift = V(0, -0.04f + 0.004f * Wave(phase), 0);
                body.Turn(Bone.Hips, 0, 22);
                body.Step(Side.Left, V(-0.13f, 0, 0.17f), 0, 4);
                body.Step(Side.Right, V(0.17f, 0, -0.16f), 0, 42);
                body.Face(Bone.Spine, Quaternion.Euler(Steady));
            }
        );

    private static AnimationClip Kneel() =>
        Legs(
            "Kneel",
            2,
            (body, phase) =>
            {
                // Sinks 46 cm against 4 when standing, with the hips at the same 22 degrees of
                // yaw, so that Grounded and Crouching fade into each other without a twist.
                body.Shift = V(0, -0.46f + 0.004f * Wave(phase), -0.08f);
                body.Turn(Bone.Hips, 8, 22);
                body.Step(Side.Left, V(-0.12f, 0, 0.27f), 0, 0);
                body.Step(Side.Right, V(0.07f, 0, -0.33f), 68, 28);
                body.Face(Bone.Spine, Quaternion.Euler(Steady));
            }
        );

    private static AnimationClip Fall() =>
        Legs(
            "Airborne",
            1,
            (body, phase) =>
            {
                // The wave has opposite signs for the two feet, so they spread and close like
                // scissors.
                body.Step(Side.Left, V(-0.16f, 0.25f, 0.15f + 0.05f * Wave(phase)), 20, -8);
                body.Step(Side.Right, V(0.16f, 0.1f, -0.15f - 0.05f * Wave(phase)), 35, 12);
                body.Face(Bone.Spine, Quaternion.Euler(Steady));
            }
        );

    /// <summary>Going sideways, the hips turn most of the way towards the path while the rifle stays on target.</summary>
    private static (float, float, AnimationClip)[] FourWays(Gait gait, float input, float sink) =>
        [
            (0, input, Stride(gait, Vector3.Forward, 6, sink)),
            (0, -input, Stride(gait, -Vector3.Forward, 14, sink)),
            (input, 0, Stride(gait, Vector3.Right, 58, sink)),
            (-input, 0, Stride(gait, -Vector3.Right, -42, sink)),
        ];

    /// <summary>
    /// One full stride, with phase running from 0 to 1. The body bobs twice in it, once for each
    /// foot, and the bob is centred on the middle of the time a foot is down: for the walk, phase
    /// 0.28, half of 0.56.
    /// </summary>
    private static AnimationClip Stride(Gait gait, Vector3 heading, float hips, float sink) =>
        Legs(
                "Stride",
                gait.Seconds,
                (body, phase) =>
                {
                    // A walker is highest over the planted foot; a runner is lowest there.
                    float bounce = Wave(2 * phase - gait.Planted + 0.25f) * (gait.Planted > 0.5f ? 0.02f : -0.03f);
                    float swing = Wave(phase + 0.25f);
                    var facing = Quaternion.Euler(0, hips, 0);
                    // Cosine of the angle between hips and path: nearly 1 going forward, about
                    // 0.85 to the right with the hips at 58, and about -0.97 going back, which
                    // reverses the swing of the hips.
                    float onwards = Vector3.Dot(facing * Vector3.Forward, heading);
                    body.Shift = V(-0.018f * Wave(phase), bounce - sink, 0) + heading * 0.05f;
                    body.Turn(Bone.Hips, 4 + sink * 30, hips + 8 * swing * onwards, -3 * Wave(phase));
                    foreach (var side in Side.Both)
                    {
                        // The right foot runs half a stride behind, so Foot and Roll are given
                        // phases up to 1.5 and must cope with values past 1.
                        float own = side == Side.Left ? phase : phase + 0.5f;
                        var ground = facing * V(side.Sign * 0.1f, 0, 0) + gait.Foot(own, heading);
                        // The floor of 0.2 keeps a slight roll when walking backwards, 8.4 degrees
                        // at most for a Roll of 1 instead of a negative angle.
                        body.Step(side, ground, gait.Roll(own) * 42 * MathF.Max(onwards, 0.2f), hips + side.Sign * 5);
                    }
                    // Set after the hips and in model space, so their yaw does not carry the rifle
                    // off target. The lean follows the path: 4.8 degrees forward at a run, as much
                    // back in reverse, none sideways.
                    body.Face(
                        Bone.Spine,
                        Quaternion.Euler(Steady + V(heading.Z * gait.Speed * 3, -4 * swing, 1.5f * Wave(phase)))
                    );
                }
            )
            .Travel(heading * gait.Speed)
            // Each foot comes down as its own half of the stride begins.
            .Sounding(0, Footfall)
            .Sounding(gait.Seconds / 2, Footfall);

    /// <summary>
    /// Hands the pose a share of the clip instead of seconds. A pose has to come out the same at 0
    /// and at 1, or the loop jumps.
    /// </summary>
    private static AnimationClip Legs(string name, float seconds, Action<Poser<Bone>, float> poseAtPhase) =>
        new AnimationClip(name, seconds, loop: true).Bake(
            Human.Skeleton,
            (body, t) => poseAtPhase(body, t / seconds),
            LowerBody
        );

    /// <summary>
    /// Keys are offsets that begin and end at zero, since the layer adds them to whatever the
    /// others are doing.
    /// </summary>
    private static AnimationClip Flinch() =>
        new AnimationClip("Flinch", 0.45f)
            .Move("Hips", (0, 0), (0.08f, 0, -0.02f, -0.04f, Ease.Out), (0.45f, 0))
            .Turn("Chest", (0, 0), (0.07f, -16, 12, 5, Ease.Out), (0.45f, 0))
            .Turn("Head", (0, 0), (0.11f, -20, -10, 8, Ease.Out), (0.4f, 0));
}
