/*
 * Tests the layout arithmetic of scroll lists without any scene objects. Build takes the item
 * sizes and the view size; after it, PositionOf, ContentSize, Visible and OffsetOf answer from
 * that layout, so Build has to come first.
 */
using System.Numerics;

namespace CaseStudio.Game.Tests.Core;

[Collection("Game")]
public class ListLayoutTests : CoreTest
{
    static List<Vector2> Sizes(int n, float w, float h) => Enumerable.Repeat(new Vector2(w, h), n).ToList();

    [Fact]
    public void A_vertical_list_stacks_rows_of_their_own_height_and_shows_those_in_view()
    {
        var layout = new ListLayout(EScrollListType.Vertical) { Vertical = new() { top = 10, bottom = 20, spacing = 5 } };
        layout.Build([new(300, 100), new(300, 50), new(300, 100)], new Vector2(300, 120));

        // Top padding gives 10, then each row adds its height and the spacing: 10 + 100 + 5 = 115,
        // and 115 + 50 + 5 = 170.
        Assert.Equal([10f, 115f, 170f], Enumerable.Range(0, 3).Select(i => layout.PositionOf(i).Y));
        Assert.Equal(new Vector2(300, 290), layout.ContentSize);
        Assert.Equal((0, 1), layout.Visible(0, 120));
        // Row 0 ends at 110, just above the view, which spans 111 to 231 and so reaches row 2 at
        // 170.
        Assert.Equal((1, 2), layout.Visible(111, 120));
        Assert.Equal(105f, layout.OffsetOf(1, 120));
        Assert.Equal(160f, layout.OffsetOf(2, 120));
        // Scrolling stops at the end of the content: 290 - 200 = 90, although row 2 would
        // otherwise ask for 160 as above.
        Assert.Equal(90f, layout.OffsetOf(2, 200));
    }

    [Fact]
    public void A_horizontal_list_runs_sideways()
    {
        var layout = new ListLayout(EScrollListType.Horizontal) { Horizontal = new() { left = 4, right = 4, spacing = 2 } };
        layout.Build(Sizes(3, 50, 80), new Vector2(100, 80));
        Assert.True(layout.ScrollsHorizontally);
        Assert.Equal([4f, 56f, 108f], Enumerable.Range(0, 3).Select(i => layout.PositionOf(i).X));
        Assert.Equal(162f, layout.ContentSize.X);
        Assert.Equal((1, 2), layout.Visible(60, 100));
    }

    /// <summary>
    /// Four cells fit exactly in 430, as 4 * 100 + 3 * 10, so seven items need two rows. Three
    /// fixed columns need three rows, and two fixed rows need four columns.
    /// </summary>
    [Theory]
    [InlineData(GridConstraint.Flexible, 0, 4, 2)]
    [InlineData(GridConstraint.FixedColumnCount, 3, 3, 3)]
    [InlineData(GridConstraint.FixedRowCount, 2, 4, 2)]
    public void A_grid_fills_its_columns_and_rows_by_its_constraint(GridConstraint constraint, int count, int columns, int rows)
    {
        var layout = new ListLayout(EScrollListType.Grid) { Grid = new() { constraint = constraint, constraintCount = count, spacingX = 10, spacingY = 10 } };
        layout.Build(Sizes(7, 100, 50), new Vector2(430, 200));
        // Each cell takes its size plus a gap, and the gap after the last one is taken off.
        Assert.Equal(new Vector2(columns * 110 - 10, rows * 60 - 10), layout.ContentSize);
        Assert.Equal(constraint == GridConstraint.FixedRowCount, layout.ScrollsHorizontally);
    }

    [Fact]
    public void An_empty_list_shows_nothing()
    {
        var layout = new ListLayout(EScrollListType.Vertical);
        layout.Build([], new Vector2(100, 100));
        // A last index below the first marks an empty range, so a loop from first to last runs
        // zero times.
        Assert.Equal((0, -1), layout.Visible(0, 100));
        Assert.Equal(0f, layout.OffsetOf(3, 100));
    }
}
