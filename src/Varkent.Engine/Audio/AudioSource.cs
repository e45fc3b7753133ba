namespace Varkent.Engine.Audio;

/// <summary>
/// Plays its own clip, and any number of one-shots over it, from its object's place. It falls silent when disabled,
/// and ignores calls while disabled or given no clip.
/// </summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>The speed of play; 0 holds the sound where it is.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public bool PlaysOnEnable { get; set; }

    /// <summary>Holds everything it is playing until cleared.</summary>
    public bool Paused { get; set; }

    /// <summary>Slows and stops with the game, as things in the world should; music and buttons do not.</summary>
    public bool FollowsTimeScale { get; set; }

    /// <summary>For music, which has a volume setting of its own.</summary>
    public bool IgnoresListenerVolume { get; set; }

    /// <summary>0 is heard the same everywhere; 1 is panned, and fades with distance.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Metres within which it is at full volume.</summary>
    public float MinDistance { get; set; } = 3;

    /// <summary>Metres at which it has faded to nothing.</summary>
    public float MaxDistance { get; set; } = 120;

    /// <summary>Its clip or a one-shot is sounding, or is scheduled to.</summary>
    public bool IsPlaying => IsLive && Audio.IsPlaying(this);

    /// <summary>Starts its clip from the beginning, cutting off an earlier play of it.</summary>
    public void Play()
    {
        if (!IsLive)
            return;
        Audio.Stop(this, oneShotsToo: false);
        Audio.Play(this, Clip, 1, isOneShot: false, at: null);
    }

    /// <summary>Starts its clip at an exact time on the audio clock. An earlier play rings out, unless it loops.</summary>
    public void PlayScheduled(double time)
    {
        if (!IsLive)
            return;
        if (Loop)
            Audio.Stop(this, oneShotsToo: false);
        Audio.Play(this, Clip, 1, isOneShot: false, time);
    }

    /// <param name="volume">Multiplies the source's own.</param>
    public void PlayOneShot(AudioClip? clip, float volume = 1)
    {
        if (IsLive)
            Audio.Play(this, clip, volume, isOneShot: true, at: null);
    }

    public void Stop() => Object.World?.Audio.Stop(this, oneShotsToo: true);

    protected override void OnEnabled()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisabled() => Stop();
}
