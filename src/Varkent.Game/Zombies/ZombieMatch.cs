namespace Varkent.Game.Zombies;

/// <summary>What the zombie mode's hunters ask of the match: where the player is, his wounds and the kill banners.</summary>
public interface IZombieMatch
{
    /// <summary>The player's rig, whose middle the hunters go for.</summary>
    Transform Player { get; }

    void ApplyDamageToPlayer(float damage, Transform? damageSender);

    void RemoveOffIndicator(Transform t);

    void HeadShotKill();

    void BodyKill();

    void ExplosiveKill();

    void KnifeKill();
}

/// <summary>How far a level of the zombie mode has come, which its zombies read.</summary>
public interface IZombieWaves
{
    int WaveCount { get; }

    int TotalWaves { get; }
}
