using System.Diagnostics;
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.RaylibBackend;
using CaseStudio.Game;

namespace CaseStudio.Bench;

/// <summary>
/// Whole window frames of the spray step in the play scene while the finger sprays a stroke every
/// frame: painting the case, the can following the finger with its mist, the colour tick, the HUD
/// and the 3D draw. Needs a display (xvfb-run).
/// </summary>
public sealed class SprayStepFrameBench : IBenchCase
{
    const int Frames = 1100;
    const int Measured = 700;

    public string Name => "spray-step-frame";

    public void Run(BenchOutput output)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) { output.Note($"{Name}: no DISPLAY (run under xvfb-run)"); return; }
        // Measured beside another case, it runs in a process of its own before that case's window opens.
        if (BenchProcess.RanElsewhere(Name, output)) return;
        Paths.PersistentData = Directory.CreateTempSubdirectory("cs-bench-spray-").FullName;
        Runtime.Reset();
        var host = new RaylibHost(new WindowOptions(540, 960, Frames, BenchFrame.PathFor(Name), Title: Name));
        host.Open();
        GameScenes.RegisterAll();
        Time.TargetFrameRate = 0;
        GameSettingPrefs.ShowDay = 1;
        GameSettingPrefs.SmallIndex = 1;
        GameSettingPrefs.HaveCheckFirstPlay = false;
        GameSettingPrefs.NoAds = true;
        GameSettingPrefs.AirPodCustomersCout = 0; // a customer who wants no earbud case
        Scenes.Load(MLStringDefine.PhoneScene);
        var probe = new SceneObject("FrameProbe").AddComponent<SprayEveryFrame>();
        probe.SceneObject.KeepAcrossLoads();
        host.Run();
        try { Print(output, probe, host); }
        finally { host.Close(); }
    }

    void Print(BenchOutput output, SprayEveryFrame probe, RaylibHost host)
    {
        var samples = probe.FrameMs.On.Take(Measured).ToList();
        if (samples.Count < Measured / 2) { output.Note($"{Name}: the spray step was timed for {samples.Count} frames only"); return; }
        if (!BenchFrame.Shows(output, Name)) return;
        probe.FrameMs.Print(output, Name);
        output.Figure(Name, "p90", Stats.Percentile(samples, 0.90), "ms");
        var logic = probe.LogicMs.Take(Measured).ToList();
        if (logic.Count > 0) output.Figure(Name, "logic.median", Stats.Median(logic), "ms");
        output.Figure(Name, "max", samples.Max(), "ms");
        output.Figure(Name, "gc0", probe.Collections, "count");
        output.Figure(Name, "painted", probe.PaintedShare * 100, "%");
        BareScene.PrintRatio(host, output, Name, Stats.Median(probe.FrameMs.On));
    }

    /// <summary>Once the spray step is on and its can shown, holds the finger down and sweeps it over the case, timing each frame.</summary>
    sealed class SprayEveryFrame : Component
    {
        public readonly DrawChoice.Samples FrameMs = new();

        /// <summary>From the frame's input to its animation stage: the game's own work, without the draw.</summary>
        public readonly List<double> LogicMs = new();
        double _frameStart;
        public double PaintedShare;
        public int Collections => GC.CollectionCount(0) - _gcStart;
        int _gcStart = -1;
        readonly Stopwatch _clock = Stopwatch.StartNew();
        double _last = -1;
        int _frame;
        Vector2 _pointer;
        bool _down;

        protected override void OnCreate()
        {
            Input.Override = _ => new InputFrame { Pointer = _pointer, Button0 = _down };
            Runtime.AddSystem(FrameStage.Events, "probe.start", () => _frameStart = _clock.Elapsed.TotalMilliseconds);
            Runtime.AddSystem(FrameStage.Animation, "probe.logic", () =>
            {
                if (_frame > 30 && FrameMs.On.Count > 0) LogicMs.Add(_clock.Elapsed.TotalMilliseconds - _frameStart);
            });
        }

        protected override void OnUpdate()
        {
            var phone = PhoneManager.Instance?.Phone_Glue;
            var cam = GameSceneManager.Instance?.MainCamera;
            var spraying = StepPaint.Instance.Exists() && BrushManager.Instance?.SprayCanView?.IsVisible == true;
            if (!spraying || phone == null || cam == null) return;
            var now = _clock.Elapsed.TotalMilliseconds;
            if (_last >= 0 && _frame > 30) FrameMs.Add(now - _last);
            if (_frame == 30) _gcStart = GC.CollectionCount(0);
            _last = now;
            var t = _frame++ / 60f;
            var local = new Vector3(0.3f * MathF.Sin(t * 2.1f), 0.65f * MathF.Sin(t * 1.3f), -PhoneCaseShape.Standard.Depth / 2);
            var s = cam.WorldToScreenPoint(phone.Transform.TransformPoint(local));
            _pointer = new Vector2(s.X, s.Y);
            _down = true;
            if (phone.GetComponent<CaseStudio.Engine.Painting.ChannelCounter>() is { Total: > 0 } counter) PaintedShare = counter.CountA / (double)counter.Total;
        }
    }
}
