using Varkent.Game.FirstPersonRig;

namespace Varkent.Game.Soldiers;

/// <summary>What the robot's clips ask of it through <see cref="MiniSoldierBehavior.BotSound"/>.</summary>
public enum BotCue
{
    LeftFoot,
    RightFoot,
    Launch,
    Burn,
    Die,
    GlowRed,
    GlowWhite,
}

/// <summary>The robot: it walks beside the soldiers and lobs grenades. It belongs to no wave, and never calms down.</summary>
public sealed partial class MiniSoldierBehavior : Combatant, IQuarry, IWatchedHealth
{
    private const string IdleParameter = "Idle";
    private const string Walk = "Walk";
    private const string Die = "Die";

    /// <summary>Metres that it sees once it has been shot at from nowhere.</summary>
    private const float AlarmedSight = 500;

    private const int Healthy = 60;
    private const int Failing = 20;

    /// <summary>What it is, fixed when it is built.</summary>
    public required RobotTuning Tuning { get; init; }

    public required OtherEnemyVision EnemyVision;
    public required SceneObject HealthObject;
    public required UiSlider HealthSlider;
    public required UiImage HealthImage;
    public required SceneObject DeathEffect;

    /// <summary>The glowing part, whose colour warns of a throw.</summary>
    public required MeshRenderer Core;

    /// <summary>Markers and hums that go out when it dies.</summary>
    public SceneObject[] HiddenAtDeath = [];

    private Animator anim = null!;
    private AudioSource audioSourceComponent = null!;
    private Vector3 lastPosition;

    /// <summary>The death clip has been started.</summary>
    private bool callOnce;

    protected override Vision Senses => EnemyVision;

    public void UpdateMyCanvasStatus() => HealthObject.Active = !IsDead;

    public void HideMyCanvas() => HealthObject.Active = false;

    string IQuarry.Body => Tags.Robot;

    /// <summary>A soldier has seen the enemy.</summary>
    public void Shout(Collider enemy)
    {
        EnemyVision.NoticePlayer();
        CurrentTarget = enemy.Transform;
    }

    public void GetHit(int damage, Transform damageSender)
    {
        if (IsDead)
            return;
        LeaveCover();
        if (damageSender.Object.Get<MiniSoldierBehavior>() is not { } other || other.MyFraction == MyFraction)
            Provoke(damageSender, AlarmedSight);
        Health -= damage;
    }

    public void BotSound(int type)
    {
        // csharpier-ignore
        switch ((BotCue)type)
        {
            case BotCue.LeftFoot: audioSourceComponent.PlayOneShot(Tuning.LeftFoot); break;
            case BotCue.RightFoot: audioSourceComponent.PlayOneShot(Tuning.RightFoot); break;
            case BotCue.Launch: audioSourceComponent.PlayOneShot(Tuning.GrenadeFire); break;
            case BotCue.Burn: DeathEffect.Active = true; break;
            case BotCue.Die: Death(); break;
            case BotCue.GlowRed: Core.Tint = Color.Red; break;
            case BotCue.GlowWhite: Core.Tint = Color.White; break;
        }
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        anim = Object.GetInChildren<Animator>()!;
        audioSourceComponent = Object.Require<AudioSource>();
        CoverList = CoverList.Of(Scene);
        lastPosition = Transform.Position;
        HealthSlider.Max = Health;
        Core.Tint = Color.White;
        ClaimFriends();
    }

    protected override void OnFrame()
    {
        if (Time.Delta == 0)
            return;
        NavMeshAgent.Destination = DesiredPosition;
        bool walks = Vector3.Distance(Transform.Position, lastPosition) > 0.05f * Time.Delta;
        anim.SetBool(Walk, walks && !NavMeshAgent.IsStopped);
        anim.SetBool(IdleParameter, !walks);
        lastPosition = Transform.Position;

        TargetMachine();
        if (Health <= 0 && !callOnce)
        {
            callOnce = NavMeshAgent.IsStopped = true;
            anim.SetTrigger(Die);
        }
        HealthSlider.Value = Health;
        HealthImage.Color =
            Health > Healthy ? Color.Green
            : Health < Failing ? Color.Red
            : Color.Yellow;
        Face();
        Attack();
    }

    private void Death()
    {
        if (IsDead)
            return;
        Fall();
        HideMyCanvas();
        Core.Tint = Color.Black;
        foreach (var part in HiddenAtDeath)
            part.Active = false;
    }
}
