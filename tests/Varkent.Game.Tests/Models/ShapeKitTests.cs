/*
 * Proves that the shape builders give closed meshes with outward faces, by measuring the volume
 * the triangles enclose. Solids pairs a built shape with the volume worked out by hand, and Names
 * feeds its keys to the theory, which looks the shape up again.
 */
using Varkent.Content.Models.Kit;
using static Varkent.Content.Models.Kit.Shapes;

namespace Varkent.Game.Tests.Models;

public class ShapeKitTests
{
    /// <summary>
    /// Covers an area of 3, so a depth of 2 gives 6. ExtrudePlan is given the points in reverse
    /// order.
    /// </summary>
    private static readonly (float, float)[] LetterL = [(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)];

    /// <summary>
    /// MirrorX keeps the first half, hence 2 for a unit box.
    /// </summary>
    private static readonly Dictionary<string, (Shape Solid, float Volume)> Solids = new()
    {
        ["box"] = (Box(1, 2, 3), 6),
        ["bevelled box"] = (Box(1, 2, 3, 0.02f), 6),
        ["pyramid"] = (TaperedBox(1, 3, 1, 0, 0), 1),
        ["hollow outline"] = (Extrude(2, 0.02f, LetterL), 6),
        ["plan"] = (ExtrudePlan(2, 0, [.. Enumerable.Reverse(LetterL)]), 6),
        ["band"] = (Band(1, 0.1f, (0, 0), (1, 0), (1, 1)), 0.2f),
        ["cylinder"] = (Cylinder(1, 2, 48), MathF.Tau),
        ["sphere"] = (Sphere(1, 48), MathF.PI * 4 / 3),
        ["torus"] = (Torus(2, 1, 48, 32), 4 * MathF.PI * MathF.PI),
        ["tube"] = (Tube(1, 48, V(0, 0, 0), V(1, 0, 0), V(2, 0, 0)), MathF.Tau),
        ["mirrored"] = (Box(1, 1, 1).Move(2, 0, 0).MirrorX(), 2),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        // Away from the origin, a missing or reversed face changes the signed volume.
        var mesh = Solids[name].Solid.Turn(20, 30, 40).Move(3, 4, 5).ToMesh();
        float volume = 0;
        foreach (int[] triangle in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[triangle[0]], mesh.Positions[triangle[1]], mesh.Positions[triangle[2]]);
            // The cross product points out of the front face; 0.9 lets a smooth normal lean about
            // 25 degrees from it.
            var facing = Vector3.Cross(b - a, c - a);
            // Signed volume of the tetrahedron between the origin and this triangle.
            volume += Vector3.Dot(a, facing) / 6;
            Assert.All(triangle, vertex => Assert.True(Vector3.Dot(mesh.Normals[vertex], facing.Normalized) > 0.9f));
        }
        // The 2 % allows for bevels and for flat facets on round shapes.
        Assert.Equal(Solids[name].Volume, volume, Solids[name].Volume * 0.02f);
    }
}
