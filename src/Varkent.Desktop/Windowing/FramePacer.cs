using static SDL.SDL3;

namespace Varkent.Desktop.Windowing;

/// <summary>Holds frames to a rate by sleeping, and measures them.</summary>
public sealed class FramePacer
{
    private const long NanosecondsPerSecond = 1_000_000_000;

    private long frameStart = Now;
    private long due = Now;

    /// <summary>Since this frame began.</summary>
    public long WorkNanoseconds => Now - frameStart;

    private static long Now => (long)SDL_GetTicksNS();

    /// <summary>Whether the next frame would not be due yet, were it asked for now.</summary>
    public bool IsEarly(int framesPerSecond) => Now < due + NanosecondsPerSecond / Math.Max(framesPerSecond, 1);

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the last began.</summary>
    public float NextFrame(int framesPerSecond)
    {
        // Counting from when the frame was due makes up for oversleeping; a late frame is not caught up on.
        long now = Now;
        due = Math.Max(due + NanosecondsPerSecond / Math.Max(framesPerSecond, 1), now);
        SDL_DelayNS((ulong)(due - now));
        float seconds = WorkNanoseconds / (float)NanosecondsPerSecond;
        frameStart = Now;
        return seconds;
    }
}
