namespace Varkent.Game.Zombies;

public sealed class OtherEnemy : Component
{
    public float MyHealth;
}
