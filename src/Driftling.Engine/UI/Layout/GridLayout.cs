/*
 * Places members in equal cells, row by row. ColumnsIn settles the column count for both
 * PreferredHeight and Arrange, so the height reported matches the rows laid out. Space left over
 * on either axis is split by Lean.
 */
namespace Driftling.Engine.UI;

/// <summary>Deals its members into rows of equal cells, in reading order.</summary>
public sealed class GridLayout : LayoutGroup
{
    /// <summary>With a width of 0 the cells share out the grid's width.</summary>
    public Vector2 CellSize { get; set; } = new(64, 64);

    public Vector2 Spacing { get; set; }

    /// <summary>0 for as many as fit.</summary>
    public int Columns { get; set; }

    public override float PreferredWidth => Extent(Math.Max(1, Columns), CellSize.X, Spacing.X) + Padding.Total.X;

    public override float PreferredHeight(float width)
    {
        int columns = ColumnsIn(width);
        // Rounds up: 7 members in 3 columns give 9 / 3 = 3 rows, and no members give 0.
        int rows = (GatherMembers().Count + columns - 1) / columns;
        return Extent(rows, CellSize.Y, Spacing.Y) + Padding.Total.Y;
    }

    internal override void Arrange(RectTransform area)
    {
        int columns = ColumnsIn(area.Size.X);
        float room = area.Size.X - Padding.Total.X;
        // Three columns in a room of 320 with gaps of 10 get 330 / 3 - 10 = 100 each.
        Vector2 cell = CellSize.X > 0 ? CellSize : CellSize with { X = ((room + Spacing.X) / columns) - Spacing.X };
        Vector2 spare = new(room - Extent(columns, cell.X, Spacing.X), area.Size.Y - PreferredHeight(area.Size.X));
        Vector2 origin = new Vector2(Padding.Left, Padding.Top) + (spare * Lean);
        List<RectTransform> members = GatherMembers();
        for (int i = 0; i < members.Count; i++)
        {
            (int row, int column) = Math.DivRem(i, columns);
            members[i].TakeSlot(area, origin + (new Vector2(column, row) * (cell + Spacing)), cell);
        }
    }

    /// <summary>
    /// There is one gap fewer than cells; the floor keeps zero cells from giving a negative length.
    /// </summary>
    private static float Extent(int cells, float size, float gap) => Math.Max(0, (cells * (size + gap)) - gap);

    /// <summary>
    /// One gap is added to the room because the last column has none after it: 220 with cells of 64
    /// and gaps of 10 gives 230 / 74, so 3.
    /// </summary>
    private int ColumnsIn(float width) => Columns > 0
        ? Columns
        : Math.Max(1, (int)((width - Padding.Total.X + Spacing.X) / Math.Max(1, CellSize.X + Spacing.X)));
}
