/*
 * Runs the menu scene from start-up to frame updates and button presses. OnStarted restores the
 * saved profile, settings and wallet display, then decides what is open and which offers appear.
 * OnFrame keeps the soldier, the stat bars, the music volume and the progress animations in step
 * with what is showing. Buttons call the public methods, which write to the profile or pass the
 * request to the application, the world or analytics. The pages must have filled in the fields
 * before OnStarted runs, because it uses them without null checks.
 */
using Varkent.Game.Ads;
using Varkent.Game.Online;

namespace Varkent.Game.Menu;

/// <summary>Runs the menu scene. Its fields are filled in by the scene's pages as they are built.</summary>
public sealed partial class MenuManager : Component
{
    public Widget MainMenuPanel = null!;
    public Widget Mode1LevelPanel = null!;
    public Widget Mode2LevelPanel = null!;
    public Widget Mode3LevelPanel = null!;
    public Widget Mode4LevelPanel = null!;
    public Widget QuitPanel = null!;
    public Widget TopBar = null!;
    public Widget CoinsAndGold = null!;
    public Widget NewArrival = null!;

    /// <summary>The soldier of the main menu, hidden while any of the panels below is open.</summary>
    public SceneObject Varkent3D = null!;
    /// <summary>
    /// One active panel of these is enough to hide the soldier and to hold back the new-arrival
    /// notice.
    /// </summary>
    public Widget[] AllGameObjectsDisabledFor3DVarkent = [];

    public AudioSource ButtonAudioSource = null!;
    public AudioSource MusicAudioSource = null!;

    /// <summary>The player's avatar, in two places. Each lies on an image that takes the avatar's colour.</summary>
    public UiImage PlayerProfileIcon1 = null!;
    public UiImage PlayerProfileIcon2 = null!;
    public Sprite[] RandomSpriteOfPlayers = [];
    /// <summary>
    /// Runs parallel to RandomSpriteOfPlayers: entry 3 is the background for sprite 3, so the two
    /// must grow together.
    /// </summary>
    public Color[] PlayerProfileBgColor = [];

    /// <summary>As in a match: more would only keep every core of a software renderer busy with a still menu.</summary>
    private const int FrameRate = 30;

    private IApplication Application => World.Service<IApplication>();

    protected override void OnStarted()
    {
        Time.TargetFrameRate = FrameRate;
        LoadDataToList();
        LoadProfileData();
        InitProfile();
        Time.Scale = 1;
        MusicAudioSource.IgnoresListenerVolume = true;
        LoadSettings();
        ShowBelongings();
        ReopenLevelPanel();
        OfferGunTutorial();
        DealLobbyAvatars();
        // Any stored value other than 0 or 1 leaves the switch as it stands.
        if (Store.GetInt(Keys.Autofire) is (0 or 1) and var autoFire)
            AutoFireSwitchFunction(autoFire == 1);
        ShowMenuBanner();
        (World.Ads.NativeAdCanvas, World.Ads.NativeAdGameObject) = (NativeAdCanvas, NativeAdGameObject);
    }

    protected override void OnFrame()
    {
        ShowSoldierWhenUncovered();
        GrowStatBars();
        if (SettingPanel.Object.ActiveInScene)
            MusicAudioSource.Volume = MusicSlider.Value;
        AnimateProgress(ClassicPanel, ClassicSelectionAnim);
        AnimateProgress(CriticalPanel, CriticalSelectionAnim);
        StartSearchWhenLobbyIsOpen();
    }

    public void ButtonAudioSourcePlay() => ButtonAudioSource.Play();

    public void SetProfileIcon(int num)
    {
        // Stored first, because LoadProfileData reads the number back from the profile.
        Store.SetInt(Keys.PlayerProfileIconPref, num);
        LoadProfileData();
    }

    public void QuitYes() => Application.Quit();

    public void QuitNoButton()
    {
        ButtonAudioSourcePlay();
        ShowMenuBanner();
        QuitPanel.Active = false;
        MainMenuPanel.Active = true;
    }

    public void RateUs() => Application.OpenWebLink(World.Service<ILinks>().Store);

    public void GameExternalAds(Uri? gameLink) => Application.OpenWebLink(gameLink);

    public void SceneNum(int sceneNum) => World.LoadScene(sceneNum);

    /// <summary>
    /// A button named "play" is logged as "pressed_play".
    /// </summary>
    public void LogAnalyticsEvent(string buttonName) => World.Analytics.LogEvent("pressed_" + buttonName);

    private void LoadProfileData()
    {
        int avatar = Store.GetInt(Keys.PlayerProfileIconPref);
        // With five sprites, 0 to 4 are shown, while -1 or 5 leaves both pictures as they were.
        if (avatar < 0 || avatar >= RandomSpriteOfPlayers.Length)
            return;
        ShowAvatar(PlayerProfileIcon1, RandomSpriteOfPlayers[avatar], PlayerProfileBgColor[avatar]);
        ShowAvatar(PlayerProfileIcon2, RandomSpriteOfPlayers[avatar], PlayerProfileBgColor[avatar]);
    }

    private static void ShowAvatar(UiImage avatar, Sprite? picture, Color background) =>
        (avatar.Sprite, BackgroundOf(avatar).Color) = (picture, background);

    /// <summary>
    /// The background is the image on the avatar's parent object, so an avatar can't be placed at
    /// the root of the scene.
    /// </summary>
    private static UiImage BackgroundOf(UiImage avatar) => avatar.Object.Parent!.Require<UiImage>();

    /// <summary>After a mode's last level, the menu opens on that mode's levels.</summary>
    private void ReopenLevelPanel()
    {
        var match = World.State<MatchState>();
        // Mode 1 has this extra condition; while it doesn't hold, the request is left set instead
        // of being used up.
        if (Store.GetInt(Keys.IsFirstTime1) == 1)
            Reopen(ref match.NextButtonClicked, Mode1LevelPanel);
        Reopen(ref match.Mode2NextButtonClicked, Mode2LevelPanel);
        Reopen(ref match.Mode3NextButtonClicked, Mode3LevelPanel);
        Reopen(ref match.Mode4NextButtonClicked, Mode4LevelPanel);
    }

    /// <summary>
    /// The flag comes by reference so that it can be cleared here, and one request opens the panel
    /// once.
    /// </summary>
    private void Reopen(ref bool asked, Widget levelPanel)
    {
        if (!asked)
            return;
        // The chain gives false to all four, which also closes the main menu and the top bar
        // behind the level panel.
        asked = IsFirstTime1 = MainMenuPanel.Active = TopBar.Active = false;
        levelPanel.Active = true;
        HideFirstPointers();
    }

    private void ShowSoldierWhenUncovered()
    {
        bool covered = Array.Exists(AllGameObjectsDisabledFor3DVarkent, static panel => panel.Active);
        Varkent3D.Active = !covered;
        // The notice waits for the first frame with no covering panel; the key stored with it then
        // keeps it from opening again.
        if (covered || Store.HasKey(Keys.NewArrival))
            return;
        NewArrival.Active = true;
        Store.SetInt(Keys.NewArrival, 1);
    }
}
