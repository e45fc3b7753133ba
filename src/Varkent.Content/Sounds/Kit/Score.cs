using System.Runtime.CompilerServices;

namespace Varkent.Content.Sounds.Kit;

/// <summary>Where a part sits in the mix. Pan is -1..1; Room is how much of it goes to the hall.</summary>
internal readonly record struct Seat(float Gain, float Pan = 0, float Room = 0.2f);

/// <summary>A piece in four-four time, written part by part and mixed to stereo. Bars count from 0.</summary>
internal sealed class Score
{
    private const int StepsPerBar = 16;
    private const float HallSeconds = 2.2f;

    /// <summary>Seconds kept for notes that ring past the last bar.</summary>
    private const float Overhang = 4;

    private readonly Synth synth;
    private readonly float stepSeconds;
    private readonly float[] left;
    private readonly float[] right;
    private readonly float[] hall;

    private Score(string name, float tempo, int bars)
    {
        synth = Clips.SynthFor(name, 0);
        stepSeconds = BarSeconds(tempo) / StepsPerBar;
        int frames = Signal.Frames(bars * BarSeconds(tempo) + Overhang);
        (left, right, hall) = (new float[frames], new float[frames], new float[frames]);
    }

    /// <summary>A piece that loops.</summary>
    public static AudioClip Piece(
        float tempo,
        int bars,
        float peak,
        Action<Score> write,
        [CallerMemberName] string name = ""
    ) => Clip(name, tempo, bars, peak, write, (side, seconds) => side.Wrapped(seconds), loops: true);

    /// <summary>A piece that is played once, and has died away by the end of its last bar.</summary>
    public static AudioClip Sting(
        float tempo,
        int bars,
        float peak,
        Action<Score> write,
        [CallerMemberName] string name = ""
    ) => Clip(name, tempo, bars, peak, write, (side, seconds) => side.Lasting(seconds).Swell(0.001f, 1), loops: false);

    /// <summary>Repeats a pattern of sixteenths over some bars: X is a hard hit, x a soft one, a dot a rest.</summary>
    public void Drum(Func<Synth, Signal> drum, Seat seat, Range bars, string pattern)
    {
        const float Soft = 0.5f;
        Signal[] hits = [drum(synth), drum(synth), drum(synth)];
        pattern = pattern.Replace(" ", "");
        int first = bars.Start.Value * StepsPerBar;
        for (int step = first; step < bars.End.Value * StepsPerBar; step++)
        {
            if (pattern[(step - first) % pattern.Length] is not '.' and var hit)
                Place(hits[step % hits.Length], seat, step, synth.About(hit == 'X' ? 1 : Soft));
        }
    }

    /// <summary>
    /// Repeats a line over some bars. Each word lasts the given sixteenths and is a note, notes joined by +, a dash
    /// that holds the last note, or a dot for a rest. Bar lines are only for the reader.
    /// </summary>
    public void Line(Instrument instrument, Seat seat, Range bars, int sixteenths, string line, int octave = 0)
    {
        var words = line.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        var played = new Dictionary<(string Note, int Words), Signal>();
        int first = bars.Start.Value * StepsPerBar;
        for (int n = 0; first + n * sixteenths < bars.End.Value * StepsPerBar; n++)
        {
            int index = n % words.Length;
            if (words[index] is "-" or ".")
                continue;
            int length = 1 + words.Skip(index + 1).TakeWhile(word => word == "-").Count();
            foreach (string note in words[index].Split('+'))
            {
                if (!played.TryGetValue((note, length), out var sound))
                {
                    float hertz = Notes.Hertz(note) * MathF.Pow(2, octave);
                    played[(note, length)] = sound = instrument(synth, hertz, length * sixteenths * stepSeconds);
                }
                Place(sound, seat, first + n * sixteenths, synth.About(1));
            }
        }
    }

    private static float BarSeconds(float tempo) => 4 * 60 / tempo;

    private static AudioClip Clip(
        string name,
        float tempo,
        int bars,
        float peak,
        Action<Score> write,
        Func<Signal, float, Signal> finish,
        bool loops
    )
    {
        float seconds = bars * BarSeconds(tempo);
        // A piece that loops plays on its own for a whole scene: only it is kept while it plays.
        return new AudioClip(name, seconds, _ => Perform())
        {
            IsStereo = true,
            IsLoop = loops,
            IsLetGoWhenSilent = loops,
        };

        float[] Perform()
        {
            var score = new Score(name, tempo, bars);
            write(score);
            return score.MixDown(side => finish(side, seconds)).Level(peak).Samples;
        }
    }

    /// <summary>
    /// A piece runs to tens of megabytes a side, so its mix is shaped in place wherever it can be, lest the garbage
    /// of each step pile up while a scene loads.
    /// </summary>
    private Signal MixDown(Func<Signal, Signal> finish)
    {
        const float Glue = 1.4f;
        var send = Signal.Reusing(hall).HighPass(180);
        var leftSide = finish(Side(left, send.Reverberation(HallSeconds)));
        var rightSide = finish(Side(right, send.Reverberation(HallSeconds, skew: 46)));
        var both = new float[leftSide.Count * 2];
        for (int i = 0; i < leftSide.Count; i++)
            (both[2 * i], both[2 * i + 1]) = (leftSide.Samples[i], rightSide.Samples[i]);
        return Signal.Reusing(both).Drive(Glue);
    }

    /// <summary>The dry side added into the hall's, which rings on past it.</summary>
    private static Signal Side(float[] dry, Signal wet)
    {
        for (int i = 0; i < dry.Length; i++)
            wet.Samples[i] += dry[i];
        return Signal.Reusing(wet.Samples).HighPass(30);
    }

    private void Place(Signal sound, Seat seat, int step, float force)
    {
        int start = Signal.Frames(step * stepSeconds);
        float gain = seat.Gain * force;
        var (toLeft, toRight) = (gain * MathF.Sqrt(1 - seat.Pan), gain * MathF.Sqrt(1 + seat.Pan));
        for (int i = 0; i < Math.Min(sound.Count, left.Length - start); i++)
        {
            float sample = sound.Samples[i];
            left[start + i] += sample * toLeft;
            right[start + i] += sample * toRight;
            hall[start + i] += sample * gain * seat.Room;
        }
    }
}
