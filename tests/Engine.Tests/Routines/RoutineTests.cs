/*
 * Tests when routines resume, stop and outlive a scene load, and what loading does to the objects
 * they run on. Each test makes a HeadlessHost first, starts its work, then steps frames by hand,
 * so waits can be checked against frame counts. The iterators at the end report their progress
 * through a list or callback that the test reads back. Time scale, registered scenes and live
 * objects are static state, so the class joins the "Engine" collection, whose tests xUnit does not
 * run in parallel with each other.
 */
using System.Collections;

namespace CaseStudio.Engine.Tests.Routines;

[Collection("Engine")]
public class RoutineTests
{
    [Fact]
    public void A_routine_stops_when_its_object_is_switched_off_but_not_when_only_the_component_is_disabled()
    {
        var host = new HeadlessHost();
        var o = new SceneObject("a");
        var p = o.AddComponent<Probe>();
        var ticks = new List<int>();
        p.StartRoutine(Probe.Counter(ticks));
        host.Frames(2);
        p.Enabled = false;
        host.Frames(2);
        // One more than the frames run: the counter ticks once as it starts, then once in each of
        // the 2 + 2 frames, so disabling the component costs no tick.
        Assert.Equal(5, ticks.Count);

        o.SetActive(false);
        host.Frames(3);
        o.SetActive(true);
        host.Frames(3);
        // Six more frames add nothing, three of them after the object is active again: switching
        // it off ended the routine rather than pausing it.
        Assert.Equal(5, ticks.Count);
    }

    [Fact]
    public void A_routine_on_a_kept_object_goes_on_across_a_single_scene_load()
    {
        var host = new HeadlessHost();
        Scenes.Register("A", () => new SceneObject("inA"));
        Scenes.Register("B", () => new SceneObject("inB"));
        Scenes.Load("A");
        var kept = new SceneObject("kept");
        kept.KeepAcrossLoads();
        var ticks = new List<int>();
        kept.AddComponent<Probe>().StartRoutine(Probe.Counter(ticks));
        var doomed = new SceneObject("doomed").AddComponent<Probe>();
        var doomedTicks = new List<int>();
        doomed.StartRoutine(Probe.Counter(doomedTicks));

        host.Frame();
        Scenes.Load("B");
        host.Frames(3);

        // The kept counter ticks at its start, in the frame before the load and in the three after
        // it: 1 + 1 + 3 = 5. The doomed one stops at 1 + 1 = 2, because its object is destroyed by
        // the load.
        Assert.Equal(5, ticks.Count);
        Assert.Equal(2, doomedTicks.Count);
        Assert.False(doomed.Exists());
        Assert.NotNull(Runtime.Find("kept"));
        Assert.Null(Runtime.Find("inA"));
        Assert.NotNull(Runtime.Find("inB"));
    }

    [Theory]
    [InlineData(1f, 0.5f, 30)]   // 0.5 scaled seconds at full speed
    [InlineData(0.5f, 0.5f, 60)] // half speed doubles the frames
    public void Scaled_waits_follow_time_scale(float scale, float seconds, int frames)
    {
        var host = new HeadlessHost(step: 1f / 60f);
        Time.TimeScale = scale;
        var done = false;
        new SceneObject("a").AddComponent<Probe>().StartRoutine(Wait(seconds, () => done = true));
        // The checks sit one frame before the expected count and one after it (29 and 31 for the
        // first case), which leaves room for rounding in the summed steps.
        host.Frames(frames - 1);
        Assert.False(done);
        host.Frames(2);
        Assert.True(done);
    }

    [Fact]
    public void Real_second_waits_ignore_time_scale_and_end_of_frame_resumes_after_drawing()
    {
        var host = new HeadlessHost(step: 0.1f);
        Time.TimeScale = 0f;
        var order = new List<string>();
        Runtime.AddSystem(FrameStage.Draw, "test-draw", () => order.Add("draw"));
        var p = new SceneObject("a").AddComponent<Probe>();
        p.StartRoutine(RealWait(order));
        p.StartRoutine(EndOfFrame(order));
        // Scaled time stands still, yet six frames of 0.1 s are more than the 0.3 s real wait
        // needs.
        host.Frames(6);
        Assert.Equal("draw", order[0]);
        Assert.Equal("eof", order[1]);
        Assert.Contains("real", order);
    }

