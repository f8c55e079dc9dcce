/*
 * Tests the handler that runs queued coroutines one at a time, and the manager that hands handlers
 * out and takes them back. A test obtains a handler, pushes routines, starts it and steps frames,
 * then compares the order in _log with the expected one. Callbacks passed to RoutineStart report
 * the end of the whole queue.
 */
using System.Collections;
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Core;

[Collection("Game")]
public class RoutineHandlerTests : CoreTest
{
    readonly List<string> _log = new();

    /// <summary>
    /// Being an iterator, it logs nothing until the handler first advances it; each null it yields
    /// then waits for another frame.
    /// </summary>
    IEnumerator Step(string name, int frames)
    {
        _log.Add(name + " start");
        for (var i = 0; i < frames; i++) yield return null;
        _log.Add(name + " end");
    }

    [Fact]
    public void Starting_an_empty_queue_ends_at_once()
    {
        var handler = RoutineMgr.Instance!.GenRoutineHandler();
        var ends = 0;
        handler.RoutineStart(() => ends++);
        // No frame is stepped, so the callback must run inside RoutineStart itself.
        Assert.Equal((1, true, false), (ends, handler.End, handler.IsRunning));
    }

    [Fact]
    public void Queued_routines_run_one_after_another_and_the_end_is_reported_once()
    {
        var handler = RoutineMgr.Instance!.GenRoutineHandler();
        handler.PushIEnumerator([Step("a", 2), Step("b", 1)]);
        handler.PushIEnumerator(Step("c", 1));
        var ends = 0;
        handler.RoutineStart(() => { ends++; _log.Add("end"); });
        // Pushed after the start, and therefore not taken in: "late" never appears in the log
        // below.
        handler.PushIEnumerator(Step("late", 1));
        Host.Frames(10);

        Assert.Equal(["a start", "a end", "b start", "b end", "c start", "c end", "end"], _log);
        Assert.Equal(1, ends);
        Assert.False(handler.IsRunning);
    }

    [Fact]
    public void Pause_holds_the_queue_between_routines_only()
    {
        var handler = RoutineMgr.Instance!.GenRoutineHandler();
        handler.PushIEnumerator([Step("a", 3), Step("b", 1)]);
        handler.RoutineStart();
        // Routine a has already started, so it runs to its end; the pause takes effect before b is
        // begun.
        handler.RoutinePause(true);
        Host.Frames(10);
        Assert.Equal(["a start", "a end"], _log);

        handler.RoutinePause(false);
        Host.Frames(3);
        Assert.Equal(["a start", "a end", "b start", "b end"], _log);
    }

    [Fact]
    public void Stopping_ends_the_running_routine_without_the_end_callback_and_keeps_later_entries()
    {
        var handler = RoutineMgr.Instance!.GenRoutineHandler();
        handler.PushIEnumerator([Step("a", 5), Step("b", 1)]);
        var ends = 0;
        handler.RoutineStart(() => ends++);
        Host.Frame();
        handler.RoutineStop();
        Host.Frames(8);
        Assert.Equal(["a start"], _log);
        // End is true although the callback never ran, so it alone does not mean that the queue
        // was completed. The remaining 1 is routine b, still waiting.
        Assert.Equal((0, true, 1), (ends, handler.End, handler.QueueCount));
    }

    [Fact]
    public void A_returned_handler_is_handed_out_again_empty_and_unpaused()
    {
        var mgr = RoutineMgr.Instance!;
        var a = mgr.GenRoutineHandler();
        var b = mgr.GenRoutineHandler();
        Assert.NotSame(a, b);

        // Leaves a queued routine, a pause and a callback behind, so the checks on the reused
        // handler would show anything not reset.
        a.PushIEnumerator(Step("x", 1));
        a.RoutinePause(true);
        a.RoutineEnd = () => _log.Add("stale");
        mgr.RemoveRoutineHandler(a);
        // Returning the same handler twice is tolerated, and the next request still receives it.
        mgr.RemoveRoutineHandler(a);

        var again = mgr.GenRoutineHandler();
        Assert.Same(a, again);
        Assert.Equal((0, false, null), (again.QueueCount, again.Pause, again.RoutineEnd));
        Assert.Equal("RoutineMgr", again.SceneObject.Name);
    }

    [Fact]
    public void An_end_callback_may_return_its_handler()
    {
        var mgr = RoutineMgr.Instance!;
        var handler = mgr.GenRoutineHandler();
        handler.PushIEnumerator(Step("photo", 1));
        // Returns the handler from within its own finishing step, so the handler must not depend
        // on its run state after invoking the callback.
        handler.RoutineStart(() => mgr.RemoveRoutineHandler(handler));
        Host.Frames(3);
        Assert.Same(handler, mgr.GenRoutineHandler());
    }
}
