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

    public string Name => "clean-frame";

    public void Run(BenchOutput output)
    {
        if (!TechniqueFrames.Ready(output, Name)) return;
        var host = TechniqueWindow.Open(Name, Frames, day: 4, order: 2);
        MissionManager.QShow = true;
        Rand.Seed(20261230);
        Scenes.Load(MLStringDefine.PhoneScene);
        CleaningPlayer.Start().EndlessMop = true;
        // Each frame in which the finger mops the mud; the mud is put back before it is all off.
        StepCleanDirty? step = null;
        var timer = FrameTimer.Start(() =>
        {
            step = Runtime.FindObjectOfType<StepCleanDirty>();
            return step != null && step.SceneObject.ActiveInHierarchy && !step.end && step._counter != null && Input.GetMouseButton(0);
        }, skip: 30, each: () =>
        {
            if (step!.percent > 0.7f) step._paintableTexture?.Clear();
        });
        TechniqueFrames.Report(output, Name, host, timer, Measured, "the mud step");
    }
}
