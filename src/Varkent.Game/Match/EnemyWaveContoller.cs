using Varkent.Game.FirstPersonRig;
using Varkent.Game.Weapons;

namespace Varkent.Game.Match;

/// <summary>Brings in the soldiers of a mission or a deathmatch, and decides every match's outcome.</summary>
public sealed partial class EnemyWaveContoller : Component
{
    public required SceneObject RevivePanel;
    public required Pose[] playerSpawnPoints;

    /// <summary>Enemies of this wave not yet killed, whether created or still to come.</summary>
    public int AliveEnemies;

    /// <summary>Kills by the player's side.</summary>
    public int TKills;

    /// <summary>Kills by the enemy's side.</summary>
    public int EKills;

    public bool SniperScopeZoom;

    public SceneObject fPSMain = null!;
    public FPSPlayer fpsplayerobject = null!;

    private GameManager gameManager = null!;
    private InputControl inputControl_Script = null!;
    private SmoothMouseLook look = null!;
    private List<SceneObject> EnemyspawnPoints = [];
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
        if (LevelComplete || fpsplayerobject.hitPoints > 0)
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
        Run(gameManager.VictoryLabel());
        Run(gameManager.LevelCompleteFnc());
    }

    /// <summary>Offers the one revive to a player under the given health; after it, a dead player has lost.</summary>
    public void WatchPlayer(float reviveBelow)
    {
        if (IsDecided)
            return;
        if (!OnceRevive && fpsplayerobject.hitPoints < reviveBelow)
        {
            Time.Scale = 0;
            RevivePanel.Active = true;
        }
        else if (OnceRevive && fpsplayerobject.hitPoints <= 0)
        {
            IsDecided = LevelFailed = World.State<ArmsState>().DropWP = true;
            gameManager.SettleDefeat();
            Run(gameManager.DefeatLabel());
            Run(gameManager.levelFailedFnc());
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
        fpsplayerobject = player.Require<FPSPlayer>();
        inputControl_Script = player.Require<InputControl>();
        fPSMain = player.Parent!;
        look = fPSMain.GetInChildren<SmoothMouseLook>()!;
        gameManager = Object.Require<GameManager>();
        EnemyspawnPoints = Scene.FindAllTagged(Tags.EnemySpawn);
        TeamMateSpawnPoints = Scene.FindAllTagged(Tags.TeamMateSpawn);
        barrelsspawnPoints = Scene.FindAllTagged(Tags.BarrelsSpawn);
    }

    protected override void OnStarted()
    {
        World.State<MatchState>().OnceRevive = false;
        WaveTextobj.Active = false;
        if (Mode.IsMission)
        {
            TotalWaves = Level.LevelWaves.Length;
            StartScriptedOpening();
            TuneFirstWave();
        }
        else if (Mode == GameMode.TeamDeathmatch)
            StartDeathmatch();
        ChangeRotationofPlayer();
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

    private void ChangeRotationofPlayer()
    {
        if (gameManager.playerRandompositionbool)
            PlacePlayer(Random.Pick(playerSpawnPoints));
    }

    /// <summary>Stands him on the point, facing its way.</summary>
    private void PlacePlayer(Pose point)
    {
        fPSMain.Transform.Position = point.Position;
        look.originalRotation = point.Rotation;
        look.rotationX = look.rotationY = 0;
    }
}
