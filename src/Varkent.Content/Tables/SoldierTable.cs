using static Varkent.Game.Soldiers.Combatant;

namespace Varkent.Content.Tables;

/// <param name="Damage">A hit takes from half of this to one less than this.</param>
/// <param name="Spread">Metres that a bullet strays for each metre it flies.</param>
/// <param name="Pace">0.45 is a walk and 1 a run; one who follows the player goes half as fast again.</param>
public sealed record SoldierKind(string Name, int Health, int Damage, float Spread, Behavior Orders, float Pace)
{
    /// <summary>Degrees.</summary>
    public float FieldOfView { get; init; } = 120;

    /// <summary>Metres.</summary>
    public float Sight { get; init; } = 30;

    /// <summary>How fast his legs go; at 2 a full run is 3.2 metres a second.</summary>
    public float Tempo { get; init; } = 2;

    public bool TakesCover { get; init; } = true;
}

/// <summary>How strong and how keen each kind of soldier is.</summary>
public static class SoldierTable
{
    /// <summary>From the weakest up.</summary>
    public static IReadOnlyList<SoldierKind> Enemies { get; } =
    [
        new("Recruit Enemy", 60, 6, 0.055f, Behavior.FollowToTarget, 0.55f) { FieldOfView = 100, Sight = 20 },
        new("Scout Enemy", 80, 8, 0.06f, Behavior.Patrol, 0.8f) { Sight = 22 },
        new(Names.FighterEnemy, 100, 8, 0.05f, Behavior.FollowToTarget, 0.65f),
        new("Veteran Enemy", 130, 10, 0.045f, Behavior.FollowToTarget, 0.7f) { Sight = 36 },
        new("Heavy Enemy", 200, 12, 0.055f, Behavior.FollowToTarget, 0.45f) { TakesCover = false },
    ];

    /// <summary>For the firing lesson: he strolls into the open, and sees nobody until he is shot at.</summary>
    public static SoldierKind Pupil { get; } =
        new("Dock Guard", 60, 4, 0.09f, Behavior.FollowToTarget, 0.4f) { Sight = 8, TakesCover = false };

    /// <summary>
    /// For the depot's tower: he holds his post rather than seek cover, so that a player who may not move yet can always
    /// see the one who shoots at him.
    /// </summary>
    public static SoldierKind Lookout { get; } = Enemies[0] with { Name = "Tower Lookout", TakesCover = false };

    /// <summary>The match itself sets a rival's damage, to 20.</summary>
    public static SoldierKind Rival { get; } =
        new("Rival", 100, 20, 0.04f, Behavior.Patrol, 1)
        {
            FieldOfView = 170,
            Sight = 36,
            Tempo = 2.6f,
        };

    /// <summary>Three of them nearly hold four rivals, so that the player tips the match.</summary>
    public static SoldierKind TeamMate { get; } =
        Rival with
        {
            Name = "Team Mate",
            Damage = 14,
            Spread = 0.015f,
            Sight = 50,
        };
}
