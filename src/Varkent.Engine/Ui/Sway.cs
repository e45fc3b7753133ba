namespace Varkent.Engine.Ui;

/// <summary>Keeps a widget bobbing, throbbing or spinning to catch the eye. Runs in real time.</summary>
public sealed class Sway : Component
{
    /// <summary>Canvas units to either side.</summary>
    public Vector2 Travel;

    /// <summary>The part of its size by which it grows and shrinks.</summary>
    public float Throb;

    /// <summary>Degrees a second, clockwise.</summary>
    public float Spin;

    /// <summary>Seconds to a full swing.</summary>
    public float Period = 0.9f;

    private float elapsed;

    protected override void OnFrame()
    {
        elapsed += Time.RealDelta;
        float swing = MathF.Sin(elapsed / Period * MathF.Tau);
        if (Travel != Vector2.Zero)
            Transform.LocalPosition = new Vector3(Travel * swing, 0);
        if (Throb != 0)
            Transform.LocalScale = new Vector3(1 + Throb * swing);
        if (Spin != 0)
            Transform.LocalRotation = Quaternion.Euler(0, 0, -Spin * elapsed);
    }
}
