namespace Varkent.Game.Controls;

/// <summary>Shows its widget, a key's name, only to those who have keys.</summary>
public sealed class KeyHint : Component
{
    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame() => Object.Require<Widget>().Alpha = Input.TouchMode ? 0 : 1;
}
