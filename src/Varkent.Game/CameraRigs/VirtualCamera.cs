namespace Varkent.Game.CameraRigs;

/// <summary>A point of view that draws nothing itself; the brain looks through it.</summary>
public sealed class VirtualCamera : Component
{
    public float FieldOfView = 45;

    /// <summary>Unset, it keeps the way it faces.</summary>
    public Transform? LookAt;

    public Pose Pose => LookAt.Exists() ? Pose.Looking(Transform.Position, LookAt.Position) : Transform.Pose;
}
