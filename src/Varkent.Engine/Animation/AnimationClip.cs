namespace Varkent.Engine.Animation;

/// <summary>
/// Tracks and events over a length of time, written as one chain of calls and never changed afterwards.
/// A path names an object below the animator: "" is its own, "Mag" the first of that name at any depth, and
/// "Gun/Mag" narrows the search. Transform tracks are offsets from the pose the object had when first animated.
/// </summary>
public sealed class AnimationClip(string name, float length, bool loop = false) : Asset
{
    private static readonly Action<SceneObject, bool> SetActive = (target, active) => target.Active = active;

    public string Name { get; } = name;

    /// <summary>Seconds.</summary>
    public float Length { get; } = MathF.Max(length, 1e-3f);
    public bool Loop { get; } = loop;

    /// <summary>Metres a second that the clip carries its object along, in the object's own space.</summary>
    public Vector3 RootVelocity { get; private set; }

    internal List<Track> Tracks { get; } = [];
    internal List<ClipEvent> Events { get; } = [];

    /// <summary>Metres, added to the local position.</summary>
    public AnimationClip Move(string path, params Keyframe[] keys) => Keyed(new(path, ChannelKind.Position), keys);

    /// <summary>Euler degrees about the object's own axes.</summary>
    public AnimationClip Turn(string path, params Keyframe[] keys) => Keyed(new(path, ChannelKind.Rotation), keys);

    /// <summary>Factors on the local scale.</summary>
    public AnimationClip Scale(string path, params Keyframe[] keys) => Keyed(new(path, ChannelKind.Scale), keys);

    /// <summary>Shows and hides an object: <c>Active("Flash", (0, true), (0.1f, false))</c>.</summary>
    public AnimationClip Active(string path, params Keyframe[] keys) =>
        Keyed(new(path, ChannelKind.Property, SetActive, target => value => SetActive(target, value.X > 0.5f)), keys);

    /// <summary>Drives any number of a component. Clips that share one setter delegate blend in a cross-fade.</summary>
    public AnimationClip Number<T>(string path, Action<T, float> set, params Keyframe[] keys)
        where T : class => Property(path, set, value => value.X, keys);

    public AnimationClip Point<T>(string path, Action<T, Vector2> set, params Keyframe[] keys)
        where T : class => Property(path, set, value => value.AsVector2(), keys);

    public AnimationClip Vector<T>(string path, Action<T, Vector3> set, params Keyframe[] keys)
        where T : class => Property(path, set, value => value.AsVector3(), keys);

    public AnimationClip Tint<T>(string path, Action<T, Color> set, params Keyframe[] keys)
        where T : class => Property(path, set, Color.From, keys);

    /// <summary>Offsets spread evenly over the clip, first and last included.</summary>
    public AnimationClip MoveBaked(string path, IEnumerable<Vector3> samples) =>
        Baked(new(path, ChannelKind.Position), [.. samples.Select(sample => sample.AsVector4())]);

    /// <summary>Rotations spread evenly over the clip, first and last included.</summary>
    public AnimationClip TurnBaked(string path, IEnumerable<Quaternion> samples)
    {
        Vector4[] values = [.. samples.Select(sample => sample.AsVector4())];
        for (int i = 1; i < values.Length; i++)
            values[i] = PoseMixer.SameSide(values[i], values[i - 1]);
        return Baked(new(path, ChannelKind.Rotation), values);
    }

    public AnimationClip Travel(Vector3 metresPerSecond)
    {
        RootVelocity = metresPerSecond;
        return this;
    }

    /// <summary>
    /// Calls a component when play passes a time: <c>Event&lt;Gun&gt;(0.4f, gun => gun.DropMagazine())</c>. It is
    /// sought on the animator's object, then above it, then below; finding none is an error.
    /// </summary>
    public AnimationClip Event<T>(float seconds, Action<T> call)
        where T : class
    {
        var raised = new ClipEvent(Mathf.Clamp01(seconds / Length), animator => animator.Deliver(call, Name));
        Events.Insert(Events.FindLastIndex(other => other.Phase <= raised.Phase) + 1, raised);
        return this;
    }

    private AnimationClip Property<T, TValue>(
        string path,
        Action<T, TValue> set,
        Func<Vector4, TValue> read,
        Keyframe[] keys
    )
        where T : class
    {
        return Keyed(new(path, ChannelKind.Property, set, Bind), keys);

        Action<Vector4>? Bind(SceneObject target) =>
            target.Get<T>() is { } component ? value => set(component, read(value)) : null;
    }

    private AnimationClip Keyed(Channel channel, Keyframe[] keys) => With(new KeyedTrack(channel, new Curve(keys)));

    private AnimationClip Baked(Channel channel, Vector4[] samples) => With(new BakedTrack(channel, samples, Length));

    private AnimationClip With(Track track)
    {
        Tracks.Add(track);
        return this;
    }
}

/// <param name="Phase">0 at the clip's start, 1 at its end.</param>
internal sealed record ClipEvent(float Phase, Action<Animator> Raise);
