namespace Varkent.Engine.Audio;

/// <summary>
/// Samples as sixteen-bit whole numbers, the form in which made sounds are kept: half the memory of floats, and
/// their rounding lies some 96 dB below full scale, far under anything that is heard.
/// </summary>
public static class Pcm
{
    /// <summary>The number that stands for a sample of 1.</summary>
    public const float FullScale = short.MaxValue;

    /// <summary>Rounds samples in -1..1 to the nearest step; anything beyond is held at the limit.</summary>
    public static short[] From(float[] samples)
    {
        var steps = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++)
            steps[i] = Step(samples[i]);
        return steps;
    }

    /// <summary>One sample in -1..1 rounded to the nearest step; anything beyond is held at the limit.</summary>
    public static short Step(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * FullScale);

    public static float[] ToFloats(short[] steps)
    {
        var samples = new float[steps.Length];
        for (int i = 0; i < steps.Length; i++)
            samples[i] = steps[i] / FullScale;
        return samples;
    }
}
