namespace Varkent.Game.Match.Hud;

/// <summary>
/// Keeps the minimap's camera over the player, north up, and his arrow under him, turned the way he looks. Near the
/// map's edge the camera stops short of it, so the frame stays full of map and the arrow moves towards the edge.
/// </summary>
public sealed class MinimapCamera : Component
{
    public required Transform View;
    public required Transform Arrow;

    /// <summary>The corners, on the ground, between which the camera's centre may go.</summary>
    public required Vector3 Lowest;
    public required Vector3 Highest;

    public override int Order => -1;

    protected override void OnAfterFrame()
    {
        var over = Vector3.Clamp(View.Position, Lowest, Highest);
        Transform.Position = new Vector3(over.X, Transform.Position.Y, over.Z);
        Arrow.Position = View.Position with { Y = Arrow.Position.Y };
        Arrow.Rotation = Quaternion.Euler(0, View.Forward.Heading, 0);
    }
}

/// <summary>A marker that follows its parent across the ground but stays inside the minimap's square.</summary>
public abstract class MinimapMarker(string cameraTag) : Component
{
    /// <summary>Half the square's side, in metres.</summary>
    public required float MinimapSize;

    private Transform? MinimapCam;

    protected override void OnStarted() => MinimapCam = Scene.FindTagged(cameraTag)?.Transform;

    protected override void OnAfterFrame()
    {
        var place = Transform.Parent!.Position;
        if (MinimapCam.Exists())
        {
            var reach = new Vector3(MinimapSize);
            place = Vector3.Clamp(place, MinimapCam.Position - reach, MinimapCam.Position + reach);
        }
        Transform.Position = place with { Y = Transform.Position.Y };
    }
}

/// <summary>An enemy's marker.</summary>
public sealed class StayInside2() : MinimapMarker(Tags.MiniMap);

/// <summary>A team mate's marker.</summary>
public sealed class StayInsideForCamera() : MinimapMarker(Tags.MiniMapForCamera);
