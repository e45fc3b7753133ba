namespace Varkent.Harness.Hosting;

/// <summary>
/// The date and time of a headless run: it starts at a fixed moment and goes on with the world. Its timestamps are the
/// game's steady clock, which goes on with the world too.
/// </summary>
public sealed class HeadlessClock(World world) : TimeProvider
{
    private DateTimeOffset origin = new(2030, 3, 4, 12, 0, 0, TimeSpan.Zero);
    private TimeSpan passedAside;

    public DateTimeOffset Now
    {
        get => origin.AddSeconds(world.Time.RealNow);
        set => origin = value.AddSeconds(-world.Time.RealNow);
    }

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    /// <summary>
    /// Time passes without a frame of the world, as when the computer is too busy to draw: the date and the steady
    /// clock move on, the world's clock does not.
    /// </summary>
    public void Pass(TimeSpan span) => (origin, passedAside) = (origin + span, passedAside + span);

    public override DateTimeOffset GetUtcNow() => Now;

    public override long GetTimestamp() => (TimeSpan.FromSeconds(world.Time.RealNow) + passedAside).Ticks;
}
