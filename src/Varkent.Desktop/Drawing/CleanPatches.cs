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
        while (!Lay(patches, surface.Width, surface.Height) && !LayAsOne(patches, surface.Width, surface.Height))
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

    /// <summary>Lays the patches in rows, each as tall as its tallest; false if they do not fit.</summary>
    private bool Lay(List<UiRect> patches, int width, int height)
    {
        kept.Clear();
        var (corner, row) = (Vector2.Zero, 0f);
        foreach (var patch in patches)
        {
            if (corner.X + patch.Size.X > width)
                (corner, row) = (new Vector2(0, corner.Y + row), 0);
            if (corner.X + patch.Size.X > width || corner.Y + patch.Size.Y > height)
                return false;
            kept.Add((patch, corner));
            (corner, row) = (corner + Vector2.UnitX * patch.Size.X, MathF.Max(row, patch.Size.Y));
        }
        return true;
    }

    /// <summary>Keeps the one rectangle around them all, where that fits and the rows do not.</summary>
    private bool LayAsOne(List<UiRect> patches, int width, int height)
    {
        var around = patches.Aggregate(
            (all, patch) => new UiRect(Vector2.Min(all.Min, patch.Min), Vector2.Max(all.Max, patch.Max))
        );
        kept.Clear();
        if (around.Size.X > width || around.Size.Y > height)
            return false;
        kept.Add((around, Vector2.Zero));
        return true;
    }
}
