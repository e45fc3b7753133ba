using Varkent.Game.Controls;
using Varkent.Game.Online;

namespace Varkent.Game.Match;

// The match's ads and analytics.
public sealed partial class GameManager
{
    public required SceneObject StanderdBannerBGImg;
    public required SceneObject NativeAdCanvas;
    public required SceneObject NativeAdGameObject;

    /// <summary>Plays a rewarded video for what the code names.</summary>
    public void ShowVideoRewardedAd(string panelName)
    {
        Store.SetString(Keys.FromToCallThis, panelName);
        World.Ads.ShowAdmobRewardedAd();
    }

    /// <summary>Play goes on: the controls are live and the native ad is gone.</summary>
    public void HideBottomBanner()
    {
        OvriPanal.GetInParent<TouchRig>()?.Enabled = true;
        World.Ads.HideMainMenuNativeAdvance();
    }

    /// <summary>A panel is up: the controls rest and the native ad shows beside it.</summary>
    public void ShowBottomRectangleBanner()
    {
        OvriPanal.GetInParent<TouchRig>()?.Enabled = false;
        World.Ads.ShowMainMenuNativeAdvance();
    }

    private void StartAds()
    {
        CheckStandardbanner();
        World.Ads.NativeAdCanvas = NativeAdCanvas;
        World.Ads.NativeAdGameObject = NativeAdGameObject;
        HideBottomBanner();
    }

    private void CheckStandardbanner() => ShowStandardBanner(World.Remote.ShowStandardBanner == 1);

    private void CheckStandardbannerOnGamePlayPanels() => ShowStandardBanner(false);

    private void ShowStandardBanner(bool shown)
    {
        StanderdBannerBGImg.Active = shown;
        if (shown)
            World.Ads.ShowStandardAdmobBanner();
        else
            World.Ads.HideStandardAdmobBanner();
    }

    /// <summary>Each button has a remote switch, named after it, that lets an interstitial follow.</summary>
    private void ShowAdmobInterstitialAdRandBtn(string btnName)
    {
        if (World.Remote[$"{btnName}ButtonAd"] == 1)
            World.Ads.ShowAdmobMediationInterstitialAd();
    }

    private void LogEvent(string name) => World.Analytics.LogEvent(name);
}
