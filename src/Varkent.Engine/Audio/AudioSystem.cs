using System.Runtime.InteropServices;

namespace Varkent.Engine.Audio;

/// <summary>Everything a world is playing. Its clock is the world's real time, so a run is the same without a device.</summary>
[Shared]
public sealed class AudioSystem(World world)
{
    private readonly List<Voice> voices = [];

    /// <summary>Seconds; what scheduled plays are timed against.</summary>
    public double Clock => world.Time.Read(real: true);

    /// <summary>Scales every sound but those that ignore it.</summary>
    public float ListenerVolume { get; set; } = 1;

    /// <summary>Set by a host that has a sound device.</summary>
    public Mixer? Mixer { get; set; }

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
    /// Starts making what a scene being built will play and lets go of when silent, so that its music is ready when
    /// the scene starts. Nothing without a device, which would never play it.
    /// </summary>
    public void MakeAhead(IEnumerable<AudioClip> clips)
    {
        if (Mixer is null)
            return;
        foreach (var clip in clips)
        {
            if (clip.IsLetGoWhenSilent)
                clip.MakeAhead();
        }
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
