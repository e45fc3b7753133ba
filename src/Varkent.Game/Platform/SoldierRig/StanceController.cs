namespace Varkent.Game.Platform.SoldierRig;

/// <summary>The player's stance, as the soldiers' eyes take it into account. Reached by <c>World.State</c>.</summary>
public sealed class StanceController
{
    public bool crouch { get; set; }
}
