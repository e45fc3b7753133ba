namespace Varkent.Engine.Audio;

/// <summary>
/// Sixteen-bit samples packed without loss, in blocks that are unpacked one at a time as they are played: a long
/// piece of music takes about half the room of its samples. Each side of a block is foretold from the samples before
/// it by the straightest of four fixed curves, and what that misses is written in a variable-length code.
/// </summary>
public sealed class PackedPcm
{
    /// <summary>Frames a block.</summary>
    public const int BlockFrames = 4096;

    /// <summary>More than the most that a block packs to, escapes and all.</summary>
    public const int LargestBlock = 64 * 1024;

    private const int HighestOrder = 3;

    /// <summary>Ones that stand for an escape: the number follows whole.</summary>
    private const int EscapeOnes = 24;

    private const int EscapeBits = 32;

    /// <summary>Each block's packed bytes, when they are held; else they are read from <see cref="file"/>.</summary>
    private readonly byte[][]? blocks;

    private readonly BlockFile? file;

    private PackedPcm(byte[][] blocks, int frames, bool isStereo) =>
        (this.blocks, Frames, IsStereo) = (blocks, frames, isStereo);

    private PackedPcm(BlockFile file, int frames, bool isStereo) =>
        (this.file, Frames, IsStereo) = (file, frames, isStereo);

    public int Frames { get; }
    public bool IsStereo { get; }
    public int Sides => IsStereo ? 2 : 1;
    public int BlockCount => blocks?.Length ?? file!.Count;

    /// <summary>Bytes held: none of its blocks when they are read from a file as they are played.</summary>
    public long Size => blocks?.Sum(block => (long)block.Length) ?? 0;

    /// <summary>Blocks that so many frames fill, the last perhaps in part.</summary>
    public static int BlocksFor(int frames) => (frames + BlockFrames - 1) / BlockFrames;

    /// <summary>
    /// Blocks that lie in a file, at these places and of these lengths, as <see cref="Block"/> gave them, and are read
    /// from it one at a time as they are unpacked: for a clip read back from disk, of which only the blocks that play
    /// are in memory.
    /// </summary>
    internal static PackedPcm InFile(FileStream file, long[] places, int[] lengths, int frames, bool isStereo) =>
        new(new BlockFile(file, places, lengths), frames, isStereo);

    /// <summary>One block's packed bytes, for writing them down.</summary>
    internal ReadOnlySpan<byte> Block(int block) => blocks is null ? file!.Read(block) : blocks[block];

    public static PackedPcm Of(ReadOnlySpan<short> samples, bool isStereo)
    {
        var packer = new Packer(isStereo);
        packer.Add(samples);
        return packer.Finish();
    }

    /// <summary>Unpacks a block into interleaved samples, and says how many frames it holds.</summary>
    public int Unpack(int block, Span<short> into)
    {
        var reader = new BitReader(Block(block));
        int frames = Math.Min(BlockFrames, Frames - block * BlockFrames);
        for (int side = 0; side < Sides; side++)
        {
            int order = (int)reader.Read(2);
            int k = (int)reader.Read(5);
            for (int i = 0; i < frames; i++)
            {
                int predicted = i < order ? 0 : Predicted(into, i, side, Sides, order);
                int residual =
                    i < order ? (short)reader.Read(16) : Unzigzag(reader.ReadRice(k, EscapeOnes, EscapeBits));
                into[i * Sides + side] = (short)(predicted + residual);
            }
        }
        return frames;
    }

    /// <summary>Every sample, interleaved: for tools that look at a whole sound.</summary>
    public short[] Unpacked()
    {
        var all = new short[Frames * Sides];
        for (int block = 0; block < BlockCount; block++)
            Unpack(block, all.AsSpan(block * BlockFrames * Sides));
        return all;
    }

    private static int Unzigzag(uint value) => (int)(value >> 1) ^ -(int)(value & 1);

    private static uint Zigzag(int value) => (uint)((value << 1) ^ (value >> 31));

    /// <summary>Takes samples in stretches of any length and packs each block as it fills.</summary>
    public sealed class Packer(bool isStereo)
    {
        private readonly List<byte[]> blocks = [];
        private readonly short[] pending = new short[BlockFrames * (isStereo ? 2 : 1)];
        private int pendingSamples;
        private int frames;

        private int Sides => isStereo ? 2 : 1;

        public void Add(ReadOnlySpan<short> samples)
        {
            while (!samples.IsEmpty)
            {
                int taken = Math.Min(samples.Length, pending.Length - pendingSamples);
                samples[..taken].CopyTo(pending.AsSpan(pendingSamples));
                pendingSamples += taken;
                samples = samples[taken..];
                if (pendingSamples == pending.Length)
                    Pack();
            }
        }

        public PackedPcm Finish()
        {
            if (pendingSamples % Sides != 0)
                throw new InvalidOperationException("A frame was left half made.");
            if (pendingSamples > 0)
                Pack();
            return new PackedPcm([.. blocks], frames, isStereo);
        }

