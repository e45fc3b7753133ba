using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using Varkent.Desktop.Drawing;
using Varkent.Desktop.Windowing;

namespace Varkent.Desktop;

/// <summary>The frame loop: events in, one step of the world, a picture out, and a sleep.</summary>
public sealed class GameLoop(World world, Window window, GameRenderer renderer)
{
    private const int MinimizedFrameRate = 10;
    private const int FramesBetweenMemoryReadings = 30;

    private readonly EventPump events = new(window, world.Input);
    private readonly FramePacer pacer = new();
    private readonly FrameCounters counters = world.State<FrameCounters>();
    private readonly LaunchOptions options = world.State<LaunchOptions>();
    private bool hasShownAFrame;

    public void Run(DesktopApplication application)
    {
        // A frame drawn late is put on screen only once the next has been stepped and begun, so that the driver
        // finishes the one while the other is prepared; one drawn early goes at once, and the wait comes after it.
        bool isDue = false;
        while (!application.HasQuit)
        {
            float seconds = pacer.NextFrame(window.IsMinimized ? MinimizedFrameRate : world.Time.TargetFrameRate);
            if (!events.Pump())
                return;
            world.ScreenSize = window.Surface.Size;
            world.Step(seconds);
            window.Follow(world.Input);
            if (isDue)
            {
                if (!window.IsMinimized)
                    renderer.DrawAhead(world);
                Present();
                isDue = false;
            }
            if (!window.IsMinimized)
            {
                renderer.Draw(world, window.Surface);
                if (pacer.IsEarly(world.Time.TargetFrameRate))
                    Present();
                else
                    isDue = true;
            }
            Count();
        }
    }

    private void Present()
    {
        window.Present();
        ReportFirstFrame();
    }

    [SuppressMessage("ApiDesign", "RS0030", Justification = "The process's start is only known on the wall clock.")]
    private void ReportFirstFrame()
    {
        if (hasShownAFrame)
            return;
        hasShownAFrame = true;
        var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
        world.Log.Info(
            $"The first frame was on screen {sinceStart.TotalMilliseconds:F0} ms after the program started."
        );
    }

    private void Count()
    {
        counters.MainThreadNanoseconds = pacer.WorkNanoseconds;
        counters.DrawCalls = window.Device.DrawCalls;
        if (options.DebugOverlay && world.Time.Frame % FramesBetweenMemoryReadings == 1)
        {
            counters.SystemUsedBytes = Environment.WorkingSet;
            counters.ManagedReservedBytes = Math.Max(
                GC.GetGCMemoryInfo().TotalCommittedBytes,
                GC.GetTotalMemory(false)
            );
        }
    }
}
