using System.Diagnostics;
using CaseStudio.Engine;
using CaseStudio.Game;
using CaseStudio.Scripted;

namespace CaseStudio.Bench;

/// <summary>
/// Whole window frames of the marble stirring in the play scene while the needle swirls the water
/// every frame: the stirring input, one fluid step (off the main thread, beside the draw), the
/// upload of the water's changed rows, the HUD and the 3D draw. Only its own window opens in this
/// process; run it beside "spray-step-frame" to compare. Needs a display (xvfb-run).
/// </summary>
public sealed class MarbleFrameBench : IBenchCase
{
    const int Frames = 2600;
    const int Measured = 600;
    const int Settle = 30;

    public string Name => "marble-frame";

    public void Run(BenchOutput output)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) { output.Note($"{Name}: no DISPLAY (run under xvfb-run)"); return; }
        var host = TechniqueWindow.Open(Name, Frames, day: 5, order: 1);
        MissionManager.QShow = true;
        Scenes.Load(MLStringDefine.PhoneScene);
        MarbleOrderPlayer.Start().EndlessStir = true;
        var logic = new SceneObject("LogicProbe").AddComponent<LogicProbe>();
        logic.SceneObject.KeepAcrossLoads();
        // Only frames with the needle down in the water count, from the first the fluid is stirred in.
        var timer = FrameTimer.Start(Stirring, skip: Settle, each: () => logic.Timing = true);
        TechniqueFrames.Report(output, Name, host, timer, Measured, "the stirring", () =>
        {
            if (logic.Ms.Count > 0) output.Figure(Name, "logic.median", Stats.Median(logic.Ms.Take(Measured).ToList()), "ms");
        });
    }

    static bool Stirring() => GameSceneManager.Instance?.MarblePaintingController?.GetComponent<StiringController>() is { IsStiring: true };

    /// <summary>From the frame's input to its animation stage, in the stirring frames: the game's own work, without the draw.</summary>
    sealed class LogicProbe : Component
    {
        public readonly List<double> Ms = new();
        public bool Timing;
        readonly Stopwatch _clock = Stopwatch.StartNew();
        double _start;
        int _frames;

        protected override void OnCreate()
        {
            Runtime.AddSystem(FrameStage.Events, "probe.start", () => _start = _clock.Elapsed.TotalMilliseconds);
            Runtime.AddSystem(FrameStage.Animation, "probe.logic", () =>
            {
                if (Timing && _frames++ > Settle) Ms.Add(_clock.Elapsed.TotalMilliseconds - _start);
                Timing = false;
            });
        }
    }
}
