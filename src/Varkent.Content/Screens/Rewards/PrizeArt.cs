/*
 * Turns a prize's CardItem into what is drawn for it: a colour, a picture and a painted card
 * background. Colour and background go by the item's Key, so items with equal keys share them,
 * while the picture goes by the item itself. Face builds a blank card front and gives it a
 * function that looks up the art once an item is known. An item missing from a table makes the
 * lookup throw, so a kind with a new key needs entries in both Colours and Pictures.
 */
using Varkent.Game.Rewards;
using static Varkent.Content.Screens.UiKit;

namespace Varkent.Content.Screens.Rewards;

/// <summary>How prizes look: each kind has a colour, which its cards and its segment of the wheel share.</summary>
internal static class PrizeArt
{
    private const float CardAspect = 1.4f;

    private static readonly Dictionary<string, Color> Colours = new()
    {
        [Keys.HealthKit] = Color.Hex(0xD8453A),
        [Keys.ArmorVest] = Color.Hex(0x1FA8A0),
        [Keys.Grenade] = Color.Hex(0xE8802A),
        [Keys.TotalCash] = Color.Hex(0x8A4FD0),
        [Keys.TotalCoin] = Color.Hex(0x2B7FE0),
        [Keys.ArmorHelmet] = Color.Hex(0x4FA840),
    };

    /// <summary>
    /// Static fields are initialised in textual order, so this must stay below Colours, which would
    /// still be null here otherwise.
    /// </summary>
    private static readonly Dictionary<string, Sprite> Backgrounds = Colours.ToDictionary(
        kind => kind.Key,
        kind => CardPlate(kind.Value, Sunburst)
    );

    private static readonly Dictionary<CardItem, Sprite> Pictures = new()
    {
        [CardItem.HealthKit] = Icons.HealthKitItem,
        [CardItem.Vest] = Icons.VestItem,
        [CardItem.Grenade] = Icons.GrenadeItem,
        [CardItem.Helmet] = Icons.HelmetItem,
        [CardItem.GoldPack1] = Icons.GoldBar,
        [CardItem.GoldPack2] = Icons.Gold,
        [CardItem.GoldPack3] = Icons.GoldHeap,
        [CardItem.Gold] = Icons.Gold,
        [CardItem.CoinPack1] = Icons.Coin,
        [CardItem.CoinPack2] = Icons.Coins,
        [CardItem.CoinPack3] = Icons.CoinHeap,
        [CardItem.Coins] = Icons.Coins,
    };

    public static readonly Sprite CardBack = CardPlate(Theme.Steel, Crest);

    public static Color ColourOf(CardItem item) => Colours[item.Key];

    public static Sprite PictureOf(CardItem item) => Pictures[item];

    /// <summary>The side of a card that shows a prize, laid out for its width.</summary>
    public static CardFace Face(float width)
    {
        // Card art is drawn in units of 100 by 140 with y running down, while the offsets here run
        // up from the middle, at 70. The name at 55 therefore lands at 70 - 55 = 15, the middle of
        // Sunburst's upper band (7 to 23), and the count at 70 + 46 = 116, the middle of the lower
        // one (102 to 130).
        float unit = width / 100;
        var picture = Picture(null, 60 * unit, 60 * unit).CenteredAt(Anchor.Center, 0, 10 * unit);
        var name = Label("", 10 * unit, 84 * unit).Shadowed().CenteredAt(Anchor.Center, 0, 55 * unit);
        var count = Label("", 20 * unit, 84 * unit).Shadowed().CenteredAt(Anchor.Center, 0, -46 * unit);
        var card = Picture(null, width, width * CardAspect).Named("Face").Holding(picture, name, count);
        return new CardFace(card, picture, name, count, item => new ItemArt(PictureOf(item), Backgrounds[item.Key]));
    }

    /// <summary>
    /// The gold box is painted first and the coloured one covers all but a border of 2.5 units; the
    /// ornament comes last, over both.
    /// </summary>
    private static Sprite CardPlate(Color colour, Action<Painter> ornament) =>
        Painter.Texture(
            400,
            560,
            p =>
            {
                p.Ink(Color.Hex(0xFFF0A0), Color.Hex(0xB8740E), Vector2.Zero, new(60, 140))
                    .Box(0, 0, width: 100, height: 140, rounding: 7);
                p.Ink(colour, colour * 0.4f, new(0, 30), new(0, 140))
                    .Box(2.5f, 2.5f, width: 95, height: 135, rounding: 5);
                ornament(p);
            }
        );

    private static void Sunburst(Painter p) =>
        p.Ink(Color.White.WithAlpha(0.12f))
            .Star(50, 60, points: 16, outer: 46, inner: 26)
            .Disc(50, 60, 33)
            .Ink(Color.Black.WithAlpha(0.3f))
            .Box(2.5f, 7, 95, 16)
            .Box(2.5f, 102, 95, 28);

    private static void Crest(Painter p) =>
        p.Ink(Color.White.WithAlpha(0.14f))
            .Line("M8 8H92V132H8ZM50 14L88 70L50 126L12 70Z", 1)
            .Ink(Theme.Navy)
            .Disc(50, 70, 27)
            .Ink(Theme.Amber)
            .Ring(50, 70, 27, 2)
            .Star(50, 71, points: 5, outer: 19, inner: 8)
            .Line("M38 112L50 104L62 112M38 28L50 36L62 28", 3);
}
