using System.Diagnostics;
using CaseStudio.Engine;
using CaseStudio.Engine.RaylibBackend;
using CaseStudio.Game;
using CaseStudio.Scripted;

namespace CaseStudio.Bench;

/// <summary>
/// Whole window frames of the pop-it's popping step in the play scene while the scripted player pops
/// a bubble every few frames, round and round the case (bubbles pressed in, bursts, pop sounds, the
/// cycle resets), beside the spray step's frames measured in the same run. Needs a display (xvfb-run).
/// </summary>
public sealed class PopItFrameBench : IBenchCase
{
    const int Frames = 2400;
    const int Measured = 600;
    const string Spray = "spray-step-frame";

    public string Name => "popit-frame";

    public void Run(BenchOutput output)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) { output.Note($"{Name}: no DISPLAY (run under xvfb-run)"); return; }
        if (output.Printed(Spray, "median") == null) new SprayStepFrameBench().Run(output);
        var host = TechniqueWindow.Open(Name, Frames, day: 8, order: 1);
        Scenes.Load(MLStringDefine.PhoneScene);
        var player = PopItOrderPlayer.Start();
        player.PopEvery = 4;
        player.Pops = Measured / 4 + 20;
        var probe = new SceneObject("FrameProbe").AddComponent<TimePopping>();
        probe.SceneObject.KeepAcrossLoads();
        host.Run();
        var bare = BareScene.Measure(host, Name);
        host.Close();
        var samples = probe.FrameMs.Take(Measured).ToList();
        if (samples.Count < Measured / 2) { output.Note($"{Name}: the popping step was timed for {samples.Count} frames only"); return; }
        var median = Stats.Median(samples);
        if (!BenchFrame.Shows(output, Name)) return;
        output.Figure(Name, "median", median, "ms");
        bare.Print(output, Name, median);
        output.Figure(Name, "p95", Stats.Percentile(samples, 0.95), "ms");
        output.Figure(Name, "max", samples.Max(), "ms");
        output.Figure(Name, "gc0", probe.Collections, "count");
        if (output.Printed(Spray, "median") is { } spray and > 0) output.Figure(Name, "ratio-to-spray", median / spray, "x");
    }

    /// <summary>Times each frame while the popping step is on.</summary>
    sealed class TimePopping : Component
    {
        public readonly List<double> FrameMs = new();
        readonly Stopwatch _clock = Stopwatch.StartNew();
        double _last = -1;
        int _frames;
        int _gcStart = -1;

        public int Collections => _gcStart < 0 ? 0 : GC.CollectionCount(0) - _gcStart;

        protected override void OnUpdate()
        {
            if (!PopItOrderPlayer.Popping) { _last = -1; return; }
            var now = _clock.Elapsed.TotalMilliseconds;
            if (_frames++ == 20) _gcStart = GC.CollectionCount(0);
            if (_last >= 0 && _frames > 20) FrameMs.Add(now - _last);
            _last = now;
        }
    }
}
