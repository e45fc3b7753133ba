namespace Varkent.Engine.Ui;

/// <summary>An image that answers the pointer: it lights up under the mouse and sinks while pressed.</summary>
public abstract class UiControl : UiImage
{
    private const float ResponseRate = 22;
    private const float HoverGain = 0.22f;
    private const float PressGain = 0.2f;

    /// <summary>Canvas units that an edge moves when the control swells or sinks.</summary>
    private const float Swell = 2.5f;

    public bool Interactable = true;
    public float DisabledAlpha = 0.4f;

    /// <summary>Off for controls too wide to change size gracefully.</summary>
    public bool Swells = true;

    /// <summary>From -1, pressed, to 1, hovered.</summary>
    private float mood;

    public bool IsPressed => World.Ui.IsPressed(this);

    internal override Color Tint => Color * (1 + mood * (mood > 0 ? HoverGain : PressGain));

    internal override (float Scale, float Alpha) Emphasis =>
        (
            Swells && AnchorMin == AnchorMax ? 1 + mood * 2 * Swell / MathF.Max(SizeDelta.X, 80) : 1,
            Interactable ? 1 : DisabledAlpha
        );

    /// <summary>A press that ended on the control it began on.</summary>
    internal virtual void OnTapped() { }

    protected void Announce() => Canvas?.ControlUsed?.Invoke();

    protected override void OnDisabled() => mood = 0;

    protected override void OnFrame()
    {
        float target =
            !Interactable ? 0
            : IsPressed ? -1
            : World.Ui.Hovered == this ? 1
            : 0;
        mood = Mathf.MoveTowards(mood, target, ResponseRate * Time.RealDelta / 2);
    }
}
