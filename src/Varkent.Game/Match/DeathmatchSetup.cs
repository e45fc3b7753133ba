using Varkent.Game.Widgets;

namespace Varkent.Game.Match;

/// <summary>What a scene supplies for the team deathmatch.</summary>
public sealed class DeathmatchSetup
{
    public required SquadMember[] PlayerTeamMates;
    public required SquadMember[] EnemyTeamDeathMatch;
    public required ScoreRow PlayerScore;
    public required HealthRow PlayerHealth;
    public required UiText Ourscoretext;
    public required UiText Opponentscoretext;
    public required UiText countdownText;
    public required UiText timeText;

    /// <summary>A line of the kill feed; its first child holds the attacker's text and the target's.</summary>
    public required SceneObject deathStatsPrefab;

    public required SceneObject deathStatsPrefabParent;
    public required SceneObject TeamMateHealthPanal;
    public required SceneObject AliveEnemiesObject;
    public required SceneObject CrossHair_Gap;
    public required SceneObject cameraBeforeMatchStart;
    public required SceneObject dropcamera;
    public required Camera weaponcamera;
    public required UiButton PrimaryButton;
    public required FadeLoader levelLoadFadeRef;
    public required AudioClip playerDeathSound;
}
