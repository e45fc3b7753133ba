namespace Varkent.Game.CameraRigs;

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
