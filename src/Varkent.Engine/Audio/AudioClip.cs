using System.Collections.Concurrent;

namespace Varkent.Engine.Audio;

/// <summary>
/// A sound of known length whose samples are made on a worker thread when a mixer first wants them, so a run with
/// no mixer never pays for them.
/// </summary>
public sealed class AudioClip : Asset
{
    public const int SampleRate = 44100;

    private const float LongSeconds = 4;

    /// <summary>Every clip whose samples are held.</summary>
    private static readonly ConcurrentDictionary<AudioClip, bool> made = [];

    private readonly Func<int, Take> make;
    private readonly Lock making = new();
    private Take[]? takes;
    private int requested;

    /// <summary>The shelf that this process has found the clip on or tried to write it to: stocking it there is done.</summary>
    private TakeShelf? stockedOn;

    /// <param name="make">Makes one take, by its number.</param>
    public AudioClip(string name, float seconds, Func<int, Take> make)
    {
        (Name, Length) = (name, seconds);
        this.make = make;
    }

    /// <param name="make">Makes one take, by its number: samples in -1..1, interleaved if stereo. They are kept
    /// packed, a quarter to a half of their room as floats, and unpacked a block at a time as they play.</param>
    public AudioClip(string name, float seconds, Func<int, float[]> make)
    {
        (Name, Length) = (name, seconds);
        this.make = take => new Take(Pcm.Packed(make(take), IsStereo));
    }

    public string Name { get; }

    /// <summary>Seconds, at pitch 1.</summary>
    public float Length { get; }

    public bool IsStereo { get; init; }

    /// <summary>Made to repeat: its end runs on into its start without a seam.</summary>
    public bool IsLoop { get; init; }

    /// <summary>How many versions there are; they are played in turn, so that repeats differ.</summary>
    public int TakeCount { get; init; } = 1;

    /// <summary>Each play is detuned at random by up to this fraction.</summary>
    public float Detune { get; init; }

    /// <summary>
    /// Its samples are let go once nothing plays it, and made again for its next play: for long music, of which one
    /// piece plays at a time. Other clips are let go when a scene arrives that will not play them.
    /// </summary>
    public bool IsLetGoWhenSilent { get; init; }

    /// <summary>
    /// Four seconds or more: the music, a map's air, the stings, the machines overhead. Each holds 8 to 40 MB while
    /// it is made, so they are made one at a time, and what each threw away is given back before the next.
    /// </summary>
    public bool IsLong => Length >= LongSeconds;

    /// <summary>Nothing until the samples have been made.</summary>
    internal Take[]? ReadyTakes => Volatile.Read(ref takes);

    internal static ICollection<AudioClip> Made => made.Keys;

    /// <summary>
    /// Where the host keeps made takes between loads and runs; nothing, and every clip is made each time it is
    /// wanted. Set once, before the first sound is made: clips are shared by every world in the process.
    /// </summary>
    public static TakeShelf? Shelf { get; set; }

    /// <summary>The samples of every take, read from the shelf or made on this thread if need be.</summary>
    public IReadOnlyList<Take> MakeTakes() => MakeTakes(Shelf);

    /// <summary>The same, with the shelf given rather than the host's.</summary>
    public IReadOnlyList<Take> MakeTakes(TakeShelf? shelf)
    {
        lock (making)
        {
            if (takes is null)
            {
                takes = shelf?.Find(this) ?? MadeAnew(shelf);
                stockedOn = shelf;
                made[this] = true;
            }
            return takes;
        }
    }

    /// <summary>
    /// Makes the clip and keeps it on the shelf unless it is there already, holding none of its samples after: so
    /// that a load that wants it later only reads it back. A load that wants it meanwhile waits for it.
    /// </summary>
    /// <returns>Whether it was made.</returns>
    public bool Stock(TakeShelf shelf)
    {
        lock (making)
        {
            if (stockedOn == shelf || takes is not null)
                return false;
            stockedOn = shelf;
            if (shelf.Holds(this))
                return false;
            shelf.Keep(this, MakeEach());
            return true;
        }
    }

    public override string ToString() => Name;

    /// <summary>A clip, once kept, is played from its file like one kept by an earlier load.</summary>
    private Take[] MadeAnew(TakeShelf? shelf)
    {
        var fresh = MakeEach();
        bool isKept = shelf?.Keep(this, fresh) ?? false;
        return isKept ? shelf!.Find(this) ?? fresh : fresh;
    }

    private Take[] MakeEach() => [.. Enumerable.Range(0, TakeCount).Select(make)];

    /// <summary>Starts making its samples on a worker thread, unless they are made or being made.</summary>
    public void MakeAhead()
    {
        if (ReadyTakes is null && Interlocked.Exchange(ref requested, 1) == 0)
            Task.Run(MakeTakes);
    }

    /// <summary>
    /// Drops its samples. Called on the device's thread, so it never waits for a make under way: one that ends after
    /// this keeps what it made.
    /// </summary>
    internal void LetGo()
    {
        Volatile.Write(ref takes, null);
        Volatile.Write(ref requested, 0);
        made.TryRemove(this, out _);
    }
}
