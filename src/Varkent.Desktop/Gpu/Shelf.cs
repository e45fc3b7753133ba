using System.Collections.Concurrent;
using System.IO.Compression;

namespace Varkent.Desktop.Gpu;

/// <summary>
/// Photographs that a scene does not show, read back from the driver and kept packed, so that coming back to them
/// costs an unpacking rather than a new photograph. Packing is lossless: each byte is kept as its difference from the
/// same channel of the pixel before it, which a photograph's smooth shading turns mostly to zeros, and then deflated.
/// All but <see cref="UnpackAhead"/> are for the driver's thread.
/// </summary>
public sealed class Shelf
{
    private const int Channels = 4;

    private readonly ConcurrentDictionary<Photograph, byte[]> packed = [];
    private readonly ConcurrentDictionary<Photograph, Task<byte[]>> unpacked = [];
    private readonly List<(Photograph Photograph, byte[] Pixels)> unsorted = [];

    /// <summary>Asked by the darkroom in every frame, so it allocates nothing.</summary>
    public bool Holds(Photograph photograph)
    {
        foreach (var put in unsorted)
        {
            if (put.Photograph == photograph)
                return true;
        }
        return packed.ContainsKey(photograph) || unpacked.ContainsKey(photograph);
    }

    /// <summary>Takes pixels for the shelf; they are its own from now on, and are packed by <see cref="Pack()"/>.</summary>
    public void Put(Photograph photograph, byte[] pixels) => unsorted.Add((photograph, pixels));

    /// <summary>
    /// Packs what has been put since the last time, on every core, and waits for it: for the frame that shows a new
    /// scene, which compacts the heap after it, so that the garbage of packing is not left to a frame in play.
    /// </summary>
    public void Pack()
    {
        Parallel.ForEach(unsorted, put => packed[put.Photograph] = Pack(put.Pixels));
        unsorted.Clear();
    }

    /// <summary>Unpacks a photograph on a worker thread, if it is on the shelf, for a scene about to show it.</summary>
    public void UnpackAhead(Photograph photograph)
    {
        if (packed.TryRemove(photograph, out var bytes))
            unpacked[photograph] = Task.Run(() => Unpack(bytes, Length(photograph)));
    }

    /// <summary>Takes a photograph off the shelf, unpacked; false if it is not there.</summary>
    public bool TryTake(Photograph photograph, out byte[] pixels)
    {
        int put = unsorted.FindIndex(put => put.Photograph == photograph);
        if (put >= 0)
        {
            pixels = unsorted[put].Pixels;
            unsorted.RemoveAt(put);
            return true;
        }
        UnpackAhead(photograph);
        pixels = unpacked.TryRemove(photograph, out var task) ? task.GetAwaiter().GetResult() : [];
        return pixels.Length > 0;
    }

    private static int Length(Photograph photograph) => photograph.Width * photograph.Height * Channels;

    /// <summary>Packs pixels, which are used up: each byte becomes its difference from the pixel before it.</summary>
    internal static byte[] Pack(byte[] pixels, CompressionLevel level = CompressionLevel.Fastest)
    {
        for (int i = pixels.Length - 1; i >= Channels; i--)
            pixels[i] -= pixels[i - Channels];
        using var output = new MemoryStream();
        using (var deflate = new DeflateStream(output, level))
            deflate.Write(pixels);
        return output.ToArray();
    }

    internal static byte[] Unpack(byte[] bytes, int length)
    {
        var pixels = new byte[length];
        using (var inflate = new DeflateStream(new MemoryStream(bytes), CompressionMode.Decompress))
            inflate.ReadExactly(pixels);
        for (int i = Channels; i < pixels.Length; i++)
            pixels[i] += pixels[i - Channels];
        return pixels;
    }
}
