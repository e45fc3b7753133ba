using Varkent.Game.Online;

namespace Varkent.Game.Match;

/// <summary>Opens and closes the pause panel, by its buttons or when the window loses the focus.</summary>
public sealed class PauseMenu : Component
{
    public required SceneObject Panel;

    private GameManager Match => Object.Require<GameManager>();

    public void Open()
    {
        if (!Match.CanPause)
            return;
        Panel.Active = true;
        Match.ShowBottomRectangleBanner();
        Match.PauseButtonFnc();
    }

    public void Close()
    {
        Panel.Active = false;
        Match.HideBottomBanner();
        Match.ResumeButtonFnc();
    }

    /// <summary>The touch layout is edited over the whole screen, so the ad beside the panel steps aside.</summary>
    public void EditLayout(bool editing)
    {
        if (editing)
            World.Ads.HideMainMenuNativeAdvance();
        else
            World.Ads.ShowMainMenuNativeAdvance();
    }

    protected override void OnFrame()
    {
        if (Input.FocusLost)
            Open();
    }
}
