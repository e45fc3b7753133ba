namespace Varkent.Game.Soldiers;

/// <summary>
/// What soldiers and the robot share: they go about their business until they see a target, then run for cover, fight
/// from it, and when the target has been out of sight for a while come out to where it was, and wait there until they
/// see something: nobody knows what he has not seen.
/// </summary>
public abstract class Combatant : Component
{
    /// <summary>Metres; a nearer target is too close to hide from.</summary>
    public const float CloseQuarters = 10;

    /// <summary>Metres per second asked of the agent.</summary>
    protected const float RunningSpeed = 2;

    private const float CoverStoppingDistance = 0.2f;

    /// <summary>The share of the way to its goal that it turns in a second.</summary>
    private const float TurnRate = 2;

    public int MyFraction;
    public int Health = 100;
    public Behavior DefaultBehavior;
    public Transform? TargetToFollow;

    /// <summary>Dropped at death.</summary>
    public SceneObject? DropWeaponItem;

    public Transform? CurrentTarget;
    public Cover? Cover;
    public Vector3 DesiredPosition;

    /// <summary>Seconds in cover without sight of a target before leaving it.</summary>
    public float TimerToLeaveCover;

    /// <summary>Metres.</summary>
    public float RadiusToTakeRandomPosition = 15;

    public bool Idle = true;
    public bool LookingForTarget;
    public bool DestinationReached = true;

    protected NavAgent NavMeshAgent = null!;
    protected CoverList? CoverList;
    protected List<SceneObject> PatrolPoints = [];
    protected int WayPointIndex;

    /// <summary>When it last saw a target or arrived in cover.</summary>
    protected float Timer;

    public enum Behavior
    {
        Idle,
        Patrol,
        FollowToTarget,
        Wander,
    }

    public bool IsDead { get; private set; }

    protected abstract Vision Senses { get; }

    public void TargetMachine()
    {
        if (!CurrentTarget.Exists())
            CurrentTarget = null;
        var seen = Senses.SelectBestTarget();
        if (CurrentTarget is null && !Idle)
        {
            Timer = Time.Now;
            LookingForTarget = false;
            CalmDown();
        }
        // Only one who waits in cover goes looking; one in the open keeps to his tactics.
        if (seen is null && Cover is not null && CurrentTarget is not null && !LookingForTarget)
        {
            Idle = false;
            if (Time.Now > Timer + TimerToLeaveCover)
                ExitCoverToCheckTarget();
        }

        if (seen is not null)
            Engage(seen.Transform);
        // Searching, he keeps to the place where the target was until he sees one.
        if (LookingForTarget)
            return;
        if (CurrentTarget is not null)
            Fight(CurrentTarget);
        else if (Idle)
            GoAboutBusiness();
    }

    protected void ExitCoverToCheckTarget()
    {
        LeaveCover();
        DestinationReached = false;
        DesiredPosition = CurrentTarget!.Position;
        LookingForTarget = true;
    }

    protected virtual void Engage(Transform target)
    {
        Timer = Time.Now;
        CurrentTarget = target;
        LookingForTarget = Idle = false;
    }

    protected virtual void Fight(Transform target)
    {
        if (Cover is null && CoverList is not null)
            TakeCover(CoverList.FindClosestCover(Transform.Position, target.Position));
        if (Transform.DistanceTo(target) < CloseQuarters)
        {
            LeaveCover();
            TacticalBehavior();
        }
        if (Cover is not null && !DestinationReached && IsAtDestination(Cover.Transform.Position))
        {
            DestinationReached = true;
            Timer = Time.Now;
        }
    }

    protected virtual void LeaveCover()
    {
        Cover?.Occupied = false;
        Cover = null;
    }

    /// <summary>Called each frame while it is roused but has no target.</summary>
    protected virtual void CalmDown() { }

    protected virtual void Hurry() => NavMeshAgent.Speed = RunningSpeed;

    protected abstract void GoAboutBusiness();

    /// <summary>What it does with no cover to go to.</summary>
    protected abstract void TacticalBehavior();

    protected override void OnStarted()
    {
        NavMeshAgent = Object.Require<NavAgent>();
        PatrolPoints = Scene.FindAllTagged(Tags.PatrolPoint);
        DesiredPosition = Transform.Position;
    }

    protected override void OnDestroyed() => LeaveCover();

    /// <summary>Whether the agent has been given this point and has come as near to it as it will.</summary>
    protected bool IsAtDestination(Vector3 point) => NavMeshAgent.IsBoundFor(point) && NavMeshAgent.HasArrived;

    protected void Face()
    {
        var ahead = ((CurrentTarget?.Position ?? NextStep()) - Transform.Position).Flat;
        if (ahead.Length() > 0.1f)
            Transform.Rotation = Transform.Rotation.SlerpTo(Quaternion.LookRotation(ahead), TurnRate * Time.Delta);
    }

    /// <summary>A hit from the player's side gives him away, and turns one who had no target on the sender.</summary>
    protected bool Provoke(Transform sender, float sightRange)
    {
        Senses.NoticePlayer();
        if (CurrentTarget.Exists())
            return false;
        CurrentTarget = sender;
        Timer = Time.Now;
        LookingForTarget = false;
        Senses.DetectionRange = sightRange;
        Senses.SeePlayer = true;
        return true;
    }

    /// <summary>Takes the body out of the fight and leaves it lying for a while.</summary>
    protected void Fall()
    {
        const float BodySeconds = 5;
        IsDead = true;
        LeaveCover();
        Object.Require<NavAgent>().Enabled = Senses.Enabled = Enabled = false;
        foreach (var collider in Object.GetAllInChildren<Collider>())
        {
            // The capsule that stood for the whole body would be left standing as an unseen post.
            collider.Enabled = collider.Object != Object;
            collider.Object.Layer = Layers.Default;
            collider.Object.Tag = SceneObject.Untagged;
        }
        foreach (var body in Object.GetAllInChildren<RigidBody>())
            body.IsKinematic = false;
        DropWeaponItem?.SetParent(null);
        DropWeaponItem?.Destroy(BodySeconds);
        Object.Layer = Layers.Dead;
        Object.Destroy(BodySeconds);
    }

    /// <summary>Along the path, so that it never walks sideways staring at a goal behind a wall.</summary>
    private Vector3 NextStep() => Transform.Position + NavMeshAgent.DesiredVelocity.Normalized;

    private void TakeCover(Cover? found)
    {
        if (found is null)
        {
            TacticalBehavior();
            return;
        }
        Cover = found;
        found.Occupied = true;
        DesiredPosition = found.Transform.Position;
        NavMeshAgent.StoppingDistance = CoverStoppingDistance;
        DestinationReached = false;
        Hurry();
    }
}
