namespace Varkent.Game.Soldiers;

/// <summary>Marks a soldier whom a robot may walk beside.</summary>
public sealed class OtherEnemyFriend : Component
{
    /// <summary>A robot has claimed him.</summary>
    public bool occupy;
}

public sealed partial class MiniSoldierBehavior
{
    // Metres short of a point, and of the one it follows.
    private const float RoamingDistance = 1;
    private const float FollowingDistance = 3;

    private const float TacticalSpeed = 1;

    private static readonly Vector3 BesideFriend = new(2.5f, 0, 2.5f);

    public float patrolSpeed = 0.5f;

    private float wanderingTimer;

    protected override void GoAboutBusiness()
    {
        if (defaultBehavior == DefaultBehavior.Patrol && patrolPoints.Count > 0)
            PatrolBehavior();
        else if (defaultBehavior == DefaultBehavior.Wander)
            WanderingBehavior();
        else if (defaultBehavior == DefaultBehavior.FollowToTarget && targetToFollow.Exists())
            (navMeshAgent.StoppingDistance, desiredPosition) = (
                FollowingDistance,
                targetToFollow.Position + BesideFriend
            );
    }

    /// <summary>It looks for no new place, and only slows down on the way it was going.</summary>
    protected override void TacticalBehavior()
    {
        idle = false;
        navMeshAgent.Speed = TacticalSpeed;
        destinationReached = IsAtDestination(desiredPosition);
    }

    private void PatrolBehavior()
    {
        (navMeshAgent.Speed, navMeshAgent.StoppingDistance) = (patrolSpeed, RoamingDistance);
        desiredPosition = patrolPoints[wayPointIndex].Transform.Position;
        if (IsAtDestination(desiredPosition))
            wayPointIndex = (wayPointIndex + 1) % patrolPoints.Count;
    }

    private void WanderingBehavior()
    {
        navMeshAgent.StoppingDistance = RoamingDistance;
        if (!navMeshAgent.OnMesh || !navMeshAgent.HasArrived || Time.Now <= wanderingTimer)
            return;
        var somewhere = Transform.Position + Random.InsideUnitSphere() * radiusToTakeRandomPosition;
        if (NavSurface.MeshOf(Scene)!.Sample(somewhere, radiusToTakeRandomPosition, out var spot))
            desiredPosition = spot;
        wanderingTimer = Time.Now + Random.Range(5, 10);
    }

    /// <summary>It takes every free marker, and follows the last.</summary>
    private void ClaimFriends()
    {
        foreach (var friend in Scene.All<OtherEnemyFriend>())
        {
            if (!friend.occupy && Transform.DistanceTo(friend.Transform) > 0.5f)
                (targetToFollow, friend.occupy) = (friend.Transform, true);
        }
    }
}
