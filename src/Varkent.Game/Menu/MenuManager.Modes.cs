namespace Varkent.Game.Menu;

/// <summary>The read-outs on a mode's card.</summary>
public sealed record ModeProgress(GameMode Mode, UiImage Bar, UiText Percent, UiText LevelsCompleted)
{
    public string UnlockKey { get; } = Keys.LevelUnlock(Mode);
}

// Choosing a mode, its progress bar, and the way into a match.
public sealed partial class MenuManager
{
    public const string ModeNameLabel = "Mode Name";

    private const int TotalLevels = GameModes.LevelCount;

    /// <summary>Two seconds between looks at a load, and from the look that finds it built to its start.</summary>
    private static readonly LoadPace LoadingPace = new(SecondsBetweenLooks: 2, SecondsOnceBuilt: 2);

    /// <summary>The missions, and the other modes.</summary>
    public Widget ClassicPanel = null!;
    public Widget CriticalPanel = null!;
    public Animator ClassicSelectionAnim = null!;
    public Animator CriticalSelectionAnim = null!;
    public List<ModeProgress> LevelCompletion = [];

    public Widget LoadingPanel = null!;
    public UiSlider LoadingSlider = null!;

    public static string? TitleOf(GameMode mode) =>
        mode switch
        {
            GameMode.Shipment => "SHIPMENT",
            GameMode.StoreCell => "STORE CELL",
            GameMode.Egypt => "EGYPT",
            GameMode.Zombie => "ZOMBIE",
            GameMode.TeamDeathmatch => "TEAM DEATH MATCH",
            _ => null,
        };

    public void ModeSelection(GameMode mode)
    {
        ButtonAudioSourcePlay();
        Store.SetInt(Keys.Mode, (int)mode);
    }

    public void Mode1LevelNum(int num) => Store.SetInt(Keys.Level(GameMode.Shipment), num);

    public void ShowLoadingPanel(bool a)
    {
        LoadingPanel.Active = a;
        if (TitleOf(Store.Mode) is { } title)
            LoadingPanel.Object.Child(ModeNameLabel).Require<UiText>().Text = title;
        HideAdaptiveBannerBGAd();
        ShowBottomRectangleBanner();
    }

    public void LoadSceneAsync(SceneLoad operation)
    {
        if (Store.Mode == GameMode.TeamDeathmatch)
            ShowLoadingPanel(true);
        Run(SceneLoading.HeldUntilBuilt(operation, LoadingPace, progress => LoadingSlider.Value = progress));
        ShowPrimaryInterstitialAdRandBtn("Level");
    }

    /// <summary>The bars stay empty until their panel has slid in, and then fill.</summary>
    private void AnimateProgress(Widget panel, Animator opening)
    {
        if (!panel.Active)
            return;
        if (opening.NormalizedTime() > 1 && !opening.IsInTransition())
            LevelCompletionStats();
        else
            ResetLevelCompleteValues();
    }

    /// <summary>Every bar takes a second to reach its mark.</summary>
    private void LevelCompletionStats()
    {
        foreach (var progress in LevelCompletion)
        {
            float target = Mathf.Clamp01(Store.GetInt(progress.UnlockKey) / (float)TotalLevels);
            if (target == 0 && progress.Mode == GameMode.Shipment)
                continue;
            float fill = progress.Bar.Fill = Mathf.MoveTowards(progress.Bar.Fill, target, target * Time.Delta);
            progress.Percent.SetNumber((int)MathF.Round(fill * 100));
            progress.LevelsCompleted.Format("{0} /  {1}", (int)MathF.Round(fill * TotalLevels), TotalLevels);
        }
    }

    private void ResetLevelCompleteValues()
    {
        foreach (var progress in LevelCompletion)
        {
            progress.Bar.Fill = 0;
            progress.Percent.Text = progress.LevelsCompleted.Text = "0";
        }
    }
}
