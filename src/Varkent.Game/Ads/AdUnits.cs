/*
 * Supplies the unit id that the ad manager passes with an AdFormat when it asks the primary
 * network for an ad. AppOpenInterstitial is requested in the Interstitial format, AppOpen in the
 * AppOpen format.
 */
namespace Varkent.Game.Ads;

/// <summary>The ids under which the primary network knows the game's ads.</summary>
public sealed record AdUnits
{
    public string AppOpenInterstitial { get; set; } = "app-open-interstitial";
    public string Interstitial { get; set; } = "interstitial";
    public string Rewarded { get; set; } = "rewarded";
    public string AppOpen { get; set; } = "app-open";
    public string BootNative { get; set; } = "boot-native";
    public string MenuNative { get; set; } = "menu-native";
    public string StandardBanner { get; set; } = "standard-banner";
    public string AdaptiveBanner { get; set; } = "adaptive-banner";
    public string RectangleBanner { get; set; } = "rectangle-banner";
}
