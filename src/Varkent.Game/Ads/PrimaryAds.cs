namespace Varkent.Game.Ads;

public enum AdFormat
{
    Interstitial,
    Rewarded,
    AppOpen,
    StandardBanner,
    AdaptiveBanner,
    RectangleBanner,
    Native,
}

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

/// <summary>What an ad says and shows.</summary>
public sealed record AdContent(string Headline, string Body, string CallToAction, string Advertiser)
{
    public required IReadOnlyList<Texture> Images { get; init; }
    public required Texture Icon { get; init; }
    public required Texture AdChoicesLogo { get; init; }
}

/// <summary>The network that is asked first. It reports on the game's thread, and never from within the call.</summary>
public interface IPrimaryAdNetwork
{
    /// <summary>Reports for each mediation adapter whether it is ready.</summary>
    void Initialize(Action<IReadOnlyDictionary<string, bool>> done);

    IAd Create(AdFormat format, string unitId);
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
