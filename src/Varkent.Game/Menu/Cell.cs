/*
 * Draws one level of the list as won, open or locked, and starts it on request. UpdateContent
 * works out the state from the stored count of won levels and the list's selection, and leaves
 * buttonSelect for LevelLoad to check. Select only tells the list, so the cell's content must be
 * updated again before it can be played.
 */
namespace Varkent.Game.Menu;

/// <summary>One level in a mode's list. A tap selects it; only then can it be played.</summary>
public sealed class Cell : Component
{
    /// <summary>The size of the cells beside the middle one.</summary>
    private const float SideScale = 0.76f;

    private static readonly Color OpenInk = Color.Bytes(28, 50, 73);

    public required MenuManager MenuManager;
    public required UiText Message;
    public required UiButton Button;
    public required UiButton PlayButton;
    public required Widget FilledLevelStars;
    public required Widget UnFilledLevelStars;
    public required Widget LockImage;
    public required Sprite Locked;
    public required Sprite Unlocked;

    private bool buttonSelect;

    public int Index { get; set; } = -1;

    private LevelScroller List => Object.GetInParent<LevelScroller>()!;

    public void UpdateContent(string item)
    {
        Message.Text = item;
        if (!Store.Mode.HasLevels)
            return;
        int completed = Store.Count(Keys.LevelUnlock(Store.Mode));
        // Index counts from 0: with 3 levels completed, cells 0 to 2 are won, 3 is open and 4 is
        // locked.
        bool open = Index <= completed;
        PlayButton.Active = buttonSelect = open && Index == List.SelectedIndex;
        Button.Sprite = open ? Unlocked : Locked;
        Message.Color = open ? OpenInk : Color.White;
        LockImage.Active = !open;
        UnFilledLevelStars.Active = open;
        FilledLevelStars.Active = Index < completed;
    }

    /// <param name="offset">Cells from the middle of the list.</param>
    public void UpdatePosition(float offset)
    {
        // Moves side cells outwards by half the width they lose in shrinking, if Spacing is a
        // cell's width. At offset 0.5 the swell is 0.06, so the cell sits at 0.56 spacings with a
        // scale of 0.88.
        float swell = (1 - SideScale) / 2 * Math.Clamp(offset, -1, 1);
        Button.Position.X = (offset + swell) * List.Spacing;
        Button.Scale = Mathf.Lerp(1, SideScale, MathF.Abs(offset));
    }

    public void LevelLoad()
    {
        if (!buttonSelect)
            return;
        MenuManager.ButtonAudioSourcePlay();
        Store.SetInt(Keys.Level(Store.Mode), Index);
        MenuManager.LoadSceneAsync(World.LoadScene(Store.Mode.SceneIndex));
        MenuManager.ShowLoadingPanel(true);
    }

    public void Select() => List.SelectCell(Index);
}
