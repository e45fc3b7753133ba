namespace Varkent.Game.Kit;

/// <summary>Sits at a muzzle and draws a streak from there to whatever it points at.</summary>
public sealed class BulletTrail : Component
{
    /// <summary>A template with a trail, which removes itself.</summary>
    public required SceneObject TracerEffect;

    private Recycler? tracers;

    public void BulletTracer()
    {
        if (!Physics.Raycast(Transform.Position, Transform.Forward, out var hit))
            return;
        tracers ??= new Recycler(TracerEffect);
        var tracer = tracers.Create(Scene, new Pose(Transform.Position, Quaternion.Identity));
        tracer.Require<Trail>().AddPoint(Transform.Position);
        tracer.Transform.Position = hit.Point;
    }
}
