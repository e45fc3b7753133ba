using Varkent.Engine.Physics2D;

namespace Varkent.Game.Rewards;

/// <summary>Reads the symbol that rests on one reel's stop line.</summary>
public sealed class SlotDetector : Component, ITriggerEnter2D
{
    public Prize Prize { get; private set; } = Prizes.Symbols.GetAt(0).Value;

    private Collider2D Trigger => Object.Require<Collider2D>();

    /// <summary>The prize is known by the end of the next frame.</summary>
    public void Read() => Trigger.Enabled = true;

    public void OnTriggerEnter2D(Collider2D other)
    {
        Prize = Prizes.Symbols.GetValueOrDefault(other.Object.Tag, Prize);
        Trigger.Enabled = false;
    }
}

/// <summary>Ticks as symbols pass the stop line.</summary>
public sealed class SlotMachineSoundEffect : Component, ITriggerEnter2D
{
    private const float Volume = 0.5f;

    /// <summary>Seconds; ticks any closer would run together into a buzz.</summary>
    private const float ShortestGap = 0.05f;

    public required AudioSource SlotMachineAudioSource;
    public required AudioClip Click;

    private float nextTick;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (Time.Now < nextTick)
            return;
        nextTick = Time.Now + ShortestGap;
        SlotMachineAudioSource.PlayOneShot(Click, Volume);
    }
}
