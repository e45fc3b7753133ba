namespace Varkent.Engine.Rendering;

/// <summary>
/// A mesh's triangles sorted into nested boxes, so that a line through a map of hundreds of thousands of them meets
/// only the few dozen near it. Built once for a mesh, on the first question, and shared by every scene that draws it.
/// </summary>
public sealed class TriangleTree
{
    private const int LeafSize = 4;

    /// <summary>Deep enough for a mesh of many millions of triangles.</summary>
    private const int DeepestWalk = 64;

    /// <summary>A share of the line's length that its ends keep clear, so that a surface touched at an end is no wall.</summary>
    private const float EndSlack = 1e-4f;

    private readonly Node[] nodes;

    // Each triangle as a corner and the two edges from it, in the order the leaves hold them.
    private readonly Vector3[] corners;
    private readonly Vector3[] firstEdges;
    private readonly Vector3[] secondEdges;

    public TriangleTree(Vector3[] positions, int[] indices)
    {
        int count = indices.Length / 3;
        var order = new int[count];
        var middles = new Vector3[count];
        for (int i = 0; i < count; i++)
        {
            order[i] = i;
            middles[i] =
                (positions[indices[i * 3]] + positions[indices[i * 3 + 1]] + positions[indices[i * 3 + 2]]) / 3;
        }
        var built = new List<Node>(Math.Max(1, count / LeafSize * 2));
        var keys = new float[count];
        Split(built, positions, indices, order, middles, keys, 0, count);
        nodes = [.. built];
        (corners, firstEdges, secondEdges) = (new Vector3[count], new Vector3[count], new Vector3[count]);
        for (int i = 0; i < count; i++)
        {
            int triangle = order[i] * 3;
            var a = positions[indices[triangle]];
            (corners[i], firstEdges[i], secondEdges[i]) = (
                a,
                positions[indices[triangle + 1]] - a,
                positions[indices[triangle + 2]] - a
            );
        }
    }

    public int TriangleCount => corners.Length;

    /// <summary>Whether any triangle crosses the line strictly between its ends.</summary>
    public bool Crosses(Vector3 from, Vector3 to) => Walk(from, to, firstOnly: true) > 0;

    /// <summary>How many triangles the line crosses strictly between its ends.</summary>
    public int Crossings(Vector3 from, Vector3 to) => Walk(from, to, firstOnly: false);

    private int Walk(Vector3 from, Vector3 to, bool firstOnly)
    {
        if (nodes.Length == 0)
            return 0;
        var along = to - from;
        var inverse = new Vector3(1 / along.X, 1 / along.Y, 1 / along.Z);
        Span<int> pending = stackalloc int[DeepestWalk];
        int depth = 0,
            found = 0;
        pending[depth++] = 0;
        while (depth > 0)
        {
            int at = pending[--depth];
            ref readonly var node = ref nodes[at];
            if (!Meets(node.Min, node.Max, from, inverse))
                continue;
            if (node.Count > 0)
            {
                for (int i = node.Start; i < node.Start + node.Count; i++)
                {
                    if (!Crosses(i, from, along))
                        continue;
                    found++;
                    if (firstOnly)
                        return found;
                }
            }
            else if (depth + 2 <= DeepestWalk)
            {
                pending[depth++] = node.Start;
                pending[depth++] = at + 1;
            }
        }
        return found;
    }

    /// <summary>
    /// Whether the line from <paramref name="from"/>, between 0 and 1 along its length, passes through a box; given one
    /// over the length on each axis.
    /// </summary>
    internal static bool Meets(Vector3 min, Vector3 max, Vector3 from, Vector3 inverse)
    {
        var near = (min - from) * inverse;
        var far = (max - from) * inverse;
        var (least, most) = (Vector3.Min(near, far), Vector3.Max(near, far));
        float enter = MathF.Max(MathF.Max(least.X, least.Y), MathF.Max(least.Z, 0));
        float leave = MathF.Min(MathF.Min(most.X, most.Y), MathF.Min(most.Z, 1));
        return enter <= leave;
    }

    /// <summary>Either face counts: a line into a closed solid crosses the face toward it first.</summary>
    private bool Crosses(int triangle, Vector3 from, Vector3 along)
    {
        var (first, second) = (firstEdges[triangle], secondEdges[triangle]);
        var across = Vector3.Cross(along, second);
        float determinant = Vector3.Dot(first, across);
        if (MathF.Abs(determinant) < 1e-12f)
            return false;
        float inverse = 1 / determinant;
        var offset = from - corners[triangle];
        float u = Vector3.Dot(offset, across) * inverse;
        if (u is < 0 or > 1)
            return false;
        var up = Vector3.Cross(offset, first);
        float v = Vector3.Dot(along, up) * inverse;
        if (v < 0 || u + v > 1)
            return false;
        float t = Vector3.Dot(second, up) * inverse;
        return t is > EndSlack and < 1 - EndSlack;
    }

    /// <summary>Adds the node for a run of triangles, and below it, half by half, the nodes of its halves.</summary>
    private static void Split(
        List<Node> built,
        Vector3[] positions,
        int[] indices,
        int[] order,
        Vector3[] middles,
        float[] keys,
        int start,
        int count
    )
    {
        var box = Bounds.Empty;
        var spread = Bounds.Empty;
        for (int i = start; i < start + count; i++)
        {
            int triangle = order[i] * 3;
            box = box.Including(positions[indices[triangle]])
                .Including(positions[indices[triangle + 1]])
                .Including(positions[indices[triangle + 2]]);
            spread = spread.Including(middles[order[i]]);
        }
        int at = built.Count;
        if (count <= LeafSize)
        {
            built.Add(new Node(box.Min, box.Max, start, count));
            return;
        }
        built.Add(default);
        var size = spread.Size;
        int axis =
            size.X >= size.Y && size.X >= size.Z ? 0
            : size.Y >= size.Z ? 1
            : 2;
        for (int i = start; i < start + count; i++)
            keys[i] = middles[order[i]][axis];
        Array.Sort(keys, order, start, count);
        int half = count / 2;
        Split(built, positions, indices, order, middles, keys, start, half);
        int second = built.Count;
        Split(built, positions, indices, order, middles, keys, start + half, count - half);
        built[at] = new Node(box.Min, box.Max, second, 0);
    }

    /// <summary>
    /// A leaf holds <see cref="Count"/> triangles from <see cref="Start"/>. An inner node has a count of 0: its first
    /// half follows it, and its second starts at <see cref="Start"/>.
    /// </summary>
    private readonly record struct Node(Vector3 Min, Vector3 Max, int Start, int Count);
}
