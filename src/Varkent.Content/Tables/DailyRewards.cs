using static Varkent.Game.Rewards.ItemType;

namespace Varkent.Content.Tables;

public static class DailyRewards
{
    /// <summary>What each day of the four weeks pays. Odd days pay coins, even days and the seventh gold.</summary>
    // csharpier-ignore
    public static readonly int[][] Weeks =
    [
        [100, 15, 200, 25, 300, 40, 100],
        [150, 20, 250, 35, 400, 50, 150],
        [200, 25, 350, 45, 500, 65, 200],
        [250, 30, 450, 55, 750, 80, 300],
    ];

    /// <param name="day">From 1.</param>
    public static MyType KindOn(int day) => day is 1 or 3 or 5 ? MyType.Coins : MyType.Cash;
}
