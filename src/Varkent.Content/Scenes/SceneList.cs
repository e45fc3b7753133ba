/*
 * Chooses the builder for a scene by the scene's index and passes the launch options on to it; an
 * index without a builder throws.
 */
namespace Varkent.Content.Scenes;

/// <summary>Builds each of the game's scenes by its index.</summary>
public static class SceneList
{
    public static void Build(Scene scene, LaunchOptions options)
    {
        switch (scene.Index)
        {
            case SceneIndex.Boot:
                BootScene.Build(scene, options);
                break;

            case SceneIndex.Menu:
                Screens.Menu.MenuScene.Build(scene, options);
                break;

            // One builder serves the whole range, so the values between Shipment and Zombie must
            // all belong to match scenes.
            case >= SceneIndex.Shipment
            and <= SceneIndex.Zombie:
                Match.MatchScene.Build(scene, options);
                break;

            case SceneIndex.CoinDrop:
                CoinDropScene.Build(scene, options);
                break;

            default:
                throw new ArgumentException($"There is no scene {scene.Index}.");
        }
    }
}
