using static Varkent.Game.Rewards.CardItem;

namespace Varkent.Game.Rewards;

/// <summary>
/// Something that a card can pay, the profile key it is added to, and how a card names a prize of it to the player,
/// with the amount in place of {0}.
/// </summary>
public sealed record CardItem(string Name, string Key, string Caption)
{
    private const string GoldCaption = "{0} GOLD";
    private const string CoinCaption = "{0} COINS";

    public static readonly CardItem HealthKit = new("HEALTH KIT", Keys.HealthKit, "{0} HEALTH KITS");
    public static readonly CardItem Vest = new("ARMOR VEST", Keys.ArmorVest, "{0} ARMOR VESTS");
    public static readonly CardItem Grenade = new("GRENADE", Keys.Grenade, "{0} GRENADES");
    public static readonly CardItem Helmet = new("ARMOR HELMET", Keys.ArmorHelmet, "{0} ARMOR HELMETS");
    public static readonly CardItem GoldPack1 = new("GOLD PACK 1", Keys.TotalCash, GoldCaption);
    public static readonly CardItem GoldPack2 = new("GOLD PACK 2", Keys.TotalCash, GoldCaption);
    public static readonly CardItem GoldPack3 = new("GOLD PACK 3", Keys.TotalCash, GoldCaption);
    public static readonly CardItem CoinPack1 = new("COIN PACK 1", Keys.TotalCoin, CoinCaption);
    public static readonly CardItem CoinPack2 = new("COIN PACK 2", Keys.TotalCoin, CoinCaption);
    public static readonly CardItem CoinPack3 = new("COIN PACK 3", Keys.TotalCoin, CoinCaption);
    public static readonly CardItem Gold = new("GOLD", Keys.TotalCash, GoldCaption);
    public static readonly CardItem Coins = new("COINS", Keys.TotalCoin, CoinCaption);
}

public sealed record Prize(CardItem Item, int Amount);

public static class Prizes
{
    /// <summary>The wheel's segments, from segment 1.</summary>
    public static readonly IReadOnlyList<Prize> Wheel =
    [
        new(Vest, 3),
        new(Grenade, 2),
        new(CoinPack2, 300),
        new(Helmet, 3),
        new(GoldPack1, 35),
        new(HealthKit, 3),
        new(CoinPack1, 150),
        new(GoldPack2, 75),
    ];

    /// <summary>The symbols of a reel, in order, by the tags of their objects.</summary>
    public static readonly OrderedDictionary<string, Prize> Symbols = new()
    {
        ["Diamond"] = new(CoinPack2, 75),
        ["Lemon"] = new(GoldPack1, 25),
        ["Watermelon"] = new(Grenade, 3),
        ["Heart"] = new(GoldPack2, 35),
        ["Seven"] = new(CoinPack1, 50),
        ["Bell"] = new(HealthKit, 2),
        ["Hourse-shoe"] = new(GoldPack3, 75),
        ["Cherry"] = new(Helmet, 3),
        ["Bar"] = new(Vest, 4),
        ["Bar2"] = new(CoinPack3, 125),
    };

    /// <summary>What the slot machine's fourth card may pay for a video.</summary>
    public static readonly IReadOnlyList<Prize> VideoBonus =
    [
        new(Coins, 100),
        new(Gold, 35),
        new(Grenade, 5),
        new(Gold, 50),
        new(Coins, 75),
        new(HealthKit, 5),
        new(Gold, 100),
        new(Helmet, 7),
        new(Vest, 6),
        new(Coins, 150),
    ];
}
