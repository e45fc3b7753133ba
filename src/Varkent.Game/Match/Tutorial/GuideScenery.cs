namespace Varkent.Game.Match.Tutorial;

/// <summary>The HUD's share of the guide steps.</summary>
public sealed class GuidePanels
{
    /// <summary>Darkens all but the control being taught.</summary>
    public required SceneObject FocusImage;

    /// <summary>Its first child holds the walking icon as child 1 and the sprinting icon as child 2.</summary>
    public required SceneObject JoyStick;

    public required SceneObject sprintbutton;
    public required SceneObject crouch;
    public required SceneObject Fire;
    public required SceneObject MoveText;
    public required SceneObject LookScreen;
    public required SceneObject SLevel1_GuideLine;
    public required SceneObject SLevel2_GuideLine;
    public required SceneObject SLevel3_GuideLine;
    public required SceneObject SLevel4_GuideLine;
    public required SceneObject[] Disable_buttons_for_Slevel1;
    public required SceneObject[] Disable_buttons_for_Slevel2;
    public required SceneObject[] Disable_buttons_for_SClevel1;

    /// <summary>Those of the second level's hidden buttons that its fire step brings back.</summary>
    public required SceneObject[] FireButtons;
}

/// <summary>The first level: sneak up on a sentry.</summary>
public sealed record StealthLesson(
    SceneObject level1_elements,
    SceneObject wallCollider_ArrowDirection,
    Pose PlayerStart,
    Pose EnemySpawnPositionlvl1
);

/// <summary>The second level: shoot two soldiers, each walking to his point's child "Target".</summary>
public sealed record FiringLesson(SceneObject level2_elements, Pose PlayerPositionlvl2, SceneObject[] EnemyPositionlvl2)
{
    public const string Target = "Target";
}

/// <summary>The depot's first level: one shot at the watchtower.</summary>
public sealed record TowerOpening(SceneObject level1Elements, Pose playerSpawn, Pose spawnEnemyOnTower);
