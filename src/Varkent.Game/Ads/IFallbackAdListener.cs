/*
 * Defines what the fallback network reports back, and the codes it uses. AdsInitializer implements
 * the listener and passes itself to the network's calls.
 */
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

/// <summary>Called on the game's thread.</summary>
public interface IFallbackAdListener
{
    void OnInitializationComplete();

    void OnInitializationFailed(AdError error, string message);

    void OnAdLoaded(string placementId);

    void OnAdFailedToLoad(string placementId, AdError error, string message);

    void OnShowFailure(string placementId, AdError error, string message);

    /// <summary>
    /// Only Completed on the rewarded placement leads to a grant.
    /// </summary>
    void OnFallbackAdsShowComplete(string placementId, AdCompletion completion);
}
