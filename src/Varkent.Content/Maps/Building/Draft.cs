using Varkent.Content.Models.Kit;

namespace Varkent.Content.Maps.Building;

/// <summary>Everything that has been put on the sites of one map.</summary>
internal sealed class Draft
{
    public List<Piece> Pieces { get; } = [];
    public List<MapBox> Solids { get; } = [];
    public List<Fitting> Fittings { get; } = [];
}

internal sealed record Piece(Zone Zone, Material Material, Shape Shape, Pose Pose, Color Tint);

internal sealed record Fitting(Zone Zone, Pose Pose, Func<SceneObject> Create);
