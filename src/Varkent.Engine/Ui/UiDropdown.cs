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
