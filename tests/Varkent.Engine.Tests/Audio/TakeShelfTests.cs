/*
 * Exercises sounds kept on disk, from a single clip made with a shelf to the stocking of a whole
 * list by the world. Chime's maker adds to a shared count for each take, so a rise of 2 means one
 * clip was made in full and no rise means its samples came from a file. Most tests ask again with
 * a fresh Chime, and some with a fresh shelf on the same folder, so that the file has to carry the
 * samples over. The test class is built anew for each test, which gives each its own folder and a
 * count from zero.
 */
namespace Varkent.Engine.Tests.Audio;

public sealed class TakeShelfTests : IDisposable
{
    private const string Build = "build-1";

    /// <summary>
    /// This is just a path: nothing is created here, which lets two tests put a plain file in its
    /// place.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "takes-" + Guid.NewGuid().ToString("N"));
    private int makes;

    public void Dispose()
    {
        // Directory.Exists is false for a plain file, so the tests that put one at this path
        // delete it themselves.
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    private string FileOf(string name) => Path.Combine(folder, name + ".takes");

    /// <summary>Two takes over three blocks of stereo, the second a little off the first, as a varied sound's are.</summary>
    /// <param name="seconds">Only what it says it lasts: its samples are the same.</param>
    private AudioClip Chime(string name = "Chime", float seconds = 0.3f) =>
        new(
            name,
            seconds,
            take =>
            {
                makes++;
                var samples = new float[2 * (2 * PackedPcm.BlockFrames + 777)];
                // i / 2 is the frame, so the right side is the left one negated, and the take
                // number shifts the pitch. Swapped sides or takes would therefore fail a
                // comparison.
                for (int i = 0; i < samples.Length; i++)
                    samples[i] = 0.5f * MathF.Sin(i / 2 * (0.03f + 0.004f * take)) * (i % 2 == 0 ? 1 : -1);
                return samples;
            }
        )
        {
            IsStereo = true,
            TakeCount = 2,
        };

    private static List<short[]> Samples(IReadOnlyList<Take> takes) => [.. takes.Select(take => take.Samples())];

    [Fact]
    public void A_clip_kept_once_is_read_back_sample_for_sample_without_being_made_again()
    {
        var shelf = new TakeShelf(folder, Build);
        var made = Samples(Chime().MakeTakes(shelf));
        Assert.Equal(2, makes);

        // As at the next load, or in the next run: the clip has let go of its samples, or was never made.
        var takes = Chime().MakeTakes(new TakeShelf(folder, Build));

        Assert.Equal(2, makes);
        Assert.Equal(made, Samples(takes));
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(4)]
    public void A_clip_once_kept_plays_from_its_file_and_holds_none_of_its_blocks(float seconds)
    {
        var made = Samples(Chime(seconds: seconds).MakeTakes());
        var shelf = new TakeShelf(folder, Build);

        var first = Chime(seconds: seconds).MakeTakes(shelf);
        var later = Chime(seconds: seconds).MakeTakes(shelf);

        // Even the call that makes the clip must hand back takes of size 0, while Samples still
        // yields every step from them.
        Assert.All(first.Concat(later), take => Assert.Equal(0, take.Size));
        Assert.Equal(made, Samples(first));
        Assert.Equal(made, Samples(later));
        Assert.Equal(4, makes); // once without the shelf, once to keep it
    }

    public static TheoryData<string> Spoilings => ["a byte changed", "cut short", "a byte added", "another build"];

    [Theory]
    [MemberData(nameof(Spoilings))]
    public void A_damaged_or_foreign_file_is_passed_over_and_the_clip_made_and_kept_again(string spoiling)
    {
        var made = Samples(Chime().MakeTakes(new TakeShelf(folder, Build)));
        var bytes = File.ReadAllBytes(FileOf("Chime"));
        string build = Build;
        switch (spoiling)
        {
            case "a byte changed":
                // Flipping one bit keeps the length as it was, so the damage has to be noticed
                // from the content.
                bytes[bytes.Length / 2] ^= 0x10;
                break;
            case "cut short":
                Array.Resize(ref bytes, bytes.Length - 9);
                break;
            case "a byte added":
                bytes = [.. bytes, 0];
                break;
            default:
                // The bytes are written back unchanged here; the mismatch comes from opening the
                // shelf with another build.
                build = "build-2";
                break;
        }
        File.WriteAllBytes(FileOf("Chime"), bytes);

        var shelf = new TakeShelf(folder, build);
        var again = Samples(Chime().MakeTakes(shelf));

        // Two takes for the first keeping and two for the remake. The Find below then shows that a
        // file good for this build has replaced the spoiled one.
        Assert.Equal(4, makes);
        Assert.Equal(made, again);
        Assert.NotNull(shelf.Find(Chime()));
    }

    [Fact]
    public void Clips_are_kept_apart_by_name_and_a_name_unfit_for_a_file_is_not_kept()
    {
        var shelf = new TakeShelf(folder, Build);
        Chime("Chime").MakeTakes(shelf);
        Chime("Bell").MakeTakes(shelf);
        // This name would climb out of the folder if it were joined to the path as it stands.
        Chime("../Chime").MakeTakes(shelf);

        Assert.Equal(["Bell.takes", "Chime.takes"], Directory.GetFiles(folder).Select(Path.GetFileName).Order());
        Assert.Null(shelf.Find(Chime("Gong")));
    }

    [Fact]
    public void A_shelf_that_cannot_be_written_says_so_and_the_sound_is_made_all_the_same()
    {
        File.WriteAllText(folder, "a file where the folder would be");
        var shelf = new TakeShelf(folder, Build);
        var faults = new List<Exception>();
        shelf.KeepFailed += faults.Add;

        var takes = Chime().MakeTakes(shelf);

        Assert.Equal(2, takes.Count);
        // Two takes are made but one fault is raised, since a clip is kept as a whole.
        Assert.IsAssignableFrom<IOException>(Assert.Single(faults));
        File.Delete(folder);
    }

    [Fact]
    public void Stocking_makes_only_what_the_shelf_lacks_and_a_later_load_reads_it_back()
    {
        var shelf = new TakeShelf(folder, Build);
        var made = Samples(Chime().MakeTakes());
        Chime("Bell").MakeTakes(shelf);
        File.WriteAllBytes(FileOf("Gong"), [1, 2, 3]);
        // Clears the four takes made above, two for the reference and two for Bell, so that the
        // counts below belong to stocking.
        makes = 0;

        // A clip kept by an earlier run, one never made and one whose file is damaged.
        Assert.Equal([false, true, true], new[] { "Bell", "Chime", "Gong" }.Select(name => Chime(name).Stock(shelf)));
        // Chime and Gong cost two takes each and Bell none. The Select above is lazy and runs
        // inside the assertion, so the count has to be read after it.
        Assert.Equal(4, makes);

        var stocked = Chime();
        // False means that nothing had to be made: the file written through another Chime object
        // is enough.
        Assert.False(stocked.Stock(shelf));
        Assert.False(stocked.Stock(shelf));
        Assert.Equal(made, Samples(stocked.MakeTakes(shelf)));
        Assert.Equal(4, makes);
    }

    [Fact]
    public async Task Stocking_stops_before_its_next_clip_once_a_scene_is_being_built()
    {
        var world = new World { Audio = { Mixer = new Mixer() } };
        var shelf = new TakeShelf(folder, Build);
        var first = new AudioClip(
            "First",
            0.1f,
            _ =>
            {
                // Starts a scene's build from inside the making of the first clip, so stocking is
                // sure to be under way when it happens. The first clip is still finished and kept.
                world.Audio.MakeAhead(new Scene(0), []);
                return new float[100];
            }
        );
        string[] later = ["Bell", "Chime"];

        await world.Audio.StockShelf(shelf, [first, .. later.Select(name => Chime(name))], () => { });

        Assert.True(shelf.Holds(first));
        Assert.All(later, name => Assert.False(shelf.Holds(Chime(name))));
        // The first clip's maker does not touch this count, so zero shows that no Chime was begun.
        Assert.Equal(0, makes);
    }

    [Fact]
    public async Task Stocking_a_shelf_that_cannot_be_written_stops_at_the_first_clip_it_fails_to_keep()
    {
        File.WriteAllText(folder, "a file where the folder would be");
        var world = new World { Audio = { Mixer = new Mixer() } };
        var shelf = new TakeShelf(folder, Build);

        await world.Audio.StockShelf(shelf, [Chime("Bell"), Chime("Chime"), Chime("Gong")], () => { });

        // Bell's two takes are made before the write fails; going on through the list would give
        // six.
        Assert.Equal(2, makes);
        File.Delete(folder);
    }
}
