namespace Varkent.Game.FirstPersonRig;

/// <summary>Whether the player is down, and so no target. Reached by <c>World.State</c>.</summary>
public sealed class VitalStats
{
    public bool Dead;
}
