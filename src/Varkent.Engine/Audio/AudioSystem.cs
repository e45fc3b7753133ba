using System.Runtime.InteropServices;

namespace Varkent.Engine.Audio;

/// <summary>Everything a world is playing. Its clock is the world's real time, so a run is the same without a device.</summary>
[Shared]
public sealed class AudioSystem(World world)
{
    /// <summary>Clips made at once for a scene being built: each makes many times its own size in passing.</summary>
    private const int MakersAtOnce = 3;

    private readonly List<Voice> voices = [];
    private readonly Lock stocking = new();

    /// <summary>The scene built last, and what it may play.</summary>
    private (Scene Scene, HashSet<AudioClip> Clips)? coming;

    /// <summary>How many scenes have been built: a stocking of the shelf stops at its next clip when this changes.</summary>
    private int builds;

    /// <summary>Seconds; what scheduled plays are timed against.</summary>
    public double Clock => world.Time.Read(real: true);

    /// <summary>Scales every sound but those that ignore it.</summary>
    public float ListenerVolume { get; set; } = 1;

    /// <summary>Set by a host that has a sound device.</summary>
    public Mixer? Mixer { get; set; }

    /// <summary>
    /// Gives back to the system what was made and thrown away in passing. Called on a worker after each long clip
    /// that a load makes, so that the next begins with the room that the last one used.
    /// </summary>
    public Action? Reclaim { get; set; }

    /// <summary>Raised with each clip that is started or scheduled.</summary>
    public event Action<AudioClip>? Played;

    internal List<AudioListener> Listeners { get; } = [];

    /// <summary>Plays a clip that is heard the same everywhere and outlives its scene, such as a button's click.</summary>
    public void Play(AudioClip? clip, float volume = 1, float pitch = 1) =>
        PlayAt(clip, Vector3.Zero, volume, pitch, spatialBlend: 0);

    /// <summary>Plays a clip at a place, with no object to carry it. Distances are metres.</summary>
    public void PlayAt(
        AudioClip? clip,
        Vector3 position,
        float volume = 1,
        float pitch = 1,
        float spatialBlend = 1,
        float minDistance = 3,
        float maxDistance = 120
    )
    {
        if (clip is null || pitch <= 0)
            return;
        Add(
            new Voice
            {
                Clip = clip,
                StartsAt = Clock,
                Position = position,
                Volume = volume,
                Pitch = pitch,
                SpatialBlend = spatialBlend,
                MinDistance = minDistance,
                MaxDistance = maxDistance,
            }
        );
    }

    /// <summary>
    /// Starts making, on worker threads, what a scene being built may play, so that all of it is ready when the scene
    /// starts; once it has, the samples of every other clip are let go. Nothing without a device, which would never
    /// play them.
    /// </summary>
    /// <returns>Done when all of them are made.</returns>
    public Task MakeAhead(Scene scene, IEnumerable<AudioClip> clips)
    {
        Interlocked.Increment(ref builds);
        if (Mixer is null)
            return Task.CompletedTask;
        var wanted = clips.ToHashSet();
        lock (stocking)
            coming = (scene, wanted);
        // Long ones are made one after another, beside the others, each giving back what it threw away.
        var longOnes = wanted.Where(clip => clip.IsLong).ToList();
        var makers = new ParallelOptions { MaxDegreeOfParallelism = MakersAtOnce - 1 };
        return Task.WhenAll(
            Task.Run(() => longOnes.ForEach(MakeThenReclaim)),
            Task.Run(() => Parallel.ForEach(wanted.Except(longOnes), makers, clip => clip.MakeTakes()))
        );
    }

    /// <summary>
    /// Makes and keeps on the shelf, one after another on a worker, those of the clips that are not on it yet,
    /// and holds none of them: for a scene that waits for the player, so that the loads after it read their sounds
    /// back rather than make them beside the scene they leave. Stops before its next clip once a scene is being built,
    /// which then makes what it wants itself. Nothing without a device.
    /// </summary>
    /// <param name="reclaim">Gives back what was thrown away, after each long clip and at the end.</param>
    /// <returns>Done when every clip is on the shelf, or stocking has stopped.</returns>
    public Task StockShelf(TakeShelf shelf, IEnumerable<AudioClip> clips, Action reclaim)
    {
        if (Mixer is null)
            return Task.CompletedTask;
        int build = Volatile.Read(ref builds);
        var queue = clips.ToList();
        return Task.Run(() =>
        {
            // A shelf that could not keep one clip would keep none of the rest.
            bool isRefused = false;
            void Refused(Exception _) => isRefused = true;
            shelf.KeepFailed += Refused;
            bool hasLeftovers = false;
            try
            {
                foreach (var clip in queue.TakeWhile(_ => !isRefused && Volatile.Read(ref builds) == build))
                {
                    if (!clip.Stock(shelf))
                        continue;
                    hasLeftovers = !clip.IsLong;
                    if (clip.IsLong)
                        reclaim();
                }
                if (hasLeftovers)
                    reclaim();
            }
            finally
            {
                shelf.KeepFailed -= Refused;
            }
        });
    }

