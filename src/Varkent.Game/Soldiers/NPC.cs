using Varkent.Game.FirstPersonRig;

namespace Varkent.Game.Soldiers;

/// <summary>A computer soldier: an enemy of a mission, or a member of either squad of a deathmatch.</summary>
public sealed partial class NPC : Combatant, ISquadSoldier
{
    private const int DeathmatchHealth = 100;
    private const int LowHealth = 20;

    /// <summary>Degrees off his front at which he starts to bend towards a target, and at which he is fully on it.</summary>
    private const float WidestAim = 75,
        EasyAim = 45;

    /// <summary>The share of the full bend gained or lost in a second.</summary>
    private const float AimRate = 5;

    /// <summary>What he is, from his kind; a match or a drill may give him another.</summary>
    public required SoldierTuning Tuning { get; set; }

    public required NPCVision VisionSensor;
    public required UiSlider HealthSliderComponent;
    public required UiImage HealthImage;
    public required SceneObject HealthSliderObject;
    public required SceneObject EnemyIndicator;

    /// <summary>The label over his head in a deathmatch.</summary>
    public UiText? MYName;

    public string NPCNameInDatabase = "Assaulter";

    /// <summary>While set he only stands, turns and fires.</summary>
    public bool Debug = true;

    /// <summary>Despite its name: he may run. A stop marker clears it.</summary>
    public bool StopEnemy = true;

    private Animator animator = null!;
    private AudioSource source = null!;
    private NavMover aiControl = null!;
    private AimIKLite? aimIK;
    private FPSPlayer? fpsPlayer;
    private ISoldierWaves? waveController;
    private IEnemyMatch? gameManager;

    protected override Vision Senses => VisionSensor;

    private bool InDeathmatch => World.Setup.Mode == GameMode.TeamDeathmatch;

    /// <summary>The crosshair is on him: his health shows in place of his marker.</summary>
    public void UpdateMyCanvasStatus() => ShowCanvas(healthBar: true);

    public void HideMyCanvas() => ShowCanvas(healthBar: false);

    string ISquadSoldier.NPCNameInDatabase => NPCNameInDatabase;

    bool IQuarry.IAmPlayerFriend => Tuning.IAmPlayerFriend;

    public void ListenToPlayerShot() => VisionSensor.NoticePlayer();

    /// <summary>He has walked into a marker that is to hold him there.</summary>
    public void StopAtMarker()
    {
        NavMeshAgent.Speed = 0;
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
        waveController = levelManager?.Get<ISoldierWaves>();
        gameManager = levelManager?.Get<IEnemyMatch>();
        fpsPlayer = Scene.Find(Names.FpsPlayer)?.Get<FPSPlayer>();
        hitFXManager = Scene.All<SurfaceHitFx>() is [var effects, ..] ? effects : null;
        if (InDeathmatch)
            (Health, DefaultBehavior) = (DeathmatchHealth, Behavior.Patrol);
        else
            TargetToFollow ??= fpsPlayer?.Transform;
        HealthSliderComponent.Max = Health;
        TimerToLeaveCover = Random.Range(1, 3);
        if (Tuning.UseCoverList)
            CoverList = CoverList.Of(Scene);
        CoverList?.SceneActiveNPC.Add(this);
    }

    protected override void OnFrame()
    {
        if (InDeathmatch)
            ReportToSquad();
        ChangeColorOfHealthBar();
        if (!IsDead && !NavMeshAgent.OnMesh)
            ReturnToMesh();
        if (Health <= 0)
        {
            EnemyIndicator.Active = false;
            CheckLastEnemyForActionCamBullet();
        }
        if (IsDead || Time.Delta == 0)
            return;

        if (!Debug)
            TargetMachine();
        aiControl.Target = DesiredPosition;
        Pose();
        Face();
        Attack();
    }

    private void ReportToSquad()
    {
        MYName?.Text = NPCNameInDatabase;
        waveController?.TeamMateHealthManager(Health, NPCNameInDatabase);
        if (waveController is { TimeRemaining: 0 })
            Death();
    }

    /// <summary>With no mesh to go back to he counts as dead, so that his wave can end.</summary>
    private void ReturnToMesh()
    {
        if (!NavMeshAgent.Warp(Transform.Position, range: float.MaxValue))
            Death();
    }

    private void Pose()
    {
        animator.SetBool(SoldierAnimation.Crouch, Crouching);
        if (aimIK is null)
            return;
        aimIK.Enabled |= VisionSensor.SeePlayer || VisionSensor.VisibleTargets.Count > 0;
        float wanted = 0;
        if (CurrentTarget.Exists() && !IsReloading)
        {
            aimIK.Target = CurrentTarget;
            float off = Vector3.Angle(Transform.Forward, (CurrentTarget.Position - Transform.Position).Flat);
            wanted = Mathf.InverseLerp(WidestAim, EasyAim, off);
        }
        aimIK.Weight = Mathf.MoveTowards(aimIK.Weight, wanted, AimRate * Time.Delta);
    }

    private void ChangeColorOfHealthBar()
    {
        HealthSliderComponent.Value = Health;
        if (Health < LowHealth)
            HealthImage.Color = Color.Red;
    }

    private void ShowCanvas(bool healthBar)
    {
        HealthSliderObject.Active = healthBar && !IsDead;
        EnemyIndicator.Active = !healthBar && !IsDead;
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
