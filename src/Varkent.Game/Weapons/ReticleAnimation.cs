namespace Varkent.Game.Weapons;

/// <summary>Makes a reticle's four arms jump out at a shot and spring back.</summary>
public sealed class ReticleAnimation : Component
{
    public required Widget top;
    public required Widget bottom;
    public required Widget left;
    public required Widget right;

    /// <summary>Canvas units from the centre, at rest and right after a shot.</summary>
    public float startPosValue = 40;
    public float shiftAmount;
    public float coolSpeed;

    /// <summary>Set by whoever fires.</summary>
    public bool shot;

    protected override void OnFrame()
    {
        Move(top, Vector2.UnitY);
        Move(bottom, -Vector2.UnitY);
        Move(left, -Vector2.UnitX);
        Move(right, Vector2.UnitX);
        shot = false;
    }

    private void Move(Widget arm, Vector2 outward)
    {
        float distance = Vector2.Dot(arm.Position, outward);
        float eased = Mathf.Lerp(distance, startPosValue, Time.Delta * coolSpeed);
        arm.Position = shot ? outward * shiftAmount : arm.Position + outward * (eased - distance);
    }
}
