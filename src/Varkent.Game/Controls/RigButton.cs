namespace Varkent.Game.Controls;

/// <summary>Something that works one of the rig's actions for as long as its object is showing.</summary>
public abstract class RigButton : Component
{
    public required RigAction Action;

    /// <summary>Asked once a frame.</summary>
    internal abstract (bool Held, bool Pressed) Read();
}
