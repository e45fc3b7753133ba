using Varkent.Content.Models.Kit;
using static Varkent.Content.Models.Guns.GunParts;
using static Varkent.Content.Models.Kit.Shapes;

namespace Varkent.Content.Models.Guns;

/// <summary>Small things at their real size, centred and pointing forward.</summary>
public static class Ammunition
{
    /// <summary>The dark of its mouth is in the same finish as the brass, so that a casing is drawn in one call.</summary>
    private static readonly Assembled CasingModel = new([
        Metal(Brass, Case()),
        new Piece(Finish.Steel, Bore(2.4f, 16).Paint(Hollowed)),
    ]);
    private static readonly Assembled ShellModel = new(Shell(shell => shell));

    private static readonly Assembled BulletModel = new([
        Metal(
            0xD9814A,
            Turned(0, (0, -30), (5.5f, -30), (7.5f, -20), (7.5f, 2), (6.6f, 11), (4.8f, 19), (2.6f, 26), (0, 31))
                .Smooth(40)
        ),
        Metal(Brass, Pipe(radius: 7.8f, wall: 1, from: -15, to: -13), Pipe(radius: 7.8f, wall: 1, from: -10, to: -8)),
    ]);

    private static readonly Assembled HealthKitModel = new([
        Matt(0xF2F0EA, Box(420, 290, 150, 28)),
        Matt(0x1FA85A, Box(190, 62, 156, 2), Box(62, 190, 156, 2)),
        Rubber(
            Box(428, 298, 16, 6),
            Band(34, 18, (-75, 140), (-60, 190), (60, 190), (75, 140)).Turn(0, 90, 0),
            Box(64, 64, 160, 18).Move(183, 118, 0).MirrorX().MirrorY()
        ),
        Bright(Box(34, 12, 60, 3).Move(115, 148, 0).MirrorX()),
    ]);

    /// <summary>
    /// What a gun throws out casts no shadow: it is narrower than a texel of the sun's shadow map, where it would be a
    /// smudge, and a fight leaves dozens lying about, each a call more in the shadows of every frame.
    /// </summary>
    public static SceneObject Casing() => CasingModel.Create("Casing", castsShadows: false);

    public static SceneObject ShotShell() => ShellModel.Create("Shot Shell", castsShadows: false);

    /// <summary>Six centimetres long, for the kill cam.</summary>
    public static SceneObject Bullet() => BulletModel.Create("Bullet");

    public static SceneObject HealthKit() => HealthKitModel.Create("Health Kit");

    internal static Shape Cartridge() => Case() + Turned(0, (3, 15), (2.6f, 22), (0, 30));

    internal static Piece[] Shell(Func<Shape, Shape> placed) =>
        [Matt(ShellRed, placed(Rod(9.6f, -20, 30))), Metal(Brass, placed(Rod(10, -30, -16) + Rod(10.8f, -31, -29)))];

    private static Shape Case() =>
        Turned(0, (0, -26), (5, -26), (4, -23), (5, -21), (4.6f, 6), (3.2f, 10), (3.2f, 16), (0, 16));
}
