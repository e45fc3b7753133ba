/*
 * Checks that a player's profile survives damage, failed writes and unusual folders. Each test
 * gets a temporary folder, opens a ProfileFile on it, changes values through its Store, and then
 * reads the files themselves with Read or TryRead rather than trusting the store's memory. Opening
 * takes a lock, picks the profile or its backup and sets damaged files aside; Flush asks for a
 * save, and Dispose writes what is left. Saves finish in their own time, so tests wait for them
 * with WaitUntil before looking at the disk.
 */
using System.Text;
using CsCheck;

namespace Varkent.Engine.Tests.Storage;

public sealed class ProfileFileTests : IDisposable
{
    private const string Good = """{"ints": {"TotalCoin": 700}, "floats": {"Music": 0.5}, "strings": {"Lang": "en"}}""";

    /// <summary>Damage may come after a good start, too.</summary>
    private static readonly string[] Beginnings =
    [
        "",
        "{\"ints\":{",
        "{\"ints\":{},\"floats\":{},\"strings\":{\"a\":\"",
    ];

    /// <summary>
    /// xUnit makes a new instance for each test, so no two share a folder.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("varkent-profile-").FullName;

    private string Profile => Path.Combine(folder, "profile.json");
    private string Backup => Profile + ".bak";

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void What_a_frame_writes_reaches_the_disk_whole_at_any_moment()
    {
        using var profile = new ProfileFile(folder);
        var world = new World { Store = profile.Store };
        bool stop = false;
        int looks = 0;
        // Filled by the watcher alone and read after the join, so it needs no lock.
        List<string> torn = [];
        var watcher = new Thread(() =>
        {
            while (!Volatile.Read(ref stop))
            {
                // What a game killed at this moment would find: the profile, or else its backup.
                try
                {
                    // Before the first save neither file exists; such a look is not counted.
                    if ((TryRead(Profile) ?? TryRead(Backup)) is not { } found)
                        continue;
                    // Each frame leaves coins at -10 times the unlocked count, so any other pair
                    // was saved halfway through a frame. With both missing, 0 equals 0.
                    if (-10 * found.Ints.GetValueOrDefault("Unlocked") != found.Ints.GetValueOrDefault("Coins"))
                        torn.Add(string.Join(", ", found.Ints));
                }
                catch (System.Text.Json.JsonException fault)
                {
                    torn.Add(fault.Message);
                }
                Interlocked.Increment(ref looks);
            }
        });
        watcher.Start();

        // Buys go on until the watcher has looked often, however the threads are scheduled.
        var deadline = DateTime.UtcNow.AddSeconds(20);
        int bought = 0;
        // And binds tighter than or: 2000 buys are always made, and the deadline limits just the
        // extra ones made while looks are lacking.
        while (bought < 2000 || Volatile.Read(ref looks) < 200 && DateTime.UtcNow < deadline)
        {
            int charge = ++bought;
            // Flush is called between the two changes on purpose. During a frame it has to wait
            // for the frame's end, or the disk would get the new coins with the old unlocked
            // count.
            world.Post(() =>
            {
                world.Store.SetInt("Coins", -10 * charge);
                world.Store.Flush();
                world.Store.SetInt("Unlocked", charge);
            });
            world.Step(0.02f);
        }
        // Closed while the watcher is still looking, so the last save is watched too. The using
        // closes it a second time, which must do no harm.
        profile.Dispose();
        Volatile.Write(ref stop, true);
        watcher.Join();

        Assert.Empty(torn);
        Assert.True(looks > 100, $"Only {looks} looks.");
        Assert.Equal((-10 * bought, bought), (Read(Profile).Ints["Coins"], Read(Profile).Ints["Unlocked"]));
    }

