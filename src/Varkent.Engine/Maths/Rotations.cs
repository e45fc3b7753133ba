/*
 * Adds degree-based rotation helpers to Quaternion, on top of the library's radian ones.
 * LookRotation falls back on FromTo, which uses AngleAxis for a half turn; RotateTowards measures
 * with Angle and then moves by SlerpTo. Directions pass through Normalized, so a zero vector
 * becomes zero, not NaN.
 */
namespace Varkent.Engine.Maths;

/// <summary>Rotations in degrees. In a product <c>a * b</c>, b is applied first.</summary>
public static class Rotations
{
    extension(Quaternion)
    {
        public static Vector3 operator *(Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);

        /// <summary>Turns about z, then x, then y; a positive x looks down and a positive y turns right.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Mathf.Deg2Rad, x * Mathf.Deg2Rad, z * Mathf.Deg2Rad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            Quaternion.Normalize(Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Mathf.Deg2Rad));

        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.Up);

        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            // Looking straight along up leaves no sideways direction; Normalized then gives
            // exactly zero, so the shortest turn from forward is used.
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.Forward, z);
            var y = Vector3.Cross(z, x);
            // The rows are where right, up and forward end up.
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            // Cross product and 1 + cosine are in the proportion of a half-angle quaternion: at 90
            // degrees, lengths 1 and 1 normalise to w = 0.707, the cosine of 45.
            float w = 1 + Vector3.Dot(from, to);
            if (w > 1e-6f)
                return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), w));
            // Opposite directions have a zero cross product, so a half turn about some
            // perpendicular axis serves.
            var notParallel = MathF.Abs(from.X) < 0.9f ? Vector3.Right : Vector3.Up;
            return Quaternion.AngleAxis(180, Vector3.Cross(from, notParallel));
        }

        // A quaternion and its negative are the same rotation, hence Abs; Min stops rounding from
        // taking Acos out of its domain.
        public static float Angle(Quaternion a, Quaternion b) =>
            2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * Mathf.Rad2Deg;

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
        {
            float angle = Quaternion.Angle(from, to);
            // With 90 degrees to go and 30 allowed, the factor is 1/3.
            return angle <= maxDegrees ? to : from.SlerpTo(to, maxDegrees / angle);
        }
    }

    extension(Quaternion q)
    {
        // The conjugate is the inverse only at unit length.
        public Quaternion Inverted => Quaternion.Conjugate(q);

        /// <summary>The angles that <c>Euler</c> turns back into this rotation, each in -180..180.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var (right, up, forward) = (q * Vector3.Right, q * Vector3.Up, q * Vector3.Forward);
                float level = forward.Flat.Length();
                float pitch = MathF.Atan2(-forward.Y, level) * Mathf.Rad2Deg;
                // Facing straight up or down, heading and roll turn about one axis, so heading
                // takes it all, read from right, whose heading is 90 when unturned.
                return level < 1e-4f
                    ? new Vector3(pitch, Mathf.DeltaAngle(90, right.Heading), 0)
                    : new Vector3(pitch, forward.Heading, MathF.Atan2(right.Y, up.Y) * Mathf.Rad2Deg);
            }
        }

        public Quaternion SlerpTo(Quaternion to, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(q, to, Mathf.Clamp01(t)));
    }
}
