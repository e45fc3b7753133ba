namespace Varkent.Engine.Timing;

/// <summary>Resumes a world's routines and delayed calls, in the order in which they were started.</summary>
internal sealed class Scheduler(World world)
{
    private readonly List<Routine> routines = [];

    /// <summary>
    /// A refused start returns a routine that is already stopped and has run no step, so callers
    /// can still wait for it.
    /// </summary>
    public Routine Start(Component owner, IEnumerable<Wait> steps, bool survivesDeactivation)
    {
        var routine = new Routine(owner, steps, survivesDeactivation);
        if (!owner.Exists() || !(survivesDeactivation || owner.Object.ActiveInScene))
        {
            routine.Stop();
            return routine;
        }
        routines.Add(routine);
        routine.Resume(world);
        return routine;
    }

    public void Resume(bool frameEnd)
    {
        // The count is taken beforehand, so routines started during this pass, which have already
        // run their first step, are not visited in it.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsDue(world.Time, frameEnd))
                routines[i].Resume(world);
        }
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    /// <summary>
    /// Only marks routines and leaves the list intact, so a routine may call this while Resume is
    /// looping.
    /// </summary>
    public void Stop(Component owner, bool delayedCallsToo)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner && (delayedCallsToo || !routine.SurvivesDeactivation))
                routine.Stop();
        }
    }
}
