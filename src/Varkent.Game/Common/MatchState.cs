namespace Varkent.Game.Common;

/// <summary>What a match shares with its soldiers and leaves behind for the menu. Reached by <c>World.State</c>.</summary>
public sealed class MatchState
{
    // A mode was left by the next button after its last level; the menu then reopens its level list.
    public bool NextButtonClicked;
    public bool Mode2NextButtonClicked;
    public bool Mode3NextButtonClicked;
    public bool Mode4NextButtonClicked;

    /// <summary>The match's one revive has been used or declined.</summary>
    public bool OnceRevive;

    /// <summary>How far the most alert watcher is from noticing the player; about 3 fills the eye meter.</summary>
    public float VisionAmount;

    /// <summary>Sets the flag of the given mode and clears the others.</summary>
    public void MarkFinished(GameMode mode)
    {
        NextButtonClicked = mode == GameMode.Shipment;
        Mode2NextButtonClicked = mode == GameMode.StoreCell;
        Mode3NextButtonClicked = mode == GameMode.Egypt;
        Mode4NextButtonClicked = mode == GameMode.Zombie;
    }
}
