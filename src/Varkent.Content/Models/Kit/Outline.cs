namespace Varkent.Content.Models.Kit;

/// <summary>Flat figures to extrude or spin. Splice one into another with a spread: <c>[a, .. Arc(..), b]</c>.</summary>
public static class Outline
{
    /// <summary>Degrees run anticlockwise from the first axis; both ends are included.</summary>
    public static (float, float)[] Arc(float x, float y, float radius, float from, float to, int steps) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => float.SinCosPi((from + (to - from) * i / steps) / 180))
                .Select(turn => (x + turn.CosPi * radius, y + turn.SinPi * radius)),
        ];

    /// <summary>A closed figure with every corner rounded off from this far along its two edges.</summary>
    public static (float, float)[] Rounded(float reach, params (float X, float Y)[] figure)
    {
        var points = ToVectors(figure);
        var rounded = new List<(float, float)>();
        for (int i = 0; i < points.Length; i++)
        {
            var corner = points[i];
            Vector2 Towards(Vector2 other) =>
                Vector2.Lerp(corner, other, MathF.Min(0.45f, reach / Vector2.Distance(corner, other)));
            var (a, b) = (Towards(Wrapped(points, i - 1)), Towards(Wrapped(points, i + 1)));
            var middle = (a + b) / 4 + corner / 2;
            rounded.AddRange((a.X, a.Y), (middle.X, middle.Y), (b.X, b.Y));
        }
        return [.. rounded];
    }

    /// <summary>The figure that a pen of this thickness leaves along an open path.</summary>
    public static (float, float)[] Stroke(float thickness, params (float X, float Y)[] path)
    {
        var points = ToVectors(path);
        var offsets = points.Select(
            (point, i) =>
                Mitre(points[Math.Max(i - 1, 0)], point, points[Math.Min(i + 1, points.Length - 1)]) * thickness / 2
        );
        var (left, right) = (points.Zip(offsets, Vector2.Add), points.Zip(offsets, Vector2.Subtract));
        return [.. left.Concat(right.Reverse()).Select(point => (point.X, point.Y))];
    }

    internal static Vector2[] Anticlockwise((float, float)[] figure)
    {
        var given = ToVectors(figure);
        Vector2[] points = [.. given.Where((point, i) => Vector2.Distance(point, Wrapped(given, i + 1)) > 1e-6f)];
        if (points.Select((point, i) => Cross(point, Wrapped(points, i + 1))).Sum() < 0)
            Array.Reverse(points);
        return points;
    }

    internal static Vector2[] Inset(Vector2[] figure, float by) =>
        [.. figure.Select((point, i) => point + Mitre(Wrapped(figure, i - 1), point, Wrapped(figure, i + 1)) * by)];

    /// <summary>Cuts an anticlockwise figure into clockwise triangles, clipping the ear with the shortest cut first.</summary>
    internal static IEnumerable<(int, int, int)> Triangles(Vector2[] figure)
    {
        var left = Enumerable.Range(0, figure.Length).ToList();
        (int A, int B, int C) Ear(int i) => (Wrapped(left, i - 1), left[i], Wrapped(left, i + 1));
        float Cost(int i)
        {
            var (a, b, c) = (figure[Ear(i).A], figure[Ear(i).B], figure[Ear(i).C]);
            bool Covers(Vector2 p) =>
                p != a
                && p != b
                && p != c
                && Cross(b - a, p - a) >= 0
                && Cross(c - b, p - b) >= 0
                && Cross(a - c, p - c) >= 0;
            return Cross(b - a, c - b) <= 0 || left.Any(other => Covers(figure[other]))
                ? float.MaxValue
                : Vector2.Distance(a, c);
        }

        while (left.Count >= 3)
        {
            int best = Enumerable.Range(0, left.Count).MinBy(Cost);
            var (a, b, c) = Ear(best);
            yield return (c, b, a);
            left.RemoveAt(best);
        }
    }

    /// <summary>How a corner moves when both its edges move one unit to their left; capped at sharp points.</summary>
    private static Vector2 Mitre(Vector2 before, Vector2 corner, Vector2 after)
    {
        static Vector2 Left(Vector2 edge) => edge == Vector2.Zero ? edge : Vector2.Normalize(new(-edge.Y, edge.X));
        var (first, second) = (Left(corner - before), Left(after - corner));
        return (first + second) / MathF.Max(1 + Vector2.Dot(first, second), 0.3f);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static T Wrapped<T>(IReadOnlyList<T> ring, int i) => ring[(i + ring.Count) % ring.Count];

    private static Vector2[] ToVectors((float X, float Y)[] points) =>
        Array.ConvertAll(points, p => new Vector2(p.X, p.Y));
}
