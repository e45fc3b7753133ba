/*
 * Makes the fittings that finish off a gun: grip, trigger, magazine, sights, scope, brake and
 * small hardware, all placed directly in the gun's millimetre coordinates. Methods that return a
 * Shape leave the finish to the caller, while those that return pieces have chosen it; BoxMagazine
 * and Scope take a function that finishes their main body, so it can match the gun. Sights take
 * the height of the line of sight, and a front and rear pair must be given the same one to agree.
 * Holes are dark solids laid over the surface, not cuts. No state is kept.
 */
using Varkent.Content.Models.Kit;
using static Varkent.Content.Models.Kit.Shapes;

namespace Varkent.Content.Models.Guns;

// Parts that several guns share.
internal static partial class GunParts
{
    /// <summary>
    /// The whole outline lies behind the trigger at z zero and leans back as it descends, from y
    /// -34 to -136.
    /// </summary>
    public static Shape PistolGrip() =>
        Moulded(30, (-80, -34), (-20, -34), (-25, -66), (-46, -136), (-99, -128), (-75, -60));

    /// <summary>
    /// Guard and trigger are raised by the same amount, so the trigger keeps its place inside the
    /// guard.
    /// </summary>
    public static Piece[] TriggerGroup(float raised = 0) =>
        [
            Steel(Band(13, 3.5f, (-30, -64), (-16, -72), (20, -72), (29, -65), (31, -36)).Move(0, raised, 0)),
            Bright(Band(6, 4, (-3, -36), (-5, -52), (-2, -60), (4, -66)).Move(0, raised, 0)),
        ];

    /// <summary>The fire selector, with its white and red marks.</summary>
    public static Piece[] Selector(float width, float z, float y) =>
        [
            Steel(
                Pin(width + 5, z, y, 5),
                Slab(width + 7, (z, y + 3), (z + 19, y - 3), (z + 18, y - 8), (z - 1, y - 3))
            ),
            Matt(0xE8E4DA, Pin(width + 0.8f, z - 10, y + 5, 1.5f)),
            Matt(0xE0351F, Pin(width + 0.8f, z, y + 10, 1.5f), Pin(width + 0.8f, z + 10, y + 6, 1.5f)),
        ];

    /// <summary>A ribbed box magazine hanging from a point and bending forward by so many degrees.</summary>
    public static Piece[] BoxMagazine(
        Func<Shape[], Piece> made,
        float z,
        float y,
        float depth,
        float length,
        float bend,
        float width = 24
    )
    {
        // The curve is made of six straight pieces, so the spine needs seven points.
        const int Steps = 6;
        var spine = new (float Z, float Y)[Steps + 1];
        spine[0] = (z, y);
        for (int i = 1; i <= Steps; i++)
        {
            // Each piece takes the angle at its own middle. A bend of 30 gives 2.5, 7.5 and so on
            // to 27.5 degrees, so the curve starts upright and has turned the full 30 by its end.
            // Sine moves it forward and cosine down; a bend of zero hangs straight.
            var (sin, cos) = MathF.SinCos(bend * Mathf.Deg2Rad * (i - 0.5f) / Steps);
            spine[i] = (spine[i - 1].Z + sin * length / Steps, spine[i - 1].Y - cos * length / Steps);
        }
        // Leaving out the first point starts the ribs one step below the mouth. Being 2.5 wider
        // than the body, they stand out 1.25 on each side. The copies are also offset in height to
        // follow the bend: at depth 60 and bend 30, neighbours lie 15.8 apart along z and 2.6 in
        // height.
        var rib = Band(width + 2.5f, depth / 9, spine[1..]);
        // Tilted by the full bend to match the end of the curve, and turned before it is moved so
        // that it pivots about its own centre.
        var floor = Box(width + 4, 8, depth + 6, 2).Turn(-bend, 0, 0).Move(0, spine[^1].Y, spine[^1].Z);
        // The top cartridge is 56 long at full size, so it is shrunk for magazines less than 62
        // deep and never enlarged: a depth of 31 halves it to 28.
        return
        [
            made([Slab(width, Outline.Stroke(depth, spine)), rib.Spread(3, 0, depth * bend / 700, depth / 3.8f)]),
            Rubber(floor),
            Metal(Brass, Ammunition.Cartridge().Scale(MathF.Min(1, depth / 62)).Move(0, y + 2, z)),
        ];
    }

