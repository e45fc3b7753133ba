namespace Varkent.Game.Match;

/// <summary>How a map looks on the night that the match may roll, as its content sets it.</summary>
/// <param name="Sky">The sky and air at night.</param>
/// <param name="SunIntensity">What is left of the sun.</param>
public sealed record NightLook(Atmosphere Sky, float SunIntensity);
