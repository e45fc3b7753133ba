namespace Varkent.Game.CameraRigs;

/// <summary>A point of view that draws nothing itself; the brain looks through it.</summary>
public sealed class VirtualCamera : Component
{
    public float FieldOfView = 45;

    /// <summary>Unset, it keeps the way it faces.</summary>
    public Transform? LookAt;

    public Pose Pose => LookAt.Exists() ? Pose.Looking(Transform.Position, LookAt.Position) : Transform.Pose;
}

/// <summary>Puts the camera on its object where the newest virtual camera is.</summary>
public sealed class CameraBrain : Component
{
    /// <summary>After the carts have moved.</summary>
    public override int Order => 1;

    protected override void OnAfterFrame()
    {
        if (Scene.All<VirtualCamera>() is not [.., var live])
            return;
        Transform.MoveTo(live.Pose);
        Object.Require<Camera>().FieldOfView = live.FieldOfView;
    }
}

/// <summary>Carries its object along a path and stops at the end.</summary>
public sealed class DollyCart : Component
{
    public SmoothPath? Path;

    /// <summary>Metres a scaled second.</summary>
    public float Speed = 1;

    private float travelled;

    protected override void OnAfterFrame()
    {
        if (!Path.Exists())
            return;
        travelled += Speed * Time.Delta;
        Transform.Position = Path.PointAt(travelled);
    }
}
