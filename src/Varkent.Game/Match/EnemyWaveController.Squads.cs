using Varkent.Game.Soldiers;

namespace Varkent.Game.Match;

// The deathmatch's computer soldiers: their names, lives and scores.
public sealed partial class EnemyWaveController
{
    private const float TeamMatesDelay = 4;
    private const float EnemiesDelay = 2;
    private const float RespawnDelay = 3;
    private const int EnemyDamage = 20;
    private const int PointsPerKill = 10;
    private const int TeamMatePointsPerKill = 2;
    private const int CoinsPerPlayerKill = 2;

    private List<SceneObject> TeamMateSpawnPoints = [];

    /// <summary>A line of the kill feed goes when its animation ends; the next death brings it back.</summary>
    private Recycler? feedLines;

    public int TDMCoins { get; private set; }
    public int TDMGold => TDMCoins / 2;

    /// <summary>Run by the dead soldier, whose body outlasts the wait.</summary>
    /// <param name="npcType">1 for a team mate, 0 for an enemy.</param>
    public IEnumerable<Wait> RespawnNPC(int npcType, SceneObject npcObject)
    {
        string name = npcObject.Require<NPC>().NPCNameInDatabase;
        yield return Wait.Seconds(RespawnDelay);
        bool isTeamMate = npcType == 1;
        Log.Info(isTeamMate ? "teamMateRespawn" : "EnemyRespawn");
        var squad = isTeamMate ? Deathmatch.PlayerTeamMates : Deathmatch.EnemyTeamDeathMatch;
        if (!IsDecided && Named(squad, name) is { } member)
            SendIn(member, Random.Pick(isTeamMate ? TeamMateSpawnPoints : EnemySpawnPoints));
    }

    /// <summary>Adds a line to the kill feed.</summary>
    public void ShowDeathStatsNotification(string attackerName, string targetName, Color color)
    {
        feedLines ??= new Recycler(Deathmatch.DeathStatsPrefab);
        var texts = feedLines.Create(Scene, Deathmatch.DeathStatsPrefabParent).Children[0].Children;
        var (attacker, target) = (texts[0].Require<UiText>(), texts[1].Require<UiText>());
        (attacker.Text, attacker.Color) = (attackerName, color);
        target.Text = targetName;
        // Soldiers' names read the same in every language, but the player is called by his own.
        attacker.Translates = attackerName == Names.Player;
        target.Translates = targetName == Names.Player;
    }

    /// <summary>Adds a dying soldier's kills and deaths to his line. Only this entry, for a team mate, earns coins.</summary>
    public void LoadDataToScoreCard(string name, int kills, int deaths)
    {
        if (AddToScoreCard(name, kills, deaths) is { } teamMateScore)
            TDMCoins += teamMateScore + PlayerKillCount * CoinsPerPlayerKill;
    }

    /// <summary>Adds to a soldier's line and gives his new score if he is a team mate.</summary>
    internal int? AddToScoreCard(string name, int kills, int deaths)
    {
        var teamMate = Named(Deathmatch.PlayerTeamMates, name);
        if (IsDecided || (teamMate ?? Named(Deathmatch.EnemyTeamDeathMatch, name)) is not { } member)
            return null;
        member.Kills += kills;
        member.Deaths += deaths;
        int score = teamMate is null ? deaths + member.Kills * PointsPerKill : member.Kills * TeamMatePointsPerKill;
        member.Row.Show(member.Kills, member.Deaths, score);
        return teamMate is null ? null : score;
    }

    public void TeamMateHealthManager(float health, string name) =>
        Named(Deathmatch.PlayerTeamMates, name)?.Health!.Bar.Fill = health / FullHealth;

    private IEnumerable<Wait> SpawnEnemiesAndTeammates()
    {
        NameSquad(Deathmatch.PlayerTeamMates, Keys.TeamMateName);
        NameSquad(Deathmatch.EnemyTeamDeathMatch, Keys.EnemyName);
        yield return Wait.Seconds(TeamMatesDelay);
        foreach (var (member, point) in Deathmatch.PlayerTeamMates.Zip(TeamMateSpawnPoints))
            SendIn(member, point);
        yield return Wait.Seconds(EnemiesDelay);
        foreach (var (member, point) in Deathmatch.EnemyTeamDeathMatch.Zip(EnemySpawnPoints))
            SendIn(member, point);
    }

    private void NameSquad(SquadMember[] squad, Func<int, string> key)
    {
        foreach (var (place, member) in squad.Index())
        {
            member.Name = Store.GetString(key(place + 1));
            member.Template.Require<NPC>().NPCNameInDatabase = member.Row.Name.Text = member.Name;
            member.Health?.Name.Text = member.Name;
        }
    }

    private void SendIn(SquadMember member, SceneObject point)
    {
        var soldier = Scene.Create(member.Template, point.Transform.Pose).Require<NPC>();
        if (member.Health is null)
            soldier.Tuning = soldier.Tuning with { Damage = EnemyDamage };
    }

    /// <summary>So that the enemy's table adds up to its side's score.</summary>
    private void CreditPlayersKiller()
    {
        if (Named(Deathmatch.EnemyTeamDeathMatch, FpsPlayerObject.LastEnemyHit) is { } killer)
            AddToScoreCard(killer.Name, 1, 0);
    }

    private static SquadMember? Named(SquadMember[] squad, string name)
    {
        foreach (var member in squad)
        {
            if (member.Name == name)
                return member;
        }
        return null;
    }
}
