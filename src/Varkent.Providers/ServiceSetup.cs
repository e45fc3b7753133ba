using Varkent.Game.Ads;
using Varkent.Game.Online;
using Varkent.Game.Rewards.ServerTime;
using Varkent.Providers.Ads;
using Varkent.Providers.Configuration;
using Varkent.Providers.Reporting;
using Varkent.Providers.Web;

namespace Varkent.Providers;

/// <summary>Puts a provider behind every service interface of a world, and starts the objects that use them.</summary>
public sealed record ServiceSetup(IHouseAds HouseAds)
{
    private const int LargestReply = 64 * 1024;

    private static readonly TimeSpan WebTimeout = TimeSpan.FromSeconds(10);

    public Settings Settings { get; init; } = new();

    /// <summary>With none, nothing is written anywhere.</summary>
    public string? DataFolder { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Carries the HTTP requests, in place of the usual handler; it too is made to follow no redirect.</summary>
    public SocketsHttpHandler? Transport { get; init; }

    /// <summary>Call once, before the first scene.</summary>
    public void Install(World world)
    {
        ProvideAds(world);
        ProvideTheRest(world);

        var host = world.Scene.Add(new SceneObject("Services") { Lasting = true });
        var ads = Settings.Ads;
        world.Provide(
            host.Add(
                new AdsInitializer
                {
                    Units = ads.Units,
                    GameId = ads.FallbackGameId,
                    TestMode = ads.TestMode,
                }
            )
        );
        world.Provide(host.Add(new RemoteConfiguration()));
        world.Provide(host.Add(new TimeManager { Url = Settings.TimeUrl }));
    }

    private void ProvideAds(World world)
    {
        var stage = new AdStage(world, HouseAds);
        world.Provide<IPrimaryAdNetwork>(new PrimaryAdNetwork(stage, Settings.Ads.PrimaryFill));
        world.Provide<IFallbackAdNetwork>(new FallbackAdNetwork(stage, Settings.Ads.FallbackFill));
    }

    private void ProvideTheRest(World world)
    {
        var files = new DataFiles(DataFolder, world.Log);
        // An answer that sends the game elsewhere is a failure: the services are asked only where they are set.
        var web = new Lazy<HttpClient>(() =>
        {
            var transport = Transport ?? new SocketsHttpHandler();
            transport.AllowAutoRedirect = false;
            return new(transport) { Timeout = WebTimeout, MaxResponseContentBufferSize = LargestReply };
        });
        var crashes = new CrashReports(files, Clock);
        world.Log.Written += crashes.Collect;

        world.Provide<ICrashReporter>(crashes);
        world.Provide<IAnalytics>(new AnalyticsLog(files, Clock));
        world.Provide<IMessaging>(new LocalMessaging(world));
        world.Provide<IRemoteConfig>(new RemoteConfig(Settings.RemoteConfigUrl, web, files, Clock));
        world.Provide<IFeedbackForm>(new FeedbackForm(Settings.Feedback, web, files, world.Log));
        world.Provide<ILinks>(Settings.Links);
        world.Provide<ISteadyClock>(new SteadyClock(Clock));
        world.Provide<ITimeService>(
            Settings.TimeServiceHost is null ? new LocalTimeService(Clock) : new WebTimeService(web.Value, world.Log)
        );
    }
}
