/*
 * Builds full-colour pictures of coins, ingots, gear and a pointing hand from layered Painter
 * shapes. A field stores a texture made by Goods, and its lambda runs later, when that texture is
 * first drawn. Ink is state kept on the painter, so layers go back to front and a colour is set
 * before the shapes that use it. CoinFace and Ingot choose their own inks, while shapes shared
 * with the white signs, such as GrenadeBody and KitCase, take the ink that the caller has set.
 */
namespace Varkent.Content.Screens;

// Pictures in their own colours: currencies, goods and the guiding hand.
public static partial class Icons
{
    /// <summary>
    /// The topmost point, (37, 3) with y down, gives the fingertip that Hand promises: 37/100
    /// across and 1 - 3/100 = 0.97 up. Moving it breaks whoever aims by that number.
    /// </summary>
    private const string HandOutline =
        "M30 10Q30 3 37 3Q44 3 44 10V36Q56 30 58 40Q69 35 71 46Q85 42 85 54V70Q85 84 77 96H40Q32 84 13 62Q8 52 17 50Q22 49 30 60Z";

    public static readonly Sprite Coin = Goods(p => CoinFace(p));

    public static readonly Sprite Coins = Goods(p =>
        p.Placed(20, 0, 0.6f, q => CoinFace(q))
            .Placed(0, 34, 0.6f, q => CoinFace(q))
            .Placed(38, 38, 0.62f, q => CoinFace(q))
    );

    /// <summary>The second currency, which the profile calls cash.</summary>
    public static readonly Sprite Gold = Goods(p =>
        p.Placed(0, 36, 0.56f, q => Ingot(q)).Placed(44, 36, 0.56f, q => Ingot(q)).Placed(22, 8, 0.56f, q => Ingot(q))
    );

    /// <summary>
    /// GrenadeBody paints everything in steel first. The green shell is one unit larger than the
    /// body beneath, so no grey rim shows, and the cap, lever and ring stay steel.
    /// </summary>
    public static readonly Sprite GrenadeItem = Goods(p =>
        GrenadeBody(p.Ink(0xD5DDE4, 0x7C8894))
            .Ink(0x9DB657, 0x3F5622)
            .Fill("M46 27C83 27 83 97 46 97C9 97 9 27 46 27Z")
            .Ink(0x2B3B18)
            .Line("M21 52H71M21 72H71M39 31Q28 62 39 93M53 31Q64 62 53 93", 2.5f)
            .Ink(0xF2C230)
            .Box(33, 25, width: 26, height: 6, rounding: 2)
    );

    public static readonly Sprite HelmetItem = Goods(p =>
        p.Ink(0x6B6250)
            .Line("M36 70L56 89L72 62", 5)
            .Ink(0xE3CC98, 0x86703F)
            .Fill(HelmetOutline)
            .Ink(0x3A3B36)
            .Fill("M12 42L87 38L88 48L10 52Z")
            .Box(58, 28, width: 33, height: 22, rounding: 8)
            .Ink(0xA8E8FF, 0x1B6FC0)
            .Box(62, 32, width: 26, height: 14, rounding: 6)
            .Ink(Color.White.WithAlpha(0.45f))
            .Line("M24 33Q32 20 48 19", 4)
    );

    public static readonly Sprite VestItem = Goods(p =>
        p.Ink(0x7FA3C4, 0x2F4E6E)
            .Fill(VestOutline)
            .Ink(0x24394F)
            .Box(33, 33, width: 34, height: 19, rounding: 3)
            .Box(17, 60, width: 20, height: 27, rounding: 3)
            .Box(40, 60, width: 20, height: 27, rounding: 3)
            .Box(63, 60, width: 20, height: 27, rounding: 3)
            .Ink(0x9DBBD6)
            .Line("M20 68H34M43 68H57M66 68H80", 2)
            .Ink(Theme.Amber)
            .Line("M43 45L50 39L57 45", 3.5f)
    );

    /// <summary>
    /// The innermost call paints first: white case, grey bands, then red ink for Cross, which sets
    /// no colour itself.
    /// </summary>
    public static readonly Sprite HealthKitItem = Goods(p =>
        Cross(
            KitCase(p.Ink(0xFFFFFF, 0xB4C0CB))
                .Ink(0x8794A1)
                .Mirrored(q => q.Box(15, 26, width: 5, height: 64))
                .Ink(0xFF6A58, 0xC2241C)
        )
    );

    /// <summary>Its fingertip is at (0.37, 0.97) of its size, y up.</summary>
    public static readonly Sprite Hand = Goods(p =>
        p.Ink(0xFFFFFF, 0xD5DEE6)
            .Fill(HandOutline)
            .Ink(Theme.Navy)
            .Line(HandOutline, 3.5f)
            .Line("M44 36V52M58 41V54M71 47V57", 2.5f)
    );

    private static Sprite Goods(Action<Painter> draw) => Painter.Texture(2 * Pixels, 2 * Pixels, draw);

    /// <summary>
    /// The dark disc sits 5 units lower and is 1 wider, so it shows as a thick edge below the face.
    /// The inner disc's gradient runs dark to light, against the face's, and so looks sunken. The
    /// star is centred at 50, not 48, because it reaches 25 up but about 20 down.
    /// </summary>
    private static Painter CoinFace(Painter p) =>
        p.Ink(0x9A5A08)
            .Disc(50, 53, 45)
            .Ink(0xFFE98A, 0xF0A018)
            .Disc(50, 48, 44)
            .Ink(0xD98A10, 0xFFC93C)
            .Disc(50, 48, 33)
            .Ink(0xFFF4B8)
            .Star(50, 50, points: 5, outer: 25, inner: 11);

    /// <summary>
    /// Front, top face, base line and glint, in that order. It ends with translucent white ink, so
    /// a caller that goes on drawing must set its own.
    /// </summary>
    private static Painter Ingot(Painter p) =>
        p.Ink(0xFFCB3D, 0xC9780A)
            .Fill("M14 46H86L98 90H2Z")
            .Ink(0xFFF0A0)
            .Fill("M26 22H74L86 46H14Z")
            .Ink(0x8F5406)
            .Line("M3 90H97", 3)
            .Ink(Color.White.WithAlpha(0.55f))
            .Line("M25 57L20 77", 5);
}
