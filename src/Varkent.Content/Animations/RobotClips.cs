/*
 * Bakes the robot's idle, walk, grenade and death clips and joins them in a controller. The pose
 * lambdas set the body and then place both feet through Step, directly or by way of Stand, so the
 * legs take up whatever the body does. Send attaches cues that reach MiniSoldierBehavior as sounds
 * by number, and Lob also has it start the projectile.
 */
using Varkent.Content.Models.Characters;
using Varkent.Game.Soldiers;
using static Varkent.Content.Animations.Baking;
using static Varkent.Content.Models.Kit.Shapes;

namespace Varkent.Content.Animations;

/// <summary>How the robot walks, lobs a grenade and breaks down.</summary>
public static class RobotClips
{
    /// <summary>
    /// Must stay above Controller, whose initialiser runs Walk and reads this; in the other order
    /// it would still be null.
    /// </summary>
    private static readonly Gait Stomp = new(Speed: 1.5f, Seconds: 1.1f, Planted: 0.55f, Lift: 0.22f);

    // Death lies on a layer of its own, so that nothing the robot still asks for can end it.
    public static AnimatorController Controller { get; } =
        AnimatorController
            .Of(Idle(), Walk(), Lob())
            .Transition("Idle", "Grenade", 0.2f, When.True("Grenade"))
            .Transition("Walk", "Grenade", 0.2f, When.True("Grenade"))
            .Transition("Idle", "Walk", 0.2f, When.True("Walk"))
            .Transition("Walk", "Idle", 0.3f, When.True("Idle"))
            .Transition("Grenade", "Idle", 0.3f, When.False("Grenade"))
            .Layer()
            .Empty("Working")
            .Triggered(Die(), fade: 0.15f);

    private static AnimationClip Idle() =>
        Clip(
            "Idle",
            5,
            loop: true,
            (body, t) =>
            {
                Stand(body, V(0, -0.02f + 0.02f * Wave(t / 2.5f), 0));
                // Doubling the wave and clamping it makes the hull turn, then hold at 20 degrees
                // from about 0.4 to 2.1 s, before it looks the other way.
                body.Turn(RobotBone.Hull, 0, 20 * Math.Clamp(2 * Wave(t / 5), -1, 1));
            }
        );

    private static AnimationClip Walk() =>
        Clip(
                "Walk",
                Stomp.Seconds,
                loop: true,
                (body, t) =>
                {
                    float phase = t / Stomp.Seconds;
                    // Leans over the left foot at phase 0.25, while that foot is planted, and over
                    // the right half a stride later.
                    body.Shift = V(-0.07f * Wave(phase), -0.08f + 0.04f * Wave(2 * phase - 0.4f), 0);
                    body.Turn(RobotBone.Pelvis, 0, 7 * Wave(phase + 0.25f), -3 * Wave(phase));
                    // Face instead of Turn keeps the hull nearly upright in model space, whatever
                    // the pelvis has just done.
                    body.Face(RobotBone.Hull, Quaternion.Euler(4 + 2 * Wave(2 * phase), 0, 2 * Wave(phase)));
                    Step(body, RobotBone.FootL, Stomp.Foot(phase));
                    // Half a stride behind the left; the foot cues follow each landing by 0.02 s.
                    Step(body, RobotBone.FootR, Stomp.Foot(phase + 0.5f));
                }
            )
            .Send(0.02f, BotCue.LeftFoot)
            .Send(0.02f + Stomp.Seconds / 2, BotCue.RightFoot);

    private static AnimationClip Lob()
    {
        const float Launch = 1.1f;
        var brace = new Curve((0, 0), (0.7f, 1), (2, 1), (2.8f, 0));
        // Zero until Launch, then a full recoil within 0.08 s that settles over the next 0.72 s.
        // The launch cue and ProjectileStart share that moment.
        var kick = new Curve((Launch, 0), (Launch + 0.08f, 1, Ease.Out), (Launch + 0.8f, 0));
        return Clip(
                "Grenade",
                3,
                loop: false,
                (body, t) =>
                {
                    var (braced, kicked) = (brace.Evaluate(t), kick.Evaluate(t));
                    // At full recoil the body is 0.26 m down and 0.12 m back, with the feet still
                    // in place.
                    Stand(body, V(0, -0.16f * braced - 0.1f * kicked, -0.12f * kicked));
                    body.Turn(RobotBone.Hull, -10 * braced - 10 * kicked);
                    body.Turn(RobotBone.Launcher, -35 * braced - 8 * kicked);
                }
            )
            .Send(0.1f, BotCue.GlowRed)
            .Send(Launch, BotCue.Launch)
            .Event<MiniSoldierBehavior>(Launch, robot => robot.ProjectileStart())
            .Send(1.8f, BotCue.GlowWhite);
    }

    private static AnimationClip Die()
    {
        // The negative key makes it rear up by about 0.11 m before it gives way. It hits bottom at
        // 1.25 s, together with the Die cue, and bounces slightly before it settles.
        var sag = new Curve((0, 0), (0.25f, -0.12f), (0.7f, 0.15f), (1.25f, 1, Ease.In), (1.4f, 0.93f), (1.6f, 1));
        return Clip(
                "Die",
                1.8f,
                loop: false,
                (body, t) =>
                {
                    float down = sag.Evaluate(t);
                    // Six shakes a second that fade out by 1.2 s, just before the impact.
                    float shudder = Wave(t * 6) * MathF.Max(1.2f - t, 0);
                    // Comes before Stand, which solves the legs against the tilted pelvis; turning
                    // it later would swing the feet off the ground.
                    body.Turn(RobotBone.Pelvis, 16 * down, 0, 12 * down);
                    Stand(body, V(0.1f, -0.92f, 0.3f) * down);
                    body.Turn(RobotBone.Hull, 22 * down, 25 * down + 9 * shudder, 3 * shudder);
                    body.Turn(RobotBone.Launcher, 12 * down);
                }
            )
            .Send(0.05f, BotCue.Burn)
            .Send(1.25f, BotCue.Die);
    }

    /// <summary>
    /// Sets the shift before the feet are placed, so the legs bend while the feet stay 0.12 m fore
    /// and aft of their rest.
    /// </summary>
    private static void Stand(Poser<RobotBone> body, Vector3 shift)
    {
        body.Shift = shift;
        Step(body, RobotBone.FootL, V(-0.04f, 0, 0.12f));
        Step(body, RobotBone.FootR, V(0.04f, 0, -0.12f));
    }

    private static void Step(Poser<RobotBone> body, RobotBone foot, Vector3 offset)
    {
        // The offset counts from the foot's rest position. The bend direction points the knee
        // backwards and slightly up.
        body.Reach(foot, RobotModel.Skeleton[foot] + offset, V(0, 0.2f, -1));
        // Pitches the foot with its height, about 24 degrees at Stomp's lift of 0.22 m and flat on
        // the ground.
        body.Face(foot, Quaternion.Euler(offset.Y * 110, 0, 0));
    }

    /// <summary>
    /// A pose lambda gets a fresh Poser for each sample, so a bone it leaves alone stays unturned.
    /// </summary>
    private static AnimationClip Clip(string name, float seconds, bool loop, Action<Poser<RobotBone>, float> pose) =>
        new AnimationClip(name, seconds, loop).Bake(RobotModel.Skeleton, pose);

    private static AnimationClip Send(this AnimationClip clip, float seconds, BotCue cue) =>
        clip.Event<MiniSoldierBehavior>(seconds, robot => robot.BotSound((int)cue));
}
