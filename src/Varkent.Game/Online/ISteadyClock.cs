namespace Varkent.Game.Online;

/// <summary>
/// Real seconds that only go forward, whatever the computer's date is set to, and that go on while the world is not
/// stepped: what has passed since the time service last answered is measured on it.
/// </summary>
public interface ISteadyClock
{
    /// <summary>Seconds since a moment of the host's choosing, the same for the whole run.</summary>
    double Seconds { get; }
}
