using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using Varkent.Desktop.Memory;

namespace Varkent.Desktop.Gpu;

/// <summary>A texture in the driver's hands, with its alpha multiplied in.</summary>
/// <param name="Surface">Set for one that is drawn rather than painted.</param>
public sealed record GpuTexture(GL Gl, uint Handle, Surface? Surface) : IDisposable
{
    /// <summary>False until something has been drawn on its surface.</summary>
    public bool IsReady { get; set; } = Surface is null;

    public void Dispose()
    {
        if (Surface is null)
            Gl.DeleteTexture(Handle);
        Surface?.Dispose();
    }
}

public sealed class GpuTextures : Residents<Texture, GpuTexture>
{
    private const int Anisotropy = 8;

    /// <summary>
    /// Texels from which a texture is painted before the others: a tile's painter holds some 32 bytes a texel while it
    /// works, and left to the end of the load, the 30 MB or more that a tile of a million texels throws away would be
    /// held on top of everything that the rest throw away.
    /// </summary>
    private const int LargePainting = 1024 * 1024;

    private readonly Device device;

    /// <summary>Photographs are slow to take, so those that a scene does not show wait on it for the next.</summary>
    private readonly Shelf shelf = new();

    private readonly ConditionalWeakTable<Texture, Lazy<byte[]>> painted = [];

    private readonly PackedTextures waiting = new();

    /// <summary>Whether each side is a power of two, for the shapes whose mipmaps have been made.</summary>
    private readonly HashSet<(bool, bool)> mipmapped = [];

    public GpuTextures(Device device)
    {
        this.device = device;
        Atlas = new SpriteAtlas(device, TakePixels);
    }

    /// <summary>Where the interface's small pictures are drawn from.</summary>
    public SpriteAtlas Atlas { get; }

    /// <summary>Raised when a photograph is wanted that has not been taken.</summary>
    public event Action<Photograph>? Missed;

    /// <summary>A photograph taken and let go, which comes back from the shelf when it is next loaded.</summary>
    public bool IsShelved(Photograph photograph) => shelf.Holds(photograph);

    /// <summary>Has a shelved photograph that a scene being built will show unpacked in the background.</summary>
    public void UnpackAhead(Photograph photograph) => shelf.UnpackAhead(photograph);

    /// <summary>Packs the photographs let go since the last time; see <see cref="Shelf.Pack()"/>.</summary>
    public void PackShelf() => shelf.Pack();

    /// <summary>Reads a photograph just taken back onto the shelf, packed, and lets go of the driver's copy.</summary>
    public void Shelve(Photograph photograph)
    {
        Release(photograph);
        shelf.Pack();
    }

    /// <summary>For drawing with now.</summary>
    public GpuTexture Show(Texture texture)
    {
        var held = this[texture];
        if (!held.IsReady && texture is Photograph photograph)
            Missed?.Invoke(photograph);
        return held;
    }

    /// <summary>
    /// Paints, on every core, those that are not loaded or painted yet; the largest first, and what they threw away is
    /// given back before the rest are begun. May be called on any thread.
    /// </summary>
    public void PaintAhead(IEnumerable<Texture> textures)
    {
        var due = textures
            .Where(texture =>
                texture is not (Photograph or RenderTexture)
                && !Holds(texture)
                && !waiting.Holds(texture)
                && !(painted.TryGetValue(texture, out var pixels) && pixels.IsValueCreated)
            )
            .ToList();
        var large = due.Where(texture => texture.Width * texture.Height >= LargePainting).ToList();
        if (large.Count > 0)
        {
            Parallel.ForEach(large, texture => _ = Pixels(texture).Value);
            Reclaim.AfterLoad();
        }
        Parallel.ForEach(due.Except(large), texture => _ = Pixels(texture).Value);
    }

    /// <summary>Paints a texture's pixels as the driver takes them, keeping nothing. May be called on any thread.</summary>
    public static byte[] PaintNow(Texture texture) => Premultiplied(texture);

    /// <summary>Paints a texture and packs it, for <see cref="Wait"/>. May be called on any thread.</summary>
    public static byte[] PaintPacked(Texture texture) => PackedTextures.Pack(Premultiplied(texture));

    /// <summary>
    /// Keeps a texture packed, out of the driver, until it is first drawn, which unpacks it in a millisecond or two;
    /// unless it is loaded already.
    /// </summary>
    public void Wait(Texture texture, byte[] packed)
    {
        if (!Holds(texture))
            waiting.Keep(texture, packed);
    }

    /// <summary>Whether a texture waits packed.</summary>
    public bool IsWaiting(Texture texture) => waiting.Holds(texture);

    /// <summary>Lets go of the packed textures that a new scene may not draw.</summary>
    public void KeepWaitingOnly(IReadOnlySet<Texture> textures) => waiting.KeepOnly(textures);

