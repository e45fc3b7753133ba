namespace Varkent.Game.Widgets;

/// <summary>An arrow, drawn pointing up, that turns about the screen's centre towards an attacker and fades away.</summary>
public sealed class HitMarkerArrow : Component
{
    private const float FadeInSpeed = 4;
    private const float HoldSeconds = 2;

    /// <summary>Opacity lost in a second.</summary>
    public float fadeOutSpeed = 2;

    private Transform? target;
    private Transform player = null!;
    private Action? unregister;
    private Vector3 lastSeenAt;
    private float timer;

    public void Register(Transform target, Transform player, Action unregister)
    {
        (this.target, this.player, this.unregister) = (target, player, unregister);
        Object.Require<Widget>().Alpha = 0;
        Restart();
    }

    public void Restart() => timer = HoldSeconds;

    protected override void OnFrame()
    {
        var arrow = Object.Require<Widget>();
        if (target.Exists())
            lastSeenAt = target.Position;
        arrow.Angle = player.Forward.Heading - (lastSeenAt - player.Position).Heading;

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
