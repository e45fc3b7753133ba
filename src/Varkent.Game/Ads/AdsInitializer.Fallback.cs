namespace Varkent.Game.Ads;

// The fallback network: its placements, and what it reports.
public sealed partial class AdsInitializer : IFallbackAdListener
{
    public required string _gameId;
    public bool _testMode = true;

    private IFallbackAdNetwork Fallback => World.Service<IFallbackAdNetwork>();

    public void LoadQuilloBanner() =>
        Fallback.LoadBanner(FallbackPlacements.Banner, OnQuilloBannerLoaded, OnQuilloBannerError);

    public void ShowQuilloBannerAd() => Fallback.ShowBanner(FallbackPlacements.Banner);

    public void HideQuilloBannerAd() => Fallback.HideBanner();

    public void OnInitializationComplete() => Log.Info("Quillo Ads initialization complete.");

    public void OnInitializationFailed(AdError error, string message) =>
        Log.Info($"Quillo Ads Initialization Failed: {error} - {message}");

    public void OnAdLoaded(string placementId) => Log.Info($"Working loading Ad Unit: {placementId}");

    public void OnAdFailedToLoad(string placementId, AdError error, string message) =>
        Log.Info($"Error loading Ad Unit: {placementId} - {error} - {message}");

    public void OnShowFailure(string placementId, AdError error, string message) =>
        Log.Info($"Error showing Ad Unit {placementId}: {error} - {message}");

    public void OnQuilloAdsShowComplete(string placementId, AdCompletion completion)
    {
        Log.Info($"AdShowComplete_{placementId}");
        if (placementId != FallbackPlacements.Rewarded)
            return;
        if (completion == AdCompletion.Completed)
            RewardRouting.Grant(World);

        // A skipped video is spent as well, and the next request would otherwise find nothing.
        Fallback.Load(FallbackPlacements.Rewarded, this);
    }

    private void InitializeFallback()
    {
        Fallback.Initialize(_gameId, _testMode, this);
        Fallback.Load(FallbackPlacements.Rewarded, this);
    }

    private void ShowQuilloInterstitialAd()
    {
        Fallback.Show(FallbackPlacements.Interstitial, null);
        Fallback.Load(FallbackPlacements.Interstitial, this);
    }

    private void ShowQuilloRewardedAd() => Fallback.Show(FallbackPlacements.Rewarded, this);

    private void OnQuilloBannerLoaded()
    {
        Log.Info("Banner loaded");
        ShowQuilloBannerAd();
    }

    private void OnQuilloBannerError(string message) => Log.Info($"Banner Error: {message}");
}
