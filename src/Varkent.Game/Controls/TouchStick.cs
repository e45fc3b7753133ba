namespace Varkent.Game.Controls;

/// <summary>The movement stick, pushed by a finger or by W, A, S, D and the arrows.</summary>
public sealed class TouchStick : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    private const float DeadZone = 0.12f;

    public required Widget Ring;
    public required Widget Knob;

    /// <summary>Canvas units from the centre to a full push.</summary>
    public float Travel = 64;

    /// <summary>Raised in each frame in which a finger holds the stick, once the input has been taken.</summary>
    public Action? Dragged;

    private Vector2 byFinger;
    private bool touched;

    public void OnPointerDown(PointerEvent pointer)
    {
        touched = true;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer) => byFinger = AtMostOne(Ring.ToLocal(pointer.Position) / Travel);

    public void OnPointerUp(PointerEvent pointer) => LetGo();

    internal Vector2 Read()
    {
        var byKeys = new Vector2(
            Axis(Key.D, Key.Right) - Axis(Key.A, Key.Left),
            Axis(Key.W, Key.Up) - Axis(Key.S, Key.Down)
        );
        var push = AtMostOne(byFinger + byKeys);
        Knob.Position = push * Travel;
        return push.Length() < DeadZone ? Vector2.Zero : push;
    }

    protected override void OnFrame()
    {
        if (touched)
            Dragged?.Invoke();
    }

    protected override void OnDisabled() => LetGo();

    private void LetGo() => (touched, byFinger) = (false, Vector2.Zero);

    private int Axis(Key letter, Key arrow) => IsDown(letter) || IsDown(arrow) ? 1 : 0;

    private bool IsDown(Key key) => Input.Held(key) || Input.Pressed(key);

    private static Vector2 AtMostOne(Vector2 push) => push.Length() > 1 ? Vector2.Normalize(push) : push;
}
