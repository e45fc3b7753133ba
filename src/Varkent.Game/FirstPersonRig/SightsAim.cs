namespace Varkent.Game.FirstPersonRig;

/// <summary>Brings the sights up and down, and with them narrows the view and steadies the look.</summary>
public sealed class SightsAim : RigPart
{
    /// <summary>Degrees from the bottom of the view to its top.</summary>
    public const float RestingFieldOfView = 64;
    private const float SprintWidening = 6;

    /// <summary>Seconds from the hip to the eye.</summary>
    private const float AimTime = 0.18f;

    public required AudioClip aimSound;

    public bool reloading;

    /// <summary>How far the weapon is dropped for a climb; negative is down.</summary>
    public float climbMove;

    private float progress;
    private float widening;

    /// <summary>0 at the hip and 1 at the eye.</summary>
    public float Aim => Mathf.SmoothStep(0, 1, progress);

    public bool IsAiming => Player.zoomed && !reloading && !Switcher.switching && !Switcher.Current.meleeActive;

    public override int Order => StepOrder.Player + 2;

    protected override void OnFrame()
    {
        var weapon = Switcher.Current;
        if (IsAiming && progress == 0 && Time.Delta > 0)
            Player.aSources[0].PlayOneShot(aimSound);
        progress = Mathf.MoveTowards(progress, IsAiming ? 1 : 0, Time.Delta / AimTime);
        widening = Mathf.Lerp(widening, Walker.sprintActive ? SprintWidening : 0, Mathf.Damp(6, Time.Delta));
        View.Camera.FieldOfView = Mathf.Lerp(RestingFieldOfView + widening, weapon.zoomFOV, Aim);
        Look.sensitivityAmt = Look.sensitivity * Mathf.Lerp(1, weapon.zoomSensitivity, Aim);
    }
}
