using Varkent.Content.Models.Kit;
using static Varkent.Content.Models.Kit.Shapes;

namespace Varkent.Content.Models.Guns;

/// <summary>The words guns are drawn in. Millimetres; a span is (from, to), and a side view is (forward, up).</summary>
internal static partial class GunParts
{
    public const int Brass = 0xD9A641;
    public const int ShellRed = 0xC0281E;

    /// <summary>The colour of a hole.</summary>
    public const int Hollowed = 0x0B0C0E;

    /// <summary>How bright a skin is on flat faces and on bevels, where it has been rubbed.</summary>
    private const float FaceGain = 0.86f;
    private const float BevelGain = 1.45f;

    private const float SkinTile = 230;

    public static Piece Painted(params Shape[] shapes) => Skinned(Finish.Paint, shapes);

    public static Piece Trimmed(params Shape[] shapes) => Skinned(Finish.Trim, shapes);

    public static Piece Steel(params Shape[] shapes) => Metal(0x3A3C41, shapes);

    public static Piece Bright(params Shape[] shapes) => Metal(0xA9AEB5, shapes);

    public static Piece Metal(int rgb, params Shape[] shapes) =>
        new(Finish.Steel, Merge(shapes.Select(part => Grounded(part.Paint(rgb)))).Worn(0.24f).BoxUv(SkinTile));

    public static Piece Rubber(params Shape[] shapes) => Matt(0x27282B, shapes);

    /// <summary>Stands for a hole: ports, vents and bores.</summary>
    public static Piece Hollow(params Shape[] shapes) => new(Finish.Rubber, Merge(shapes).Paint(Hollowed));

    public static Piece Matt(int rgb, params Shape[] shapes) =>
        new(Finish.Rubber, Merge(shapes).Paint(rgb).Worn(0.07f).BoxUv(SkinTile / 3));

    public static Piece Glowing(int rgb, params Shape[] shapes) => new(Finish.Glow, Merge(shapes).Paint(rgb));

    public static Shape Block(float width, (float From, float To) z, (float From, float To) y, float bevel = 1.2f) =>
        Box(width, y.To - y.From, z.To - z.From, bevel).Move(0, (y.From + y.To) / 2, (z.From + z.To) / 2);

    /// <summary>A side view with crisp corners.</summary>
    public static Shape Slab(float width, params (float Z, float Y)[] side) =>
        Extrude(width, MathF.Min(2.2f, width / 5), side);

    /// <summary>A side view with every edge softened, as for wood and polymer.</summary>
    public static Shape Moulded(float width, params (float Z, float Y)[] side) =>
        Extrude(width, MathF.Min(6, width / 5), Outline.Rounded(10, side)).Smooth(50);

    /// <summary>A bar whose upper and lower edges are cut away by these amounts.</summary>
    public static Shape Prism(
        float width,
        (float From, float To) z,
        (float From, float To) y,
        float above,
        float below = 1.5f
    )
    {
        (float X, float Y)[] half =
        [
            (width / 2 - below, y.From),
            (width / 2, y.From + below),
            (width / 2, y.To - above),
            (width / 2 - above, y.To),
        ];
        return ExtrudeFront(z.To - z.From, 1.2f, [.. half, .. half.Select(point => (-point.X, point.Y)).Reverse()])
            .Move(0, 0, (z.From + z.To) / 2);
    }

    /// <summary>A rounded bar that swells and narrows through (forward, middle height, width, height).</summary>
    public static Shape Hull(float squareness, params (float Z, float Y, float Width, float Height)[] rings) =>
        Loft(16, [.. rings.Select(ring => new Section(ring.Z, ring.Width, ring.Height, squareness))])
            .AlongZ()
            .Warp(point => point + Vector3.Up * rings.MinBy(ring => MathF.Abs(ring.Z - point.Z)).Y, 50);

    /// <summary>Turned on a lathe about a line along the gun, through (radius, forward).</summary>
    public static Shape Turned(float y, params (float Radius, float Z)[] profile) =>
        Lathe(profile.Max(point => point.Radius) > 13 ? 20 : 12, profile).AlongZ().Move(0, y, 0);

    public static Shape Rod(float radius, float from, float to, float y = 0) =>
        Turned(
            y,
            (0, from),
            (radius * 0.85f, from),
            (radius, from + radius * 0.15f),
            (radius, to - radius * 0.15f),
            (radius * 0.85f, to),
            (0, to)
        );

    public static Shape Pipe(float radius, float wall, float from, float to, float y = 0) =>
        Turned(y, (radius - wall, from), (radius, from), (radius, to), (radius - wall, to), (radius - wall, from));

    /// <summary>A pin or screw right through the gun.</summary>
    public static Shape Pin(float width, float z, float y, float radius = 2.4f) =>
        Cylinder(radius, width, 8, 0.5f).AlongX().Move(0, y, z);

    /// <summary>A row of thin plates that show on both sides: vents, grooves and ribs.</summary>
    public static Shape Slots(
        float width,
        int count,
        float from,
        float pitch,
        float y,
        float length,
        float height,
        float lean = 0
    )
    {
        var (z, up) = (length / 2, height / 2);
        (float, float)[] slot = [(-z - lean, -up), (z - lean, -up), (z + lean, up), (-z + lean, up)];
        float round = MathF.Min(z, up);
        return Extrude(width, 0, round > 2 ? Outline.Rounded(round, slot) : slot)
            .Move(0, y, from)
            .Repeat(count, 0, 0, pitch);
    }

    /// <summary>A toothed rail, 8 high, standing on this height.</summary>
    public static Shape Rail(float from, float to, float y) =>
        Block(15, (from, to), (y - 1, y + 5), 0)
        + TaperedBox(x: 21, y: 4, z: 5.5f, topX: 16, topZ: 5)
            .Move(0, y + 6, from + 4)
            .Repeat((int)((to - from) / 10), 0, 0, 10);

    /// <summary>Lines of tiny stamped lettering on both sides.</summary>
    public static Piece Stamp(float width, float z, float y) =>
        Matt(
            0xB9BCC0,
            Many(
                22,
                i =>
                    i * 7 % 5 == 3
                        ? Shape.Empty
                        : Box(width + 0.3f, i < 9 ? 2.6f : 1.3f, i < 9 ? 1.7f : 1.2f)
                            .Move(0, y - (i < 9 ? 0 : 4), z + (i < 9 ? i * 2.7f : (i - 9) * 1.9f))
            )
        );

    private static Piece Skinned(Finish finish, Shape[] shapes) =>
        new(
            finish,
            Merge(shapes.Select(Grounded))
                .Each(corner => corner with { Color = corner.Color * (corner.OnBevel ? BevelGain : FaceGain) })
                .BoxUv(SkinTile)
        );

    /// <summary>Each part darkens towards its own foot, which sets it off from the next.</summary>
    private static Shape Grounded(Shape part) => part.DarkBelow(0.72f);
}
