namespace Varkent.Game.Soldiers;

/// <summary>A spot on the ground, beside something to hide behind.</summary>
public sealed class Cover : Component
{
    /// <summary>Someone holds it or is on his way to it.</summary>
    public bool Occupied;
}

/// <summary>The scene's cover points, and the soldiers who use them.</summary>
public sealed class CoverList : Component
{
    /// <summary>Metres above a point that must be hidden: the chest of a kneeling man.</summary>
    private const float HiddenHeight = 0.7f;

    private const float FarthestCover = 1000;

    public List<NPC> SceneActiveNPC { get; } = [];

    public static CoverList? Of(Scene scene) => scene.All<CoverList>() is [var list, ..] ? list : null;

    /// <summary>The nearest free point that is out of the enemy's sight and not too close to him. It is not marked.</summary>
    public Cover? FindClosestCover(Vector3 myPos, Vector3 enemyPos)
    {
        Cover? best = null;
        float nearest = FarthestCover;
        foreach (var cover in Scene.All<Cover>())
        {
            var point = cover.Transform.Position;
            float distance = Vector3.Distance(myPos, point);
            if (cover.Occupied || distance >= nearest || Vector3.Distance(point, enemyPos) <= Combatant.CloseQuarters)
                continue;
            if (Physics.Linecast(enemyPos, point + Vector3.Up * HiddenHeight, Vision.Walls))
                (best, nearest) = (cover, distance);
        }
        return best;
    }

    public void NotifyNPCAboutShot(Vector3 playerPosition, float weaponShotNPCDetectionDistance)
    {
        foreach (var soldier in SceneActiveNPC)
        {
            if (
                soldier.Exists()
                && Vector3.Distance(soldier.Transform.Position, playerPosition) < weaponShotNPCDetectionDistance
            )
                soldier.ListenToPlayerShot();
        }
    }
}
