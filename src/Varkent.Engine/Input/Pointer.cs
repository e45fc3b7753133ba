namespace Varkent.Engine.Input;

/// <summary>The mouse with its left button, or one finger. Pixels from the window's top left corner.</summary>
[Shared]
public sealed class Pointer(int id)
{
    public const int MouseId = -1;

    public int Id { get; } = id;
    public bool IsMouse => Id == MouseId;
    public Vector2 Position { get; internal set; }

    /// <summary>How far it moved this frame; a captured mouse moves without changing its position.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where it last went down.</summary>
    public Vector2 PressPosition { get; private set; }

    public bool Held { get; private set; }

    /// <summary>Went down this frame. A quick tap is both pressed and released in one frame.</summary>
    public bool Pressed { get; private set; }

    public bool Released { get; private set; }

    internal void BeginFrame() => (Pressed, Released, Delta) = (false, false, Vector2.Zero);

    internal void Press() => (Held, Pressed, PressPosition) = (true, true, Position);

    internal void Release() => (Released, Held) = (Released || Held, false);
}
