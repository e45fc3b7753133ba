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

    /// <summary>
    /// Rounds samples in -1..1 as <see cref="From"/> does and packs them, a stretch at a time, so that they are never
    /// held whole as steps too.
    /// </summary>
    public static PackedPcm Packed(ReadOnlySpan<float> samples, bool isStereo)
    {
        const int Stretch = PackedPcm.BlockFrames * 2;
        var packer = new PackedPcm.Packer(isStereo);
        Span<short> steps = stackalloc short[Stretch];
        for (int at = 0; at < samples.Length; at += Stretch)
        {
            int count = Math.Min(Stretch, samples.Length - at);
            for (int i = 0; i < count; i++)
                steps[i] = Step(samples[at + i]);
            packer.Add(steps[..count]);
        }
        return packer.Finish();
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
