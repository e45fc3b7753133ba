namespace Varkent.Engine.Scenes;

/// <summary>
/// Something made once and used by many: a mesh, a material, a clip. Copies of a template share it, and so may
/// worlds on different threads, so it does not change once it is in use.
/// </summary>
[Shared]
public abstract class Asset;

/// <summary>Copies of a template point at the same instance of this class instead of getting their own.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SharedAttribute : Attribute;
