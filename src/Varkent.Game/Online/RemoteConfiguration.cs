/*
 * Switches on crash collection, logs messaging events and fetches the integer switches, which
 * other code reaches through the world's Remote property. OnStarted starts
 * FetchRemoteConfiguration, a coroutine that checks the dependencies and then fetches until one
 * try succeeds or the pauses are used up. FetchComplete handles each result: on success ShowData
 * fills the published dictionary, and only then are the newly fetched values activated. The
 * properties and the indexer read that dictionary alone, so they never wait for the network.
 */
namespace Varkent.Game.Online;

/// <summary>Starts crash reports and messaging, and fetches the switches of the ad placements.</summary>
public sealed class RemoteConfiguration : Component
{
    /// <summary>Real seconds before each new try at a failed fetch; after the last it gives up for this run.</summary>
    private static readonly float[] RetryPauses = [2, 4, 8, 16];

    /// <summary>The switches' keys as the configuration service stores them.</summary>
    public static class Switches
    {
        /// <summary>
        /// The texts must match the service's keys letter for letter. A constant or a property can
        /// be renamed freely as long as its text stays.
        /// </summary>
        public const string AdmobGap = "AdmobGap";
        public const string ShowAdMobOrAdmobMediationOrOff = "ShowAdMobOrAdmobMediationOrOff";
        public const string ShowAdMobOrAdmobMediation = "ShowAdMobOrAdmobMediation";
        public const string PlayButtonAd = "PlayButtonAd";
        public const string ModeButtonAd = "ModeButtonAd";
        public const string PauseButtonAd = "PauseButtonAd";
        public const string LevelButtonAd = "LevelButtonAd";
        public const string GunSelectionButtonAd = "GunSelectionButtonAd";
        public const string RestartButtonAd = "RestartButtonAd";
        public const string NextButtonAd = "NextButtonAd";
        public const string HomeButtonAd = "HomeButtonAd";
        public const string GamePlayShowAdMobOrAdmobMediation = "GamePlayShowAdMobOrAdmobMediation";
        public const string ShowStandardBanner = "ShowStandardBanner";
        public const string ShowMainMenuStandardBanner = "ShowMainMenuStandardBanner";
        public const string ShowGamePlayPanelsStandardBanner = "ShowGamePlayPanelsStandardBanner";
        public const string ShowBottomRectangleBanner = "ShowBottomRectangleBanner";
        public const string ShowAdaptiveBanner = "ShowAdaptiveBanner";
        public const string ShowNativeBannerOrRectangleBanner = "ShowNativeBannerOrRectangleBanner";
    }

    /// <summary>
    /// Serves twice: as the fallback values handed to the service, and as the list of keys that
    /// ShowData publishes. A new switch needs an entry here as well as a constant, or it reads 0
    /// even after a successful fetch.
    /// </summary>
    private static readonly Dictionary<string, long> Defaults = new()
    {
        [Switches.AdmobGap] = 2,
        [Switches.ShowAdMobOrAdmobMediationOrOff] = 2,
        [Switches.ShowAdMobOrAdmobMediation] = 1,
        [Switches.PlayButtonAd] = 0,
        [Switches.ModeButtonAd] = 0,
        [Switches.PauseButtonAd] = 1,
        [Switches.LevelButtonAd] = 1,
        [Switches.GunSelectionButtonAd] = 1,
        [Switches.RestartButtonAd] = 1,
        [Switches.NextButtonAd] = 1,
        [Switches.HomeButtonAd] = 1,
        [Switches.GamePlayShowAdMobOrAdmobMediation] = 2,
        [Switches.ShowStandardBanner] = 1,
        [Switches.ShowMainMenuStandardBanner] = 0,
        [Switches.ShowGamePlayPanelsStandardBanner] = 0,
        [Switches.ShowBottomRectangleBanner] = 1,
        [Switches.ShowAdaptiveBanner] = 1,
        [Switches.ShowNativeBannerOrRectangleBanner] = 0,
    };

    /// <summary>
    /// Empty until the first successful fetch, so PauseButtonAd reads 0 at first although its
    /// default is 1.
    /// </summary>
    private readonly Dictionary<string, long> published = [];

    /// <summary>
    /// The properties return the raw number, and comparing it with 1 is left to the caller.
    /// </summary>
    public long PlayButtonAd => this[Switches.PlayButtonAd];
    public long ModeButtonAd => this[Switches.ModeButtonAd];
    public long PauseButtonAd => this[Switches.PauseButtonAd];
    public long LevelButtonAd => this[Switches.LevelButtonAd];
    public long GunSelectionButtonAd => this[Switches.GunSelectionButtonAd];
    public long RestartButtonAd => this[Switches.RestartButtonAd];
    public long NextButtonAd => this[Switches.NextButtonAd];
    public long HomeButtonAd => this[Switches.HomeButtonAd];
    public long ShowStandardBanner => this[Switches.ShowStandardBanner];
    public long ShowAdaptiveBanner => this[Switches.ShowAdaptiveBanner];

    private IRemoteConfig Config => World.Service<IRemoteConfig>();

    /// <summary>A switch is on when it is exactly 1. All read 0 until a fetch has completed.</summary>
    public long this[string key] => published.GetValueOrDefault(key);

    protected override void OnStarted()
    {
        World.Service<ICrashReporter>().CollectionEnabled = true;
        Run(FetchRemoteConfiguration());
        // Messaging doesn't wait for the configuration, so its events are logged even when the
        // dependencies are missing or the fetches fail.
        var messaging = World.Service<IMessaging>();
        messaging.TokenReceived += _ => Log.Info("Received Reg Token:");
        messaging.MessageReceived += message => Log.Info($"Received a new Message from:{message.From}");
    }

    private IEnumerable<Wait> FetchRemoteConfiguration()
    {
        var check = Config.CheckDependencies();
        // Polling once a frame keeps the scene running and the code after the loop inside the
        // coroutine, whichever thread ends the task.
        while (!check.IsCompleted)
            yield return Wait.Frame;
        // Anything but Available ends the coroutine with no retry, since the pauses below are only
        // for failed fetches.
        if (check.Result != DependencyStatus.Available)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {check.Result}");
            yield break;
        }

        // The count of failures also picks the next pause: 2 seconds after the first, 16 after the
        // fourth. A fifth failure ends the loop, after 30 seconds of pauses in all.
        for (int failures = 0; ; failures++)
        {
            Config.SetDefaults(Defaults);
            Log.Info("Fetching data...");
            var fetch = Config.Fetch();
            while (!fetch.IsCompleted)
                yield return Wait.Frame;
            // Called before the exit test, so the last failure is logged too.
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

        // Activation depends on the status that the service recorded, while publishing above
        // depends on the task.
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
        // Must run before Activate, since GetValue returns the values in force. If 0 is current
        // and 1 has just been fetched, this run publishes 0, and the next run publishes the 1 once
        // its own fetch succeeds.
        foreach (string key in Defaults.Keys)
            published[key] = Config.GetValue(key);
    }
}
