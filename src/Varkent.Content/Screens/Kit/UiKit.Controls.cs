/*
 * Builds buttons, bars, toggles, dropdowns and text fields out of plain widgets. A compound
 * control's parts are made first, handed to its properties so that it can drive them, and then
 * held as its children, so a new part usually needs both steps. Captioned buttons pass through
 * Captioned and then BlankButton, while Choices and the dropdown's rows reuse Toggle and Button.
 * Nothing is kept here between calls: the returned control carries its own state, and the caller
 * places it.
 */
namespace Varkent.Content.Screens;

public static partial class UiKit
{
    private const float OptionHeight = 40;
    /// <summary>
    /// MakeRow gives the tick this name and MarkRow finds it by the same name, so the two must
    /// agree.
    /// </summary>
    private const string ChosenMark = "Chosen";

    /// <summary>Named after its caption; the caption is the child "Label".</summary>
    public static UiButton Button(string caption, Action? clicked, Sprite? icon = null) =>
        Captioned(caption, clicked, icon, Theme.Steel, Color.White);

    /// <summary>The one thing that a screen most wants done.</summary>
    public static UiButton MainButton(string caption, Action? clicked, Sprite? icon = null) =>
        Captioned(caption, clicked, icon, Theme.Amber, Theme.Navy);

    public static UiButton DangerButton(string caption, Action? clicked, Sprite? icon = null) =>
        Captioned(caption, clicked, icon, Theme.Danger, Color.White);

    /// <summary>Offers something for watching a video.</summary>
    public static UiButton VideoButton(string caption, Action? clicked) =>
        Captioned(caption, clicked, Icons.Video, Theme.Good, Color.White);

    /// <summary>
    /// The icon takes 56% of the side, so a button of 44 holds an icon of about 25 and keeps a rim
    /// around it.
    /// </summary>
    public static UiButton IconButton(string name, Sprite icon, Action? clicked, float size = Theme.ButtonHeight) =>
        BlankButton(name, clicked, Icon(icon, size * 0.56f)).Sized(size);

    /// <summary>A button's plate, for whatever is to go on it.</summary>
    public static UiButton BlankButton(string name, Action? clicked, params IEnumerable<Widget> children) =>
        New(
                name,
                new UiButton
                {
                    Sprite = Plates.Raised,
                    Color = Theme.Steel,
                    Clicked = clicked,
                }
            )
            .Sized(Theme.ButtonWidth, Theme.ButtonHeight)
            .Holding(children);

    /// <summary>A bar that shows a value from 0 to 1, or up to its Max.</summary>
    public static UiSlider Bar(float width, float height, Color color)
    {
        var fill = Wash(color, Plates.Chip).Named("Fill");
        // The bar only displays. It is not interactable and lets the pointer through, and a
        // disabled alpha of 1 keeps it from looking faded for that.
        var bar = new UiSlider
        {
            Sprite = Plates.Chip,
            Color = Color.Black.WithAlpha(0.55f),
            FillImage = fill,
            Interactable = false,
            DisabledAlpha = 1,
            IgnoresPointer = true,
        };
        return New("Bar", bar).Sized(width, height).Holding(fill);
    }

    public static UiSlider Slider(string name, float min, float max, float width = 280)
    {
        // Fill and track share a thickness of 10, so the fill covers the track exactly across its
        // height. The handle, 32 high, stands out above and below both.
        var fill = Wash(Theme.Amber, Plates.Chip).Along(Anchor.Center, 10);
        var handle = Picture(Plates.Raised with { Border = 8 }, 20, 32);
        var slider = new UiSlider
        {
            Color = Color.Clear,
            Min = min,
            Max = max,
            FillImage = fill,
            Handle = handle,
        };
        var track = Wash(Color.Black.WithAlpha(0.55f), Plates.Chip).Along(Anchor.Center, 10);
        // The order of the children is the order of drawing: the track lies under the fill, and
        // the handle on top.
        return New(name, slider).Sized(width, 40).Holding(track, fill, handle);
    }

    /// <summary>A tick box with its caption; named after the caption.</summary>
    public static UiToggle Toggle(string caption, float width = 200)
    {
        var mark = Icon(Icons.Check, 20).Tinted(Theme.Amber).Hidden();
        // The box starts at 8 and is 26 wide, so it ends at 34; the caption's left inset of 42
        // leaves a gap of 8. The tick sits inside the box and starts hidden.
        return New(
                caption,
                new UiToggle
                {
                    Sprite = Plates.Flat,
                    Color = Theme.Slate * 1.2f,
                    Mark = mark,
                }
            )
            .Sized(width, OptionHeight)
            .Holding(
                Picture(Plates.Chip, 26, 26).Tinted(Theme.Navy).At(Anchor.Left, 8).Holding(mark),
                Label(caption, Theme.SmallText).Stretched(42, 0, 8, 0).Aligned(Anchor.Left)
            );
    }

