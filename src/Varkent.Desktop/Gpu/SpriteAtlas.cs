using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Varkent.Desktop.Gpu;

/// <summary>
/// The interface's small pictures gathered on one texture, so that a screen of icons, plates and buttons is drawn
/// in a few calls rather than one for each picture. A picture keeps its place for as long as
/// the atlas lasts, which is as long as the driver.
/// </summary>
/// <remarks>
/// Each picture is ringed by eight of its own edge pixels, repeated, and lies on a multiple of eight texels; its sides
/// are multiples of four. So its first mipmaps, down to a quarter, or to an eighth where its sides are multiples of
/// eight, are made of its own pixels alone, and a lookup at its edge finds what clamping would: down to that size it
/// draws as from a texture of its own.
/// A corner of plain white stands in for no texture, so that plain shapes share the calls too.
/// </remarks>
public sealed class SpriteAtlas(Device device, Func<Texture, byte[]> paint)
{
    public const int Width = 2048;
    public const int Height = 1024;

    /// <summary>The widest and tallest picture taken; the rest keep textures of their own.</summary>
    public const int Largest = 256;

    private static readonly Vector2 Extent = new(Width, Height);

    private readonly AtlasRoom room = new(Width, Height);

    /// <summary>Where each picture lies; null for one that found no room, which is not looked for again.</summary>
    private readonly ConditionalWeakTable<Texture, StrongBox<UiRect?>> placed = [];

    private readonly byte[] scratch = new byte[(Largest + 2 * AtlasRoom.Gutter) * (Largest + 2 * AtlasRoom.Gutter) * 4];
    private uint handle;
    private bool mipmapsStale;

    /// <summary>Whether a picture of this kind may go on the atlas.</summary>
    public static bool Takes(Texture texture) =>
        texture is not (Photograph or RenderTexture)
        && texture is { Tiles: false, Smooth: true, Width: <= Largest, Height: <= Largest }
        && texture.Width % 4 == 0
        && texture.Height % 4 == 0;

    /// <summary>Where a plain shape looks, at the middle of the white corner.</summary>
    public static Vector2 White => new Vector2(AtlasRoom.Step / 2) / Extent;

    /// <summary>
    /// Where on the atlas a picture lies, in its texture coordinates, painted now if it was not painted ahead; null if
    /// it is not for the atlas or finds no room.
    /// </summary>
    public UiRect? Find(Texture texture) => Place(texture, null);

    /// <summary>Puts a picture painted elsewhere on the atlas, unless it is there already; false if it finds no room.</summary>
    public bool Take(Texture texture, byte[] pixels) => Place(texture, pixels) is not null;

    /// <summary>Makes room for a new scene's pictures; those it shares with the last come back as it draws them.</summary>
    public void Clear()
    {
        room.Clear();
        placed.Clear();
    }

    /// <summary>Binds the atlas, with its mipmaps made again if a picture has come since.</summary>
    public uint Handle()
    {
        if (handle == 0)
        {
            handle = device.NewTexture(Width, Height, InternalFormat.Rgba8, mipmapped: true);
            var white = new byte[AtlasRoom.Step * AtlasRoom.Step * 4];
            white.AsSpan().Fill(255);
            device.Gl.TexSubImage2D<byte>(
                TextureTarget.Texture2D,
                0,
                0,
                0,
                AtlasRoom.Step,
                AtlasRoom.Step,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                white
            );
            mipmapsStale = true;
        }
        if (mipmapsStale)
        {
            device.Bind(handle);
            device.Gl.GenerateMipmap(TextureTarget.Texture2D);
            device.SetSampling(
                TextureParameterName.TextureMinFilter,
                device.IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear
            );
            mipmapsStale = false;
        }
        return handle;
    }

    private UiRect? Place(Texture texture, byte[]? pixels)
    {
        if (placed.TryGetValue(texture, out var known))
            return known.Value;
        if (!Takes(texture))
            return null;
        UiRect? place = null;
        if (room.TryPlace(texture.Width, texture.Height, out var corner))
        {
            Put(pixels ?? paint(texture), texture.Width, texture.Height, corner);
            place = new UiRect(corner / Extent, (corner + new Vector2(texture.Width, texture.Height)) / Extent);
        }
        placed.Add(texture, new StrongBox<UiRect?>(place));
        return place;
    }

    /// <summary>Writes the picture and the ring of its repeated edges.</summary>
    private void Put(byte[] pixels, int width, int height, Vector2 corner)
    {
        const int Ring = AtlasRoom.Gutter;
        var (across, down) = (width + 2 * Ring, height + 2 * Ring);
        // Kept, since pictures painted in the background keep arriving during play.
        var ringed = scratch.AsSpan(0, across * down * 4);
        for (int y = 0; y < down; y++)
        {
            int from = Math.Clamp(y - Ring, 0, height - 1) * width;
            for (int x = 0; x < across; x++)
                pixels
                    .AsSpan((from + Math.Clamp(x - Ring, 0, width - 1)) * 4, 4)
                    .CopyTo(ringed.Slice((y * across + x) * 4));
        }
        _ = Handle();
        device.Bind(handle);
        device.Gl.TexSubImage2D<byte>(
            TextureTarget.Texture2D,
            0,
            (int)corner.X - Ring,
            (int)corner.Y - Ring,
            (uint)across,
            (uint)down,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            ringed
        );
        mipmapsStale = true;
    }
}

/// <summary>
/// Rows of places on a rectangle, each place a picture with a ring of spare texels around it. The first row starts
/// past a corner of one step, kept for plain white.
/// </summary>
public sealed class AtlasRoom(int roomWidth, int roomHeight)
{
    /// <summary>Places lie on multiples of this, in texels.</summary>
    public const int Step = 8;

    /// <summary>Texels kept around each picture.</summary>
    public const int Gutter = 8;

    private readonly List<(int Top, int Height, int Used)> rows = [];
    private int bottom;

    /// <summary>The top left corner of the picture itself, within its ring; false once nothing of its size fits.</summary>
    public bool TryPlace(int width, int height, out Vector2 corner)
    {
        var (across, down) = (RoundUp(width) + 2 * Gutter, RoundUp(height) + 2 * Gutter);
        corner = default;
        if (across > roomWidth || down > roomHeight)
            return false;
        int row = 0;
        while (row < rows.Count && (rows[row].Height != down || rows[row].Used + across > roomWidth))
            row++;
        if (row == rows.Count)
        {
            if (bottom + down > roomHeight)
                return false;
            rows.Add((bottom, down, bottom == 0 ? Step : 0));
            bottom += down;
        }
        var (top, tall, used) = rows[row];
        rows[row] = (top, tall, used + across);
        corner = new Vector2(used + Gutter, top + Gutter);
        return true;
    }

    /// <summary>Every place is free again.</summary>
    public void Clear()
    {
        rows.Clear();
        bottom = 0;
    }

    private static int RoundUp(int texels) => (texels + Step - 1) / Step * Step;
}
