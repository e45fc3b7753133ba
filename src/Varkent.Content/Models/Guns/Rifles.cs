/*
 * Describes four guns as data: lists of mesh pieces grouped by finish, and the points the rest of
 * the game needs to hold and aim them. The bore runs along z towards the muzzle, y is up and x
 * across. Body, Magazine and Action are separate lists, so a moving part must not be put in Body.
 * Sight has to agree with the sight pieces, and LeftHand with the place and size of the handguard,
 * or the aim and the grip drift off the model. MagazineHold and Hip are set only on some guns; the
 * others keep the defaults of GunDesign.
 */
using Varkent.Content.Models.Kit;
using static Varkent.Content.Models.Guns.GunParts;
using static Varkent.Content.Models.Kit.Shapes;

namespace Varkent.Content.Models.Guns;

/// <summary>The automatic guns that are aimed over open sights or a dot.</summary>
internal static class Rifles
{
    /// <summary>
    /// Colours the aiming mark in both WindowSight and TubeSight, so a change shows on the Mp4 and
    /// the Excalibur together. The M5 and the Ak47 aim over a post and do not use it.
    /// </summary>
    private const int DotLight = 0x6CFF4A;

    /// <summary>A tubular submachine gun with a thin curved magazine and a wire stock.</summary>
    public static GunDesign M5()
    {
        // The line of sight over the rear sight, where the eye lines up.
        const float Line = 47,
            Rear = -88,
            Muzzle = 360;
        // Line feeds both apertures, the front post and Sight, so raising it moves the whole line
        // of aim; Muzzle likewise feeds the brake and MuzzleZ. Slots and pins are made slightly
        // wider than the part they cross in order to show on its surface: the handguard is at most
        // 47 wide and its slots 47.2. The long hollow block at z 180 to 270 is the track in the
        // upper tube for the knob in Action, at z 258. The left hand's middle and its 45 by 52
        // follow the handguard's section near z 215.
        return new()
        {
            Body =
            [
                Painted(
                    Rod(18, -112, 130, 10),
                    Prism(32, (-110, 128), (-24, 8), 2, 4),
                    Slab(30, (46, -20), (100, -20), (98, -52), (50, -58)),
                    Rod(11, 125, 290, 21),
                    Block(38, (-100, 120), (-9, -3))
                ),
                Trimmed(
                    PistolGrip(),
                    Slab(33, (-104, -22), (44, -22), (42, -42), (-84, -42)),
                    Hull(
                        0.55f,
                        (130, -8, 40, 50),
                        (140, -9, 47, 56),
                        (215, -7, 45, 50),
                        (278, -4, 36, 40),
                        (286, -4, 30, 34)
                    )
                ),
                Steel(
                    Rod(8, 280, 335),
                    Slab(18, (288, -12), (306, -12), (306, 36), (288, 36)),
                    Aperture(radius: 14, z: 290, foot: 30, line: Line, length: 13),
                    Aperture(radius: 8, z: Rear, foot: 26, line: Line),
                    Block(24, (-98, -72), (24, 34)),
                    Rail(-55, 75, 26)
                ),
                Steel(
                    Rod(4, -270, -20, -5).Move(21, 0, 0).MirrorX(),
                    Pin(36, -92, -31),
                    Pin(35, 36, -30),
                    Pin(42, 270, -10),
                    SlingLoop(-20, 116, 2),
                    Slab(10, (38, -44), (46, -44), (44, -70), (39, -70))
                ),
                Steel(Rod(19.5f, -122, -106, 10), Prism(48, (-126, -104), (-30, 3), 6, 6), Pin(51, -115, -18, 3.5f)),
                Rubber(Rod(13, -126, -120, 10), ButtPad(-268, (-88, 16), 48)),
                Hollow(
                    Slots(width: 47.2f, count: 6, from: 152, pitch: 12, y: -8, length: 3, height: 20, lean: 3),
                    Block(3, (180, 270), (19, 25), 0).Move(-9.6f, 0, 0)
                ),
                Port(36, (50, 100), (4, 17)),
                Stamp(30, 60, -34),
                .. Selector(33, -42, -33),
                .. TriggerGroup(),
                .. FrontPost(296, 32, Line, 5),
                .. Brake(10, 26, Muzzle, 2),
            ],
            Magazine = BoxMagazine(Steel, z: 74, y: -30, depth: 36, length: 190, bend: 26, width: 21),
            Action = [Rubber(Knob(-34, 258, 22))],
            MuzzleZ = Muzzle,
            Sight = V(0, Line, Rear),
            EyeRelief = 165,
            LeftHand = Hands.Cradling(V(0, -8, 205), 45, 52),
            Hip = V(134, -108, 363),
        };
    }

