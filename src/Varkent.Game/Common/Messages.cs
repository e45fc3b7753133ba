namespace Varkent.Game.Common;

// Messages go to every component of an object that takes them, through SceneObject.Send.

/// <summary>A hit on a zombie or a creature, sent to its root.</summary>
public interface ITakeDamage
{
    void TakeDamage(float damage);
}

/// <summary>The kill cam's bullet has reached the last enemy, which may now fall.</summary>
public interface IDeath
{
    void Death();
}

public interface IMyHealth
{
    void SetMyHealth(float health);
}

public interface IMyDamage
{
    void SetMyDamage(float damage);
}

/// <summary>The kill cam has begun, and its target should stand still.</summary>
public interface IStopZombie
{
    void StopZombie();
}
