namespace Varkent.Engine.Ui;

/// <summary>Fades, slides and grows its widget into place each time it is shown. Runs in real time, so under a pause too.</summary>
public sealed class Appear : Component
{
    /// <summary>Canvas units from its place at which the widget starts.</summary>
    public Vector2 From;
    public float FromScale = 1;
    public float Seconds = 0.25f;
    public float Delay;

    /// <summary>Raised on arrival.</summary>
    public Action? Arrived;

    private Widget? widget;
    private float elapsed;

    public bool HasArrived => elapsed >= Delay + Seconds;

    public void Replay()
    {
        elapsed = 0;
        Pose();
    }

    protected override void OnEnabled() => Replay();

    protected override void OnFrame()
    {
        if (HasArrived)
            return;
        elapsed += Time.RealDelta;
        Pose();
        if (HasArrived)
            Arrived?.Invoke();
    }

    private void Pose()
    {
        float left = MathF.Pow(1 - Mathf.InverseLerp(Delay, Delay + Seconds, elapsed), 3);
        widget ??= Object.Get<Widget>()!;
        widget.Alpha = 1 - left;
        Transform.LocalPosition = new Vector3(From * left, 0);
        if (FromScale != 1)
            widget.Scale = Mathf.Lerp(1, FromScale, left);
    }
}
