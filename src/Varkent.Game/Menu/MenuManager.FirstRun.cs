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
        (Keys.IsFirtsTime, 1),
        (Keys.CenterDotPref, 1),
        (Keys.RightPref, 1),
        (Keys.LeftPref, 1),
        (Keys.ButtomPref, 1),
        (Keys.TopPref, 1),
    ];

    private static readonly (string Key, float Value)[] FirstSettings =
    [
        (Keys.Music, 0.5f),
        (Keys.Sound, 1),
        (Keys.Sensitivity, 2),
        (Keys.CrossHairgapPref, 25.703f),
        (Keys.CrossHairScaleSliderPref, 0.1801354f),
    ];

    /// <summary>Off, a new player gets no pointers.</summary>
    public bool checkfirsttime = true;
    public TutorialObjects gameobjects = null!;

    /// <summary>Dims and blocks everything but what is pointed at.</summary>
    public Widget FocusImage = null!;

    /// <summary>The gun tutorial is running.</summary>
    private bool IsFirtsTime1;
    private bool checkForDefaultWeapon;

    /// <summary>Writes what a new player starts with; true if this is one.</summary>
    public static bool WriteDefaults(KeyValueStore store)
    {
        foreach (var (key, count) in StartingKit.Where(item => !store.HasKey(item.Key)))
            store.SetInt(key, count);
        if (store.GetInt(Keys.IsFirtsTime) != 0)
            return false;
        foreach (var (key, value) in FirstNumbers)
            store.SetInt(key, value);
        foreach (var (key, value) in FirstSettings)
            store.SetFloat(key, value);
        return true;
    }

    /// <summary>Goes on from the gun tutorial's select button to the second mission.</summary>
    public void Selectbuttonlvl2Action()
    {
        if (IsFirtsTime1)
            PointToTheMission();
    }

    private void IntiPlayerPrefs()
    {
        checkForDefaultWeapon = !WriteDefaults(Store);
        if (checkForDefaultWeapon)
            return;
        GunSelectionn(GunVariants.FirstGun);
        gameobjects.Welcome.Active = true;
        Run(WaitFirstTimePlay());
    }

    private IEnumerable<Wait> WaitFirstTimePlay()
    {
        if (!checkfirsttime)
            yield break;
        yield return Wait.Seconds(PointerDelay);
        PointAt(gameobjects.PlayButton);
        PointAt(gameobjects.SelectButton);
        PointToTheMission();
        gameobjects.PlayAnimator.Enabled = false;
        foreach (var button in Weaponsbuttons)
            button.Interactable = false;
    }

    /// <summary>Once, at the first start after the first mission has been won.</summary>
    private void OfferGunTutorial()
    {
        if (Store.GetInt(Keys.LevelUnlock(GameMode.Shipment)) != 1 || Store.GetInt(Keys.IsFirtsTime1) != 0)
            return;
        IsFirtsTime1 = GunSelectionPanel.Active = GunObject.Active = true;
        MainMenuPanel.Active = TopBar.Active = CoinsandGold.Active = false;
        gameobjects.PlayAnimator.Enabled = false;
        gameobjects.SelectButton.Active = true;
        PointAt(gameobjects.SelectButton);
        HideFirstPointers();
        // Laid over every panel now, to be pointed at once the gun is chosen.
        MainMenuPanel.Object.Parent!.AddChild(gameobjects.ModeCard);
        gameobjects.DefaultGunButton.Click();
        gameobjects.GunBackButton.Active = false;
        Store.SetInt(Keys.IsFirtsTime1, 1);
    }

    private void PointToTheMission()
    {
        FocusImage.Active = true;
        Lift(gameobjects.ModeCard);
        Lift(gameobjects.LevelButton);
        PointerOf(gameobjects.LevelHint).Active = true;
        gameobjects.ModeBackButton.Active = false;
    }

    private void HideFirstPointers() => gameobjects.PlayButton.Active = PointerOf(gameobjects.LevelHint).Active = false;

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
