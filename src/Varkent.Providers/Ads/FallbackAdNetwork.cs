/*
 * Lends house ads to callers that initialize, load and then show. Loading stores content under its
 * placement id; a full-screen show takes it out again, while a banner show only reads it. Results
 * of Initialize, loads and refused shows are queued through the stage, and a load handled before
 * initialization has succeeded is refused.
 */
using Varkent.Game.Ads;

namespace Varkent.Providers.Ads;

/// <summary>The local fallback network, which serves house ads by placement.</summary>
internal sealed class FallbackAdNetwork(AdStage stage, bool hasFill) : IFallbackAdNetwork
{
    private readonly Dictionary<string, AdContent> loaded = [];
    private bool isInitialized;
    private SceneObject? banner;

    public void Initialize(string gameId, bool testMode, IFallbackAdListener listener) =>
        stage.Later(() =>
        {
            isInitialized = gameId != "";
            if (isInitialized)
                listener.OnInitializationComplete();
            else
                listener.OnInitializationFailed(AdError.InvalidArgument, "The game id is empty.");
        });

    public void Load(string placementId, IFallbackAdListener listener) =>
        Fill(
            placementId,
            () => listener.OnAdLoaded(placementId),
            (error, message) => listener.OnAdFailedToLoad(placementId, error, message)
        );

    public void Show(string placementId, IFallbackAdListener? listener)
    {
        // The busy test comes first so that a show refused for that reason leaves the loaded ad in
        // place for another try.
        if (stage.IsBusy || !loaded.Remove(placementId, out var content))
        {
            var error = stage.IsBusy ? AdError.AlreadyShowing : AdError.NotReady;
            stage.Later(() => listener?.OnShowFailure(placementId, error, "There is no ad to show now."));
            return;
        }
        bool isVideo = placementId == FallbackPlacements.Rewarded;
        stage.PlayFullScreen(isVideo ? AdFormat.Rewarded : AdFormat.Interstitial, content, Finish);

        void Finish(bool ranToItsEnd)
        {
            // The game loads a new video only after a watched one, so a skipped one must stay on offer.
            if (isVideo && !ranToItsEnd)
                loaded[placementId] = content;
            listener?.OnFallbackAdsShowComplete(
                placementId,
                ranToItsEnd ? AdCompletion.Completed : AdCompletion.Skipped
            );
        }
    }

    public void LoadBanner(string placementId, Action loaded, Action<string> failed) =>
        Fill(placementId, loaded, (_, message) => failed(message));

    public void ShowBanner(string placementId)
    {
        // With nothing loaded for the placement, nothing is shown. The object built by the first
        // show is kept and only switched on again, so later loads don't change what it displays.
        if (loaded.TryGetValue(placementId, out var content))
            (banner ??= stage.Put(AdFormat.AdaptiveBanner, content)).Active = true;
    }

    public void HideBanner() => banner?.Active = false;

    private void Fill(string placementId, Action done, Action<AdError, string> failed) =>
        stage.Later(() =>
        {
            // Read when the queued action runs, so a load called before Initialize has answered
            // still fills if that answer comes first.
            if (!isInitialized)
                failed(AdError.NotInitialized, "The network has not started.");
            else if (!hasFill)
                failed(AdError.NoFill, "No fill.");
            else
            {
                loaded[placementId] = stage.Next();
                done();
            }
        });
}
