/*
 * Runs the WaitUtil routines on a probe component and steps the host by frames or seconds to see
 * when each callback fires. Callbacks count into _runs, which starts at 0 for each case because
 * xUnit builds a new instance of the class.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Core;

[Collection("Game")]
public class WaitUtilTests : CoreTest
{
    readonly Component _host;

    public WaitUtilTests() => _host = new SceneObject("host").AddComponent<Probe>();
    int _runs;

    public sealed class Probe : Component;

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void A_frame_wait_of_none_runs_its_callback_when_started(int frames)
    {
        // No frame is stepped here, so the callback has to run inside StartRoutine itself.
        _host.StartRoutine(WaitUtil.WaitForFrame(frames, () => _runs++));
        Assert.Equal(1, _runs);
    }

    [Fact]
    public void A_frame_wait_runs_after_the_given_ends_of_frame()
    {
        _host.StartRoutine(WaitUtil.WaitForFrame(2, () => _runs++));
        Host.Frame();
        Assert.Equal(0, _runs);
        Host.Frame();
        Assert.Equal(1, _runs);
    }

    [Fact]
    public void Game_time_waits_stop_with_the_time_scale_while_real_time_waits_go_on()
    {
        Time.TimeScale = 0;
        var real = 0;
        _host.StartRoutine(WaitUtil.WaitForTime(1f, () => _runs++));
        _host.StartRoutine(WaitUtil.WaitForRealTime(1f, () => real++));
        Host.Seconds(1.1f);
        Assert.Equal((0, 1), (_runs, real));
    }

    [Fact]
    public void Condition_and_nested_waits_finish_without_a_callback()
    {
        var go = false;
        var until = _host.StartRoutine(WaitUtil.WaitUntil(() => go));
        var nested = _host.StartRoutine(WaitUtil.WaitForYield(WaitUtil.WaitForTime(0.2f, () => _runs++)));
        // 0.3 s outlasts the nested 0.2 s wait, while the condition is still false.
        Host.Seconds(0.3f);
        Assert.False(until.IsDone);
        Assert.True(nested.IsDone);
        go = true;
        Host.Frame();
        Assert.True(until.IsDone);
        Assert.Equal(1, _runs);
    }

    /// <summary>
    /// Reset throws, so waiting again takes a new routine from WaitUtil.
    /// </summary>
    [Fact]
    public void A_wait_cannot_be_restarted() => Assert.Throws<NotSupportedException>(() => WaitUtil.WaitForTime(1f).Reset());
}
