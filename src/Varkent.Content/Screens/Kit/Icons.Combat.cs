/*
 * Draws the match's signs in the painter's initial white, as silhouettes with details cut out of
 * them. Eraser turns what follows into holes, and that mode lasts until Ink is called, even past
 * the end of Placed, Turned or Mirrored, which restore the canvas matrix but not the paint. White
 * parts therefore come before the eraser, or after a fresh Ink. The private helpers and the
 * outline constants keep a shape in one place, and several of them also serve the coloured
 * pictures.
 */
namespace Varkent.Content.Screens;

// The signs of the match.
public static partial class Icons
{
    /// <summary>
    /// Shared by Helmet and HelmetItem. Both lay their bands and goggles over it at fixed
    /// coordinates, so a change of outline has to be checked against both.
    /// </summary>
    private const string HelmetOutline = "M10 60C10 26 28 12 52 12C76 12 88 28 88 48L97 56V61H62L50 72H10Z";
    private const string VestOutline = "M24 8H39Q41 24 50 24Q59 24 61 8H76Q74 38 88 44V92H12V44Q26 38 24 8Z";

    public static readonly Sprite Fire = Icon(p => p.Turned(45, q => Cartridge(q)));

    /// <summary>
    /// A cartridge is 30 units wide, from 35 to 65, so at 0.8 it takes 24 and a step of 27 leaves
    /// gaps of 3. The first starts at -17 + 35 * 0.8 = 11 and the last ends at 37 + 65 * 0.8 = 89,
    /// which centres the row.
    /// </summary>
    public static readonly Sprite Ammo = Icon(p =>
        p.Placed(-17, 10, 0.8f, q => Cartridge(q))
            .Placed(10, 10, 0.8f, q => Cartridge(q))
            .Placed(37, 10, 0.8f, q => Cartridge(q))
    );

    public static readonly Sprite FireMode = Icon(p =>
        p.Placed(-10, 2, 0.66f, q => Cartridge(q))
            .Placed(17, 2, 0.66f, q => Cartridge(q))
            .Placed(44, 2, 0.66f, q => Cartridge(q))
            .Line("M20 85H80", 6)
            .Mirrored(q => q.Fill("M6 85L24 73V97Z"))
    );

    /// <summary>
    /// The tick is drawn once at the top, crossing the ring, and repeated at 90, 180 and 270
    /// degrees.
    /// </summary>
    public static readonly Sprite Aim = Icon(p =>
        p.Ring(50, 50, 34, 7).Around(4, q => q.Line("M50 5V31", 7)).Disc(50, 50, 6)
    );

    /// <summary>
    /// One arc with its head, repeated half a turn on. The cartridge is centred, since 23 + 0.54 *
    /// 50 = 50.
    /// </summary>
    public static readonly Sprite Reload = Icon(p =>
        p.Around(2, q => q.Line("M11 46A39 39 0 0 1 76 21", 7).Fill("M88 10L90 38L63 33Z"))
            .Placed(23, 23, 0.54f, q => Cartridge(q))
    );

    public static readonly Sprite Jump = Icon(p =>
        p.Disc(54, 13, 10)
            .Line("M51 31L46 52", 15)
            .Line("M50 30L32 33L23 21M53 31L70 32L79 19M47 53L66 56L60 73M45 54L38 69L24 73", 9)
            .Line("M22 93H78", 5)
    );

    public static readonly Sprite Crouch = Icon(p =>
        p.Disc(53, 23, 11)
            .Line("M47 42L36 63", 17)
            .Line("M47 43L61 52L73 44M38 65L63 67L61 89M36 66L37 88H15", 10)
            .Line("M62 40H94", 6)
    );

    /// <summary>
    /// Just the left arm and leg are given; the mirror image about x = 50 supplies the right ones.
    /// </summary>
    public static readonly Sprite Stand = Icon(p =>
        p.Disc(50, 13, 10).Line("M50 33V54", 17).Mirrored(q => q.Line("M43 31L32 44V57M46 57L41 92", 9))
    );

