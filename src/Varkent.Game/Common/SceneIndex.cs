/*
 * Numbers the scenes; 2 to 5 must agree with GameMode's SceneIndex, mode plus one: Egypt, 3, gives
 * 4.
 */
namespace Varkent.Game.Common;

public static class SceneIndex
{
    public const int Boot = 0;
    public const int Menu = 1;
    public const int Shipment = 2;
    public const int StoreCell = 3;
    public const int Egypt = 4;
    public const int Zombie = 5;
    public const int CoinDrop = 6;
}
