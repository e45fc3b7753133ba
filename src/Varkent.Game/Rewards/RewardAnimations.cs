namespace Varkent.Game.Rewards;

/// <summary>The names of the clips that the rewards play on their widgets.</summary>
public static class RewardAnimations
{
    public const string TopBarBack = "TopBarBack";
    public const string TopBarBackUnhide = "TopBarBackUnhide";
    public const string CardFlip = "CardFlip";
    public const string CardClose = "CardClose";
    public const string CardGlowClose = "CardGlowClose";
    public const string SlotHandle = "SlotHandle";
    public const string Flick = "Flick";
}
