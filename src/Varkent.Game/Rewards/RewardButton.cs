namespace Varkent.Game.Rewards;

/// <summary>A menu button that opens a reward, and the glow that calls attention to it.</summary>
public sealed record RewardButton(UiButton Button, Widget Attention)
{
    public void Switch(bool on) => Button.Interactable = Attention.Active = on;
}
