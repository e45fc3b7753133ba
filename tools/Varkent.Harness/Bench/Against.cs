using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Varkent.Harness.Bench;

/// <summary>
/// Runs another program's own benchmark and our scenes in turns, each in a process of its own, and compares what a
/// frame costs as the machine counts it: processor time over all cores, frame time and the most memory held.
/// </summary>
[SuppressMessage("ApiDesign", "RS0030", Justification = "The bench measures how long real frames and loads take.")]
internal static partial class Against
{
    /// <summary>What the other program says at its end: "3398 frames 178.6 seconds", a comma or not.</summary>
    [GeneratedRegex(@"(\d+) frames,? +([\d.]+) seconds")]
    private static partial Regex FramesAndSeconds();

    /// <param name="frames">
    /// How many frames each scene draws; unless given, as many as the other program drew in the same round, so that
    /// each shares its load among as many frames as the other does.
    /// </param>
    public static int Run(string peer, IReadOnlyList<string> scenes, int rounds, int? frames, bool freshSounds)
    {
        if (!File.Exists(Timer))
            return Reports.Refuse($"Comparing needs {Timer} (Debian's package 'time').");
        Dictionary<string, List<Turn>> runs = [];
        for (int round = 1; round <= rounds; round++)
        {
            if (RunPeer(peer) is not { } theirs)
                return Reports.Refuse($"'{peer}' did not say how many frames it drew in how many seconds.");
            Add("peer", theirs, round);
            foreach (string scene in scenes)
            {
                if (RunScene(scene, frames ?? theirs.Frames, freshSounds) is not { } ours)
                    return Reports.Refuse($"The scene '{scene}' did not run to its end.");
                Add(scene, ours, round);
            }
        }
        var peerRun = Median(runs["peer"]);
        foreach (string scene in scenes)
        {
            var ours = Median(runs[scene]);
            Reports.Print(
                new
                {
                    scene,
                    rounds,
                    processorRatio = Ratio(ours.ProcessorMsPerFrame, peerRun.ProcessorMsPerFrame),
                    frameTimeRatio = Ratio(ours.FrameMs, peerRun.FrameMs),
                    peakMemoryRatio = Ratio(ours.PeakMb, peerRun.PeakMb),
                    allCoresMs = Math.Round(ours.ProcessorMsPerFrame, 1),
                    peerAllCoresMs = Math.Round(peerRun.ProcessorMsPerFrame, 1),
                    frameMs = Math.Round(ours.FrameMs, 1),
                    peerFrameMs = Math.Round(peerRun.FrameMs, 1),
                    peakMb = ours.PeakMb,
                    peerPeakMb = peerRun.PeakMb,
                }
            );
        }
        return 0;

        void Add(string name, Turn run, int round)
        {
            Reports.Print(
                new
                {
                    round,
                    name,
                    frames = run.Frames,
                    allCoresMs = Math.Round(run.ProcessorMsPerFrame, 1),
                    measuredFramesAllCoresMs = run.FramesAlone,
                    frameMs = Math.Round(run.FrameMs, 1),
                    peakMb = run.PeakMb,
                    steadyMb = run.SteadyMb,
                }
            );
            (runs.TryGetValue(name, out var list) ? list : runs[name] = []).Add(run);
        }
    }

    private const string Timer = "/usr/bin/time";

    /// <summary>The other program, with a home of its own so that nothing it keeps from an earlier run counts.</summary>
    private static Turn? RunPeer(string command)
    {
        string home = Directory.CreateTempSubdirectory("varkent-peer-").FullName;
        try
        {
            var (output, usage) = Timed("/bin/sh", ["-c", command], home);
            return FramesAndSeconds().Match(output) is { Success: true } said
                ? new Turn(
                    int.Parse(said.Groups[1].Value, CultureInfo.InvariantCulture),
                    double.Parse(said.Groups[2].Value, CultureInfo.InvariantCulture) * 1000,
                    usage
                )
                : null;
        }
        finally
        {
            Directory.Delete(home, recursive: true);
        }
    }

