namespace Varkent.Game.Controls;

/// <summary>Leans an image of the stick after the finger, by a quarter of its way from the centre and without limit.</summary>
public sealed class ManageJoyStick : Component, IDragHandler, IDragEndHandler
{
    private const float Share = 0.25f;

    public required Widget BGJoyStick;
    public required Widget ImgJoyStick;

    public void OnDrag(PointerEvent pointer) => ImgJoyStick.Position = BGJoyStick.ToLocal(pointer.Position) * Share;

    public void OnDragEnd(PointerEvent pointer) => ImgJoyStick.Position = Vector2.Zero;
}
