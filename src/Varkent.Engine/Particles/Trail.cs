namespace Varkent.Engine.Particles;

/// <summary>A ribbon that faces the camera, from its tail (the texture's left) to its head.</summary>
public abstract class Ribbon : Renderer
{
    public required Material Material { get; init; }

    /// <summary>Metres, at the head.</summary>
    public float Width { get; set; } = 0.05f;

    /// <summary>The tail's width as a share of the head's.</summary>
    public float Taper { get; set; } = 1;

    public Color HeadColor { get; set; } = Color.White;
    public Color TailColor { get; set; } = Color.White;

    public abstract int PointCount { get; }

    /// <summary>A point in the world, tail first, and how far it is towards being the tail, 0 to 1.</summary>
    public abstract (Vector3 Position, float Fade) Point(int index);
}

/// <summary>A straight ribbon from its object to a point in the world: a laser, a rope.</summary>
public sealed class Beam : Ribbon
{
    public Vector3 End { get; set; }

    public override int PointCount => 2;

    public override (Vector3 Position, float Fade) Point(int index) => index == 0 ? (End, 1) : (Transform.Position, 0);
}

/// <summary>A ribbon along the way its object has come. Its tail is drawn in as it ages.</summary>
public sealed class Trail : Ribbon
{
    private readonly List<(Vector3 Position, float Born)> points = [];

    /// <summary>Seconds that a point of it lasts.</summary>
    public float Life { get; set; } = 0.2f;

    /// <summary>Metres the object must move before another point is laid.</summary>
    public float Spacing { get; set; } = 0.1f;

    public override int PointCount => points.Count;
    public override int Order => int.MaxValue;

    public void AddPoint(Vector3 position) => points.Add((position, Time.Now));

    public void Clear() => points.Clear();

    public override (Vector3 Position, float Fade) Point(int index) =>
        (points[index].Position, Mathf.Clamp01((Time.Now - points[index].Born) / Life));

    protected override void OnDisabled() => Clear();

    protected override void OnAfterFrame()
    {
        if (points.Count == 0 || Vector3.Distance(points[^1].Position, Transform.Position) >= Spacing)
            AddPoint(Transform.Position);

        float oldest = Time.Now - Life;
        while (points.Count > 1 && points[1].Born <= oldest)
            points.RemoveAt(0);
        if (points is [var tail, var next, ..] && tail.Born < oldest)
            points[0] = (tail.Position.LerpTo(next.Position, Mathf.InverseLerp(tail.Born, next.Born, oldest)), oldest);
    }
}
