/*
 * Builds the store page: a column of tabs on the left and, beside it, one panel for free gifts and
 * one shelf for each kind of goods. The Goods records drive both the tabs and the shelves, so a
 * new kind starts there. Buttons do no buying themselves; they pass prices, counts, items and
 * reward codes to the shared menu object, which also receives the lists of tabs and panels.
 * StorePage must run before OpenStore, since it sets the page that OpenStore shows.
 */
using Varkent.Content.Tables;
using Varkent.Game.Menu;
using static Varkent.Content.Screens.UiKit;

namespace Varkent.Content.Screens.Menu;

public sealed partial class MenuScene
{
    private const float TabWidth = 248;
    /// <summary>
    /// Four cards fill a shelf: 4 * 228 + 3 gaps of 16 = 960, which is what the 1232 wide counter
    /// leaves after the tabs (248) and the margin (24).
    /// </summary>
    private const float PackWidth = 228;
    private const float PackHeight = 392;

    private static readonly Goods[] Consumables =
    [
        new(
            StoreItem.Grenades,
            "GRENADES",
            Icons.GrenadeItem,
            RewardCodes.Grenade,
            "Clears a whole group from behind cover."
        ),
        new(StoreItem.Helmets, "HELMETS", Icons.HelmetItem, RewardCodes.Helmet, "Takes the first hits in your place."),
        new(StoreItem.Vests, "VESTS", Icons.VestItem, RewardCodes.Vest, "Stops the hits that get past your helmet."),
        new(
            StoreItem.HealthKits,
            "HEALTH KITS",
            Icons.HealthKitItem,
            RewardCodes.HealthKit,
            "Heals you in the middle of a fight."
        ),
    ];

    private static readonly Goods CoinPacks = new(
        StoreItem.Coins,
        "COINS",
        Icons.Coin,
        RewardCodes.FreeCoin,
        "Buys guns and skins."
    );

    /// <summary>
    /// Set by StorePage. Until then it is null, and Go would match no page and hide them all.
    /// </summary>
    private Widget storePage = null!;

    /// <summary>
    /// RewardCode names the reward that a watched video asks for; Use is the line of text under the
    /// shelf's title.
    /// </summary>
    private sealed record Goods(StoreItem Item, string Name, Sprite Icon, string RewardCode, string Use);

    /// <summary>
    /// Shows the page first, then has the menu pick the tab, by the same call a click on that tab
    /// makes.
    /// </summary>
    private void OpenStore(int tab)
    {
        Go(storePage);
        menu.StoreButtonClicked(tab);
    }

    private Widget StorePage()
    {
        // Tabs and panels are both built from this one list, with the gifts put in front of each,
        // so a tab and its panel share a position. The number a tab sends is not that position but
        // the integer value of its StoreItem, so reordering the list moves the tabs without
        // changing their numbers.
        Goods[] shelves = [.. Consumables, CoinPacks];
        menu.StoreButtons =
        [
            StoreTab(0, "FREE GIFTS", Icons.Gift),
            .. shelves.Select(goods => StoreTab((int)goods.Item, goods.Name, goods.Icon)),
        ];
        menu.StorePanels = [Gifts(), .. shelves.Select(Shelf)];
        return storePage = Page(
            "Store",
            Scenery(ModeLook.StoreCell.Picture),
            BackButton(GoHome).OnClick(menu.StoreBackButton),
            PageTitle("STORE"),
            Body(
                Box(
                    "Counter",
                    1232,
                    520,
                    [
                        Column(Theme.Grid, menu.StoreButtons).At(Anchor.Left).SlidesIn(-60, 0),
                        .. menu.StorePanels.Select(panel =>
                            panel.Stretched(TabWidth + Margin, 0, 0, 0).SlidesIn(60, 0)
                        ),
                    ]
                )
            )
        );
    }

    private Widget StoreTab(int tab, string name, Sprite icon)
    {
        return BlankButton(
                $"{name} Tab",
                () => menu.StoreButtonClicked(tab),
                Look(Color.White),
                Look(Theme.Navy).Tinted(Theme.Amber)
            )
            .Tinted(Theme.Slate * 1.25f)
            .Sized(TabWidth, 80);

        // Makes a fresh face on each call, because the button needs two separate ones that differ
        // in ink and tint.
        UiImage Look(Color ink) =>
            Wash(Color.Clear, Plates.Raised)
                .Holding(
                    Icon(icon, 48).At(Anchor.Left, 16),
                    Label(name).Tinted(ink).Stretched(78, 0, 12, 0).Aligned(Anchor.Left)
                );
    }

    /// <summary>
    /// The pile on a card grows with the pack's place in the price list, not with its count: the
    /// first pack shows one icon, the third shows three. Coins get no video card here; their free
    /// offer is only among the gifts.
    /// </summary>
    private Widget Shelf(Goods goods) =>
        Group(
            goods.Name,
            Title(goods.Name, 900).Aligned(Anchor.Left).At(Anchor.TopLeft, 0, -4),
            Paragraph(goods.Use, 900, 40).Tinted(Theme.Mist).Aligned(Anchor.Left).At(Anchor.TopLeft, 0, -62),
            Row(
                    16,
                    [
                        .. Prices
                            .Packs[goods.Item]
                            .Select((pack, size) => Pack(goods, size + 1, pack.Count, pack.Gold)),
                        .. goods == CoinPacks ? Array.Empty<Widget>() : [VideoPack(goods)],
                    ]
                )
                .At(Anchor.BottomLeft)
        );

