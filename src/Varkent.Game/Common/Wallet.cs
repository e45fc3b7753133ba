namespace Varkent.Game.Common;

/// <summary>
/// The player's coins and gold, kept in the profile. Nothing else changes them: a shop pays by <c>TryPay</c>, and
/// rewards and results add by <c>Earn</c>.
/// </summary>
public static class Wallet
{
    public static string KeyOf(Currency currency) => currency == Currency.Coins ? Keys.TotalCoin : Keys.TotalCash;

    /// <summary>The currency kept under a profile key; nothing for a key that is not the wallet's.</summary>
    public static Currency? CurrencyOf(string key) =>
        key switch
        {
            Keys.TotalCoin => Currency.Coins,
            Keys.TotalCash => Currency.Cash,
            _ => null,
        };

    extension(KeyValueStore store)
    {
        public int Balance(Currency currency) => store.GetInt(KeyOf(currency));

        /// <summary>Adds to a balance, whatever the sign of the amount.</summary>
        public void Earn(Currency currency, int amount) => store.AddInt(KeyOf(currency), amount);

        /// <summary>Takes the price when the balance holds it, to the last coin, and says whether it did.</summary>
        public bool TryPay(Currency currency, int price)
        {
            if (store.Balance(currency) < price)
                return false;
            store.Earn(currency, -price);
            return true;
        }
    }
}
