/*
 * StickTo stores the mark's pose relative to the surface it hit, and OnAfterFrame replays that
 * pose as the surface moves, until the mark expires.
 */
namespace Varkent.Game.Weapons;

/// <summary>A pooled mark that stays with what was hit, and after a while fades away.</summary>
public sealed class DecalFade : Component
{
    /// <summary>Seconds.</summary>
    private const float Life = 20;
    private const float FadeTime = 2;

    private Transform? surface;
    private Vector3 spot;
    private Quaternion turn;
    private int surfaceVersion;
    private float madeAt;

    /// <summary>
    /// Place the mark first: its current world pose is what gets stored.
    /// </summary>
    public void StickTo(Transform hit)
    {
        (surface, surfaceVersion, madeAt) = (hit, hit.Version, Time.Now);
        (spot, turn) = (hit.ToLocal(Transform.Position), hit.Rotation.Inverted * Transform.Rotation);
    }

    protected override void OnAfterFrame()
    {
        float left = madeAt + Life - Time.Now;
        // A surface that is gone or inactive ends the mark early.
        if (left <= 0 || surface is not { Object.ActiveInScene: true })
        {
            Object.Active = false;
            return;
        }
        // With 1 second left, alpha is 1 / 2 = 0.5; above 2 seconds it clamps to 1.
        Object.GetInChildren<Renderer>()!.Tint = Color.White.WithAlpha(Mathf.Clamp01(left / FadeTime));
        if (surface.Version == surfaceVersion)
            return;
        surfaceVersion = surface.Version;
        Transform.MoveTo(new Pose(surface.ToWorld(spot), surface.Rotation * turn));
    }
}
