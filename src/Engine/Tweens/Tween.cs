namespace CaseStudio.Engine;

public enum LoopType { Restart, Yoyo, Incremental }

/// <summary>
/// A timed change from a start to an end, with ease, delay, loops and callbacks. Created through
/// <see cref="Tweens"/> or the extension shortcuts; runs in the tween stage of the frame.
/// </summary>
public abstract class Tween
{
    internal float Elapsed;
    internal bool Started;
    internal bool InSequence;
    int _completedLoops;

    public object? Target { get; private set; }
    public object? Id { get; private set; }
    public float Duration { get; protected set; }
    public float Delay { get; private set; }
    public Ease EaseType { get; private set; } = Ease.Unset;
    public AnimationCurve? EaseCurve { get; private set; }
    public int Loops { get; private set; } = 1;
    public LoopType LoopKind { get; private set; }
    public bool IsUnscaled { get; private set; }
    public bool IsActive { get; internal set; } = true;
    public bool IsComplete { get; private set; }
    public bool IsPaused { get; private set; }

    /// <summary>The scene object a tween on one of its components belongs to, for kill-by-object.</summary>
    internal SceneObject? TargetObject;

    Action? _onStart, _onUpdate, _onComplete, _onKill;

    public Tween SetTarget(object? target)
    {
        Target = target;
        TargetObject = target switch { SceneObject o => o, Component c => c.SceneObject, _ => null };
        return this;
    }

    public Tween SetId(object? id) { Id = id; return this; }
    public Tween SetEase(Ease ease) { EaseType = ease; EaseCurve = null; return this; }
    public Tween SetEase(AnimationCurve curve) { EaseCurve = curve; return this; }
    public Tween SetDelay(float delay) { Delay = MathF.Max(0f, delay); return this; }

    /// <summary>Loops; -1 repeats forever.</summary>
    public Tween SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        Loops = loops == 0 ? 1 : loops;
        LoopKind = type;
        return this;
    }

    /// <summary>Runs on unscaled time when <paramref name="unscaled"/> is set.</summary>
    public Tween SetUpdate(bool unscaled) { IsUnscaled = unscaled; return this; }

    public Tween OnStart(Action a) { _onStart += a; return this; }
    public Tween OnUpdate(Action a) { _onUpdate += a; return this; }
    public Tween OnComplete(Action a) { _onComplete += a; return this; }
    public Tween OnKill(Action a) { _onKill += a; return this; }

    public void Pause() => IsPaused = true;
    public void Play() => IsPaused = false;

    /// <summary>Stops the tween; with <paramref name="complete"/> it jumps to the end and runs its completion.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete && !IsComplete)
        {
            EnsureStarted();
            if (Loops > 0)
            {
                _completedLoops = Loops - 1;
                ApplyAt(1f, Loops - 1);
            }
            IsComplete = true;
            Invoke(_onComplete, "OnComplete");
        }
        IsActive = false;
        Invoke(_onKill, "OnKill");
    }

    /// <summary>Total length of one run including all finite loops, without the delay.</summary>
    public float FullDuration => Loops < 0 ? float.PositiveInfinity : Duration * Loops;

    internal bool TargetGone => Target is EngineObject e && !e.Exists();

    /// <summary>Advances by <paramref name="dt"/>; false once finished.</summary>
    internal bool Advance(float dt)
    {
        if (!IsActive) return false;
        if (IsPaused) return true;
        if (TargetGone) { IsActive = false; return false; }
        Elapsed += dt;
        return Evaluate();
    }

    /// <summary>Sets the position to an absolute time (used by sequences).</summary>
    internal bool GoTo(float time)
    {
        if (!IsActive) return false;
        if (TargetGone) { IsActive = false; return false; }
        Elapsed = time;
        return Evaluate();
    }

    bool Evaluate()
    {
        if (Elapsed < Delay) return true;
        EnsureStarted();
        if (!IsActive) return false;
        var t = Elapsed - Delay;
        if (Duration <= 0f)
        {
            ApplyAt(1f, 0);
            Invoke(_onUpdate, "OnUpdate");
            return Finish();
        }
        var loop = (int)(t / Duration);
        if (Loops > 0 && loop >= Loops)
        {
            ApplyAt(1f, Loops - 1);
            Invoke(_onUpdate, "OnUpdate");
            return Finish();
        }
        var local = (t - loop * Duration) / Duration;
        while (_completedLoops < loop) { _completedLoops++; OnLoopCompleted(_completedLoops); }
        ApplyAt(local, loop);
        Invoke(_onUpdate, "OnUpdate");
        return true;
    }

    void ApplyAt(float local, int loop)
    {
        var forward = LoopKind != LoopType.Yoyo || loop % 2 == 0;
        var p = forward ? local : 1f - local;
        if (LoopKind == LoopType.Yoyo && local >= 1f) p = loop % 2 == 0 ? 1f : 0f;
        var eased = EaseCurve != null ? EaseCurve.Evaluate(p) : Easing.Evaluate(EaseType, p);
        try { Apply(eased, LoopKind == LoopType.Incremental ? loop : 0); }
        catch (Exception e) { Log.Exception(e, "tween update"); IsActive = false; }
    }

    bool Finish()
    {
        IsComplete = true;
        IsActive = false;
        Invoke(_onComplete, "OnComplete");
        Invoke(_onKill, "OnKill");
        return false;
    }

    void EnsureStarted()
    {
        if (Started) return;
        Started = true;
        try { Capture(); }
        catch (Exception e) { Log.Exception(e, "tween start"); IsActive = false; return; }
        Invoke(_onStart, "OnStart");
    }

    static void Invoke(Action? a, string what)
    {
        if (a == null) return;
        try { a(); }
        catch (Exception e) { Log.Exception(e, $"tween {what}"); }
    }

    /// <summary>Back to the start of its timeline, keeping the start values it captured.</summary>
    internal void Rewind()
    {
        Elapsed = 0;
        _completedLoops = 0;
        IsActive = true;
        IsComplete = false;
    }

    /// <summary>Reads start values when the tween first plays (after its delay).</summary>
    protected virtual void Capture() { }

    protected virtual void OnLoopCompleted(int loopsDone) { }

    /// <summary>Applies eased progress; <paramref name="increment"/> counts completed incremental loops.</summary>
    protected abstract void Apply(float eased, int increment);
}

