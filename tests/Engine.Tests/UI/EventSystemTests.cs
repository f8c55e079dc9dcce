/*
 * Tests which object receives a pointer event: how UI hits are ordered, masked and blocked, and
 * when a hit from a raycaster in the scene is used instead. Each test builds a canvas or a
 * FakeRaycaster under a HeadlessHost, turns canvas positions into screen points with Ui.Screen,
 * and sends taps, drags or separate presses and releases. Results come back as click counts, Probe
 * callbacks or the list from EventSystem.RaycastAll.
 */
using System.Numerics;
using CaseStudio.Engine.UI;

namespace CaseStudio.Engine.Tests.UI;

[Collection("Engine")]
public class EventSystemTests
{
    [Fact]
    public void The_topmost_raycast_target_gets_the_click_and_a_group_that_blocks_no_hits_lets_it_through()
    {
        var host = new HeadlessHost();
        var canvas = Ui.Canvas();
        var (_, under) = Ui.Button(canvas, "under", Vector2.Zero, new Vector2(300, 300));
        var (top, over) = Ui.Button(canvas, "over", new Vector2(50, 0), new Vector2(300, 300));
        // The point must lie on both buttons: under spans x from -150 to 150 and over from -100 to
        // 200, so x = 20 is inside each. The later sibling, over, is on top.
        var point = Ui.Screen(new Vector2(20, 0));

        host.Tap(point);
        Assert.Equal((1, 0), (over(), under()));

        top.SceneObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        host.Tap(point);
        Assert.Equal((1, 1), (over(), under()));

        var list = EventSystem.RaycastAll(point);
        Assert.Equal(["under"], list.Select(h => h.Target!.Name));
    }

    [Fact]
    public void Hits_ignore_graphics_that_are_no_targets_and_children_a_mask_clips_away()
    {
        var host = new HeadlessHost();
        var canvas = Ui.Canvas();
        var (_, clicks) = Ui.Button(canvas, "button", Vector2.Zero, new Vector2(200, 200));
        var label = Ui.Box(canvas, "label", Vector2.Zero, new Vector2(200, 200));
        // The label covers the button completely, so the click below gets through only because the
        // label is no raycast target.
        Ui.Add<Image>(label).RaycastTarget = false;
        var mask = Ui.Box(canvas, "mask", new Vector2(0, 400), new Vector2(100, 100));
        mask.SceneObject.AddComponent<RectMask>();
        // The mask spans y from 350 to 450 and this child from 400 to 600, so only the strip from
        // 400 to 450 can be hit. That is why y = 550 misses and y = 440 clicks.
        var (_, clipped) = Ui.Button(mask.SceneObject.AddComponent<Image>(), "inside", new Vector2(0, 100), new Vector2(100, 200));

        host.Tap(Ui.Screen(Vector2.Zero));
        Assert.Equal(1, clicks());

        host.Tap(Ui.Screen(new Vector2(0, 550))); // on the child, outside its mask
        Assert.Equal(0, clipped());
        Assert.False(EventSystem.IsPointerOverUI());
        host.Tap(Ui.Screen(new Vector2(0, 440)));
        Assert.Equal(1, clipped());
        Assert.True(EventSystem.IsPointerOverUI());
    }

    [Fact]
    public void A_drag_begun_on_a_button_inside_a_scroll_view_moves_the_list_and_does_not_click()
    {
        var host = new HeadlessHost();
        var canvas = Ui.Canvas();
        var view = Ui.Box(canvas, "view", Vector2.Zero, new Vector2(400, 400));
        Ui.Add<Image>(view);
        view.SceneObject.AddComponent<RectMask>();
        var content = Ui.Box(view.SceneObject.GetComponent<Image>()!, "content", Vector2.Zero, new Vector2(400, 1200));
        var scroll = view.SceneObject.AddComponent<ScrollView>();
        scroll.Content = content;
        scroll.Horizontal = false;
        // Without inertia the list stops where the drag ends, so its movement can be compared with
        // the 200 units dragged.
        scroll.Inertia = false;
        var (button, clicks) = Ui.Button(content.SceneObject.AddComponent<Image>(), "item", Vector2.Zero, new Vector2(300, 100));
        var ups = 0;
        button.SceneObject.AddComponent<Probe>().Up = () => ups++;
        var before = content.AnchoredPosition.Y;

        host.Drag(Ui.Screen(Vector2.Zero), Ui.Screen(new Vector2(0, 200)), frames: 8);

        Assert.Equal(0, clicks());
        // The button still gets its pointer up after the drag; only the click is withheld.
        Assert.Equal(1, ups);
        Assert.Equal(before + 200, content.AnchoredPosition.Y, 0);
        Assert.False(scroll.IsDragging);

        host.Tap(Ui.Screen(new Vector2(0, 200))); // the item moved up with the list: a tap there clicks it
        Assert.Equal(1, clicks());
    }

