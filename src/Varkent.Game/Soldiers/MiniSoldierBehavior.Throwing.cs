namespace Varkent.Game.Soldiers;

public sealed partial class MiniSoldierBehavior
{
    private const string Throwing = "Grenade";
    private const float ThrowSeconds = 3;

    public required SceneObject GrenadePrefab;
    public required Transform GrenadeLauncherPos;

    /// <summary>Where the next grenade is to land; the grenade takes it over when it is launched.</summary>
    private SceneObject? GrenadeDestination;

    /// <summary>Seconds until the next throw. They pass only while it has a target in sight.</summary>
    private float grenadeTimer;

    private Routine? throwing;

    /// <summary>The moment in the throwing clip at which the grenade leaves.</summary>
    public void ProjectileStart()
    {
        if (!GrenadeDestination.Exists())
            return;
        var grenade = Scene.Create(GrenadePrefab, new Pose(GrenadeLauncherPos.Position));
        grenade.Require<Grenade>().Launch(GrenadeDestination, Tuning.FiringAngle, Tuning.Gravity, Transform);
        GrenadeDestination = null;
    }

    protected override void OnDisabled() => GrenadeDestination?.Destroy();

    private void Attack()
    {
        if (EnemyVision.SelectBestTarget() is { } target && (EnemyVision.PlayerDetected || EnemyVision.SeePlayer))
            ThrowGrenade(target.Object);
    }

    private void ThrowGrenade(SceneObject target)
    {
        LookingForTarget = false;
        grenadeTimer -= Time.Delta;
        if (grenadeTimer > 0 || throwing is { IsRunning: true })
            return;
        grenadeTimer = Random.Range(3, 7);
        throwing = Run(GrenadeAttack());

        GrenadeDestination?.Destroy();
        var landing = (target.Children is [var first, ..] ? first : target).Transform.Position;
        var marker = new SceneObject("GrendaeDestination") { Tag = Tags.Stone, Layer = Layers.IgnoreRays };
        GrenadeDestination = Scene.Add(marker.At(landing).With(new BoxCollider { IsTrigger = true }));
    }

    private IEnumerable<Wait> GrenadeAttack()
    {
        NavMeshAgent.IsStopped = true;
        anim.SetBool(Walk, false);
        anim.SetBool(Throwing, true);
        yield return Wait.Seconds(ThrowSeconds);
        anim.SetBool(Throwing, false);
        NavMeshAgent.IsStopped = callOnce;
    }
}
