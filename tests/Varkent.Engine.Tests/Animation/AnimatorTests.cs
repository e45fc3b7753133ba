/*
 * Checks curves, clips and the animator, mostly by stepping a World in fixed frames. Rig builds a
 * body with an Arm and a Probe, Hold makes clips that keep the arm at a known offset, and
 * ArmOffset reads it back, so a pose becomes one number. xunit makes a new instance for each test,
 * so world and errors start fresh.
 */
namespace Varkent.Engine.Tests.Animation;

public sealed class AnimatorTests
{
    private const float Frame = 0.05f;

    private readonly World world = new();
    private readonly List<string> errors = [];

    public AnimatorTests() => world.Log.Written += entry => errors.Add(entry.Text);

    [Theory]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.In, 0.25f)]
    [InlineData(Ease.Out, 0.875f)]
    [InlineData(Ease.Step, 0)]
    public void A_key_is_reached_by_its_ease(Ease ease, float halfWay)
    {
        var curve = new Curve((1, 0), (3, 1, ease));
        // Time 2 lies midway between the keys at 1 and 3; 0 and 9 lie outside them and must give
        // the first and last values.
        Assert.Equal([0, halfWay, 1], new float[] { 0, 2, 9 }.Select(curve.Evaluate));
    }

    [Fact]
    public void A_smooth_curve_never_swings_past_its_keys()
    {
        // A steep rise to 0.95 and then a slow one would tempt a spline to overshoot 1.
        var curve = new Curve((0, 0), (0.1f, 0.95f), (1, 1), (2, 1), (2.1f, 0));
        Assert.All(Enumerable.Range(0, 220), i => Assert.InRange(curve.Evaluate(i / 100f), 0, 1));
    }

    [Fact]
    public void Events_reach_the_copy_once_a_round_even_in_a_long_frame()
    {
        var clip = new AnimationClip("Tick", 0.04f, loop: true)
            .Event<Probe>(0.04f, probe => probe.Heard += ")")
            .Event<Probe>(0, probe => probe.Heard += "(");
        var template = new SceneObject("Clock").With(new Probe(), new Animator(clip));
        var copy = world.Scene.Create(template, Vector3.Zero, Quaternion.Identity);

        // 0.1 s is two and a half rounds of 0.04 s: two full pairs and the opening of a third.
        world.Step(0.1f);

        Assert.Equal("()()(", copy.Require<Probe>().Heard);
        Assert.Equal("", template.Require<Probe>().Heard);
    }

    [Fact]
    public void A_trigger_fades_to_its_state_is_used_up_and_the_state_leads_back()
    {
        var animator = Rig(AnimatorController.Of(Hold("Idle", 0)).Triggered(Hold("Fire", 4), "Idle", fade: 0.2f));
        animator.SetTrigger("Fire");

        // Two frames are half of the 0.2 s fade, so the arm is halfway from 0 to 4.
        Run(0.1f);
        Assert.Equal(2, ArmOffset(animator), 0.01f);
        Assert.True(animator.IsInTransition());
        Run(0.5f);
        Assert.Equal(4, ArmOffset(animator), 0.01f);
        // At 1.6 s the one-second Fire clip has run out, and the arm must be fully back in Idle.
        Run(1);
        Assert.Equal(("Idle", 0), (animator.StateName(), ArmOffset(animator)));
    }

    [Fact]
    public void A_blend_mixes_pose_and_travel_and_a_layer_covers_it_by_its_weight()
    {
        var run = Hold("Run", 4).Travel(new(0, 0, 2));
        var animator = Rig(
            new AnimatorController()
                .Blend("Move", "Pace", (0, Hold("Idle", 0)), (1, run))
                .Layer(weight: 0)
                .States(Hold("Aim", 11))
        );
        animator.ApplyRootMotion = true;
        animator.Transform.EulerAngles = new(0, 90, 0);
        animator.SetFloat("Pace", 0.25f);

        // A quarter of Run gives an offset of 0.25 × 4 = 1 and a travel of 0.25 × 2 = 0.5, which
        // the 90-degree yaw turns from Z to X.
        Run(1);
        Assert.Equal(1, ArmOffset(animator), 0.01f);
        Assert.Equal(0.5f, animator.Transform.Position.X, 0.01f);
        // Half of Aim over the blend gives 1 + (11 - 1) × 0.5 = 6.
        animator.SetLayerWeight(1, 0.5f);
        Run(Frame);
        Assert.Equal(6, ArmOffset(animator), 0.01f);
    }

    [Fact]
    public void Disabling_pauses_deactivating_rewinds_and_real_time_ignores_the_pause()
    {
        var fade = new AnimationClip("Fade", 1).Number<Probe>("", (p, v) => p.Alpha = v, (0, 0), (1, 1, Ease.Linear));
        var animator = Rig(AnimatorController.Of(fade));
        var probe = animator.Object.Require<Probe>();
        (animator.RealTime, world.Time.Scale) = (true, 0);

        // 0.5 s before the pause and 0.25 s after it make 0.75; the disabled second adds nothing.
        Run(0.5f);
        animator.Enabled = false;
        Run(1);
        animator.Enabled = true;
        Run(0.25f);
        Assert.Equal(0.75f, probe.Alpha, 0.01f);

        animator.Object.Active = false;
        animator.Object.Active = true;
        Run(Frame);
        Assert.Equal(Frame, probe.Alpha, 0.01f);
    }

    [Fact]
    public void Playing_and_changing_states_allocates_nothing()
    {
        var fire = Hold("Fire", 4).Event<Probe>(0, probe => probe.Alpha++);
        var animator = Rig(AnimatorController.Of(Hold("Idle", 0)).Triggered(fire, "Idle"));
        long BytesForAShot()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            animator.SetTrigger("Fire");
            Run(1.5f);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first shot absorbs one-time allocations, so only the second is measured.
        BytesForAShot();
        Assert.Equal(0, BytesForAShot());
    }

    [Fact]
    public void Wrong_names_are_errors()
    {
        var clip = new AnimationClip("Wave", 1).Turn("Tail", (0, 0)).Event<IRootMotion>(0, _ => { });
        var animator = Rig(AnimatorController.Of(clip));
        animator.SetBool("Crouch", true);
        animator.Play("Jump");
        Run(Frame);

        // The rig has no such parameter, state, child or component, and exactly one log entry must
        // mention each.
        Assert.All(["Crouch", "Jump", "Tail", "IRootMotion"], name => Assert.Single(errors, e => e.Contains(name)));
    }

    private static AnimationClip Hold(string name, float x) => new AnimationClip(name, 1).Move("Arm", (0, x, 0, 0));

    /// <summary>
    /// The arm rests at X = 1 and clips move it relative to that.
    /// </summary>
    private static float ArmOffset(Animator animator) => animator.Object.Child("Arm").Transform.LocalPosition.X - 1;

    private Animator Rig(AnimatorController controller)
    {
        var body = new SceneObject("Body").With(new SceneObject("Arm").At(Vector3.Right)).With(new Probe());
        return world.Scene.Add(body).Add(new Animator(controller));
    }

    private void Run(float seconds)
    {
        // Rounding absorbs float error in the division, which could otherwise add a frame.
        for (int frame = 0; frame < MathF.Round(seconds / Frame); frame++)
            world.Step(Frame);
    }

    private sealed class Probe : Component
    {
        public string Heard = "";
        public float Alpha;
    }
}
