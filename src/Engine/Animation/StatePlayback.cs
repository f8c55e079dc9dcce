namespace CaseStudio.Engine;

/// <summary>One state being played: its unwrapped time in seconds and the events passed on the way.</summary>
internal sealed class StatePlayback
{
    const int MaxLoopsPerStep = 4;

    public StatePlayback(AnimatorState state, float time)
    {
        State = state;
        Time = time;
    }

    public AnimatorState State { get; }
    public float Time { get; private set; }

    /// <summary>True until the first advance, so an event at the start time fires too.</summary>
    bool _fresh = true;

    public float Length => State.Length;

    /// <summary>Time inside the clip: wrapped for loops, held at the end otherwise.</summary>
    public float ClipTime
    {
        get
        {
            var l = Length;
            if (l <= 0) return 0;
            if (!State.IsLooping) return Math.Clamp(Time, 0, l);
            var t = Time % l;
            return t < 0 ? t + l : t;
        }
    }

    public float NormalizedTime => Length <= 0 ? 1f : Time / Length;

    public void Advance(float delta, List<AnimationEvent> fired)
    {
        var from = Time;
        Time += delta * State.Speed;
        CollectEvents(from, Time, _fresh, fired);
        _fresh = false;
    }

    void CollectEvents(float from, float to, bool inclusive, List<AnimationEvent> fired)
    {
        var clip = State.Clip;
        if (clip == null || clip.Events.Count == 0 || to < from) return;
        var l = clip.Length;
        if (!State.IsLooping || l <= 0)
        {
            foreach (var e in clip.Events)
                if (InWindow(e.Time, from, to, inclusive)) fired.Add(e);
            return;
        }
        var first = (int)MathF.Floor(from / l);
        var last = Math.Min((int)MathF.Floor(to / l), first + MaxLoopsPerStep);
        for (var cycle = first; cycle <= last; cycle++)
            foreach (var e in clip.Events)
                if (InWindow(cycle * l + e.Time, from, to, inclusive)) fired.Add(e);
    }

    static bool InWindow(float t, float from, float to, bool inclusive) => (inclusive ? t >= from : t > from) && t <= to;

    public AnimatorStateInfo Info => new(State.Name, NormalizedTime, Length, State.Speed, State.IsLooping);
}
