namespace Varkent.Game.Soldiers;

/// <summary>The robot's agent carries it, but leaves its facing to the robot.</summary>
public sealed class RobotNavMover : Component
{
    protected override void OnStarted() => Object.Require<NavAgent>().UpdatesRotation = false;
}
