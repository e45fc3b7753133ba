namespace Varkent.Harness.Sounds;

/// <summary>
/// Loudness as the ear weighs it: a shelf that lifts the treble and a cut below the lowest bass, then the mean square
/// of every side, in decibels. A full-scale 1 kHz sine in both ears reads about 0.
/// </summary>
public static class Loudness
{
    private const double Rate = AudioClip.SampleRate;

    /// <summary>Seconds the ear gathers a short sound over.</summary>
    public const double Window = 0.1;

    /// <summary>Seconds between the windows that are compared.</summary>
    private const double Hop = 0.01;

    /// <summary>Below every real sound, so that silence still has a number.</summary>
    public const double Floor = -120;

    /// <summary>The loudest window, and the mean over the whole length.</summary>
    public static (double Loudest, double Mean) Of(float[][] sides)
    {
        var powers = sides.Select(Weighted).ToArray();
        int frames = powers[0].Length;
        var summed = new double[frames];
        foreach (var power in powers)
        {
            for (int i = 0; i < frames; i++)
                summed[i] += power[i];
        }
        return (Decibels(LoudestWindow(summed)), Decibels(summed.Sum() / Math.Max(frames, 1)));
    }

    public static double Decibels(double meanSquare) =>
        meanSquare <= 0 ? Floor : Math.Max(-0.691 + 10 * Math.Log10(meanSquare), Floor);

    private static double LoudestWindow(double[] power)
    {
        int window = (int)(Window * Rate);
        int hop = (int)(Hop * Rate);
        var running = new double[power.Length + 1];
        for (int i = 0; i < power.Length; i++)
            running[i + 1] = running[i] + power[i];
        double loudest = 0;
        for (int start = 0; start == 0 || start + window <= power.Length; start += hop)
        {
            int end = Math.Min(start + window, power.Length);
            loudest = Math.Max(loudest, (running[end] - running[start]) / window);
        }
        return loudest;
    }

    /// <summary>Each sample's weighted square.</summary>
    private static double[] Weighted(float[] samples)
    {
        var shelf = Biquad.HighShelf(1681.97, 0.7072, 3.99984);
        var cut = Biquad.HighPass(38.135, 0.5003);
        var power = new double[samples.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            double weighted = cut.Process(shelf.Process(samples[i]));
            power[i] = weighted * weighted;
        }
        return power;
    }

    private sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double x1,
            x2,
            y1,
            y2;

        public static Biquad HighShelf(double hertz, double q, double decibels)
        {
            double a = Math.Pow(10, decibels / 40);
            var (cos, alpha) = Angle(hertz, q);
            double root = 2 * Math.Sqrt(a) * alpha;
            double a0 = (a + 1) - (a - 1) * cos + root;
            return new(
                a * ((a + 1) + (a - 1) * cos + root) / a0,
                -2 * a * ((a - 1) + (a + 1) * cos) / a0,
                a * ((a + 1) + (a - 1) * cos - root) / a0,
                2 * ((a - 1) - (a + 1) * cos) / a0,
                ((a + 1) - (a - 1) * cos - root) / a0
            );
        }

        public static Biquad HighPass(double hertz, double q)
        {
            var (cos, alpha) = Angle(hertz, q);
            double a0 = 1 + alpha;
            return new((1 + cos) / 2 / a0, -(1 + cos) / a0, (1 + cos) / 2 / a0, -2 * cos / a0, (1 - alpha) / a0);
        }

        public double Process(double x)
        {
            double y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        }

        private static (double Cos, double Alpha) Angle(double hertz, double q)
        {
            double w = 2 * Math.PI * hertz / Rate;
            return (Math.Cos(w), Math.Sin(w) / (2 * q));
        }
    }
}
