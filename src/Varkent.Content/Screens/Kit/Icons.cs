/*
 * Holds the general signs, and the Icon helper and picture size on which the signs in the rest of
 * the class rely. A sign is a lambda over a 100-unit grid, which Icon wraps in a texture that runs
 * it when first drawn. Painting starts in white, so most signs set no ink; those that draw white
 * again after erasing must call Ink first. Initializers read constants and methods but no other
 * field of the class, so the order in which the fields are set does not matter.
 */
namespace Varkent.Content.Screens;

/// <summary>Square white signs, to be tinted. These are the menus'.</summary>
public static partial class Icons
{
    /// <summary>
    /// The side of a sign in pixels. Drawings are in grid units, here 1.28 pixels each, so changing
    /// this alters sharpness and not layout. Goods doubles it.
    /// </summary>
    private const int Pixels = 128;

    public static readonly Sprite Play = Icon(p => p.Fill("M26 12L88 50L26 88Z"));
    public static readonly Sprite Pause = Icon(p => p.Mirrored(q => q.Box(22, 14, width: 20, height: 72, rounding: 3)));
    public static readonly Sprite Close = Icon(p => p.Line("M22 22L78 78M78 22L22 78", 13));
    public static readonly Sprite Check = Icon(p => p.Line("M16 54L40 77L85 26", 14));
    public static readonly Sprite Plus = Icon(p => p.Line("M50 17V83M17 50H83", 16));
    /// <summary>
    /// Chevron points right at 0 and turns clockwise, so 90 is down and 180 is left.
    /// </summary>
    public static readonly Sprite Back = Chevron(180);
    public static readonly Sprite Next = Chevron(0);
    public static readonly Sprite Down = Chevron(90);
    public static readonly Sprite Up = Chevron(270);
    /// <summary>
    /// Arrow points up at 0, unlike Chevron, so the same angle gives a different direction in the
    /// two.
    /// </summary>
    public static readonly Sprite ArrowUp = Arrow(0);
    public static readonly Sprite ArrowRight = Arrow(90);
    public static readonly Sprite ArrowDown = Arrow(180);
    public static readonly Sprite ArrowLeft = Arrow(270);
    /// <summary>
    /// The middle is at 54 because a five-pointed star reaches 50 up but about 40 down: it spans 4
    /// to 94.
    /// </summary>
    public static readonly Sprite Star = Icon(p => p.Star(50, 54, points: 5, outer: 50, inner: 22));

    public static readonly Sprite Home = Icon(p => p.Fill("M50 8L96 50H83V90H59V62H41V90H17V50H4Z"));

    public static readonly Sprite Restart = Icon(p =>
        p.Line("M81 62A33 33 0 1 1 70 25", 12).Fill("M90 8L92 45L56 41Z")
    );

    /// <summary>
    /// The tooth's base at y = 20 lies inside the disc, whose top is at 16, so no gap opens as it
    /// is repeated every 45 degrees.
    /// </summary>
    public static readonly Sprite Settings = Icon(p =>
        p.Disc(50, 50, 34).Around(8, q => q.Fill("M39 20L42 4H58L61 20Z")).Eraser().Disc(50, 50, 15)
    );

    public static readonly Sprite Store = Icon(p =>
        p.Line("M6 14H19L32 68H80", 8).Fill("M22 24H95L84 57H30Z").Disc(38, 84, 8).Disc(75, 84, 8)
    );

    public static readonly Sprite Share = Icon(p =>
        p.Line("M74 20L24 50L74 80", 7).Disc(74, 20, 15).Disc(24, 50, 15).Disc(74, 80, 15)
    );

    public static readonly Sprite Feedback = Icon(p =>
        p.Box(6, 12, width: 88, height: 60, rounding: 10)
            .Fill("M22 70V94L50 70Z")
            .Eraser()
            .Line("M24 33H76M24 51H60", 7)
    );

    public static readonly Sprite Mail = Icon(p =>
        p.Box(6, 20, width: 88, height: 62, rounding: 7).Eraser().Line("M14 29L50 57L86 29", 6)
    );

    /// <summary>
    /// The front sheet first rubs out a larger box, then is drawn in white inside it. That leaves a
    /// clear gap of 7 units at its left and top, without which the two sheets would merge into one
    /// white shape.
    /// </summary>
    public static readonly Sprite Copy = Icon(p =>
        p.Box(12, 6, width: 52, height: 64, rounding: 6)
            .Eraser()
            .Box(26, 20, width: 70, height: 80, rounding: 10)
            .Ink(Color.White)
            .Box(33, 27, width: 54, height: 67, rounding: 6)
    );

    public static readonly Sprite Language = Icon(p =>
        p.Ring(50, 50, 42, 7).Line("M50 8C24 30 24 70 50 92C76 70 76 30 50 8M12 36H88M12 64H88", 6)
    );

    public static readonly Sprite Quit = Icon(p => p.Line("M29 25A35 35 0 1 0 71 25M50 10V50", 11));
    public static readonly Sprite Shield = Icon(p => ShieldOutline(p));
    public static readonly Sprite Privacy = Icon(p => ShieldOutline(p).Eraser().Line("M33 49L46 62L68 36", 9));