    [Fact]
    public void Nested_routines_and_conditions_resume_in_order_and_a_thrown_routine_ends_quietly()
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        var flag = false;
        var p = new SceneObject("a").AddComponent<Probe>();
        // The lambda reads the local variable at each call, so setting flag further down releases
        // the inner wait.
        p.StartRoutine(Outer(log, () => flag));
        var bad = p.StartRoutine(Throws());
        host.Frames(3);
        Assert.Equal(["outer", "inner"], log);
        flag = true;
        host.Frames(2);
        Assert.Equal(["outer", "inner", "after-inner"], log);
        // Throws gets past its first yield and fails when resumed. The exception does not come out
        // of host.Frames, and the routine counts as done.
        Assert.True(bad.IsDone);
    }

    [Fact]
    public void Repeating_calls_start_after_the_delay_then_repeat_until_destroyed()
    {
        var host = new HeadlessHost(step: 0.1f);
        var calls = 0;
        var p = new SceneObject("a").AddComponent<Probe>();
        p.InvokeRepeating(() => calls++, 1f, 1f);
        host.Frames(9);
        Assert.Equal(0, calls);
        // Nine frames reach only 0.9 s, short of the delay. With these 21 the clock is at 3 s,
        // which gives calls at about 1, 2 and 3 s.
        host.Frames(21);
        Assert.Equal(3, calls);
        EngineObject.Destroy(p.SceneObject);
        host.Frames(20);
        Assert.Equal(3, calls);
    }

    [Fact]
    public void An_async_load_holds_at_ninety_percent_until_activation_is_allowed()
    {
        var host = new HeadlessHost();
        // Registered first so that Phone takes build index 1, which the last assertion checks.
        Scenes.Register("loading", () => { });
        Scenes.Register("Phone", () => new SceneObject("PhoneRoot"));
        var op = Scenes.LoadAsync("Phone");
        op.AllowSceneActivation = false;
        host.Frames(20);
        Assert.Equal(0.9f, op.Progress, 3);
        Assert.False(op.IsDone);
        Assert.Null(Runtime.Find("PhoneRoot"));

        op.AllowSceneActivation = true;
        host.Frame();
        Assert.True(op.IsDone);
        Assert.Equal(1f, op.Progress);
        Assert.NotNull(Runtime.Find("PhoneRoot"));
        Assert.Equal(1, Scenes.ActiveScene.BuildIndex);
    }

    [Fact]
    public void An_additive_load_keeps_the_first_scene_and_its_active_scene()
    {
        var host = new HeadlessHost();
        Scenes.Register("Phone", () => new SceneObject("PhoneRoot"));
        Scenes.Register("ClearMemory", () => new SceneObject("Cleaner"));
        Scenes.Load("Phone");
        Scenes.Load("ClearMemory", LoadMode.Additive);
        host.Frame();
        Assert.NotNull(Runtime.Find("PhoneRoot"));
        Assert.NotNull(Runtime.Find("Cleaner"));
        Assert.Equal("Phone", Scenes.ActiveScene.Name);
        // A load with the default mode replaces both scenes at once: Cleaner is gone before
        // another frame runs.
        Scenes.Load("Phone");
        Assert.Null(Runtime.Find("Cleaner"));
    }

    static IEnumerator Wait(float s, Action done)
    {
        // The Engine prefix is needed, because inside this class plain Wait means this method.
        yield return Engine.Wait.Seconds(s);
        done();
    }

    static IEnumerator RealWait(List<string> order)
    {
        yield return Engine.Wait.RealSeconds(0.3f);
        order.Add("real");
    }

    static IEnumerator EndOfFrame(List<string> order)
    {
        yield return Engine.Wait.EndOfFrame;
        order.Add("eof");
    }

    static IEnumerator Outer(List<string> log, Func<bool> flag)
    {
        log.Add("outer");
        // Yielding an iterator holds this routine until the inner one has ended, so the next line
        // cannot run while flag gives false.
        yield return Inner(log, flag);
        log.Add("after-inner");
    }

    static IEnumerator Inner(List<string> log, Func<bool> flag)
    {
        log.Add("inner");
        yield return Engine.Wait.Until(flag);
    }

    static IEnumerator Throws()
    {
        yield return null;
        throw new InvalidOperationException("routine fault");
    }
}
