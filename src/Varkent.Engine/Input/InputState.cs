namespace Varkent.Engine.Input;

/// <summary>This frame's input. The host posts events; they take effect together when the next frame begins.</summary>
[Shared]
public sealed class InputState
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly Queue<InputEvent> posted = [];
    private readonly bool[] held = new bool[KeyCount];
    private readonly bool[] pressed = new bool[KeyCount];
    private readonly bool[] released = new bool[KeyCount];

    public InputState() => Pointers.Add(Mouse);

    public Pointer Mouse { get; } = new(Pointer.MouseId);

    /// <summary>The mouse, then every finger that is down or was lifted this frame.</summary>
    public LiveList<Pointer> Pointers { get; } = new();

    /// <summary>The first finger, or else the mouse.</summary>
    public Pointer Primary => Pointers.Count > 1 ? Pointers[1] : Mouse;

    public float Wheel { get; private set; }
    public string Typed { get; private set; } = "";

    /// <summary>The window lost the focus this frame, and everything held has been released.</summary>
    public bool FocusLost { get; private set; }

    /// <summary>The player plays by touch: asked for at launch, or on from the first real finger.</summary>
    public bool TouchMode { get; set; }

    /// <summary>The game wants the cursor hidden and held in the window. A new scene starts with it free.</summary>
    public bool CursorCaptured { get; set; }

    /// <summary>A text field has the focus, so the host should deliver typed text.</summary>
    public bool WantsText { get; set; }

    public bool Held(Key key) => held[(int)key];

    public bool Pressed(Key key) => pressed[(int)key];

    public bool Released(Key key) => released[(int)key];

    /// <summary>True for the first who asks in a frame, so that one press of Esc does one thing.</summary>
    public bool TakePress(Key key)
    {
        bool wasPressed = pressed[(int)key];
        pressed[(int)key] = false;
        return wasPressed;
    }

    public void Post(InputEvent happened) => posted.Enqueue(happened);

    internal void BeginFrame()
    {
        Array.Clear(pressed);
        Array.Clear(released);
        (Wheel, Typed, FocusLost) = (0, "", false);
        for (int i = Pointers.Count - 1; i >= 0; i--)
        {
            Pointers[i].BeginFrame();
            if (!Pointers[i].IsMouse && !Pointers[i].Held)
                Pointers.Remove(Pointers[i]);
        }
        while (posted.TryPeek(out var next) && !MustWaitAFrame(next))
            Apply(posted.Dequeue());
    }

    /// <summary>A press after a release is left for the next frame, so that a double click is two clicks.</summary>
    private bool MustWaitAFrame(InputEvent next) => next is InputEvent.KeyDown down && Released(down.Key);

    private void Apply(InputEvent happened)
    {
        switch (happened)
        {
            case InputEvent.KeyDown(var key):
                SetKey(key, down: true);
                break;
            case InputEvent.KeyUp(var key):
                SetKey(key, down: false);
                break;
            case InputEvent.MouseMove(var position, var delta):
                Mouse.Position = position;
                Mouse.Delta += delta;
                break;
            case InputEvent.Wheel(var notches):
                Wheel += notches;
                break;
            case InputEvent.FingerDown(var id, var position):
                TouchMode = true;
                Pointers.Add(new Pointer(id) { Position = position });
                Pointers[^1].Press();
                break;
            case InputEvent.FingerMove(var id, var position) when Finger(id) is { } finger:
                finger.Delta += position - finger.Position;
                finger.Position = position;
                break;
            case InputEvent.FingerUp(var id):
                Finger(id)?.Release();
                break;
            case InputEvent.Typed(var text):
                Typed += text;
                break;
            case InputEvent.FocusLost:
                ReleaseEverything();
                break;
        }
    }

    private void SetKey(Key key, bool down)
    {
        if (Held(key) == down)
            return;
        held[(int)key] = down;
        (down ? pressed : released)[(int)key] = true;
        if (key == Key.MouseLeft && down)
            Mouse.Press();
        else if (key == Key.MouseLeft)
            Mouse.Release();
    }

    private Pointer? Finger(int id)
    {
        foreach (var pointer in Pointers)
        {
            if (!pointer.IsMouse && pointer.Id == id && pointer.Held)
                return pointer;
        }
        return null;
    }

    private void ReleaseEverything()
    {
        FocusLost = true;
        for (int key = 0; key < KeyCount; key++)
            SetKey((Key)key, down: false);
        foreach (var pointer in Pointers)
            pointer.Release();
    }
}
