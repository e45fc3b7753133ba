/*
 * Checks how long routines and delayed calls last and which clock they wait on. Each test starts
 * work on one owner, moves the world on with Pass, and reads the shared progress counter, which
 * Counting raises once before its wait and once after.
 */
using Varkent.Engine.Tests.Scenes;

namespace Varkent.Engine.Tests.Timing;

public sealed class RoutineTests
{
    private readonly World world = new();
    private readonly Probe owner;
    private int progress;

    public RoutineTests() => owner = world.Scene.Add("Owner").Add(new Probe("owner", []));

    [Theory]
    [InlineData(false, 1f, 2)]
    [InlineData(false, 0.5f, 1)]
    [InlineData(false, 0f, 1)]
    [InlineData(true, 0f, 2)]
    public void Only_real_waits_ignore_the_time_scale(bool real, float scale, int expected)
    {
        world.Time.Scale = scale;
        owner.Run(Counting(real ? Wait.RealSeconds(1) : Wait.Seconds(1)));
        Pass(1.1f);
        Assert.Equal(expected, progress);
    }

    [Fact]
    public void A_routine_survives_disabling_but_not_deactivation_and_a_delayed_call_survives_both()
    {
        owner.Run(Counting(Wait.Seconds(1)));
        owner.Enabled = false;
        Pass(1.1f);
        Assert.Equal(2, progress);

        // Run goes as far as the first wait at once, so progress is 3 before the deactivation ends
        // the routine for good. The delayed call still adds 10, which makes 13.
        owner.Run(Counting(Wait.Seconds(1)));
        owner.After(1, () => progress += 10);
        owner.Object.Active = false;
        owner.Object.Active = true;
        Pass(1.1f);
        Assert.Equal(13, progress);
    }

    [Fact]
    public void A_repeating_call_goes_on_until_its_owner_is_destroyed()
    {
        owner.Every(0, 1, () => progress++);
        // Calls fall at 0, 1 and 2 seconds; the owner is gone before the one at 3.
        owner.Object.Destroy(2.5f);
        Pass(5);
        Assert.Equal(3, progress);
    }

    private IEnumerable<Wait> Counting(Wait wait)
    {
        progress++;
        yield return wait;
        progress++;
    }

    private void Pass(float seconds)
    {
        for (float passed = 0; passed < seconds; passed += 0.05f)
            world.Step(0.05f);
    }
}
