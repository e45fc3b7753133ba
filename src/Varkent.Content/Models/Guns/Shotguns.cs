/*
 * Builds three pump shotguns as copies of a template that brings the pump mechanism, a single
 * shell in place of a box magazine, and a default hip position. Each method adds its own body,
 * sights and sliding action, in a frame where z runs towards the muzzle and y is up. TubeY ties
 * the tube, the shell and the shaped fore-ends to one height, and the helpers at the end make the
 * sliding pieces.
 */
using Varkent.Content.Models.Kit;
using static Varkent.Content.Models.Guns.GunParts;
using static Varkent.Content.Models.Kit.Shapes;

namespace Varkent.Content.Models.Guns;

/// <summary>The three pump guns. They load through a gate under the receiver, one shell at a time.</summary>
internal static class Shotguns
{
    /// <summary>The height of the tube that holds the shells.</summary>
    private const float TubeY = -27;

    /// <summary>
    /// The shell lies on the tube's axis at z 80, and MagazineHold takes the same z, 7 units lower.
    /// Only Shotgun keeps this Hip; the other two replace it. Body, MuzzleZ, Sight and EyeRelief
    /// have to come from each gun.
    /// </summary>
    private static readonly GunDesign PumpGun = new()
    {
        Body = [],
        Mechanism = Mechanism.Pump,
        Magazine = [.. Ammunition.Shell(shell => shell.Move(0, TubeY, 80))],
        MagazineHold = V(0, -34, 80),
        Hip = V(137, -110, 348),
    };

    /// <summary>Long and plain, with a ribbed wooden pump and a bead on a vented rib.</summary>
    public static GunDesign Shotgun()
    {
        // The line of sight over the rear sight, where the eye lines up.
        const float Line = 28,
            Rear = 0,
            Muzzle = 600;
        // Fourteen posts, 33 apart, carry the rib: the last spans z 579 to 591, just short of the
        // rib's end at 598. They reach from y 10, inside the barrel of radius 12, up to 19, inside
        // the rib. Both sights take Line, so they stay level with Sight. With no PistolGrip, the
        // right hand needs its own pose.
        return PumpGun with
        {
            Body =
            [
                Painted(Hull(0.7f, (-74, -18, 32, 44), (-50, -14, 36, 56), (-10, -12, 37, 61), (140, -12, 37, 61))),
                Trimmed(
                    Moulded(
                        36,
                        (-68, 2),
                        (-68, -42),
                        (-40, -44),
                        (-58, -70),
                        (-76, -112),
                        (-120, -104),
                        (-136, -80),
                        (-360, -142),
                        (-360, -30),
                        (-180, -20),
                        (-140, -32)
                    )
                ),
                Steel(
                    Rod(12, 138, 600),
                    Rod(12, 138, 480, TubeY),
                    Rod(14, 470, 496, TubeY),
                    Block(14, (452, 468), (TubeY, 0)),
                    Block(8, (-10, 598), (18, 20.5f), 0.5f),
                    Block(5, (150, 162), (10, 19), 0).Repeat(14, 0, 0, 33)
                ),
                Bright(Pin(39, -30, -28, 3), Pin(39, 24, -30, 3), SlingLoop(0, 486, -46)),
                Rubber(ButtPad(-360, (-144, -28))),
                Hollow(
                    Bore(9.5f, Muzzle),
                    Slots(width: 37.2f, count: 1, from: 55, pitch: 0, y: 0, length: 130, height: 1.4f)
                ),
                Port(37, (40, 115), (-10, 8)),
                Stamp(37, 60, -14),
                .. TriggerGroup(),
                .. RearNotch(Rear, 18, Line, 18),
                .. FrontPost(585, 20, Line, 6),
            ],
            Action = [Trimmed(Forend(205, 375)), Hollow(Grooves(235, 9)), ActionBars(210)],
            MuzzleZ = Muzzle,
            Sight = V(0, Line, Rear),
            EyeRelief = 245,
            RightHand = Hands.OnGrip(V(0, 2, -26), rake: 34),
            LeftHand = Hands.Cradling(V(0, TubeY, 275), 48, 46),
        };
    }

