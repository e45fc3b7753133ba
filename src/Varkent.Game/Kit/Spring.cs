namespace Varkent.Game.Kit;

/// <summary>Three values that a knock sets swinging and that come back to rest with a slight overshoot.</summary>
/// <param name="frequency">Radians a second: higher is snappier.</param>
internal struct Spring(float frequency)
{
    private const float Damping = 0.62f;

    private Vector3 velocity;

    public Vector3 Value { get; private set; }

    /// <summary>Swings out to about the given amount.</summary>
    public void Knock(Vector3 amount) => velocity += amount * frequency * 2;

    /// <summary>The exact motion, so that it looks the same at any frame rate.</summary>
    public void Advance(float seconds)
    {
        float decay = Damping * frequency;
        float swing = frequency * MathF.Sqrt(1 - Damping * Damping);
        var (sin, cos) = MathF.SinCos(swing * seconds);
        float kept = MathF.Exp(-decay * seconds);
        var lead = (velocity + Value * decay) / swing;
        var next = (Value * cos + lead * sin) * kept;
        velocity = (lead * cos - Value * sin) * (swing * kept) - next * decay;
        Value = next;
    }
}
