using System.Diagnostics;
using System.Numerics;
using CaseStudio.App.Demos;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Engine.RaylibBackend;

namespace CaseStudio.Bench;

/// <summary>
/// Whole window frames of the paint demo while the finger sprays every frame: painting, the upload
/// of the changed part of the 512 × 512 canvas and the 3D draw. Needs a display (xvfb-run).
/// </summary>
public sealed class PaintFrameBench : IBenchCase
{
    const int Frames = 600;
    const int Warmup = 60;

    public string Name => "paint-frame";

    public void Run(BenchOutput output)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) { output.Note("paint-frame: no DISPLAY (run under xvfb-run)"); return; }
        Runtime.Reset();
        var host = new RaylibHost(new WindowOptions(540, 960, Frames, BenchFrame.PathFor(Name), Title: "paint-frame"));
        host.Open();
        Time.TargetFrameRate = 0;
        var demo = new PaintDemo();
        Scenes.Register(demo.Name, demo.Build);
        Scenes.Load(demo.Name);
        var probe = new SceneObject("FrameProbe").AddComponent<SprayEveryFrame>();
        host.Run();
        var bare = BareScene.Measure(host, Name);
        host.Close();
        var samples = probe.FrameMs.On;
        if (samples.Count == 0) { output.Note("paint-frame: no frames were timed"); return; }
        if (!BenchFrame.Shows(output, Name)) return;
        probe.FrameMs.Print(output, Name);
        bare.Print(output, Name, Stats.Median(samples));
        output.Figure(Name, "painted", probe.PaintedShare * 100, "%");
    }

    /// <summary>Holds the finger down and sweeps it over the case, timing each frame from the previous one.</summary>
    sealed class SprayEveryFrame : Component
    {
        /// <summary>Frame times after the warm-up, split by whether a compared drawing choice was on (`--compare`).</summary>
        public readonly DrawChoice.Samples FrameMs = new();
        public double PaintedShare;
        readonly Stopwatch _clock = Stopwatch.StartNew();
        double _last = -1;
        int _frame, _ticks;
        HitScreen? _painter;
        ChannelCounter? _counter;
        Transform? _case;

        protected override void OnStart()
        {
            _painter = Runtime.FindObjectOfType<HitScreen>();
            _counter = Runtime.FindObjectOfType<ChannelCounter>();
            _case = _counter?.Transform;
            if (Runtime.FindObjectOfType<PaintDemoDriver>() is { } driver) driver.Enabled = false; // the sweep below replaces its stroke
            if (_painter != null) _painter.UseInput = false;
        }

        protected override void OnUpdate()
        {
            var now = _clock.Elapsed.TotalMilliseconds;
            if (_last >= 0 && _ticks++ >= Warmup) FrameMs.Add(now - _last);
            _last = now;
            if (_painter == null || _case == null || Camera.Main is not { } cam) return;
            var t = _frame++ / 60f;
            var local = new Vector3(0.28f * MathF.Sin(t * 2.1f), 0.6f * MathF.Sin(t * 1.3f), -PhoneCaseShape.Standard.Depth / 2);
            var s = cam.WorldToScreenPoint(_case.TransformPoint(local));
            _painter.Step(new Vector2(s.X, s.Y), true);
            if (_counter is { Total: > 0 }) PaintedShare = _counter.CountA / (double)_counter.Total;
        }
    }
}
