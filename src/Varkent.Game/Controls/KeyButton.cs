namespace Varkent.Game.Controls;

/// <summary>The key or mouse button of a control.</summary>
public sealed class KeyButton : RigButton
{
    public required Key Key;

    private bool down;

    // A mouse button counts only if it went down in play, so that clicking RESUME fires no shot.
    private bool Listens => Key is not (Key.MouseLeft or Key.MouseRight) || Input.CursorCaptured;

    internal override (bool Held, bool Pressed) Read()
    {
        bool wentDown = Input.Pressed(Key) && Listens;
        down = (down || wentDown) && Input.Held(Key);
        return (down, wentDown);
    }

    protected override void OnDisabled() => down = false;
}
