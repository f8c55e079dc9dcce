using System.Diagnostics;
using CaseStudio.Engine;

namespace CaseStudio.Bench;

/// <summary>
/// Times each whole frame while a moment of the game lasts (the step being worked), leaving out its
/// first frames while the step settles, and counts the gen-0 collections from then on.
/// </summary>
internal sealed class FrameTimer : Component
{
    public readonly List<double> FrameMs = new();
    readonly Stopwatch _clock = Stopwatch.StartNew();
    Func<bool> _while = () => false;
    Action? _each;
    int _skip;
    double _last = -1;
    int _frames;
    int _gcStart = -1;

    public int Collections => _gcStart < 0 ? 0 : GC.CollectionCount(0) - _gcStart;

    /// <summary>A timer kept across scene loads; <paramref name="each"/> runs in every frame it times.</summary>
    public static FrameTimer Start(Func<bool> timing, int skip = 20, Action? each = null)
    {
        var timer = new SceneObject("FrameProbe").AddComponent<FrameTimer>();
        timer.SceneObject.KeepAcrossLoads();
        (timer._while, timer._skip, timer._each) = (timing, skip, each);
        return timer;
    }

    protected override void OnUpdate()
    {
        if (!_while()) { _last = -1; return; }
        _each?.Invoke();
        var now = _clock.Elapsed.TotalMilliseconds;
        if (_frames++ == _skip) _gcStart = GC.CollectionCount(0);
        if (_last >= 0 && _frames > _skip) FrameMs.Add(now - _last);
        _last = now;
    }
}
