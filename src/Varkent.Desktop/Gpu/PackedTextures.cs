using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.IO.Compression;

namespace Varkent.Desktop.Gpu;

/// <summary>
/// Painted textures that a scene hides until it is asked for them, kept out of the driver and packed as photographs
/// are on the shelf, but more tightly, since they are packed in the background: a page of the interface comes to a
/// few hundredths of its pixels, a gun's finish to a quarter. May be used from any thread.
/// </summary>
public sealed class PackedTextures
{
    private readonly ConcurrentDictionary<Texture, byte[]> packed = [];

    /// <summary>Packs a texture's painted pixels, for <see cref="Keep"/>.</summary>
    public static byte[] Pack(byte[] pixels) => Shelf.Pack(pixels, CompressionLevel.Optimal);

    public void Keep(Texture texture, byte[] packedPixels)
    {
        if (packedPixels.Length > 0)
            packed[texture] = packedPixels;
    }

    public bool Holds(Texture texture) => packed.ContainsKey(texture);

    /// <summary>Unpacks a texture's pixels, and keeps them no longer.</summary>
    public bool TryTake(Texture texture, [NotNullWhen(true)] out byte[]? pixels)
    {
        pixels = packed.TryRemove(texture, out var bytes)
            ? Shelf.Unpack(bytes, texture.Width * texture.Height * 4)
            : null;
        return pixels is not null;
    }

    /// <summary>Lets go of those that a new scene may not draw.</summary>
    public void KeepOnly(IReadOnlySet<Texture> textures)
    {
        foreach (var texture in packed.Keys)
        {
            if (!textures.Contains(texture))
                packed.TryRemove(texture, out _);
        }
    }
}
