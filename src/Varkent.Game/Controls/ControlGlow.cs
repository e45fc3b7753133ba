namespace Varkent.Game.Controls;

/// <summary>Lights a control's face while its action is held.</summary>
public sealed class ControlGlow : Component
{
    /// <summary>Real seconds.</summary>
    private const float FadeTime = 0.15f;

    public required RigAction Action;
    public required Widget Glow;

    private TouchRig? rig;

    protected override void OnStarted() => rig = Object.GetInParent<TouchRig>();

    protected override void OnFrame() =>
        Glow.Alpha = rig?.Held(Action) == true ? 1 : Mathf.MoveTowards(Glow.Alpha, 0, Time.RealDelta / FadeTime);
}
