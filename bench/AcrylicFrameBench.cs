using System.Diagnostics;
using CaseStudio.Engine;
using CaseStudio.Engine.RaylibBackend;
using CaseStudio.Game;
using CaseStudio.Scripted;

namespace CaseStudio.Bench;

/// <summary>
/// Whole window frames of the acrylic step in the play scene while the pen rubs the coat every
/// frame: the morph of every vertex under it, the in-place mesh refresh, the pen, the HUD and the 3D
/// draw. The coat is made slow to shape so that it never completes inside the timed frames. Run it
/// beside "spray-step-frame" to compare. Needs a display (xvfb-run).
/// </summary>
public sealed class AcrylicFrameBench : IBenchCase
{
    const int Frames = 1400;
    const int Measured = 600;

    public string Name => "acrylic-frame";

    public void Run(BenchOutput output)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) { output.Note($"{Name}: no DISPLAY (run under xvfb-run)"); return; }
        var host = TechniqueWindow.Open(Name, Frames, day: 2, order: 1);
        Scenes.Load(MLStringDefine.PhoneScene);
        AcrylicOrderPlayer.Start().EndlessRub = true;
        var probe = new SceneObject("FrameProbe").AddComponent<RubEveryFrame>();
        probe.SceneObject.KeepAcrossLoads();
        host.Run();
        var bare = BareScene.Measure(host, Name);
        host.Close();
        var samples = probe.FrameMs.Take(Measured).ToList();
        if (samples.Count < Measured / 2) { output.Note($"{Name}: the acrylic step was timed for {samples.Count} frames only"); return; }
        if (!BenchFrame.Shows(output, Name)) return;
        output.Figure(Name, "median", Stats.Median(samples), "ms");
        bare.Print(output, Name, Stats.Median(samples));
        output.Figure(Name, "p95", Stats.Percentile(samples, 0.95), "ms");
        output.Figure(Name, "p90", Stats.Percentile(samples, 0.90), "ms");
        var logic = probe.LogicMs.Take(Measured).ToList();
        if (logic.Count > 0) output.Figure(Name, "logic.median", Stats.Median(logic), "ms");
        output.Figure(Name, "max", samples.Max(), "ms");
        output.Figure(Name, "gc0", probe.Collections, "count");
        output.Figure(Name, "vertices", probe.Vertices, "count");
        output.Figure(Name, "shaped", probe.Progress * 100, "%");
    }

    /// <summary>Once the coat may be shaped, times each frame in which the finger holds the pen on it.</summary>
    sealed class RubEveryFrame : Component
    {
        public readonly List<double> FrameMs = new();

        /// <summary>From the frame's input to its animation stage: the game's own work, without the draw.</summary>
        public readonly List<double> LogicMs = new();
        double _frameStart;
        public int Collections => GC.CollectionCount(0) - _gcStart;
        public int Vertices;
        public float Progress;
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
            var manager = GameSceneManager.Instance;
            var morpher = PhoneManager.Instance?.TargetOp?.GetComponent<ShapesMorpher>();
            var rubbing = manager != null && manager.CanChange && morpher != null && InputManager.inst is { IS_READY_TO_MOVE: true } && Input.GetMouseButton(0);
            if (!rubbing) { _last = -1; return; }
            if (_frame == 0) morpher!._strength = 0.004f; // slow enough never to finish while timed
            var now = _clock.Elapsed.TotalMilliseconds;
            if (_last >= 0 && _frame > 30) FrameMs.Add(now - _last);
            if (_frame == 30) _gcStart = GC.CollectionCount(0);
            _last = now;
            _frame++;
            Vertices = morpher!.MorphMesh?.VertexCount ?? 0;
            Progress = morpher.CalculatePercantage();
        }
    }
}
