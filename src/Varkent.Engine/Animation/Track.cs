namespace Varkent.Engine.Animation;

internal enum ChannelKind
{
    Position,
    Rotation,
    Scale,
    Property,
}

/// <summary>One animated thing. Clips that name the same channel blend into each other.</summary>
/// <param name="Setter">What tells two properties of one object apart.</param>
/// <param name="Bind">Makes a property's writer for an object, or null if it lacks the component.</param>
internal readonly record struct Channel(
    string Path,
    ChannelKind Kind,
    Delegate? Setter = null,
    Func<SceneObject, Action<Vector4>?>? Bind = null
)
{
    public bool Equals(Channel other) => Path == other.Path && Kind == other.Kind && Equals(Setter, other.Setter);

    public override int GetHashCode() => HashCode.Combine(Path, Kind);

    /// <summary>The value that leaves a transform in its rest pose.</summary>
    public Vector4 Neutral =>
        Kind switch
        {
            ChannelKind.Rotation => Vector4.UnitW,
            ChannelKind.Scale => Vector4.One,
            _ => Vector4.Zero,
        };
}

internal abstract class Track(Channel channel)
{
    public Channel Channel { get; } = channel;

    /// <summary>A rotation comes as the four numbers of its quaternion.</summary>
    public abstract Vector4 Sample(float seconds);
}

/// <summary>Rotations are keyed as Euler angles, so that one pair of keys can spin a full turn.</summary>
internal sealed class KeyedTrack(Channel channel, Curve curve) : Track(channel)
{
    public override Vector4 Sample(float seconds) =>
        Channel.Kind == ChannelKind.Rotation
            ? Quaternion.Euler(curve.Vector(seconds)).AsVector4()
            : curve.Sample(seconds);
}

/// <summary>Evenly spaced samples from the clip's start to its end.</summary>
internal sealed class BakedTrack(Channel channel, Vector4[] samples, float length) : Track(channel)
{
    private readonly float perSecond = (samples.Length - 1) / length;

    public override Vector4 Sample(float seconds)
    {
        float place = seconds * perSecond;
        int index = Math.Min((int)place, samples.Length - 2);
        return Vector4.Lerp(samples[index], samples[index + 1], place - index);
    }
}
