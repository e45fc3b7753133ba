namespace Varkent.Game.Widgets;

/// <summary>
/// An arrow, drawn pointing up, that turns about the screen's centre towards an attacker and fades away. An attacker
/// in front of the player is pointed at where he is on the screen, high or low; one behind him, by the way he would
/// have to turn, down the screen. The two meet at the sides.
/// </summary>
public sealed class HitMarkerArrow : Component
{
    private const float FadeInSpeed = 4;
    private const float HoldSeconds = 2;

    /// <summary>Metres above an attacker's feet that the arc points at: his chest.</summary>
    public const float ChestHeight = 1.3f;

    /// <summary>How far up the screen the arc leans for each metre ahead, so that one dead ahead is pointed at upward.</summary>
    private const float AheadLean = 0.05f;

    /// <summary>Opacity lost in a second.</summary>
    public float fadeOutSpeed = 2;

    private Widget arrow = null!;
    private Transform? target;
    private Transform player = null!;
    private Action? unregister;
    private Vector3 lastSeenAt;
    private float timer;

    public void Register(Transform target, Transform player, Action unregister)
    {
        (this.target, this.player, this.unregister) = (target, player, unregister);
        arrow = Object.Require<Widget>();
        arrow.Alpha = 0;
        Restart();
    }

    public void Restart() => timer = HoldSeconds;

    /// <summary>Degrees anticlockwise from straight up, for an attacker at this place in the viewer's own space.</summary>
    public static float PointingAngle(Vector3 seen) =>
        -MathF.Atan2(seen.X, seen.Z > 0 ? seen.Y + seen.Z * AheadLean : seen.Z) * Mathf.Rad2Deg;

    protected override void OnFrame()
    {
        if (target.Exists())
            lastSeenAt = target.Position;
        var chest = lastSeenAt + Vector3.Up * ChestHeight;
        arrow.Angle = PointingAngle(Quaternion.Inverse(player.Rotation) * (chest - player.Position));

        if (timer > 0 && arrow.Alpha < 1)
            arrow.Alpha = MathF.Min(arrow.Alpha + FadeInSpeed * Time.Delta, 1);
        else if (timer > 0)
            timer -= Time.Delta;
        else if ((arrow.Alpha -= fadeOutSpeed * Time.Delta) <= 0)
        {
            unregister?.Invoke();
            Object.Destroy();
        }
    }
}
