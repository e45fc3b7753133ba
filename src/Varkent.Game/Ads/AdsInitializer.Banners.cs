namespace Varkent.Game.Ads;

// Banners are made when first shown, and from then on only shown and hidden.
public sealed partial class AdsInitializer
{
    private IAd? standardBanner;
    private IAd? adaptivebannerView;
    private IAd? BottomRectangleBanner;

    public void ShowStandardAdmobBanner() =>
        (standardBanner ??= Request(AdFormat.StandardBanner, Units.StandardBanner)).Show();

    public void HideStandardAdmobBanner() => standardBanner?.Hide();

    public void DestroyStandardAdmobBanner()
    {
        standardBanner?.Destroy();
        standardBanner = null;
    }

    public void ShowAdaptiveBanner() =>
        (adaptivebannerView ??= Request(AdFormat.AdaptiveBanner, Units.AdaptiveBanner)).Show();

    public void HideAdaptiveBanner() => adaptivebannerView?.Hide();

    public void RequestRectangleOnBottomRightBanner()
    {
        BottomRectangleBanner?.Destroy();
        BottomRectangleBanner = Request(AdFormat.RectangleBanner, Units.RectangleBanner);
        BottomRectangleBanner.Loaded += BottomRectangleBanner.Hide;
    }

    public void BottomShowRectangleAdmobBanner() => BottomRectangleBanner?.Show();

    public void BottomHideRectangleAdmobBanner() => BottomRectangleBanner?.Hide();
}
