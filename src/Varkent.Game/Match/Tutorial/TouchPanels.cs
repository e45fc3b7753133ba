using Varkent.Game.Controls;

namespace Varkent.Game.Match.Tutorial;

/// <summary>A panel that tells the wave controller when it is touched.</summary>
public abstract class WaveControllerPanel : Component, IPointerDownHandler
{
    public void OnPointerDown(PointerEvent pointer) => Tell(Waves);

    protected EnemyWaveController Waves => Scene.Find(Names.LevelManager)!.Require<EnemyWaveController>();

    protected abstract void Tell(EnemyWaveController waves);
}

/// <summary>
/// Ends the look-around step when touched, or on the desktop as soon as the mouse moves: that motion turns the view
/// as the game runs on, so the lesson is learnt without a click that would also fire.
/// </summary>
public sealed class OnTouchDragDisableLookScreen : WaveControllerPanel
{
    /// <summary>Pixels of motion in a frame that count as looking, more than a hand resting on the mouse makes.</summary>
    private const float LookingMotion = 4;

    /// <summary>Seconds the card is up before the mouse counts, so that a turn still under way does not skip it.</summary>
    private const float ReadingTime = 0.3f;

    private float shownAt;

    /// <summary>Ahead of the controls, so that they read the carried turn in the frame the game runs on.</summary>
    public override int Order => StepOrder.Input - 2;

    protected override void Tell(EnemyWaveController waves) => waves.ActionsForLookAround();

    protected override void OnEnabled() => shownAt = Time.RealNow;

    protected override void OnFrame()
    {
        var moved = Input.Mouse.Delta;
        if (Input.TouchMode || moved.Length() < LookingMotion || Time.RealNow - shownAt < ReadingTime)
            return;
        Scene.First<LookPad>()?.Carry(moved);
        Tell(Waves);
    }
}

/// <summary>Leaves auto-sprint.</summary>
public sealed class OnTouchDragDisableSprint : WaveControllerPanel
{
    protected override void Tell(EnemyWaveController waves) => waves.DisableSprintOnButtonClick();
}
