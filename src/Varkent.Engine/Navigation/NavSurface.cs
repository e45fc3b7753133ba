namespace Varkent.Engine.Navigation;

/// <summary>Gives its scene a mesh for agents to walk on.</summary>
public sealed class NavSurface : Component
{
    public required NavMesh Mesh { get; init; }

    /// <summary>The mesh of a running scene, if it has one.</summary>
    public static NavMesh? MeshOf(Scene scene) =>
        (scene.All<NavSurface>() is [var surface, ..] ? surface : scene.First<NavSurface>())?.Mesh;
}
