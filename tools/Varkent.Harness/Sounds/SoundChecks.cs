using static Varkent.Harness.Sounds.SoundFamilies;

namespace Varkent.Harness.Sounds;

/// <summary>
/// What a sound must not do: clip, sit off 0, click where it loops, repeat itself exactly where it is heard over and
/// over, vary too much from take to take, or stray from its family's band of loudness. The bands are ordered so that a footstep stays under a gunshot
/// and a button under a blast; music and air are judged by their mean, everything else by its loudest moment.
/// </summary>
public static class SoundChecks
{
    /// <summary>Decibels: a hair under full scale, so that resampling never reaches it.</summary>
    public const double MostPeak = -0.1;

    /// <summary>Sample value; about -54 dB.</summary>
    public const double MostOffset = 0.002;

    /// <summary>A seam's step or change of slope, as a multiple of the loop's own typical one, that is heard as a click.</summary>
    public const double MostSeamJump = 6;
    public const double MostSeamBend = 15;

    /// <summary>Decibels between a clip's loudest take and its quietest: more, and one take stands out.</summary>
    public const double MostTakeSpread = 6;

    /// <summary>Above this, two takes sound like one.</summary>
    public const double MostLikeness = 0.9;

    public const double ShortestMusic = 30;

    public readonly record struct Band(double Quietest, double Loudest, bool ByMean = false);

    public static readonly Dictionary<string, Band> Bands = new()
    {
        [Blast] = new(-12, -3),
        [Gunshot] = new(-16, -6),
        [Creature] = new(-22, -6),
        [Voice] = new(-30, -10),
        [Impact] = new(-23, -12),
        [Feedback] = new(-30, -12),
        [Reward] = new(-24, -12),
        [Sting] = new(-16, -7),
        [Footstep] = new(-32, -19),
        [Interface] = new(-40, -17),
        [Handling] = new(-34, -15),
        [Machine] = new(-24, -10, ByMean: true),
        [Music] = new(-19, -15, ByMean: true),
        [Ambience] = new(-36, -26, ByMean: true),
    };

    /// <summary>Heard again and again within seconds, so each needs takes that differ.</summary>
    private static readonly HashSet<string> Repeated = [Gunshot, Impact, Footstep, Handling, Creature];

    public static List<string> Faults(SoundFigures sound)
    {
        var faults = new List<string>();
        if (sound.Peak > MostPeak)
            faults.Add($"clips: peak {sound.Peak:0.0} dB");
        if (sound.Offset > MostOffset)
            faults.Add($"sits off 0 by {sound.Offset:0.0000}");
        if (sound.SeamJump > MostSeamJump || sound.SeamBend > MostSeamBend)
            faults.Add($"clicks at its loop: step {sound.SeamJump:0.0}, bend {sound.SeamBend:0.0}");
        if (sound.Family == Music && (!sound.Loop || sound.Seconds < ShortestMusic))
            faults.Add($"music must loop and last {ShortestMusic} s: {sound.Seconds:0.0} s");
        if (Repeated.Contains(sound.Family) && sound.Takes < 2)
            faults.Add("repeats identically: one take");
        if (sound.Takes > 1 && sound.TakeLikeness > MostLikeness)
            faults.Add($"its takes are alike: {sound.TakeLikeness:0.00}");
        if (sound.TakeSpread > MostTakeSpread)
            faults.Add($"its takes differ by {sound.TakeSpread:0.0} dB");
        if (!Bands.TryGetValue(sound.Family, out var band))
            faults.Add("belongs to no family");
        else if (
            (band.ByMean ? sound.MeanLoudness : sound.Loudness) is var level
            && (level < band.Quietest || level > band.Loudest)
        )
            faults.Add($"{level:0.0} dB is outside the {sound.Family} band, {band.Quietest} to {band.Loudest} dB");
        return faults;
    }
}
