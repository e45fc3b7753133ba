namespace Varkent.Game.Weapons;

/// <summary>A prop that shots wear down. It is looked for on the object of the collider that was hit.</summary>
public interface IDamageReceiver
{
    /// <summary>False for what must not be set off by its neighbours.</summary>
    bool HurtByBlasts { get; }

    void ApplyDamage(float damage);
}
