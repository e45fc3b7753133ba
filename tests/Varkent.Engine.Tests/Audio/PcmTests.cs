/*
 * Checks Pcm's conversion of floats to 16-bit steps, with its rounding and its symmetric hold at
 * full scale, and the loss of a round trip.
 */
namespace Varkent.Engine.Tests.Audio;

public sealed class PcmTests
{
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, short.MaxValue)]
    [InlineData(-1f, -short.MaxValue)]
    [InlineData(0.5f, 16384)]
    [InlineData(1.7f, short.MaxValue)]
    [InlineData(-3f, -short.MaxValue)]
    public void A_sample_is_rounded_to_its_step_and_one_past_full_scale_is_held_there(float sample, short step) =>
        Assert.Equal(step, Pcm.From([sample])[0]);

    [Fact]
    public void A_kept_sound_comes_back_within_half_a_step()
    {
        float[] made = [.. Enumerable.Range(0, 1000).Select(i => MathF.Sin(i * 0.37f) * 0.9f)];
        var heard = Pcm.ToFloats(Pcm.From(made));
        // Rounding costs at most half a step here because the samples peak at 0.9 and none reaches
        // the hold.
        Assert.All(made.Zip(heard), pair => Assert.Equal(pair.First, pair.Second, 0.5f / Pcm.FullScale));
    }
}