    /// <summary>A notch whose shoulders are level with the line of sight, with a dot on each.</summary>
    public static Piece[] RearNotch(float z, float foot, float line, float width = 20)
    {
        // At the default width the shoulders run from 2.6 to 8.5 at the top, and the dots,
        // spanning 4 to 6.8, fit on them; a much narrower sight would leave the dots hanging over
        // the edge. The dots begin 0.3 behind the rear face so that they show to the eye.
        float half = width / 2;
        return
        [
            Steel(
                ExtrudeFront(
                        7,
                        0.5f,
                        (-half, foot),
                        (half, foot),
                        (half - 1.5f, line),
                        (2.6f, line),
                        (2.2f, line - 4.5f),
                        (-2.2f, line - 4.5f),
                        (-2.6f, line),
                        (1.5f - half, line)
                    )
                    .Move(0, 0, z)
            ),
            Glowing(0x8CFF7A, Rod(1.4f, z - 3.8f, z, line - 2.6f).Move(5.4f, 0, 0).MirrorX()),
        ];
    }

    /// <summary>A post whose tip is on the line of sight.</summary>
    public static Piece[] FrontPost(float z, float foot, float line, float width = 3.6f) =>
        [
            Steel(Extrude(width, 0.3f, (z - 4, foot), (z + 9, foot), (z + 4, line), (z - 3, line))),
            Glowing(0xFF7A2E, Rod(width * 0.5f, z - 4.4f, z, line - width / 2)),
        ];

    /// <summary>A ring to look through, on a stalk.</summary>
    public static Shape Aperture(float radius, float z, float foot, float line, float length = 5) =>
        Pipe(radius, wall: 1.8f, from: z, to: z + length, y: line)
        + TaperedBox(
                x: radius * 1.8f,
                y: line - radius + 1 - foot,
                z: length + 4,
                topX: radius,
                topZ: length,
                bevel: 0.6f
            )
            .Move(0, (line - radius + 1 + foot) / 2, z + length / 2);

    /// <summary>A clamp on a rail, with its nut.</summary>
    public static Shape Mount(float from, float to, float foot, float top) =>
        Prism(27, (from, to), (foot - 5, foot + 5), 3)
        + Block(16, (from + 1, to - 1), (foot, top))
        + Pin(36, (from + to) / 2, foot, 4.5f);

    /// <summary>A telescope with rings, turrets and coated glass. The bell is the radius of its front.</summary>
    public static Piece[] Scope(
        Func<Shape[], Piece> made,
        float from,
        float to,
        float foot,
        float line,
        float bell,
        int glass
    )
    {
        // The tube widens from the neck to the bell over one and a half bell radii. The scope must
        // be longer than 62 plus three bell radii, or the neck falls behind the end of the
        // eyepiece and the profile folds back: a bell of 25 needs more than 137.
        float middle = from + (to - from) * 0.48f;
        float neck = to - bell * 3;
        // Modelled upright on its own foot, so that three copies rolled by -90, 0 and 90 degrees
        // point to the two sides and up, leaving the underside to the mounts. The thin boxes reach
        // 0.75 beyond the cap as grip ridges.
        var turret =
            Cylinder(11, 12, 12, 1.5f).Move(0, 26, 0)
            + Cylinder(8.5f, 24).Move(0, 12, 0)
            + Box(1.6f, 8, 23.5f).Around(6, Vector3.Up).Move(0, 26, 0);
        // Built around z zero and used twice, 32 either side of the middle. The mount rises to 12
        // below the line, inside the ring's radius of 17, so no gap shows between them.
        var ring = Rod(17, -8, 8, line) + Mount(-9, 9, foot, line - 12) + Block(42, (-7, 7), (line - 3, line + 3));
        // The profile ends by turning back inside the bell, which leaves a recess for the front
        // lens. With a bell of 25 the flattened lens bulges 4.6 from its centre at 7 behind the
        // rim, so it stays 2.4 inside.
        return
        [
            made([
                Turned(
                    line,
                    (20, from + 8),
                    (20, from + 48),
                    (14, from + 62),
                    (14, neck),
                    (bell, to - bell * 1.5f),
                    (bell, to),
                    (bell - 2.5f, to),
                    (bell - 2.5f, to - 9)
                ),
                Rod(19, middle - 17, middle + 17, line),
            ]),
            Rubber(
                Pipe(radius: 22, wall: 4, from, to: from + 13, y: line),
                Rod(21, from + 34, from + 47, line),
                Box(2, 44, 11).Around(9, Vector3.Forward).Move(0, line, from + 40),
                Pipe(radius: bell + 1.5f, wall: 3, from: to - 9, to: to + 2, y: line)
            ),
            Steel(
                Many(3, side => turret.Turn(0, 0, side * 90 - 90)).Move(0, line, middle),
                ring.Move(0, 0, middle - 32),
                ring.Move(0, 0, middle + 32)
            ),
            Metal(0xC9902E, Pipe(radius: 20.4f, wall: 1, from: from + 22, to: from + 24, y: line)),
            Lens(18.5f, from + 7, line, glass),
            Lens(bell - 2, to - 7, line, glass),
        ];
    }

