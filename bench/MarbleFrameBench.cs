using System.Diagnostics;
using CaseStudio.Engine;
using CaseStudio.Engine.RaylibBackend;
using CaseStudio.Game;
using CaseStudio.Scripted;

namespace CaseStudio.Bench;

/// <summary>
/// Whole window frames of the marble stirring in the play scene while the needle swirls the water
/// every frame: the stirring input, one fluid step (off the main thread, beside the draw), the
/// upload of the water's changed rows, the HUD and the 3D draw. Run it beside "spray-step-frame" to
/// compare. Needs a display (xvfb-run).
/// </summary>
public sealed class MarbleFrameBench : IBenchCase
{
    const int Frames = 2600;
    const int Measured = 600;

    public string Name => "marble-frame";

    public void Run(BenchOutput output)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) { output.Note($"{Name}: no DISPLAY (run under xvfb-run)"); return; }
        var host = TechniqueWindow.Open(Name, Frames, day: 5, order: 1);
        MissionManager.QShow = true;
        Scenes.Load(MLStringDefine.PhoneScene);
        MarbleOrderPlayer.Start().EndlessStir = true;
        var probe = new SceneObject("FrameProbe").AddComponent<StirEveryFrame>();
        probe.SceneObject.KeepAcrossLoads();
        host.Run();
        host.Close();
        var samples = probe.FrameMs.Take(Measured).ToList();
        if (samples.Count < Measured / 2) { output.Note($"{Name}: the stirring was timed for {samples.Count} frames only"); return; }
        if (!BenchFrame.Shows(output, Name)) return;
        output.Figure(Name, "median", Stats.Median(samples), "ms");
        output.Figure(Name, "p95", Stats.Percentile(samples, 0.95), "ms");
        var logic = probe.LogicMs.Take(Measured).ToList();
        if (logic.Count > 0) output.Figure(Name, "logic.median", Stats.Median(logic), "ms");
        output.Figure(Name, "max", samples.Max(), "ms");
        output.Figure(Name, "gc0", probe.Collections, "count");
    }

    /// <summary>Once the needle is down in the water, times each frame in which it stirs.</summary>
    sealed class StirEveryFrame : Component
    {
        public readonly List<double> FrameMs = new();
        public readonly List<double> LogicMs = new();
        double _frameStart;
        public int Collections => GC.CollectionCount(0) - _gcStart;
        int _gcStart = -1;
        readonly Stopwatch _clock = Stopwatch.StartNew();
        double _last = -1;
        int _frame;

        protected override void OnCreate()
        {
            Runtime.AddSystem(FrameStage.Events, "probe.start", () => _frameStart = _clock.Elapsed.TotalMilliseconds);
            Runtime.AddSystem(FrameStage.Animation, "probe.logic", () =>
            {
                if (_frame > 30 && _last >= 0) LogicMs.Add(_clock.Elapsed.TotalMilliseconds - _frameStart);
            });
        }

        protected override void OnUpdate()
        {
            var stir = GameSceneManager.Instance?.MarblePaintingController?.GetComponent<StiringController>();
            if (stir is not { IsStiring: true }) { _last = -1; return; }
            var now = _clock.Elapsed.TotalMilliseconds;
            if (_last >= 0 && _frame > 30) FrameMs.Add(now - _last);
            if (_frame == 30) _gcStart = GC.CollectionCount(0);
            _last = now;
            _frame++;
        }
    }
}
