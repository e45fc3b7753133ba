/*
 * Creates the world's audio system on first use and lends it to components.
 */
namespace Varkent.Engine.Scenes;

public sealed partial class World
{
    public AudioSystem Audio => field ??= new AudioSystem(this);
}

public abstract partial class Component
{
    protected AudioSystem Audio => World.Audio;
}
