namespace Varkent.Game.Rewards;

/// <summary>Keeps a page's own wallet equal to the profile.</summary>
public sealed class WalletReadout : Component
{
    public required UiText TotalCoinText;
    public required UiText TotalCashText;

    protected override void OnAfterFrame()
    {
        TotalCoinText.SetNumber(Store.GetInt(Keys.TotalCoin));
        TotalCashText.SetNumber(Store.GetInt(Keys.TotalCash));
    }
}
