using Varkent.Game.Rewards;

namespace Varkent.Game.Menu;

// What the timed rewards ask of the menu.
public sealed partial class MenuManager
{
    public SpinWheel spinWheel = null!;
    public SlotMachineCardOpen slotMachineCardOpen = null!;

    public void SpinWheelRewardedAdCompleted() => spinWheel.SpinWheelAfterRewardVideoAd();

    public void SlotMachineRevealCardAfterAd() => slotMachineCardOpen.RevealCardAfterWatchAd();

    /// <summary>Adds a prize to the profile, and returns how many of its kind the player now has.</summary>
    public int Grant(Prize prize)
    {
        Add(prize.Item.Key, prize.Amount);
        return Store.GetInt(prize.Item.Key);
    }
}
