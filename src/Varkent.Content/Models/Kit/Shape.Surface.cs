namespace Varkent.Content.Models.Kit;

// Colour, shading, texture coordinates and bones.
public sealed partial class Shape
{
    /// <summary>Points closer than a hundredth of a millimetre count as one when smoothing.</summary>
    private const float WeldsPerMetre = 1e5f;

    public Shape Paint(Color color) => Each(corner => corner with { Color = color });

    /// <summary>From 0xRRGGBB.</summary>
    public Shape Paint(int rgb) => Paint(Color.Hex(rgb));

    /// <summary>By each corner's position and normal.</summary>
    public Shape Paint(Func<Vector3, Vector3, Color> colorAt) =>
        Each(corner => corner with { Color = colorAt(corner.Position, corner.Normal) });

    public Shape Tint(Color by) => Each(corner => corner with { Color = corner.Color * by });

    public Shape Shade(float gain) => Shade((_, _) => gain);

    /// <summary>Brightens or darkens by each corner's position and normal: grime, baked shadow.</summary>
    public Shape Shade(Func<Vector3, Vector3, float> gainAt) =>
        Each(corner => corner with { Color = corner.Color * gainAt(corner.Position, corner.Normal) });

    /// <summary>Darkens towards the shape's lowest point, where it reaches the gain.</summary>
    public Shape DarkBelow(float gain = 0.6f)
    {
        var (low, high) = Bounds;
        return Shade((point, _) => Mathf.Lerp(gain, 1, Mathf.InverseLerp(low.Y, high.Y, point.Y)));
    }

    /// <summary>Lightens the bevels towards white, as if rubbed. Paint first.</summary>
    public Shape Worn(float amount = 0.15f) =>
        Each(corner => corner.OnBevel ? corner with { Color = Color.Lerp(corner.Color, Color.White, amount) } : corner);

    /// <summary>Shows every facet.</summary>
    public Shape Flat() => new([.. corners.Select((corner, i) => corner with { Normal = FaceNormal(i - i % 3) })]);

    /// <summary>Blends the light across faces that meet at less than the angle, in degrees.</summary>
    public Shape Smooth(float below = 70)
    {
        float limit = MathF.Cos(below * Mathf.Deg2Rad);
        var flat = Flat().corners;
        var meeting = Enumerable
            .Range(0, flat.Length)
            .GroupBy(i => Vector3.Round(flat[i].Position * WeldsPerMetre) + Vector3.Zero);
        var smooth = new Corner[flat.Length];
        foreach (var group in meeting)
        {
            var shares = group.Select(i => (Index: i, flat[i].Normal, Weight: AngleAt(i))).ToArray();
            foreach (var own in shares)
            {
                var sum = Vector3.Zero;
                foreach (var other in shares)
                    if (Vector3.Dot(own.Normal, other.Normal) >= limit)
                        sum += other.Normal * other.Weight;
                smooth[own.Index] = flat[own.Index] with { Normal = sum == default ? own.Normal : sum.Normalized };
            }
        }
        return new(smooth);
    }

    /// <summary>Lays a tiling texture on from the nearest of three sides, upright on walls and unmirrored.</summary>
    public Shape BoxUv(float metresPerTile = 1)
    {
        Corner[] mapped = [.. corners];
        for (int i = 0; i < mapped.Length; i++)
        {
            var (point, facing) = (mapped[i].Position, FaceNormal(i - i % 3));
            // The bias settles faces at exactly 45 degrees, so both halves of a bevel choose the same side.
            var lean = Vector3.Abs(facing) * new Vector3(1.01f, 0.99f, 1);
            var uv =
                lean.Y > lean.X && lean.Y > lean.Z ? new Vector2(point.X, -point.Z)
                : lean.X > lean.Z ? new Vector2(point.Z * MathF.Sign(facing.X), -point.Y)
                : new Vector2(-point.X * MathF.Sign(facing.Z), -point.Y);
            mapped[i] = mapped[i] with { Uv = uv / metresPerTile };
        }
        return new(mapped);
    }

    /// <summary>Scales and shifts the texture coordinates it has: to tile, or to pick a cell of a sheet.</summary>
    public Shape ScaleUv(float u, float v, float left = 0, float top = 0) =>
        Each(corner => corner with { Uv = corner.Uv * new Vector2(u, v) + new Vector2(left, top) });

    public Shape Bind(int bone) => Bind(_ => new BoneWeight(bone));

    public Shape Bind(Func<Vector3, BoneWeight> weightAt) =>
        Each(corner => corner with { Skin = weightAt(corner.Position) });

    /// <summary>Follows one bone at a point and another at a second point, blending in between.</summary>
    public Shape Bind(int bone, Vector3 at, int second, Vector3 secondAt)
    {
        var span = (secondAt - at) / Vector3.DistanceSquared(at, secondAt);
        return Bind(point => new BoneWeight(bone, second, Mathf.SmoothStep(0, 1, Vector3.Dot(point - at, span))));
    }

    private float AngleAt(int corner)
    {
        int first = corner - corner % 3;
        var point = corners[corner].Position;
        return Vector3.Angle(
            corners[first + (corner + 1) % 3].Position - point,
            corners[first + (corner + 2) % 3].Position - point
        );
    }
}
