namespace Varkent.Game.Menu;

/// <summary>The widgets that the first-run pointers work on. Those that are pointed at hold a pointer guide.</summary>
/// <param name="Welcome">Shown on the very first start; holds the play button.</param>
/// <param name="ModeCard">A stand-in for the first map's card, above the dimmed screen.</param>
/// <param name="LevelButton">A stand-in for the level's play button.</param>
/// <param name="DefaultGunButton">Its click shows the gun that the player carries.</param>
public sealed record TutorialObjects(
    Widget Welcome,
    Widget PlayButton,
    Widget SelectButton,
    Widget ModeCard,
    Widget LevelButton,
    Widget LevelHint,
    Widget ModeBackButton,
    Widget GunBackButton,
    UiButton DefaultGunButton,
    Animator PlayAnimator
);

// The profile's defaults, and the pointers that lead to the first two missions.
public sealed partial class MenuManager
{
    private const float PointerDelay = 0.5f;

    private static readonly (string Key, int Count)[] StartingKit =
    [
        (Keys.HealthKit, 2),
        (Keys.ArmorVest, 3),
        (Keys.Grenade, 3),
        (Keys.ArmorHelmet, 2),
    ];

    private static readonly (string Key, int Value)[] FirstNumbers =
    [
        (Keys.Autofire, 1),
        (Keys.TotalCash, 10),
        (Keys.TotalCoin, 500),
        (Keys.LevelUnlock(GameMode.Shipment), 0),
        (Keys.LevelUnlock(GameMode.StoreCell), 0),
        (Keys.LevelUnlock(GameMode.Egypt), 0),
        (Keys.IsFirstTime, 1),
        (Keys.CenterDotPref, 1),
        (Keys.RightPref, 1),
        (Keys.LeftPref, 1),
        (Keys.BottomPref, 1),
        (Keys.TopPref, 1),
    ];

    private static readonly (string Key, float Value)[] FirstSettings =
    [
        (Keys.Music, 0.5f),
        (Keys.Sound, 1),
        (Keys.Sensitivity, 2),
        (Keys.CrossHairGapPref, 25.703f),
        (Keys.CrossHairScaleSliderPref, 0.1801354f),
    ];

    /// <summary>Off, a new player gets no pointers.</summary>
    public bool CheckFirstTime = true;
    public TutorialObjects GameObjects = null!;

    /// <summary>Dims and blocks everything but what is pointed at.</summary>
    public Widget FocusImage = null!;

    /// <summary>The gun tutorial is running.</summary>
    private bool IsFirstTime1;
    private bool checkForDefaultWeapon;

    /// <summary>Writes what a new player starts with; true if this is one.</summary>
    public static bool WriteDefaults(KeyValueStore store)
    {
        foreach (var (key, count) in StartingKit.Where(item => !store.HasKey(item.Key)))
            store.SetInt(key, count);
        if (store.GetInt(Keys.IsFirstTime) != 0)
            return false;
        foreach (var (key, value) in FirstNumbers)
            store.SetInt(key, value);
        foreach (var (key, value) in FirstSettings)
            store.SetFloat(key, value);
        return true;
    }

    /// <summary>Goes on from the gun tutorial's select button to the second mission.</summary>
    public void SelectButtonLevel2Action()
    {
        if (IsFirstTime1)
            PointToTheMission();
    }

    private void InitProfile()
    {
        checkForDefaultWeapon = !WriteDefaults(Store);
        if (checkForDefaultWeapon)
            return;
        GunSelection(GunVariants.FirstGun);
        GameObjects.Welcome.Active = true;
        Run(WaitFirstTimePlay());
    }

    private IEnumerable<Wait> WaitFirstTimePlay()
    {
        if (!CheckFirstTime)
            yield break;
        yield return Wait.Seconds(PointerDelay);
        PointAt(GameObjects.PlayButton);
        PointAt(GameObjects.SelectButton);
        PointToTheMission();
        GameObjects.PlayAnimator.Enabled = false;
        foreach (var button in WeaponsButtons)
            button.Interactable = false;
    }

    /// <summary>Once, at the first start after the first mission has been won.</summary>
    private void OfferGunTutorial()
    {
        if (Store.GetInt(Keys.LevelUnlock(GameMode.Shipment)) != 1 || Store.GetInt(Keys.IsFirstTime1) != 0)
            return;
        IsFirstTime1 = GunSelectionPanel.Active = GunObject.Active = true;
        MainMenuPanel.Active = TopBar.Active = CoinsAndGold.Active = false;
        GameObjects.PlayAnimator.Enabled = false;
        GameObjects.SelectButton.Active = true;
        PointAt(GameObjects.SelectButton);
        HideFirstPointers();
        // Laid over every panel now, to be pointed at once the gun is chosen.
        MainMenuPanel.Object.Parent!.AddChild(GameObjects.ModeCard);
        GameObjects.DefaultGunButton.Click();
        GameObjects.GunBackButton.Active = false;
        Store.SetInt(Keys.IsFirstTime1, 1);
    }

    private void PointToTheMission()
    {
        FocusImage.Active = true;
        Lift(GameObjects.ModeCard);
        Lift(GameObjects.LevelButton);
        PointerOf(GameObjects.LevelHint).Active = true;
        GameObjects.ModeBackButton.Active = false;
    }

    private void HideFirstPointers() => GameObjects.PlayButton.Active = PointerOf(GameObjects.LevelHint).Active = false;

    /// <summary>Raises a button above every panel and the dimming.</summary>
    private void Lift(Widget button)
    {
        MainMenuPanel.Object.Parent!.AddChild(button);
        PointAt(button);
    }

    private static void PointAt(Widget button)
    {
        button.Object.MoveToLast();
        PointerOf(button).Active = true;
    }

    private static SceneObject PointerOf(Widget button) => button.Object.Child(Names.PointerGuide);
}
