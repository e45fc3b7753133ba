namespace Varkent.Game.Controls;

/// <summary>Where a control stands and how boldly it is drawn.</summary>
public readonly record struct ControlPlace(Vector2 Corner, Vector2 Position, float Scale, float Alpha);

/// <summary>Draws a control in full for fingers, and small and light for keyboard and mouse.</summary>
public sealed class ControlStyle : Component
{
    public required ControlPlace ForTouch;
    public required ControlPlace ForKeys;

    private bool? shownForTouch;

    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame()
    {
        if (shownForTouch == Input.TouchMode)
            return;
        shownForTouch = Input.TouchMode;
        var widget = Object.Require<Widget>();
        (widget.AnchorMin, widget.Position, widget.Scale, widget.Alpha) = Input.TouchMode ? ForTouch : ForKeys;
        widget.AnchorMax = widget.AnchorMin;
    }
}

/// <summary>Shows its widget, a key's name, only to those who have keys.</summary>
public sealed class KeyHint : Component
{
    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame() => Object.Require<Widget>().Alpha = Input.TouchMode ? 0 : 1;
}

/// <summary>Lights a control's face while its action is held.</summary>
public sealed class ControlGlow : Component
{
    /// <summary>Real seconds.</summary>
    private const float FadeTime = 0.15f;

    public required RigAction Action;
    public required Widget Glow;

    private TouchRig? rig;

    protected override void OnStarted() => rig = Object.GetInParent<TouchRig>();

    protected override void OnFrame() =>
        Glow.Alpha = rig?.Held(Action) == true ? 1 : Mathf.MoveTowards(Glow.Alpha, 0, Time.RealDelta / FadeTime);
}
