namespace Varkent.Game.Match;

/// <summary>One wave: an enemy is created from each template, in order.</summary>
public sealed record Waves(params SceneObject[] EnemyType);

/// <summary>One level's waves, in order.</summary>
public sealed record LevelWavesDetails(params Waves[] LevelWaves);
