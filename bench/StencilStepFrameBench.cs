using System.Diagnostics;
using CaseStudio.Engine;
using CaseStudio.Engine.RaylibBackend;
using CaseStudio.Game;
using CaseStudio.Scripted;

namespace CaseStudio.Bench;

/// <summary>
/// Whole window frames of a stencil order's paint step while the scripted player sprays its layers:
/// painting the case and the counting copy through the mask, the paper, the counter and the 3D draw;
/// also the time to draw and measure the seven designs once. Needs a display (xvfb-run).
/// </summary>
public sealed class StencilStepFrameBench : IBenchCase
{
    const int Frames = 1500;

    public string Name => "stencil-step-frame";

    public void Run(BenchOutput output)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) { output.Note($"{Name}: no DISPLAY (run under xvfb-run)"); return; }
        Paths.PersistentData = Directory.CreateTempSubdirectory("cs-bench-stencil-").FullName;
        Runtime.Reset();
        var build = Stopwatch.StartNew();
        StencilDesigns.Build(PhoneCaseMesh.Build(PhoneCaseShape.Standard), 0.17f);
        output.Figure(Name, "designs.build", build.Elapsed.TotalMilliseconds, "ms");
        var host = new RaylibHost(new WindowOptions(540, 960, Frames, Title: Name));
        host.Open();
        GameScenes.RegisterAll();
        Time.TargetFrameRate = 0;
        GameSettingPrefs.ShowDay = 5;
        GameSettingPrefs.SmallIndex = 1;
        GameSettingPrefs.HaveCheckFirstPlay = true;
        GameSettingPrefs.NoAds = true;
        GameSettingPrefs.AirPodCustomersCout = 0; // a customer who wants no earbud case
        GameSettingPrefs.StencilTimes = 1; // the hearts: three layers
        Scenes.Load(MLStringDefine.PhoneScene);
        SprayOrderPlayer.Start().Stencil = true;
        var probe = new SceneObject("FrameProbe").AddComponent<TimeSpraying>();
        probe.SceneObject.KeepAcrossLoads();
        host.Run();
        host.Close();
        if (probe.FrameMs.Count < 60) { output.Note($"{Name}: the layers were timed for {probe.FrameMs.Count} frames only"); return; }
        output.Figure(Name, "median", Stats.Median(probe.FrameMs), "ms");
        output.Figure(Name, "p95", Stats.Percentile(probe.FrameMs, 0.95), "ms");
        output.Figure(Name, "max", probe.FrameMs.Max(), "ms");
        output.Figure(Name, "spraying", probe.FrameMs.Count, "frames");
        output.Figure(Name, "layers", probe.Layers, "count");
    }

    /// <summary>Times each frame while a stencil layer is being sprayed.</summary>
    sealed class TimeSpraying : Component
    {
        public readonly List<double> FrameMs = new();
        public int Layers;
        readonly Stopwatch _clock = Stopwatch.StartNew();
        double _last = -1;

        protected override void OnUpdate()
        {
            var now = _clock.Elapsed.TotalMilliseconds;
            var run = StepPaint.Instance.Exists() ? StepPaint.Instance!.Stencil : null;
            if (run != null && run.Spraying && _last >= 0) FrameMs.Add(now - _last);
            if (run != null) Layers = Math.Max(Layers, run.stencilStep);
            _last = now;
        }
    }
}
