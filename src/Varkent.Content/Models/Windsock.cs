/*
 * Models a mast and a five-striped cloth once, as static meshes that each Create call shares. The
 * cloth hangs on its own child object, so it can turn without the mast.
 */
using static Varkent.Content.Models.Kit.Shapes;

namespace Varkent.Content.Models;

/// <summary>A striped sock on a mast.</summary>
public static class Windsock
{
    /// <summary>The child that swings: it streams along its own z.</summary>
    public const string Sock = "Sock";

    private const float MastHeight = 6;
    private const int Stripes = 5;

    private static readonly Mesh Mast = Cone(0.08f, MastHeight, 0.04f, 6).OnGround().Paint(0xC8CCD0).ToMesh();

    private static readonly Mesh Cloth = Many(
            Stripes,
            i => Loft(8, Ring(i), Ring(i + 1)).Paint(i % 2 == 0 ? 0xF2641E : 0xF4F0E4)
        )
        .ToMesh();

    public static SceneObject Create() =>
        new SceneObject("Windsock")
            .With(new MeshRenderer { Mesh = Mast })
            .With(new SceneObject(Sock).At(V(0, MastHeight - 0.3f, 0)).With(new MeshRenderer { Mesh = Cloth }));

    /// <summary>
    /// Stripe i ends on the ring that stripe i + 1 starts from, so the stripes meet; radius runs
    /// from 0.33 to 0.13.
    /// </summary>
    private static Kit.Section Ring(int i) => Round(V(0, -0.02f * i * i, 0.08f + i * 0.45f), 0.33f - i * 0.04f);
}
