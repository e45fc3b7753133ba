namespace Varkent.Content.Maps;

/// <summary>Short-hand for the points of a map; meant for <c>using static</c>.</summary>
public static class Spots
{
    public const float North = 0;
    public const float East = 90;
    public const float South = 180;
    public const float West = 270;

    /// <summary>A camera's height when it stands in for the player.</summary>
    public const float Eye = 1.7f;

    public static Pose Spot(float x, float z, float heading = North) => new(new Vector3(x, 0, z), heading);

    /// <summary>Points on the ground, each facing the middle of the map.</summary>
    public static Pose[] FacingIn(params (float X, float Z)[] places) =>
        [.. places.Select(place => Spot(place.X, place.Z, new Vector3(-place.X, 0, -place.Z).Heading))];
}
