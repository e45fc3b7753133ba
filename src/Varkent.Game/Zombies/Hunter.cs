namespace Varkent.Game.Zombies;

/// <summary>Anything of the zombie mode that goes for the player and strikes at him.</summary>
public abstract class Hunter : Component
{
    /// <summary>Seconds for which the dead lie before they are removed.</summary>
    public const float CorpseSeconds = 2;

    /// <summary>Metres past its attack range that a blow, once under way, still lands.</summary>
    private const float Lunge = 1;

    public float MyDamage = 10;

    protected IZombieMatch GameManager = null!;

    private float holdsOffUntil;

    public abstract bool IsAlive { get; }

    /// <summary>The middle of the player's body.</summary>
    protected Transform Player { get; private set; } = null!;

    /// <summary>Metres from the player at which it stops and attacks.</summary>
    protected abstract float AttackRange { get; }

    protected float DistanceToPlayer => Transform.DistanceTo(Player);
    protected bool PlayerInReach => DistanceToPlayer <= AttackRange + Lunge;

    protected override void OnStarted()
    {
        GameManager = Scene.Find(Names.LevelManager)!.Require<IZombieMatch>();
        Player = GameManager.Player;
    }

    /// <summary>Its blows land on nothing for so many seconds.</summary>
    public void HoldOff(float seconds) => holdsOffUntil = MathF.Max(holdsOffUntil, Time.Now + seconds);

    protected void Strike(float damage)
    {
        if (IsAlive && PlayerInReach && Time.Now >= holdsOffUntil)
            GameManager.ApplyDamageToPlayer(damage, Transform);
    }

    /// <summary>Stays upright: the player's middle is so far above its feet that looking there would tip it over.</summary>
    protected void FaceTarget(Transform target, float turningSpeed) =>
        TurnTowards((target.Position - Transform.Position).Flat, turningSpeed);

    protected void TurnTowards(Vector3 direction, float turningSpeed)
    {
        if (direction.Normalized != Vector3.Zero)
            Transform.Rotation = Transform.Rotation.SlerpTo(
                Quaternion.LookRotation(direction),
                turningSpeed * Time.Delta
            );
    }

    protected void MoveTowards(Vector3 point, float speed) =>
        Transform.Position = Vector3.MoveTowards(Transform.Position, point, speed * Time.Delta);

    /// <summary>Its hit boxes stop counting as flesh, so auto-fire lets go of it; soon after, it is gone.</summary>
    protected void LeaveCorpse()
    {
        foreach (var part in Object.Tree())
            part.Tag = SceneObject.Untagged;
        Object.Destroy(CorpseSeconds);
    }
}
