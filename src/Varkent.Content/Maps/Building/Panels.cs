using Varkent.Content.Models.Kit;
using static Varkent.Content.Models.Kit.Shapes;

namespace Varkent.Content.Maps.Building;

/// <summary>Flat faces cut into cells, so that they have vertices enough to carry baked darkening.</summary>
internal static class Panels
{
    private const float WallCell = 2.1f;
    private const float GroundCell = 1.35f;

    /// <summary>Metres up a wall that the darkening at its foot reaches.</summary>
    private const float Skirt = 0.8f;

    /// <summary>Ground comes in patches of about this many metres, each of which can be culled with its area.</summary>
    private const float PatchSize = 12;

    /// <summary>Standing on the origin.</summary>
    public static Shape Box(Vector3 size)
    {
        var (xs, zs) = (Cuts(-size.X / 2, size.X / 2, WallCell), Cuts(-size.Z / 2, size.Z / 2, WallCell));
        float[] ys = size.Y > Skirt * 2 ? [0, .. Cuts(Skirt, size.Y, WallCell * 1.5f)] : [0, size.Y];
        var (x, z) = (size.X / 2, size.Z / 2);
        return Merge(
            Grid(xs, ys, (a, y) => V(a, y, -z)),
            Grid(xs, ys, (a, y) => V(-a, y, z)),
            Grid(zs, ys, (a, y) => V(x, y, a)),
            Grid(zs, ys, (a, y) => V(-x, y, -a)),
            Grid(xs, zs, (a, b) => V(a, size.Y, b)),
            Grid(xs, zs, (a, b) => V(-a, 0, b))
        );
    }

    /// <summary>With broad lighter and darker reaches, which hide the repeat of its texture.</summary>
    public static IEnumerable<Shape> Ground(float width, float depth, bool fine, Vector3 origin)
    {
        float patch = fine ? PatchSize : float.MaxValue;
        float cell = fine ? GroundCell : 100;
        var (xs, zs) = (Cuts(-width / 2, width / 2, patch), Cuts(-depth / 2, depth / 2, patch));
        foreach (var (left, right) in xs.Zip(xs[1..]))
        foreach (var (near, far) in zs.Zip(zs[1..]))
            yield return Grid(Cuts(left, right, cell), Cuts(near, far, cell), (x, z) => V(x, 0, z))
                .Shade((point, _) => fine ? Weathering(point + origin) : 1);
    }

    private static float Weathering(Vector3 at) =>
        0.95f
        + 0.04f * MathF.Sin(at.X * 0.23f + 2 * MathF.Sin(at.Z * 0.17f))
        + 0.025f * MathF.Sin(at.Z * 0.61f + 2 * MathF.Sin(at.X * 0.43f));

    private static float[] Cuts(float from, float to, float longest)
    {
        int cells = Math.Max(1, (int)MathF.Ceiling((to - from) / longest - 0.01f));
        return [.. Enumerable.Range(0, cells + 1).Select(i => float.Lerp(from, to, i / (float)cells))];
    }

    /// <summary>Seen from its front, the first list runs to the right and the second upwards.</summary>
    private static Shape Grid(float[] across, float[] up, Func<float, float, Vector3> pointAt)
    {
        var faces = new Faces();
        Corner At(int column, int row) => new(pointAt(across[column], up[row]), default);
        for (int row = 1; row < up.Length; row++)
        for (int column = 1; column < across.Length; column++)
            faces.Add(At(column - 1, row), At(column, row), At(column, row - 1), At(column - 1, row - 1));
        return faces.ToShape();
    }
}
