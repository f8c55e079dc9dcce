using CaseStudio.Engine;
using CaseStudio.Engine.RaylibBackend;
using CaseStudio.Game;
using CaseStudio.Scripted;

namespace CaseStudio.Bench;

/// <summary>
/// Whole window frames of the stencil paint step while the scripted player sprays a sheet's cut-out
/// every frame with the finger held (so the layer never completes): each dab lands, through the
/// mask, on the case and on the counting copy, the count follows, and the sheet, can and HUD are
/// drawn. Beside the spray step's frames measured in the same run. Needs a display (xvfb-run).
/// </summary>
public sealed class StencilFrameBench : IBenchCase
{
    const int Frames = 1600;
    const int Measured = 600;

    public string Name => "stencil-frame";

    public void Run(BenchOutput output)
    {
        if (!TechniqueFrames.Ready(output, Name)) return;
        var host = TechniqueWindow.Open(Name, Frames, day: 4, order: 1);
        GameSettingPrefs.StencilTimes = 2; // the stripes
        Scenes.Load(MLStringDefine.PhoneScene);
        StencilOrderPlayer.Start().EndlessSpray = true;
        // Each frame in which the finger sprays an open sheet.
        var timer = FrameTimer.Start(() => StencilOrderPlayer.Spraying);
        TechniqueFrames.Report(output, Name, host, timer, Measured, "the stencil step");
    }
}
