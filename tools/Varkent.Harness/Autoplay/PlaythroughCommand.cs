/*
 * Plays whole matches with the autoplayer in headless games and prints a report for each, driven
 * by the playthrough command. The command's action turns its options into a single run, or with
 * --all into a run for each level or deathmatch map, and checks the whole list before the first
 * match starts. Each run builds its own game, plays it to an outcome and then reads its report out
 * of that same game. Reports are printed in the order of the list, whichever match ends first, and
 * the exit code is 1 if a played run got stuck or logged an error.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Varkent.Game.Match;
using Varkent.Game.Weapons;
using Varkent.Harness.Hosting;

namespace Varkent.Harness.Autoplay;

/// <summary>One match for the autoplayer. Without a map, a deathmatch is played on the dock.</summary>
public sealed record Playthrough(
    GameMode Mode,
    int Level,
    int Seed = 1,
    int Gun = Playthrough.UsualGun,
    int? Map = null
)
{
    public const int UsualGun = 5;

    public bool Passive { get; init; }
    public bool Touch { get; init; }

    /// <summary>Plays as a newcomer would: on what its screen shows, slow to react and wide of the mark.</summary>
    public bool Novice { get; init; }

    /// <summary>In the knife, firing and tower lessons nobody shoots back, so a passive run of them could never end.</summary>
    internal bool CanEnd => !(Passive && IsPeacefulLesson);

    private bool IsPeacefulLesson =>
        (Mode, Level) is (GameMode.Shipment, 0) or (GameMode.Shipment, 1) or (GameMode.StoreCell, 0);

    [SuppressMessage(
        "ApiDesign",
        "RS0030",
        Justification = "The report says how long the match took to play, in real time."
    )]
    public PlaythroughReport Run()
    {
        // Started before the game is built, so the reported wall time includes loading as well as
        // play.
        var watch = Stopwatch.StartNew();
        // With throwing off, a logged error does not stop the match; the report picks it up from
        // the game's error list and the run then counts as gone wrong.
        var game = new HeadlessGame(Seed) { ThrowsOnError = false };
        game.World.Input.TouchMode = Touch;
        // Autofire is a setting in the game's own store, apart from what the autoplayer is told,
        // so a passive run turns it off here too, before the match starts.
        if (Passive)
            game.World.Store.SetInt(Keys.Autofire, 0);
        game.StartMatch(Mode, Level, Gun, Map);
        var outcome = new Autoplayer(game, Seed, Passive, Novice ? Skill.Newcomer : null).Play();
        return PlaythroughReport.Of(game, Seed, outcome, watch.Elapsed);
    }
}

public sealed record PlaythroughReport(
    int Mode,
    int Level,
    int Seed,
    string Outcome,
    int Kills,
    int Headshots,
    bool KillCam,
    int DamageTaken,
    int DamageUnseen,
    int DamageGlimpsed,
    Totals DamageUnseenBy,
    double GameSeconds,
    double WallSeconds,
    string[] Errors
)
{
    /// <summary>
    /// Call it once play is over, since it reads the game's counters as they stand. Errors are kept
    /// by distinct text, so one that repeats throughout a match appears once.
    /// </summary>
    public static PlaythroughReport Of(HeadlessGame game, int seed, Outcome outcome, TimeSpan took)
    {
        var damage = game.Find<DamageTally>();
        return new(
            (int)game.Match.Mode,
            game.Match.ChosenLevel,
            seed,
            outcome.ToString().ToLowerInvariant(),
            game.Match.TotalKilled,
            game.Match.HeadShotCount,
            game.Find<BulletTimeController>().HasRun,
            (int)MathF.Round(damage.Taken),
            (int)MathF.Round(damage.Unseen),
            (int)MathF.Round(damage.Glimpsed),
            Totals.Of(damage),
            Math.Round(game.Match.FPSPlayer.LevelTime, 1),
            Math.Round(took.TotalSeconds, 2),
            [.. game.Errors.Select(error => error.Text).Distinct()]
        );
    }

    /// <summary>
    /// The outcome is matched in the lower-case form that Of writes, so the two must change
    /// together.
    /// </summary>
    internal bool WentWrong => Outcome == "stuck" || Errors.Length > 0;
}

/// <summary>The unseen damage by its cause, written as an object of the causes that came up; equal when they are.</summary>
public sealed class Totals : SortedDictionary<string, int>, IEquatable<Totals>
{
    public static Totals Of(DamageTally tally)
    {
        var totals = new Totals();
        foreach (var cause in Enum.GetValues<Blindside>())
        {
            // Rounding comes before the test, so a cause with 0.4 points gets no entry and one
            // with 0.6 counts as 1. The listed points therefore need not add up to the rounded
            // unseen damage.
            if (MathF.Round(tally.UnseenBy(cause)) is > 0 and var points)
                totals[JsonNamingPolicy.CamelCase.ConvertName(cause.ToString())] = (int)points;
        }
        return totals;
    }

    /// <summary>
    /// The dictionary enumerates in key order, so comparing pair by pair does not depend on the
    /// order in which causes were added.
    /// </summary>
    public bool Equals(Totals? other) => other is not null && this.SequenceEqual(other);

    public override bool Equals(object? obj) => Equals(obj as Totals);

    /// <summary>
    /// Folds the pairs in the same key order as Equals, so equal totals hash alike. The hash
    /// follows the contents, so don't change totals while they serve as a key.
    /// </summary>
    public override int GetHashCode() => this.Aggregate(0, (hash, total) => HashCode.Combine(hash, total));

    public override string ToString() => string.Join(", ", this.Select(total => $"{total.Key} {total.Value}"));
}

/// <summary>Has the autoplayer play matches with no window. A stuck run or a logged error fails the command.</summary>
public static class PlaythroughCommand
{
    /// <summary>
    /// Both the maps that --all plays, in this order, and the only ones --map accepts; the numbers
    /// in the option's help and in the refusal are written out by hand and must follow it.
    /// </summary>
    private static readonly int[] DeathmatchMaps = [SceneIndex.Shipment, SceneIndex.StoreCell, SceneIndex.Egypt];

    public static Command Create()
    {
        // Nullable so that leaving it out can be told apart: with --all that means every mode, and
        // alone it becomes None, which is refused.
        Option<int?> mode = new("--mode") { Description = "1 to 5; with --all, only this mode" };
        Option<int> level = new("--level") { Description = "0 to 19" };
        Option<int?> map = new("--map") { Description = "The scene of a deathmatch, 2 to 4" };
        Option<int> gun = new("--gun")
        {
            Description = "A gun number, 0 to 40",
            DefaultValueFactory = _ => Playthrough.UsualGun,
        };
        Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
        Option<bool> passive = new("--passive") { Description = "Walk up to the enemy and never attack" };
        Option<bool> touch = new("--touch") { Description = "Play with fingers instead of keyboard and mouse" };
        Option<bool> novice = new("--novice")
        {
            Description = "Play as a newcomer: only on what the screen shows, slow to react, wide of the mark",
        };
        Option<bool> all = new("--all") { Description = "Every level, several at once" };
        Option<int> jobs = new("--jobs")
        {
            Description = "With --all, how many matches at once; all the cores by default",
            DefaultValueFactory = _ => Environment.ProcessorCount,
        };
        Command command = new("playthrough", "Let the autoplayer play a match")
        {
            mode,
            level,
            map,
            gun,
            seed,
            passive,
            touch,
            novice,
            all,
            jobs,
        };
        command.SetAction(given =>
        {
            var chosenMode = (GameMode?)given.GetValue(mode);
            var asked = new Playthrough(
                chosenMode ?? GameMode.None,
                given.GetValue(level),
                given.GetValue(seed),
                given.GetValue(gun),
                given.GetValue(map)
            )
            {
                Passive = given.GetValue(passive),
                Touch = given.GetValue(touch),
                Novice = given.GetValue(novice),
            };
            // With --all, each run keeps the seed, gun and flags asked for, while level and map
            // are replaced.
            List<Playthrough> runs = given.GetValue(all)
                ? [.. EveryLevel(asked, chosenMode).Where(run => run.CanEnd)]
                : [asked];
            // One objection refuses the whole list with nothing played. Jobs are raised to at
            // least 1 because the parallel options reject 0 and take -1 as no limit.
            return runs.Select(Objection).FirstOrDefault(reason => reason is not null) is { } reason
                ? Reports.Refuse(reason)
                : Play(runs, Math.Max(1, given.GetValue(jobs)));
        });
        return command;
    }

    /// <summary>
    /// The first arm that matches gives the reason, so the later arms can rely on a known mode and
    /// a level in range.
    /// </summary>
    private static string? Objection(Playthrough run) =>
        run switch
        {
            { Mode: < GameMode.Shipment or > GameMode.TeamDeathmatch } => "Give --mode, from 1 to 5, or --all.",
            { Level: < 0 or > GameModes.LastLevel } => $"--level is from 0 to {GameModes.LastLevel}.",
            { Map: { } scene } when run.Mode.HasLevels || !DeathmatchMaps.Contains(scene) =>
                "--map is 2, 3 or 4, and only for mode 5.",
            _ when GunTable.Of(run.Gun) is null => $"There is no gun {run.Gun}.",
            _ => null,
        };

    /// <summary>
    /// Enum values come sorted, so skipping the first leaves out None.
    /// </summary>
    private static IEnumerable<Playthrough> EveryLevel(Playthrough like, GameMode? only) =>
        (only is { } one ? [one] : Enum.GetValues<GameMode>()[1..]).SelectMany(mode =>
            mode.HasLevels
                ? Enumerable
                    .Range(0, GameModes.LevelCount)
                    .Select(level => like with { Mode = mode, Level = level, Map = null })
                : DeathmatchMaps.Select(scene => like with { Mode = mode, Level = 0, Map = scene })
        );

    // Worlds share nothing that changes, so threads keep runs apart as well as processes would, and share the maps.
    private static int Play(List<Playthrough> runs, int atOnce)
    {
        var reports = new PlaythroughReport?[runs.Count];
        int printed = 0;
        // Ranges of one run each let a thread take the next match as soon as it is free, instead
        // of holding a batch behind a long one; Item1 is the run's index.
        Parallel.ForEach(
            System.Collections.Concurrent.Partitioner.Create(0, runs.Count, rangeSize: 1),
            new ParallelOptions { MaxDegreeOfParallelism = atOnce },
            range =>
            {
                var report = runs[range.Item1].Run();
                // Guards the slots, the printed count and the printing together; the match itself
                // is played outside the lock.
                lock (reports)
                {
                    reports[range.Item1] = report;
                    // Prints as far as the reports are unbroken. If run 2 ends first it waits in
                    // its slot; run 0 then prints alone, and run 1 prints itself and run 2.
                    for (; printed < runs.Count && reports[printed] is { } next; printed++)
                        Reports.Print(next);
                }
            }
        );
        // Every slot is filled by now, since an exception in a run would have left the loop as an
        // AggregateException.
        return reports.Any(report => report!.WentWrong) ? 1 : 0;
    }
}
