/*
 * Keeps each banner in its own field, so a repeated show reuses the ad. The standard and adaptive
 * banners are requested by their first show; the rectangle must be requested beforehand, since
 * showing or hiding it does nothing while its field is null.
 */
namespace Varkent.Game.Ads;

// Banners are made when first shown, and from then on only shown and hidden.
public sealed partial class AdsInitializer
{
    private IAd? standardBanner;
    private IAd? adaptiveBannerView;
    private IAd? BottomRectangleBanner;

    public void ShowStandardPrimaryBanner() =>
        (standardBanner ??= Request(AdFormat.StandardBanner, Units.StandardBanner)).Show();

    public void HideStandardPrimaryBanner() => standardBanner?.Hide();

    public void DestroyStandardPrimaryBanner()
    {
        // Clearing the field afterwards makes the next show request a new ad rather than call the
        // destroyed one.
        standardBanner?.Destroy();
        standardBanner = null;
    }

    public void ShowAdaptiveBanner() =>
        (adaptiveBannerView ??= Request(AdFormat.AdaptiveBanner, Units.AdaptiveBanner)).Show();

    public void HideAdaptiveBanner() => adaptiveBannerView?.Hide();

    public void RequestRectangleOnBottomRightBanner()
    {
        BottomRectangleBanner?.Destroy();
        BottomRectangleBanner = Request(AdFormat.RectangleBanner, Units.RectangleBanner);
        // A banner appears by itself once loaded, so this holds it back for
        // BottomShowRectanglePrimaryBanner.
        BottomRectangleBanner.Loaded += BottomRectangleBanner.Hide;
    }

    public void BottomShowRectanglePrimaryBanner() => BottomRectangleBanner?.Show();

    public void BottomHideRectanglePrimaryBanner() => BottomRectangleBanner?.Hide();
}
