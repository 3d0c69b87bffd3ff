namespace Driftling.Game.Menu;

/// <summary>A row of level cards that snaps the chosen one into the middle.</summary>
public sealed class LevelScrollView : SnapList<LevelCell, LevelScrollViewCellViewContext>
{
    private const float ScrollSeconds = 0.4f;

    /// <summary>Raised with a chosen card, and whether it was dragged into the middle and not pressed.</summary>
    public event Action<LevelCell, bool>? onCellSelect;

    public required SnapScroller scrollPositionController { get; init; }

    public void UpdateData(IReadOnlyList<LevelCell> data)
    {
        Data = data;
        scrollPositionController.ItemCount = data.Count;
        UpdateContents();
    }

    public void Select(int cellIndex)
    {
        scrollPositionController.ScrollTo(cellIndex, ScrollSeconds);
        CellSelected(cellIndex);
    }

    protected override void OnCreate()
    {
        scrollPositionController.PositionChanged += UpdatePosition;
        scrollPositionController.ItemSelected += CellSelected;
        Context.OnPressedCell = OnPressedCell;
        Context.OnDrag = OnDragCell;
    }

    private void CellSelected(int cellIndex)
    {
        Context.SelectedIndex = cellIndex;
        UpdateContents();
    }

    private void OnPressedCell(LevelScrollViewCell cell)
    {
        Select(cell.DataIndex);
        onCellSelect?.Invoke(Data[cell.DataIndex], false);
    }

    /// <summary>A card that the list only glides past is no choice: the list may be closed before it arrives.</summary>
    private void OnDragCell(LevelScrollViewCell cell)
    {
        if ((scrollPositionController.Destination ?? cell.DataIndex) == cell.DataIndex)
        {
            onCellSelect?.Invoke(Data[cell.DataIndex], true);
        }
    }
}
