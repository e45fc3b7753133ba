namespace Varkent.Game.Weapons;

/// <summary>Makes a reticle's four arms jump out at a shot and spring back.</summary>
public sealed class ReticleAnimation : Component
{
    public required Widget Top;
    public required Widget Bottom;
    public required Widget Left;
    public required Widget Right;

    /// <summary>Canvas units from the centre, at rest and right after a shot.</summary>
    public float StartPosValue = 40;
    public float ShiftAmount;
    public float CoolSpeed;

    /// <summary>Set by whoever fires.</summary>
    public bool Shot;

    protected override void OnFrame()
    {
        Move(Top, Vector2.UnitY);
        Move(Bottom, -Vector2.UnitY);
        Move(Left, -Vector2.UnitX);
        Move(Right, Vector2.UnitX);
        Shot = false;
    }

    private void Move(Widget arm, Vector2 outward)
    {
        float distance = Vector2.Dot(arm.Position, outward);
        float eased = Mathf.Lerp(distance, StartPosValue, Time.Delta * CoolSpeed);
        arm.Position = Shot ? outward * ShiftAmount : arm.Position + outward * (eased - distance);
    }
}
