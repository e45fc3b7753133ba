namespace Varkent.Game.Ads;

public enum AdCompletion
{
    Unknown,
    Skipped,
    Completed,
}

public enum AdError
{
    InvalidArgument,
    NotInitialized,
    NoFill,
    NotReady,
    AlreadyShowing,
}

/// <summary>The network that steps in when the first has nothing. It works by placement ids and reports to a listener.</summary>
public interface IFallbackAdNetwork
{
    void Initialize(string gameId, bool testMode, IFallbackAdListener listener);

    void Load(string placementId, IFallbackAdListener listener);

    void Show(string placementId, IFallbackAdListener? listener);

    void LoadBanner(string placementId, Action loaded, Action<string> failed);

    /// <summary>At the bottom centre of the screen.</summary>
    void ShowBanner(string placementId);

    void HideBanner();
}

/// <summary>Called on the game's thread.</summary>
public interface IFallbackAdListener
{
    void OnInitializationComplete();

    void OnInitializationFailed(AdError error, string message);

    void OnAdLoaded(string placementId);

    void OnAdFailedToLoad(string placementId, AdError error, string message);

    void OnShowFailure(string placementId, AdError error, string message);

    void OnQuilloAdsShowComplete(string placementId, AdCompletion completion);
}
