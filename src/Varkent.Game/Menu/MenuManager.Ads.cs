/*
 * Passes the menu's requests for banners, interstitials and rewarded videos on to World.Ads, and
 * lets the remote configuration decide on the adaptive banner and on interstitials tied to a
 * button. The adaptive banner has a background widget of the menu's own, so the two are switched
 * together. For a rewarded video, its purpose is left in the store.
 */
using Varkent.Game.Ads;
using Varkent.Game.Online;

namespace Varkent.Game.Menu;

public sealed partial class MenuManager : IMenuVideoRewards
{
    /// <summary>The remote switch that allows an interstitial after each kind of button.</summary>
    private static readonly Dictionary<string, string> InterstitialSwitches = new()
    {
        ["Play"] = "PlayButtonAd",
        ["Mode"] = "ModeButtonAd",
        ["Level"] = "LevelButtonAd",
        ["GunSelection"] = "GunSelectionButtonAd",
    };

    public Widget AdaptiveBannerBGImg = null!;
    public SceneObject? NativeAdCanvas;
    public SceneObject? NativeAdGameObject;

    /// <summary>Shows the banner if the remote configuration wants it, and hides it otherwise.</summary>
    public void ShowAdaptiveBanner()
    {
        if (World.Remote.ShowAdaptiveBanner == 1)
            ShowAdaptiveBannerBGAd();
        else
            HideAdaptiveBannerBGAd();
    }

    public void ShowAdaptiveBannerBGAd()
    {
        AdaptiveBannerBGImg.Active = true;
        World.Ads.ShowAdaptiveBanner();
    }

    public void HideAdaptiveBannerBGAd()
    {
        AdaptiveBannerBGImg.Active = false;
        World.Ads.HideAdaptiveBanner();
    }

    public void HideStandardBannerBGAd() => World.Ads.HideStandardPrimaryBanner();

    public void ShowBottomRectangleBanner() => World.Ads.ShowMainMenuNativeAdvance();

    public void HideBottomBanner() => World.Ads.HideMainMenuNativeAdvance();

    public void ShowAdMobInterstitialAd() => World.Ads.ShowPrimaryMediationInterstitialAd();

    public void ShowPrimaryInterstitialAdRandBtn(string btnName)
    {
        // A button name outside the table shows nothing, and neither does a switch with a value
        // other than 1. "Play", for instance, needs PlayButtonAd to be 1.
        if (InterstitialSwitches.TryGetValue(btnName, out string? remoteSwitch) && World.Remote[remoteSwitch] == 1)
            ShowAdMobInterstitialAd();
    }

    /// <param name="panelName">One of the <see cref="RewardCodes"/>: what the video is watched for.</param>
    public void ShowVideoRewardedAd(string panelName)
    {
        // Written before the video is asked for, so the purpose is already stored when the ad code
        // runs.
        Store.SetString(Keys.FromToCallThis, panelName);
        World.Ads.ShowPrimaryRewardedAd();
    }

    public void BuyGunAfterWatchingVideoAd() => GunsUnlockManager.BuyGunAfterWatchingVideoAd();

    private void ShowMenuBanner()
    {
        // Hidden whatever the remote switch says; only the adaptive banner depends on it.
        HideStandardBannerBGAd();
        ShowAdaptiveBanner();
    }
}
