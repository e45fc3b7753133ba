using Varkent.Game.Controls;
using Varkent.Harness.Hosting;

namespace Varkent.Harness.Autoplay;

/// <summary>
/// The autoplayer's only way to act: it says what it wants in each frame, and that is posted as input events.
/// Whatever it does not ask for again in the next frame is let go.
/// </summary>
public abstract class Hands(HeadlessGame game)
{
    private readonly HashSet<RigAction> wanted = [];
    private readonly HashSet<RigAction> held = [];

    /// <summary>x is right and y forward, at most 1 long.</summary>
    public Vector2 Walk { get; set; }

    /// <summary>Degrees at a sensitivity of 1; x is right and y up.</summary>
    public Vector2 Turn { get; set; }

    protected HeadlessGame Game { get; } = game;

    public static Hands For(HeadlessGame game) =>
        game.World.Input.TouchMode ? new TouchHands(game) : new KeyboardHands(game);

    public void Hold(RigAction action) => wanted.Add(action);

    /// <summary>Asked for in every frame, it is pressed in every other.</summary>
    public void Tap(RigAction action)
    {
        if (!held.Contains(action))
            wanted.Add(action);
    }

    /// <summary>A click or a tap on a widget.</summary>
    public abstract void Press(Widget widget);

    public void Act()
    {
        foreach (var action in Enum.GetValues<RigAction>())
        {
            if (wanted.Contains(action) ? held.Add(action) : held.Remove(action))
                Set(action, held.Contains(action));
        }
        Steer();
        wanted.Clear();
        Walk = Turn = Vector2.Zero;
    }

    protected abstract void Set(RigAction action, bool down);

    protected abstract void Steer();
}

public sealed class KeyboardHands(HeadlessGame game) : Hands(game)
{
    /// <summary>The sine of half the angle between two of the eight ways that keys can give.</summary>
    private const float Diagonal = 0.38f;

    private readonly HashSet<Key> down = [];
    private readonly Dictionary<RigAction, Key> keys = [];

    public override void Press(Widget widget)
    {
        if (widget is UiButton { Shortcut: { } shortcut })
            Strike(shortcut);
        else
        {
            Game.Post(new InputEvent.MouseMove(widget.ScreenRect.Center, Vector2.Zero));
            Strike(Key.MouseLeft);
        }
    }

    protected override void Set(RigAction action, bool isDown)
    {
        if (Game.Scene.All<KeyButton>().FirstOrDefault(button => button.Action == action) is { } shown)
            keys[action] = shown.Key;
        if (keys.TryGetValue(action, out var key))
            SetKey(key, isDown);
    }

    protected override void Steer()
    {
        var way = Walk == Vector2.Zero ? Walk : Vector2.Normalize(Walk);
        SetKey(Key.W, way.Y > Diagonal);
        SetKey(Key.S, way.Y < -Diagonal);
        SetKey(Key.D, way.X > Diagonal);
        SetKey(Key.A, way.X < -Diagonal);
        if (Turn != Vector2.Zero)
            Game.MoveMouseBy(Turn with { Y = -Turn.Y } / LookPad.MouseTurn);
    }

    private void Strike(Key key)
    {
        SetKey(key, false);
        SetKey(key, true);
        SetKey(key, false);
    }

    private void SetKey(Key key, bool isDown)
    {
        if (isDown ? down.Add(key) : down.Remove(key))
            Game.Post(isDown ? new InputEvent.KeyDown(key) : new InputEvent.KeyUp(key));
    }
}

/// <summary>One finger on the stick, one on the look pad, and one for each button. It can press only what it sees.</summary>
public sealed class TouchHands(HeadlessGame game) : Hands(game)
{
    private const int StickFinger = 100;
    private const int LookFinger = 101;
    private const int TappingFinger = 102;

    /// <summary>Short of the rim, where the stick would lock into a sprint.</summary>
    private const float Push = 0.97f;

    /// <summary>Pixels that a swipe goes before the finger is lifted and set down again.</summary>
    private const float LongestSwipe = 160;

    private bool onStick;
    private Vector2? swiped;

    private Vector2 SwipeStart => Game.World.ScreenSize * new Vector2(0.6f, 0.42f);

    public override void Press(Widget widget)
    {
        Game.Post(new InputEvent.FingerDown(TappingFinger, widget.ScreenRect.Center));
        Game.Post(new InputEvent.FingerUp(TappingFinger));
    }

    protected override void Set(RigAction action, bool down)
    {
        if (!down)
            Game.Post(new InputEvent.FingerUp((int)action));
        else if (Game.Scene.All<TouchButton>().LastOrDefault(button => button.Action == action) is { } shown)
            Game.Post(new InputEvent.FingerDown((int)action, shown.Object.Require<Widget>().ScreenRect.Center));
    }

    protected override void Steer()
    {
        PushStick(Walk == Vector2.Zero ? null : Game.Scene.All<TouchStick>().FirstOrDefault());
        Swipe();
    }

    private void PushStick(TouchStick? stick)
    {
        if (stick is not null)
        {
            var way = Vector2.Normalize(Walk with { Y = -Walk.Y });
            var at = stick.Ring.ScreenPosition + way * stick.Travel * Push * stick.Ring.Canvas!.PixelsPerUnit;
            Game.Post(
                onStick ? new InputEvent.FingerMove(StickFinger, at) : new InputEvent.FingerDown(StickFinger, at)
            );
        }
        else if (onStick)
            Game.Post(new InputEvent.FingerUp(StickFinger));
        onStick = stick is not null;
    }

    private void Swipe()
    {
        if (swiped is { } soFar && (soFar.Length() > LongestSwipe || Game.World.Time.Scale == 0))
        {
            Game.Post(new InputEvent.FingerUp(LookFinger));
            swiped = null;
        }
        else if (Turn != Vector2.Zero && swiped is null)
        {
            Game.Post(new InputEvent.FingerDown(LookFinger, SwipeStart));
            swiped = Vector2.Zero;
        }
        else if (Turn != Vector2.Zero)
        {
            swiped += Turn with { Y = -Turn.Y } / LookPad.FingerTurn * Canvas.PixelsPerUnitOn(Game.World.ScreenSize);
            Game.Post(new InputEvent.FingerMove(LookFinger, SwipeStart + swiped!.Value));
        }
    }
}
