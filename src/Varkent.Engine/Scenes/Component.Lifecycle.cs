using System.Collections.Concurrent;
using System.Reflection;

namespace Varkent.Engine.Scenes;

[Flags]
internal enum Steps
{
    Created = 1,
    Enabled = 2,
    Started = 4,
    PhysicsStep = 8,
    Frame = 16,
    AfterFrame = 32,
    Disabled = 64,
    Destroyed = 128,
}

public abstract partial class Component
{
    private static readonly ConcurrentDictionary<Type, Steps> StepsByType = [];

    private bool created;
    private bool hasRunRoutines;

    /// <summary>Enabled, on an object that is active in a running scene.</summary>
    public bool IsLive { get; private set; }

    internal bool IsStarted { get; private set; }
    internal bool IsDestroyed { get; private set; }

    /// <summary>Its number among all that came to life in its world; breaks ties of order.</summary>
    internal long Serial { get; private set; }

    /// <summary>The steps that its class overrides; only those are called each frame.</summary>
    internal Steps OwnSteps => StepsByType.GetOrAdd(GetType(), FindSteps);

    /// <summary>Brings its state in line with its switches. A step may flip them again, so each test looks afresh.</summary>
    internal void Refresh()
    {
        if (!created && !IsDestroyed && Object.ActiveInScene)
        {
            created = true;
            Serial = World.Lifecycle.NextSerial();
            Call(Steps.Created);
        }
        if (hasRunRoutines && !Object.ActiveInScene)
            World.Scheduler.Stop(this, delayedCallsToo: false);

        bool shouldLive = enabled && !IsDestroyed && Object.ActiveInScene;
        if (shouldLive == IsLive)
            return;
        IsLive = shouldLive;
        World.Lifecycle.Track(this);
        Call(IsLive ? Steps.Enabled : Steps.Disabled);
    }

    internal void Start()
    {
        if (IsStarted || !IsLive)
            return;
        IsStarted = true;
        Call(Steps.Started);
    }

    internal void Finish()
    {
        if (IsDestroyed)
            return;
        Enabled = false;
        if (created)
            Call(Steps.Destroyed);
        if (hasRunRoutines)
            StopRoutines();
        IsDestroyed = true;
    }

    internal void ForgetLifecycle() => created = hasRunRoutines = IsLive = IsStarted = false;

    /// <summary>On an object that was put away: it will run from creation again, as a new copy would.</summary>
    internal void Renew()
    {
        if (hasRunRoutines)
            StopRoutines();
        ForgetLifecycle();
    }

    internal void Call(Steps step)
    {
        try
        {
            // csharpier-ignore
            switch (step)
            {
                case Steps.Created: OnCreated(); break;
                case Steps.Enabled: OnEnabled(); break;
                case Steps.Started: OnStarted(); break;
                case Steps.PhysicsStep: OnPhysicsStep(); break;
                case Steps.Frame: OnFrame(); break;
                case Steps.AfterFrame: OnAfterFrame(); break;
                case Steps.Disabled: OnDisabled(); break;
                case Steps.Destroyed: OnDestroyed(); break;
            }
        }
        catch (Exception fault)
        {
            Log.Fault(fault, this);
        }
    }

    private static Steps FindSteps(Type type)
    {
        const BindingFlags Protected = BindingFlags.Instance | BindingFlags.NonPublic;
        return Enum.GetValues<Steps>()
            .Where(step => type.GetMethod($"On{step}", Protected, [])!.DeclaringType != typeof(Component))
            .Aggregate((Steps)0, (all, step) => all | step);
    }
}
