/*
 * Builds the designs of five scoped guns, each as a copy of one shared template with its own
 * shapes, magazine, moving parts and hand positions filled in. Shapes are placed in one frame per
 * gun: z runs along the barrel towards the muzzle, y is up and x goes across. Each design method
 * fixes the aiming height, the back of the eyepiece and the muzzle as local constants, then feeds
 * them to visible parts as well as to Sight and MuzzleZ, so that what is drawn and what is aimed
 * stay together. The two bolt guns also share their bolt pieces.
 */
using static Varkent.Content.Models.Guns.GunParts;
using static Varkent.Content.Models.Kit.Shapes;

namespace Varkent.Content.Models.Guns;

/// <summary>The five guns that are aimed through a telescope.</summary>
internal static class ScopedRifles
{
    /// <summary>
    /// The starting point for each gun here. A with expression copies it and replaces only the
    /// members it names, so a change here reaches just the guns that leave that member alone:
    /// EyeRelief reaches all five, while Hip reaches only Viper, since the other four give their
    /// own, such as (149, -148, 413) for T86. Body is empty and has to be replaced, or the gun has
    /// no body pieces. Sight and MuzzleZ are not set here, so a new design must supply both. The
    /// copy is shallow: an object held by an untouched member is shared with the template.
    /// </summary>
    private static readonly GunDesign Scoped = new()
    {
        Body = [],
        EyeRelief = 70,
        Hip = V(149, -136, 373),
    };

    /// <summary>One sweeping polymer shell, with its telescope set into the carrying handle.</summary>
    public static GunDesign Viper()
    {
        // The telescope's axis, through the carrying handle, and the back of its eyepiece, where the eye is put.
        const float Line = 64,
            Eyepiece = -92,
            Muzzle = 456;
        // The telescope is laid out by hand around Line. Its hull, eyepiece, front ring, cross
        // pin, both lenses and Sight follow that constant, but the carrying handle, the glowing
        // slots at y 62 and the turret at y 89 are plain numbers and must be shifted with it. Each
        // lens sits inside its rubber ring: the rear one at -84 within -92 to -70, the front one
        // at 78 within 70 to 84. BoxMagazine takes a function that makes a piece from shapes; Matt
        // also needs a colour, hence the lambda where other guns pass Steel directly. Hip comes
        // from the template.
        return Scoped with
        {
            Body =
            [
                Painted(
                    Hull(
                        0.6f,
                        (-112, -4, 34, 48),
                        (-90, -4, 44, 64),
                        (110, -3, 48, 66),
                        (170, -2, 50, 62),
                        (320, 0, 42, 46),
                        (372, 3, 30, 30)
                    )
                ),
                Painted(
                    Band(22, 11, (50, 56), (150, 57), (220, 48), (290, 20)),
                    Moulded(38, (-190, 20), (-322, 16), (-330, -100), (-300, -100), (-250, -44), (-190, -28))
                ),
                Trimmed(
                    PistolGrip(),
                    Moulded(36, (-96, -26), (130, -26), (112, -64), (36, -70), (30, -42), (-76, -44)),
                    Hull(0.5f, (165, -20, 44, 30), (185, -20, 52, 36), (300, -14, 45, 30), (330, -10, 34, 22)),
                    Block(30, (-200, -105), (-24, 14), 6)
                ),
                Trimmed(
                    Moulded(30, (-86, 22), (20, 22), (50, 50), (-64, 50)),
                    Hull(0.4f, (-72, Line, 40, 40), (-50, Line, 44, 46), (30, Line, 42, 44), (74, Line - 1, 36, 36))
                ),
                Rubber(
                    Pipe(radius: 21, wall: 4, from: Eyepiece, to: -70, y: Line),
                    Pipe(radius: 18, wall: 3, from: 70, to: 84, y: Line),
                    ButtPad(-326, (-102, 18), 40),
                    Slots(width: 31, count: 5, from: -178, pitch: 13, y: -5, length: 4, height: 22)
                ),
                Steel(
                    Rod(9, 360, 420),
                    Cylinder(9, 8, 10, 1).Move(0, 89, -10),
                    Pin(52, -10, Line, 8),
                    Pin(47, -78, -14, 3.5f),
                    Pin(51, 140, -14, 3.5f)
                ),
                Hollow(
                    Slots(width: 49.6f, count: 4, from: 170, pitch: 17, y: 6, length: 7, height: 16, lean: 6),
                    Slots(width: 46, count: 3, from: 254, pitch: 17, y: 6, length: 7, height: 12, lean: 5),
                    Slots(width: 47.4f, count: 1, from: 30, pitch: 0, y: 6, length: 130, height: 3)
                ),
                Glowing(
                    0x7CFF5A,
                    Slots(width: 44.4f, count: 3, from: -46, pitch: 7, y: 62, length: 3, height: 7, lean: 1)
                ),
                Lens(18, -84, Line, 0x39D98A),
                Lens(16, 78, Line, 0x39D98A),
                Stamp(36, 56, -46),
                .. Selector(36, -42, -37),
                .. TriggerGroup(),
                .. Brake(11.5f, 40, Muzzle, 2),
            ],
            Magazine = BoxMagazine(
                shapes => Matt(0x6B5230, shapes),
                z: 74,
                y: -40,
                depth: 60,
                length: 150,
                bend: 24,
                width: 27
            ),
            Action = [Steel(Block(30, (150, 166), (28, 38), 3))],
            MuzzleZ = Muzzle,
            Sight = V(0, Line, Eyepiece),
            LeftHand = Hands.Cradling(V(0, -8, 240), 49, 54),
        };
    }

