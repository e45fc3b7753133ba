/*
 * Describes four hand-held weapons as shapes plus the points that go with them: holds, muzzle,
 * sight and carrying position. A factory method returns a GunDesign, whose lengths
 * ViewModels.Build scales from millimetres to metres, with z running along the bore or blade and y
 * up. Body, Magazine and Action stay separate because Build makes each its own child, so a piece
 * moves with the list it is put in. The two pistols start from Handgun and replace only what
 * differs, while the knife and the grenade fill in a design of their own.
 */
using Varkent.Content.Models.Kit;
using static Varkent.Content.Models.Guns.GunParts;
using static Varkent.Content.Models.Kit.Shapes;

namespace Varkent.Content.Models.Guns;

/// <summary>The knife, the two pistols and the grenade.</summary>
internal static class Sidearms
{
    /// <summary>A pistol's grip and trigger sit this much nearer the bore than a rifle's.</summary>
    private const float Raised = 12;

    /// <summary>What the two pistols share; drawn anew for each, as its hands run to a megabyte of shapes.</summary>
    private static GunDesign Handgun =>
        new()
        {
            Body = [],
            Mechanism = Mechanism.Slide,
            Magazine =
            [
                Steel(Slab(19, (-62, -25), (-30, -25), (-54, -122), (-88, -117))),
                Rubber(Box(29, 9, 52, 2.5f).Turn(9, 0, 0).Move(0, -123, -72)),
            ],
            MagazineHold = V(0, -120, -70),
            Eject = V(12, 12, 15),
            EyeRelief = 300,
            RightHand = Hands.OnGrip(V(0, Raised, 0)),
            LeftHand = Hands.Cupping(V(0, Raised, 0)),
            Hip = V(92, -62, 350),
            HipAngles = V(-1, -9, -4),
        };

    /// <summary>
    /// Line, Rear and Muzzle are each used more than once so that looks and aim agree: Line and
    /// Rear place both the notch and the Sight point, and Muzzle places both the bore and MuzzleZ.
    /// The barrel rod repeats 136 as a plain number, so it has to be changed together with Muzzle.
    /// </summary>
    public static GunDesign Pistol()
    {
        // The line of sight over the rear sight, where the eye lines up.
        const float Line = 23,
            Rear = -70,
            Muzzle = 136;
        // The copy keeps Handgun's magazine, eject point, hands and hip, so a reshaped grip must
        // still fit those. The sights are listed in Action, not Body, so that they travel with the
        // slide. Markings are cut slightly wider than what they lie on, 27.3 against the slide's
        // 27, or their sides would coincide with its sides.
        return Handgun with
        {
            Body =
            [
                Trimmed(
                    PistolGrip().Move(0, Raised, 0),
                    Slab(28, (-92, -13), (-80, -9), (118, -9), (118, -22), (110, -28), (-70, -28), (-78, -20))
                ),
                Rubber(GripPanel(), Slots(width: 29, count: 4, from: 62, pitch: 13, y: -23, length: 5, height: 4)),
                Steel(
                    Rod(7, 0, 136),
                    Slab(32, (-34, -12), (-6, -12), (-8, -17), (-30, -19)),
                    Pin(33, -24, -42, 4),
                    Pin(30, 18, -17, 3),
                    Pin(29, -66, -18)
                ),
                Hollow(Bore(4.5f, Muzzle)),
                .. TriggerGroup(Raised),
            ],
            Action =
            [
                Painted(Prism(27, (-80, 126), (-10, 16), 5.5f)),
                Hollow(
                    Slots(width: 27.3f, count: 7, from: -70, pitch: 5.5f, y: 0, length: 2, height: 17, lean: 2),
                    Slots(width: 27.3f, count: 4, from: 88, pitch: 6, y: 0, length: 2, height: 15, lean: 2),
                    Block(6, (66, 80), (12, 16.2f), 0).Repeat(2, 0, 0, 20)
                ),
                Bright(Block(17, (-4, 32), (4, 16.6f)).Move(5.4f, 0, 0), Rod(2.5f, -82, -78, 3)),
                Rubber(Block(16, (-81, -78), (-8, 10), 0.6f)),
                Stamp(27, 10, 4),
                .. RearNotch(Rear, 15, Line),
                .. FrontPost(115, 15, Line, 4.4f),
            ],
            MuzzleZ = Muzzle,
            Sight = V(0, Line, Rear),
        };
    }

