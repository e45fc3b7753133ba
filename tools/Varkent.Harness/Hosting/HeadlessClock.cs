namespace Varkent.Harness.Hosting;

/// <summary>The date and time of a headless run: it starts at a fixed moment and goes on with the world.</summary>
public sealed class HeadlessClock(World world) : TimeProvider
{
    private DateTimeOffset origin = new(2030, 3, 4, 12, 0, 0, TimeSpan.Zero);

    public DateTimeOffset Now
    {
        get => origin.AddSeconds(world.Time.RealNow);
        set => origin = value.AddSeconds(-world.Time.RealNow);
    }

    public override DateTimeOffset GetUtcNow() => Now;
}