    /// <summary>Dark in the middle, with its coating's colour pooled at the lower rim.</summary>
    public static Piece Lens(float radius, float z, float y, int coating) =>
        new(
            Finish.Steel,
            Sphere(radius, 16)
                .Paint(
                    (point, _) =>
                        Color.Lerp(
                            Color.Hex(0x060B14),
                            Color.Hex(coating),
                            (point.AsVector2().Length() * 0.4f - point.Y * 0.7f) / radius
                        )
                )
                .Scale(1, 1, 0.2f)
                .Move(0, y, z)
        );

    /// <summary>A ported brake that ends at the muzzle.</summary>
    public static Piece[] Brake(float radius, float length, float muzzle, int ports = 3) =>
        [
            Steel(Rod(radius, muzzle - length, muzzle), Rod(radius + 1.2f, muzzle - length - 4, muzzle - length + 5)),
            Hollow(
                Slots(
                    width: radius * 2 + 0.2f,
                    count: ports,
                    from: muzzle - length * 0.68f,
                    pitch: length * 0.72f / ports,
                    y: 0,
                    length: length * 0.4f / ports,
                    height: radius * 0.8f
                ),
                Bore(radius / 2, muzzle)
            ),
        ];

    /// <summary>
    /// Ends 0.3 in front of the muzzle so that its dark face covers the metal instead of flickering
    /// in the same plane. It only reads as a hole once painted dark, as Hollow does.
    /// </summary>
    public static Shape Bore(float radius, float muzzle) => Rod(radius, muzzle - 4, muzzle + 0.3f);

    /// <summary>An opening on the right side.</summary>
    public static Piece Port(float width, (float From, float To) z, (float From, float To) y) =>
        Hollow(Block(4, z, y, 0).Move(width / 2 - 1.7f, 0, 0));

    /// <summary>A cocking knob on a stalk; a negative reach is to the left.</summary>
    public static Shape Knob(float reach, float z, float y) =>
        Tube(t => 3 + t * t * 3, 8, V(0, y, z), V(reach * 0.7f, y, z), V(reach, y + 1, z + 2));

    /// <summary>
    /// The rib count is cut to a whole number, so the last rib stays clear of the top. A pad from
    /// -100 to 20 gets (120 - 12) / 10, or 10 ribs, from -90 to 0; one less than 22 high gets none.
    /// </summary>
    public static Shape ButtPad(float z, (float From, float To) y, float width = 38) =>
        Block(width, (z - 14, z + 2), y, 5)
        + Box(width - 6, 4, 4).Move(0, y.From + 10, z - 14).Repeat((int)((y.To - y.From - 12) / 10), 0, 10, 0);

    /// <summary>
    /// The ring is turned so that its opening faces sideways, and x chooses how far out, and on
    /// which side, it sits.
    /// </summary>
    public static Shape SlingLoop(float x, float z, float y) => Torus(8, 1.4f, 10, 4).AlongX().Move(x, y, z);
}
