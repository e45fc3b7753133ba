using Varkent.Game.Soldiers;

namespace Varkent.Game.Match;

// The waves of a mission.
public sealed partial class EnemyWaveController
{
    private const float WaveGap = 3;
    private const float ReviveBelow = 5;
    private const float BarrelRemovalDelay = 0.3f;
    private const float BannerDelay = 1;
    private const float BannerSeconds = 3;

    /// <summary>Metres from the player.</summary>
    private const float WaveSpawnDistance = 25;
    private const float ReplacementSpawnDistance = 20;

    /// <summary>On the first map only this many are out at once; the rest come one for each death.</summary>
    private const int ShipmentSquad = 3;

    /// <summary>Metres that each soldier of the first map's first wave can hear, from the third level on.</summary>
    private static readonly float[][] FirstWaveHearing =
    [
        [],
        [],
        [15, 5],
        [5, 10, 10],
        [10, 10, 10, 10],
        [12, 10, 10, 10, 10],
        [12, 10, 12, 10, 10, 12],
        [12, 12, 12, 5, 12, 12, 12],
        [12, 10, 5, 5, 12, 12, 12, 5],
        [12, 10, 10, 12, 5, 5, 5, 5, 5],
    ];

    /// <summary>Which of the jets goes with each value of <see cref="PlayerSpawnPointIndex"/>.</summary>
    private static readonly int[] JetOrder = [0, 2, 1];

    /// <summary>Set by the scene as it is built; the mission maps give each level's waves.</summary>
    public WaveTuning Tuning { get; set; } = WaveTuning.None;

    public required SceneObject BarrelPrefab;

    /// <summary>The wave banner; its first two children are the word and the number.</summary>
    public required SceneObject WaveTextObject;

    /// <summary>The fly-overs that announce a wave on the first map.</summary>
    public SceneObject[] SpawnJet = [];
    public int PlayerSpawnPointIndex;

    public int TotalEnemies { get; set; }
    public int TotalEnemiesSpawn { get; set; }

    private List<SceneObject> barrelsSpawnPoints = [];
    private SceneObject? currentPoint;
    private float timer;
    private bool barrelsStand;

    /// <summary>Waves created so far.</summary>
    public int WaveCount { get; private set; }

    public int TotalWaves { get; private set; }

    private LevelWavesDetails Level => Tuning.Levels[gameManager.CurrentLevel];

    /// <summary>Creates the next soldier of the wave; the dying one who asks for it then counts it.</summary>
    public void SpawnOneEnemyOnDeath()
    {
        if (Mode == GameMode.Shipment)
            Spawn(Level.LevelWaves[WaveCount - 1].EnemyType[TotalEnemiesSpawn], ReplacementSpawnDistance);
    }

    private void WhenThereAreNoEnemiesAlive()
    {
        if (AliveEnemies > 0)
        {
            WatchPlayer(ReviveBelow);
            return;
        }
        RemoveBarrels();
        timer -= Time.Delta;
        if (WaveCount < TotalWaves && timer <= 0)
        {
            SpawnEnemies();
            WaveCount++;
        }
        if (WaveCount < TotalWaves || AliveEnemies > 0)
            return;
        LastEnemyDown(ReviveBelow);
    }

    private void SpawnEnemies()
    {
        foreach (var point in barrelsSpawnPoints)
            Scene.Create(BarrelPrefab, new Pose(point.Transform.Position));
        barrelsStand = true;
        if (gameManager.EnemySpawnRandomBool)
            SpawnSoldiers(Level.LevelWaves[WaveCount].EnemyType);
        AnnounceWave(WaveCount + 1);
        timer = WaveGap;
        if (Mode == GameMode.Shipment)
            SpawnJet[JetOrder[PlayerSpawnPointIndex]].Active = true;
    }

    private void SpawnSoldiers(SceneObject[] wave)
    {
        AliveEnemies = TotalEnemies = wave.Length;
        TotalEnemiesSpawn = Mode == GameMode.Shipment ? Math.Min(wave.Length, ShipmentSquad) : wave.Length;
        foreach (var template in wave[..TotalEnemiesSpawn])
            gameManager.OffScreenScript.AddIndicator(Spawn(template, WaveSpawnDistance).Transform);
    }

    /// <summary>At the last far enough of as many draws as there are points; failing that, where the last one came in.</summary>
    private SceneObject Spawn(SceneObject template, float leastDistance)
    {
        for (int draw = 0; draw < EnemySpawnPoints.Count; draw++)
        {
            var point = Random.Pick(EnemySpawnPoints);
            if (DistanceToPlayer(point) >= leastDistance)
                currentPoint = point;
        }
        currentPoint ??= EnemySpawnPoints.MaxBy(DistanceToPlayer)!;
        return Scene.Create(template, currentPoint.Transform.Pose);
    }

    private float DistanceToPlayer(SceneObject other) => other.Transform.DistanceTo(FpsPlayerObject.Transform);

    private void RemoveBarrels()
    {
        if (!barrelsStand)
            return;
        barrelsStand = false;
        foreach (var barrel in Scene.FindAllTagged(Tags.FlammableBarrel))
            barrel.Destroy(BarrelRemovalDelay);
    }

    private void AnnounceWave(int number)
    {
        var (word, count) = (
            WaveTextObject.Children[0].Require<UiText>(),
            WaveTextObject.Children[1].Require<UiText>()
        );
        if (number == TotalWaves)
            (word.Text, count.Text) = ("Final", "wave");
        else
            count.SetNumber(number);
        if (gameManager.ShowWaveTextBool)
            Run(ShowWaveCount());
    }

    private IEnumerable<Wait> ShowWaveCount()
    {
        yield return Wait.Seconds(BannerDelay);
        WaveTextObject.Active = true;
        yield return Wait.Seconds(BannerSeconds);
        WaveTextObject.Active = false;
    }

    /// <summary>Written on the templates, so that every soldier made from them has it.</summary>
    private void TuneFirstWave()
    {
        if (Mode != GameMode.Shipment || FirstWaveHearing.ElementAtOrDefault(gameManager.CurrentLevel) is not { } row)
            return;
        foreach (var (template, metres) in Level.LevelWaves[0].EnemyType.Zip(row))
            template.Require<NPC>().VisionSensor.HearDistance = metres;
    }
}
