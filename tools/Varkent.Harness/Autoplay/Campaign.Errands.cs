using Varkent.Game.Menu;
using Varkent.Game.Rewards;

namespace Varkent.Harness.Autoplay;

// What the campaign does in the menu between matches.
public sealed partial class Campaign
{
    private const int SupplyPackGold = 130;
    private const int LowOnSupplies = 3;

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
        Press("CLAIM", "OK");
        Press("WHEEL", "SPIN");
        Game.RunUntil(() => Game.CanClick("SPIN AGAIN"));
        Press("Back", "SLOTS", "Lever", "Card 1", "Card 2", "Card 3", "DONE");
        Travel("COIN DROP");
        Press("DROP");
        Game.RunUntil(() => Game.Find<ControlManager>().Celebration.Active);
        Travel("Back");
    }

    private void Shop()
    {
        Game.Run(1);
        BuyARifle();
        Press("STORE");
        foreach (var (tab, key) in Supplies)
        {
            if (Store.GetInt(key) < LowOnSupplies && Store.GetInt(Keys.TotalCash) >= SupplyPackGold)
                Press(tab, "Buy 6");
        }
        Press("Back");
    }

    private void BuyARifle()
    {
        if (WishList.FirstOrDefault(gun => Store.IsLocked(gun.Number)) is not ({ } name, var number))
            return;
        Press("WEAPONS", name);
        int price = int.Parse(Game.Find<GunsUnlockManager>().GunPriceText.Text);
        if (Store.GetInt(GunVariants.Of(number)!.BalanceKey) >= price)
            Press("Buy");
        Press("Back");
    }
}
