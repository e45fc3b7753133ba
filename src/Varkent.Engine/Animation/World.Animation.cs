namespace Varkent.Engine.Scenes;

public sealed partial class World
{
    private readonly List<Animator> animating = [];

    /// <summary>
    /// An event may switch animators on and off, so the round works from a copy of the list; one switched on during
    /// it is posed at once, lest it be drawn for a frame without its first keys.
    /// </summary>
    private void Animate()
    {
        // No event may reach a component that a routine has just created and that has not started yet.
        Lifecycle.StartPending();
        var live = Scene.All<Animator>();
        int version = live.Version;
        foreach (var animator in live)
            animating.Add(animator);
        foreach (var animator in animating)
        {
            try
            {
                if (animator.IsLive)
                    animator.Advance();
            }
            catch (Exception fault)
            {
                Log.Fault(fault, animator);
            }
        }
        for (int i = 0; live.Version != version && i < live.Count; i++)
        {
            if (!animating.Contains(live[i]))
                live[i].PoseNow();
        }
        animating.Clear();
    }
}
