/*
 * Runs the errands between matches through the menu's named buttons. Shop comes before each
 * stretch of levels and before a lost level is retried from the menu, which RunningLow can bring
 * about. For supplies, the store's counts decide what to buy and show that it was bought.
 */
using Varkent.Game.Menu;
using Varkent.Game.Rewards;

namespace Varkent.Harness.Autoplay;

// What the campaign does in the menu between matches.
public sealed partial class Campaign
{
    private const int SupplyPackGold = 130;
    private const int LowOnSupplies = 3;

    /// <summary>How many of each it stocks up to, while the gold lasts.</summary>
    private const int Reserve = 8;

    /// <summary>The rifles it saves up for, in the order it wants them.</summary>
    private static readonly (string Name, int Number)[] WishList =
    [
        ("Excalibur AK47", 8),
        ("T86 Assault", 10),
        ("Tech MDR", 11),
    ];

    private static readonly (string Tab, string Key)[] Supplies =
    [
        ("HEALTH KITS Tab", Keys.HealthKit),
        ("VESTS Tab", Keys.ArmorVest),
        ("HELMETS Tab", Keys.ArmorHelmet),
    ];

    private void CollectTimedRewards()
    {
        Press("CLAIM", "OK", "Close");
        Press("WHEEL", "SPIN");
        Game.RunUntil(() => Game.CanClick("SPIN AGAIN"));
        Press("Back", "SLOTS", "Lever", "Card 1", "Card 2", "Card 3", "DONE");
        Travel("COIN DROP");
        Press("DROP");
        Game.RunUntil(() => Game.Find<DropToyCoin>().Celebration.Active);
        Travel("Back");
    }

    private void Shop()
    {
        Game.Run(1);
        BuyARifle();
        Press("STORE");
        foreach (var (tab, key) in Supplies)
        {
            Press(tab);
            // With 7 kits and 130 gold it still buys a pack; with 8 kits, or 129 gold, it stops.
            while (Store.GetInt(key) < Reserve && Store.GetInt(Keys.TotalCash) >= SupplyPackGold)
            {
                int before = Store.GetInt(key);
                Press("Buy 6");
                // Without this wait the loop would test the old count and could buy a pack too
                // many.
                Game.RunUntil(() => Store.GetInt(key) > before, what: $"a pack of {key} is bought");
            }
        }
        Press("Back");
    }

    private bool RunningLow => Supplies.Any(supply => Store.GetInt(supply.Key) < LowOnSupplies);

    private void BuyARifle()
    {
        // With none locked, the default's name is null and the pattern fails. A later rifle waits
        // for the first locked one, even if it is affordable.
        if (WishList.FirstOrDefault(gun => Store.IsLocked(gun.Number)) is not ({ } name, var number))
            return;
        Press("WEAPONS", name);
        // The price on show belongs to the rifle just pressed, so it is read only after that.
        int price = int.Parse(Game.Find<GunsUnlockManager>().GunPriceText.Text);
        if (Store.Balance(GunVariants.Of(number)!.Currency) >= price)
            Press("Buy");
        Press("Back");
    }
}
