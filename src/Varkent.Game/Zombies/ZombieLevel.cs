namespace Varkent.Game.Zombies;

/// <summary>How hard one level of the zombie mode is, and which creatures come with its waves.</summary>
/// <param name="MaxFlyEnemy">Winged creatures before each wave.</param>
/// <param name="MaxOtherEnemy">How many times during each wave a dog, a spider or one of each is let loose.</param>
/// <param name="OtherEnemySpawnStartTime">Seconds into a wave at which the first is.</param>
/// <param name="OtherEnemySpawnRepeatTime">Seconds between them.</param>
public sealed record ZombieLevel(
    float SimpleZombieHealth,
    float HeavyZombieHealth,
    float SimpleZombieDamage,
    float HeavyZombieDamage,
    int MaxFlyEnemy,
    int MaxOtherEnemy,
    bool IsDog = false,
    bool IsSpider = false,
    float OtherEnemySpawnStartTime = 2,
    float OtherEnemySpawnRepeatTime = 1.5f
)
{
    // csharpier-ignore
    public static IReadOnlyList<ZombieLevel> Table { get; } =
    [
        //  health    damage  fly other
        new( 70,  90,  5,  7, 0, 2),
        new( 70, 100,  5,  7, 7, 2, IsDog: true, OtherEnemySpawnStartTime: 1.5f, OtherEnemySpawnRepeatTime: 2),
        new( 80, 100,  5,  7, 0, 2, IsSpider: true, OtherEnemySpawnStartTime: 1.5f, OtherEnemySpawnRepeatTime: 2),
        new( 85, 110,  7, 10, 8, 3, IsDog: true),
        new( 90, 120,  7, 10, 4, 4, IsSpider: true),
        new( 90, 130, 10, 12, 0, 7, IsSpider: true),
        new(100, 130, 10, 12, 5, 4, IsDog: true),
        new(110, 135, 10, 14, 6, 5, IsSpider: true),
        new(115, 140, 12, 14, 0, 6, IsDog: true, IsSpider: true),
        new(120, 150, 12, 14, 6, 2, IsDog: true, IsSpider: true),
        new(125, 150, 12, 14, 5, 3, IsDog: true, IsSpider: true),
        new(130, 160, 14, 16, 7, 0),
        new(130, 170, 14, 16, 0, 5, IsDog: true, IsSpider: true),
        new(140, 180, 14, 18, 7, 3, IsDog: true),
        new(150, 185, 14, 18, 5, 4, IsSpider: true, OtherEnemySpawnRepeatTime: 2),
        new(160, 190, 16, 20, 7, 0),
        new(160, 200, 16, 20, 0, 6, IsDog: true, IsSpider: true),
        new(170, 200, 16, 20, 7, 4, IsSpider: true),
        new(175, 205, 16, 20, 0, 6, IsDog: true, IsSpider: true),
        new(180, 210, 16, 20, 5, 3, IsDog: true, IsSpider: true),
    ];
}
