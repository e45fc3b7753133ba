/*
 * Scrolls one content widget along one axis. Drags, wheel notches and leftover speed change the
 * offset freely; Arrange then clamps it and moves the content. Since drawing, hit tests and
 * locating a child run Arrange first, they work from an offset in range.
 */
namespace Varkent.Engine.Ui;

/// <summary>A window on content larger than itself, moved by dragging or by the wheel, which coasts when let go.</summary>
public sealed class UiScrollView : Widget, IDragHandler, IDragEndHandler, IWheelHandler
{
    private const float UnitsPerNotch = 64;
    private const float Friction = 5;

    public required Widget Content;
    public bool Vertical = true;

    private float speed;
    private bool dragging;

    public UiScrollView() => ClipsChildren = true;

    /// <summary>Canvas units from the content's top or left end.</summary>
    public float Offset { get; set; }

    public void OnDrag(PointerEvent pointer)
    {
        var moved = ToLocal(pointer.Position) - ToLocal(pointer.Position - pointer.Delta);
        float step = Vertical ? moved.Y : -moved.X;
        Offset += step;
        // Frames shorter than 0.01 s count as 0.01: a step of 20 in 4 ms gives 2000 a second, not
        // 5000.
        speed = step / MathF.Max(Time.RealDelta, 0.01f);
        dragging = true;
    }

    public void OnDragEnd(PointerEvent pointer) => dragging = false;

    public void OnWheel(float notches) => Offset -= notches * UnitsPerNotch;

    protected override void OnFrame()
    {
        if (!dragging)
            Offset += speed * Time.RealDelta;
        // Friction is fourfold during a drag, so a pointer held still before letting go leaves
        // little coasting.
        speed *= 1 - Mathf.Damp(dragging ? Friction * 4 : Friction, Time.RealDelta);
    }

    internal override void Arrange(Vector2 size)
    {
        if (Content is UiStack stack)
            stack.SizeDelta = stack.ContentSize;
        var spare = Vector2.Max(Content.SizeDelta - size, Vector2.Zero);
        Offset = Math.Clamp(Offset, 0, Vertical ? spare.Y : spare.X);
        Content.AnchorMin = Content.AnchorMax = Content.Pivot = Vertical ? Anchor.Top : Anchor.Left;
        Content.Position = Vertical ? new Vector2(0, Offset) : new Vector2(-Offset, 0);
    }
}
