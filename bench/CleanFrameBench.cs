using System.Diagnostics;
using CaseStudio.Engine;
using CaseStudio.Engine.RaylibBackend;
using CaseStudio.Game;
using CaseStudio.Scripted;

namespace CaseStudio.Bench;

/// <summary>
/// Whole window frames of the mud step in the play scene while the scripted player mops the returning
/// client's case every frame: the ray to the case, the mop's wipe on the mud mask and its count, the
/// mask's upload and the 3D draw of the case under its mud. The mud is put back whenever most of it is
/// off, so the step never ends while timed. The spray order that made the case is played first and not
/// timed. Beside the spray step's frames measured in the same run. Needs a display (xvfb-run).
/// </summary>
public sealed class CleanFrameBench : IBenchCase
{
    const int Frames = 4000;
    const int Measured = 600;
    const string Spray = "spray-step-frame";

    public string Name => "clean-frame";

    public void Run(BenchOutput output)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) { output.Note($"{Name}: no DISPLAY (run under xvfb-run)"); return; }
        if (output.Printed(Spray, "median") == null) new SprayStepFrameBench().Run(output);
        var host = TechniqueWindow.Open(Name, Frames, day: 4, order: 2);
        MissionManager.QShow = true;
        Rand.Seed(20261230);
        Scenes.Load(MLStringDefine.PhoneScene);
        CleaningPlayer.Start().EndlessMop = true;
        var probe = new SceneObject("FrameProbe").AddComponent<TimeMopping>();
        probe.SceneObject.KeepAcrossLoads();
        host.Run();
        var bare = BareScene.Measure(host, Name);
        host.Close();
        var samples = probe.FrameMs.Take(Measured).ToList();
        if (samples.Count < Measured / 2) { output.Note($"{Name}: the mud step was timed for {samples.Count} frames only"); return; }
        var median = Stats.Median(samples);
        if (!BenchFrame.Shows(output, Name)) return;
        output.Figure(Name, "median", median, "ms");
        bare.Print(output, Name, median);
        output.Figure(Name, "p95", Stats.Percentile(samples, 0.95), "ms");
        output.Figure(Name, "max", samples.Max(), "ms");
        output.Figure(Name, "gc0", probe.Collections, "count");
        if (output.Printed(Spray, "median") is { } spray and > 0) output.Figure(Name, "ratio-to-spray", median / spray, "x");
    }

    /// <summary>Times each frame in which the finger mops the mud; puts the mud back before it is all off.</summary>
    sealed class TimeMopping : Component
    {
        public readonly List<double> FrameMs = new();
        readonly Stopwatch _clock = Stopwatch.StartNew();
        double _last = -1;
        int _frame;
        int _gcStart = -1;
        public int Collections => _gcStart < 0 ? 0 : GC.CollectionCount(0) - _gcStart;

        protected override void OnUpdate()
        {
            var step = Runtime.FindObjectOfType<StepCleanDirty>();
            var mopping = step != null && step.SceneObject.ActiveInHierarchy && !step.end && step._counter != null && Input.GetMouseButton(0);
            if (!mopping) { _last = -1; return; }
            if (step!.percent > 0.7f) step._paintableTexture?.Clear();
            var now = _clock.Elapsed.TotalMilliseconds;
            if (_last >= 0 && _frame > 30) FrameMs.Add(now - _last);
            if (_frame == 30) _gcStart = GC.CollectionCount(0);
            _last = now;
            _frame++;
        }
    }
}
