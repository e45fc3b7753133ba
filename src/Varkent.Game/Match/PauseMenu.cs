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

    protected override void OnFrame()
    {
        if (Input.FocusLost)
            Open();
    }
}
