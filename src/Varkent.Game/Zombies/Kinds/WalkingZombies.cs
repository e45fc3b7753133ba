namespace Varkent.Game.Zombies;

/// <summary>Comes out of a tunnel, and turns to the player once it is in the hall.</summary>
/// <param name="nearest">With <paramref name="farthest"/>, the metres from its first point at which it may turn.</param>
public abstract class WalkingZombie(float nearest, float farthest) : Zombie
{
    public SceneObject FirstStartPoint = null!;

    private float randomFirstDistance;

    protected override void OnStarted()
    {
        base.OnStarted();
        MyNavMeshAgent.Destination = FirstStartPoint.Transform.Position;
        MyAnimator.SetBool(Movement, true);
        randomFirstDistance = Random.Range(nearest, farthest);
    }

    protected override void Enter()
    {
        if (Transform.DistanceTo(FirstStartPoint.Transform) < randomFirstDistance || MyNavMeshAgent.HasArrived)
            BeginHunt();
    }
}

/// <summary>Drags itself along the ground, under the player's aim.</summary>
public sealed class CrawlZombie() : WalkingZombie(1.15f, 1.45f)
{
    protected override string Movement => ZombieCues.Crawl;
}

/// <summary>The common shambler and the heavy one. They hit equally hard on every level.</summary>
public sealed class SimpleHeavyZombie() : WalkingZombie(1.1f, 1.4f), IStopZombie
{
    public float PlayerDamage { get; init; } = 5;

    protected override float BlowDamage => PlayerDamage;

    public void StopZombie() => MyNavMeshAgent.Speed = 0;
}

/// <summary>Swings one of two weapons.</summary>
public sealed class WeaponZombie() : WalkingZombie(1.1f, 1.5f)
{
    public required SceneObject Weapon1;
    public required SceneObject Weapon2;

    protected override void OnStarted()
    {
        base.OnStarted();
        int weaponSelector = Random.Range(0, 2);
        (weaponSelector == 1 ? Weapon1 : Weapon2).Active = true;
    }
}
