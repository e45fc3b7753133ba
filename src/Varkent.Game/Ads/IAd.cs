namespace Varkent.Game.Ads;

/// <summary>The parts of a native ad that the game lays out itself, and must point out to the network.</summary>
public enum NativeAdPart
{
    Image,
    Icon,
    AdChoices,
    Headline,
    CallToAction,
    Advertiser,
}

/// <summary>One ad. A full-screen ad shows once; a banner appears when it has loaded, unless it is hidden.</summary>
public interface IAd
{
    event Action? Loaded;
    event Action<string>? FailedToLoad;
    event Action? Opening;
    event Action<string>? FailedToShow;

    /// <summary>Raised just before <see cref="Closed"/> when a rewarded video was watched to its end.</summary>
    event Action? EarnedReward;
    event Action? Closed;

    bool IsLoaded => Content is not null;

    AdContent? Content { get; }

    void Load();

    void Show();

    void Hide();

    void Destroy();

    /// <summary>False when the network did not take the object.</summary>
    bool Register(NativeAdPart part, SceneObject shownBy);
}
