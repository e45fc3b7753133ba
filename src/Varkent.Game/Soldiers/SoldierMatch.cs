namespace Varkent.Game.Soldiers;

/// <summary>What an enemy, soldier or zombie, asks of the match: the player's wounds and the kill banners.</summary>
public interface IEnemyMatch
{
    void ApplyDamageToPlayer(float damage, Transform? damageSender);

    void RemoveOffIndicator(Transform t);

    void HeadShotKill();

    void BodyKill();

    void ExplosiveKill();

    void KnifeKill();
}

/// <summary>The waves and the deathmatch's tally, which each soldier's death counts, scores and replaces.</summary>
public interface ISoldierWaves
{
    float TimeRemaining { get; }

    bool IsDecided { get; }

    int WaveCount { get; }

    int TotalWaves { get; }

    int AliveEnemies { get; set; }

    /// <summary>Kills by the enemy's side.</summary>
    int EKills { get; set; }

    /// <summary>Kills by the player's side.</summary>
    int TKills { get; set; }

    int TotalEnemies { get; }

    int TotalEnemiesSpawn { get; set; }

    int PlayerKillCount { get; set; }

    void SpawnOneEnemyOnDeath();

    void TeamMateHealthManager(float health, string name);

    void ShowDeathStatsNotification(string attackerName, string targetName, Color color);

    IEnumerable<Wait> RespawnNPC(int npcType, SceneObject npcObject);

    void AddToScoreCard(string name, int kills, int deaths);

    void LoadDataToScoreCard(string name, int kills, int deaths);
}

/// <summary>The flash and the shake of a blast, which the player's rig shows.</summary>
public interface IBlastEffect
{
    void ExplosionEffect(Vector3 position);
}

/// <summary>Keeps what the player has lost to each attacker.</summary>
public interface IDamageTally
{
    void Count(float lost, Transform? attacker);
}
