/*
 * Models a helicopter in metres from simple solids, with the ground at y = 0. Colours are painted
 * onto the shapes before they are merged, so one material serves the airframe and both rotors. The
 * three meshes are built once, when the type is initialised, and shared by the objects that Create
 * returns. The rotors stay out of the airframe mesh and become named children, so that they can
 * turn on their own.
 */
using Varkent.Content.Models.Kit;
using static Varkent.Content.Models.Kit.Shapes;

namespace Varkent.Content.Models;

/// <summary>A utility helicopter 12 m long, standing on its skids with its nose along z.</summary>
public static class Helicopter
{
    /// <summary>The children that spin, each about its own vertical axis.</summary>
    public const string MainRotor = "MainRotor";

    /// <summary>
    /// Create tips this rotor 90 degrees about z, so its own vertical axis points sideways; spin it
    /// about that local axis, not the world's.
    /// </summary>
    public const string TailRotor = "TailRotor";

    private const int Olive = 0x56664A;
    private const int Dark = 0x24282C;
    private const int Glass = 0x2A4C66;
    private const int Stripe = 0xE8B430;

    private static readonly Material Finish = new() { Gloss = 0.45f };
    private static readonly Mesh Airframe = Merge(Fuselage(), Engines(), Tail(), Skids(), Armament()).ToMesh();
    private static readonly Mesh MainBlades = Rotor(4, 5.6f, 0.34f).ToMesh();
    private static readonly Mesh TailBlades = Rotor(4, 1, 0.16f).ToMesh();

    /// <summary>
    /// The main rotor shares x = 0 and z = 0.2 with the mast in Engines, so move both together. The
    /// tail rotor sits 0.28 to one side, clear of a fin that reaches only 0.1 from the middle.
    /// </summary>
    public static SceneObject Create() =>
        Part("Helicopter", Airframe)
            .With(
                Part(MainRotor, MainBlades).At(new Pose(V(0, 3.65f, 0.2f), 30)),
                Part(TailRotor, TailBlades).At(new Pose(V(-0.28f, 3.2f, -7.45f), Quaternion.Euler(0, 0, 90)))
            );

    private static SceneObject Part(string name, Mesh mesh) =>
        new SceneObject(name).With(new MeshRenderer { Mesh = mesh, Material = Finish });

    /// <summary>
    /// A ring centred on x = 0 for lofts that run along z, so width goes across and height up.
    /// </summary>
    private static Section Frame(float z, float y, float width, float height, float squareness = 0.45f) =>
        new(V(0, y, z), width, height, squareness);

    private static Shape Fuselage()
    {
        // Paint replaces colour and DarkBelow multiplies it, so the shading has to come last.
        var cabin = Extrude(
                2.2f,
                0.3f,
                Outline.Rounded(
                    0.4f,
                    (-2.9f, 1.7f),
                    (-2.9f, 2.55f),
                    (2.1f, 2.55f),
                    (3.1f, 1.6f),
                    (4.1f, 1.25f),
                    (3.8f, 0.6f),
                    (-1.6f, 0.55f)
                )
            )
            .Warp(point => point with { X = point.X * Narrowing(point.Z) })
            .Paint(Olive)
            .DarkBelow(0.75f);
        // Only one half, floating about 0.04 above the sloping front of the cabin. It starts at x
        // = 0.05, so mirroring leaves a post 0.1 wide in the middle.
        var screen = Polygon(
            V(0.05f, 2.42f, 2.28f),
            V(0.05f, 1.74f, 2.99f),
            V(0.6f, 1.74f, 2.99f),
            V(0.68f, 2.42f, 2.28f)
        );
        // 1.9 times 1.175 is 2.23, just over the cabin's 2.2; sharing Narrowing keeps the glass
        // outside the wall as the nose tapers.
        var pilotWindow = Extrude(1.9f, 0, (1.3f, 1.55f), (1.3f, 2.2f), (2.05f, 2.2f), (2.7f, 1.55f))
            .Warp(point => point with { X = point.X * 1.175f * Narrowing(point.Z) });
        // Door, badge and windows are 2.24, 2.26 and 2.27 wide, so each shows over the one
        // beneath. Straight boxes fit because the door spans z -1 to 0.9, where the cabin isn't
        // narrowed.
        var door = Box(2.24f, 1.35f, 1.9f, 0.03f).Move(0, 1.55f, -0.05f).Paint(Color.Hex(Olive) * 0.85f);
        var doorWindows = Box(2.27f, 0.55f, 0.62f, 0.02f).Move(0, 1.82f, -0.05f).Spread(2, 0, 0, 0.8f);
        var badge = Box(2.26f, 0.1f, 1.9f).Move(0, 1.2f, -0.05f).Paint(Stripe);
        return cabin + door + badge + (screen.MirrorX() + pilotWindow + doorWindows).Paint(Glass);
    }

