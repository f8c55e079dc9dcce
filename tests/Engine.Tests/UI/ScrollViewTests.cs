/*
 * Checks a vertical ScrollView through simulated drags: give and spring-back past an edge, inertia
 * after a flick, and the normalised position. List builds the view and its content, the host plays
 * the pointer and advances time, and the tests read the content's anchored Y. Drag distances are
 * given in canvas units and turned into window points by Ui.Screen.
 */
using System.Numerics;
using CaseStudio.Engine.UI;

namespace CaseStudio.Engine.Tests.UI;

[Collection("Engine")]
public class ScrollViewTests
{
    /// <summary>
    /// The content hangs from the view's top edge by its own top, so its anchored Y is the distance
    /// scrolled: 0 shows the top, and 1400 - 400 = 1000 shows the bottom.
    /// </summary>
    static (ScrollView Scroll, RectTransform Content) List()
    {
        var canvas = Ui.Canvas();
        var view = Ui.Box(canvas, "view", Vector2.Zero, new Vector2(400, 400));
        Ui.Add<Image>(view);
        var content = SceneObject.Create("content", view, ui: true).RectTransform!;
        content.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = new Vector2(0, 1400);
        var scroll = view.SceneObject.AddComponent<ScrollView>();
        scroll.Content = content;
        scroll.Horizontal = false;
        return (scroll, content);
    }

    [Fact]
    public void An_overdrag_springs_back_inside_the_bounds()
    {
        var host = new HeadlessHost();
        var (_, content) = List();
        // The content starts at its top, so the whole drag goes past the edge and Y turns
        // negative.
        host.Drag(Ui.Screen(Vector2.Zero), Ui.Screen(new Vector2(0, -300)), frames: 6); // pull the top down

        Assert.True(content.AnchoredPosition.Y < -20, "the content should follow, with some give");
        Assert.True(content.AnchoredPosition.Y > -300, "past the edge it should move less than the finger");
        host.Seconds(2);
        Assert.Equal(0, content.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void A_flick_keeps_moving_then_stops_and_stop_movement_halts_it()
    {
        var host = new HeadlessHost();
        var (scroll, content) = List();
        host.Drag(Ui.Screen(Vector2.Zero), Ui.Screen(new Vector2(0, 300)), frames: 3);
        // Read straight after the drag, so that any further travel comes from inertia and not from
        // the finger.
        var released = content.AnchoredPosition.Y;
        host.Frames(10);
        Assert.True(content.AnchoredPosition.Y > released + 10, "inertia carries the content on");
        host.Seconds(6);
        // The comparison is exact: the velocity has to end at zero, not just become small.
        Assert.Equal(Vector2.Zero, scroll.Velocity);
        Assert.InRange(content.AnchoredPosition.Y, 0, 1000.01f);

        host.Drag(Ui.Screen(Vector2.Zero), Ui.Screen(new Vector2(0, -200)), frames: 3);
        scroll.StopMovement();
        var at = content.AnchoredPosition.Y;
        host.Frame();
        Assert.Equal(at, content.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void The_normalised_position_runs_from_top_one_to_bottom_zero_and_reports_changes()
    {
        var host = new HeadlessHost();
        var (scroll, content) = List();
        var reported = new List<Vector2>();
        scroll.OnValueChanged.AddListener(reported.Add);
        host.Frame();
        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 3);

        scroll.VerticalNormalizedPosition = 0f;
        // Y is (1 - normalised) × 1000, so 0 gives 1000 and 0.25 gives 750.
        Assert.Equal(1000f, content.AnchoredPosition.Y, 2);
        scroll.VerticalNormalizedPosition = 0.25f;
        Assert.Equal(750f, content.AnchoredPosition.Y, 2);
        host.Frame();
        Assert.Equal(0.25f, reported[^1].Y, 3);
        // Frames in which nothing scrolls must not add reports.
        var count = reported.Count;
        host.Frames(3);
        Assert.Equal(count, reported.Count);
    }
}
