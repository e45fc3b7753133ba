namespace Varkent.Game.Zombies;

public sealed class ZombieHealthManager : Component
{
    public float MyHealth;
    public bool explosivekillbool;
    public bool knifekillbool;
    public bool normaldeathsbool;
    public bool headshotbool;
    public bool iamlastone;

    public void StopEnemyForActionCam() => Object.Send<IStopZombie>(zombie => zombie.StopZombie());
}