    [Fact]
    public void Changes_between_frames_are_saved_at_once_and_all_are_saved_on_closing()
    {
        using (var profile = new ProfileFile(folder))
        {
            profile.Store.SetString("Lang", "ko");
            profile.Store.Flush();
            // Not flushed, so closing has to save it.
            profile.Store.SetFloat("Music", 0.25f);
        }
        var saved = new ProfileFile(folder);
        Assert.Equal(("ko", 0.25f), (saved.Store.GetString("Lang"), saved.Store.GetFloat("Music")));
        Assert.Equal(StoreTrouble.None, saved.Store.Trouble);
        saved.Dispose();
    }

    /// <summary>
    /// Besides broken JSON these hold valid JSON of the wrong shape: a missing section, a wrong
    /// type, a null or a fraction where a whole number belongs.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"ints": {}}""")]
    [InlineData("""{"ints": {"a": "x"}, "floats": {}, "strings": {}}""")]
    [InlineData("""{"ints": {}, "floats": {}, "strings": {"a": null}}""")]
    [InlineData("""{"ints": {"a": 1.5}, "floats": {}, "strings": {}}""")]
    [InlineData("\u00ff\u00fe\u0000garbage")]
    public void An_unreadable_profile_is_set_aside_and_its_backup_restored(string damaged)
    {
        File.WriteAllText(Backup, Good);
        // Latin-1 turns each character into the one byte of the same value, so the last case
        // reaches the disk as bytes that are not valid UTF-8.
        File.WriteAllBytes(Profile, Encoding.Latin1.GetBytes(damaged));

        using (var profile = new ProfileFile(folder))
        {
            Assert.Equal(
                (700, StoreTrouble.RestoredFromBackup),
                (profile.Store.GetInt("TotalCoin"), profile.Store.Trouble)
            );
            // Read while the profile is still open: the backup is put back on opening, not on the
            // first save.
            Assert.Equal(700, Read(Profile).Ints["TotalCoin"]);
        }
        Assert.Equal(Encoding.Latin1.GetBytes(damaged), File.ReadAllBytes(Profile + ".unreadable-1"));
    }

    [Fact]
    public void With_both_unreadable_the_game_starts_afresh_and_sets_each_aside_without_overwriting()
    {
        // Takes number 1 beforehand, so the damaged profile must go to number 2. The backup is
        // numbered separately and gets its own 1.
        File.WriteAllText(Profile + ".unreadable-1", "older");
        File.WriteAllText(Profile, "{");
        File.WriteAllText(Backup, "}");

        using (var profile = new ProfileFile(folder))
        {
            Assert.Equal(
                (StoreTrouble.StartedAfresh, false),
                (profile.Store.Trouble, profile.Store.HasKey("TotalCoin"))
            );
            profile.Store.SetInt("TotalCoin", 5);
        }
        Assert.Equal(
            ("older", "{", "}", 5),
            (
                File.ReadAllText(Profile + ".unreadable-1"),
                File.ReadAllText(Profile + ".unreadable-2"),
                File.ReadAllText(Backup + ".unreadable-1"),
                Read(Profile).Ints["TotalCoin"]
            )
        );
    }

    /// <summary>
    /// Being unable to read a profile differs from finding it damaged: its contents may be sound,
    /// so opening must refuse instead of falling back on the backup or starting afresh.
    /// </summary>
    [Theory]
    [InlineData("a folder", "profile.json is a folder, where the saved game should be a file.")]
    [InlineData("a file whose reading fails", "")]
    public void A_profile_that_cannot_be_read_stops_the_game_and_moves_nothing(string inTheWay, string cause)
    {
        File.WriteAllText(Backup, Good);
        if (inTheWay == "a folder")
            Directory.CreateDirectory(Profile);
        else
        {
            // Reading this process's memory from its start fails with an I/O error, even for root.
            Assert.SkipUnless(OperatingSystem.IsLinux(), "The failing file is Linux's.");
            File.CreateSymbolicLink(Profile, "/proc/self/mem");
        }
        // The lock the refused game took is all that may differ.
        File.Create(Path.Combine(folder, "profile.lock")).Dispose();
        var before = Directory.GetFileSystemEntries(folder).Order().ToList();

        var refusal = Assert.Throws<DataFolderException>(() => new ProfileFile(folder));
        Assert.StartsWith($"The data folder {folder} can't be used: ", refusal.Message);
        Assert.EndsWith(cause, refusal.Message);
        Assert.Equal(before, Directory.GetFileSystemEntries(folder).Order());
        Assert.Equal(Good, File.ReadAllText(Backup));
    }

