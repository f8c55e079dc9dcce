namespace CaseStudio.Game.AirPod;

/// <summary>The earbud pop-it's popping: a cycle ends with three play parts still up.</summary>
public sealed class AirPod_StepPopItPlay : PopItPlayStep
{
    protected override int Spare => PopItRules.EarbudSpare;
}
