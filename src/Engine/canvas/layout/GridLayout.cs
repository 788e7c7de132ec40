/*
 * Derives the columns from a fixed count or the available width, and the rows from the number of
 * members. Measuring and Arrange share these helpers, so the height reported for a width matches
 * the rows placed at that width.
 */
namespace Engine;

/// <summary>Puts its children in cells of one size, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    private const float DEFAULT_CELL_SIZE = 100;
    /// <summary>
    /// Keeps a width that fits exactly three cells from being cut to two when the division gives
    /// 2.9999.
    /// </summary>
    private const float ROUNDING_SLACK = 0.001f;

    public Vector2 CellSize { get; set => SetLayoutValue(ref field, value); } = new(DEFAULT_CELL_SIZE);
    public Vector2 Spacing { get; set => SetLayoutValue(ref field, value); }

    /// <summary>With 0, as many as fit.</summary>
    public int ColumnCount { get; set => SetLayoutValue(ref field, value); }

    /// <summary>Aligns a row that is not full on its own, instead of starting it in the first column.</summary>
    public bool AlignsLastRow { get; set => SetLayoutValue(ref field, value); }

    /// <summary>
    /// Without a fixed count the columns depend on the width, so the present width is the answer.
    /// </summary>
    public override float PreferredWidth =>
        ColumnCount > 0 ? Extent(ColumnCount, 1).X + Padding.Horizontal : RectTransform.Size.X;

    public override float GetPreferredHeight(float width) =>
        Extent(1, RowCount(CollectMembers().Count, ColumnsIn(width))).Y + Padding.Vertical;

    internal override void Arrange()
    {
        List<RectTransform> members = CollectMembers();
        int columns = ColumnsIn(RectTransform.Size.X);
        int rows = RowCount(members.Count, columns);
        for (int i = 0; i < members.Count; i++)
        {
            (int row, int column) = Math.DivRem(i, columns);
            // With 7 members in 3 columns, the last row holds 7 - 6 = 1.
            int rowLength = AlignsLastRow ? Math.Min(columns, members.Count - row * columns) : columns;
            Vector2 corner = AlignedCorner(Extent(rowLength, rows)) + new Vector2(column, row) * (CellSize + Spacing);
            PlaceMember(members[i], corner, CellSize);
        }
    }

    private static int RowCount(int members, int columns) => (members + columns - 1) / columns;

    /// <summary>
    /// At least 1, since RowCount and Arrange divide by it.
    /// </summary>
    private int ColumnsIn(float width) => ColumnCount > 0
        ? ColumnCount
        : Math.Max(1, (int)((width - Padding.Horizontal + Spacing.X) / (CellSize.X + Spacing.X) + ROUNDING_SLACK));

    /// <summary>
    /// Cells have one gap fewer than their number; the maximum keeps zero rows from giving a
    /// negative height.
    /// </summary>
    private Vector2 Extent(int columns, int rows) =>
        Vector2.Max(default, new Vector2(columns, rows) * (CellSize + Spacing) - Spacing);
}
