/*
 * Checks when components are created, enabled, started, updated, disabled and destroyed, and how
 * errors, quitting and fixed steps fit into a frame. Probe components append "label:event" entries
 * to a static journal, and the tests advance a HeadlessHost and compare that journal with the
 * expected events. Creating and enabling happen inside the call that adds or activates, starting
 * and updating wait for a frame, and Destroy takes full effect only as the frame ends.
 */
namespace CaseStudio.Engine.Tests.Objects;

[Collection("Engine")]
public class LifecycleTests
{
    /// <summary>
    /// The journal outlives each test instance, so it is emptied before every test to keep exact
    /// comparisons valid.
    /// </summary>
    public LifecycleTests() => Probe.Journal.Clear();

    [Fact]
    public void Adding_to_an_active_object_creates_and_enables_inside_the_add_call()
    {
        var host = new HeadlessHost();
        var p = new SceneObject("a").AddComponent<Probe>();
        Assert.Equal(["p:create", "p:enable"], Probe.Journal);
        host.Frame();
        Assert.Equal(["p:create", "p:enable", "p:start", "p:update"], Probe.Journal);
        Assert.True(p.IsActiveAndEnabled);
    }

    [Fact]
    public void A_component_or_object_destroyed_in_the_frame_that_made_it_is_never_started_or_updated()
    {
        var host = new HeadlessHost();
        var own = new SceneObject("a").AddComponent<Probe>();
        own.Label = "own";
        EngineObject.Destroy(own);
        var whole = new SceneObject("b").AddComponent<Probe>();
        whole.Label = "whole";
        EngineObject.Destroy(whole.SceneObject);
        var kept = new SceneObject("c").AddComponent<Probe>();
        kept.Label = "kept";
        // Clearing here drops the create and enable entries, leaving only what the frame itself
        // does.
        Probe.Journal.Clear();
        host.Frame();
        // Sorting means that the test fixes which events occur, not their order. The two destroyed
        // probes still get disable and destroy, but neither start nor update.
        Assert.Equal(["kept:start", "kept:update", "own:destroy", "own:disable", "whole:destroy", "whole:disable"], Probe.Journal.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void An_inactive_object_is_created_only_when_first_switched_on()
    {
        var host = new HeadlessHost();
        var o = new SceneObject("a");
        o.SetActive(false);
        o.AddComponent<Probe>();
        // The component is added to an object that is already off, so even create is held back,
        // however many frames pass.
        host.Frames(2);
        Assert.Empty(Probe.Journal);

        o.SetActive(true);
        Assert.Equal(["p:create", "p:enable"], Probe.Journal);
        host.Frame();
        Assert.Equal("p:start", Probe.Journal[2]);
    }

    [Fact]
    public void Switching_a_parent_off_and_on_disables_and_reenables_its_children_without_a_second_create()
    {
        var host = new HeadlessHost();
        var parent = new SceneObject("parent");
        var child = SceneObject.Create("child", parent.Transform);
        child.AddComponent<Probe>().Label = "c";
        host.Frame();
        Probe.Journal.Clear();

        parent.SetActive(false);
        host.Frame();
        parent.SetActive(true);
        host.Frame();

        // The frame run while the parent was off adds no update, and switching back on brings
        // neither a second create nor a second start.
        Assert.Equal(["c:disable", "c:enable", "c:update"], Probe.Journal);
    }

    [Fact]
    public void Start_runs_once_before_the_first_update_even_for_components_added_during_start()
    {
        var host = new HeadlessHost();
        var o = new SceneObject("a");
        var first = o.AddComponent<Spawner>();
        host.Frame();
        // The probe is added during the spawner's start, yet it is started and updated within the
        // same frame.
        Assert.Equal(["p:create", "p:enable", "late:start", "late:update"], Probe.Journal);
        host.Frame();
        Assert.Equal(1, Probe.Journal.Count(x => x == "late:start"));
        Assert.True(first.Started);
    }

    sealed class Spawner : Component
    {
        /// <summary>
        /// The label is set only after AddComponent returns, so create and enable are logged under
        /// the default "p" and later events under "late".
        /// </summary>
        protected override void OnStart() => AddComponent<Probe>().Label = "late";
    }

    [Fact]
    public void A_destroyed_object_counts_as_absent_but_stays_in_the_hierarchy_until_the_frame_ends()
    {
        var host = new HeadlessHost();
        var parent = new SceneObject("parent");
        var child = SceneObject.Create("child", parent.Transform);
        var probe = child.AddComponent<Probe>();
        // A negative count means that the hook has not acted yet, which keeps it from destroying
        // the child again in a later update.
        var counted = -1;
        parent.AddComponent<Probe>().OnUpdateHook = () =>
        {
            if (counted >= 0) return;
            EngineObject.Destroy(child);
            // Read straight after Destroy, this still counts the child; the count drops to 0 only
            // once the frame is over.
            counted = parent.Transform.ChildCount;
        };

        host.Frame();

        Assert.Equal(1, counted);
        Assert.Equal(0, parent.Transform.ChildCount);
        Assert.False(child.Exists());
        Assert.False(probe.Exists());
        Assert.Contains("p:destroy", Probe.Journal);
        // Exists can be called on a null reference and answers false, so callers need no separate
        // null check.
        SceneObject? none = null;
        Assert.False(none.Exists());
    }

    [Fact]
    public void Destroy_immediate_runs_disable_and_destroy_at_once()
    {
        _ = new HeadlessHost();
        var o = new SceneObject("a");
        o.AddComponent<Probe>();
        EngineObject.DestroyImmediate(o);
        // Unlike Destroy, this needs no frame: both closing events are in the journal when the
        // call returns.
        Assert.Equal(["p:create", "p:enable", "p:disable", "p:destroy"], Probe.Journal);
        Assert.False(o.Exists());
    }

    [Fact]
    public void An_exception_in_one_update_is_logged_and_the_frame_goes_on()
    {
        var host = new HeadlessHost();
        var errors = new List<string>();
        // Log.Written is static, so the handler is removed in the finally block; otherwise it
        // would go on collecting messages from later tests.
        Log.Written += Capture;
        try
        {
            // This hook throws in both frames, and the other probe must still get its update each
            // time.
            new SceneObject("bad").AddComponent<Probe>().OnUpdateHook = () => throw new InvalidOperationException("boom");
            new SceneObject("good").AddComponent<Probe>().Label = "g";
            host.Frames(2);
        }
        finally { Log.Written -= Capture; }

        Assert.Equal(2, Probe.Journal.Count(x => x == "g:update"));
        Assert.Contains(errors, e => e.Contains("boom"));

        void Capture(LogLevel level, string message) { if (level == LogLevel.Error) errors.Add(message); }
    }

    [Fact]
    public void Quit_reaches_every_live_component_once()
    {
        var host = new HeadlessHost();
        new SceneObject("a").AddComponent<Probe>().Label = "a";
        var kept = new SceneObject("k");
        kept.AddComponent<Probe>().Label = "k";
        kept.KeepAcrossLoads();
        host.Quit();
        // The second call must add no entries, and the component on the kept object is reached
        // just like the one in the scene.
        host.Quit();
        Assert.Equal(["a:quit", "k:quit"], Probe.Journal.Where(x => x.EndsWith(":quit")).Order());
    }

    [Fact]
    public void Fixed_steps_run_for_the_time_accumulated()
    {
        var host = new HeadlessHost(step: 0.05f);
        Time.FixedDeltaTime = 0.02f;
        var f = new SceneObject("f").AddComponent<FixedCounter>();
        host.Frames(10); // 0.5 s
        // 0.5 s at 0.02 s a step is 25 steps, but float rounding in the accumulated time can leave
        // the last one pending, so 24 passes too.
        Assert.InRange(f.Count, 24, 25);
        Assert.Equal(0.02f, f.SeenDelta);
    }

    sealed class FixedCounter : Component
    {
        public int Count;
        public float SeenDelta;
        /// <summary>
        /// During a fixed step Time.DeltaTime reads as the fixed delta, 0.02, not as the frame's
        /// 0.05.
        /// </summary>
        protected override void OnFixedUpdate() { Count++; SeenDelta = Time.DeltaTime; }
    }
}