    /// <summary>
    /// The factor is 1 from z = -1.1 to 1 and falls off beyond: 0.57 at the nose (4.1), 0.50 at the
    /// back (-2.9).
    /// </summary>
    private static float Narrowing(float z) =>
        z > 0 ? 1 - MathF.Max(z - 1, 0) * 0.14f : 1 - MathF.Max(-z - 1.1f, 0) * 0.28f;

    /// <summary>
    /// The dark cylinder is thinner but longer than the olive one around it, so its ends show as
    /// intake and exhaust.
    /// </summary>
    private static Shape Engines() =>
        Merge(
            Loft(
                    10,
                    Frame(-2.8f, 2.5f, 0.5f, 0.3f),
                    Frame(-1.5f, 2.7f, 1, 0.9f),
                    Frame(0.9f, 2.7f, 1.1f, 0.9f),
                    Frame(1.9f, 2.5f, 0.6f, 0.3f)
                )
                .Paint(Olive),
            Cylinder(0.33f, 2, 10, 0.08f).AlongZ().Move(0.68f, 2.75f, -0.5f).Paint(Color.Hex(Olive) * 0.9f).MirrorX(),
            Cylinder(0.23f, 2.5f, 8).AlongZ().Move(0.68f, 2.75f, -0.72f).Paint(Dark).MirrorX(),
            Cone(0.22f, 0.6f, 0.1f, 8).Move(0, 3.35f, 0.2f).Paint(Dark)
        );

    /// <summary>
    /// The stripe's rings follow the boom's taper but are 0.02 wider: at z = -5.9 the boom measures
    /// 0.46 and the stripe 0.48. Reshape the boom and they must be worked out again.
    /// </summary>
    private static Shape Tail() =>
        Merge(
            Loft(8, Frame(-7.2f, 2.15f, 0.26f, 0.35f), Frame(-2.4f, 2.05f, 1, 0.98f)).Paint(Olive),
            Loft(8, Frame(-5.9f, 2.123f, 0.48f, 0.54f), Frame(-5.5f, 2.115f, 0.54f, 0.59f)).Paint(Stripe),
            Extrude(
                    0.2f,
                    0.06f,
                    (-6.4f, 2.1f),
                    (-7.3f, 3.7f),
                    (-7.85f, 3.7f),
                    (-7.4f, 2.1f),
                    (-7.6f, 1.4f),
                    (-7.25f, 1.4f)
                )
                .Paint(Olive),
            Box(2.7f, 0.08f, 0.6f, 0.03f).Move(0, 2.15f, -6.4f).Paint(Olive)
        );

    /// <summary>
    /// One side is built and then mirrored. The runner's centre is as high as its radius, 0.06, so
    /// it touches y = 0. The struts land at z = -0.9 and 1.7.
    /// </summary>
    private static Shape Skids() =>
        Merge(
                Tube(
                    0.06f,
                    6,
                    V(1.25f, 0.06f, -1.6f),
                    V(1.25f, 0.06f, 2.4f),
                    V(1.25f, 0.12f, 2.7f),
                    V(1.25f, 0.32f, 3)
                ),
                Tube(0.055f, 6, V(1.25f, 0.06f, 0), V(1.15f, 0.45f, 0), V(0.7f, 0.7f, 0))
                    .Move(0, 0, -0.9f)
                    .Repeat(2, 0, 0, 2.6f)
            )
            .Paint(Dark)
            .MirrorX();

    /// <summary>
    /// The sphere is added after the mirroring because it lies on the centre line and is needed
    /// once.
    /// </summary>
    private static Shape Armament() =>
        Merge(
                Box(1, 0.1f, 0.6f, 0.03f).Move(1.4f, 1.45f, -1.35f).Paint(Olive),
                Cylinder(0.24f, 1.4f, 10, 0.05f).AlongZ().Move(1.7f, 1.16f, -1.25f).Paint(Dark)
            )
            .MirrorX() + Sphere(0.22f, 8).Move(0, 0.55f, 3.3f).Paint(Dark);

    /// <summary>
    /// A blade runs from 0.075 to 0.925 of the radius and its striped tip from there to 1; at 5.6
    /// that is 0.42, 5.18 and 5.6. The hub, added after the blades are repeated, hides their inner
    /// ends.
    /// </summary>
    private static Shape Rotor(int blades, float radius, float chord) =>
        (
            Box(chord, 0.04f, radius * 0.85f).Move(0, 0, radius * 0.5f).Paint(Dark)
            + Box(chord, 0.04f, radius * 0.075f).Move(0, 0, radius * 0.9625f).Paint(Stripe)
        ).Around(blades, Vector3.Up) + Cylinder(chord * 1.3f, 0.18f, 8, 0.04f).Paint(0x4A5056);
}