    /// <summary>A bullpup: the magazine sits behind the grip, under a tall handle and a stubby sight.</summary>
    public static GunDesign T86()
    {
        // The telescope's axis and the back of its eyepiece, where the eye is put.
        const float Line = 92,
            Eyepiece = -66,
            Muzzle = 412;
        // The magazine stands at z -156, behind the grip, so MagazineHold and Eject are given here
        // too. The hold at y -115 is halfway down the magazine, which starts at -40 and is 150
        // long; move one and the other has to follow. Turned takes radius and z pairs, and its
        // last points fold back from 74 to 60 at radius 21, which leaves a hollow bell where the
        // front lens sits at 64. The lens radius of 22 buries its edge in the wall between 21 and
        // 24. The turret, the glowing tube and the block around the telescope do not follow Line.
        return Scoped with
        {
            Body =
            [
                Painted(
                    Moulded(
                        44,
                        (-320, 20),
                        (-90, 26),
                        (120, 26),
                        (120, -40),
                        (-100, -40),
                        (-112, -58),
                        (-200, -58),
                        (-250, -70),
                        (-320, -98)
                    ),
                    Band(20, 10, (-100, 22), (-84, 52), (110, 52), (150, 22))
                ),
                Trimmed(
                    PistolGrip(),
                    Hull(0.65f, (112, -6, 46, 66), (126, -6, 52, 70), (230, -4, 48, 60), (262, 0, 36, 44)),
                    Block(47, (-290, -150), (4, 29), 8),
                    Band(18, 6, (-56, -134), (10, -122), (62, -38))
                ),
                Steel(
                    Rod(9, 255, 370),
                    Rod(7, 255, 300, 19),
                    Block(20, (290, 310), (-12, 28), 3),
                    Rail(-74, 100, 56),
                    Pin(47, -60, -22, 4),
                    Pin(47, 90, -22, 4),
                    Pin(47, -230, -34, 4),
                    SlingLoop(-24, 100, 4)
                ),
                Steel(
                    Mount(-30, 34, 64, 76),
                    Turned(Line, (16, -52), (17, -30), (20, -24), (19, 30), (24, 52), (24, 74), (21, 74), (21, 60)),
                    Block(34, (-26, 26), (72, 96), 5),
                    Pin(50, 2, Line, 8),
                    Cylinder(8, 10, 10, 1).Move(0, 114, 2)
                ),
                Rubber(
                    ButtPad(-320, (-100, 22), 46),
                    Pipe(radius: 19.5f, wall: 4, from: Eyepiece, to: -48, y: Line),
                    Slots(width: 52.4f, count: 7, from: 138, pitch: 12, y: -16, length: 4, height: 20)
                ),
                Hollow(
                    Slots(width: 50.6f, count: 4, from: 142, pitch: 24, y: 10, length: 15, height: 7),
                    Slots(width: 44.3f, count: 5, from: -30, pitch: 22, y: 8, length: 12, height: 12, lean: 3),
                    Slots(width: 44.3f, count: 1, from: 10, pitch: 0, y: -10, length: 170, height: 1.6f)
                ),
                Glowing(0xFF5A2A, Tube(1.6f, 5, V(0, 112, 14), V(0, 113, 32), V(0, 117, 52), V(0, 117, 68))),
                Lens(16, -58, Line, 0xFF8A2A),
                Lens(22, 64, Line, 0xFF8A2A),
                Stamp(44, 30, -22),
                .. Selector(44, -36, -28),
                .. TriggerGroup(),
                .. Brake(12, 46, Muzzle),
            ],
            Magazine = BoxMagazine(Steel, z: -156, y: -40, depth: 62, length: 150, bend: 20),
            Action = [Bright(Band(8, 6, (70, 22), (66, 36), (74, 44)))],
            MagazineHold = V(0, -115, -150),
            Eject = V(22, 5, -60),
            MuzzleZ = Muzzle,
            Sight = V(0, Line, Eyepiece),
            LeftHand = Hands.Cradling(V(0, -6, 185), 50, 64),
            Hip = V(149, -148, 413),
        };
    }

