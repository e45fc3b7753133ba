namespace Varkent.Game.Match;

/// <summary>The analytics names of a mode's start and results. Reports depend on them, odd ones included.</summary>
internal sealed record MatchEvents(string Start, string Complete, string Failed)
{
    public const string DeathmatchStart = "team_deathmatch_start_";
    public const string DeathmatchVictory = "mode_multiplayer_victory";
    public const string DeathmatchDefeat = "mode_multiplayer_defeat";
    public const string DeathmatchDraw = "mode_multiplayer_draw";

    private static readonly MatchEvents[] ByMode =
    [
        new("shipment_map_start_", "shipment_map_level_complete_", "shipment_map_level_failed_"),
        new("store_cell_start_", "store_cell_level_complete_", "store_cell_level_failed_"),
        new("egypt_map_start_", "egypt_map_level_complete_", "egypt_map_level_failed_"),
        new("egypt_map_start_", "zombie_map_complete_", "zombie_map_failed_"),
    ];

    /// <summary>For a mode with levels; the level is appended to each name.</summary>
    public static MatchEvents Of(GameMode mode) => ByMode[(int)mode - 1];
}
