using Varkent.Content.Sounds.Kit;

namespace Varkent.Game.Tests.Sounds;

public class SignalTests
{
    private static readonly Dictionary<string, Func<Signal, Signal>> Steps = new()
    {
        ["cut to its own length"] = signal => signal.Lasting(signal.Seconds),
        ["padded"] = signal => signal.Lasting(signal.Seconds * 2),
        ["scaled"] = signal => signal * 0.5f,
        ["filtered"] = signal => signal.HighPass(200),
        ["struck"] = signal => signal.Struck(),
        ["levelled"] = signal => signal.Level(0.3f),
        ["layered on itself"] = signal => signal + signal,
        ["spoken"] = signal => signal.Saying("ao"),
        ["echoed"] = signal => signal.Echo(0.01f, 0.5f),
    };

    public static TheoryData<string> StepNames => [.. Steps.Keys];

    /// <summary>
    /// A kept signal is left as it was by a step and by any step after on what that step gave, which sounds as the
    /// same steps on a signal used up; a signal that is used up is changed where it is.
    /// </summary>
    [Theory]
    [MemberData(nameof(StepNames))]
    public void A_kept_signal_is_left_as_it_was_and_one_used_up_is_changed_in_place(string name)
    {
        var step = Steps[name];
        float[] Made() => new Synth(5).Noise(0.05f).Samples;
        var kept = new Signal(Made()).Kept();

        var fromKept = (step(kept) * 2).Struck().Samples;

        Assert.Equal(Made(), kept.Samples);
        Assert.Equal((step(new Signal(Made())) * 2).Struck().Samples, fromKept);
        var usedUp = new Signal(Made());
        Assert.Same(usedUp.Samples, (usedUp * 2).HighPass(100).Struck().Samples);
    }
}