    /// <summary>
    /// A folder at the backup's name costs the backup and is reported; one at the next version's
    /// name is got round without a word. Saving works in both cases.
    /// </summary>
    [Theory]
    [InlineData(".bak", StoreTrouble.NoBackup)]
    [InlineData(".new", StoreTrouble.None)]
    public void Something_in_the_way_of_the_backup_or_the_next_version_does_not_stop_saving(
        string taken,
        StoreTrouble told
    )
    {
        File.WriteAllText(Profile, Good);
        Directory.CreateDirectory(Profile + taken);
        var profile = new ProfileFile(folder);
        List<Exception> failed = [];
        profile.WriteFailed += failed.Add;
        profile.BackupFailed += failed.Add;

        for (int coins = 1; coins <= 3; coins++)
        {
            profile.Store.SetInt("TotalCoin", coins);
            profile.Store.Flush();
            // The trouble is awaited along with the value, as the two need not appear at the same
            // moment.
            WaitUntil(() => TryRead(Profile)?.Ints["TotalCoin"] == coins && profile.Store.Trouble == told);
            // Told once: a notice that has been shown does not come back with the next save.
            profile.Store.Trouble = StoreTrouble.None;
            // From the second save on, silence is expected even where the backup still fails.
            told = StoreTrouble.None;
        }
        profile.Dispose();
        // Three saves, but at most one failure told.
        Assert.Equal(taken == ".bak" ? 1 : 0, failed.Count);
        Assert.True(Directory.Exists(Profile + taken));
        // The backup is one version behind: with 3 saved, it holds 2.
        if (taken == ".new")
            Assert.Equal(2, Read(Backup).Ints["TotalCoin"]);
        Assert.Equal(3, Read(Profile).Ints["TotalCoin"]);
    }

    /// <summary>
    /// Random bytes follow a beginning that leads the parser to a different depth. Parsing may
    /// succeed or throw JsonException; any other exception escapes the lambda and fails the sample.
    /// </summary>
    [Fact]
    public void Nothing_but_a_json_fault_comes_of_reading_any_bytes() =>
        Gen
            .Byte.Array[0, 64]
            .Select(Gen.Int[0, Beginnings.Length - 1], (tail, head) => (head: Beginnings[head], tail))
            .Sample(
                bytes =>
                {
                    try
                    {
                        StoreContents.Parse([.. Encoding.UTF8.GetBytes(bytes.head), .. bytes.tail]);
                    }
                    catch (System.Text.Json.JsonException) { }
                },
                iter: 2000
            );

    [Fact]
    public void A_failed_write_is_reported_once_and_tried_again_until_it_succeeds()
    {
        var profile = new ProfileFile(folder);
        List<Exception> reported = [];
        profile.WriteFailed += fault =>
        {
            lock (reported)
                reported.Add(fault);
        };
        // A folder in the profile's own place makes every write fail.
        Directory.CreateDirectory(Profile);
        profile.Store.SetInt("TotalCoin", 1);
        profile.Store.Flush();
        WaitUntil(() => reported.Count > 0);
        profile.Store.SetInt("TotalCoin", 2);
        profile.Store.Flush();
        // Leaves time for further attempts, which must fail without a second report.
        Thread.Sleep(2500);
        Assert.Equal(
            (1, StoreTrouble.CannotSave, false),
            (reported.Count, profile.Store.Trouble, File.Exists(Profile))
        );

        // Nothing is set or flushed after this, so the file can appear only if the writer tries
        // again by itself, and it must then hold the newest value, 2.
        Directory.Delete(Profile);
        WaitUntil(() => File.Exists(Profile));
        Assert.Equal(2, Read(Profile).Ints["TotalCoin"]);
        profile.Dispose();
    }