    public static readonly Sprite Lock = Icon(p =>
        p.Line("M32 46V30A18 18 0 0 1 68 30V46", 10)
            .Box(17, 43, width: 66, height: 51, rounding: 7)
            .Eraser()
            .Disc(50, 63, 7)
            .Line("M50 64V79", 6)
    );

    public static readonly Sprite Video = Icon(p =>
        p.Box(4, 17, width: 92, height: 66, rounding: 14).Eraser().Fill("M40 33L68 50L40 67Z")
    );

    public static readonly Sprite Music = Icon(p =>
        p.Fill("M32 20L88 8V28L32 40Z").Line("M36 26V76M84 14V66", 8).Disc(25, 78, 15).Disc(73, 68, 15)
    );

    public static readonly Sprite Sound = Icon(p =>
        p.Fill("M6 36H24L50 14V86L24 64H6Z").Line("M63 35Q73 50 63 65M76 21Q98 50 76 79", 7)
    );

    public static readonly Sprite Monitor = Icon(p =>
        p.Box(4, 12, width: 92, height: 62, rounding: 6)
            .Box(42, 72, width: 16, height: 14)
            .Box(26, 84, width: 48, height: 8, rounding: 3)
            .Eraser()
            .Box(12, 20, width: 76, height: 46, rounding: 2)
    );

    public static readonly Sprite Person = Icon(p => Bust(p));

    /// <summary>
    /// Two small busts stand behind. A bust at 0.94 is erased from them and one at 0.76 drawn in
    /// the hole, which leaves a clear outline round the front figure. Both are centred, as 3 + 0.94
    /// * 50 and 12 + 0.76 * 50 are 50; a new scale needs a new offset.
    /// </summary>
    public static readonly Sprite Team = Icon(p =>
        p.Mirrored(q => q.Placed(-6, 20, 0.6f, r => Bust(r)))
            .Eraser()
            .Placed(3, 4, 0.94f, q => Bust(q))
            .Ink(Color.White)
            .Placed(12, 14, 0.76f, q => Bust(q))
    );

    public static readonly Sprite Clock = Icon(p => p.Ring(50, 50, 41, 9).Line("M50 27V52L67 62", 8));

    public static readonly Sprite Trophy = Icon(p =>
        p.Fill("M26 8H74V38Q74 60 56 65V78H70V92H30V78H44V65Q26 60 26 38Z")
            .Mirrored(q => q.Line("M26 18H10Q10 44 30 48", 6))
    );

    public static readonly Sprite Gift = Icon(p =>
        p.Box(8, 30, width: 84, height: 20, rounding: 3)
            .Box(15, 55, width: 70, height: 39, rounding: 3)
            .Mirrored(q => q.Line("M49 28C40 2 14 14 32 27", 7))
            .Eraser()
            .Box(45, 31, width: 10, height: 64)
    );

    /// <summary>
    /// Four wedges of 45 degrees at quarter turns, so filled and clear sectors alternate.
    /// </summary>
    public static readonly Sprite Wheel = Icon(p =>
        p.Ring(50, 50, 43, 7).Around(4, q => q.Fill("M50 50V14A36 36 0 0 1 75.5 24.5Z")).Disc(50, 50, 9)
    );

    /// <summary>
    /// One pip at (31, 31) is turned into all four corners; with the middle one that makes a five.
    /// </summary>
    public static readonly Sprite Dice = Icon(p =>
        p.Box(10, 10, width: 80, height: 80, rounding: 14).Eraser().Around(4, q => q.Disc(31, 31, 8)).Disc(50, 50, 8)
    );

    public static readonly Sprite Warning = Icon(p =>
        p.Fill("M50 6L98 90H2Z").Eraser().Line("M50 38V60", 10).Disc(50, 77, 6)
    );

    /// <summary>
    /// Three quarters of a circle, open at the upper left. It is centred on the grid, so it does
    /// not wobble when the image is spun about its middle.
    /// </summary>
    public static readonly Sprite Spinner = Icon(p => p.Line("M50 10A40 40 0 1 1 10 50", 10));

    /// <summary>
    /// Used by the white signs throughout the class. The Texture it gets becomes a Sprite by
    /// implicit conversion.
    /// </summary>
    private static Sprite Icon(Action<Painter> draw) => Painter.Texture(Pixels, Pixels, draw);

    private static Sprite Chevron(float degrees) => Icon(p => p.Turned(degrees, q => q.Line("M36 16L70 50L36 84", 14)));

    private static Sprite Arrow(float degrees) =>
        Icon(p => p.Turned(degrees, q => q.Fill("M50 6L90 52H65V92H35V52H10Z")));

    /// <summary>
    /// Returns the painter with its ink unchanged, so that Privacy can go on to cut its tick out of
    /// the same shape.
    /// </summary>
    private static Painter ShieldOutline(Painter p) => p.Fill("M50 5L88 18V48Q88 78 50 96Q12 78 12 48V18Z");

    /// <summary>
    /// Head and shoulders are symmetrical about x = 50, on which the centring in Team relies.
    /// </summary>
    private static Painter Bust(Painter p) => p.Disc(50, 30, 21).Fill("M12 92Q12 57 50 57Q88 57 88 92Z");
}
