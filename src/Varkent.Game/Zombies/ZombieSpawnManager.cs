/*
 * Keeps the wave counts and the game-over flag as publicly writable fields.
 */
namespace Varkent.Game.Zombies;

public sealed partial class ZombieSpawnManager : Component
{
    public int TotalWaves;
    public int WaveCount;
    public bool GameOver;
}
