using Varkent.Content.Models.Kit;

namespace Varkent.Content.Models.Guns;

/// <summary>Pieces merged into one mesh for each finish, in metres.</summary>
/// <param name="origin">The point of the drawing, in millimetres, that becomes the object's origin.</param>
internal sealed class Assembled(IEnumerable<Piece> pieces, Vector3 origin = default)
{
    private readonly (Finish Finish, Mesh Mesh)[] meshes =
    [
        .. pieces
            .GroupBy(piece => piece.Finish, piece => piece.Shape)
            .Select(alike => (alike.Key, Shapes.Merge(alike).Move(-origin).Scale(GunDesign.Millimetre).ToMesh())),
    ];

    /// <summary>An object with one child for each finish, named after it.</summary>
    public SceneObject Create(string name, GunSkin? skin = null, bool castsShadows = true) =>
        new SceneObject(name).With(
            meshes.Select(part =>
                new SceneObject(part.Finish.ToString()).With(
                    new MeshRenderer
                    {
                        Mesh = part.Mesh,
                        Material = GunSkins.MaterialOf(part.Finish, skin),
                        CastsShadows = castsShadows,
                    }
                )
            )
        );
}
