using Varkent.Content.Scenes;
using Varkent.Content.Screens.Ads;
using Varkent.Content.Sounds;
using Varkent.Game.Online;
using Varkent.Providers;
using Varkent.Providers.Reporting;

namespace Varkent.Harness.Hosting;

/// <summary>The whole game with no window, driven the way a player would drive it: by input and by waiting.</summary>
public sealed partial class HeadlessGame
{
    private static readonly HashSet<AudioClip> Library = [.. SoundLibrary.All];
    private (Scene Scene, HashSet<AudioClip> Clips)? atHand;

    /// <summary>Starts with no scene, so that the profile can be prepared before one is opened.</summary>
    public HeadlessGame(int seed = 1, KeyValueStore? store = null, Func<ServiceSetup, ServiceSetup>? services = null)
    {
        World = new World(seed) { Store = store ?? new KeyValueStore() };
        Application = new HeadlessApplication(World);
        World.Provide<IApplication>(Application);
        var options = World.State<LaunchOptions>();
        World.SceneBuilder = scene => SceneList.Build(scene, options);
        World.Log.Written += Record;
        World.Audio.Played += CheckAtHand;
        Clock = new HeadlessClock(World);
        var setup = new ServiceSetup(new HouseAds()) { Clock = Clock };
        (services?.Invoke(setup) ?? setup).Install(World);
        ((AnalyticsLog)World.Service<IAnalytics>()).Logged += AnalyticsEvents.Add;
    }

    public World World { get; }
    public HeadlessApplication Application { get; }
    public HeadlessClock Clock { get; }
    public List<string> AnalyticsEvents { get; } = [];
    public Scene Scene => World.Scene;
    public List<string> LogLines { get; } = [];
    public List<LogEntry> Errors { get; } = [];

    /// <summary>On by default: a logged error is thrown when its frame ends.</summary>
    public bool ThrowsOnError { get; set; } = true;

    /// <summary>Raised before each frame, for whoever plays along with the waits.</summary>
    public event Action? BeforeFrame;

    public HeadlessGame Open(int sceneIndex) => Open(World.SceneBuilder, sceneIndex);

    /// <summary>Runs a scene made on the spot.</summary>
    public HeadlessGame Open(Action<Scene> build, int sceneIndex = -1)
    {
        var scene = new Scene(sceneIndex);
        build(scene);
        World.Activate(scene);
        Step();
        return this;
    }

    /// <summary>Runs frames at the rate that the game asks for.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            BeforeFrame?.Invoke();
            World.Step(1f / World.Time.TargetFrameRate);
            if (ThrowsOnError && Errors is [var first, ..])
                throw new InvalidOperationException($"The game logged an error: {first.Text}", first.Fault);
        }
    }

    /// <summary>Sits through a full-screen ad, if one is showing.</summary>
    public void WaitOutAd() => RunUntil(() => !World.IsSuspended);

    /// <summary>Lets real seconds pass. Those of a full-screen ad do not count.</summary>
    public void Run(float seconds) => TryRunUntil(() => false, seconds);

    /// <summary>Fails, naming the condition, if it does not come true within the given real seconds.</summary>
    public void RunUntil(
        Func<bool> condition,
        float timeout = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!TryRunUntil(condition, timeout))
            throw new TimeoutException($"Still not true after {timeout} s: {what}");
    }

    public bool TryRunUntil(Func<bool> condition, float timeout)
    {
        for (float end = World.Time.RealNow + timeout; !condition(); Step())
        {
            if (World.Time.RealNow >= end)
                return false;
        }
        return true;
    }

    /// <summary>The scene's component of that class, on an active object or not.</summary>
    public T Find<T>()
        where T : class =>
        Scene.First<T>()
        ?? Scene.Roots.Select(root => root.GetInChildren<T>()).FirstOrDefault(found => found is not null)
        ?? throw new InvalidOperationException($"The scene holds no {typeof(T).Name}.");

    /// <summary>
    /// A game with a sound device makes ahead what each scene may play; a sound that its scene did not make would be
    /// heard late the first time.
    /// </summary>
    private void CheckAtHand(AudioClip clip)
    {
        if (Scene.Index < 0 || !Library.Contains(clip))
            return;
        if (atHand?.Scene != Scene)
            atHand = (Scene, SoundLibrary.For(Scene).ToHashSet());
        if (!atHand.Value.Clips.Contains(clip))
            World.Log.Error($"Scene {Scene.Index} played {clip}, which it does not make ahead.");
    }

    private void Record(LogEntry entry)
    {
        lock (LogLines)
        {
            LogLines.Add(entry.Text);
            if (entry.Level == LogLevel.Error)
                Errors.Add(entry);
        }
    }
}
