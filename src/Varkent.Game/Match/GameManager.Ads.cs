using Varkent.Game.Ads;
using Varkent.Game.Controls;
using Varkent.Game.Online;

namespace Varkent.Game.Match;

// The match's ads and analytics.
public sealed partial class GameManager : IMatchVideoRewards
{
    public required SceneObject StandardBannerBGImg;
    public required SceneObject NativeAdCanvas;
    public required SceneObject NativeAdGameObject;

    /// <summary>Plays a rewarded video for what the code names.</summary>
    public void ShowVideoRewardedAd(string panelName)
    {
        Store.SetString(Keys.FromToCallThis, panelName);
        World.Ads.ShowPrimaryRewardedAd();
    }

    /// <summary>Play goes on: the controls are live and the native ad is gone.</summary>
    public void HideBottomBanner()
    {
        TouchControlsPanel.GetInParent<TouchRig>()?.Enabled = true;
        World.Ads.HideMainMenuNativeAdvance();
    }

    /// <summary>A panel is up: the controls rest and the native ad shows beside it.</summary>
    public void ShowBottomRectangleBanner()
    {
        TouchControlsPanel.GetInParent<TouchRig>()?.Enabled = false;
        World.Ads.ShowMainMenuNativeAdvance();
    }

    private void StartAds()
    {
        CheckStandardBanner();
        World.Ads.NativeAdCanvas = NativeAdCanvas;
        World.Ads.NativeAdGameObject = NativeAdGameObject;
        HideBottomBanner();
    }

    private void CheckStandardBanner() => ShowStandardBanner(World.Remote.ShowStandardBanner == 1);

    private void CheckStandardBannerOnGamePlayPanels() => ShowStandardBanner(false);

    private void ShowStandardBanner(bool shown)
    {
        StandardBannerBGImg.Active = shown;
        if (shown)
            World.Ads.ShowStandardPrimaryBanner();
        else
            World.Ads.HideStandardPrimaryBanner();
    }

    /// <summary>Each button has a remote switch, named after it, that lets an interstitial follow.</summary>
    private void ShowPrimaryInterstitialAdRandBtn(string btnName)
    {
        if (World.Remote[$"{btnName}ButtonAd"] == 1)
            World.Ads.ShowPrimaryMediationInterstitialAd();
    }

    private void LogEvent(string name) => World.Analytics.LogEvent(name);
}
