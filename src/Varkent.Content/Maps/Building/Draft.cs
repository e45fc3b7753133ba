using Varkent.Content.Models.Kit;

namespace Varkent.Content.Maps.Building;

/// <summary>Everything that has been put on the sites of one map.</summary>
internal sealed class Draft
{
    public List<Piece> Pieces { get; } = [];
    public List<MapBox> Solids { get; } = [];
    public List<Fitting> Fittings { get; } = [];
    public List<Glow> Glows { get; } = [];
}

internal sealed record Piece(Zone Zone, Material Material, Shape Shape, Pose Pose, Color Tint);

internal sealed record Fitting(Zone Zone, Pose Pose, Func<SceneObject> Create);

/// <param name="Gain">By how many times the light that is there already it adds, close by, in each channel.</param>
internal sealed record Glow(Vector3 Position, Vector3 Gain, float Range)
{
    public Vector3 On(Vector3 point, Vector3 normal)
    {
        float reach = MathF.Min(Vector3.DistanceSquared(point, Position) / (Range * Range), 1);
        float slant = Mathf.Clamp01(0.25f + 0.75f * Vector3.Dot(normal, (Position - point).Normalized));
        return Gain * ((1 - reach) * (1 - reach) * slant / (1 + 6 * reach));
    }
}
