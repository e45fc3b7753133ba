namespace Varkent.Game.Zombies;

/// <summary>
/// What every kind of zombie does once it has made its entrance: it heads for where it last saw the player, attacks
/// him in range, reels when hit, and dies counted once.
/// </summary>
public abstract class Zombie : Hunter, ITakeDamage, IDeath, IMyHealth, IMyDamage
{
    public const int AttackVariants = 3;

    /// <summary>Seconds that a hit stops it for, and between two such stops.</summary>
    public const float HitSeconds = 0.7f;
    private const float HitLockSeconds = 1.5f;

    /// <summary>Metres from the player beyond which the last zombie waits for the kill cam.</summary>
    private const float KillCamDistance = 5;

    /// <summary>What its kind is, fixed when its template is built.</summary>
    public required ZombieTuning Tuning { get; init; }

    public float MyHealth;

    protected Animator MyAnimator = null!;
    protected NavAgent MyNavMeshAgent = null!;
    protected ZombieHealthManager MyHealthManager = null!;

    private IZombieWaves zombieSpawnManagerScript = null!;
    private int randomAttackAnimation = 1;
    private bool IsHit;
    private bool AgainHit;
    private bool isReeling;
    private float? stoppingDistance;

    public bool MyDeath { get; private set; }
    public bool IsAttacking { get; private set; }

    /// <summary>It has made its entrance and is after the player.</summary>
    public bool IsHunting { get; private set; }

    public override bool IsAlive => MyHealth > 0 && !MyDeath;

    /// <summary>Metres from its feet to the player's middle: its kind's, until it picks another way to attack.</summary>
    protected float MyStoppingDistance
    {
        get => stoppingDistance ?? Tuning.MyStoppingDistance;
        set => stoppingDistance = value;
    }

    protected override float AttackRange => MyStoppingDistance;

    /// <summary>The animator bool of its way of getting about.</summary>
    protected virtual string Movement => ZombieCues.Walk;

    protected virtual float BlowDamage => MyDamage;

    private bool IsLastAndFar =>
        zombieSpawnManagerScript.WaveCount >= zombieSpawnManagerScript.TotalWaves
        && World.State<ZombieTally>().AliveEnemies == 1
        && DistanceToPlayer > KillCamDistance;

    public void SetMyHealth(float health) => MyHealth = health;

    public void SetMyDamage(float damage) => MyDamage = damage;

    public void AttackPlayer() => Strike(BlowDamage);

    public void TakeDamage(float damage)
    {
        if (!IsAlive)
            return;
        if (!AgainHit)
        {
            IsHit = AgainHit = true;
            After(HitLockSeconds, HitAfterWait);
        }
        MyHealthManager.MyHealth = MyHealth -= damage;
        MyHealthManager.UpdateMyCanvasStatus();
    }

    public void Death()
    {
        if (MyDeath)
            return;
        MyDeath = true;
        StopRoutines();
        MyHealthManager.HideMyCanvas();
        MyNavMeshAgent.Enabled = false;
        var audioSource = Object.Require<AudioSource>();
        audioSource.Loop = false;
        audioSource.PlayOneShot(Tuning.DeathAudioClip);
        MyAnimator.SetBool(ZombieCues.Hit, false);
        MyAnimator.SetTrigger(ZombieCues.Death);
        World.State<ZombieTally>().CountKill();
        GameManager.RemoveOffIndicator(Transform);
        LeaveCorpse();
        MyHealthManager.SoundOnKillBanner();
        OnDeath();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        MyAnimator = Object.Require<Animator>();
        MyNavMeshAgent = Object.Require<NavAgent>();
        MyHealthManager = Object.Require<ZombieHealthManager>();
        zombieSpawnManagerScript = Scene.Find(Names.LevelManager)!.Require<IZombieWaves>();
        randomAttackAnimation = Random.Range(1, AttackVariants + 1);
    }

    protected sealed override void OnFrame()
    {
        if (MyDeath)
            return;
        if (MyHealth > 0)
            Live();
        else if (IsLastAndFar)
            MyHealthManager.IAmLastOne = true;
        else
            Death();
        ShowPace();
    }

    protected virtual void Live()
    {
        if (IsHunting)
            Hunt();
        else
            Enter();
        if (IsHit)
            Run(PlayHit());
        IsHit = false;
    }

    /// <summary>A frame of its entrance, which ends with <see cref="BeginHunt"/>.</summary>
    protected abstract void Enter();

    protected virtual void OnDeath() { }

    protected virtual void ShowAttack(bool attacking) =>
        MyAnimator.SetInteger(ZombieCues.Attack, attacking ? randomAttackAnimation : 0);

    protected void BeginHunt()
    {
        IsHunting = true;
        MyNavMeshAgent.Enabled = true;
        MyNavMeshAgent.UpdatesRotation = false;
        Chase();
    }

    protected void FacePlayer() => FaceTarget(Player, Tuning.MyTurningSpeed);

    /// <summary>Ends a fall, if what it has met is the floor.</summary>
    protected bool Lands(Contact contact, RigidBody body)
    {
        if (contact.Other.Object.Name != Names.Floor)
            return false;
        body.IsKinematic = true;
        Transform.Position = Transform.Position with { Y = contact.Point.Y };
        return true;
    }

    private void Hunt()
    {
        FacePlayer();
        if (DistanceToPlayer < MyStoppingDistance)
            SetAttacking(true);
        else if (IsAttacking ? !PlayerInReach : MyNavMeshAgent.HasArrived)
            Chase();
    }

    private void Chase()
    {
        SetAttacking(false);
        MyNavMeshAgent.Destination = Player.Position;
    }

    private void SetAttacking(bool attacking)
    {
        IsAttacking = attacking;
        MyNavMeshAgent.IsStopped = attacking || isReeling;
        MyAnimator.SetBool(Movement, !attacking);
        ShowAttack(attacking);
    }

    private IEnumerable<Wait> PlayHit()
    {
        isReeling = MyNavMeshAgent.IsStopped = true;
        MyNavMeshAgent.Velocity = Vector3.Zero;
        MyAnimator.SetBool(ZombieCues.Hit, true);
        yield return Wait.Seconds(HitSeconds);

        isReeling = false;
        MyNavMeshAgent.IsStopped = IsAttacking;
        if (!IsAttacking)
            MyNavMeshAgent.Velocity = Vector3.One;
        MyAnimator.SetBool(ZombieCues.Hit, false);
    }

    private void HitAfterWait() => AgainHit = false;

    /// <summary>It faces the player whichever way its path leads, so its legs must be told where it is going.</summary>
    private void ShowPace()
    {
        const float Smoothing = 0.12f;
        var pace = Transform.Rotation.Inverted * MyNavMeshAgent.Velocity / Transform.LocalScale;
        MyAnimator.SetFloat(ZombieCues.Across, pace.X, Smoothing, Time.Delta);
        MyAnimator.SetFloat(ZombieCues.Ahead, pace.Z, Smoothing, Time.Delta);
    }
}
