namespace Varkent.Engine.Ui;

/// <summary>A finger or the mouse at work on a widget. Positions are pixels from the top left.</summary>
/// <param name="Start">Where it went down.</param>
public readonly record struct PointerEvent(int Id, Vector2 Position, Vector2 Delta, Vector2 Start);

/// <summary>A component of a widget's object that pointers reach. A press stays with the widget it began on.</summary>
public interface IPointerHandler;

public interface IPointerDownHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Also raised when the press is taken away, so whatever went down always comes up.</summary>
public interface IPointerUpHandler : IPointerHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>A drag that begins on a button inside the handler's widget is taken from the button.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnDrag(PointerEvent pointer);
}

public interface IDragEndHandler : IPointerHandler
{
    void OnDragEnd(PointerEvent pointer);
}

public interface IWheelHandler : IPointerHandler
{
    /// <summary>Notches, positive away from the player.</summary>
    void OnWheel(float notches);
}
