namespace Varkent.Engine.Input;

/// <summary>Keys by their place on the keyboard, and the mouse's buttons.</summary>
public enum Key
{
    None,

    // csharpier-ignore-start
    ABCDEFGHIJKLMNOPQRSTUVWXYZ    Digit0Digit1Digit2Digit3Digit4Digit5Digit6Digit7Digit8Digit9    UpDownLeftRightHomeEnd    SpaceEnterEscapeTabBackspaceDeleteShiftControl    MouseLeftMouseRight
    // csharpier-ignore-end
}
