namespace Varkent.Engine.Input;

/// <summary>Something the player did. Positions are pixels from the window's top left corner.</summary>
public abstract record InputEvent
{
    public sealed record KeyDown(Key Key) : InputEvent;

    public sealed record KeyUp(Key Key) : InputEvent;

    public sealed record MouseMove(Vector2 Position, Vector2 Delta) : InputEvent;

    /// <summary>Notches; positive is away from the player.</summary>
    public sealed record Wheel(float Notches) : InputEvent;

    public sealed record FingerDown(int Finger, Vector2 Position) : InputEvent;

    public sealed record FingerMove(int Finger, Vector2 Position) : InputEvent;

    public sealed record FingerUp(int Finger) : InputEvent;

    public sealed record Typed(string Text) : InputEvent;

    public sealed record FocusLost : InputEvent;
}
