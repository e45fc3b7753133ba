/*
 * Supplies a soldier's own answers to the hooks of Combatant: losing a target, engaging, fighting,
 * hiding and going about his routine. They steer him through shared state instead of moving him:
 * DesiredPosition is handed to the mover in OnFrame, Crouching is read by Pose and LookAtTarget by
 * Move. Patrol and following also set the agent's speed directly.
 */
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

    public bool Crouching;
    public bool LookAtTarget;

    /// <summary>
    /// Null while no countdown runs. CalmDown starts it; Engage and GoToIdle clear it, so the next
    /// one gets its full length.
    /// </summary>
    private float? calmAt;

    protected override void CalmDown()
    {
        // Only the first call sets the deadline: with a timer of 10 begun at 50, later calls still
        // wait for 60.
        calmAt ??= Time.Now + Tuning.CalmDownTimer;
        if (Time.Now >= calmAt)
            GoToIdle();
    }

    protected override void Engage(Transform target)
    {
        if (Idle && !Tuning.IAmPlayerFriend)
            source.PlayOneShot(Tuning.ShoutSound);
        base.Engage(target);
        calmAt = null;
        Crouching = false;
        LookAtTarget = true;
    }

    protected override void Fight(Transform target)
    {
        float raised = animator.GetLayerWeight(SoldierAnimation.ArmsLayer);
        // Closes a share of the remaining gap: a frame of 0.02 s covers 3% of it, so the arms rise
        // fast and then ease in.
        animator.SetLayerWeight(SoldierAnimation.ArmsLayer, Mathf.Lerp(raised, 1, RaiseRifleRate * Time.Delta));
        base.Fight(target);
        if (Cover is not null && Transform.DistanceTo(Cover.Transform) < CrouchDistance)
            Crouching = true;
    }

    protected override void LeaveCover()
    {
        base.LeaveCover();
        Crouching = false;
    }

    protected override void Hurry()
    {
        LookAtTarget = true;
        // StopAtMarker clears StopEnemy; a soldier held there still turns to his target but skips
        // the base's hurrying.
        if (StopEnemy)
            base.Hurry();
    }

    protected override void GoAboutBusiness()
    {
        Crouching = LookAtTarget = false;
        if (DefaultBehavior == Behavior.Patrol && PatrolPoints.Count > 0)
            PatrolBehavior();
        else if (DefaultBehavior == Behavior.FollowToTarget && TargetToFollow.Exists())
            FollowToTargetBehavior(TargetToFollow);
    }

    protected override void TacticalBehavior()
    {
        Idle = Crouching = false;
        Hurry();
        if (DestinationReached || NavMeshAgent.PathStatus == PathStatus.Partial)
        {
            // Needs a current target. A rejected spot leaves DesiredPosition as it was; if he
            // already stands there, the check below sets DestinationReached again and the next
            // call draws another.
            GetRandomPositionOutsidePlayerFOV(CurrentTarget!.Position, Tuning.RandomPos);
            DestinationReached = false;
        }
        if (IsAtDestination(DesiredPosition))
            DestinationReached = true;
    }

    private void GoToIdle()
    {
        LeaveCover();
        calmAt = null;
        Idle = true;
    }

    private void PatrolBehavior()
    {
        NavMeshAgent.Speed = Tuning.PatrolSpeed;
        // The first leg is drawn too, or a whole wave would set off for the same point.
        if (NavMeshAgent.PathStatus == PathStatus.None || IsAtDestination(DesiredPosition))
            WayPointIndex = Random.Range(0, PatrolPoints.Count);
        // Written on each call, so a leg broken off by a fight resumes towards the same
        // WayPointIndex.
        DesiredPosition = PatrolPoints[WayPointIndex].Transform.Position;
    }

    private void FollowToTargetBehavior(Transform followed)
    {
        DesiredPosition = followed.Position;
        if (followed.Object.Get<FPSRigidBodyWalker>() is not { } player)
        {
            NavMeshAgent.Speed = Tuning.FollowSpeed;
            return;
        }
        float factor = player.SprintActive && StopEnemy ? SprintFollowFactor : FollowFactor;
        // With a FollowSpeed of 3 he eases towards 4.5, or 6 while the player sprints and he may
        // run.
        NavMeshAgent.Speed = Mathf.Lerp(NavMeshAgent.Speed, Tuning.FollowSpeed * factor, FollowEasing * Time.Delta);
    }

    /// <summary>Tries one spot, beside him when the target is close and else beside the target, and takes it if it is hidden.</summary>
    private void GetRandomPositionOutsidePlayerFOV(Vector3 target, float dist)
    {
        var around = Vector3.Distance(Transform.Position, target) <= CloseQuarters ? Transform.Position : target;
        if (!NavSurface.MeshOf(Scene)!.Sample(around + Random.InsideUnitSphere(), dist, out var spot))
            return;
        // A hit means a wall stands between the target and a point above the spot.
        if (Physics.Linecast(target, spot + Vector3.Up, Vision.Walls))
            DesiredPosition = spot;
    }
}