    public static readonly Sprite Walk = Icon(p =>
        p.Disc(55, 12, 10)
            .Line("M52 32L48 55", 15)
            .Line("M50 31L35 40L32 54M54 33L62 46L75 51M49 57L62 72L65 92M47 57L42 75L29 91", 9)
    );

    public static readonly Sprite Sprint = Icon(p =>
        p.Disc(71, 14, 10)
            .Line("M61 32L49 54", 15)
            .Line("M58 29L42 28L32 39M63 35L74 47L89 41M50 56L68 68L59 90M47 57L38 73L17 75", 9)
            .Line("M6 24H24M4 52H26", 4)
    );

    public static readonly Sprite Grenade = Icon(p => GrenadeBody(p).Eraser().Line(GrenadeGrooves, 3));

    /// <summary>
    /// Drawn upright it overruns the grid, from y = -13 to 108, and fits because it is turned onto
    /// the diagonal: the tip at (57, -13) lands near (99.5, 10.4). Lengthening it would clip the
    /// tip.
    /// </summary>
    public static readonly Sprite Knife = Icon(p =>
        p.Turned(
            45,
            q =>
                q.Fill("M41 62V14Q42 -2 57 -13L55 8L60 13V62Z")
                    .Box(33, 63, width: 34, height: 7, rounding: 3)
                    .Box(42, 72, width: 17, height: 36, rounding: 5)
                    .Eraser()
                    .Line("M53 22V54M42 82H49M42 90H49M42 98H49", 2.5f)
        )
    );

    public static readonly Sprite Pistol = Icon(p =>
        p.Fill("M9 22H14V18H19V22H86V18H90V22H96V38H9Z")
            .Fill("M6 41H88V48H44L35 86H9L19 52Q18 46 6 45Z")
            .Line("M62 46V56Q62 61 56 61H40", 4)
            .Line("M48 47Q47 53 51 55", 3)
            .Eraser()
            .Line("M18 27V34M24 27V34M30 27V34", 2)
    );

    /// <summary>
    /// Turned first, then enlarged. The offset -9 is 50 * (1 - 1.18), which keeps the middle of the
    /// grid in place; a new scale needs a new offset.
    /// </summary>
    public static readonly Sprite Rifle = Icon(p =>
        p.Placed(
            -9,
            -9,
            1.18f,
            q =>
                q.Turned(
                    -30,
                    r =>
                        r.Fill(
                            "M4 42H24V39H32V35H50V39H78V42H83V35H86V42H98V46H78V51H56Q56 62 62 69L54 73Q47 63 47 52H38L34 66H26L29 51H20L4 58Z"
                        )
                )
        )
    );

    public static readonly Sprite Helmet = Icon(p =>
        p.Fill(HelmetOutline)
            .Line("M36 70L56 89L72 62", 5)
            .Eraser()
            .Line("M10 50H90", 3)
            .Box(68, 28, width: 12, height: 13, rounding: 2)
    );

    public static readonly Sprite Vest = Icon(p =>
        p.Fill(VestOutline).Eraser().Line("M12 58H88M37 58V92M63 58V92M38 42H62", 3.5f)
    );

    /// <summary>
    /// Cross is drawn with the eraser on, so here it is a hole, where HealthKitItem paints it red.
    /// </summary>
    public static readonly Sprite HealthKit = Icon(p => Cross(KitCase(p).Eraser()));
    public static readonly Sprite Health = Icon(p =>
        p.Box(35, 8, width: 30, height: 84, rounding: 4).Box(8, 35, width: 84, height: 30, rounding: 4)
    );

    public static readonly Sprite Heart = Icon(p => p.Fill("M50 90C-22 42 18 -8 50 27C82 -8 122 42 50 90Z"));

    /// <summary>
    /// The control points at y = -8 and 108 lie off the grid, but the curve goes just halfway to
    /// them, so the eye spans 21 to 79. The erased ring leaves a pupil of radius 11.5.
    /// </summary>
    public static readonly Sprite Eye = Icon(p =>
        p.Fill("M2 50Q50 -8 98 50Q50 108 2 50Z").Eraser().Ring(50, 50, 16, 9)
    );

    public static readonly Sprite Skull = Icon(p => SkullHead(p));

