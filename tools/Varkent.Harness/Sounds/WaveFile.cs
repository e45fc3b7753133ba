/*
 * Writes a 44-byte header and then the samples as given, so stereo input must already be
 * interleaved left, right; an existing file at the path is replaced.
 */
namespace Varkent.Harness.Sounds;

/// <summary>Writes samples as a WAV file of 32-bit floats, so that nothing is rounded on the way out.</summary>
public static class WaveFile
{
    private const short FloatFormat = 3;

    public static void Write(string path, float[] samples, bool isStereo)
    {
        short channels = (short)(isStereo ? 2 : 1);
        int bytes = samples.Length * sizeof(float);
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        // The size leaves out the first 8 bytes: 4 for "WAVE", 24 for the format chunk and 8 for
        // the data chunk's header make 36.
        writer.Write(36 + bytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(FloatFormat);
        writer.Write(channels);
        writer.Write(AudioClip.SampleRate);
        writer.Write(AudioClip.SampleRate * channels * sizeof(float));
        writer.Write((short)(channels * sizeof(float)));
        writer.Write((short)(8 * sizeof(float)));
        writer.Write("data"u8);
        writer.Write(bytes);
        foreach (float sample in samples)
            writer.Write(sample);
    }
}
