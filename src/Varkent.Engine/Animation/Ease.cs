namespace Varkent.Engine.Animation;

/// <summary>How a value travels from the key before to this one.</summary>
public enum Ease
{
    /// <summary>Flows through the keys without a corner, and rests at the ends and where it turns back.</summary>
    Smooth,
    Linear,

    /// <summary>Starts slowly and arrives at full speed, like a fall.</summary>
    In,

    /// <summary>Starts at full speed and settles, like a kick.</summary>
    Out,
    InOut,

    /// <summary>Shoots a tenth past the key and comes back.</summary>
    Overshoot,

    /// <summary>Keeps the earlier value and jumps at the key.</summary>
    Step,
}

public static class Eases
{
    private const float OvershootPull = 1.70158f;

    /// <summary>The share of the way covered after a share of the time.</summary>
    public static float At(this Ease ease, float t)
    {
        t = Mathf.Clamp01(t);
        float left = 1 - t;
        return ease switch
        {
            Ease.Linear => t,
            Ease.In => t * t,
            Ease.Out => 1 - left * left * left,
            Ease.Overshoot => 1 + left * left * (OvershootPull - (OvershootPull + 1) * left),
            Ease.Step => MathF.Floor(t),
            _ => t * t * (3 - 2 * t),
        };
    }
}
