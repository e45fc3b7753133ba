namespace Varkent.Engine.Animation;

/// <summary>Takes over the root motion of the animator on its object, to move a body with it.</summary>
public interface IRootMotion
{
    /// <param name="travel">Metres in world space since the last frame.</param>
    void OnAnimatorMove(Vector3 travel);
}

/// <summary>
/// Plays a controller on its object and those below. Disabling it pauses it; deactivating its object rewinds it, so
/// a panel's first clip plays at every opening.
/// </summary>
public sealed class Animator(AnimatorController controller) : Component
{
    private readonly float[] parameters = new float[controller.Parameters.Count];
    private readonly float[] dampingSpeeds = new float[controller.Parameters.Count];
    private readonly LayerPlayer[] layers = [.. controller.Layers.Select(layer => new LayerPlayer(layer))];
    private readonly List<ClipEvent> due = [];
    private PoseMixer? pose;

    /// <summary>Plays the first clip at once, and the others when asked by name.</summary>
    public Animator(params AnimationClip[] clips)
        : this(AnimatorController.Of(clips)) { }

    public AnimatorController Controller { get; } = controller;
    public float Speed { get; set; } = 1;

    /// <summary>Runs on at time scale 0.</summary>
    public bool RealTime { get; set; }

    /// <summary>Hands the clips' travel to the object's <see cref="IRootMotion"/>, or moves the object by it.</summary>
    public bool ApplyRootMotion { get; set; }

    public string StateName(int layer = 0) => layers[layer].State.Name;

    public bool IsIn(string state, int layer = 0) => StateName(layer) == state;

    /// <summary>Rounds played of the current state. It counts on past 1, whether the clip loops or not.</summary>
    public float NormalizedTime(int layer = 0) => layers[layer].Rounds;

    public bool IsInTransition(int layer = 0) => layers[layer].IsFading;

    public float GetLayerWeight(int layer) => layers[layer].Weight;

    public void SetLayerWeight(int layer, float weight) => layers[layer].Weight = Mathf.Clamp01(weight);

    public float GetFloat(string name) => IndexOf(name) is >= 0 and var index ? parameters[index] : 0;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public int GetInteger(string name) => (int)GetFloat(name);

    public void SetFloat(string name, float value)
    {
        if (IndexOf(name) is >= 0 and var index)
            parameters[index] = value;
    }

    /// <summary>Moves a parameter towards a value, so that it would arrive in about the damping time.</summary>
    public void SetFloat(string name, float value, float dampTime, float seconds)
    {
        if (IndexOf(name) is >= 0 and var index)
            parameters[index] = Mathf.SmoothDamp(parameters[index], value, ref dampingSpeeds[index], dampTime, seconds);
    }

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetInteger(string name, int value) => SetFloat(name, value);

    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    /// <summary>Starts a state afresh, on whichever layer has it.</summary>
    public void Play(string state, float normalizedTime = 0)
    {
        if (LayerOf(state) is { } player)
            player.Start(player.Layer.States[state], fade: 0, normalizedTime);
    }

    /// <summary>Fades to a state unless it is playing already, so it can be asked for every frame.</summary>
    public void CrossFade(string state, float seconds = 0.3f)
    {
        if (LayerOf(state) is { } player && player.State.Name != state)
            player.Start(player.Layer.States[state], seconds);
    }

    /// <summary>Back to each layer's first state, with every parameter cleared.</summary>
    public void Rewind()
    {
        Array.Clear(parameters);
        Array.Clear(dampingSpeeds);
        foreach (var layer in layers)
            layer.Rewind();
    }

    /// <summary>Poses the objects now, without moving on in time or raising events.</summary>
    public void PoseNow() => Mix(0, null);

    protected override void OnDisabled()
    {
        if (!Object.ActiveInScene)
            Rewind();
    }

    internal void Advance()
    {
        due.Clear();
        var travel = Mix(Speed * (RealTime ? Time.RealDelta : Time.Delta), due);
        if (ApplyRootMotion)
            MoveRoot(Transform.Rotation * travel);
        for (int i = 0; i < due.Count && Object.ActiveInScene; i++)
            due[i].Raise(this);
    }

    internal void Deliver<T>(Action<T> call, string clip)
        where T : class
    {
        if ((Object.GetInParent<T>() ?? Object.GetInChildren<T>()) is { } receiver)
            call(receiver);
        else
            Log.Error($"The clip \"{clip}\" on {Object.Name} has an event for a missing {typeof(T).Name}");
    }

    private Vector3 Mix(float seconds, List<ClipEvent>? events)
    {
        pose ??= Bind();
        var travel = Vector3.Zero;
        foreach (var layer in layers)
            travel += layer.Advance(seconds, parameters, pose, events);
        pose.Apply();
        return travel;
    }

    private PoseMixer Bind()
    {
        var mixer = new PoseMixer([.. Controller.Channels]);
        foreach (string path in mixer.Bind(Object).Distinct())
            Log.Error($"The animator of {Object.Name} finds nothing to animate at \"{path}\"");
        return mixer;
    }

    private void MoveRoot(Vector3 travel)
    {
        if (Object.Get<IRootMotion>() is { } mover)
            mover.OnAnimatorMove(travel);
        else
            Transform.Position += travel;
    }

    private int IndexOf(string parameter)
    {
        int index = Controller.IndexOf(parameter);
        if (index < 0)
            Log.Error($"The animator of {Object.Name} has no parameter \"{parameter}\"");
        return index;
    }

    private LayerPlayer? LayerOf(string state)
    {
        foreach (var player in layers)
        {
            if (player.Layer.States.ContainsKey(state))
                return player;
        }
        Log.Error($"The animator of {Object.Name} has no state \"{state}\"");
        return null;
    }
}
