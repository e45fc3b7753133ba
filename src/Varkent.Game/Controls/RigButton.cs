namespace Varkent.Game.Controls;

/// <summary>Something that works one of the rig's actions for as long as its object is showing.</summary>
public abstract class RigButton : Component
{
    public required RigAction Action;

    /// <summary>Asked once a frame.</summary>
    internal abstract (bool Held, bool Pressed) Read();
}

/// <summary>The key or mouse button of a control.</summary>
public sealed class KeyButton : RigButton
{
    public required Key Key;

    private bool down;

    // A mouse button counts only if it went down in play, so that clicking RESUME fires no shot.
    private bool Listens => Key is not (Key.MouseLeft or Key.MouseRight) || Input.CursorCaptured;

    internal override (bool Held, bool Pressed) Read()
    {
        bool wentDown = Input.Pressed(Key) && Listens;
        down = (down || wentDown) && Input.Held(Key);
        return (down, wentDown);
    }

    protected override void OnDisabled() => down = false;
}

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
