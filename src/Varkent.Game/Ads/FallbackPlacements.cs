/*
 * Names the fallback network's placements; completion reports are matched against Rewarded by its
 * string.
 */
namespace Varkent.Game.Ads;

public static class FallbackPlacements
{
    public const string Interstitial = "Interstitial_Android";
    public const string Rewarded = "Rewarded_Android";
    public const string Banner = "Banner_Android";
}
