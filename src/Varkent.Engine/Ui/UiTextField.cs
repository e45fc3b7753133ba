/*
 * Appends typed text while UiSystem names this field as focused, and writes it with a blinking
 * caret into Display each frame.
 */
using System.Globalization;

namespace Varkent.Engine.Ui;

/// <summary>Takes what the player types, from a press on it until a press elsewhere.</summary>
public sealed class UiTextField : UiControl
{
    private const float BlinkSeconds = 1;

    public required UiText Display;

    /// <summary>Shown while the field is empty and idle.</summary>
    public Widget? Placeholder;
    public int MaxLength = 400;

    private string withCaret = "|";
    private string withoutCaret = " ";
    private float blink;

    public UiTextField() => Swells = false;

    public string Text
    {
        get;
        // Both captions are built here, so OnFrame can swap them without joining strings each
        // frame.
        set => (field, withCaret, withoutCaret) = (value, value + "|", value + " ");
    } = "";

    public bool IsFocused => World.Ui.Focused == this;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsFocused)
            TakeKeys();
        blink = Mathf.Repeat(blink + Time.RealDelta, BlinkSeconds);
        Display.Text = IsFocused && blink < BlinkSeconds / 2 ? withCaret : withoutCaret;
        Placeholder?.Active = Text.Length == 0 && !IsFocused;
    }

    private void TakeKeys()
    {
        // Typed text goes in whole or not at all: with 398 of 400 characters held, 3 more are
        // dropped.
        if (Input.Typed.Length > 0 && Text.Length + Input.Typed.Length <= MaxLength)
            Text += Input.Typed;
        // Cuts at the start of the last text element, so a letter and its combining accent go
        // together.
        if (Input.Pressed(Key.Backspace) && Text.Length > 0)
            Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
    }
}
