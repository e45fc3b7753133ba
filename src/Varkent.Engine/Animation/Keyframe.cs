namespace Varkent.Engine.Animation;

/// <summary>
/// A value at a time in seconds, written as a tuple: <c>(0.2f, 1)</c>, <c>(0.2f, x, y, z)</c> or
/// <c>(0.2f, vector)</c>, each with an optional <see cref="Animation.Ease"/> last. A lone number fills every axis.
/// </summary>
public readonly record struct Keyframe(float Time, Vector4 Value, Ease Ease = Ease.Smooth)
{
    public static implicit operator Keyframe((float Time, float Value) k) => new(k.Time, new Vector4(k.Value));

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) k) =>
        new(k.Time, new Vector4(k.Value), k.Ease);

    public static implicit operator Keyframe((float Time, float X, float Y, float Z) k) =>
        new(k.Time, new Vector4(k.X, k.Y, k.Z, 0));

    public static implicit operator Keyframe((float Time, float X, float Y, float Z, Ease Ease) k) =>
        new(k.Time, new Vector4(k.X, k.Y, k.Z, 0), k.Ease);

    public static implicit operator Keyframe((float Time, Vector2 Value) k) => new(k.Time, new Vector4(k.Value, 0, 0));

    public static implicit operator Keyframe((float Time, Vector2 Value, Ease Ease) k) =>
        new(k.Time, new Vector4(k.Value, 0, 0), k.Ease);

    public static implicit operator Keyframe((float Time, Vector3 Value) k) => new(k.Time, new Vector4(k.Value, 0));

    public static implicit operator Keyframe((float Time, Vector3 Value, Ease Ease) k) =>
        new(k.Time, new Vector4(k.Value, 0), k.Ease);

    public static implicit operator Keyframe((float Time, Color Value) k) => new(k.Time, k.Value.ToVector());

    public static implicit operator Keyframe((float Time, Color Value, Ease Ease) k) =>
        new(k.Time, k.Value.ToVector(), k.Ease);

    public static implicit operator Keyframe((float Time, bool Value) k) =>
        new(k.Time, new Vector4(k.Value ? 1 : 0), Ease.Step);
}
