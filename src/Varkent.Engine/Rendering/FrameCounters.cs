namespace Varkent.Engine.Rendering;

/// <summary>What the host measured of the last frame; all zero without a window. Reached by <c>World.State</c>.</summary>
[Shared]
public sealed class FrameCounters
{
    /// <summary>The frame's work, without the wait for the next.</summary>
    public long MainThreadNanoseconds { get; set; }

    public long SystemUsedBytes { get; set; }
    public long ManagedReservedBytes { get; set; }
    public int DrawCalls { get; set; }
}