    /// <summary>
    /// SkullHead leaves the eraser on, so without the white ink the ring and ticks would rub out
    /// instead of showing.
    /// </summary>
    public static readonly Sprite Headshot = Icon(p =>
        p.Placed(21, 21, 0.58f, q => SkullHead(q))
            .Ink(Color.White)
            .Ring(50, 50, 40, 5)
            .Around(4, q => q.Line("M50 3V16", 6))
    );

    public static readonly Sprite Explosion = Icon(p =>
        p.Fill("M47 2L57 28L80 10L73 37L98 38L77 54L94 76L66 70L62 98L47 74L26 93L28 65L2 62L24 47L8 22L37 30Z")
            .Eraser()
            .Star(50, 51, points: 7, outer: 17, inner: 8)
    );

    public static readonly Sprite Bash = Icon(p =>
        p.Box(20, 36, width: 54, height: 42, rounding: 12)
            .Box(2, 46, width: 22, height: 28, rounding: 2)
            .Box(44, 26, width: 32, height: 54, rounding: 9)
            .Line("M86 30L95 22M88 53H97M86 76L95 84", 5)
            .Eraser()
            .Line("M56 40H78M56 53H78M56 66H78M18 44V76", 2.5f)
    );

    public static readonly Sprite Light = Icon(p =>
        p.Turned(
            -35,
            q =>
                q.Box(0, 40, width: 42, height: 20, rounding: 4)
                    .Fill("M44 40L58 30H66V70H58L44 60Z")
                    .Line("M77 50H98M76 34L93 24M76 66L93 76", 6)
                    .Eraser()
                    .Line("M22 50H32", 5)
        )
    );

    /// <summary>Points up; for markers that turn towards something.</summary>
    public static readonly Sprite Marker = Icon(p => p.Fill("M50 6L88 90L50 70L12 90Z"));

    /// <summary>
    /// The level grooves overrun the body, which spans about 19 to 73, so they cut through its
    /// edge, yet they stop short of the lever.
    /// </summary>
    private const string GrenadeGrooves = "M16 52H76M16 72H76M38 30Q28 62 38 96M54 30Q64 62 54 96";

    /// <summary>
    /// The parts are kept apart by bare gaps of 4 units, not by the eraser, so a cartridge can be
    /// put next to other shapes without cutting into them.
    /// </summary>
    private static Painter Cartridge(Painter p) =>
        p.Fill("M50 0Q60 12 60 29H40Q40 12 50 0Z")
            .Fill("M40 33H60L64 43V88H36V43Z")
            .Box(35, 92, width: 30, height: 7, rounding: 2);

    /// <summary>
    /// Keeps the caller's ink: white for the sign, steel for the coloured item.
    /// </summary>
    private static Painter GrenadeBody(Painter p) =>
        p.Fill("M46 28C82 28 82 96 46 96C10 96 10 28 46 28Z")
            .Box(36, 11, width: 20, height: 15, rounding: 2)
            .Line("M54 14Q82 20 85 64", 6)
            .Ring(25, 16, 9, 4);

    private static Painter KitCase(Painter p) =>
        p.Line("M35 26V14H65V26", 7).Box(6, 26, width: 88, height: 64, rounding: 10);

    /// <summary>
    /// Centred at (50, 58), the middle of KitCase's box, which runs from y = 26 to 90. Move the two
    /// together.
    /// </summary>
    private static Painter Cross(Painter p) =>
        p.Box(43, 38, width: 14, height: 40, rounding: 2).Box(30, 51, width: 40, height: 14, rounding: 2);

    /// <summary>
    /// The eraser is set before Mirrored, so both eye sockets, both tooth gaps and the nose are
    /// holes. It is still on when this returns.
    /// </summary>
    private static Painter SkullHead(Painter p) =>
        p.Fill("M50 5C78 5 90 24 89 44C88 60 82 68 72 72V92H28V72C18 68 12 60 11 44C10 24 22 5 50 5Z")
            .Eraser()
            .Mirrored(q => q.Fill("M22 41L44 47Q43 62 32 61Q21 59 22 41Z").Line("M42 81V93", 4))
            .Fill("M50 59L56 72H44Z");
}
