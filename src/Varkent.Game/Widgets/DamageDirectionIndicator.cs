namespace Varkent.Game.Widgets;

/// <summary>Keeps one arrow around the crosshair for each soldier who has lately hit the player.</summary>
public sealed class DamageDirectionIndicator : Component
{
    public required SceneObject IndicatorPrefab;
    public required SceneObject Holder;

    /// <summary>What turns as the player looks around.</summary>
    public required Transform Player;

    private readonly Dictionary<Transform, HitMarkerArrow> indicator = [];

    /// <summary>Does nothing while no HUD is showing.</summary>
    public static void CreateIndicator(World world, Transform attacker)
    {
        foreach (var hud in world.Scene.All<DamageDirectionIndicator>())
            hud.Create(attacker);
    }

    private void Create(Transform target)
    {
        if (indicator.TryGetValue(target, out var arrow))
        {
            arrow.Restart();
            return;
        }
        indicator[target] = arrow = Scene.Create(IndicatorPrefab, Holder).Require<HitMarkerArrow>();
        arrow.Register(target, Player, () => indicator.Remove(target));
    }
}
