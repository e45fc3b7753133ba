/*
 * Turns pointers, the wheel and shortcut keys into calls on widgets, once for each Step. A press
 * stays in the list from Begin until Follow finds its pointer up or captured, and holds the widget
 * pressed and the nearest drag handler around it. Drag can take a press away from the pressed
 * widget, which is then released and gets no tap. Old presses are followed first, then new ones
 * begun, and shortcuts come last.
 */
namespace Varkent.Engine.Ui;

public sealed partial class UiSystem
{
    /// <summary>Canvas units that a press on a button may wander before the list around the button takes it.</summary>
    private const float DragThreshold = 10;

    private readonly List<Press> presses = [];

    /// <summary>The control under the free mouse.</summary>
    public UiControl? Hovered { get; private set; }

    public UiTextField? Focused { get; private set; }

    public bool IsPressed(Widget widget)
    {
        foreach (var press in presses)
        {
            if (press.Pressed == widget)
                return true;
        }
        return false;
    }

    internal void Step()
    {
        var input = world.Input;
        // Backwards, since Follow removes presses that end. Comes before new presses, because
        // Begin follows its own, which would otherwise move twice in a frame.
        for (int i = presses.Count - 1; i >= 0; i--)
            Follow(i);
        foreach (var pointer in input.Pointers)
        {
            if (pointer.Pressed && !IsCaptured(pointer))
                Begin(pointer);
        }

        var underMouse = input.CursorCaptured ? null : WidgetAt(input.Mouse.Position);
        Hovered = input.TouchMode ? null : underMouse as UiControl;
        if (input.Wheel != 0)
            Nearest<IWheelHandler>(underMouse)
                ?.Object.Send<IWheelHandler, float>(input.Wheel, (to, n) => to.OnWheel(n));

        if (Focused is { Object.ActiveInScene: false })
            Focused = null;
        input.WantsText = Focused is not null;
        PressShortcuts();
    }

    private bool IsCaptured(Pointer pointer) => pointer.IsMouse && world.Input.CursorCaptured;

    private void Begin(Pointer pointer)
    {
        var hit = WidgetAt(pointer.PressPosition);
        Focused = hit as UiTextField;
        var pressed = hit is UiControl { Interactable: false } ? null : hit;
        // A disabled control receives nothing itself, but a drag begun on it still reaches a
        // handler further out, such as a scroll view.
        var dragged = Nearest<IDragHandler>(pressed ?? hit?.Container);
        presses.Add(new Press(pointer, pressed, dragged));
        var down = new PointerEvent(pointer.Id, pointer.PressPosition, Vector2.Zero, pointer.PressPosition);
        pressed?.Object.Send<IPointerDownHandler, PointerEvent>(down, static (to, e) => to.OnPointerDown(e));
        Follow(presses.Count - 1);
    }

    private void Follow(int index)
    {
        var press = presses[index];
        var pointer = press.Pointer;
        // In the frame of the press, movement counts from where the pointer went down, so a quick
        // drag within that frame is not lost.
        var moved = pointer.Pressed ? pointer.Position - pointer.PressPosition : pointer.Delta;
        var now = new PointerEvent(pointer.Id, pointer.Position, moved, pointer.PressPosition);

        if (press.Pressed is { Object.ActiveInScene: false })
            Release(ref press, now);
        if (moved != Vector2.Zero && press.Dragged is not null && !IsCaptured(pointer))
            Drag(ref press, now);
        // Press is a value, so changes made to the copy must be stored for IsPressed and later
        // frames to see them.
        presses[index] = press;
        if (pointer.Held && !IsCaptured(pointer))
            return;

        presses.RemoveAt(index);
        // Read before Release clears it. Null if a drag took the press or the widget was hidden,
        // and then no tap follows.
        var control = press.Pressed as UiControl;
        Release(ref press, now);
        if (press.IsDragging)
            press.Dragged!.Object.Send<IDragEndHandler, PointerEvent>(now, static (to, e) => to.OnDragEnd(e));
        bool letGo = !IsCaptured(pointer) && !world.Input.FocusLost;
        if (letGo && control is { Interactable: true } && WidgetAt(pointer.Position) == control)
            Tap(control);
    }

    private void Drag(ref Press press, PointerEvent now)
    {
        if (!press.IsDragging && press.Pressed != press.Dragged)
        {
            // Canvas units become pixels here: at 2 pixels a unit, 20 pixels of travel are needed.
            // A pressed widget that handles its own drags, such as a slider, skips this wait.
            if (Vector2.Distance(now.Position, now.Start) < DragThreshold * Canvas.PixelsPerUnitOn(world.ScreenSize))
                return;
            Release(ref press, now);
        }
        press.IsDragging = true;
        press.Dragged!.Object.Send<IDragHandler, PointerEvent>(now, static (to, e) => to.OnDrag(e));
    }

    /// <summary>Told even to a widget that has been hidden meanwhile, so that no control is left held down.</summary>
    private void Release(ref Press press, PointerEvent now)
    {
        var pressed = press.Pressed;
        // Cleared before the handlers run, so a press is released once, however many paths lead
        // here.
        press.Pressed = null;
        if (!pressed.Exists())
            return;
        foreach (var component in pressed.Object.Components)
        {
            try
            {
                (component as IPointerUpHandler)?.OnPointerUp(now);
            }
            catch (Exception fault)
            {
                world.Log.Fault(fault, component);
            }
        }
    }

    private void Tap(UiControl control)
    {
        try
        {
            control.OnTapped();
        }
        catch (Exception fault)
        {
            world.Log.Fault(fault, control);
        }
    }

    private void PressShortcuts()
    {
        foreach (var button in world.Scene.All<UiButton>())
        {
            if (button is not { Shortcut: { } key, Interactable: true } || !world.Input.Pressed(key))
                continue;
            // Asks for the press only after the button proves reachable, so a covered one leaves
            // the key to others.
            if (IsReachable(button) && world.Input.TakePress(key))
                Tap(button);
        }
    }

    private static Widget? Nearest<THandler>(Widget? widget)
        where THandler : class =>
        widget is null || widget.Object.Get<THandler>() is not null ? widget : Nearest<THandler>(widget.Container);

    private record struct Press(Pointer Pointer, Widget? Pressed, Widget? Dragged, bool IsDragging = false);
}
