namespace Varkent.Game.Match.Tutorial;

/// <summary>The HUD's share of the guide steps.</summary>
public sealed class GuidePanels
{
    /// <summary>Darkens all but the control being taught.</summary>
    public required SceneObject FocusImage;

    /// <summary>Its first child holds the walking icon as child 1 and the sprinting icon as child 2.</summary>
    public required SceneObject JoyStick;

    public required SceneObject SprintButton;
    public required SceneObject Crouch;
    public required SceneObject Fire;
    public required SceneObject MoveText;
    public required SceneObject LookScreen;
    public required SceneObject SLevel1GuideLine;
    public required SceneObject SLevel2GuideLine;
    public required SceneObject SLevel3GuideLine;
    public required SceneObject SLevel4GuideLine;
    public required SceneObject[] DisableButtonsForSLevel1;
    public required SceneObject[] DisableButtonsForSLevel2;
    public required SceneObject[] DisableButtonsForSCLevel1;

    /// <summary>Those of the second level's hidden buttons that its fire step brings back.</summary>
    public required SceneObject[] FireButtons;
}

/// <summary>The first level: sneak up on a sentry.</summary>
public sealed record StealthLesson(
    SceneObject Level1Elements,
    SceneObject WallColliderArrowDirection,
    Pose PlayerStart,
    Pose EnemySpawnPositionLevel1
);

/// <summary>The second level: shoot two soldiers, each walking to his point's child "Target".</summary>
public sealed record FiringLesson(
    SceneObject Level2Elements,
    Pose PlayerPositionLevel2,
    SceneObject[] EnemyPositionLevel2
)
{
    public const string Target = "Target";
}

/// <summary>The depot's first level: one shot at the watchtower.</summary>
public sealed record TowerOpening(SceneObject Level1Elements, Pose PlayerSpawn, Pose SpawnEnemyOnTower);