/// <summary>A tween of any value between its start and an end through a getter and setter.</summary>
public sealed class ValueTween<T> : Tween
{
    readonly Func<T> _getter;
    readonly Action<T> _setter;
    readonly Func<T, T, float, T> _lerp;
    readonly Func<T, T, T>? _add;
    readonly Func<T, T, T>? _subtract;
    T _start = default!;
    T _end;
    T? _from;
    bool _hasFrom;
    bool _relative;

    internal ValueTween(Func<T> getter, Action<T> setter, T end, float duration, Func<T, T, float, T> lerp,
        Func<T, T, T>? add = null, Func<T, T, T>? subtract = null)
    {
        _getter = getter;
        _setter = setter;
        _end = end;
        _lerp = lerp;
        _add = add;
        _subtract = subtract;
        Duration = MathF.Max(0f, duration);
    }

    public ValueTween<T> From(T start) { _from = start; _hasFrom = true; return this; }

    /// <summary>Treats the end as an offset from the start.</summary>
    public ValueTween<T> SetRelative() { _relative = true; return this; }

    protected override void Capture()
    {
        _start = _hasFrom ? _from! : _getter();
        if (_relative && _add != null) _end = _add(_start, _end);
    }

    protected override void Apply(float eased, int increment)
    {
        var from = _start;
        var to = _end;
        if (increment > 0 && _add != null && _subtract != null)
        {
            var step = _subtract(_end, _start);
            for (var i = 0; i < increment; i++) { from = _add(from, step); to = _add(to, step); }
        }
        _setter(_lerp(from, to, eased));
    }
}

/// <summary>A call after a delay; as a tween it can be tied to a target, given an id and killed.</summary>
public sealed class DelayedCall : Tween
{
    readonly Action _action;

    internal DelayedCall(float delay, Action action)
    {
        _action = action;
        SetDelay(delay);
        SetEase(Ease.Linear);
    }

    protected override void Apply(float eased, int increment) { }

    protected override void Capture() => _action();
}
