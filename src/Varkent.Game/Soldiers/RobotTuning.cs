namespace Varkent.Game.Soldiers;

/// <summary>What the robot is, fixed when its template is built: its pace, its throw and its sounds.</summary>
public sealed record RobotTuning
{
    /// <summary>Asked of the agent on its rounds.</summary>
    public float PatrolSpeed { get; init; } = 0.5f;

    /// <summary>Degrees above the straight line to the target.</summary>
    public float FiringAngle { get; init; } = 45;

    public float Gravity { get; init; } = 9.8f;

    public AudioClip? LeftFoot { get; init; }
    public AudioClip? RightFoot { get; init; }
    public AudioClip? GrenadeFire { get; init; }
}