        private void Pack()
        {
            int count = pendingSamples / Sides;
            var writer = new BitWriter(count * Sides * 2 + 16);
            for (int side = 0; side < Sides; side++)
            {
                var (order, k) = Choose(pending, count, side, Sides);
                writer.Write((uint)order, 2);
                writer.Write((uint)k, 5);
                for (int i = 0; i < count; i++)
                {
                    int sample = pending[i * Sides + side];
                    if (i < order)
                        writer.Write((ushort)sample, 16);
                    else
                        writer.WriteRice(Zigzag(sample - Predicted(pending, i, side, Sides, order)), k);
                }
            }
            blocks.Add(writer.ToArray());
            (frames, pendingSamples) = (frames + count, 0);
        }

        /// <summary>The curve that misses least, and the code that suits the size of what it misses.</summary>
        private static (int Order, int K) Choose(short[] samples, int count, int side, int sides)
        {
            var (bestOrder, bestSum) = (0, long.MaxValue);
            for (int order = 0; order <= HighestOrder; order++)
            {
                long sum = 0;
                for (int i = order; i < count; i++)
                    sum += Math.Abs(samples[i * sides + side] - Predicted(samples, i, side, sides, order));
                if (sum < bestSum)
                    (bestOrder, bestSum) = (order, sum);
            }
            double mean = bestSum / (double)Math.Max(count - bestOrder, 1);
            int k = mean < 1 ? 0 : Math.Min((int)Math.Log2(mean), 20);
            return (bestOrder, k);
        }
    }

    private static int Predicted(ReadOnlySpan<short> samples, int i, int side, int sides, int order)
    {
        int at = i * sides + side;
        return order switch
        {
            0 => 0,
            1 => samples[at - sides],
            2 => 2 * samples[at - sides] - samples[at - 2 * sides],
            _ => 3 * samples[at - sides] - 3 * samples[at - 2 * sides] + samples[at - 3 * sides],
        };
    }

    private ref struct BitReader(ReadOnlySpan<byte> bytes)
    {
        private readonly ReadOnlySpan<byte> bytes = bytes;
        private ulong held;
        private int heldBits;
        private int next;

        public uint Read(int bits)
        {
            while (heldBits < bits)
                Fill();
            heldBits -= bits;
            return (uint)(held >> heldBits) & (uint)((1ul << bits) - 1);
        }

        public uint ReadRice(int k, int escapeOnes, int escapeBits)
        {
            int ones = 0;
            while (ones < escapeOnes && Read(1) == 1)
                ones++;
            if (ones == escapeOnes)
                return Read(escapeBits);
            return k == 0 ? (uint)ones : ((uint)ones << k) | Read(k);
        }

        private void Fill()
        {
            held = (held << 8) | (next < bytes.Length ? bytes[next] : 0u);
            (next, heldBits) = (next + 1, heldBits + 8);
        }
    }

    /// <summary>
    /// Blocks read from a file as they are wanted, into a buffer of the reading thread's own. A block that cannot be
    /// read unpacks as silence: the sound device's thread must not stop for a fault on the disk. The file is closed
    /// when the pack is no longer held.
    /// </summary>
    private sealed class BlockFile(FileStream file, long[] places, int[] lengths)
    {
        [ThreadStatic]
        private static byte[]? buffer;

        public int Count => places.Length;

        public ReadOnlySpan<byte> Read(int block)
        {
            var into = (buffer ??= new byte[LargestBlock]).AsSpan(0, Math.Min(lengths[block], LargestBlock));
            try
            {
                return into[..RandomAccess.Read(file.SafeFileHandle, into, places[block])];
            }
            catch (Exception fault)
                when (fault is IOException or ObjectDisposedException or UnauthorizedAccessException)
            {
                return [];
            }
        }
    }

    private sealed class BitWriter(int capacity)
    {
        private byte[] bytes = new byte[capacity];
        private int length;
        private ulong held;
        private int heldBits;

        public void Write(uint value, int bits)
        {
            if (bits == EscapeBits)
            {
                Write(value >> 16, 16);
                Write(value & 0xFFFF, 16);
                return;
            }
            held = (held << bits) | (value & (uint)((1ul << bits) - 1));
            heldBits += bits;
            while (heldBits >= 8)
            {
                heldBits -= 8;
                Put((byte)(held >> heldBits));
            }
        }

        public void WriteRice(uint value, int k)
        {
            uint ones = value >> k;
            if (ones >= EscapeOnes)
            {
                Write((1u << EscapeOnes) - 1, EscapeOnes);
                Write(value, EscapeBits);
                return;
            }
            for (uint i = 0; i < ones; i++)
                Write(1, 1);
            Write(0, 1);
            if (k > 0)
                Write(value, k);
        }

        public byte[] ToArray()
        {
            if (heldBits > 0)
                Write(0, 8 - heldBits);
            return bytes[..length];
        }

        private void Put(byte value)
        {
            if (length == bytes.Length)
                Array.Resize(ref bytes, bytes.Length * 2);
            bytes[length++] = value;
        }
    }
}
