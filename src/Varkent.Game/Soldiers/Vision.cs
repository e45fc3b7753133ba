using Varkent.Game.FirstPersonRig;

namespace Varkent.Game.Soldiers;

/// <summary>
/// Eyes and ears. It hears a player who stands close or fires, grows surer of him the longer and nearer it sees him,
/// and ten times a second lists the targets in its sight.
/// </summary>
public abstract class Vision : Component
{
    /// <summary>Metres.</summary>
    private const float FarthestTarget = 100,
        ShotHearing = 150;

    /// <summary>Metres at which a crouching player fills the meter by one a second; standing, twice as fast.</summary>
    private const float MeterDistance = 20;

    private const float MeterFall = 2;
    private const float MeterOverrun = 0.1f;

    /// <summary>Seconds.</summary>
    public float VisibilityCheckInterval = 0.1f;

    /// <summary>Degrees from edge to edge.</summary>
    public float FOV = 100;

    // Metres.
    public float DetectionRange = 30;
    public float HearDistance = 10;

    /// <summary>The side whose soldiers are its targets.</summary>
    public int TargetFraction;

    public bool PlayerIsFriendly;
    public LayerMask LayerMaskForVision = LayerMask.DefaultRays;
    public LayerMask LayerMaskForOverlap = LayerMask.Of(Layers.Player, Layers.IgnoreRays);

    /// <summary>The meter; past <see cref="TimeToDetect"/>, a player in sight is detected.</summary>
    public float DetectionTimer;

    public float TimeToDetect = 3;
    public bool SeePlayer;

    /// <summary>Never cleared.</summary>
    public bool PlayerDetected;

    private readonly List<Collider> objectsInRange = [];
    private FPSPlayer? player;
    private Collider playerCollider = null!;
    private InputControl inputControl = null!;
    private FPSRigidBodyWalker fpsRigidBodyWalker = null!;
    private float timer;

    /// <summary>The layers of what one can hide behind.</summary>
    public static LayerMask Walls => LayerMask.DefaultRays.Without(Layers.Player, Layers.Creature);

    /// <summary>Known by sight, hearing or report, until the next sweep.</summary>
    public List<Collider> PotentialTargets { get; } = [];

    public List<Collider> VisibleTargets { get; } = [];

    /// <summary>The soldier who is told of the player's shots.</summary>
    protected abstract NPC? Listener { get; }

    /// <summary>The nearest target in sight.</summary>
    public Collider? SelectBestTarget()
    {
        Collider? best = null;
        float nearest = FarthestTarget;
        foreach (var target in VisibleTargets)
        {
            if (target.Exists() && Transform.DistanceTo(target.Transform) is var distance && distance < nearest)
                (best, nearest) = (target, distance);
        }
        return best;
    }

    /// <summary>From now on he is a target at first sight.</summary>
    public void NoticePlayer()
    {
        PlayerDetected = true;
        if (player.Exists())
            AddOnce(PotentialTargets, playerCollider);
    }

    /// <summary>True if the player, standing within earshot, is heard.</summary>
    protected abstract bool HearPresence();

    /// <summary>The collider to aim at on a soldier of the other side.</summary>
    protected abstract Collider AimPointOf(NPC soldier, Collider body);

    protected virtual void ReportPlayer(Collider seen) { }

    protected override void OnStarted()
    {
        if (Scene.Find(Names.FpsPlayer) is not { } found)
            return;
        player = found.Require<FPSPlayer>();
        playerCollider = found.Require<Collider>();
        inputControl = found.Require<InputControl>();
        fpsRigidBodyWalker = found.Require<FPSRigidBodyWalker>();
    }

    protected override void OnFrame()
    {
        if (player.Exists())
        {
            float distance = Transform.DistanceTo(player.Transform);
            Listen(distance);
            FillMeter(distance);
        }
        if (Time.Now > timer + VisibilityCheckInterval)
            Sweep();
        if (player is { HitPoints: <= 0 })
            PotentialTargets.Remove(playerCollider);
    }

    private static void AddOnce(List<Collider> targets, Collider target)
    {
        if (!targets.Contains(target))
            targets.Add(target);
    }

