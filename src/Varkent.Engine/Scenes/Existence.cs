using System.Diagnostics.CodeAnalysis;

namespace Varkent.Engine.Scenes;

/// <summary>Asks whether a reference is set and what it points at has not been destroyed.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Transform? target) => target?.Object.Exists() ?? false;

    public static bool Exists([NotNullWhen(true)] this Component? target) => target is { IsDestroyed: false };
}
