using System.CommandLine;
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Varkent.Content.Sounds;
using Varkent.Desktop;
using Varkent.Desktop.Drawing;
using Varkent.Desktop.Memory;
using Varkent.Desktop.Text;
using Varkent.Desktop.Windowing;
using Varkent.Harness.Hosting;

namespace Varkent.Harness.Bench;

/// <summary>Steps and draws fixed scenes in a window as fast as they go, and reports what a frame costs.</summary>
[SuppressMessage("ApiDesign", "RS0030", Justification = "The bench measures how long real frames and loads take.")]
public static class BenchCommand
{
    /// <summary>Left out of the figures: these load the scene's meshes, shaders and photographs.</summary>
    private const int FirstFrames = 10;
    private const int Megabyte = 1024 * 1024;
    private const int UsualFrames = 600;

    /// <summary>In the system's temporary folder: the sounds that the bench's game has made.</summary>
    private const string ShelfFolder = "varkent-bench-sounds";

    /// <summary>Frames between readings of the memory held while a scene plays, outside the frames measured.</summary>
    private const int HeldEvery = 30;

    public static Command Create()
    {
        var filter = Reports.FilterArgument();
        Option<int> frames = new("--frames")
        {
            Description = "How many to measure; with --against, as many as the other program drew",
            DefaultValueFactory = _ => UsualFrames,
        };
        frames.Validators.Add(given =>
        {
            if (given.Tokens is [var text] && int.TryParse(text.Value, out int number) && number < 1)
                given.AddError("--frames must be at least 1.");
        });
        Option<bool> passes = new("--passes") { Description = "Also time each pass of a frame, waiting for each" };
        Option<int> loads = new("--loads")
        {
            Description = "Instead, load the scenes in turn this many times, and report the memory held after each",
        };
        Option<string> against = new("--against")
        {
            Description =
                "Instead, run this command, another program's benchmark, and each scene in turns, each in a "
                + "process of its own, and print each scene's figures over the other's",
        };
        Option<int> rounds = new("--rounds")
        {
            Description = "With --against, how many turns",
            DefaultValueFactory = _ => 3,
        };
        Option<bool> freshSounds = new("--fresh-sounds")
        {
            Description = "Make the sounds at every load rather than read them back",
        };
        Command command = new("bench", "Draw a fixed fight on each map, uncapped, at 1280x720")
        {
            filter,
            frames,
            passes,
            loads,
            against,
            rounds,
            freshSounds,
        };
        command.SetAction(given =>
            Run(
                given.GetValue(filter)!,
                given.GetResult(frames) is { Implicit: false } ? given.GetValue(frames) : null,
                given.GetValue(passes),
                given.GetValue(loads),
                (given.GetValue(against), given.GetValue(rounds)),
                given.GetValue(freshSounds)
            )
        );
        return command;
    }

    /// <param name="frames">How many to measure, if asked; else 600, or beside another program as many as it drew.</param>
    private static int Run(
        Regex filter,
        int? frames,
        bool passes,
        int loads,
        (string? Peer, int Rounds) against,
        bool freshSounds
    )
    {
        var scenes = BenchScenes.All.Where(scene => filter.IsMatch(scene.Name)).ToList();
        if (scenes.Count == 0)
            return Reports.Refuse($"No scene matches '{filter}'.");
        if (!freshSounds)
            FillShelf();
        if (against.Peer is { } peer)
        {
            var names = scenes.Select(scene => scene.Name).ToList();
            return Against.Run(peer, names, Math.Max(against.Rounds, 1), frames, freshSounds);
        }
        using var window = new Window(WindowSize.Usual);
        window.SetWaitsForDisplay(false);
        var renderer = new GameRenderer(window.Device, new Fonts(Console.Error.WriteLine));
        if (loads > 0)
            return Soak(scenes, loads, window, renderer);
        int errors = scenes.Sum(scene => Bench(scene, window, renderer, frames ?? UsualFrames, passes));
        return Math.Sign(errors);
    }

    /// <summary>
    /// Measures one scene in a game of its own, and says how many errors it logged. A method apart, so that no slot
    /// of the caller's frame keeps the last game, and its whole world, alive while the next is measured.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int Bench(BenchScene scene, Window window, GameRenderer renderer, int frames, bool passes)
    {
        var game = NewGame(out var soundsMade);
        var play = Measure(scene, game, soundsMade, window, renderer, frames, passes);
        if (passes)
            TimePasses(scene.Name, game, window, renderer, play, frames);
        game.Errors.Take(1).ToList().ForEach(error => Console.Error.WriteLine($"{error.Text}\n{error.Fault}"));
        return game.Errors.Count;
    }