    /// <summary>A faceted bullpup with a suppressor, a laser box and lit seams.</summary>
    public static GunDesign TechMdr()
    {
        // The telescope's axis and the back of its eyepiece, where the eye is put; the suppressor ends at the muzzle.
        const float Line = 70,
            Eyepiece = -105,
            Muzzle = 450;
        // Scope builds the whole telescope here, from Eyepiece to 115. Its foot of 35 is the rail
        // height of 27 plus 8, a step the other railed guns in this class keep as well (14 to 22,
        // 21 to 29, and 56 to 64 for the mount of T86), so raise the two together. The barrel rod
        // runs to 310 and the suppressor starts at 304, which hides the joint. The rubber rings
        // have radius 21 against the suppressor's 20, so they stand out by 1. The glowing rod runs
        // from 184 to 254, past both ends of the laser box at 186 and 252.
        return Scoped with
        {
            Body =
            [
                Painted(
                    Prism(44, (-310, 110), (-14, 28), 11),
                    Slab(46, (108, 26), (270, 26), (292, 0), (270, -34), (108, -34))
                ),
                Trimmed(
                    PistolGrip(),
                    Slab(
                        40,
                        (-310, -12),
                        (112, -12),
                        (112, -36),
                        (70, -42),
                        (-96, -42),
                        (-112, -66),
                        (-205, -72),
                        (-226, -56),
                        (-310, -100)
                    ),
                    Band(20, 8, (-60, -134), (22, -128), (52, -40)),
                    Prism(47, (-290, -160), (8, 33), 12)
                ),
                Steel(
                    Rail(-130, 265, 27),
                    Rod(10, 280, 310),
                    Rod(20, 304, Muzzle),
                    Pin(43, -70, -28, 4),
                    Pin(49, 122, -22, 4),
                    Pin(43, -250, -40, 4)
                ),
                Rubber(
                    ButtPad(-310, (-102, 30), 44),
                    Rod(21, 322, 328).Repeat(4, 0, 0, 12),
                    Block(34, (186, 252), (34, 56), 4)
                ),
                Hollow(
                    Slots(width: 46.3f, count: 4, from: 146, pitch: 34, y: 6, length: 24, height: 8, lean: 3),
                    Slots(width: 46.3f, count: 4, from: 140, pitch: 34, y: -14, length: 24, height: 8, lean: 3),
                    Bore(6, Muzzle),
                    Slots(width: 44.3f, count: 1, from: 40, pitch: 0, y: 9, length: 120, height: 6)
                ),
                Glowing(
                    0x3FE0FF,
                    Slots(width: 44.4f, count: 1, from: -20, pitch: 0, y: -7, length: 210, height: 1.8f),
                    Slots(width: 44.4f, count: 4, from: -110, pitch: 9, y: 7, length: 4, height: 9, lean: 2),
                    Rod(3, 184, 254, 46).Move(-8, 0, 0)
                ),
                Stamp(40, 40, -24),
                .. Scope(Steel, from: Eyepiece, to: 115, foot: 35, line: Line, bell: 18, glass: 0x3FA8FF),
                .. Selector(40, -40, -30),
                .. TriggerGroup(),
            ],
            Magazine = BoxMagazine(Rubber, z: -158, y: -45, depth: 70, length: 115, bend: 6, width: 27),
            Action = [Bright(Knob(-42, 92, 9))],
            MagazineHold = V(0, -115, -155),
            Eject = V(22, 5, -60),
            MuzzleZ = Muzzle,
            Sight = V(0, Line, Eyepiece),
            LeftHand = Hands.Cradling(V(0, -4, 195), 46, 60),
            Hip = V(149, -138, 418),
        };
    }

