namespace Varkent.Engine.Maths;

/// <summary>A place and a way to face.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    /// <summary>Upright, turned by a heading in degrees clockwise from forward.</summary>
    public Pose(Vector3 position, float heading = 0)
        : this(position, Quaternion.Euler(0, heading, 0)) { }

    public Vector3 Forward => Rotation * Vector3.Forward;

    public static Pose Looking(Vector3 from, Vector3 at) => new(from, Quaternion.LookRotation(at - from));
}
