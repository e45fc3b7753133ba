namespace Varkent.Engine.Audio;

/// <summary>
/// Sums a world's sounds into stereo at <see cref="AudioClip.SampleRate"/>. The game's thread starts and steers
/// them; the device's thread calls <see cref="Render"/>.
/// </summary>
public sealed class Mixer
{
    private const int ChannelCount = 64;

    /// <summary>Seconds by which the game's clock and the device's may drift apart before they are set together.</summary>
    private const double MostDrift = 0.06;

    private readonly Lock gate = new();
    private readonly Channel[] channels = [.. Enumerable.Range(0, ChannelCount).Select(_ => new Channel())];
    private readonly Dictionary<AudioClip, int> playCounts = [];
    private readonly SeededRandom random = new(1);
    private readonly Limiter limiter = new();
    private long framesRendered;
    private long starts;

    /// <summary>The device's time minus the audio clock, in seconds.</summary>
    private double offset;

    /// <summary>The lowest gain its limiter has set so far, read on the device's thread: 1 if nothing came near clipping.</summary>
    public float LowestLimiterGain => limiter.LowestGain;

    /// <summary>Fills a buffer with interleaved left and right samples, none of them beyond -1..1.</summary>
    public void Render(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            foreach (var channel in channels)
            {
                var playing = channel.Clip;
                channel.AddTo(stereo, framesRendered);
                if (channel.Clip != playing)
                    LetGoIfSilent(playing);
            }
            framesRendered += stereo.Length / 2;
        }
        limiter.Apply(stereo);
    }

    internal void Synchronise(double clock)
    {
        lock (gate)
        {
            double measured = framesRendered / (double)AudioClip.SampleRate - clock;
            if (Math.Abs(measured - offset) > MostDrift)
                offset = measured;
        }
    }

    /// <summary>Takes a free channel, or else the one that will be missed least, and returns a handle to it.</summary>
    internal long Start(AudioClip clip, Mix mix, double? clockTime)
    {
        clip.MakeAhead();
        int take = playCounts[clip] = playCounts.GetValueOrDefault(clip, -1) + 1;
        float detune = 1 + random.Range(-clip.Detune, clip.Detune);
        lock (gate)
        {
            int chosen = 0;
            for (int i = 1; i < ChannelCount; i++)
            {
                if (channels[i].Importance < channels[chosen].Importance)
                    chosen = i;
            }
            long ticket = ++starts * ChannelCount + chosen;
            long scheduled = clockTime is { } time ? (long)Math.Round((time + offset) * AudioClip.SampleRate) : 0;
            var cutOff = channels[chosen].Clip;
            channels[chosen].Start(ticket, clip, take, detune, mix, Math.Max(scheduled, framesRendered));
            LetGoIfSilent(cutOff);
            return ticket;
        }
    }

    internal void Adjust(long ticket, Mix mix)
    {
        lock (gate)
            Holder(ticket)?.Target = mix;
    }

    internal void FadeOut(long ticket)
    {
        lock (gate)
            Holder(ticket)?.IsEnding = true;
    }

    /// <summary>Lets go of the samples of every clip but these that no channel is playing.</summary>
    internal void LetGoAllBut(IReadOnlySet<AudioClip> wanted)
    {
        lock (gate)
        {
            foreach (var clip in AudioClip.Made)
            {
                if (!wanted.Contains(clip) && !IsPlaying(clip))
                    clip.LetGo();
            }
        }
    }

    /// <summary>Under the gate, for a clip that a channel has just stopped playing.</summary>
    private void LetGoIfSilent(AudioClip? clip)
    {
        if (clip is { IsLetGoWhenSilent: true } && !IsPlaying(clip))
            clip.LetGo();
    }

    /// <summary>Under the gate.</summary>
    private bool IsPlaying(AudioClip clip)
    {
        foreach (var channel in channels)
        {
            if (channel.Clip == clip)
                return true;
        }
        return false;
    }

    private Channel? Holder(long ticket) =>
        channels[ticket % ChannelCount] is var channel && channel.Ticket == ticket ? channel : null;
}
