namespace Varkent.Engine.Scenes;

/// <summary>How a held load is watched until its scene is let in.</summary>
/// <param name="SecondsBetweenLooks">How often the progress is looked at and shown.</param>
/// <param name="SecondsOnceBuilt">How long a built scene still waits before it replaces the running one.</param>
/// <param name="RealTime">Whether these are real seconds, which a pause does not stop, or the game's.</param>
public sealed record LoadPace(float SecondsBetweenLooks, float SecondsOnceBuilt, bool RealTime = false)
{
    public Wait For(float seconds) => RealTime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);
}

public static class SceneLoading
{
    /// <summary>
    /// A routine that holds a load, shows its progress (0 to 1 while building, 1 once built) at every look until the
    /// scene is built, waits a little more and, when <paramref name="letIn"/> is given, until it says so (looked at
    /// every frame), and lets the scene in.
    /// </summary>
    public static IEnumerable<Wait> HeldUntilBuilt(
        SceneLoad load,
        LoadPace pace,
        Action<float>? showProgress = null,
        Func<bool>? letIn = null
    )
    {
        load.Held = true;
        do
        {
            yield return pace.For(pace.SecondsBetweenLooks);
            showProgress?.Invoke(load.Progress / SceneLoad.BuiltProgress);
        } while (load.Progress < SceneLoad.BuiltProgress);
        yield return pace.For(pace.SecondsOnceBuilt);
        while (letIn is not null && !letIn())
            yield return Wait.Frame;
        load.Held = false;
    }
}