    /// <summary>A carbine with a railed handguard and a windowed sight.</summary>
    public static GunDesign Mp4() =>
        new()
        {
            Body =
            [
                Painted(
                    Prism(31, (-82, 118), (-14, 21), 7),
                    Slab(28, (-84, -12), (112, -12), (112, -42), (-62, -42), (-84, -26)),
                    Slab(33, (32, -20), (110, -20), (113, -66), (32, -78))
                ),
                Painted(Prism(44, (126, 330), (-24, 22), 12, 12)),
                Trimmed(
                    PistolGrip(),
                    Moulded(42, (-170, 20), (-318, 20), (-318, -98), (-292, -98), (-262, -42), (-170, -22)),
                    Block(52, (176, 290), (-9, 7), 3)
                ),
                Steel(
                    Rail(-76, 330, 21),
                    Rod(14, -200, -80),
                    Rod(17, -96, -82),
                    Rod(23, 116, 128),
                    Rod(8.5f, 330, 440),
                    Block(20, (346, 372), (-13, 20), 3),
                    Block(44, (-94, -82), (14, 21), 2)
                ),
                Steel(
                    Slab(37, (14, -8), (26, -8), (26, -34), (19, -34)),
                    Pin(33, -68, -22, 3),
                    Pin(36, 102, -22, 3),
                    Rod(7, -78, -30, 6).Move(19, 0, 0),
                    Block(23, (296, 326), (28, 37), 2),
                    SlingLoop(-18, -100, -12)
                ),
                Rubber(
                    ButtPad(-318, (-100, 22), 44),
                    Slots(width: 53, count: 9, from: 186, pitch: 12, y: -1, length: 4, height: 12)
                ),
                Hollow(
                    Slots(width: 44.3f, count: 2, from: 142, pitch: 18, y: -1, length: 11, height: 8),
                    Slots(width: 44.3f, count: 1, from: 310, pitch: 0, y: -1, length: 20, height: 8),
                    Slots(width: 33, count: 8, from: 146, pitch: 23, y: 15, length: 14, height: 5),
                    Slots(width: 42.3f, count: 2, from: -280, pitch: 48, y: -8, length: 34, height: 9)
                ),
                Port(31, (25, 95), (-6, 10)),
                Stamp(33, 54, -42),
                .. WindowSight(-18, 29, 62),
                .. Selector(28, -42, -29),
                .. TriggerGroup(),
                .. Brake(11, 42, 478),
            ],
            Magazine = BoxMagazine(Trimmed, z: 72, y: -35, depth: 62, length: 165, bend: 18),
            Action = [Bright(Block(4, (45, 93), (-4, 8)).Move(14.5f, 0, 0))],
            MuzzleZ = 478,
            Sight = V(0, 62, -18),
            EyeRelief = 165,
            LeftHand = Hands.Cradling(V(0, -1, 232), 50, 46),
        };

