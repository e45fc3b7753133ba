namespace Varkent.Game.FirstPersonRig;

/// <summary>Brings the sights up and down, and with them narrows the view and steadies the look.</summary>
public sealed class SightsAim : RigPart
{
    /// <summary>Degrees from the bottom of the view to its top.</summary>
    public const float RestingFieldOfView = 64;
    private const float SprintWidening = 6;

    /// <summary>Seconds from the hip to the eye.</summary>
    private const float AimTime = 0.18f;

    public required AudioClip AimSound;

    public bool Reloading;

    /// <summary>How far the weapon is dropped for a climb; negative is down.</summary>
    public float ClimbMove;

    private float progress;
    private float widening;

    /// <summary>0 at the hip and 1 at the eye.</summary>
    public float Aim => Mathf.SmoothStep(0, 1, progress);

    public bool IsAiming => Player.Zoomed && !Reloading && !Arms.Switching && !Arms.Current.MeleeActive;

    public override int Order => StepOrder.Player + 2;

    protected override void OnFrame()
    {
        var weapon = Arms.Current;
        if (IsAiming && progress == 0 && Time.Delta > 0)
            Player.AudioSources[0].PlayOneShot(AimSound);
        progress = Mathf.MoveTowards(progress, IsAiming ? 1 : 0, Time.Delta / AimTime);
        widening = Mathf.Lerp(widening, Walker.SprintActive ? SprintWidening : 0, Mathf.Damp(6, Time.Delta));
        View.Camera.FieldOfView = Mathf.Lerp(RestingFieldOfView + widening, weapon.ZoomFOV, Aim);
        Look.SensitivityAmt = Look.Sensitivity * Mathf.Lerp(1, weapon.ZoomSensitivity, Aim);
    }
}