    /// <summary>
    /// A game that makes and lets go of its sounds as the game with a sound device does, with a mixer that nothing
    /// plays. The game makes them behind its loading screen, before a scene's first frame; so should the bench. As
    /// the game does, it gives back what building threw away before the sounds are made, and what they threw away
    /// after.
    /// </summary>
    /// <param name="soundsMade">Done when the last scene built has made its sounds.</param>
    private static HeadlessGame NewGame(out Func<Task> soundsMade)
    {
        var game = new HeadlessGame { ThrowsOnError = false };
        var (world, build, made) = (game.World, game.World.SceneBuilder, Task.CompletedTask);
        (world.Audio.Mixer, world.Audio.Reclaim) = (new Mixer(), Reclaim.AfterLoad);
        world.SceneBuilder = next =>
        {
            build(next);
            Reclaim.AfterLoad();
            made = world
                .Audio.MakeAhead(next, SoundLibrary.For(next))
                .ContinueWith(
                    sounds =>
                    {
                        Reclaim.AfterLoad();
                        return sounds;
                    },
                    TaskScheduler.Default
                )
                .Unwrap();
        };
        soundsMade = () => made;
        return game;
    }

    /// <summary>
    /// Has the game's loads read their sounds back from a shelf, as every run of the game after its first does, and
    /// first makes and keeps there whatever it lacks, before anything is measured, as the game does behind its boot's
    /// loading bar.
    /// </summary>
    private static void FillShelf()
    {
        var shelf = AudioClip.Shelf = SoundShelf.In(
            Path.Combine(Path.GetTempPath(), ShelfFolder),
            Console.Error.WriteLine
        );
        var world = new World { Audio = { Mixer = new Mixer() } };
        world.Audio.StockShelf(shelf, SoundLibrary.All, Reclaim.AfterLoad).Wait();
    }

    /// <summary>What is held after each load, with the garbage collected, should not grow from one round to the next.</summary>
    private static int Soak(List<BenchScene> scenes, int loads, Window window, GameRenderer renderer)
    {
        int errors = 0;
        for (int i = 0; i < loads; i++)
        {
            var (scene, game) = (scenes[i % scenes.Count], NewGame(out var soundsMade));
            scene.Open(game);
            soundsMade().Wait();
            renderer.DrawComplete(game.World, window.Surface);
            window.Present();
            errors += game.Errors.Count;
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            using var process = Process.GetCurrentProcess();
            Reports.Print(
                new
                {
                    load = i + 1,
                    scene = scene.Name,
                    residentMb = process.WorkingSet64 / Megabyte,
                    managedMb = GC.GetTotalMemory(false) / Megabyte,
                }
            );
        }
        return Math.Sign(errors);
    }

    private static Action Measure(
        BenchScene scene,
        HeadlessGame game,
        Func<Task> soundsMade,
        Window window,
        GameRenderer renderer,
        int frames,
        bool passes
    )
    {
        renderer.Clock.IsOn = passes;
        renderer.Clock.Reset();
        var (loadMs, buildMs) = Load(scene, game, soundsMade, window, renderer);
        renderer.Clock.IsOn = false;
        if (passes)
            PrintPasses($"{scene.Name}-load", renderer.Clock, frames: 1);

        var play = scene.Begin(game);
        var turns = new Turns(game, window, renderer, play);
        for (int i = 0; i < FirstFrames; i++)
            turns.Next();
        var (processorStart, ownStart) = (Environment.CpuUsage.TotalTime, ThreadClock.Now);
        var costs = new FrameCost[frames];
        List<long> held = [];
        for (int i = 0; i < frames; i++)
        {
            costs[i] = turns.Next();
            if (i % HeldEvery == 0)
                held.Add(Environment.WorkingSet);
        }
        turns.Show();
        var (processor, own) = (Environment.CpuUsage.TotalTime - processorStart, ThreadClock.Now - ownStart);

        var times = costs.Select(cost => cost.Ms).Order().ToArray();
        Reports.Print(
            new
            {
                scene = scene.Name,
                meanMs = Math.Round(times.Average(), 1),
                p99Ms = Math.Round(times[frames * 99 / 100], 1),
                worstMs = Math.Round(times[^1], 1),
                simulationMs = Math.Round(costs.Average(cost => cost.SimulationMs), 2),
                allCoresMs = Math.Round(processor.TotalMilliseconds / frames, 1),
                mainThreadMs = Math.Round(own.TotalMilliseconds / frames, 2),
                bytesPerFrame = (long)costs.Average(cost => cost.Bytes),
                drawCalls = costs.Max(cost => cost.DrawCalls),
                triangles = (int)costs.Average(cost => cost.Triangles),
                loadMs = (int)loadMs,
                buildMs = (int)buildMs,
                steadyMb = held.Order().ElementAt(held.Count / 2) / Megabyte,
                peakMb = Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte,
            }
        );
        return play;
    }

