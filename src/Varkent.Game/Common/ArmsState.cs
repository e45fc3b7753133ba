namespace Varkent.Game.Common;

/// <summary>What the match tells the player's weapons. Reached by <c>World.State</c>, and cleared as a match starts.</summary>
public sealed class ArmsState
{
    /// <summary>Defeat has been declared, so a dead player lets go of his weapon.</summary>
    public bool DropWP { get; set; }

    /// <summary>The pistol or the knife was chosen, and the read-out shows the pistol's reserve.</summary>
    public bool IsBackupStatic { get; set; }
}
