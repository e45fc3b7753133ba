/*
 * Starts both networks when the component is created and holds the interstitial, rewarded and
 * app-open ads between request and show. Each goes through Request, which creates and loads it;
 * the show methods test IsLoaded because loading finishes later. Two repeating routines keep
 * asking for the interstitials until each has loaded. When no mediation interstitial or rewarded
 * video is loaded, the call goes to the fallback network. The app-open ad is not requested at the
 * start: RequestAppOpenAd must be called once, after which the ad renews itself.
 */
namespace Varkent.Game.Ads;

/// <summary>
/// The ad manager, one for the whole run. It keeps an ad of each kind ready on the primary network and turns to the
/// fallback network when there is none. Whether a placement is on is for its caller to decide.
/// </summary>
public sealed partial class AdsInitializer : Component
{
    /// <summary>Seconds before an interstitial that has not loaded is asked for again, and between later tries.</summary>
    private static readonly (float First, float Period) MediationRetry = (12, 20);
    /// <summary>
    /// Looks 25 seconds after the start, then at 30, 35 and so on, until one has loaded.
    /// </summary>
    private static readonly (float First, float Period) AppOpenRetry = (25, 5);

    public required AdUnits Units;

    private IAd? MediationInterstitial;
    private IAd? AppOpenInterstitial;
    private IAd? GamePlayRewardedAd;
    private IAd? appOpenAd;
    private Routine? mediationRetry;
    private Routine? appOpenRetry;

    public bool IsAdAvailable => appOpenAd is { IsLoaded: true };

    private IPrimaryAdNetwork Primary => World.Service<IPrimaryAdNetwork>();

    public void ShowPrimaryMediationInterstitialAd()
    {
        // Read before the request below, which replaces the field with an ad that has not loaded
        // yet; testing afterwards would send every call to the fallback.
        bool isReady = MediationInterstitial is { IsLoaded: true };
        if (isReady)
            MediationInterstitial!.Show();
        RequestMediationInterstitial();
        if (!isReady)
            ShowFallbackInterstitialAd();
    }

    public void ShowPrimaryAppOpenInterstitial()
    {
        if (AppOpenInterstitial is { IsLoaded: true })
            AppOpenInterstitial.Show();
        // Ends the retries even if nothing was shown, so no further app-open interstitial is
        // requested after this call.
        appOpenRetry?.Stop();
    }

    /// <summary>The caller has put the code of what is to be granted in the profile.</summary>
    public void ShowPrimaryRewardedAd()
    {
        if (GamePlayRewardedAd is { IsLoaded: true })
        {
            // Its Closed event requests the next video, so nothing is requested here.
            GamePlayRewardedAd.Show();
            return;
        }
        RequestRewarded();
        ShowFallbackRewardedAd();
    }

    public void RequestAppOpenAd()
    {
        appOpenAd?.Destroy();
        appOpenAd = Request(AdFormat.AppOpen, Units.AppOpen);
        // Closing and failing to show both lead to a new request, which destroys the spent ad
        // first.
        appOpenAd.Closed += RequestAppOpenAd;
        appOpenAd.FailedToShow += _ => RequestAppOpenAd();
    }

    public void ShowAppOpenAd()
    {
        if (IsAdAvailable)
            appOpenAd!.Show();
    }

    protected override void OnCreated() => InitializeAds();

    private void InitializeAds()
    {
        Primary.Initialize(LogAdapters);
        RequestAppOpenInterstitial();
        RequestMediationInterstitial();
        RequestBootNative();
        RequestMainMenuNative();
        mediationRetry = Every(MediationRetry.First, MediationRetry.Period, LoadPrimaryMediationInterstitial);
        appOpenRetry = Every(AppOpenRetry.First, AppOpenRetry.Period, LoadAppOpenInterstitial);
        RequestRewarded();
        InitializeFallback();
    }

    private void LogAdapters(IReadOnlyDictionary<string, bool> adapters)
    {
        foreach (var (name, isReady) in adapters)
            Log.Info($"Adapter: {name} {(isReady ? "is initialized." : "not ready.")}");
    }

    private void LoadPrimaryMediationInterstitial()
    {
        // Once an ad has loaded the polling ends; later requests come from
        // ShowPrimaryMediationInterstitialAd.
        if (MediationInterstitial is { IsLoaded: true })
            mediationRetry?.Stop();
        else
            RequestMediationInterstitial();
    }

    private void LoadAppOpenInterstitial()
    {
        if (AppOpenInterstitial is { IsLoaded: true })
            appOpenRetry?.Stop();
        else
            RequestAppOpenInterstitial();
    }

    private void RequestMediationInterstitial() =>
        MediationInterstitial = Request(AdFormat.Interstitial, Units.Interstitial);

    private void RequestAppOpenInterstitial() =>
        AppOpenInterstitial = Request(AdFormat.Interstitial, Units.AppOpenInterstitial);

    private void RequestRewarded()
    {
        GamePlayRewardedAd = Request(AdFormat.Rewarded, Units.Rewarded);
        GamePlayRewardedAd.EarnedReward += HandleUserEarnedReward;
        GamePlayRewardedAd.Closed += RequestRewarded;
    }

    private void HandleUserEarnedReward() => RewardRouting.Grant(World);

    private IAd Request(AdFormat format, string unitId)
    {
        var ad = Primary.Create(format, unitId);
        // Runs before the callers attach their handlers; they miss no event because the primary
        // network never reports from within a call.
        ad.Load();
        return ad;
    }
}
