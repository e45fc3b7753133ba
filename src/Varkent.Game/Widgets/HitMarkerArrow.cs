namespace Varkent.Game.Widgets;

/// <summary>
/// An arrow, drawn pointing up, that turns about the screen's centre with the bearing of an attacker from the way the
/// player faces, as on a compass laid flat under him: ahead is up, behind is down, right is right, whatever the
/// height the shot came from. It fades in, holds and fades away.
/// </summary>
public sealed class HitMarkerArrow : Component
{
    private const float FadeInSpeed = 4;
    private const float HoldSeconds = 2;

    /// <summary>Opacity lost in a second.</summary>
    public float FadeOutSpeed = 2;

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

    /// <summary>
    /// Degrees anticlockwise from straight up, for a player facing this heading (degrees about the vertical) and an
    /// attacker this way off. Only the bearing over the ground counts.
    /// </summary>
    public static float PointingAngle(float playerHeading, Vector3 toAttacker) =>
        -Mathf.DeltaAngle(playerHeading, toAttacker.Heading);

    protected override void OnFrame()
    {
        if (target.Exists())
            lastSeenAt = target.Position;
        arrow.Angle = PointingAngle(player.EulerAngles.Y, lastSeenAt - player.Position);

        if (timer > 0 && arrow.Alpha < 1)
            arrow.Alpha = MathF.Min(arrow.Alpha + FadeInSpeed * Time.Delta, 1);
        else if (timer > 0)
            timer -= Time.Delta;
        else if ((arrow.Alpha -= FadeOutSpeed * Time.Delta) <= 0)
        {
            unregister?.Invoke();
            Object.Destroy();
        }
    }
}
