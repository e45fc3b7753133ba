/*
 * Checks line-of-sight tests through triangles. Random lines are counted both by the tree and by
 * the plain Crosses below, which tries one triangle at a time. A second test goes through a
 * scene's Sightlines, adding screens one behind another and watching how clear the view from Eye
 * remains.
 */
namespace Varkent.Engine.Tests.Rendering;

public class TriangleTreeTests
{
    /// <summary>Off the diagonal along which a square's two triangles meet.</summary>
    private static readonly Vector3 Eye = new(0.2f, 0.1f, 0);

    [Fact]
    public void A_line_crosses_the_same_triangles_in_the_tree_as_one_by_one()
    {
        var random = new SeededRandom(3);
        Vector3 Point() => new(random.Range(-10f, 10f), random.Range(-10f, 10f), random.Range(-10f, 10f));
        var positions = new Vector3[600];
        for (int i = 0; i < positions.Length; i += 3)
        {
            // The other corners lie within 2 of the first on each axis, which keeps the triangles
            // small beside the space they fill.
            positions[i] = Point();
            positions[i + 1] = positions[i] + Point() * 0.2f;
            positions[i + 2] = positions[i] + Point() * 0.2f;
        }
        // No corner is shared, so triangle t owns positions 3t to 3t + 2, as Crosses expects.
        int[] indices = [.. Enumerable.Range(0, positions.Length)];
        var tree = new TriangleTree(positions, indices);

        for (int line = 0; line < 300; line++)
        {
            var (from, to) = (Point(), Point());
            int expected = Enumerable.Range(0, positions.Length / 3).Count(t => Crosses(positions, t, from, to));
            Assert.Equal(expected, tree.Crossings(from, to));
            Assert.Equal(expected > 0, tree.Crosses(from, to));
        }
    }

    [Fact]
    public void Scenery_hides_as_it_is_drawn_and_chain_link_by_its_share()
    {
        var world = new World();
        var wall = Mesh.Quad;
        MeshRenderer Screen(float z, Material material) =>
            world
                .Scene.Add(new SceneObject("Screen").At(new Vector3(0, 0, z)))
                .Add(
                    new MeshRenderer
                    {
                        Mesh = wall,
                        Material = material,
                        Static = true,
                    }
                );

        var wires = Screen(2, new Material { Blend = Blend.Alpha, Color = Color.White.WithAlpha(0.3f) });
        Assert.Equal(0.7f, world.Scene.Sightlines.Clearness(Eye, Eye + Vector3.UnitZ * 5), 3);
        // Additive light covers nothing, so the clearness stays at the 0.7 that the wires' alpha
        // of 0.3 lets through.
        Screen(3, new Material { Blend = Blend.Additive });
        Assert.Equal(0.7f, world.Scene.Sightlines.Clearness(Eye, Eye + Vector3.UnitZ * 5), 3);
        Screen(4, Material.Plain);
        Assert.Equal(0, world.Scene.Sightlines.Clearness(Eye, Eye + Vector3.UnitZ * 5));
        // Stops short of the wires at 2; the next line passes beside the screens.
        Assert.Equal(1, world.Scene.Sightlines.Clearness(Eye, Eye + Vector3.UnitZ * 1.9f));
        Assert.Equal(1, world.Scene.Sightlines.Clearness(new(2, 0, 0), new(2, 0, 5)));
        // The line ends at 3.5, before the solid screen at 4, so the wires alone could dim it, and
        // they must stop counting once they are no longer static.
        wires.Static = false;
        world.Scene.Add(new SceneObject("Mover").With(new MeshRenderer { Mesh = wall }));
        Assert.Equal(1, world.Scene.Sightlines.Clearness(Eye, Eye + Vector3.UnitZ * 3.5f));
    }

    private static bool Crosses(Vector3[] p, int triangle, Vector3 from, Vector3 to)
    {
        var (a, b, c) = (p[triangle * 3], p[triangle * 3 + 1], p[triangle * 3 + 2]);
        var normal = Vector3.Cross(b - a, c - a);
        var (start, end) = (Vector3.Dot(from - a, normal), Vector3.Dot(to - a, normal));
        // Both ends on one side, or an end in the plane itself, is no crossing. A triangle without
        // area gives 0 and ends here too.
        if (start * end >= 0)
            return false;
        // The signs differ, so the divisor can't be zero: with start 3 and end -1 the plane is met
        // at 3/4 of the way.
        var at = Vector3.Lerp(from, to, start / (start - end));
        bool Inside(Vector3 x, Vector3 y) => Vector3.Dot(Vector3.Cross(y - x, at - x), normal) >= 0;
        return Inside(a, b) && Inside(b, c) && Inside(c, a);
    }
}
