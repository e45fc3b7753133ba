using Varkent.Game.Soldiers;

namespace Varkent.Game.Zombies;

/// <summary>What the zombie mode's hunters ask of the match besides what any enemy does: where the player is.</summary>
public interface IZombieMatch : IEnemyMatch
{
    /// <summary>The player's rig, whose middle the hunters go for.</summary>
    Transform Player { get; }
}

/// <summary>How far a level of the zombie mode has come, which its zombies read.</summary>
public interface IZombieWaves
{
    int WaveCount { get; }

    int TotalWaves { get; }
}
