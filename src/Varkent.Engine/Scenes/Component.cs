namespace Varkent.Engine.Scenes;

/// <summary>A piece of behaviour or data on an object. The world calls its steps; it reaches all else through the world.</summary>
public abstract partial class Component
{
    private bool enabled = true;

    public SceneObject Object { get; internal set; } = null!;
    public Transform Transform => Object.Transform;

    public World World => Object.World ?? throw new InvalidOperationException($"{this} is not in a running scene yet.");

    public Scene Scene => World.Scene;
    protected Clock Time => World.Time;
    protected InputState Input => World.Input;
    protected SeededRandom Random => World.Random;
    protected Log Log => World.Log;

    /// <summary>A disabled component gets no steps, but its routines go on and messages still reach it.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Object is { ActiveInScene: true })
                Refresh();
        }
    }

    /// <summary>Lower goes first in every step; equals go in the order in which they came to life.</summary>
    public virtual int Order => 0;

    /// <summary>Runs at once up to its first wait, and ends when the object is deactivated or destroyed.</summary>
    public Routine Run(IEnumerable<Wait> routine) => Schedule(routine, survivesDeactivation: false);

    /// <summary>Calls once after scaled seconds, even if the object has been deactivated meanwhile.</summary>
    public Routine After(float seconds, Action call) => Schedule(Calls(seconds, null, call), true);

    /// <summary>Calls after a first delay and then again and again, in scaled seconds, until stopped.</summary>
    public Routine Every(float firstDelay, float period, Action call) =>
        Schedule(Calls(firstDelay, period, call), true);

    /// <summary>Ends all its routines and delayed calls.</summary>
    public void StopRoutines() => World.Scheduler.Stop(this, delayedCallsToo: true);

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Remove() => World.Lifecycle.DestroyLater(Object, this, 0);

    public override string ToString() => $"{GetType().Name} on {Object?.Path}";

    /// <summary>Once, as soon as the object is active, whether or not the component is enabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before its first step and after everything created with it.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After all frame steps, routines and animation.</summary>
    protected virtual void OnAfterFrame() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    private Routine Schedule(IEnumerable<Wait> routine, bool survivesDeactivation)
    {
        hasRunRoutines = true;
        return World.Scheduler.Start(this, routine, survivesDeactivation);
    }

    private static IEnumerable<Wait> Calls(float delay, float? period, Action call)
    {
        for (float? wait = delay; wait is { } seconds; wait = period)
        {
            yield return Wait.Seconds(seconds);
            call();
        }
    }
}
