namespace Varkent.Game.Widgets;

/// <summary>Words a text for the device in use.</summary>
public sealed class ByDevice : Component
{
    public required string WithKeys;
    public required string ByTouch;

    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame() => Object.Require<UiText>().Text = Input.TouchMode ? ByTouch : WithKeys;
}
