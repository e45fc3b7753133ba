/*
 * Tells the primary network which kind of ad to create for a unit id.
 */
namespace Varkent.Game.Ads;

public enum AdFormat
{
    Interstitial,
    Rewarded,
    AppOpen,
    StandardBanner,
    AdaptiveBanner,
    RectangleBanner,
    Native,
}
