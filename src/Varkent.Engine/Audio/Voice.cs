namespace Varkent.Engine.Audio;

/// <summary>One play of a clip as the game sees it. It runs on the world's time, with or without a mixer.</summary>
internal struct Voice
{
    /// <summary>How far to one side a sound can be, as a fraction of all the way; both ears always hear something.</summary>
    private const float WidestPan = 0.8f;

    /// <summary>Metres at which the air has taken about half of the treble.</summary>
    private const float MuffleDistance = 35;

    public AudioClip Clip;
    public AudioSource? Source;
    public bool IsOneShot;
    public float OwnVolume;

    /// <summary>On the audio clock.</summary>
    public double StartsAt;
    public bool IsScheduled;

    /// <summary>Seconds of the clip.</summary>
    public float Played;

    /// <summary>Its handle in the mixer; 0 until it has been handed over.</summary>
    public long Ticket;

    public float Volume;
    public float Pitch;
    public bool Loops;
    public bool IgnoresListenerVolume;
    public Vector3 Position;
    public float SpatialBlend;
    public float MinDistance;
    public float MaxDistance;

    public void FollowSource(float timeScale)
    {
        if (Source is not { } source)
            return;
        Volume = source.Mute ? 0 : source.Volume * OwnVolume;
        Pitch = source.Paused ? 0 : MathF.Max(source.Pitch, 0) * (source.FollowsTimeScale ? timeScale : 1);
        Loops = source.Loop && !IsOneShot;
        IgnoresListenerVolume = source.IgnoresListenerVolume;
        (SpatialBlend, MinDistance, MaxDistance) = (source.SpatialBlend, source.MinDistance, source.MaxDistance);
        if (SpatialBlend > 0)
            Position = source.Transform.Position;
    }

    public readonly Mix HeardBy(Transform? ears, float listenerVolume)
    {
        float gain = Volume * (IgnoresListenerVolume ? 1 : listenerVolume);
        if (ears is null || SpatialBlend <= 0)
            return new Mix(gain, gain, Pitch, Brightness: 1, Loops);

        var offset = Position - ears.Position;
        float distance = offset.Length();
        float falloff = MinDistance / MathF.Max(distance, MinDistance);
        falloff *= 1 - Mathf.SmoothStep(MaxDistance / 2, MaxDistance, distance);
        gain *= Mathf.Lerp(1, falloff, SpatialBlend);

        // Within a metre there is no clear side, which keeps the player's own sounds centred.
        float pan = Vector3.Dot(offset, ears.Right) / MathF.Max(distance, 1) * SpatialBlend * WidestPan;
        float brightness = 1 / (1 + SpatialBlend * 2 * distance / MuffleDistance);
        return new Mix(gain * MathF.Sqrt(1 - pan), gain * MathF.Sqrt(1 + pan), Pitch, brightness, Loops);
    }
}

/// <summary>How a voice is to sound from now on.</summary>
/// <param name="Brightness">The factor of a one-pole low-pass filter; 1 lets everything through.</param>
internal readonly record struct Mix(float Left, float Right, float Pitch, float Brightness, bool Loops);
