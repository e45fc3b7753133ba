/*
 * Eases the view from where the player's eye was to a point above and behind his body. Enabling
 * picks that goal once and copies the live view's pose; each frame then closes part of the gap.
 */
namespace Varkent.Game.FirstPersonRig;

/// <summary>While its object is active it rises out of the fallen player and turns to whoever shot him.</summary>
public sealed class DeathCamera : RigPart
{
    private const float Rate = 2.2f;
    private const float WallClearance = 0.3f;

    /// <summary>From the body's centre, in its own axes.</summary>
    private static readonly Vector3 Vantage = new(0, 2.6f, -2.4f);
    private static readonly LayerMask Walls = LayerMask.Of(Layers.Default, Layers.Prop);

    private Vector3 goal;

    protected override void OnEnabled()
    {
        var (from, away) = (Player.Transform.Position, Player.Transform.Rotation * Vantage);
        // A sphere, not a ray, so the camera's centre stops 0.3 m clear of a wall.
        bool blocked = Physics.SphereCast(
            from,
            WallClearance,
            away.Normalized,
            out var hit,
            away.Length(),
            Walls,
            false
        );
        // The full offset is about 3.54 m long; a hit at 2 m puts the goal 2 m along the same
        // line.
        goal = from + (blocked ? away.Normalized * hit.Distance : away);
        Transform.MoveTo(View.Transform.Pose);
    }

    protected override void OnAfterFrame()
    {
        var killer = Player.LastAttacker;
        // With no attacker left, it looks 4 m ahead of the player.
        var subject = killer.Exists() ? killer.Position + Vector3.Up : Player.Transform.ToWorld(Vector3.Forward * 4);
        float share = Mathf.Damp(Rate, Time.Delta);
        Transform.Position = Transform.Position.LerpTo(goal, share);
        Transform.Rotation = Transform.Rotation.SlerpTo(Quaternion.LookRotation(subject - Transform.Position), share);
    }
}
