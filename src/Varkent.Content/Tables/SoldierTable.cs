using static Varkent.Game.Soldiers.Combatant;

namespace Varkent.Content.Tables;

/// <param name="Damage">A hit takes from half of this to one less than this.</param>
/// <param name="Spread">Metres that a bullet strays for each metre it flies.</param>
/// <param name="Pace">0.45 is a walk and 1 a run; one who follows the player goes half as fast again.</param>
public sealed record SoldierKind(string Name, int Health, int Damage, float Spread, DefaultBehavior Orders, float Pace)
{
    /// <summary>Degrees.</summary>
    public float FieldOfView { get; init; } = 120;

    /// <summary>Metres.</summary>
    public float Sight { get; init; } = 30;

    public bool TakesCover { get; init; } = true;
}

/// <summary>How strong and how keen each kind of soldier is.</summary>
public static class SoldierTable
{
    /// <summary>From the weakest up.</summary>
    public static IReadOnlyList<SoldierKind> Enemies { get; } =
    [
        new("Recruit Enemy", 60, 8, 0.055f, DefaultBehavior.FollowToTarget, 0.55f) { FieldOfView = 100, Sight = 26 },
        new("Scout Enemy", 80, 8, 0.05f, DefaultBehavior.Patrol, 0.8f),
        new(Names.FighterEnemy, 100, 10, 0.05f, DefaultBehavior.FollowToTarget, 0.65f),
        new("Veteran Enemy", 130, 10, 0.04f, DefaultBehavior.FollowToTarget, 0.7f) { Sight = 36 },
        new("Heavy Enemy", 200, 12, 0.055f, DefaultBehavior.FollowToTarget, 0.45f) { TakesCover = false },
    ];

    /// <summary>The match itself sets a rival's damage, to 20.</summary>
    public static SoldierKind Rival { get; } =
        new("Rival", 100, 20, 0.026f, DefaultBehavior.Patrol, 1) { FieldOfView = 170, Sight = 30 };

    public static SoldierKind TeamMate { get; } = Rival with { Name = "Team Mate" };
}