    /// <summary>Toggles of which only one can be on.</summary>
    public static UiToggle[] Choices(float width, params string[] captions)
    {
        // The query is spread into an array at once, so that the toggles placed on screen are the
        // very ones in the group. No captions give an empty array.
        UiToggle[] group = [.. captions.Select(caption => Toggle(caption, width))];
        // Every toggle gets the same array, itself included. None is turned on here, so the caller
        // picks the first choice.
        foreach (var toggle in group)
            toggle.Group = group;
        return group;
    }

    public static UiScrollView ScrollView(float width, float height, Widget content, bool vertical = true) =>
        New("Scroll View", new UiScrollView { Content = content, Vertical = vertical })
            .Sized(width, height)
            .Holding(content);

    /// <param name="shownRows">As many as fit between the dropdown and what must not be covered.</param>
    public static UiDropdown Dropdown(string name, float width = 280, int shownRows = 8)
    {
        const float Gap = 2;
        // Rows are made Theme.Grid narrower than the dropdown, which is 8, or twice this rim.
        // Change one and the rows no longer fit the frame.
        const float Rim = 4;
        // The right inset of 40 keeps the text clear of the arrow, which takes 20 plus its offset
        // of 12.
        var caption = Label("").Stretched(16, 0, 40, 0).Aligned(Anchor.Left).Untranslated();
        var rows = Column(Gap);
        var frame = Panel(width, 8 * OptionHeight, ScrollView(0, 0, rows).Stretched(Rim));
        // The popup is itself an invisible button around the frame, so a click on it, or Escape,
        // closes the list.
        var popup = New("Options", new UiButton { Color = Color.Clear }).Stretched().Holding(frame).Hidden();
        popup.OnClick(() => popup.Active = false).OnKey(Key.Escape);
        // FrameHeight counts a gap between rows but none after the last, plus the rim above and
        // below: 3 rows give 3 * 42 - 2 + 8 = 132.
        var dropdown = new UiDropdown
        {
            Sprite = Plates.Raised,
            Color = Theme.Steel,
            Caption = caption,
            Popup = popup,
            Frame = frame,
            Rows = rows,
            FrameHeight = count => count * (OptionHeight + Gap) - Gap + 2 * Rim,
            ShownRows = shownRows,
            MakeRow = text =>
                Button(text, null)
                    .Sized(width - Theme.Grid, OptionHeight)
                    .Holding(Icon(Icons.Check, 20).Tinted(Theme.Amber).At(Anchor.Right, -12).Named(ChosenMark)),
            MarkRow = (row, chosen) =>
            {
                row.Color = chosen ? Theme.Steel * 1.35f : Theme.Slate * 1.25f;
                row.Object.Child(ChosenMark).Active = chosen;
            },
        };
        return New(name, dropdown)
            .Sized(width, OptionHeight)
            .Holding(caption, Icon(Icons.Down, 20).At(Anchor.Right, -12), popup);
    }

    public static UiTextField TextField(string name, string placeholder, float width, float height)
    {
        // What is typed must appear as typed, so it is left untranslated, while the hint goes
        // through translation. Both fill the same rectangle, and the font is set to the hint's
        // size below so that they line up.
        var display = Paragraph("", 0, 0).Stretched(12).Aligned(Anchor.TopLeft).Untranslated();
        var hint = Note(placeholder).Stretched(12).Aligned(Anchor.TopLeft);
        display.FontSize = Theme.SmallText;
        var field = new UiTextField
        {
            Sprite = Plates.Flat,
            Color = Color.Black.WithAlpha(0.45f),
            Display = display,
            Placeholder = hint,
        };
        return New(name, field).Sized(width, height).Holding(display, hint);
    }

    private static UiButton Captioned(string caption, Action? clicked, Sprite? icon, Color plate, Color ink)
    {
        // The icon starts at 18 and is 28 wide, ending at 46, so the caption begins at 54 when
        // there is one and at 14 when there is none.
        var label = Label(caption).Tinted(ink).Stretched(icon is null ? 14 : 54, 2, 14, 4);
        var button = BlankButton(caption, clicked, label).Tinted(plate);
        return icon is null ? button : button.Holding(Icon(icon, 28).Tinted(ink).At(Anchor.Left, 18, 1));
    }
}
