using System.Collections.Concurrent;

namespace Varkent.Engine.Scenes;

/// <summary>
/// One running game. The host posts input and calls <see cref="Step"/>; the same seed, frame times and input give
/// the same run.
/// </summary>
[Shared]
public sealed partial class World
{
    private readonly Dictionary<Type, object> services = [];
    private readonly ConcurrentQueue<Action> posted = [];

    public World(int seed = 0)
    {
        Random = new SeededRandom(seed);
        Lifecycle = new Lifecycle(this);
        Scheduler = new Scheduler(this);
        Scene = new Scene(-1) { World = this };
    }

    public Clock Time { get; } = new();
    public InputState Input { get; } = new();
    public Log Log { get; } = new();
    public SeededRandom Random { get; }

    /// <summary>The window's size in pixels; the host keeps it up to date.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    internal Lifecycle Lifecycle { get; }
    internal Scheduler Scheduler { get; }

    /// <summary>Runs one frame that took the given real seconds.</summary>
    public void Step(float seconds)
    {
        Time.Advance(seconds, frozen: IsSuspended);
        Store.BeginFrame();
        Input.BeginFrame();
        RunPosted();
        Lifecycle.StartPending();
        Ui.Step();

        if (Time.IsFrozen)
        {
            StepInterruption();
            return;
        }

        while (Time.TakePhysicsStep())
        {
            Lifecycle.Step(Steps.PhysicsStep);
            Physics.Step();
        }
        Physics.BeginFrame();

        Lifecycle.Step(Steps.Frame);
        Scheduler.Resume(frameEnd: false);

        Animate();
        Physics2D.Step();

        Lifecycle.Step(Steps.AfterFrame);
        Scheduler.Resume(frameEnd: true);

        Lifecycle.DestroyDue();
        ActivateLoadedScene();
        Audio.Step();
        Store.EndFrame();
    }

    /// <summary>Hands work from any thread to the game's, which runs it when the next frame begins.</summary>
    public void Post(Action work) => posted.Enqueue(work);

    /// <summary>Installs what stands behind an interface.</summary>
    public void Provide<T>(T service)
        where T : class => services[typeof(T)] = service;

    public T Service<T>()
        where T : class =>
        services.GetValueOrDefault(typeof(T)) as T
        ?? throw new InvalidOperationException($"The host has provided no {typeof(T).Name}.");

    /// <summary>The world's one instance of a class, made on first use: state that outlives scenes.</summary>
    public T State<T>()
        where T : class, new()
    {
        if (!services.TryGetValue(typeof(T), out var state))
            services[typeof(T)] = state = new T();
        return (T)state;
    }

    private void RunPosted()
    {
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
        {
            try
            {
                work();
            }
            catch (Exception fault)
            {
                Log.Fault(fault, work.Target);
            }
        }
    }
}
