namespace Varkent.Game.Zombies;

/// <summary>
/// What every kind of zombie does once it has made its entrance: it heads for where it last saw the player, attacks
/// him in range, reels when hit, and dies counted once.
/// </summary>
public abstract class Zombie : Hunter, ITakeDemage, IDeath, IMyHealthFnc, IMyDamageFnc
{
    public const int AttackVariants = 3;

    /// <summary>Seconds that a hit stops it for, and between two such stops.</summary>
    public const float HitSeconds = 0.7f;
    private const float HitLockSeconds = 1.5f;

    /// <summary>Metres from the player beyond which the last zombie waits for the kill cam.</summary>
    private const float KillCamDistance = 5;

    public float myHealth;

    /// <summary>Metres from its feet to the player's middle.</summary>
    public float MyStoppingDistance = 1.5f;
    public float MyTurningSpeed = 2;
    public AudioClip? DeathAudioClip;

    protected Animator myAnimator = null!;
    protected NavAgent myNavMeshAgent = null!;
    protected ZombieHealthManager myHealthManager = null!;

    private ZombieSpawnManager zombieSpawnManagerscript = null!;
    private int randomAttackAnimation = 1;
    private bool IsHit;
    private bool AgainHit;
    private bool isReeling;

    public bool MyDeath { get; private set; }
    public bool IsAttacking { get; private set; }

    /// <summary>It has made its entrance and is after the player.</summary>
    public bool IsHunting { get; private set; }

    public override bool IsAlive => myHealth > 0 && !MyDeath;

    protected override float AttackRange => MyStoppingDistance;

    /// <summary>The animator bool of its way of getting about.</summary>
    protected virtual string Movement => ZombieCues.Walk;

    protected virtual float BlowDamage => MyDamage;

    private bool IsLastAndFar =>
        zombieSpawnManagerscript.WaveCount >= zombieSpawnManagerscript.TotalWaves
        && World.State<ZombieTally>().AliveEnemies == 1
        && DistanceToPlayer > KillCamDistance;

    public void MyHealthFnc(float health) => myHealth = health;

    public void MyDamageFnc(float damage) => MyDamage = damage;

    public void AttackPlayer() => Strike(BlowDamage);

    public void TakeDemage(float damage)
    {
        if (!IsAlive)
            return;
        if (!AgainHit)
        {
            IsHit = AgainHit = true;
            After(HitLockSeconds, HitAfterWait);
        }
        myHealthManager.MyHealth = myHealth -= damage;
        myHealthManager.UpdateMyCanvasStatus();
    }

    public void Death()
    {
        if (MyDeath)
            return;
        MyDeath = true;
        StopRoutines();
        myHealthManager.HideMyCanvas();
        myNavMeshAgent.Enabled = false;
        var audioSource = Object.Require<AudioSource>();
        audioSource.Loop = false;
        audioSource.PlayOneShot(DeathAudioClip);
        myAnimator.SetBool(ZombieCues.Hit, false);
        myAnimator.SetTrigger(ZombieCues.Death);
        World.State<ZombieTally>().CountKill();
        gameManger.RemoveOffIndicator(Transform);
        LeaveCorpse();
        myHealthManager.SoundOnKillBanner();
        OnDeath();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        myAnimator = Object.Require<Animator>();
        myNavMeshAgent = Object.Require<NavAgent>();
        myHealthManager = Object.Require<ZombieHealthManager>();
        zombieSpawnManagerscript = gameManger.Object.Require<ZombieSpawnManager>();
        randomAttackAnimation = Random.Range(1, AttackVariants + 1);
    }

    protected sealed override void OnFrame()
    {
        if (MyDeath)
            return;
        if (myHealth > 0)
            Live();
        else if (IsLastAndFar)
            myHealthManager.iamlastone = true;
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
        myAnimator.SetInteger(ZombieCues.Attack, attacking ? randomAttackAnimation : 0);

    protected void BeginHunt()
    {
        IsHunting = true;
        myNavMeshAgent.Enabled = true;
        myNavMeshAgent.UpdatesRotation = false;
        Chase();
    }

    protected void FacePlayer() => FaceTarget(Player, MyTurningSpeed);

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
        else if (IsAttacking ? !PlayerInReach : myNavMeshAgent.HasArrived)
            Chase();
    }

    private void Chase()
    {
        SetAttacking(false);
        myNavMeshAgent.Destination = Player.Position;
    }

    private void SetAttacking(bool attacking)
    {
        IsAttacking = attacking;
        myNavMeshAgent.IsStopped = attacking || isReeling;
        myAnimator.SetBool(Movement, !attacking);
        ShowAttack(attacking);
    }

    private IEnumerable<Wait> PlayHit()
    {
        isReeling = myNavMeshAgent.IsStopped = true;
        myNavMeshAgent.Velocity = Vector3.Zero;
        myAnimator.SetBool(ZombieCues.Hit, true);
        yield return Wait.Seconds(HitSeconds);

        isReeling = false;
        myNavMeshAgent.IsStopped = IsAttacking;
        if (!IsAttacking)
            myNavMeshAgent.Velocity = Vector3.One;
        myAnimator.SetBool(ZombieCues.Hit, false);
    }

    private void HitAfterWait() => AgainHit = false;

    /// <summary>It faces the player whichever way its path leads, so its legs must be told where it is going.</summary>
    private void ShowPace()
    {
        const float Smoothing = 0.12f;
        var pace = Transform.Rotation.Inverted * myNavMeshAgent.Velocity / Transform.LocalScale;
        myAnimator.SetFloat(ZombieCues.Across, pace.X, Smoothing, Time.Delta);
        myAnimator.SetFloat(ZombieCues.Ahead, pace.Z, Smoothing, Time.Delta);
    }
}
