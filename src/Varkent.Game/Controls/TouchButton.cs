namespace Varkent.Game.Controls;

/// <summary>A button under a finger.</summary>
public sealed class TouchButton : RigButton, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    /// <summary>Set on a fire button, so that the same finger can go on aiming.</summary>
    public LookPad? DragsOn;

    private bool down;
    private bool wentDown;

    public void OnPointerDown(PointerEvent pointer) => down = wentDown = true;

    public void OnPointerUp(PointerEvent pointer) => down = false;

    public void OnDrag(PointerEvent pointer) => DragsOn?.OnDrag(pointer);

    internal override (bool Held, bool Pressed) Read()
    {
        var state = (down, wentDown);
        wentDown = false;
        return state;
    }

    protected override void OnDisabled() => down = wentDown = false;
}
