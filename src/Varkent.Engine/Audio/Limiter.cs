namespace Varkent.Engine.Audio;

/// <summary>Turns the whole mix down the instant it would clip, and slowly back up.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.95f;

    /// <summary>What is left of a peak after each frame: it halves in about 0.15 s.</summary>
    private const float Release = 0.9999f;

    private float peak = Ceiling;

    /// <summary>The lowest gain it has set: 1 while the mix has stayed under its ceiling.</summary>
    public float LowestGain { get; private set; } = 1;

    public void Apply(Span<float> stereo)
    {
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            float level = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            peak = MathF.Max(MathF.Max(level, peak * Release), Ceiling);
            LowestGain = MathF.Min(LowestGain, Ceiling / peak);
            stereo[i] *= Ceiling / peak;
            stereo[i + 1] *= Ceiling / peak;
        }
    }
}
