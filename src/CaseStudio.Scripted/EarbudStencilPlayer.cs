using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Scripted;

/// <summary>
/// A scripted player for a matching set whose earbud case is made with the stencil: the phone case is
/// played as the decoration player plays it, then the stencil maker is taken for the earbud case,
/// which is glued, sprayed sheet by sheet until each layer is done, peeled by dragging the last sheet
/// off and decorated. It marks the moments a window run photographs ("earbud-stencil-order:
/// MOMENT at frame N"): a sheet on the earbud case, the last sheet half peeled, the peeled case and
/// the result.
/// </summary>
public sealed class EarbudStencilPlayer : EarbudDecorationPlayer
{
    public new const string SceneName = "earbud-stencil-order";

    public static new EarbudStencilPlayer Start() => Begin<EarbudStencilPlayer>();

    protected override string LogName => SceneName;

    protected override EarbudMaker Maker => EarbudMaker.Stencil;

    // A stencil case goes from its peel straight to the decoration: it has no drying.
    protected override IEnumerable<object?> EarbudWork() => EarbudGlue().Concat(Layers()).Concat(EarbudDecoration());

    IEnumerable<object?> Layers()
    {
        foreach (var x in Until(() => Active<AirPod_StepPaint>()?.Stencil is { Enabled: true, _curStencil: not null, breakUpdate: false } && !GameSettingPrefs.GlobalMask, 900)) yield return x;
        var paint = Active<AirPod_StepPaint>();
        if (paint?.Stencil is not { } run) yield break;
        foreach (var x in Wait(10)) yield return x;
        Mark("sheet", photoAfter: 5);
        for (var guard = 0; guard < 40 && !run.FinalPeelStarted; guard++)
        {
            var layer = run.stencilStep;
            foreach (var x in Stroke(ZigZag(guard % 2 == 0, 9, 0.43f, 0.34f), 90)) yield return x;
            foreach (var x in Wait(3)) yield return x;
            if (run.stencilStep == layer) continue;
            foreach (var x in Until(() => run.FinalPeelStarted || (!run.breakUpdate && !GameSettingPrefs.GlobalMask), 600)) yield return x;
        }
        foreach (var x in Wait(60)) yield return x;
        foreach (var x in DragPeel(run)) yield return x;
        foreach (var x in Until(() => !paint.SceneObject.ActiveInHierarchy, 900)) yield return x;
        Mark("peeled", photoAfter: 20);
    }
}