    /// <summary>Pressed steel and wood, with a long curved magazine.</summary>
    public static GunDesign Ak47()
    {
        // The line of sight over the rear sight, where the eye lines up.
        const float Line = 45,
            Rear = 112,
            Muzzle = 532;
        // Rear places both the notch and the eye's point, and Line joins them to the front post at
        // z 493. The three ribs are one hull repeated 52 apart, from z -56 to 48, and at 35 by 44
        // stand 1 proud of the 33 by 42 cover. The bolt in Action lies inside the port's span, and
        // its outer face at x 17.5 is 1 beyond the port's half width of 16.5, so it is not buried.
        // MagazineHold lies forward of the magazine's top at z 78 because the long magazine bends
        // that way.
        return new()
        {
            Body =
            [
                Painted(
                    Slab(34, (-98, 4), (160, 4), (160, -30), (40, -40), (-98, -40)),
                    Hull(0.3f, (-98, 2, 30, 14), (-78, 6, 33, 42), (112, 6, 33, 42)),
                    Slab(28, (110, 0), (168, 0), (168, 33), (150, 35), (110, 28))
                ),
                Painted(Hull(0.3f, (0, 6, 35, 44), (5, 6, 35, 44)).Move(0, 0, -56).Repeat(3, 0, 0, 52)),
                Trimmed(
                    PistolGrip(),
                    Moulded(36, (-94, 0), (-150, -8), (-175, -4), (-330, -14), (-330, -122), (-160, -56), (-94, -40))
                ),
                Trimmed(
                    Hull(0.6f, (162, -12, 38, 44), (186, -13, 46, 48), (250, -10, 42, 40), (312, -8, 36, 34)),
                    Hull(0.3f, (176, 20, 30, 28), (186, 20, 34, 31), (296, 20, 32, 29), (304, 20, 28, 26))
                ),
                Steel(
                    Rod(8.5f, 160, 510),
                    Rod(9, 300, 392, 21),
                    Slab(18, (378, -11), (412, -11), (412, 10), (394, 30), (378, 30)),
                    Prism(38, (308, 320), (-26, 35), 12, 9),
                    Rod(2.5f, 318, 500, -15)
                ),
                Steel(
                    Slab(16, (478, -19), (504, -19), (501, 34), (488, 34)),
                    Aperture(radius: 13, z: 488, foot: 28, line: Line, length: 11),
                    Slab(15, (112, 30), (166, 35), (166, 39), (112, 39)),
                    Pin(25, 132, 37, 4),
                    Block(11, (-100, -84), (6, 18), 2),
                    Block(38, (-336, -328), (-123, -13), 3)
                ),
                Bright(
                    Pin(36, -84, -12),
                    Pin(36, -70, -28),
                    Pin(36, -12, -28),
                    Pin(36, 14, -22),
                    Pin(36, 128, -8),
                    Pin(36, 146, -8),
                    Pin(36, 140, -22),
                    SlingLoop(-20, 314, -12)
                ),
                Steel(
                    Slab(5, (-64, -6), (30, -10), (30, -19), (-64, -17)).Move(-18, 0, 0),
                    Slab(12, (30, -40), (40, -40), (36, -68), (31, -68))
                ),
                Hollow(
                    Slots(width: 34.3f, count: 1, from: 80, pitch: 0, y: -22, length: 38, height: 8),
                    Slots(width: 38, count: 2, from: 220, pitch: 42, y: 5, length: 24, height: 4.5f)
                ),
                Port(33, (20, 108), (4, 16)),
                Stamp(34, 50, -5),
                .. RearNotch(Rear, 34, Line),
                .. FrontPost(493, 30, Line, 5.6f),
                .. TriggerGroup(),
                .. Brake(10.5f, 24, Muzzle, 1),
            ],
            Magazine = BoxMagazine(Steel, z: 78, y: -26, depth: 64, length: 205, bend: 48, width: 26),
            Action = [Bright(Block(4, (45, 106), (5, 15)).Move(15.5f, 0, 0), Knob(42, 98, 10))],
            MagazineHold = V(0, -115, 95),
            MuzzleZ = Muzzle,
            Sight = V(0, Line, Rear),
            EyeRelief = 270,
            LeftHand = Hands.Cradling(V(0, -10, 240), 43, 42),
            Hip = V(139, -110, 338),
        };
    }

    /// <summary>Angular and heavy, with a drum, a skeleton stock and a tube sight.</summary>
    public static GunDesign Excalibur() =>
        new()
        {
            Body =
            [
                Painted(
                    Prism(37, (-100, 150), (-12, 27), 10),
                    Slab(34, (-100, -10), (150, -10), (150, -30), (118, -46), (34, -46), (28, -40), (-100, -40))
                ),
                Painted(Slab(43, (150, 24), (415, 24), (440, 4), (418, -24), (205, -24), (172, -42), (150, -42))),
                Trimmed(
                    PistolGrip(),
                    Slab(46, (160, 17), (196, 17), (176, -16), (160, -16)),
                    Slab(39.5f, (-88, 12), (-6, 12), (-20, -4), (-88, -4))
                ),
                Trimmed(
                    Band(24, 17, (-110, 6), (-310, 6), (-310, -92), (-280, -92), (-170, -28), (-110, -24)),
                    Block(36, (-280, -185), (10, 27), 6),
                    Slab(24, (330, -22), (400, -22), (392, -56), (380, -56))
                ),
                Steel(
                    Rail(-90, 145, 27),
                    Rail(155, 410, 24),
                    Rod(10, 420, 480),
                    Block(38, (-118, -98), (-36, 20), 4),
                    Prism(30, (476, 536), (-12, 12), 5, 5)
                ),
                Bright(
                    Pin(45, 168, -30, 3.5f),
                    Pin(45, 412, 2, 3.5f),
                    Pin(36, -84, -26, 3),
                    Pin(36, 128, -24, 3),
                    Pin(42, -108, -8, 5)
                ),
                Rubber(ButtPad(-318, (-104, 18), 32)),
                Hollow(
                    Slots(width: 43.3f, count: 7, from: 218, pitch: 27, y: 8, length: 15, height: 14, lean: 6),
                    Slots(width: 43.3f, count: 4, from: 226, pitch: 46, y: -12, length: 32, height: 5),
                    Slots(width: 30.3f, count: 3, from: 492, pitch: 15, y: 0, length: 8, height: 13, lean: 2),
                    Bore(6, 536),
                    Slots(width: 37.3f, count: 1, from: 74, pitch: 0, y: 7, length: 116, height: 6)
                ),
                Stamp(34, 52, -24),
                .. TubeSight(-22, 35, 66),
                .. Selector(34, -42, -27),
                .. TriggerGroup(),
            ],
            Magazine =
            [
                Steel(Block(26, (44, 108), (-85, -28)), Rod(60, 42, 112, -128)),
                Trimmed(
                    Pipe(radius: 62, wall: 6, from: 66, to: 88, y: -128),
                    Box(9, 104, 75, 2).Around(3, Vector3.Forward).Move(0, -128, 77)
                ),
                Bright(Rod(13, 35, 119, -128)),
            ],
            Action = [Bright(Knob(-40, 120, 7))],
            MagazineHold = V(-32, -135, 80),
            MuzzleZ = 536,
            Sight = V(0, 66, -22),
            EyeRelief = 150,
            LeftHand = Hands.Cradling(V(0, 0, 262), 43, 48),
            Hip = V(147, -126, 353),
        };

