using Varkent.Game.Online;

namespace Varkent.Providers.Web;

/// <summary>The clock's timestamps, which on a real system count from its start and can't be set by the player.</summary>
internal sealed class SteadyClock(TimeProvider clock) : ISteadyClock
{
    private readonly long start = clock.GetTimestamp();

    public double Seconds => clock.GetElapsedTime(start).TotalSeconds;
}
