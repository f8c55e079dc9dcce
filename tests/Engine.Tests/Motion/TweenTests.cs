/*
 * Checks tweens, sequences, easings, curves and gradients by their values at known times. Tests
 * that need time make a HeadlessHost with a fixed step first, start their tweens, then advance
 * frames, so the elapsed time is frames times step and the expected value can be worked out by
 * hand. Callbacks add to local counters or lists, which show whether and how often they ran. The
 * easing, curve and gradient tests need no host, since they call the evaluators directly.
 */
using System.Numerics;

namespace CaseStudio.Engine.Tests.Motion;

[Collection("Engine")]
public class TweenTests
{
    [Fact]
    public void A_move_reaches_its_end_and_completes_once()
    {
        var host = new HeadlessHost(step: 0.1f);
        var t = new SceneObject("a").Transform;
        var completes = 0;
        t.LocalMoveTo(new Vector3(10, 0, 0), 1f).SetEase(Ease.Linear).OnComplete(() => completes++);
        // Five steps of 0.1 s are half of the 1 s move, so the linear ease gives 10 * 0.5 = 5.
        host.Frames(5);
        Assert.Equal(5f, t.LocalPosition.X, 3);
        // These frames run 0.5 s past the end, where the value has to hold at 10 and the callback
        // must not run again.
        host.Frames(10);
        Assert.Equal(10f, t.LocalPosition.X, 3);
        Assert.Equal(1, completes);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Killing_runs_the_completion_only_when_asked(bool complete, int expectedCompletes)
    {
        var host = new HeadlessHost(step: 0.1f);
        var t = new SceneObject("a").Transform;
        var completes = 0;
        var tween = t.ScaleTo(3f, 1f).SetId(7).OnComplete(() => completes++);
        // Two frames leave the tween 0.2 s into its 1 s, so the kill lands midway rather than
        // before the start or after the end.
        host.Frames(2);
        Tweens.KillById(7, complete);
        host.Frames(20);
        Assert.Equal(expectedCompletes, completes);
        Assert.False(tween.IsActive);
        // Only the completing kill pins a value here, the end scale of 3; the other case is
        // checked by the next line, where the scale has stopped short of 3.
        Assert.Equal(complete ? 3f : t.LocalScale.X, t.LocalScale.X, 3);
        if (!complete) Assert.True(t.LocalScale.X < 3f);
    }

    [Fact]
    public void An_untied_delayed_call_outlives_its_maker_while_a_tied_one_dies_with_it()
    {
        var host = new HeadlessHost(step: 0.1f);
        var maker = new SceneObject("maker");
        var untied = false;
        var tied = false;
        Tweens.DelayedCall(0.5f, () => untied = true);
        maker.DelayedCall(0.5f, () => tied = true);
        // The maker goes before any frame has run, so both calls are still waiting; the ten frames
        // then cover 1 s, well past their 0.5 s delay.
        EngineObject.Destroy(maker);
        host.Frames(10);
        Assert.True(untied);
        Assert.False(tied);
    }

    [Fact]
    public void Killing_an_object_cancels_tweens_on_its_components_and_a_destroyed_target_stops_silently()
    {
        var host = new HeadlessHost(step: 0.1f);
        var o = new SceneObject("a");
        var completes = 0;
        o.Transform.MoveTo(Vector3.One, 1f).OnComplete(() => completes++);
        o.DelayedCall(0.3f, () => completes++);
        // The returned count covers the move, whose target is the Transform component, and the
        // delayed call tied to the object itself.
        Assert.Equal(2, o.KillTweens());

        var other = new SceneObject("b");
        other.Transform.MoveTo(Vector3.One, 1f).OnComplete(() => completes++);
        // One frame puts the move under way, so its target disappears in the middle of a running
        // tween.
        host.Frame();
        EngineObject.DestroyImmediate(other);
        host.Frames(20);
        Assert.Equal(0, completes);
        // The count spans the whole engine, so zero shows that the tween with the destroyed target
        // was dropped, not merely left silent.
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void Unscaled_tweens_run_while_time_is_stopped()
    {
        var host = new HeadlessHost(step: 0.1f);
        Time.TimeScale = 0;
        var scaled = 0f;
        var unscaled = 0f;
        Tweens.To(() => scaled, v => scaled = v, 1f, 0.5f);
        Tweens.To(() => unscaled, v => unscaled = v, 1f, 0.5f).SetUpdate(true);
        // Ten frames give 1 s of unscaled time, twice the tween's length, so it rests exactly on
        // its end value while the scaled one has not moved.
        host.Frames(10);
        Assert.Equal(0f, scaled);
        Assert.Equal(1f, unscaled);
    }

    /// <summary>
    /// At 2.5 a restarting loop is halfway through its third pass, 0.5, while an incremental one
    /// has added two whole passes, 2 + 0.5. A yoyo runs backwards in its second pass, so 1.75 gives
    /// 1 - 0.75 = 0.25.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 2.5f, 0.5f)]
    [InlineData(LoopType.Yoyo, 1.5f, 0.5f)]
    [InlineData(LoopType.Yoyo, 1.75f, 0.25f)]
    [InlineData(LoopType.Incremental, 2.5f, 2.5f)]
    public void Loops_restart_bounce_or_build_on_the_last_end(LoopType kind, float at, float expected)
    {
        var host = new HeadlessHost(step: 0.05f);
        var v = 0f;
        Tweens.To(() => v, x => v = x, 1f, 1f).SetEase(Ease.Linear).SetLoops(-1, kind);
        // Rounding before the cast matters: a quotient such as 1.75 / 0.05 may fall just under 35
        // in floats, and truncation would lose a frame.
        host.Frames((int)MathF.Round(at / 0.05f));
        Assert.Equal(expected, v, 2);
    }

    [Fact]
    public void A_sequence_runs_appended_joined_and_inserted_parts_on_one_timeline()
    {
        var host = new HeadlessHost(step: 0.05f);
        float a = 0, b = 0, c = 0;
        var marks = new List<string>();
        // The timeline is: a from 0 to 1 s, b joined to it from 0 to 0.5 s, a gap until 1.5 s, the
        // callback there, then c from 1.5 to 2 s.
        Tweens.Sequence()
            .Append(Tweens.To(() => a, x => a = x, 1f, 1f).SetEase(Ease.Linear))
            .Join(Tweens.To(() => b, x => b = x, 1f, 0.5f).SetEase(Ease.Linear))
            .AppendInterval(0.5f)
            .AppendCallback(() => marks.Add("cb"))
            .Append(Tweens.To(() => c, x => c = x, 1f, 0.5f).SetEase(Ease.Linear))
            .OnComplete(() => marks.Add("done"));
        host.Frames(10);
        Assert.Equal((0.5f, 1f, 0f), (MathF.Round(a, 2), MathF.Round(b, 2), c));
        // The total is now 31 frames, 1.55 s: the callback has fired and c is 0.05 s into its 0.5
        // s, which is 0.1.
        host.Frames(21);
        Assert.Equal(["cb"], marks);
        Assert.Equal(0.1f, c, 2);
        host.Frames(12);
        Assert.Equal(1f, c);
        Assert.Equal(["cb", "done"], marks);
    }

    [Theory]
    [InlineData(Ease.OutBack)]
    [InlineData(Ease.InBack)]
    [InlineData(Ease.InOutSine)]
    [InlineData(Ease.OutBounce)]
    [InlineData(Ease.InOutElastic)]
    [InlineData(Ease.Unset)]
    public void Every_ease_starts_at_zero_and_ends_at_one(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        // Unset has to resolve to the default ease; 0.3 is compared because the ends, 0 and 1, are
        // the same for the eases tested above.
        Assert.Equal(Easing.Evaluate(Easing.Default, 0.3f), Easing.Evaluate(Ease.Unset, 0.3f));
    }

    [Fact]
    public void Curves_pass_through_their_keys_and_gradients_blend_between_theirs()
    {
        var curve = new AnimationCurve(new Keyframe(0, 0), new Keyframe(1, 2), new Keyframe(2, 0));
        Assert.Equal(2f, curve.Evaluate(1f), 4);
        // Time 5 lies past the last key at 2, where the curve holds that key's value of 0.
        Assert.Equal(0f, curve.Evaluate(5f), 4);
        Assert.Equal(1f, AnimationCurve.Linear(0, 0, 2, 2).Evaluate(1f), 4);

        var g = new Gradient();
        // Alpha falls from 1 to 0 while the colour rises from black to white, so both are 0.5 in
        // the middle.
        g.SetKeys([new(Color.Black, 0), new(Color.White, 1)], [new(1, 0), new(0, 1)]);
        var mid = g.Evaluate(0.5f);
        Assert.Equal(0.5f, mid.R, 3);
        Assert.Equal(0.5f, mid.A, 3);
    }
}
