namespace Varkent.Game.Ads;

// Native ads appear in a panel of the running scene, which its manager hands in.
public sealed partial class AdsInitializer
{
    public SceneObject? NativeAdGameObject;
    public SceneObject? NativeAdCanvas;

    /// <summary>The boot scene's; unset until it has loaded.</summary>
    public IAd? NativeAd { get; private set; }

    /// <summary>That of the menu and the match; unset until it has loaded.</summary>
    public IAd? NativeAdMainMenu { get; private set; }

    public void ShowNativeAdvance() => ShowNative(NativeAd, RequestBootNative);

    public void ShowMainMenuNativeAdvance() => ShowNative(NativeAdMainMenu, RequestMainMenuNative);

    public void HideMainMenuNativeAdvance()
    {
        if (NativeAdCanvas.Exists())
            NativeAdCanvas.Active = false;
    }

    public void DestroyNative()
    {
        NativeAd?.Destroy();
        NativeAd = null;
    }

    public void DestroyMainMenuNative()
    {
        NativeAdMainMenu?.Destroy();
        NativeAdMainMenu = null;
    }

    private void ShowNative(IAd? ad, Action request)
    {
        if (NativeAdCanvas.Exists())
            NativeAdCanvas.Active = ad is not null;
        if (NativeAdGameObject.Exists())
            NativeAdGameObject.Active = ad is not null;
        if (ad is null)
            request();
    }

    private void RequestBootNative()
    {
        var ad = Request(AdFormat.Native, Units.BootNative);
        ad.Loaded += () => HandleNativeAdLoaded(ad);
    }

    private void RequestMainMenuNative()
    {
        var ad = Request(AdFormat.Native, Units.MenuNative);
        ad.Loaded += () => NativeAdMainMenu = ad;
    }

    private void HandleNativeAdLoaded(IAd ad)
    {
        NativeAd = ad;
        if (Scene.Index == SceneIndex.Boot)
            ShowNativeAdvance();
        else
            HideMainMenuNativeAdvance();
    }
}