    [Fact]
    public void A_destroyed_button_gets_no_events()
    {
        var host = new HeadlessHost();
        var canvas = Ui.Canvas();
        var (under, underClicks) = Ui.Button(canvas, "under", Vector2.Zero, new Vector2(300, 300));
        var (button, clicks) = Ui.Button(canvas, "gone", Vector2.Zero, new Vector2(300, 300));
        var probe = button.SceneObject.AddComponent<Probe>();
        var events = 0;
        probe.Up = () => events++;
        var point = Ui.Screen(Vector2.Zero);

        host.PointerDown(point);
        host.Frame();
        // Destroyed between press and release, so the release has a pressed object that no longer
        // exists. It must reach neither the probe nor the click counter.
        EngineObject.Destroy(button.SceneObject);
        host.Frame();
        host.PointerUp();
        host.Frame();
        Assert.Equal((0, 0), (clicks(), events));

        host.Tap(point); // the one below takes the hits now
        // The count of 1 for the lower button comes from this tap alone: the earlier release over
        // it was no click, as the press had begun on the other button.
        Assert.Equal((0, 1), (clicks(), underClicks()));
        Assert.True(under.Exists());
    }

    [Fact]
    public void Raycast_all_lists_ui_hits_topmost_first_then_raycaster_hits_nearest_first()
    {
        _ = new HeadlessHost();
        var low = Ui.Canvas(sortingOrder: 0);
        var high = Ui.Canvas(sortingOrder: 5);
        Ui.Add<Image>(Ui.Box(high, "high", Vector2.Zero, new Vector2(100, 100)));
        Ui.Add<Image>(Ui.Box(low, "low-a", Vector2.Zero, new Vector2(100, 100)));
        Ui.Add<Image>(Ui.Box(low, "low-b", Vector2.Zero, new Vector2(100, 100)));
        var nested = Ui.Box(low, "nested", Vector2.Zero, new Vector2(100, 100));
        var nestedCanvas = nested.SceneObject.AddComponent<Canvas>();
        // With its own sorting, the nested canvas ranks by 9 instead of its parent's 0, which puts
        // it above the canvas at 5.
        nestedCanvas.OverrideSorting = true;
        nestedCanvas.SortingOrder = 9;
        Ui.Add<Image>(nested);
        var camera = new SceneObject("camera").AddComponent<FakeRaycaster>();
        camera.Hits = [("far", 9f), ("near", 2f)];

        var names = EventSystem.RaycastAll(Ui.Screen(Vector2.Zero)).Select(h => h.Target!.Name).ToArray();

        // Within the low canvas the later sibling comes first. The raycaster hits follow all UI
        // hits and are sorted by distance, 2 before 9, though they were given the other way round.
        Assert.Equal(["nested", "high", "low-b", "low-a", "near", "far"], names);
    }

    [Fact]
    public void Pointer_events_reach_colliders_through_a_raycaster_when_no_ui_is_over_them()
    {
        var host = new HeadlessHost();
        var camera = new SceneObject("camera").AddComponent<FakeRaycaster>();
        var customer = new SceneObject("customer");
        var clicks = 0;
        customer.AddComponent<Probe>().Click = () => clicks++;
        camera.Hits = [("customer", 3f)];
        // Maps the hit to the object with the Probe. Otherwise the raycaster would create its own
        // object named customer, and the click would never reach the counter.
        camera.Objects["customer"] = customer;

        host.Tap(new Vector2(100, 100));

        Assert.Equal(1, clicks);
        Assert.False(EventSystem.IsPointerOverUI());
    }

    /// <summary>
    /// Passes pointer events to whatever callbacks a test sets; one left null is ignored.
    /// </summary>
    sealed class Probe : Component, IPointerUpHandler, IPointerClickHandler
    {
        public Action? Up, Click;
        public void OnPointerUp(PointerEventData e) => Up?.Invoke();
        public void OnPointerClick(PointerEventData e) => Click?.Invoke();
    }

    sealed class FakeRaycaster : BaseRaycaster
    {
        public (string Name, float Distance)[] Hits = [];
        public readonly Dictionary<string, SceneObject> Objects = new();

        /// <summary>
        /// Reports the configured hits in their given order whatever the screen point, so any
        /// sorting seen in a test is the event system's work.
        /// </summary>
        public override void Raycast(Vector2 screenPoint, List<RaycastResult> results)
        {
            foreach (var (name, d) in Hits)
            {
                // An unknown name gets an object on first use and keeps it, so repeated raycasts,
                // such as those for press and release, report the same target.
                if (!Objects.TryGetValue(name, out var o)) Objects[name] = o = new SceneObject(name);
                results.Add(new RaycastResult { Target = o, Distance = d });
            }
        }
    }
}
