namespace Varkent.Game.Controls;

/// <summary>
/// Gathers the on-screen controls that are showing into one frame of input. Keys and the mouse work those same
/// controls, so whatever is hidden does nothing. It also decides when the cursor is captured.
/// </summary>
public sealed class TouchRig : Component
{
    private int offered;
    private int held;
    private int pressed;

    private bool freedByPlayer;

    /// <summary>x is right and y forward, at most 1 long.</summary>
    public Vector2 Move { get; private set; }

    /// <summary>This frame's turn, x to the right and y up, in degrees at a sensitivity of 1.</summary>
    public Vector2 Look { get; private set; }

    public override int Order => StepOrder.Input - 1;

    /// <summary>A control for it is showing.</summary>
    public bool Offers(RigAction action) => (offered & Bit(action)) != 0;

    public bool Held(RigAction action) => (held & Bit(action)) != 0;

    public bool Pressed(RigAction action) => (pressed & Bit(action)) != 0;

    /// <summary>Asked by the player in every frame, since the cursor stays put while the kill cam hides the controls.</summary>
    public void DecideCursor() =>
        Input.CursorCaptured = Enabled && Time.Scale > 0 && !freedByPlayer && !Input.TouchMode;

    protected override void OnFrame()
    {
        Forget();
        foreach (var button in Scene.All<RigButton>())
        {
            var (isHeld, wasPressed) = button.Read();
            offered |= Bit(button.Action);
            held |= isHeld || wasPressed ? Bit(button.Action) : 0;
            pressed |= wasPressed ? Bit(button.Action) : 0;
        }
        foreach (var stick in Scene.All<TouchStick>())
            Move += stick.Read();
        foreach (var pad in Scene.All<LookPad>())
        {
            Look += pad.Read();
            freedByPlayer &= !pad.IsTouched;
        }
        freedByPlayer ^= Input.Pressed(Key.Tab);
    }

    protected override void OnDisabled() => Forget();

    private void Forget() => (offered, held, pressed, Move, Look) = (0, 0, 0, Vector2.Zero, Vector2.Zero);

    private static int Bit(RigAction action) => 1 << (int)action;
}
