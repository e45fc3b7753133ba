using Varkent.Game.FirstPersonRig;

namespace Varkent.Game.Soldiers;

// Where a soldier's mind differs from the robot's: he crouches, calms down, and slips out of his target's sight.
public sealed partial class NPC
{
    /// <summary>Metres from his cover point.</summary>
    private const float CrouchDistance = 1.5f;

    private const float RaiseRifleRate = 1.5f;
    private const float FollowEasing = 2;
    private const float FollowFactor = 1.5f;
    private const float SprintFollowFactor = 2;

    /// <summary>An enemy calls out when he first sees a target.</summary>
    public AudioClip? shoutSound;

    public bool useCoverList;

    /// <summary>Seconds without a target before he turns idle.</summary>
    public float calmDownTimer;

    /// <summary>Metres within which a hiding place is looked for on the mesh.</summary>
    public float Randompos;

    // Asked of the agent. From 1 up he runs.
    public float patrolSpeed = 1;
    public float followSpeed = 0.5f;

    public bool m_Crouching;
    public bool lookAtTarget;

    private float? calmAt;

    protected override void CalmDown()
    {
        calmAt ??= Time.Now + calmDownTimer;
        if (Time.Now >= calmAt)
            GoToIdle();
    }

    protected override void Engage(Transform target)
    {
        if (idle && !iamplayerFriend)
            source.PlayOneShot(shoutSound);
        base.Engage(target);
        calmAt = null;
        m_Crouching = false;
        lookAtTarget = true;
    }

    protected override void Fight(Transform target)
    {
        float raised = animator.GetLayerWeight(SoldierAnimation.ArmsLayer);
        animator.SetLayerWeight(SoldierAnimation.ArmsLayer, Mathf.Lerp(raised, 1, RaiseRifleRate * Time.Delta));
        base.Fight(target);
        if (cover is not null && Transform.DistanceTo(cover.Transform) < CrouchDistance)
            m_Crouching = true;
    }

    protected override void LeaveCover()
    {
        base.LeaveCover();
        m_Crouching = false;
    }

    protected override void Hurry()
    {
        lookAtTarget = true;
        if (StopEnemy)
            base.Hurry();
    }

    protected override void GoAboutBusiness()
    {
        m_Crouching = lookAtTarget = false;
        if (defaultBehavior == DefaultBehavior.Patrol && patrolPoints.Count > 0)
            PatrolBehavior();
        else if (defaultBehavior == DefaultBehavior.FollowToTarget && targetToFollow.Exists())
            FollowToTargetBehavior(targetToFollow);
    }

    protected override void TacticalBehavior()
    {
        idle = m_Crouching = false;
        Hurry();
        if (destinationReached || navMeshAgent.PathStatus == PathStatus.Partial)
        {
            GetRandomPositonOutsidePlayerFOV(curretTarget!.Position, Randompos);
            destinationReached = false;
        }
        if (IsAtDestination(desiredPosition))
            destinationReached = true;
    }

    private void GoToIdle()
    {
        LeaveCover();
        calmAt = null;
        idle = true;
    }

    private void PatrolBehavior()
    {
        navMeshAgent.Speed = patrolSpeed;
        // The first leg is drawn too, or a whole wave would set off for the same point.
        if (navMeshAgent.PathStatus == PathStatus.None || IsAtDestination(desiredPosition))
            wayPointIndex = Random.Range(0, patrolPoints.Count);
        desiredPosition = patrolPoints[wayPointIndex].Transform.Position;
    }

    private void FollowToTargetBehavior(Transform followed)
    {
        desiredPosition = followed.Position;
        if (followed.Object.Get<FPSRigidBodyWalker>() is not { } player)
        {
            navMeshAgent.Speed = followSpeed;
            return;
        }
        float factor = player.sprintActive && StopEnemy ? SprintFollowFactor : FollowFactor;
        navMeshAgent.Speed = Mathf.Lerp(navMeshAgent.Speed, followSpeed * factor, FollowEasing * Time.Delta);
    }

    /// <summary>Tries one spot, beside him when the target is close and else beside the target, and takes it if it is hidden.</summary>
    private void GetRandomPositonOutsidePlayerFOV(Vector3 target, float dist)
    {
        var around = Vector3.Distance(Transform.Position, target) <= CloseQuarters ? Transform.Position : target;
        if (!NavSurface.MeshOf(Scene)!.Sample(around + Random.InsideUnitSphere(), dist, out var spot))
            return;
        if (Physics.Linecast(target, spot + Vector3.Up, Vision.Walls))
            desiredPosition = spot;
    }
}
