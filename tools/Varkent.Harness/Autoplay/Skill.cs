namespace Varkent.Harness.Autoplay;

/// <summary>How well the autoplayer plays: how fast it reacts and turns, how true it aims, and what it may know.</summary>
/// <param name="ReactionTime">Seconds from first sight of an enemy to the first shot.</param>
/// <param name="FirstError">Degrees of aiming error on first sight of a target.</param>
/// <param name="LastingError">Degrees of error left once the hand has settled.</param>
/// <param name="SettlingTime">Seconds for the hand to settle.</param>
/// <param name="MostDegreesPerSecond">The fastest it turns.</param>
/// <param name="ClosingRate">The share of the way to the aim point that it turns in a second, for small turns.</param>
/// <param name="FairMiss">Metres wide of the target at which a shot is still worth firing.</param>
/// <param name="ScreenOnly">
/// It knows only what its screen and the HUD have shown it: enemies it has seen, the pointers at the screen's edge
/// and the damage arcs. Otherwise it reads the world and knows where everyone is.
/// </param>
public sealed record Skill(
    float ReactionTime,
    float FirstError,
    float LastingError,
    float SettlingTime,
    float MostDegreesPerSecond,
    float ClosingRate,
    float FairMiss,
    bool ScreenOnly
)
{
    public static Skill Practised { get; } = new(0.25f, 4, 0.8f, 1, 320, 16, 0.45f, ScreenOnly: false);

    /// <summary>Someone in his first hour: slow to react, slow to turn, wide of the mark, and lost without the HUD.</summary>
    public static Skill Newcomer { get; } = new(0.5f, 10, 2.2f, 1.6f, 180, 8, 0.75f, ScreenOnly: true);
}
