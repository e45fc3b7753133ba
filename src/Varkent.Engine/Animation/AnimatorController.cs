namespace Varkent.Engine.Animation;

/// <summary>
/// A state machine, written as one chain of calls and shared by every animator that plays it. Each layer starts in
/// its first state. States come before the transitions that name them, and parameters are declared by being used.
/// </summary>
public sealed class AnimatorController : Asset
{
    /// <summary>Seconds.</summary>
    public const float DefaultFade = 0.15f;

    private readonly Dictionary<string, int> parameters = [];

    public IReadOnlyCollection<string> Parameters => parameters.Keys;
    public IEnumerable<string> StateNames => Layers.SelectMany(layer => layer.States.Keys);

    internal List<AnimatorLayer> Layers { get; } = [new(Weight: 1, Additive: false)];
    internal List<Channel> Channels { get; } = [];

    private AnimatorLayer Top => Layers[^1];

    /// <summary>One state for each clip, under the clip's name, and no transitions.</summary>
    public static AnimatorController Of(params AnimationClip[] clips) => new AnimatorController().States(clips);

    /// <summary>Like <see cref="Of"/>, but nothing plays until it is asked for.</summary>
    public static AnimatorController Waiting(params AnimationClip[] clips) =>
        new AnimatorController().Empty("Waiting").States(clips);

    /// <summary>Declares parameters that the game writes though no transition or blend reads them.</summary>
    public AnimatorController Accepts(params string[] names)
    {
        foreach (string name in names)
            Declare(name);
        return this;
    }

    /// <summary>
    /// Starts a layer above the others. Its mask is whatever its playing clips animate; an additive layer adds its
    /// offsets to the pose below, any other replaces it.
    /// </summary>
    public AnimatorController Layer(float weight = 1, bool additive = false)
    {
        Layers.Add(new(weight, additive));
        return this;
    }

    public AnimatorController States(params AnimationClip[] clips)
    {
        foreach (var clip in clips)
            State(clip.Name, clip);
        return this;
    }

    /// <param name="pace">A float parameter that multiplies the state's speed.</param>
    public AnimatorController State(string name, AnimationClip clip, float speed = 1, string? pace = null) =>
        Add(new(name, [Place(clip, Vector2.Zero)]) { Speed = speed, Pace = Declare(pace) });

    /// <summary>A state that animates nothing, and counts its time in seconds.</summary>
    public AnimatorController Empty(string name) => State(name, new AnimationClip(name, 1));

    /// <summary>Clips mixed in step with each other, by how near a parameter is to each one's value.</summary>
    public AnimatorController Blend(string name, string parameter, params (float At, AnimationClip Clip)[] clips) =>
        Add(new(name, [.. clips.Select(c => Place(c.Clip, new(c.At, 0)))]) { X = Declare(parameter) });

    public AnimatorController Blend(
        string name,
        string x,
        string y,
        params (float X, float Y, AnimationClip Clip)[] clips
    ) => Add(new(name, [.. clips.Select(c => Place(c.Clip, new(c.X, c.Y)))]) { X = Declare(x), Y = Declare(y) });

    /// <summary>Leaves a state as soon as every condition holds. The transition written first wins.</summary>
    public AnimatorController Transition(string from, string to, float fade, params When[] conditions) =>
        Link(Top.States[from].Exits, to, fade, 0, conditions);

    /// <summary>Leaves a state once it has played through and every condition holds.</summary>
    public AnimatorController Then(string from, string to, float fade = DefaultFade, params When[] conditions) =>
        Link(Top.States[from].Exits, to, fade, 1, conditions);

    /// <summary>Goes before every state's own transitions. Only a trigger restarts the state that is playing.</summary>
    public AnimatorController FromAny(string to, float fade, params When[] conditions) =>
        Link(Top.FromAny, to, fade, 0, conditions);

    /// <summary>A state that the trigger of the clip's name starts at any time, and that may lead on to another.</summary>
    public AnimatorController Triggered(AnimationClip clip, string? then = null, float fade = 0.05f)
    {
        States(clip).FromAny(clip.Name, fade, When.Trigger(clip.Name));
        return then is null ? this : Then(clip.Name, then, fade);
    }

    internal int IndexOf(string parameter) => parameters.GetValueOrDefault(parameter, -1);

    private int Declare(string? parameter)
    {
        if (parameter is null)
            return -1;
        parameters.TryAdd(parameter, parameters.Count);
        return parameters[parameter];
    }

    private AnimatorController Add(AnimatorState state)
    {
        Top.States.Add(state.Name, state);
        return this;
    }

    private AnimatorController Link(List<StateExit> exits, string to, float fade, float after, When[] conditions)
    {
        exits.Add(new(Top.States[to], fade, after, [.. conditions.Select(when => (Declare(when.Parameter), when))]));
        return this;
    }

    private PlacedClip Place(AnimationClip clip, Vector2 at)
    {
        Channels.AddRange([.. clip.Tracks.Select(track => track.Channel).Except(Channels)]);
        return new(clip, at, [.. clip.Tracks.Select(track => Channels.IndexOf(track.Channel))]);
    }
}
