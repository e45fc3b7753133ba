namespace Varkent.Engine.Timing;

/// <summary>The world's time, in seconds. It moves only when the host steps the world.</summary>
public sealed class Clock
{
    public const float PhysicsStep = 0.02f;

    /// <summary>A longer frame counts as this long, so that a hitch never throws things through walls.</summary>
    public const float LongestFrame = 0.1f;

    private double now;
    private double realNow;
    private double owedToPhysics;
    private float frameDelta;

    /// <summary>1 is normal speed and 0 is paused. A change takes effect from the next frame.</summary>
    public float Scale
    {
        get;
        set => field = MathF.Max(value, 0);
    } = 1;

    /// <summary>Frames a second that the host should not exceed.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>The scaled length of this frame; during a physics step, that of the step.</summary>
    public float Delta { get; private set; }

    public float RealDelta { get; private set; }
    public float Now => (float)now;
    public float RealNow => (float)realNow;
    public long Frame { get; private set; }

    /// <summary>The world is suspended in this frame: not even <see cref="RealNow"/> moves.</summary>
    public bool IsFrozen { get; private set; }

    /// <summary>How far the frame lies between the last physics step and the next, 0..1.</summary>
    public float PhysicsBlend => (float)(owedToPhysics / PhysicsStep);

    internal double Read(bool real) => real ? realNow : now;

    internal void Advance(float seconds, bool frozen)
    {
        Frame++;
        RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        IsFrozen = frozen;
        Delta = frameDelta = frozen ? 0 : RealDelta * Scale;
        realNow += frozen ? 0 : RealDelta;
        now += Delta;
        owedToPhysics += Delta;
    }

    internal bool TakePhysicsStep()
    {
        bool due = owedToPhysics >= PhysicsStep;
        if (due)
            owedToPhysics -= PhysicsStep;
        Delta = due ? PhysicsStep : frameDelta;
        return due;
    }
}
