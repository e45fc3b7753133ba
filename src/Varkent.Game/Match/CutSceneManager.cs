/*
 * Picks cut scene or match by a stored flag at start; after a cut scene, only SkipCutScene here
 * turns Gameplay on.
 */
using Varkent.Game.Ads;
using Varkent.Game.Online;

namespace Varkent.Game.Match;

/// <summary>Plays a map's opening cut scene on the first visit, and otherwise goes straight to the match.</summary>
public sealed class CutSceneManager : Component
{
    public required SceneObject Gameplay;
    public required SceneObject CutScene;

    public void SkipCutScene()
    {
        CutScene.Active = false;
        Gameplay.Active = true;
    }

    protected override void OnStarted()
    {
        // Every mode but StoreCell shares the second flag.
        string key =
            World.Setup.Mode == GameMode.StoreCell ? Keys.FirstTimeOpeningStoreCell : Keys.FirstTimeOpeningShipment;
        if (Store.GetInt(key, 1) == 1)
        {
            // Cleared before playing, so a cut scene left halfway does not start again next time.
            Store.SetInt(key, 0);
            CutScene.Active = true;
        }
        else
            SkipCutScene();
        HideBottomBanner();
    }

    /// <summary>
    /// Can also show the banner: 1 shows it, any other value hides it.
    /// </summary>
    private void HideBottomBanner()
    {
        if (World.Remote.ShowStandardBanner == 1)
            World.Ads.ShowStandardPrimaryBanner();
        else
            World.Ads.HideStandardPrimaryBanner();
    }
}
