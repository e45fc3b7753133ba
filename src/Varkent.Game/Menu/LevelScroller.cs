namespace Varkent.Game.Menu;

/// <summary>A carousel of numbered items, shown by a few cells that are used over and over.</summary>
public sealed class LevelScroller : Component, IDragHandler, IDragEndHandler, IWheelHandler
{
    private const float ScrollSeconds = 0.35f;

    /// <summary>An odd number, enough to cross the widest screen.</summary>
    public required Cell[] Cells;

    /// <summary>Canvas units from one cell to the next.</summary>
    public float Spacing = 200;

    private IReadOnlyList<string> items = [];
    private float position;
    private float scrollFrom;
    private float scrolled = ScrollSeconds;

    public event Action<int>? SelectionChanged;

    public int SelectedIndex { get; private set; } = -1;

    private int LastIndex => Math.Max(items.Count - 1, 0);
    private int RestIndex => Math.Clamp(SelectedIndex, 0, LastIndex);

    public void UpdateData(IReadOnlyList<string> messages)
    {
        items = messages;
        PlaceCells(refresh: true);
    }

    /// <summary>One past the last item is allowed, and leaves no cell selected.</summary>
    public void SelectCell(int index)
    {
        if (index < 0 || index > items.Count || index == SelectedIndex)
            return;
        SelectedIndex = index;
        ScrollToRest();
        PlaceCells(refresh: true);
        SelectionChanged?.Invoke(index);
    }

    /// <summary>From one past the last, where every level is done and none is selected, the step back is to the last.</summary>
    public void SelectNeighbour(int step) =>
        SelectCell(Math.Clamp(SelectedIndex + step, 0, Math.Max(SelectedIndex, LastIndex)));

    public void OnDrag(PointerEvent pointer)
    {
        float pixelsPerCell = Spacing * Object.GetInParent<Canvas>()!.PixelsPerUnit;
        position = Math.Clamp(position - pointer.Delta.X / pixelsPerCell, -0.4f, LastIndex + 0.4f);
        scrolled = ScrollSeconds;
        PlaceCells(refresh: false);
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        SelectCell((int)MathF.Round(position));
        ScrollToRest();
    }

    public void OnWheel(float notches) => SelectNeighbour(-MathF.Sign(notches));

    protected override void OnFrame()
    {
        if (scrolled >= ScrollSeconds)
            return;
        scrolled += Time.RealDelta;
        position = Mathf.Lerp(RestIndex, scrollFrom, MathF.Pow(1 - scrolled / ScrollSeconds, 3));
        PlaceCells(refresh: false);
    }

    private void ScrollToRest() => (scrollFrom, scrolled) = (position, 0);

    private void PlaceCells(bool refresh)
    {
        int first = (int)MathF.Round(position) - Cells.Length / 2;
        for (int index = first; index < first + Cells.Length; index++)
        {
            var cell = Cells[(index + Cells.Length) % Cells.Length];
            cell.Object.Active = index >= 0 && index < items.Count;
            if (!cell.Object.Active)
                continue;
            if (refresh || cell.Index != index)
            {
                cell.Index = index;
                cell.UpdateContent(items[index]);
            }
            cell.UpdatePosition(index - position);
        }
    }
}
