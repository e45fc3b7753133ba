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

    /// <summary>Frames of the hall worked out at a time.</summary>
    private const int PieceFrames = 4096;

    private readonly Synth synth;
    private readonly float stepSeconds;

    /// <summary>How far notes are written; each side rings on past it for as long as the hall does.</summary>
    private readonly int frames;

    private readonly float[] left;
    private readonly float[] right;
    private float[]? hall;

    private Score(string name, float tempo, int bars)
    {
        synth = Clips.SynthFor(name, 0);
        stepSeconds = BarSeconds(tempo) / StepsPerBar;
        frames = Signal.Frames(bars * BarSeconds(tempo) + Overhang);
        int ringing = frames + Signal.Frames(HallSeconds);
        (left, right, hall) = (new float[ringing], new float[ringing], new float[frames]);
    }

    /// <summary>A piece that loops.</summary>
    public static AudioClip Piece(
        float tempo,
        int bars,
        float peak,
        Action<Score> write,
        [CallerMemberName] string name = ""
    ) => Clip(name, tempo, bars, peak, write, loops: true);

    /// <summary>A piece that is played once, and has died away by the end of its last bar.</summary>
    public static AudioClip Sting(
        float tempo,
        int bars,
        float peak,
        Action<Score> write,
        [CallerMemberName] string name = ""
    ) => Clip(name, tempo, bars, peak, write, loops: false);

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

    private static AudioClip Clip(string name, float tempo, int bars, float peak, Action<Score> write, bool loops)
    {
        float seconds = bars * BarSeconds(tempo);
        // A piece that loops plays on its own for a whole scene: only it is kept while it plays.
        return new AudioClip(name, seconds, _ => Perform())
        {
            IsStereo = true,
            IsLoop = loops,
            IsLetGoWhenSilent = loops,
        };

        Take Perform()
        {
            var score = new Score(name, tempo, bars);
            write(score);
            return score.MixDown(seconds, loops, peak);
        }
    }

    /// <summary>
    /// A piece runs to tens of megabytes a side, so its mix is shaped in place, its hall worked out a piece at a time
    /// into the sides, and the result packed as it is made, lest a scene's load hold it several times over.
    /// </summary>
    /// <param name="loops">Whatever rings on past the end is folded onto the start; else it is cut there and faded.</param>
    private Take MixDown(float seconds, bool loops, float peak)
    {
        const float Glue = 1.4f;
        Reverberate();
        var leftSide = Finish(left);
        var rightSide = Finish(right);

        // Driven into a soft clip with its peak at the glue's height, then levelled to the piece's own peak.
        float glue = Glue / MathF.Max(MathF.Max(Signal.Peak(leftSide), Signal.Peak(rightSide)), 1e-9f);
        float driven = MathF.Max(DrivenPeak(leftSide, glue), DrivenPeak(rightSide, glue));
        float level = peak / MathF.Max(driven, 1e-9f);
        var packer = new PackedPcm.Packer(isStereo: true);
        var piece = new short[2 * PieceFrames];
        for (int at = 0; at < leftSide.Length; at += PieceFrames)
        {
            int count = Math.Min(PieceFrames, leftSide.Length - at);
            for (int i = 0; i < count; i++)
            {
                piece[2 * i] = Pcm.Step(MathF.Tanh(leftSide[at + i] * glue) * level);
                piece[2 * i + 1] = Pcm.Step(MathF.Tanh(rightSide[at + i] * glue) * level);
            }
            packer.Add(piece.AsSpan(0, 2 * count));
        }
        return new Take(packer.Finish());

        Span<float> Finish(float[] side)
        {
            Signal.Reusing(side).HighPass(30);
            if (!loops)
                return new Signal(side).Lasting(seconds).Swell(0.001f, 1).Samples;
            int length = Signal.Frames(seconds);
            for (int i = length; i < side.Length; i++)
                side[i % length] += side[i];
            return side.AsSpan(0, length);
        }
    }

    private static float DrivenPeak(ReadOnlySpan<float> side, float glue)
    {
        float peak = 0;
        foreach (float sample in side)
            peak = MathF.Max(peak, MathF.Abs(MathF.Tanh(sample * glue)));
        return peak;
    }

    /// <summary>
    /// Adds the hall to each side, the dry sound on top, a piece at a time: a room of its own for each side, both
    /// fed the hall's sound with its rumble taken out. The hall is let go after.
    /// </summary>
    private void Reverberate()
    {
        var send = Signal.Reusing(hall!).HighPass(180).Samples;
        hall = null;
        var rooms = new[] { new Signal.Reverb(HallSeconds, 0), new Signal.Reverb(HallSeconds, skew: 46) };
        var wet = new float[PieceFrames];
        for (int at = 0; at < left.Length; at += PieceFrames)
        {
            int count = Math.Min(PieceFrames, left.Length - at);
            var dry = send.AsSpan(Math.Min(at, send.Length), Math.Clamp(send.Length - at, 0, count));
            for (int side = 0; side < rooms.Length; side++)
            {
                var into = side == 0 ? left : right;
                var piece = wet.AsSpan(0, count);
                piece.Clear();
                rooms[side].Run(dry, piece);
                for (int i = 0; i < count; i++)
                    into[at + i] = at + i < frames ? piece[i] + into[at + i] : piece[i];
            }
        }
    }

    private void Place(Signal sound, Seat seat, int step, float force)
    {
        int start = Signal.Frames(step * stepSeconds);
        float gain = seat.Gain * force;
        var (toLeft, toRight) = (gain * MathF.Sqrt(1 - seat.Pan), gain * MathF.Sqrt(1 + seat.Pan));
        for (int i = 0; i < Math.Min(sound.Count, frames - start); i++)
        {
            float sample = sound.Samples[i];
            left[start + i] += sample * toLeft;
            right[start + i] += sample * toRight;
            hall![start + i] += sample * gain * seat.Room;
        }
    }
}
