namespace Varkent.Game.CameraRigs;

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