    /// <summary>A hunter's bolt action in a one-piece stock.</summary>
    public static GunDesign Sniper()
    {
        // The telescope's axis and the back of its eyepiece, where the eye is put.
        const float Line = 54,
            Eyepiece = -118,
            Muzzle = 664;
        // This stock has no PistolGrip, so RightHand is given with a rake to suit the wrist of the
        // stock; the other four guns use PistolGrip and leave RightHand alone. Action and
        // Mechanism belong together: the bolt pieces need Mechanism.TurnBolt beside them. The
        // barrel profile narrows from radius 14 to 8.5 at z 640, widens to 10.5 for the crown, and
        // ends at radius 0 to close its front face at Muzzle. Five spare cartridges, 16 apart from
        // z -296 to -232, lie along the cheek pad, which spans -320 to -205. MagazineHold shares
        // the magazine's z of 76.
        return Scoped with
        {
            Body =
            [
                Painted(
                    Moulded(
                        40,
                        (-92, -6),
                        (130, -6),
                        (130, -44),
                        (-26, -44),
                        (-54, -66),
                        (-72, -112),
                        (-118, -104),
                        (-135, -76),
                        (-370, -135),
                        (-370, -14),
                        (-190, -8),
                        (-140, -34)
                    )
                ),
                Painted(Hull(0.55f, (116, -24, 40, 40), (150, -23, 45, 42), (380, -16, 37, 30), (410, -13, 26, 22))),
                Trimmed(Block(44, (-320, -205), (-56, -6), 9), Hull(0.55f, (350, -11, 41, 47), (362, -11, 41, 46))),
                Steel(
                    Rod(16, -78, 130),
                    Turned(0, (14, 128), (12, 190), (8.5f, 640), (10.5f, 642), (10.5f, Muzzle), (0, Muzzle)),
                    Rail(-50, 110, 14),
                    SlingLoop(0, 385, -37),
                    Pin(43, 0, -22, 4),
                    Pin(43, 112, -22, 4)
                ),
                Rubber(ButtPad(-370, (-137, -12), 42)),
                Hollow(
                    Bore(5, Muzzle),
                    Slots(width: 44.6f, count: 1, from: 210, pitch: 0, y: -18, length: 100, height: 4)
                ),
                Metal(Brass, Ammunition.Cartridge().Turn(-90, 0, 0).Move(-25, -32, -296).Repeat(5, 0, 0, 16)),
                Port(32, (10, 85), (-2, 10)),
                .. Scope(Steel, from: Eyepiece, to: 205, foot: 22, line: Line, bell: 25, glass: 0x6FB8FF),
                .. TriggerGroup(),
            ],
            Magazine = BoxMagazine(Steel, z: 76, y: -20, depth: 74, length: 52, bend: 0),
            Action = TurnBolt(),
            Mechanism = Mechanism.TurnBolt,
            MagazineHold = V(0, -70, 76),
            MuzzleZ = Muzzle,
            Sight = V(0, Line, Eyepiece),
            RightHand = Hands.OnGrip(V(0, 4, -22), rake: 34),
            LeftHand = Hands.Cradling(V(0, -20, 250), 42, 38),
            Hip = V(147, -116, 388),
        };
    }

