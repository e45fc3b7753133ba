namespace Varkent.Content.Sounds.Kit;

/// <summary>
/// A stretch of mono sound being shaped. A signal is used up by the operation it goes through: those that change each
/// sample on their own change its samples where they are and give it back, rather than fill a copy for each step, so
/// that a sound of a dozen steps holds two or three stretches at once rather than a dozen. One that is read again
/// after an operation is marked <see cref="Kept"/> first, and operations then leave it as it is. Where one takes
/// several frequencies, it glides through them over the signal's length.
/// </summary>
public sealed partial class Signal(float[] samples)
{
    /// <summary>Nothing else reads its samples after the next operation, so they are changed where they are.</summary>
    private bool isReused = true;

    public const int Rate = AudioClip.SampleRate;

    public float[] Samples { get; } = samples;
    public int Count => Samples.Length;
    public float Seconds => Count / (float)Rate;

    public static int Frames(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>For samples that nothing else will read: a long mix, shaped without a copy at each step.</summary>
    public static Signal Reusing(float[] samples) => new(samples);

    /// <summary>For a signal that is read again after an operation: from now on operations copy it.</summary>
    public Signal Kept()
    {
        isReused = false;
        return this;
    }

    /// <summary>Layers two signals; the result is as long as the longer.</summary>
    public static Signal operator +(Signal a, Signal b) => Sum([a, b]);

    public static Signal operator *(Signal signal, float gain) => signal.Map((sample, _) => sample * gain);

    /// <summary>Uses one signal as the volume of another.</summary>
    public static Signal operator *(Signal signal, Signal volume) =>
        signal.Map((sample, i) => sample * volume.Samples[i % volume.Count]);

    public static Signal Sum(IEnumerable<Signal> layers)
    {
        var all = layers.ToList();
        var sum = new float[all.Select(layer => layer.Count).DefaultIfEmpty().Max()];
        foreach (var layer in all)
        {
            for (int i = 0; i < layer.Count; i++)
                sum[i] += layer.Samples[i];
        }
        return new Signal(sum);
    }

    /// <summary>The frequency at a fraction of the way along a glide; even steps sound like even intervals.</summary>
    public static float Along(float[] hertz, float fraction)
    {
        float place = fraction * (hertz.Length - 1);
        int from = (int)place;
        return from + 1 >= hertz.Length
            ? hertz[^1]
            : hertz[from] * MathF.Pow(hertz[from + 1] / hertz[from], place - from);
    }

    /// <summary>Scales it so that its highest peak has this height.</summary>
    public Signal Level(float peak) => this * (peak / MathF.Max(Peak(Samples), 1e-9f));

    /// <summary>Starts it later.</summary>
    public Signal At(float seconds) => new([.. new float[Frames(seconds)], .. Samples]);

    /// <summary>Cuts or pads it to a length.</summary>
    public Signal Lasting(float seconds)
    {
        var resized = Samples;
        Array.Resize(ref resized, Frames(seconds));
        // At the same length the array is the same one, which a kept signal must not lend.
        return new Signal(isReused || resized != Samples ? resized : [.. resized]);
    }

    public Signal Reversed() => new([.. Samples.Reverse()]);

    /// <summary>Strikes and dies away by its end. Sharpness is how many times it falls to a third on the way.</summary>
    public Signal Struck(float sharpness = 5, float attack = 0.0005f)
    {
        float rise = MathF.Max(Frames(attack), 1);
        return Map(
            (sample, i) => sample * MathF.Min(i / rise, 1) * MathF.Exp(-sharpness * i / Count) * (1 - (float)i / Count)
        );
    }

    /// <summary>Fades in and out, each over some seconds.</summary>
    public Signal Swell(float attack, float release)
    {
        var (rise, fall) = (Frames(attack) + 1f, Frames(release) + 1f);
        return Map((sample, i) => sample * Mathf.SmoothStep(0, rise, i) * Mathf.SmoothStep(0, fall, Count - 1 - i));
    }

    /// <summary>Overdrives it, which adds grit and makes it louder for its peak.</summary>
    public Signal Drive(float amount) => Level(amount).Map((sample, _) => MathF.Tanh(sample));

    /// <summary>Pulses its volume. A higher sharpness makes shorter pulses.</summary>
    public Signal Throb(float perSecond, float depth, float sharpness = 1) =>
        Map(
            (sample, i) =>
                sample
                * (1 - depth + depth * MathF.Pow(MathF.Abs(MathF.Sin(MathF.PI * perSecond * i / Rate)), 2 * sharpness))
        );

    /// <summary>Folds what rings on past a length back onto the start, so that it repeats without a seam.</summary>
    public Signal Wrapped(float seconds)
    {
        var loop = new float[Frames(seconds)];
        for (int i = 0; i < Count; i++)
            loop[i % loop.Length] += Samples[i];
        return new Signal(loop);
    }

    /// <summary>
    /// Changes a loop as if it had been repeating for a while, so that a filter's memory runs on across the seam
    /// instead of starting from rest, which would click.
    /// </summary>
    public Signal Repeating(Func<Signal, Signal> change) => new(change(new([.. Samples, .. Samples])).Samples[Count..]);

    /// <summary>Makes a loop of steady noise that runs past the loop's length, by fading the excess into the start.</summary>
    public Signal Looped(float seconds)
    {
        float overlap = Count - Frames(seconds);
        return Map((sample, i) => sample * MathF.Sqrt(Mathf.Clamp01(Math.Min(i, Count - i) / overlap)))
            .Wrapped(seconds);
    }

    internal static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    private Signal Map(Func<float, int, float> change)
    {
        var changed = isReused ? Samples : new float[Count];
        for (int i = 0; i < changed.Length; i++)
            changed[i] = change(Samples[i], i);
        return isReused ? this : new Signal(changed);
    }
}
