/*
 * Lays children out in a grid of equal cells. Layout asks CellCounts for the columns and rows,
 * aligns the block they cover inside the padding, then turns each child's index into a cell and
 * places it. Children are always given CellSize, whatever size they had.
 */
using System.Numerics;

namespace CaseStudio.Engine.UI;

/// <summary>
/// Children in cells of one size with spacing, filled row by row (or column by column) from a
/// corner; the number of columns or rows can be fixed, else as many columns as fit the width.
/// </summary>
public sealed class GridLayout : LayoutGroup
{
    public enum Corner { UpperLeft, UpperRight, LowerLeft, LowerRight }
    public enum Axis { Horizontal, Vertical }
    public enum ConstraintKind { Flexible, FixedColumnCount, FixedRowCount }

    public Vector2 CellSize = new(100, 100);
    public Vector2 Spacing;
    public Corner StartCorner = Corner.UpperLeft;
    public Axis StartAxis = Axis.Horizontal;
    public ConstraintKind Constraint = ConstraintKind.Flexible;
    /// <summary>
    /// Read only in the two fixed modes, where values below 1 count as 1.
    /// </summary>
    public int ConstraintCount = 2;

    /// <summary>Columns and rows the grid uses for <paramref name="count"/> children in a rectangle this wide and high.</summary>
    public (int Columns, int Rows) CellCounts(int count, Vector2 size)
    {
        if (count <= 0) return (0, 0);
        int cols, rows;
        switch (Constraint)
        {
            case ConstraintKind.FixedColumnCount:
                cols = Math.Max(1, ConstraintCount);
                // Integer division rounded up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows.
                rows = (count + cols - 1) / cols;
                break;
            case ConstraintKind.FixedRowCount:
                rows = Math.Max(1, ConstraintCount);
                cols = (count + rows - 1) / rows;
                break;
            default:
                if (StartAxis == Axis.Horizontal)
                {
                    // The last cell needs no spacing after it, so one spacing is added to the
                    // width before dividing. Width 320, cell 100 and spacing 10 give 330 / 110 = 3
                    // columns; the 0.001 keeps rounding error from making that 2.
                    cols = Math.Max(1, (int)MathF.Floor((size.X - Padding.Horizontal + Spacing.X + 0.001f) / (CellSize.X + Spacing.X)));
                    rows = (count + cols - 1) / cols;
                }
                else
                {
                    rows = Math.Max(1, (int)MathF.Floor((size.Y - Padding.Vertical + Spacing.Y + 0.001f) / (CellSize.Y + Spacing.Y)));
                    cols = (count + rows - 1) / rows;
                }
                break;
        }
        // Only the count along StartAxis is capped, so 2 children with room for 5 columns are
        // aligned as a block of 2. A fixed count on the other axis keeps its empty lines.
        return (Math.Min(cols, StartAxis == Axis.Horizontal ? count : cols), Math.Min(rows, StartAxis == Axis.Vertical ? count : rows));
    }

    protected override void Layout(Rect rect, List<RectTransform> children)
    {
        var (cols, rows) = CellCounts(children.Count, rect.Size);
        if (cols == 0 || rows == 0) return;
        var used = new Vector2(cols * CellSize.X + (cols - 1) * Spacing.X, rows * CellSize.Y + (rows - 1) * Spacing.Y);
        var startX = Padding.Left + (rect.Width - Padding.Horizontal - used.X) * AlignX;
        var startY = Padding.Top + (rect.Height - Padding.Vertical - used.Y) * AlignY;
        var right = StartCorner is Corner.UpperRight or Corner.LowerRight;
        var bottom = StartCorner is Corner.LowerLeft or Corner.LowerRight;
        for (var i = 0; i < children.Count; i++)
        {
            int col, row;
            if (StartAxis == Axis.Horizontal) { col = i % cols; row = i / cols; }
            else { row = i % rows; col = i / rows; }
            // Mirroring the index after the fill makes a part-filled line hug the start corner:
            // with 3 columns from the right, child 0 gets column 2.
            if (right) col = cols - 1 - col;
            if (bottom) row = rows - 1 - row;
            Place(children[i], startX + col * (CellSize.X + Spacing.X), startY + row * (CellSize.Y + Spacing.Y), CellSize);
        }
    }
}
