using CaseStudio.Engine;

namespace CaseStudio.Game.Flow;

/// <summary>Builds the step kinds of the order about to be played, in display order.</summary>
public sealed class StepManager : Component
{
    public static StepManager? Instance;

    internal static void ResetStatics() => Instance = null;

    public List<GameStepType> GameStepTypes = new();

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroyed()
    {
        if (Instance == this) Instance = null;
    }

    public void InitStepType() => GameStepTypes = StepListRules.PhoneSteps(FlowInputs.StepList() with { NextReturn = NextReturn });

    /// <summary>The coming customer is a returning client: her order is only the cleaning.</summary>
    public static bool NextReturn => MiniGameCleanDirty.Instance?.nextReturn == true;

    public void AirPods_InitStepType() => GameStepTypes = StepListRules.AirPodSteps(FlowInputs.StepList());
}
