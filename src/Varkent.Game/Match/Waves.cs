namespace Varkent.Game.Match;

/// <summary>One wave: an enemy is created from each template, in order.</summary>
public sealed record Waves(params SceneObject[] EnemyType);

/// <summary>One level's waves, in order.</summary>
public sealed record LevelWavesDetails(params Waves[] LevelWaves);

/// <summary>What a scene's waves are tuned to, as its content sets them; the controllers that play them only read it.</summary>
/// <param name="Levels">Each level's waves, by the wave record that the level table picks.</param>
/// <param name="MatchSeconds">The length of a team deathmatch's clock.</param>
public sealed record WaveTuning(LevelWavesDetails[] Levels, float MatchSeconds = WaveTuning.DeathmatchSeconds)
{
    public const float DeathmatchSeconds = 300;

    /// <summary>No waves of its own: the zombie mode's controller, whose spawner holds the waves.</summary>
    public static readonly WaveTuning None = new([]);
}
