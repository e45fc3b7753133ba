namespace Varkent.Game.Ads;

/// <summary>An ad that covers the screen and suspends the game until it runs out or is closed.</summary>
public sealed class FullScreenAd : Component
{
    private bool dismissed;

    /// <summary>Seconds until it closes by itself.</summary>
    public float Length { get; set; }

    public float Elapsed { get; private set; }
    public bool IsOver { get; private set; }

    /// <summary>Raised each frame, for whatever shows the time left.</summary>
    public event Action<FullScreenAd>? Ticked;

    /// <summary>Raised with whether it ran to its end.</summary>
    public event Action<bool>? Ended;

    public void Close() => dismissed = true;

    protected override void OnEnabled()
    {
        World.SuspendFor(Object);
        Ticked?.Invoke(this);
    }

    protected override void OnFrame()
    {
        // The frame that opened it belongs to the game, and so does that frame's press of Esc.
        if (IsOver || !Time.IsFrozen)
            return;
        Elapsed = MathF.Min(Elapsed + Time.RealDelta, Length);
        Ticked?.Invoke(this);
        if (Elapsed < Length && !dismissed && !Input.TakePress(Key.Escape))
            return;
        IsOver = true;
        World.Resume();
        Object.Active = false;
        Object.Destroy();
        Ended?.Invoke(Elapsed >= Length);
    }
}
