/*
 * Rewrites the overlay text each frame from the shared FrameCounters, averaging the frame time so
 * that the figure stays readable.
 */
namespace Varkent.Game.Match.Hud;

/// <summary>The debug overlay: frame time, memory and draw calls.</summary>
public sealed class Profiler : Component
{
    private const int Megabyte = 1 << 20;
    private const double MillisecondsPerNanosecond = 1e-6;

    public required UiText StatsText;

    private readonly double[] frameTimes = new double[15];

    protected override void OnFrame()
    {
        var counters = World.State<FrameCounters>();
        // The array is a ring: frame 17 overwrites slot 2, so the average spans the latest 15
        // frames.
        frameTimes[Time.Frame % frameTimes.Length] = counters.MainThreadNanoseconds * MillisecondsPerNanosecond;
        StatsText.Text = $"""
            Frame Time: {frameTimes.Average():F1} ms
            GC Memory: {counters.ManagedReservedBytes / Megabyte} MB
            System Memory: {counters.SystemUsedBytes / Megabyte} MB
            Draw Calls: {counters.DrawCalls}
            """;
    }
}
