using System.Diagnostics.CodeAnalysis;

namespace Varkent.Engine.Scenes;

/// <summary>A scene being built on a worker thread. It replaces the running one once it is built and not held.</summary>
[Shared]
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "A task holds nothing to release unless its wait handle is asked for, and no one asks."
)]
public sealed class SceneLoad
{
    /// <summary>What <see cref="Progress"/> reads once the scene is built, for as long as it is held.</summary>
    public const float BuiltProgress = 0.9f;

    private readonly Task<Scene> building;

    internal SceneLoad(int index, Action<Scene> build, bool inBackground)
    {
        building = new Task<Scene>(() =>
        {
            var scene = new Scene(index);
            build(scene);
            return scene;
        });
        if (inBackground)
            building.Start();
        else
            building.RunSynchronously();
    }

    /// <summary>While set, the built scene waits.</summary>
    public bool Held { get; set; }

    /// <summary>Creeps up while building, reads 0.9 once built and 1 once the scene runs.</summary>
    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    /// <summary>The scene, when it is time to activate it. A fault in the builder is thrown here.</summary>
    internal Scene? Poll(float seconds)
    {
        const float CreepRate = 1.5f;
        const float CreepLimit = 0.8f;
        Progress = building.IsCompleted
            ? BuiltProgress
            : Mathf.Lerp(Progress, CreepLimit, Mathf.Damp(CreepRate, seconds));
        if (Held || !building.IsCompleted)
            return null;
        (Progress, IsDone) = (1, true);
        return building.GetAwaiter().GetResult();
    }
}
