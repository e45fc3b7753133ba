namespace Varkent.Engine.Audio;

/// <summary>One sound inside the mixer: resampled, filtered and panned, with every change of gain eased.</summary>
internal sealed class Channel
{
    /// <summary>The share of a change of gain made at each frame: about 5 ms in all, too slow to click.</summary>
    private const float Easing = 0.01f;

    private const float Inaudible = 1e-4f;

    /// <summary>A sound whose samples take longer than this to make is dropped, not played late; loops wait.</summary>
    private const int LongestWaitFrames = AudioClip.SampleRate / 4;

    private AudioClip? clip;
    private int take;
    private float detune;
    private long firstFrame;
    private double cursor;
    private Vector2 gain;
    private Vector2 filtered;

    /// <summary>The blocks of packed samples last unpacked, a frame's two neighbours often lying in two of them.</summary>
    private readonly Unpacked[] unpacked = [new(), new()];

    private int lastUnpacked;

    public long Ticket { get; private set; }

    /// <summary>What it plays or waits to play; none once free.</summary>
    public AudioClip? Clip => clip;

    public Mix Target { get; set; }
    public bool IsEnding { get; set; }

    /// <summary>Free channels rank lowest, then quiet sounds near their end; loops rank highest.</summary>
    public float Importance =>
        clip is null ? -1
        : Target.Loops && !IsEnding ? float.MaxValue
        : (Target.Left + Target.Right) * (1 - (float)cursor / (clip.Length * AudioClip.SampleRate));

    public void Start(long ticket, AudioClip sound, int playNumber, float pitchFactor, Mix mix, long atFrame)
    {
        (Ticket, clip, take, detune) = (ticket, sound, playNumber % sound.TakeCount, pitchFactor);
        (Target, firstFrame, cursor, filtered, IsEnding) = (mix, atFrame, 0, Vector2.Zero, false);
        gain = mix.Loops ? Vector2.Zero : WantedGain;
        ForgetUnpacked();
    }

    public void AddTo(Span<float> stereo, long bufferFrame)
    {
        if (clip is null)
            return;
        long wait = firstFrame - bufferFrame;
        var samples = clip.ReadyTakes?[take];
        if (samples is null)
            clip.MakeAhead(); // it may have been let go since it was started
        bool isTooLate = samples is null && !Target.Loops && -wait > LongestWaitFrames;
        if (isTooLate || (IsEnding && (cursor == 0 || gain.X + gain.Y < Inaudible)))
            clip = null;
        else if (samples is not null && wait < stereo.Length / 2)
            Add(samples, clip.IsStereo, stereo[(2 * (int)Math.Max(wait, 0))..]);
        if (clip is null)
            ForgetUnpacked();
    }

    private Vector2 WantedGain => IsEnding || Target.Pitch <= 0 ? Vector2.Zero : new(Target.Left, Target.Right);

    private void Add(Take samples, bool isStereo, Span<float> stereo)
    {
        var (whole, packed) = (samples.Whole, samples.Packed);
        int frames = packed?.Frames ?? (isStereo ? whole!.Length / 2 : whole!.Length);
        var (wanted, step, brightness, loops) = (WantedGain, Target.Pitch * detune, Target.Brightness, Target.Loops);
        if (Vector2.DistanceSquared(gain, wanted) < Inaudible * Inaudible / 4)
            gain = wanted;

        for (int i = 0; i < stereo.Length; i += 2)
        {
            int frame = (int)cursor;
            int next = frame + 1 < frames ? frame + 1 : 0;
            var sample = Vector2.Lerp(Read(frame), Read(next), (float)(cursor - frame)) * (1 / Pcm.FullScale);
            filtered += (sample - filtered) * brightness;
            gain += (wanted - gain) * Easing;
            stereo[i] += filtered.X * gain.X;
            stereo[i + 1] += filtered.Y * gain.Y;

            cursor += step;
            if (cursor < frames)
                continue;
            if (!loops)
            {
                clip = null;
                return;
            }
            cursor %= frames;
        }

        Vector2 Read(int frame) =>
            whole is null ? ReadPacked(packed!, frame)
            : isStereo ? new(whole[2 * frame], whole[2 * frame + 1])
            : new(whole[frame]);
    }

    private Vector2 ReadPacked(PackedPcm packed, int frame)
    {
        int block = frame / PackedPcm.BlockFrames;
        var held = unpacked[lastUnpacked];
        if (held.Samples != packed || held.Block != block)
        {
            lastUnpacked = 1 - lastUnpacked;
            held = unpacked[lastUnpacked];
            if (held.Samples != packed || held.Block != block)
                held.Unpack(packed, block);
        }
        int at = frame - block * PackedPcm.BlockFrames;
        return packed.IsStereo ? new(held.Buffer[2 * at], held.Buffer[2 * at + 1]) : new(held.Buffer[at]);
    }

    private void ForgetUnpacked()
    {
        foreach (var held in unpacked)
            held.Samples = null;
    }

    private sealed class Unpacked
    {
        public PackedPcm? Samples;
        public int Block;
        public short[] Buffer = [];

        public void Unpack(PackedPcm samples, int block)
        {
            if (Buffer.Length == 0)
                Buffer = new short[PackedPcm.BlockFrames * 2];
            (Samples, Block) = (samples, block);
            samples.Unpack(block, Buffer);
        }
    }
}
