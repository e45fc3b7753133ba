namespace Varkent.Content.Textures;

/// <summary>Noise asked for point by point, in 0..1. It repeats every whole step of u and v.</summary>
public static class Mottle
{
    /// <summary>One value for each cell of a grid.</summary>
    public static float Hash(int x, int y, int seed = 0)
    {
        uint mixed = (uint)(x * 374761393 + y * 668265263 + seed * 1274126177 + 97);
        mixed = (mixed ^ (mixed >> 13)) * 1103515245;
        mixed = (mixed ^ (mixed >> 16)) * 2246822519;
        return (mixed >> 8) / (float)(1 << 24);
    }

    public static float Smooth(Vector2 uv, int across, int down, int seed = 0)
    {
        var point = uv * new Vector2(across, down);
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        float Row(int row) =>
            float.Lerp(
                Hash(Wrap(x, across), Wrap(row, down), seed),
                Hash(Wrap(x + 1, across), Wrap(row, down), seed),
                Mathf.SmoothStep(x, x + 1, point.X)
            );
        return float.Lerp(Row(y), Row(y + 1), Mathf.SmoothStep(y, y + 1, point.Y));
    }

    /// <summary>Blobs with ragged edges, this many to a side.</summary>
    public static float Clouds(Vector2 uv, int count, int seed = 0) =>
        Smooth(uv, count, count, seed) * 0.6f
        + Smooth(uv, count * 2, count * 2, seed + 1) * 0.27f
        + Smooth(uv, count * 5, count * 5, seed + 2) * 0.13f;

    /// <summary>Scattered cells: the distance to the nearest centre and to the cell's border, and the cell's own value.</summary>
    public static (float Center, float Border, float Value) Cells(Vector2 uv, int count, int seed = 0)
    {
        var point = uv * count;
        var (nearest, second, value) = (9f, 9f, 0f);
        for (int i = 0; i < 9; i++)
        {
            var (x, y) = ((int)MathF.Floor(point.X) + i % 3 - 1, (int)MathF.Floor(point.Y) + i / 3 - 1);
            float Own(int which) => Hash(Wrap(x, count), Wrap(y, count), seed + which);
            float distance = Vector2.Distance(point, new Vector2(x + Own(0), y + Own(1)));
            if (distance < nearest)
                (nearest, second, value) = (distance, nearest, Own(2));
            else
                second = MathF.Min(second, distance);
        }
        return (nearest, second - nearest, value);
    }

    private static int Wrap(int cell, int count) => (cell % count + count) % count;
}
