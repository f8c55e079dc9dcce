/*
 * Drives a recycling scroll list in a real canvas: a 300 by 450 view, a content box and a row
 * template loaded from resources. The constructor wires these together but leaves Init and
 * InitItems to each test, so a test can first change the direction, settings or template. RowList
 * records each render call, and the tests compare those records with the items on show and their
 * positions.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Tests.Core;

[Collection("Game")]
public class LoopScrollListTests : CoreTest
{
    public sealed class Row : LoopScrollListItem
    {
        public string Shown = "";
        public float Height = 100;
        public override float GetWidth() => 300;
        public override float GetHeight() => Height;
        /// <summary>
        /// The list passes its data as plain objects, so these rows accept strings and the cast
        /// throws on anything else.
        /// </summary>
        public override void Refresh(object data) => Shown = (string)data;
    }

    public sealed class RowList : LoopScrollListControl
    {
        public readonly List<(string Data, bool Fresh)> Renders = new();
        public int Rebuilds;
        public override void OnListRefresh() { }
        public override void OnRebuildContent() => Rebuilds++;
        public override void OnItemRender(SceneObject item, object data, bool isFresh)
        {
            Renders.Add(((string)data, isFresh));
            // A render that isn't fresh concerns an item that already shows this data, so it is
            // recorded but not filled or resized again.
            if (!isFresh) return;
            var row = item.GetComponent<Row>()!;
            row.Refresh(data);
            row.ReSetSize();
        }
    }

    readonly RowList _list;
    readonly ScrollView _view;

    public LoopScrollListTests()
    {
        // The template has to be registered before the Load call further down, which asks for it
        // by this path.
        CaseStudio.Engine.Resources.Register("Album/Row", () =>
        {
            var row = new SceneObject("Row", true);
            row.RectTransform!.SizeDelta = new Vector2(300, 100);
            row.AddComponent<Image>();
            row.AddComponent<Row>();
            return row;
        });
        var canvas = UiScene.Canvas();
        var viewObject = UiScene.Box("Album", canvas.Transform, new Vector2(300, 450));
        _view = viewObject.AddComponent<ScrollView>();
        _view.Content = UiScene.Box("Content", viewObject.Transform, new Vector2(300, 0), image: false).RectTransform;
        _list = viewObject.AddComponent<RowList>();
        _list.m_scrollRect = _view;
        _list.m_itemPrefabResId = CaseStudio.Engine.Resources.Load<SceneObject>("Album/Row");
        _list.m_verticalLayoutSettings = new VerticalListSettings { top = 0, spacing = 10 };
        // Vertical is the starting direction; the horizontal test overrides it before calling
        // Init.
        _list.ScrollListType = EScrollListType.Vertical;
    }

    static List<string> Photos(int n) => Enumerable.Range(0, n).Select(i => $"photo {i}").ToList();

    [Fact]
    public void Fifty_rows_are_shown_through_a_handful_of_reused_items()
    {
        _list.Init();
        _list.InitItems(Photos(50));
        Host.Frame();

        // Rows repeat every 110 units, height 100 plus spacing 10, so the fifth starts at 440,
        // just inside the 450 high view.
        Assert.Equal(5, _list.ScrollList!.ShownCount);
        Assert.Equal(["photo 0", "photo 1", "photo 2", "photo 3", "photo 4"], _list.Renders.Select(r => r.Data));
        Assert.Equal(50 * 100 + 49 * 10, _view.Content!.Rect.Height, 1);

        _list.ScrollToItem(40, false);
        Host.Frame();
        Assert.True(_list.CheckItemShowing(40));
        Assert.False(_list.CheckItemShowing(0));
        Assert.Equal("photo 40", _list.GetScrollListItemByIndex(40)!.GetComponent<Row>()!.Shown);
        // Jumping forty rows must reuse the items already made; at most one more is allowed for a
        // row cut off at the view's edge.
        Assert.InRange(_list.ScrollList.CreatedCount, 5, 6);
    }

    [Fact]
    public void An_empty_start_wires_the_list_and_later_rows_show()
    {
        _list.Init();
        _list.InitItems(new List<string>());
        Assert.NotNull(_list.ScrollList);
        Assert.Equal(0, _list.ScrollList.ShownCount);

        // Works because InitItems builds the scroll list even from an empty collection, so a later
        // Add has something to draw into.
        _list.Add("first");
        Assert.Equal([("first", true)], _list.Renders);
    }

    [Fact]
    public void Inserting_in_front_moves_the_shown_rows_down_without_redrawing_them()
    {
        _list.Init();
        _list.InitItems(Photos(3));
        var first = _list.GetScrollListItemByIndex(0)!;
        // Drops the renders of the initial fill so that the checks see only what the insertion
        // causes.
        _list.Renders.Clear();

        _list.Insert(0, "new");
        Assert.Same(first, _list.GetScrollListItemByIndex(1));
        Assert.Contains(("photo 0", false), _list.Renders);
        Assert.Contains(("new", true), _list.Renders);
        // The old first row now starts at 110, and its centre lies 50 further down; y is negative
        // because positions run downwards from the top.
        Assert.Equal(-160f, first.RectTransform!.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void Every_scroll_movement_reports_the_normalised_position()
    {
        var reported = new List<Vector2>();
        _list.OnDragMove += reported.Add;
        _list.Init();
        _list.InitItems(Photos(10));
        Host.Frame();
        // Clears reports from the initial layout, so that Assert.Single proves that one jump gives
        // exactly one report.
        reported.Clear();
        _list.ScrollToPosition(new Vector2(0, 0), false);
        Host.Frame();
        // A normalised y of 0 is the bottom of the list.
        Assert.Equal(0f, Assert.Single(reported).Y, 3);
    }

    [Fact]
    public void A_horizontal_list_lays_out_with_its_own_settings_and_template()
    {
        _list.ScrollListType = EScrollListType.Horizontal;
        _list.m_horizontalLayoutSettings = new HorizontalListSettings { left = 20, spacing = 5 };
        _list.Init();
        _list.InitItems(Photos(3));
        var first = _list.GetScrollListItemByIndex(0)!;
        Assert.True(_view.Horizontal);
        // The position is the item's centre: left padding 20 plus half the width of 300.
        Assert.Equal(20 + 150, first.RectTransform!.AnchoredPosition.X, 1);
        Assert.NotNull(first.GetComponent<Row>());
        // Item 1 would start at 20 + 300 + 5 = 325, beyond the 300 wide view.
        Assert.False(_list.CheckItemShowing(1));
        Assert.Equal(20 + 3 * 300 + 2 * 5, _view.Content!.Rect.Width, 1);
    }

    [Fact]
    public void A_row_resizes_to_its_own_width_and_height_keeping_its_anchors()
    {
        var row = UiScene.Box("row", _view.Transform, new Vector2(10, 10)).AddComponent<Row>();
        // Pins the row to its parent's top left corner; resizing must change the size and leave
        // these anchors alone.
        row.RectTransform!.SetAnchors(new Vector2(0, 1), new Vector2(0, 1));
        row.Height = 240;
        row.ReSetSize();
        Assert.Equal(new Vector2(300, 240), row.RectTransform.Rect.Size);
        Assert.Equal(new Vector2(0, 1), row.RectTransform.AnchorMin);
    }

    [Fact]
    public void Without_an_item_template_no_list_is_made()
    {
        _list.m_itemPrefabResId = null;
        _list.Init();
        _list.InitItems(Photos(2));
        Assert.Null(_list.ScrollList);
        // Clear has to cope with a list that was never built; the test fails if this throws.
        _list.Clear();
    }
}
