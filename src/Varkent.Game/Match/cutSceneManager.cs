/*
 * Turns on either the cut scene or the gameplay at the start; after a cut scene, SkipCutScene
 * makes the switch.
 */
using Varkent.Game.Online;

namespace Varkent.Game.Match;

/// <summary>Plays a map's opening cut scene on the first visit, and otherwise goes straight to the match.</summary>
public sealed class cutSceneManager : Component
{
    public required SceneObject gameplay;
    public required SceneObject cutScene;

    public void SkipCutScene()
    {
        cutScene.Active = false;
        gameplay.Active = true;
    }

    protected override void OnStarted()
    {
        string key = Store.Mode == GameMode.StoreCell ? Keys.FirstTimeOpeningStoreCell : Keys.FirstTimeOpeningShipment;
        // A missing key reads as 1, so it counts as a first visit.
        if (Store.GetInt(key, 1) == 1)
        {
            // Cleared before the scene plays, so one that is broken off does not come back.
            Store.SetInt(key, 0);
            cutScene.Active = true;
        }
        else
            SkipCutScene();
        HideBottomBanner();
    }

    private void HideBottomBanner()
    {
        if (World.Remote.ShowStandardBanner == 1)
            World.Ads.ShowStandardAdmobBanner();
        else
            World.Ads.HideStandardAdmobBanner();
    }
}