    /// <summary>Short and old-fashioned: an open-topped slide, a hammer and wooden panels.</summary>
    public static GunDesign BackupPistol()
    {
        // The line of sight over the rear sight, where the eye lines up.
        const float Line = 21,
            Rear = -66,
            Muzzle = 112;
        // The grip is thinned to 0.85 in x only, so its height and depth still match the magazine
        // and hands that both pistols share. Three prisms make up the slide: the middle one stops
        // at height 3 while its neighbours rise to 15 and 14, which leaves the barrel in view.
        // They overlap by 4 along z (-8 to -4 and 80 to 84), so no gap opens between them. The
        // hammer is part of Body and stays put when the slide moves.
        return Handgun with
        {
            Body =
            [
                Steel(
                    PistolGrip().Scale(0.85f, 1, 1).Move(0, Raised, 0),
                    Slab(25, (-96, -14), (-76, -9), (78, -9), (70, -24), (-68, -28), (-78, -20))
                ),
                Trimmed(GripPanel()),
                Steel(
                    Rod(7.5f, -10, 112, 2),
                    Slab(8, (-84, -12), (-74, -12), (-76, 8), (-88, 15), (-94, 11), (-84, 3)),
                    Slab(30, (-4, -12), (26, -12), (24, -18), (0, -20))
                ),
                Bright(Pin(34, -53, -48, 3), Pin(34, -67, -98, 3), Pin(29, -24, -42, 4)),
                Hollow(Bore(4.5f, Muzzle).Move(0, 2, 0)),
                .. TriggerGroup(Raised),
            ],
            Action =
            [
                Painted(
                    Prism(26, (-76, -4), (-10, 15), 7),
                    Prism(26, (-8, 84), (-10, 3), 2),
                    Prism(24, (80, 100), (-16, 14), 7, 5)
                ),
                Hollow(
                    Slots(width: 26.3f, count: 8, from: -46, pitch: 3.6f, y: -1, length: 1.3f, height: 14, lean: 1.5f)
                ),
                Steel(Pin(32, -62, 3, 5), Slab(33, (-62, 6), (-46, -2), (-48, -6), (-63, 0))),
                Stamp(26, 20, -2),
                .. RearNotch(Rear, 13, Line, 17),
                .. FrontPost(90, 13, Line, 4.2f),
            ],
            MuzzleZ = Muzzle,
            Sight = V(0, Line, Rear),
        };
    }

    /// <summary>
    /// Profiles are pairs of z and height. The teeth are twelve points 5 apart along the spine,
    /// alternating between 17 and 12.5: (85, 17), (90, 12.5) and so on to (140, 12.5), after which
    /// the spine returns to 17 at 148. LeftHand is left unset, which ViewModels answers with an
    /// empty shape.
    /// </summary>
    public static GunDesign Knife()
    {
        (float, float)[] teeth = [.. Enumerable.Range(0, 12).Select(i => (85f + i * 5, i % 2 == 0 ? 17f : 12.5f))];
        (float, float)[] edge = [(262, 6), (238, -10), (200, -20), (120, -19), (84, -21), (78, -13)];
        // The bright plate is 4.6 thick, inside the painted blade's 5.5, and shows where it
        // reaches below or beyond it. Its warp shrinks x to a tenth below height -9 or past z 250,
        // so the edge tapers to 0.46 while points at height 0 stay 4.6 thick. An edge point moved
        // above -9 would turn blunt. MuzzleZ repeats the tip's 262.
        return new()
        {
            Body =
            [
                Painted(
                    Extrude(
                        5.5f,
                        1,
                        [
                            (60, 17),
                            .. teeth,
                            (148, 17),
                            (192, 17),
                            (254, 7),
                            (232, -2),
                            (198, -10),
                            (80, -10),
                            (60, -14),
                        ]
                    )
                ),
                Metal(
                    0xE3E8EE,
                    Extrude(4.6f, 0, [.. edge, (80, 0), (200, 0), (236, 8)])
                        .Warp(point => point with { X = point.X * (point.Y < -9 || point.Z > 250 ? 0.1f : 1) }, 5)
                ),
                Hollow(Slots(width: 5.7f, count: 1, from: 140, pitch: 0, y: 4, length: 100, height: 4.4f)),
                Steel(
                    Slab(17, (52, -26), (58, -34), (66, -32), (62, -18), (62, 20), (66, 29), (59, 30), (52, 20)),
                    Slab(19, (-58, 15), (-58, -20), (-72, -17), (-84, 0), (-72, 13))
                ),
                Trimmed(
                    Hull(0.4f, (-60, -2, 22, 33), (-44, 0, 21, 29), (0, 0, 26, 35), (36, 1, 22, 29), (53, 0, 22, 34))
                ),
                Bright(Pin(25, -34, 0, 3.5f), Pin(26, 26, 0, 3.5f)),
                Rubber(Slots(width: 26.4f, count: 5, from: -20, pitch: 8, y: 0, length: 2.5f, height: 16, lean: 2)),
            ],
            Mechanism = Mechanism.Blade,
            MuzzleZ = 262,
            RightHand = Hands.OnHilt(),
            Hip = V(160, -120, 400),
            HipAngles = Vector3.Zero,
        };
    }

