namespace Varkent.Game.Controls;

/// <summary>The area that turns the view, under a finger or by the captured mouse.</summary>
public sealed class LookPad : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    /// <summary>Degrees for a pixel of the mouse, at a sensitivity of 1.</summary>
    public const float MouseTurn = 0.055f;

    /// <summary>Degrees for a canvas unit of a finger, at a sensitivity of 1.</summary>
    public const float FingerTurn = 0.1f;

    private Vector2 dragged;

    public bool IsTouched { get; private set; }

    public void OnPointerDown(PointerEvent pointer) => IsTouched = true;

    public void OnPointerUp(PointerEvent pointer) => IsTouched = false;

    public void OnDrag(PointerEvent pointer) => dragged += pointer.Delta;

    internal Vector2 Read()
    {
        var turn = dragged / Canvas.PixelsPerUnitOn(World.ScreenSize) * FingerTurn;
        if (Input.CursorCaptured)
            turn += Input.Mouse.Delta * MouseTurn;
        dragged = Vector2.Zero;
        return turn with { Y = -turn.Y };
    }

    protected override void OnEnabled() => (dragged, IsTouched) = (Vector2.Zero, false);
}
