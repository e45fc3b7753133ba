using Varkent.Game.Ads;
using Varkent.Game.Online;

namespace Varkent.Game.Boot;

/// <summary>The boot screen: loads the menu behind a bar and some sentences, and lets it in at a tap.</summary>
public sealed class LevelLoader : Component
{
    public const float LoadingSeconds = 30;

    private const float SecondsBeforeLoading = 0.1f;
    private const float SecondsPerSentence = 1.35f;
    private const float SecondsAfterTap = 0.15f;

    /// <summary>The menu is looked at every frame and let in as soon as it is built and the tap has been answered.</summary>
    private static readonly LoadPace Pace = new(SecondsBetweenLooks: 0, SecondsOnceBuilt: 0);

    /// <summary>The text comes alive for this many sentences at the end.</summary>
    private const int AnimatedSentences = 4;

    public required UiSlider Slider;
    public required UiButton TapToPlay;
    public required UiText LoadingShowText;
    public required IReadOnlyList<string> LoadingText;
    public required Widget NativeAdCanvas;
    public required Widget NativeAdGameObject;

    private float SceneLoadTimer;
    private bool tapAnswered;

    public void TapToOpenButton()
    {
        TapToPlay.Interactable = false;
        World.Ads.ShowPrimaryAppOpenInterstitial();
        After(SecondsAfterTap, LoadMainMenu);
    }

    protected override void OnStarted()
    {
        (World.Ads.NativeAdCanvas, World.Ads.NativeAdGameObject) = (NativeAdCanvas, NativeAdGameObject);
        if (World.Ads.NativeAd is not null)
            World.Ads.ShowNativeAdvance();
        Run(Load());
    }

    protected override void OnFrame()
    {
        if (SceneLoadTimer > LoadingSeconds)
            TapToPlay.Active = true;
        else
            Slider.Value = SceneLoadTimer += Time.Delta;
    }

    private IEnumerable<Wait> Load()
    {
        yield return Wait.Seconds(SecondsBeforeLoading);
        Run(SceneLoading.HeldUntilBuilt(World.LoadScene(SceneIndex.Menu, held: true), Pace, letIn: () => tapAnswered));
        for (int i = 0; i < LoadingText.Count; i++)
        {
            yield return Wait.Seconds(SecondsPerSentence);
            LoadingShowText.Text = LoadingText[i];
            if (i + AnimatedSentences == LoadingText.Count)
                LoadingShowText.Object.Require<Animator>().Enabled = true;
        }
    }

    private void LoadMainMenu()
    {
        World.Analytics.LogEvent("firstloadingcomplete");
        tapAnswered = true;
    }
}
