namespace Varkent.Content.Animations;

/// <summary>
/// The path of a foot through one stride. While it is down it moves back exactly as fast as the body moves on, so it
/// does not slide.
/// </summary>
/// <param name="Speed">Metres a second.</param>
/// <param name="Seconds">The length of a stride.</param>
/// <param name="Planted">The share of the stride spent on the ground: over a half walks, under it runs.</param>
/// <param name="Lift">Metres that the foot rises.</param>
public sealed record Gait(float Speed, float Seconds, float Planted, float Lift)
{
    private float Sweep => Speed * Seconds * Planted;

    /// <summary>Where the foot is against its place under the body. It touches down at phase 0.</summary>
    public Vector3 Foot(float phase, Vector3 heading)
    {
        phase = Mathf.Repeat(phase, 1);
        if (phase < Planted)
            return heading * Sweep * (0.5f - phase / Planted);

        float swing = Swing(phase);
        float followThrough = Speed * Seconds * (1 - Planted) * swing * (1 - swing) * (1 - 2 * swing) * 0.6f;
        float along = Sweep * (Ease.InOut.At(swing) - 0.5f) - followThrough;
        return heading * along + Vector3.Up * Lift * MathF.Sin(MathF.Pow(swing, 0.8f) * MathF.PI * 0.999f);
    }

    public Vector3 Foot(float phase) => Foot(phase, Vector3.Forward);

    /// <summary>1 as the foot pushes off with its toes, 0 while it is flat, and below 0 as the heel reaches out.</summary>
    public float Roll(float phase)
    {
        phase = Mathf.Repeat(phase, 1);
        const float HeelStrike = -0.3f;
        if (phase >= Planted)
            return Mathf.Lerp(1, HeelStrike, Mathf.SmoothStep(0.2f, 0.9f, Swing(phase)));
        float stance = phase / Planted;
        return HeelStrike * (1 - Mathf.SmoothStep(0, 0.25f, stance)) + Mathf.SmoothStep(0.6f, 1, stance);
    }

    private float Swing(float phase) => (phase - Planted) / (1 - Planted);
}
