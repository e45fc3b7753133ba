namespace Varkent.Game.Match;

/// <summary>A prop that falls to pieces when it has taken enough.</summary>
public sealed class BreakableProp : Component, IDamageReceiver
{
    private const float DebrisLife = 4;

    /// <summary>Created where it stood.</summary>
    public required SceneObject debris;
    public float hitPoints = 50;

    public bool HurtByBlasts => true;

    public void ApplyDamage(float damage)
    {
        bool wasWhole = hitPoints > 0;
        hitPoints -= damage;
        if (!wasWhole || hitPoints > 0)
            return;
        Scene.Create(debris, Transform.Pose).Destroy(DebrisLife);
        Object.Destroy();
    }
}
