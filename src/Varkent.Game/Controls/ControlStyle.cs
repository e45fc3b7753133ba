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
