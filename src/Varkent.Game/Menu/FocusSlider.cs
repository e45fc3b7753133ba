namespace Varkent.Game.Menu;

/// <summary>Fills a mode's level list and scrolls to the first level not yet won.</summary>
public sealed class FocusSlider : Component
{
    public int LevelSlots = GameModes.LevelCount;
    public required LevelScroller ScrollView;
    public required UiText SelectedItemInfo;

    protected override void OnStarted()
    {
        ScrollView.SelectionChanged += OnSelectionChanged;
        ScrollView.UpdateData([.. Enumerable.Range(1, LevelSlots).Select(level => level.ToString())]);
        if (Store.Mode.HasLevels)
            ScrollView.SelectCell(Math.Min(Store.Count(Keys.LevelUnlock(Store.Mode)), LevelSlots));
    }

    private void OnSelectionChanged(int index) => SelectedItemInfo.Format("Selected item info: index {0}", index);
}
