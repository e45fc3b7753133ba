namespace Varkent.Content.Models.Kit;

// Solids made of rings.
public static partial class Shapes
{
    /// <summary>A lathe's profile keeps a sharp edge where it bends by more than about 35 degrees.</summary>
    private const float CreaseCosine = 0.82f;

    /// <summary>
    /// Spins a profile, listed from the bottom up, about the y axis. It is closed only where the radius reaches zero;
    /// a profile that turns back down makes the inside. The texture wraps round once and covers the profile once.
    /// </summary>
    public static Shape Lathe(int sides, params (float Radius, float Y)[] profile)
    {
        var points = Array.ConvertAll(profile, p => new Vector2(p.Radius, p.Y));
        var normals = points.Zip(points[1..], (a, b) => V(b.Y - a.Y, a.X - b.X, 0).Normalized).ToArray();
        float length = points.Zip(points[1..], Vector2.Distance).Sum();
        float travelled = 0;
        var faces = new Faces();
        for (int band = 0; band < normals.Length; band++)
        {
            float bandLength = Vector2.Distance(points[band], points[band + 1]);
            for (int side = 0; side < sides; side++)
                faces.Add(At(side, 0), At(side, 1), At(side + 1, 1), At(side + 1, 0));
            travelled += bandLength;

            Corner At(int side, int end)
            {
                var (normal, point) = (normals[band], points[band + end]);
                var neighbour = normals[Math.Clamp(band + end * 2 - 1, 0, normals.Length - 1)];
                if (Vector3.Dot(normal, neighbour) > CreaseCosine)
                    normal = (normal + neighbour).Normalized;
                var (sin, cos) = MathF.SinCos((side % sides + 0.5f) * MathF.Tau / sides);
                var uv = new Vector2((float)side / sides, 1 - (travelled + end * bandLength) / length);
                return new(V(cos * point.X, point.Y, sin * point.X), V(cos * normal.X, normal.Y, sin * normal.X), uv);
            }
        }
        return faces.ToShape();
    }

    /// <summary>Upright and centred on the origin.</summary>
    public static Shape Cylinder(float radius, float height, int sides = 12, float bevel = 0)
    {
        float half = height / 2;
        return Lathe(
            sides,
            (0, -half),
            (radius - bevel, -half),
            (radius, bevel - half),
            (radius, half - bevel),
            (radius - bevel, half),
            (0, half)
        );
    }

    /// <summary>Upright and centred on the origin.</summary>
    public static Shape Cone(float radius, float height, float topRadius = 0, int sides = 12) =>
        Lathe(sides, (0, -height / 2), (radius, -height / 2), (topRadius, height / 2), (0, height / 2));

    public static Shape Sphere(float radius, int sides = 12) =>
        Lathe(sides, Outline.Arc(0, 0, radius, -90, 90, Math.Max(3, sides / 2)))
            .Each(corner => corner with { Normal = corner.Position.Normalized });

    /// <summary>A ring lying flat; the radius runs to the middle of its wire.</summary>
    public static Shape Torus(float radius, float wireRadius, int sides = 12, int wireSides = 6) =>
        Lathe(sides, Outline.Arc(radius, 0, wireRadius, -180, 180, wireSides)).Smooth(100);

    public static Shape Tube(float radius, int sides, params Vector3[] path) => Tube(_ => radius, sides, path);

    /// <summary>A tube whose radius is asked from 0 at its first point to 1 at its last.</summary>
    public static Shape Tube(Func<float, float> radiusAt, int sides, params Vector3[] path) =>
        Loft(sides, [.. path.Select((point, i) => Round(point, radiusAt(i / (path.Length - 1f))))]);

    public static Section Round(Vector3 center, float radius) => new(center, radius * 2, radius * 2);

    /// <summary>A smooth path through the points, with this many steps between each two.</summary>
    public static Vector3[] Curve(int steps, params Vector3[] through)
    {
        Vector3 Point(int i) => through[Math.Clamp(i, 0, through.Length - 1)];
        Vector3 At(int step)
        {
            var (i, t) = (step / steps, step % steps / (float)steps);
            var (a, b, c, d) = (Point(i - 1), Point(i), Point(i + 1), Point(i + 2));
            return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }
        return [.. Enumerable.Range(0, (through.Length - 1) * steps + 1).Select(At)];
    }

    /// <summary>A smooth skin through rings, closed at both ends: limbs, torsos, hulls.</summary>
    public static Shape Loft(int sides, params Section[] sections)
    {
        var rings = new Corner[sections.Length][];
        var (across, heading) = (Vector3.Zero, Vector3.Zero);
        for (int i = 0; i < sections.Length; i++)
        {
            var span = sections[Math.Min(i + 1, sections.Length - 1)].Center - sections[Math.Max(i - 1, 0)].Center;
            var next =
                span.Normalized != Vector3.Zero ? span.Normalized
                : i > 0 ? heading
                : Vector3.Up;
            // Carrying the first ring's axis along the path keeps the skin from twisting.
            across =
                i > 0 ? Quaternion.FromTo(heading, next) * across
                : MathF.Abs(next.X) < 0.8f ? Vector3.Right
                : Vector3.Forward;
            (across, heading) = (across.OnPlane(next).Normalized, next);
            rings[i] = Ring(sections[i], sides, across, Vector3.Cross(across, heading), 1 - i / (rings.Length - 1f));
        }

        var (skin, ends) = (new Faces(), new Faces());
        for (int i = 1; i < rings.Length; i++)
        for (int side = 0; side < sides; side++)
            skin.Add(rings[i - 1][side], rings[i][side], rings[i][side + 1], rings[i - 1][side + 1]);
        ends.Add(rings[0].AsSpan(0, sides));
        ends.Add([.. rings[^1].Take(sides).Reverse()]);
        return skin.ToShape().Smooth(100) + ends.ToShape();
    }

    /// <summary>The first corner comes again at the end, with the texture's far edge.</summary>
    private static Corner[] Ring(Section section, int sides, Vector3 across, Vector3 deep, float v)
    {
        float Bulge(float x) =>
            MathF.Abs(x) < 1e-5f ? 0 : MathF.CopySign(MathF.Pow(MathF.Abs(x), 1 - 0.75f * section.Squareness), x) / 2;
        var ring = new Corner[sides + 1];
        for (int side = 0; side <= sides; side++)
        {
            var (sin, cos) = MathF.SinCos((side % sides + 0.5f) * MathF.Tau / sides - MathF.PI / 2);
            var point = section.Center + across * Bulge(cos) * section.Width + deep * Bulge(sin) * section.Depth;
            ring[side] = new(point, default, new((float)side / sides, v))
            {
                Color = section.Color,
                Skin = section.Skin,
            };
        }
        return ring;
    }
}
