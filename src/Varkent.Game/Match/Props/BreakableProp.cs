using Varkent.Game.Weapons;

namespace Varkent.Game.Match;

/// <summary>A prop that falls to pieces when it has taken enough.</summary>
public sealed class BreakableProp : Component, IDamageReceiver
{
    private const float DebrisLife = 4;

    /// <summary>Created where it stood.</summary>
    public required SceneObject Debris;
    public float HitPoints = 50;

    public bool HurtByBlasts => true;

    public void ApplyDamage(float damage)
    {
        bool wasWhole = HitPoints > 0;
        HitPoints -= damage;
        if (!wasWhole || HitPoints > 0)
            return;
        Scene.Create(Debris, Transform.Pose).Destroy(DebrisLife);
        Object.Destroy();
    }
}
