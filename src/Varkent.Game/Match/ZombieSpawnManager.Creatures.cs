using Varkent.Game.Zombies;

namespace Varkent.Game.Match;

// Winged creatures come between the waves, dogs and spiders during them.
public sealed partial class ZombieSpawnManager
{
    private const float FlyerGapSeconds = 1;

    public required SceneObject FlyEnemy;
    public required SceneObject FlyEnemySpawnPoint;
    public required SceneObject FlyEnemyStartPoint;
    public required SceneObject Dog;
    public required SceneObject Spider;
    public required SceneObject[] OtherDinoSpawn;

    private readonly List<Routine> groundBatches = [];
    private Routine? flock;
    private bool IsSpawnFlyEnemy;

    /// <summary>Both kinds of batch count on this, so where they overlap one ends early and the other runs long.</summary>
    private int count;

    private void LaunchFlock()
    {
        if (!IsSpawnFlyEnemy)
            return;
        IsSpawnFlyEnemy = false;
        flock = Every(0, FlyerGapSeconds, SpawnFlyEnemy);
    }

    private void SpawnFlyEnemy()
    {
        if (CountOneOf(level.MaxFlyEnemy))
        {
            var flyer = Create(FlyEnemy, FlyEnemySpawnPoint, Quaternion.Identity);
            flyer.Require<FlyEnemyZM>().DestinationPoint = FlyEnemyStartPoint;
        }
        else
        {
            flock!.Stop();
            IsSpawnFlyEnemy = true;
        }
    }

    private void LooseGroundCreatures() =>
        groundBatches.Add(Every(level.OtherEnemySpawnStartTime, level.OtherEnemySpawnRepeatTime, SpawnOtherEnemy));

    private void SpawnOtherEnemy()
    {
        if (!CountOneOf(level.MaxOtherEnemy))
        {
            groundBatches.ForEach(batch => batch.Stop());
            groundBatches.Clear();
            return;
        }
        if (level.IsDog)
            Create(Dog, Random.Pick(OtherDinoSpawn), Quaternion.Identity);
        if (level.IsSpider)
            Create(Spider, Random.Pick(OtherDinoSpawn), Quaternion.Identity);
    }

    /// <summary>False, with the count cleared, when the batch is full.</summary>
    private bool CountOneOf(int batch)
    {
        count = count < batch ? count + 1 : 0;
        return count > 0;
    }
}
