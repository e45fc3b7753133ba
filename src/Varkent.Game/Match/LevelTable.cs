namespace Varkent.Game.Match;

/// <summary>How a chosen level is played.</summary>
/// <param name="Index">Which of the scene's wave records.</param>
public readonly record struct LevelRules(int Index, bool WaveBanners, bool RandomStart, bool RandomSpawns);

public static class LevelTable
{
    /// <summary>The first levels of the first two maps are scripted: everyone starts at a fixed place.</summary>
    public static LevelRules For(GameMode mode, int level) =>
        (mode, level) switch
        {
            (GameMode.Shipment, 0 or 1) or (GameMode.StoreCell, 0) => new(level, false, false, false),
            (GameMode.StoreCell or GameMode.Egypt, < 10) => new(level, true, true, true),
            (GameMode.StoreCell, _) => new(9, false, true, true),
            (GameMode.Shipment or GameMode.Egypt, _) => new(level, false, true, true),
            (GameMode.TeamDeathmatch, _) => new(0, false, true, false),
            _ => default,
        };
}
