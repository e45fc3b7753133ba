namespace Varkent.Game.Menu;

/// <summary>Fills a mode's level list and scrolls to the first level not yet won.</summary>
public sealed class FocusSlider : Component
{
    public int levelSlots = GameModes.LevelCount;
    public required LevelScroller scrollView;
    public required UiText selectedItemInfo;

    protected override void OnStarted()
    {
        scrollView.SelectionChanged += OnSelectionChanged;
        scrollView.UpdateData([.. Enumerable.Range(1, levelSlots).Select(level => level.ToString())]);
        if (Store.Mode.HasLevels)
            scrollView.SelectCell(Math.Min(Store.Count(Keys.LevelUnlock(Store.Mode)), levelSlots));
    }

    private void OnSelectionChanged(int index) => selectedItemInfo.Format("Selected item info: index {0}", index);
}
