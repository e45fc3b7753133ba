namespace Varkent.Game.Zombies;

/// <summary>The counts that the spawner, the zombies and the HUD share. Creatures are in none of them.</summary>
public sealed class ZombieTally
{
    public int AliveEnemies;
    public int WaveEnemyKilled;

    /// <summary>Every wave's kills, which is what the result shows and pays.</summary>
    public int MatchKills;

    public void Clear() => AliveEnemies = WaveEnemyKilled = MatchKills = 0;

    public void CountKill()
    {
        AliveEnemies--;
        WaveEnemyKilled++;
        MatchKills++;
    }
}
