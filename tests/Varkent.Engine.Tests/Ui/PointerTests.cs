/*
 * Checks how mouse, finger and key input reaches widgets. Each test puts widgets on a Desk, posts
 * events frame by frame, and reads the click counter or the state of the widgets. What shares a
 * frame matters: state changed between two Frame calls is in place before the next events are
 * handled.
 */
using static Varkent.Engine.Input.InputEvent;

namespace Varkent.Engine.Tests.Ui;

public sealed class PointerTests
{
    /// <summary>
    /// The centre of the 1280x720 canvas, where Desk puts a widget with no x offset.
    /// </summary>
    private static readonly Vector2 Middle = new(640, 360);

    private readonly Desk desk = new();
    private int clicks;

    [Fact]
    public void A_press_and_release_inside_one_frame_is_a_click()
    {
        Button();
        // One click comes from a finger and one from the mouse, hence 2.
        desk.Tap(Middle);
        desk.Frame(new MouseMove(Middle, default), new KeyDown(Key.MouseLeft), new KeyUp(Key.MouseLeft));
        Assert.Equal(2, clicks);
    }

    [Theory]
    [InlineData("let go elsewhere")]
    [InlineData("focus lost")]
    [InlineData("cursor captured")]
    [InlineData("switched off")]
    [InlineData("covered")]
    public void A_press_that_does_not_end_on_a_live_button_is_no_click(string what)
    {
        var button = Button();
        desk.Frame(new MouseMove(Middle, default), new KeyDown(Key.MouseLeft));
        // Each case spoils one thing between press and release. The extra widget is added in every
        // case, on top of the button, but blocks the pointer only in the covered case.
        desk.World.Input.CursorCaptured = what == "cursor captured";
        button.Interactable = what != "switched off";
        desk.Put(new Widget { BlocksPointer = what == "covered" });
        var end = what == "let go elsewhere" ? Vector2.Zero : Middle;
        desk.Frame(new MouseMove(end, end - Middle), what == "focus lost" ? new FocusLost() : new KeyUp(Key.MouseLeft));
        Assert.Equal(0, clicks);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void Each_finger_keeps_its_own_widget_and_a_hidden_widget_is_let_go()
    {
        var (stick, trigger) = (desk.Put(new Pad(), x: -300), desk.Put(new Pad(), x: 300));
        desk.Frame(new FingerDown(1, stick.ScreenRect.Center), new FingerDown(2, trigger.ScreenRect.Center));
        desk.Frame(new FingerMove(1, trigger.ScreenRect.Center));
        // The pads' centres are at x = 340 and 940, so the finger moves 600. All of it goes to the
        // pad where the press began, though the finger ends over the other.
        Assert.Equal((600, 0), (stick.Dragged.X, trigger.Dragged.X));

        trigger.Active = false;
        // No finger is lifted here; hiding the widget is enough to release it on the next frame.
        desk.Frame();
        Assert.Equal((true, false), (stick.Held, trigger.Held));
    }

    [Fact]
    public void A_list_takes_a_drag_from_its_button_and_hides_what_is_scrolled_out()
    {
        var content = new Widget();
        var list = desk.Put(new UiScrollView { Content = content }, 200, 200);
        var button = Button(desk.Put(content, 200, 400, parent: list));
        // The list shows y from 260 to 460. With the content starting at the list's top, the
        // button spans 410 to 510, so 430 is on its visible part and 490 on the part cut off
        // below, where a tap must do nothing.
        var (inside, outside) = (Middle + new Vector2(0, 70), Middle + new Vector2(0, 130));
        desk.Tap(outside);
        desk.Frame(new FingerDown(0, inside));
        desk.Frame(new FingerMove(0, inside - new Vector2(0, 60)));
        desk.Frame(new FingerUp(0));
        Assert.Equal(0, clicks);
        // Content of 400 in a view of 200 can scroll by 200 at most.
        Assert.InRange(list.Offset, 60, 200);

        desk.Tap(button.ScreenRect.Center);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_shortcut_presses_only_the_button_on_top()
    {
        Button().Shortcut = Key.Escape;
        var dialog = desk.Put(new Widget { BlocksPointer = true }, 1280, 720);
        desk.Put(new UiButton { Shortcut = Key.Escape, Clicked = () => dialog.Active = false }, x: 300, parent: dialog);
        // Both buttons answer to Escape, but the dialog lies on top and blocks what is under it.
        // Once it is closed, the next press reaches the lower button.
        desk.Frame(new KeyDown(Key.Escape), new KeyUp(Key.Escape));
        Assert.Equal((false, 0), (dialog.Active, clicks));
        desk.Frame(new KeyDown(Key.Escape));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_text_field_takes_keys_only_while_it_has_the_focus()
    {
        var field = desk.Put(new UiTextField { Display = desk.Put(new UiText()) });
        desk.Frame(new Typed("lost"));
        desk.Tap(Middle);
        desk.Frame(new Typed("hi😀"));
        // The emoji is two chars in a .NET string; one backspace must remove both, or half a
        // surrogate pair would stay behind "hi".
        desk.Frame(new KeyDown(Key.Backspace));
        desk.Tap(Vector2.Zero);
        desk.Frame(new Typed("lost"));
        Assert.Equal(("hi", false), (field.Text, desk.World.Input.WantsText));
    }

    private UiButton Button(Widget? parent = null) =>
        desk.Put(new UiButton { Clicked = () => clicks++ }, parent: parent);

    private sealed class Pad : Widget, IPointerDownHandler, IPointerUpHandler, IDragHandler
    {
        public bool Held;
        public Vector2 Dragged;

        public void OnPointerDown(PointerEvent pointer) => Held = true;

        public void OnPointerUp(PointerEvent pointer) => Held = false;

        public void OnDrag(PointerEvent pointer) => Dragged += pointer.Delta;
    }
}
