/*
 * Plays child tweens and callbacks as one tween. The building methods adopt each child, mark it as
 * sequenced, store its start time and stretch Duration to cover it. While playing, Apply turns
 * eased progress into a time and positions the children from it; between loops OnLoopCompleted
 * resets them.
 */
namespace CaseStudio.Engine;

/// <summary>Tweens and callbacks placed on one timeline: append, join, insert, intervals.</summary>
public sealed class Sequence : Tween
{
    readonly List<(float At, Tween Tween)> _items = new();
    float _lastAppendAt;

    internal Sequence() => SetEase(Ease.Linear);

    public Sequence Append(Tween t)
    {
        // Noted before Insert stretches Duration, so a following Join starts beside this tween.
        _lastAppendAt = Duration;
        return Insert(Duration, t);
    }

    /// <summary>Starts with the last appended tween.</summary>
    public Sequence Join(Tween t) => Insert(_lastAppendAt, t);

    public Sequence Insert(float at, Tween t)
    {
        Runtime.Tweens.Adopt(t);
        t.InSequence = true;
        _items.Add((at, t));
        // Delay and loops are read here, so set them before inserting. At 1 with delay 0.5 and two
        // loops of 2 seconds, the end is 5.5. An endless child adds only its delay, keeping
        // Duration finite.
        Duration = MathF.Max(Duration, at + t.Delay + (float.IsInfinity(t.FullDuration) ? 0 : t.FullDuration));
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastAppendAt = Duration;
        Duration += MathF.Max(0f, seconds);
        return this;
    }

    public Sequence AppendCallback(Action a) => InsertCallback(Duration, a);

    public Sequence InsertCallback(float at, Action a)
    {
        var call = new DelayedCall(0, a);
        Runtime.Tweens.Adopt(call);
        call.InSequence = true;
        _items.Add((at, call));
        Duration = MathF.Max(Duration, at);
        return this;
    }

    protected override void Apply(float eased, int increment)
    {
        var time = eased * Duration;
        foreach (var (at, t) in _items)
        {
            if (time < at || !t.IsActive) continue;
            t.GoTo(time - at);
        }
    }

    protected override void OnLoopCompleted(int loopsDone)
    {
        foreach (var (_, t) in _items)
        {
            // Brings unfinished children to completion first; Rewind then reactivates them, since
            // GoTo ignores inactive tweens.
            if (t.IsActive) t.Kill(true);
            t.Rewind();
        }
    }

    internal void KillChildren()
    {
        foreach (var (_, t) in _items) t.Kill(false);
    }
}
