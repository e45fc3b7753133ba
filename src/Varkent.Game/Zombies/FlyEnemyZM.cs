namespace Varkent.Game.Zombies;

public sealed class FlyEnemyZM : Component
{
    public float MyHealth;
}
