using System.Text;

namespace Varkent.Engine.Audio;

/// <summary>
/// Keeps the packed takes of made clips on disk, so that a sound is made once for each build of the game rather than
/// at every load that wants it. Making them is the heaviest part of a load: a piece of music lays its parts out whole
/// in tens of megabytes, and a match's sounds keep two threads busy for seconds. Reading them back costs only their
/// packed size. A file that is missing, damaged or from another build is as if absent, and is made again.
/// </summary>
/// <param name="folder">Where the files go; made when the first is kept.</param>
/// <param name="build">Names what made the sounds: a file kept by any other build is made again.</param>
public sealed class TakeShelf(string folder, string build)
{
    private const uint Magic = 0x4B54_4B56; // "VKTK", little end first
    private const int Layout = 1;

    private const int LargestTakeCount = 16;

    /// <summary>Called with what went wrong when a file could not be written; the game goes on without it.</summary>
    public event Action<Exception>? KeepFailed;

    /// <summary>
    /// The takes kept for the clip by this build, whole and unchanged; else nothing. Their blocks stay in the file and
    /// are read from it one at a time as they play.
    /// </summary>
    public Take[]? Find(AudioClip clip)
    {
        List<Take> takes = [];
        return Open(clip, takes) ? [.. takes] : null;
    }

    /// <summary>Whether the clip is kept by this build, whole and unchanged. Nothing of it is held.</summary>
    public bool Holds(AudioClip clip) => Open(clip, into: null);

    /// <param name="into">Given the takes if the file is whole; nothing, and the file is only checked.</param>
    private bool Open(AudioClip clip, List<Take>? into)
    {
        string? path = PathOf(clip);
        if (path is null || !File.Exists(path))
            return false;
        FileStream? file = null;
        try
        {
            // Unbuffered, as the blocks are read from it where they lie: only the first reading through is buffered.
            file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete, 0);
            bool isWhole;
            using (var reader = new BinaryReader(new BufferedStream(file, 1 << 16), Encoding.UTF8, leaveOpen: true))
                isWhole = Read(reader, clip, file, into);
            if (!isWhole || into is null)
                file.Dispose();
            return isWhole;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or FormatException)
        {
            file?.Dispose();
            return false;
        }
    }

    /// <summary>
    /// Writes the takes down, unless one of them is not packed, and says whether it did. A file half written is never
    /// found.
    /// </summary>
    public bool Keep(AudioClip clip, IReadOnlyList<Take> takes)
    {
        string? path = PathOf(clip);
        if (path is null || takes.Any(take => take.Packed is null))
            return false;
        string written = $"{path}.{Environment.ProcessId}.part";
        try
        {
            Directory.CreateDirectory(folder);
            using (var file = new FileStream(written, FileMode.Create, FileAccess.Write, FileShare.None, 1 << 16))
            using (var writer = new BinaryWriter(file, Encoding.UTF8))
                Write(writer, clip, takes);
            File.Move(written, path, overwrite: true);
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            KeepFailed?.Invoke(fault);
            try
            {
                File.Delete(written);
            }
            catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException)
            {
                // What cannot be written often cannot be deleted either; it is never read.
            }
            return false;
        }
    }

    /// <summary>Nothing for a name that is not a plain word, which would not make a plain file name.</summary>
    private string? PathOf(AudioClip clip) =>
        clip.Name.Length > 0 && clip.Name.All(char.IsAsciiLetterOrDigit)
            ? Path.Combine(folder, clip.Name + ".takes")
            : null;

    private void Write(BinaryWriter writer, AudioClip clip, IReadOnlyList<Take> takes)
    {
        var sum = new Checksum();
        writer.Write(Magic);
        writer.Write(Layout);
        writer.Write(build);
        writer.Write(clip.Name);
        writer.Write(takes.Count);
        foreach (var packed in takes.Select(take => take.Packed!))
        {
            writer.Write(sum.Add(packed.Frames));
            writer.Write(packed.IsStereo);
            writer.Write(sum.Add(packed.BlockCount));
            for (int block = 0; block < packed.BlockCount; block++)
            {
                var bytes = packed.Block(block);
                writer.Write(sum.Add(bytes.Length));
                writer.Write(sum.Add(bytes));
            }
        }
        writer.Write(sum.Value);
    }

    /// <param name="file">What the takes' blocks are read from as they play.</param>
    /// <param name="into">Given the takes read; nothing, and the file is only checked.</param>
    private bool Read(BinaryReader reader, AudioClip clip, FileStream file, List<Take>? into)
    {
        var passing = new byte[PackedPcm.LargestBlock];
        if (reader.ReadUInt32() != Magic || reader.ReadInt32() != Layout)
            return false;
        if (reader.ReadString() != build || reader.ReadString() != clip.Name)
            return false;
        int count = reader.ReadInt32();
        if (count != clip.TakeCount || count is < 1 or > LargestTakeCount)
            return false;
        var sum = new Checksum();
        for (int n = 0; n < count; n++)
        {
            int frames = sum.Add(reader.ReadInt32());
            bool isStereo = reader.ReadBoolean();
            int blockCount = sum.Add(reader.ReadInt32());
            if (frames < 1 || isStereo != clip.IsStereo || blockCount != PackedPcm.BlocksFor(frames))
                return false;
            var (places, lengths) = (new long[blockCount], new int[blockCount]);
            for (int block = 0; block < blockCount; block++)
            {
                int length = lengths[block] = sum.Add(reader.ReadInt32());
                if (length is < 1 or > PackedPcm.LargestBlock)
                    return false;
                places[block] = reader.BaseStream.Position;
                var bytes = passing.AsSpan(0, length);
                reader.BaseStream.ReadExactly(bytes);
                sum.Add(bytes);
            }
            into?.Add(new Take(PackedPcm.InFile(file, places, lengths, frames, isStereo)));
        }
        return reader.ReadUInt64() == sum.Value && reader.BaseStream.Position == reader.BaseStream.Length;
    }

    /// <summary>FNV-1a over every number and byte of the takes: a damaged file is told from a whole one.</summary>
    private sealed class Checksum
    {
        public ulong Value { get; private set; } = 0xCBF2_9CE4_8422_2325;

        public int Add(int number)
        {
            Span<byte> bytes = stackalloc byte[sizeof(int)];
            BitConverter.TryWriteBytes(bytes, number);
            Add(bytes);
            return number;
        }

        public ReadOnlySpan<byte> Add(ReadOnlySpan<byte> bytes)
        {
            ulong value = Value;
            foreach (byte b in bytes)
                value = (value ^ b) * 0x0100_0000_01B3;
            Value = value;
            return bytes;
        }
    }
}
