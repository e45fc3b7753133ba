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

    public int myFraction;
    public int health = 100;
    public DefaultBehavior defaultBehavior;
    public Transform? targetToFollow;

    /// <summary>Dropped at death.</summary>
    public SceneObject? dropWeaponItem;

    public Transform? curretTarget;
    public Cover? cover;
    public Vector3 desiredPosition;

    /// <summary>Seconds in cover without sight of a target before leaving it.</summary>
    public float timerToLeaveCover;

    /// <summary>Metres.</summary>
    public float radiusToTakeRandomPosition = 15;

    public bool idle = true;
    public bool lookingForTarget;
    public bool destinationReached = true;

    protected NavAgent navMeshAgent = null!;
    protected CoverList? coverList;
    protected List<SceneObject> patrolPoints = [];
    protected int wayPointIndex;

    /// <summary>When it last saw a target or arrived in cover.</summary>
    protected float timer;

    public enum DefaultBehavior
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
        if (!curretTarget.Exists())
            curretTarget = null;
        var seen = Senses.SelectBestTarget();
        if (curretTarget is null && !idle)
        {
            timer = Time.Now;
            lookingForTarget = false;
            CalmDown();
        }
        // Only one who waits in cover goes looking; one in the open keeps to his tactics.
        if (seen is null && cover is not null && curretTarget is not null && !lookingForTarget)
        {
            idle = false;
            if (Time.Now > timer + timerToLeaveCover)
                ExitCoverToCheckTarget();
        }

        if (seen is not null)
            Engage(seen.Transform);
        // Searching, he keeps to the place where the target was until he sees one.
        if (lookingForTarget)
            return;
        if (curretTarget is not null)
            Fight(curretTarget);
        else if (idle)
            GoAboutBusiness();
    }

    protected void ExitCoverToCheckTarget()
    {
        LeaveCover();
        destinationReached = false;
        desiredPosition = curretTarget!.Position;
        lookingForTarget = true;
    }

    protected virtual void Engage(Transform target)
    {
        timer = Time.Now;
        curretTarget = target;
        lookingForTarget = idle = false;
    }

    protected virtual void Fight(Transform target)
    {
        if (cover is null && coverList is not null)
            TakeCover(coverList.FindClosestCover(Transform.Position, target.Position));
        if (Transform.DistanceTo(target) < CloseQuarters)
        {
            LeaveCover();
            TacticalBehavior();
        }
        if (cover is not null && !destinationReached && IsAtDestination(cover.Transform.Position))
        {
            destinationReached = true;
            timer = Time.Now;
        }
    }

    protected virtual void LeaveCover()
    {
        cover?.occupied = false;
        cover = null;
    }

    /// <summary>Called each frame while it is roused but has no target.</summary>
    protected virtual void CalmDown() { }

    protected virtual void Hurry() => navMeshAgent.Speed = RunningSpeed;

    protected abstract void GoAboutBusiness();

    /// <summary>What it does with no cover to go to.</summary>
    protected abstract void TacticalBehavior();

    protected override void OnStarted()
    {
        navMeshAgent = Object.Require<NavAgent>();
        patrolPoints = Scene.FindAllTagged(Tags.PatrolPoint);
        desiredPosition = Transform.Position;
    }

    protected override void OnDestroyed() => LeaveCover();

    /// <summary>Whether the agent has been given this point and has come as near to it as it will.</summary>
    protected bool IsAtDestination(Vector3 point) => navMeshAgent.IsBoundFor(point) && navMeshAgent.HasArrived;

    protected void Face()
    {
        var ahead = ((curretTarget?.Position ?? NextStep()) - Transform.Position).Flat;
        if (ahead.Length() > 0.1f)
            Transform.Rotation = Transform.Rotation.SlerpTo(Quaternion.LookRotation(ahead), TurnRate * Time.Delta);
    }

    /// <summary>A hit from the player's side gives him away, and turns one who had no target on the sender.</summary>
    protected bool Provoke(Transform sender, float sightRange)
    {
        Senses.NoticePlayer();
        if (curretTarget.Exists())
            return false;
        curretTarget = sender;
        timer = Time.Now;
        lookingForTarget = false;
        Senses.detectionRange = sightRange;
        Senses.seePlayer = true;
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
        dropWeaponItem?.SetParent(null);
        dropWeaponItem?.Destroy(BodySeconds);
        Object.Layer = Layers.Dead;
        Object.Destroy(BodySeconds);
    }

    /// <summary>Along the path, so that it never walks sideways staring at a goal behind a wall.</summary>
    private Vector3 NextStep() => Transform.Position + navMeshAgent.DesiredVelocity.Normalized;

    private void TakeCover(Cover? found)
    {
        if (found is null)
        {
            TacticalBehavior();
            return;
        }
        cover = found;
        found.occupied = true;
        desiredPosition = found.Transform.Position;
        navMeshAgent.StoppingDistance = CoverStoppingDistance;
        destinationReached = false;
        Hurry();
    }
}
