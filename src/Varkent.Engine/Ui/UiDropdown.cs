namespace Varkent.Engine.Ui;

/// <summary>One of a list of options. The list opens over everything else on the canvas.</summary>
public sealed class UiDropdown : UiControl
{
    public required UiText Caption;

    /// <summary>Covers the canvas while the list is open; a press on it closes the list.</summary>
    public required UiButton Popup;

    /// <summary>The list's frame inside the popup, which is moved to the dropdown when it opens.</summary>
    public required Widget Frame;
    public required UiStack Rows;
    public required Func<string, UiButton> MakeRow;

    /// <summary>Canvas units of a frame that holds this many rows whole.</summary>
    public required Func<int, float> FrameHeight;

    /// <summary>Rows that the open list shows at once. The rest scroll, and the chosen one is brought into view.</summary>
    public int ShownRows = 8;

    /// <summary>Shows, as the list opens, whether a row is the chosen one.</summary>
    public Action<UiButton, bool>? MarkRow;

    /// <summary>Raised when the player picks an option.</summary>
    public Action<int>? Changed;

    private readonly List<string> options = [];

    public IReadOnlyList<string> Options => options;

    /// <summary>An index into the options, or -1 for none.</summary>
    public int Value
    {
        get;
        set
        {
            field = value >= 0 && value < options.Count ? value : -1;
            Caption.Text = field < 0 ? "" : options[field];
        }
    } = -1;

    public void AddOption(string text)
    {
        int index = options.Count;
        options.Add(text);
        var row = MakeRow(text);
        row.Clicked += () => Pick(index);
        Rows.Object.AddChild(row);
    }

    internal override void OnTapped()
    {
        Announce();
        Canvas!.Object.AddChild(Popup);
        Popup.Active = true;

        int shown = Math.Clamp(options.Count, 1, ShownRows);
        Frame.SizeDelta = Frame.SizeDelta with { Y = FrameHeight(shown) };
        float pitch = FrameHeight(2) - FrameHeight(1);
        Frame.Object.GetInChildren<UiScrollView>()?.Offset = MathF.Max(Value - (shown - 1) / 2, 0) * pitch;
        foreach (var (index, row) in Rows.Object.Children.Index())
            MarkRow?.Invoke(row.Require<UiButton>(), index == Value);

        var place = Locate();
        bool roomBelow = place.Bounds.Center.Y < World.ScreenSize.Y / 2;
        Frame.Pivot = roomBelow ? Anchor.Top : Anchor.Bottom;
        Frame.ScreenPosition = Vector2.Transform(place.Rect.At(roomBelow ? Anchor.Bottom : Anchor.Top), place.Matrix);
    }

    private void Pick(int index)
    {
        Popup.Active = false;
        Value = index;
        Changed?.Invoke(index);
    }
}
