/*
 * Checks how the grid and horizontal layouts place their children, by comparing local positions
 * and sizes with sums worked out by hand. A test makes a HeadlessHost, builds a canvas and a
 * layout with children, sets the layout's options and then runs a frame, after which the
 * children's places are read. Grid is the shared builder for the grid tests, and its numbers (400
 * × 400 box, 100 × 50 cells, spacing 10) are what the expected values rest on. The class sits in
 * the "Engine" collection, so xUnit does not run it in parallel with the other classes there.
 */
using System.Numerics;
using CaseStudio.Engine.UI;

namespace CaseStudio.Engine.Tests.UI;

[Collection("Engine")]
public class LayoutTests
{
    static (GridLayout Grid, RectTransform[] Items) Grid(int items)
    {
        var canvas = Ui.Canvas();
        var rt = Ui.Box(canvas, "grid", Vector2.Zero, new Vector2(400, 400));
        var grid = rt.SceneObject.AddComponent<GridLayout>();
        grid.CellSize = new Vector2(100, 50);
        grid.Spacing = new Vector2(10, 10);
        var children = Enumerable.Range(0, items).Select(i => SceneObject.Create($"i{i}", rt, ui: true).RectTransform!).ToArray();
        return (grid, children);
    }

    [Fact]
    public void A_grid_fills_rows_from_the_top_left_with_cells_and_spacing()
    {
        var host = new HeadlessHost();
        var (grid, items) = Grid(7);
        grid.Padding = new RectOffset(5, 5, 8, 8);
        host.Frame();

        // Three columns need 3 × 100 + 2 × 10 = 320 units and a fourth would need 430, so seven
        // items make rows of 3, 3 and 1.
        Assert.Equal((3, 3), grid.CellCounts(7, new Vector2(400, 400)));
        // Cell centres in the grid's local space (its origin is its centre, 400 × 400).
        Assert.Equal(new Vector3(-200 + 5 + 50, 200 - 8 - 25, 0), items[0].LocalPosition);
        Assert.Equal(new Vector3(-200 + 5 + 110 + 50, 200 - 8 - 25, 0), items[1].LocalPosition);
        // Item 3 opens the second row: the column is the first again and y drops by 60, one cell
        // height plus the spacing.
        Assert.Equal(new Vector3(-200 + 5 + 50, 200 - 8 - 60 - 25, 0), items[3].LocalPosition);
        Assert.Equal(new Vector2(100, 50), items[6].Size);
    }

    /// <summary>
    /// In the last case three columns would fit, but two items give two columns, so a flexible grid
    /// does not count empty columns.
    /// </summary>
    [Theory]
    [InlineData(GridLayout.ConstraintKind.Flexible, 0, 7, 400, 3, 3)]
    [InlineData(GridLayout.ConstraintKind.FixedColumnCount, 4, 7, 400, 4, 2)]
    [InlineData(GridLayout.ConstraintKind.FixedRowCount, 1, 3, 400, 3, 1)]
    [InlineData(GridLayout.ConstraintKind.Flexible, 0, 2, 400, 2, 1)]
    public void Grid_cell_counts_follow_the_constraint(GridLayout.ConstraintKind kind, int count, int items, float width, int cols, int rows)
    {
        _ = new HeadlessHost();
        // The grid needs no children and no frame here, because CellCounts takes the item count
        // and the size as arguments.
        var (grid, _) = Grid(0);
        grid.Constraint = kind;
        grid.ConstraintCount = count;
        Assert.Equal((cols, rows), grid.CellCounts(items, new Vector2(width, 400)));
    }

    [Fact]
    public void Children_keep_their_places_while_the_grid_is_off_and_return_to_their_cells_when_it_is_on()
    {
        var host = new HeadlessHost();
        var (grid, items) = Grid(4);
        host.Frame();
        var slot = items[2].LocalPosition;

        grid.Enabled = false;
        items[2].LocalPosition = new Vector3(123, -45, 0);
        items[2].SetSiblingIndex(0);
        host.Frames(3);
        Assert.Equal(new Vector3(123, -45, 0), items[2].LocalPosition);

        // The index has to go back to 2 before the grid is switched on, since a cell follows
        // sibling order; left at 0, the item would land in the first cell.
        items[2].SetSiblingIndex(2);
        grid.Enabled = true;
        host.Frame();
        Assert.Equal(slot, items[2].LocalPosition);
    }

    [Fact]
    public void A_horizontal_layout_puts_children_side_by_side_with_spacing_and_padding()
    {
        var host = new HeadlessHost();
        var canvas = Ui.Canvas();
        var row = Ui.Box(canvas, "row", Vector2.Zero, new Vector2(600, 100));
        var layout = row.SceneObject.AddComponent<HorizontalLayout>();
        layout.Spacing = 20;
        layout.Padding = new RectOffset(10, 10, 0, 0);
        layout.ChildForceExpandWidth = false;
        layout.ChildAlignment = TextAnchor.MiddleLeft;
        var a = Ui.Box(row.SceneObject.AddComponent<Image>(), "a", Vector2.Zero, new Vector2(100, 40));
        var b = Ui.Box(row.SceneObject.GetComponent<Image>()!, "b", Vector2.Zero, new Vector2(50, 60));
        SceneObject.Create("hidden", row, ui: true).SetActive(false);
        host.Frame();

        // The row is 600 wide about its centre, so its left edge is at -300: a is centred at -240,
        // and b at -145 after the padding, a's width, the gap and half its own width.
        Assert.Equal(-300 + 10 + 50, a.LocalPosition.X, 3);
        Assert.Equal(-300 + 10 + 100 + 20 + 25, b.LocalPosition.X, 3);
        Assert.Equal(0, b.LocalPosition.Y, 3);
    }
}
