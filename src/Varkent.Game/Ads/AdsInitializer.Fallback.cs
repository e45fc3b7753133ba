/*
 * Sends requests to the fallback network and, as its listener, receives the results.
 * InitializeFallback starts the network and loads a rewarded video; the private show methods run
 * when the primary network has no ad loaded. A completed rewarded video goes through
 * RewardRouting.Grant, and the banner is shown from its load callback.
 */
namespace Varkent.Game.Ads;

// The fallback network: its placements, and what it reports.
public sealed partial class AdsInitializer : IFallbackAdListener
{
    public required string GameId;
    public bool TestMode = true;

    private IFallbackAdNetwork Fallback => World.Service<IFallbackAdNetwork>();

    public void LoadFallbackBanner() =>
        Fallback.LoadBanner(FallbackPlacements.Banner, OnFallbackBannerLoaded, OnFallbackBannerError);

    public void ShowFallbackBannerAd() => Fallback.ShowBanner(FallbackPlacements.Banner);

    public void HideFallbackBannerAd() => Fallback.HideBanner();

    public void OnInitializationComplete() => Log.Info("Quillo Ads initialization complete.");

    public void OnInitializationFailed(AdError error, string message) =>
        Log.Info($"Quillo Ads Initialization Failed: {error} - {message}");

    public void OnAdLoaded(string placementId) => Log.Info($"Working loading Ad Unit: {placementId}");

    public void OnAdFailedToLoad(string placementId, AdError error, string message) =>
        Log.Info($"Error loading Ad Unit: {placementId} - {error} - {message}");

    public void OnShowFailure(string placementId, AdError error, string message) =>
        Log.Info($"Error showing Ad Unit {placementId}: {error} - {message}");

    public void OnFallbackAdsShowComplete(string placementId, AdCompletion completion)
    {
        Log.Info($"AdShowComplete_{placementId}");
        // Only the rewarded placement pays out and is reloaded from here; interstitials are
        // reloaded where they are shown.
        if (placementId != FallbackPlacements.Rewarded)
            return;
        // Skipped and Unknown pass without a grant.
        if (completion == AdCompletion.Completed)
            RewardRouting.Grant(World);

        // A skipped video is spent as well, and the next request would otherwise find nothing.
        Fallback.Load(FallbackPlacements.Rewarded, this);
    }

    private void InitializeFallback()
    {
        Fallback.Initialize(GameId, TestMode, this);
        Fallback.Load(FallbackPlacements.Rewarded, this);
    }

    private void ShowFallbackInterstitialAd()
    {
        // With no listener, no completion report comes back to this class, so the next
        // interstitial is loaded straight after the show.
        Fallback.Show(FallbackPlacements.Interstitial, null);
        Fallback.Load(FallbackPlacements.Interstitial, this);
    }

    /// <summary>
    /// Passing this as the listener is what brings the completion report, and so the reward, to
    /// OnFallbackAdsShowComplete.
    /// </summary>
    private void ShowFallbackRewardedAd() => Fallback.Show(FallbackPlacements.Rewarded, this);

    private void OnFallbackBannerLoaded()
    {
        Log.Info("Banner loaded");
        ShowFallbackBannerAd();
    }

    private void OnFallbackBannerError(string message) => Log.Info($"Banner Error: {message}");
}
