/*
 * Drains SDL's event queue and posts what the game can use to its InputState. Pump passes each
 * event to Translate, which picks a From method by type; null drops the event, and a method may
 * post one event itself ahead of the one it returns. Two things are remembered between events:
 * whether the pressed mouse stands for a finger, and which touch holds which finger number.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace Varkent.Desktop.Windowing;

/// <summary>Turns the window's events into the game's input.</summary>
public sealed unsafe class EventPump(Window window, InputState input)
{
    private const int MouseFinger = 0;

    private static readonly Dictionary<SDL_Scancode, Key> Keys = MapKeys();

    /// <summary>
    /// A touch's place here is its finger number less one. A lifted finger leaves a default id in
    /// its place until the end of the list is trimmed.
    /// </summary>
    private readonly List<SDL_FingerID> fingers = [];
    private bool mouseIsFinger;

    /// <summary>Posts all that has happened since the last call; false once the window has been closed.</summary>
    public bool Pump()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            if (happened.Type is SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                return false;
            if (Translate(happened) is { } translated)
                input.Post(translated);
        }
        return true;
    }

    private static Dictionary<SDL_Scancode, Key> MapKeys()
    {
        Dictionary<SDL_Scancode, Key> keys = new()
        {
            [SDL_SCANCODE_RETURN] = Key.Enter,
            [SDL_SCANCODE_KP_ENTER] = Key.Enter,
            [SDL_SCANCODE_LSHIFT] = Key.Shift,
            [SDL_SCANCODE_RSHIFT] = Key.Shift,
            [SDL_SCANCODE_LCTRL] = Key.Control,
            [SDL_SCANCODE_RCTRL] = Key.Control,
        };
        // The rest have the same names on both sides.
        foreach (var key in Enum.GetValues<Key>())
        {
            // A key named Digit1 is looked up as SDL_SCANCODE_1. Names that match no scancode are
            // passed over, which is why the pairs above are written out.
            if (Enum.TryParse($"SDL_SCANCODE_{key}".Replace("Digit", ""), ignoreCase: true, out SDL_Scancode code))
                keys[code] = key;
        }
        return keys;
    }

    private InputEvent? Translate(in SDL_Event happened) =>
        happened.Type switch
        {
            SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP => FromKey(happened.key),
            SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP => FromButton(happened.button),
            SDL_EVENT_MOUSE_MOTION => FromMotion(happened.motion),
            SDL_EVENT_MOUSE_WHEEL => new InputEvent.Wheel(happened.wheel.y),
            SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED =>
                FromFinger(happened.tfinger),
            SDL_EVENT_TEXT_INPUT => new InputEvent.Typed(happened.text.GetText() ?? ""),
            SDL_EVENT_WINDOW_FOCUS_LOST => new InputEvent.FocusLost(),
            _ => null,
        };

    private static InputEvent Switch(Key key, bool down) =>
        down ? new InputEvent.KeyDown(key) : new InputEvent.KeyUp(key);

    private InputEvent? FromKey(SDL_KeyboardEvent stroke)
    {
        // Outside text fields repeats are dropped, so a held key counts as one press.
        if (!Keys.TryGetValue(stroke.scancode, out var key) || stroke.repeat && !input.WantsText)
            return null;
        // In a text field a held key repeats, as a fresh press each time.
        if (stroke.repeat)
            input.Post(new InputEvent.KeyUp(key));
        return Switch(key, stroke.down);
    }

    private InputEvent? FromButton(SDL_MouseButtonEvent click)
    {
        if (click.Button == SDLButton.SDL_BUTTON_RIGHT)
            return Switch(Key.MouseRight, click.down);
        if (click.Button != SDLButton.SDL_BUTTON_LEFT)
            return null;
        var position = new Vector2(click.x, click.y) * window.PixelDensity;
        // The press decides for the release as well. If touch mode changes while the button is
        // down, a finger that was put down is still lifted, and a mouse button still released.
        bool asFinger = click.down ? input.TouchMode : mouseIsFinger;
        mouseIsFinger = asFinger && click.down;
        if (asFinger)
            return click.down ? new InputEvent.FingerDown(MouseFinger, position) : new InputEvent.FingerUp(MouseFinger);
        // The position goes first, so that the click lands where the pointer is now.
        if (!input.CursorCaptured)
            input.Post(new InputEvent.MouseMove(position, Vector2.Zero));
        return Switch(Key.MouseLeft, click.down);
    }

    private InputEvent? FromMotion(SDL_MouseMotionEvent motion)
    {
        var position = new Vector2(motion.x, motion.y) * window.PixelDensity;
        // In touch mode a mouse with no button down is like a finger off the glass, so its motion
        // is dropped.
        if (input.TouchMode)
            return mouseIsFinger ? new InputEvent.FingerMove(MouseFinger, position) : null;
        var delta = new Vector2(motion.xrel, motion.yrel);
        // A captured cursor stays where it is and only its movement counts, in the system's units;
        // a free one is converted to pixels.
        return input.CursorCaptured
            ? new InputEvent.MouseMove(input.Mouse.Position, delta)
            : new InputEvent.MouseMove(position, delta * window.PixelDensity);
    }

    private InputEvent? FromFinger(SDL_TouchFingerEvent touch)
    {
        // Only touch screens count. A touchpad's positions are places on the pad, not in the
        // window.
        if (SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return null;
        if (touch.type == SDL_EVENT_FINGER_DOWN && !fingers.Contains(touch.fingerID))
            fingers.Add(touch.fingerID);
        int place = fingers.IndexOf(touch.fingerID);
        if (place < 0)
            return null;
        // SDL gives touch positions as shares of the window, from 0 to 1, hence the product with
        // its size in pixels. Touches are numbered from 1, as 0 is the mouse's.
        var (finger, position) = (MouseFinger + 1 + place, new Vector2(touch.x, touch.y) * window.Surface.Size);
        if (touch.type == SDL_EVENT_FINGER_DOWN)
            return new InputEvent.FingerDown(finger, position);
        if (touch.type == SDL_EVENT_FINGER_MOTION)
            return new InputEvent.FingerMove(finger, position);

        // The others keep their numbers, so only lifted fingers at the list's end are dropped.
        fingers[place] = default;
        // Say fingers 1 and 2 are down and 1 lifts: its place is blanked and 2 stays 2. A new
        // touch is added at the end as 3. Once 2 and 3 have lifted too, the list is empty and
        // numbering starts again at 1.
        while (fingers is [.., 0])
            fingers.RemoveAt(fingers.Count - 1);
        return new InputEvent.FingerUp(finger);
    }
}
