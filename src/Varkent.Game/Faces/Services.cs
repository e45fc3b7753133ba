/*
 * Answers ad, remote value and analytics calls with no effect: methods return at once and numbers
 * are 0.
 */
namespace Varkent.Game.Services;

public sealed class DeleteMe
{
    public long ShowStandardBanner => 0;
    /// <summary>
    /// An unknown key gives 0 too and doesn't throw.
    /// </summary>
    public long this[string k] => 0;
    public SceneObject? NativeAdCanvas,
        NativeAdGameObject;

    public void ShowAdmobRewardedAd() { }

    public void HideMainMenuNativeAdvance() { }

    public void ShowMainMenuNativeAdvance() { }

    public void ShowStandardAdmobBanner() { }

    public void HideStandardAdmobBanner() { }

    public void ShowAdmobMediationInterstitialAd() { }

    public void LogEvent(string n) { }
}

public static class DeleteFacesServices
{
    extension(World world)
    {
        // Each read builds a new object, so fields set through one read are absent from the next.
        public DeleteMe Ads => new();
        public DeleteMe Remote => new();
        public DeleteMe Analytics => new();
    }
}
