/*
 * Counts how often the game asks its primary network for interstitials. Start builds a game and
 * then puts a WatchedNetwork in place of its network service; the wrapper notes each unit id and
 * passes the call on, so ads behave as usual. Tests then let time run or show ads, and count the
 * ids by kind.
 */
using Varkent.Game.Ads;
using Varkent.Harness.Hosting;
using Varkent.Providers.Configuration;

namespace Varkent.Game.Tests.Ads;

public sealed class AdRequestTests
{
    private const string Mediation = "interstitial";
    private const string AppOpen = "app-open-interstitial";

    /// <summary>
    /// With fill, the ads have loaded before the watching begins, so zero means that no further
    /// request was made.
    /// </summary>
    [Theory]
    [InlineData(false, 4, 11)]
    [InlineData(true, 0, 0)]
    public void An_interstitial_is_asked_for_again_on_a_timer_only_until_one_has_loaded(
        bool fill,
        int mediationRequests,
        int appOpenRequests
    )
    {
        var (game, requests) = Start(fill);
        game.Run(76);
        Assert.Equal(
            (mediationRequests, appOpenRequests),
            (requests.Count(Mediation.Equals), requests.Count(AppOpen.Equals))
        );
    }

    [Fact]
    public void Leaving_the_boot_screen_ends_the_app_open_requests_even_with_nothing_to_show()
    {
        var (game, requests) = Start(fill: false);
        game.Run(31);
        game.World.Ads.ShowPrimaryAppOpenInterstitial();
        // Read after the show call, so that a request made by the call itself would be part of the
        // count that must then stay at 2.
        int asked = requests.Count(AppOpen.Equals);
        game.Run(30);
        Assert.Equal((2, 2), (asked, requests.Count(AppOpen.Equals)));
        Assert.False(game.World.IsSuspended);
    }

    [Fact]
    public void The_mediation_interstitial_is_asked_for_again_at_every_show()
    {
        // The load made during the start is not in the list, so the count equals the number of
        // shows: each adds one request for the next ad.
        var (game, requests) = Start(fill: true);
        game.Step(2);
        for (int shows = 1; shows <= 3; shows++)
        {
            game.World.Ads.ShowPrimaryMediationInterstitialAd();
            game.WaitOutAd();
            Assert.Equal(shows, requests.Count(Mediation.Equals));
        }
    }

    /// <summary>A game whose primary network is watched from the end of its start, and the ids it was asked for.</summary>
    private static (HeadlessGame, List<string>) Start(bool fill)
    {
        var game = new HeadlessGame(services: setup =>
            setup with
            {
                Settings = new Settings { Ads = new AdSettings { PrimaryFill = fill } },
            }
        );
        var watched = new WatchedNetwork(game.World.Service<IPrimaryAdNetwork>());
        // Must come after the game is built, since the wrapper needs the network that the game has
        // set up.
        game.World.Provide<IPrimaryAdNetwork>(watched);
        return (game, watched.Requests);
    }

    private sealed class WatchedNetwork(IPrimaryAdNetwork network) : IPrimaryAdNetwork
    {
        public List<string> Requests { get; } = [];

        public void Initialize(Action<IReadOnlyDictionary<string, bool>> done) => network.Initialize(done);

        public IAd Create(AdFormat format, string unitId)
        {
            Requests.Add(unitId);
            return network.Create(format, unitId);
        }
    }
}
