using Varkent.Game.Widgets;

namespace Varkent.Game.Match;

/// <summary>What a scene supplies for the team deathmatch.</summary>
public sealed class DeathmatchSetup
{
    public required SquadMember[] PlayerTeamMates;
    public required SquadMember[] EnemyTeamDeathMatch;
    public required ScoreRow PlayerScore;
    public required HealthRow PlayerHealth;
    public required UiText OurScoreText;
    public required UiText OpponentScoreText;
    public required UiText CountdownText;
    public required UiText TimeText;

    /// <summary>A line of the kill feed; its first child holds the attacker's text and the target's.</summary>
    public required SceneObject DeathStatsPrefab;

    public required SceneObject DeathStatsPrefabParent;
    public required SceneObject TeamMateHealthPanel;
    public required SceneObject AliveEnemiesObject;
    public required SceneObject CrossHairGap;
    public required SceneObject CameraBeforeMatchStart;
    public required SceneObject DropCamera;
    public required Camera WeaponCamera;
    public required UiButton PrimaryButton;
    public required FadeLoader LevelLoadFadeRef;
    public required AudioClip PlayerDeathSound;
}
