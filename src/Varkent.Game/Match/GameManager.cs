using Varkent.Game.FirstPersonRig;
using Varkent.Game.Weapons;
using Varkent.Game.Zombies;

namespace Varkent.Game.Match;

/// <summary>Runs one match: sets it up from the profile, keeps the HUD, and ends it with its result and its pay.</summary>
public sealed partial class GameManager : Component
{
    private const int FrameRate = 30;
    private const float NightAmbient = 0.4f;
    private const float DepotNightAmbient = 1.41f;

    public required UiText AliveEnemiesText;
    public required AudioSource ButtonAudioSource;
    public required AudioSource MusicAudioSource;

    /// <summary>The touch controls. While they are hidden their keys do nothing either.</summary>
    public required SceneObject TouchControlsPanel;

    public required NightLook Night;
    public required Light DirectionalLightObj;
    public required SceneObject FlashLight;
    public required SceneObject FarAreas;

    /// <summary>Raised when night has been rolled, for the map to light its lamps.</summary>
    public Action? NightFell;

    public FPSPlayer FPSPlayer = null!;
    public PlayerWeapons PlayerWeapons = null!;

    /// <summary>Creation and start come before those of the wave controllers, which read the level.</summary>
    public override int Order => -1;

    public EnemyWaveController WaveController => field ??= Object.Require<EnemyWaveController>();

    /// <summary>The mode and levels chosen for this match, read from the profile as the scene is created.</summary>
    public MatchSetup Setup { get; private set; } = MatchSetup.None;

    public GameMode Mode => Setup.Mode;

    /// <summary>The level the player chose, which is what is unlocked and reported.</summary>
    public int ChosenLevel => Setup.ChosenLevel;

    /// <summary>The wave record that is played.</summary>
    public int CurrentLevel { get; private set; }

    public bool ShowWaveTextBool { get; private set; }
    public bool PlayerRandomPositionBool { get; private set; }
    public bool EnemySpawnRandomBool { get; private set; }

    /// <summary>The kills of the whole match.</summary>
    public int TotalKilled => Mode == GameMode.Zombie ? World.State<ZombieTally>().MatchKills : WaveController.TKills;

    private MatchState State => World.State<MatchState>();

    public void ButtonAudioSourcePlay() => ButtonAudioSource.Play();

    protected override void OnCreated()
    {
        Time.TargetFrameRate = FrameRate;

        PlayerWeapons = Scene.First<PlayerWeapons>()!;
        FPSPlayer = Scene.First<FPSPlayer>()!;
        Setup = World.Setup;
        if (Random.Range(0, 3) == 1 && Mode.IsMission)
            NightMode();
        (CurrentLevel, ShowWaveTextBool, PlayerRandomPositionBool, EnemySpawnRandomBool) = LevelTable.For(
            Mode,
            ChosenLevel
        );
    }

    protected override void OnStarted()
    {
        Store.SetString(Keys.FromToCallThis, RewardCodes.None);
        Store.SetInt(Keys.LevelButtonClick, Store.GetInt(Keys.LevelButtonClick) + 1);
        State.MarkFinished(GameMode.None);
        StartSound();
        ShowConsumables();
        ShowChosenGun();
        LogEvent(Mode.HasLevels ? MatchEvents.Of(Mode).Start + ChosenLevel : MatchEvents.DeathmatchStart);
        StartAds();
    }

    protected override void OnFrame()
    {
        AliveEnemiesText.SetNumber(
            Mode == GameMode.Zombie ? World.State<ZombieTally>().AliveEnemies : WaveController.AliveEnemies
        );
        RefillArmourBars();
        FollowHealth();
    }

    private void NightMode()
    {
        bool inDepot = Mode == GameMode.StoreCell;
        Scene.Atmosphere = Night.Sky with
        {
            Fog = false,
            AmbientIntensity = inDepot ? DepotNightAmbient : NightAmbient,
        };
        DirectionalLightObj.Intensity = Night.SunIntensity;
        DirectionalLightObj.Flare = false;
        FlashLight.Active = true;
        if (!inDepot)
            FarAreas.Active = false;
        NightFell?.Invoke();
    }

    private void StartSound()
    {
        MusicAudioSource.IgnoresListenerVolume = true;
        MusicAudioSource.Volume = Store.Volume(Keys.Music);
        MusicAudioSource.Play();
        ButtonAudioSource.Volume = Store.Volume(Keys.Sound);
        ButtonAudioSourcePlay();
    }
}
