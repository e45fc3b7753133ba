using Varkent.Game.Zombies;

namespace Varkent.Game.Match;

/// <summary>Runs a level of the zombie mode: a countdown, a wave, the fight, and so on to the last wave.</summary>
public sealed partial class ZombieSpawnManager : Component
{
    private const float CountdownSeconds = 2;
    private const float ReviveBelow = 7;

    /// <summary>Seconds between two zombies of a wave.</summary>
    private const float ShortestGap = 1.1f;
    private const float LongestGap = 3.5f;

    /// <summary>Waves a second.</summary>
    private const float ProgressPace = 0.35f;

    public required WaveTuning Tuning;
    public required SceneObject Barrel;
    public required UiSlider LevelProgressBar;
    public required UiText CurrentWaveNoText;
    public required UiText WaveEnemyCountText;

    private GameManager gameManager = null!;
    private EnemyWaveController waveController = null!;
    private ZombieLevel level = null!;
    private Waves[] waves = [];
    private Routine? waveRoutine;
    private float timer = CountdownSeconds;
    private int WaveCountSlider;
    private int TotalWaveEnemy;

    /// <summary>Zombies of the level not yet created; with none to come and none alive, the level is won.</summary>
    private int zombiesToCome;

    /// <summary>Waves whose zombies have all been created.</summary>
    public int WaveCount { get; private set; }

    public int TotalWaves => waves.Length;

    private ZombieTally Tally => World.State<ZombieTally>();

    protected override void OnStarted()
    {
        gameManager = Object.Require<GameManager>();
        waveController = Object.Require<EnemyWaveController>();
        Tally.Clear();
        int currentLevel = gameManager.Setup.Level(GameMode.Zombie);
        level = ZombieLevel.Table[currentLevel];
        IsSpawnFlyEnemy = level.MaxFlyEnemy > 0;
        waves = Tuning.Levels[currentLevel].LevelWaves;
        zombiesToCome = waves.Sum(wave => wave.EnemyType.Length);
        // The count reads against the first wave's size from the start, not 0 / 0 while it gathers.
        TotalWaveEnemy = waves.Length > 0 ? waves[0].EnemyType.Length : 0;
        LevelProgressBar.Max = TotalWaves;
        ShowWaveNumber();
        SpawnBarrel();
    }

    protected override void OnFrame()
    {
        WaveEnemyCountText.Format("{0} / {1} KILLS", Tally.WaveEnemyKilled, TotalWaveEnemy);
        if (Tally.AliveEnemies > 0)
            waveController.WatchPlayer(ReviveBelow);
        else
        {
            // The level is won at the last kill; its label waits for the countdown, as after every wave.
            if (zombiesToCome == 0 && gameManager.FPSPlayer.HitPoints > 0)
                waveController.WinLevel();
            if (waveRoutine is not { IsRunning: true })
                CountDown();
        }
        LevelProgressBar.Value = Mathf.MoveTowards(LevelProgressBar.Value, WaveCountSlider, Time.Delta * ProgressPace);
    }

    private void SpawnBarrel()
    {
        foreach (var point in Scene.FindAllTagged(Tags.BarrelsSpawn))
            Scene.Create(Barrel, new Pose(point.Transform.Position));
    }

    private void CountDown()
    {
        timer -= Time.Delta;
        bool wavesLeft = WaveCount < TotalWaves;
        if (timer > 0 && wavesLeft)
            LaunchFlock();
        else if (wavesLeft)
            waveRoutine = Run(SpawnZombieWave());
        else if (timer <= 0)
            waveController.LastEnemyDown(ReviveBelow);
    }

    private IEnumerable<Wait> SpawnZombieWave()
    {
        var templates = waves[WaveCount].EnemyType;
        WaveCountSlider++;
        Tally.WaveEnemyKilled = 0;
        TotalWaveEnemy = templates.Length;
        ShowWaveNumber();
        LooseGroundCreatures();
        foreach (var template in templates)
        {
            SpawnZombie(template);
            zombiesToCome--;
            yield return Wait.Seconds(Random.Range(ShortestGap, LongestGap));
        }
        WaveCount++;
        timer = CountdownSeconds;
    }

    private void ShowWaveNumber() => CurrentWaveNoText.Format("WAVE: {0} / {1}", WaveCount + 1, TotalWaves);
}
