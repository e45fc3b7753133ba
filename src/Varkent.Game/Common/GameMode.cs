namespace Varkent.Game.Common;

/// <summary>The modes, by the number kept in the profile.</summary>
public enum GameMode
{
    None,
    Shipment,
    StoreCell,
    Egypt,
    Zombie,
    TeamDeathmatch,
}

public static class GameModes
{
    public const int LevelCount = 20;
    public const int LastLevel = LevelCount - 1;

    extension(GameMode mode)
    {
        public bool IsMission => mode is >= GameMode.Shipment and <= GameMode.Egypt;
        public bool HasLevels => mode is >= GameMode.Shipment and <= GameMode.Zombie;

        /// <summary>The scene of a mode with levels; a deathmatch is played on any mission's.</summary>
        public int SceneIndex => (int)mode + 1;
    }
}
