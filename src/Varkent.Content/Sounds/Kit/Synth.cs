namespace Varkent.Content.Sounds.Kit;

/// <summary>The raw sounds. Lengths are seconds; several frequencies make a glide. Each take has a synth of its own seed.</summary>
public sealed class Synth(int seed)
{
    private const int Rate = Signal.Rate;

    private readonly SeededRandom random = new(seed);

    /// <summary>The value, give or take a fraction of it.</summary>
    public float About(float value, float spread = 0.08f) => value * (1 + random.Range(-spread, spread));

    public float Between(float least, float most) => random.Range(least, most);

    public Signal Noise(float seconds)
    {
        var samples = new float[Signal.Frames(seconds)];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = random.Range(-1f, 1f);
        return new Signal(samples);
    }

    public Signal Sine(float seconds, params float[] hertz) =>
        Wave(seconds, hertz, 0, (phase, _) => MathF.Sin(MathF.Tau * phase));

    public Signal Saw(float seconds, params float[] hertz) => Wave(seconds, hertz, random.Value, Sawtooth);

    public Signal Square(float seconds, params float[] hertz) =>
        Wave(seconds, hertz, 0, (phase, step) => Sawtooth(phase, step) - Sawtooth((phase + 0.5f) % 1, step));

    /// <summary>Something struck that rings at these frequencies, the later ones quieter and shorter.</summary>
    public Signal Ring(float seconds, params float[] partials) =>
        Signal
            .Sum(partials.Select((hertz, n) => Sine(seconds, hertz).Struck(4 + 1.5f * n) * (1 / (1 + 0.6f * n))))
            .Level(1);

    /// <summary>Random ticks: grit, splinters, embers.</summary>
    public Signal Crackle(float seconds, float perSecond)
    {
        var samples = new float[Signal.Frames(seconds)];
        for (int left = (int)(seconds * perSecond); left > 0; left--)
            samples[random.Range(0, samples.Length)] = random.Range(-1f, 1f) * random.Value;
        return new Signal(samples);
    }

    /// <summary>A volume that drifts between a floor and 1.</summary>
    public Signal Drift(float seconds, float turnsPerSecond, float floor)
    {
        var samples = new float[Signal.Frames(seconds)];
        int span = Signal.Frames(1 / turnsPerSecond);
        float from = 0;
        float to = random.Range(floor, 1);
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % span == 0)
                (from, to) = (to, random.Range(floor, 1));
            samples[i] = Mathf.Lerp(from, to, Mathf.SmoothStep(0, span, i % span));
        }
        return new Signal(samples);
    }

    /// <summary>Vocal cords with breath in them. Roughness, 0..1, makes each of their beats differ from the last.</summary>
    public Signal Throat(float seconds, float roughness, params float[] hertz)
    {
        var samples = new float[Signal.Frames(seconds)];
        var (phase, step, strength) = (1f, 0f, 1f);
        for (int i = 0; i < samples.Length; i++, phase += step)
        {
            if (phase >= 1)
            {
                phase -= 1;
                step = About(Signal.Along(hertz, (float)i / samples.Length), 0.015f + 0.2f * roughness) / Rate;
                strength = 1 - roughness * random.Value;
            }
            float breath = random.Range(-1f, 1f) * (0.12f + 0.5f * roughness) * (1 - phase);
            samples[i] = Sawtooth(phase, step) * strength + breath;
        }
        return new Signal(samples);
    }

    /// <summary>A burst of noise around a frequency.</summary>
    public Signal Burst(float seconds, params float[] hertz) => Noise(seconds).Band(1, hertz).Struck().Level(1);

    /// <summary>The low blow of something heavy.</summary>
    public Signal Thump(float seconds, float hertz) =>
        Sine(seconds, hertz * 2.4f, hertz * 1.2f, hertz, hertz * 0.85f, hertz * 0.8f).Struck(3, 0.001f).Level(1);

    /// <summary>Two small steel parts meeting.</summary>
    public Signal Clack(float hertz, float seconds = 0.07f) =>
        (Burst(seconds * 0.6f, hertz * 1.3f) + Steel(seconds, hertz) * 0.6f + Burst(seconds, hertz / 4) * 0.5f).Level(
            1
        );

    /// <summary>A piece of metal ringing, with its unrelated overtones.</summary>
    public Signal Steel(float seconds, float hertz) =>
        Ring(seconds, About(hertz), About(hertz * 1.6f), About(hertz * 2.3f), About(hertz * 3.1f));

    /// <summary>Air or cloth moving past.</summary>
    public Signal Swish(float seconds, params float[] hertz) =>
        Noise(seconds).Band(1.6f, hertz).Swell(seconds * 0.45f, seconds * 0.55f).Level(1);

    /// <summary>Layers a sound several times, by its number.</summary>
    public Signal Many(int count, Func<int, Signal> make) => Signal.Sum(Enumerable.Range(0, count).Select(make));

    /// <summary>A ramp whose jump is rounded over two samples, so that high notes do not alias.</summary>
    private static float Sawtooth(float phase, float step)
    {
        float after = MathF.Max(1 - phase / step, 0);
        float before = MathF.Max(1 - (1 - phase) / step, 0);
        return 2 * phase - 1 + after * after - before * before;
    }

    private static Signal Wave(float seconds, float[] hertz, float startPhase, Func<float, float, float> shape)
    {
        var samples = new float[Signal.Frames(seconds)];
        double phase = startPhase;
        for (int i = 0; i < samples.Length; i++)
        {
            float step = Signal.Along(hertz, (float)i / samples.Length) / Rate;
            samples[i] = shape((float)phase, step);
            phase += phase + step >= 1 ? step - 1 : step;
        }
        return new Signal(samples);
    }
}
