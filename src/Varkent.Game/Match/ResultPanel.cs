namespace Varkent.Game.Match;

/// <summary>The panel of a won or lost level, and the texts that show its pay.</summary>
public sealed record ResultPanel(SceneObject Panel, UiText Kills, UiText HeadShots, UiText Coins, UiText Cash);

/// <summary>What a level pays.</summary>
public sealed record PayRate(int CoinsPerKill, int CoinsPerHeadShot, int CoinsPerCash)
{
    public static PayRate Victory { get; } = new(20, 10, 2);
    public static PayRate Defeat { get; } = new(10, 5, 3);

    public (int Coins, int Cash) For(int kills, int headShots)
    {
        int coins = kills * CoinsPerKill + headShots * CoinsPerHeadShot;
        return (coins, coins / CoinsPerCash);
    }
}
