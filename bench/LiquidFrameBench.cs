using System.Diagnostics;
using CaseStudio.Engine;
using CaseStudio.Engine.RaylibBackend;
using CaseStudio.Game;
using CaseStudio.Scripted;

namespace CaseStudio.Bench;

/// <summary>
/// Whole window frames of the liquid-glitter case being tilted at the end of its order: the tilt keys,
/// the forces on the hundred glitter twins, their 2D physics, the mapping back into the shell, the
/// water and the flakes drawn over the printed case; beside the spray step's frames measured in the
/// same run. Needs a display (xvfb-run).
/// </summary>
public sealed class LiquidFrameBench : IBenchCase
{
    const int Frames = 3200;
    const int Measured = 600;
    const string Spray = "spray-step-frame";

    public string Name => "liquid-frame";

    public void Run(BenchOutput output)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) { output.Note($"{Name}: no DISPLAY (run under xvfb-run)"); return; }
        if (output.Printed(Spray, "median") == null) new SprayStepFrameBench().Run(output);
        var host = TechniqueWindow.Open(Name, Frames, day: 8, order: 1);
        // The remote switch that puts the liquid glitter on the road also brings the tilt forces.
        var remote = new PivraRemoteConfig();
        remote.configurableFeatures.Add(new PivraConfigurableFeature("Level_unlock_order", true));
        var config = new SceneObject("RemoteConfig");
        config.AddComponent<PivraRemoteConfigController>().remoteConfigFile = remote;
        config.KeepAcrossLoads();
        Scenes.Load(MLStringDefine.PhoneScene);
        LiquidGlitterOrderPlayer.Start().EndlessTilt = true;
        var probe = new SceneObject("FrameProbe").AddComponent<TimeTilting>();
        probe.SceneObject.KeepAcrossLoads();
        host.Run();
        var bare = BareScene.Measure(host, Name);
        host.Close();
        var samples = probe.FrameMs.Take(Measured).ToList();
        if (samples.Count < Measured / 2) { output.Note($"{Name}: the tilting case was timed for {samples.Count} frames only"); return; }
        if (!BenchFrame.Shows(output, Name)) return;
        var median = Stats.Median(samples);
        output.Figure(Name, "median", median, "ms");
        bare.Print(output, Name, median);
        output.Figure(Name, "p95", Stats.Percentile(samples, 0.95), "ms");
        output.Figure(Name, "max", samples.Max(), "ms");
        output.Figure(Name, "gc0", probe.Collections, "count");
        output.Figure(Name, "twins", LiquidGlitterTwins.SensorGlitters.Count, "count");
        output.Figure(Name, "tilt-forces", probe.Sensed ? 1 : 0, "on");
        if (output.Printed(Spray, "median") is { } spray and > 0) output.Figure(Name, "ratio-to-spray", median / spray, "x");
    }

    /// <summary>Times each frame while the finished case is being tilted.</summary>
    sealed class TimeTilting : Component
    {
        public readonly List<double> FrameMs = new();
        readonly Stopwatch _clock = Stopwatch.StartNew();
        double _last = -1;
        int _frames;
        int _gcStart = -1;

        public bool Sensed;

        public int Collections => _gcStart < 0 ? 0 : GC.CollectionCount(0) - _gcStart;

        protected override void OnUpdate()
        {
            if (!LiquidGlitterOrderPlayer.Tilting) { _last = -1; return; }
            Sensed |= PhoneManager.Instance?.Phone_Glue?.GetComponent<LiquidGravitySensor>() != null;
            var now = _clock.Elapsed.TotalMilliseconds;
            if (_frames++ == 20) _gcStart = GC.CollectionCount(0);
            if (_last >= 0 && _frames > 20) FrameMs.Add(now - _last);
            _last = now;
        }
    }
}
