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
public sealed partial class MiniSoldierBehavior : Combatant
{
    private const string Idle = "Idle";
    private const string Walk = "Walk";
    private const string Die = "Die";

    /// <summary>Metres that it sees once it has been shot at from nowhere.</summary>
    private const float AlarmedSight = 500;

    private const int Healthy = 60;
    private const int Failing = 20;

    public required OtherEnemyVision enemyvision;
    public required SceneObject healthObject;
    public required UiSlider health_slider;
    public required UiImage healthImage;
    public required SceneObject Deatheffect;

    /// <summary>The glowing part, whose colour warns of a throw.</summary>
    public required MeshRenderer core;

    public AudioClip? leftfoot;
    public AudioClip? rightfoot;
    public AudioClip? grenatefire;

    /// <summary>Markers and hums that go out when it dies.</summary>
    public SceneObject[] hiddenAtDeath = [];

    private Animator anim = null!;
    private AudioSource audiosourcecomponent = null!;
    private Vector3 lastPosition;

    /// <summary>The death clip has been started.</summary>
    private bool callonce;

    protected override Vision Senses => enemyvision;

    public void UpdateMyCanvasStatus() => healthObject.Active = !IsDead;

    public void HideMyCanvas() => healthObject.Active = false;

    /// <summary>A soldier has seen the enemy.</summary>
    public void Shout(Collider enemy)
    {
        enemyvision.NoticePlayer();
        curretTarget = enemy.Transform;
    }

    public void GetHit(int damage, Transform damageSender)
    {
        if (IsDead)
            return;
        LeaveCover();
        if (damageSender.Object.Get<MiniSoldierBehavior>() is not { } other || other.myFraction == myFraction)
            Provoke(damageSender, AlarmedSight);
        health -= damage;
    }

    public void BotSound(int type)
    {
        // csharpier-ignore
        switch ((BotCue)type)
        {
            case BotCue.LeftFoot: audiosourcecomponent.PlayOneShot(leftfoot); break;
            case BotCue.RightFoot: audiosourcecomponent.PlayOneShot(rightfoot); break;
            case BotCue.Launch: audiosourcecomponent.PlayOneShot(grenatefire); break;
            case BotCue.Burn: Deatheffect.Active = true; break;
            case BotCue.Die: Death(); break;
            case BotCue.GlowRed: core.Tint = Color.Red; break;
            case BotCue.GlowWhite: core.Tint = Color.White; break;
        }
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        anim = Object.GetInChildren<Animator>()!;
        audiosourcecomponent = Object.Require<AudioSource>();
        coverList = CoverList.Of(Scene);
        lastPosition = Transform.Position;
        health_slider.Max = health;
        core.Tint = Color.White;
        ClaimFriends();
    }

    protected override void OnFrame()
    {
        if (Time.Delta == 0)
            return;
        navMeshAgent.Destination = desiredPosition;
        bool walks = Vector3.Distance(Transform.Position, lastPosition) > 0.05f * Time.Delta;
        anim.SetBool(Walk, walks && !navMeshAgent.IsStopped);
        anim.SetBool(Idle, !walks);
        lastPosition = Transform.Position;

        TargetMachine();
        if (health <= 0 && !callonce)
        {
            callonce = navMeshAgent.IsStopped = true;
            anim.SetTrigger(Die);
        }
        health_slider.Value = health;
        healthImage.Color =
            health > Healthy ? Color.Green
            : health < Failing ? Color.Red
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
        core.Tint = Color.Black;
        foreach (var part in hiddenAtDeath)
            part.Active = false;
    }
}
