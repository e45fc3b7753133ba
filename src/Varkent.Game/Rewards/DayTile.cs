namespace Varkent.Game.Rewards;

/// <summary>What one day of one week pays; it sits on the widget that shows it.</summary>
public sealed class ItemType : Component
{
    public enum MyType
    {
        Cash,
        Coins,
    }

    public required MyType RewardType;
    public required int GiveThisCount;
}

/// <summary>One day on the daily panel.</summary>
/// <param name="Rewards">That day of each week.</param>
public sealed record DayTile(UiText Caption, Widget Highlight, Widget ClaimedMark, ItemType[] Rewards)
{
    public void Show(int week, bool isClaimed, bool isToday)
    {
        for (int i = 0; i < Rewards.Length; i++)
            Rewards[i].Object.Active = i == week - 1;
        (ClaimedMark.Active, Highlight.Active) = (isClaimed, isToday);
        Caption.Color = isToday ? Color.Black : Color.White;
    }
}
