using Varkent.Game.Rewards;

namespace Varkent.Game.Menu;

// What the timed rewards ask of the menu.
public sealed partial class MenuManager : IPrizePayer
{
    public SpinWheel SpinWheel = null!;
    public SlotMachineCardOpen SlotMachineCardOpen = null!;

    public void SpinWheelRewardedAdCompleted() => SpinWheel.SpinWheelAfterRewardVideoAd();

    public void SlotMachineRevealCardAfterAd() => SlotMachineCardOpen.RevealCardAfterWatchAd();

    /// <summary>Adds a prize to the profile, and returns how many of its kind the player now has.</summary>
    public int Grant(Prize prize)
    {
        Add(prize.Item.Key, prize.Amount);
        return Store.GetInt(prize.Item.Key);
    }
}
