namespace Varkent.Game.Boot;

/// <summary>The quick way in: loads the menu and goes on to it unasked.</summary>
public sealed class QuickBootLoader : Component
{
    /// <summary>Looks every 2 seconds, and lets the menu in 4 seconds after it is built.</summary>
    private static readonly LoadPace Pace = new(SecondsBetweenLooks: 2, SecondsOnceBuilt: 4);

    protected override void OnStarted() =>
        Run(SceneLoading.HeldUntilBuilt(World.LoadScene(SceneIndex.Menu, held: true), Pace));
}