    private void Listen(float distance)
    {
        if (distance < HearDistance && !fpsRigidBodyWalker.Crouched && HearPresence())
        {
            NoticePlayer();
            AddOnce(VisibleTargets, playerCollider);
        }
        if (inputControl.FirePress && Listener is { } soldier && soldier.Exists())
        {
            if (soldier.Transform.DistanceTo(player!.Transform) < ShotHearing)
                soldier.ListenToPlayerShot();
        }
    }

    private void FillMeter(float distance)
    {
        if (SeePlayer)
        {
            float stance = World.State<StanceController>().Crouch ? 1 : 2;
            DetectionTimer += MeterDistance / MathF.Max(distance, 0.1f) * stance * Time.Delta;
            // Held just over the mark, so that a sweep can never fall on a frame in which it has dropped back.
            DetectionTimer = MathF.Min(DetectionTimer, TimeToDetect + MeterOverrun);
        }
        else if (DetectionTimer > 0 && !PlayerDetected)
            DetectionTimer -= MeterFall * Time.Delta;

        var match = World.State<MatchState>();
        if (!PlayerDetected && DetectionTimer > match.VisionAmount)
            match.VisionAmount = DetectionTimer;
    }

    private void Sweep()
    {
        timer = Time.Now;
        VisibleTargets.Clear();
        PotentialTargets.Clear();
        Physics.OverlapSphere(Transform.Position, DetectionRange, objectsInRange, LayerMaskForOverlap, triggers: false);
        SeePlayer = !PlayerIsFriendly && objectsInRange.Contains(playerCollider) && Sees(playerCollider, Vector3.Zero);
        if (SeePlayer && (PlayerDetected || DetectionTimer > TimeToDetect) && !World.State<VitalStats>().Dead)
        {
            PlayerDetected = true;
            ReportPlayer(playerCollider);
            AddSeen(playerCollider);
        }
        foreach (var body in objectsInRange)
        {
            if (
                body.Object.Get<NPC>() is { IsDead: false } soldier
                && soldier.MyFraction == TargetFraction
                && Sees(body, Vector3.Up)
            )
                AddSeen(AimPointOf(soldier, body));
        }
    }

    private void AddSeen(Collider target)
    {
        VisibleTargets.Add(target);
        PotentialTargets.Add(target);
    }

    /// <summary>Its own arms and head are not in its way; anyone else is.</summary>
    private bool Sees(Collider body, Vector3 lift)
    {
        var eye = Transform.Position;
        var point = body.Transform.Position + lift;
        if (Vector3.Angle(point - eye, Object.Root.Transform.Forward) >= FOV / 2)
            return false;
        var direction = (point - eye).Normalized;
        while (Physics.Raycast(eye, direction, out var hit, Vector3.Dot(point - eye, direction), LayerMaskForVision))
        {
            if (hit.Object.Root != Object.Root)
                return hit.Object.Root == body.Object.Root;
            eye = hit.Point + direction * 0.01f;
        }
        return true;
    }
}

/// <summary>A soldier's senses.</summary>
public sealed class NPCVision : Vision
{
    /// <summary>Where other soldiers aim at him.</summary>
    public required Collider MyHeadTarget;

    private MiniSoldierBehavior? miniSoldier;

    protected override NPC? Listener => Object.GetInParent<NPC>();

    /// <summary>Only once: after that he has to see him.</summary>
    protected override bool HearPresence()
    {
        if (!PlayerIsFriendly)
            HearDistance = 0;
        return !PlayerIsFriendly;
    }

    protected override Collider AimPointOf(NPC soldier, Collider body) => soldier.VisionSensor.MyHeadTarget;

    protected override void ReportPlayer(Collider seen)
    {
        if (miniSoldier.Exists())
            miniSoldier.Shout(seen);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        miniSoldier = Scene.All<MiniSoldierBehavior>() is [var robot, ..] ? robot : null;
    }
}

/// <summary>The robot's senses. It never stops hearing, and passes the player's shots on to a soldier.</summary>
public sealed class OtherEnemyVision : Vision
{
    protected override NPC? Listener => Scene.All<NPC>() is [var soldier, ..] ? soldier : null;

    protected override bool HearPresence() => true;

    protected override Collider AimPointOf(NPC soldier, Collider body) => body;
}
