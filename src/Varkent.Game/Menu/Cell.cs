namespace Varkent.Game.Menu;

/// <summary>One level in a mode's list. A tap selects it; only then can it be played.</summary>
public sealed class Cell : Component
{
    /// <summary>The size of the cells beside the middle one.</summary>
    private const float SideScale = 0.76f;

    private static readonly Color OpenInk = Color.Bytes(28, 50, 73);

    public required MenuManager menuManager;
    public required UiText message;
    public required UiButton button;
    public required UiButton playButton;
    public required Widget FilledLevelStars;
    public required Widget UnFilledLevelStars;
    public required Widget lockimage;
    public required Sprite locked;
    public required Sprite unlocked;

    private bool buttonselect;

    public int Index { get; set; } = -1;

    private LevelScroller List => Object.GetInParent<LevelScroller>()!;

    public void UpdateContent(string item)
    {
        message.Text = item;
        if (!Store.Mode.HasLevels)
            return;
        int completed = Store.Count(Keys.LevelUnlock(Store.Mode));
        bool open = Index <= completed;
        playButton.Active = buttonselect = open && Index == List.SelectedIndex;
        button.Sprite = open ? unlocked : locked;
        message.Color = open ? OpenInk : Color.White;
        lockimage.Active = !open;
        UnFilledLevelStars.Active = open;
        FilledLevelStars.Active = Index < completed;
    }

    /// <param name="offset">Cells from the middle of the list.</param>
    public void UpdatePosition(float offset)
    {
        float swell = (1 - SideScale) / 2 * Math.Clamp(offset, -1, 1);
        button.Position.X = (offset + swell) * List.spacing;
        button.Scale = Mathf.Lerp(1, SideScale, MathF.Abs(offset));
    }

    public void levelLoadFnc()
    {
        if (!buttonselect)
            return;
        menuManager.ButtonAudioSourcePlay();
        Store.SetInt(Keys.Level(Store.Mode), Index);
        menuManager.LoadSceneAsyFnc(World.LoadScene(Store.Mode.SceneIndex));
        menuManager.LoadingPanelFnc(true);
    }

    public void Select() => List.SelectCell(Index);
}
