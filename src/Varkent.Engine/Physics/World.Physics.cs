/*
 * Creates a world's physics on first use and shares it with components.
 */
namespace Varkent.Engine.Scenes;

public sealed partial class World
{
    public PhysicsWorld Physics => field ??= new PhysicsWorld(this);
}

public abstract partial class Component
{
    protected PhysicsWorld Physics => World.Physics;
}
