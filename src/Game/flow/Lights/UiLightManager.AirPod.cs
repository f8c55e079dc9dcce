using CaseStudio.Engine;

namespace CaseStudio.Game.Flow;

// The step lights of an earbud case: its own step list, with no phone-selection light.
public sealed partial class UiLightManager
{
    public void AirPod_CreatLight()
    {
        var steps = StepManager.Instance!;
        steps.AirPods_InitStepType();
        LightList.Clear();
        foreach (var kind in steps.GameStepTypes)
        {
            if (kind == GameStepType.Chain) continue;
            LightList.Add(MakeLight(kind));
        }
    }
}
