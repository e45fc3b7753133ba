namespace Varkent.Game.Rewards;

/// <summary>Keeps the three timed rewards' cool-downs, and switches their buttons on the menu.</summary>
public sealed partial class DailyReward : Component
{
    /// <summary>Levels of the first mode that must be won before the daily reward begins.</summary>
    public const int LevelsBeforeDaily = 2;

    public required IPrizePayer MenuManager;
    public required CoolDown DailyRewardTimer;
    public required CoolDown SlotMachineTimer;
    public required CoolDown SpinWheelTimer;
    public RewardButton SlotMachineButton = null!;
    public RewardButton SpinWheelButton = null!;

    /// <summary>After the menu has written the profile's defaults.</summary>
    public override int Order => 1;

    /// <summary>Called as the lever is pulled: the two hours run from the pull.</summary>
    public void SlotMachineComplete() => SlotMachineTimer.Restart();

    /// <summary>Called as a free spin starts: the hour runs from the press.</summary>
    public void SpinWheelComplete() => SpinWheelTimer.Restart();

    protected override void OnStarted()
    {
        if (!Store.HasKey(WeekKey))
            MoveCycleTo(week: 1, day: 1);
        SlotMachineTimer.Changed += state => SlotMachineButton.Switch(state == CoolDownState.Ready);
        SpinWheelTimer.Changed += state => SpinWheelButton.Switch(state == CoolDownState.Ready);
        DailyRewardTimer.Changed += OfferWhenDue;

        if (Store.GetInt(Keys.LevelUnlock(GameMode.Shipment)) >= LevelsBeforeDaily)
            DailyRewardTimer.Begin();
        SlotMachineTimer.Begin();
        SpinWheelTimer.Begin();
    }
}
