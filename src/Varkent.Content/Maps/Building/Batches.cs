/*
 * Turns a draft's many pieces into few meshes, one for each draw call. Merge groups the pieces by
 * zone and material, and splits the larger groups by area. Weld then places each group's triangles
 * in the map, leaves out the hidden ones and lets Bake put light and shade into the vertex
 * colours. Groups are welded in parallel and share the occlusion and the list of glows, so neither
 * may change meanwhile.
 */
namespace Varkent.Content.Maps.Building;

/// <summary>All that one draw call shows.</summary>
internal sealed record Batch(Zone Zone, Material Material, Mesh Mesh);

/// <summary>Merges a map's pieces by material and by area, drops hidden faces and bakes in light and shade.</summary>
internal static class Batches
{
    /// <summary>Metres across the areas that are culled one by one.</summary>
    private const float AreaSize = 25;

    /// <summary>A material with fewer triangles than this on the whole map is not worth several calls.</summary>
    private const int FewTriangles = 2500;

    public static Batch[] Merge(Draft draft)
    {
        var occlusion = new Occlusion(draft.Solids);
        var groups = draft
            .Pieces.GroupBy(piece => (piece.Zone, piece.Material))
            .SelectMany(alike =>
            {
                // Counted for one zone and material, before hidden faces are dropped. With 2499
                // triangles all pieces get the same key and stay together; with 2500 they are
                // split by area.
                bool few = alike.Sum(piece => piece.Shape.TriangleCount) < FewTriangles;
                return alike.GroupBy(piece => few ? default : AreaOf(piece));
            })
            .Select(group => group.ToArray())
            .ToArray();
        var batches = new Batch[groups.Length];
        // Each task writes only its own slot, so no lock is needed and the order stays that of the
        // groups.
        Parallel.For(0, groups.Length, i => batches[i] = Weld(groups[i], occlusion, draft.Glows));
        // A group whose triangles were all hidden leaves an empty mesh.
        return [.. batches.Where(batch => batch.Mesh.Indices.Length > 0)];
    }

    /// <summary>A square of the grid; beyond the walls, a quarter of the compass.</summary>
    private static Vector3 AreaOf(Piece piece)
    {
        var middle = (piece.Pose.Position + piece.Pose.Rotation * piece.Shape.Bounds.Center).Flat;
        // The play zone gets at most three squares each way. A middle at 10 metres rounds to 0,
        // and one at 60 rounds to 2 and is clamped to 1, so the outer squares take in all that
        // lies further out.
        return piece.Zone == Zone.Play
            ? Vector3.Clamp(Vector3.Round(middle / AreaSize), -Vector3.One, Vector3.One)
            : new Vector3(MathF.Floor(middle.Heading / 90), 0, 0);
    }

    /// <summary>
    /// Expects at least one piece, and all of one zone and material, as it reads both from the
    /// first.
    /// </summary>
    private static Batch Weld(Piece[] pieces, Occlusion occlusion, List<Glow> glows)
    {
        var (zone, material) = (pieces[0].Zone, pieces[0].Material);

        var (vertices, indices, numbers) = (new List<Vertex>(), new List<int>(), new Dictionary<Vertex, int>());
        foreach (var piece in pieces)
        {
            // Vertices are shared within a piece but not between pieces. The vertex list itself
            // runs on, so the indices stay valid for the whole mesh.
            numbers.Clear();
            var (position, rotation) = piece.Pose;
            Vector3 Placed(int corner) => position + rotation * piece.Shape.Corners[corner].Position;
            for (int first = 0; first < piece.Shape.Corners.Length; first += 3)
            {
                if (occlusion.Hides(Placed(first), Placed(first + 1), Placed(first + 2)))
                    continue;
                for (int i = first; i < first + 3; i++)
                {
                    var corner = piece.Shape.Corners[i];
                    var vertex = new Vertex(Placed(i), rotation * corner.Normal, corner.Uv, corner.Color * piece.Tint);
                    // The count before adding is the new vertex's index. Corners that differ in
                    // normal, UV or colour stay apart, which keeps edges hard.
                    if (numbers.TryAdd(vertex, vertices.Count))
                        vertices.Add(vertex);
                    indices.Add(numbers[vertex]);
                }
            }
        }
        var mesh = new Mesh
        {
            Positions = [.. vertices.Select(v => v.Position)],
            Normals = [.. vertices.Select(v => v.Normal)],
            Uvs = [.. vertices.Select(v => v.Uv)],
            Colors =
            [
                .. vertices.Select(v =>
                    material.Unlit ? v.Color : Bake(v, zone == Zone.Play ? occlusion : null, glows)
                ),
            ],
            Indices = [.. indices],
        };
        return new Batch(zone, material, mesh);
    }

    private static Color Bake(Vertex vertex, Occlusion? occlusion, List<Glow> glows)
    {
        // Starts at one for the light already there. Glows that add 3 give a root of 2, which the
        // renderer squares back to 4. Brightness is multiplied in after the root, so a value of
        // 0.5 leaves a quarter of the light.
        var light = Vector3.One;
        foreach (var glow in glows)
            light += glow.On(vertex.Position, vertex.Normal);
        // The renderer squares a colour before it lights it.
        var gain = Vector3.SquareRoot(light) * (occlusion?.Brightness(vertex.Position, vertex.Normal) ?? 1);
        return vertex.Color * new Color(gain.X, gain.Y, gain.Z);
    }

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);
}
