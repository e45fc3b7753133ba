using Varkent.Game.CameraRigs;

namespace Varkent.Game.Weapons;

/// <summary>A way to film: the template of a path, and that of the dolly which rides it.</summary>
public record TargetTrackingSetup(VistrailPathController AvailableTrack, CameraCartController AvailableDolly);

/// <summary>A way to film the bullet, for flights strictly between two lengths in metres.</summary>
public sealed record BulletTrackingSetup(
    VistrailPathController AvailableTrack,
    CameraCartController AvailableDolly,
    float MinDistance,
    float MaxDistance
) : TargetTrackingSetup(AvailableTrack, AvailableDolly);

/// <summary>Sits on the template of a camera path, and knows whether the path has room.</summary>
public abstract class VistrailPathController : Component
{
    public SmoothPath Path => Object.Require<SmoothPath>();

    public abstract bool CheckIfPathISClear(Transform target, Quaternion orientation);
}

/// <summary>A path around the bullet, which has just shown that its way is clear.</summary>
public sealed class VistrailBulletPathController : VistrailPathController
{
    public override bool CheckIfPathISClear(Transform target, Quaternion orientation) => true;
}

/// <summary>A path beside the enemy, which a wall may block.</summary>
public sealed class VistrailEnemyPathController : VistrailPathController
{
    /// <summary>The space that the path needs, measured from the enemy along the bullet's heading.</summary>
    public required Bounds Room;
    public required LayerMask ExcludedMasks;

    public override bool CheckIfPathISClear(Transform target, Quaternion orientation)
    {
        var world = target.Object.World!;
        List<Collider> found = [];
        var box = Solid.Box(target.Position + orientation * Room.Center, Room.Size, orientation);
        world.Physics.Overlap(box, found, ExcludedMasks);
        if (found.Find(other => !other.IsTrigger && other.Object.Root != target.Object.Root) is not { } obstacle)
            return true;
        world.Log.Info(obstacle.Object.Name);
        world.Log.Info("not free");
        return false;
    }
}

/// <summary>Sits on the template of a dolly: a cart with a virtual camera among its children.</summary>
public sealed class CameraCartController : Component
{
    public bool FollowTarget;

    /// <param name="speed">0 keeps the cart's own.</param>
    public void InitDolly(SmoothPath track, Transform target, float speed)
    {
        var cart = Object.Require<DollyCart>();
        cart.Path = track;
        if (speed != 0)
            cart.Speed = speed;
        if (FollowTarget)
            Object.GetInChildren<VirtualCamera>()!.LookAt = target;
    }
}
