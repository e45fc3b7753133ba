namespace Varkent.Game.Common;

/// <summary>Who goes first in a frame. Everything else has order 0.</summary>
public static class StepOrder
{
    public const int Input = -50;
    public const int Player = -40;
    public const int Look = -30;
    public const int WeaponSwitcher = -20;
    public const int Weapon = -10;
}
