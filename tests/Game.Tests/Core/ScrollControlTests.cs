/*
 * Checks a scroll list whose items can be dragged out and dropped back in: its setup, its content
 * size, its item slots and the delayed switching of its grid. Each test gets a control, grid and
 * items from List, which hangs them on a canvas made anew for every test. Positions follow from
 * cells of 100 × 50 with gaps of 10, so neighbouring slots in a row are 110 apart. Sliding,
 * waiting and gestures need frames, which Host runs.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Tests.Core;

[Collection("Game")]
public class ScrollControlTests : CoreTest
{
    readonly SceneObject _canvas;

    public ScrollControlTests() => _canvas = UiScene.Canvas();

    (PellScrollControl Control, GridLayout Grid, List<PellScrollDragButton> Items) List(bool horizontal, int items, Vector2 gridSize)
    {
        var view = UiScene.Box("List", _canvas.Transform, new Vector2(900, 1200));
        var scroll = view.AddComponent<ScrollView>();
        scroll.Horizontal = horizontal;
        scroll.Vertical = !horizontal;
        var gridObject = UiScene.Box("Grid", view.Transform, gridSize, image: false);
        // With the pivot at the top left, x positions inside the grid count from its left edge,
        // which the slot numbers in the tests rely on.
        gridObject.RectTransform!.Pivot = new Vector2(0, 1);
        scroll.Content = gridObject.RectTransform;
        var grid = gridObject.AddComponent<GridLayout>();
        grid.CellSize = new Vector2(100, 50);
        grid.Spacing = new Vector2(10, 10);
        grid.Constraint = horizontal ? GridLayout.ConstraintKind.FixedRowCount : GridLayout.ConstraintKind.Flexible;
        grid.ConstraintCount = 1;
        var buttons = Enumerable.Range(0, items)
            .Select(i => UiScene.Box($"item{i}", gridObject.Transform, new Vector2(100, 50)).AddComponent<PellScrollDragButton>()).ToList();
        // The control goes on last, when the scroll view, grid and items are in place; the first
        // test reads its grid and drag root without running a frame.
        var control = view.AddComponent<PellScrollControl>();
        return (control, grid, buttons);
    }

    [Fact]
    public void A_control_makes_its_drag_root_and_collider_and_reads_its_direction()
    {
        var (control, grid, _) = List(horizontal: false, 2, new Vector2(400, 200));
        Assert.Same(grid, control.GridGroup);
        Assert.Equal(("Dragroot", 1.2f), (control.DragRootObj!.Name, control.DragRootObj.Transform.LocalScale.X));
        Assert.Equal(new Vector3(900, 1200, 1), control.Collider!.Size);
        Assert.Equal(DragMoveType.Vertical, control.DragType);
    }

    [Fact]
    public void A_vertical_flexible_grid_is_as_high_as_its_rows_need()
    {
        // The starting height of 10 is deliberately not the answer: InitSize must replace it with
        // two rows of 50, one gap of 10 and the padding of 5 and 7, which is 122.
        var (control, grid, _) = List(horizontal: false, 7, new Vector2(400, 10));
        grid.Padding.Top = 5;
        grid.Padding.Bottom = 7;
        control.InitSize();
        Assert.Equal(50 * 2 + 10 + 5 + 7, grid.RectTransform!.Rect.Height, 2);
    }

    [Fact]
    public void A_horizontal_row_is_as_wide_as_its_items_and_each_item_has_its_slot()
    {
        var (control, grid, items) = List(horizontal: true, 3, new Vector2(10, 50));
        control.InitSize();
        // Three cells and two gaps give 3 × 100 + 2 × 10 = 320. The third slot starts at 220, so
        // its centre lies at 270.
        Assert.Equal(320f, grid.RectTransform!.Rect.Width, 2);
        control.MoveItem(items[2].SceneObject, false);
        Assert.Equal(270f, items[2].Transform.LocalPosition.X, 2);
        Assert.Equal(25f, items[2].Transform.LocalPosition.Y, 2);
    }

    [Fact]
    public void An_item_dropped_between_the_second_and_third_is_inserted_at_index_two_and_slides_to_its_slot()
    {
        var (control, grid, items) = List(horizontal: true, 4, new Vector2(430, 50));
        control.UpdateGrid(false);
        Host.Frame();
        var dropped = items[3];
        // Moving the item to the drag root while keeping its world position takes it out of the
        // grid's children, as a drag does, so Insert has only the other three to compare with.
        dropped.Transform.SetParent(control.DragRootObj!.Transform, true);
        // The centres of items 1 and 2 are at 160 and 270 in the grid, so the drop is at 215; two
        // items lie to its left, which gives index 2.
        var between = (items[1].Transform.Position.X + items[2].Transform.Position.X) / 2;
        dropped.Transform.Position = dropped.Transform.Position with { X = between };

        control.Insert(dropped.SceneObject);
        Assert.Same(grid.Transform, dropped.Transform.Parent);
        Assert.Equal(2, dropped.Transform.GetSiblingIndex());
        // The item is a child of the grid at once but slides into place, so its final x of 270 is
        // checked only after this time.
        Host.Seconds(0.25f);
        Assert.Equal(2.5f * 100 + 10 * 2, dropped.Transform.LocalPosition.X, 1);
    }

    [Fact]
    public void A_new_re_layout_restarts_the_wait_so_the_grid_switches_on_after_the_last_call()
    {
        var (control, grid, _) = List(horizontal: false, 3, new Vector2(400, 200));
        control.UpdateGrid(true);
        Host.Seconds(0.2f);
        control.UpdateGrid(true);
        Host.Seconds(0.2f);
        // By now 0.4 seconds have passed since the first call but only 0.2 since the second. The
        // grid is on 0.35 seconds after the second call, so a wait that was not restarted would
        // already have ended here.
        Assert.False(grid.Enabled);
        Host.Seconds(0.15f);
        Assert.True(grid.Enabled);
    }

    [Fact]
    public void While_an_item_is_dragged_a_finished_re_layout_leaves_the_grid_off()
    {
        var (control, grid, _) = List(horizontal: false, 3, new Vector2(400, 200));
        // Set before the re-layout, so that the flag is already up when the wait ends.
        control.InDrag = true;
        control.UpdateGrid(false);
        Host.Seconds(0.4f);
        Assert.False(grid.Enabled);
    }

    [Fact]
    public void In_a_vertical_list_a_sideways_gesture_drags_the_item_out_and_a_downward_one_scrolls()
    {
        var (control, _, items) = List(horizontal: false, 4, new Vector2(400, 300));
        // Items take sideways drags for themselves, across the list's own direction, so the
        // direction of the gesture decides between dragging out and scrolling.
        foreach (var item in items) item.m_DefaultDragType = DragMoveType.Horizontal;
        Host.Frame();
        var item0 = items[0];
        var from = UiScene.ScreenOf(item0.SceneObject);
        Host.Drag(from, from + new Vector2(120, 0), 6);
        Assert.Same(control.DragRootObj!.Transform, item0.Transform.Parent);

        var content = control.ScrollRect!.Content!;
        var before = content.AnchoredPosition.Y;
        // Measured after the first drag, since taking item 0 out of the grid can move the others;
        // ScreenOf updates the layout before it reads the centre.
        var item1 = UiScene.ScreenOf(items[1].SceneObject);
        Host.Drag(item1, item1 + new Vector2(0, 60), 6);
        Assert.NotEqual(before, content.AnchoredPosition.Y);
        Assert.False(control.InDrag);
    }
}