    [Fact]
    public void A_profile_that_is_a_link_is_saved_where_the_link_points_and_stays_a_link()
    {
        string synced = Directory.CreateDirectory(Path.Combine(folder, "synced")).FullName;
        File.WriteAllText(Path.Combine(synced, "profile.json"), Good);
        // The target is relative to the link's folder, and the last checks expect the same text
        // back.
        File.CreateSymbolicLink(Profile, Path.Combine("synced", "profile.json"));

        using (var profile = new ProfileFile(folder))
        {
            Assert.Equal(700, profile.Store.GetInt("TotalCoin"));
            profile.Store.SetInt("TotalCoin", 701);
            profile.Store.Flush();
            WaitUntil(() => TryRead(Path.Combine(synced, "profile.json"))?.Ints["TotalCoin"] == 701);
        }
        // Replacing the profile by a rename onto the link's own name would have left a plain file
        // here.
        Assert.Equal(Path.Combine("synced", "profile.json"), new FileInfo(Profile).LinkTarget);
        Assert.Equal(701, Read(Profile).Ints["TotalCoin"]);
        // The backup lies beside the real file and holds the version before the save.
        Assert.Equal(700, Read(Path.Combine(synced, "profile.json.bak")).Ints["TotalCoin"]);
    }

    [Fact]
    public void A_data_folder_that_is_a_loop_of_links_is_refused_for_that_reason()
    {
        var (first, second) = (Path.Combine(folder, "first"), Path.Combine(folder, "second"));
        // A link may be made before its target exists, which is how the two can come to point at
        // each other.
        Directory.CreateSymbolicLink(first, second);
        Directory.CreateSymbolicLink(second, first);
        var refusal = Assert.Throws<DataFolderException>(() => new ProfileFile(first));
        Assert.Equal(
            $"The data folder {first} can't be used: {first} is a symbolic link that leads round in a loop.",
            refusal.Message
        );
    }

    [Fact]
    public void Versions_that_failed_writes_left_behind_are_removed_at_the_next_start()
    {
        File.WriteAllText(Profile, Good);
        string[] leftovers = [.. Enumerable.Range(1, 3).Select(spare => $"{Profile}.new-{spare}")];
        foreach (string leftover in leftovers)
            File.WriteAllText(leftover, "");
        using var profile = new ProfileFile(folder);
        // Names are compared while the profile is open, hence the lock. Merely opening a good
        // profile makes no backup.
        Assert.Equal(
            ["profile.json", "profile.lock"],
            Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal)
        );
        Assert.Equal(700, profile.Store.GetInt("TotalCoin"));
    }

    [Fact]
    public void A_second_game_on_the_same_folder_is_refused_until_the_first_is_gone()
    {
        var first = new ProfileFile(folder);
        var refusal = Assert.Throws<DataFolderException>(() => new ProfileFile(folder));
        Assert.Contains("already running", refusal.Message);
        // Closing releases the folder, so the next opening must succeed straight away.
        first.Dispose();
        new ProfileFile(folder).Dispose();
    }

    private static StoreContents Read(string file) => StoreContents.Parse(File.ReadAllBytes(file));

    /// <summary>
    /// Gives null for a missing file alone. Damaged JSON still throws, which is how the watcher
    /// notices a half-written file.
    /// </summary>
    private static StoreContents? TryRead(string file)
    {
        try
        {
            return Read(file);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    /// <summary>
    /// Tries the condition every 10 milliseconds and fails the test after 10 seconds. An exception
    /// from the condition is not caught and ends the wait at once.
    /// </summary>
    private static void WaitUntil(Func<bool> condition)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, "It never happened.");
            Thread.Sleep(10);
        }
    }
}