    /// <summary>
    /// The buying call is given only the item. The price and the count reach the menu through the
    /// two handlers registered before it, so keep the three together and in this order.
    /// </summary>
    private Widget Pack(Goods goods, int heap, int count, int gold)
    {
        var buy = BlankButton(
                $"Buy {count}",
                () => menu.ItemPriceCheck(gold),
                Row(Theme.Grid, Icon(Icons.Gold, 36), Label($"{gold}", Theme.BodyText, 56))
            )
            .OnClick(() => menu.ItemCountText(count))
            .OnClick(() => menu.BuyStoreItemsWithGold(goods.Item));
        return PackCard(goods.Icon, heap, count, Theme.Friend, buy);
    }

    /// <summary>
    /// The 2 is only the number printed on the card; what the menu is asked for is decided by the
    /// reward code.
    /// </summary>
    private Widget VideoPack(Goods goods) =>
        PackCard(goods.Icon, 1, 2, Theme.Good, FreeButton(goods.RewardCode)).Holding(VideoCount(goods));

    private static Widget PackCard(Sprite icon, int heap, int count, Color glow, UiButton button) =>
        Panel(
            PackWidth,
            PackHeight,
            Icon(Plates.Glow, 260).Tinted(glow.WithAlpha(0.5f)).At(Anchor.Center, 0, 60),
            Heap(icon, heap).At(Anchor.Center, 0, 60),
            Title($"x{count}", 200).At(Anchor.Bottom, 0, 92),
            button.Sized(PackWidth - 32, 60).At(Anchor.Bottom, 0, 16)
        );

    /// <summary>So many of a thing, piled up.</summary>
    private static Widget Heap(Sprite icon, int count)
    {
        // Icons stand evenly on a circle of this radius. For three, the angles 0, 120 and 240
        // degrees give offsets of about (0, 38), (33, -19) and (-33, -19).
        const float Spread = 38;
        return Box(
            "Heap",
            0,
            0,
            Enumerable
                .Range(0, count)
                .Select(i => MathF.SinCos(MathF.Tau * i / count + (count == 2 ? 1 : 0)))
                .OrderByDescending(way => way.Cos)
                .Select(way =>
                    count == 1 ? Icon(icon, 132) : Icon(icon, 112).At(Anchor.Center, way.Sin * Spread, way.Cos * Spread)
                )
        );
    }

    /// <summary>
    /// Six tiles in three columns make two rows: 3 * 309 + 2 * 16 = 959 wide and 2 * 252 + 16 = 520
    /// high, the full height of the counter. Coins and gold carry no video count, as they are not
    /// consumables.
    /// </summary>
    private Widget Gifts() =>
        Group(
            "FREE GIFTS",
            Tiles(
                3,
                16,
                [
                    Gift(Icons.Coins, "COINS", 200, RewardCodes.FreeCoin),
                    Gift(Icons.Gold, "GOLD", 100, RewardCodes.FreeCash),
                    .. Consumables.Select(goods =>
                        Gift(goods.Icon, goods.Name, 2, goods.RewardCode).Holding(VideoCount(goods))
                    ),
                ]
            )
        );

    private Widget Gift(Sprite icon, string name, int count, string rewardCode) =>
        Panel(
            309,
            252,
            Icon(Plates.Glow, 200).Tinted(Theme.Good.WithAlpha(0.45f)).CenteredAt(Anchor.TopLeft, 84, -100),
            Icon(icon, 104).CenteredAt(Anchor.TopLeft, 84, -100),
            Title($"x{count}", 136).Aligned(Anchor.Left).At(Anchor.TopLeft, 160, -56),
            Note(name, 136).Aligned(Anchor.Left).At(Anchor.TopLeft, 160, -112),
            FreeButton(rewardCode).Sized(277, Theme.ButtonHeight).At(Anchor.Bottom, 0, 16)
        );

    /// <summary>
    /// The button takes the reward code as its name as well as its argument, so changing a code
    /// also renames the button.
    /// </summary>
    private UiButton FreeButton(string rewardCode) =>
        VideoButton("FREE", () => menu.ShowVideoRewardedAd(rewardCode)).Named(rewardCode);

    /// <summary>
    /// Registers a new, still empty text with the consumable, whose code is to fill it in. Each
    /// consumable gets two, one on its shelf and one among the gifts, so both have to be kept in
    /// its list.
    /// </summary>
    private Widget VideoCount(Goods goods)
    {
        var count = Note("", 36).Tinted(Color.White);
        menu.ConsumableOf(goods.Item).VideoCounters.Add(count);
        return Row(4, Icon(Icons.Video, 22).Tinted(Theme.Good), count).At(Anchor.TopRight, -14, -12);
    }
}
