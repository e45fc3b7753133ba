using Varkent.Content.Textures;

namespace Varkent.Content.Maps.Building;

public enum SolidKind
{
    /// <summary>Stands in for a prop whose model is finer.</summary>
    Prop,

    /// <summary>Is drawn just as it is, so faces inside it can be dropped.</summary>
    Block,

    /// <summary>A block to walk on.</summary>
    Ground,

    /// <summary>Stops feet, but neither eyes nor bullets.</summary>
    Barrier,

    Water,
}

/// <summary>A box of a map that can be touched.</summary>
public sealed record MapBox(Pose Pose, Vector3 Size, Surface Surface, SolidKind Kind)
{
    private readonly Matrix4x4 toLocal =
        Matrix4x4.CreateTranslation(-Pose.Position) * Matrix4x4.CreateFromQuaternion(Pose.Rotation.Inverted);

    public Bounds Bounds { get; } =
        Bounds
            .Around(Vector3.Zero, Size)
            .Transformed(Matrix4x4.CreateFromQuaternion(Pose.Rotation) * Matrix4x4.CreateTranslation(Pose.Position));

    public bool IsSeen => Kind is not (SolidKind.Barrier or SolidKind.Water);

    /// <summary>Zero inside.</summary>
    public float DistanceTo(Vector3 point) =>
        Vector3.Max(Vector3.Abs(Vector3.Transform(point, toLocal)) - Size / 2, Vector3.Zero).Length();

    /// <summary>The point whose coordinates are given in -1..1 from one face to the opposite one.</summary>
    public Vector3 Point(float x, float y, float z) =>
        Pose.Position + Pose.Rotation * (new Vector3(x, y, z) * Size / 2);

    public SceneObject Create()
    {
        var (name, layer) = Kind switch
        {
            SolidKind.Ground => (Names.Floor, Layers.Default),
            SolidKind.Barrier => ("Barrier", Layers.IgnoreRays),
            SolidKind.Water => ("Water", Layers.Water),
            _ => (Surface.Tag, Layers.Default),
        };
        return new SceneObject(name) { Tag = Surface.Tag, Layer = layer }
            .At(Pose)
            .With(new BoxCollider { Size = Size, IsTrigger = Kind == SolidKind.Water });
    }
}
