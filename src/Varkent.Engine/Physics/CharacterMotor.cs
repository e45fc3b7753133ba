namespace Varkent.Engine.Physics;

/// <summary>
/// Moves the upright capsule on its object through the world. The body above step height slides along what it meets,
/// while a probe below finds the ground and carries it over steps and ramps. Gravity is the caller's to add.
/// </summary>
public sealed class CharacterMotor : Component
{
    /// <summary>Of the capsule's radius: the longest piece of a move, which no wall is thin enough to slip through.</summary>
    private const float Stride = 0.4f;

    /// <summary>Of the capsule's radius.</summary>
    private const float ProbeRadius = 0.5f;

    private const int PushPasses = 4;

    /// <summary>Metres of overlap that are let be.</summary>
    private const float Slack = 0.002f;

    /// <summary>Metres of overlap left after pushing that mean there is no room.</summary>
    private const float Squeeze = 0.03f;

    private readonly List<Collider> obstacles = [];
    private float radius;
    private float height;

    /// <summary>Metres.</summary>
    public float StepHeight { get; set; } = 0.4f;

    /// <summary>Degrees; steeper ground is a wall.</summary>
    public float SlopeLimit { get; set; } = 50;

    /// <summary>As the last move left it.</summary>
    public bool Grounded => Ground is not null;

    public Collider? Ground { get; private set; }
    public Vector3 GroundNormal { get; private set; } = Vector3.Up;
    public bool HitCeiling { get; private set; }
    public CapsuleCollider Capsule => field ??= Object.Require<CapsuleCollider>();
    public Vector3 Feet => Capsule.Shape.Center - Vector3.Up * (Capsule.Shape.Half.Y + Capsule.Shape.Radius);

    private float FlattestWall => MathF.Cos(SlopeLimit * Mathf.Deg2Rad);

    /// <summary>Goes as far as it can and returns how far that was. An upward move leaves the ground.</summary>
    public Vector3 Move(Vector3 displacement)
    {
        var start = Feet;
        Survey(start, displacement, 2 * (Capsule.Shape.Half.Y + Capsule.Shape.Radius));
        HitCeiling = false;
        var feet = start;
        int strides = 1 + (int)(displacement.Length() / (radius * Stride));
        for (int i = 0; i < strides; i++)
            feet = Advance(feet, displacement / strides);
        Transform.Position += feet - start;
        return feet - start;
    }

    /// <summary>Changes the capsule's height, keeping its feet where they are. Refused where it would not fit.</summary>
    public bool TryResize(float newHeight)
    {
        if (newHeight > Capsule.Height)
        {
            Survey(Feet, Vector3.Zero, newHeight);
            if (Deepest(Feet, out _, out _) > Squeeze)
                return false;
        }
        Capsule.Center += Vector3.Up * ((newHeight - Capsule.Height) / 2);
        Capsule.Height = newHeight;
        return true;
    }

    private void Survey(Vector3 feet, Vector3 displacement, float bodyHeight)
    {
        (radius, height) = (Capsule.Shape.Radius, bodyHeight);
        var reach = new Bounds(feet, feet + Vector3.Up * height).Grown(displacement.Length() + radius + StepHeight);
        Physics.FindObstacles(Capsule, reach, obstacles);
    }

    private Vector3 Advance(Vector3 from, Vector3 step)
    {
        bool walking = Grounded && step.Y <= 0;
        var (wasOn, wasSloped) = (Ground, GroundNormal);
        var feet = PushOut(from + (walking ? step.Flat : step), out var wedge);
        feet = Land(feet, below: walking ? StepHeight : 0, rising: step.Y > 0);
        if (Deepest(feet, out _, out _) > MathF.Max(Squeeze, Deepest(from, out _, out _)))
        {
            // Wedged between slopes is as good as standing, or there would be no way to jump out.
            (Ground, GroundNormal) = walking || step.Y > 0 ? (wasOn, wasSloped) : (wedge, Vector3.Up);
            return from;
        }
        return feet;
    }

    private Vector3 PushOut(Vector3 feet, out Collider? last)
    {
        last = null;
        for (int pass = 0; pass < PushPasses; pass++)
        {
            float depth = Deepest(feet, out var normal, out var obstacle);
            if (depth <= Slack)
                break;
            last = obstacle;
            HitCeiling |= normal.Y < -FlattestWall;
            // A wall pushes level, however it leans, so that pressing against it never lifts.
            bool isWall = MathF.Abs(normal.Y) < FlattestWall || (Grounded && normal.Flat.Length() > 0.3f);
            feet += isWall ? normal.Flat * (depth / normal.Flat.LengthSquared()) : normal * depth;
        }
        return feet;
    }

    private float Deepest(Vector3 feet, out Vector3 normal, out Collider? obstacle)
    {
        float top = height - radius;
        var body = Solid.Capsule(
            feet + Vector3.Up * MathF.Min(StepHeight + radius, top),
            feet + Vector3.Up * top,
            radius
        );
        float deepest = 0;
        (normal, obstacle) = (Vector3.Up, null);
        foreach (var other in obstacles)
        {
            float depth = -other.Shape.Separation(body, out var away);
            if (depth > deepest)
                (deepest, normal, obstacle) = (depth, away, other);
        }
        return deepest;
    }

    /// <summary>Stands on the highest walkable ground between step height above the feet and some way below them.</summary>
    private Vector3 Land(Vector3 feet, float below, bool rising)
    {
        float probe = radius * ProbeRadius;
        var origin = feet + Vector3.Up * (StepHeight + probe);
        float nearest = StepHeight + below + Slack;
        (Ground, GroundNormal) = (null, Vector3.Up);
        foreach (var other in obstacles)
        {
            if (!other.Shape.Grown(probe).Cast(origin, Vector3.Down, nearest, out float drop, out var normal))
                continue;
            var face = other.Shape.UppermostFace(normal);
            if (face.Y >= FlattestWall)
                (nearest, Ground, GroundNormal) = (drop, other, face);
        }
        if (!Grounded)
            return feet;
        float lift = StepHeight - nearest;
        if (!rising)
            return feet + Vector3.Up * lift;
        Ground = null;
        return feet + Vector3.Up * MathF.Max(lift, 0);
    }
}
