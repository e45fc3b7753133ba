/*
 * Builds the "sounds" command, which measures the clips whose names match a filter and writes a
 * WAV and a PNG for each. Run picks the clips and hands them to Render on several threads, then
 * prints each result with its faults. The exit code tells whether a clip had faults.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using Varkent.Content.Sounds;

namespace Varkent.Harness.Sounds;

/// <summary>Renders every sound to a WAV and a spectrogram, and prints what each measures.</summary>
public static class SoundsCommand
{
    public static Command Create()
    {
        Argument<DirectoryInfo> folder = new("dir") { Description = "Where the WAVs and PNGs go" };
        var filter = Reports.FilterArgument();
        Command command = new("sounds", "Render, measure and draw every sound and piece of music") { folder, filter };
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetValue(filter)!));
        return command;
    }

    private static int Run(DirectoryInfo folder, Regex filter)
    {
        var clips = SoundLibrary.All.Where(clip => filter.IsMatch(clip.Name)).ToList();
        if (clips.Count == 0)
            return Reports.Refuse($"No sound matches '{filter}'.");

        folder.Create();
        int faulty = 0;
        // Clips render in parallel but arrive here in library order, and only this loop prints or
        // counts, so Render must not lean on shared changing state.
        foreach (var (figures, faults) in clips.AsParallel().AsOrdered().Select(clip => Render(clip, folder)))
        {
            // Counts clips, not faults: three faults in one clip add 1.
            faulty += Math.Sign(faults.Count);
            Reports.Print(new { figures = Rounded(figures), faults });
        }
        // Measured whatever the filter, and without effect on the exit code.
        Reports.Print(new { fight = FightMix.Measure() });
        return Math.Sign(faulty);
    }

    private static (SoundFigures Figures, List<string> Faults) Render(AudioClip clip, DirectoryInfo folder)
    {
        var figures = SoundFigures.Of(clip);
        // Only the first take is written and drawn, while the figures cover them all.
        var take = Pcm.ToFloats(clip.MakeTakes()[0].Samples());
        string file = Path.Combine(folder.FullName, clip.Name);
        WaveFile.Write(file + ".wav", take, clip.IsStereo);
        Spectrogram.Draw(file + ".png", SoundFigures.Sides(take, clip.IsStereo));
        // Judged before rounding: a peak of -0.06 dB is a fault, though it prints as -0.1.
        return (figures, SoundChecks.Faults(figures));
    }

    private static SoundFigures Rounded(SoundFigures figures) =>
        figures with
        {
            Seconds = Math.Round(figures.Seconds, 2),
            Peak = Math.Round(figures.Peak, 1),
            Loudness = Math.Round(figures.Loudness, 1),
            MeanLoudness = Math.Round(figures.MeanLoudness, 1),
            TakeSpread = Math.Round(figures.TakeSpread, 1),
            TakeLikeness = Math.Round(figures.TakeLikeness, 2),
            Offset = Math.Round(figures.Offset, 5),
            SeamJump = figures.SeamJump is { } jump ? Math.Round(jump, 1) : null,
            SeamBend = figures.SeamBend is { } bend ? Math.Round(bend, 1) : null,
            SeamLevel = figures.SeamLevel is { } level ? Math.Round(level, 1) : null,
        };
}
