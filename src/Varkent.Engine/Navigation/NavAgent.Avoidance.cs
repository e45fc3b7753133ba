namespace Varkent.Engine.Navigation;

// Agents steer round those in their way and ease apart when they overlap. None is a wall to another, so a crowd in a
// doorway always gets through.
public sealed partial class NavAgent
{
    /// <summary>Metres ahead within which another is steered round.</summary>
    private const float LookAhead = 2.5f;

    /// <summary>Metres of height beyond which another is on a different floor.</summary>
    private const float SameFloor = 1.5f;

    /// <summary>How fast an overlap closes, per second.</summary>
    private const float SeparationRate = 4;

    private Vector3 Avoiding(Vector3 wanted)
    {
        if (wanted == Vector3.Zero)
            return wanted;
        var ahead = wanted.Normalized;
        var right = Vector3.Cross(Vector3.Up, ahead);
        float range = MathF.Min(LookAhead, RemainingDistance);
        float swerve = 0;
        foreach (var other in Scene.All<NavAgent>())
        {
            if (!IsNeighbour(other, out var offset))
                continue;
            var (along, aside) = (Vector3.Dot(offset, ahead), Vector3.Dot(offset, right));
            float room = (Radius + other.Radius) * 1.3f;
            // Dead ahead, both keep to their right, and so pass.
            if (along > 0 && along < range && MathF.Abs(aside) < room)
                swerve += (aside > 0.05f ? -1.5f : 1.5f) * (1 - MathF.Abs(aside) / room) * (1 - along / LookAhead);
        }
        return (ahead + right * Math.Clamp(swerve, -1, 1)).Normalized * wanted.Length();
    }

    private Vector3 Separation()
    {
        var push = Vector3.Zero;
        foreach (var other in Scene.All<NavAgent>())
        {
            if (
                !IsNeighbour(other, out var offset)
                || Radius + other.Radius - offset.Length() is not (> 0 and var overlap)
            )
                continue;
            var away =
                offset.Normalized == Vector3.Zero ? Vector3.Right * Serial.CompareTo(other.Serial) : -offset.Normalized;
            push += away * overlap;
        }
        return push * Mathf.Damp(SeparationRate, Time.Delta) / 2;
    }

    private bool IsNeighbour(NavAgent other, out Vector3 offset)
    {
        var between = other.place.Point - place.Point;
        offset = between.Flat;
        return other != this && other.OnMesh && MathF.Abs(between.Y) < SameFloor;
    }
}
