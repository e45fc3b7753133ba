/*
 * Turns a sound into a PNG, one Fourier transform per column of pixels. Draw mixes the two sides
 * to mono, and for each column Band finds a row's level and Colour its pixel. Hertz sets the scale
 * of pitch, which Mark inverts to place its lines, so the two must change together.
 */
using NWaves.Transforms;
using SkiaSharp;

namespace Varkent.Harness.Sounds;

/// <summary>
/// Draws a sound's spectrum over time: time runs right, pitch up on a scale of octaves, and colour is level, each
/// 20 dB a step from black through blue, purple, red and yellow to white at full scale. Faint lines mark 100 Hz, 1 kHz, 10 kHz and each second.
/// </summary>
public static class Spectrogram
{
    private const int Size = 2048;
    private const int Height = 320;
    private const int MostWidth = 1400;
    private const float Lowest = 30;
    private const float Highest = 20000;

    /// <summary>Decibels shown as black.</summary>
    private const float Quietest = -100;

    public static void Draw(string path, float[][] sides)
    {
        var mono = new float[sides[0].Length];
        for (int i = 0; i < mono.Length; i++)
            mono[i] = (sides[0][i] + sides[1][i]) / 2;

        // Long sounds are squeezed to about MostWidth columns; whole-number division can give a
        // few more, as 200,000 samples give a hop of 142 and 1408 columns.
        int hop = Math.Max(128, mono.Length / MostWidth);
        int width = Math.Max(1, mono.Length / hop);
        var pixels = new SKColor[width * Height];
        var fft = new RealFft(Size);
        // A Hann window fades each frame's ends to 0, so that the cut edges do not smear across
        // the spectrum.
        var window = Enumerable.Range(0, Size).Select(i => 0.5f - 0.5f * MathF.Cos(MathF.Tau * i / Size)).ToArray();
        var (frame, spectrum) = (new float[Size], new float[Size / 2 + 1]);
        for (int x = 0; x < width; x++)
        {
            int centre = x * hop;
            for (int i = 0; i < Size; i++)
            {
                // The frame is centred on its column, so near either end part of it lies outside
                // the sound and is filled with silence.
                int at = centre - Size / 2 + i;
                frame[i] = at >= 0 && at < mono.Length ? mono[at] * window[i] : 0;
            }
            fft.MagnitudeSpectrum(frame, spectrum);
            for (int y = 0; y < Height; y++)
                pixels[(Height - 1 - y) * width + x] = Colour(Band(spectrum, y));
        }
        using var bitmap = new SKBitmap(width, Height) { Pixels = pixels };
        Mark(bitmap, hop);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>The loudest bin in a row's range of pitch, in decibels below a full-scale sine.</summary>
    private static float Band(float[] spectrum, int row)
    {
        const float BinHertz = AudioClip.SampleRate / (float)Size;
        int from = (int)(Hertz(row) / BinHertz);
        // Low rows are narrower than a bin, so both ends may fall in the same one; the loop still
        // reads that bin, and neighbouring rows repeat it.
        int to = Math.Max(from, (int)(Hertz(row + 1) / BinHertz));
        float loudest = 0;
        for (int bin = from; bin <= Math.Min(to, spectrum.Length - 1); bin++)
            loudest = MathF.Max(loudest, spectrum[bin]);
        // A full-scale sine centred on a bin peaks at Size / 4 = 512 through this window, so the
        // factor brings it to 1, or 0 dB. The floor keeps silence from reaching the logarithm of
        // 0.
        return 20 * MathF.Log10(MathF.Max(loudest * 4 / Size, 1e-9f));
    }

    /// <summary>
    /// Equal steps are equal ratios: row 0 is 30 Hz, row 160 about 775 Hz and row 320 would be 20
    /// kHz.
    /// </summary>
    private static float Hertz(int row) => Lowest * MathF.Pow(Highest / Lowest, row / (float)Height);

    private static SKColor Colour(float decibels)
    {
        float level = Math.Clamp(1 - decibels / Quietest, 0, 1);
        SKColor[] ramp =
        [
            new(0, 0, 0),
            new(10, 20, 110),
            new(120, 30, 150),
            new(210, 40, 50),
            new(250, 200, 40),
            new(255, 255, 255),
        ];
        float place = level * (ramp.Length - 1);
        // At 0 dB place is 5, so low is held at 4 and t becomes 1, giving white without reading
        // past the ramp. At -50 dB place is 2.5, halfway from purple to red.
        int low = Math.Min((int)place, ramp.Length - 2);
        float t = place - low;
        return new SKColor(
            (byte)(ramp[low].Red + (ramp[low + 1].Red - ramp[low].Red) * t),
            (byte)(ramp[low].Green + (ramp[low + 1].Green - ramp[low].Green) * t),
            (byte)(ramp[low].Blue + (ramp[low + 1].Blue - ramp[low].Blue) * t)
        );
    }

    private static void Mark(SKBitmap bitmap, int hop)
    {
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = new SKColor(255, 255, 255, 60) };
        foreach (float hertz in (float[])[100, 1000, 10000])
        {
            // Hertz solved for the row, then flipped because y runs down: 1 kHz is about row 173,
            // so y is about 146.
            float y = Height - 1 - Height * MathF.Log(hertz / Lowest) / MathF.Log(Highest / Lowest);
            canvas.DrawLine(0, y, bitmap.Width, y, paint);
        }
        float perSecond = AudioClip.SampleRate / (float)hop;
        for (float x = perSecond; x < bitmap.Width; x += perSecond)
            canvas.DrawLine(x, 0, x, Height, paint);
    }
}
