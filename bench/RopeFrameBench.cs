using System.Diagnostics;
using CaseStudio.Engine;
using CaseStudio.Engine.RaylibBackend;
using CaseStudio.Game;
using CaseStudio.Scripted;

namespace CaseStudio.Bench;

/// <summary>
/// Whole window frames of the string-pull step while the finger tugs the string off the case: the
/// rope's fixed steps with their run search and relaxation, the fading paint trail, the HUD and the
/// 3D draw. Compared with the spray step's frames of the same run. Needs a display (xvfb-run).
/// </summary>
public sealed class RopeFrameBench : IBenchCase
{
    const int Frames = 1400;

    public string Name => "rope-frame";

    public void Run(BenchOutput output)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) { output.Note($"{Name}: no DISPLAY (run under xvfb-run)"); return; }
        var spray = new SprayStepFrameBench();
        // Compared only when the spray step's frames were timed earlier in this run.
        var sprayMedian = output.Printed(spray.Name, "median");
        Paths.PersistentData = Directory.CreateTempSubdirectory("cs-bench-rope-").FullName;
        Runtime.Reset();
        var host = new RaylibHost(new WindowOptions(540, 960, Frames, Title: Name));
        host.Open();
        GameScenes.RegisterAll();
        Time.TargetFrameRate = 0;
        GameSettingPrefs.ShowDay = 7;
        GameSettingPrefs.SmallIndex = 1;
        GameSettingPrefs.HaveCheckFirstPlay = true;
        GameSettingPrefs.NoAds = true;
        GameSettingPrefs.AirPodCustomersCout = 0;
        GameSettingPrefs.v330_string_pull_last = true;
        Scenes.Load(MLStringDefine.PhoneScene);
        StringPullOrderPlayer.Start();
        var probe = new SceneObject("FrameProbe").AddComponent<PullProbe>();
        probe.SceneObject.KeepAcrossLoads();
        host.Run();
        host.Close();
        GameSettingPrefs.v330_string_pull_last = false;
        var samples = probe.FrameMs;
        if (samples.Count < 60) { output.Note($"{Name}: the pull step was timed for {samples.Count} frames only"); return; }
        var median = Stats.Median(samples);
        output.Figure(Name, "median", median, "ms");
        output.Figure(Name, "p95", Stats.Percentile(samples, 0.95), "ms");
        output.Figure(Name, "max", samples.Max(), "ms");
        output.Figure(Name, "frames", samples.Count, "count");
        if (probe.LogicMs.Count > 0) output.Figure(Name, "logic.median", Stats.Median(probe.LogicMs), "ms");
        output.Figure(Name, "relax.moves.max", probe.MostMoves, "count");
        if (sprayMedian is > 0) output.Figure(Name, "ratio", median / sprayMedian.Value, "x spray-step-frame");
    }

    /// <summary>Times each frame while the string is being pulled with the finger down.</summary>
    sealed class PullProbe : Component
    {
        public readonly List<double> FrameMs = new();

        /// <summary>From the frame's input to its animation stage: the game's own work, without the draw.</summary>
        public readonly List<double> LogicMs = new();
        public int MostMoves;
        double _frameStart;
        bool _pulling;

        protected override void OnCreate()
        {
            Runtime.AddSystem(FrameStage.Events, "probe.start", () => _frameStart = _clock.Elapsed.TotalMilliseconds);
            Runtime.AddSystem(FrameStage.Animation, "probe.logic", () =>
            {
                if (_pulling) LogicMs.Add(_clock.Elapsed.TotalMilliseconds - _frameStart);
            });
        }
        readonly Stopwatch _clock = Stopwatch.StartNew();
        double _last = -1;

        protected override void OnUpdate()
        {
            var now = _clock.Elapsed.TotalMilliseconds;
            var rope = RopePointControl.Instance;
            var pulling = rope.Exists() && rope.m_RopeState == RopePointControl.RopeState.DragRope && Input.GetMouseButton(0);
            if (pulling && _last >= 0) FrameMs.Add(now - _last);
            if (pulling) MostMoves = Math.Max(MostMoves, rope!.LastRelaxMoves);
            _pulling = pulling;
            _last = pulling ? now : -1;
        }
    }
}
