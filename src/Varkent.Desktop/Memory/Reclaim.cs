using System.Runtime.InteropServices;

namespace Varkent.Desktop.Memory;

/// <summary>
/// Gives back to the system what a scene load used and let go: painted pixels, the last scene's objects, and the
/// driver's copies of textures and meshes it no longer draws.
/// </summary>
public static partial class Reclaim
{
    private static bool hasTrim = OperatingSystem.IsLinux();

    /// <summary>
    /// Compacts the managed heap, large objects too, and returns its empty regions; then has the C allocator return
    /// its free pages. Tens of milliseconds: for the frame that shows a new scene, never for one in play.
    /// </summary>
    public static void AfterLoad()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimNativeHeap();
    }

    /// <summary>
    /// For the painting and the photographs that a load leaves to the frames after it: collects the whole managed
    /// heap while the game goes on, then has the C allocator return its free pages, a matter of a millisecond or two.
    /// </summary>
    public static void AfterBackgroundWork()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        TrimNativeHeap();
    }

    private static void TrimNativeHeap()
    {
        if (!hasTrim)
            return;
        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not the GNU C library: its allocator gives pages back by itself, or not at all.
            hasTrim = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint keep);
}
