namespace Varkent.Engine.Scenes;

public sealed partial class World
{
    private SceneLoad? loading;

    public Scene Scene { get; private set; }

    /// <summary>Fills a new scene according to its index.</summary>
    public Action<Scene> SceneBuilder { get; set; } = _ => { };

    /// <summary>Off by default: a scene is then built at once, so that a run does not depend on the machine's speed.</summary>
    public bool LoadsInBackground { get; set; }

    public bool IsLoading => loading is not null;

    /// <summary>Begins to build a scene, in place of any load still under way.</summary>
    public SceneLoad LoadScene(int index, bool held = false) =>
        loading = new SceneLoad(index, SceneBuilder, LoadsInBackground) { Held = held };

    /// <summary>Replaces the running scene at once. Only the host calls this, between frames.</summary>
    public void Activate(Scene next)
    {
        foreach (var root in Scene.Roots.Where(root => !root.Lasting).Reverse().ToArray())
            root.DestroyNow();
        var fresh = next.Roots.ToArray();
        foreach (var lasting in Scene.Roots.Where(root => root.Lasting).Reverse())
            next.Roots.Insert(0, lasting);

        Scene = next;
        next.World = this;
        Time.Scale = 1;
        Input.CursorCaptured = false;
        Audio.Arrive(next);
        foreach (var root in fresh)
            root.Enter(this);
        Lifecycle.Refresh(fresh);
        Lifecycle.StartPending();
    }

    private void ActivateLoadedScene()
    {
        if (loading?.Poll(Time.RealDelta) is not { } next)
            return;
        loading = null;
        Activate(next);
    }
}
