using Varkent.Game.FirstPersonRig;
using Varkent.Game.Match;

namespace Varkent.Game.Soldiers;

/// <summary>A computer soldier: an enemy of a mission, or a member of either squad of a deathmatch.</summary>
public sealed partial class NPC : Combatant
{
    private const int DeathmatchHealth = 100;
    private const int LowHealth = 20;

    /// <summary>Degrees off his front at which he starts to bend towards a target, and at which he is fully on it.</summary>
    private const float WidestAim = 75,
        EasyAim = 45;

    /// <summary>The share of the full bend gained or lost in a second.</summary>
    private const float AimRate = 5;

    public required NPCVision vision;
    public required UiSlider health_Slider_Component;
    public required UiImage healthImage;
    public required SceneObject health_Slider_Object;
    public required SceneObject enemy_indicator;

    /// <summary>The label over his head in a deathmatch.</summary>
    public UiText? MYName;

    public string NPCNameInDatabase = "Assaulter";
    public bool iamplayerFriend;

    /// <summary>While set he only stands, turns and fires.</summary>
    public bool debug = true;

    /// <summary>Despite its name: he may run. A stop marker clears it.</summary>
    public bool StopEnemy = true;

    private Animator animator = null!;
    private AudioSource source = null!;
    private NavMover aiControl = null!;
    private AimIKLite? aimIK;
    private FPSPlayer? fpsPlayer;
    private EnemyWaveContoller? waveContoller;
    private GameManager? gameManager;

    protected override Vision Senses => vision;

    private bool InDeathmatch => Store.Mode == GameMode.TeamDeathmatch;

    /// <summary>The crosshair is on him: his health shows in place of his marker.</summary>
    public void UpdateMyCanvasStatus() => ShowCanvas(healthBar: true);

    public void HideMyCanvas() => ShowCanvas(healthBar: false);

    public void ListenToPlayerShot() => vision.NoticePlayer();

    /// <summary>He has walked into a marker that is to hold him there.</summary>
    public void StopAtMarker()
    {
        navMeshAgent.Speed = 0;
        StopEnemy = false;
        isPinned = true;
    }

    protected override void OnCreated()
    {
        animator = Object.Require<Animator>();
        source = Object.Require<AudioSource>();
        aiControl = Object.Require<NavMover>();
        aimIK = Object.Get<AimIKLite>();
        HideMyCanvas();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        var levelManager = Scene.Find(Names.LevelManager);
        waveContoller = levelManager?.Get<EnemyWaveContoller>();
        gameManager = levelManager?.Get<GameManager>();
        fpsPlayer = Scene.Find(Names.FpsPlayer)?.Get<FPSPlayer>();
        hitFXManager = Scene.All<SurfaceHitFx>() is [var effects, ..] ? effects : null;
        if (InDeathmatch)
            (health, defaultBehavior) = (DeathmatchHealth, DefaultBehavior.Patrol);
        else
            targetToFollow ??= fpsPlayer?.Transform;
        health_Slider_Component.Max = health;
        timerToLeaveCover = Random.Range(1, 3);
        if (useCoverList)
            coverList = CoverList.Of(Scene);
        coverList?.sceneActiveNPC.Add(this);
    }

    protected override void OnFrame()
    {
        if (InDeathmatch)
            ReportToSquad();
        ChangeColorOfHealthBar();
        if (!IsDead && !navMeshAgent.OnMesh)
            ReturnToMesh();
        if (health <= 0)
        {
            enemy_indicator.Active = false;
            CheckLastEnemyForActionCamBullet();
        }
        if (IsDead || Time.Delta == 0)
            return;

        if (!debug)
            TargetMachine();
        aiControl.target = desiredPosition;
        Pose();
        Face();
        Attack();
    }

    private void ReportToSquad()
    {
        MYName?.Text = NPCNameInDatabase;
        waveContoller?.TeamMateHealthmanger(health, NPCNameInDatabase);
        if (waveContoller is { timeRemaining: 0 })
            Death();
    }

    /// <summary>With no mesh to go back to he counts as dead, so that his wave can end.</summary>
    private void ReturnToMesh()
    {
        if (!navMeshAgent.Warp(Transform.Position, range: float.MaxValue))
            Death();
    }

    private void Pose()
    {
        animator.SetBool(SoldierAnimation.Crouch, m_Crouching);
        if (aimIK is null)
            return;
        aimIK.Enabled |= vision.seePlayer || vision.visibleTargets.Count > 0;
        float wanted = 0;
        if (curretTarget.Exists() && !isReloading)
        {
            aimIK.target = curretTarget;
            float off = Vector3.Angle(Transform.Forward, (curretTarget.Position - Transform.Position).Flat);
            wanted = Mathf.InverseLerp(WidestAim, EasyAim, off);
        }
        aimIK.weight = Mathf.MoveTowards(aimIK.weight, wanted, AimRate * Time.Delta);
    }

    private void ChangeColorOfHealthBar()
    {
        health_Slider_Component.Value = health;
        if (health < LowHealth)
            healthImage.Color = Color.Red;
    }

    private void ShowCanvas(bool healthBar)
    {
        health_Slider_Object.Active = healthBar && !IsDead;
        enemy_indicator.Active = !healthBar && !IsDead;
    }
}

/// <summary>The parameters and states of a soldier's animator.</summary>
public static class SoldierAnimation
{
    public const string Forward = "Forward";
    public const string Horizontal = "Horizontal";
    public const string OnGround = "OnGround";
    public const string LookAtTarget = "LookAtTarget";
    public const string Crouch = "Crouch";
    public const string Reload = "Reload";
    public const string Shot = "Shot";
    public const string Flinch = "Flinch";

    /// <summary>The layer that handles the rifle.</summary>
    public const int ArmsLayer = 1;
}