    /// <summary>A long-range rifle in a slotted chassis, with a great brake and a folded bipod.</summary>
    public static GunDesign NewSniper()
    {
        // The telescope's axis and the back of its eyepiece, where the eye is put.
        const float Line = 66,
            Eyepiece = -122,
            Muzzle = 756;
        // Muzzle drives only the bore and MuzzleZ. The tip of the brake is written as 756 in its
        // outline, so change both together, along with the brake slots that start at 700.
        // Neighbouring parts overlap to leave no gap: the barrel runs to 690 inside a brake that
        // begins at 684, and the fore-end starts at 148 inside a chassis that ends at 150. The
        // bipod legs are moved 15 off centre before MirrorX; mirrored first, both would fall on
        // the same line. Each rubber foot covers the last 10 units of its leg and runs 10 beyond
        // it.
        return Scoped with
        {
            Body =
            [
                Painted(
                    Slab(42, (-104, 0), (150, 0), (150, -34), (126, -58), (34, -58), (28, -40), (-104, -40)),
                    Prism(46, (148, 450), (-28, 22), 12, 10)
                ),
                Painted(
                    Slab(
                        26,
                        (-104, 6),
                        (-360, 6),
                        (-360, -112),
                        (-326, -112),
                        (-300, -70),
                        (-230, -70),
                        (-190, -26),
                        (-104, -30)
                    )
                ),
                Trimmed(PistolGrip(), Block(38, (-320, -200), (10, 32), 7), Block(49, (200, 320), (-31, -10), 5)),
                Steel(
                    Prism(36, (-84, 150), (-4, 20), 9),
                    Rail(-70, 445, 21),
                    Rod(12, 440, 690),
                    Slab(44, (684, 12), (748, 12), (756, 0), (748, -12), (684, -12)),
                    Block(44, (-122, -100), (-34, 10), 4),
                    Block(40, (405, 435), (-46, -26), 4)
                ),
                Steel((Rod(6, 420, 560, -40) + Rod(4, 550, 610, -40)).Move(15, 0, 0).MirrorX()),
                Bright(Pin(45, -80, -22, 3.5f), Pin(45, 134, -18, 3.5f), Pin(48, -111, -12, 6), Pin(32, -260, -2, 7)),
                Rubber(ButtPad(-360, (-116, 16), 36), Rod(7.5f, 600, 620, -40).Move(15, 0, 0).MirrorX()),
                Hollow(
                    Slots(width: 46.3f, count: 7, from: 180, pitch: 39, y: 1, length: 28, height: 9),
                    Slots(width: 44.3f, count: 3, from: 700, pitch: 18, y: 0, length: 10, height: 15, lean: 2),
                    Slots(width: 26.3f, count: 1, from: -280, pitch: 0, y: -36, length: 88, height: 38),
                    Slots(width: 24.2f, count: 1, from: 570, pitch: 0, y: 0, length: 190, height: 3),
                    Bore(6, Muzzle),
                    Slots(width: 42.3f, count: 3, from: 56, pitch: 24, y: -44, length: 12, height: 14, lean: 3)
                ),
                Port(36, (10, 95), (0, 11)),
                Stamp(42, 40, -12),
                .. Scope(Trimmed, from: Eyepiece, to: 235, foot: 29, line: Line, bell: 31, glass: 0xB86FFF),
                .. Selector(42, -42, -26),
                .. TriggerGroup(),
            ],
            Magazine = BoxMagazine(Steel, z: 80, y: -30, depth: 82, length: 92, bend: 4, width: 27),
            Action = TurnBolt(),
            Mechanism = Mechanism.TurnBolt,
            MagazineHold = V(0, -100, 80),
            MuzzleZ = Muzzle,
            Sight = V(0, Line, Eyepiece),
            LeftHand = Hands.Cradling(V(0, -6, 258), 48, 50),
            Hip = V(163, -140, 393),
        };
    }

    /// <summary>
    /// Used by Sniper and NewSniper, which both set Mechanism.TurnBolt beside it. The positions are
    /// absolute, so a gun that uses it needs its receiver and port around the same z range: the
    /// bolt spans -104 to 60 on an axis at y 2, and the ports open from z 10. The handle starts on
    /// that axis at z -62, bends outwards and down, and ends 3 units from the centre of a ball of
    /// radius 9.5, which therefore swallows the tube's end. The rear sleeve overlaps the bolt from
    /// -104 to -86, so the two read as one part.
    /// </summary>
    private static Piece[] TurnBolt() =>
        [
            Bright(Rod(9.5f, -104, 60, 2), Tube(3.6f, 8, V(0, 2, -62), V(28, 0, -64), V(48, -18, -72))),
            Steel(Rod(12, -112, -86, 2), Sphere(9.5f).Move(50, -20, -73)),
        ];
}
