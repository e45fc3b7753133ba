namespace Varkent.Game.Match.Hud;

// A touch button's place is kept under its name as fractions of the window, so it is the same place at any size.

/// <summary>Lets the player drag a button of the layout editor, and saves where he left it.</summary>
public sealed class Move : Component, IDragHandler
{
    private Vector2? grabbedAt;
    private Vector2 differencePoint;

    private Widget Widget => Object.Require<Widget>();

    public void OnDrag(PointerEvent pointer)
    {
        if (grabbedAt != pointer.Start)
            (grabbedAt, differencePoint) = (pointer.Start, pointer.Start - Widget.ScreenPosition);
        ButtonPosition.PutOnScreen(Widget, pointer.Position - differencePoint);
    }

    /// <summary>A button that was not moved keeps following the scene's own layout.</summary>
    public void SaveButton()
    {
        if (grabbedAt is null)
            return;
        var place = Widget.ScreenPosition / World.ScreenSize;
        Store.SetFloat(Object.Name + "X", place.X);
        Store.SetFloat(Object.Name + "Y", place.Y);
    }

    protected override void OnEnabled() => grabbedAt = null;
}

/// <summary>Puts its button where the player saved it, or else where the scene put it.</summary>
public sealed class ButtonPosition : Component
{
    public required Vector2 Home;

    /// <summary>A real button has another, fixed place for those who play with keys.</summary>
    public bool OnlyByTouch;
    private Vector2 placedFor;

    private Widget Widget => Object.Require<Widget>();

    /// <summary>Moves a widget's pivot as near to a point as it can be with the whole widget in the window.</summary>
    internal static void PutOnScreen(Widget widget, Vector2 pixel)
    {
        var (rect, pivot) = (widget.ScreenRect, widget.ScreenPosition);
        var (least, most) = (pivot - rect.Min, widget.World.ScreenSize - (rect.Max - pivot));
        widget.ScreenPosition = Vector2.Max(least, Vector2.Min(pixel, most));
    }

    protected override void OnEnabled() => placedFor = default;

    protected override void OnAfterFrame()
    {
        if (placedFor == World.ScreenSize || (OnlyByTouch && !Input.TouchMode))
            return;
        placedFor = World.ScreenSize;
        Widget.Position = Home;
        var saved = new Vector2(
            Store.GetFloat(Object.Name + "X", float.NaN),
            Store.GetFloat(Object.Name + "Y", float.NaN)
        );
        if (float.IsFinite(saved.X + saved.Y))
            PutOnScreen(Widget, saved * World.ScreenSize);
    }
}
