using Varkent.Game.FirstPersonRig;

namespace Varkent.Game.Match;

/// <summary>Brings in the soldiers of a mission or a deathmatch, and decides every match's outcome.</summary>
public sealed partial class EnemyWaveController : Component
{
    public required SceneObject RevivePanel;
    public required Pose[] PlayerSpawnPoints;

    /// <summary>Enemies of this wave not yet killed, whether created or still to come.</summary>
    public int AliveEnemies { get; set; }

    /// <summary>Kills by the player's side.</summary>
    public int TKills { get; set; }

    /// <summary>Kills by the enemy's side.</summary>
    public int EKills { get; set; }

    public bool SniperScopeZoom { get; set; }

    public SceneObject FPSMain = null!;
    public FPSPlayer FpsPlayerObject = null!;

    private GameManager gameManager = null!;
    private InputControl inputControlScript = null!;
    private SmoothMouseLook look = null!;
    private List<SceneObject> EnemySpawnPoints = [];
    private bool isVictoryShown;

    public bool LevelComplete { get; private set; }
    public bool LevelFailed { get; private set; }

    /// <summary>The match is won, lost, drawn or abandoned; nothing counts any more.</summary>
    public bool IsDecided { get; private set; }

    public bool OnceRevive => World.State<MatchState>().OnceRevive;

    private GameMode Mode => gameManager.Mode;

    /// <summary>The last enemy is dead: a living player has won; a dead one gets the revive offer if it is unused, else he has lost.</summary>
    public void LastEnemyDown(float reviveBelow)
    {
        if (LevelComplete || FpsPlayerObject.HitPoints > 0)
            DeclareVictory();
        else
            WatchPlayer(reviveBelow);
    }

    /// <summary>
    /// Nothing is left to fight and the player lives: the level is won from now on, and written to the profile, though
    /// its label and panel may wait for <see cref="LastEnemyDown"/>.
    /// </summary>
    public void WinLevel()
    {
        if (IsDecided)
            return;
        IsDecided = LevelComplete = true;
        gameManager.SettleVictory();
    }

    private void DeclareVictory()
    {
        if (isVictoryShown || (IsDecided && !LevelComplete))
            return;
        WinLevel();
        isVictoryShown = true;
        Run(gameManager.ShowVictoryLabel());
        Run(gameManager.LevelComplete());
    }

    /// <summary>Offers the one revive to a player under the given health; after it, a dead player has lost.</summary>
    public void WatchPlayer(float reviveBelow)
    {
        if (IsDecided)
            return;
        if (!OnceRevive && FpsPlayerObject.HitPoints < reviveBelow)
        {
            Time.Scale = 0;
            RevivePanel.Active = true;
        }
        else if (OnceRevive && FpsPlayerObject.HitPoints <= 0)
        {
            IsDecided = LevelFailed = World.State<ArmsState>().DropWP = true;
            gameManager.SettleDefeat();
            Run(gameManager.ShowDefeatLabel());
            Run(gameManager.LevelFailed());
        }
    }

    /// <summary>The player is leaving: no wave, guide step, offer or result follows.</summary>
    internal void Abandon()
    {
        IsDecided = true;
        Enabled = false;
        StopRoutines();
    }

    protected override void OnCreated()
    {
        var player = Scene.Find(Names.FpsPlayer)!;
        FpsPlayerObject = player.Require<FPSPlayer>();
        inputControlScript = player.Require<InputControl>();
        FPSMain = player.Parent!;
        look = FPSMain.GetInChildren<SmoothMouseLook>()!;
        gameManager = Object.Require<GameManager>();
        EnemySpawnPoints = Scene.FindAllTagged(Tags.EnemySpawn);
        TeamMateSpawnPoints = Scene.FindAllTagged(Tags.TeamMateSpawn);
        barrelsSpawnPoints = Scene.FindAllTagged(Tags.BarrelsSpawn);
        TimeRemaining = Tuning.MatchSeconds;
    }

    protected override void OnStarted()
    {
        World.State<MatchState>().OnceRevive = false;
        WaveTextObject.Active = false;
        if (Mode.IsMission)
        {
            TotalWaves = Level.LevelWaves.Length;
            StartScriptedOpening();
            TuneFirstWave();
        }
        else if (Mode == GameMode.TeamDeathmatch)
            StartDeathmatch();
        ChangeRotationOfPlayer();
    }

    protected override void OnFrame()
    {
        if (Mode.IsMission)
        {
            EndGuideSteps();
            WhenThereAreNoEnemiesAlive();
        }
        else if (Mode == GameMode.TeamDeathmatch)
            RunDeathmatch();
    }

    private void ChangeRotationOfPlayer()
    {
        if (gameManager.PlayerRandomPositionBool)
            PlacePlayer(Random.Pick(PlayerSpawnPoints));
    }

    /// <summary>Stands him on the point, facing its way.</summary>
    private void PlacePlayer(Pose point)
    {
        FPSMain.Transform.Position = point.Position;
        look.OriginalRotation = point.Rotation;
        look.RotationX = look.RotationY = 0;
    }
}
