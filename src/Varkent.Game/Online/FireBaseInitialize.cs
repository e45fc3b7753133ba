/*
 * Turns on crash collection, logs messaging events and loads integer switches that other code
 * reads by property or by key. OnStarted launches the loading as a coroutine, so the scene runs on
 * while it waits. Every ended fetch goes through FetchComplete, which on success has ShowData copy
 * the current values into the published dictionary. A failed fetch is tried again after a longer
 * pause, until the pauses run out.
 */
namespace Varkent.Game.Online;

/// <summary>Starts crash reports and messaging, and fetches the switches of the ad placements.</summary>
public sealed class FireBaseInitialize : Component
{
    /// <summary>Real seconds before each new try at a failed fetch; after the last it gives up for this run.</summary>
    private static readonly float[] RetryPauses = [2, 4, 8, 16];

    /// <summary>
    /// Given to the configuration service before each fetch, and also the list of keys that
    /// ShowData copies: a key missing here reads 0 through the indexer. Where nameof is used,
    /// renaming the property also changes the key that is asked for.
    /// </summary>
    private static readonly Dictionary<string, long> Defaults = new()
    {
        ["AdmobGap"] = 2,
        ["ShowAdMobOrAdmobMediationOrOff"] = 2,
        ["ShowAdMobOrAdmobMediation"] = 1,
        [nameof(PlayButtonAd)] = 0,
        [nameof(ModeButtonAd)] = 0,
        [nameof(PauseButtonAd)] = 1,
        [nameof(LevelButtonAd)] = 1,
        [nameof(GunSelectionButtonAd)] = 1,
        [nameof(RestartButtonAd)] = 1,
        [nameof(NextButtonAd)] = 1,
        [nameof(HomeButtonAd)] = 1,
        ["GamePlayShowAdMobOrAdmobMediation"] = 2,
        [nameof(ShowStandardBanner)] = 1,
        ["ShowMainMenuStandardBanner"] = 0,
        ["ShowGamePlayPanelsStandardBanner"] = 0,
        ["ShowBottomRectangleBanner"] = 1,
        [nameof(ShowAdaptiveBanner)] = 1,
        ["ShowNativeBannerOrRectangleBanner"] = 0,
    };

    /// <summary>
    /// Filled by ShowData alone, so activating newer values afterwards doesn't change the switches
    /// that this run reads.
    /// </summary>
    private readonly Dictionary<string, long> published = [];

    public long PlayButtonAd => this[nameof(PlayButtonAd)];
    public long ModeButtonAd => this[nameof(ModeButtonAd)];
    public long PauseButtonAd => this[nameof(PauseButtonAd)];
    public long LevelButtonAd => this[nameof(LevelButtonAd)];
    public long GunSelectionButtonAd => this[nameof(GunSelectionButtonAd)];
    public long RestartButtonAd => this[nameof(RestartButtonAd)];
    public long NextButtonAd => this[nameof(NextButtonAd)];
    public long HomeButtonAd => this[nameof(HomeButtonAd)];
    public long ShowStandardBanner => this[nameof(ShowStandardBanner)];
    public long ShowAdaptiveBanner => this[nameof(ShowAdaptiveBanner)];

    private IRemoteConfig Config => World.Service<IRemoteConfig>();

    /// <summary>A switch is on when it is exactly 1. All read 0 until a fetch has completed.</summary>
    public long this[string key] => published.GetValueOrDefault(key);

    protected override void OnStarted()
    {
        World.Service<ICrashReporter>().CollectionEnabled = true;
        Run(InitializeRemoteConfigFirebase());
        var messaging = World.Service<IMessaging>();
        // The token is discarded, and only its arrival is logged.
        messaging.TokenReceived += _ => Log.Info("Received Reg Token:");
        messaging.MessageReceived += message => Log.Info($"Received a new Message from:{message.From}");
    }

    private IEnumerable<Wait> InitializeRemoteConfigFirebase()
    {
        var check = Config.CheckDependencies();
        // The task may end on any thread, so it is polled once a frame and the rest runs within
        // the coroutine.
        while (!check.IsCompleted)
            yield return Wait.Frame;
        // Without the dependencies nothing is fetched, and the switches stay at 0 for the whole
        // run.
        if (check.Result != DependencyStatus.Available)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {check.Result}");
            yield break;
        }

        // Four pauses allow at most five fetches. On the fifth failure the count is 4, equal to
        // the number of pauses, so the loop ends before it would index past the array.
        for (int failures = 0; ; failures++)
        {
            Config.SetDefaults(Defaults);
            Log.Info("Fetching data...");
            var fetch = Config.Fetch();
            while (!fetch.IsCompleted)
                yield return Wait.Frame;
            FetchComplete(fetch);
            if (fetch.IsCompletedSuccessfully || failures == RetryPauses.Length)
                yield break;
            yield return Wait.RealSeconds(RetryPauses[failures]);
        }
    }

    /// <summary>Publishes before it activates, so what is fetched now takes effect in the next run.</summary>
    private void FetchComplete(Task fetch)
    {
        if (fetch.IsCompletedSuccessfully)
        {
            Log.Info("Fetch completed successfully!");
            ShowData();
        }
        else
            Log.Info(fetch.IsCanceled ? "Fetch canceled." : "Fetch encountered an error.");

        // The service's own record, not the task, decides on activation and on the last log line.
        var info = Config.LastFetch;
        if (info.Status == FetchStatus.Success)
            Config.Activate();
        Log.Info(
            info.Status switch
            {
                FetchStatus.Success => $"Remote data loaded and ready (last fetch time {info.FetchTime}).",
                FetchStatus.Throttled => $"Fetch throttled until {info.ThrottledUntil}",
                FetchStatus.Error => "Fetch failed for unknown reason",
                _ => "Latest Fetch call still pending.",
            }
        );
    }

    private void ShowData()
    {
        // Reads the values in force before activation: if 1 is current and the server now sends 0,
        // this run keeps 1.
        foreach (string key in Defaults.Keys)
            published[key] = Config.GetValue(key);
    }
}
