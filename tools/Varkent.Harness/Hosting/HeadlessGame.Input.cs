namespace Varkent.Harness.Hosting;

// Positions are pixels from the top left. Points are pressed by a finger in touch mode, else by the mouse.
public sealed partial class HeadlessGame
{
    private const int Finger = 0;

    public void KeyDown(Key key) => Post(new InputEvent.KeyDown(key));

    public void KeyUp(Key key) => Post(new InputEvent.KeyUp(key));

    /// <summary>Holds a key for a frame, or for some seconds, and lets it go.</summary>
    public void Press(Key key, float seconds = 0)
    {
        KeyDown(key);
        Step();
        Run(seconds);
        KeyUp(key);
        Step();
    }

    public void Type(string text)
    {
        Post(new InputEvent.Typed(text));
        Step();
    }

    /// <summary>Moves a captured mouse, which turns the view.</summary>
    public void MoveMouseBy(Vector2 pixels) => Post(new InputEvent.MouseMove(World.Input.Mouse.Position, pixels));

    public void ClickAt(Vector2 point) => Drag(point, point, frames: 0);

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        bool byTouch = World.Input.TouchMode;
        Post(byTouch ? new InputEvent.FingerDown(Finger, from) : new InputEvent.MouseMove(from, Vector2.Zero));
        if (!byTouch)
            KeyDown(Key.MouseLeft);
        Step();
        for (int frame = 1; frame <= frames; frame++)
        {
            var at = Vector2.Lerp(from, to, frame / (float)frames);
            Post(byTouch ? new InputEvent.FingerMove(Finger, at) : new InputEvent.MouseMove(at, (to - from) / frames));
            Step();
        }
        Post(byTouch ? new InputEvent.FingerUp(Finger) : new InputEvent.KeyUp(Key.MouseLeft));
        Step();
    }

    public void Post(InputEvent happened) => World.Input.Post(happened);
}
