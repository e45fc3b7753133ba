using System.Runtime.InteropServices;

namespace Varkent.Desktop.Memory;

/// <summary>
/// Gives back to the system what a scene load used and let go: painted pixels, the last scene's objects, and the
/// driver's copies of textures and meshes it no longer draws.
/// </summary>
public static partial class Reclaim
{
    /// <summary>The C allocator's own first threshold, from which it would otherwise climb.</summary>
    private const int LargeBlock = 128 * 1024;

    /// <summary>Its option for the size from which a block is mapped on its own rather than cut from the heap.</summary>
    private const int MapThresholdOption = -3;

    private static bool isGnuAllocator = OperatingSystem.IsLinux();

    /// <summary>
    /// Has the C allocator map every large block apart and unmap it the moment it is freed. By itself it raises that
    /// size each time such a block is freed, until the driver's textures and buffers, loaded and let go scene after
    /// scene, are cut from its heap and leave holes there that no trim can give back: 30 to 80 MB after a few rounds
    /// of the maps. Call it before the driver is loaded.
    /// </summary>
    public static void MapLargeBlocksApart() => TellAllocator(() => MallocOption(MapThresholdOption, LargeBlock));

    /// <summary>
    /// Compacts the managed heap, large objects too, and returns its empty regions; then has the C allocator return
    /// its free pages. Tens of milliseconds, for a load: between its steps on the thread that builds the scene, where
    /// it stops the loading screen for as long, and in the frame that shows the new scene; never for a frame in play.
    /// </summary>
    public static void AfterLoad()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimNativeHeap();
    }

    /// <summary>
    /// For the painting and the photographs that a load leaves to the frames after it: collects the whole managed
    /// heap, then has the C allocator return its free pages.
    /// </summary>
    /// <param name="compacts">
    /// Compacts the heap as a load does, in 5 to 15 ms once, rather than collecting it while the game goes on in a
    /// millisecond or two: after tens of megabytes of pixels, or photographs, each a whole scene built and dropped,
    /// whose room the collector would otherwise keep, 30 to 50 MB of it in the menu.
    /// </param>
    public static void AfterBackgroundWork(bool compacts)
    {
        if (compacts)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        else
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        TrimNativeHeap();
    }

    private static void TrimNativeHeap() => TellAllocator(() => MallocTrim(0));

    private static void TellAllocator(Func<int> call)
    {
        if (!isGnuAllocator)
            return;
        try
        {
            _ = call();
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not the GNU C library: its allocator gives pages back by itself, or not at all.
            isGnuAllocator = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallocOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint keep);
}
