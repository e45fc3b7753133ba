using Silk.NET.OpenGL;
using Varkent.Desktop.Gpu;

namespace Varkent.Desktop.Drawing;

/// <summary>
/// The scenery's shadow depths under the things that move, kept side by side on a small surface while those things
/// are drawn over them, and put back in the next frame. Keeping these few patches instead of a second copy of the whole
/// map saves 17 MB at the software rasteriser's size of map. The surface grows, once, to what a frame's patches need.
/// </summary>
public sealed class CleanPatches(Device device) : IDisposable
{
    private const int FirstWidth = 1024;
    private const int FirstHeight = 1024;

    private readonly List<(UiRect Patch, Vector2 Corner)> kept = [];
    private Surface? surface;

    /// <summary>Puts the patches kept last back on the map, and forgets them.</summary>
    public void RestoreOnto(Surface map)
    {
        foreach (var (patch, corner) in kept)
            surface!.CopyTo(map, new UiRect(corner, corner + patch.Size), patch.Min, ClearBufferMask.DepthBufferBit);
        kept.Clear();
    }

    /// <summary>For a map drawn anew, which has nothing to put back.</summary>
    public void Forget() => kept.Clear();

    /// <summary>Copies these patches of the map, whose corners are whole texels, before they are drawn over.</summary>
    public void Keep(Surface map, List<UiRect> patches)
    {
        if (patches.Count == 0)
            return;
        surface ??= Surface.Shadows(device, Math.Min(FirstWidth, map.Width), Math.Min(FirstHeight, map.Height));
        while (!TryLay(patches, surface.Size, kept))
        {
            var (width, height) = (surface.Width, surface.Height);
            (width, height) = width <= height ? (width * 2, height) : (width, height * 2);
            surface.Dispose();
            surface = Surface.Shadows(device, Math.Min(width, map.Width), Math.Min(height, map.Height));
        }
        foreach (var (patch, corner) in kept)
            map.CopyTo(surface, patch, corner, ClearBufferMask.DepthBufferBit);
    }

    public void Dispose() => surface?.Dispose();

    /// <summary>
    /// Lays the patches side by side in rows, each as tall as its tallest, within a room of this size; where they do
    /// not fit, the one rectangle around them all. False if neither fits.
    /// </summary>
    public static bool TryLay(List<UiRect> patches, Vector2 room, List<(UiRect Patch, Vector2 Corner)> laid)
    {
        laid.Clear();
        var (corner, row) = (Vector2.Zero, 0f);
        foreach (var patch in patches)
        {
            if (corner.X + patch.Size.X > room.X)
                (corner, row) = (new Vector2(0, corner.Y + row), 0);
            if (corner.X + patch.Size.X > room.X || corner.Y + patch.Size.Y > room.Y)
                return TryLayAsOne(patches, room, laid);
            laid.Add((patch, corner));
            (corner, row) = (corner + Vector2.UnitX * patch.Size.X, MathF.Max(row, patch.Size.Y));
        }
        return true;
    }

    private static bool TryLayAsOne(List<UiRect> patches, Vector2 room, List<(UiRect Patch, Vector2 Corner)> laid)
    {
        var around = patches[0];
        foreach (var patch in patches)
            around = new UiRect(Vector2.Min(around.Min, patch.Min), Vector2.Max(around.Max, patch.Max));
        laid.Clear();
        if (around.Size.X > room.X || around.Size.Y > room.Y)
            return false;
        laid.Add((around, Vector2.Zero));
        return true;
    }
}
