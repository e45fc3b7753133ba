/*
 * Paints the reward pictures: heaps and chests of coins or gold, a prize wheel and a slot machine.
 * Heap and OpenChest take the piece to repeat as a function, so CoinFace and Ingot serve both, and
 * they work out where the copies go. The closed and the open chest share ChestBox, painted last so
 * that its rim covers the lower edge of the lid or of the treasure. The chests are painted at 512
 * pixels, the rest through Goods.
 */
namespace Varkent.Content.Screens;

// The timed rewards' pictures.
public static partial class Icons
{
    private const string ChestLidOutline = "M8 58V44Q8 22 28 22H72Q92 22 92 44V58Z";

    public static readonly Sprite GoldBar = Goods(p => p.Placed(10, 4, 0.8f, q => Ingot(q)));

    public static readonly Sprite GoldHeap = Goods(p => Heap(p, Ingot, size: 0.42f, rise: 20));

    public static readonly Sprite CoinHeap = Goods(p => Heap(p, CoinFace, size: 0.42f, rise: 23));

    /// <summary>
    /// The lid is an argument of ChestBox, so it is painted first. Its straps end at x = 18 to 28,
    /// where those of the box carry on.
    /// </summary>
    public static readonly Sprite Chest = Painter.Texture(
        512,
        512,
        p =>
            ChestBox(
                p.Ink(0x5E8A4A, 0x2C4A26)
                    .Fill(ChestLidOutline)
                    .Ink(Color.White.WithAlpha(0.18f))
                    .Line("M30 27H70", 3)
                    .Ink(0xFFE07A, 0xB8740E)
                    .Mirrored(q => q.Fill("M18 58V42Q18 26 26 22H36Q28 27 28 42V58Z"))
            )
    );

    public static readonly Sprite ChestOfCoins = OpenChest(CoinFace, size: 0.2f);

    public static readonly Sprite ChestOfGold = OpenChest(Ingot, size: 0.24f);

    /// <summary>
    /// Over the white disc, two wedges of 45 degrees, repeated half a turn on, give eight sectors:
    /// red, white, blue, white, and the same again. The pointer at the top is drawn outside Around,
    /// so it appears once.
    /// </summary>
    public static readonly Sprite PrizeWheel = Goods(p =>
        p.Ink(0xFFE07A, 0xC9820E)
            .Disc(50, 50, 48)
            .Ink(0xF4F7FA)
            .Disc(50, 50, 41)
            .Ink(0xE23E34)
            .Around(2, q => q.Fill("M50 50V9A41 41 0 0 1 79 21Z"))
            .Ink(0x2F8FE8)
            .Around(2, q => q.Fill("M50 50H91A41 41 0 0 1 79 79Z"))
            .Ink(Theme.Navy)
            .Disc(50, 50, 10)
            .Fill("M40 0H60L50 22Z")
            .Ink(Theme.Amber)
            .Disc(50, 50, 6)
    );

    public static readonly Sprite SlotMachine = Goods(p =>
    {
        // The lever comes first, so that the cabinet, which reaches x = 84, covers its inner end.
        p.Ink(0xC9D3DC).Line("M82 62H93V30", 4).Ink(0xFF6A58).Disc(93, 25, 7);
        p.Ink(0xF0584A, 0x9A1C18)
            .Box(2, 14, width: 82, height: 74, rounding: 10)
            .Ink(0xFFE07A, 0xC9820E)
            .Box(7, 29, width: 72, height: 42, rounding: 5)
            .Box(24, 77, width: 38, height: 5, rounding: 2);
        // Reels are 20.5 wide at steps of 22.7, so they start at 10, 32.7 and 55.4 and end at
        // 75.9, about 3 units inside the panel on both sides.
        for (int reel = 0; reel < 3; reel++)
            p.Ink(0xFFFFFF)
                .Box(10 + reel * 22.7f, 32, width: 20.5f, height: 36, rounding: 2)
                .Ink(0xD02A22)
                .Line($"M{15 + reel * 22.7f} 41h11l-7 19", 4);
    });

    /// <summary>
    /// Stacks 3, 2 and 1 pieces. The step of 50 * (1 - size) makes the bottom row fill the grid: at
    /// 0.42 it is 29, so pieces start at 0, 29 and 58, and the last ends at 100. A size above 0.48
    /// would let the bottom row's grids run off the lower edge, as they start at y = 52.
    /// </summary>
    private static void Heap(Painter p, Func<Painter, Painter> piece, float size, float rise)
    {
        // From the top row down, so lower rows overlap the ones behind them.
        for (int row = 2; row >= 0; row--)
        {
            for (int i = 0; i < 3 - row; i++)
                p.Placed((i + row / 2f) * 50 * (1 - size), 52 - row * rise, size, q => piece(q));
        }
    }

    private static Sprite OpenChest(Func<Painter, Painter> piece, float size) =>
        Painter.Texture(
            512,
            512,
            p =>
            {
                p.Ink(0x5E8A4A, 0x2C4A26)
                    .Fill("M10 56L4 14Q4 6 14 6H86Q96 6 96 14L90 56Z")
                    .Ink(0x14240F, 0xFFB424)
                    .Fill("M15 56L10 16Q10 12 15 12H85Q90 12 90 16L85 56Z");
                for (int row = 2; row >= 0; row--)
                {
                    // Taking off size * 50 puts the middles at 20 + (i + row) * 12 whatever the
                    // size: 20 to 80 in the front row of six, 32 to 68 in the next, 44 and 56 at
                    // the back. Odd pieces sit 2 units lower, to look less regular.
                    for (int i = 0; i < 6 - row * 2; i++)
                        p.Placed(20 - size * 50 + (i + row) * 12, 43 - row * 8 + i % 2 * 2, size, q => piece(q));
                }
                // Hides the lower part of the front row, so the pieces seem to lie inside.
                ChestBox(p);
            }
        );

    /// <summary>
    /// Sets its own ink first, so the caller's does not matter. The rim, from y = 55 to 62, covers
    /// the joint at 58, and the darker plate under the lock shows as its shadow.
    /// </summary>
    private static Painter ChestBox(Painter p) =>
        p.Ink(0x6F9C58, 0x22391D)
            .Box(8, 58, width: 84, height: 36, rounding: 3)
            .Ink(Color.Black.WithAlpha(0.25f))
            .Line("M10 72H90M10 83H90", 1)
            .Ink(0xFFF0A0, 0xC9820E)
            .Box(5, 55, width: 90, height: 7, rounding: 2)
            .Mirrored(q => q.Box(18, 58, width: 10, height: 36).Box(6, 87, width: 12, height: 9, rounding: 2))
            .Ink(0x8F5406)
            .Mirrored(q => q.Disc(23, 69, 1.5f).Disc(23, 86, 1.5f))
            .Box(40, 52, width: 20, height: 25, rounding: 4)
            .Ink(0xFFF0A0, 0xE09A18)
            .Box(41, 51, width: 18, height: 24, rounding: 4)
            .Ink(Theme.Navy)
            .Disc(50, 61, 3)
            .Box(48.8f, 61, width: 2.4f, height: 8, rounding: 1);
}
