using Varkent.Desktop.Gpu;

namespace Varkent.Desktop.Drawing;

/// <summary>
/// The photographs that wait to be taken. Their scenes are built on a worker thread, one at a time to spare memory,
/// and those that are on screen go first.
/// </summary>
public sealed class Darkroom(GpuTextures textures)
{
    private readonly List<Photograph> waiting = [];
    private readonly HashSet<Photograph> urgent = [];
    private (Photograph Photograph, Task<Scene> Scene)? staging;

    /// <summary>Takes only what is on screen.</summary>
    public bool IsPaused { get; set; }

    public bool HasUrgentWork => urgent.Count > 0;

    /// <summary>No photograph is being staged, and none would be taken next.</summary>
    public bool IsIdle
    {
        get
        {
            lock (waiting)
                return staging is null && urgent.Count == 0 && (IsPaused || waiting.Count == 0);
        }
    }

    /// <summary>May be called on any thread.</summary>
    public void Order(Photograph photograph, bool isUrgent)
    {
        lock (waiting)
        {
            if (!waiting.Contains(photograph))
                waiting.Add(photograph);
            if (isUrgent)
                urgent.Add(photograph);
        }
    }

    /// <summary>Forgets the orders for what is not on screen, other than these.</summary>
    public void KeepOnly(List<Texture> wanted)
    {
        lock (waiting)
            waiting.RemoveAll(photograph => !urgent.Contains(photograph) && !wanted.Contains(photograph));
    }

    /// <summary>
    /// The next photograph whose scene stands ready, and whether it was wanted on screen. A fault in building it is
    /// thrown here.
    /// </summary>
    /// <param name="wait">Waits for the scene that is being built.</param>
    public (Photograph Photograph, Scene Scene, bool WasUrgent)? TakeReady(bool wait)
    {
        if (staging is null && Next() is { } next)
            staging = (next, Begin(next));
        if (staging is not var (photograph, scene) || !(wait || scene.IsCompleted))
            return null;
        staging = null;
        bool wasUrgent;
        lock (waiting)
        {
            waiting.Remove(photograph);
            wasUrgent = urgent.Remove(photograph);
        }
        textures[photograph].IsReady = true;
        return (photograph, scene.GetAwaiter().GetResult(), wasUrgent);
    }

    private Photograph? Next()
    {
        lock (waiting)
        {
            for (int i = waiting.Count - 1; i >= 0; i--)
            {
                var photograph = waiting[i];
                if (textures.IsShelved(photograph) || textures.Holds(photograph) && textures[photograph].IsReady)
                    waiting.RemoveAt(i);
            }
            foreach (var photograph in waiting)
            {
                if (urgent.Contains(photograph))
                    return photograph;
            }
            return IsPaused || waiting.Count == 0 ? null : waiting[0];
        }
    }

    private Task<Scene> Begin(Photograph photograph) =>
        Task.Run(() =>
        {
            var scene = photograph.Stage();
            new Inventory(scene).Prepare(textures);
            return scene;
        });
}
