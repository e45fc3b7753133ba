namespace Varkent.Engine.Maths;

/// <summary>Directions and measures in the engine's space: x right, y up, z forward.</summary>
public static class Vectors
{
    extension(Vector3)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>Degrees between two directions, 0..180.</summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Mathf.Rad2Deg;

        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            MathF.CopySign(Vector3.Angle(from, to), Vector3.Dot(axis, Vector3.Cross(from, to)));

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
            Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized * maxStep;
    }

    extension(Vector3 v)
    {
        /// <summary>Of length one; zero, never NaN, for a vector too short to have a direction.</summary>
        public Vector3 Normalized => v.LengthSquared() > 1e-12f ? Vector3.Normalize(v) : Vector3.Zero;

        /// <summary>With its height dropped.</summary>
        public Vector3 Flat => new(v.X, 0, v.Z);

        /// <summary>Degrees clockwise from forward, seen from above.</summary>
        public float Heading => MathF.Atan2(v.X, v.Z) * Mathf.Rad2Deg;

        public Vector3 LerpTo(Vector3 to, float t) => Vector3.Lerp(v, to, Mathf.Clamp01(t));

        public Vector3 ClampedTo(float length) => v.Length() > length ? v.Normalized * length : v;

        public Vector3 OnPlane(Vector3 normal) => v - normal * Vector3.Dot(v, normal);
    }
}
