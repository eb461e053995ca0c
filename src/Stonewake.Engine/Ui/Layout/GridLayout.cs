/*
 * Places the active children in equal cells after every frame, so changes to children, size or
 * settings need no notice. Shape counts the children and settles columns and rows; Arrange and
 * PreferredSize both build on it, which keeps the measured size and the layout in step. Offsets
 * run down from the upper left until PlaceCell turns them into y-up positions.
 */
namespace Stonewake.Engine;

public enum GridCorner { UpperLeft, UpperRight, LowerLeft, LowerRight }

public enum GridAxis { Horizontal, Vertical }

public enum GridConstraint { Flexible, FixedColumnCount, FixedRowCount }

/// <summary>Lays its object's active children out in equal cells, in their order.</summary>
public sealed class GridLayout : UiComponent, ISizedByContent
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    public Padding Padding { get; set; }

    public GridCorner StartCorner { get; set; }

    /// <summary>The direction in which a line is filled before the next one is begun.</summary>
    public GridAxis StartAxis { get; set; }

    public GridConstraint Constraint { get; set; }

    public int ConstraintCount { get; set; } = 1;

    /// <summary>Where the block of cells lies when there is room to spare.</summary>
    public Alignment ChildAlignment { get; set; }

    /// <summary>
    /// Shape reads the current size, so a flexible grid filled by rows wraps at its present width.
    /// </summary>
    public Vector2 PreferredSize => BlockSize(Shape()) + Padding.Total;

    private Vector2 Pitch => CellSize + Spacing;

    public void Arrange()
    {
        var (columns, rows) = Shape();
        Vector2 spare = Rect.Size - Padding.Total - BlockSize((columns, rows));
        Vector2 share = ChildAlignment.Share;
        // Share.Y counts upward and the origin downward, hence the flip.
        var origin = new Vector2(Padding.Left + spare.X * share.X, Padding.Top + spare.Y * (1 - share.Y));

        for (int i = 0, place = 0; i < Owner.Children.Count; i++)
        {
            if (!Owner.Children[i].Active) continue;

            var (column, row) = StartAxis == GridAxis.Horizontal
                ? (place % columns, place / columns)
                : (place / rows, place % rows);
            // Mirrors the place: with 3 columns, column 0 becomes 2.
            if (StartCorner is GridCorner.UpperRight or GridCorner.LowerRight) column = columns - 1 - column;
            if (StartCorner is GridCorner.LowerLeft or GridCorner.LowerRight) row = rows - 1 - row;
            PlaceCell(UiRect.Of(Owner.Children[i]), origin + Pitch * new Vector2(column, row));
            place++;
        }
    }

    protected internal override void OnAfterFrame() => Arrange();

    private void PlaceCell(UiRect cell, Vector2 fromUpperLeft)
    {
        cell.AnchorMin = cell.AnchorMax = Alignment.UpperLeft.Share;
        cell.SizeDelta = CellSize;
        // With cells of 100 and a centred pivot, an offset of (110, 0) gives (160, -50).
        cell.AnchoredPosition = new Vector2(fromUpperLeft.X, -fromUpperLeft.Y - CellSize.Y) + CellSize * cell.Pivot;
    }

    private Vector2 BlockSize((int Columns, int Rows) shape) =>
        Pitch * new Vector2(shape.Columns, shape.Rows) - Spacing;

    private (int Columns, int Rows) Shape()
    {
        int count = 0;
        for (int i = 0; i < Owner.Children.Count; i++) count += Owner.Children[i].Active ? 1 : 0;

        // The last cell needs no spacing after it, so one is added to the room: width 320 with
        // cells of 100 and spacing 10 gives 330 / 110 = 3. The small extra keeps rounding error
        // from losing a cell when the cast truncates.
        Vector2 room = (Rect.Size - Padding.Total + Spacing) / Pitch + new Vector2(0.001f);
        var (columnsAreGiven, limit) = Constraint switch
        {
            GridConstraint.FixedColumnCount => (true, ConstraintCount),
            GridConstraint.FixedRowCount => (false, ConstraintCount),
            _ => StartAxis == GridAxis.Horizontal ? (true, (int)room.X) : (false, (int)room.Y),
        };
        // At least 1, as the next line divides by it; an empty grid thus still measures one cell.
        int given = Math.Max(1, Math.Min(limit, count));
        // Rounds up: 7 children in lines of 3 need 3 lines.
        int needed = Math.Max(1, (count + given - 1) / given);
        return columnsAreGiven ? (given, needed) : (needed, given);
    }
}
