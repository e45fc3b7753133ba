namespace Varkent.Game.Soldiers;

/// <summary>Marks a soldier whom a robot may walk beside.</summary>
public sealed class OtherEnemyFriend : Component
{
    /// <summary>A robot has claimed him.</summary>
    public bool Occupy;
}

public sealed partial class MiniSoldierBehavior
{
    // Metres short of a point, and of the one it follows.
    private const float RoamingDistance = 1;
    private const float FollowingDistance = 3;

    private const float TacticalSpeed = 1;

    private static readonly Vector3 BesideFriend = new(2.5f, 0, 2.5f);

    private float wanderingTimer;

    protected override void GoAboutBusiness()
    {
        if (DefaultBehavior == Behavior.Patrol && PatrolPoints.Count > 0)
            PatrolBehavior();
        else if (DefaultBehavior == Behavior.Wander)
            WanderingBehavior();
        else if (DefaultBehavior == Behavior.FollowToTarget && TargetToFollow.Exists())
            (NavMeshAgent.StoppingDistance, DesiredPosition) = (
                FollowingDistance,
                TargetToFollow.Position + BesideFriend
            );
    }

    /// <summary>It looks for no new place, and only slows down on the way it was going.</summary>
    protected override void TacticalBehavior()
    {
        Idle = false;
        NavMeshAgent.Speed = TacticalSpeed;
        DestinationReached = IsAtDestination(DesiredPosition);
    }

    private void PatrolBehavior()
    {
        (NavMeshAgent.Speed, NavMeshAgent.StoppingDistance) = (Tuning.PatrolSpeed, RoamingDistance);
        DesiredPosition = PatrolPoints[WayPointIndex].Transform.Position;
        if (IsAtDestination(DesiredPosition))
            WayPointIndex = (WayPointIndex + 1) % PatrolPoints.Count;
    }

    private void WanderingBehavior()
    {
        NavMeshAgent.StoppingDistance = RoamingDistance;
        if (!NavMeshAgent.OnMesh || !NavMeshAgent.HasArrived || Time.Now <= wanderingTimer)
            return;
        var somewhere = Transform.Position + Random.InsideUnitSphere() * RadiusToTakeRandomPosition;
        if (NavSurface.MeshOf(Scene)!.Sample(somewhere, RadiusToTakeRandomPosition, out var spot))
            DesiredPosition = spot;
        wanderingTimer = Time.Now + Random.Range(5, 10);
    }

    /// <summary>It takes every free marker, and follows the last.</summary>
    private void ClaimFriends()
    {
        foreach (var friend in Scene.All<OtherEnemyFriend>())
        {
            if (!friend.Occupy && Transform.DistanceTo(friend.Transform) > 0.5f)
                (TargetToFollow, friend.Occupy) = (friend.Transform, true);
        }
    }
}