    /// <summary>
    /// Takes the rear z, the height of the foot and the height of the line of sight; the Mp4 passes
    /// -18, 29 and 62 and must repeat 62 and -18 in its Sight. The housing hangs from the line and
    /// rises from the foot, so line has to be more than 26 above foot or its outline crosses
    /// itself; here it is 33. The mark is a thin ring, a dot and four ticks at z + 30. The ticks
    /// are spread round the origin before they are lifted to the line; in the other order they
    /// would circle the bore instead.
    /// </summary>
    private static Piece[] WindowSight(float z, float foot, float line) =>
        [
            Steel(
                Mount(z - 10, z + 76, foot, foot + 8),
                ExtrudeFront(
                        34,
                        0.8f,
                        Outline.Stroke(
                            3,
                            (-19, line - 22),
                            (-21, line + 8),
                            (-14, line + 17),
                            (14, line + 17),
                            (21, line + 8),
                            (19, line - 22)
                        )
                    )
                    .Move(0, 0, z + 22)
            ),
            Rubber(
                Slab(
                    37,
                    (z - 14, foot + 4),
                    (z + 80, foot + 4),
                    (z + 80, line - 19),
                    (z + 70, line - 15),
                    (z - 4, line - 15),
                    (z - 14, line - 22)
                )
            ),
            Bright(
                Pin(43, z + 60, foot + 11, 6),
                Box(8, 4, 3, 0.8f).Move(7, foot + 8, z - 14).MirrorX(),
                Pin(44, z + 14, line - 12, 2),
                Pin(44, z + 30, line - 12, 2)
            ),
            Glowing(
                DotLight,
                Pipe(radius: 5, wall: 0.7f, from: z + 30, to: z + 30.2f, y: line),
                Rod(0.85f, z + 30, z + 30.4f, line),
                Box(0.7f, 2.6f, 0.2f).Move(0, 5, 0).Around(4, Vector3.Forward).Move(0, line, z + 30)
            ),
        ];

    /// <summary>
    /// The turned profile lists radius and z, and ends where it began. No radius is under 17, so
    /// the middle stays open and the eye sees the dot at z + 40 through the tube. The coloured
    /// ring, at 20.5, stands half a millimetre out from the tube's 20 so that it shows. The side
    /// knobs are turned along x before they are moved and mirrored. The mount fills the gap from
    /// foot to line - 17, so line must be more than 17 above foot: the Excalibur passes 35 and 66,
    /// and repeats the 66 and -22 in its Sight.
    /// </summary>
    private static Piece[] TubeSight(float z, float foot, float line) =>
        [
            Steel(
                Mount(z + 4, z + 44, foot, line - 17),
                Turned(
                    line,
                    (17, z),
                    (19, z),
                    (20, z + 2),
                    (20, z + 46),
                    (22, z + 48),
                    (22, z + 56),
                    (20, z + 56),
                    (17, z)
                ),
                Cylinder(7, 8, 10, 1).Move(0, line + 23, z + 24),
                Cylinder(9, 9, 10, 1).AlongX().Move(23, line, z + 24).MirrorX()
            ),
            Metal(0xC9902E, Pipe(radius: 20.5f, wall: 1, from: z + 6, to: z + 9, y: line)),
            Glowing(DotLight, Rod(1.3f, z + 40, z + 40.4f, line)),
        ];
}
