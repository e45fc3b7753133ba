namespace Varkent.Game.Match.Tutorial;

/// <summary>A panel that tells the wave controller when it is touched.</summary>
public abstract class WaveControllerPanel : Component, IPointerDownHandler
{
    public void OnPointerDown(PointerEvent pointer) =>
        Tell(Scene.Find(Names.LevelManager)!.Require<EnemyWaveContoller>());

    protected abstract void Tell(EnemyWaveContoller waves);
}

/// <summary>Ends the look-around step.</summary>
public sealed class OnTouchDragDisableLookScreen : WaveControllerPanel
{
    protected override void Tell(EnemyWaveContoller waves) => waves.ActionsForLookAround();
}

/// <summary>Leaves auto-sprint.</summary>
public sealed class OnTouchDragDisableSprint : WaveControllerPanel
{
    protected override void Tell(EnemyWaveContoller waves) => waves.DisableSprintOnButtonClick();
}
