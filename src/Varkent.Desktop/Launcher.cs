using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Varkent.Content.Scenes;
using Varkent.Content.Screens.Ads;
using Varkent.Content.Sounds;
using Varkent.Desktop.Drawing;
using Varkent.Desktop.Memory;
using Varkent.Desktop.Text;
using Varkent.Desktop.Windowing;
using Varkent.Game.Online;
using Varkent.Providers;
using Varkent.Providers.Configuration;

namespace Varkent.Desktop;

/// <summary>Puts the game together, runs it, and takes it apart with the profile saved.</summary>
public static class Launcher
{
    private const int Crashed = 1;
    private const int Refused = 2;
    private const string CannotStart = "Varkent can't start";

    /// <summary>In the data folder: the sounds that this build has made.</summary>
    private const string SoundsFolder = "sounds";

    [SuppressMessage(
        "ApiDesign",
        "RS0030",
        Justification = "Each game a player starts plays out anew; the seed is the one thing left to chance."
    )]
    public static int Play(PlayOptions options)
    {
        try
        {
            var settings = Settings.Load(options.DataFolder);
            using var profile = new ProfileFile(options.DataFolder);
            var world = new World(Random.Shared.Next()) { Store = profile.Store, LoadsInBackground = true };
            using var log = new LogFile(options.DataFolder, world.Log);
            profile.WriteFailed += fault => world.Log.Error($"The profile could not be saved: {fault.Message}");
            profile.BackupFailed += fault =>
                world.Log.Warning($"The profile is saved without a backup: {fault.Message}");
            var size = options.Size ?? WindowSize.Parse(profile.Store.GetString(Keys.Resolution)) ?? WindowSize.Usual;
            using var window = new Window(size, options.Fullscreen);
            var application = new DesktopApplication(window, options.DataFolder, world.Log);
            world.Provide<IApplication>(application);
            new ServiceSetup(new HouseAds()) { Settings = settings, DataFolder = options.DataFolder }.Install(world);
            return RunReportingCrashes(world, () => Run(world, window, application, options));
        }
        catch (Exception cause) when (cause is StartException or SettingsException or DataFolderException)
        {
            int refused = Refuse(cause.Message);
            RefusalBox.Show(CannotStart, cause.Message);
            return refused;
        }
    }

    /// <summary>Says on the terminal why the game won't start, and returns the exit code for that.</summary>
    public static int Refuse(string cause)
    {
        Console.Error.WriteLine($"{CannotStart}. {cause}");
        return Refused;
    }

    private static void Run(World world, Window window, DesktopApplication application, PlayOptions options)
    {
        using var terminated = QuitOn(PosixSignal.SIGTERM, application);
        using var interrupted = QuitOn(PosixSignal.SIGINT, application);
        using var hungUp = QuitOn(PosixSignal.SIGHUP, application);
        using var sound = new SoundOutput(world.Log);
        world.Audio.Mixer = sound.Mixer;
        var shelf = AudioClip.Shelf = SoundShelf.In(Path.Combine(options.DataFolder, SoundsFolder), world.Log.Warning);
        world.Audio.Reclaim = Reclaim.AfterLoad;
        world.Input.TouchMode = options.Touch;
        world.ScreenSize = window.Surface.Size;
        world.Log.Info($"Drawing with {window.Device.Name}");

        var launch = world.State<LaunchOptions>();
        (launch.QuickBoot, launch.DebugOverlay) = (options.QuickBoot, options.DebugOverlay);
        var renderer = new GameRenderer(window.Device, new Fonts(world.Log.Warning));
        // A load makes what it plays and is not kept yet beside the scene it leaves, tens of megabytes for a piece of
        // music. So on the first run the boot, once the menu behind its loading bar is built, or else the menu, waits
        // for the player while making and keeping the rest, in some ten seconds, compacting the heap after each long
        // sound at the cost of a frame or two.
        bool isMenuPrepared = false;
        renderer.Settled += scene =>
        {
            bool waitsForPlayer =
                scene.Index == SceneIndex.Menu || (scene.Index == SceneIndex.Boot && Volatile.Read(ref isMenuPrepared));
            if (!waitsForPlayer)
                return;
            world
                .Audio.StockShelf(shelf, SoundLibrary.InOrderOfNeed, Reclaim.AfterLoad)
                .ContinueWith(
                    stocking => world.Log.Fault(stocking.Exception!, nameof(TakeShelf)),
                    TaskContinuationOptions.OnlyOnFaulted
                );
        };
        world.SceneBuilder = scene =>
        {
            SceneList.Build(scene, launch);
            // The last scene is still held while this one is built, so what each step throws away is given back
            // before the next adds its own: building leaves some 50 MB, painting and the sounds as much again.
            Reclaim.AfterLoad();
            var sounds = world.Audio.MakeAhead(scene, SoundLibrary.For(scene));
            if (scene.Index == SceneIndex.Menu)
                Volatile.Write(ref isMenuPrepared, true);
            renderer.Prepare(scene);
            // A scene that loads behind a loading screen waits for its sounds, so that none is late the first time;
            // the boot scene, built before the first frame, does not, and its first sound is a tap away.
            if (scene.Index != SceneIndex.Boot)
                sounds.Wait();
            Reclaim.AfterLoad();
        };

        StartAtBoot(world);
        new GameLoop(world, window, renderer).Run(application);
    }

    /// <summary>
    /// Apart, so that no reference to the boot scene is left on the stack of the frame that runs the game: it would
    /// keep the boot scene and everything it holds for as long as the game runs.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void StartAtBoot(World world)
    {
        var boot = new Scene(SceneIndex.Boot);
        world.SceneBuilder(boot);
        world.Activate(boot);
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, IApplication application) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                context.Cancel = true;
                application.Quit();
            }
        );

    private static int RunReportingCrashes(World world, Action run)
    {
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Report((Exception)crash.ExceptionObject);
        try
        {
            run();
            return 0;
        }
        catch (Exception fault)
        {
            Report(fault);
            return Crashed;
        }

        void Report(Exception fault)
        {
            string? report = world.Service<ICrashReporter>().Report(fault);
            Console.Error.WriteLine($"Varkent has crashed: {fault.Message}");
            Console.Error.WriteLine(report is null ? fault : $"There is a report in {report}");
        }
    }
}
