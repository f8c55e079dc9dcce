using System.Diagnostics;
using CaseStudio.Engine;
using CaseStudio.Engine.RaylibBackend;
using CaseStudio.Game;
using CaseStudio.Game.Crafting;
using CaseStudio.Scripted;

namespace CaseStudio.Bench;

/// <summary>
/// Whole window frames of the string-pull step in the play scene while the scripted player pulls the
/// laid string off the case with the finger held (the rope's fixed steps with their rays and
/// relaxation, the trail painting, the cord rebuilt, the HUD and the 3D draw), beside the spray
/// step's frames measured in the same run; `logic.median` is the part before the draw. The run stops
/// mid-pull, as four fifths of the string are off, so that its picture and its bare loop are of the
/// pull itself and not of whatever screen follows the order. Needs a display (xvfb-run).
/// </summary>
public sealed class RopeFrameBench : IBenchCase
{
    // A ceiling only: the run ends as soon as the pull is four fifths done.
    const int Frames = 4000;
    const int Measured = 120;

    public string Name => "rope-frame";

    public void Run(BenchOutput output)
    {
        if (!TechniqueFrames.Ready(output, Name)) return;
        var picture = BenchFrame.PathFor(Name);
        Paths.PersistentData = Directory.CreateTempSubdirectory($"cs-bench-{Name}-").FullName;
        Runtime.Reset();
        var stop = false;
        var host = new RaylibHost(new WindowOptions(540, 960, Frames, Title: Name) { PictureRequest = () => stop ? picture : null });
        host.Open();
        GameScenes.RegisterAll();
        Time.TargetFrameRate = 0;
        GameSettingPrefs.ShowDay = 8;
        GameSettingPrefs.SmallIndex = 1;
        GameSettingPrefs.HaveCheckFirstPlay = true;
        GameSettingPrefs.NoAds = true;
        GameSettingPrefs.AirPodCustomersCout = 0;
        Scenes.Load(MLStringDefine.PhoneScene);
        StringPullOrderPlayer.Start();
        var logic = new LogicTimer();
        var moves = new List<int>();
        var rays = new List<int>();
        int redrawsAtStart = -1, redraws = 0;
        var timer = FrameTimer.Start(PullingHeld, skip: 5, each: () =>
        {
            if (redrawsAtStart < 0) redrawsAtStart = BackdropCache.Redraws;
            redraws = BackdropCache.Redraws - redrawsAtStart;
            if (RopePointControl.Instance is not { m_Points.Count: > 2 } rope) return;
            moves.Add(rope.LastMoves);
            rays.Add(rope.LastRays);
            if (stop || rope.firstDrag < 0.8f * (rope.m_Points.Count - 2)) return;
            // This frame is drawn and photographed, then the run ends with the string still on the case.
            stop = true;
            Application.Quit();
        });
        logic.Start(PullingHeld);
        TechniqueFrames.Report(output, Name, host, timer, Measured, "the pull step", () =>
        {
            if (logic.Ms.Count > 0) output.Figure(Name, "logic.median", Stats.Median(logic.Ms), "ms");
            if (logic.MainCpu.Count > 0) output.Figure(Name, "main-cpu.median", Stats.Median(logic.MainCpu), "ms");
            if (DrawChoice.Compared is { } choice && logic.MsOff.Count > 0)
            {
                output.Figure(Name, $"without-{choice}.logic.median", Stats.Median(logic.MsOff), "ms");
                if (logic.MainCpuOff.Count > 0) output.Figure(Name, $"without-{choice}.main-cpu.median", Stats.Median(logic.MainCpuOff), "ms");
            }
            output.Figure(Name, "frames", timer.FrameMs.Count, "count");
            if (moves.Count > 0) output.Figure(Name, "moves.median", Stats.Median(moves.Select(m => (double)m).ToList()), "count");
            if (rays.Any(r => r > 0)) output.Figure(Name, "rays.median", Stats.Median(rays.Where(r => r > 0).Select(m => (double)m).ToList()), "count");
            // How often the kept room picture was drawn again while the string was pulled.
            output.Figure(Name, "room-redraws", redraws, "count");
        });
    }

    /// <summary>The frames a pull costs: the pull step takes the finger and the finger is down.</summary>
    static bool PullingHeld() => StringPullOrderPlayer.Pulling && Input.GetMouseButton(0);

    /// <summary>
    /// From the frame's events to its animation stage: the game's own work before the draw; and the
    /// drawing thread's processor time over the whole frame. Each is kept by whether the compared
    /// choice was on.
    /// </summary>
    sealed class LogicTimer
    {
        public readonly List<double> Ms = new(), MsOff = new(), MainCpu = new(), MainCpuOff = new();
        readonly Stopwatch _clock = Stopwatch.StartNew();
        double _frameStart, _cpuStart = double.NaN;
        bool _timedOn, _timed;

        public void Start(Func<bool> timing)
        {
            Runtime.AddSystem(FrameStage.Events, "rope.probe.start", () =>
            {
                var cpu = ThreadClock.Ms();
                if (_timed && !double.IsNaN(_cpuStart)) (_timedOn ? MainCpu : MainCpuOff).Add(cpu - _cpuStart);
                _cpuStart = cpu;
                _timed = false;
                _frameStart = _clock.Elapsed.TotalMilliseconds;
            });
            Runtime.AddSystem(FrameStage.Animation, "rope.probe.logic", () =>
            {
                if (!timing()) return;
                (_timed, _timedOn) = (true, DrawChoice.ChoiceOn);
                (DrawChoice.ChoiceOn ? Ms : MsOff).Add(_clock.Elapsed.TotalMilliseconds - _frameStart);
            });
        }
    }
}
