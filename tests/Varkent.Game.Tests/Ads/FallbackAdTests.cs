/*
 * Checks what follows when the fallback network reports the end of a rewarded video: the placement
 * is loaded again whatever the ending, while coins are paid only for a completed one. A recording
 * network takes the place of the real one, and the test calls the completion handler itself, so no
 * video is played.
 */
using Varkent.Game.Ads;
using Varkent.Harness.Hosting;

namespace Varkent.Game.Tests.Ads;

public sealed class FallbackAdTests
{
    /// <summary>Forgets a video once it has been shown, however it ended, as a real network would.</summary>
    private sealed class OneShotNetwork : IFallbackAdNetwork
    {
        /// <summary>
        /// Placement ids in the order they were asked for. The test compares the whole list, so
        /// loading the placement twice would fail it as surely as not loading it.
        /// </summary>
        public List<string> Loads { get; } = [];

        public void Initialize(string gameId, bool testMode, IFallbackAdListener listener) { }

        public void Load(string placementId, IFallbackAdListener listener) => Loads.Add(placementId);

        public void Show(string placementId, IFallbackAdListener? listener) { }

        public void LoadBanner(string placementId, Action loaded, Action<string> failed) { }

        public void ShowBanner(string placementId) { }

        public void HideBanner() { }
    }

    [Theory]
    [InlineData(AdCompletion.Completed, 200)]
    [InlineData(AdCompletion.Skipped, 0)]
    [InlineData(AdCompletion.Unknown, 0)]
    public void The_rewarded_placement_is_loaded_again_however_the_video_ended(AdCompletion completion, int coins)
    {
        var game = new HeadlessGame();
        game.OpenMenu();
        var network = new OneShotNetwork();
        game.World.Provide<IFallbackAdNetwork>(network);
        // The completed row earns its 200 coins through this stored code, so it has to be in place
        // before the video is reported as over.
        game.World.Store.SetString(Keys.FromToCallThis, RewardCodes.FreeCoin);
        int before = game.World.Store.GetInt(Keys.TotalCoin);

        game.World.Service<AdsInitializer>().OnFallbackAdsShowComplete(FallbackPlacements.Rewarded, completion);
        Assert.Equal([FallbackPlacements.Rewarded], network.Loads);
        Assert.Equal(coins, game.World.Store.GetInt(Keys.TotalCoin) - before);
    }
}
