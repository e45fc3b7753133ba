/*
 * Plays a soldier's movement clips with root motion for two seconds and checks that feet, hand and
 * path agree. The animator moves the root, and the test samples bone positions after each step.
 */
using Varkent.Content.Animations;
using Varkent.Content.Models.Characters;

namespace Varkent.Game.Tests.Models;

public sealed class SoldierClipTests
{
    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(0, 0.45f, false)]
    [InlineData(0, -1, false)]
    [InlineData(1, 0, false)]
    [InlineData(-0.7f, 0, true)]
    public void A_moving_soldier_keeps_his_planted_foot_still_and_his_hand_on_the_rifle(
        float across,
        float ahead,
        bool crouched
    )
    {
        const float Frame = 0.02f;
        var (world, model) = (new World(), SoldierModels.Build(SoldierLooks.Hero));
        var animator = world.Scene.Add(model.Root).Require<Animator>();
        animator.ApplyRootMotion = true;
        animator.SetFloat("Horizontal", across);
        animator.SetFloat("Forward", ahead);
        animator.SetBool("Crouch", crouched);
        animator.Play(crouched ? "Crouching" : "Grounded");

        List<Vector3> ankle = [];
        for (float time = 0; time < 2; time += Frame)
        {
            world.Step(Frame);
            ankle.Add(model.Rig[Bone.FootL].Transform.Position);
            Assert.InRange(model.Rig[Bone.HandL].Transform.DistanceTo(model.LeftGrip.Transform), 0, 0.03f);
        }

        // A foot counts as planted when both neighbouring frames have the ankle within 3 mm of its
        // standing height. Its speed there is the slip. Average throws on an empty list, so a foot
        // that is never planted fails too.
        var slips = ankle
            .Zip(ankle.Skip(1))
            .Where(step => MathF.Max(step.First.Y, step.Second.Y) < Human.Ankle + 0.003f)
            .Select(step => Vector3.Distance(step.First, step.Second) / Frame)
            .ToList();
        Assert.InRange(slips.Average(), 0, SoldierClips.RootSpeed / 20);
        // Starting from the origin, the position is also the direction travelled.
        Assert.Equal(0, Vector3.Angle(model.Root.Transform.Position, new(across, 0, ahead)), 1f);
    }
}
