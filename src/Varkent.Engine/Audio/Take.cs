namespace Varkent.Engine.Audio;

/// <summary>
/// The made samples of one take of a clip, interleaved if stereo: whole, or packed and unpacked a block at a time as
/// they are played.
/// </summary>
public sealed class Take
{
    private readonly short[]? whole;
    private readonly PackedPcm? packed;

    public Take(short[] samples) => whole = samples;

    public Take(PackedPcm samples) => packed = samples;

    /// <summary>Its samples, if they are held whole.</summary>
    internal short[]? Whole => whole;

    /// <summary>Its samples, if they are packed.</summary>
    internal PackedPcm? Packed => packed;

    /// <summary>Bytes held.</summary>
    public long Size => packed?.Size ?? whole!.Length * sizeof(short);

    /// <summary>Every sample, unpacked if need be: for tools that look at a whole sound.</summary>
    public short[] Samples() => whole ?? packed!.Unpacked();
}
