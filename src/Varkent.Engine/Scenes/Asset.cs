namespace Varkent.Engine.Scenes;

/// <summary>
/// Something made once and used by many: a mesh, a material, a clip. Copies of a template share it, and so may
/// worlds on different threads, so it does not change once it is in use.
/// </summary>
public abstract class Asset;
