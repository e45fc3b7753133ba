using NWaves.Filters.Base;
using NWaves.Filters.BiQuad;

namespace Varkent.Content.Sounds.Kit;

public sealed partial class Signal
{
    private const float Flat = 0.707f;

    /// <summary>Samples between retunings of a gliding filter.</summary>
    private const int GlideStep = 16;

    /// <summary>The three lowest resonances of a man's mouth for each vowel, in hertz.</summary>
    private static readonly Dictionary<char, float[]> Formants = new()
    {
        ['a'] = [730, 1150, 2440],
        ['e'] = [560, 1780, 2480],
        ['i'] = [300, 2200, 2950],
        ['o'] = [500, 850, 2410],
        ['u'] = [330, 800, 2240],
        ['r'] = [490, 1350, 1690],
        ['m'] = [250, 1000, 2200],
    };

    private static readonly float[] FormantGains = [1, 0.8f, 0.45f];

    /// <summary>Lengths in samples of a room's echo paths and diffusers. They share no factors, so it does not ring.</summary>
    private static readonly int[] EchoPaths = [1361, 1553, 1759, 1949, 2179, 2389];
    private static readonly int[] Diffusers = [631, 397, 173];

    public Signal LowPass(params float[] hertz) => Resonant(Flat, hertz);

    /// <summary>A low-pass that rings at its edge.</summary>
    public Signal Resonant(float q, params float[] hertz)
    {
        var filter = new LowPassFilter(hertz[0] / Rate, q);
        return Filter(filter, hertz, frequency => filter.Change(frequency, q));
    }

    public Signal HighPass(params float[] hertz)
    {
        var filter = new HighPassFilter(hertz[0] / Rate, Flat);
        return Filter(filter, hertz, frequency => filter.Change(frequency, Flat));
    }

    /// <summary>Keeps a band; a higher q is narrower.</summary>
    public Signal Band(float q, params float[] hertz)
    {
        var filter = new BandPassFilter(hertz[0] / Rate, q);
        return Filter(filter, hertz, frequency => filter.Change(frequency, q));
    }

    /// <summary>Passes it through a mouth that moves through the vowels. A size above 1 is a bigger throat.</summary>
    public Signal Saying(string vowels, float size = 1) =>
        Sum(
            FormantGains.Select(
                (gain, n) => Kept().Band(6, [.. vowels.Select(vowel => Formants[vowel][n] / size)]).Level(gain)
            )
        );

    /// <summary>Adds three ever duller echoes, as from walls far off.</summary>
    public Signal Echo(float delay, float strength)
    {
        var (sum, echo) = (Kept(), this);
        for (int bounce = 1; bounce <= 3; bounce++)
            sum += echo = (echo.LowPass(2400f / bounce) * strength).At(delay * (1 + bounce * 0.13f));
        return sum;
    }

    /// <summary>Adds a room's reverberation, which takes the given seconds to die away.</summary>
    public Signal Room(float seconds, float strength) => this + Reverberation(seconds) * strength;

    /// <param name="skew">Samples added to every path; two skews give the two sides of a stereo room.</param>
    public Signal Reverberation(float seconds, int skew = 0)
    {
        var wet = new float[Count + Frames(seconds)];
        new Reverb(seconds, skew).Run(Samples, wet);
        return new Signal(wet);
    }

    /// <summary>A room's reverberation worked out a stretch at a time, each taking up where the last left off.</summary>
    public sealed class Reverb
    {
        private const float TrebleKept = 0.45f;
        private const float DiffuserFeedback = 0.6f;

        private readonly float[][] paths;
        private readonly float[] feedbacks;
        private readonly float[] dulled;
        private readonly int[] pathPlaces;
        private readonly float[][] diffusers;
        private readonly int[] diffuserPlaces;

        /// <param name="skew">Samples added to every path; two skews give the two sides of a stereo room.</param>
        public Reverb(float seconds, int skew)
        {
            paths = [.. EchoPaths.Select(path => new float[path + skew])];
            feedbacks = [.. paths.Select(line => MathF.Pow(0.001f, line.Length / (seconds * Rate)))];
            (dulled, pathPlaces) = (new float[paths.Length], new int[paths.Length]);
            diffusers = [.. Diffusers.Select(length => new float[length + skew])];
            diffuserPlaces = new int[diffusers.Length];
        }

        /// <summary>Adds the room's answer to the next stretch of sound, silent where it runs short, into a cleared one.</summary>
        public void Run(ReadOnlySpan<float> dry, Span<float> wet)
        {
            for (int p = 0; p < paths.Length; p++)
            {
                var (line, feedback, at, dull) = (paths[p], feedbacks[p], pathPlaces[p], dulled[p]);
                for (int i = 0; i < wet.Length; i++, at = at + 1 == line.Length ? 0 : at + 1)
                {
                    wet[i] += line[at] / EchoPaths.Length;
                    dull += (line[at] - dull) * TrebleKept;
                    line[at] = (i < dry.Length ? dry[i] : 0) + dull * feedback;
                }
                (pathPlaces[p], dulled[p]) = (at, dull);
            }
            for (int d = 0; d < diffusers.Length; d++)
            {
                var (line, at) = (diffusers[d], diffuserPlaces[d]);
                for (int i = 0; i < wet.Length; i++, at = at + 1 == line.Length ? 0 : at + 1)
                {
                    float delayed = line[at];
                    line[at] = wet[i] + delayed * DiffuserFeedback;
                    wet[i] = delayed - line[at] * DiffuserFeedback;
                }
                diffuserPlaces[d] = at;
            }
        }
    }

    private Signal Filter(IOnlineFilter filter, float[] hertz, Action<float> retune) =>
        Map(
            (sample, i) =>
            {
                if (hertz.Length > 1 && i % GlideStep == 0)
                    retune(Along(hertz, (float)i / Count) / Rate);
                return filter.Process(sample);
            }
        );
}
