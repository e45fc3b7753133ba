namespace Varkent.Game.Rewards;

/// <summary>What the timed rewards ask of the menu, which keeps the wallet and the belongings.</summary>
public interface IPrizePayer
{
    void AddCoins(int amount);
    void AddCash(int amount);

    /// <summary>Adds a prize to the profile, and returns how many of its kind the player now has.</summary>
    int Grant(Prize prize);
}
