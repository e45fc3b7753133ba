namespace Varkent.Harness.Sounds;

/// <summary>
/// What one clip measures over all its takes. Levels are decibels; 0 is a full-scale sample, or for loudness a
/// full-scale sine. A mono clip counts as heard in both ears, as the mixer plays it.
/// </summary>
/// <param name="Loudness">The loudest tenth of a second, averaged over the takes.</param>
/// <param name="MeanLoudness">Over the whole length, averaged over the takes: what counts for music and air.</param>
/// <param name="TakeSpread">Decibels between the loudest take and the quietest.</param>
/// <param name="TakeLikeness">How alike the first two takes are, 1 for the same; 1 when there is only one.</param>
/// <param name="Offset">The largest mean of a side, in sample values: far from 0 is a DC offset.</param>
/// <param name="SeamJump">For a loop, the step from its last sample to its first, over its typical step.</param>
/// <param name="SeamBend">For a loop, the change of slope there, over its typical change of slope.</param>
/// <param name="SeamLevel">For a loop, decibels between its first and last twentieth of a second.</param>
public sealed record SoundFigures(
    string Name,
    string Family,
    double Seconds,
    int Takes,
    bool Stereo,
    bool Loop,
    double Peak,
    double Loudness,
    double MeanLoudness,
    double TakeSpread,
    double TakeLikeness,
    double Offset,
    double? SeamJump,
    double? SeamBend,
    double? SeamLevel
)
{
    private const double SeamSeconds = 0.05;

    public static SoundFigures Of(AudioClip clip)
    {
        var takes = clip.MakeTakes().Select(take => Sides(Pcm.ToFloats(take.Samples()), clip.IsStereo)).ToList();
        var loudness = takes.Select(Sounds.Loudness.Of).ToList();
        var seams = clip.IsLoop ? takes[0].Select(Seam).ToList() : null;
        return new(
            clip.Name,
            SoundFamilies.Of(clip),
            clip.Length,
            takes.Count,
            clip.IsStereo,
            clip.IsLoop,
            Decibels(takes.Max(sides => sides.Max(PeakOf))),
            loudness.Average(level => level.Loudest),
            loudness.Average(level => level.Mean),
            loudness.Max(level => level.Loudest) - loudness.Min(level => level.Loudest),
            takes.Count > 1 ? Likeness(takes[0][0], takes[1][0]) : 1,
            takes.Max(sides => sides.Max(side => Math.Abs(side.Average(sample => (double)sample)))),
            seams?.Max(seam => seam.Jump),
            seams?.Max(seam => seam.Bend),
            seams?.Max(seam => Math.Abs(seam.Level))
        );
    }

    /// <summary>A take split into its sides; a mono one is the same in both ears.</summary>
    public static float[][] Sides(float[] take, bool isStereo)
    {
        if (!isStereo)
            return [take, take];
        var (left, right) = (new float[take.Length / 2], new float[take.Length / 2]);
        for (int i = 0; i < left.Length; i++)
            (left[i], right[i]) = (take[2 * i], take[2 * i + 1]);
        return [left, right];
    }

    public static double Decibels(double amplitude) =>
        amplitude <= 0 ? Sounds.Loudness.Floor : 20 * Math.Log10(amplitude);

    private static double PeakOf(float[] side) => side.Length == 0 ? 0 : side.Max(MathF.Abs);

    /// <summary>How the loop's end meets its start, as if the two were laid side by side.</summary>
    private static (double Jump, double Bend, double Level) Seam(float[] side)
    {
        int n = side.Length;
        double jump = side[0] - side[n - 1];
        double bend = (side[1] - side[0]) - (side[n - 1] - side[n - 2]);
        double steps = 0,
            bends = 0;
        for (int i = 2; i < n; i++)
        {
            double step = side[i] - side[i - 1];
            double change = step - (side[i - 1] - side[i - 2]);
            (steps, bends) = (steps + step * step, bends + change * change);
        }
        int edge = (int)(SeamSeconds * AudioClip.SampleRate);
        double level = Heard(side.AsSpan(0, edge)) - Heard(side.AsSpan(n - edge));
        return (
            Math.Abs(jump) / Math.Max(Math.Sqrt(steps / (n - 2)), 1e-9),
            Math.Abs(bend) / Math.Max(Math.Sqrt(bends / (n - 2)), 1e-9),
            level
        );
    }

    /// <summary>Decibels of a stretch, no lower than a hush, so that two silences are level with each other.</summary>
    private static double Heard(ReadOnlySpan<float> samples)
    {
        const double Hush = -60;
        double sum = 0;
        foreach (float sample in samples)
            sum += sample * sample;
        return Math.Max(Decibels(Math.Sqrt(sum / samples.Length)), Hush);
    }

    /// <summary>The correlation of two takes, at the lag where they line up best within a few milliseconds.</summary>
    private static double Likeness(float[] a, float[] b)
    {
        const int MostLag = 200;
        int n = Math.Min(a.Length, b.Length) - MostLag;
        double best = 0;
        for (int lag = -MostLag; lag <= MostLag; lag += 4)
        {
            double ab = 0,
                aa = 0,
                bb = 0;
            for (int i = MostLag; i < n; i++)
            {
                (double x, double y) = (a[i], b[i + lag]);
                (ab, aa, bb) = (ab + x * y, aa + x * x, bb + y * y);
            }
            best = Math.Max(best, ab / Math.Max(Math.Sqrt(aa * bb), 1e-12));
        }
        return best;
    }
}
