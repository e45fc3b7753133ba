namespace Varkent.Game.Rewards;

// The panel of seven days, and the claim that moves the cycle of four weeks on.
public sealed partial class DailyReward
{
    public const string WeekKey = "Week";
    public const string WeekDayKey = "WeekDay";

    private const int Weeks = 4;
    private const int Days = 7;

    public Widget DailyRewardPanel = null!;
    public DayTile[] WeekDayButtons = [];
    public UiText WeekText = null!;
    public UiButton ClaimRewardButton = null!;

    /// <summary>Takes the claim button's place while there is nothing to claim.</summary>
    public Widget Countdown = null!;

    /// <summary>Glows on the menu's button while an offer stands.</summary>
    public Widget OfferAttention = null!;

    /// <summary>Covers the countdown on the menu's button while an offer stands: the next day's wait has begun, but
    /// today's reward is still to be claimed.</summary>
    public Widget OfferText = null!;
    public ChestOpeningSound Chest = null!;

    private bool isOffered;

    private int Week => Math.Clamp(Store.GetInt(WeekKey, 1), 1, Weeks);
    private int WeekDay => Math.Clamp(Store.GetInt(WeekDayKey, 1), 1, Days);

    public void EnableDailyRewardPanel()
    {
        DailyRewardPanel.Active = true;
        ShowWeek(Week, claimedDays: WeekDay - 1);
    }

    public void DisableDailyRewardPanel() => DailyRewardPanel.Active = false;

    public void ClaimReward()
    {
        if (!isOffered)
            return;
        isOffered = false;
        var (week, day) = (Week, WeekDay);
        var reward = WeekDayButtons[day - 1].Rewards[week - 1];
        if (reward.RewardType == ItemType.MyType.Coins)
            MenuManager.AddCoins(reward.GiveThisCount);
        else
            MenuManager.AddCash(reward.GiveThisCount);
        MoveCycleTo(day < Days ? week : week % Weeks + 1, day % Days + 1);
        ShowWeek(week, claimedDays: day);
        Chest.Open(reward);
    }

    /// <summary>The next day's wait begins with the offer, whether or not it is claimed.</summary>
    private void OfferWhenDue(CoolDownState state)
    {
        if (state != CoolDownState.Ready)
            return;
        isOffered = true;
        EnableDailyRewardPanel();
        DailyRewardTimer.Restart();
    }

    private void MoveCycleTo(int week, int day)
    {
        Store.SetInt(WeekKey, week);
        Store.SetInt(WeekDayKey, day);
    }

    private void ShowWeek(int week, int claimedDays)
    {
        WeekText.Format("WEEK {0}", week);
        ClaimRewardButton.Active = OfferAttention.Active = OfferText.Active = isOffered;
        Countdown.Active = !isOffered;
        for (int day = 0; day < WeekDayButtons.Length; day++)
            WeekDayButtons[day].Show(week, isClaimed: day < claimedDays, isToday: isOffered && day == claimedDays);
    }
}
