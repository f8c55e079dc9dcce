using System.Diagnostics;
using CaseStudio.Engine;
using CaseStudio.Engine.RaylibBackend;
using CaseStudio.Game;
using CaseStudio.Scripted;

namespace CaseStudio.Bench;

/// <summary>
/// Whole window frames of the string-pull step in the play scene while the scripted player pulls the
/// laid string off the case (the rope's fixed steps with their rays and relaxation, the trail painting,
/// the cord rebuilt, the HUD and the 3D draw), beside the spray step's frames measured in the same
/// run; `logic.median` is the part before the draw. Needs a display (xvfb-run).
/// </summary>
public sealed class RopeFrameBench : IBenchCase
{
    const int Frames = 2000;
    const string Spray = "spray-step-frame";

    public string Name => "rope-frame";

    public void Run(BenchOutput output)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) { output.Note($"{Name}: no DISPLAY (run under xvfb-run)"); return; }
        if (output.Printed(Spray, "median") == null) new SprayStepFrameBench().Run(output);
        var host = TechniqueWindow.Open(Name, Frames, day: 8, order: 1);
        Scenes.Load(MLStringDefine.PhoneScene);
        StringPullOrderPlayer.Start();
        var probe = new SceneObject("FrameProbe").AddComponent<TimePulling>();
        probe.SceneObject.KeepAcrossLoads();
        host.Run();
        var bare = BareScene.Measure(host, Name);
        host.Close();
        var samples = probe.FrameMs;
        if (samples.Count < 20) { output.Note($"{Name}: the pull step was timed for {samples.Count} frames only"); return; }
        var median = Stats.Median(samples);
        if (!BenchFrame.Shows(output, Name)) return;
        output.Figure(Name, "median", median, "ms");
        bare.Print(output, Name, median);
        output.Figure(Name, "p95", Stats.Percentile(samples, 0.95), "ms");
        if (probe.LogicMs.Count > 0) output.Figure(Name, "logic.median", Stats.Median(probe.LogicMs), "ms");
        output.Figure(Name, "max", samples.Max(), "ms");
        output.Figure(Name, "frames", samples.Count, "count");
        // How often the kept room picture was drawn again while the string was pulled.
        output.Figure(Name, "room-redraws", probe.Redraws, "count");
        if (output.Printed(Spray, "median") is { } spray and > 0) output.Figure(Name, "ratio-to-spray", median / spray, "x");
    }

    /// <summary>Times each frame while the pull step takes the finger, and its logic up to the draw (the rope's fixed steps and the painting).</summary>
    sealed class TimePulling : Component
    {
        public readonly List<double> FrameMs = new();
        public readonly List<double> LogicMs = new();
        readonly Stopwatch _clock = Stopwatch.StartNew();
        double _last = -1, _frameStart;
        int _redrawsBefore = -1;

        public int Redraws { get; private set; }

        protected override void OnCreate()
        {
            Runtime.AddSystem(FrameStage.Events, "rope.probe.start", () => _frameStart = _clock.Elapsed.TotalMilliseconds);
            Runtime.AddSystem(FrameStage.Animation, "rope.probe.logic", () =>
            {
                if (StringPullOrderPlayer.Pulling && _last >= 0) LogicMs.Add(_clock.Elapsed.TotalMilliseconds - _frameStart);
            });
        }

        protected override void OnUpdate()
        {
            if (!StringPullOrderPlayer.Pulling) { _last = -1; _redrawsBefore = -1; return; }
            if (_redrawsBefore >= 0) Redraws += BackdropCache.Redraws - _redrawsBefore;
            _redrawsBefore = BackdropCache.Redraws;
            var now = _clock.Elapsed.TotalMilliseconds;
            if (_last >= 0) FrameMs.Add(now - _last);
            _last = now;
        }
    }
}
