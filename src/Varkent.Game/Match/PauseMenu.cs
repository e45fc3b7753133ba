using Varkent.Game.Ads;

namespace Varkent.Game.Match;

/// <summary>Opens and closes the pause panel, by its buttons or when the window loses the focus.</summary>
public sealed class PauseMenu : Component
{
    public required SceneObject Panel;

    private GameManager Match => Object.Require<GameManager>();

    /// <summary>The pause button's press, which may bring an interstitial.</summary>
    public void Open()
    {
        if (Show())
            Match.Pause();
    }

    public void Close()
    {
        Panel.Active = false;
        Match.HideBottomBanner();
        Match.Resume();
    }

    /// <summary>The touch layout is edited over the whole screen, so the ad beside the panel steps aside.</summary>
    public void EditLayout(bool editing)
    {
        if (editing)
            World.Ads.HideMainMenuNativeAdvance();
        else
            World.Ads.ShowMainMenuNativeAdvance();
    }

    /// <summary>A player who switches windows comes back to the panel, not to an ad.</summary>
    protected override void OnFrame()
    {
        if (Input.FocusLost && Show())
            Match.ManageTimeScale(0);
    }

    private bool Show()
    {
        if (!Match.CanPause)
            return false;
        Panel.Active = true;
        Match.ShowBottomRectangleBanner();
        return true;
    }
}
