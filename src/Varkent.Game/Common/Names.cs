/*
 * Holds the object names as constants, so that lookups share one spelling; each must match its
 * object's name exactly, spaces and capitals included.
 */
namespace Varkent.Game.Common;

/// <summary>Names by which objects are looked up.</summary>
public static class Names
{
    public const string LevelManager = "LevelManager";
    public const string MenuManager = "MenuManager";
    /// <summary>
    /// The same text as Tags.Player, but a name, not a tag.
    /// </summary>
    public const string Player = "Player";
    public const string FpsMain = "FPS Main";
    public const string FpsPlayer = "FPS Player";
    public const string FpsCamera = "FPS Camera";
    public const string FpsWeapons = "FPS Weapons";
    public const string PointerGuide = "Pointer Guide";
    public const string Floor = "Floor";
    public const string FighterEnemy = "Fighter Enemy";
}
