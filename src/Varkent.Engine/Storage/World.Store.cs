namespace Varkent.Engine.Scenes;

public sealed partial class World
{
    /// <summary>The player's profile. It lives in memory alone unless the host hands in one that is kept on disk.</summary>
    public KeyValueStore Store { get; init; } = new();
}

public abstract partial class Component
{
    protected KeyValueStore Store => World.Store;
}
