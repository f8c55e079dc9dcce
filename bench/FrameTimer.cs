using System.Diagnostics;
using CaseStudio.Engine;

namespace CaseStudio.Bench;

/// <summary>
/// Times each whole frame while a moment of the game lasts (the step being worked), leaving out its
/// first frames while the step settles, and counts the gen-0 collections from then on. Beside the
/// wall time it keeps the processor time all the process's threads spent on each frame (the software
/// renderer's raster threads among them): the work a frame costs, which a loaded machine stretches
/// far less than its wall time.
/// </summary>
internal sealed class FrameTimer : Component
{
    /// <summary>Frame times split by whether a compared drawing choice was on (`--compare`).</summary>
    public readonly DrawChoice.Samples Samples = new();

    /// <summary>The frames drawn as the game draws them (with every choice on).</summary>
    public List<double> FrameMs => Samples.On;

    /// <summary>Processor time per frame, with every choice on and with the compared one off.</summary>
    public readonly List<double> CpuMs = new(), CpuMsOff = new();
    double _lastCpu;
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
        var cpu = Environment.CpuUsage.TotalTime.TotalMilliseconds;
        if (_last >= 0 && _frames > _skip)
        {
            var (on, off) = (Samples.On.Count, Samples.Off.Count);
            Samples.Add(now - _last);
            if (Samples.On.Count > on) CpuMs.Add(cpu - _lastCpu);
            if (Samples.Off.Count > off) CpuMsOff.Add(cpu - _lastCpu);
        }
        _last = now;
        _lastCpu = cpu;
    }
}
