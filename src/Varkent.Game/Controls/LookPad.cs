namespace Varkent.Game.Controls;

/// <summary>The area that turns the view, under a finger or by the captured mouse.</summary>
public sealed class LookPad : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    /// <summary>Degrees for a pixel of the mouse, at a sensitivity of 1.</summary>
    public const float MouseTurn = 0.055f;

    /// <summary>Degrees for a canvas unit of a finger, at a sensitivity of 1.</summary>
    public const float FingerTurn = 0.1f;

    private Vector2 dragged;

    /// <summary>Degrees at a sensitivity of 1, owed to the view from a time when it could not turn.</summary>
    private Vector2 carried;

    public bool IsTouched { get; private set; }

    public void OnPointerDown(PointerEvent pointer) => IsTouched = true;

    public void OnPointerUp(PointerEvent pointer) => IsTouched = false;

    public void OnDrag(PointerEvent pointer) => dragged += pointer.Delta;

    /// <summary>Mouse motion made while the game stands still, which turns the view as soon as it runs again.</summary>
    public void Carry(Vector2 mousePixels) => carried += mousePixels * MouseTurn;

    internal Vector2 Read()
    {
        var turn = dragged / Canvas.PixelsPerUnitOn(World.ScreenSize) * FingerTurn;
        if (Input.CursorCaptured)
            turn += Input.Mouse.Delta * MouseTurn;
        if (Time.Delta > 0)
            (turn, carried) = (turn + carried, Vector2.Zero);
        dragged = Vector2.Zero;
        return turn with { Y = -turn.Y };
    }

    protected override void OnEnabled() => (dragged, carried, IsTouched) = (Vector2.Zero, Vector2.Zero, false);
}