    /// <summary>A heat shield, a ring sight, a folding stock and spare shells on its side.</summary>
    public static GunDesign CombatShotgun()
    {
        // The line of sight over the rear sight, where the eye lines up.
        const float Line = 42,
            Rear = -62,
            Muzzle = 524;
        // The heat shield's side slots and top cuts share a count of 11 and a pitch of 23, which
        // keeps them in line; change them as a pair. The spare shells sit 21.5 apart from z 22 to
        // 108, within the rubber holder from 8 to 122. The pump is a prism rather than Forend,
        // with its own grooves.
        return PumpGun with
        {
            Body =
            [
                Painted(Prism(39, (-88, 150), (-42, 20), 9, 3), Prism(35, (150, 430), (-8, 19), 9)),
                Trimmed(
                    PistolGrip(),
                    Moulded(38, (-190, 14), (-322, 14), (-322, -104), (-296, -104), (-270, -40), (-190, -24))
                ),
                Steel(
                    Rod(12, 150, 480),
                    Rod(12.5f, 150, 488, TubeY),
                    Block(28, (440, 458), (-42, 15), 6),
                    Rod(14, -220, -86, -6),
                    Rail(-30, 140, 19),
                    Aperture(radius: 8, z: Rear, foot: 19, line: Line),
                    Slab(3, (-72, 18), (-44, 18), (-54, 36), (-64, 36)).Move(14, 0, 0).MirrorX(),
                    Slab(12, (436, 12), (462, 12), (456, 30), (442, 30))
                ),
                Rubber(ButtPad(-322, (-106, 16), 40), Block(22, (8, 122), (-28, -2), 2).Move(-24, 0, 0)),
                Bright(Pin(41, -66, -26, 3), Pin(41, 136, -28, 3)),
                Hollow(
                    Slots(width: 35.3f, count: 11, from: 172, pitch: 23, y: 3, length: 13, height: 8),
                    Block(9, (166, 180), (15, 19.2f), 0).Repeat(11, 0, 0, 23)
                ),
                Port(39, (40, 115), (-10, 8)),
                .. Ammunition.Shell(shell => shell.Turn(90, 0, 0).Move(-31, -16, 22).Repeat(5, 0, 0, 21.5f)),
                .. TriggerGroup(),
                .. Selector(39, -42, -24),
                .. FrontPost(446, 28, Line, 5),
                .. Brake(15.5f, 48, Muzzle),
            ],
            Action =
            [
                Trimmed(Prism(50, (215, 385), (-52, -8), 6, 12)),
                Rubber(Slots(width: 52, count: 9, from: 236, pitch: 16, y: -27, length: 7, height: 20, lean: 3)),
                ActionBars(220),
            ],
            MuzzleZ = Muzzle,
            Sight = V(0, Line, Rear),
            EyeRelief = 190,
            LeftHand = Hands.Cradling(V(0, -30, 280), 51, 44),
            Hip = V(147, -108, 358),
        };
    }

    /// <summary>Sawn off at both ends, with a toothed muzzle.</summary>
    public static GunDesign Shorty()
    {
        // The line of sight over the rear sight, where the eye lines up.
        const float Line = 30,
            Rear = -30;
        // The muzzle has no constant here: MuzzleZ repeats the 330 at which the teeth are placed.
        // A tooth is moved 13 off the axis before Around makes six of it; on the axis they would
        // coincide. The fore-end stops at 282, 2 short of the barrel clamp.
        return PumpGun with
        {
            Body =
            [
                Painted(
                    Slab(38, (-84, -42), (-84, -8), (-52, 18), (138, 18), (138, -42)),
                    Pipe(radius: 15.5f, wall: 3, from: 138, to: 262)
                ),
                Trimmed(PistolGrip(), Sphere(21).Scale(0.8f, 0.7f, 1.35f).Move(0, -130, -73)),
                Steel(
                    Rod(12.5f, 138, 310),
                    Rod(12.5f, 138, 300, TubeY),
                    Block(30, (284, 298), (-43, 17), 7),
                    Pipe(radius: 16, wall: 5, from: 300, to: 326),
                    Cone(4, 10, 0, 4).AlongZ().Move(0, 13, 330).Around(6, Vector3.Forward),
                    Block(12, (-40, 130), (17, 21))
                ),
                Bright(Pin(40, -50, -26, 3), Pin(40, 20, -30, 3), SlingLoop(0, -90, -22)),
                Hollow(
                    Bore(10, 322),
                    Slots(width: 31.1f, count: 5, from: 156, pitch: 22, y: 0, length: 12, height: 6),
                    Slots(width: 38.3f, count: 3, from: 84, pitch: 14, y: -4, length: 5, height: 22, lean: 4)
                ),
                Port(38, (30, 105), (-10, 8)),
                Stamp(38, 10, 2),
                .. TriggerGroup(),
                .. RearNotch(Rear, 19, Line),
                .. FrontPost(289, 15, Line, 5),
            ],
            Action = [Trimmed(Forend(185, 282)), Hollow(Grooves(204, 5)), ActionBars(190)],
            MuzzleZ = 330,
            Sight = V(0, Line, Rear),
            EyeRelief = 285,
            LeftHand = Hands.Cradling(V(0, TubeY, 222), 48, 46),
            Hip = V(131, -88, 373),
        };
    }

    /// <summary>
    /// The ends taper over 12 units, so 205 to 375 is full size from 217 to 363. Keep the length
    /// above 24, or the middle sections change places.
    /// </summary>
    private static Shape Forend(float from, float to) =>
        Hull(0.35f, (from, TubeY, 38, 36), (from + 12, TubeY, 48, 46), (to - 12, TubeY, 48, 46), (to, TubeY, 36, 34));

    /// <summary>
    /// Each ring is 0.4 larger than the full section of Forend, so it shows 0.2 on every side.
    /// Rings must stay on that section: nine from 235 end at 349, before the taper at 363.
    /// </summary>
    private static Shape Grooves(float from, int count) =>
        Hull(0.35f, (from, TubeY, 48.4f, 46.4f), (from + 2, TubeY, 48.4f, 46.4f)).Repeat(count, 0, 0, 14);

    /// <summary>
    /// Starts at 110, inside the receiver. Callers pass a point 5 past the pump's rear end, such as
    /// 210 for a pump from 205, so the bars meet it without a gap.
    /// </summary>
    private static Piece ActionBars(float to) => Bright(Block(28, (110, to), (-21, -15), 0.5f));
}
