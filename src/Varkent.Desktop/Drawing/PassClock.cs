using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using Silk.NET.OpenGL;

namespace Varkent.Desktop.Drawing;

/// <summary>
/// What each pass of a frame costs, for the bench. When on, it waits for the driver at every mark, which a
/// software rasteriser's threads otherwise overlap with the next pass; so the sum is a little above a frame.
/// </summary>
[SuppressMessage("ApiDesign", "RS0030", Justification = "It times the passes of real frames, on the wall clock.")]
public sealed class PassClock(GL gl)
{
    private readonly Dictionary<string, (double WallMs, double ProcessorMs, long Bytes)> totals = [];
    private long wallStart;
    private TimeSpan processorStart;
    private long bytesStart;

    public bool IsOn { get; set; }

    /// <summary>Milliseconds of wall clock and of all cores, and bytes allocated, summed since the last reset.</summary>
    public IReadOnlyDictionary<string, (double WallMs, double ProcessorMs, long Bytes)> Totals => totals;

    public void Reset() => totals.Clear();

    public void Start()
    {
        if (!IsOn)
            return;
        gl.Finish();
        (wallStart, processorStart) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime);
        bytesStart = GC.GetAllocatedBytesForCurrentThread();
    }

    /// <summary>Charges everything since the last mark to a pass.</summary>
    public void Mark(string pass)
    {
        if (!IsOn)
            return;
        gl.Finish();
        var (wall, processor) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime);
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        var sum = totals.GetValueOrDefault(pass);
        totals[pass] = (
            sum.WallMs + Stopwatch.GetElapsedTime(wallStart, wall).TotalMilliseconds,
            sum.ProcessorMs + (processor - processorStart).TotalMilliseconds,
            sum.Bytes + bytes - bytesStart
        );
        (wallStart, processorStart, bytesStart) = (wall, processor, GC.GetAllocatedBytesForCurrentThread());
    }
}
