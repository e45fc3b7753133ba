/*
 * Models the rifle once, as two meshes built when the class is initialised and shared by the
 * soldiers that carry them, and holds the poses that tie it to the hands. SoldierModels hangs Body
 * on the right hand at InHand, then makes the magazine, the muzzle and the left grip its children,
 * so all but InHand are given in the rifle's own space, with +z to the front. Magazine is a mesh
 * apart and can be moved without the rest.
 */
using static Varkent.Content.Models.Kit.Shapes;

namespace Varkent.Content.Models.Characters;

/// <summary>The soldiers' rifle, made to be seen from metres away. Its origin is the middle of its pistol grip.</summary>
public static class ServiceRifle
{
    private const int Receiver = 0x3A3E44;
    private const int Polymer = 0x202226;
    private const int Furniture = 0x75644A;
    /// <summary>
    /// Height of the barrel's axis. The handguard, both barrel cylinders and Muzzle share it, so
    /// they stay in line when it changes.
    /// </summary>
    private const float Bore = 0.095f;

    /// <summary>
    /// The front end of the last cylinder, which is 0.06 long and centred on z 0.59: 0.59 + 0.03 =
    /// 0.62.
    /// </summary>
    public static Vector3 Muzzle { get; } = V(0, Bore, 0.62f);

    /// <summary>
    /// The quarter turn about x takes +z to -y, so the barrel points at the ground while the hand
    /// bone is unturned.
    /// </summary>
    public static Pose InHand { get; } = new(Human.Palm, Quaternion.Euler(90, 0, 0));

    public static Pose LeftWrist { get; } = new(V(-0.04f, 0.005f, 0.235f), Quaternion.Euler(-105, 38, 0));

    public static Mesh Body { get; } =
        Merge(
                Extrude(
                        0.046f,
                        0,
                        (-0.07f, 0.125f),
                        (0.19f, 0.125f),
                        (0.19f, 0.06f),
                        (0.15f, 0.025f),
                        (0.08f, 0.025f),
                        (0.07f, 0.055f),
                        (-0.07f, 0.055f)
                    )
                    .Paint(Receiver),
                Box(0.034f, 0.115f, 0.042f).Turn(18, 0, 0).Paint(Polymer),
                Extrude(
                        0.04f,
                        0,
                        (-0.07f, 0.115f),
                        (-0.28f, 0.115f),
                        (-0.28f, -0.01f),
                        (-0.24f, -0.01f),
                        (-0.16f, 0.065f),
                        (-0.07f, 0.075f)
                    )
                    .Paint(Furniture),
                Box(0.052f, 0.062f, 0.24f, 0.014f).Move(0, Bore, 0.31f).Paint(Furniture),
                Box(0.03f, 0.085f, 0.032f).Move(0, 0.025f, 0.29f).Paint(Polymer),
                Box(0.022f, 0.012f, 0.44f).Move(0, 0.131f, 0.2f).Paint(Polymer),
                Cylinder(0.011f, 0.16f, 6).AlongZ().Move(0, Bore, 0.5f).Paint(Polymer),
                Cylinder(0.018f, 0.06f, 6).AlongZ().Move(0, Bore, 0.59f).Paint(Receiver),
                TaperedBox(x: 0.012f, y: 0.06f, z: 0.04f, topX: 0.008f, topZ: 0.012f)
                    .Move(0, 0.135f, 0.46f)
                    .Paint(Polymer),
                Cylinder(0.022f, 0.1f, 8).AlongZ().Move(0, 0.163f, 0.08f).Paint(Polymer),
                Cylinder(0.016f, 0.104f, 8).AlongZ().Move(0, 0.163f, 0.08f).Paint(0x4A86A8)
            )
            .ToMesh();

    /// <summary>
    /// Already placed in rifle space, so its object needs no offset. The top edge, at y 0.03,
    /// reaches 5 mm into the receiver, whose underside there is at 0.025, and no gap shows.
    /// </summary>
    public static Mesh Magazine { get; } =
        Extrude(
                0.028f,
                0,
                (0.085f, 0.03f),
                (0.148f, 0.03f),
                (0.156f, -0.04f),
                (0.18f, -0.105f),
                (0.12f, -0.128f),
                (0.095f, -0.05f)
            )
            .Paint(Polymer)
            .ToMesh();
}
