namespace Varkent.Engine.Physics2D;

/// <summary>While enabled, makes its object fall, and bounce and roll off solid colliders. It needs a round collider.</summary>
public sealed class Body2D : Component
{
    /// <summary>A contact whose normal leans less than this is one that a body could balance on.</summary>
    private const float Knifepoint = 0.02f;

    public Vector2 Velocity;
    public Vector2 Gravity = new(0, -9.81f);

    /// <summary>The share of its speed into a surface that it comes away with.</summary>
    public float Bounce = 0.4f;

    /// <summary>Radians a second, anticlockwise.</summary>
    private float spin;

    internal void Fall(Collider2D own, float seconds)
    {
        Velocity += Gravity * seconds;
        own.Centre += Velocity * seconds;
        Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, spin * seconds);
    }

    internal void Rebound(Collider2D own, Collider2D other, Vector2 normal, float depth)
    {
        own.Centre += normal * depth;
        if (other.Size == Vector2.Zero && MathF.Abs(normal.X) < Knifepoint)
            normal = Vector2.Normalize(normal with { X = MathF.CopySign(Knifepoint, normal.X) });
        Velocity -= normal * (1 + Bounce) * MathF.Min(Vector2.Dot(Velocity, normal), 0);
        spin = Vector2.Cross(normal, Velocity) / own.Outline.Radius;
    }
}
