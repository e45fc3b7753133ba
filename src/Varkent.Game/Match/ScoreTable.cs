namespace Varkent.Game.Match;

/// <summary>One line of the deathmatch's score card.</summary>
public sealed record ScoreRow(UiText Name, UiText Kills, UiText Deaths, UiText Score)
{
    public void Show(int kills, int deaths, int score)
    {
        Kills.SetNumber(kills);
        Deaths.SetNumber(deaths);
        Score.SetNumber(score);
    }
}

/// <summary>A team member's bar on the HUD.</summary>
public sealed record HealthRow(UiText Name, UiImage Bar);

/// <summary>One of the seven computer soldiers of a deathmatch, through all his lives.</summary>
public sealed class SquadMember
{
    public required SceneObject Template;
    public required ScoreRow Row;

    /// <summary>Team mates only.</summary>
    public HealthRow? Health;

    public string Name { get; internal set; } = "";
    public int Kills { get; internal set; }
    public int Deaths { get; internal set; }
}
