namespace Varkent.Content.Maps.Places;

/// <summary>The picture behind the boot screen.</summary>
public static class KeyArt
{
    public static Photograph Picture { get; } = new(1600, 900, Stage);

    private static void Stage(Scene scene)
    {
        MenuBackdrop.Stage(scene);
        scene.Add(MenuBackdrop.View.CreateCamera());
    }
}