    /// <summary>Goes on with the same fight, and reports each pass's share of a frame.</summary>
    private static void TimePasses(
        string name,
        HeadlessGame game,
        Window window,
        GameRenderer renderer,
        Action play,
        int frames
    )
    {
        var clock = renderer.Clock;
        clock.IsOn = true;
        clock.Reset();
        var turns = new Turns(game, window, renderer, play);
        for (int i = 0; i < frames; i++)
            turns.Next();
        turns.Show();
        clock.IsOn = false;
        PrintPasses(name, clock, frames);
    }

    private static void PrintPasses(string name, PassClock clock, int frames) =>
        Reports.Print(
            new
            {
                scene = name,
                passes = clock.Totals.ToDictionary(
                    pass => pass.Key,
                    pass => new
                    {
                        ms = Math.Round(pass.Value.WallMs / frames, 2),
                        allCoresMs = Math.Round(pass.Value.ProcessorMs / frames, 1),
                        bytes = pass.Value.Bytes / frames,
                    }
                ),
            }
        );

    /// <summary>Milliseconds to build the scene, paint its textures and show its first frame; and the first alone.</summary>
    private static (double All, double Build) Load(
        BenchScene scene,
        HeadlessGame game,
        Func<Task> soundsMade,
        Window window,
        GameRenderer renderer
    )
    {
        // A match is built again and again until it rolls the light that is asked for.
        var (build, slowestBuild) = (game.World.SceneBuilder, 0.0);
        game.World.SceneBuilder = next =>
        {
            long buildStart = Stopwatch.GetTimestamp();
            build(next);
            slowestBuild = Math.Max(slowestBuild, MillisecondsSince(buildStart));
        };
        scene.Open(game);
        soundsMade().Wait();
        long start = Stopwatch.GetTimestamp();
        renderer.Draw(game.World, window.Surface);
        window.Present();
        double loadMs = slowestBuild + MillisecondsSince(start);
        renderer.DrawComplete(game.World, window.Surface);
        return (loadMs, slowestBuild);
    }

    /// <summary>
    /// The window's loop as it runs when frames come late, as they do on a software rasteriser: the player, a step,
    /// the next frame begun while the driver finishes the last and puts it on screen, and the rest of it drawn.
    /// </summary>
    /// <param name="play">Stands in for the player. Its time is a part of a turn's, as the driver goes on with the last frame meanwhile.</param>
    private sealed class Turns(HeadlessGame game, Window window, GameRenderer renderer, Action play)
    {
        private bool isDue;

        public FrameCost Next()
        {
            long start = Stopwatch.GetTimestamp();
            play();
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            long stepStart = Stopwatch.GetTimestamp();
            game.World.Step(1f / game.World.Time.TargetFrameRate);
            double simulationMs = MillisecondsSince(stepStart);
            if (isDue)
            {
                renderer.DrawAhead(game.World);
                window.Present();
            }
            renderer.Draw(game.World, window.Surface);
            isDue = true;
            long bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
            return new FrameCost(
                MillisecondsSince(start),
                simulationMs,
                bytes,
                window.Device.DrawCalls,
                window.Device.Triangles
            );
        }

        /// <summary>Puts the last frame on screen, once the driver is through with it.</summary>
        public void Show()
        {
            if (!isDue)
                return;
            window.Present();
            window.Device.Gl.Finish();
            isDue = false;
        }
    }

    private static double MillisecondsSince(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    private readonly record struct FrameCost(double Ms, double SimulationMs, long Bytes, int DrawCalls, int Triangles);
}
