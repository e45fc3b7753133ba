/*
 * Checks who holds a mesh's vertex looks as they pass to a driver and back: reading them meanwhile
 * throws, while positions stay readable.
 */
namespace Varkent.Engine.Tests.Rendering;

public sealed class MeshTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Looks_handed_to_a_driver_are_held_there_alone_until_given_back(bool skinned)
    {
        var mesh = new Mesh
        {
            Positions = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY],
            Normals = [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ],
            Indices = [0, 1, 2],
            Uvs = [Vector2.Zero, Vector2.UnitX, Vector2.UnitY],
            Skin = skinned ? [new(0), new(0), new(1)] : null,
        };

        var looks = mesh.HandOver();

        Assert.Equal((3, 3, true), (looks.Normals.Length, looks.Uvs!.Length, looks.Shades is null));
        Assert.Throws<InvalidOperationException>(() => mesh.Uvs);
        // Shades were never set, yet reading them throws as well: handed over is told apart from
        // absent, which reads as null again after the return.
        Assert.Throws<InvalidOperationException>(() => mesh.Shades);
        Assert.Throws<InvalidOperationException>(() => mesh.HandOver());
        // Bent on the processor, a skinned mesh's normals stay with it; culling reads the places in any case.
        if (skinned)
            Assert.Same(looks.Normals, mesh.Normals);
        else
            Assert.Throws<InvalidOperationException>(() => mesh.Normals);
        Assert.Equal(3, mesh.Positions.Length);

        // The normals go back as an equal copy, so they are compared by content and the
        // coordinates by identity.
        mesh.TakeBack(looks with { Normals = [.. looks.Normals] });

        Assert.Equal(looks.Normals, mesh.Normals);
        Assert.Same(looks.Uvs, mesh.Uvs);
        Assert.Null(mesh.Shades);
        // Nothing is out any more, so a second return is refused.
        Assert.Throws<InvalidOperationException>(() => mesh.TakeBack(looks));
    }
}