    /// <summary>Loads a texture from pixels painted elsewhere, unless it is loaded already.</summary>
    public void Load(Texture texture, byte[] pixels)
    {
        if (Holds(texture))
            return;
        if (pixels.Length > 0)
            painted.AddOrUpdate(texture, new Lazy<byte[]>(pixels));
        _ = this[texture];
    }

    /// <summary>Binds a texture; false if it has nothing to show yet.</summary>
    public bool Bind(Texture texture)
    {
        var held = Show(texture);
        device.Bind(held.Handle);
        return held.IsReady;
    }

    /// <summary>
    /// Makes the mipmaps of a blank texture of each shape among these that has not had them yet. A driver may
    /// compile its way of making them for each: tens of milliseconds, which a load hides and a frame in play must not
    /// pay.
    /// </summary>
    public void RehearseMipmaps(IEnumerable<Texture> coming)
    {
        foreach (var texture in coming)
        {
            if (mipmapped.Contains(Shape(texture)))
                continue;
            uint blank = device.NewTexture(texture.Width, texture.Height, InternalFormat.Rgba8, mipmapped: true);
            MakeMipmaps(texture);
            device.Gl.DeleteTexture(blank);
        }
    }

    /// <summary>Makes the smaller copies of the bound texture, which has the size of this one.</summary>
    public void MakeMipmaps(Texture texture)
    {
        mipmapped.Add(Shape(texture));
        device.Gl.GenerateMipmap(TextureTarget.Texture2D);
        var filter = device.IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        device.SetSampling(TextureParameterName.TextureMinFilter, filter);
        if (!device.IsSoftware)
            device.SetSampling(TextureParameterName.TextureMaxAnisotropy, (GLEnum)Anisotropy);
    }

    private static (bool, bool) Shape(Texture texture) =>
        (BitOperations.IsPow2(texture.Width), BitOperations.IsPow2(texture.Height));

    protected override void Releasing(Texture texture, GpuTexture held)
    {
        if (texture is not Photograph photograph || !held.IsReady)
            return;
        var pixels = new byte[photograph.Width * photograph.Height * 4];
        device.Bind(held.Handle);
        device.Gl.GetTexImage(TextureTarget.Texture2D, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        shelf.Put(photograph, pixels);
    }

    protected override GpuTexture Load(Texture texture)
    {
        if (texture is Photograph or RenderTexture)
        {
            // Made in the middle of a pass, which must find its own surface still bound.
            uint inUse = (uint)device.Gl.GetInteger(GetPName.DrawFramebufferBinding);
#pragma warning disable CA2000 // The texture takes the surface over, and deletes it with itself.
            var surface = Surface.Picture(device, texture.Width, texture.Height, mipmapped: texture is Photograph);
#pragma warning restore CA2000
            device.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, inUse);
            var held = new GpuTexture(device.Gl, surface.Texture, surface);
            if (texture is Photograph photograph && shelf.TryTake(photograph, out var pixels))
                Restore(photograph, held, pixels);
            return held;
        }

        uint handle = device.NewTexture(
            texture.Width,
            texture.Height,
            InternalFormat.Rgba8,
            TakePixels(texture),
            mipmapped: true
        );
        MakeMipmaps(texture);
        if (texture.Tiles)
            device.SetWrap(GLEnum.Repeat);
        if (!texture.Smooth)
            device.SetSampling(TextureParameterName.TextureMagFilter, GLEnum.Nearest);
        return new GpuTexture(device.Gl, handle, null);
    }

    private void Restore(Photograph photograph, GpuTexture held, byte[] pixels)
    {
        var (width, height) = ((uint)photograph.Width, (uint)photograph.Height);
        device.Bind(held.Handle);
        device.Gl.TexSubImage2D<byte>(
            TextureTarget.Texture2D,
            0,
            0,
            0,
            width,
            height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels
        );
        MakeMipmaps(photograph);
        held.IsReady = true;
    }

    /// <summary>What was painted ahead, or is painted now; kept no longer.</summary>
    private byte[] TakePixels(Texture texture)
    {
        var pixels = waiting.TryTake(texture, out var unpacked) ? unpacked : Pixels(texture).Value;
        painted.Remove(texture);
        return pixels;
    }

    private Lazy<byte[]> Pixels(Texture texture) => painted.GetValue(texture, key => new(() => Premultiplied(key)));

    private static byte[] Premultiplied(Texture texture)
    {
        // Each painting is new, so its alpha is multiplied in where it lies rather than in a copy.
        var pixels = texture.Paint();
        if (pixels.Length != texture.Width * texture.Height * 4)
            throw new InvalidOperationException(
                $"A {texture.Width}x{texture.Height} texture was painted another size."
            );
        for (int i = 0; i < pixels.Length; i += 4)
        {
            for (int channel = 0; channel < 3 && pixels[i + 3] < 255; channel++)
                pixels[i + channel] = (byte)((pixels[i + channel] * pixels[i + 3] + 127) / 255);
        }
        return pixels;
    }
}
