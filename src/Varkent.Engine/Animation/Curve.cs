/*
 * Interpolates four-component values between timed keys. The constructor checks the order and
 * works out a slope for each inner key; Sample finds the pair of keys around a time and eases
 * between them, and the other readers narrow its result.
 */
namespace Varkent.Engine.Animation;

/// <summary>A value over time, through keys in order. It holds its first and last values outside them.</summary>
public sealed class Curve : Asset
{
    private readonly Keyframe[] keys;
    private readonly Vector4[] slopes;

    public Curve(params Keyframe[] keys)
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time > pair.Second.Time))
            throw new ArgumentException("A curve needs keys, in the order of their times.", nameof(keys));
        // The array is kept, not copied, so changing it later would leave the slopes stale.
        this.keys = keys;
        slopes = new Vector4[keys.Length];
        // The end slopes stay zero, which brings the curve to rest there. Paces of 1 and 2 around
        // a key give 2 * 1 * 2 / 3 = 1.33.
        for (int i = 1; i < keys.Length - 1; i++)
            slopes[i] = SlopeBetween(Pace(keys[i - 1], keys[i]), Pace(keys[i], keys[i + 1]));
    }

    public float Evaluate(float time) => Sample(time).X;

    public Vector3 Vector(float time) => Sample(time).AsVector3();

    public Vector4 Sample(float time)
    {
        int next = 0;
        // Passing equal times lets the last of several simultaneous keys win, and keeps the span
        // below above zero.
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        var value = Vector4.Lerp(from.Value, to.Value, to.Ease.At(t));
        // Smooth's ease alone is flat at both keys; this term adds their slopes, making a cubic
        // Hermite curve, and vanishes at t = 0 and 1.
        if (to.Ease == Ease.Smooth)
            value += span * t * (1 - t) * ((1 - t) * slopes[next - 1] - t * slopes[next]);
        return value;
    }

    private static Vector4 Pace(Keyframe from, Keyframe to) =>
        (to.Value - from.Value) / MathF.Max(to.Time - from.Time, 1e-5f);

    /// <summary>The harmonic mean, or flat at a turning point: such a curve never swings past a key.</summary>
    private static Vector4 SlopeBetween(Vector4 before, Vector4 after) =>
        Vector4.ConditionalSelect(
            Vector4.GreaterThan(before * after, Vector4.Zero),
            2 * before * after / (before + after),
            Vector4.Zero
        );
}
