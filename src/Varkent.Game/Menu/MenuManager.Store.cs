namespace Varkent.Game.Menu;

/// <summary>What the store sells, by the number of its tab.</summary>
public enum StoreItem
{
    Grenades = 1,
    Helmets,
    Vests,
    HealthKits,
    Coins,
}

/// <summary>A kind of consumable, with every text that counts it or the videos watched for it.</summary>
public sealed record Consumable(StoreItem Item, string Key, string VideoKey)
{
    public List<UiText> Counters { get; } = [];
    public List<UiText> VideoCounters { get; } = [];
}

// The wallet and the store.
public sealed partial class MenuManager
{
    private const int VideosPerGift = 2;
    private const int GiftSize = 2;

    private readonly Consumable[] consumables =
    [
        new(StoreItem.Grenades, Keys.Grenade, Keys.GrenadeAdCount),
        new(StoreItem.Helmets, Keys.ArmorHelmet, Keys.HelmetAdCount),
        new(StoreItem.Vests, Keys.ArmorVest, Keys.VestAdCount),
        new(StoreItem.HealthKits, Keys.HealthKit, Keys.HealthKitAdCount),
    ];

    public UiText TotalCoinText = null!;
    public UiText TotalCashText = null!;
    public Widget NotEnoughCashPanel = null!;
    public AudioClip PurchaseClip = null!;

    /// <summary>The coins, and the four consumables' counters that take their place on the store's tabs.</summary>
    public Widget[] TopBarShowItem = [];
    public Widget[] StorePanels = [];

    /// <summary>Each holds its normal look and then its selected look.</summary>
    public Widget[] StoreButtons = [];

    private int itemPrice;
    private int itemCount;

    public Consumable ConsumableOf(StoreItem item) => consumables[(int)item - 1];

    public void StoreButtonClicked(int num)
    {
        ShowOnly(TopBarShowItem, num < TopBarShowItem.Length ? num : 0);
        ShowOnly(StorePanels, num);
        for (int tab = 0; tab < StoreButtons.Length; tab++)
        {
            var looks = StoreButtons[tab].Object.Children;
            (looks[0].Active, looks[1].Active) = (tab != num, tab == num);
        }
        ShowBelongings();
    }

    public void StoreBackButton() => ShowOnly(TopBarShowItem, 0);

    public void ItemPriceCheck(int price) => itemPrice = price;

    public void ItemCountText(int count) => itemCount = count;

    /// <summary>Buys a pack at the price and of the size last given.</summary>
    public void BuyStoreItemsWithGold(StoreItem item)
    {
        ButtonAudioSourcePlay();
        if (!Buy(itemPrice, Currency.Cash))
            return;
        Add(item == StoreItem.Coins ? Keys.TotalCoin : ConsumableOf(item).Key, itemCount);
        ButtonAudioSource.PlayOneShot(PurchaseClip);
    }

    /// <summary>
    /// The one way the menu sells: pays the price from the wallet and shows what is left, or, short of it, takes
    /// nothing and opens the not-enough panel.
    /// </summary>
    public bool Buy(int price, Currency currency)
    {
        if (!Store.TryPay(currency, price))
        {
            NotEnoughCashPanel.Active = true;
            return false;
        }
        ShowBelongings();
        return true;
    }

    public void AddCoins(int amount) => Add(Keys.TotalCoin, amount);

    public void AddCash(int amount) => Add(Keys.TotalCash, amount);

    public void AddGrenadeAfterWatchingAds() => CountVideoFor(StoreItem.Grenades);

    public void AddHelmetAfterWatchingAds() => CountVideoFor(StoreItem.Helmets);

    public void AddVestAfterWatchingAds() => CountVideoFor(StoreItem.Vests);

    public void AddHealthKitAfterWatchingAds() => CountVideoFor(StoreItem.HealthKits);

    /// <summary>Brings the wallet and every counter up to date with the profile.</summary>
    public void ShowBelongings()
    {
        TotalCoinText.SetNumber(Store.GetInt(Keys.TotalCoin));
        TotalCashText.SetNumber(Store.GetInt(Keys.TotalCash));
        foreach (var consumable in consumables)
        {
            foreach (var counter in consumable.Counters)
                counter.SetNumber(Store.GetInt(consumable.Key));
            foreach (var counter in consumable.VideoCounters)
                counter.Format("{0}/{1}", VideosWatchedFor(consumable), VideosPerGift);
        }
    }

    private void CountVideoFor(StoreItem item)
    {
        var consumable = ConsumableOf(item);
        int watched = VideosWatchedFor(consumable) + 1;
        Store.SetInt(consumable.VideoKey, watched % VideosPerGift);
        Add(consumable.Key, watched == VideosPerGift ? GiftSize : 0);
    }

    private int VideosWatchedFor(Consumable consumable) =>
        Math.Min(Store.Count(consumable.VideoKey), VideosPerGift - 1);

    /// <summary>Adds to a belonging, coins and gold through the wallet, and shows them all.</summary>
    private void Add(string key, int amount)
    {
        if (Wallet.CurrencyOf(key) is { } currency)
            Store.Earn(currency, amount);
        else
            Store.AddInt(key, amount);
        ShowBelongings();
    }

    private static void ShowOnly(Widget[] widgets, int shown)
    {
        for (int i = 0; i < widgets.Length; i++)
            widgets[i].Active = i == shown;
    }
}