    /// <summary>
    /// The body is built around the origin, and the cap, lever and ring are placed from there.
    /// </summary>
    public static GunDesign Grenade()
    {
        // One column of four blocks, later repeated nine times around the body. Each block is
        // moved out to the radius of 28 before it is turned, so the tilt swings it over the sphere
        // instead of tipping it on the spot. Blocks narrow towards the poles, where the columns
        // crowd together: 17.4 wide at a tilt of 14, but 14.3 at 42, where each column has about
        // 14.5 of room.
        var segment = Merge(
            new[] { -42, -14, 14, 42 }.Select(tilt =>
                TaperedBox(x: 19 - Math.Abs(tilt) / 9f, y: 6, z: 14, topX: 13 - Math.Abs(tilt) / 9f, topZ: 9)
                    .AlongZ()
                    .Move(0, 0, 28)
                    .Turn(tilt, 0, 0)
            )
        );
        // The stretch comes after sphere and blocks are joined, so the blocks stay seated on the
        // taller body. The ring and its pin count as the Magazine, which lets them move apart from
        // the body; MagazineHold has the ring's height and depth (45, -14) and should follow it if
        // it moves.
        return new()
        {
            Body =
            [
                Painted((Sphere(28, 14) + segment.Around(9, Vector3.Up)).Scale(1, 1.25f, 1)),
                Matt(0xE3B92B, Cone(17, 5, 13).Move(0, 33, 0)),
                Steel(Cylinder(10, 14, 10, 1).Move(0, 40, 0), Block(15, (-12, 11), (44, 58))),
                Bright(Band(13, 2, (-14, 54), (-11, 60), (12, 60), (26, 42), (35, 14), (35, -18)).Turn(0, 90, 0)),
            ],
            Magazine =
            [
                Bright(Torus(13, 1.4f, 16, 5).AlongZ().Move(-19, 45, -14), Rod(1.4f, -15, 14, 51).Move(-7, 0, 0)),
            ],
            Mechanism = Mechanism.Thrown,
            MagazineHold = V(-30, 45, -14),
            RightHand = Hands.OnGrenade(),
            LeftHand = Hands.Cradling(V(-260, -400, -60), 16, 16),
            Hip = V(150, -125, 370),
        };
    }

    /// <summary>
    /// Already in its final place, so callers don't raise it as they do PistolGrip. The ribs are
    /// 33.4 wide on a 32.5 plate and stand out 0.45 on either side. Each of the nine lies 6 lower
    /// and 1.55 further back than the last, following the rake of the grip.
    /// </summary>
    private static Shape GripPanel() =>
        Extrude(32.5f, 1.5f, Outline.Rounded(6, (-66, -38), (-34, -38), (-52, -112), (-86, -108)))
        + Box(33.4f, 1.6f, 24).Move(0, -52, -53).Repeat(9, 0, -6, -1.55f);
}
