using CaseStudio.Engine;
using CaseStudio.Engine.RaylibBackend;
using CaseStudio.Game;
using CaseStudio.Scripted;

namespace CaseStudio.Bench;

/// <summary>
/// Whole window frames of the pop-it's popping step in the play scene while the scripted player pops
/// a bubble every few frames, round and round the case (bubbles pressed in, bursts, pop sounds, the
/// cycle resets), beside the spray step's frames measured in the same run. Needs a display (xvfb-run).
/// It also counts how often the kept room picture was drawn again while the frames were timed: a pop
/// that redraws the room would cost a whole room each time.
/// </summary>
public sealed class PopItFrameBench : IBenchCase
{
    const int Frames = 2400;
    const int Measured = 600;

    public string Name => "popit-frame";

    public void Run(BenchOutput output)
    {
        if (!TechniqueFrames.Ready(output, Name)) return;
        var host = TechniqueWindow.Open(Name, Frames, day: 8, order: 1);
        Scenes.Load(MLStringDefine.PhoneScene);
        var player = PopItOrderPlayer.Start();
        player.PopEvery = 4;
        player.Pops = Measured / 4 + 20;
        int timed = 0, redraws = 0, restores = 0;
        var timer = FrameTimer.Start(() => PopItOrderPlayer.Popping, each: () =>
        {
            // The timer leaves out its first frames; its figures are those of the frames after.
            if (timed++ == 20) (redraws, restores) = (BackdropCache.Redraws, BackdropCache.Restores);
            if (timed == 20 + Measured) (redraws, restores) = (BackdropCache.Redraws - redraws, BackdropCache.Restores - restores);
        });
        TechniqueFrames.Report(output, Name, host, timer, Measured, "the popping step", () =>
        {
            output.Figure(Name, "room-redraws", redraws, "count");
            output.Figure(Name, "room-restores", restores, "count");
        });
    }
}
