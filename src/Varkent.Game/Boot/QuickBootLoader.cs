namespace Varkent.Game.Boot;

/// <summary>The quick way in: loads the menu and goes on to it unasked.</summary>
public sealed class QuickBootLoader : Component
{
    private const float SecondsBetweenLooks = 2;
    private const float SecondsOnceLoaded = 4;
    private const float Loaded = 0.9f;

    protected override void OnStarted() => Run(Load());

    private IEnumerable<Wait> Load()
    {
        var operation = World.LoadScene(SceneIndex.Menu, held: true);
        do yield return Wait.Seconds(SecondsBetweenLooks);
        while (operation.Progress < Loaded);
        yield return Wait.Seconds(SecondsOnceLoaded);
        operation.Held = false;
    }
}