    private void MakeThenReclaim(AudioClip clip)
    {
        if (clip.ReadyTakes is not null)
            return;
        clip.MakeTakes();
        Reclaim?.Invoke();
    }

    /// <summary>For a scene that has just started: lets go of what it was not built to play, unless it is playing.</summary>
    internal void Arrive(Scene scene)
    {
        HashSet<AudioClip>? wanted = null;
        lock (stocking)
        {
            if (coming is var (built, clips) && built == scene)
                (wanted, coming) = (clips, null);
        }
        if (wanted is not null)
            Mixer?.LetGoAllBut(wanted);
    }

    internal void Play(AudioSource source, AudioClip? clip, float volume, bool isOneShot, double? at)
    {
        if (clip is null)
            return;
        Add(
            new Voice
            {
                Clip = clip,
                Source = source,
                OwnVolume = volume,
                IsOneShot = isOneShot,
                StartsAt = at ?? Clock,
                IsScheduled = at.HasValue,
            }
        );
    }

    /// <summary>
    /// Empties the list and fills it with each sound now playing from a source, and how loud it is in the listener's
    /// left and right ear, as the mixer is given it: all that a pair of ears can tell of where it comes from.
    /// </summary>
    public void Heard(List<HeardSound> found)
    {
        found.Clear();
        var ears = Listeners is [.., var last] ? last.Transform : null;
        foreach (ref var voice in CollectionsMarshal.AsSpan(voices))
        {
            if (voice.Source is not { } source || voice.Played <= 0 && voice.StartsAt > Clock)
                continue;
            var mix = voice.HeardBy(ears, ListenerVolume);
            found.Add(new HeardSound(source, voice.Clip, mix.Left, mix.Right));
        }
    }

    internal bool IsPlaying(AudioSource source)
    {
        foreach (ref var voice in CollectionsMarshal.AsSpan(voices))
        {
            if (voice.Source == source)
                return true;
        }
        return false;
    }

    internal void Stop(AudioSource source, bool oneShotsToo)
    {
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].Source != source || (voices[i].IsOneShot && !oneShotsToo))
                continue;
            Mixer?.FadeOut(voices[i].Ticket);
            voices.RemoveAt(i);
        }
    }

    internal void Step()
    {
        var ears = Listeners is [.., var last] ? last.Transform : null;
        Mixer?.Synchronise(Clock);
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            ref var voice = ref CollectionsMarshal.AsSpan(voices)[i];
            voice.FollowSource(world.Time.Scale);
            if (Mixer is not null)
                Send(ref voice, Mixer, ears);
            if (!world.Time.IsFrozen)
                voice.Played += (float)Math.Clamp(Clock - voice.StartsAt, 0, world.Time.RealDelta) * voice.Pitch;
            if (voice.Loops)
                voice.Played %= voice.Clip.Length;
            else if (voice.Played >= voice.Clip.Length)
                voices.RemoveAt(i);
        }
    }

    private void Add(in Voice voice)
    {
        voices.Add(voice);
        Played?.Invoke(voice.Clip);
    }

    private void Send(ref Voice voice, Mixer mixer, Transform? ears)
    {
        var mix = voice.HeardBy(ears, ListenerVolume);
        if (world.Time.IsFrozen)
            mix = mix with { Pitch = 0 };
        if (voice.Ticket == 0)
            voice.Ticket = mixer.Start(voice.Clip, mix, voice.IsScheduled ? voice.StartsAt : null);
        else
            mixer.Adjust(voice.Ticket, mix);
    }
}

/// <summary>A sound as it reaches the ears: its gain in each.</summary>
public readonly record struct HeardSound(AudioSource Source, AudioClip Clip, float Left, float Right);
