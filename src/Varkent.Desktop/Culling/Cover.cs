namespace Varkent.Desktop.Culling;

/// <summary>A coarse picture of how near the large walls and floors are, which tells what they hide.</summary>
public sealed class Cover
{
    private const int Width = 320;
    private const int Height = 180;

    /// <summary>Metres; a corner nearer than this may land anywhere on the picture.</summary>
    private const float Near = 0.05f;

    private static readonly Vector2 Size = new(Width, Height);

    /// <summary>One over the depth, which runs evenly across a triangle; 0 where nothing covers.</summary>
    private readonly float[] nearness = new float[Width * Height];
    private Matrix4x4 worldToCells;

    public void Clear(in Matrix4x4 worldToClip)
    {
        Array.Clear(nearness);
        // Gives a point's column and row, each times its depth, and then the depth.
        var clipToCells = new Matrix4x4
        {
            M11 = Width / 2,
            M22 = Height / 2,
            W = new Vector4(Size / 2, 1, 0),
        };
        worldToCells = worldToClip * clipToCells;
    }

    /// <summary>Adds a triangle in the world. Its edges are tested before any division, so it needs no clipping.</summary>
    public void Add(Vector3 first, Vector3 second, Vector3 third)
    {
        var (a, b, c) = (ToCells(first), ToCells(second), ToCells(third));
        float volume = Vector3.Dot(a, Vector3.Cross(b, c));
        if (MathF.Abs(volume) < 1e-3f || MathF.Max(a.Z, MathF.Max(b.Z, c.Z)) < Near)
            return;
        var (least, most) = (Vector2.Zero, Size);
        if (MathF.Min(a.Z, MathF.Min(b.Z, c.Z)) > Near)
        {
            least = Vector2.Min(Cell(a), Vector2.Min(Cell(b), Cell(c)));
            most = Vector2.Max(Cell(a), Vector2.Max(Cell(b), Cell(c)));
        }
        Fill(Vector3.Cross(b, c) / volume, Vector3.Cross(c, a) / volume, Vector3.Cross(a, b) / volume, least, most);
    }

    public bool Hides(Bounds bounds)
    {
        var (least, most, depth) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), float.MaxValue);
        var (origin, size) = (ToCells(bounds.Min), bounds.Size);
        var (x, y, z) = (worldToCells.X * size.X, worldToCells.Y * size.Y, worldToCells.Z * size.Z);
        foreach (var step in (ReadOnlySpan<Vector4>)[default, x, y, z, x + y, x + z, y + z, x + y + z])
        {
            var corner = origin + step.AsVector3();
            if (corner.Z < Near)
                return false;
            (least, most) = (Vector2.Min(least, Cell(corner)), Vector2.Max(most, Cell(corner)));
            depth = MathF.Min(depth, corner.Z);
        }

        // A cell counts as covered by its centre alone, so the cells all round must be covered too.
        var (left, top, right, bottom) = Cells(least - Vector2.One, most + Vector2.One);
        var limit = new Vector<float>(1.02f / depth);
        for (int row = top; row < bottom; row++)
        {
            for (int column = left; column < right; column += Vector<float>.Count)
            {
                if (Vector.LessThanAny(new Vector<float>(nearness, row * Width + column), limit))
                    return false;
            }
        }
        return true;
    }

    private static Vector2 Cell(Vector3 point) => point.AsVector2() / point.Z;

    /// <summary>The left edge is moved back to where a whole vector starts.</summary>
    private static (int Left, int Top, int Right, int Bottom) Cells(Vector2 least, Vector2 most)
    {
        (least, most) = (
            Vector2.Clamp(least, Vector2.Zero, Size),
            Vector2.Clamp(most + Vector2.One, Vector2.Zero, Size)
        );
        return ((int)least.X & -Vector<float>.Count, (int)least.Y, (int)most.X, (int)most.Y);
    }

    private Vector3 ToCells(Vector3 point) => Vector3.Transform(point, worldToCells);

    /// <summary>Dotted with (column, row, 1), the three are all positive inside, and add up to the nearness.</summary>
    private void Fill(Vector3 a, Vector3 b, Vector3 c, Vector2 least, Vector2 most)
    {
        var (left, top, right, bottom) = Cells(least, most);
        for (int row = top; row < bottom; row++)
        {
            var starts = new Vector3(a.Y, b.Y, c.Y) * (row + 0.5f) + new Vector3(a.Z, b.Z, c.Z);
            for (int column = left; column < right; column += Vector<float>.Count)
            {
                var across = Vector<float>.Indices + new Vector<float>(column + 0.5f);
                var inA = across * a.X + new Vector<float>(starts.X);
                var inB = across * b.X + new Vector<float>(starts.Y);
                var inC = across * c.X + new Vector<float>(starts.Z);
                var outside = Vector.LessThan(Vector.MinNative(inA, Vector.MinNative(inB, inC)), Vector<float>.Zero);
                var here = Vector.AndNot(inA + inB + inC, outside.As<int, float>());
                int cell = row * Width + column;
                Vector.MaxNative(here, new Vector<float>(nearness, cell)).CopyTo(nearness, cell);
            }
        }
    }
}