    /// <summary>One of our scenes, measured by this same program in a process of its own.</summary>
    private static Turn? RunScene(string scene, int frames, bool freshSounds)
    {
        string self = typeof(Against).Assembly.Location;
        string[] arguments =
        [
            self,
            "bench",
            scene,
            "--frames",
            frames.ToString(CultureInfo.InvariantCulture),
            .. freshSounds ? ["--fresh-sounds"] : Array.Empty<string>(),
        ];
        var (output, usage) = Timed(Environment.ProcessPath!, arguments, home: null);
        var lines = output.Split('\n').Where(line => line.StartsWith('{')).ToList();
        if (lines is not [var line])
            return null;
        using var figures = JsonDocument.Parse(line);
        if (figures.RootElement.GetProperty("scene").GetString() != scene)
            return null;
        double meanMs = figures.RootElement.GetProperty("meanMs").GetDouble();
        return new Turn(frames, meanMs * frames, usage)
        {
            FramesAlone = figures.RootElement.GetProperty("allCoresMs").GetDouble(),
            SteadyMb = figures.RootElement.GetProperty("steadyMb").GetInt64(),
        };
    }

    /// <summary>Runs a program to its end under the timer, and returns what it printed and what it used.</summary>
    private static (string Output, Usage Usage) Timed(string program, string[] arguments, string? home)
    {
        string report = Path.GetTempFileName();
        try
        {
            var start = new ProcessStartInfo(Timer) { RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (string argument in (string[])["-o", report, "-f", "%U %S %M", program, .. arguments])
                start.ArgumentList.Add(argument);
            if (home is not null)
                start.Environment["HOME"] = home;
            using var process = Process.Start(start)!;
            var error = process.StandardError.ReadToEndAsync();
            string output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            var said = File.ReadAllLines(report).Last().Split(' ');
            var usage = new Usage(
                (
                    double.Parse(said[0], CultureInfo.InvariantCulture)
                    + double.Parse(said[1], CultureInfo.InvariantCulture)
                ) * 1000,
                long.Parse(said[2], CultureInfo.InvariantCulture) / 1024
            );
            return (output + error.Result, usage);
        }
        finally
        {
            File.Delete(report);
        }
    }

    /// <summary>Nothing where the other used none of it.</summary>
    private static double? Ratio(double ours, double theirs) => theirs > 0 ? Math.Round(ours / theirs, 2) : null;

    /// <summary>Each figure's median over the rounds, on its own.</summary>
    private static Figures Median(List<Turn> runs)
    {
        static double Middle(IEnumerable<double> values)
        {
            var sorted = values.Order().ToArray();
            return sorted.Length % 2 == 1
                ? sorted[sorted.Length / 2]
                : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
        }
        return new Figures(
            Middle(runs.Select(run => run.ProcessorMsPerFrame)),
            Middle(runs.Select(run => run.FrameMs)),
            (long)Middle(runs.Select(run => (double)run.PeakMb))
        );
    }

    /// <param name="ProcessorMs">User and system time of the process and all it started.</param>
    /// <param name="PeakMb">The most memory it held at once, in megabytes.</param>
    private readonly record struct Usage(double ProcessorMs, long PeakMb);

    /// <param name="DrawingMs">Wall time over the frames drawn.</param>
    private readonly record struct Turn(int Frames, double DrawingMs, Usage Usage)
    {
        /// <summary>For our scenes: processor time a frame over the frames measured alone, as the scene reports it.</summary>
        public double? FramesAlone { get; init; }

        /// <summary>For our scenes: the memory held while it plays.</summary>
        public long? SteadyMb { get; init; }

        /// <summary>The whole run's processor time, its loading included, shared among its frames.</summary>
        public double ProcessorMsPerFrame => Usage.ProcessorMs / Frames;

        public double FrameMs => DrawingMs / Frames;

        public long PeakMb => Usage.PeakMb;
    }

    private readonly record struct Figures(double ProcessorMsPerFrame, double FrameMs, long PeakMb);
}
