/*
 * Steps through one iterator of waits: Resume runs it to its next yield and records that wait with
 * its frame and due time, which IsDue later compares with the clock. Once IsRunning is false, by
 * Stop, the iterator's end or an exception, it stays false.
 */
namespace Varkent.Engine.Timing;

/// <summary>A running routine or a pending delayed call.</summary>
[Shared]
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private long waitingSinceFrame;
    private double dueAt;

    internal Routine(Component owner, IEnumerable<Wait> steps, bool survivesDeactivation)
    {
        Owner = owner;
        this.steps = steps.GetEnumerator();
        SurvivesDeactivation = survivesDeactivation;
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }
    internal bool SurvivesDeactivation { get; }

    public void Stop() => IsRunning = false;

    internal bool IsDue(Clock time, bool frameEnd)
    {
        if (!IsRunning || frameEnd != (wait.Kind == Wait.Kinds.FrameEnd))
            return false;
        // Timed waits need a later frame too, so Seconds(0) still lasts until the next one.
        return wait.Kind switch
        {
            Wait.Kinds.FrameEnd => true,
            Wait.Kinds.Routine => !wait.Other!.IsRunning,
            Wait.Kinds.Frame => time.Frame > waitingSinceFrame,
            _ => time.Frame > waitingSinceFrame && time.Read(wait.Kind == Wait.Kinds.RealSeconds) >= dueAt,
        };
    }

    internal void Resume(World world)
    {
        try
        {
            if (!steps.MoveNext())
            {
                Stop();
                return;
            }
        }
        catch (Exception fault)
        {
            Stop();
            world.Log.Fault(fault, Owner);
            return;
        }
        wait = steps.Current;
        waitingSinceFrame = world.Time.Frame;
        // Read from the same clock as in IsDue: Seconds(2) yielded at 5 is due at 7.
        dueAt = world.Time.Read(wait.Kind == Wait.Kinds.RealSeconds) + wait.Length;
    }
}
