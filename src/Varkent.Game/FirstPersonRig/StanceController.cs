namespace Varkent.Game.FirstPersonRig;

/// <summary>The player's stance, as soldiers see it. Reached by <c>World.State</c>.</summary>
public sealed class StanceController
{
    public bool Crouch;
}
