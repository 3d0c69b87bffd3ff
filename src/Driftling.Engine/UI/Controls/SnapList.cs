namespace Driftling.Engine.UI;

/// <summary>Shows a list of records as cells, and tells each cell where along the list it stands.</summary>
public abstract class SnapList<TData, TContext> : Component
    where TContext : class, new()
{
    private readonly List<SnapListCell<TData, TContext>> cells = [];
    private float position;

    /// <summary>Carries the cell component on its root.</summary>
    public required ObjectTemplate CellTemplate { get; init; }

    /// <summary>The distance between cells, as a share of the list's length.</summary>
    public float CellInterval { get; init; } = 0.25f;

    /// <summary>Shared by all cells.</summary>
    public TContext Context { get; } = new();

    protected IReadOnlyList<TData> Data { get; set; } = [];

    /// <summary>Makes the cells that are missing, then fills and places all of them.</summary>
    protected void UpdateContents()
    {
        while (cells.Count < Data.Count)
        {
            var cell = CellTemplate.Instantiate(Transform).Require<SnapListCell<TData, TContext>>();
            cell.DataIndex = cells.Count;
            cell.SetContext(Context);
            cells.Add(cell);
        }

        for (int i = 0; i < cells.Count; i++)
        {
            cells[i].SceneObject.SetActive(i < Data.Count);
            if (i < Data.Count)
            {
                cells[i].UpdateContent(Data[i]);
                cells[i].UpdatePosition(0.5f + ((i - position) * CellInterval));
            }
        }
    }

    /// <param name="itemPosition">The index that stands in the middle, as a <see cref="SnapScroller"/> reports
    /// it.</param>
    protected void UpdatePosition(float itemPosition)
    {
        position = itemPosition;
        UpdateContents();
    }
}
