namespace Varkent.Game.Match.Hud;

/// <summary>
/// Keeps the minimap's camera over the player, north up, and his arrow under him, turned the way he looks. Near the
/// map's edge the camera stops short of it, so the frame stays full of map and the arrow moves towards the edge.
/// </summary>
public sealed class MinimapCamera : Component
{
    public required Transform view;
    public required Transform arrow;

    /// <summary>The corners, on the ground, between which the camera's centre may go.</summary>
    public required Vector3 lowest;
    public required Vector3 highest;

    public override int Order => -1;

    protected override void OnAfterFrame()
    {
        var over = Vector3.Clamp(view.Position, lowest, highest);
        Transform.Position = new Vector3(over.X, Transform.Position.Y, over.Z);
        arrow.Position = view.Position with { Y = arrow.Position.Y };
        arrow.Rotation = Quaternion.Euler(0, view.Forward.Heading, 0);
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
public sealed class Stayinsideforcamera() : MinimapMarker(Tags.MiniMapForCamera);
